/*
 * Builds the audio of locks, levers, buttons and fitted parts once, when the class is initialised.
 * Most clips are a short chain of cause and effect: something scrapes or turns, then a latch,
 * click or clang placed with At shows that it has engaged. The delay of that last sound is matched
 * to the length of the movement before it, so the two should be edited together. Everything here
 * ends in Clip and plays through once, with no loop to stop.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Keys, levers, buttons and the parts that are fitted to open a way.</summary>
public static class LockSounds
{
    public static readonly AudioClip TurnKey = KeyTurn(900).Clip(Normal, Room);

    /// <summary>
    /// The key turns first, the chain slackens at 0.45 and the lock hits the floor at 0.8. The drop
    /// is part of the clip, so a separate falling sound would double it.
    /// </summary>
    public static readonly AudioClip Padlock = Mix(
            KeyTurn(1300),
            Chain(0.25).At(0.45, 0.5),
            Iron.Hit(620, 0.2).Bounce(0.13, 3).At(0.8, 0.8)
        )
        .Clip(Normal, Room);

    /// <summary>A bolt drawn somewhere by a hidden mechanism.</summary>
    public static readonly AudioClip BoltDrawn = Mix(Iron.Scrape(520, 0.2).Gain(0.4), Clang(340, 0.3).At(0.19))
        .Clip(Loud, Hall);

    /// <summary>
    /// Three turns at intervals of 0.24 start at 0.06 and are done by about 0.78, so the screw that
    /// drops at 0.9 is clearly out.
    /// </summary>
    public static readonly AudioClip Unscrew = Mix(
            Click(1900).Gain(0.5),
            Iron.Creak(1300, 0.16, 500, 950).Repeat(3, 0.24, 0.15).At(0.06, 0.6),
            Iron.Hit(3100, 0.12).Bounce(0.1).At(0.9, 0.5)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// Five ratchet steps of 0.06 take 0.3 seconds and the creak 0.35; the clang at 0.36 is the
    /// lever reaching its end.
    /// </summary>
    public static readonly AudioClip PullLever = Mix(
            Iron.Creak(380, 0.35, 70, 240).Gain(0.4),
            Ratchet(5, 0.06, 560).Gain(0.5),
            Clang(230, 0.45).At(0.36)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip SmallLever = Mix(
            Iron.Scrape(800, 0.12).Gain(0.3),
            Latch(520).At(0.08),
            Wood.Hit(190, 0.1).At(0.14, 0.6)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Press, tone and release: the tone runs from 0.015 to 0.105 seconds, between the first click
    /// and the second at 0.11. A longer tone would run over the release.
    /// </summary>
    public static readonly AudioClip SafeButton = Mix(
            Click(1700),
            Pip(1480, 0.09).At(0.015, 0.45),
            Click(2100).At(0.11, 0.4)
        )
        .Clip(Quiet, Close);

    /// <summary>
    /// The cog slides on for 0.22 seconds, seats at 0.2, and only then do two teeth engage from
    /// 0.36.
    /// </summary>
    public static readonly AudioClip FitCog = Mix(
            Iron.Scrape(430, 0.22).Gain(0.4),
            Iron.Hit(350, 0.5).At(0.2),
            Ratchet(2, 0.09, 640).At(0.36, 0.5)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip FitWheel = Mix(
            Iron.Hit(280, 0.5),
            Iron.Creak(540, 0.35, 260, 600, 480).Repeat(2, 0.42, 0.1).At(0.25, 0.5)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Four creaks of 0.45 and eighteen ratchet steps of 0.1 both come to 1.8 seconds, and the
    /// clang at 1.85 ends the turning. Changing either count means changing the other and the
    /// clang.
    /// </summary>
    public static readonly AudioClip SpinWheel = Mix(
            Iron.Creak(500, 0.4, 220, 640, 420).Repeat(4, 0.45, 0.1).Gain(0.6),
            Ratchet(18, 0.1, 600).Gain(0.4),
            Clang(200, 0.5).At(1.85)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The creak is short and low and two knocks follow from 0.25, with no ratchet, so it cannot be
    /// taken for the wheel turning as in SpinWheel.
    /// </summary>
    public static readonly AudioClip WheelStuck = Mix(
            Iron.Creak(330, 0.3, 25, 70).Gain(0.5),
            Iron.Hit(240, 0.25).Repeat(2, 0.2, 0.2).At(0.25)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip PlaceWeight = Mix(
            Clang(175, 0.4),
            Chain(0.35).At(0.05, 0.4),
            Wood.Creak(220, 0.5, 70, 30).At(0.2, 0.3)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The reverse of PlaceWeight: it begins with a scrape as the weight lifts, and the iron rings
    /// at 0.16, before the scrape is over at 0.2.
    /// </summary>
    public static readonly AudioClip TakeWeight = Mix(
            Iron.Scrape(300, 0.2).Gain(0.7),
            Iron.Hit(330, 0.45).At(0.16, 0.6),
            Chain(0.3).At(0.2, 0.4)
        )
        .Clip(Normal, Room);

    /// <summary>Any small metal part pressed into its seat.</summary>
    public static readonly AudioClip FitPart = Mix(
            Iron.Scrape(1100, 0.12).Gain(0.35),
            Latch(1000).At(0.1),
            Wood.Hit(240, 0.07).At(0.16, 0.5)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The latch gives at 0.14 during the creak, and the late click at 0.42 is the handle springing
    /// back.
    /// </summary>
    public static readonly AudioClip PressHandle = Mix(
            Iron.Creak(900, 0.18, 160, 420).Gain(0.35),
            Latch(680).At(0.14),
            Click(950).At(0.42, 0.5)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The click at 0.1 is the cut, placed where the strain ends. Metal and arc follow within 0.02
    /// seconds, so the spark is heard as its result.
    /// </summary>
    public static readonly AudioClip CutWire = Mix(
            Iron.Creak(1200, 0.1, 200, 500).Gain(0.25),
            Click(1600).At(0.1),
            Iron.Hit(740, 0.3).At(0.11, 0.4),
            Arc(0.18).Decay().At(0.12, 0.6)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip SlideTile = Mix(Wood.Scrape(620, 0.22).Gain(0.5), Wood.Hit(540, 0.06).At(0.21))
        .Clip(Quiet, Room);

    /// <summary>
    /// The slab sinks for 0.25 seconds and seats at 0.24; the latch at 0.3 comes last, since the
    /// plate sets it off.
    /// </summary>
    public static readonly AudioClip PressurePlate = Mix(
            Stone.Scrape(210, 0.25).Gain(0.5),
            Stone.Hit(160, 0.12).At(0.24),
            Latch(380).At(0.3, 0.6)
        )
        .Clip(Normal, Room);
}
