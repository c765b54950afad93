using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;

namespace Nightlatch.Engine.Platform;

/// <summary>
/// Marks that a start passes, on any thread, each with the methods that its thread had compiled at first call by then.
/// Nothing is kept unless it is switched on, which is how `--first-picture` tells where the wait went.
/// </summary>
public static class Timeline
{
    private static readonly ConcurrentQueue<(long When, string What)> Marks = new();

    public static bool IsOn { get; set; }

    public static void Mark(string what)
    {
        if (!IsOn)
            return;
        var compiled =
            $"{JitInfo.GetCompiledMethodCount(currentThread: true)} methods compiled in "
            + $"{JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:F0} ms";
        Marks.Enqueue((Stopwatch.GetTimestamp(), $"thread {Environment.CurrentManagedThreadId}: {what} ({compiled})"));
    }

    /// <summary>Each mark in order, after the milliseconds from the start of the process to it.</summary>
    public static IEnumerable<string> Told()
    {
        using var self = Process.GetCurrentProcess();
        var now = Stopwatch.GetTimestamp();
        var sinceStart = (DateTime.Now - self.StartTime).TotalMilliseconds;
        foreach (var (when, what) in Marks.OrderBy(mark => mark.When))
            yield return $"{sinceStart - Stopwatch.GetElapsedTime(when, now).TotalMilliseconds, 6:F0} ms  {what}";
    }
}
