/*
 * Holds the surfaces and colours of the Gaol's rooms as ready-made values. Many are copies of a
 * base with a few properties changed, so an edit to Vault, Ward or Landing reaches its copies
 * wherever they do not set that property themselves. Static fields are filled from top to bottom,
 * so a coat or base must stand above whatever uses it. The stairwells are arrays built by
 * StairFinishes(), lowest level first.
 */
using Nightlatch.Art.Building;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// The Gaol's palette. Each floor has its own, so that a lost player can tell where he is: bare brick in the cellar,
/// green on the first floor, blue on the second, wallpaper on the third and timber in the attic.
/// </summary>
internal static class Finishes
{
    /// <summary>
    /// A coat is a surface with a tint. A factor scales the tint: below 1 darkens it, like the 0.7
    /// in Timber, and above 1 brightens it, like the 1.3 in Coping.
    /// </summary>
    private static readonly Coat Ironwork = (Enamel, Iron);
    private static readonly Coat Timber = (Wood, Driftwood * 0.7f);
    private static readonly Coat Coping = (Concrete, Grey * 1.3f);

    /// <summary>
    /// Base for the finishes down to Adit. They keep its timber trim and bare wall foot unless they
    /// say otherwise: Workshop changes floor, walls and ceiling, while Cistern also replaces the
    /// trim.
    /// </summary>
    public static readonly Finish Vault = new(Flagstones, Brick)
    {
        Ceiling = (Brick, Grey),
        Trim = Timber,
        Skirting = false,
    };
    public static readonly Finish Workshop = Vault with
    {
        Floor = Concrete,
        Walls = (PaintedBrick, Cream * 0.85f),
        Ceiling = (Planks, Walnut),
    };
    public static readonly Finish Sooty = Vault with { Floor = (Concrete, Grey * 1.2f), Walls = (Brick, Grey * 1.3f) };
    public static readonly Finish Dungeon = Vault with { Walls = Stone, Ceiling = (Stone, Grey) };
    /// <summary>
    /// The dado climbs to 2.6, well above the 1.5 of the cells, and the ambient light has less red
    /// than green or blue, which gives a cold cast.
    /// </summary>
    public static readonly Finish Cistern = Vault with
    {
        Walls = (PaintedBrick, Sage),
        Dado = (PaintedBrick, Olive * 0.7f),
        DadoHeight = 2.6f,
        Trim = Rust,
        Ambient = new(0.05f, 0.085f, 0.085f),
    };
    public static readonly Finish Adit = Vault with
    {
        Floor = Earth,
        Walls = (Stone, Driftwood * 1.3f),
        Ceiling = (Planks, Driftwood * 0.7f),
        Gritty = true,
    };
    /// <summary>
    /// Two steps from Vault: the earth floor and Gritty come from Adit, the timber trim and missing
    /// skirting from Vault through Adit.
    /// </summary>
    public static readonly Finish Tunnel = Adit with { Walls = Rock, Ceiling = Rock, Rocky = true };
    /// <summary>
    /// Built afresh, though it repeats Vault's trim and lack of skirting, so a change to Vault does
    /// not reach it.
    /// </summary>
    public static readonly Finish Cave = new(Earth, Rock)
    {
        Ceiling = Rock,
        Trim = Timber,
        Skirting = false,
        Rocky = true,
        Gritty = true,
        Ambient = new(0.06f, 0.09f, 0.09f),
    };

    public static readonly Finish Corridor = new(Flagstones, TwoTone) { Trim = (Enamel, Green * 0.55f) };
    public static readonly Finish CellBlock = new(Flagstones, (PaintedBrick, Cream * 0.9f))
    {
        Dado = (PaintedBrick, Green * 0.9f),
        Trim = Ironwork,
        Ceiling = Concrete,
    };
    /// <summary>
    /// Common ground for Cells. The entries there change at most floor, walls and dado, so the
    /// concrete ceiling, ironwork trim, dado height of 1.5 and missing skirting hold for all of
    /// them. Where an entry sets Dado to null, it takes away the olive one given here.
    /// </summary>
    private static readonly Finish Cell = new(Concrete, (Plaster, Cream * 0.75f))
    {
        Dado = (WallPaint, Olive * 0.9f),
        DadoHeight = 1.5f,
        Ceiling = Concrete,
        Trim = Ironwork,
        Skirting = false,
    };

    /// <summary>No two cells were last done up in the same year.</summary>
    public static readonly Finish[] Cells =
    [
        Cell,
        Cell with
        {
            Floor = Flagstones,
            Walls = Stone,
            Dado = null,
        },
        Cell with
        {
            Walls = (PaintedBrick, Cream * 0.8f),
            Dado = (PaintedBrick, Wine),
        },
        Cell with
        {
            Floor = FloorTile,
            Walls = (WallTile, Ivory * 0.85f),
            Dado = (WallTile, Green),
        },
        Cell with
        {
            Walls = (WallPaint, Blue * 1.3f),
            Dado = (WallPaint, Grey * 0.7f),
        },
        Cell with
        {
            Floor = Flagstones,
            Walls = (Brick, Grey),
            Dado = null,
        },
    ];
    public static readonly Finish Whitewash = new(Flagstones, (PaintedBrick, Ivory * 0.9f))
    {
        Trim = Timber,
        Skirting = false,
    };
    public static readonly Finish Kitchen = new(FloorTile, (WallPaint, Color.Hex(0xD8C48C)))
    {
        Dado = (WallTile, Ivory),
        DadoHeight = 2.3f,
        Trim = (Enamel, Green * 0.8f),
    };
    public static readonly Finish Hall = new(FloorTile, (Plaster, Cream)) { Dado = (Planks, Walnut), Cornice = true };
    public static readonly Finish Guardroom = new(Boards, (WallPaint, Hessian)) { Dado = (Planks, Olive) };
    public static readonly Finish LockerRoom = new(Concrete, (PaintedBrick, Sage))
    {
        Dado = (WallTile, Grey * 1.2f),
        Trim = Ironwork,
    };
    public static readonly Finish Garbage = new((Concrete, Hessian), (PaintedBrick, Olive * 1.4f))
    {
        Ceiling = Concrete,
        Trim = Ironwork,
        Skirting = false,
    };
    public static readonly Finish Bunker = new(Concrete, Concrete)
    {
        Dado = (WallPaint, Olive),
        Ceiling = Concrete,
        Trim = Ironwork,
    };

    public static readonly Finish WardCorridor = new(Boards, (WallPaint, Cream * 0.9f))
    {
        Dado = (WallPaint, Blue),
        Trim = (Enamel, Blue * 0.5f),
    };
    public static readonly Finish Ward = new((FloorTile, Sage * 1.2f), (WallPaint, Sage * 1.1f))
    {
        Dado = (WallTile, Ivory),
        Trim = (Enamel, Cream * 0.8f),
    };
    public static readonly Finish Chapel = new(Flagstones, (Stone, Cream))
    {
        Ceiling = (Planks, Walnut),
        Skirting = false,
        Ambient = new(0.08f, 0.065f, 0.09f),
    };
    public static readonly Finish Bathroom = Ward with { Floor = FloorTile, Walls = (WallPaint, Color.Hex(0xD0A8A0)) };
    /// <summary>
    /// Replaces all four properties that Ward sets, so a new colour for any of those in Ward does
    /// not show here. Bathroom, by contrast, still takes its dado and trim from Ward.
    /// </summary>
    public static readonly Finish Latrine = Ward with
    {
        Floor = Concrete,
        Walls = (Plaster, Hessian),
        Dado = (WallTile, Yellow * 0.8f),
        Trim = Ironwork,
    };
    public static readonly Finish WetRoom = new((WallTile, Grey), (WallTile, Color.Hex(0xB4D4D0)))
    {
        Trim = (Enamel, Blue * 0.5f),
        Skirting = false,
    };

    /// <summary>
    /// Gallery, Office, Parlour and BobsRoom are copies of this and keep its boards and cornice.
    /// BucksRoom is built afresh and sets neither cornice nor dado.
    /// </summary>
    public static readonly Finish Landing = new(Boards, WallpaperStripes) { Dado = (Planks, Walnut), Cornice = true };
    public static readonly Finish Gallery = Landing with { Walls = WallpaperDamask, Dado = (Planks, Mahogany * 0.8f) };
    public static readonly Finish Office = Landing with { Walls = (WallPaint, Green), Trim = (Wood, Mahogany * 0.8f) };
    /// <summary>
    /// Null removes the walnut dado that would come along from Landing, so the damask covers the
    /// lower wall as well.
    /// </summary>
    public static readonly Finish Parlour = Landing with { Walls = WallpaperDamask, Dado = null };
    public static readonly Finish BobsRoom = Landing with { Walls = WallpaperFlowers, Dado = null };
    public static readonly Finish BucksRoom = new(Boards, (WallpaperStripes, Color.Hex(0x98A8C0)));
    /// <summary>
    /// Takes the concrete ceiling and ironwork trim from Bunker and replaces the rest of what
    /// Bunker sets.
    /// </summary>
    public static readonly Finish ControlRoom = Bunker with
    {
        Floor = (FloorTile, Grey),
        Walls = (WallPaint, Grey * 1.2f),
        Dado = (WallPaint, Blue * 0.7f),
    };
    public static readonly Finish Archive = new(Boards, (Plaster, Hessian)) { Trim = Timber };

    public static readonly Finish Attic = new((Boards, Cream * 0.9f), Brick)
    {
        Ceiling = (Planks, Driftwood),
        Trim = Timber,
        Skirting = false,
    };
    public static readonly Finish Dovecote = Attic with { Walls = (Planks, Driftwood * 1.2f) };

    public static readonly Finish Roof = new(RoofFelt, Brick) { Trim = Coping, Gritty = true };
    public static readonly Finish Yard = new(Gravel, Stone) { Trim = Coping, Gritty = true };
    /// <summary>
    /// Changes the floor alone; stone walls, coping and Gritty still come from Yard.
    /// </summary>
    public static readonly Finish Lane = Yard with { Floor = Flagstones };

    /// <summary>The prisoners' stairwell, from the cellar up.</summary>
    public static readonly Finish[] WestStairs = StairFinishes(
        Brick,
        (PaintedBrick, Green * 1.2f),
        (PaintedBrick, Blue * 1.25f),
        (PaintedBrick, Hessian),
        Brick
    );

    /// <summary>The warders' stairwell, from the cellar up: tiled where the governor went up, limewashed above.</summary>
    public static readonly Finish[] EastStairs = StairFinishes(
        (PaintedBrick, Grey * 1.1f),
        (WallTile, Cream * 0.85f),
        (PaintedBrick, Olive * 1.35f),
        (PaintedBrick, Wine * 1.5f)
    );

    /// <summary>
    /// Gives one finish for each coat, in the order passed, so index 0 is the cellar. Floor, trim
    /// and the lack of skirting are common to both stairwells. WestStairs passes five coats and
    /// gets five finishes, EastStairs passes four and gets four, so code that picks by level must
    /// stay within the count of that stairwell.
    /// </summary>
    private static Finish[] StairFinishes(params Coat[] walls) =>
        [.. walls.Select(coat => new Finish(Concrete, coat) { Trim = (Concrete, Grey), Skirting = false })];
}
