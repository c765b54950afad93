using System.Globalization;
using System.Text;

namespace Nightlatch.Tools.Earshot;

/// <summary>One footfall as heard: when it began, how loud it was, and how much louder in the right ear than the left.</summary>
public readonly record struct Footfall(double Seconds, double Level, double Balance);

/// <summary>What a recording of the <see cref="EarshotScene"/> shows, and what is wrong with it.</summary>
/// <param name="Gaps">Stretches of silence that cut into a sound, which the speakers' buffer left when it ran dry.</param>
public sealed record Verdict(
    IReadOnlyList<IReadOnlyList<Footfall>> Walks,
    IReadOnlyList<double> Gaps,
    IReadOnlyList<string> Faults,
    string Report
);

/// <summary>
/// Finds the footfalls in a recording of two walks past a listener, and judges them. In each walk the steps must begin
/// in his left ear and end in his right. The door shows in the steps heard straight ahead, where the balance is near
/// even: those of the second walk, behind the shut door, must be well under those of the first. The steps far to
/// either side, which came through the wall both times, must sound alike in the two walks, so that it is the door and
/// nothing else that made the difference.
/// </summary>
public static class Hearing
{
    /// <summary>The door must take at least this much off a step heard through it.</summary>
    public const double DoorLoss = 6;

    /// <summary>
    /// Decibels of balance: a walk must start and end at least <see cref="Aside"/> to one side. A step nearer even
    /// than <see cref="Ahead"/> was heard through the doorway, and one beyond <see cref="Beside"/> through the wall.
    /// </summary>
    public const double Aside = 6;
    public const double Ahead = 5;
    public const double Beside = 10;

    /// <summary>Through the wall both times, the steps to the sides of the two walks may differ by this much.</summary>
    public const double Likeness = 2;

    private const double FrameSeconds = 0.01;

    /// <summary>A step is heard over this many frames from its onset.</summary>
    private const int StepFrames = 12;

    /// <summary>Nothing quieter than this is a step, in decibels under full scale.</summary>
    private const double Floor = -70;

    /// <summary>An onset is a frame this many times louder than the frames just before it.</summary>
    private const double Rise = 6;
    private const int RiseFrames = 4;

    /// <summary>The man steps about every 0.6 s, and never twice within this.</summary>
    private const double Apart = 0.3;

    /// <summary>Between the two walks, none of whose steps are this far apart.</summary>
    private const double Interval = 2.5;

    /// <summary>
    /// A gap lasts from a millisecond to a tenth of a second, and what it cuts off on one side of it or the other is
    /// louder than <see cref="Cut"/>. The silence between two steps is longer.
    /// </summary>
    private const double ShortestGap = 0.001;
    private const double LongestGap = 0.1;
    private const float Cut = 0.006f;

    private const int FewestSteps = 8;
    private const int FewestAhead = 2;

    public static Verdict Judge(Wave wave)
    {
        var walks = Walks(Footfalls(wave));
        var faults = new List<string>();
        var report = new StringBuilder();
        report.AppendLine(
            Line(
                $"heard {walks.Sum(walk => walk.Count)} steps in {walks.Count} walks over {wave.Left.Length / (double)wave.Rate:F1} s"
            )
        );
        if (walks.Count != 2)
            faults.Add($"two walks were wanted, and {walks.Count} heard");
        foreach (var (walk, number) in walks.Select((walk, i) => (walk, i + 1)))
        {
            var fifth = Math.Max(1, walk.Count / 5);
            var (first, last) = (
                Median(walk.Take(fifth), s => s.Balance),
                Median(walk.TakeLast(fifth), s => s.Balance)
            );
            report.AppendLine(
                Line(
                    $"walk {number}: {walk.Count} steps from {walk[0].Seconds:F1} s to {walk[^1].Seconds:F1} s, balance {first:F1} dB at first and {last:F1} dB at last, loudest {walk.Max(s => s.Level):F1} dB"
                )
            );
            if (walk.Count < FewestSteps)
                faults.Add($"walk {number} has only {walk.Count} steps");
            else if (first > -Aside || last < Aside)
                faults.Add(
                    $"walk {number} does not pan from left to right: {first:F1} dB at first, {last:F1} dB at last"
                );
        }
        if (walks.Count == 2)
            JudgeDoor(walks[0], walks[1], faults, report);
        var gaps = Gaps(wave);
        report.AppendLine(Line($"gaps in the sound: {gaps.Count}, {gaps.Sum() * 1000:F1} ms in all"));
        foreach (var fault in faults)
            report.AppendLine($"FAULT: {fault}");
        return new(walks, gaps, faults, report.ToString().TrimEnd());
    }

    /// <summary>The steps of a recording, in the order heard.</summary>
    public static List<Footfall> Footfalls(Wave wave)
    {
        var length = (int)(wave.Rate * FrameSeconds);
        var frames = wave.Left.Length / length;
        var (left, right) = (new double[frames], new double[frames]);
        for (var f = 0; f < frames; f++)
        {
            for (var i = f * length; i < (f + 1) * length; i++)
                (left[f], right[f]) = (left[f] + wave.Left[i] * wave.Left[i], right[f] + wave.Right[i] * wave.Right[i]);
            (left[f], right[f]) = (left[f] / length, right[f] / length);
        }

        var steps = new List<Footfall>();
        var floor = Math.Pow(10, Floor / 10);
        var last = double.NegativeInfinity;
        for (var f = RiseFrames; f + StepFrames <= frames; f++)
        {
            var energy = left[f] + right[f];
            var before = 0.0;
            for (var b = f - RiseFrames; b < f; b++)
                before += (left[b] + right[b]) / RiseFrames;
            if (energy < floor || energy < Rise * before || (f - last) * FrameSeconds < Apart)
                continue;
            last = f;
            var (l, r) = (0.0, 0.0);
            for (var s = f; s < f + StepFrames; s++)
                (l, r) = (l + left[s], r + right[s]);
            steps.Add(new(f * FrameSeconds, Decibels((l + r) / StepFrames), Decibels(r / l)));
        }
        return steps;
    }

    /// <summary>The seconds of each stretch of utter silence, in both ears, between two sounds that it cuts short.</summary>
    public static List<double> Gaps(Wave wave)
    {
        var gaps = new List<double>();
        var silentSince = -1;
        var loudBefore = false;
        for (var i = 0; i < wave.Left.Length; i++)
        {
            var (left, right) = (wave.Left[i], wave.Right[i]);
            if (left == 0 && right == 0)
            {
                silentSince = silentSince < 0 ? i : silentSince;
                continue;
            }
            var loud = MathF.Max(MathF.Abs(left), MathF.Abs(right)) > Cut;
            var seconds = (i - silentSince) / (double)wave.Rate;
            if (silentSince > 0 && (loud || loudBefore) && seconds is >= ShortestGap and <= LongestGap)
                gaps.Add(seconds);
            (silentSince, loudBefore) = (-1, loud);
        }
        return gaps;
    }

    /// <summary>Runs of steps with a long silence between.</summary>
    public static List<List<Footfall>> Walks(IEnumerable<Footfall> steps)
    {
        var walks = new List<List<Footfall>>();
        foreach (var step in steps)
        {
            if (walks is [.., [.., var before]] && step.Seconds - before.Seconds < Interval)
                walks[^1].Add(step);
            else
                walks.Add([step]);
        }
        return walks;
    }

    private static void JudgeDoor(List<Footfall> open, List<Footfall> shut, List<string> faults, StringBuilder report)
    {
        var (openAhead, shutAhead) = (StepsAhead(open), StepsAhead(shut));
        var (openAside, shutAside) = (StepsBeside(open), StepsBeside(shut));
        if (
            openAhead.Count < FewestAhead
            || shutAhead.Count < FewestAhead
            || openAside.Count == 0
            || shutAside.Count == 0
        )
        {
            faults.Add(
                $"too few steps were heard ahead and to the sides: {openAhead.Count} and {openAside.Count} with the door open, {shutAhead.Count} and {shutAside.Count} shut"
            );
            return;
        }
        var (clear, muffled) = (Median(openAhead, s => s.Level), Median(shutAhead, s => s.Level));
        var (besideOpen, besideShut) = (Median(openAside, s => s.Level), Median(shutAside, s => s.Level));
        report.AppendLine(
            Line(
                $"ahead, through the door: {clear:F1} dB open ({openAhead.Count} steps), {muffled:F1} dB shut ({shutAhead.Count}), {clear - muffled:F1} dB less"
            )
        );
        report.AppendLine(
            Line(
                $"aside, through the wall: {besideOpen:F1} dB in the first walk ({openAside.Count} steps), {besideShut:F1} dB in the second ({shutAside.Count})"
            )
        );
        if (clear - muffled < DoorLoss)
            faults.Add($"the shut door takes only {clear - muffled:F1} dB off the steps behind it");
        if (Math.Abs(besideOpen - besideShut) > Likeness)
            faults.Add($"the steps heard through the wall differ by {besideOpen - besideShut:F1} dB between the walks");
    }

    private static List<Footfall> StepsAhead(List<Footfall> walk) => [.. walk.Where(s => Math.Abs(s.Balance) < Ahead)];

    private static List<Footfall> StepsBeside(List<Footfall> walk) =>
        [.. walk.Where(s => Math.Abs(s.Balance) >= Beside)];

    private static double Median(IEnumerable<Footfall> steps, Func<Footfall, double> of)
    {
        var sorted = steps.Select(of).Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    private static double Decibels(double ratio) => 10 * Math.Log10(Math.Max(ratio, 1e-30));

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
