/*
 * Mixes the hunt music and the quiet music each frame from flags that other components set. The
 * flags are ranked: the end of the game outranks a capture, a capture outranks a hunt, and with
 * none of them set the quiet music comes back up to its low level. Volumes move by a rate times
 * the frame's time, so a fade carries on from wherever the last one left off.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Raises the hunt music while someone is after the player, and lowers the quiet music against it.</summary>
public sealed class fadeUpDownHagwenHunt : Component
{
    private const float HuntVolume = 0.7f;
    private const float QuietVolume = 0.2f;

    // Volume a second.
    private const float Rise = 0.2f;
    private const float Ebb = 0.12f;
    private const float Linger = 0.05f;
    private const float Cut = 0.3f;

    public AudioSource huntMusic;
    public AudioSource InGameMusic;
    public bool bobHunting;
    public bool buckHunting;
    public bool playerCaught;
    public bool hagwenSmackPlayer;
    public bool playerGameOver;

    private bool startMusic;

    /// <summary>The player has been struck down, by whatever means.</summary>
    public void PlayerDown()
    {
        bobHunting = buckHunting = false;
        playerCaught = hagwenSmackPlayer = true;
    }

    public void NewDay()
    {
        bobHunting = buckHunting = playerCaught = hagwenSmackPlayer = false;
        InGameMusic.Owner.Active = Preferences.MusicOn();
    }

    protected override void OnFrame()
    {
        if (playerGameOver)
        {
            InGameMusic.Volume -= Cut * DeltaTime;
            huntMusic.Volume -= Ebb * DeltaTime;
        }
        else if (playerCaught)
        {
            // A hunt flag raised now has no effect until the hunt music is silent and the capture
            // is cleared. From 0.7 that takes about 6 seconds at Ebb, or 14 at Linger.
            if (DieAway(hagwenSmackPlayer ? Ebb : Linger))
                playerCaught = hagwenSmackPlayer = false;
        }
        else if (bobHunting || buckHunting)
            Swell();
        else
        {
            DieAway(Ebb);
            InGameMusic.Volume = MathF.Min(InGameMusic.Volume + Ebb * DeltaTime, QuietVolume);
        }
    }

    /// <summary>
    /// From silence the hunt music needs 3.5 seconds to reach 0.7, and the quiet music sinks only
    /// while that rise lasts.
    /// </summary>
    private void Swell()
    {
        if (huntMusic.Volume < HuntVolume)
        {
            huntMusic.Volume = MathF.Min(huntMusic.Volume + Rise * DeltaTime, HuntVolume);
            InGameMusic.Volume -= Rise * DeltaTime;
        }
        // Play is called on the first frame of a swell only. DieAway clears the flag, so a hunt
        // that resumes during a fade calls it again.
        if (!startMusic)
            huntMusic.Play();
        startMusic = true;
    }

    /// <returns>Whether the hunt music is silent.</returns>
    private bool DieAway(float rate)
    {
        startMusic = false;
        huntMusic.Volume -= rate * DeltaTime;
        if (huntMusic.Volume > 0)
            return false;
        huntMusic.Stop();
        return true;
    }
}
