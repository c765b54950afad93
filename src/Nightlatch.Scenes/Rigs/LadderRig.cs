using Nightlatch.Art.Furniture;
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Rigs;

/// <summary>A ladder with its volumes. It is climbed facing +z, and left along +z.</summary>
public static class LadderRig
{
    /// <summary>Half the side of the shaft in which a player on his way down keeps hold of the rails.</summary>
    private const float Shaft = 1.5f;

    /// <summary>A climber's head is this far above the upper floor just before his feet reach it.</summary>
    private const float NearlyUp = 3.4f;

    /// <param name="foot">On the lower floor, straight under the edge that the climber steps off onto.</param>
    public static SceneObject Stand(SceneObject parent, Vector3 foot, float height)
    {
        var root = parent.AddChild("LadderShaft", parent.ToLocal(foot));
        Conveyances.Ladder(height).Place(root, yaw: 180).Root.Tag = Tags.Ladder;

        var (low, high) = (new Vector3(-Shaft, 0, -2 * Shaft), new Vector3(Shaft, height + NearlyUp + 1, 0.7f));
        var whole = root.Volume("LadderTrigger", low - new Vector3(0.1f), high + new Vector3(0.1f));
        whole.Add<climbLadder>();
        whole.Active = false;
        root.Volume("DownFromLadder", low, high).Add(new DownFromLadder { ladderTrigger1 = whole });
        root.Volume("UpFromLadder", low with { Y = height + NearlyUp }, high).Add<UpFromLadder>();
        root.Volume("LeaveLadder", low - Vector3.One, high + Vector3.One)
            .Add(new LeaveLadder { ladderTrigger1 = whole });
        return root;
    }
}
