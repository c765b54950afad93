/*
 * Paints brick, stone, tile, concrete and roofing, each method working on the canvas it is given.
 * Apart from Concrete, they lay a Bond with a colour function first, then chain wear such as
 * stains, cracks and grime over it, so the order of a chain matters. Surfaces hands these methods
 * to Painted, which marks the canvas as tiling before it calls them.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Brick, stone, tile and roofing.</summary>
internal static class Masonry
{
    /// <summary>
    /// Shared by Brick and PaintedBrick, so a change here alters both walls.
    /// </summary>
    private static readonly Bond Bricks = new(12, 28, Raggedness: 0.002f);

    /// <summary>
    /// The wash has no weight until its noise passes 0.55. At 0.7 the step is halfway up and gives
    /// 0.15, half the most it can.
    /// </summary>
    public static void Brick(Canvas c) =>
        Bricks
            .Lay(
                c,
                (x, y, chance) =>
                    Color.Lerp(Color.Hex(0x6A3C30), Color.Hex(0xA26046), chance) * (0.8f + 0.25f * Noise.Hash(x, y)),
                Color.Hex(0x6C6458),
                0.002f,
                1.8f
            )
            .Wash(Color.Hex(0xB4AC98), (u, v) => 0.3f * Maths.SmoothStep(0.55f, 0.85f, Noise.Fbm(u, v, 9, 7, 3)))
            .Grime(0.35f);

    public static void PaintedBrick(Canvas c) =>
        Bricks
            .Lay(c, (_, _, chance) => Color.Grey(0.82f + 0.08f * chance), Color.Grey(0.66f), 0.0015f, 0.9f)
            .Peel(Color.Hex(0xA48470), 0.725f, 10, 12, 4)
            .Grime(0.22f, 1);

    public static void Blocks(Canvas c) =>
        new Bond(4, 8, 0.42f, 0.008f)
            .Lay(
                c,
                (x, y, chance) =>
                    Color.Lerp(Color.Hex(0x74746E), Color.Hex(0x8E8572), Noise.Hash(x, y)) * (0.85f + 0.3f * chance),
                Color.Hex(0x403C34),
                0.003f,
                1.5f
            )
            .Runs(Color.Hex(0x28301E).WithAlpha(0.7f), 2)
            .Grime(0.3f, 2);

    public static void Flagstones(Canvas c) =>
        new Bond(3, 4, 0.37f, 0.007f)
            .Lay(
                c,
                (_, _, chance) => Color.Lerp(Color.Hex(0x666560), Color.Hex(0x888272), chance),
                Color.Hex(0x2C2A22),
                0.003f,
                1
            )
            .Cracks(5, 3)
            .Grime(0.35f, 3);

    /// <summary>
    /// The brightness factor binds to the second colour only, so a tile whose chance is under 0.025
    /// keeps one flat colour.
    /// </summary>
    public static void GlazedTiles(Canvas c) =>
        new Bond(7, 10)
            .Lay(
                c,
                (_, _, chance) => chance < 0.025f ? Color.Hex(0x948A76) : Color.Hex(0xE4E6DC) * (0.9f + 0.1f * chance),
                Color.Hex(0x6C6452),
                0.003f,
                0.1f
            )
            .Runs(Color.Hex(0x7A5424).WithAlpha(0.55f), 4)
            .Cracks(3, 4)
            .Grime(0.2f, 4);

    /// <summary>
    /// Even counts both ways keep the colours alternating over the repeat: column 3 is odd, and
    /// column 0 of the next repeat is even.
    /// </summary>
    public static void Chequers(Canvas c) =>
        new Bond(4, 4, 0)
            .Lay(
                c,
                (x, y, chance) => Color.Hex((x + y) % 2 == 0 ? 0xB8B098 : 0x424A46) * (0.88f + 0.16f * chance),
                Color.Hex(0x302C24),
                0.003f,
                0.2f
            )
            .Cracks(5, 5)
            .Blots(Tints.Damp.WithAlpha(0.2f), 5)
            .Grime(0.3f, 5);

    /// <summary>
    /// Pits are cut only where the fine noise passes 0.93; elsewhere nothing is taken from the
    /// relief.
    /// </summary>
    public static void Concrete(Canvas c) =>
        c.Shade((u, v) => Color.Hex(0x8A8880) * (0.8f + 0.4f * Noise.Fbm(u, v, 6, 6, 6)))
            .Emboss(
                0.45f,
                (u, v) => Noise.Fbm(u, v, 40, 40, 7, 2) - Maths.SmoothStep(0.93f, 1, Noise.Value(u, v, 90, 90))
            )
            .Blots(Tints.Damp.WithAlpha(0.2f), 6)
            .Cracks(6, 6)
            .Grime(0.22f, 6);

    public static void Slates(Canvas c)
    {
        // Bond and shading must use the same count, or the shadows drift off the courses.
        const int Courses = 8;
        // Shade multiplies the colour already there, so it must follow Lay. At v = 0.15625 the
        // point is 1.25 courses down; the fraction 0.25 has root 0.5, which gives a factor of
        // 0.825.
        new Bond(7, Courses, Raggedness: 0.003f)
            .Lay(
                c,
                (_, _, chance) => Color.Lerp(Color.Hex(0x4C525C), Color.Hex(0x70747C), chance),
                Tints.Soot,
                0.002f,
                0.6f
            )
            .Shade((_, v, under) => under * (0.55f + 0.55f * MathF.Sqrt(v * Courses % 1)))
            .Wash(Tints.Olive, (u, v) => 0.6f * Maths.SmoothStep(0.58f, 0.75f, Noise.Fbm(u, v, 7, 7, 8)));
    }

    public static void RoofFelt(Canvas c) =>
        new Bond(1, 4, Raggedness: 0.008f)
            .Lay(c, (_, _, chance) => Color.Hex(0x58585A) * (0.9f + 0.2f * chance), Tints.Soot, 0.003f, 0.8f)
            .Blots(Color.Hex(0x1C2026).WithAlpha(0.5f), 9)
            .Grime(0.25f, 9);
}
