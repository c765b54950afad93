using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Scenes.Rigs;

/// <summary>The things about a house that give a careless player away.</summary>
public static class LureRig
{
    /// <summary>How far out from a prop a passing shoulder still brushes it.</summary>
    private const float Brush = 0.25f;

    /// <summary>However small the prop, it is felt beyond the front edge of its stand.</summary>
    private const float LeastReach = 0.55f;

    /// <summary>Makes a model into a prop that topples forward when it is brushed against.</summary>
    public static LooseProp Loose(this SceneObject place, Model model, NoiseLure lure, AudioClip lands)
    {
        place.Add(new ModelView(model));
        var body = place.Add(new RigidBody { Mass = 2, IsKinematic = true });
        place.Add(new BoxCollider(model.Bounds));
        place.Add(new BoxCollider(model.Bounds.Grown(Brush).With(Vector3.UnitZ * LeastReach)) { IsTrigger = true });
        lure.ObjectLjud = lands;
        return place.Add(new LooseProp { body = body, lure = place.Add(lure) });
    }

    /// <summary>A few warped boards, which a watchful player can see and step round.</summary>
    public static void CreakingBoard(this SceneObject set, Vector3 at, float yaw = 0)
    {
        var board = set.AddChild("Knarr", at, yaw);
        var model = Breakables.WarpedBoards;
        board.Add(new ModelView(model));
        board.Add(new BoxCollider(model.Bounds.With(Vector3.UnitY)) { IsTrigger = true });
        board.Add(new HagwenHear { ObjectLjud = Steps.CreakingBoard[board.Id % Steps.CreakingBoard.Length] });
    }
}
