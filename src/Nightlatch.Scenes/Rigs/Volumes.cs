namespace Nightlatch.Scenes.Rigs;

public static class Volumes
{
    /// <summary>A trigger volume, between two corners in its parent's own space.</summary>
    public static SceneObject Volume(this SceneObject parent, string name, Vector3 min, Vector3 max)
    {
        var volume = parent.AddChild(name);
        volume.Add(new BoxCollider(new(min, max)) { IsTrigger = true });
        return volume;
    }
}
