namespace Nightlatch.Engine.Graphics;

/// <summary>A glowing straight line between two points of the world.</summary>
public sealed class Line : Component
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;
}
