namespace Nightlatch.Art.Building;

/// <summary>The mouldings of one wall: skirting, dado rail, cornice, and the frames and arches of its openings.</summary>
internal sealed class Trimmings(ModelBuilder m, Face face, Finish finish)
{
    /// <summary>How far the skirting stands out from the wall.</summary>
    public const float Thickness = 0.08f;

    private const float FrameWidth = 0.3f;
    private const float FrameDepth = 0.12f;
    private const float ArchRing = 0.5f;

    /// <summary>
    /// The jambs beside each hole, which stand proud of the wall and so must stop a body themselves: else the eye of
    /// whoever walks into them comes so near that they fill the view.
    /// </summary>
    public static IEnumerable<Bounds> Jambs(Face face, Opening opening)
    {
        var width = opening.Surround switch
        {
            Surround.Framed => FrameWidth,
            Surround.Arched => ArchRing,
            _ => 0,
        };
        if (width == 0)
            yield break;
        var hole = face.CutBy(opening.Box);
        yield return face.Box(hole with { Left = hole.Left - width, Right = hole.Left }, 0, FrameDepth);
        yield return face.Box(hole with { Left = hole.Right, Right = hole.Right + width }, 0, FrameDepth);
    }

    public void Draw(List<Opening> openings, List<Oblong> gaps)
    {
        var (floor, ceiling) = (face.Extent.Low, face.Extent.High);
        m.Coated(finish.Trim);
        if (finish.Skirting)
            Band(gaps, (floor, Thickness), (floor + 0.36f, Thickness), (floor + 0.44f, 0));
        if (finish.Dado is not null)
        {
            var rail = floor + finish.DadoHeight;
            Band(gaps, (rail - 0.1f, 0), (rail + 0.04f, Thickness), (rail + 0.1f, 0));
        }
        if (finish.Cornice)
            Band(gaps, (ceiling - 0.45f, 0), (ceiling - 0.35f, 0.1f), (ceiling, 0.32f));

        foreach (var opening in openings)
        {
            if (opening.Surround == Surround.Framed)
                Frame(face.CutBy(opening.Box));
            else if (opening.Surround == Surround.Arched)
                Arch(face.CutBy(opening.Box));
        }
    }

    /// <summary>A moulding along the whole wall, but for its gaps. The profile is listed from the bottom up.</summary>
    private void Band(List<Oblong> gaps, params (float Y, float Proud)[] profile)
    {
        var strip = face.Extent with { Low = profile[0].Y, High = profile[^1].Y };
        var breaks = gaps.Where(gap => !gap.Within(strip).IsEmpty)
            .Select(gap => gap with { Low = strip.Low, High = strip.High });
        foreach (var run in strip.Without(breaks))
        {
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                m.Facing(
                    face.Normal,
                    face.At(run.Left, low.Y, low.Proud),
                    face.At(run.Right, low.Y, low.Proud),
                    face.At(run.Right, high.Y, high.Proud),
                    face.At(run.Left, high.Y, high.Proud)
                );
            }
        }
    }

    /// <summary>Jambs and a head that line the reveal, a hair inside it.</summary>
    private void Frame(Oblong hole)
    {
        const float Lip = 0.02f;
        m.Coated(finish.Trim);
        Board(hole with { Left = hole.Left - FrameWidth, Right = hole.Left + Lip, High = hole.High - Lip }, FrameDepth);
        Board(
            hole with
            {
                Left = hole.Right - Lip,
                Right = hole.Right + FrameWidth,
                High = hole.High - Lip,
            },
            FrameDepth
        );
        Board(
            new(hole.Left - FrameWidth - 0.08f, hole.High - Lip, hole.Right + FrameWidth + 0.08f, hole.High + 0.36f),
            0.17f
        );
    }

    /// <summary>Rounds off the top of a square hole with a ring of stones on two piers.</summary>
    private void Arch(Oblong hole)
    {
        const int Stones = 7;
        const float Ring = ArchRing;
        const float Lip = 0.02f;
        var (half, rise) = (hole.Width / 2 - Lip, MathF.Min(hole.Width / 4, 1));
        var spring = hole.High - rise - Lip;
        Coat stone = (Surfaces.Concrete, Tints.Cream);
        m.Coated(stone);
        Board(new(hole.Left - Ring + Lip, hole.Low, hole.Left + Lip, spring), FrameDepth);
        Board(new(hole.Right - Lip, hole.Low, hole.Right + Ring - Lip, spring), FrameDepth);
        for (var i = 0; i < Stones; i++)
        {
            var (from, to) = (Inner(i), Inner(i + 1));
            var proud = i == Stones / 2 ? 0.22f : FrameDepth + i % 2 * 0.04f;
            using (m.At(face.At(hole.Middle, spring, (proud - Site.Skin) / 2), face.Normal.Yaw()))
                m.Tint(stone.Tint * (i % 2 == 0 ? 1 : 0.82f))
                    .Extrude([from, to, Outer(i + 1), Outer(i)], proud + Site.Skin);
            m.Coated(finish.Walls)
                .Facing(
                    face.Normal,
                    face.At(hole.Middle + from.X, spring + from.Y),
                    face.At(hole.Middle + to.X, spring + to.Y),
                    face.At(hole.Middle + to.X, hole.High),
                    face.At(hole.Middle + from.X, hole.High)
                )
                .Coated(stone);
        }

        (float X, float Y) Inner(int joint) => OnEllipse(joint, half, rise);
        (float X, float Y) Outer(int joint) => OnEllipse(joint, half + Ring, rise + Ring);
        static (float X, float Y) OnEllipse(int joint, float across, float up) =>
            (across * MathF.Cos(MathF.PI * joint / Stones), up * MathF.Sin(MathF.PI * joint / Stones));
    }

    private void Board(Oblong part, float proud)
    {
        var box = face.Box(part, -Site.Skin, proud);
        m.Board(box.Center, box.Size);
    }
}
