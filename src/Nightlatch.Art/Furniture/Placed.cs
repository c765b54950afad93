namespace Nightlatch.Art.Furniture;

/// <summary>A piece that stands in a scene.</summary>
public sealed record Placed(Piece Piece, SceneObject Root, PlacedLeaf[] Leaves, PlacedSpot[] Spots)
{
    /// <summary>Stands another piece on this one's top, in this one's own coordinates.</summary>
    public Placed Put(Piece load, float x = 0, float z = 0, float yaw = 0)
    {
        load.Place(Root, (x, Piece.Top, z), yaw);
        return this;
    }
}

/// <summary>A door or drawer with its look and its collider. It still needs its clips, a door component and a tag.</summary>
public sealed record PlacedLeaf(Leaf Leaf, SceneObject Object)
{
    public LeafKind Kind => Leaf.Kind;

    /// <summary>Gives it its opening and its closing clip.</summary>
    public void Moves(string open, float openSeconds, string close, float closeSeconds)
    {
        var player = Object.Get<AnimationPlayer>();
        foreach (var clip in Leaf.Clips(open, openSeconds, close, closeSeconds))
            player.Add(clip);
    }
}

/// <summary>Where an item can lie, and the leaf that hides it. A spot in a drawer moves with the drawer.</summary>
public sealed record PlacedSpot(SceneObject Object, SceneObject? Door);

public static class Placing
{
    /// <param name="loose">The piece may be moved or hidden in play, so it is not batched with its room.</param>
    public static Placed Place(
        this Piece piece,
        SceneObject parent,
        Point at = default,
        float yaw = 0,
        bool loose = false
    )
    {
        var root = parent.AddChild(piece.Name, at, yaw);
        root.Layer = piece.SeeThrough ? Layers.SeeThrough : Layers.Default;
        root.Add(new ModelView(piece.Model) { Static = !loose });
        foreach (var solid in piece.Solids)
            root.Add(new BoxCollider(solid));
        if (piece.Rests.Length > 0)
        {
            var rest = root.AddChild("Rest");
            rest.Layer = Layers.Debris;
            foreach (var box in piece.Rests)
                rest.Add(new BoxCollider(box));
        }
        if (piece.Guards.Length > 0)
        {
            var guard = root.AddChild("Guard");
            guard.Layer = Layers.IgnoreRays;
            foreach (var box in piece.Guards)
                guard.Add(new BoxCollider(box));
        }
        foreach (var light in piece.Lights)
            Shine(root, light);
        PlacedLeaf[] leaves = [.. piece.Leaves.Select(leaf => Hang(root, leaf))];
        return new(piece, root, leaves, [.. piece.Spots.Select(spot => Mark(root, spot, leaves))]);
    }

    private static void Shine(SceneObject root, Light light) =>
        root.AddChild("Light", light.At)
            .Add(
                new Lamp
                {
                    Color = light.Color,
                    Intensity = light.Intensity,
                    Range = light.Range,
                    Halo = light.Halo,
                    OnMains = light.OnMains,
                    Flicker = light.Flicker,
                }
            );

    private static PlacedLeaf Hang(SceneObject root, Leaf leaf)
    {
        var hung = root.AddChild($"{leaf.Kind}Leaf", leaf.Pivot);
        hung.Add(new ModelView(leaf.Model));
        hung.Add(new BoxCollider(leaf.Panel) { ShapesPaths = false });
        hung.Add(new AnimationPlayer());
        return new(leaf, hung);
    }

    private static PlacedSpot Mark(SceneObject root, ItemSpot spot, PlacedLeaf[] leaves)
    {
        var place = root.AddChild("ItemSpot", spot.At);
        var leaf = spot.Leaf is { } number ? leaves[number] : null;
        if (leaf?.Kind is LeafKind.Drawer or LeafKind.ChestDrawer)
            place.SetParent(leaf.Object);
        return new(place, leaf?.Object);
    }
}
