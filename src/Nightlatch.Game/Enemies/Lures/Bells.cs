using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A camera's alarm, which calls them both each time it is switched on.</summary>
public sealed class AlarmLure : NoiseLure
{
    protected override void OnEnable() => Call<OldHouseHunter>();
}

/// <summary>A bell that the player brushes against.</summary>
public sealed class klockaTrigger : NoiseLure
{
    public klockaRinger bell;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        bell.startKlock = true;
        Call<EnemyAIHagwen>();
    }
}

/// <summary>The bell itself, which swings and rings once when it is asked to.</summary>
public sealed class klockaRinger : Component
{
    public bool startKlock;
    public AudioClip klockljud;

    protected override void OnFrame()
    {
        if (!startKlock)
            return;
        startKlock = false;
        Scene.Audio.PlayAt(klockljud, Owner.Position);
        Owner.Get<AnimationPlayer>().Play("Klocka");
    }
}

/// <summary>The can bell by the cage, which fetches Buck and the key on his belt.</summary>
public sealed class burkKlockaTrigger : NoiseLure
{
    public AnimationPlayer bell;

    private bool ringing;

    protected override void OnFrame()
    {
        var wasRinging = ringing;
        ringing = bell.IsPlaying("burkKlocka");
        if (ringing && !wasRinging)
            Call<EnemyAIBuck>();
    }
}
