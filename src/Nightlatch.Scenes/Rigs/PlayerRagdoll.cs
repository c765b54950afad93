using Nightlatch.Art.Figures;

namespace Nightlatch.Scenes.Rigs;

/// <summary>The player struck down, seen from a point that floats up and away behind him.</summary>
internal sealed class PlayerRagdoll : Component
{
    /// <summary>The template is put where the player object is, which is this far above his feet.</summary>
    private const float HipHeight = 1.15f;
    private const float ClearOfWalls = 0.4f;
    private const float DriftPerSecond = 0.7f;

    private static readonly Vector3 FirstPlace = new(0.4f, 2.9f, -1.4f);
    private static readonly Vector3 LastPlace = new(1.6f, 4.6f, -2.6f);

    private readonly FigureRig figure;
    private readonly Camera camera;
    private Vector3 wanted = FirstPlace;

    private PlayerRagdoll(FigureRig figure, Camera camera) => (this.figure, this.camera) = (figure, camera);

    protected override void OnLateFrame()
    {
        // From a captor's hand the player sees with his own eyes, and his body would be in the way.
        figure.Skin.Enabled = Scene.MainCamera == camera;

        wanted = Vector3.Lerp(wanted, LastPlace, DriftPerSecond * DeltaTime);
        var away = Owner.ToWorld(wanted) - Owner.Position;
        var distance = Scene.Physics.Raycast(
            Owner.Position,
            away.Normalized(),
            out var wall,
            away.Length() + ClearOfWalls,
            Layers.World,
            solidsOnly: true
        )
            ? wall.Distance - ClearOfWalls
            : away.Length();
        camera.Owner.Position = Owner.Position + away.Normalized() * distance;
        // A little beyond him, to take in whatever struck him down.
        camera.Owner.LookAt(Vector3.Lerp(figure[Bone.Chest].Position, Owner.ToWorld(new(0, 1.5f, 4)), 0.35f));
    }

    /// <summary>The player's fall, in the shape of <paramref name="body"/>.</summary>
    public static Template Of(Figure body) => new("PlayerRagdoll", root => Build(body, root));

    private static void Build(Figure body, SceneObject root)
    {
        var figure = Ragdoll.Build(body, root.AddChild("Body", -Vector3.UnitY * HipHeight));
        figure[Bone.Chest].Get<RigidBody>().Velocity = root.Forward * 4;
        root.Add(new PlayerRagdoll(figure, root.AddChild("View", FirstPlace).Add(new Camera { Depth = -1 })));
    }
}
