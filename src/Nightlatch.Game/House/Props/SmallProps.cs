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
        if (
            hit.Collider.Body is { IsKinematic: false } body
            && hit.Normal.Y < Treading
            && body.Owner.TryGet<ReturnsWhenLost>() is null
        )
            body.Velocity = hit.MoveDirection.Flat().Normalized() * pushPower;
    }
}

/// <summary>Removes something twenty seconds after its own object has been switched on.</summary>
public sealed class triggerDestroy : Component
{
    private const float Seconds = 20;

    public SceneObject Parent;

    protected override void OnStart() => Parent.Destroy(Seconds);
}

/// <summary>Hides three buttons for as long as the player stands here.</summary>
public sealed class inactivateButtons : PlayerZone
{
    public SceneObject forwardButton;
    public SceneObject backButton;
    public SceneObject startButton;

    protected override void OnPlayerStay() => forwardButton.Active = backButton.Active = startButton.Active = false;
}

/// <summary>Something that rides along with the drawer that it has come to lie in.</summary>
public sealed class objectIsMoving : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.TryGet<OpenCloseLoda1>() is not null)
            Owner.SetParent(other.Owner);
    }
}

/// <summary>Keeps its place beside another object, and turns after it with a lag.</summary>
public sealed class handObjectMoves : Component
{
    public SceneObject goFollow;
    public float speed = 3;

    private Vector3 vectOffset;

    protected override void OnStart() => vectOffset = Owner.Position - goFollow.Position;

    protected override void OnFrame() =>
        Owner.SetPose(
            goFollow.Position + vectOffset,
            Quaternion.Slerp(Owner.Rotation, goFollow.Rotation, Maths.Clamp01(speed * DeltaTime))
        );
}
