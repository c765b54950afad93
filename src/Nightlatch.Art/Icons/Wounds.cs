/*
 * Paints the see-through pictures laid over the view: three splashes of blood, which differ in
 * source, reach and seed, and one sheet of frost. Each point runs from 0 to 1 on both axes, and
 * its distance from the middle decides how much frost or dark rim it gets. Fresh and Clotted must
 * stay declared above the splashes, whose initializers read them.
 */
using Nightlatch.Art.Materials;

namespace Nightlatch.Art.Icons;

/// <summary>What covers the player's view when he is hurt. Each leaves the middle clear enough to flee by.</summary>
public static class Wounds
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly Color Fresh = Color.Hex(0x7a0806);
    private static readonly Color Clotted = Color.Hex(0x280203);

    /// <summary>
    /// The source lies below the picture, so at the bottom middle nearness is 1 - 0.25 / 0.75 =
    /// 0.67, and it is 0 from half height upward.
    /// </summary>
    public static readonly Texture Trapped = Blood(nameof(Trapped), from: new(0.5f, 1.25f), reach: 0.75f, seed: 1);
    public static readonly Texture Struck = Blood(nameof(Struck), from: new(0.95f, -0.1f), reach: 0.8f, seed: 2);
    public static readonly Texture Bitten = Blood(nameof(Bitten), from: new(0, 0.45f), reach: 0.85f, seed: 3);

    /// <summary>Frost that grows in from the edges, with cracks running through it.</summary>
    public static readonly Texture Ice = Paint.Picture(
        nameof(Ice),
        Width,
        Height,
        p =>
        {
            var rime = Noise.Fbm(p.X, p.Y, 32, 18, seed: 5);
            var frost = Maths.SmoothStep(0.1f, 0.7f, FromMiddle(p) + 0.5f * (rime - 0.5f));
            // Scaling y by the picture's proportions keeps the cells from being stretched, and the
            // rime nudges x so that the cracks waver.
            var cell = Noise.Cells(p.X + 0.015f * rime, p.Y * Height / Width, 11, seed: 4);
            // The limits are reversed: 1 on a cell's border, 0 from 0.04 inward. Without frost a
            // crack keeps 0.15 of its strength.
            var crack = Maths.SmoothStep(0.04f, 0, cell.Edge) * (0.15f + frost);
            return Color
                .Lerp(Color.Hex(0x5f8fb0), Color.Hex(0xe4f2fa), Maths.Clamp01(0.5f * rime + 0.2f * cell.Id + crack))
                .WithAlpha(Maths.Clamp01(0.14f + 0.7f * frost + 0.3f * crack));
        }
    );

    /// <summary>A splash that thins into drops away from where it came from, over a dark rim.</summary>
    private static Texture Blood(string name, Vector2 from, float reach, int seed) =>
        Paint.Picture(
            name,
            Width,
            Height,
            p =>
            {
                var near = Maths.Clamp01(1 - (p - from).Length() / reach);
                var lumps = Noise.Fbm(p.X, p.Y, 14, 6, seed);
                var runs = Noise.Value(p.X, p.Y, 60, 3, seed);
                // Positive means inside the blood, the reverse of a Shape. With no nearness the
                // noise cannot lift this above 0.
                var splash = near + 0.7f * (lumps - 0.5f) + 0.14f * runs - 0.6f;
                var drop = Noise.Cells(p.X, p.Y * Height / Width, 26, seed);
                // Squaring Id makes big drops rare. At nearness 0.5 an Id of 0.5 gives a radius of
                // 0.054, and one below about 0.33 gives no drop.
                var spray = (near * 0.75f * drop.Id * drop.Id - 0.04f - drop.Distance) * 0.3f;
                var depth = MathF.Max(splash, spray);
                var wet = Maths.SmoothStep(0, 0.02f, depth) * (0.7f + 0.25f * Maths.SmoothStep(0, 0.25f, depth));
                var rim = 0.75f * Maths.SmoothStep(0.25f, 0.75f, FromMiddle(p));
                // Dry points show the rim alone, so they take one fixed dark shade.
                var shade = wet > 0 ? Maths.Clamp01(depth * 2.2f + 0.4f * lumps) : 0.6f;
                return Color.Lerp(Fresh, Clotted, shade).WithAlpha(MathF.Max(wet, rim));
            }
        );

    private static float FromMiddle(Vector2 p) => (p - new Vector2(0.5f)).Length();
}
