using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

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
            || solid.Owner.TryGet<BearTrap>() is { beartrapOn: false }
            // The old wing's wardrobe shuts its doors on whoever steps right in, and slows him to a shuffle.
            || solid.Owner.TryGet<triggerCloseGarderobdoor>() is not null
            // The ballroom's stone plate slides the shrine open, and it shuts again behind whoever runs in.
            || solid.Owner.TryGet<tryckplatta>() is not null;
        (Pilot.Legs.Crawls, Pilot.Legs.Dodges, Pilot.Lookout.WatchesFollower) = (false, true, true);
        // Where the old people run well short of his pace, one who has drawn ahead of them stops running only once
        // they are heard well behind him, and where no way round them leads on he keeps out of their sight until they
        // have gone by. On extreme they run all but as fast as he does, and neither holds.
        var outpaces = setup.Difficulty != Difficulty.Extreme;
        Pilot.Legs.LiesLow = outpaces;
        laughter = new(Pilot, earshot: outpaces ? 20 : 14);
        extreme = setup.Difficulty == Difficulty.Extreme;
        // There a man heard out of sight may well have come on a good way since.
        if (extreme)
            Pilot.Legs.Wariness.WanderSeconds = ExtremeWanderSeconds;
        // Every door is shut again each morning, and one to be opened with them a few strides behind is a trap.
        if (extreme)
            Pilot.Legs.Wariness.DoorSeconds = ExtremeDoorSeconds;
        Pilot.Legs.Wariness.HeedsUnseen = extreme;
        // A man who has lost him there stands looking about him where he got to, silent, and is walked into once his
        // steps are forgotten.
        Pilot.Legs.ReckonsSearches = extreme;
        // Reckoned to come on that far, a man heard a while ago fills every way near where he was, and one who goes on
        // waiting for those ways to clear waits where they will find him; on his way he heeds only those lately known.
        if (extreme)
            Pilot.Legs.Wariness.HeedSeconds = ExtremeHeedSeconds;
        longestFlight = setup.Difficulty == Difficulty.Extreme ? Laughter.ExtremeChaseSeconds : LongestFlight;
        // All that is heard of the old man in his bed is his snoring: the one who hears it knows that he sleeps.
        Pilot.Lookout.IsAsleep = hunter => hunter is EnemyAIGrandpa { granpaSleeping: true };
        Pilot.Legs.Wariness.Cornered = true;
        Pilot.Legs.Thoroughfares.AddRange(WaysRound);
        (chains, inTheWing) = (Scene.All<AtticChain>().ToList(), Scene.In(OldHouseBarriers.OldWing));
        inventory = Scene.Only<InventoryController>();
        Pilot.AfterFrame += HearWhatFalls;
        Planner.Done += errand =>
        {
            if (errand == "open the old wing")
                LetGoAtTheBarricade();
            else if (errand.StartsWith("fetch ", StringComparison.Ordinal))
                AwaitHerInTheWing();
        };
    }

    private readonly List<AtticChain> chains;
    private readonly Func<SceneObject, bool> inTheWing;
    private readonly InventoryController inventory;
    private HandItem? held;

    /// <summary>When the barricade before the old wing went over, if it has.</summary>
    private double? crashedAt;

    /// <summary>When the last thing that she comes to fell: the barricade, or what he let go of.</summary>
    private double lastFall;
    private bool awaited;

    private void HearWhatFalls()
    {
        if (
            crashedAt is null
            && chains.Count > 0
            && !chains.Exists(chain => chain is { IsLive: true, IsOffered: true })
        )
            crashedAt = lastFall = Pilot.Seconds;
        if (held is not null && inventory.InHand != held)
            lastFall = Pilot.Seconds;
        held = inventory.InHand;
    }

    private EnemyAIHagwen? Hagwen =>
        Scene.All<EnemyAIHagwen>().FirstOrDefault(her => her is { IsLive: true, OutOfPlay: false });

    /// <summary>
    /// The barricade goes over with a crash that the old woman hears wherever she is, and she comes up to look where it
    /// lies. What he let go of in the wing for what he came for would bring her on into it, which has no other way out:
    /// he lets the pliers fall by the barricade instead, where she is coming anyway.
    /// </summary>
    private void LetGoAtTheBarricade()
    {
        if (Hagwen is null || inventory.InHand is null || !Pilot.IsOffered(Keys.Drop))
            return;
        Pilot.Press(Keys.Drop);
        Pilot.Wait(ReactionSeconds);
    }

    private const float ReactionSeconds = 0.25f;

    /// <summary>Long enough for her to come to a noise from the far end of the house, and look about her there.</summary>
    private const float ComingSeconds = 30;

    /// <summary>He comes out once she has not been heard or seen within so far for so long: longer than her search.</summary>
    private const float WingEarshot = 20;
    private const float WingQuietSeconds = 13;
    private const float LongestWingWait = 60;

    /// <summary>
    /// Having taken what he came into the wing for while she is on her way to the barricade, by the way that is also
    /// his only way out, he waits below out of her sight until she has had time to come, look about her and go.
    /// </summary>
    private void AwaitHerInTheWing()
    {
        if (
            awaited
            || crashedAt is not { } crash
            || Pilot.Seconds - crash > ComingSeconds
            || !inTheWing(Pilot.Body.Owner)
            || Hagwen is not { } hagwen
        )
            return;
        awaited = true;
        var lastNear = Pilot.Seconds;
        Pilot.Legs.KeepWatch(
            LongestWingWait,
            () =>
            {
                if (
                    Pilot
                        .Lookout.Within(Pilot.FrameSeconds)
                        .Any(each => each.Hunter == hagwen && Vector3.Distance(each.Position, Pilot.Feet) < WingEarshot)
                )
                    lastNear = Pilot.Seconds;
                return Pilot.Seconds - lastFall > ComingSeconds && Pilot.Seconds - lastNear > WingQuietSeconds;
            }
        );
    }

    /// <summary>Longer than one of the old people keeps after a player out of sight, and looks about for him after.</summary>
    private const float LongestFlight = 20;

    /// <summary>
    /// The rooms and passages that lead on to more than one other, on each floor: the hall round the great stair's
    /// foot, the gallery round its well, the passages to the back stair and its landings, and the rooms between.
    /// </summary>
    private static readonly Vector3[] WaysRound =
    [
        new(50, 0, 21),
        new(64, 0, 21),
        new(57, 0, 14),
        new(70.5f, 0, 20),
        new(76, 0, 8),
        new(52, 0, 9),
        new(38, 0, 6),
        new(33, 0, 17),
        new(54, 0, 35),
        new(52, 7, 14),
        new(62, 7, 14),
        new(48.3f, 7, 21),
        new(65.8f, 7, 21),
        new(57, 7, 27.8f),
        new(70.5f, 7, 20),
        new(76, 7, 8),
        new(54, -7, 16),
        new(76, -7, 8),
        new(51, -7, 8),
        new(40, -7, 23),
    ];

    private readonly Laughter laughter;

    protected override bool IsChased => laughter.IsChased;

    protected override void Flee()
    {
        if (!extreme)
        {
            Pilot.Legs.Flee(() => laughter.IsChased, LongestFlight);
            return;
        }
        // Every so often as he runs he looks again for a hole that he reaches first.
        for (var end = Pilot.Seconds + longestFlight; laughter.IsChased && Pilot.Seconds < end; )
        {
            if (TakeToHole())
                return;
            Pilot.Legs.Flee(() => laughter.IsChased, HoleLookSeconds);
        }
    }

    private const float HoleLookSeconds = 2;

    private const float ExtremeWanderSeconds = 5;
    private const float ExtremeDoorSeconds = 1.5f;
    private const float ExtremeHeedSeconds = 8;

    private readonly float longestFlight;
    private readonly bool extreme;

    /// <summary>
    /// By so much must she be further from the hole than he: he is a little quicker on his feet, but slow on his knees
    /// at its mouth.
    /// </summary>
    private const float HoleLead = 8;

    /// <summary>Further than this, a hole is no help; nor is one with the old man known within so far of it.</summary>
    private const float FarthestHole = 40;

    private const float OldManNear = 16;

    /// <summary>The old man reaches into a hole: one that he is known to be within so far of is no refuge.</summary>
    private const float OldManNearHole = 24;

    /// <summary>He comes out once she has not been seen or heard within so far for so long: longer than her search.</summary>
    private const float HoleEarshot = 20;
    private const float HoleQuietSeconds = 15;

    /// <summary>
    /// On extreme the old people run nearly as fast as he does, and she keeps on his heels through the house. In the
    /// crawl hole and the duct she neither sees nor reaches him, though the old man does: with only her after him, he
    /// makes for the nearer, if he gets there before her, and lies there until she has gone.
    /// </summary>
    private bool TakeToHole()
    {
        var known = Pilot.Lookout.Within(3).ToList();
        if (!known.Exists(each => each.Hunter is EnemyAIHagwen))
            return false;
        var (best, shortest) = ((Bounds?)null, FarthestHole);
        foreach (var hole in Scene.All<crawlHoleTrigger>())
        {
            if (hole.Owner.TryGet<Collider>() is not { } zone || Pilot.Legs.CrawlLength(zone.Bounds) is not { } length)
                continue;
            var centre = zone.Bounds.Center;
            if (
                length < shortest
                && known.TrueForAll(each =>
                    each.Hunter is EnemyAIGrandpa
                        ? Vector3.Distance(each.Position, centre) > OldManNearHole
                        : Vector3.Distance(each.Position, centre) > length + HoleLead
                )
            )
                (best, shortest) = (zone.Bounds, length);
        }
        if (best is not { } chosen)
            return false;
        var lastNear = Pilot.Seconds;
        try
        {
            Pilot.Legs.LieInHole(
                chosen,
                () =>
                {
                    var near = Pilot.Lookout.Within(Pilot.FrameSeconds).ToList();
                    // The old man reaches into the hole: once he is near, better out and away.
                    if (near.Exists(each => each.Hunter is EnemyAIGrandpa && Distance(each) < OldManNear))
                        return true;
                    if (near.Exists(each => Distance(each) < HoleEarshot))
                        lastNear = Pilot.Seconds;
                    return Pilot.Seconds - lastNear > HoleQuietSeconds;
                }
            );
        }
        // Kept from it, he runs on.
        catch (StuckException)
        {
            return false;
        }
        return true;
    }

    /// <summary>How far off a man is on this floor; one on another floor, heard through the boards, is not near.</summary>
    private float Distance(Sighting known) =>
        MathF.Abs(known.Position.Y - Pilot.Feet.Y) > FloorApart
            ? float.PositiveInfinity
            : Vector3.Distance(known.Position, Pilot.Feet);

    private const float FloorApart = 3.5f;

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
