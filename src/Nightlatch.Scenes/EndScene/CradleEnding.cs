using Nightlatch.Art.Figures;
using Nightlatch.Art.Items;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.HouseA;

namespace Nightlatch.Scenes.EndScene;

/// <summary>
/// The nursery, with the teddy at home. Nobody has gone after the player: the old woman stands by the cradle, across from
/// the girl. The set's origin is the floor under the cradle.
/// </summary>
internal static class CradleEnding
{
    /// <summary>Of the camera's drift, which is played at half the speed of its clip.</summary>
    private const float Seconds = 20;

    public static void Build(OldHouse house, startEndScene end)
    {
        var cradle = house.Fittings.Cradle.Root;
        var set = end.cam2 = house.Site.Root.AddChild("CradleEnding", cradle.Position);
        set.Active = false;
        var camera = set.AddChild("StageCamera");
        camera.Add(new Camera { FieldOfView = 52 });
        var move = new CameraMove((7.5f, 3.4f, -3.6f), (0, 2.1f, 0.6f))
            .To(Seconds / 4, (4.6f, 3.6f, -2.8f), (-0.3f, 2.1f, 0.5f))
            .To(Seconds / 2, (2.6f, 3.4f, -1.6f), (0, 1.3f, 0));
        var drift = set.Add(new AnimationPlayer(move.AddTo(new(animationSpeed1.Clip, Seconds / 2), camera.Name)));
        set.Add(new animationSpeed1 { CameraAnim = drift });
        set.AddChild("StageLamp", new(2, 3.6f, -1))
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xb8ccff),
                    Intensity = 0.7f,
                    Range = 10,
                    Dynamic = true,
                }
            );

        end.hagwen2 = set.AddChild("Hagwen2", new(-1.9f, 0, -1.5f), yaw: 55);
        HagwenFigure.Figure.Spawn(end.hagwen2).Weapon?.Active = false;
        end.morvalineTexture = GhostGirlFigure
            .Figure.Spawn(set.AddChild("Morvaline", new(0.4f, 0, 1.9f), yaw: 150))
            .Skin;
        end.morvalineTexture.Tint = Color.White.WithAlpha(0.8f);
        end.teddy = Teddy(set, "Teddy", new(0, 0.85f, 0), yaw: 115);
        // With nobody to keep it there, she has already taken it out to play.
        end.HagwenGoneTeddy = Teddy(set, "HagwenGoneTeddy", new(1.9f, 0, 1.3f), yaw: 140);
    }

    private static SceneObject Teddy(SceneObject set, string name, Vector3 place, float yaw)
    {
        var teddy = set.AddChild(name, place, yaw);
        teddy.Add(new ModelView(PuzzlePieces.Teddy.Lying));
        return teddy;
    }
}
