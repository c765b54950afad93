using System.Globalization;

namespace Nightlatch.Tools.Tour;

/// <summary>
/// The processor time, in ms, that the thread which makes the draw calls and the software renderer's threads which colour
/// the pixels have spent so far. Zero where the system keeps no such account of its threads.
/// </summary>
public readonly record struct ThreadTimes(double Drawing, double Colouring)
{
    public static ThreadTimes Now()
    {
        var task = new DirectoryInfo("/proc/self/task");
        if (!task.Exists)
            return default;
        var (drawing, colouring) = (0.0, 0.0);
        foreach (var thread in task.EnumerateDirectories())
        {
            if (Read(thread) is not var (name, ms))
                continue;
            if (name.Contains(":gl", StringComparison.Ordinal))
                drawing += ms;
            else if (name.StartsWith("llvmpipe", StringComparison.Ordinal))
                colouring += ms;
        }
        return new(drawing, colouring);
    }

    public static ThreadTimes operator -(ThreadTimes a, ThreadTimes b) =>
        new(a.Drawing - b.Drawing, a.Colouring - b.Colouring);

    public ThreadTimes Per(int frames) => new(Drawing / frames, Colouring / frames);

    /// <summary>The name and the user and system time of one thread; null if it ended meanwhile.</summary>
    private static (string Name, double Ms)? Read(DirectoryInfo thread)
    {
        try
        {
            var stat = File.ReadAllText(Path.Combine(thread.FullName, "stat"));
            // The name is in brackets and may hold spaces; the times are the 12th and 13th fields after it.
            var (open, close) = (stat.IndexOf('(', StringComparison.Ordinal), stat.LastIndexOf(')'));
            var fields = stat[(close + 2)..].Split(' ');
            var ticks =
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture);
            return (stat[(open + 1)..close], ticks * 1000.0 / TicksPerSecond);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The kernel's clock for these accounts, which Linux keeps at 100 a second.</summary>
    private const double TicksPerSecond = 100;
}
