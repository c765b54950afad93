using System.Diagnostics;

namespace Nightlatch.Tools.Bench;

/// <summary>The time and the garbage of each frame.</summary>
internal sealed class FrameMeter(int expected)
{
    private readonly List<(double Microseconds, long Bytes)> frames = new(expected + 1);
    private (long Time, long Bytes) start;

    public int Count => frames.Count;
    public long MedianBytes => frames.Select(frame => frame.Bytes).Order().ElementAt(Count / 2);

    public void Begin() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void End() =>
        frames.Add(
            (
                Stopwatch.GetElapsedTime(start.Time).TotalMicroseconds,
                GC.GetAllocatedBytesForCurrentThread() - start.Bytes
            )
        );

    /// <summary>The time within which that share of the frames was done.</summary>
    public double Microseconds(double share) =>
        frames.Select(frame => frame.Microseconds).Order().ElementAt((int)(Count * share));
}
