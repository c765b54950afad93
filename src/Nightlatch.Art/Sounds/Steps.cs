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

    private enum Floor
    {
        Concrete,
        Boards,
        Stone,
        Carpet,
    }

    /// <summary>On concrete, and on any floor without a set of its own.</summary>
    public static readonly AudioClip[] PlayerFloor = Player(Floor.Concrete).Takes(Count, Quiet, Room);

    public static readonly AudioClip[] PlayerBoards = Player(Floor.Boards).Takes(Count, Quiet, Room);

    public static readonly AudioClip[] PlayerStone = Player(Floor.Stone).Takes(Count, Quiet, Room);

    public static readonly AudioClip[] PlayerCarpet = Player(Floor.Carpet).Takes(Count, Faint, Close);

    /// <summary>The floors of a nightmare cling to the sole.</summary>
    public static readonly AudioClip[] PlayerSticky = Mix(Shoe(130, 0.07).Below(1200), Squelch(0.22, 650).At(0.06, 0.6))
        .Takes(Count, Quiet, Room);

    public static readonly AudioClip[] PlayerGravel = Crunch(2100, 0.26).Takes(Count, Quiet, Close);

    public static readonly AudioClip[] PlayerWater = Splash(0.45, 520).Takes(Count, Quiet, Room);

    public static readonly AudioClip[] BobFloor = Bob(Floor.Concrete).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BobBoards = Bob(Floor.Boards).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BobStone = Bob(Floor.Stone).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BobCarpet = Bob(Floor.Carpet).Takes(Count, Normal, Close);

    public static readonly AudioClip[] BobGravel = Mix(Crunch(1300, 0.36), Thud(62, 0.25).Gain(0.6))
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] BobWater = Mix(Splash(0.6, 330), Thud(70, 0.2).Gain(0.4))
        .Takes(Count, Normal, Room);

    public static readonly AudioClip[] BuckFloor = Buck(Floor.Concrete).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BuckBoards = Buck(Floor.Boards).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BuckStone = Buck(Floor.Stone).Takes(Count, Loud, Room);

    public static readonly AudioClip[] BuckCarpet = Buck(Floor.Carpet).Takes(Count, Normal, Close);

    public static readonly AudioClip[] BuckGravel = Mix(Crunch(1900, 0.24), Jingle(0.1).At(0.04, 0.12))
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] BuckWater = Mix(Splash(0.45, 450), Jingle(0.1).At(0.04, 0.1))
        .Takes(Count, Normal, Room);

    public static readonly AudioClip[] OldWomanFloor = OldWoman(Floor.Concrete).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldWomanBoards = OldWoman(Floor.Boards).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldWomanStone = OldWoman(Floor.Stone).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldWomanCarpet = OldWoman(Floor.Carpet).Takes(Count, Normal, Close);

    public static readonly AudioClip[] OldWomanGravel = Mix(
            Crunch(1800, 0.22),
            Grit(0.3, 500, 2600).Swell().At(0.12, 0.4)
        )
        .Takes(Count, Normal, Close);

    public static readonly AudioClip[] OldWomanWater = Splash(0.55, 420).Takes(Count, Normal, Room);

    public static readonly AudioClip[] OldManFloor = OldMan(Floor.Concrete).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldManBoards = OldMan(Floor.Boards).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldManStone = OldMan(Floor.Stone).Takes(Count, Loud, Room);

    public static readonly AudioClip[] OldManCarpet = OldMan(Floor.Carpet).Takes(Count, Normal, Close);

    public static readonly AudioClip[] OldManGravel = Mix(Crunch(1400, 0.42), Thud(70, 0.2).Gain(0.4))
        .Takes(Count, Normal, Close);

    /// <summary>He wades slowly, and drags a foot through it as he does on dry floors.</summary>
    public static readonly AudioClip[] OldManWater = Mix(
            Splash(0.7, 300),
            Thud(66, 0.22).Gain(0.35),
            Hiss(0.5).Band([700, 1100, 500], 1.2).Swell().At(0.25, 0.3)
        )
        .Takes(Count, Normal, Room);

    /// <summary>Ordinary shoes.</summary>
    private static Sound Player(Floor floor) => Tread(floor, 150, 0.075);

    /// <summary>Heavy boots, and a floor that feels them.</summary>
    private static Sound Bob(Floor floor) =>
        floor switch
        {
            Floor.Carpet => Mix(Tread(floor, 88, 0.11), Thud(58, 0.3).Gain(0.6)),
            Floor.Boards => Mix(
                Tread(floor, 88, 0.11),
                Thud(62, 0.3).Gain(0.5),
                Wood.Creak(240, 0.16, 45, 80).At(0.1, 0.12)
            ),
            _ => Mix(Tread(floor, 88, 0.11), Thud(62, 0.3).Gain(0.5)),
        };

    /// <summary>Hard heels, with keys on the belt.</summary>
    private static Sound Buck(Floor floor) =>
        Mix(
            Tread(floor, 175, 0.06),
            Weight(floor, 96, 0.16, 0.8),
            Jingle(0.1).At(0.04, floor == Floor.Carpet ? 0.14 : 0.1)
        );

    /// <summary>Slippers that never quite leave the floor.</summary>
    private static Sound OldWoman(Floor floor) =>
        Mix(
            Tread(floor, 125, 0.05).Below(floor == Floor.Stone ? 2600 : 1600),
            Weight(floor, 80, 0.14, 0.6),
            Cloth(0.3, floor == Floor.Carpet ? 700 : 1000).At(0.06, floor == Floor.Carpet ? 0.6 : 0.22)
        );

    /// <summary>A slow tread with a dragging heel, which scrapes whatever the floor is.</summary>
    private static Sound OldMan(Floor floor) =>
        Mix(
            Tread(floor, 104, 0.13),
            Weight(floor, 64, 0.22, 0.8),
            (
                floor switch
                {
                    Floor.Boards => Wood.Scrape(330, 0.25),
                    Floor.Stone => Stone.Scrape(900, 0.25, 110),
                    Floor.Carpet => Cloth(0.28, 600),
                    _ => Mix(Stone.Scrape(520, 0.25, 90), Grit(0.25, 900, 2400).Swell().Gain(0.5)),
                }
            ).At(0.17, 0.2)
        );

    /// <summary>
    /// The body's weight coming down on a hard floor. A heel's click is bright, and a wall takes nearly all of it; this
    /// low knock is what still tells the player, round a corner, that a man is a few strides behind him.
    /// </summary>
    private static Sound Weight(Floor floor, double pitch, double seconds, double gain) =>
        Thud(pitch, seconds).Gain(floor == Floor.Carpet ? 0 : gain);

    /// <summary>Heel, then toe, on the floor. <paramref name="pitch"/> is the shoe's own: higher is harder.</summary>
    private static Sound Tread(Floor floor, double pitch, double roll) =>
        floor switch
        {
            // A hollow knock that rings in the joists.
            Floor.Boards => Mix(
                    Wood.Hit(pitch * 1.25, 0.2),
                    Wood.Hit(pitch * 2.1, 0.09).Gain(0.4),
                    Thud(pitch * 0.6, 0.18).Gain(0.7),
                    Wood.Hit(pitch * 1.7, 0.12).At(roll, 0.35),
                    Grit(0.1, 700, 2200).Swell().At(0.02, 0.06)
                )
                .Boost(pitch * 2.4, 6)
                .Below(4000)
                .Full(),
            // A hard, bright click, and the ring of a room with nothing soft in it.
            Floor.Stone => Mix(
                    Stone.Hit(pitch * 7.5, 0.06),
                    Stone.Hit(pitch * 12, 0.035).Gain(0.6),
                    Thud(pitch * 0.8, 0.08).Gain(0.35),
                    Stone.Hit(pitch * 9, 0.04).At(roll, 0.45),
                    Hiss(0.012).Above(3500).Decay().Gain(0.5)
                )
                .Boost(pitch * 20, 5)
                .Below(10000)
                .Echo(0.045f, 0.2f)
                .Full(),
            // Pile swallows the blow: a dull pad and a brush of cloth.
            Floor.Carpet => Mix(
                    Thud(pitch * 0.6, 0.14),
                    Thud(pitch * 0.75, 0.1).At(roll, 0.45),
                    Cloth(0.14, 800).At(0.01, 0.45)
                )
                .Below(1300)
                .Full(),
            // Flat and gritty: a dull crack and the scuff of grit under the sole.
            _ => Mix(
                    Stone.Hit(pitch * 2.8, 0.05),
                    Thud(pitch * 0.62, 0.12).Gain(0.7),
                    Stone.Hit(pitch * 3.4, 0.04).At(roll, 0.35),
                    Grit(0.12, 1600, 3200).Swell().At(0.015, 0.35)
                )
                .Boost(pitch * 6, 4)
                .Below(7000)
                .Full(),
        };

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
