/*
 * Builds one-shot clips for sudden or solemn moments by mixing a few long chords with drums, metal
 * and noise. Most chords set notes a semitone or a tritone apart, and that clash carries the
 * menace.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Instruments;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Score;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Short shocks and omens.</summary>
public static class Stingers
{
    /// <summary>
    /// The stab holds two semitone clashes, C# against D and G against G#, over a brass tritone, D
    /// to G#.
    /// </summary>
    public static readonly AudioClip Caught = Mix(
            Chord(Stab, "C#5+D5+G5+G#5+D6", 1.3),
            Chord(Brass, "D2+G#2+D3", 1.1).Gain(0.8),
            Drum(52, 1),
            Tin.Hit(190, 1.5).Gain(0.4)
        )
        .Clip(Huge, Hall);

    /// <summary>Laid over <see cref="Caught"/> in a nightmare.</summary>
    public static readonly AudioClip CaughtNightmare = Mix(
            new Throat(420, 0.8, 0.7, 0.6).Shout("iAAAAaaa", 1.7, 1.3, 2, 2.1, 1.7, 0.9).Chorus(),
            Iron.Creak(900, 1.6, 700, 1300, 500).Gain(0.5),
            Blast(40, 1.8).Below(500).Gain(0.7)
        )
        .Clip(Loud, Cavern);

    /// <summary>
    /// The buzz is shaped down to nothing, so its Fade needs only the 0.01-second rise at the
    /// start.
    /// </summary>
    public static readonly AudioClip Scare = Mix(
            Chord(Piano, "C1+C#2+G2+F#5+G5", 1.8),
            Buzz(1.2, [1200, 1750, 1850], 7000).Chorus().Shape(1, 0.5, 0).Fade(0.01, 0).Gain(0.45),
            Drum(55, 1)
        )
        .Clip(Huge, Hall);

    public static readonly AudioClip DayBegins = Mix(
            Chime(147, 2),
            Drum(46, 1).Gain(0.8),
            Chord(Bowed, "D2+A2+Eb3", 3).Gain(0.45)
        )
        .Clip(Loud, Cavern);

    /// <summary>
    /// A plain D minor chord, without the clashes used above; the choir enters 0.3 seconds late at
    /// half strength.
    /// </summary>
    public static readonly AudioClip TheEnd = Mix(
            Drum(44, 1),
            Chord(Piano, "D1+D2+A2", 3),
            Chord(Choir, "D4+F4+A4", 3).At(0.3, 0.5)
        )
        .Clip(Loud, Cavern);
}
