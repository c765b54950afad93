namespace Nightlatch.Game.Frontend;

/// <summary>The sounds of the camera room's buttons.</summary>
public sealed class CameraSounds : Component
{
    public AudioClip turnOnCameras;
    public AudioClip switchCam;

    public void TurnOnCam() => Scene.Audio.PlayAt(turnOnCameras, Owner.Position);

    public void SwitchCam() => Scene.Audio.PlayAt(switchCam, Owner.Position);
}

/// <summary>A clock's two beats, for the events of its pendulum.</summary>
public sealed class clockSound : Component
{
    public AudioClip clockLjud1;
    public AudioClip clockLjud2;

    public void tik() => Owner.Get<AudioSource>().PlayOneShot(clockLjud1);

    public void tak() => Owner.Get<AudioSource>().PlayOneShot(clockLjud2);
}

/// <summary>Lifts the fog from an ending, and plays the last sound of the player.</summary>
public sealed class endSound : Component
{
    public AudioClip playerEnd;

    public void startEndSound() => Scene.Audio.PlayAt(playerEnd, Owner.Position);

    protected override void OnStart() => Scene.Atmosphere.Fog = false;
}

/// <summary>Starts an ending's music on its cue.</summary>
public sealed class playEndMusic : Component
{
    public void play() => Owner.Get<AudioSource>().Play();
}

/// <summary>An apparition's three cries, each of which cuts off the one before.</summary>
public sealed class soundEffects2 : Component
{
    public AudioClip sword;
    public AudioClip pain;
    public AudioClip die;

    public void swordSwing() => Owner.Get<AudioSource>().Play(sword);

    public void morvalinePain() => Owner.Get<AudioSource>().Play(pain);

    public void morvalineDie() => Owner.Get<AudioSource>().Play(die);

    protected override void OnStart() => Owner.Get<AudioSource>().Clip = sword;
}

/// <summary>The crack of the ice as the player breaks free.</summary>
public sealed class deactivateIceBreakSound : Component
{
    public AudioClip iceBreak;

    public void playIceBreak() => Owner.Get<AudioSource>().PlayOneShot(iceBreak);
}

/// <summary>Holds and resumes every sound, on a scene's cue.</summary>
public sealed class StopAllSound : Component
{
    public void stopSounds() => Host.AudioPaused = true;

    public void startSounds() => Host.AudioPaused = false;
}
