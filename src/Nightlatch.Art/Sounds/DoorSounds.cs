/*
 * Builds the audio for doors, drawers, hatches, gates and sliding walls once, when the class is
 * initialised. Most clips follow the movement they accompany: a latch or scrape begins, a creak or
 * roll carries the swing, and a knock placed with At marks the stop. The offsets are therefore
 * tied to the lengths of the layers before them, and stretching a creak without moving its knock
 * puts the two out of step. Clip ends a one-shot sound with its level and space, while the moving
 * wall uses Drone for a sound that keeps going.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Everything that opens and shuts. A closing leaf lands as its swing ends, so start both together.</summary>
public static class DoorSounds
{
    /// <summary>
    /// The latch comes first and the creak waits 0.1 seconds, so the leaf is heard to move only
    /// after it is released. No knock follows, because an opening leaf does not land.
    /// </summary>
    public static readonly AudioClip InnerOpen = Mix(
            Latch(900).Gain(0.8),
            Wood.Creak(410, 0.7, 60, 190, 310, 240, 90).At(0.1, 0.7),
            Whoosh(0.6, 150, 320).At(0.1, 0.15)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The creak ends at 0.42, the latch catches at 0.45 and the leaf lands at 0.48. A closing
    /// animation of another length needs these offsets moved with it.
    /// </summary>
    public static readonly AudioClip InnerShut = Mix(
            Wood.Creak(430, 0.42, 230, 150, 70).Gain(0.3),
            Bang(105).At(0.48),
            Latch(850).At(0.45, 0.5)
        )
        .Clip(Loud, Room);

    /// <summary>A handle tried, and the leaf shaken against its bolt.</summary>
    public static readonly AudioClip LockedRattle = Mix(
            Latch(760).Repeat(3, 0.17, 0.2),
            Wood.Hit(135, 0.14).Repeat(3, 0.17, 0.2).At(0.06, 0.8)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Holds both the key and the swing, with the creak held back 0.42 seconds for the key to turn.
    /// Playing InnerOpen as well would make the leaf creak twice.
    /// </summary>
    public static readonly AudioClip UnlockAndOpen = Mix(
            KeyTurn(800),
            Wood.Creak(410, 0.6, 70, 260, 200, 80).At(0.42, 0.6)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The wooden creak runs from 0.15 to 1.65 seconds, and the iron one lies inside it, from 0.6
    /// to 1.4, so the hinges join once the leaf is under way.
    /// </summary>
    public static readonly AudioClip HeavyOpen = Mix(
            Latch(420),
            Wood.Creak(190, 1.5, 22, 60, 130, 170, 90, 30).At(0.15, 0.8),
            Iron.Creak(620, 0.8, 420, 560, 470).At(0.6, 0.25)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// Slower than InnerShut: the creak lasts 0.7 seconds and the leaf lands at 0.75, with the
    /// latch a hundredth of a second behind it.
    /// </summary>
    public static readonly AudioClip HeavyShut = Mix(
            Wood.Creak(200, 0.7, 120, 70, 35).Gain(0.3),
            Bang(72).At(0.75),
            Latch(430).At(0.76, 0.5)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// The tin hit at 0.52 falls just before the creak ends at 0.56, so the swing has no silent gap
    /// before its stop.
    /// </summary>
    public static readonly AudioClip SteelSwing = Mix(
            Latch(560),
            Iron.Creak(480, 0.5, 240, 520, 430).At(0.06, 0.5),
            Tin.Hit(110, 0.5).At(0.52, 0.6)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Rolling starts at 0.05 and lasts 0.55, so it is still running when the clang stops it at
    /// 0.56.
    /// </summary>
    public static readonly AudioClip GrateOpen = Mix(
            Latch(430),
            Rolling(0.55, 240).At(0.05, 0.55),
            Clang(210).At(0.56, 0.7)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// Here the rolling starts at once and ends at 0.55, exactly where the clang falls. The latch
    /// comes after the clang, at 0.62, since the grate has to be home before it can catch.
    /// </summary>
    public static readonly AudioClip GrateShut = Mix(
            Rolling(0.55, 220).Gain(0.45),
            Clang(155, 1.2).At(0.55),
            Latch(480).At(0.62, 0.5)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// The buzz lasts 0.45 seconds and the clang comes at 0.4, so the bolt is heard to give while
    /// current still flows. The short fade keeps the buzz from starting and stopping with a click.
    /// </summary>
    public static readonly AudioClip ElectricOpen = Mix(
            Buzz(0.45, [100]).Band([900], 1.2).Fade(0.01, 0.03).Gain(0.5),
            Clang(260, 0.3).At(0.4),
            Iron.Creak(420, 0.7, 130, 330, 260).At(0.5, 0.35)
        )
        .Clip(Loud, Hall);

    public static readonly AudioClip CageOpen = Mix(
            Latch(650),
            Iron.Creak(760, 0.9, 380, 820, 960, 610).At(0.12, 0.6),
            Chain(0.3).At(0.05, 0.4)
        )
        .Clip(Normal, Hall);

    /// <summary>
    /// Four hits 0.13 seconds apart span about half a second, which the chain layer matches with
    /// its own 0.5.
    /// </summary>
    public static readonly AudioClip CageRattle = Mix(Iron.Hit(290, 0.35).Repeat(4, 0.13, 0.3), Chain(0.5).Gain(0.5))
        .Clip(Normal, Hall);

    public static readonly AudioClip LockerOpen = Mix(
            Latch(1050),
            Tin.Hit(170, 0.35).At(0.05, 0.5),
            Iron.Creak(900, 0.22, 650, 900).At(0.1, 0.25)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The hit at 0.15 slightly overlaps the end of the 0.16 second whoosh, and the click follows
    /// at 0.18 as the catch.
    /// </summary>
    public static readonly AudioClip LockerShut = Mix(
            Whoosh(0.16, 300, 600).Gain(0.12),
            Tin.Hit(135, 0.5).Bounce(0.045, 2).At(0.15),
            Click(1100).At(0.18, 0.5)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip ClosetOpen = Mix(
            Wood.Hit(420, 0.06).Gain(0.7),
            Wood.Creak(560, 0.75, 110, 330, 420, 280).At(0.06, 0.6)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// The creak is over at 0.65 but the knock waits until 0.85. That pause belongs to the timing
    /// of the swing, so do not close it without checking the movement.
    /// </summary>
    public static readonly AudioClip ClosetShut = Mix(
            Wood.Creak(560, 0.65, 360, 250, 90).Gain(0.3),
            Wood.Hit(175, 0.18).Bounce(0.05, 2).At(0.85)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip CupboardOpen = Mix(
            Click(1400).Gain(0.6),
            Wood.Hit(330, 0.07),
            Wood.Creak(720, 0.28, 210, 480, 390).At(0.06, 0.35)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// Like the closet, this leaves a pause between creak and knock, here from 0.25 to 0.38
    /// seconds.
    /// </summary>
    public static readonly AudioClip CupboardShut = Mix(
            Wood.Creak(720, 0.25, 420, 200).Gain(0.15),
            Wood.Hit(235, 0.14).Bounce(0.055, 3).At(0.38)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The knock at 0.37 meets the end of the 0.38 second scrape, and the contents jingle only once
    /// the drawer has stopped.
    /// </summary>
    public static readonly AudioClip DrawerOut = Mix(
            Wood.Scrape(290, 0.38).Gain(0.6),
            Wood.Hit(260, 0.08).At(0.37, 0.7),
            Jingle(0.1).At(0.38, 0.12)
        )
        .Clip(Quiet, Room);

    public static readonly AudioClip DrawerIn = Mix(
            Wood.Scrape(330, 0.34).Gain(0.45),
            Wood.Hit(185, 0.15).At(0.35),
            Jingle(0.1).At(0.36, 0.1)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The creak runs from 0.04 to 0.49, and the second knock at 0.5 marks the hatch reaching its
    /// stop.
    /// </summary>
    public static readonly AudioClip HatchOpen = Mix(
            Wood.Hit(240, 0.1).Gain(0.6),
            Iron.Creak(640, 0.45, 200, 520, 440).At(0.04, 0.5),
            Wood.Hit(170, 0.18).At(0.5, 0.7)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The creak starts at 0.08 and lasts 0.5 seconds, so it ends at 0.58, the moment the door
    /// drops and begins to bounce.
    /// </summary>
    public static readonly AudioClip OvenOpen = Mix(
            Latch(620).Gain(0.7),
            Iron.Creak(520, 0.5, 90, 340, 610).At(0.08, 0.5),
            Tin.Hit(160, 0.5).Bounce(0.08, 3).At(0.58)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip PantryOpen = Mix(
            Wood.Hit(150, 0.16),
            Wood.Scrape(210, 0.3).Gain(0.5),
            Wood.Creak(340, 0.9, 35, 110, 200, 70).At(0.2, 0.7)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip GrillOpen = Mix(
            Tin.Scrape(420, 0.25).Gain(0.5),
            Iron.Creak(880, 0.4, 500, 760).At(0.1, 0.4),
            Tin.Hit(260, 0.6).At(0.5)
        )
        .Clip(Normal, Outdoors);

    public static readonly AudioClip PilloryShut = Mix(
            Wood.Creak(300, 0.2, 150, 70).Gain(0.3),
            Bang(135).Bounce(0.07, 2).At(0.2),
            Chain(0.15).At(0.22, 0.3)
        )
        .Clip(Loud, Outdoors);

    /// <summary>The great hatch of the cave, running on its chain.</summary>
    public static readonly AudioClip CaveHatch = Mix(
            Chain(2).Gain(0.5),
            Stone.Scrape(110, 2.1, 30).Gain(0.7),
            Ratchet(14, 0.14, 330).Gain(0.5),
            Clang(85, 1.4).At(2.05)
        )
        .Clip(Loud, Cavern);

    /// <summary>The hatch of the hiding place, let down by a motor.</summary>
    public static readonly AudioClip HidingHatch = Mix(
            Buzz(1.6, [60, 130, 135, 135, 125], 1800).Uneven(30, 0.4).Fade(0.1, 0.1).Gain(0.3),
            Rolling(1.6, 180).Gain(0.4),
            Clang(140, 0.6).At(1.55)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Three ratchet steps of 0.09 take 0.27 seconds, the bolt clangs at 0.32, and the door creaks
    /// only from 0.45, after it is free.
    /// </summary>
    public static readonly AudioClip SafeOpen = Mix(
            Ratchet(3, 0.09, 700).Gain(0.5),
            Clang(190, 0.35).At(0.32),
            Iron.Creak(300, 0.9, 50, 140, 110).At(0.45, 0.35)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The glass hit is placed at 0.8, the length of the rolling. Change one and the other has to
    /// follow.
    /// </summary>
    public static readonly AudioClip ShowerSlide = Mix(
            Rolling(0.8, 620).Gain(0.5),
            Glass.Hit(540, 0.2).Bounce(0.05, 3).At(0.8)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Frame and pane both strike at 0.5, when the scrape ends, so they are heard as one stop.
    /// </summary>
    public static readonly AudioClip WindowSlide = Mix(
            Wood.Scrape(380, 0.5).Gain(0.6),
            Wood.Creak(600, 0.3, 500, 740).At(0.1, 0.3),
            Wood.Hit(210, 0.12).At(0.5),
            Glass.Hit(900, 0.12).Bounce(0.04).At(0.5, 0.3)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip MicrowaveOpen = Mix(
            Wood.Hit(640, 0.04),
            Latch(780).At(0.03),
            Tin.Hit(240, 0.25).At(0.09, 0.5)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// The creak ends at 0.3, where the first bang falls; the bounces after it are the flap
    /// swinging against its stop.
    /// </summary>
    public static readonly AudioClip TrapdoorOpen = Mix(
            Latch(380),
            Wood.Creak(240, 0.25, 90, 260).At(0.05, 0.5),
            Bang(90).Bounce(0.2, 3).At(0.3)
        )
        .Clip(Loud, Hall);

    /// <summary>
    /// The flap is wound up: seven ratchet steps of 0.09 take 0.63 seconds, then it bangs home at
    /// 0.65 and latches at 0.7.
    /// </summary>
    public static readonly AudioClip TrapdoorShut = Mix(
            Ratchet(7, 0.09, 480).Gain(0.4),
            Bang(100).At(0.65),
            Latch(420).At(0.7, 0.5)
        )
        .Clip(Normal, Room);

    /// <summary>Loops while a wall of stone is on the move.</summary>
    public static readonly AudioClip SlidingLoop = Mix(
            Stone.Ringing(Hiss(3.5).Uneven(40), 130, 0.04),
            Rumble(3.5, 140),
            Grit(3.5, 90, 1500).Gain(0.3)
        )
        .Lasting(3.5)
        .Drone(3, Normal, Room);

    /// <summary>
    /// No layer is delayed, so the impact is immediate and can be started at the moment SlidingLoop
    /// is stopped.
    /// </summary>
    public static readonly AudioClip SlidingStop = Mix(Stone.Hit(120, 0.2), Thud(55, 0.4), Rubble(0.4).Gain(0.25))
        .Clip(Loud, Room);

    /// <summary>
    /// The scrape runs from 0.1 to 2.3 seconds and the bang at 2.25 cuts into its end. The creak
    /// covers only the middle, from 0.4 to 1.8.
    /// </summary>
    public static readonly AudioClip BookshelfSlide = Mix(
            Latch(450),
            Wood.Scrape(130, 2.2, 35).At(0.1, 0.7),
            Wood.Creak(210, 1.4, 30, 75, 40).At(0.4, 0.4),
            Bang(85).At(2.25, 0.8)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Chain and creak both last 2.6 seconds and the clang falls as they end. The water lasts 3, so
    /// it is still heard for 0.4 seconds after the gate has stopped.
    /// </summary>
    public static readonly AudioClip WaterGate = Mix(
            Chain(2.6).Gain(0.4),
            Iron.Creak(210, 2.6, 30, 90, 150, 70).Gain(0.6),
            Water(3, 420).Swell().Gain(0.6),
            Clang(110).At(2.6)
        )
        .Clip(Loud, Cavern);
}
