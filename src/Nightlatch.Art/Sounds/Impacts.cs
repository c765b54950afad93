/*
 * Builds the audio of things falling, breaking, splashing and being dragged, once, when the class
 * is initialised. A typical clip mixes a main blow with quieter layers for the material and the
 * debris, then ends in Clip with a level and a space. Bounce repeats a blow as the object settles,
 * Scatter strews many small copies over a span, and At delays a layer behind the first contact.
 * Where a call stands matters: on one layer it moves that material alone, and after Mix it moves
 * the whole object.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Things that fall, break, or are shoved about.</summary>
public static class Impacts
{
    /// <summary>
    /// The wood strains for 0.3 seconds, and splinter and bang both come at 0.28, so the break cuts
    /// into the end of the creak.
    /// </summary>
    public static readonly AudioClip WoodBreaks = Mix(
            Wood.Creak(260, 0.3, 30, 110).Gain(0.5),
            Splinter(0.45).At(0.28),
            Bang(120).At(0.28, 0.6)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// Three stages in one clip: the iron pries until 0.35, the wood gives at 0.3, and the plank
    /// lands at 0.7. It already contains a landing, so PlankFalls is not needed after it.
    /// </summary>
    public static readonly AudioClip PlankPriedOff = Mix(
            Iron.Creak(700, 0.35, 180, 620).Gain(0.5),
            Splinter(0.25).At(0.3),
            Wood.Hit(200, 0.2).Bounce(0.16).At(0.7, 0.8)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// The two ends of the plank have their own pitch and bounce interval, and the second starts
    /// 0.06 later, so they clatter instead of landing as one.
    /// </summary>
    public static readonly AudioClip PlankFalls = Mix(
            Wood.Hit(190, 0.22).Bounce(0.17),
            Wood.Hit(265, 0.16).Bounce(0.13).At(0.06, 0.7)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip FurnitureFalls = Mix(
            Bang(115).Bounce(0.2, 3),
            Wood.Hit(310, 0.12).Scatter(5, 0.45).Gain(0.6)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip PaintingFalls = Mix(
            Wood.Hit(280, 0.14).Bounce(0.14, 3),
            Glass.Hit(1100, 0.1).Bounce(0.05).Gain(0.3),
            Thud(120, 0.15).At(0.33, 0.8)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// Bounce follows Mix here, so thud, wood and cloth land together each time. Put on single
    /// layers, it would pull the box apart into separate objects.
    /// </summary>
    public static readonly AudioClip BoxFalls = Mix(
            Thud(135, 0.16),
            Wood.Hit(210, 0.06).Gain(0.7),
            Cloth(0.12, 900).Gain(0.4)
        )
        .Bounce(0.16, 3)
        .Clip(Normal, Room);

    /// <summary>
    /// The scrape starts at 0.4, while the can is still bouncing, and stands for it rolling away.
    /// </summary>
    public static readonly AudioClip CanFalls = Mix(
            Tin.Hit(540, 0.25).Bounce(0.19, 6),
            Tin.Scrape(700, 0.5, 25).At(0.4, 0.12)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip BucketFalls = Mix(
            Tin.Hit(230, 0.5).Bounce(0.22, 5),
            Iron.Hit(900, 0.15).Scatter(5, 0.6).Gain(0.35)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip MetalSheetFalls = Mix(Tin.Hit(95, 1).Bounce(0.16, 5), Clang(240, 0.6).Gain(0.6))
        .Clip(Loud, Hall);

    public static readonly AudioClip GlassBreaks = Shatter(0.7).Clip(Loud, Room);

    /// <summary>
    /// Shape is applied after Scatter, so it thins out the cloud of shards as a whole, from 1 down
    /// to 0.1, and not each shard.
    /// </summary>
    public static readonly AudioClip VaseBreaks = Mix(
            Stone.Hit(620, 0.12),
            Thud(140, 0.12).Gain(0.5),
            Stone.Hit(1700, 0.1).Scatter(20, 0.6, 0.45).Shape(1, 0.4, 0.1)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip WallCollapses = Mix(
            Thud(52, 0.7),
            Rubble(2),
            Thud(85, 0.2).Scatter(7, 1.2).Gain(0.7)
        )
        .Clip(Huge, Hall);

    /// <summary>
    /// The order tells the event: creaking until 0.35, the break at 0.3, loose boards from 0.7 and
    /// rubble from 0.8. The debris has to stay behind the break that causes it.
    /// </summary>
    public static readonly AudioClip FloorGivesWay = Mix(
            Wood.Creak(170, 0.35, 25, 90).Gain(0.5),
            Splinter(0.8).At(0.3),
            Bang(75).At(0.3),
            Wood.Hit(190, 0.2).Scatter(10, 0.9, 0.4).At(0.7, 0.8),
            Rubble(1).At(0.8, 0.4)
        )
        .Clip(Huge, Hall);

    /// <summary>
    /// The second, lighter thud at 0.17 makes the body land in two parts and not as a single block.
    /// </summary>
    public static readonly AudioClip BodyFalls = Mix(
            Thud(72, 0.35),
            Wood.Hit(100, 0.2).Gain(0.6),
            Cloth(0.3).Gain(0.25),
            Thud(105, 0.18).Bounce(0.12, 2).At(0.17, 0.6)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// The gravel swells again in the middle, from 0.5 to 0.6, to go with the second thud at 0.18
    /// seconds.
    /// </summary>
    public static readonly AudioClip BodyFallsOnGravel = Mix(
            Thud(68, 0.3),
            Grit(0.55, 1400, 1600).Shape(1, 0.5, 0.6, 0.1, 0).Gain(0.7),
            Thud(100, 0.16).At(0.18, 0.5)
        )
        .Clip(Loud, Outdoors);

    public static readonly AudioClip BronzeFalls = Mix(Bang(110), Bell.Hit(215, 1.1).Bounce(0.2, 4).Gain(0.8))
        .Clip(Loud, Room);

    public static readonly AudioClip BottleFalls = Mix(
            Glass.Hit(820, 0.3).Bounce(0.18, 6),
            Wood.Hit(280, 0.08).Gain(0.6),
            Glass.Scrape(900, 0.8, 20).At(0.4, 0.12)
        )
        .Clip(Loud, Room);

    /// <summary>The tins strung up by the cage.</summary>
    public static readonly AudioClip CanBell = Mix(
            Tin.Hit(690, 0.3).Scatter(11, 1.3, 0.12),
            Tin.Hit(470, 0.35).Scatter(8, 1.2, 0.1)
        )
        .Shape(1, 0.9, 0.5, 0.2)
        .Clip(Loud, Hall);

    /// <summary>
    /// The stone knock at 0.78 comes just before the 0.8 second scrape ends, so the slab stops
    /// without a gap.
    /// </summary>
    public static readonly AudioClip SlabDragged = Mix(
            Stone.Scrape(190, 0.8),
            Grit(0.8, 300, 1900).Swell().Gain(0.4),
            Stone.Hit(170, 0.12).At(0.78, 0.8)
        )
        .Clip(Normal, Room);

    /// <summary>
    /// Creak and water lie within the 0.7 second scrape at first, and the last knock falls exactly
    /// at its end. The water runs on until 0.9, as it would slosh after the stop.
    /// </summary>
    public static readonly AudioClip ToiletDragged = Mix(
            Stone.Scrape(360, 0.7),
            Glass.Creak(480, 0.4, 90, 210).At(0.15, 0.4),
            Water(0.7, 400).Swell().At(0.2, 0.35),
            Glass.Hit(410, 0.18).At(0.7, 0.7)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip SmallSplash = Mix(Bubble(260).At(0.03, 0.7), Splash(0.6, 560)).Clip(Normal, Room);

    /// <summary>
    /// The bubbles start at 0.1, once the surface is broken, and are strewn over 0.6 seconds, well
    /// inside the 1.3 of the splash.
    /// </summary>
    public static readonly AudioClip BigSplash = Mix(
            Thud(75, 0.3).Gain(0.7),
            Splash(1.3, 340),
            Bubble(150).Scatter(6, 0.6).At(0.1, 0.5)
        )
        .Clip(Loud, Hall);

    public static readonly AudioClip TargetHit = Mix(
            Bell.Hit(520, 0.9),
            Tin.Hit(380, 0.2).Gain(0.6),
            Latch(600).At(0.25, 0.4)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// The blade scrapes from 0.05 to 0.37 with a rising shape, as it gains speed. Bang and iron
    /// strike together at 0.36 and the squelch follows at 0.37, so these offsets have to move as a
    /// group.
    /// </summary>
    public static readonly AudioClip Guillotine = Mix(
            Latch(520).Gain(0.5),
            Iron.Scrape(1250, 0.32).Shape(0.3, 1).At(0.05, 0.5),
            Bang(95).At(0.36),
            Iron.Hit(610, 0.9).At(0.36, 0.5),
            Squelch(0.15, 600).At(0.37, 0.4)
        )
        .Clip(Loud, Outdoors);
}
