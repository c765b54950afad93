/*
 * Builds the audio for handling carried items once, when the class is initialised. Picking up
 * leads with cloth or a scrape, dropping leads with the hit of the material and its bounce, and
 * using an item strings several short stages together with At. Nearly everything is a one-shot
 * ended by Clip; pouring fuel alone is made to go on for as long as it is needed. Level and space
 * are chosen at the end of each chain, so the layers before it only need to be balanced against
 * each other.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Taking, dropping and using what the player carries.</summary>
public static class ItemSounds
{
    /// <summary>
    /// Three small events in turn: cloth at once, a touch of wood at 0.04 and a dull thud at 0.13,
    /// all within the 0.2 seconds of the cloth or just past it.
    /// </summary>
    public static readonly AudioClip PickUp = Mix(
            Cloth(0.2).Gain(0.7),
            Wood.Hit(380, 0.05).At(0.04, 0.6),
            Thud(170, 0.08).At(0.13, 0.5)
        )
        .Clip(Quiet, Close);

    public static readonly AudioClip PickUpKey = Mix(Cloth(0.15).Gain(0.3), Jingle(0.25)).Clip(Quiet, Close);

    public static readonly AudioClip PickUpIron = Mix(
            Iron.Scrape(640, 0.14).Gain(0.5),
            Iron.Hit(590, 0.5).At(0.1, 0.7),
            Cloth(0.2).Gain(0.3)
        )
        .Clip(Quiet, Close);

    /// <summary>
    /// The water is filtered by Below before it swells, so it sounds enclosed in the can and not
    /// poured out.
    /// </summary>
    public static readonly AudioClip PickUpCan = Mix(
            Tin.Hit(210, 0.25).Gain(0.7),
            Water(0.45, 330).Below(1300).Swell().At(0.05)
        )
        .Clip(Quiet, Close);

    public static readonly AudioClip DropSoft = Mix(Thud(130, 0.14), Cloth(0.12).Gain(0.4)).Clip(Quiet, Room);

    public static readonly AudioClip DropWood = Wood.Hit(260, 0.13).Bounce(0.12, 3).Clip(Normal, Room);

    public static readonly AudioClip DropIron = Mix(Iron.Hit(470, 0.5).Bounce(0.14), Thud(110, 0.12).Gain(0.7))
        .Clip(Normal, Room);

    /// <summary>
    /// The bounce belongs to the iron layer alone; the wooden hit under it marks only the first
    /// contact with the floor.
    /// </summary>
    public static readonly AudioClip DropKey = Mix(Iron.Hit(2200, 0.2).Bounce(0.1, 5), Wood.Hit(420, 0.05).Gain(0.5))
        .Clip(Normal, Room);

    public static readonly AudioClip DropGlass = Mix(
            Glass.Hit(1050, 0.3).Bounce(0.13, 5),
            Wood.Hit(300, 0.06).Gain(0.6)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip Place = Mix(Cloth(0.14).Gain(0.3), Wood.Hit(270, 0.1).Bounce(0.05, 2).At(0.1))
        .Clip(Quiet, Room);

    /// <summary>
    /// The plank strikes at 0.28, just before the 0.3 second scrape ends, so sliding and landing
    /// join up.
    /// </summary>
    public static readonly AudioClip PlacePlank = Mix(
            Wood.Scrape(240, 0.3).Gain(0.4),
            Wood.Hit(150, 0.25).Bounce(0.11, 3).At(0.28)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip PlaceMeat = Mix(Thud(125, 0.15), Squelch(0.25, 520).Gain(0.8)).Clip(Normal, Room);

    /// <summary>
    /// Three shakes 0.2 seconds apart take 0.6, the bubbles run from 0.15 to 0.75, and the glass is
    /// tapped from 0.8, when the rest has died down.
    /// </summary>
    public static readonly AudioClip PourPoison = Mix(
            Grit(0.14, 500, 2200).Repeat(3, 0.2, 0.2).Swell(),
            Bubble(1100).Scatter(8, 0.6).At(0.15, 0.4),
            Glass.Hit(1900, 0.2).Repeat(3, 0.14, 0.2).At(0.8, 0.35)
        )
        .Clip(Quiet, Room);

    /// <summary>
    /// Both layers outlast the 2.4 seconds set by Lasting: the water has 2.6 and eleven glugs of
    /// 0.24 reach 2.64. The drone is 2 seconds, so 0.4 are left over; keep that surplus when
    /// changing the length.
    /// </summary>
    public static readonly AudioClip PourFuelLoop = Mix(Water(2.6, 640).Gain(0.6), Bubble(170).Repeat(11, 0.24, 0.2))
        .Lasting(2.4)
        .Drone(2, Normal, Close);

    /// <summary>
    /// The strip is torn until 0.35, and three turns of cloth follow from 0.4 at intervals of 0.36.
    /// </summary>
    public static readonly AudioClip Bandage = Mix(
            Grit(0.35, 1900, 2700).Shape(0.2, 0.7, 1, 0),
            Cloth(0.3).Repeat(3, 0.36, 0.15).At(0.4, 0.6)
        )
        .Clip(Quiet, Close);

    /// <summary>
    /// The thud at 0.32 waits until the 0.3 second scrape is over, so the book is heard to slide
    /// first and then settle.
    /// </summary>
    public static readonly AudioClip MoveBook = Mix(
            Cloth(0.35, 2200).Gain(0.6),
            Wood.Scrape(480, 0.3).Gain(0.4),
            Thud(160, 0.1).At(0.32)
        )
        .Clip(Quiet, Room);
}
