namespace Nightlatch.Art.Materials;

/// <summary>
/// Everything that things are made of. Each material on show costs a draw, so most are pale and take their colour from
/// a vertex tint (see <see cref="Tints"/>): those are marked "pale". The grain of wood runs along v.
/// </summary>
public static class Surfaces
{
    // Floors and ground.
    public static readonly Material Boards = Painted("Boards", 4.5f, Timber.Boards, gloss: 0.15f);
    public static readonly Material FloorTile = Painted("FloorTile", 4, Masonry.Chequers, gloss: 0.35f);
    public static readonly Material Flagstones = Painted("Flagstones", 6, Masonry.Flagstones, gloss: 0.1f);
    public static readonly Material Concrete = Painted("Concrete", 7, Masonry.Concrete);
    public static readonly Material Gravel = Painted("Gravel", 3.5f, Terrain.Gravel);
    public static readonly Material Earth = Painted("Earth", 7, Terrain.Earth);
    public static readonly Material Grass = Painted("Grass", 6, Terrain.Grass);
    public static readonly Material Rock = Painted("Rock", 9, Terrain.Rock, gloss: 0.2f);
    public static readonly Material Slates = Painted("Slates", 4.5f, Masonry.Slates, gloss: 0.25f);
    public static readonly Material RoofFelt = Painted("RoofFelt", 8, Masonry.RoofFelt, gloss: 0.15f);

    // Walls.
    public static readonly Material Brick = Painted("Brick", 7, Masonry.Brick, size: 512);
    public static readonly Material Stone = Painted("Stone", 7, Masonry.Blocks);
    public static readonly Material WallpaperDamask = Painted("WallpaperDamask", 7, Walls.Damask, size: 512);
    public static readonly Material WallpaperStripes = Painted("WallpaperStripes", 7, Walls.Stripes, size: 512);
    public static readonly Material WallpaperFlowers = Painted("WallpaperFlowers", 7, Walls.Flowers, size: 512);

    /// <summary>Green to shoulder height and cream above. One repeat is one storey, with the floor at its foot.</summary>
    public static readonly Material TwoTone = Painted("TwoTone", 7, Walls.TwoTone, size: 512, gloss: 0.15f);

    /// <summary>Pale: stained and cracked.</summary>
    public static readonly Material Plaster = Painted("Plaster", 7, Walls.Plaster);

    /// <summary>Pale: flaking gloss paint on plaster.</summary>
    public static readonly Material WallPaint = Painted("WallPaint", 7, Walls.Paint, gloss: 0.15f);

    /// <summary>Pale: brick under a coat of paint.</summary>
    public static readonly Material PaintedBrick = Painted(
        "PaintedBrick",
        7,
        Masonry.PaintedBrick,
        size: 512,
        gloss: 0.1f
    );

    /// <summary>Pale: glazed, with dirty joints.</summary>
    public static readonly Material WallTile = Painted("WallTile", 3.5f, Masonry.GlazedTiles, gloss: 0.5f);

    // The rooms of a family house.
    public static readonly Material Parquet = Painted("Parquet", 6, Interiors.Parquet, gloss: 0.3f);

    /// <summary>Pale.</summary>
    public static readonly Material Carpet = Painted("Carpet", 6, Interiors.Carpet);

    /// <summary>Pale: two repeats to a storey. As a dado it ends 2.4 up.</summary>
    public static readonly Material Panelling = Painted("Panelling", 3.5f, Interiors.Panelling, gloss: 0.25f);

    /// <summary>Pale, as are the next two.</summary>
    public static readonly Material WallpaperTrellis = Painted("WallpaperTrellis", 7, Interiors.Trellis, size: 512);
    public static readonly Material WallpaperFerns = Painted("WallpaperFerns", 7, Interiors.Ferns, size: 512);
    public static readonly Material WallpaperMoons = Painted("WallpaperMoons", 7, Interiors.Moons, size: 512);

    /// <summary>Pale.</summary>
    public static readonly Material Lath = Painted("Lath", 9, Interiors.Lath, size: 512);

    // Furniture, fittings and items.
    /// <summary>Pale.</summary>
    public static readonly Material Wood = Painted("Wood", 3, Timber.Grain, gloss: 0.15f);

    /// <summary>Pale: rough sawn planks, 0.5 wide, with gaps and nails.</summary>
    public static readonly Material Planks = Painted("Planks", 3, Timber.Planks);

    /// <summary>Pale: chipped paint, on metal or on wood.</summary>
    public static readonly Material Enamel = Painted("Enamel", 3.5f, Metalwork.Enamel, gloss: 0.3f);

    /// <summary>Pale: bare metal. Tint it iron, steel, brass, copper or gold.</summary>
    public static readonly Material Metal = Painted("Metal", 2, Metalwork.Bare, 128, 0.55f) with { Metal = 0.6f };
    public static readonly Material Rust = Painted("Rust", 3, Metalwork.Rust, gloss: 0.1f);

    /// <summary>Pale: glazed ware, and anything else that is smooth and shiny, such as bottles.</summary>
    public static readonly Material Porcelain = Painted("Porcelain", 3, Metalwork.Glaze, 128, 0.7f);

    /// <summary>Pale: paper, card, wax, rubber, bone, and anything else that is plain and dull.</summary>
    public static readonly Material Matt = Painted("Matt", 2, Textiles.Paper, 128);

    /// <summary>Pale, and seen from both sides.</summary>
    public static readonly Material Cloth = Painted("Cloth", 2.5f, Textiles.Weave) with { TwoSided = true };
    public static readonly Material Ticking = Painted("Ticking", 3, Textiles.Ticking);

    /// <summary>Pale.</summary>
    public static readonly Material Leather = Painted("Leather", 2, Textiles.Leather, 128, 0.3f);

    /// <summary>A whole rug, to be laid as a picture.</summary>
    public static readonly Material Rug = Painted("Rug", 1, Textiles.Rug);

    // Seen through.
    public static readonly Material Glass = Painted("Glass", 3, Marks.Glass, 128, 0.9f) with
    {
        Blend = Blend.Translucent,
        TwoSided = true,
    };
    public static readonly Material Water = Painted("Water", 7, Terrain.Water, gloss: 0.9f) with
    {
        Blend = Blend.Translucent,
        TwoSided = true,
        Flow = new(0.02f, 0.035f),
    };
    public static readonly Material WireMesh = Painted("WireMesh", 1.4f, Metalwork.Mesh, 128, 0.3f) with
    {
        Blend = Blend.Cutout,
        TwoSided = true,
    };

    /// <summary>Pale: a sheet of cobwebs, stains and scrawls. Lay one with <see cref="Decals.Decal"/>.</summary>
    public static readonly Material Decals = new("Decals")
    {
        Texture = Canvas.Texture("Decals", 512, 512, Marks.Sheet),
        Blend = Blend.Translucent,
        TwoSided = true,
    };

    // Lights: white, to be tinted.
    /// <summary>Shines until the house lights are cut.</summary>
    public static readonly Material Bulb = new("Bulb") { Glow = 1, OnMains = true };

    /// <summary>Shines whatever happens: a flame, an ember, a lamp on a battery.</summary>
    public static readonly Material Glow = new("Glow") { Glow = 1 };

    /// <summary>A candle's flame, turned on a lathe from its foot: it sways, and adds its light to what lies behind.</summary>
    public static readonly Material Flaming = new("Flaming")
    {
        Glow = 1,
        Flutter = 0.035f,
        TileSize = 0.24f,
        Blend = Blend.Additive,
    };

    /// <summary>A bulb shaped like a flame, that trembles a little and goes out with the house lights.</summary>
    public static readonly Material FlameBulb = Flaming with { Name = "FlameBulb", Flutter = 0.012f, OnMains = true };

    /// <summary>Candle wax, which the flame lights from within.</summary>
    public static readonly Material Wax = new("Wax") { Glow = 0.4f, Gloss = 0.25f };

    /// <summary>A material with a square texture, and that texture gone bad as its nightmare version.</summary>
    public static Material Painted(string name, float tileSize, Action<Canvas> paint, int size = 256, float gloss = 0)
    {
        var texture = Canvas.Texture(
            name,
            size,
            size,
            canvas =>
            {
                canvas.Tiles = true;
                paint(canvas);
            }
        );
        return new(name)
        {
            Texture = texture,
            Nightmare = Decay.Nightmare(texture),
            // One repeat to a unit is how a picture is laid once over a face, and it keeps its own place.
            NightmareRepeats = tileSize > 1,
            TileSize = tileSize,
            Gloss = gloss,
        };
    }
}
