/*
 * Works out the beams of every region once, in the constructor, by tracing from points spread over
 * its windows and panes along the moonlight until something is met. Draw then only looks up the
 * beams of the regions in sight and adds each as a streak that turns about its own axis towards
 * the eye. The beams do not follow later changes in the scene or the moon's direction.
 */
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The shafts of dusty air where the moon shines in through a window or a skylight.</summary>
internal sealed class Moonbeams
{
    private const int BeamsAtAWindow = 4;
    private const float Shortest = 2f;
    private const float Longest = 14f;
    private const float Strength = 0.075f;

    /// <summary>
    /// Brightest along its middle line; it rises quickly at one end and thins out slowly towards
    /// the other.
    /// </summary>
    private static readonly Texture Streak = Sprites.Picture(
        "Moonbeam",
        at =>
            Maths.SmoothStep(1, 0, MathF.Abs(at.X))
            * Maths.SmoothStep(-1, -0.8f, at.Y)
            * Maths.SmoothStep(1, -0.9f, at.Y)
    );

    private readonly Beam[][] beams;

    public Moonbeams(SceneLight light, Vector3 toMoon)
    {
        // Draw looks beams up by region.Index, so the regions must be listed in the order of their
        // indices.
        beams = [.. light.Map.All.Select(region => In(region).ToArray())];

        IEnumerable<Beam> In(Region region) =>
            region
                .Windows.SelectMany(window => Through(window, -toMoon.Normalized(), light.Tracer))
                .Concat(light.PanesIn(region).SelectMany(pane => Through(pane, light.Tracer)))
                .Where(beam => beam.Length > Shortest);
    }

    public void Draw(Sight sight, View view, TextureStore textures, QuadBatch quads)
    {
        var tint = Vector3.SquareRoot(view.Mood.Moon * view.Mood.Gain);
        foreach (var region in sight.Regions)
        foreach (var (middle, fall, length, width) in beams[region.Index])
        {
            // A flat streak gives itself away from close by, or when looked along, so there it fades out.
            var aside = Vector3.Cross(fall, view.Eye - middle);
            // Sways between 0.6 and 1, shifted by position so that beams do not all pulse
            // together.
            var drift = 0.8f + 0.2f * MathF.Sin(view.Seconds * 0.4f + middle.X * 3 + middle.Z * 5);
            // For a fall of length one, aside is as long as the eye's distance from the beam's
            // line. Up to 1 the beam is skipped, which also keeps a zero vector from being
            // normalized below.
            var alpha = Strength * drift * Maths.SmoothStep(1, 4, aside.Length());
            if (alpha <= 0)
                continue;
            var color = new Color(tint.X, tint.Y, tint.Z, alpha);
            quads.Add(
                textures[Streak],
                middle,
                aside.Normalized() * width,
                fall * length / 2,
                Vector2.Zero,
                Vector2.One,
                color
            );
        }
    }

    private static IEnumerable<Beam> Through(Pane pane, RayTracer tracer) =>
        Spread
            .OverSphere(BeamsAtAWindow)
            .Select(spot =>
                From(pane.At(new Vector2(spot.X, spot.Z) * 0.8f), pane.Fall, pane.Half.Length() * 2, tracer)
            );

    private static IEnumerable<Beam> Through(Passage window, Vector3 fall, RayTracer tracer)
    {
        var opening = window.Portal.Opening;
        // Flattens the opening along the way through it: a size of (2, 1.5, 0.3) facing along Z
        // becomes (2, 1.5, 0).
        var face = opening.Size * (Vector3.One - Vector3.Abs(window.Onwards));
        // Onwards points outdoors, so the light must run clearly against it to come in. The way
        // back to the moon is checked from one unit outside.
        return from spot in Spread.OverSphere(BeamsAtAWindow)
            let start = opening.Center + face * spot * 0.36f
            where Vector3.Dot(window.Onwards, fall) < -0.15f && !tracer.IsBlocked(start - fall, -fall, float.MaxValue)
            select From(start, fall, face.Length(), tracer);
    }

    /// <summary>Runs on until it meets something. The first unit is not looked at, for there stand the bars.</summary>
    private static Beam From(Vector3 start, Vector3 fall, float windowSize, RayTracer tracer)
    {
        var length = Longest;
        tracer.Nearest(start + fall, fall, ref length);
        // Adds back the unit skipped: a hit 5 units on gives a beam of 6 with its middle 3 from
        // the start.
        return new Beam(start + fall * (length + 1) / 2, fall, length + 1, MathF.Min(windowSize * 0.2f, 1));
    }

    private readonly record struct Beam(Vector3 Middle, Vector3 Fall, float Length, float Width);
}
