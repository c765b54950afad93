/*
 * Builds the models of four kinds of door from simple solids laid about z = 0, with the hinge edge
 * at x = 0 and the foot at y = 0. A part centred on z = 0 shows on both sides at once, while knobs
 * and handles are given once and repeated by FrontAndBack. Parts that cross differ a little in
 * depth, so that their faces do not share a plane. Opening hangs a finished model and gives it a
 * collider and its movements.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Building;

/// <summary>Doors for a <see cref="Wall.Doorway"/>. Each runs along +x from its hinge and looks alike on both sides.</summary>
public static class DoorLeaves
{
    /// <summary>
    /// Opening gives a hung leaf a collider of just this depth, so rivets, knobs and handles that
    /// stand out further do not thicken it.
    /// </summary>
    public const float Thickness = 0.16f;
    /// <summary>
    /// Opening.Grate starts its fixed bars half of this from the middle and slides the leaf by this
    /// less 0.05, or 2.55, so gap, leaf and travel change together.
    /// </summary>
    public const float GrateWidth = 2.6f;

    private const float Width = Wall.DoorWidth;
    private const float Height = Wall.DoorHeight;
    private const float Front = Thickness / 2;
    private const float LatchHeight = 2.2f;

    /// <summary>Four sunk panels and a brass knob.</summary>
    public static Model Panelled(Color wood, bool knob = true)
    {
        var m = new ModelBuilder(Wood, wood * 0.72f).Board(
            (Width / 2, Height / 2, 0),
            (Width - 0.02f, Height - 0.02f, 0.06f)
        );
        m.Tint(wood)
            .Repeat(3, (Width / 2 - 0.16f, 0, 0), () => m.Board((0.16f, Height / 2, 0), (0.32f, Height, Thickness)));
        // Each pair is the middle and the height of a rail. Rails are 0.02 thinner than the
        // uprights, so they lie 0.01 behind them on either side, with their ends buried in the
        // outer two.
        foreach (var (y, height) in new[] { (0.28f, 0.56f), (LatchHeight - 0.2f, 0.5f), (Height - 0.18f, 0.36f) })
            m.Board((Width / 2, y, 0), (Width - 0.1f, height - 0.02f, Thickness - 0.02f));
        m.Tint(wood * 0.9f)
            .Repeat(
                2,
                (Width / 2 - 0.16f, 0, 0),
                () =>
                    m.Board((0.68f, 1.15f, 0), (0.5f, 0.95f, 0.12f), 0.03f)
                        .Board((0.68f, 3.35f, 0), (0.5f, 1.95f, 0.12f), 0.03f)
            );
        m.Use(Metal, Brass).Box((Width - 0.18f, LatchHeight - 0.1f, 0), (0.18f, 0.55f, Thickness + 0.03f));
        if (knob)
            m.FrontAndBack(() => m.Knob((Width - 0.18f, LatchHeight, Front)));
        return m.Build();
    }

    /// <summary>Riveted plate with a spy hole.</summary>
    public static Model Steel(Color paint)
    {
        var m = new ModelBuilder(Enamel, paint).Box((Width / 2, Height / 2, 0), (Width, Height, 0.1f));
        m.Tint(paint * 0.72f).Surround((Width / 2, Height / 2, 0), Width - 0.02f, Height - 0.02f, 0.22f, Thickness);
        m.Repeat(2, (0, 1.2f, 0), () => m.Box((Width / 2, 1.4f, 0), (Width - 0.1f, 0.2f, Thickness - 0.02f)));
        m.Use(Metal, Iron).Surround((Width / 2, 3.5f, 0), 0.95f, 0.55f, 0.09f, 0.2f);
        m.Repeat(3, (0.2f, 0, 0), () => m.Box((Width / 2 - 0.2f, 3.5f, 0), (0.04f, 0.45f, 0.17f)));
        // No hole is cut: this dark box is 0.12 deep and so shows just in front of the 0.1 plate,
        // behind the bars at 0.17 and the frame at 0.2.
        m.Use(Matt, Soot * 0.4f).Box((Width / 2, 3.5f, 0), (0.85f, 0.45f, 0.12f));
        // One cylinder through the leaf makes a rivet head on both sides. Seven of them, 0.75
        // apart, climb from 0.15 to 4.65.
        m.Use(Metal, Iron * 1.3f)
            .Repeat(
                2,
                (Width - 0.24f, 0, 0),
                () =>
                    m.Repeat(
                        7,
                        (0, 0.75f, 0),
                        () => m.Cylinder((0.12f, 0.15f, -0.11f), (0.12f, 0.15f, 0.11f), 0.05f, 4)
                    )
            );
        return m.FrontAndBack(() => m.Handle((Width - 0.4f, LatchHeight - 0.2f, 0.05f), 0.6f, roll: 90)).Build();
    }

    /// <summary>Rough boards on ledges and a brace, with strap hinges.</summary>
    public static Model Ledged(Color wood)
    {
        var m = new ModelBuilder(Planks, wood).Board((Width / 2, Height / 2, 0), (Width, Height, 0.1f));
        m.Use(Wood, wood * 0.8f)
            .Repeat(2, (0, Height - 1.5f, 0), () => m.Board((Width / 2, 0.75f, 0), (Width - 0.1f, 0.42f, 0.2f)));
        // The brace starts on the low ledge's upper edge, 0.75 + 0.21 = 0.96, and ends as far
        // below the top, under the high ledge.
        m.Extrude(
            [(0.1f, 0.96f), (0.55f, 0.96f), (Width - 0.1f, Height - 0.96f), (Width - 0.55f, Height - 0.96f)],
            0.18f
        );
        m.Use(Rust)
            .Repeat(
                2,
                (0, Height - 1.5f, 0),
                () => m.Extrude([(0, 0.63f), (1.5f, 0.72f), (1.5f, 0.78f), (0, 0.87f)], 0.24f)
            );
        return m.FrontAndBack(() => m.Handle((Width - 0.25f, LatchHeight, 0.05f), 0.5f, roll: 90)).Build();
    }

    /// <summary>The sliding door of a cell.</summary>
    public static Model Grate(float height)
    {
        var m = new ModelBuilder().DrawBars((0, 0, 0), (GrateWidth, 0, 0), height);
        m.Use(Rust)
            .Box((0.4f, LatchHeight, 0), (0.7f, 0.8f, 0.2f), 0.03f)
            .Box((GrateWidth / 2, 0.6f, 0), (GrateWidth, 0.7f, 0.13f));
        return m.Use(Matt, Soot * 0.4f).Box((0.4f, LatchHeight, 0), (0.07f, 0.24f, 0.22f)).Build();
    }
}
