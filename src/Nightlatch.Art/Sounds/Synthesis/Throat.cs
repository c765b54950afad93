using NWaves.Filters.BiQuad;

namespace Nightlatch.Art.Sounds;

/// <summary>A voice: pulses from the vocal folds, and breath, shaped by the resonances of a moving mouth.</summary>
/// <param name="Pitch">Of ordinary speech.</param>
/// <param name="Size">Of the head, beside a grown man's. Smaller rings higher.</param>
/// <param name="Rasp">How unlike one pulse is to the next: 0 is smooth and 1 a growl.</param>
/// <param name="Breath">How much air escapes with the voice.</param>
/// <param name="Quaver">The tremble of age, as a share of the pitch.</param>
/// <param name="Lilt">How far the pitch leaps on each vowel and falls away after it, as a share of the pitch.</param>
/// <param name="Crisp">How sharply the lips and teeth shape the sound, 0 to 1: the hiss of s and the burst of t.</param>
internal sealed record Throat(
    double Pitch,
    double Size,
    double Rasp,
    double Breath,
    double Quaver = 0,
    double Lilt = 0,
    double Crisp = 0
)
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
                        Vibrate(samples, Melody(tune, spans, samples.Length, random), random);
                    Blow(samples, spans, whispered, random);
                    var source = Crisp > 0 ? (float[])samples.Clone() : null;
                    Articulate(samples, spans);
                    if (source is not null)
                        AddRing(samples, source);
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

    /// <summary>
    /// The pitch of each sample as a multiple of <see cref="Pitch"/>: the tune, with a leap on every vowel that glides
    /// back over the next sounds, each leap its own height, and a little dip after each consonant.
    /// </summary>
    private double[] Melody(double[] tune, (Phoneme Phoneme, int Start, int End)[] spans, int count, Random random)
    {
        var melody = new double[count];
        for (var i = 0; i < count; i++)
            melody[i] = tune.Along((double)i / count);
        if (Lilt == 0)
            return melody;
        var vowels = 0;
        foreach (var (phoneme, start, end) in spans)
        {
            var vowel = phoneme is { Voice: 1, Length: 1 };
            var length = end - start;
            // Stressed and unstressed vowels take turns, as in speech, with the first the strongest.
            var leap = vowel ? Lilt * (vowels++ % 2 == 0 ? 1 : 0.45) * random.Around(0.35) : -0.25 * Lilt;
            var fall = Math.Min(length + Wave.Count(0.18), count - start);
            for (var i = 0; i < fall; i++)
            {
                var progress = (double)i / Math.Max(length, 1);
                // Up quickly, then down more slowly past the vowel's end.
                var shape =
                    progress < 0.3 ? Maths.SmoothStep(0, 0.3f, (float)progress) : Math.Exp(-(progress - 0.3) * 2.2);
                melody[start + i] *= 1 + leap * shape;
            }
        }
        return melody;
    }

    private void Vibrate(float[] samples, double[] melody, Random random)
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
                pitch = Pitch * melody[i] * quaver * random.Around(0.008 + 0.07 * Rasp);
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

    /// <summary>
    /// What the resonances above the mouth's own let through beside the rest: the ring of a voice that carries. As a
    /// filter in line with the others it would take away all that lies above them.
    /// </summary>
    private void AddRing(float[] samples, float[] source)
    {
        const double Strength = 0.09;
        var ring = new float[source.Length];
        var before = 0f;
        ReadOnlySpan<float> upper = [3400, 4400, 5500];
        for (var n = 0; n < upper.Length; n++)
        {
            var pitch = upper[n] / Size;
            var band = new BandPassFilter(Wave.Fraction(pitch), pitch / Bandwidths[3 + n]);
            for (var i = 0; i < source.Length; i++)
            {
                // The open mouth passes the highs better than the lows.
                var radiated = source[i] - before;
                before = source[i];
                ring[i] += band.Process(radiated + Wave.Floor(i));
            }
            before = 0;
        }
        // The breath in the source would hiss on far above any resonance.
        var top = new LowPassFilter(Wave.Fraction(7500 / Size), 0.707);
        for (var i = 0; i < ring.Length; i++)
            ring[i] = top.Process(ring[i]);
        var gain = Strength * Crisp * Rms(samples) / Math.Max(Rms(ring), 1e-12);
        samples.Add(ring, 0, gain);
    }

    private static double Rms(float[] samples) =>
        Math.Sqrt(samples.Sum(sample => (double)sample * sample) / samples.Length);

    private void AddHisses(float[] samples, (Phoneme Phoneme, int Start, int End)[] spans, Random random)
    {
        foreach (var (phoneme, start, end) in spans.Where(span => span.Phoneme.Hiss > 0))
        {
            var seconds = (double)(end - start) / Wave.Rate + 0.02;
            var pitch = phoneme.HissPitch / Size;
            // A crisp mouth hisses over a wide band, at full strength almost from the start, and bursts from a stop.
            var hiss = Noises
                .Hiss(seconds)
                .Band([pitch], 2.5 - 1.7 * Crisp)
                .Fade(seconds * (0.4 - 0.3 * Crisp), seconds * (0.6 - 0.3 * Crisp));
            var stop = phoneme.Length < 0.35;
            if (stop && Crisp > 0)
                hiss = hiss.Decay();
            samples.Add(hiss.Render(random), start, phoneme.Hiss * (1 + 1.5 * Crisp));
        }
    }
}
