using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// How a player in the Old House knows that one of the old people is after him: each laughs once as he sets off, and
/// then comes on in sight. The laugh is heard as the game's own sound carries it, through walls as well.
/// </summary>
internal sealed class Laughter
{
    /// <summary>A laugh so long ago is taken for a chase that has blown over.</summary>
    private const float ChaseSeconds = 20;

    /// <summary>On extreme they run nearly as fast as he does, and a chase lasts until he is out of sight.</summary>
    public const float ExtremeChaseSeconds = 45;

    /// <summary>One who laughed is taken to be still after him while he is seen, or was seen so lately.</summary>
    private const float InSightSeconds = 3;

    private const float HeardSeconds = 1;

    private readonly Pilot pilot;
    private readonly float earshot;
    private readonly Dictionary<Hunter, double> laughed = [];

    private readonly float chaseSeconds;

    /// <param name="earshot">Or while he is heard so near.</param>
    public Laughter(Pilot pilot, float earshot)
    {
        (this.pilot, this.earshot) = (pilot, earshot);
        chaseSeconds =
            pilot.Host.Preferences.HouseADifficulty() == Difficulty.Extreme ? ExtremeChaseSeconds : ChaseSeconds;
        pilot.AfterFrame += Listen;
    }

    /// <summary>Whether, as far as he can tell, one of the old people is after him.</summary>
    public bool IsChased =>
        pilot
            .Lookout.Within(InSightSeconds)
            .Any(known =>
                laughed.TryGetValue(known.Hunter, out var at)
                && pilot.Seconds - at <= chaseSeconds
                && (
                    known.Seen
                    || !known.Reckoned
                        && pilot.Seconds - known.Seconds <= HeardSeconds
                        && Vector3.Distance(known.Position, pilot.Feet) < earshot
                )
            );

    private void Listen()
    {
        // Caught, he wakes to a new day in which nobody is after him yet.
        if (pilot.Scene.All<FPSControllerNEW>() is [{ playerCaught: true }])
            laughed.Clear();
        foreach (var voice in pilot.Scene.Audio.Voices)
        {
            if (voice.Elapsed >= Lookout.FreshSound || voice.Source is not { } source)
                continue;
            foreach (var hunter in pilot.Scene.All<Hunter>())
                if (
                    hunter is OldHouseHunter { IsLive: true, OutOfPlay: false }
                    && source == hunter.voice?.source
                    && Array.IndexOf(hunter.voice.See, voice.Clip) >= 0
                    && pilot.Scene.Audio.Hear(voice).Gain >= Lookout.Noticed
                )
                    laughed[hunter] = pilot.Seconds;
        }
    }
}
