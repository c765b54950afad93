/*
 * Builds the sounds of a body that crouches, climbs, falls, hides and gets up again, each as a
 * static clip made once. A clip layers short noises, such as cloth, thuds and struck wood or iron,
 * with At placing the later ones on a common time line. Clip finishes the single sounds, while
 * Loop and Drone finish the two that go on for as long as they are needed.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The player's body moving through the house.</summary>
public static class BodySounds
{
    public static readonly AudioClip Crouch = Mix(Cloth(0.36, 1100), Thud(110, 0.1).At(0.27, 0.3)).Clip(Faint, Close);

    public static readonly AudioClip Stand = Mix(Cloth(0.4, 1600), Wood.Hit(900, 0.02).At(0.12, 0.3))
        .Clip(Faint, Close);

    public static readonly AudioClip ClimbLadder = Mix(
            Iron.Hit(310, 0.3),
            Thud(120, 0.12),
            Cloth(0.3).Gain(0.3),
            Iron.Hit(365, 0.25).At(0.3, 0.6)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// The parts share one period, so the beat carries on over the seam: two steps 0.9 apart fill
    /// the 1.8 of the loop, the other two fall halfway between them at 0.45, and four rustles 0.45
    /// apart fill it too. Change these numbers together.
    /// </summary>
    public static readonly AudioClip ClimbingLoop = Mix(
            Mix(Iron.Hit(310, 0.25), Thud(115, 0.12)).Repeat(2, 0.9, 0.05),
            Mix(Iron.Hit(372, 0.22), Thud(130, 0.1)).Repeat(2, 0.9, 0.05).At(0.45, 0.8),
            Cloth(0.35).Repeat(4, 0.45).Gain(0.35)
        )
        .Loop(1.8, Faint, Room);

    public static readonly AudioClip Land = Mix(
            Thud(92, 0.18),
            Wood.Hit(140, 0.13).Bounce(0.04, 2).Gain(0.7),
            Cloth(0.18).Gain(0.25)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// Borrowing the player's throat runs the initializers of PlayerVoice from within these, so
    /// nothing there may read a clip from this class, which could still be unset.
    /// </summary>
    public static readonly AudioClip LandHard = Mix(
            Thud(66, 0.35),
            Bang(105),
            Cloth(0.3).Gain(0.3),
            PlayerVoice.Throat.Say("Uh", 0.3, 1.3, 0.9).At(0.04, 0.5)
        )
        .Clip(Loud, Room);

    /// <summary>A fall that nobody gets up from.</summary>
    public static readonly AudioClip LandFatal = Mix(
            Smack(60),
            Bang(80),
            Splinter(0.15).At(0.02, 0.6),
            Thud(95, 0.2).At(0.22, 0.5)
        )
        .Clip(Huge, Room);

    public static readonly AudioClip LandInWater = Mix(Thud(85, 0.25).Gain(0.6), Splash(0.9, 400)).Clip(Normal, Room);

    /// <summary>
    /// Each layer lasts 3.5 for a drone of 3, so there is half a second more than the loop;
    /// lengthen both together.
    /// </summary>
    public static readonly AudioClip FallingWindLoop = Mix(
            Hiss(3.5).Band([650], 0.8).Uneven(13, 0.6),
            Rumble(3.5, 180),
            Hiss(3.5).Band([2300], 2).Uneven(22).Gain(0.3)
        )
        .Drone(3, Loud, Close);

    /// <summary>
    /// The last hits may start at 4.7 and ring for 0.6, which ends them with the whoosh at 5.3.
    /// </summary>
    public static readonly AudioClip DownTheChute = Mix(
            Tin.Scrape(170, 5.1, 30).Gain(0.6),
            Tin.Hit(100, 0.6).Scatter(15, 4.7),
            Whoosh(5.3, 300, 500, 900).Gain(0.4)
        )
        .Clip(Loud, Hall);

    /// <summary>The blow that ends a day, and the ringing it leaves.</summary>
    public static readonly AudioClip Struck = Mix(
            Smack(70),
            Splinter(0.12).Gain(0.4),
            PlayerVoice.Throat.Shout("Uah", 0.35, 1.7, 1.1).At(0.05, 0.4),
            Tone(2.2, [3100, 3050], 1).Shape(0, 1, 0.6, 0.3, 0).Gain(0.03)
        )
        .Clip(Huge, Room);

    public static readonly AudioClip UnderBed = Mix(
            Cloth(0.7, 900),
            Wood.Scrape(240, 0.5).At(0.2, 0.4),
            Thud(100, 0.14).Repeat(2, 0.2, 0.2).Gain(0.6)
        )
        .Clip(Quiet, Close);

    public static readonly AudioClip OutFromBed = Mix(
            Wood.Scrape(260, 0.45).Gain(0.4),
            Cloth(0.7, 1300),
            Thud(110, 0.12).At(0.55, 0.6)
        )
        .Clip(Quiet, Close);

    public static readonly AudioClip GetOutOfBed = Mix(
            Cloth(1.2, 1000).Gain(0.7),
            Iron.Creak(560, 0.35, 90, 330, 180).Repeat(2, 0.55, 0.2).At(0.2, 0.4),
            Wood.Hit(130, 0.14).Repeat(2, 0.25, 0.2).At(1.3)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// The lid creaks from 0.1 to 0.7 with falling numbers, as it slows, and the bang at 0.72 shuts
    /// it; a longer creak would run on past the bang.
    /// </summary>
    public static readonly AudioClip IntoCoffin = Mix(
            Cloth(0.45).Gain(0.4),
            Wood.Creak(250, 0.6, 140, 90, 35).At(0.1, 0.6),
            Bang(110).Below(900).At(0.72)
        )
        .Clip(Normal, Close);

    /// <summary>
    /// The creak's numbers rise here, where they fall on the way in, so the lid gathers speed.
    /// </summary>
    public static readonly AudioClip OutOfCoffin = Mix(
            Wood.Hit(140, 0.15).Gain(0.7),
            Wood.Creak(250, 0.7, 35, 110, 190).At(0.05, 0.7),
            Cloth(0.4).At(0.5, 0.4)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip IntoSeat = Mix(
            Latch(600),
            Cloth(0.45, 900).At(0.12, 0.6),
            Thud(88, 0.2).At(0.6),
            Tin.Hit(150, 0.25).At(0.6, 0.6)
        )
        .Clip(Normal, Close);
}
