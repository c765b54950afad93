namespace Nightlatch.Art.Sounds;

/// <summary>The place a sound is heard in: eight echo paths that feed one another and lose their highs.</summary>
/// <param name="size">Stretches the paths: 1 is an ordinary room.</param>
/// <param name="ring">Seconds until the echoes have died away.</param>
/// <param name="hardness">How much of the highs survives each wall, 0 to 1.</param>
/// <param name="wet">The strength of the echoes beside the sound itself.</param>
internal sealed class Space(double size, double ring, float hardness, float wet)
{
    public static readonly Space Close = new(0.45, 0.2, 0.45f, 0.1f);
    public static readonly Space Room = new(1, 0.55, 0.5f, 0.17f);
    public static readonly Space Hall = new(1.8, 1.4, 0.5f, 0.22f);
    public static readonly Space Cavern = new(2.8, 3, 0.42f, 0.3f);
    public static readonly Space Outdoors = new(4.5, 1, 0.25f, 0.07f);

    private static readonly int[] PathSamples = [557, 683, 811, 947, 1103, 1277, 1429, 1607];

    /// <summary>The sound with its echoes, and longer by as much of them as can be heard.</summary>
    public Sound Around(Sound sound) =>
        sound.Lasting(sound.Seconds + ring * 0.7).Edited((samples, _) => AddEchoes(samples));

    private void AddEchoes(float[] samples)
    {
        var paths = Array.ConvertAll(PathSamples, length => new float[(int)(length * size) | 1]);
        var losses = Array.ConvertAll(
            paths,
            path => (float)Math.Exp(-Wave.DiesAway * path.Length / (ring * Wave.Rate))
        );
        var places = new int[paths.Length];
        var arriving = new float[paths.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            float sum = 0,
                heard = 0;
            for (var p = 0; p < paths.Length; p++)
            {
                arriving[p] += hardness * (paths[p][places[p]] * losses[p] - arriving[p]);
                sum += arriving[p];
                heard = arriving[p] - heard;
            }
            // Taking twice the mean from every path scatters the echoes without adding or losing energy.
            var shared = samples[i] + Wave.Floor(i) - sum * 2 / paths.Length;
            for (var p = 0; p < paths.Length; p++)
            {
                paths[p][places[p]] = arriving[(p + 1) % arriving.Length] + shared;
                if (++places[p] == paths[p].Length)
                    places[p] = 0;
            }
            samples[i] += heard * wet * 0.7f;
        }
    }
}
