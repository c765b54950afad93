namespace Nightlatch.Engine.Scenes;

/// <summary>A recipe for objects that appear in play. <paramref name="Build"/> furnishes an empty, placed object.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    public string CopyName { get; } = Name + "(Clone)";
}
