using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>How the pilot repairs, fuels and drives the Old House's three vehicles.</summary>
public sealed class Mechanic(Pilot pilot, Planner planner, Hand hand)
{
    private const float LongestDrive = 6;
    private const int MostDrives = 8;
    private const int MostLooks = 4;

    /// <summary>How often he breaks off pouring for a man coming, and how long he keeps out of his way each time.</summary>
    private const int MostBreaks = 6;

    private const float WatchSeconds = 8;

    private readonly Scene scene = pilot.Scene;
    private readonly CheckExitDoor exits = pilot.Scene.Only<CheckExitDoor>();

    public void LeaveByBoat()
    {
        hand.Finish<SewerPadlock>();
        hand.Finish<SewerLockerDoor>();
        hand.Finish<SewerLever>();
        hand.Finish<BoatWheelPlace>();
        hand.Finish<SparkPlugPlace>();
        Refuel(FuelFiller.BoatTag);
        hand.Hold(HandItem.boatKey);
        planner.Errand(
            "leave by boat",
            () =>
            {
                // The starter is offered while he looks at the boat, from the quay beside it.
                var quay = scene.Only<startBoat>().Owner;
                PressUseAt(quay.ToWorld(new(3, 1, 0)), quay.Parent!.Position + Vector3.UnitY);
                pilot.WaitUntil(() => exits.playerWon, 1, "the boat to start");
            }
        );
    }

    public void LeaveByHelicopter()
    {
        hand.Finish<HelicopterManual>();
        StartHelicopter();
        pilot.WaitUntil(() => exits.playerWon, 1, "the helicopter to start");
    }

    /// <summary>Whether or not the manual has been read.</summary>
    public void StartHelicopter()
    {
        hand.Finish<BrokenRotor>();
        Refuel(FuelFiller.HelicopterTag);
        hand.Hold(HandItem.helicopterKey);
        Start(exits.inOutHelicopterButton);
    }

    public void LeaveByCar()
    {
        RepairCar();
        if (scene.Only<GarageDoor>() is { IsOffered: true } door)
            planner.Errand("open the garage", () => planner.Work(door.Owner));
        StartCar();
        for (var drives = 0; drives < MostDrives && !exits.playerWon; drives++)
            Drive();
        pilot.WaitUntil(() => exits.playerWon, 1, "the wall to give");
    }

    public void RepairCar()
    {
        hand.Finish<CarPartPlace>();
        hand.Finish<CoverScrew>();
        Refuel(FuelFiller.CarTag);
    }

    public void StartCar()
    {
        hand.Hold(HandItem.carKey);
        Start(scene.Only<insideCarButton>());
    }

    /// <summary>One drive, whichever way is offered, to its crash.</summary>
    public void Drive()
    {
        pilot.Press(Keys.Fire);
        pilot.WaitUntil(() => pilot.IsOffered(Keys.Fire) || exits.playerWon, LongestDrive, "the car to stop");
    }

    private void Start(VehicleSeat seat) =>
        planner.Errand(
            $"start from {seat.Owner.Name}",
            () =>
            {
                // Sat down once already and interrupted, he is still in the seat: the use key would get him out.
                if (!seat.PlayerHiding)
                    PressUseAt(seat.playerPosition.Position, Vehicle(seat));
                pilot.WaitUntil(() => seat.PlayerHiding, 1, "a seat");
                pilot.Press(Keys.Fire);
            }
        );

    /// <summary>What he looks at to be offered the seat: the vehicle's middle, at the height of its door.</summary>
    private static Vector3 Vehicle(VehicleSeat seat)
    {
        var outside = seat.playerPosition;
        var vehicle = outside.Parent!.Position;
        return vehicle with { Y = outside.Position.Y + 1.6f };
    }

    private void Refuel(string tag)
    {
        if (scene.FindWithTag(tag) is not { } filler)
            return;
        planner.Errand(
            $"fill {tag}",
            () =>
            {
                hand.Hold(HandItem.gasCan);
                // The cap swings open as he pours, and may take the spot he looked at with it: he looks again.
                var button = scene.Only<fillingFuel>().fillFuelButton;
                for (var (looks, breaks) = (0, 0); filler.Tag == tag; looks++)
                {
                    if (looks == MostLooks)
                        throw new StuckException("The tank does not fill.");
                    pilot.Legs.Approach(filler, answers: () => button.Active);
                    // Pouring takes his eyes and hands for ten seconds; what is in the tank stays there if he breaks
                    // off to keep out of a man's way.
                    var wary = breaks < MostBreaks;
                    pilot.TryUntil(
                        () => filler.Tag != tag || !button.Active || wary && pilot.Legs.IsThreatened,
                        fillingFuel.FillSeconds + 1,
                        new() { Held = Keys.Use }
                    );
                    if (filler.Tag == tag && wary && pilot.Legs.IsThreatened)
                    {
                        pilot.Legs.KeepWatch(WatchSeconds, () => !pilot.Legs.IsThreatened);
                        (breaks, looks) = (breaks + 1, looks - 1);
                    }
                }
            }
        );
    }

    /// <summary>With his eyes on the floor, so that the key works nothing else.</summary>
    private void PressUseAt(Vector3 place, Vector3? looking = null)
    {
        pilot.Legs.WalkTo(place);
        pilot.LookAt(looking ?? pilot.Feet + (pilot.Eye.Forward with { Y = 0 }));
        pilot.WaitUntil(() => pilot.IsOffered(Keys.Use), 1, "the use button");
        pilot.Press(Keys.Use);
    }
}
