using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;

namespace Nightlatch.Art.Sounds;

/// <summary>Small everyday events that many recipes share.</summary>
internal static class Foley
{
    public static Sound Click(double pitch) => Iron.Hit(pitch, 0.04);

    /// <summary>A sprung catch riding up and snapping home.</summary>
    public static Sound Latch(double pitch) =>
        Mix(Click(pitch * 1.4).Gain(0.5), Iron.Scrape(pitch, 0.05).Gain(0.2), Iron.Hit(pitch, 0.09).At(0.06));

    public static Sound Ratchet(int teeth, double every, double pitch) =>
        Iron.Hit(pitch, 0.06).Repeat(teeth, every, 0.1);

    public static Sound Jingle(double seconds) => Iron.Hit(2600, 0.16).Scatter((int)(seconds * 24) + 2, seconds);

    public static Sound Chain(double seconds) => Iron.Hit(1150, 0.1).Scatter((int)(seconds * 32) + 2, seconds, 0.35);

    /// <summary>A key going in over the pins and turning.</summary>
    public static Sound KeyTurn(double pitch) =>
        Mix(
            Ratchet(4, 0.035, pitch * 2.2).Gain(0.35),
            Iron.Scrape(pitch * 1.5, 0.16).At(0.2, 0.25),
            Latch(pitch).At(0.34)
        );

    /// <summary>Heavy wood meeting its frame or the floor.</summary>
    public static Sound Bang(double pitch) => Mix(Wood.Hit(pitch, 0.28), Thud(pitch * 0.65, 0.25).Gain(0.7)).Full();

    /// <summary>Heavy iron meeting its stop.</summary>
    public static Sound Clang(double pitch, double ring = 0.9) =>
        Mix(Iron.Hit(pitch, ring), Tin.Hit(pitch * 1.7, ring * 0.4).At(0.012, 0.6), Thud(75, 0.2).Gain(0.6)).Full();

    /// <summary>Wood giving way.</summary>
    public static Sound Splinter(double seconds) =>
        Mix(
                Wood.Hit(430, 0.09),
                Grit(seconds, 260, 2100).Shape(1, 0.5, 0.2, 0),
                Wood.Hit(620, 0.05).Scatter(7, seconds * 0.6, 0.4).Gain(0.7)
            )
            .Full();

    public static Sound Rubble(double seconds) =>
        Mix(
                Stone.Hit(380, 0.07).Scatter((int)(seconds * 22), seconds, 0.5),
                Grit(seconds, 500, 1800).Gain(0.5),
                Rumble(seconds, 220).Gain(0.7)
            )
            .Shape(1, 0.7, 0.3, 0);

    public static Sound Shatter(double seconds) =>
        Mix(
            Hiss(0.15).Above(1800).Decay(),
            Glass.Hit(1300, 0.2),
            Glass.Hit(2900, 0.14).Scatter(28, seconds, 0.45).Shape(1, 0.4, 0.1)
        );

    /// <summary>A blow on a body.</summary>
    public static Sound Smack(double pitch) =>
        Mix(Thud(pitch, 0.3), Hiss(0.09).Band([1500], 0.7).Decay(), Grit(0.12, 400, 1100).Decay().At(0.01, 0.6))
            .Full()
            .Overdriven(8);

    /// <summary>Powder going off: the crack, the blow to the chest and the roll that follows.</summary>
    public static Sound Blast(double pitch, double seconds) =>
        Mix(
                Hiss(0.08).Decay(),
                Hiss(seconds * 0.5).Band([pitch * 22, pitch * 5], 0.5).Decay(),
                Thud(pitch, seconds * 0.5),
                Rumble(seconds, pitch * 5).Decay().Gain(0.9)
            )
            .Full()
            .Overdriven(18);

    /// <summary>Small wheels on an iron track.</summary>
    public static Sound Rolling(double seconds, double pitch) =>
        Mix(
            Tin.Scrape(pitch, seconds, 45),
            Rumble(seconds, 200).Swell().Gain(0.7),
            Iron.Hit(pitch * 2, 0.1).Scatter((int)(seconds * 12), seconds).Gain(0.5)
        );

    /// <summary>A small electric sounder in its plastic case.</summary>
    public static Sound Pip(double pitch, double seconds) =>
        Mix(
            Tone(seconds, [pitch, pitch * 0.99], 1, 0.1, 0.35, 0.05, 0.12).Fade(0.004, seconds * 0.4),
            Wood.Hit(pitch, 0.02).Gain(0.5)
        );

    public static Sound Heartbeat() => Mix(Thud(58, 0.26), Thud(68, 0.2).At(0.2, 0.7)).Below(260);
}
