namespace Nightlatch.Scenes.Rigs;

/// <summary>Puts somebody into the tour.</summary>
public static class Portraits
{
    /// <summary>A viewpoint two metres before a figure, looking a little down from the height of the player's eyes.</summary>
    public static void Portrait(this SceneObject figure, string name, Action? prepare = null)
    {
        var eye = figure.AddChild($"{name}Portrait", new(0, 3.2f, 4));
        eye.LocalEuler = new(8, 180, 0);
        eye.Add(new Viewpoint { Prepare = prepare });
    }

    /// <summary>A viewpoint on a small thing, placed in the thing's own space. It moves with <paramref name="mount"/>.</summary>
    public static void CloseUp(this SceneObject thing, string name, Vector3 from, SceneObject mount)
    {
        var eye = mount.AddChild(name);
        eye.Position = thing.ToWorld(from);
        eye.LookAt(thing.Position);
        eye.Add<Viewpoint>();
    }
}
