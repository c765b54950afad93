using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The shooting range: when its three targets are down, the armoury's door unlocks and the free arrows end.</summary>
public sealed class PricktavlorVind : Component
{
    public Pricktavla[] targets;
    public Door door;

    /// <summary>Sends the hunters another way while the door is locked.</summary>
    public SceneObject carve;
    public AnimationPlayer doorLock;
    public SceneObject doorUnlockSound;
    public SceneObject skjutplattorSound;
    public SceneObject spawnAmmoButton;

    private int skjutCounter;

    public void plattorAnimStart() => SetSwinging(skjutCounter < targets.Length);

    public void plattorAnimStop() => SetSwinging(false);

    internal void CountHit()
    {
        if (++skjutCounter < targets.Length)
            return;
        door.Owner.Tag = door.Kind.Close.Tag;
        (carve.Active, doorUnlockSound.Active) = (false, true);
        doorLock.Play(LeafClips.RangeBoltOpen);
        spawnAmmoButton.Tag = Tags.Untagged;
        plattorAnimStop();
    }

    private void SetSwinging(bool swinging)
    {
        skjutplattorSound.Active = swinging;
        foreach (var target in targets)
            target.Swing(swinging);
    }
}

/// <summary>One of the range's targets. Hit by anything, it falls for good and its lamp turns green.</summary>
public sealed class Pricktavla : Component, IVulnerable
{
    public const string SwingClip = "Skjutplatta";
    public const string FallClip = "SkjutplattaDead";

    private static readonly Color Green = new(0.2f, 1, 0.3f);

    public AnimationPlayer animation;
    public ModelView lamp;
    public SceneObject hitSound;

    [FromScene]
    public PricktavlorVind range;

    public bool skjutplattaDead { get; private set; }

    public void Suffer(Harm harm)
    {
        if (skjutplattaDead)
            return;
        (skjutplattaDead, hitSound.Active, lamp.Tint) = (true, true, Green);
        animation.Play(FallClip);
        range.CountHit();
    }

    /// <summary>Stopped, it waits where it is.</summary>
    internal void Swing(bool swinging)
    {
        if (skjutplattaDead)
            return;
        animation.Play(SwingClip);
        animation[SwingClip].Speed = swinging ? 1 : 0;
    }
}

/// <summary>The floor of the range: the targets move while the player is on it.</summary>
public sealed class SkjutplattorAnimTrigger : PlayerZone
{
    [FromScene]
    public PricktavlorVind gameController;

    protected override void OnPlayerStay() => gameController.plattorAnimStart();

    protected override void OnPlayerExit() => gameController.plattorAnimStop();
}
