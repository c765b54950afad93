using System.Runtime.CompilerServices;
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Mastering;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>
/// The air of each place, as loops. They are mastered to be played at about a fifth of full volume, and indoors they
/// sit well under the hunters' steps. Each lasts over three minutes, and what happens in it happens at no even pace,
/// so that a player who waits in one place never hears the same stretch twice.
/// </summary>
public static class Ambiences
{
    private const double Length = 183;

    /// <summary>Each loop is made a minute at a time, which keeps the room it needs while it is made small.</summary>
    private const int Parts = 3;

    /// <summary>
    /// Indoors nothing in the air is higher than 5 kHz, so a quarter of the samples hold it; outside, the hiss of the
    /// leaves and the crickets need a third. So three minutes take little more room than twenty seconds did.
    /// </summary>
    private const int Indoors = 4;

    private const int Outside = 3;

    public static readonly AudioClip Gaol = Air(
        seconds =>
            Mix(
                Rumble(seconds + Overlap, 110).Gain(0.45),
                Wind(seconds + Overlap, 240).Gain(0.3),
                Tone(seconds + Overlap, [50], 0.6, 1, 0.2, 0.3).Gain(0.07),
                Clang(190, 1.4).Below(1400).Scatter(3, seconds, 0.3).Gain(0.7),
                Iron.Creak(230, 2.2, 18, 55, 30).Below(1500).Scatter(2, seconds, 0.25).Gain(0.3),
                Chain(0.7).Below(1800).Scatter(2, seconds).Gain(0.15),
                Bubble(1000).Scatter(18, seconds).Gain(0.12)
            ),
        Quiet,
        Cavern,
        Indoors
    );

    public static readonly AudioClip OldHouse = Air(
        seconds =>
            Mix(
                Rumble(seconds + Overlap, 95).Gain(0.45),
                Wind(seconds + Overlap, 300).Below(900).Gain(0.3),
                Wood.Creak(210, 1.1, 16, 60, 28).Scatter(12, seconds).Below(1700).Gain(0.4),
                Wood.Hit(120, 0.2).Repeat(3, 0.5, 0.2).Below(600).Scatter(3, seconds, 0.2).Gain(0.4)
            ),
        Quiet,
        Hall,
        Indoors
    );

    public static readonly AudioClip Yard = Air(
        seconds =>
            Mix(
                Wind(seconds + Overlap, 380),
                Hiss(seconds + Overlap).Band([3200], 0.7).Uneven(0.6).Uneven(14, 0.4).Gain(0.12),
                Cricket(4300, 1.55, seconds).Gain(0.05),
                Owl().Scatter(2, seconds, 0.08).Gain(0.3)
            ),
        Normal,
        Outdoors,
        Outside
    );

    /// <summary>Bare trees in the wind: gusts in the branches, boughs that creak, a twig that snaps, a far owl.</summary>
    public static readonly AudioClip Forest = Air(
        seconds =>
            Mix(
                Wind(seconds + Overlap, 450).Uneven(5, 0.6),
                Hiss(seconds + Overlap).Band([2400], 0.8).Uneven(0.7).Uneven(9, 0.5).Gain(0.15),
                Wood.Creak(160, 2.4, 14, 40, 22).Scatter(9, seconds).Below(1200).Gain(0.35),
                Splinter(0.08).Below(3000).Scatter(3, seconds).Gain(0.2),
                Wood.Hit(1800, 0.05).Repeat(2, 0.12).Scatter(3, seconds).Gain(0.15),
                Owl().Speed(0.8).Below(500).Scatter(2, seconds, 0.08).Gain(0.12)
            ),
        Normal,
        Outdoors,
        Outside
    );

    public static readonly AudioClip Roof = Air(
        seconds =>
            Mix(
                Wind(seconds + Overlap, 520),
                Wind(seconds + Overlap, 830).Gain(0.35),
                Rumble(seconds + Overlap, 130).Gain(0.6),
                Iron.Creak(820, 0.8, 380, 640, 500).Scatter(9, seconds, 0.1).Gain(0.1),
                Tin.Hit(140, 0.5).Bounce(0.2).Scatter(3, seconds, 0.2).Gain(0.15)
            ),
        Normal,
        Outdoors,
        Outside
    );

    public static readonly AudioClip Cave = Air(
        seconds =>
            Mix(
                Rumble(seconds + Overlap, 85).Gain(0.6),
                Wind(seconds + Overlap, 140).Gain(0.45),
                Bubble(1250).Scatter(57, seconds, 0.4).Gain(0.5),
                Rubble(1.2).Below(2000).Scatter(2, seconds).Gain(0.25)
            ),
        Quiet,
        Cavern,
        Indoors
    );

    public static readonly AudioClip Sewer = Air(
        seconds =>
            Mix(
                Water(seconds + Overlap, 480).Below(2400).Lasting(seconds + Overlap).Uneven(0.8, 0.7).Gain(0.35),
                Rumble(seconds + Overlap, 120).Gain(0.6),
                Bubble(1000).Scatter(42, seconds, 0.35).Gain(0.5),
                Iron.Creak(150, 2.5, 20, 48, 25).Below(900).Scatter(3, seconds, 0.2).Gain(0.4)
            ),
        Quiet,
        Cavern,
        Indoors
    );

    public static readonly AudioClip Attic = Air(
        seconds =>
            Mix(
                Wind(seconds + Overlap, 610).Gain(0.7),
                Rumble(seconds + Overlap, 120).Gain(0.7),
                Wood.Creak(280, 1.3, 20, 85, 35).Scatter(15, seconds).Gain(0.35),
                Grit(0.6, 60, 2000).Scatter(9, seconds).Gain(0.15)
            ),
        Quiet,
        Room,
        Indoors
    );

    public static readonly AudioClip Night = Air(
        seconds =>
            Mix(
                Wind(seconds + Overlap, 300),
                Owl().Scatter(3, seconds, 0.08).Gain(0.35),
                Owl().Speed(0.88).Below(600).Scatter(2, seconds, 0.08).Gain(0.2),
                Cricket(3900, 1.15, seconds).Gain(0.04)
            ),
        Quiet,
        Outdoors,
        Outside
    );

    /// <summary>Quiet enough to be played at full volume.</summary>
    public static readonly AudioClip Crickets = Air(
        seconds =>
            Mix(
                    Cricket(4300, 1.85, seconds + Overlap),
                    Cricket(3850, 1.45, seconds + Overlap).Gain(0.6),
                    Cricket(4750, 2.15, seconds + Overlap).Gain(0.3)
                )
                .Uneven(0.3, 0.5),
        Faint,
        Outdoors,
        Outside
    );

    private static AudioClip Air(
        Func<double, Sound> part,
        Level level,
        Space space,
        int thinning,
        [CallerMemberName] string name = ""
    ) => part.Loop(Length, Parts, level, space, thinning, name);

    /// <summary>
    /// A cricket chirps about <paramref name="perSecond"/> times a second, now hurrying and now lagging, and every so
    /// often falls silent for a while.
    /// </summary>
    private static Sound Cricket(double pitch, double perSecond, double seconds)
    {
        var chirp = Tone(0.02, [pitch, pitch * 0.97], 1, 0.08).Swell().Repeat(4, 0.03);
        return Written(
            seconds,
            (samples, random) =>
            {
                var (time, pace) = (random.NextDouble() / perSecond, 1.0);
                while (time < seconds - chirp.Seconds)
                {
                    samples.Add(chirp.Render(random), Wave.Count(time), random.Around(0.15));
                    pace = double.Clamp(pace + 0.08 * random.Signed(), 0.7, 1.35);
                    var rest = random.NextDouble() < 0.03 ? 2 + 6 * random.NextDouble() : 0;
                    time += rest + random.Around(0.12) / (perSecond * pace);
                }
            }
        );
    }

    private static Sound Owl() => Mix(Hoot(0.45), Hoot(0.14).Repeat(2, 0.2).At(1.1, 0.7), Hoot(0.7).At(1.55));

    private static Sound Hoot(double seconds) =>
        Mix(Tone(seconds, [370, 410, 395, 360], 1, 0.08), Hiss(seconds).Band([400], 6).Gain(0.25)).Swell();
}
