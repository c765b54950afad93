using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Switches a scene's music on or off as the scene starts, by the stored option.</summary>
public sealed class musicControll : Component
{
    public SceneObject musicHolder;

    protected override void OnStart() => musicHolder.Active = Preferences.MusicOn();
}

/// <summary>A music that honours the stored option by itself, whoever switches its object on.</summary>
public sealed class stopMusik : Component
{
    public AudioSource source;

    public void turnOn()
    {
        Preferences.SetMusicOn(true);
        source.Play();
    }

    public void turnOff()
    {
        Preferences.SetMusicOn(false);
        source.Stop();
    }

    protected override void OnEnable()
    {
        if (Preferences.MusicOn())
            source.Play();
    }
}
