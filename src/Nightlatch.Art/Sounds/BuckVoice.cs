/*
 * Synthesizes a second character's voice in the same way as BobVoice, from one throat whose
 * settings give each line its colour. Talk, Caged and See hold several variants of a line,
 * finished together at one level and in one space, while the other clips stand alone. Laughter and
 * noises are timed by hand against the length of the speech before them.
 */
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Noises;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>Buck: quick, nasal and spiteful.</summary>
public static class BuckVoice
{
    /// <summary>
    /// Read by the initializers below, which run in written order, so it has to come first.
    /// </summary>
    private static readonly Throat Throat = new(
        Pitch: 148,
        Size: 0.93,
        Rasp: 0.35,
        Breath: 0.3,
        Lilt: 0.22,
        Crisp: 0.75
    );

    public static readonly AudioClip[] Talk = new[]
    {
        Throat.Say("aI no yur hiir", 1.5, 1, 1.45, 1.1, 1.3, 0.8),
        Throat.Say("hiir, fiif, fiif, fiif", 2.3, 1.5, 1.1, 1.5, 1.2, 1.6, 1.1),
        Throat.Say("yu kAnt haId fUrevUr", 1.9, 1, 1.35, 1.2, 1, 1.3, 0.75),
        Throat.Say("wUt wUz DAt", 1, 1.1, 1.1, 1.6, 0.9),
        Throat.Laugh("he", 7, 0.15),
    }.Clips(Loud, Room);

    /// <summary>Taunts for a prisoner in the cage.</summary>
    public static readonly AudioClip[] Caged = new[]
    {
        Throat.Say("kUmfi In Der", 1.3, 1.2, 1, 1.1, 1.7),
        Throat.Say("no weI aut nau", 1.7, 1.5, 1.2, 1.35, 1.2, 0.75),
        Mix(Throat.Say("steI, gUd dOg", 1.5, 1.5, 1.1, 1.4, 0.8), Throat.Laugh("hi", 5, 0.14, 1.9).At(1.55, 0.8)),
    }.Clips(Loud, Room);

    public static readonly AudioClip[] See = new[]
    {
        Throat.Shout("aI sii yuu", 1.1, 1.3, 1.9, 1.8, 1.2),
        Throat.Shout("stOp, fiif", 1.1, 1.7, 1.9, 2, 1.3),
    }.Clips(Loud, Room);

    /// <summary>
    /// The laugh starts at 0.85, just after the 0.8 of the shout; a longer shout needs a later
    /// laugh.
    /// </summary>
    public static readonly AudioClip Capture = Mix(
            Throat.Shout("maIn nau", 0.8, 1.5, 1.9, 1.2),
            Throat.Laugh("he", 6, 0.14, 1.9).At(0.85, 0.8)
        )
        .Clip(Loud, Room);

    public static readonly AudioClip Groan = Throat
        .Shout("AAaUh", 0.9, 2, 1.8, 1.1, 0.7)
        .Shape(1, 0.8, 0.3)
        .Clip(Loud, Room);

    /// <summary>
    /// The strain lasts 1.3 and the motor, standing in for no engine here, overlaps its end from
    /// 1.2 to 1.8; bubble and splash fall together at 2, before the sigh at 2.4.
    /// </summary>
    public static readonly AudioClip OnTheToilet = Mix(
            Throat.Say("hnnnn.nnnn", 1.3, 1.1, 1.4, 1.3, 1.7).Gain(0.5),
            Motor(0.6, 150, 75, 48, 60, 25).Below(1100).Swell().At(1.2, 0.8),
            Bubble(240).At(2),
            Splash(0.3, 600).At(2, 0.3),
            Throat.Say("haaah", 0.9, 1.2, 0.75).Swell().At(2.4, 0.5)
        )
        .Clip(Normal, Room);
}
