using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>What escapes the player's lips.</summary>
public static class PlayerVoice
{
    internal static readonly Throat Throat = new(Pitch: 125, Size: 1, Rasp: 0.25, Breath: 0.45);

    public static readonly AudioClip Gasp = Throat.Whisper("hAa", 0.4).Shape(0.3, 1, 0.8).Clip(Quiet, Close);

    public static readonly AudioClip[] Hurt = new[]
    {
        Throat.Shout("Uh", 0.3, 1.5, 1.1),
        Throat.Shout("aah", 0.45, 1.6, 1.8, 1.1),
        Throat.Say("nnUh", 0.45, 1.3, 1.5, 0.9),
    }.Clips(Normal, Room);

    public static readonly AudioClip Scream = Throat
        .Shout("Aaaaaaah", 1.4, 2, 3, 3.1, 2.8, 1.9)
        .Shape(1, 1, 0.8, 0.3)
        .Clip(Loud, Hall);

    public static readonly AudioClip PantingLoop = Mix(
            Throat.Whisper("hIh", 0.36).Swell().Gain(0.6),
            Throat.Whisper("haU", 0.45).Swell().At(0.4)
        )
        .Repeat(4, 0.9, 0.05)
        .Loop(3.6, Faint, Close);
}
