/*
 * Builds the audio of switches, electricity, water, clocks and engines once, when the class is
 * initialised. One-shots end in Clip, while continuous works end in Loop or Drone. Clips made of
 * counted strokes use Loop, with a length that fits the strokes; those made of steady noise mostly
 * use Drone, fed with 0.4 or 0.5 seconds more than it keeps. Where a start clip leads into a
 * running one, the two share their settings, so edit them as a pair.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Switches, mains, plumbing, clocks and other works.</summary>
public static class MachineSounds
{
    /// <summary>
    /// Thud and arc share the offset 0.06, so the spark is heard at the very moment the contact
    /// closes.
    /// </summary>
    public static readonly AudioClip MainSwitch = Mix(
            Latch(380),
            Thud(95, 0.2).At(0.06),
            Arc(0.2).Decay().At(0.06, 0.5)
        )
        .Clip(Loud, Room);

    /// <summary>The house winds down, one circuit after another.</summary>
    public static readonly AudioClip PowerDown = Mix(
            Buzz(2.4, [100, 62, 38, 24], 1500).Shape(1, 0.6, 0.25, 0).Fade(0.01, 0).Gain(0.6),
            Tone(2, [1900, 700, 240], 1, 0.3).Decay().Gain(0.15),
            Clang(120, 0.4).Below(900).Repeat(3, 0.45, 0.15).Shape(1, 0.3)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// The buzz climbs to 100 and holds there, so the house settles at a steady pitch after the
    /// first clang.
    /// </summary>
    public static readonly AudioClip PowerUp = Mix(
            Clang(150, 0.4),
            Buzz(1.6, [30, 80, 100, 100], 1500).Swell().Gain(0.5),
            Arc(0.06).Scatter(5, 0.9).At(0.3, 0.3)
        )
        .Clip(Normal, Hall);

    public static readonly AudioClip Sparks = Mix(Arc(0.1).Scatter(7, 1.2), Grit(1.4, 60, 5000).Gain(0.5))
        .Clip(Normal, Room);

    /// <summary>
    /// Two seconds of a 50 hertz tone hold exactly 100 cycles, so the hum is in phase where the
    /// drone starts over.
    /// </summary>
    public static readonly AudioClip MainsHumLoop = Mix(
            Tone(2.4, [50], 0.5, 1, 0.3, 0.5, 0.1, 0.25, 0.05, 0.1),
            Arc(2.4).Gain(0.05)
        )
        .Drone(2, Faint, Room);

    /// <summary>The microphone thumps and howls through the loudspeakers.</summary>
    public static readonly AudioClip Loudspeaker = Mix(
            Thud(160, 0.12).Repeat(2, 0.28, 0.1),
            Tone(1.5, [1180, 1210, 1195], 1, 0.25, 0.1).Shape(0, 0.1, 0.6, 0.8, 0).At(0.45, 0.6),
            Grit(2, 200, 2000).Swell().Gain(0.2)
        )
        .Tinny()
        .Echo(0.19f)
        .Clip(Loud, Hall);

    /// <summary>
    /// Water, rumble and the scattered bubbles all span 8 seconds. The bubbles grow from 0.3 to 1
    /// as the level sinks, and the fade after Mix takes the whole blend out over the last 2
    /// seconds.
    /// </summary>
    public static readonly AudioClip DrainWater = Mix(
            Water(8, 380),
            Rumble(8, 240).Gain(0.6),
            Bubble(130).Scatter(36, 8, 0.35).Shape(0.3, 0.6, 1),
            Iron.Creak(170, 1.2, 25, 60, 35).Gain(0.4)
        )
        .Fade(0.5, 2)
        .Clip(Normal, Hall);

    /// <summary>
    /// The drops are strewn over the same 6 seconds as the loop, so none is cut off by a shorter
    /// one.
    /// </summary>
    public static readonly AudioClip DrippingLoop = Bubble(1150).Scatter(5, 6, 0.2).Loop(6, Faint, Hall);

    public static readonly AudioClip FireLoop = Mix(
            Rumble(4.5, 260).Gain(0.5),
            Grit(4.5, 45, 2200),
            Hiss(4.5).Band([3500], 0.7).Uneven(6).Gain(0.08)
        )
        .Drone(4, Quiet, Close);

    /// <summary>
    /// Tick and tock are separate clips with no pause of their own, so the caller sets the pace by
    /// playing them in turn.
    /// </summary>
    public static readonly AudioClip ClockTick = Mix(Wood.Hit(1050, 0.04), Click(2300).Gain(0.5)).Clip(Faint, Room);

    public static readonly AudioClip ClockTock = Mix(Wood.Hit(760, 0.05), Click(1750).Gain(0.4)).Clip(Faint, Room);

    public static readonly AudioClip ClockStrikes = Mix(
            Ratchet(6, 0.05, 1500).Gain(0.12),
            Bell.Hit(147, 3).Repeat(2, 1.1).At(0.3)
        )
        .Clip(Loud, Hall);

    public static readonly AudioClip CamerasOn = Mix(
            Latch(700),
            Buzz(0.7, [50]).Below(700).Decay().At(0.06, 0.8),
            Hiss(0.6).Tinny().Uneven(30).Swell().At(0.15, 0.3),
            Tone(1, [2500, 7000, 7800], 1).Swell().Gain(0.04)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip CameraSwitch = Mix(
            Click(1000),
            Hiss(0.18).Tinny().Tremolo(50, 0.7f).Fade(0.005, 0.05).At(0.02, 0.4)
        )
        .Clip(Quiet, Room);

    public static readonly AudioClip WarningPip = Pip(1760, 0.12).Clip(Quiet, Room);

    /// <summary>
    /// Twenty strokes of 0.05 fill the first second of a 1.25 second loop, which leaves a short
    /// break in the ringing before it starts again.
    /// </summary>
    public static readonly AudioClip AlarmLoop = Mix(
            Bell.Hit(610, 0.5).Repeat(20, 0.05),
            Click(900).Repeat(20, 0.05).Gain(0.4)
        )
        .Loop(1.25, Loud, Hall);

    /// <summary>
    /// The second bell starts 0.04 later, half the 0.08 interval, so the two pitches alternate
    /// evenly. Thirty strokes each make about 2.4 seconds.
    /// </summary>
    public static readonly AudioClip AlarmClock = Mix(
            Bell.Hit(1240, 0.3).Repeat(30, 0.08),
            Bell.Hit(1010, 0.3).Repeat(30, 0.08).At(0.04)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// Twelve ratchet steps of 0.15 and two creaks of 0.9 both come to the 1.8 seconds of the loop,
    /// so the crank turns on without a hitch.
    /// </summary>
    public static readonly AudioClip CrankLoop = Mix(
            Ratchet(12, 0.15, 520).Gain(0.6),
            Wood.Creak(300, 0.7, 50, 170, 90).Repeat(2, 0.9)
        )
        .Loop(1.8, Quiet, Outdoors);

    public static readonly AudioClip PlatformLoop = Mix(
            Buzz(2.4, [70], 1500).Uneven(25, 0.4).Gain(0.5),
            Chain(2.4).Gain(0.5),
            Rumble(2.4, 200)
        )
        .Lasting(2.4)
        .Drone(2, Normal, Room);

    /// <summary>
    /// The motor's figures end at 26 with 110 before them, the same pair that GeneratorLoop runs
    /// on, so the loop can take over without a jump. The motor starts at 0.25 and ends at 2.25.
    /// </summary>
    public static readonly AudioClip GeneratorStart = Mix(
            Whoosh(0.35, 500, 1800).Gain(0.5),
            Motor(2, 110, 5, 9, 7, 20, 30, 26).Fade(0.05, 0.15).At(0.25)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// The rattle comes 13 times a second, half the motor's 26, and 2 seconds hold 26 whole
    /// strokes. Keep the decimal point in 13.0: with integers the division would give 0.
    /// </summary>
    public static readonly AudioClip GeneratorLoop = Mix(
            Motor(2.4, 110, 26),
            Tin.Hit(620, 0.05).Repeat(31, 1 / 13.0).Gain(0.15)
        )
        .Drone(2, Normal, Room);

    /// <summary>
    /// The dishes are scattered over 5.6 seconds, short of the 6 of the drone, so their bounces
    /// have room to finish.
    /// </summary>
    public static readonly AudioClip DishesLoop = Mix(
            Water(6.4, 800).Uneven(1.5, 0.7).Gain(0.6),
            Glass.Hit(1250, 0.2).Bounce(0.07, 2).Scatter(6, 5.6)
        )
        .Lasting(6.4)
        .Drone(6, Quiet, Room);
}
