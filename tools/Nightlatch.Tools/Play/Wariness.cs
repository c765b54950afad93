using Nightlatch.Game.Enemies;

namespace Nightlatch.Tools.Play;

/// <summary>Tells whether a way leads into a hunter's arms, and which way to run instead.</summary>
internal sealed class Wariness(Pilot pilot)
{
    /// <summary>
    /// How long he keeps in mind where a man was seen or heard. One who stands at his post makes no sound, so a man not
    /// heard walking off is taken to be where he was for a good while.
    /// </summary>
    private const float MemorySeconds = 20;

    /// <summary>How long he keeps in mind where a man was who may be after him.</summary>
    private const float ChaseMemorySeconds = 10;

    /// <summary>How long a man seen or heard is heeded on the way he goes; in flight, he keeps them in mind longer.</summary>
    public float HeedSeconds { get; set; } = MemorySeconds;

    /// <summary>A man out of sight is reckoned to have walked toward him for no longer than this.</summary>
    public float WanderSeconds { get; set; } = 2;

    private const float RunningSpeed = 7;
    private const float Elbowroom = 0.6f;
    private const float LookAhead = 16;

    /// <summary>How far off the places lie that he may run to from where he is, besides the house's thoroughfares.</summary>
    private const float FlightStep = 10;

    /// <summary>A hunter is reckoned to come straight at the pilot for no longer than this.</summary>
    private const float LungeSeconds = 1;

    /// <summary>
    /// The follower notices nobody on his round until he is all but touched, and once after him swings at arm's
    /// length; he is not to be passed any nearer than this, even by one he is not after.
    /// </summary>
    private const float FollowerTouch = 1.8f;

    private const float FollowerReach = 4;
    private const float FollowerWalk = 3.8f;
    private const float FollowerRun = 7.6f;

    /// <summary>
    /// On his round he heeds nobody, and is seen again as soon as he comes round a corner: one out of sight a while is
    /// reckoned to have strolled on for no longer than this, not to fill the room he was last seen in.
    /// </summary>
    private const float FollowerStrollSeconds = 0.5f;

    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> onward = [];
    private readonly List<Vector3> ahead = [];

    /// <param name="lately">Counts only the men seen or heard within so many seconds, if given.</param>
    public bool IsSafe(NavMesh mesh, Vector3 goal, float? lately = null) =>
        !Near(lately).Any() && NearFollower() is null
        || !Plot(mesh, pilot.Feet, goal, corners)
        || Margin(corners, hunters: Near(lately).ToList()) > 0;

    /// <summary>The way to a place near by: one from which the goal can be made if there is one, else just away.</summary>
    /// <param name="leadsOn">Whether the goal can be made from there, out of every man's reach.</param>
    public List<Vector3> Detour(NavMesh mesh, Vector3 goal, out bool leadsOn)
    {
        var (best, bestCost) = (new List<Vector3>(), float.MaxValue);
        foreach (var distance in (ReadOnlySpan<float>)[5, 10, 16])
            for (var turn = 0; turn < 12; turn++)
            {
                var place = pilot.Feet + Rotations.Yaw(turn * 30).Rotate(new(0, 2, distance));
                if (
                    mesh.Snap(place, within: 2)?.Position is not { } via
                    || !Plot(mesh, pilot.Feet, via, corners)
                    || !Plot(mesh, via, goal, onward)
                )
                    continue;
                List<Vector3> whole = [.. corners, .. onward];
                var fleeing = Margin(corners);
                var cost =
                    Margin(whole, 2.5f * LookAhead) > 0 ? Length(whole)
                    : fleeing > 0 ? 1000 - Threats().Min(place => Vector3.Distance(place, via))
                    : 2000 - fleeing;
                if (cost < bestCost)
                    (best, bestCost) = ([.. corners], cost);
            }
        leadsOn = bestCost < 1000;
        return best;
    }

    /// <summary>
    /// The way to a place near by that is out of the sight of every man he knows of, and as far from them as is to be
    /// had without running into their arms; empty if he knows of nobody.
    /// </summary>
    public List<Vector3> Refuge(NavMesh mesh)
    {
        var known = pilot.Lookout.Within(ChaseMemorySeconds).ToList();
        var (best, bestScore) = (new List<Vector3>(), float.MinValue);
        if (known.Count == 0)
            return best;
        foreach (var distance in (ReadOnlySpan<float>)[8, 14, 20, 28])
            for (var turn = 0; turn < 12; turn++)
            {
                var place = pilot.Feet + Rotations.Yaw(turn * 30).Rotate(new(0, 2, distance));
                if (mesh.Snap(place, within: 2)?.Position is not { } via || !Plot(mesh, pilot.Feet, via, corners))
                    continue;
                var margin = Margin(corners, Length(corners), known);
                var mine = Length(corners) / RunningSpeed;
                // The lead that he has there over the nearest of them, in seconds.
                var lead = known.Min(each =>
                    (Plot(mesh, each.Position, via, onward) ? Length(onward, each.Position) : 2 * LookAhead)
                        / each.Hunter.hagwensFollowSpeed
                    - mine
                );
                var unseen = known.TrueForAll(each =>
                    pilot.Scene.Physics.Linecast(EyeOf(each), via + 3 * Vector3.UnitY, out _, Layers.Opaque)
                );
                var score = (margin > 0 ? 1000 : margin) + 4 * lead + (unseen ? 8 : 0);
                if (score > bestScore)
                    (best, bestScore) = ([.. corners], score);
            }
        return best;
    }

    /// <summary>
    /// The way to run from the men who are after him: to a place near by or one of the house's thoroughfares, the ways
    /// round that lead on and on, that he reaches well before any of them by the ways that they must walk, and the
    /// further off the better, since a man loses him only once he has been out of sight for a while; empty if he knows
    /// of nobody.
    /// </summary>
    /// <param name="course">Where he ran for last, if he keeps to it unless another place is clearly better.</param>
    public List<Vector3> Flight(NavMesh mesh, IReadOnlyList<Vector3> thoroughfares, Vector3? course = null)
    {
        // One who stood still a while ago may stand there yet, and one may run into his arms as well.
        var known = pilot.Lookout.Within(MemorySeconds).Where(each => !each.Hunter.playerBur).ToList();
        var (best, bestScore) = (new List<Vector3>(), float.MinValue);
        if (known.Count == 0)
            return best;
        var near = Enumerable
            .Range(0, 12)
            .Select(turn => pilot.Feet + Rotations.Yaw(turn * 30).Rotate(new(0, 2, FlightStep)));
        var ways = thoroughfares.Select(each => each + 2 * Vector3.UnitY).ToList();
        var doors = DoorSeconds > 0 ? ShutDoors() : [];
        foreach (var (place, onAWay) in near.Select(each => (each, false)).Concat(ways.Select(each => (each, true))))
        {
            if (
                mesh.Snap(place, within: 2.5f)?.Position is not { } via
                || !Plot(mesh, pilot.Feet, via, corners)
                || Length(corners) is var mine && mine < FlightStep / 2
            )
                continue;
            // The lead that he has there over the nearest of them, in seconds.
            var lead = Lead(mesh, known, via, mine) - DoorSeconds * Through(corners, doors);
            // A place off the ways round is worth only what can be made of it: a room with one door is a trap.
            if (!onAWay && Cornered)
                lead = MathF.Min(lead, Onward(mesh, known, via, mine, ways));
            var margin = Margin(corners, LookAhead, known);
            var unseen = known.TrueForAll(each =>
                pilot.Scene.Physics.Linecast(EyeOf(each), via + 3 * Vector3.UnitY, out _, Layers.Opaque)
            );
            var score =
                (margin > 0 ? 0 : margin - 100)
                + lead
                + mine / 20
                + (unseen ? 3 : 0)
                + (course is { } kept && Vector3.Distance(kept, via) < CourseRadius ? CourseBonus : 0);
            if (score > bestScore)
                (best, bestScore) = ([.. corners], score);
        }
        return best;
    }

    /// <summary>
    /// Where each man who may have been after him stands once the hunt music ebbs. A man who loses sight of the player
    /// goes on toward him for a while at a run, then stands where he got to and looks about him, which makes no sound:
    /// so he is taken to be as far along his way to the player as he could have run since he was last seen or heard.
    /// </summary>
    public void ReckonSearches(NavMesh mesh)
    {
        foreach (var known in pilot.Lookout.Within(ChaseMemorySeconds).ToList())
        {
            if (pilot.Lookout.Sees(known.Hunter) || !Plot(mesh, known.Position, pilot.Feet, corners))
                continue;
            var run = known.Hunter.hagwensFollowSpeed * (float)(pilot.Seconds - known.Seconds);
            var (at, gone) = (known.Position, 0f);
            foreach (var corner in corners)
            {
                var stretch = MathF.Min(Vector3.Distance(at, corner), MathF.Max(run - gone, 0));
                (at, gone) = (Maths.MoveTowards(at, corner, stretch), gone + stretch);
            }
            // He stops short of the player himself.
            if (
                Vector3.Distance(at, pilot.Feet) < SearchStandOff
                && (known.Position - pilot.Feet).Flat() is var back
                && back.LengthSquared() > 0
            )
                at = pilot.Feet + back.Normalized() * SearchStandOff;
            pilot.Lookout.Reckon(known.Hunter, at);
        }
    }

    /// <summary>
    /// What a shut door on the way costs him in flight, in seconds of his lead: he stops, opens it and waits for it to
    /// swing, and the man behind him comes through after him without a stop. Nothing, unless it is weighed.
    /// </summary>
    public float DoorSeconds { get; set; }

    /// <summary>How near a man may come before he notices him, if that is further than his reach; 0 for no further.</summary>
    public Func<float> NoticeReach { get; set; } = () => 0;

    /// <summary>Whether a place within a man's reach is shunned even where he cannot see it from where he was.</summary>
    public bool HeedsUnseen { get; set; }

    private List<Bounds> ShutDoors() =>
        pilot
            .Scene.All<Collider>()
            .Where(solid => solid.IsLive && !solid.IsTrigger && pilot.Legs.Opens(solid))
            .Select(solid => solid.Bounds.Grown(DoorMargin))
            .ToList();

    private const float DoorMargin = 0.5f;

    /// <summary>How many of the doors a way leads through, looked for every half unit along it at knee height.</summary>
    private int Through(List<Vector3> way, List<Bounds> doors)
    {
        if (doors.Count == 0)
            return 0;
        HashSet<int> met = [];
        var at = pilot.Feet;
        foreach (var corner in way)
            for (; at != corner; )
            {
                at = Maths.MoveTowards(at, corner, 0.5f);
                var knee = at + Vector3.UnitY;
                for (var index = 0; index < doors.Count; index++)
                    if (doors[index].Contains(knee))
                        met.Add(index);
            }
        return met.Count;
    }

    /// <summary>How near to the player a man who has lost him is reckoned to stand at the most.</summary>
    private const float SearchStandOff = 2;

    /// <summary>
    /// A place so near the one he last ran for is that same place: turning about every second for a lead a little
    /// greater elsewhere loses more than it gains.
    /// </summary>
    private const float CourseRadius = 4;

    /// <summary>Seconds of lead that another place must promise beyond the one he runs for, to be run for instead.</summary>
    private const float CourseBonus = 1;

    /// <summary>
    /// Whether, in flight, he weighs a place off the ways round by the best lead to be had on from it, and so keeps out of
    /// rooms from which no way round leads on with a lead.
    /// </summary>
    public bool Cornered { get; set; }

    /// <summary>The lead, in seconds, that he has at a place over the nearest of the men, having run so far to it.</summary>
    private float Lead(NavMesh mesh, List<Sighting> known, Vector3 via, float mine) =>
        known.Min(each =>
            (Plot(mesh, each.Position, via, onward) ? Length(onward, each.Position) : mine + 4 * LookAhead)
                / each.Hunter.hagwensFollowSpeed
            - mine / RunningSpeed
        );

    /// <summary>
    /// The best lead that he has at one of the ways round on the same floor, run to by way of a place that is so far
    /// off; far less than any lead if none is to be had from there.
    /// </summary>
    private float Onward(NavMesh mesh, List<Sighting> known, Vector3 via, float mine, List<Vector3> ways)
    {
        var best = -4 * LookAhead;
        foreach (var way in ways)
        {
            if (
                MathF.Abs(way.Y - via.Y) > 4
                || mesh.Snap(way, within: 2.5f)?.Position is not { } end
                || !Plot(mesh, via, end, ahead)
            )
                continue;
            best = MathF.Max(best, Lead(mesh, known, end, mine + Length(ahead, via)));
        }
        return best;
    }

    /// <summary>Whether a man he knows of is so near that he had better move on.</summary>
    public bool IsThreatened() =>
        pilot
            .Lookout.Within(LungeSeconds)
            .Any(known =>
                Vector3.Distance(known.Position, pilot.Feet) < known.Hunter.attackDistance + 2 * LookAhead / 3
            );

    private static Vector3 EyeOf(Sighting known) =>
        known.Position + known.Hunter.eye.Position - known.Hunter.Owner.Position;

    /// <summary>The men that he knows of near by, where he last saw or heard them.</summary>
    private IEnumerable<Sighting> Near(float? lately = null) =>
        pilot
            .Lookout.Within(lately ?? HeedSeconds)
            .Where(known => !known.Hunter.playerBur && Vector3.Distance(known.Position, pilot.Feet) < LookAhead + 8);

    /// <summary>Where the men and the follower that he knows of near by were last seen or heard.</summary>
    private IEnumerable<Vector3> Threats() =>
        Near().Select(known => known.Position).Concat(NearFollower() is { } follower ? [follower.Position] : []);

    private FollowerSighting? NearFollower() =>
        pilot.Lookout.Follower is { } known
        && pilot.Seconds - known.Seconds <= MemorySeconds
        && Vector3.Distance(known.Position, pilot.Feet) < LookAhead + 8
            ? known
            : null;

    /// <summary>How near to the follower a place on his way is safe, having gone so far along it.</summary>
    private float FollowerClearance(FollowerSighting known, float gone) =>
        (known.Hunting ? FollowerReach + FollowerRun * MathF.Min(gone / RunningSpeed, LungeSeconds) : FollowerTouch)
        + Elbowroom
        + FollowerWalk
            * MathF.Min((float)(pilot.Seconds - known.Seconds), known.Hunting ? WanderSeconds : FollowerStrollSeconds);

    private static bool Plot(NavMesh mesh, Vector3 from, Vector3 to, List<Vector3> way) =>
        mesh.Snap(from) is { } start && mesh.Snap(to) is { } end && mesh.FindPath(start, end, way);

    private float Length(List<Vector3> way) => Length(way, pilot.Feet);

    private static float Length(List<Vector3> way, Vector3 from) => way.Prepend(from).Zip(way, Vector3.Distance).Sum();

    /// <summary>By how much the first stretch of a way stays out of every hunter's reach.</summary>
    private float Margin(List<Vector3> way, float stretch = LookAhead, List<Sighting>? hunters = null)
    {
        var (least, at, gone) = (float.MaxValue, pilot.Feet, 0f);
        hunters ??= Near().ToList();
        var follower = NearFollower();
        foreach (var corner in way)
            for (; at != corner && gone < stretch; gone += 1.5f)
            {
                at = Maths.MoveTowards(at, corner, 1.5f);
                foreach (var known in hunters)
                {
                    var hunter = known.Hunter;
                    var lunge =
                        hunter.hagwensFollowSpeed * MathF.Min(gone / RunningSpeed, LungeSeconds)
                        + hunter.walkSpeed * MathF.Min((float)(pilot.Seconds - known.Seconds), WanderSeconds);
                    var away = Vector3.Distance(known.Position, at);
                    var margin = MathF.Min(away - hunter.attackDistance - Elbowroom - lunge, away - NoticeReach());
                    var eye = EyeOf(known);
                    if (
                        margin < least
                        && (
                            margin > 0
                            || HeedsUnseen
                            || !pilot.Scene.Physics.Linecast(eye, at + 3 * Vector3.UnitY, out _, Layers.Opaque)
                        )
                    )
                        least = margin;
                }
                if (follower is { } shunned)
                    least = MathF.Min(least, Vector3.Distance(shunned.Position, at) - FollowerClearance(shunned, gone));
            }
        return least;
    }
}
