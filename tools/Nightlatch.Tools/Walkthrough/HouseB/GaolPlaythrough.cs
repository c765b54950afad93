using Nightlatch.Engine.Physics;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>Plays the Gaol: unlocks one way out, collects the three treasures and leaves.</summary>
public sealed class GaolPlaythrough : Playthrough
{
    public static readonly string[] Routes = ["entrance", "roof", "cellar"];

    private const float SecondsForBuck = 40;

    private readonly CheckExitDoors exits;

    public GaolPlaythrough(GameSetup setup)
        : base(setup, HouseChoice.Gaol, storedLayout: setup.Layout - 1)
    {
        exits = Scene.Only<CheckExitDoors>();
        lights = Scene.Only<LightControlHouse>();
        CutsPower = setup.Difficulty is Difficulty.Normal or Difficulty.Hard or Difficulty.Extreme;
        // With the power cut the house is dark but for its candles and lanterns, and the sky outside.
        var outdoors = Scene.In("Yard", "Forecourt", "Leads", "Roof", "Lane");
        Pilot.Lookout.InTheDark = hunter => lights.houseLightOff && !outdoors(hunter.Owner);
        Pockets = new(Pilot, Planner) { LiesLow = setup.Difficulty != Difficulty.Practice };
        Planner.Barriers.AddRange(new GaolBarriers(Pilot, Planner, Pockets).All());
        Pilot.Legs.Opens = solid => solid.Owner.Tag is "innerdoorclosed" or "soprumclosed";
        // A warped board creaks underfoot, and a bust or a bottle brushed in passing topples: either brings both men
        // to the spot. One who looks where he goes steps round them.
        if (setup.Difficulty != Difficulty.Practice)
            Pilot.Legs.Shuns = solid =>
                solid.Owner.TryGet<HagwenHear>() is not null
                || solid.IsTrigger && solid.Owner.TryGet<LooseProp>() is { body.IsKinematic: true };
        (Pilot.Legs.Crawls, Pilot.Legs.Dodges, Pilot.Legs.Hides) = (false, true, true);
        // On extreme a man notices a runner further off and from behind as well. Once he has been through a dark
        // corner with the lights out, the men see him no further than in that corner until he runs or the lights come
        // back.
        if (setup.Difficulty == Difficulty.Extreme)
        {
            corners = [.. Scene.All<HideDarkness>().Select(zone => zone.Owner.Get<BoxCollider>())];
            Pilot.AfterFrame += () =>
            {
                // Back on by themselves, the lights are worth cutting again.
                lightsBack |= lightsWereOff && !lights.houseLightOff && !Player.playerCaught;
                lightsWereOff = lights.houseLightOff;
                // The corner dims him to the men wherever his body is in it, feet and head apart: it reaches from the
                // ankle to the shoulder.
                dimmed =
                    lights.houseLightOff
                    && !Player.playerCaught
                    && (dimmed && !Player.playerRun || corners.Any(corner => Inside(corner, Pilot.Body.Bounds.Center)));
            };
            // Unless a man is after him he walks: by the lights, where a walker is noticed from 26.5 units and only in
            // front, a runner from 28.3 and from behind as well; once dim; and in the dark near a man.
            Pilot.Legs.StealsBy = () =>
                !Pilot.Lookout.IsHunted
                && (
                    dimmed
                    || !lights.houseLightOff
                    || Pilot
                        .Lookout.Within(StealSeconds)
                        .Any(known => Vector3.Distance(known.Position, Pilot.Feet) < StealRange)
                );
            // Dim, he keeps a man whom he has seen or heard further off than the 8 units at which he would be
            // noticed, as well as out of his reach.
            Pilot.Legs.Wariness.NoticeReach = () => dimmed ? DimNotice + NoticeElbow : 0;
        }
        Pilot.Legs.Wariness.Cornered = true;
        (Pilot.Legs.ReckonsSearches, Pilot.Legs.WaryToTheEnd, Pilot.Legs.HoldsCourse) = (true, true, true);
        var (screws, plate) = (Scene.Find("AllScrews")!, Scene.Find("ScrewLucka")!);
        Pilot.Legs.Passages.AddRange(Ladders.Under(Pilot, plate.Position, hole: 3, () => screws.IsDestroyed));
        // The passages from the west stair to the east one, on every floor that both reach, and the stairs' feet.
        foreach (var floor in (ReadOnlySpan<float>)[-7, 0, 7, 14])
        {
            Pilot.Legs.Thoroughfares.AddRange([new(4, floor, 21), new(56, floor, 21)]);
            for (var x = 6; x < 60; x += 12)
                Pilot.Legs.Thoroughfares.Add(new(x, floor, 15));
        }
    }

    /// <summary>How near a man notices one who is dim, and how much further off than that he keeps him.</summary>
    private const float DimNotice = 8;
    private const float NoticeElbow = 5;

    private bool dimmed;
    private bool lightsWereOff;

    /// <summary>The lights came back by themselves since he last looked to the switch.</summary>
    private bool lightsBack;

    /// <summary>He has broken off what he was about to cut the lights again.</summary>
    private bool recuts;

    /// <summary>
    /// When the lights come back on by themselves, he breaks off whatever he is about (unless a man is after him) and
    /// goes to cut them again, wherever in the house he is, if there is a way to the switch.
    /// </summary>
    protected override bool BreaksOff()
    {
        if (!lightsBack || Pilot.Lookout.IsHunted)
            return false;
        lightsBack = false;
        return recuts = Scene.Find(LightControlHouse.SwitchReady) is { } mains && Pilot.Legs.CanApproach(mains);
    }

    private readonly BoxCollider[] corners = [];

    private static bool Inside(BoxCollider box, Vector3 point) =>
        Vector3.Abs(box.Owner.ToLocal(point) - box.Center) is var off
        && off.X < box.Size.X / 2
        && off.Y < box.Size.Y / 2
        && off.Z < box.Size.Z / 2;

    /// <summary>How near a man seen or heard so lately must be for him to walk rather than run.</summary>
    private const float StealRange = 25;
    private const float StealSeconds = 3;

    /// <summary>How far off the nearest man must be, and for how long he must not have been seen or heard nearer.</summary>
    private const float ClearOfCage = 20;
    private const float QuietSeconds = 3;

    public Pockets Pockets { get; }

    protected override bool HasEscaped => exits.playerWon;

    /// <summary>Longer than a man keeps after one whom he has lost sight of, and his search after.</summary>
    private const float LongestFlight = 45;

    protected override bool IsChased => Pilot.Lookout.IsHunted;

    protected override void Flee() => Pilot.Legs.Flee(() => Pilot.Lookout.IsHunted, LongestFlight);

    private bool IsCaged => Scene.Only<OpenDoorsSystem>().playerBurTrigger.Active;

    protected override void GetUp()
    {
        if (IsCaged)
            Planner.Errand("leave the cage", LeaveCage);
        // The men are let loose as he first steps in, and on extreme they are quick to see him and quicker on their
        // feet: he first lets them go by from a dark corner near the way in, where they see no further than a stride.
        if (corners.Length > 0 && !laidLow && Scene.Find(LightControlHouse.SwitchReady) is { } way)
            Planner.Errand(
                "lie low in the dark",
                () =>
                {
                    laidLow = true;
                    Planner.Unbar(way);
                    if (NearestDark(LieLowReach) is not { } hollow)
                        return;
                    Pilot.Legs.WalkTo(hollow);
                    Pilot.Legs.KeepWatch(LieLowSeconds, () => false);
                    // A man who has lately come by may be on the stair yet: he lets him get well away first.
                    var lastNear = Pilot.Seconds;
                    Pilot.Legs.KeepWatch(
                        LieLowLonger,
                        () =>
                        {
                            if (
                                Pilot
                                    .Lookout.Within(Pilot.FrameSeconds)
                                    .Any(known => Vector3.Distance(known.Position, Pilot.Feet) < GoneAway)
                            )
                                lastNear = Pilot.Seconds;
                            return Pilot.Seconds - lastNear > GoneSeconds;
                        }
                    );
                    cutsAfterLyingLow = true;
                }
            );
        // On normal and harder the men see much less far with the lights out than by them.
        if (
            CutsPower
            && !lights.houseLightOff
            && Scene.Find(LightControlHouse.SwitchReady) is { } mains
            && (Vector3.Distance(mains.Position, Pilot.Feet) < PowerReach || cutsAfterLyingLow || recuts)
        )
            Planner.Errand(
                "cut the lights",
                () =>
                {
                    cutsAfterLyingLow = recuts = false;
                    Planner.Work(mains);
                }
            );
        if (lights.houseLightOff && !dimmed && NearestDark(DarkReach) is { } spot)
            Planner.Errand("slip into the dark", () => Pilot.Legs.WalkTo(spot));
    }

    private Vector3? NearestDark(float within) =>
        corners
            .Select(corner => Pilot.Legs.Footing(corner.Owner.ToWorld(corner.Center), within: 2))
            .OfType<Vector3>()
            .Where(spot => Vector3.Distance(spot, Pilot.Feet) < within && Pilot.Legs.CanReach(spot))
            .OrderBy(spot => Vector3.Distance(spot, Pilot.Feet))
            .Cast<Vector3?>()
            .FirstOrDefault();

    private bool laidLow;
    private bool cutsAfterLyingLow;
    private const float LieLowReach = 30;
    private const float LieLowSeconds = 30;

    /// <summary>After his watch he stays on until nobody has been seen or heard within so far for so long, or longer.</summary>
    private const float GoneAway = 25;
    private const float GoneSeconds = 10;
    private const float LieLowLonger = 60;

    /// <summary>How near a dark corner must be for him to step through it, once the lights are out.</summary>
    private const float DarkReach = 45;

    /// <summary>How near the main switch must be for him to go and throw it.</summary>
    private const float PowerReach = 40;

    private readonly LightControlHouse lights;

    private bool CutsPower { get; }

    public override void Escape(string route)
    {
        var (padlock, door) = route switch
        {
            "entrance" => ("RedPadlock", "ColliderEntreDoor"),
            "roof" => ("BluePadlock", "ColliderRoofDoor"),
            _ => ("GreenPadlock", "ColliderCellarDoor"),
        };
        if (Scene.Find(padlock) is { } locked)
            Planner.Errand($"unlock {padlock}", () => Pockets.UseOn(locked));
        if (route == "entrance" && !exits.balkLockEntre)
            Planner.Errand(
                "weigh down the beam",
                () => Pockets.UseOn(Scene.Only<BeamHook>().Owner, ItemKind.ironplate)
            );
        foreach (var treasure in CheckExitDoors.Treasures)
            Pockets.Fetch(treasure);
        Planner.Errand(
            $"leave by the {route}",
            () =>
            {
                Planner.Work(Scene.Find(door)!);
                Pilot.WaitUntil(() => HasEscaped, 1, "the door to open");
            }
        );
    }

    private void LeaveCage()
    {
        var door = Scene.FindWithTag(Tags.CageDoor)!;
        var tool = Pockets.Carries(ItemKind.crowbar) ? ItemKind.crowbar : ItemKind.burkey;
        var key = Scene.Only<EnemyAIBuck>().burKey;
        for (var end = Pilot.Seconds + 10 * SecondsForBuck; !Pockets.Carries(tool) && key.Active; PickPocket(key))
            if (Pilot.Seconds > end)
                throw new StuckException("Buck does not come within reach.");
        // Out of the cage he is anyone's: he lets himself out only once nobody is to be seen or heard near by.
        Pilot.TryUntil(
            () =>
                !Pilot
                    .Lookout.Within(QuietSeconds)
                    .Any(known => Vector3.Distance(known.Position, Pilot.Feet) < ClearOfCage),
            10 * SecondsForBuck
        );
        Pockets.UseOn(door, tool);
        Pilot.Wait(1);
    }

    /// <summary>Rings the bell, and keeps an eye on the key until it can be snatched.</summary>
    private void PickPocket(SceneObject key)
    {
        Planner.Work(Scene.Find("CanBellCellar")!, Pockets.MakeRoom);
        var (hands, marks) = (Scene.Only<PickUpSystem>(), Pilot.Sight.Pinned(key));
        for (var end = Pilot.Seconds + SecondsForBuck; key.Active && Pilot.Seconds < end; )
        {
            if (hands.Aim() == key && Pilot.IsOffered(Keys.Use))
                Pilot.Press(Keys.Use);
            else if (
                Pilot.Sight.SeenFrom(Pilot.Eye.Position, marks(), reach: 30).Cast<SurfacePoint?>().FirstOrDefault() is
                { } mark
            )
                Pilot.Frame(new() { Look = Pilot.LookToward(mark.Position - Pilot.Eye.Position) });
            else
                Pilot.Frame();
        }
    }
}
