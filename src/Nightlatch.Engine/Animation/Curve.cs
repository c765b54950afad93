namespace Nightlatch.Engine.Animation;

/// <summary>How a curve gets from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts and stops gently at every key.</summary>
    Smooth,
}

/// <summary>A value over time, through keys in rising order. It holds still before the first and after the last.</summary>
public sealed class Curve<T>((float Time, T Value)[] keys, Ease ease, Func<T, T, float, T> mix)
{
    public T At(float time)
    {
        var (low, high) = (0, keys.Length - 1);
        if (time <= keys[low].Time || time >= keys[high].Time)
            return keys[time <= keys[low].Time ? low : high].Value;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }
        var t = (time - keys[low].Time) / (keys[high].Time - keys[low].Time);
        return mix(keys[low].Value, keys[high].Value, ease == Ease.Smooth ? Maths.SmoothStep(0, 1, t) : t);
    }
}
