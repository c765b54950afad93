namespace Nightlatch.Scenes.Menu;

/// <summary>Keeps its frame over a thing in the room, so that the thing can be clicked.</summary>
internal sealed class Hotspot(SceneObject thing) : Component
{
    protected override void OnLateFrame()
    {
        var seen = Scene.MainCamera!.ToViewport(thing.Position);
        var frame = Owner.Get<Frame>();
        (frame.Anchor, frame.Pivot) = (new(seen.X, seen.Y), new(0.5f));
    }
}
