using Nightlatch.Art.Figures;
using Nightlatch.Art.Modelling;
using Nightlatch.Game.Flow;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The three ways in which the player gets out of bed, in the bed's own space: its head is at -z.</summary>
internal static class Waking
{
    public const string Slowly = "PlayerInBed";
    public const string WithAStart = "PlayerInBed2";
    public const string FaceDown = "PlayerInBed3";

    /// <summary>Where he stands when he is up.</summary>
    public static readonly Vector3 Bedside = new(-3.2f, 0, 1.4f);

    private static readonly Point Pillow = (0, 2.3f, -1.6f);
    private static readonly Point Sitting = (0, 3.2f, -0.5f);
    private static readonly Point OnTheEdge = (-1.5f, 3, 0.5f);

    /// <summary>Each clip ends in the very view of <paramref name="eyes"/>, so that the change is not seen.</summary>
    public static AnimationPlayer Add(SceneObject bed, Camera eyes)
    {
        var holder = bed.AddChild("PlayerInBed");
        holder.Active = false;
        var camera = holder.AddChild("PlayerInBedCam");
        camera.Add(new Camera { FieldOfView = eyes.FieldOfView, Depth = 1 });
        var standing = bed.ToLocal(eyes.Owner.Position);

        var slowly = new CameraMove(Pillow, (0.3f, 7, 0.4f), roll: 8)
            .To(3, Pillow, (-1.5f, 6, 3), roll: 3)
            .To(5, Sitting, (0, 2.2f, 6))
            .To(6.8f, Sitting, (5, 3, 1.5f), roll: -3);
        var withAStart = new CameraMove(Pillow, (0, 7, 0.2f))
            .To(3, Pillow, (0.2f, 7, 0.8f), roll: -4)
            .To(3.5f, Sitting, (0, 3, 6))
            .To(5.4f, Sitting, (0, 1.6f, 1.4f), roll: 5)
            .To(6.8f, Sitting, (-6, 3, 6))
            .Shake(3.1f, 4.2f, 1.6f);
        var faceDown = new CameraMove((-0.5f, 2.15f, -1.4f), (-6, 2.2f, -0.6f), roll: -78)
            .To(3.8f, (-0.5f, 2.2f, -1.4f), (-6, 2.4f, 1), roll: -68)
            .To(5.4f, (-0.6f, 2.8f, -0.9f), (-3, 1, 1), roll: -14)
            .To(6.8f, Sitting, (-4, 3, 5), roll: 4);
        return holder.Add(
            new AnimationPlayer(GetUp(Slowly, slowly), GetUp(WithAStart, withAStart), GetUp(FaceDown, faceDown))
        );

        AnimationClip GetUp(string name, CameraMove move) =>
            move.To(8.8f, OnTheEdge, (-5, 1.2f, 3.5f), roll: 4)
                .To(startNewDay.WakingSeconds - 0.2f, standing, standing + Vector3.UnitZ * 6)
                .AddTo(new AnimationClip(name, startNewDay.WakingSeconds), camera.Name);
    }
}
