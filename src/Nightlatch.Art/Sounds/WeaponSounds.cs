/*
 * Builds the clips for weapons and traps by laying short contacts, scrapes and blasts along a
 * timeline and summing them with Mix. The second argument of At is a gain, so one call sets both
 * when a layer is heard and how strongly. Many start times are the end of the layer before, which
 * means that lengthening a scrape or creak calls for moving what follows it. Single events end in
 * Clip and sustained sounds in Drone. No field reads another, so each can be retuned alone.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The player's weapons, the hunters' and the traps.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// A hit is brought to a peak of 1 before its gain, so the iron adds at most 0.15 to the blast.
    /// </summary>
    public static readonly AudioClip RevolverShot = Mix(Blast(105, 0.7), Iron.Hit(1500, 0.15).Gain(0.15))
        .Clip(Huge, Hall);

    public static readonly AudioClip RevolverLoad = Mix(
            Latch(1300),
            Iron.Hit(2300, 0.06).Repeat(2, 0.2, 0.2).At(0.25, 0.6),
            Ratchet(7, 0.035, 1900).At(0.62, 0.4),
            Latch(1000).At(0.9)
        )
        .Clip(Normal, Close);

    /// <summary>
    /// Repeat and Shape come before At, so they work on the layer itself and the finished group is
    /// then moved as one.
    /// </summary>
    public static readonly AudioClip RevolverAssembled = Mix(
            Iron.Scrape(1200, 0.15).Gain(0.3),
            Latch(900).Repeat(2, 0.24, 0.2).At(0.1),
            Ratchet(10, 0.04, 1800).Shape(1, 0.4).At(0.6, 0.5),
            Latch(1250).At(1.1)
        )
        .Clip(Normal, Room);

    /// <summary>The hammer falls on nothing.</summary>
    public static readonly AudioClip EmptyClick = Mix(Click(1700).Gain(0.35), Iron.Hit(1150, 0.07).At(0.07))
        .Clip(Quiet, Close);

    public static readonly AudioClip ShotgunShot = Mix(Blast(68, 1.1), Grit(0.5, 200, 2500).Decay().At(0.1, 0.2))
        .Clip(Huge, Hall);

    /// <summary>
    /// The iron slips 300 to 500 times a second for 0.1, about 40 slips, and stops being driven at
    /// 0.18, when the wood is struck.
    /// </summary>
    public static readonly AudioClip ShotgunOpen = Mix(
            Latch(720),
            Iron.Creak(900, 0.1, 300, 500).At(0.08, 0.25),
            Wood.Hit(310, 0.08).At(0.18, 0.8)
        )
        .Clip(Normal, Close);

    /// <summary>
    /// The scrape runs from 0.25 for 0.12, so the wood is hit at 0.37, the moment the sliding
    /// stops.
    /// </summary>
    public static readonly AudioClip ShotgunLoad = Mix(
            Latch(720).Gain(0.7),
            Tin.Scrape(900, 0.12).At(0.25, 0.3),
            Wood.Hit(620, 0.05).At(0.37, 0.6),
            Latch(560).At(0.62),
            Thud(150, 0.1).At(0.68, 0.6)
        )
        .Clip(Normal, Close);

    public static readonly AudioClip TaserShot = Mix(
            Click(900),
            Whoosh(0.16, 2600, 900).Gain(0.7),
            Thud(180, 0.1).Gain(0.7),
            Arc(0.45).Shape(1, 0.4, 0).At(0.03, 0.5)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// The tone spans 0.1 to 0.8, and the click at 0.75 lands just before it ends.
    /// </summary>
    public static readonly AudioClip TaserLoad = Mix(
            Latch(1150),
            Tone(0.7, [900, 3200, 4600], 1, 0.2).Swell().At(0.1, 0.1),
            Click(1800).At(0.75, 0.5)
        )
        .Clip(Quiet, Close);

    /// <summary>
    /// The source is 0.4 longer than the number given to Drone, as in the other loops here; change
    /// the two together.
    /// </summary>
    public static readonly AudioClip SprayLoop = Hiss(1.4)
        .Band([5200], 1.1)
        .Boost(2600, 6)
        .Uneven(50, 0.35)
        .Drone(1, Normal, Close);

    public static readonly AudioClip FuseLoop = Mix(
            Hiss(2.4).Band([4800], 1.5).Uneven(25, 0.7).Gain(0.5),
            Grit(2.4, 160, 3200)
        )
        .Drone(2, Quiet, Close);

    /// <summary>
    /// The pin rings from 0.07, before the scrape has ended, and is still ringing when the latch
    /// follows at 0.25.
    /// </summary>
    public static readonly AudioClip GrenadePin = Mix(
            Iron.Scrape(2100, 0.08).Gain(0.4),
            Iron.Hit(2500, 0.35).At(0.07),
            Latch(1200).At(0.25, 0.7)
        )
        .Clip(Quiet, Close);

    public static readonly AudioClip Explosion = Mix(Blast(44, 2.8), Rubble(2).At(0.35, 0.3)).Clip(Huge, Hall);

    public static readonly AudioClip ClubSwing = Whoosh(0.32, 170, 620, 240).Clip(Normal, Close);

    public static readonly AudioClip ClubHit = Mix(Smack(78), Wood.Hit(290, 0.13).Gain(0.8), Splinter(0.1).Gain(0.3))
        .Clip(Huge, Room);

    /// <summary>
    /// Built like ClubHit but pitched higher, 140 against 78 and 520 against 290, with a shorter
    /// ring in the wood.
    /// </summary>
    public static readonly AudioClip HeadSmack = Mix(Smack(140), Wood.Hit(520, 0.06).Gain(0.4)).Clip(Loud, Room);

    public static readonly AudioClip BatonZap = Mix(Smack(120).Gain(0.6), Arc(1.1).Shape(1, 0.8, 0.9, 0.2))
        .Clip(Loud, Room);

    public static readonly AudioClip BatonLoop = Mix(
            Tone(3.4, [100], 0.4, 1, 0.5, 0.6, 0.2, 0.3).Gain(0.2),
            Arc(3.4).Uneven(4)
        )
        .Drone(3, Faint, Close);

    public static readonly AudioClip LaserLoop = Mix(
            Tone(2.4, [120], 1, 0.5, 0.3, 0.4),
            Tone(2.4, [1860], 1, 0.2).Tremolo(6, 0.5f).Gain(0.12),
            Grit(2.4, 40, 5000).Gain(0.15)
        )
        .Drone(2, Faint, Close);

    public static readonly AudioClip LaserTripped = Mix(Click(1300), Pip(2350, 0.05).Repeat(4, 0.075).Gain(0.7))
        .Clip(Normal, Room);

    /// <summary>
    /// Clang and smack share the start 0.04 so that they are heard as one blow; the click leads and
    /// the chain trails.
    /// </summary>
    public static readonly AudioClip BearTrapSnaps = Mix(
            Click(1100).Gain(0.4),
            Clang(410, 0.5).At(0.04),
            Smack(120).At(0.04, 0.7),
            Chain(0.3).At(0.1, 0.4)
        )
        .Clip(Huge, Room);

    public static readonly AudioClip BearTrapLands = Mix(Clang(330, 0.35).Bounce(0.12, 3), Chain(0.4).Gain(0.5))
        .Clip(Normal, Room);

    /// <summary>
    /// The slip rate climbs from 60 through 260 at 0.3 to 520 at 0.6, turning a groan into a
    /// tighter creak until the latch gives way.
    /// </summary>
    public static readonly AudioClip BearTrapPriedOpen = Mix(
            Iron.Creak(620, 0.6, 60, 260, 520).Gain(0.6),
            Latch(640).At(0.6)
        )
        .Clip(Normal, Room);

    /// <summary>The jaws of a nightmare's trap are flesh.</summary>
    public static readonly AudioClip FleshTrapPriedOpen = Mix(
            Squelch(0.7, 420),
            Wood.Creak(230, 0.6, 30, 80).Gain(0.4),
            Smack(130).At(0.62, 0.6)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The glass slips fastest halfway through its 1.2, which with the start at 0.3 puts the peak
    /// at 0.9.
    /// </summary>
    public static readonly AudioClip Freeze = Mix(
            Whoosh(1.3, 6500, 2200).Gain(0.6),
            Grit(1.5, 220, 4500).Swell(),
            Glass.Creak(1700, 1.2, 20, 90, 30).At(0.3, 0.5),
            Thud(70, 0.4).Gain(0.5)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip IceBreaks = Mix(
            Splinter(0.3).Above(700),
            Shatter(0.8).At(0.05, 0.8),
            Thud(100, 0.2).Gain(0.5)
        )
        .Clip(Loud, Room);
}
