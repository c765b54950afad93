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

/// <summary>The crack of the ice as the player breaks free.</summary>
public sealed class deactivateIceBreakSound : Component
{
    public AudioClip iceBreak;

    public void playIceBreak() => Owner.Get<AudioSource>().PlayOneShot(iceBreak);
}
