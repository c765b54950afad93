/*
 * Builds the vehicles' clips from recipes: layers are placed in time with At, weighed by gains,
 * summed by Mix and finished with a level and a space, by Clip for single events and Drone for
 * loops. Mix does not rescale its sum, so a gain sets a layer's strength against its neighbours.
 * No field reads another, but a vehicle's clips share the motor numbers where one leaves off and
 * the next begins, so change those together.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The car, the boat and the helicopter.</summary>
public static class VehicleSounds
{
    public static readonly AudioClip CarStart = Mix(
            KeyTurn(1200).Gain(0.4),
            Buzz(1.1, [150, 190, 200], 2500).Tremolo(8).Fade(0.03, 0.1).At(0.4, 0.4),
            Motor(2.4, 80, 8, 8, 9, 62, 48, 30).Fade(0.05, 0.3).At(0.4)
        )
        .Clip(Loud, Room);

    /// <summary>
    /// CarReverse and CarStop start their motors from this same 28; CarStart ends, and CarForward
    /// begins, close by at 30.
    /// </summary>
    public static readonly AudioClip CarIdleLoop = Motor(2.4, 80, 28).Below(1600).Drone(2, Normal, Room);

    public static readonly AudioClip CarForward = Mix(
            Motor(2.4, 85, 30, 70, 100, 120),
            Iron.Creak(1100, 0.6, 900, 1150, 1000).At(0.15, 0.3)
        )
        .Fade(0.05, 0.3)
        .Clip(Loud, Room);

    /// <summary>
    /// The fade-in is 0 because the latch opens the clip and would lose its attack.
    /// </summary>
    public static readonly AudioClip CarReverse = Mix(
            Latch(330).Gain(0.6),
            Motor(2, 80, 28, 52, 60, 40),
            Tone(2, [300, 760, 880, 500], 1, 0.4).Swell().Gain(0.12)
        )
        .Fade(0, 0.3)
        .Clip(Loud, Room);

    /// <summary>
    /// The shape already brings the motor to 0, so it needs no fade-out, and the tin is struck at
    /// 0.95 as the motor dies.
    /// </summary>
    public static readonly AudioClip CarStop = Mix(
            Motor(1.1, 80, 28, 18, 9, 4).Shape(1, 0.8, 0.5, 0).Fade(0.02, 0),
            Tin.Hit(130, 0.3).At(0.95, 0.3)
        )
        .Clip(Normal, Room);

    public static readonly AudioClip CarBump = Mix(
            Thud(58, 0.45),
            Tin.Hit(105, 0.5).Bounce(0.09, 3),
            Rubble(0.5).Gain(0.3)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip CarCrash = Mix(
            Blast(55, 0.8),
            Tin.Hit(130, 0.5).Scatter(7, 0.5, 0.4),
            Shatter(0.9).At(0.05, 0.5),
            Rubble(1.5).At(0.1, 0.6)
        )
        .Clip(Huge, Hall);

    public static readonly AudioClip CarThroughDoor = Mix(
            Blast(60, 0.6),
            Splinter(0.9),
            Tin.Hit(90, 0.9).Gain(0.7),
            Wood.Hit(190, 0.2).Scatter(9, 1.1, 0.4).At(0.3, 0.7)
        )
        .Clip(Huge, Outdoors);

    /// <summary>
    /// The motor's 4 from 0.2 and the water's 3 from 1.2 both come to 4.2; move them together.
    /// </summary>
    public static readonly AudioClip BoatStart = Mix(
            Whoosh(0.3, 500, 1700).Gain(0.5),
            Motor(4, 150, 6, 12, 34, 28, 50, 66, 70).Fade(0.05, 0.6).At(0.2),
            Water(3, 380).Swell().At(1.2, 0.4)
        )
        .Clip(Loud, Hall);

    public static readonly AudioClip BoatAway = Mix(Motor(7, 150, 68, 76, 74, 70), Water(7, 420).Gain(0.4))
        .Below(2200)
        .Shape(1, 0.6, 0.3, 0.12, 0)
        .Fade(0.3, 0)
        .Clip(Loud, Outdoors);

    public static readonly AudioClip HelicopterStart = Mix(
            Motor(6, 70, 2, 4, 8, 12, 15, 16),
            Tone(6, [200, 900, 1700, 2200, 2300], 1, 0.3, 0.2).Gain(0.07),
            Rumble(6, 500).Shape(0, 0.5)
        )
        .Fade(0.4, 0.6)
        .Clip(Loud, Outdoors);

    /// <summary>
    /// Holds the 16 and 2300 that HelicopterStart climbs to and HelicopterCrash falls from. The
    /// tremolo repeats the motor's 16 and has to follow it.
    /// </summary>
    public static readonly AudioClip HelicopterLoop = Mix(
            Motor(2.5, 70, 16),
            Tone(2.5, [2300], 1, 0.3, 0.2).Gain(0.05),
            Hiss(2.5).Band([700], 0.7).Tremolo(16).Gain(0.6)
        )
        .Drone(2, Normal, Outdoors);

    /// <summary>
    /// The blast enters at 1.5, just as the motor's last 0.1 of 1.6 fades, so no gap opens between
    /// them.
    /// </summary>
    public static readonly AudioClip HelicopterCrash = Mix(
            Motor(1.6, 70, 16, 13, 7).Fade(0.1, 0.1).Gain(0.5),
            Tone(1.6, [2300, 1700, 800], 1, 0.3).Swell().Gain(0.1),
            Clang(160).Scatter(6, 0.9, 0.4).At(0.9, 0.7),
            Blast(42, 3).At(1.5),
            Shatter(1).At(1.55, 0.3)
        )
        .Clip(Huge, Outdoors);
}
