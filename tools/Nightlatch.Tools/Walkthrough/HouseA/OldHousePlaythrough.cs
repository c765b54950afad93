using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>Plays the Old House: sees to all that one way out needs, and leaves by it.</summary>
public sealed class OldHousePlaythrough : Playthrough
{
    /// <summary>Each way out, and all that is left to do for it however the house stands.</summary>
    public static readonly IReadOnlyDictionary<string, Action<OldHousePlaythrough>> Routes = new Dictionary<
        string,
        Action<OldHousePlaythrough>
    >
    {
        ["door"] = game => game.LeaveByTheDoor(),
        ["boat"] = game => game.Mechanic.LeaveByBoat(),
        ["helicopter"] = game => game.Mechanic.LeaveByHelicopter(),
        ["car"] = game => game.Mechanic.LeaveByCar(),
    };

    public OldHousePlaythrough(GameSetup setup)
        : base(setup, HouseChoice.OldHouse, storedLayout: setup.Layout)
    {
        Exits = Scene.Only<CheckExitDoor>();
        Hand = new(Pilot, Planner);
        Mechanic = new(Pilot, Planner, Hand);
        Planner.Barriers.AddRange(new OldHouseBarriers(Pilot, Planner, Hand).All());
        Pilot.Legs.Opens = solid => solid.Owner.Tag is "innerdoorClosed" or "doorClosed" or "doorLeftClosed";
        Pilot.Legs.Shuns = solid =>
            solid.Owner.TryGet<freezeTrap>() is { trapActivated: true }
            || solid.Owner.TryGet<FallluckaTrigger>() is { falluckaDisarmed: false }
            // The old woman leaves her traps where she looked for him; one lies open on the floor for all to see.
            || solid.Owner.TryGet<BearTrap>() is { beartrapOn: false };
        (Pilot.Legs.Crawls, Pilot.Legs.Dodges, Pilot.Lookout.WatchesFollower) = (false, true, true);
    }

    public CheckExitDoor Exits { get; }
    public Hand Hand { get; }
    public Mechanic Mechanic { get; }

    protected override bool HasEscaped => Exits.playerWon;

    public override void Escape(string route) => Routes[route](this);

    private void LeaveByTheDoor()
    {
        Hand.Finish<LiveWire>();
        Hand.Finish<ExitPlank>();
        Hand.Finish<ExitPadlock>();
        var spindle = Scene.Only<HandlePlace>();
        if (!Exits.handtagOK)
            Planner.Errand("fit the handle", () => Hand.UseOn(spindle));
        Planner.Errand(
            "leave by the door",
            () =>
            {
                Planner.Work(spindle.Owner);
                Pilot.WaitUntil(() => HasEscaped, 1, "the door to open");
            }
        );
    }
}
