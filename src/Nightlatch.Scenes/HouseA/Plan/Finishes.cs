/*
 * Builds the linings of rooms from a few coats, where a coat pairs a material with a tint. Each
 * method returns a new Finish and leaves what it does not set at the defaults of that type.
 * Derelict starts from Panelled and replaces the ceiling and the ambient light, so a change to
 * Panelled shows in the old wing too. Darker shades are made by multiplying a tint, which keeps
 * woodwork and ceilings in step with the colour passed in.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The ways in which the rooms of the Old House are lined.</summary>
internal static class Finishes
{
    public static readonly Color Rose = Color.Hex(0xD8A09A);
    public static readonly Color Lilac = Color.Hex(0xA890B0);
    public static readonly Color Teal = Color.Hex(0x6C9C98);
    public static readonly Color Ochre = Color.Hex(0xD8B068);
    public static readonly Color Dusk = Color.Hex(0x8CA4CC);
    public static readonly Color Marshlight = Color.Hex(0xA8E0A0);

    /// <summary>
    /// Shared by Papered and Tiled, so bedrooms and tiled rooms have the same woodwork.
    /// </summary>
    private static readonly Coat WhiteWoodwork = (Enamel, Cream * 0.85f);

    /// <summary>Wallpaper over panelling, for the rooms that visitors saw.</summary>
    public static Finish Panelled(Coat floor, Coat paper, Color wood) =>
        new(floor, paper)
        {
            Dado = (Panelling, wood),
            DadoHeight = 2.4f,
            Trim = (Wood, wood * 0.9f),
            Cornice = true,
        };

    /// <summary>Wallpaper and painted woodwork, for bedrooms.</summary>
    public static Finish Papered(Coat floor, Coat paper) => new(floor, paper) { Trim = WhiteWoodwork, Cornice = true };

    /// <summary>
    /// The tiles reach from the floor up to tiledTo and the paint takes over above. There is no
    /// skirting, as the tiles go down to the floor.
    /// </summary>
    public static Finish Tiled(Color paint, Color tiles, float tiledTo) =>
        new(FloorTile, (WallPaint, paint))
        {
            Dado = (WallTile, tiles),
            DadoHeight = tiledTo,
            Trim = WhiteWoodwork,
            Skirting = false,
        };

    /// <summary>Paint over matchboard, for the servants.</summary>
    public static Finish Plain(Coat floor, Color boards) =>
        new(floor, (WallPaint, Cream * 0.9f)) { Dado = (Planks, boards), DadoHeight = 2.4f };

    /// <summary>
    /// One wood serves walls, ceiling and trim, the last two at 0.7 of its tint: a channel of 0.5
    /// on the walls becomes 0.35 overhead.
    /// </summary>
    public static Finish Boarded(Color wood) =>
        new(Boards, (Planks, wood))
        {
            Ceiling = (Planks, wood * 0.7f),
            Trim = (Wood, wood * 0.7f),
            Skirting = false,
        };

    /// <summary>
    /// The ceiling follows the walls in one case: brick walls get a brick ceiling at 0.7 of their
    /// tint, as in a vault. With any other material it is grey plaster, whatever the walls' tint.
    /// </summary>
    public static Finish Bare(Coat floor, Coat walls) =>
        new(floor, walls)
        {
            Ceiling = walls.Material == Brick ? (Brick, walls.Tint * 0.7f) : (Plaster, Grey),
            Trim = (Wood, Driftwood * 0.6f),
            Skirting = false,
        };

    /// <summary>The old wing, where nothing has been lit or mended for years.</summary>
    public static Finish Derelict(Coat floor, Coat walls) =>
        Panelled(floor, walls, Driftwood * 0.8f) with
        {
            Ceiling = (Lath, Grey),
            Ambient = new(0.1f, 0.125f, 0.165f),
        };

    /// <summary>
    /// Takes the ground alone, since the walls are stone in every case. The ambient light is dim
    /// and leans to blue, as for a place under the night sky.
    /// </summary>
    public static Finish Open(Coat ground) =>
        new(ground, Stone)
        {
            Trim = (Concrete, Grey),
            Gritty = true,
            Ambient = new(0.09f, 0.11f, 0.16f),
        };
}
