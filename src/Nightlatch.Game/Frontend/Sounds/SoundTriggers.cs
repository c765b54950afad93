using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Wakes a sound when a weapon is thrown into its volume.</summary>
public sealed class CallMonsterTrigger : Component
{
    public string[] weaponTags = ["weapon"];
    public SceneObject Sound;

    protected override void OnTriggerEnter(Collider other) => Sound.Active |= weaponTags.Contains(other.Owner.Tag);
}

/// <summary>Lets the woods be heard for half a minute after each time the player comes near them.</summary>
public sealed class triggerForestSound : PlayerZone
{
    private const float Seconds = 30f;

    public SceneObject soundHolder;

    protected override void OnPlayerEnter()
    {
        soundHolder.Active = true;
        RunAfter(Seconds, () => soundHolder.Active = false);
    }
}

/// <summary>One splash as the player comes into the water; then it is off until it is armed again.</summary>
public sealed class plaskLjudTrigger : PlayerZone
{
    private const float SplashSeconds = 1f;

    public AudioClip plaskljud;

    private bool ljudSpelats;

    protected override void OnEnable() => ljudSpelats = false;

    protected override void OnPlayerEnter()
    {
        if (ljudSpelats)
            return;
        ljudSpelats = true;
        Owner.Get<AudioSource>().PlayOneShot(plaskljud);
        RunAfter(SplashSeconds, () => Owner.Active = false);
    }
}

/// <summary>Arms the splash for the way that the player is going, and disarms those for the other ways.</summary>
public sealed class activatePlaskTrigger : PlayerZone
{
    public SceneObject plaskTrigger;
    public SceneObject[] otherTrigger = [];

    protected override void OnPlayerEnter()
    {
        plaskTrigger.Active = true;
        foreach (var other in otherTrigger)
            other.Active = false;
    }
}
