/*
 * Synthesizes the spoken and wordless sounds of one character from a single set of voice settings.
 * Static initializers build each clip once: the throat turns lines spelt by sound into speech,
 * shouts or laughter, some are mixed with other noises, and Clip or Clips finishes them at a level
 * and in a space.
 */
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Bob: slow, deep and pleased with himself.</summary>
public static class BobVoice
{
    /// <summary>
    /// Must stay above the clips: static fields are initialized in written order, so a clip placed
    /// before it would find it unset.
    /// </summary>
    private static readonly Throat Throat = new(
        Pitch: 78,
        Size: 1.14,
        Rasp: 0.55,
        Breath: 0.25,
        Lilt: 0.24,
        Crisp: 0.55
    );

    public static readonly AudioClip[] Talk = new[]
    {
        Throat.Say("wer aar yuu", 1.6, 1.1, 1.3, 1.45, 1, 0.8),
        Throat.Say("kUm aut, lItl rAt", 2.3, 1, 1.5, 0.9, 1.2, 1.45, 0.7),
        Throat.Say("aI kAn smeel yuu", 2, 0.95, 1.1, 1.55, 1.1, 0.75),
        Throat.Say("hmmm, nobUdi hiir", 2.4, 1.25, 0.8, 1.4, 1.05, 0.7),
        Throat.Laugh("hO", 5, 0.27),
    }.Clips(Loud, Room);

    public static readonly AudioClip[] See = new[]
    {
        Throat.Shout("Deer yu aar", 1.3, 1.5, 2, 1.6, 1.7, 1.1),
        Throat.Shout("heeI, yuu", 1.2, 1.6, 2.1, 1.5, 1.9, 1.2),
        Throat.Shout("rraaaah", 1.1, 1.1, 1.8, 1.7, 1),
    }.Clips(Loud, Room);

    public static readonly AudioClip Capture = Mix(
            Throat.Shout("gOt yuu", 0.9, 1.7, 2, 1.2),
            Throat.Laugh("hO", 4, 0.25).At(0.95, 0.8)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip Groan = Throat
        .Shout("OOUUuh", 1.2, 1.8, 1.5, 1, 0.6)
        .Shape(1, 0.8, 0.3)
        .Clip(Loud, Room);

    public static readonly AudioClip Electrocuted = Throat
        .Shout("AAaaaaUh", 1.6, 1.9, 2.2, 2, 1.2)
        .Tremolo(17, 0.8f)
        .Clip(Loud, Room);

    /// <summary>
    /// Laid out in turn: the sip lasts 0.55, three gulps start near 0.7, 1.08 and 1.46, the sigh
    /// runs from 1.8 to 2.6, and the glass lands at 2.7.
    /// </summary>
    public static readonly AudioClip DrinkCoffee = Mix(
            Grit(0.55, 900, 1900).Band([900, 2600], 3).Swell().Gain(0.5),
            Bubble(170).Repeat(3, 0.38, 0.1).At(0.7, 0.7),
            Throat.Say("haaah", 0.8, 1.2, 0.8).Swell().At(1.8, 0.7),
            Glass.Hit(950, 0.12).At(2.7, 0.4)
        )
        .Clip(Normal, Room);
}
