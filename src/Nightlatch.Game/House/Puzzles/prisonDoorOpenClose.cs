using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The cell's grate. It slams behind the player, and falls out of its frame when both its bolts are out.</summary>
public sealed class prisonDoorOpenClose : Component
{
    public const string LockedTag = "prisondoorlocked";

    private const float SwingSeconds = 1;
    private const float SparkleAfter = 30;
    private const float HangingSeconds = 2;
    private const float LyingSeconds = 15;
    private const float ToppleSpeed = 1.2f;

    public AudioClip doorOpen;
    public AudioClip doorClose;
    public CellBolt[] sprint;

    /// <summary>The grate as it is seen, and as it falls.</summary>
    public RigidBody galler;

    /// <summary>What stops walkers while it hangs.</summary>
    public SceneObject gallerColliders;

    /// <summary>Where the old woman looks about her, once somebody is locked in.</summary>
    public SceneObject doorTrigger;

    /// <summary>The place in the cell that springs the trap.</summary>
    public SceneObject camSeeTrigger;
    public camLampBlink camSound;
    public SceneObject lockedInText;

    [FromScene]
    public EnemyAIHagwen hagwen;

    private bool doorOpenAgain;

    public bool DoorOpen { get; private set; } = true;
    public bool doorFree { get; private set; }

    public void Slam()
    {
        camSeeTrigger.Active = DoorOpen = false;
        camSound.StartBlink();
        Swing(LeafClips.CellDoorClose, doorClose);
        Run(timerDoorclosed());
    }

    internal void BoltCameOut()
    {
        if (Array.TrueForAll(sprint, static bolt => bolt.IsOut))
            Run(doorLoose());
    }

    /// <summary>She unlocks it, once, when she has come for whoever is inside.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (Owner.Tag != LockedTag || doorOpenAgain || !other.HasTag(Tags.Hagwen))
            return;
        if (!hagwen.seePlayer && !hagwen.Pursuit.isFollow && !hagwen.Hearing.hearObject)
            return;
        doorOpenAgain = DoorOpen = camSound.soundOff = true;
        doorTrigger.Active = false;
        Swing(LeafClips.CellDoorOpen, doorOpen);
        foreach (var bolt in sprint)
            bolt.Owner.Tag = Tags.Untagged;
        Sparkle(false);
    }

    private void Swing(string clip, AudioClip sound)
    {
        Owner.Tag = Tags.Untagged;
        Owner.Get<AnimationPlayer>().Play(clip);
        Scene.Audio.PlayAt(sound, Owner.Position);
    }

    private void Sparkle(bool shown)
    {
        foreach (var bolt in sprint.Where(static bolt => !bolt.IsOut))
            bolt.pin.sparcle1.Active = shown;
    }

    private IEnumerator<Wait> timerDoorclosed()
    {
        yield return Wait.Seconds(SwingSeconds);
        Owner.Tag = LockedTag;
        doorTrigger.Active = lockedInText.Active = true;
        foreach (var bolt in sprint)
            bolt.Owner.Tag = bolt.Tag;

        yield return Wait.Seconds(SparkleAfter);
        Sparkle(Owner.Tag == LockedTag);
    }

    private IEnumerator<Wait> doorLoose()
    {
        doorFree = true;
        Owner.Tag = Tags.Untagged;
        yield return Wait.Seconds(HangingSeconds);

        doorTrigger.Active = gallerColliders.Active = galler.IsKinematic = false;
        galler.AngularVelocity = Owner.Right * ToppleSpeed;
        galler.Velocity = Owner.Forward * ToppleSpeed * 2;
        camSound.soundOff = true;
        Owner.Destroy(LyingSeconds);
    }
}

/// <summary>One of the two pins that the cell's grate hangs on. A few tugs work it out, from either side of the bars.</summary>
public sealed class CellBolt(string tag) : HandTarget(tag)
{
    public override Prompt? Says => Prompt.Force("Work the bolt loose");

    private const int Tugs = 4;
    private const float RisePerTug = 0.11f;

    /// <summary>What drops it once it is out.</summary>
    public sprintScript pin;

    [FromScene]
    public prisonDoorOpenClose grate;

    private int tugs;

    public override string Text => "A loose bolt";
    public bool IsOut => tugs == Tugs;

    protected override void Use()
    {
        Owner.LocalPosition += Vector3.UnitY * RisePerTug;
        if (++tugs < Tugs)
            return;
        Untag();
        Owner.Get<AnimationPlayer>().Play(sprintScript.Clip);
        grate.BoltCameOut();
    }
}
