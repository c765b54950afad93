using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Brings the thing in the water up, the first time that the player comes by.</summary>
public sealed class TriggerMonsterSplash : PlayerZone
{
    public SceneObject monster;
    public AnimationPlayer monsterAnim;
    public SceneObject monsterSplashSound;
    public SceneObject MonsterPosition;

    private bool monsterSplash;

    protected override void OnPlayerEnter()
    {
        if (monsterSplash)
            return;
        monster.MoveTo(MonsterPosition);
        monsterSplash = monster.Active = monsterSplashSound.Active = true;
        monsterAnim.Play("idle");
    }
}

/// <summary>Puts up the bats in the old wing, whose din sets the follower on the player, and arms the next flock.</summary>
public sealed class batsTrigger : PlayerZone
{
    [FromScene]
    public AIfollow NOS;
    public SceneObject bats;
    public SceneObject nextTrigger;

    protected override void OnPlayerEnter()
    {
        NOS.seePlayer = NOS.FollowPlayer = true;
        bats.Active = nextTrigger.Active = true;
        Owner.Active = false;
    }
}

/// <summary>Goes on a falling thing, and puts up the bats when that reaches the floor.</summary>
public sealed class TriggerBats : Component
{
    public SceneObject bats;
    public SceneObject triggerHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Floor))
            return;
        bats.Active = true;
        triggerHolder.Destroy();
    }
}
