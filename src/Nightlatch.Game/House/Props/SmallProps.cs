using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The sauna's steam comes up when the player comes this way.</summary>
public sealed class TriggerBastuOn : PlayerZone
{
    public SceneObject bastuSteam;

    protected override void OnPlayerEnter() => bastuSteam.Active = true;
}

/// <summary>The sauna's steam is put away when the player goes this way.</summary>
public sealed class TriggerBastuOff : PlayerZone
{
    public SceneObject bastuSteam;

    protected override void OnPlayerEnter() => bastuSteam.Active = false;
}

/// <summary>A gramophone that starts by itself, the first time that the player comes near.</summary>
public sealed class playSkiva : PlayerZone
{
    public AudioSource horn;
    public AudioClip scarySound;

    protected override void OnPlayerEnter()
    {
        SkivLjud();
        Enabled = false;
    }

    private void SkivLjud() => horn.PlayOneShot(scarySound);
}

/// <summary>A generator that coughs into life, the first time that the player comes near, and runs on.</summary>
public sealed class generatorSound : PlayerZone
{
    private const float StartingSeconds = 2;

    /// <summary>Holds the sound of it running.</summary>
    public AudioSource engine;
    public AudioClip generatorStart;

    protected override void OnPlayerEnter()
    {
        startGen();
        Enabled = false;
    }

    private void startGen()
    {
        engine.PlayOneShot(generatorStart);
        RunAfter(StartingSeconds, engine.Play);
    }
}

/// <summary>Goes on the player, and shoves aside the loose things that he walks into.</summary>
public sealed class pushRigidbody : Component
{
    private const float pushPower = 2;
    
    /// <summary>A face that looks up more steeply than this is trodden on, not walked into.</summary>
    private const float Treading = 0.3f;

    protected override void OnCharacterHit(in CharacterHit hit)
    {
        // An item that has been put down stays where it can be found again.
        if (hit.Collider.Body is { IsKinematic: false } body && hit.Normal.Y < Treading && body.Owner.TryGet<ReturnsWhenLost>() is null)
            body.Velocity = hit.MoveDirection.Flat().Normalized() * pushPower;
    }
}

/// <summary>The player walks through the solid of this object.</summary>
public sealed class ignoreCollision : Component
{
    [FromScene]
    public CharacterController player;

    protected override void OnStart() => Scene.Physics.IgnoreCollision(player, Owner.Get<Collider>());
}

/// <summary>Removes something twenty seconds after its own object has been switched on.</summary>
public sealed class triggerDestroy : Component
{
    private const float Seconds = 20;

    public SceneObject Parent;

    protected override void OnStart() => Parent.Destroy(Seconds);
}
