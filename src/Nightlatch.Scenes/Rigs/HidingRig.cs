using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Rigs;

/// <summary>Hiding places that the use key goes into and out of, offered while the player aims at them.</summary>
public static class HidingRig
{
    /// <summary>How far in front of its doors the player stands when he has come out of a cupboard.</summary>
    private const float StepOut = 0.9f;

    /// <summary>Makes a piece that can be stood in, whose doors are already fitted, a place to hide.</summary>
    /// <param name="aim">The use ray, which finds the cupboard where it would find its doors.</param>
    public static CupboardButton Cupboard(Placed cupboard, GameHud hud, LookRay aim, string caption)
    {
        var (piece, root) = (cupboard.Piece, cupboard.Root);
        var inside = piece.Inside!.Value;
        var front = root.AddChild("HideFront");
        var hide = new CupboardButton
        {
            leaves = [.. cupboard.Leaves.Select(leaf => leaf.Object.Get<Door>())],
            spots = [.. cupboard.Spots.Select(spot => spot.Object)],
            hidePosition = root.AddChild("HidePosition", inside.Center with { Y = 0 }),
            playerPosition = root.AddChild("PlayerPosition", InFront(piece)),
            front = front.Add(new BoxCollider(Outline(piece).Grown(0.03f)) { IsTrigger = true, IsRayTarget = true }),
        };
        // The floor within, which shows while a door is open, offers the place as its back does.
        root.AddChild("HideFloor")
            .Add(
                new BoxCollider(new(inside.Min with { Y = 0 }, inside.Max with { Y = 0.05f }))
                {
                    IsTrigger = true,
                    IsRayTarget = true,
                }
            );
        KeepOut(root, piece);
        Offer(hide, root, hud, aim, caption, Pictograms.HideInside);
        return hide;
    }

    /// <summary>
    /// Stops bodies where the doors stand when shut, so that nobody backs or walks into the cupboard while they are
    /// open: the use key is the only way in. Rays and sight go through, to the doors, to what lies inside and to him.
    /// </summary>
    private static void KeepOut(SceneObject root, Piece piece)
    {
        var front = root.AddChild("ShutFront");
        front.Layer = Layers.IgnoreRays;
        foreach (var leaf in piece.Leaves)
            front.Add(new BoxCollider(Shut(leaf)) { ShapesPaths = false });
    }

    /// <summary>Where the player comes out of a cupboard, on the floor in front of its doors.</summary>
    public static Vector3 InFront(Piece cupboard) => new(0, 0, Outline(cupboard).Max.Z + StepOut);

    /// <summary>Gives a place its button, which stays hidden until the player aims at anything within the place.</summary>
    public static IconButton Offer(
        Hideout hide,
        SceneObject place,
        GameHud hud,
        LookRay aim,
        string caption,
        Texture? icon = null
    )
    {
        icon ??= Pictograms.Hide;
        // Whatever else the player is aiming at comes first.
        var action = hud.Action("HideButton", icon, caption, priority: -1);
        (hide.button, hide.caption, hide.hideText) = (action.Icon, action.Caption, caption);
        (hide.hideTexture, hide.UnhideTexture) = (icon, Pictograms.Standing);
        action.Owner.Add(hide);
        place.Add(new HideOffer { hideout = hide, aim = aim });
        return action;
    }

    /// <summary>The piece with its doors shut.</summary>
    private static Bounds Outline(Piece piece) =>
        piece.Leaves.Aggregate(piece.Model.Bounds, (box, leaf) => box.With(Shut(leaf)));

    private static Bounds Shut(Leaf leaf) => Bounds.Around(leaf.Pivot + leaf.Panel.Center, leaf.Panel.Size);
}
