using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Tools.Play;

/// <summary>The pilot's way of getting about: it finds paths, opens doors, ducks, and takes passages.</summary>
public sealed class Legs(Pilot pilot)
{
    private const float StandingHeight = 4.05f;
    private const float CrouchedHeight = 2.1f;
    private const float Arrived = 0.15f;
    private const float DoorReach = 2.8f;
    private const float BeamMargin = 1.3f;
    private const int MostTries = 12;
    private const float GlanceSeconds = 0.25f;

    private const int MostPlaces = 8;
    private const int MostSightings = 2;
    private const int PointsEachPlace = 6;
    private const float ApartPlaces = 0.8f;
    private const int PointsToStandBy = 12;
    private const float SwingSeconds = 1.5f;

    /// <summary>From the eyes down to the ankle, and a little more.</summary>
    private const float TrapReach = 4.5f;

    /// <summary>After so long on one walk it stops dodging, and takes its chance.</summary>
    private const float PatienceSeconds = 60;

    /// <summary>How long he runs for one refuge before he looks about him and chooses again.</summary>
    private const float RefugeSeconds = 4;

    /// <summary>A cupboard further than this is no help against a man who is coming.</summary>
    private const float MostHideStrides = 10;

    /// <summary>By so much more than his own way must every man he knows of be from the cupboard.</summary>
    private const float HideLead = 4;

    /// <summary>A man seen or heard so lately may be coming his way.</summary>
    private const float HideNoticeSeconds = 1;

    /// <summary>He comes out once nobody has been heard or seen within so far for so long, or after the longest wait.</summary>
    private const float HideEarshot = 20;

    /// <summary>Longer than the longest search: a man who has come to look about him stands silent meanwhile.</summary>
    private const float HideQuietSeconds = 13;

    /// <summary>Past the ends of a cupboard's open doors.</summary>
    private const float StepOutLength = 2.5f;
    private const float LongestHide = 60;

    /// <summary>How long he runs one way from a man who is after him before he chooses again.</summary>
    private const float FlightSeconds = 1;

    /// <summary>How far the view turns in a frame while he looks about him.</summary>
    private const float LookAboutPixels = 40;

    private readonly Chart upright = new(pilot, StandingHeight);
    private readonly Chart crouched = new(pilot, CrouchedHeight);
    private readonly Wariness wariness = new(pilot);

    /// <summary>Raised when a thing answered only after so many looks at it had not.</summary>
    public event Action<SceneObject, int>? Missed;

    /// <summary>Whether a collider is a shut door that the use key opens.</summary>
    public Func<Collider, bool> Opens { get; set; } = _ => false;

    /// <summary>Whether a collider is a trap, to be walked round although it stops nobody.</summary>
    public Func<Collider, bool> Shuns { get; set; } = _ => false;
    public List<Passage> Passages { get; } = [];

    /// <summary>Places on the ways round the house, which never end in a corner: where he runs from a man who is after him.</summary>
    public List<Vector3> Thoroughfares { get; } = [];

    /// <summary>Whether it holds Shift as it goes, and runs.</summary>
    public bool Runs { get; set; } = true;

    /// <summary>Whether at this moment he had better walk than run, as a run is seen further and from behind.</summary>
    public Func<bool> StealsBy { get; set; } = () => false;

    /// <summary>Whether to look for ways that can only be crawled. Each costs a second chart.</summary>
    public bool Crawls { get; set; } = true;

    /// <summary>Whether to keep out of the hunters' way.</summary>
    public bool Dodges { get; set; }

    /// <summary>Whether, when a man comes his way, to shut himself in a cupboard near by rather than step round him.</summary>
    public bool Hides { get; set; }

    /// <summary>How he weighs the men he knows of on his way: what he shuns, and how long he keeps them in mind.</summary>
    internal Wariness Wariness => wariness;

    private bool hiding;
    public bool IsCrouched => pilot.Body.Bounds.Size.Y < (StandingHeight + CrouchedHeight) / 2;

    private Chart[] Charts => Crawls ? [upright, crouched] : [upright];

    public bool CanReach(Vector3 point) => Charts.Any(chart => Route(chart.Current(), point) is not null);

    public void WalkTo(Vector3 point)
    {
        var chart =
            Charts.FirstOrDefault(each => Route(each.Current(), point) is not null)
            ?? throw new StuckException($"No way leads from {pilot.Feet:F1} to {point:F1}.");
        foreach (var passage in Route(chart.Current(), point)!)
        {
            Walk(chart, passage.From);
            passage.Take();
        }
        Walk(chart, point);
    }

    /// <summary>
    /// Goes to where a point on what is drawn of <paramref name="target"/> is in sight and within reach, and looks at
    /// it; if the game does not answer there, at other points, and from other places. By default the answer is that
    /// the game's look ray rests on the target.
    /// </summary>
    public void Approach(SceneObject target, float reach = 3.5f, Func<bool>? answers = null)
    {
        answers ??= () => pilot.Sight.IsAimedAt(target);
        // The points that he first made out on it may all lie where the hand is blocked; another look at it shows
        // others.
        for (var sightings = 1; TryApproach(target, reach, answers) is { } trouble; sightings++)
            if (sightings == MostSightings)
                throw new StuckException(trouble);
    }

    /// <returns>Null once the game answers, or why it did not from any place tried.</returns>
    private string? TryApproach(SceneObject target, float reach, Func<bool> answers)
    {
        var drawn = pilot.Sight.Drawn(target);
        if (drawn.Count == 0)
            throw new StuckException($"Nothing is drawn of {target.Path} at {target.Position:F1}.");
        // A door that was just opened may still be swinging out of the way.
        if (!Stands(drawn, target.Forward.Yaw(), reach).Any())
        {
            pilot.Wait(SwingSeconds);
            drawn = pilot.Sight.Drawn(target);
        }
        // What is drawn of it may be out of reach, while what it is drawn within is not.
        if (!Stands(drawn, target.Forward.Yaw(), reach).Any() && pilot.Sight.Around(target) is { Count: > 0 } around)
            drawn = around;
        List<Vector3> tried = [];
        var looks = 0;
        foreach (var stand in Stands(drawn, target.Forward.Yaw(), reach))
        {
            if (tried.Exists(feet => Vector3.Distance(feet, stand.Feet) < ApartPlaces))
                continue;
            if (tried.Count == MostPlaces)
                break;
            tried.Add(stand.Feet);
            try
            {
                WalkTo(stand.Feet);
            }
            // A door that he opened on the way may have swung across the place, or shut it off: he tries the next.
            catch (StuckException) when (!CanReach(stand.Feet))
            {
                continue;
            }
            Crouch(stand.Crouches);
            List<SurfacePoint> points = [stand.Point, .. drawn.Where(point => point != stand.Point)];
            var these = pilot.Sight.LookUntil(points, answers, reach, PointsEachPlace);
            // Something else may be in the way of the hand from up here: he ducks and tries again.
            if (these <= 0 && !IsCrouched)
            {
                looks -= these;
                Crouch(true);
                these = IsCrouched ? pilot.Sight.LookUntil(points, answers, reach, PointsEachPlace) : 0;
            }
            if (these > 0)
            {
                if (looks + these > 1)
                    Missed?.Invoke(target, looks + these - 1);
                return null;
            }
            looks -= these;
        }
        if (tried.Count == 0)
            throw new StuckException(
                $"From {pilot.Feet:F1} there is no place to see {target.Path} at {target.Position:F1} from."
            );
        return $"{target.Path} at {target.Position:F1} did not answer at any of {looks} points seen on it from {tried.Count} places.";
    }

    public bool CanApproach(SceneObject target, float reach = 3.5f) =>
        Stands(pilot.Sight.Drawn(target), target.Forward.Yaw(), reach).Any();

    /// <summary>
    /// Whether there is a place within reach from which one of the game's look rays, aimed at a point seen on what is
    /// drawn of the target, comes to rest on it. A thing seen through glass or bars is in sight, but not to be had.
    /// </summary>
    public bool CanAim(SceneObject target, float reach = 3.5f)
    {
        var drawn = pilot.Sight.Drawn(target);
        var rays = pilot.Scene.All<LookRay>().Where(ray => ray.IsLive).ToList();
        return Stands(drawn, target.Forward.Yaw(), reach)
            .Any(stand =>
                stand.Feet + Vector3.UnitY * (stand.Crouches ? 1.1f : 3.3f) is var eye
                && pilot
                    .Sight.SeenFrom(eye, drawn, reach)
                    .Any(point =>
                        rays.Exists(ray =>
                            ray.AimFrom(eye, Vector3.Normalize(point.Position - eye))?.IsWithin(target) == true
                        )
                    )
            );
    }

    /// <summary>Heads for a point without a path, and tells whether it got there before it was stopped.</summary>
    public bool WalkStraight(Vector3 point) => Stride(point, last: true, watchesDoors: false);

    /// <summary>Does nothing if the crouch button is not on show.</summary>
    public void Crouch(bool down)
    {
        down |= IsNearBeam();
        if (IsCrouched == down || !pilot.TryUntil(() => pilot.IsOffered(Keys.Crouch), 0.1f))
            return;
        pilot.Press(Keys.Crouch);
        pilot.Wait(0.4f);
    }

    private void Walk(Chart chart, Vector3 point)
    {
        List<Vector3> corners = [];
        var patience = pilot.Seconds + PatienceSeconds;
        for (var tries = 0; tries < MostTries; tries++)
        {
            GetOutOfTrap();
            var mesh = chart.Current();
            var (nextGlance, startled) = (0.0, false);
            bool Startles()
            {
                var patient = pilot.Seconds <= patience;
                if (!Dodges || pilot.Seconds < nextGlance || !patient && !WaryToTheEnd)
                    return false;
                nextGlance = pilot.Seconds + GlanceSeconds;
                return startled = !wariness.IsSafe(mesh, point, patient ? null : FreshSeconds);
            }
            if (
                mesh.Snap(pilot.Feet) is { } start
                && mesh.Snap(point) is { } goal
                && mesh.FindPath(start, goal, corners)
                && Follow(corners, chart == crouched, Startles)
            )
            {
                pilot.Wait(0.06f);
                return;
            }
            if (startled)
            {
                if (!TryHide())
                    Dodge(mesh, point);
                tries--;
            }
            else if (OpenDoorAhead(corners))
                tries -= tries > 0 ? 1 : 0;
            else
                pilot.Wait(0.3f, new() { Stick = Pilot.MovementKeys(new(tries % 2 == 0 ? 1 : -1, -1), run: false) });
        }
        throw new StuckException($"Stuck at {pilot.Feet:F1} on the way to {point:F1}.");
    }

    /// <summary>Prises open a trap that holds his ankle, as a player does: looks down at it and holds the use button.</summary>
    private void GetOutOfTrap()
    {
        if (pilot.Scene.All<BearTrap>().FirstOrDefault(trap => trap.playerStuck) is not { } trap)
            return;
        pilot.Sight.LookUntil(pilot.Sight.Drawn(trap.Owner), () => pilot.IsOffered(Keys.Use), TrapReach, 8);
        if (!pilot.IsOffered(Keys.Use))
            throw new StuckException($"The trap that holds him at {pilot.Feet:F1} offers nothing.");
        pilot.TryUntil(() => trap.Owner.IsDestroyed, 6, new() { Held = Keys.Use });
    }

    private void Dodge(NavMesh mesh, Vector3 goal)
    {
        var (detour, end) = (wariness.Detour(mesh, goal, out var leadsOn), pilot.Seconds + 2 * GlanceSeconds);
        if (!leadsOn && LiesLow && LieLow(mesh, goal))
            return;
        if (!Follow(detour, mayCrawl: false, () => pilot.Seconds > end) && pilot.Seconds <= end)
            OpenDoorAhead(detour);
        pilot.Frame();
    }

    /// <summary>
    /// Shuts himself in the nearest cupboard that he can walk to in a few strides, none of the men he knows of being
    /// nearer to it than he, and stays there until none has been heard or seen near by for a while. It tells whether
    /// he hid.
    /// </summary>
    private bool TryHide()
    {
        var known = pilot.Lookout.Within(HideNoticeSeconds).ToList();
        if (!Hides || hiding || known.Count == 0 || pilot.Lookout.IsHunted)
            return false;
        var mesh = upright.Current();
        var (place, shortest) = ((HideOffer?)null, MostHideStrides);
        List<Vector3> way = [];
        foreach (var offer in pilot.Scene.All<HideOffer>())
        {
            if (offer.hideout is not CupboardButton { playerPosition: var front } || !offer.hideout.IsOpenToPlayer)
                continue;
            if (
                mesh.Snap(pilot.Feet) is not { } start
                || mesh.Snap(front.Position, within: 1) is not { } goal
                || !mesh.FindPath(start, goal, way)
            )
                continue;
            var length = way.Prepend(pilot.Feet).Zip(way, Vector3.Distance).Sum();
            if (
                length < shortest
                && known.TrueForAll(each => Vector3.Distance(each.Position, front.Position) > length + HideLead)
            )
                (place, shortest) = (offer, length);
        }
        if (place is null)
            return false;
        hiding = true;
        try
        {
            var lastNear = pilot.Seconds;
            return HideIn(
                place,
                () =>
                {
                    if (
                        pilot
                            .Lookout.Within(pilot.FrameSeconds)
                            .Any(each => Vector3.Distance(each.Position, pilot.Feet) < HideEarshot)
                    )
                        lastNear = pilot.Seconds;
                    return pilot.Seconds - lastNear > HideQuietSeconds;
                }
            );
        }
        catch (StuckException)
        {
            return false;
        }
        finally
        {
            hiding = false;
        }
    }

    /// <summary>
    /// Shuts himself in the nearest cupboard that he can walk to within so far, and stays there until it is time to come
    /// out; it tells whether he hid.
    /// </summary>
    public bool HideNearby(float strides, Func<bool> timeToComeOut)
    {
        var mesh = upright.Current();
        var (place, shortest) = ((HideOffer?)null, strides);
        List<Vector3> way = [];
        foreach (var offer in pilot.Scene.All<HideOffer>())
            if (
                offer.hideout is CupboardButton { playerPosition: var front, IsOpenToPlayer: true }
                && mesh.Snap(pilot.Feet) is { } start
                && mesh.Snap(front.Position, within: 1) is { } goal
                && mesh.FindPath(start, goal, way)
                && way.Prepend(pilot.Feet).Zip(way, Vector3.Distance).Sum() is var length
                && length < shortest
            )
                (place, shortest) = (offer, length);
        if (place is null || hiding)
            return false;
        hiding = true;
        try
        {
            return HideIn(place, timeToComeOut);
        }
        catch (StuckException)
        {
            return false;
        }
        finally
        {
            hiding = false;
        }
    }

    /// <summary>
    /// Shuts himself in a cupboard, stays until it is time to come out or for the longest wait, and comes out clear of
    /// its doors, shutting them behind him. It tells whether the cupboard took him.
    /// </summary>
    public bool HideIn(HideOffer place, Func<bool> timeToComeOut)
    {
        if (place.hideout is not CupboardButton cupboard)
            throw new StuckException($"{place.Owner.Path} is no cupboard.");
        Approach(place.Owner, answers: () => cupboard.Owner.Active && pilot.IsOffered(Keys.Use));
        pilot.Press(Keys.Use);
        pilot.Wait(0.5f);
        if (!cupboard.PlayerHiding)
            return false;
        pilot.TryUntil(() => timeToComeOut() || !cupboard.PlayerHiding, LongestHide);
        if (cupboard.PlayerHiding)
            pilot.Press(Keys.Use);
        pilot.Wait(0.5f);
        StepOutOf(cupboard);
        return true;
    }

    /// <summary>Walks straight out from between the doors of a cupboard that he has left, which stand open round him.</summary>
    private void StepOutOf(CupboardButton cupboard)
    {
        var front = cupboard.playerPosition.Position;
        var outward = (front - cupboard.hidePosition.Position).Flat();
        if (outward.LengthSquared() > 0)
            WalkStraight(front + outward.Normalized() * StepOutLength);
        // Left open, they stand in his way and in nobody's chart.
        foreach (var leaf in cupboard.leaves.Where(leaf => leaf.DoorOpen))
            if (
                pilot.Sight.LookUntil(
                    pilot.Sight.Drawn(leaf.Owner),
                    () => pilot.IsOffered(Keys.Use) && pilot.Sight.IsAimedAt(leaf.Owner),
                    DoorReach + 1,
                    PointsEachPlace
                ) > 0
            )
            {
                pilot.Press(Keys.Use);
                pilot.Wait(SwingSeconds / 2);
            }
    }

    /// <summary>How far he walks and crawls to a point inside a hole, or null if no way leads there.</summary>
    public float? CrawlLength(Bounds hole)
    {
        var mesh = crouched.Current();
        List<Vector3> way = [];
        return
            mesh.Snap(pilot.Feet) is { } start
            && mesh.Snap(hole.Center, within: 2) is { } goal
            && hole.Contains(goal.Position with { Y = hole.Center.Y })
            && mesh.FindPath(start, goal, way)
            ? way.Prepend(pilot.Feet).Zip(way, Vector3.Distance).Sum()
            : null;
    }

    /// <summary>
    /// Runs and crawls into a hole, lies there until it is time to come out or for the longest wait, and crawls back
    /// out to where he can stand. He goes straight for it, stepping round nobody on the way.
    /// </summary>
    public void LieInHole(Bounds hole, Func<bool> timeToComeOut)
    {
        var inside = crouched.Current().Snap(hole.Center, within: 2)?.Position;
        if (inside is not { } goal)
            throw new StuckException($"No floor in the hole at {hole.Center:F1}.");
        var dodges = Dodges;
        Dodges = false;
        try
        {
            Walk(crouched, goal);
            Crouch(true);
            pilot.TryUntil(timeToComeOut, LongestHide);
            // Out by the nearer end, onto his feet.
            if (Footing(pilot.Feet, 2 * hole.Size.Length()) is { } outside)
                Walk(crouched, outside);
            Crouch(false);
        }
        finally
        {
            Dodges = dodges;
        }
    }

    /// <summary>
    /// Runs from the men who are after him for as long as they are, or until so many seconds are up, choosing his way
    /// anew every so often. One who knows of nobody looks about him for whoever it is.
    /// </summary>
    public void Flee(Func<bool> hunted, float seconds)
    {
        // Found out in a cupboard, he is better off running.
        if (pilot.Scene.All<CupboardButton>().FirstOrDefault(hideout => hideout.PlayerHiding) is { } cupboard)
        {
            pilot.Press(Keys.Use);
            pilot.Wait(0.5f);
            StepOutOf(cupboard);
        }
        Vector3? course = null;
        for (var end = pilot.Seconds + seconds; hunted() && pilot.Seconds < end; )
        {
            var way = wariness.Flight(upright.Current(), Thoroughfares, course);
            course = HoldsCourse && way.Count > 0 ? way[^1] : null;
            if (way.Count == 0)
            {
                pilot.Wait(GlanceSeconds, new() { Look = new(LookAboutPixels, 0) });
                continue;
            }
            var choose = pilot.Seconds + FlightSeconds;
            if (!Follow(way, mayCrawl: false, () => pilot.Seconds > choose || !hunted()) && pilot.Seconds <= choose)
                OpenDoorAhead(way);
            pilot.Frame();
        }
        if (ReckonsSearches && !hunted())
            wariness.ReckonSearches(upright.Current());
    }

    /// <summary>
    /// Whether, having dodged on one walk for so long that he takes his chance, he still keeps out of the way of a man
    /// whom he sees or hears at that moment.
    /// </summary>
    public bool WaryToTheEnd { get; set; }

    /// <summary>What he has seen or heard so lately is where a man is, not where he was.</summary>
    private const float FreshSeconds = 1;

    /// <summary>Whether in flight he keeps to the place he ran for unless another is clearly better.</summary>
    public bool HoldsCourse { get; set; }

    /// <summary>Whether, when a hunt is over, he reckons where the men who were after him now stand and look about.</summary>
    public bool ReckonsSearches { get; set; }

    /// <summary>Whether a man he knows of is so near that whatever keeps his eyes on his hands had better wait.</summary>
    public bool IsThreatened => Dodges && wariness.IsThreatened();

    /// <summary>
    /// Stands where he is for a while, looking out, and keeps out of the way of any man who comes; it tells whether
    /// what he waits for came about.
    /// </summary>
    public bool KeepWatch(float seconds, Func<bool> until)
    {
        for (var end = pilot.Seconds + seconds; pilot.Seconds < end; )
        {
            if (until())
                return true;
            if (Dodges && wariness.IsThreatened() && !TryHide())
                TakeRefuge(upright);
            else
                pilot.Frame();
        }
        return until();
    }

    /// <summary>
    /// Whether, when no way round the men in his way leads on to where he is going, he gets out of their sight and
    /// waits there for the way to clear, rather than stepping to and fro before their eyes.
    /// </summary>
    public bool LiesLow { get; set; }

    /// <summary>The longest he waits out of sight before he looks again for a way on.</summary>
    private const float LieLowSeconds = 8;

    /// <summary>Gets out of the sight of the men he knows of and waits there a while; it tells whether he found a place.</summary>
    private bool LieLow(NavMesh mesh, Vector3 goal)
    {
        var refuge = wariness.Refuge(mesh);
        if (refuge.Count == 0)
            return false;
        var breakOff = pilot.Seconds + RefugeSeconds;
        if (!Follow(refuge, mayCrawl: false, () => pilot.Seconds > breakOff) && pilot.Seconds <= breakOff)
            OpenDoorAhead(refuge);
        for (var end = pilot.Seconds + LieLowSeconds; pilot.Seconds < end && !wariness.IsSafe(mesh, goal); )
        {
            var before = pilot.Seconds;
            if (wariness.IsThreatened())
                TakeRefuge(upright);
            else if (pilot.Lookout.Within(RefugeSeconds).ToList() is { Count: > 0 } lately)
                pilot.LookAt(lately.MaxBy(known => known.Seconds).Position + 3 * Vector3.UnitY);
            // Time must pass while he waits, whether or not he found somewhere to go.
            if (pilot.Seconds == before)
                pilot.Frame();
        }
        return true;
    }

    /// <summary>
    /// Runs from a man who is too near to a place near by where that man cannot see him, and there turns to look out
    /// for him.
    /// </summary>
    private void TakeRefuge(Chart chart)
    {
        var mesh = chart.Current();
        var (refuge, breakOff) = (wariness.Refuge(mesh), pilot.Seconds + RefugeSeconds);
        var goal = refuge.Count > 0 ? refuge[^1] : pilot.Feet;
        var nextGlance = pilot.Seconds + GlanceSeconds;
        // One who comes into sight on the way may make it a way into his arms.
        bool BreaksOff()
        {
            if (pilot.Seconds > breakOff)
                return true;
            if (pilot.Seconds < nextGlance)
                return false;
            nextGlance = pilot.Seconds + GlanceSeconds;
            return !wariness.IsSafe(mesh, goal);
        }
        if (
            refuge.Count > 0
            && !Follow(refuge, mayCrawl: false, BreaksOff)
            && pilot.Seconds <= breakOff
            && wariness.IsSafe(mesh, goal)
        )
            OpenDoorAhead(refuge);
        if (!wariness.IsSafe(mesh, goal))
            return;
        var lately = pilot.Lookout.Within(RefugeSeconds).ToList();
        if (lately.Count > 0)
            pilot.LookAt(lately.MaxBy(known => known.Seconds).Position + 3 * Vector3.UnitY);
    }

    /// <summary>The nearest place to a point where he can stand, if there is one within so far of it.</summary>
    public Vector3? Footing(Vector3 point, float within) => upright.Current().Snap(point, within)?.Position;

    /// <summary>Takes corners off the list as they are reached.</summary>
    private bool Follow(List<Vector3> corners, bool mayCrawl, Func<bool> breaksOff)
    {
        for (; corners.Count > 0; corners.RemoveAt(0))
        {
            Crouch(
                mayCrawl
                    && upright.Current() is var mesh
                    && !(mesh.Snap(pilot.Feet, 0.5f) is { } here && mesh.IsClear(here, corners[0]))
            );
            if (!Stride(corners[0], last: corners.Count == 1, watchesDoors: true, breaksOff))
                return false;
        }
        return true;
    }

    private bool Stride(Vector3 point, bool last, bool watchesDoors, Func<bool>? breaksOff = null)
    {
        var (nearest, lastProgress) = (float.MaxValue, pilot.Seconds);
        var ducking = IsCrouched && IsNearBeam();
        var closeEnough = MathF.Max(Arrived, last ? 0 : pilot.FrameSeconds * 4);
        while ((point - pilot.Feet).Flat() is var way && way.Length() > closeEnough)
        {
            if (way.Length() < nearest - 0.05f)
                (nearest, lastProgress) = (way.Length(), pilot.Seconds);
            if (
                pilot.Seconds - lastProgress > 0.6
                || watchesDoors && DoorToward(point) is not null
                || breaksOff?.Invoke() == true
            )
                return false;
            if (ducking != IsNearBeam() && (ducking || !IsCrouched))
            {
                Crouch(ducking = !ducking);
                lastProgress = pilot.Seconds;
            }
            // It turns to face the way and holds the key for it; close by it walks, and steps aside as need be.
            var local = Quaternion.Conjugate(pilot.Body.Owner.Rotation).Rotate(way.Normalized());
            var near = way.Length() < (last ? 1.2f : 0.6f);
            pilot.Frame(
                new()
                {
                    Stick = Pilot.MovementKeys(new(local.X, local.Z), Runs && !near && !StealsBy()),
                    Look = way.Length() > 0.6f ? pilot.LookToward(way) : default,
                }
            );
        }
        return true;
    }

    private bool IsNearBeam()
    {
        var (beams, body) = (pilot.Scene.All<laser>(), pilot.Body.Bounds.Grown(BeamMargin));
        for (var i = 0; i < beams.Count; i++)
            if (beams[i] is { IsLive: true, lr: var line } && Bounds.Empty.With(line.From).With(line.To).Overlaps(body))
                return true;
        return false;
    }

    private RayHit? DoorToward(Vector3 point)
    {
        var way = (point - pilot.Feet).Flat();
        var reach = MathF.Min(DoorReach, way.Length() + 0.5f);
        return
            pilot.Scene.Physics.Raycast(
                pilot.Body.Bounds.Center,
                way,
                out var hit,
                reach,
                Layers.World,
                solidsOnly: true
            ) && Opens(hit.Collider)
            ? hit
            : null;
    }

    private bool OpenDoorAhead(List<Vector3> corners)
    {
        var door =
            (corners.Count > 0 ? DoorToward(corners[0])?.Collider : null)
            ?? pilot.Scene.Physics.OverlapSphere(pilot.Body.Bounds.Center, 0.8f).Find(solid => Opens(solid));
        if (door is null)
            return false;
        var shut = door.Bounds;
        var answers = () => pilot.IsOffered(Keys.Use) && pilot.Sight.IsAimedAt(door.Owner);
        if (pilot.Sight.LookUntil(pilot.Sight.Drawn(door.Owner), answers, DoorReach + 1, PointsEachPlace) < 0)
        {
            Missed?.Invoke(door.Owner, -1);
            return false;
        }
        pilot.Press(Keys.Use);
        if (!pilot.TryUntil(() => door.Bounds != shut, 0.5f))
            return false;
        for (var (last, end) = (shut, pilot.Seconds + 6); door.Bounds != last && pilot.Seconds < end; pilot.Wait(0.1f))
            last = door.Bounds;
        return !Opens(door);
    }

    /// <summary>The fewest passages that lead to a point, or null if none do.</summary>
    private List<Passage>? Route(NavMesh mesh, Vector3 point)
    {
        var unused = Passages.FindAll(passage => passage.IsOpen?.Invoke() != false);
        var frontier = new Queue<(Vector3 At, List<Passage> Taken)>([(pilot.Feet, [])]);
        while (frontier.TryDequeue(out var step))
        {
            if (Connects(step.At, point))
                return step.Taken;
            foreach (var passage in unused.FindAll(each => Connects(step.At, each.From)))
            {
                unused.Remove(passage);
                frontier.Enqueue((passage.To, [.. step.Taken, passage]));
            }
        }
        return null;

        bool Connects(Vector3 from, Vector3 to) =>
            mesh.Snap(from) is { } start && mesh.Snap(to, within: 2) is { } goal && mesh.FindPath(start, goal, []);
    }

    /// <summary>Reachable places from which a point drawn on the target is seen within reach, the most comfortable first.</summary>
    private IEnumerable<(Vector3 Feet, SurfacePoint Point, bool Crouches)> Stands(
        IReadOnlyList<SurfacePoint> drawn,
        float facing,
        float reach
    )
    {
        var ways =
            from chart in Charts
            from crouches in new[] { false, true }
            where crouches || chart == upright
            select (chart, crouches);
        foreach (var (chart, crouches) in ways)
        {
            var mesh = chart.Current();
            var eye = Vector3.UnitY * (crouches ? 1.1f : 3.3f);
            var places =
                from point in drawn.Take(PointsToStandBy)
                from distance in new[] { 2.2f, 1.6f, 1.2f, 0.7f, 2.8f, 3.2f }
                from turn in Enumerable.Range(-7, 16).OrderBy(Math.Abs)
                let feet = mesh.Snap(
                    point.Position
                        + Rotations.Yaw(facing + turn * 22.5f).Rotate(Vector3.UnitZ * distance)
                        - Vector3.UnitY,
                    within: 0.5f
                )?.Position
                where
                    feet is { } at
                    && Maths.Angle(point.Position - at - eye, -Vector3.UnitY) is > 14 and < 166
                    && pilot.Sight.SeenFrom(at + eye, [point], reach - 2 * Arrived).Any()
                select (Feet: feet.Value, Point: point, crouches);
            List<Vector3> barred = [];
            foreach (var place in places)
                if (
                    !barred.Exists(other => mesh.IsClear(mesh.Snap(other)!.Value, place.Feet))
                    && Route(mesh, place.Feet) is not null
                )
                    yield return place;
                else
                    barred.Add(place.Feet);
        }
    }
}
