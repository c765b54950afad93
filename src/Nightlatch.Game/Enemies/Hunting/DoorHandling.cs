using Nightlatch.Game.House;

namespace Nightlatch.Game.Enemies;

/// <summary>Stops a hunter at a shut door, and has him open it, rattle it or give it up, as its tag says.</summary>
public sealed class DoorHandling(Hunter hunter)
{
    private const float RayLength = 3f;
    private const float RayHeight = 2.4f;
    private const float TurnAwaySeconds = 0.5f;
    private static readonly string RattleClip = DoorKinds.Inner.Locked!.Value.Clip;

    private float seeClosedDoorTimer;

    /// <summary>Seconds for which he takes no notice of locked doors, so that he can turn away from one.</summary>
    private float stopSeeLockedDoor;

    /// <summary>He is busy with a door.</summary>
    public bool seeDoor { get; private set; }

    /// <summary>With the player in sight he keeps pressing on while he works the handle.</summary>
    internal bool HoldsHimUp => seeDoor && !hunter.seePlayer;

    internal void DealWithDoorAhead()
    {
        stopSeeLockedDoor -= Scene.StepSeconds;
        var wasBusy = seeDoor;
        seeDoor = false;
        if (!hunter.OutOfPlay && hunter.Activity is null && Ahead() is { } door && HabitFor(door) is { } habit)
            Work(door, habit);
        if (wasBusy && !seeDoor && hunter.Pursuit.isFollow)
            hunter.OnHurry();
    }

    internal void resetLockedDoorSee() => stopSeeLockedDoor = MathF.Min(stopSeeLockedDoor, TurnAwaySeconds);

    internal void TryLockedDoorsAgain() => stopSeeLockedDoor = 0;

    internal void Forget()
    {
        seeDoor = false;
        seeClosedDoorTimer = stopSeeLockedDoor = 0;
    }

    private void Work(SceneObject door, DoorHabit habit)
    {
        seeDoor = true;
        seeClosedDoorTimer += Scene.StepSeconds;

        foreach (var (from, to) in habit.Rattles)
            if (seeClosedDoorTimer > from && seeClosedDoorTimer <= to)
                door.Get<AnimationPlayer>().Play(RattleClip);

        if (seeClosedDoorTimer >= habit.OpenAfter)
        {
            seeClosedDoorTimer = 0;
            door.Get<AnimationPlayer>().Play(habit.OpenClip!);
        }
        else if (habit.GiveUp is var (after, next) && seeClosedDoorTimer >= after)
        {
            seeClosedDoorTimer = 0;
            if (hunter.SensesPlayer)
                return;
            stopSeeLockedDoor = TurnAwaySeconds;
            hunter.Patrol.SetOff(next);
        }
    }

    private DoorHabit? HabitFor(SceneObject door)
    {
        foreach (var habit in hunter.Habits.Doors)
            if (habit.Tag == door.Tag)
                return Applies(habit) ? habit : null;
        return null;
    }

    private bool Applies(DoorHabit habit) =>
        habit.HidingPlace
            ? hunter.Pursuit.isFollow && hunter.playerHiding && !hunter.seePlayer
            : habit.GiveUp is null || stopSeeLockedDoor <= 0;

    /// <summary>What bars his way, or the first thing met straight ahead, or else half right, or else half left.</summary>
    private SceneObject? Ahead()
    {
        var (forward, right) = (hunter.Owner.Forward, hunter.Owner.Right);
        return hunter.navComponent.HeldBy?.Owner ?? Cast(forward) ?? Cast(forward + right) ?? Cast(forward - right);
    }

    private SceneObject? Cast(Vector3 direction)
    {
        var origin = hunter.Owner.Position + Vector3.UnitY * RayHeight;
        return hunter.Scene.Physics.Raycast(origin, direction, out var hit, RayLength, Layers.World, solidsOnly: true)
            ? hit.Object
            : null;
    }
}
