namespace Nightlatch.Scenes.Hud;

/// <summary>Lines up those children that are shown, one step apart, so that none ever covers another.</summary>
public sealed class Stack(Vector2 step) : Component
{
    protected override void OnLateFrame()
    {
        var offset = Vector2.Zero;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true } child)
                continue;
            child.Get<Frame>().Offset = offset;
            offset += step;
        }
    }
}
