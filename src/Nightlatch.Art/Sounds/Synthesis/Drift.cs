namespace Nightlatch.Art.Sounds;

/// <summary>A value that wanders smoothly between -1 and 1, turning <paramref name="rate"/> times a second.</summary>
internal struct Drift(Random random, double rate)
{
    private double from = random.Signed();
    private double to = random.Signed();
    private double progress;

    /// <summary>Moves on by one sample.</summary>
    public double Next()
    {
        progress += rate / Wave.Rate;
        if (progress >= 1)
            (from, to, progress) = (to, random.Signed(), progress - 1);
        return from + (to - from) * progress * progress * (3 - 2 * progress);
    }
}
