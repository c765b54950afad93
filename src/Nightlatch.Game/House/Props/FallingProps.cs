using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A volume that lets a prop fall when the player first comes into it.</summary>
public abstract class FallingProp : PlayerZone
{
    /// <summary>Kinematic until then, and not well supported.</summary>
    public RigidBody rb;

    private bool fallen;

    protected virtual void OnFall() { }

    protected sealed override void OnPlayerEnter()
    {
        if (fallen)
            return;
        fallen = true;
        rb.IsKinematic = false;
        OnFall();
    }
}

/// <summary>Something that tips over.</summary>
public sealed class rivNerObject : FallingProp;

/// <summary>A skull that drops from overhead.</summary>
public sealed class skullTrigger : FallingProp;

/// <summary>A painting that is torn off its nail.</summary>
public sealed class rivNerTavla : FallingProp
{
    private const float LyingSeconds = 5;

    public float pushPower;
    public AudioClip pushSound;

    protected override void OnFall()
    {
        rb.AddForce(-rb.Owner.Up * pushPower);
        Scene.Audio.PlayAt(pushSound, rb.Owner.Position);
        rb.Owner.Destroy(LyingSeconds);
    }
}

/// <summary>Something whose fall sets off something else.</summary>
public sealed class activateRigi : FallingProp
{
    private const float LyingSeconds = 20;

    public SceneObject trigger;

    protected override void OnFall()
    {
        trigger.Active = true;
        rb.Owner.Destroy(LyingSeconds);
    }
}

/// <summary>Something that is heard to come loose.</summary>
public sealed class disableKinematic : FallingProp
{
    public AudioClip sound;

    protected override void OnFall() => Scene.Audio.PlayAt(sound, rb.Owner.Position);
}
