using Nightlatch.Art.Items;
using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Scenes.Rigs;

/// <summary>Makes the objects of items that lie about, in either house.</summary>
public static class ItemRig
{
    /// <summary>Half the least size of what has to be aimed at, however small the item.</summary>
    private static readonly Vector3 LeastGrip = new(0.28f, 0.1f, 0.28f);

    /// <summary>An item that waits to be found. It has no body until it has been taken and dropped.</summary>
    public static SceneObject LayOn(this ItemLook look, SceneObject spot, string tag = Tags.Untagged)
    {
        var item = look.Show(spot.AddChild(look.Name), tag);
        // Furniture is wider than it is deep, so a long thing is laid across it.
        if (look.Lying.Bounds.Size.Z > 1.5f * look.Lying.Bounds.Size.X)
            item.LocalEuler = new(0, 80, 0);
        return item;
    }

    /// <summary>Makes the object an item that can be seen and aimed at.</summary>
    public static SceneObject Show(this ItemLook look, SceneObject item, string tag = Tags.Untagged)
    {
        item.Tag = tag;
        item.Add(new ModelView(look.Lying));
        return item.Grippable();
    }

    /// <summary>Makes the object an item that has just left the hand.</summary>
    public static SceneObject LetFall(this ItemLook look, SceneObject item, string tag)
    {
        item.Tag = tag;
        item.Rotation = Rotations.Yaw(item.Forward.Yaw() + 70);
        item.Add(new ModelView(look.Lying));
        item.Solid().Grippable().Add(new RigidBody { Friction = 0.9f });
        item.Add<ReturnsWhenLost>();
        return item;
    }

    public static SceneObject Solid(this SceneObject item)
    {
        item.Add(new BoxCollider(item.Get<ModelView>().Model.Bounds));
        return item;
    }

    public static SceneObject Grippable(this SceneObject item)
    {
        var box = item.Get<ModelView>().Model.Bounds;
        var least = new Bounds(-LeastGrip with { Y = 0 }, LeastGrip with { Y = 2 * LeastGrip.Y });
        item.Add(new BoxCollider(box.With(least).Grown(0.02f)) { IsTrigger = true, IsRayTarget = true });
        return item;
    }
}
