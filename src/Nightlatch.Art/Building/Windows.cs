using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Building;

public enum Glazing
{
    /// <summary>Tall, with six panes.</summary>
    Sash,

    /// <summary>The same behind iron bars.</summary>
    Barred,

    /// <summary>The same behind nailed boards.</summary>
    Boarded,

    /// <summary>Small, high up and barred: for a cell or a cellar.</summary>
    Slit,

    /// <summary>Coloured glass.</summary>
    Stained,

    /// <summary>Small diamond panes in lead.</summary>
    Latticed,
}

/// <summary>What is seen through the glass of a window.</summary>
public enum Outlook
{
    /// <summary>Cloud, and the bare twigs of a tree close by.</summary>
    Branch,

    /// <summary>Ivy grown over the glass from below.</summary>
    Ivy,

    /// <summary>The moon, low between banks of cloud.</summary>
    Moon,

    /// <summary>The top of the yard wall, and wire along it.</summary>
    Wall,

    /// <summary>Roofs and a chimney against the sky, one window lit.</summary>
    Rooftops,

    /// <summary>Nothing but rain running down dirty glass.</summary>
    Rain,
}

/// <summary>How the bars of a small window are set, and what has been done to them.</summary>
public enum Grille
{
    /// <summary>Four round bars.</summary>
    Bars,

    /// <summary>Three bars through a flat strap.</summary>
    Strapped,

    /// <summary>Four bars, the middle two bent apart by somebody's hands.</summary>
    Bent,

    /// <summary>One bar sawn out, stubs left at each end.</summary>
    Sawn,

    /// <summary>Two heavy square bars crossed by a third.</summary>
    Heavy,

    /// <summary>A mesh of wire in front of the glass.</summary>
    Mesh,
}

/// <summary>Windows that do not open. The night glows in them, and lets in a light that no switch can cut.</summary>
public static class Windows
{
    private static readonly Color Moonlight = Color.Hex(0x8CAAF0);
    private const int PaneSize = 128;

    /// <summary>What each <see cref="Outlook"/> shows, side by side on one sheet, so that every plain window is one draw.</summary>
    private static readonly Action<Canvas>[] Outlooks =
    [
        PaintNight,
        PaintIvy,
        PaintMoon,
        PaintYardWall,
        PaintRooftops,
        PaintRain,
    ];
    private static readonly Material NightPanes = PaneSheet();
    private static readonly Material StainedPane = Pane("StainedPane", PaintLeadedGlass);
    private static readonly Material LatticedPane = Pane("LatticedPane", PaintLattice);

    /// <summary>A window as it looks from the yard, with a lamp somewhere behind it.</summary>
    private static readonly Material LitPane = Pane("LitPane", PaintLamplight) with { OnMains = true };

    public static void Window(
        this Wall wall,
        float at,
        Glazing glazing = Glazing.Barred,
        float lift = 0,
        Outlook outlook = Outlook.Branch,
        Grille grille = Grille.Bars
    )
    {
        var (width, height, sill) = glazing == Glazing.Slit ? (2.2f, 1.3f, 4.3f + lift) : (2.4f, 3.2f, 2.45f + lift);
        wall.Niches.Add(wall.Part(at, width, height, sill));

        var (trim, middle) = (wall.Room.Finish.Trim, sill + height / 2);
        var pane = glazing switch
        {
            Glazing.Stained => StainedPane,
            Glazing.Latticed => LatticedPane,
            _ => NightPanes,
        };
        var (from, to) = pane == NightPanes ? OutlookUv(outlook) : (Vector2.Zero, Vector2.One);
        var m = new ModelBuilder(pane).Picture((0, middle, -0.22f), width, height, from, to);
        using (m.At((0, middle, -0.16f)))
            DrawBarsAndSash(m.Coated(trim), glazing, width, height, grille);
        m.Coated(trim).Board((0, sill - 0.04f, 0), (width + 0.4f, 0.14f, 0.4f));
        if (glazing == Glazing.Boarded)
            DrawBoards(m, middle, width);

        var color = glazing == Glazing.Stained ? Color.Hex(0xB478C8) : Moonlight;
        var light = new Light(
            new(0, middle, 1.3f),
            color,
            glazing == Glazing.Boarded ? 0.25f : 0.4f,
            13,
            Halo: 0,
            OnMains: false
        );
        var place = wall.Local(at);
        var window = wall.Room.Place(new Piece("Window", m).With(light), place.X, place.Z, wall.Yaw);
        Room.Guard(window.Root, window.Piece.Model.Bounds.Min with { Z = 0 }, window.Piece.Model.Bounds.Max);
        var glass = wall.Room.Zone.Scene.Add("Moonlight", wall.At(at, middle, -0.22f), wall.Yaw);
        glass.Add(new MoonlitPane(width, height, color));
        if (wall.At(at, sill).Y > 0)
            DrawOutside(wall, at, middle, glazing, width, height);
    }

    /// <summary>A window that is seen only from outside, as on a stair or a shut room.</summary>
    public static void BlindWindow(this Wall wall, float at, float middle = 4) =>
        DrawOutside(wall, at, middle, Glazing.Sash, 2.4f, 3.2f);

    private static void DrawOutside(Wall wall, float at, float middle, Glazing glazing, float width, float height)
    {
        var m = wall.Room.Site.Exterior;
        var center = wall.At(at, middle, -2 * Site.Skin - 0.03f);
        var lit = Noise.Hash((int)center.X, (int)center.Y, (int)center.Z) < 0.35f;
        using (m.At(center, wall.Yaw + 180))
        {
            m.Coated(lit ? LitPane : (Porcelain, Soot)).Picture(default, width, height);
            DrawBarsAndSash(m.Use(Wood, Soot * 2), glazing, width, height);
            m.Use(Concrete, Grey * 1.3f)
                .Repeat(
                    2,
                    (0, height + 0.3f, 0),
                    () => m.Box((0, -height / 2 - 0.15f, 0.05f), (width + 0.5f, 0.3f, 0.3f))
                );
        }
    }

    private static void DrawBarsAndSash(
        ModelBuilder m,
        Glazing glazing,
        float width,
        float height,
        Grille grille = Grille.Bars
    )
    {
        m.Surround(default, width, height, 0.14f, 0.1f);
        if (glazing is not (Glazing.Slit or Glazing.Stained))
        {
            m.Board(default, (0.08f, height - 0.2f, 0.08f));
            m.Repeat(2, (0, height / 3, 0), () => m.Board((0, -height / 6, 0), (width - 0.2f, 0.08f, 0.06f)));
        }
        if (glazing is Glazing.Barred or Glazing.Slit)
            DrawGrille(m.Use(Metal, Iron), grille, width, height);
    }

    /// <summary>Bars from the head of the opening to its sill, a little in front of the glass.</summary>
    private static void DrawGrille(ModelBuilder m, Grille grille, float width, float height)
    {
        const float Z = 0.12f;
        var (top, bottom) = (height / 2, -height / 2);
        void Bar(float x, float radius = 0.05f) => m.Cylinder((x, bottom, Z), (x, top, Z), radius, 4, caps: false);
        switch (grille)
        {
            case Grille.Strapped:
                foreach (var x in (float[])[-0.25f, 0, 0.25f])
                    Bar(x * width, 0.055f);
                m.Box((0, 0.1f * height, Z), (width, 0.12f, 0.05f));
                break;
            case Grille.Bent:
                Bar(-0.3f * width);
                Bar(0.3f * width);
                foreach (var side in (float[])[-1, 1])
                    m.Tube(
                        [
                            (side * 0.1f * width, bottom + 0.06f, Z),
                            (side * 0.11f * width, -0.2f * height, Z),
                            (side * 0.2f * width, 0.05f * height, Z),
                            (side * 0.12f * width, 0.3f * height, Z),
                            (side * 0.1f * width, top - 0.06f, Z),
                        ],
                        0.05f,
                        4
                    );
                break;
            case Grille.Sawn:
                foreach (var x in (float[])[-0.3f, 0.1f, 0.3f])
                    Bar(x * width);
                m.Use(Rust)
                    .Cylinder((-0.1f * width, top, Z), (-0.1f * width, top - 0.32f, Z), 0.05f, 4)
                    .Cylinder((-0.1f * width, bottom, Z), (-0.1f * width, bottom + 0.26f, Z), 0.05f, 4);
                break;
            case Grille.Heavy:
                foreach (var x in (float[])[-0.17f, 0.17f])
                    m.Box((x * width, 0, Z), (0.13f, height, 0.13f));
                m.Box((0, -0.05f * height, Z + 0.02f), (width, 0.13f, 0.09f));
                break;
            case Grille.Mesh:
                for (var i = 1; i < 12; i++)
                    m.Cylinder(
                        (-width / 2 + i * width / 12, bottom, Z),
                        (-width / 2 + i * width / 12, top, Z),
                        0.012f,
                        3,
                        caps: false
                    );
                for (var i = 1; i < 7; i++)
                    m.Cylinder(
                        (-width / 2, bottom + i * height / 7, Z),
                        (width / 2, bottom + i * height / 7, Z),
                        0.012f,
                        3,
                        caps: false
                    );
                m.Box((0, top - 0.04f, Z), (width, 0.08f, 0.04f)).Box((0, bottom + 0.04f, Z), (width, 0.08f, 0.04f));
                break;
            default:
                m.Repeat(4, (width / 5, 0, 0), () => Bar(-0.3f * width));
                break;
        }
    }

    private static void DrawBoards(ModelBuilder m, float middle, float width)
    {
        foreach (var (y, roll) in new[] { (-1.05f, 5f), (-0.25f, -7f), (0.5f, 3f), (1.2f, -4f) })
        {
            using (m.At((0, middle + y, 0.05f), roll: roll))
                m.Use(Wood, Driftwood).Board(default, (width + 0.7f, 0.5f, 0.09f));
        }
    }

    private static Material Pane(string name, Action<Canvas> paint) =>
        Painted(name, 1, paint, PaneSize) with
        {
            Glow = 1,
        };

    private static Material PaneSheet()
    {
        var texture = Canvas.Texture(
            "NightPanes",
            PaneSize * Outlooks.Length,
            PaneSize,
            sheet =>
            {
                foreach (var (i, paint) in Outlooks.Index())
                {
                    var pane = new Canvas(PaneSize, PaneSize);
                    paint(pane);
                    sheet.Paste(pane, i * PaneSize, 0);
                }
            }
        );
        return new("NightPanes")
        {
            Texture = texture,
            Nightmare = Decay.Nightmare(texture),
            TileSize = 1,
            Glow = 1,
        };
    }

    /// <summary>The corners of an outlook's pane on the sheet, kept a little in from its edges so that no other shows.</summary>
    private static (Vector2 From, Vector2 To) OutlookUv(Outlook outlook)
    {
        const float Margin = 0.015f;
        var left = (float)(int)outlook;
        return (new((left + Margin) / Outlooks.Length, Margin), new((left + 1 - Margin) / Outlooks.Length, 1 - Margin));
    }

    private static readonly Color Silhouette = Color.Hex(0x0A101C);

    /// <summary>Moonlit cloud and bare twigs behind dirty glass.</summary>
    private static void PaintNight(Canvas c)
    {
        var twig = Silhouette;
        Sky(c, 7);
        c.Stroke(twig, 0.025f, (1, 0.95f), (0.72f, 0.7f), (0.55f, 0.42f), (0.5f, 0.18f));
        c.Stroke(twig, 0.014f, (0.72f, 0.7f), (0.42f, 0.64f), (0.2f, 0.48f))
            .Stroke(twig, 0.012f, (0.62f, 0.54f), (0.8f, 0.3f));
        Dirt(c, 8);
    }

    private static void Sky(Canvas c, int seed, float clear = 0)
    {
        c.Tiles = false;
        c.Shade(
            (u, v) =>
                Color.Lerp(
                    Color.Hex(0x16233E),
                    Color.Hex(0x6480AE),
                    Noise.Fbm(u, v, 2, 4, seed) * (1.3f - clear) - 0.55f * v + clear * 0.2f
                )
        );
    }

    private static void Dirt(Canvas c, int seed, float amount = 0.6f) =>
        c.Wash(Silhouette, (u, v) => amount * Maths.SmoothStep(0.45f, 0.8f, Noise.Fbm(u, v, 9, 3, seed)));

    /// <summary>Leaves up from the sill, thick at the bottom left and straggling across the top.</summary>
    private static void PaintIvy(Canvas c)
    {
        Sky(c, 21);
        var random = new Random(21);
        (float, float)[] vine = [(0, 1), (0.2f, 0.75f), (0.3f, 0.45f), (0.55f, 0.2f), (0.85f, 0.12f), (1, 0.2f)];
        c.Stroke(Silhouette, 0.018f, vine);
        for (var i = 0; i < 90; i++)
        {
            var along = MathF.Pow(random.NextSingle(), 1.6f) * (vine.Length - 1.01f);
            var (a, b) = (vine[(int)along], vine[(int)along + 1]);
            var (u, v) = (float.Lerp(a.Item1, b.Item1, along % 1), float.Lerp(a.Item2, b.Item2, along % 1));
            var leaf = Color.Lerp(Silhouette, Color.Hex(0x1C2A1C), random.NextSingle());
            c.Ellipse(
                u + 0.12f * (random.NextSingle() - 0.5f),
                v + 0.12f * (random.NextSingle() - 0.5f),
                0.045f,
                0.035f,
                leaf
            );
        }
        Dirt(c, 22, 0.4f);
    }

    /// <summary>A low moon, and the cloud drawn over half of it.</summary>
    private static void PaintMoon(Canvas c)
    {
        Sky(c, 31, clear: 0.4f);
        c.Disc(0.66f, 0.34f, 0.13f, Color.Hex(0xD8DCC8), 0.15f)
            .Wash(
                Color.Hex(0x1A2844),
                (u, v) => Maths.SmoothStep(0.5f, 0.62f, Noise.Fbm(u * 0.6f, v, 2, 5, 32) + 0.35f * (v - 0.3f))
            );
        Dirt(c, 33, 0.35f);
    }

    /// <summary>The yard wall's coping across the lower half, with barbed wire strung above it.</summary>
    private static void PaintYardWall(Canvas c)
    {
        Sky(c, 41);
        c.Rect(0, 0.62f, 1, 1, Color.Hex(0x1E2026))
            .Rect(0, 0.58f, 1, 0.64f, Color.Hex(0x34363C))
            .Wash(Color.Hex(0x101114), (u, v) => v > 0.64f ? 0.5f * Noise.Fbm(u, v, 12, 6, 42) : 0);
        foreach (var x in (float[])[0.18f, 0.62f])
            c.Stroke(Silhouette, 0.02f, (x, 0.6f), (x + 0.03f, 0.3f));
        foreach (var y in (float[])[0.4f, 0.5f])
        {
            c.Stroke(Silhouette, 0.007f, (0, y + 0.02f), (0.2f, y), (0.63f, y - 0.01f), (1, y + 0.02f));
            for (var u = 0.04f; u < 1; u += 0.07f)
                c.Stroke(Silhouette, 0.006f, (u - 0.015f, y - 0.02f), (u + 0.015f, y + 0.02f));
        }
        Dirt(c, 43, 0.45f);
    }

    /// <summary>Roofs over the lane, a chimney stack, and somebody's lamp still burning.</summary>
    private static void PaintRooftops(Canvas c)
    {
        Sky(c, 51, clear: 0.2f);
        c.Polygon(Silhouette, (0, 0.72f), (0.28f, 0.48f), (0.58f, 0.72f), (0.58f, 1), (0, 1))
            .Polygon(Silhouette * 1.3f, (0.5f, 0.78f), (0.78f, 0.56f), (1, 0.7f), (1, 1), (0.5f, 1))
            .Rect(0.36f, 0.36f, 0.44f, 0.62f, Silhouette)
            .Rect(0.34f, 0.33f, 0.46f, 0.37f, Silhouette)
            .Rect(0.7f, 0.8f, 0.76f, 0.88f, Color.Hex(0xB8803C))
            .Wash(
                Color.Hex(0x3A4454),
                (u, v) => v < 0.33f && MathF.Abs(u - 0.4f - (0.33f - v) * 0.6f) < 0.05f ? 0.4f : 0
            );
        Dirt(c, 53, 0.5f);
    }

    /// <summary>Dark sky through glass that the rain runs down.</summary>
    private static void PaintRain(Canvas c)
    {
        Sky(c, 61, clear: -0.2f);
        c.Runs(Color.Hex(0x8CA0C0), 62).Runs(Silhouette, 63);
        Dirt(c, 64, 0.5f);
    }

    private static void PaintLamplight(Canvas c) =>
        c.Shade(
            (u, v) =>
                Color.Lerp(
                    Color.Hex(0xB8803C),
                    Color.Hex(0x2C1608),
                    1.1f * Vector2.Distance(new(u, v), new(0.45f, 0.25f)) + 0.4f * Noise.Fbm(u, v, 8, 2, 5) - 0.15f
                )
        );

    private static void PaintLattice(Canvas c)
    {
        PaintNight(c);
        c.Shade(
            (u, v, night) =>
            {
                var (rising, falling) = (u * 4 + v * 4, u * 4 - v * 4 + 4);
                var glass = Noise.Hash((int)rising, (int)falling) < 0.2f ? Color.Lerp(night, Oak, 0.45f) : night;
                return rising % 1 < 0.09f || falling % 1 < 0.09f ? Soot * 0.4f : glass;
            }
        );
    }

    private static void PaintLeadedGlass(Canvas c)
    {
        Color[] glass = [Color.Hex(0x561218), Color.Hex(0x182850), Color.Hex(0x301C44), Color.Hex(0x20345C)];
        var lead = Soot * 0.4f;
        c.Shade((u, v) => Noise.Cells(u, v, 9, 3) is { Edge: > 0.08f } pane ? glass[(int)(pane.Id * 3.99f)] : lead);
        foreach (var (color, margin) in new[] { (lead, 0.025f), (Color.Hex(0x9C7428), 0) })
        {
            c.Rect(0.44f - margin, 0.14f - margin, 0.56f + margin, 0.86f + margin, color);
            c.Rect(0.22f - margin, 0.33f - margin, 0.78f + margin, 0.42f + margin, color);
        }
        c.Wash(lead, (u, v) => 0.7f * Maths.SmoothStep(0.35f, 0.8f, Noise.Fbm(u, v, 6, 6, 9)));
    }
}
