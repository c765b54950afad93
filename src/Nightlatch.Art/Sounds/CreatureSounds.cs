/*
 * Composes creature and ghost audio from layered synthetic sounds, all of it when the class is
 * initialised rather than when a clip is played. A field starts from a voice, a noise or one of
 * the private helpers, gets its timing and shape, and ends in Clip, Loop or Takes, which turn a
 * Sound into playable audio. Static initialisers run from top to bottom, so the three voices have
 * to come first. Calls inside an argument of Mix alter that layer alone, while calls after its
 * closing bracket alter the whole blend.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The beetle, the vermin and whatever else lives here.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// Keep the voices above the clips: an initialiser placed earlier would read this field while
    /// it still held its default value. Breath speaks through this voice too, so changing it alters
    /// both breathing loops as well as the beetle and monster clips.
    /// </summary>
    private static readonly Throat Beast = new(Pitch: 62, Size: 1.55, Rasp: 0.9, Breath: 0.7);

    private static readonly Throat Crow = new(Pitch: 340, Size: 0.68, Rasp: 0.8, Breath: 0.6);

    private static readonly Throat Girl = new(Pitch: 310, Size: 0.74, Rasp: 0.05, Breath: 0.6, Quaver: 0.015);

    /// <summary>
    /// Chitter takes seconds before pitch, the reverse of the Creak it calls. Both are doubles, so
    /// swapped arguments would still compile.
    /// </summary>
    public static readonly AudioClip BeetleHunts = Mix(
            Chitter(1.4, 520, 22, 48, 70, 35),
            Beast.Shout("hiiiee", 1.3, 3, 6, 5, 3).At(0.15, 0.5),
            Rumble(1.4, 150).Swell().Gain(0.5)
        )
        .Clip(Loud, Cavern);

    public static readonly AudioClip BeetleBites = Mix(
            Chitter(0.4, 600, 60, 110),
            Splinter(0.3).Repeat(2, 0.3, 0.2).At(0.3),
            Smack(85).At(0.3),
            Squelch(0.6, 480).At(0.4, 0.7)
        )
        .Clip(Huge, Hall);

    public static readonly AudioClip BeetleDies = Mix(
            Beast.Shout("iiieeUU", 1.7, 8, 7, 4, 1.5).Shape(1, 0.7, 0.1).Gain(0.7),
            Chitter(2.2, 480, 80, 40, 14, 5),
            Thud(65, 0.4).At(1.3)
        )
        .Clip(Loud, Cavern);

    /// <summary>
    /// The hits are scattered over 1.6 seconds and the loop is 1.6 seconds long. Change the two
    /// together, or the loop gains a gap or loses part of the run.
    /// </summary>
    public static readonly AudioClip SpiderRunsLoop = Wood.Hit(1300, 0.02).Scatter(44, 1.6, 0.3).Loop(1.6, Faint, Room);

    public static readonly AudioClip SpiderSees = Mix(Chitter(0.7, 1300, 35, 85, 50), Whoosh(0.8, 3200, 5200).Gain(0.6))
        .Clip(Normal, Room);

    public static readonly AudioClip SpiderJumps = Mix(
            Crow.Shout("hiii", 0.5, 3, 4.6, 4),
            Chitter(0.5, 1500, 90, 140).Gain(0.7),
            Whoosh(0.35, 500, 1600).Gain(0.5)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip SpiderDies = Mix(
            Squelch(0.35, 600),
            Crow.Say("iiie", 0.8, 4.5, 3.5, 1.6).Shape(1, 0.1).Gain(0.6),
            Chitter(1, 1200, 70, 8).Gain(0.5)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// Takes gives an array, so the caller has to choose an element. The caw is doubled before the
    /// takes are made, so a single take already holds the pair.
    /// </summary>
    public static readonly AudioClip[] CrowCaws = Crow.Shout("kAAa", 0.36, 1.1, 1.35, 1.2, 0.9)
        .Repeat(2, 0.45, 0.1)
        .Takes(3, Loud, Outdoors);

    public static readonly AudioClip CrowShot = Mix(
            Crow.Shout("AAAi", 0.5, 1.8, 2.1, 1.1),
            Wings(7, 0.08).At(0.1, 0.7),
            Thud(150, 0.12).At(0.85, 0.5)
        )
        .Clip(Loud, Outdoors);

    public static readonly AudioClip WingsFlap = Wings(9, 0.11).Shape(1, 0.8, 0.2).Clip(Normal, Room);

    /// <summary>
    /// The flocks beat at different intervals so that they do not fall into step. They end close
    /// together: 20 beats of 0.07 take 1.4 seconds, and 16 of 0.09 after a delay of 0.1 reach 1.54.
    /// </summary>
    public static readonly AudioClip Bats = Mix(
            Wings(20, 0.07),
            Wings(16, 0.09).At(0.1),
            Squeak(5200, 0.04).Scatter(22, 1.5).Gain(0.5)
        )
        .Swell()
        .Clip(Loud, Hall);

    public static readonly AudioClip[] RatSqueaks = Mix(
            Squeak(3300, 0.09).Scatter(4, 0.55, 0.15),
            Grit(0.6, 70, 2500).Gain(0.3)
        )
        .Takes(3, Quiet, Room);

    /// <summary>
    /// Both scatters span the 5 seconds of the loop, so squeaks and scuffling fill its whole
    /// length.
    /// </summary>
    public static readonly AudioClip RatsLoop = Mix(
            Squeak(3400, 0.08).Scatter(11, 5, 0.2),
            Grit(0.4, 120, 2200).Swell().Scatter(7, 5).Gain(0.6)
        )
        .Loop(5, Faint, Room);

    public static readonly AudioClip RatDies = Mix(Squeak(3000, 0.4).Shape(1, 0.2), Squelch(0.15, 800).Gain(0.6))
        .Clip(Normal, Room);

    public static readonly AudioClip MonsterRoars = Mix(
            Beast.Shout("rOaaaaOOu", 2.1, 0.9, 1.7, 1.8, 1.4, 0.7),
            Beast.Shout("hAAaaaOO", 2, 2.5, 3.9, 3.6, 1.8).Gain(0.4)
        )
        .Clip(Huge, Hall);

    public static readonly AudioClip MonsterScreams = Mix(
            Crow.Shout("iAAAAaaa", 1.6, 1.4, 2.4, 2.5, 2.2, 1.3).Chorus(),
            Beast.Shout("aaaaa", 1.6, 1.5, 2.2, 1.2).Gain(0.6)
        )
        .Clip(Huge, Hall);

    public static readonly AudioClip MonsterHurt = Beast.Shout("AAaUh", 0.7, 3, 3.6, 1.6).Clip(Loud, Hall);

    public static readonly AudioClip MonsterDies = Beast
        .Shout("AAaaOOuuh", 2.6, 3.4, 3, 1.8, 1, 0.4)
        .Shape(1, 0.8, 0.4, 0.1)
        .Clip(Loud, Hall);

    /// <summary>
    /// Two breaths of 3.6 seconds make exactly the 7.2 of the loop. Breath length, repeat interval
    /// and loop length have to change together.
    /// </summary>
    public static readonly AudioClip MonsterBreathesLoop = Breath(3.6).Repeat(2, 3.6).Loop(7.2, Quiet, Room);

    public static readonly AudioClip MonsterPantsLoop = Breath(1.1).Repeat(3, 1.1).Loop(3.3, Normal, Room);

    public static readonly AudioClip MonsterSurfaces = Mix(
            Splash(1.6, 280),
            Bubble(120).Scatter(10, 1.2).Gain(0.6),
            Beast.Say("uuOOOuu", 1.8, 0.7, 1.1, 0.6).Swell().At(0.3)
        )
        .Clip(Loud, Cavern);

    /// <summary>
    /// The reversed phrase starts after 1 second and lasts 1.5, so it trails the first phrase,
    /// which ends at 2.4, by a tenth of a second.
    /// </summary>
    public static readonly AudioClip GhostWhispers = Mix(
            Girl.Whisper("kUm And pleI wID mii", 2.4),
            Girl.Whisper("steI hiir", 1.5).Reversed().At(1, 0.4)
        )
        .Echo(0.23f)
        .Clip(Quiet, Cavern);

    public static readonly AudioClip GhostGiggles = Girl.Laugh("hi", 6, 0.15).Echo(0.27f).Clip(Normal, Cavern);

    /// <summary>Plates of shell rubbed together.</summary>
    private static Sound Chitter(double seconds, double pitch, params double[] rates) =>
        Stone.Creak(pitch, seconds, rates).Tremolo(9, 0.5f);

    /// <summary>
    /// The interval may be shorter than the 0.08 second whoosh, as with the 0.07 used for the bats;
    /// neighbouring beats then overlap.
    /// </summary>
    private static Sound Wings(int beats, double every) =>
        Mix(Whoosh(0.08, 900, 350), Cloth(0.05, 2000).Gain(0.5)).Repeat(beats, every, 0.2);

    /// <summary>
    /// The pitch is a centre, not a constant: 3000 glides through 2400, 3450 and 3000 to 2250.
    /// </summary>
    private static Sound Squeak(double pitch, double seconds) =>
        Tone(seconds, [pitch * 0.8, pitch * 1.15, pitch, pitch * 0.75], 1, 0.3).Uneven(180, 0.6).Swell();

    /// <summary>
    /// Every part scales with the length, leaving a short rest at the end. For 1.1 seconds the
    /// whispered part ends at 0.418, the voiced part runs from 0.462 to 1.012, and 0.088 seconds
    /// stay free before the next breath.
    /// </summary>
    private static Sound Breath(double seconds) =>
        Mix(
            Beast.Whisper("hIIi", seconds * 0.38).Swell().Gain(0.6),
            Beast.Say("hOOUh", seconds * 0.5, 0.6, 0.45).Swell().At(seconds * 0.42)
        );
}
