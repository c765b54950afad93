namespace Nightlatch.Engine.Graphics;

/// <summary>
/// A window that is only painted on, through which the moon shines all the same: it lays the pattern of its bars on
/// the floor. Its object stands in the middle of the glass and faces into the room.
/// </summary>
public sealed class MoonlitPane(float width, float height, Color color) : Component
{
    public Vector2 Size => new(width, height);
    public Color Color => color;
}
