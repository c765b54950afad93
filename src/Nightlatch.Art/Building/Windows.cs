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

/// <summary>Windows that do not open. The night glows in them, and lets in a light that no switch can cut.</summary>
public static class Windows
{
    private static readonly Color Moonlight = Color.Hex(0x8CAAF0);
    private static readonly Material NightPane = Pane("NightPane", PaintNight);
    private static readonly Material StainedPane = Pane("StainedPane", PaintLeadedGlass);
    private static readonly Material LatticedPane = Pane("LatticedPane", PaintLattice);

    /// <summary>A window as it looks from the yard, with a lamp somewhere behind it.</summary>
    private static readonly Material LitPane = Pane("LitPane", PaintLamplight) with { OnMains = true };

    public static void Window(this Wall wall, float at, Glazing glazing = Glazing.Barred, float lift = 0)
    {
        var (width, height, sill) = glazing == Glazing.Slit ? (2.2f, 1.3f, 4.3f + lift) : (2.4f, 3.2f, 2.45f + lift);
        wall.Niches.Add(wall.Part(at, width, height, sill));

        var (trim, middle) = (wall.Room.Finish.Trim, sill + height / 2);
        var pane = glazing switch
        {
            Glazing.Stained => StainedPane,
            Glazing.Latticed => LatticedPane,
            _ => NightPane,
        };
        var m = new ModelBuilder(pane).Picture((0, middle, -0.22f), width, height);
        using (m.At((0, middle, -0.16f)))
            DrawBarsAndSash(m.Coated(trim), glazing, width, height);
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

    private static void DrawBarsAndSash(ModelBuilder m, Glazing glazing, float width, float height)
    {
        m.Surround(default, width, height, 0.14f, 0.1f);
        if (glazing is not (Glazing.Slit or Glazing.Stained))
        {
            m.Board(default, (0.08f, height - 0.2f, 0.08f));
            m.Repeat(2, (0, height / 3, 0), () => m.Board((0, -height / 6, 0), (width - 0.2f, 0.08f, 0.06f)));
        }
        if (glazing is Glazing.Barred or Glazing.Slit)
        {
            m.Use(Metal, Iron)
                .Repeat(
                    4,
                    (width / 5, 0, 0),
                    () =>
                        m.Cylinder(
                            (-0.3f * width, -height / 2, 0.12f),
                            (-0.3f * width, height / 2, 0.12f),
                            0.05f,
                            4,
                            caps: false
                        )
                );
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

    private static Material Pane(string name, Action<Canvas> paint) => Painted(name, 1, paint, 128) with { Glow = 1 };

    /// <summary>Moonlit cloud and bare twigs behind dirty glass.</summary>
    private static void PaintNight(Canvas c)
    {
        var twig = Color.Hex(0x0A101C);
        c.Tiles = false;
        c.Shade(
            (u, v) => Color.Lerp(Color.Hex(0x16233E), Color.Hex(0x6480AE), Noise.Fbm(u, v, 2, 4, 7) * 1.3f - 0.55f * v)
        );
        c.Stroke(twig, 0.025f, (1, 0.95f), (0.72f, 0.7f), (0.55f, 0.42f), (0.5f, 0.18f));
        c.Stroke(twig, 0.014f, (0.72f, 0.7f), (0.42f, 0.64f), (0.2f, 0.48f))
            .Stroke(twig, 0.012f, (0.62f, 0.54f), (0.8f, 0.3f));
        c.Wash(twig, (u, v) => 0.6f * Maths.SmoothStep(0.45f, 0.8f, Noise.Fbm(u, v, 9, 3, 8)));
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
