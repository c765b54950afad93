using System.Reflection;
using Nightlatch.Art.Sounds;

namespace Nightlatch.Tests.Art.Sounds;

public class AmbienceTests
{
    private const int FramesPerSecond = 50;

    public static TheoryData<string> Airs =>
        [.. typeof(Ambiences).GetFields(BindingFlags.Public | BindingFlags.Static).Select(air => air.Name)];

    /// <summary>
    /// Played round and round for three minutes, no stretch of a loop comes back: its loudness, moment by moment,
    /// follows no earlier stretch of it, as it would follow itself at the loop's length or at a copied sound.
    /// </summary>
    [Theory]
    [MemberData(nameof(Airs))]
    public void A_loop_does_not_repeat_itself_within_three_minutes(string name)
    {
        var clip = (AudioClip)typeof(Ambiences).GetField(name)!.GetValue(null)!;
        var loudness = Loudness(clip.Samples, clip.Rate / FramesPerSecond);
        var (likest, at) = (0.0, 0);
        for (var lag = 2 * FramesPerSecond; lag <= 180 * FramesPerSecond; lag++)
        {
            var likeness = Likeness(loudness, lag);
            if (likeness > likest)
                (likest, at) = (likeness, lag);
        }
        Assert.True(likest < 0.3, $"{likest:F2} alike after {(double)at / FramesPerSecond:F1} s");
    }

    /// <summary>
    /// The level of each 20 ms moment in decibels, less the mean of the two seconds about it: what is left is the
    /// grain of the sound, which the slow swell of the wind would otherwise hide.
    /// </summary>
    private static double[] Loudness(float[] samples, int frame)
    {
        const int Around = FramesPerSecond;
        var levels = samples
            .Chunk(frame)
            .Select(frame => 10 * Math.Log10(frame.Sum(sample => (double)sample * sample) / frame.Length + 1e-12))
            .ToArray();
        return
        [
            .. levels.Select(
                (level, i) =>
                    level
                    - Enumerable
                        .Range(i - Around, 2 * Around + 1)
                        .Average(j => levels[(j + levels.Length) % levels.Length])
            ),
        ];
    }

    /// <summary>How alike the curve is to itself <paramref name="lag"/> later, going round as the loop does.</summary>
    private static double Likeness(double[] curve, int lag)
    {
        double shared = 0,
            power = 1e-12;
        for (var i = 0; i < curve.Length; i++)
        {
            shared += curve[i] * curve[(i + lag) % curve.Length];
            power += curve[i] * curve[i];
        }
        return shared / power;
    }
}
