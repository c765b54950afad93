namespace Nightlatch.Engine.Platform;

/// <summary>Random draws that repeat with their seed.</summary>
public sealed class Dice(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>From <paramref name="low"/> up to, but never, <paramref name="high"/>.</summary>
    public int Range(int low, int high) => source.Next(low, high);

    public float Range(float low, float high) => low + source.NextSingle() * (high - low);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
