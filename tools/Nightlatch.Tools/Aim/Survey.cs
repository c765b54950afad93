using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Aim;

/// <summary>
/// One house as it stands at the start, and again with every leaf open for what was shut away: every thing that a look
/// ray acts on, aimed at from where a player can stand or crouch within its reach.
/// </summary>
/// <param name="watch">
/// Part of the name of the things to measure alone, whose every eye and failed aim are told, to see where they fail.
/// </param>
internal sealed class Survey(Playthrough game, int seed, int layout, string? watch = null)
{
    private const int Points = 320;

    /// <summary>Eyes of each posture that see some of the thing: those that see none of it tell nothing.</summary>
    private const int EyesPerPosture = 24;

    /// <summary>Aims at random points of a thing's colliders, to find answers from behind something drawn.</summary>
    private const int Probes = 8;

    /// <summary>A collider thinner than this stands over an opening or a face: what it claims lies behind it.</summary>
    private const float Thin = 0.3f;
    private const float Beyond = 1;

    /// <summary>Slack about a collider within which a part of a bigger model counts as the thing's.</summary>
    private const float Edge = 0.01f;

    /// <summary>A point this near the end of reach may lie just beyond the collider's face.</summary>
    private const float Margin = 0.15f;

    /// <summary>An answer from this far behind something drawn comes through it.</summary>
    private const float Behind = 0.3f;

    private readonly Scene scene = game.Scene;

    /// <summary>Things some of whose aims met a shut leaf of their own device, which offered to open it.</summary>
    private readonly HashSet<SceneObject> shutAway = [];

    public IEnumerable<(string Name, Tally Tally)> Run()
    {
        var rays = scene.All<LookRay>().ToList();
        var targets = Targets(rays);
        var (stands, known) = (new Stands(game), targets.Select(each => each.Thing).ToHashSet());
        var names = Names(targets.Select(each => each.Thing)).ToList();
        var tallies = targets.Select((each, i) => Measure(names[i], each.Thing, each.Rays, known, stands, "")).ToList();
        // Some answer only the hand that holds what they need.
        var wants = targets.Select(each => Answers.Wants(each.Thing)).ToList();
        InHand(Enumerable.Range(0, targets.Count), (i, tally) => tally);

        // What lies shut away is aimed at again with its leaves open, and counts as it is seen then as well.
        var shut = Enumerable
            .Range(0, targets.Count)
            .Where(i => tallies[i].Seen == 0 || shutAway.Contains(targets[i].Thing) || IsKept(targets[i].Thing, known))
            .ToList();
        if (
            shut.Count > 0
            && (
                OpenLeaves(rays, targets.Select(each => each.Thing))
                | OpenHolders(shut.Select(i => targets[i].Thing), known)
            )
        )
        {
            stands = new Stands(game);
            var before = tallies.ToList();
            foreach (var i in shut)
                tallies[i] += Measure(names[i], targets[i].Thing, targets[i].Rays, known, stands, "open");
            InHand(shut, (i, tally) => before[i] + tally);
        }
        return names.Zip(tallies);

        // Measures again with each item that they want in the hand, and keeps what the last of them gives.
        void InHand(IEnumerable<int> some, Func<int, Tally, Tally> keep)
        {
            var chosen = some.Where(i => wants[i].Count > 0).ToList();
            // The Gaol has none such, nor the hand that they are for.
            if (chosen.Count == 0)
                return;
            var inventory = scene.Only<InventoryController>();
            foreach (var item in chosen.SelectMany(i => wants[i]).Distinct().ToList())
            {
                inventory.Take(item);
                game.Pilot.Frame();
                foreach (var i in chosen.Where(i => wants[i].Contains(item)))
                    tallies[i] = keep(i, Measure(names[i], targets[i].Thing, targets[i].Rays, known, stands, item.Tag));
                inventory.ClearHand();
            }
        }
    }

    /// <summary>Every thing in the scene that some ray would offer to act on, with the rays that would.</summary>
    private List<(SceneObject Thing, List<LookRay> Rays)> Targets(List<LookRay> rays) =>
        [
            .. scene
                .All<Collider>()
                .Select(collider => collider.Owner)
                .Concat(scene.All<ModelView>().Select(view => view.Owner))
                .SelectMany(Ancestry)
                .Distinct()
                .Where(thing => thing.ActiveInScene)
                .Select(thing => (thing, rays.Where(ray => Answers.Knows(ray, thing)).ToList()))
                .Where(each => each.Item2.Count > 0),
            .. scene
                .All<HideOffer>()
                .Where(offer => offer.Owner.ActiveInScene)
                .Select(offer => (offer.Owner, new List<LookRay> { offer.aim })),
        ];

    private static IEnumerable<string> Names(IEnumerable<SceneObject> things)
    {
        Dictionary<string, int> counted = [];
        foreach (var thing in things)
        {
            var count = counted[thing.Path] = counted.GetValueOrDefault(thing.Path) + 1;
            yield return count == 1 ? $"{thing.Path} ({thing.Tag})" : $"{thing.Path} #{count} ({thing.Tag})";
        }
    }

    /// <summary>
    /// The draws for one measure of one thing, which depend on the run's seed, the layout, the thing's name and the
    /// pass alone: a change elsewhere in the house moves none of them.
    /// </summary>
    private Random Dice(string name, string pass) => new(StableHash.Of($"{seed}/{layout}/{name}/{pass}"));

    private Tally Measure(
        string name,
        SceneObject target,
        List<LookRay> rays,
        HashSet<SceneObject> known,
        Stands stands,
        string pass
    )
    {
        var random = Dice(name, pass);
        var watched = watch is not null && name.Contains(watch, StringComparison.OrdinalIgnoreCase);
        // Only the watched are measured, to be told sooner.
        if (watch is not null && !watched)
            return new(0, 0, 0, 0, []);
        var reach = rays.Max(ray => ray.Span) - Margin;
        var points = Surface(target, known, random);
        var (seen, answered, probes, through) = (0, 0, 0, 0);
        Dictionary<string, int> instead = [];
        if (points.Count == 0)
            return new(0, 0, 0, 0, instead);
        var box = points.Aggregate(Bounds.Empty, (all, point) => all.With(point.Position));
        var solids = target.Components.OfType<Collider>().Where(collider => collider.IsLive).ToList();
        if (watched)
            Console.WriteLine($"{name} {pass}: {points.Count} points within {Say(box.Min)} {Say(box.Max)}");
        Dictionary<string, int> seeing = [];
        foreach (var (eye, posture) in stands.Near(box, reach, random))
        {
            if (seeing.GetValueOrDefault(posture) >= EyesPerPosture)
                continue;
            var (seenBefore, answeredBefore, sees) = (seen, answered, false);
            List<string> missed = [];
            foreach (var point in points)
            {
                if (Vector3.Distance(eye, point.Position) > reach || !DrawnSurface.IsSeenFrom(eye, point, scene))
                    continue;
                sees = true;
                seen++;
                var hits = rays.Select(ray => Aim(ray, eye, point.Position)).ToList();
                if (hits.Any(hit => hit is { } met && Answers.For(met.Object, target)))
                    answered++;
                else if (hits.FirstOrDefault(hit => hit is not null) is { } other)
                {
                    if (IsOthers(other, target, known))
                        seen--;
                    else if (IsShutLeaf(other, target, known))
                    {
                        seen--;
                        shutAway.Add(target);
                    }
                    else if (IsCover(other, target, known, Vector3.Distance(eye, point.Position)))
                        seen--;
                    else
                    {
                        instead[other.Object.Name] = instead.GetValueOrDefault(other.Object.Name) + 1;
                        if (watched)
                            missed.Add(
                                $"  miss {Say(point.Position)} facing {Say(point.Normal)}: {other.Object.Path} at {other.Distance:F2} of {Vector3.Distance(eye, point.Position):F2}, {Say(other.Point)}"
                            );
                    }
                }
                else
                {
                    instead["nothing"] = instead.GetValueOrDefault("nothing") + 1;
                    if (watched)
                        missed.Add(
                            $"  miss {Say(point.Position)} facing {Say(point.Normal)}: nothing within {Vector3.Distance(eye, point.Position):F2}"
                        );
                }
            }
            if (sees)
                seeing[posture] = seeing.GetValueOrDefault(posture) + 1;
            if (watched && sees)
            {
                Console.WriteLine(
                    $" {posture} eye {Say(eye)}: {answered - answeredBefore} of {seen - seenBefore} answer"
                );
                missed.ForEach(Console.WriteLine);
            }
            for (var n = 0; n < Probes && solids.Count > 0; n++)
            {
                var solid = solids[random.Next(solids.Count)].Bounds;
                var aim =
                    solid.Min + solid.Size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
                foreach (var ray in rays)
                {
                    if (
                        !scene.Physics.Raycast(eye, aim - eye, out var hit, ray.Span, ray.layerMask)
                        || hit.Object != target
                    )
                        continue;
                    probes++;
                    var back = (eye - hit.Point).Normalized();
                    var before = hit.Point + back * Behind;
                    if (
                        Vector3.Dot(before - eye, hit.Point - eye) > 0
                        && !DrawnSurface.IsSeenFrom(eye, new(before, back, TwoSided: true), scene)
                    )
                        through++;
                    break;
                }
            }
        }
        return new(seen, answered, probes, through, instead);
    }

    private static string Say(Vector3 v) => $"({v.X:F2} {v.Y:F2} {v.Z:F2})";

    private RayHit? Aim(LookRay ray, Vector3 eye, Vector3 point) =>
        scene.Physics.Raycast(eye, point - eye, out var hit, ray.Span, ray.layerMask) ? hit : null;

    /// <summary>
    /// A lid, door, grille or glass of the same device that stands well in front of the thing, and answers for itself:
    /// it is what the hand meets first, as a player expects, and the thing is not to be had until it is out of the way.
    /// Bars and railings well in front, whoever's, stop the hand as they stop the body: what lies behind them is seen,
    /// and not reached, from there.
    /// </summary>
    private static bool IsCover(RayHit hit, SceneObject target, HashSet<SceneObject> known, float distance) =>
        hit.Distance < distance - Behind
        && (
            hit.Object.Layer == Layers.SeeThrough
            || known.Contains(hit.Object)
                && Ancestry(hit.Object).FirstOrDefault(target.IsWithin) is { Parent.Parent: not null }
        );

    /// <summary>Whether the thing lies in a device that has a shut leaf, a lock or a crow to keep it.</summary>
    private static bool IsKept(SceneObject thing, HashSet<SceneObject> known) =>
        !Shut(thing)
        && Answers.Opens(thing) is null
        && known.Any(other =>
            other != thing
            && !thing.IsWithin(other)
            && (Shut(other) || Answers.Opens(other) is not null || other.TryGet<CrowsHoard>() is not null)
            && Ancestry(other).FirstOrDefault(thing.IsWithin) is { Parent.Parent: not null }
        );

    /// <summary>
    /// A shut door, lid or grate of the same device, however near the thing, or the lock that keeps it or the crow that
    /// guards it: it offers its own act, as a player expects, and the thing is aimed at again once it is open.
    /// </summary>
    private static bool IsShutLeaf(RayHit hit, SceneObject target, HashSet<SceneObject> known) =>
        !Shut(target)
        && !target.IsWithin(hit.Object)
        && known.Contains(hit.Object)
        && (Shut(hit.Object) || Answers.Opens(hit.Object) is not null || hit.Object.TryGet<CrowsHoard>() is not null)
        && Ancestry(hit.Object).FirstOrDefault(target.IsWithin) is { Parent.Parent: not null };

    /// <summary>
    /// A part of a hiding place that answers for itself there and then, such as a door or what lies inside: the aim
    /// offers that part's act, which is measured as that part's.
    /// </summary>
    private static bool IsOthers(RayHit hit, SceneObject target, HashSet<SceneObject> known) =>
        target.TryGet<HideOffer>() is { } offer
        && hit.Object != target
        && known.Contains(hit.Object)
        && hit.Object.IsWithin(target)
        && !offer.hideout.Answers(hit.Object);

    /// <summary>
    /// Points on what is drawn of the thing, without the other things on it that answer for themselves. A thing with
    /// nothing drawn of its own is drawn by the model it hangs from: all of it, if it is that model's only collider,
    /// and otherwise the part within its colliders, or seen through them if they are thin.
    /// </summary>
    private static List<SurfacePoint> Surface(SceneObject target, HashSet<SceneObject> known, Random random)
    {
        var own = Views(target, target, target.TryGet<HideOffer>() is null ? known : []);
        if (own.Count > 0)
            return [.. DrawnSurface.Sample(own, Points, random)];
        var colliders = Live(target).ToList();
        if (target.Parent is not { } whole || colliders.Count == 0)
            return [];
        var around = Views(whole, target, known);
        if (whole.SelfAndDescendants().SelectMany(Live).All(colliders.Contains))
            return [.. DrawnSurface.Sample(around, Points, random)];
        var regions = colliders.Select(collider => Footprint(collider.Bounds)).ToList();
        return
        [
            .. DrawnSurface
                .Sample(around, Points * 40, random)
                .Where(point => regions.Any(region => region.Contains(point.Position)))
                .Take(Points),
        ];

        static IEnumerable<Collider> Live(SceneObject thing) =>
            thing.Components.OfType<Collider>().Where(collider => collider.IsLive);
    }

    /// <summary>A box, and for a thin one what lies behind and before it too.</summary>
    private static Bounds Footprint(Bounds box)
    {
        var size = box.Size;
        var thinnest =
            size.X <= size.Y && size.X <= size.Z ? Vector3.UnitX
            : size.Y <= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        var deepened = Vector3.Dot(size, thinnest) < Thin ? thinnest * Beyond : Vector3.Zero;
        return new(box.Min - deepened - new Vector3(Edge), box.Max + deepened + new Vector3(Edge));
    }

    private static List<ModelView> Views(SceneObject root, SceneObject target, HashSet<SceneObject> known)
    {
        List<ModelView> views = [];
        Gather(root);
        return views;

        void Gather(SceneObject thing)
        {
            if (thing != root && thing != target && known.Contains(thing))
                return;
            views.AddRange(thing.Components.OfType<ModelView>().Where(view => view.IsLive));
            foreach (var child in thing.Children)
                Gather(child);
        }
    }

    /// <summary>Opens every shut door, drawer and lid that swings open, as the use key would.</summary>
    private bool OpenLeaves(List<LookRay> rays, IEnumerable<SceneObject> things)
    {
        var cases = rays.SelectMany(ray =>
                ray switch
                {
                    OpenDoorsSystem gaol => gaol.Cases,
                    openDoors house => house.Leaves,
                    _ => [],
                }
            )
            .ToArray();
        var opened = 0;
        foreach (var thing in things.ToList())
        {
            if (Shut(thing))
            {
                if (Match.First(cases, thing) is { } useCase && thing.TryGet<AnimationPlayer>() is not null)
                {
                    useCase.Act(thing);
                    opened++;
                }
            }
        }
        game.Pilot.Wait(3);
        return opened > 0;
    }

    /// <summary>
    /// Works, with what they need in the hand, the locks, bolts and doors of the devices that keep shut things: a player
    /// must open a locker, a safe or a plated box before he can take what lies in it. A crow that keeps a thing is lured
    /// out to its seed, as the seed would.
    /// </summary>
    private bool OpenHolders(IEnumerable<SceneObject> shut, HashSet<SceneObject> known)
    {
        var worked = 0;
        foreach (var thing in shut)
        {
            var openers = known
                .Where(other =>
                    other != thing
                    && !thing.IsWithin(other)
                    && Ancestry(other).FirstOrDefault(thing.IsWithin) is { Parent.Parent: not null }
                )
                .Select(Answers.Opens)
                .OfType<(HandItem? Needs, Action Work)>()
                .ToList();
            foreach (var (needs, work) in openers)
            {
                // Only the Old House has such, and the hand that they are for.
                var inventory = scene.Only<InventoryController>();
                if (needs is not null)
                    inventory.Take(needs);
                work();
                inventory.ClearHand();
                worked++;
            }
            foreach (var crow in scene.All<CrowControl>().Where(crow => thing.IsWithin(crow.Owner.Parent!)))
            {
                crow.CrowStartEat = true;
                worked++;
            }
        }
        game.Pilot.Wait(3);
        return worked > 0;
    }

    /// <summary>A leaf that swings or slides open, or a lid or cover that comes off, as the tags and names say.</summary>
    private static bool Shut(SceneObject thing)
    {
        var (tag, name) = (thing.Tag.ToLowerInvariant(), thing.Name);
        return tag.EndsWith("closed")
            || tag.EndsWith("close")
            || tag
                is "drawerin"
                    or "skafferidoor"
                    or "ugnslucka"
                    or "toalettstol"
                    or "plattaoutside"
                    or "outhousegaller"
                    or "soplucka"
            || name is "GrillLock" or "BadrumsSkopsDoor" or "ShamePoleClosed";
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject thing)
    {
        for (var at = thing; at is not null; at = at.Parent)
            yield return at;
    }
}
