/*
 * Turns a few timed waypoints into a clip with densely sampled position and angle keys. Both run
 * through the same spline, and the samples are close enough together for linear easing between
 * them to pass as a curve.
 */
using Nightlatch.Art.Modelling;

namespace Nightlatch.Scenes.HouseA;

/// <summary>A vehicle's way through the world, as a curve that passes each waypoint without stopping at it.</summary>
internal static class Course
{
    private const float KeysPerSecond = 20;

    public static AnimationClip Through(string name, params (float Time, Point Place, Point Angles)[] waypoints)
    {
        var seconds = waypoints[^1].Time;
        // A course of 18 seconds gives 360 steps and 361 keys, 0.05 seconds apart. The last
        // waypoint must come late enough for at least one step.
        var count = (int)(seconds * KeysPerSecond);
        float[] times = [.. Enumerable.Range(0, count + 1).Select(key => seconds * key / count)];
        return new AnimationClip(name, seconds)
            .Move(
                AnimationClip.Self,
                Ease.Linear,
                Curve([.. waypoints.Select(at => (at.Time, at.Place.Vector))], times)
            )
            .Turn(
                AnimationClip.Self,
                Ease.Linear,
                Curve([.. waypoints.Select(at => (at.Time, at.Angles.Vector))], times)
            );
    }

    /// <summary>A cubic Hermite spline that starts and ends at rest.</summary>
    private static (float, Vector3)[] Curve((float Time, Vector3 Value)[] keys, float[] times)
    {
        return [.. times.Select(time => (time, At(time)))];

        Vector3 At(float time)
        {
            // The cap keeps the final moment inside the last span, with t at 1. Waypoints must
            // begin at time 0 and rise, or no span is found.
            var i = Math.Min(Array.FindLastIndex(keys, key => key.Time <= time), keys.Length - 2);
            var span = keys[i + 1].Time - keys[i].Time;
            var t = (time - keys[i].Time) / span;
            return Vector3.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
                + (Slope(i) * (1 - t) - Slope(i + 1) * t) * (span * t * (1 - t));
        }

        // An inner slope runs between the two neighbours: 68 at 0 seconds and 85 at 3.6 give about
        // 4.7 units a second.
        Vector3 Slope(int i) =>
            i == 0 || i == keys.Length - 1
                ? Vector3.Zero
                : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
    }
}
