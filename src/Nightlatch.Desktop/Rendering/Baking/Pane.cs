namespace Nightlatch.Desktop.Rendering;

/// <summary>A <see cref="MoonlitPane"/> as the light sums see it: parallel rays from a rectangle.</summary>
/// <param name="Fall">The way the rays go.</param>
internal readonly record struct Pane(
    Vector3 Center,
    Vector3 Inwards,
    Vector3 Right,
    Vector2 Half,
    Vector3 Fall,
    Vector3 Color
)
{
    private const float Strength = 2.8f;
    private const float Steepness = 0.85f;
    private const float Lean = 0.55f;

    /// <summary>The moon shines in on every side of the house. Only the lean of its rays follows the real one.</summary>
    public static Pane Of(MoonlitPane pane)
    {
        var (inwards, right) = (pane.Owner.Forward, pane.Owner.Right);
        var lean = -Lean * Vector3.Dot(pane.Scene.Atmosphere.MoonDirection, right);
        var fall = Vector3.Normalize(inwards + right * lean - Vector3.UnitY * Steepness);
        return new(pane.Owner.Position, inwards, right, pane.Size / 2, fall, Light.Linear(pane.Color) * Strength);
    }

    public Vector3 At(Vector2 share) => Center + Right * (share.X * Half.X) + Vector3.UnitY * (share.Y * Half.Y);

    /// <summary>Whether a point lies in its rays, and how far they have come to reach it.</summary>
    public bool Lights(Vector3 point, out float distance)
    {
        distance = Vector3.Dot(point - Center, Inwards) / Vector3.Dot(Fall, Inwards);
        var onGlass = point - Fall * distance - Center;
        return distance > 0 && MathF.Abs(onGlass.Y) < Half.Y && MathF.Abs(Vector3.Dot(onGlass, Right)) < Half.X;
    }
}
