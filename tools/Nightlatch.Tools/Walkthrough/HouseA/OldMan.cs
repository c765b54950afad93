using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// How the pilot gets the security key off the old man's belt: once he walks the house, only while he sleeps. It
/// waits near his room until it hears him snore or sees him lying there, and takes the key from him in his bed.
/// </summary>
internal sealed class OldMan(Pilot pilot, Planner planner, Hand hand)
{
    /// <summary>He may go to bed seldom: the longest it waits for that.</summary>
    private const float LongestWait = 1200;
    private const float WatchSeconds = 2;
    private const float AtPost = 1.5f;

    /// <summary>How far from his bed it may wait, out of his room.</summary>
    private static readonly float[] PostDistances = [5, 8, 11, 14];

    private readonly Scene scene = pilot.Scene;
    private readonly InventoryController inventory = pilot.Scene.Only<InventoryController>();

    public void HandOverKey()
    {
        var him = scene.Only<EnemyAIGrandpa>();
        if (
            inventory.Holds(HandItem.securityKey)
            || him.Absent
            || pilot.Host.Preferences.HouseADifficulty() == Difficulty.Practice
        )
        {
            hand.Hold(HandItem.securityKey);
            return;
        }
        var sleeping = scene.Only<Sleeping>();
        planner.Errand("wait for the old man to sleep", () => WaitForSleep(sleeping));
        hand.Hold(HandItem.securityKey);
    }

    private void WaitForSleep(Sleeping sleeping)
    {
        var bed = sleeping.SleepingGranpa.Position + Vector3.UnitY;
        var post = Post(bed) ?? throw new StuckException($"There is nowhere to wait near the bed at {bed:F1}.");
        bool Asleep() => IsHeardOrSeen(sleeping.SleepingGranpa, bed);
        for (var end = pilot.Seconds + LongestWait; !Asleep(); )
        {
            if (pilot.Seconds > end)
                throw new StuckException($"The old man did not go to bed in {LongestWait} s.");
            if (Vector3.Distance(pilot.Feet, post) > AtPost)
                pilot.Legs.WalkTo(post);
            pilot.LookAt(bed);
            pilot.Legs.KeepWatch(WatchSeconds, Asleep);
        }
    }

    /// <summary>He snores, or lies in sight.</summary>
    private bool IsHeardOrSeen(SceneObject sleeper, Vector3 bed) =>
        sleeper.ActiveInScene
        && (
            pilot.Lookout.Hears(source => source.Owner.IsWithin(sleeper))
            || !scene.Physics.Linecast(pilot.Eye.Position, bed, out _, Layers.Opaque, solidsOnly: true)
        );

    /// <summary>A place out of his room, near his bed, from which he is heard when he snores.</summary>
    private Vector3? Post(Vector3 bed)
    {
        var room = scene.All<Zone>().Single(zone => zone.Owner.Name == "OldMansRoomZone").Bounds;
        var floor = bed.Y - 2.55f;
        foreach (var distance in PostDistances)
            for (var turn = 0; turn < 16; turn++)
                if (
                    pilot.Legs.Footing(bed + Rotations.Yaw(turn * 22.5f).Rotate(Vector3.UnitZ * distance), 1)
                        is { } feet
                    && Math.Abs(feet.Y - floor) < 1
                    && !room.Contains(feet + Vector3.UnitY)
                    && pilot.Legs.CanReach(feet)
                )
                    return feet;
        return null;
    }
}
