using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>
/// Footfalls by walker and ground, several takes of each. The player tells the hunters apart by them, and a hunter on
/// boards or stone is the loudest thing in the house, so that he is heard through a wall before he is seen.
/// </summary>
public static class Steps
{
    private const int Count = 5;

    public static readonly AudioClip[] PlayerFloor = Shoe(150, 0.075).Takes(Count, Quiet, Room);

    /// <summary>The floors of a nightmare cling to the sole.</summary>
    public static readonly AudioClip[] PlayerSticky = Mix(Shoe(130, 0.07).Below(1200), Squelch(0.22, 650).At(0.06, 0.6))
        .Takes(Count, Quiet, Room);

    public static readonly AudioClip[] PlayerGravel = Crunch(2100, 0.26).Takes(Count, Quiet, Close);

    public static readonly AudioClip[] PlayerWater = Splash(0.45, 520).Takes(Count, Quiet, Room);

    /// <summary>Heavy boots, and boards that feel them.</summary>
    public static readonly AudioClip[] BobFloor = Mix(
            Shoe(88, 0.11),
            Thud(62, 0.3).Gain(0.5),
            Wood.Hit(215, 0.14).Gain(0.7),
            Wood.Creak(240, 0.16, 45, 80).At(0.1, 0.1)
        )
        .Takes(Count, Loud, Room);

    public static readonly AudioClip[] BobGravel = Mix(Crunch(1300, 0.36), Thud(62, 0.25).Gain(0.6))
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] BobWater = Mix(Splash(0.6, 330), Thud(70, 0.2).Gain(0.4))
        .Takes(Count, Normal, Room);

    /// <summary>Hard heels, with keys on the belt.</summary>
    public static readonly AudioClip[] BuckFloor = Mix(
            Shoe(175, 0.06),
            Stone.Hit(720, 0.05).Gain(0.6),
            Jingle(0.1).At(0.04, 0.1)
        )
        .Takes(Count, Loud, Room);

    public static readonly AudioClip[] BuckGravel = Mix(Crunch(1900, 0.24), Jingle(0.1).At(0.04, 0.12))
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] BuckWater = Mix(Splash(0.45, 450), Jingle(0.1).At(0.04, 0.1))
        .Takes(Count, Normal, Room);

    /// <summary>Slippers that never quite leave the floor.</summary>
    public static readonly AudioClip[] OldWomanFloor = Mix(Shoe(125, 0.05).Below(900), Cloth(0.3, 1000).At(0.06, 0.4))
        .Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldWomanGravel = Mix(
            Crunch(1800, 0.22),
            Grit(0.3, 500, 2600).Swell().At(0.12, 0.4)
        )
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] OldWomanWater = Splash(0.55, 420).Takes(Count, Normal, Room);

    /// <summary>A slow tread with a dragging heel.</summary>
    public static readonly AudioClip[] OldManFloor = Mix(Shoe(104, 0.13), Wood.Scrape(330, 0.25).At(0.17, 0.2))
        .Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldManGravel = Mix(Crunch(1400, 0.42), Thud(70, 0.2).Gain(0.4))
        .Takes(Count, Normal, Close);

    /// <summary>Something large, on bare wet feet.</summary>
    public static readonly AudioClip[] Monster = Mix(
            Thud(54, 0.35),
            Squelch(0.14, 480).Gain(0.45),
            Stone.Hit(1500, 0.03).Scatter(3, 0.07).At(0.06, 0.3)
        )
        .Takes(Count, Loud, Hall);

    public static readonly AudioClip[] Beetle = Mix(
            Wood.Hit(820, 0.03).Scatter(4, 0.16),
            Grit(0.2, 400, 2400).Swell().Gain(0.4)
        )
        .Takes(Count, Quiet, Room);

    /// <summary>A loose board underfoot, which the hunters hear too.</summary>
    public static readonly AudioClip[] CreakingBoard = Mix(
            Wood.Creak(270, 0.42, 40, 120, 210, 150),
            Wood.Creak(330, 0.22, 130, 45).At(0.46, 0.5),
            Wood.Hit(120, 0.15).Gain(0.5)
        )
        .Takes(4, Loud, Room);

    /// <summary>Heel, then toe.</summary>
    private static Sound Shoe(double pitch, double roll) =>
        Mix(
                Wood.Hit(pitch, 0.13),
                Stone.Hit(pitch * 3.3, 0.04).Gain(0.3),
                Thud(pitch * 0.62, 0.13).Gain(0.6),
                Wood.Hit(pitch * 1.45, 0.08).At(roll, 0.35),
                Grit(0.12, 900, 2600).Swell().At(0.02, 0.09)
            )
            .Boost(pitch * 6, 7)
            .Below(5000)
            .Full();

    private static Sound Crunch(double pitch, double seconds) =>
        Mix(
            Grit(seconds, 1500, pitch).Shape(0.2, 1, 0.45, 0.7, 0.2, 0),
            Grit(seconds, 300, pitch * 0.4).Swell().Gain(0.6),
            Thud(90, 0.12).Gain(0.35)
        );
}
