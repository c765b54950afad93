/*
 * Builds single notes for the band: the public methods fit the Instrument delegate, taking a pitch
 * in hertz and the seconds the note is held. Some add up partials, one models a plucked string,
 * and the rest layer and filter tones, noises and struck solids from Noises and Solid. Chance
 * enters through the random source handed to the rendering lambdas, so two renders of one note can
 * differ. The result often lasts longer than the seconds asked for, leaving room for a release,
 * and two instruments ignore that length altogether.
 */
using NWaves.Signals.Builders;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Sound;

namespace Nightlatch.Art.Sounds;

/// <summary>One note, held for so many seconds. It may ring on for longer.</summary>
internal delegate Sound Instrument(double pitch, double seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>An upright that nobody has tuned for years: stiff strings, in pairs that beat.</summary>
    public static Sound Piano(double pitch, double seconds)
    {
        // Low strings ring longer: pitch 100 gives 9 seconds, 440 about 4.3, and anything above
        // 2025 the least, 2. A note held beyond this still ends here.
        var ring = Math.Clamp(90 / Math.Sqrt(pitch), 2, 9);
        var strings = Source(
            Math.Min(seconds + 0.9, ring),
            (samples, random) =>
            {
                // Stops near 4200 Hz: pitch 440 gets 9 partials, though high notes keep 3 and low
                // ones stop at 14.
                for (var n = 1; n <= Math.Clamp(4200 / pitch, 3, 14); n++)
                {
                    // Stiffness sharpens the upper partials: the tenth lies about 2% above ten
                    // times the pitch.
                    var partial = pitch * n * Math.Sqrt(1 + 0.0004 * n * n);
                    // The sine nearly vanishes at n = 7 and 8, as when a hammer strikes a string
                    // at 1/7.5 of its length.
                    var gain = Math.Abs(Math.Sin(n * Math.PI / 7.5)) / Math.Pow(n, 1.5);
                    samples.AddPartial(partial, gain, ring * 0.35 / Math.Sqrt(n));
                    samples.AddPartial(partial * random.Around(0.003), gain * 0.6, ring / Math.Sqrt(n));
                }
            }
        );
        return Mix(strings.Fade(0.002, 0.7), Solid.Wood.Hit(170, 0.06).Below(1500).Gain(0.12));
    }

    /// <summary>A plucked steel tooth, which nothing damps.</summary>
    public static Sound MusicBox(double pitch, double _) =>
        Source(
            2.2,
            (samples, _) =>
            {
                // The ratios 6.27 and 17.5 are about those of a bar clamped at one end, not whole
                // harmonics.
                samples.AddPartial(pitch, 1, 2.2);
                samples.AddPartial(pitch * 2.003, 0.14, 1.1);
                samples.AddPartial(pitch * 6.27, 0.3, 0.3);
                samples.AddPartial(pitch * 17.5, 0.12, 0.05);
            }
        );

    public static Sound Chime(double pitch, double seconds) => Solid.Bell.Hit(pitch / 2, seconds + 2.5);

    public static Sound Pluck(double pitch, double seconds) =>
        Source(
                seconds + 0.25,
                (samples, random) =>
                {
                    // The string is a whole number of samples long, so it is played a little fast or slow to be in tune.
                    var length = (int)(Wave.Rate / pitch);
                    var finger = Hiss((double)length / Wave.Rate).Below(pitch * 7).Render(random);
                    var middle = finger.Average();
                    // Averaging neighbours in the string's loop cannot wear down a constant
                    // offset, so the mean is taken out first.
                    var wire = new KarplusStrongBuilder(Array.ConvertAll(finger, sample => sample - middle));
                    // The spare periods are there because a speed above 1 reads more samples than
                    // it writes.
                    var played = new float[samples.Length + length * 8];
                    for (var i = 0; i < played.Length; i++)
                        played[i] = wire.NextSample();
                    // Averaging delays the loop by half a sample. If the true period is 100.2
                    // samples, length is 100 and the speed 100.5 / 100.2, about 1.003.
                    samples.AddAtSpeed(played, 0, 1, pitch * (length + 0.5) / Wave.Rate);
                }
            )
            .Shape(1, 0.55, 0.3, 0.15)
            .Fade(0.002, 0.2);

    /// <summary>A section of strings on a long bow.</summary>
    public static Sound Bowed(double pitch, double seconds) =>
        Section(pitch, seconds + 0.6)
            .Warped(5.2f, 0.0004f)
            .Uneven(3, 0.3)
            .Fade(Math.Min(seconds * 0.45, 1.4), Math.Min(seconds * 0.4, 1) + 0.5);

    /// <summary>A short, hard stroke.</summary>
    public static Sound Stab(double pitch, double seconds) =>
        Mix(Section(pitch, seconds + 0.08), Hiss(0.05).Band([2400], 1).Decay().Gain(0.3))
            .Shape(1, 0.6, 0.3, 0)
            .Fade(0.006, 0);

    /// <summary>Strings with a trembling bow.</summary>
    public static Sound Shiver(double pitch, double seconds) => Bowed(pitch, seconds).Tremolo(11, 0.6f);

    /// <summary>
    /// Two buzzes 0.6% apart beat slowly, 1.3 times a second at 220 Hz. The fade follows the
    /// overdrive, which would otherwise flatten it.
    /// </summary>
    public static Sound Brass(double pitch, double seconds) =>
        Mix(Buzz(seconds + 0.2, [pitch]), Buzz(seconds + 0.2, [pitch * 1.006]))
            .Band([pitch * 2, pitch * 8, pitch * 5, pitch * 2], 0.9)
            .Full()
            .Overdriven(6)
            .Fade(0.04, 0.25);

    /// <summary>
    /// Strong odd harmonics and weak even ones give the hollow tone of a clarinet.
    /// </summary>
    public static Sound Reed(double pitch, double seconds) =>
        Tone(seconds + 0.06, [pitch], 1, 0.1, 0.6, 0.12, 0.3, 0.05, 0.12).Warped(5.5f, 0.0005f).Fade(0.04, 0.1);

    public static Sound Choir(double pitch, double seconds) =>
        new Throat(pitch, 0.9, 0, 0.3, 0.012).Say("ooOOaaOOoo", seconds + 1, 1).Chorus().Swell();

    public static Sound Drum(double pitch, double _) =>
        Mix(Thud(pitch, 0.55), Solid.Stone.Hit(pitch * 2.1, 0.22).Gain(0.5)).Full().Overdriven(4);

    /// <summary>
    /// The uneven detuning keeps the beats from falling into step: at 200 Hz they come 1, 0.86 and
    /// 1.86 times a second.
    /// </summary>
    private static Sound Section(double pitch, double seconds) =>
        Mix(
                Buzz(seconds, [pitch], 6000),
                Buzz(seconds, [pitch * 1.005]).Gain(0.6),
                Buzz(seconds, [pitch * 0.9957]).Gain(0.5)
            )
            .Boost(480, 4)
            .Below(Math.Min(pitch * 12, 4200))
            .Full();
}
