using Nightlatch.Game.Common;
using Nightlatch.Game.House;

namespace Nightlatch.Game.Enemies;

/// <summary>The part of its room into which the nest spider lets nobody.</summary>
public sealed class spiderHuntPlayer : PlayerZone
{
    [FromScene]
    public spiderControll Spider;

    protected override void OnPlayerStay()
    {
        if (!Spider.Busy)
            (Spider.spiderTrigger2.Active, Owner.Active) = (true, false);
    }
}

/// <summary>The whole of its room: once roused, it hunts for as long as the player is in here.</summary>
public sealed class spiderTrigger : PlayerZone
{
    [FromScene]
    public spiderControll Spider;

    protected override void OnPlayerStay() => Spider.StartHunt();

    protected override void OnPlayerExit() => Spider.GiveUp();
}

/// <summary>Outside its door, where it leaves the player alone whatever roused it.</summary>
public sealed class playerLeaveSpider : PlayerZone
{
    [FromScene]
    public spiderControll Spider;

    protected override void OnPlayerStay() => Spider.GiveUp();
}

/// <summary>A place that the nest spider runs to.</summary>
public abstract class SpiderGoal : Component
{
    [FromScene]
    public spiderControll Spider;

    protected abstract void OnSpiderHere();

    // Not on entering: it may be standing here already when it is sent.
    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.Owner == Spider.Owner)
            OnSpiderHere();
    }
}

/// <summary>Its plate.</summary>
public sealed class spiderFoodTrigger : SpiderGoal
{
    protected override void OnSpiderHere()
    {
        if (Spider.foodTime)
            (Spider.foodTime, Spider.spiderStartEat) = (false, true);
    }
}

/// <summary>Where it waits a while for a player who has got away.</summary>
public sealed class SpiderBackoff : SpiderGoal
{
    protected override void OnSpiderHere()
    {
        if (Spider.spiderResetNow)
            (Spider.spiderResetNow, Spider.spiderBackoff) = (false, true);
    }
}

/// <summary>Its nest.</summary>
public sealed class resetSpider : SpiderGoal
{
    protected override void OnSpiderHere()
    {
        if (Spider.spiderRunToNest)
            Spider.Settle();
    }
}

/// <summary>The button that drops the den's hatch when it is shot: on the spider if it is at home, or else behind it.</summary>
public sealed class shootSpiderButton : Component, IVulnerable
{
    [FromScene]
    public spiderControll spider;
    public AnimationPlayer luckaAnim;
    public AudioClip luckaFaller;

    private bool buttonShot;

    public void Suffer(Harm harm) => closeSpiderlucka();

    private void closeSpiderlucka()
    {
        if (buttonShot || spider.SpiderBitePlayer)
            return;
        buttonShot = true;
        luckaAnim.Play(LeafClips.SpiderHatchClose);
        Scene.Audio.PlayAt(luckaFaller, luckaAnim.Owner.Position);
        if (spider.spiderInNest)
            spider.Owner.Active = spider.spiderTrigger1.Active = spider.spiderTrigger2.Active = false;
        else
            spider.LockOut();
    }
}
