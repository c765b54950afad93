using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The shafts of dusty air where the moon shines in through a window or a skylight.</summary>
internal sealed class Moonbeams
{
    private const int BeamsAtAWindow = 5;
    private const float Longest = 14f;
    private const float Strength = 0.075f;

    private static readonly Texture Streak = Sprites.Picture(
        "Moonbeam",
        at =>
            Maths.SmoothStep(1, 0, MathF.Abs(at.X))
            * Maths.SmoothStep(-1, -0.8f, at.Y)
            * Maths.SmoothStep(1, -0.9f, at.Y)
    );

    private readonly Vector3 fall;
    private readonly Beam[][] beams;

    public Moonbeams(SceneLight light, Vector3 toMoon)
    {
        fall = -toMoon.Normalized();
        beams =
        [
            .. light.Map.All.Select(region =>
                region.Windows.SelectMany(window => Through(window, light.Tracer)).ToArray()
            ),
        ];
    }

    public void Draw(Sight sight, View view, TextureStore textures, QuadBatch quads)
    {
        var tint = Vector3.SquareRoot(view.Mood.Moon * view.Mood.Gain);
        foreach (var region in sight.Regions)
        foreach (var (middle, length, width) in beams[region.Index])
        {
            // A flat streak gives itself away from close by, or when looked along, so there it fades out.
            var aside = Vector3.Cross(fall, view.Eye - middle);
            var drift = 0.8f + 0.2f * MathF.Sin(view.Seconds * 0.4f + middle.X * 3 + middle.Z * 5);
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

    private IEnumerable<Beam> Through(Passage window, RayTracer tracer)
    {
        if (Vector3.Dot(window.Onwards, fall) > -0.15f)
            yield break;
        var opening = window.Portal.Opening;
        var face = opening.Size * (Vector3.One - Vector3.Abs(window.Onwards));
        foreach (var spot in Spread.OverSphere(BeamsAtAWindow))
        {
            var start = opening.Center + face * spot * 0.36f;
            var length = Longest;
            tracer.Nearest(start + fall, fall, ref length);
            if (length > 1 && !tracer.IsBlocked(start - fall, -fall, float.MaxValue))
                yield return new Beam(start + fall * (length + 1) / 2, length + 1, MathF.Min(face.Length() * 0.2f, 1));
        }
    }

    private readonly record struct Beam(Vector3 Middle, float Length, float Width);
}
