/*
 * Voices the old man's talk, sighting cries, groan and snoring, all from one Throat, so a change
 * to its settings alters every clip here. The arrays hold alternative takes of the same kind of
 * utterance.
 */
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The old man: hoarse, cross and short of breath.</summary>
public static class OldManVoice
{
    private static readonly Throat Throat = new(Pitch: 102, Size: 1.03, Rasp: 0.75, Breath: 0.7, Quaver: 0.035);

    public static readonly AudioClip[] Talk = new[]
    {
        Throat.Say("huuz Deer", 1.3, 1.2, 1.3, 1.5, 0.9),
        Throat.Say("no piis In DIs haus", 2.3, 1.3, 1.4, 1, 1.1, 0.7),
        Throat.Say("hrmm, blAstId rAts", 2.3, 1, 0.8, 1.3, 1.1, 1.2, 0.7),
        Throat.Shout("kUh", 0.26, 1.6, 0.9).Repeat(3, 0.3, 0.25),
    }.Clips(Loud, Room);

    public static readonly AudioClip[] See = new[]
    {
        Throat.Shout("get bAk hiir", 1.3, 1.6, 1.9, 1.7, 1.1),
        Throat.Laugh("hA", 5, 0.24),
    }.Clips(Loud, Room);

    public static readonly AudioClip Groan = Throat
        .Shout("UOOOuh", 1.2, 1.7, 1.4, 0.9, 0.55)
        .Shape(1, 0.7, 0.2)
        .Clip(Loud, Room);

    /// <summary>
    /// One breath is a 1.5-second snore, then a 1.4-second whisper from 1.9 to 3.3, then silence
    /// until 4.2. Two breaths make the 8.4 seconds of the loop.
    /// </summary>
    public static readonly AudioClip SnoringLoop = Mix(
            Throat.Say("hOOOaa", 1.5, 0.28, 0.36, 0.42).Swell(),
            Throat.Whisper("fuuuu", 1.4).Swell().At(1.9, 0.3)
        )
        .Repeat(2, 4.2)
        .Loop(8.4, Quiet, Room);
}
