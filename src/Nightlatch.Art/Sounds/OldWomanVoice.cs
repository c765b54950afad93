/*
 * Voices the old woman's talk, sighting cries, shriek and groan from one Throat, set higher and
 * smaller than the old man's.
 */
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The old woman: a cracked sing-song.</summary>
public static class OldWomanVoice
{
    /// <summary>
    /// Must stay above the clips: static fields are initialised in textual order, and each clip
    /// below speaks through this one.
    /// </summary>
    private static readonly Throat Throat = new(Pitch: 225, Size: 0.84, Rasp: 0.5, Breath: 0.5, Quaver: 0.045);

    public static readonly AudioClip[] Talk = new[]
    {
        Throat.Say("hu Iz In maI hauus", 2.3, 1.3, 1.1, 1, 1.5, 0.8),
        Throat.Say("sUpUr Iz redi, diiri", 2.6, 1.4, 1.1, 1.4, 1.1, 1.5, 1.15),
        Throat.Say("sUtS U nOOti gest", 2.1, 1.2, 1, 1.5, 1.1, 0.75),
        Throat.Say("mmmm.mmm.mmm.mmmmm", 2.6, 1.5, 1.5, 1.19, 1.19, 1.12, 1, 1),
        Throat.Whisper("aI hiir yu briiDIn", 2.2),
    }.Clips(Loud, Room);

    /// <summary>
    /// In the last take the laugh enters at 0.5 seconds, just as the half-second shout ends, so the
    /// two run on as one outburst. Lengthening the shout would make them overlap.
    /// </summary>
    public static readonly AudioClip[] See = new[]
    {
        Throat.Laugh("he", 8, 0.15, 2.1),
        Throat.Shout("faund yuuu", 1.3, 1.5, 2.1, 1.7, 1.9, 1.2),
        Mix(Throat.Shout("aaa", 0.5, 1.4, 2.3), Throat.Laugh("hA", 6, 0.17, 2.2).At(0.5)),
    }.Clips(Loud, Room);

    public static readonly AudioClip Shriek = Throat.Shout("iAAAaaah", 1.2, 2, 3.1, 2.9, 1.5).Clip(Loud, Room);

    public static readonly AudioClip Groan = Throat
        .Shout("AaOOuh", 1.1, 1.9, 1.5, 0.9, 0.55)
        .Shape(1, 0.7, 0.2)
        .Clip(Loud, Room);
}
