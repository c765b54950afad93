using NWaves.Filters.BiQuad;

namespace Nightlatch.Art.Sounds;

/// <summary>A voice: pulses from the vocal folds, and breath, shaped by the resonances of a moving mouth.</summary>
/// <param name="Pitch">Of ordinary speech.</param>
/// <param name="Size">Of the head, beside a grown man's. Smaller rings higher.</param>
/// <param name="Rasp">How unlike one pulse is to the next: 0 is smooth and 1 a growl.</param>
/// <param name="Breath">How much air escapes with the voice.</param>
/// <param name="Quaver">The tremble of age, as a share of the pitch.</param>
internal sealed record Throat(double Pitch, double Size, double Rasp, double Breath, double Quaver = 0)
{
    private const int SamplesPerMove = 32;
    private const float MouthAgility = 0.035f;
    private const float LungAgility = 0.003f;
    private const float OpenMouth = 600;
    private const double OpenShare = 0.6;
    private const double QuaverRate = 6.3;
    private static readonly double[] Bandwidths = [95, 120, 170, 260, 320, 500, 700];

    /// <summary>Speaks words spelt for <see cref="Phoneme.Read"/>, to a tune given in multiples of the pitch.</summary>
    public Sound Say(string words, double seconds, params double[] tune) =>
        Utter(words, seconds, tune, whispered: false);

    public Sound Shout(string words, double seconds, params double[] tune) =>
        (this with { Size = Size * 0.93, Rasp = Rasp + 0.2 })
            .Say(words, seconds, tune)
            .Boost(2600 / Size, 8)
            .Overdriven(10);

    public Sound Whisper(string words, double seconds) => Utter(words, seconds, [1], whispered: true).Above(350);

    /// <summary>Starts high and runs out of air.</summary>
    public Sound Laugh(string syllable, int times, double every, double height = 1.6) =>
        Sound.Mix([
            .. Enumerable
                .Range(0, times)
                .Select(i =>
                {
                    var spent = (double)i / times;
                    var top = height * (1 - 0.35 * spent);
                    return Say(syllable, every * (i == times - 1 ? 1.8 : 1), top * 0.9, top * 1.1, top * 0.8)
                        .At(every * i * (1 + 0.1 * spent), 1 - 0.6 * spent);
                }),
        ]);

    private Sound Utter(string words, double seconds, double[] tune, bool whispered)
    {
        var phonemes = Phoneme.Read(words);
        return Sound
            .Source(
                seconds,
                (samples, random) =>
                {
                    var spans = Spans(phonemes, samples.Length);
                    if (!whispered)
                        Vibrate(samples, tune, random);
                    Blow(samples, spans, whispered, random);
                    Articulate(samples, spans);
                    samples.ScalePeakTo(1);
                    AddHisses(samples, spans, random);
                }
            )
            .Fade(0.005, 0.03);
    }

    private static (Phoneme Phoneme, int Start, int End)[] Spans(Phoneme[] phonemes, int count)
    {
        var samplesPerVowel = count / phonemes.Sum(phoneme => phoneme.Length);
        var spans = new (Phoneme, int, int)[phonemes.Length];
        var start = 0.0;
        for (var i = 0; i < spans.Length; i++)
        {
            var end = start + phonemes[i].Length * samplesPerVowel;
            spans[i] = (phonemes[i], (int)start, i == spans.Length - 1 ? count : (int)end);
            start = end;
        }
        return spans;
    }

    private void Vibrate(float[] samples, double[] tune, Random random)
    {
        var wander = new Drift(random, 9);
        double phase = 1,
            pitch = Pitch,
            strength = 1;
        var odd = false;
        for (var i = 0; i < samples.Length; i++)
        {
            phase += pitch * (1 + 0.03 * wander.Next()) / Wave.Rate;
            if (phase >= 1)
            {
                // Every other pulse is weaker in a rough voice, which adds the growl an octave below.
                (phase, odd) = (phase - 1, !odd);
                var quaver = 1 + Quaver * Math.Sin(Math.Tau * QuaverRate * i / Wave.Rate);
                pitch = Pitch * tune.Along((double)i / samples.Length) * quaver * random.Around(0.008 + 0.07 * Rasp);
                strength = random.Around(0.05 + 0.35 * Rasp) * (odd ? 1 - 0.55 * Rasp : 1);
            }
            var open = phase / OpenShare;
            if (open < 1)
                samples[i] = (float)(strength * (2 * open - 3 * open * open + Breath * 0.5 * random.Signed()));
        }
    }

    private static void Blow(
        float[] samples,
        (Phoneme Phoneme, int Start, int End)[] spans,
        bool whispered,
        Random random
    )
    {
        float voice = 0,
            breath = 0;
        foreach (var (phoneme, start, end) in spans)
        {
            // A nearly shut mouth lets less out, and a speaker makes up for some of that.
            var effort = phoneme.Voice * MathF.Sqrt(OpenMouth / phoneme.Formants.X);
            var air = phoneme.Breath + (whispered ? effort : 0);
            for (var i = start; i < end; i++)
            {
                voice += (effort + 1e-6f - voice) * LungAgility;
                breath += (air + 1e-6f - breath) * LungAgility;
                samples[i] = samples[i] * voice + 0.12f * breath * random.Signed();
            }
        }
    }

    private void Articulate(float[] samples, (Phoneme Phoneme, int Start, int End)[] spans)
    {
        var resonances = Array.ConvertAll(Bandwidths, _ => new LowPassFilter(0.1, 1));
        var mouth = spans[0].Phoneme.Formants;
        foreach (var (phoneme, start, end) in spans)
        {
            for (var i = start; i < end; i++)
            {
                if (i % SamplesPerMove == 0)
                {
                    mouth = Vector3.Lerp(mouth, phoneme.Formants, MouthAgility);
                    ReadOnlySpan<float> formants = [mouth.X, mouth.Y, mouth.Z, 3400, 4400, 5500, 6600];
                    for (var n = 0; n < resonances.Length; n++)
                        resonances[n].Change(Wave.Fraction(formants[n] / Size), formants[n] / Bandwidths[n]);
                }
                foreach (var resonance in resonances)
                    samples[i] = resonance.Process(samples[i]);
            }
        }
    }

    private void AddHisses(float[] samples, (Phoneme Phoneme, int Start, int End)[] spans, Random random)
    {
        foreach (var (phoneme, start, end) in spans.Where(span => span.Phoneme.Hiss > 0))
        {
            var hiss = Noises
                .Hiss((double)(end - start) / Wave.Rate + 0.02)
                .Band([phoneme.HissPitch / Size], 2.5)
                .Swell();
            samples.Add(hiss.Render(random), start, phoneme.Hiss);
        }
    }
}
