using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// How the pilot gets the security key off the old man's belt: once he walks the house, only while he sleeps. It
/// waits near his room until it hears him snore or sees him lying there, and takes the key from him in his bed.
/// </summary>
internal sealed class OldMan(Pilot pilot, Planner planner, Hand hand)
{
    private const float WatchSeconds = 2;
    private const float AtPost = 1.5f;

    /// <summary>Within this of the bed, his snoring is heard from inside a cupboard.</summary>
    private const float Earshot = 12;

    /// <summary>How far from his bed it may wait, out of his room.</summary>
    private static readonly float[] PostDistances = [5, 8, 11, 14];

    private readonly Scene scene = pilot.Scene;
    private readonly InventoryController inventory = pilot.Scene.Only<InventoryController>();

    public void HandOverKey()
    {
        var him = scene.Only<EnemyAIGrandpa>();
        // Once it is off his belt it stays where it was let fall, as anything else does: he fetches it from there.
        if (
            inventory.Holds(HandItem.securityKey)
            || taken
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
        taken = true;
    }

    /// <summary>He has had the key off the old man's belt.</summary>
    private bool taken;

    private void WaitForSleep(Sleeping sleeping)
    {
        var bed = sleeping.SleepingGranpa.Position + Vector3.UnitY;
        bool Asleep() => IsHeardOrSeen(sleeping.SleepingGranpa, bed);
        // He goes to bed at about one stop in nine, and may not for a long while: it waits as long as the game lasts.
        bool Waited() =>
            pilot.Seconds > Playthrough.LongestGame
                ? throw new StuckException("The old man did not go to bed while the game lasted.")
                : false;
        // As a person would, he hides within earshot of the bed and listens for the snoring.
        if (Hideout(bed) is { } place && TryHide(place))
        {
            pilot.TryUntil(() => Asleep() || !place.hideout.PlayerHiding || Waited(), Playthrough.LongestGame);
            if (place.hideout.PlayerHiding)
                pilot.Press(Keys.Use);
        }
        var post = Post(bed) ?? throw new StuckException($"There is nowhere to wait near the bed at {bed:F1}.");
        while (!Asleep() && !Waited())
        {
            if (Vector3.Distance(pilot.Feet, post) > AtPost)
                pilot.Legs.WalkTo(post);
            pilot.LookAt(bed);
            pilot.Legs.KeepWatch(WatchSeconds, Asleep);
        }
    }

    /// <summary>The nearest place to hide in within earshot of the bed, that can be walked to.</summary>
    private HideOffer? Hideout(Vector3 bed) =>
        scene
            .All<HideOffer>()
            .Where(offer => offer.hideout is CupboardButton && Vector3.Distance(offer.Owner.Position, bed) < Earshot)
            .OrderBy(offer => Vector3.Distance(offer.Owner.Position, bed))
            .FirstOrDefault(offer => pilot.Legs.CanReach(offer.hideout.playerPosition.Position));

    /// <summary>Steps into a cupboard and pulls its doors to; false if it would not take him.</summary>
    private bool TryHide(HideOffer place)
    {
        var hideout = place.hideout;
        try
        {
            planner.Errand(
                "hide near the old man's bed",
                () =>
                {
                    pilot.Legs.Approach(place.Owner, answers: () => hideout.Owner.Active && pilot.IsOffered(Keys.Use));
                    pilot.Press(Keys.Use);
                    pilot.Wait(0.5f);
                }
            );
        }
        catch (StuckException)
        {
            return false;
        }
        return hideout.PlayerHiding;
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
