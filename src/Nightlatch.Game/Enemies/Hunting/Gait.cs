/*
 * Reads what the hunter's patrol, pursuit, hearing and doors have decided, and sets the agent's
 * speed and the clip from it. Hunt calls Apply last, once those decisions are made; Stand bypasses
 * them when he must simply stop.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>Gives a hunter the speed and the clip that go with what he is doing.</summary>
internal sealed class Gait(Hunter hunter)
{
    private const string IdleClip = "idle";
    private const float CloseToQuarry = 3f;

    private bool Hurrying => hunter.Pursuit.isFollow || hunter.Hearing.Alerted;
    private bool Close => hunter.Pursuit.isFollow && hunter.distanceWaypoint < CloseToQuarry;

    /// <summary>
    /// A noise overrides the halt for searching, so he can walk to it, but none of the other halts.
    /// </summary>
    private bool Stopped =>
        hunter.Activity is not null
        || hunter.Halted
        || hunter.Doors.HoldsHimUp
        || (hunter.Pursuit.searching && !hunter.Hearing.Alerted)
        || (Close && hunter.playerHidingNotTouch);

    public void Apply()
    {
        var pace = Hurrying ? hunter.hagwensFollowSpeed : hunter.walkSpeed;
        hunter.navComponent.Speed = Stopped ? 0 : pace;

        // The speed is already set above; only the clip is left to the activity or stagger.
        if (hunter.Activity is not null || hunter.Staggering)
            return;
        if (hunter.Moving)
        {
            var walk = hunter.Habits.WalkClip;
            hunter.animationHolder[walk].Speed = Hurrying ? hunter.hagwensAnimFollowSpeed : hunter.walkAnimSpeed;
            hunter.animationHolder.CrossFade(walk);
        }
        else
        {
            // Standing still, he looks around only if a door or halt is not what keeps him there.
            var looking = (hunter.Pursuit.searching || Hurrying) && !hunter.Doors.HoldsHimUp && !hunter.Halted;
            hunter.animationHolder.CrossFade(looking ? hunter.Habits.SearchClip : IdleClip);
        }
    }

    public void Stand()
    {
        hunter.navComponent.Speed = 0;
        hunter.animationHolder.CrossFade(IdleClip);
    }
}
