/*
 * Scores the menus, the house, the hunts and the endings as note strings, which a Score turns into
 * sound for a given instrument. Each clip mixes several such parts, then ends in Loop with a
 * length, or in Clip if it plays once. The parts of a loop are written to fit its length, so
 * changing a note's duration, a repeat count or a tempo means recounting the others. The lullaby,
 * the riffs and the drum pattern are shared between clips, and both hunts are laid over Pursuit.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Instruments;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The score. Much of it is one lullaby in D minor, which the nightmares bend out of tune.</summary>
public static class Music
{
    /// <summary>
    /// A number after the colon is a length in beats, and a bare note lasts one. "A5:2 F5" is
    /// therefore a bar of three, and the eight bars make 24 beats. Bar lines take no time.
    /// </summary>
    private const string Lullaby = "A5:2 F5 | E5 D5:2 | Bb5:2 G5 | G#5 A5:2 | D6:2 A5 | Bb5 G5 Eb5 | F5 E5 C#5 | D5:3";

    /// <summary>
    /// Also 24 beats; the closing "-:3" is a rest that keeps the length whole.
    /// </summary>
    private const string LullabyAnswer =
        "F5:2 A5 | C6 Bb5:2 | G5:2 Bb5 | A5 E5:2 | F5 G5 A5 | Eb5:2 G5 | E5:2 C#5 | -:3";

    /// <summary>
    /// One note to a beat, 24 in all, to run level with the lullaby above it.
    /// </summary>
    private const string LullabyBass =
        "D2 A2 F3 | D2 A2 F3 | G2 D3 Bb3 | A1 E3 C#4 | D2 A2 F3 | Eb2 Bb2 G3 | A1 E3 G3 | D2 A2 F3";

    private const string LullabyAnswerBass =
        "F2 C3 A3 | G2 D3 Bb3 | E2 Bb2 G3 | A1 E3 C#4 | D2 A2 F3 | Eb2 Bb2 G3 | A1 E3 G3 | A1:3";

    /// <summary>
    /// Two bars of eight quavers, so 16 beats.
    /// </summary>
    private const string HuntRiff = "D2 D2 D3 D2 Eb2 D2 D3 D2 | D2 D2 D3 D2 G#2 G2 F2 Eb2";

    /// <summary>
    /// The first bar is the first bar of HuntRiff moved up three semitones, D to F and Eb to F#.
    /// The second climbs to C#3, which leads back to the D where the riff starts again.
    /// </summary>
    private const string HuntRiffRaised = "F2 F2 F3 F2 F#2 F2 F3 F2 | G#2 G#2 G#3 G#2 A2 A2 Bb2 C#3";

    /// <summary>
    /// Grouped 3+3+2, then 3+2+1+1+1: 16 beats. Eight rounds fill the 128 beats of a hunt, and six
    /// fill the first 96 of Getaway.
    /// </summary>
    private const string HuntDrums = "A1:3 A1:3 D2:2 | A1:3 A1:2 F2 D2 D2";

    /// <summary>
    /// The scores stand above the clips because static fields are initialised in textual order, and
    /// the clips use them, Pursuit's callers included. At 80 beats a minute a beat lasts 0.75
    /// seconds.
    /// </summary>
    private static readonly Score Slow = new(80);

    /// <summary>
    /// At 60 a beat is exactly one second, which is why the Crawl loops can give their length as
    /// plain seconds. Another tempo here would put those numbers out.
    /// </summary>
    private static readonly Score Crawl = new(60);

    /// <summary>
    /// Radio is counted on this score too, though its bars hold four beats, so a new tempo alters
    /// both it and the parlour piano.
    /// </summary>
    private static readonly Score Waltz = new(126);

    /// <summary>Counted in quavers.</summary>
    private static readonly Score Chase = new(320);

    /// <summary>
    /// Lullaby and answer make 48 beats, as do the two basses and the bowed line, so the loop lasts
    /// 48 × 0.75 = 36 seconds.
    /// </summary>
    public static readonly AudioClip Menu = Mix(
            Slow.Play(MusicBox, $"{Lullaby} | {LullabyAnswer}").Gain(0.8),
            Slow.Play(Piano, $"{LullabyBass} | {LullabyAnswerBass}").Gain(0.7),
            Slow.Play(Bowed, "D3:6 D3:3 C#3:3 D3:3 Eb3:3 E3:3 D3:3 | A3:3 Bb3:6 A3:6 G3:6 E3:3").Gain(0.25)
        )
        .Loop(Slow.Beats(48), Normal, Hall);

    /// <summary>
    /// Three different routes lead to 32 seconds: the lullaby's 24 beats at three-quarter speed (24
    /// / 0.75), two rounds of a 16-beat choir, and 24 heartbeats 4/3 of a second apart. A change to
    /// the speed or the heartbeat has to keep that sum.
    /// </summary>
    public static readonly AudioClip MenuNightmare = Mix(
            Crawl.Play(MusicBox, Lullaby).Speed(0.75).Warped(0.6f, 0.012f),
            Crawl.Play(Choir, "A3+Bb3:8 G#3+D4:8", 2).Gain(0.25),
            Crawl.Play(Piano, "A0+Eb1:8", 4).Gain(0.7),
            Heartbeat().Repeat(24, 4 / 3.0).Gain(0.6)
        )
        .Loop(32, Normal, Cavern);

    /// <summary>Sparse, so that footsteps can be heard through it.</summary>
    public static readonly AudioClip House = Mix(
            Crawl.Play(Bowed, "D2+A2:8 D2+Bb2:8 C#2+G#2:8 D2+G#2:8 Eb2+A2:8").Below(700).Gain(0.32),
            Crawl.Play(Piano, "-:2 A4:2 F4 E4:5 | Bb4:2 G#4 A4:7 | D5:2 Eb4+A4:6 | F4 E4 C#4:6 | D1+D2:4"),
            Crawl.Play(Shiver, "-:13 A5:5 -:11 Eb6+D6:6").Gain(0.1)
        )
        .Loop(40, Loud, Cavern);

    /// <summary>
    /// The bowed line (2 × 16 beats) and the heartbeat (20 × 1.6 seconds) fill the 32 seconds
    /// exactly. The music box has only 29 beats and is played backwards, so its notes swell instead
    /// of dying away.
    /// </summary>
    public static readonly AudioClip HouseNightmare = Mix(
            Crawl.Play(Bowed, "D2+Eb2:8 C#2+G2:8", 2).Below(700).Gain(0.35),
            Crawl.Play(Choir, "-:3 G#3+A3:7 -:8 D4+Eb4:8").Gain(0.4),
            Crawl.Play(MusicBox, "A5:3 F5:2 E5:6 G#5:2 Eb5:9 Bb5:2 C#5:5").Reversed().Warped(0.7f, 0.01f).Gain(0.35),
            Heartbeat().Repeat(20, 1.6).Gain(0.8),
            Iron.Creak(340, 2.5, 150, 420, 260).Scatter(3, 30).Gain(0.15)
        )
        .Loop(32, Loud, Cavern);

    /// <summary>
    /// The brass rests for 64 beats and enters for the second half only, so each pass of the loop
    /// builds. At 320 quavers a minute, 128 beats last 24 seconds.
    /// </summary>
    public static readonly AudioClip Hunt = Mix(
            Pursuit(),
            Chase.Play(Shiver, "A5+Bb5:16 G#5+A5:16 C6+C#6:16 D6+Eb6:16", 2).Gain(0.3),
            Chase
                .Play(Brass, "-:64 | A3:6 F3:2 E3:2 D3:6 | Bb3:6 G3:2 G#3:2 A3:6 | C4:6 G#3:2 F#3:2 F3:6 | D4:8 Eb4:8")
                .Gain(0.5)
        )
        .Loop(Chase.Beats(128), Loud, Hall);

    /// <summary>
    /// Pursuit is overdriven as a whole, before the other parts join, so the choir, stabs and
    /// clangs stay out of the distortion. The clangs start on beat 4 and come every eight beats,
    /// falling mid-bar; the sixteenth lands on beat 124, inside the loop.
    /// </summary>
    public static readonly AudioClip HuntNightmare = Mix(
            Pursuit().Full().Overdriven(7),
            Chase.Play(Choir, "D4+Eb4+A4:32 F4+F#4+B4:32", 2).Gain(0.5),
            Chase.Play(Stab, "D6+Eb6:3 D6+Eb6:3 G#6+A6:2 -:8", 8).Warped(3, 0.003f).Gain(0.45),
            Clang(190).Repeat(16, Chase.Beats(8)).At(Chase.Beats(4), 0.5)
        )
        .Loop(Chase.Beats(128), Loud, Hall);

    /// <summary>
    /// Played once, so the parts need not match: the chimes cover 20 beats, while the strings and
    /// piano hold their last chord to 22.
    /// </summary>
    public static readonly AudioClip GameOver = Mix(
            Crawl.Play(Chime, "D3:4", 5).Gain(0.6),
            Crawl.Play(Bowed, "D2+A2+F3:4 Bb1+G2+D3:4 A1+G2+C#3:4 Eb2+Bb2+G3:4 D2+A2+D3:6").Gain(0.7),
            Crawl.Play(Piano, "A4:2 F4 E4 | D4:2 Bb4 G4 | G#4 A4:3 | G4:2 Eb4:2 | D4+D2:6")
        )
        .Clip(Loud, Cavern);

    /// <summary>The lullaby at last in the major.</summary>
    public static readonly AudioClip Escape = Mix(
            Crawl.Play(Piano, "A5:2 F#5 | E5 D5:2 | B5:2 G5 | G#5 A5:2 | D6:2 A5 | B5 G5 E5 | F#5 E5 C#5 | D5+A5+D6:6"),
            Crawl
                .Play(
                    Pluck,
                    "D3 A3 F#4 | B2 F#3 D4 | G2 D3 B3 | A2 E3 C#4 | F#2 D3 A3 | G2 E3 B3 | A2 E3 G3 | D2+A2+F#3:6"
                )
                .Gain(0.5),
            Crawl.Play(Bowed, "D2+F#3:3 B1+F#3:3 G2+B3:3 A2+C#4:3 F#2+D4:3 G2+B3:3 A2+G3:3 D2+A3+F#4:6").Gain(0.5)
        )
        .Clip(Loud, Hall);

    /// <summary>For a getaway under power.</summary>
    public static readonly AudioClip Getaway = Mix(
            Chase
                .Play(
                    Stab,
                    "D2 D2 A2 D2 D3 D2 A2 D2 | Bb1 Bb1 F2 Bb1 Bb2 Bb1 F2 Bb1 | F2 F2 C3 F2 F3 F2 C3 F2 | A1 A1 E2 A1 A2 A1 C#3 E3",
                    3
                )
                .Gain(0.7),
            Chase.Play(Drum, HuntDrums, 6).Gain(0.7),
            Chase
                .Play(
                    Brass,
                    "A3:6 D4:2 F4:8 A4:6 F4:2 E4:8 | A4:6 F4:2 D4:8 C4:6 F4:2 E4:8 | F4:6 A4:2 Bb4:8 A4:6 C5:2 C#5:8 | D3+A3+F#4+D5:16"
                )
                .Gain(0.8),
            Chase.Play(Bowed, "-:96 D2+A2+F#3:18").Gain(0.6)
        )
        .Clip(Loud, Hall);

    /// <summary>What the old woman plays in the parlour.</summary>
    public static readonly AudioClip ParlourPiano = Mix(
            Waltz.Play(
                Piano,
                "E5:2 B4 | C5 B4 A#4 | B4:2 G4 | E4:3 | A4 C5 F5 | E5:2 B4 | D#5 C5 A4 | B4:3 | G5:2 E5 | F5 E5 C5 | B4:2 G4 | A#4:3 | A4 B4 C5 | G4:2 E4 | F4 F#4 D#4 | E4:3"
            ),
            Waltz
                .Play(
                    Piano,
                    "E2 G3+B3 G3+B3 | A2 E3+C4 E3+C4 | E2 G3+B3 G3+B3 | C2 G3+A#3 G3+A#3 | A2 F3+C4 F3+C4 | E2 G3+B3 G3+B3 | B1 F#3+A3 F#3+A3 | E2 G3+B3 -",
                    2
                )
                .Gain(0.7)
        )
        .Loop(Waltz.Beats(48), Normal, Room);

    /// <summary>A dance band, long dead, on the wireless.</summary>
    public static readonly AudioClip Radio = Mix(
            Mix(
                    Waltz.Play(
                        Reed,
                        "E4:0.67 G4:0.33 A4 C5:2 | B4:0.67 G#4:0.33 E4:3 | A4:0.67 C5:0.33 E5 C#5 A4 | F#4:3 - | F4:0.67 A4:0.33 D5 C5 A4 | G#4:2 F4 D4 | E4:0.67 G4:0.33 C5 A4 Eb4 | D4:2 G4 -"
                    ),
                    Waltz.Play(
                        Pluck,
                        "C3 E3+G3+C4 G2 E3+G3+C4 | E2 E3+G#3+D4 B2 E3+G#3+D4 | A2 E3+G3+C#4 E2 E3+G3+C#4 | D3 F#3+A3+C4 A2 F#3+A3+C4 | D3 F3+A3+D4 A2 F3+A3+D4 | F2 F3+G#3+D4 G#2 F3+G#3+D4 | C3 E3+G3+C4 F#2 Eb3+A3+C4 | G2 F3+G3+B3 B2 F3+G3+B3"
                    )
                )
                .Warped(0.9f, 0.002f)
                .Tinny(),
            Grit(Waltz.Beats(32), 50, 2600).Gain(0.25)
        )
        .Loop(Waltz.Beats(32), Normal, Room);

    /// <summary>
    /// Both music box lines fill 24 beats, or 18 seconds at this tempo, and the ratchet's 72 × 0.25
    /// gives the same 18. The warp is applied to the finished mix, so tune, accompaniment and
    /// ratchet waver together.
    /// </summary>
    public static readonly AudioClip Cradle = Mix(
            Slow.Play(MusicBox, Lullaby),
            Slow.Play(MusicBox, "D4 A4 - | D4 F4 - | G4 D5 - | A4 C#5 - | D4 F4 - | Eb4 Bb4 - | A4 G4 - | D4 A4 -")
                .Gain(0.5),
            Ratchet(72, 0.25, 2400).Gain(0.02)
        )
        .Warped(0.5f, 0.004f)
        .Loop(Slow.Beats(24), Normal, Hall);

    /// <summary>The rhythm section of both hunts: sixteen bars.</summary>
    private static Sound Pursuit() =>
        Mix(
            Chase.Play(Stab, $"{HuntRiff} | {HuntRiff} | {HuntRiffRaised} | {HuntRiffRaised}", 2),
            Chase.Play(Drum, HuntDrums, 8).Gain(0.9),
            Chase.Play(Piano, "D1+G#1:32 F1+B1:32", 2).Gain(0.5),
            Tin.Hit(1500, 0.07).Repeat(64, Chase.Beats(2), 0.03).At(Chase.Beats(1), 0.15)
        );
}
