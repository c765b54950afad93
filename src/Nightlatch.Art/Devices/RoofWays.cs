using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>What stands between the roof and the house, and between the loft and the roof door.</summary>
public static class RoofWays
{
    /// <summary>
    /// A glazed lid, boarded over, about the middle of its hole. It is hinged on its +x side, away from the way up
    /// onto the roof, so that it swings up away from whoever opens it and stands leaning back beside the steps.
    /// </summary>
    public static Part Skylight(float width, float length)
    {
        // Degrees that the lid swings up, past upright, and comes back to rest at.
        const float LidOpen = 112;
        const float LidRests = 106;
        var kerb = new ModelBuilder(Wood, Driftwood * 0.7f);
        kerb.Mirrored(() => kerb.Board((width / 2 + 0.15f, 0.1f, 0), (0.3f, 0.2f, length + 0.4f), 0.04f));

        var middle = -(width / 2 + 0.15f);
        var lid = new ModelBuilder(Enamel, Sage);
        using (lid.At((middle, 0, 0), pitch: -90))
        {
            lid.Surround(default, width + 0.5f, length + 0.4f, 0.35f, 0.2f).Board(default, (0.12f, length, 0.12f));
            lid.Repeat(3, (0, length / 4, 0), () => lid.Board((0, -length / 4, 0), (width, 0.12f, 0.1f)));
            lid.Use(Glass).Box(default, (width, length, 0.02f));
        }
        var breaking = new AnimationClip("BrakeWindowRoof", 1.3f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0.3f, Vector3.Zero),
            (1.1f, new(0, 0, -LidOpen)),
            (1.3f, new(0, 0, -LidRests))
        );
        var boards = new List<Part>();
        for (var i = 0; i < 4; i++)
        {
            var board = new ModelBuilder(Wood, Pine * (0.7f + i % 3 * 0.1f)).Board(
                (middle - 0.05f, 0, 0),
                (width + 0.9f, 0.1f, 0.65f),
                0.02f
            );
            using (board.At((-width - 0.3f, 0.05f, 0), pitch: -90))
                board
                    .Use(Metal, Iron)
                    .Repeat(2, (width + 0.3f, 0, 0), () => board.Rivet((0, 0.15f, 0)).Rivet((0.08f, -0.15f, 0)));
            var askew = i % 2 == 0 ? -9 : 12;
            var nailed = new Vector3(0, 0.16f, (i - 1.5f) * length / 4.4f);
            boards.Add(new($"Board{i}", board, nailed) { Angles = new(0, askew, 0) });
            // Prised up off the lid before it lifts, and thrown down flat on the roof beyond the hinge, where they
            // stay however the lid turns: a board keeps the turn of the lid undone.
            var thrown = nailed + new Vector3(width + 1.1f + i * 0.15f, -0.43f, i * 0.1f);
            breaking
                .Turn(
                    $"Board{i}",
                    Ease.Smooth,
                    (i * 0.06f, new Vector3(0, askew, 0)),
                    (0.25f + i * 0.03f, new(0, askew * 3, -9)),
                    (1.1f, new(0, 0, LidOpen)),
                    (1.3f, new(0, 0, LidRests))
                )
                .Move(
                    $"Board{i}",
                    Ease.Smooth,
                    (0, nailed),
                    (0.25f + i * 0.03f, nailed + new Vector3(-0.2f, 0.35f, 0)),
                    (1.1f, Vector3.Transform(thrown, Rotations.About(Vector3.UnitZ, LidOpen))),
                    (1.3f, Vector3.Transform(thrown, Rotations.About(Vector3.UnitZ, LidRests)))
                );
        }
        // The boards stand out beyond the lid and above it, and are aimed at as much as the lid is. The hand finds
        // it from a little above as well, so that a player at its edge is offered it before he steps onto it.
        var reach = (length + 0.4f) / 2 + 0.3f;
        var window = new Part("RoofWindow", lid, (width / 2 + 0.15f, 0.28f, 0))
            .Solid()
            .Gripped((-width - 0.8f, -0.05f, -reach), (0.4f, 1.2f, reach))
            .With(boards)
            .Plays(breaking);
        return Part.Body("Skylight", kerb).With(window);
    }

    /// <summary>A steel plate screwed down over a square hole. Freed, it is pushed aside along -x.</summary>
    public static Part ScrewedHatch(float side, string opening)
    {
        var (half, corner) = (side / 2 + 0.25f, side / 2 - 0.1f);
        var m = new ModelBuilder(Enamel, Blue * 0.9f).Box((0, 0.05f, 0), (half * 2, 0.1f, half * 2), 0.04f);
        using (m.At((0, 0.1f, 0), yaw: 180, pitch: -90))
        {
            m.Tint(Blue * 0.7f).Surround(default, side - 0.9f, side - 0.9f, 0.14f, 0.08f);
            m.Handle((0, -0.6f, 0), 0.9f).Plaque((0, 0.3f, 0), "NO ENTRY", 0.38f, Yellow);
        }
        var screws = Enumerable
            .Range(0, 4)
            .Select(i =>
                Ironmongery.Screw(1 + i, (i % 2 == 0 ? -corner : corner, 0.1f, i < 2 ? -corner : corner), (-90, 0, 0))
            );
        return new Part("RoofHatch").With(
            new Part("ScrewLucka", m)
                .Solid((-half, 0, -half), (half, 0.1f, half))
                .Slides(opening, 1.1f, (-side - 0.7f, 0, 0), (0, 9, 0)),
            new Part("AllScrews").With(screws)
        );
    }

    /// <summary>The plank across a gap that runs from the origin along +z, and its outline until it lies there.</summary>
    public static Part PlankBridge(float gap)
    {
        const float Width = 1.5f;
        var (middle, length) = (gap / 2, gap + 1);
        var plank = new ModelBuilder(Wood, Pine * 0.85f).Board((0, -0.04f, middle), (Width, 0.18f, length), 0.03f);
        var outline = new ModelBuilder(Glow, ColdLight * 0.6f);
        outline.Mirrored(() =>
            outline.Repeat((int)length, (0, 0, 1), () => outline.Box((Width / 2, 0.04f, 0), (0.05f, 0.03f, 0.6f)))
        );
        outline.Repeat(2, (0, 0, length), () => outline.Box((0, 0.04f, -0.5f), (Width, 0.03f, 0.05f)));
        return new Part("PlankBridge").With(
            new Part("PlankaInPlace", plank) { Hidden = true }.Solid((-Width / 2, -0.2f, 0), (Width / 2, 0, gap)),
            new Part("PlankHint").With(new Part("SilouettePlanka", outline) { Hidden = true }),
            new Part("PlankaPlaceCollider").Gripped((-1.2f, -0.3f, -0.5f), (1.2f, 0.5f, middle))
        );
    }
}
