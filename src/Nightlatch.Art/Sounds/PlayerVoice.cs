/*
 * Voices the player's gasp and scream from one Throat, which is declared first because static
 * fields are initialised in textual order and both clips need it.
 */
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>What escapes the player's lips.</summary>
public static class PlayerVoice
{
    internal static readonly Throat Throat = new(Pitch: 125, Size: 1, Rasp: 0.25, Breath: 0.45);

    public static readonly AudioClip Gasp = Throat.Whisper("hAa", 0.4).Shape(0.3, 1, 0.8).Clip(Quiet, Close);

    public static readonly AudioClip Scream = Throat
        .Shout("Aaaaaaah", 1.4, 2, 3, 3.1, 2.8, 1.9)
        .Shape(1, 1, 0.8, 0.3)
        .Clip(Loud, Hall);
}
