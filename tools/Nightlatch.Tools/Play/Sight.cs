using Nightlatch.Game.Items;

namespace Nightlatch.Tools.Play;

/// <summary>
/// The pilot's eyes: the points that a person could look at on a thing, and whether the game answers when he does. It
/// knows a thing by what is drawn of it, never by its colliders.
/// </summary>
public sealed class Sight(Pilot pilot)
{
    private const int Points = 32;

    /// <summary>So many points are drawn of the larger thing for every one that is kept.</summary>
    private const int Sifted = 40;

    private const float Settle = 0.3f;

    /// <summary>How far in front of a face the room must be open for the face to count as seen from it.</summary>
    private const float Clearance = 0.5f;

    /// <summary>A face turned further down than this is seen only by one who lies on the floor.</summary>
    private const float Underside = -0.5f;

    private readonly Random dice = new(1);

    /// <summary>
    /// Points spread over what is drawn of a thing, on the faces that are open to the room: none inside a drawer or
    /// behind a panel. One that is drawn as part of something else, such as the patch of a door that its lock takes,
    /// is seen as whatever is drawn where it lies, and a gap as the edges round it.
    /// </summary>
    public IReadOnlyList<SurfacePoint> Drawn(SceneObject thing)
    {
        var own = Open(DrawnSurface.Sample(thing, Points * Sifted, dice));
        return own.Count > 0 ? own : Around(thing);
    }

    /// <summary>
    /// Points on what is drawn in and around the place that a thing's colliders take: how a person aims at a thing
    /// whose own model lies hidden or out of reach within it, such as the bird inside a clock's face.
    /// </summary>
    public IReadOnlyList<SurfacePoint> Around(SceneObject thing)
    {
        var place = thing
            .InChildren<Collider>()
            .Where(each => each.IsLive)
            .Select(each => each.Bounds)
            .Aggregate(Bounds.Empty, (all, each) => all.With(each.Min).With(each.Max));
        if (place == Bounds.Empty)
            return [];
        // The nearest first, then further round, until there are enough.
        var found = new List<SurfacePoint>();
        foreach (var round in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.6f])
        {
            var near = place.Grown(round);
            var around = pilot
                .Scene.All<ModelView>()
                .Where(view =>
                    view is { IsLive: true, InHand: false }
                    && view.Model.Bounds.Transformed(view.Owner.Matrix).Overlaps(near)
                    && !view.Owner.IsWithin(pilot.Body.Owner)
                )
                .Select(view => view.Owner)
                .Distinct()
                .SelectMany(owner => DrawnSurface.Sample(owner, Points * Sifted, dice))
                .Where(point => near.Contains(point.Position));
            found.AddRange(Open(around).Take(Points - found.Count));
            if (found.Count >= Points)
                break;
        }
        return found;
    }

    /// <summary>A few of the points, in no order, each seen from a little way out in front of its face, and none from below.</summary>
    private List<SurfacePoint> Open(IEnumerable<SurfacePoint> points) =>
        [
            .. points
                .OrderBy(_ => dice.Next())
                .Where(point =>
                    point.Normal.Y > Underside
                        && DrawnSurface.IsSeenFrom(point.Position + point.Normal * Clearance, point, pilot.Scene)
                    || point.TwoSided
                        && DrawnSurface.IsSeenFrom(point.Position - point.Normal * Clearance, point, pilot.Scene)
                )
                .Take(Points),
        ];

    /// <summary>Those of the points that an eye sees, within reach.</summary>
    public IEnumerable<SurfacePoint> SeenFrom(Vector3 eye, IEnumerable<SurfacePoint> points, float reach) =>
        points.Where(point =>
            Vector3.Distance(eye, point.Position) < reach && DrawnSurface.IsSeenFrom(eye, point, pilot.Scene)
        );

    /// <summary>Whether one of the game's look rays comes to rest on the thing, as its button and words tell.</summary>
    public bool IsAimedAt(SceneObject thing)
    {
        foreach (var ray in pilot.Scene.All<LookRay>())
            if (ray.IsLive && ray.Aim()?.IsWithin(thing) == true)
                return true;
        return false;
    }

    /// <summary>
    /// Looks at one point after another that is seen from where the pilot stands, until the game answers. It tells how
    /// many it looked at, negative if none answered.
    /// </summary>
    public int LookUntil(IEnumerable<SurfacePoint> points, Func<bool> answers, float reach, int most)
    {
        var looks = 0;
        foreach (var point in SeenFrom(pilot.Eye.Position, points, reach).Take(most))
        {
            looks++;
            pilot.LookAt(point.Position);
            if (pilot.TryUntil(answers, Settle))
                return looks;
        }
        return -looks;
    }

    /// <summary>Points fixed on a thing that moves, each as it is now.</summary>
    public Func<IEnumerable<SurfacePoint>> Pinned(SceneObject thing)
    {
        var turn = Quaternion.Conjugate(thing.Rotation);
        var marks = Drawn(thing)
            .Select(point =>
                point with
                {
                    Position = thing.ToLocal(point.Position),
                    Normal = turn.Rotate(point.Normal),
                }
            )
            .ToList();
        return () =>
            marks.Select(mark =>
                mark with
                {
                    Position = thing.ToWorld(mark.Position),
                    Normal = thing.Rotation.Rotate(mark.Normal),
                }
            );
    }
}
