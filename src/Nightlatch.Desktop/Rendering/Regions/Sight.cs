namespace Nightlatch.Desktop.Rendering;

/// <summary>Which regions a view can see into, found by looking from portal to portal through ever smaller apertures.</summary>
internal sealed class Sight(RegionMap map, RayTracer tracer)
{
    /// <summary>An eye this close to an opening is as good as in it.</summary>
    private const float InTheOpening = 0.6f;
    private const float NearestDepth = 0.01f;

    private readonly Aperture[] apertures = new Aperture[map.All.Length];
    private readonly Frustum[] frustums = new Frustum[map.All.Length];
    private readonly Occlusion occlusion = new();
    private Matrix4x4 toClip;
    private Vector3 eye;

    /// <summary>The nearest first, so that what they hide is never coloured.</summary>
    public List<Region> Regions { get; } = [];
    public bool IsOutdoors { get; private set; }
    public bool SeesSky => !apertures[map.Outside.Index].IsEmpty;

    /// <summary>The rectangle of the picture in which the sky may show.</summary>
    public Aperture Sky => apertures[map.Outside.Index];

    public void Look(Vector3 from, in Matrix4x4 worldToClip)
    {
        (eye, toClip) = (from, worldToClip);
        Array.Fill(apertures, Aperture.None);
        Regions.Clear();
        occlusion.Begin(eye, toClip);
        var own = map.At(eye);
        IsOutdoors = own.Outdoors;
        Enter(own, Aperture.Whole);
        foreach (var region in map.All)
        {
            if (region.Bounds.Contains(eye) && !region.Outdoors)
                Enter(region, Aperture.Whole);
        }
        if (!own.Bounds.Contains(eye) && !own.HasOpeningAt(eye, InTheOpening))
            Enter(map.Outside, Aperture.Whole);
        SortByDistance();
        foreach (var region in Regions)
            frustums[region.Index] = new Frustum(toClip, apertures[region.Index]);
    }

    /// <summary>Takes note of the walls of a region in sight. What they hide is not seen, until the next look.</summary>
    public void Block(Region region, Wall[] walls) => occlusion.Add(walls, apertures[region.Index]);

    /// <summary>Whether any of a box in a region may show.</summary>
    public bool Sees(Region region, in Bounds box) => frustums[region.Index].Touches(box) && !occlusion.Hides(box);

    /// <summary>
    /// The rectangle of the picture in which a part of a region in sight may show: that through which the region is
    /// seen, and that of every other region that the part reaches into, as a beam may. From outdoors it is the whole
    /// picture, as a room's sills and frames stand out beyond the openings through which it is seen.
    /// </summary>
    public Aperture Through(Region region, in Bounds part)
    {
        const float Touching = 0.02f;
        if (IsOutdoors)
            return Aperture.Whole;
        var through = apertures[region.Index];
        if (!region.Bounds.Grown(Touching).Contains(part.Min) || !region.Bounds.Grown(Touching).Contains(part.Max))
        {
            foreach (var other in Regions)
            {
                var reaches = other == map.Outside || other.Bounds.Grown(-Touching).Overlaps(part);
                if (other != region && reaches)
                    through = through.With(apertures[other.Index]);
            }
        }
        return through;
    }

    /// <summary>The rectangle of the picture in which a loose thing may show: that of every region it may be in.</summary>
    public Aperture Through(in Bounds box)
    {
        var reach = box.Grown(InTheOpening);
        var through = Aperture.None;
        foreach (var region in Regions)
        {
            if (region == map.Outside ? !map.IsIndoors(box.Center) : region.Bounds.Overlaps(reach))
                through = through.With(apertures[region.Index]);
        }
        return through;
    }

    /// <summary>Whether any of a loose thing may show.</summary>
    public bool Sees(in Bounds box)
    {
        // A shut door stands in the wall, just beyond the room's own box.
        var reach = box.Grown(InTheOpening);
        foreach (var region in Regions)
        {
            var isThere = region == map.Outside ? !map.IsIndoors(box.Center) : region.Bounds.Overlaps(reach);
            if (frustums[region.Index].Touches(box) && isThere)
                return !occlusion.Hides(box);
        }
        return false;
    }

    private void SortByDistance()
    {
        for (var next = 1; next < Regions.Count; next++)
        for (var i = next; i > 0 && Distance(Regions[i]) < Distance(Regions[i - 1]); i--)
            (Regions[i], Regions[i - 1]) = (Regions[i - 1], Regions[i]);

        // The open air holds the house's outer walls: behind the eye's own region, but before most others.
        float Distance(Region region) =>
            region == map.Outside ? (IsOutdoors ? InTheOpening : float.MaxValue) : region.DistanceTo(eye);
    }

    private void Enter(Region region, Aperture aperture)
    {
        var before = apertures[region.Index];
        if (aperture.IsEmpty || before.With(aperture) == before)
            return;
        if (before.IsEmpty)
            Regions.Add(region);
        apertures[region.Index] = before.With(aperture);

        foreach (var (portal, beyond, onwards) in region.Passages)
        {
            var opening = portal.Opening;
            if (!portal.IsOpen)
                continue;
            if (opening.Grown(InTheOpening).Contains(eye))
                Enter(beyond, aperture);
            else if (Vector3.Dot(opening.Center - eye, onwards) >= 0 && !(region.Outdoors && IsHiddenOutdoors(opening)))
                Enter(beyond, Outline(opening).Within(aperture));
        }
        if (!region.Outdoors)
            return;
        foreach (var other in map.All)
        {
            if (other.Outdoors && (other == map.Outside || !IsHiddenOutdoors(other.Bounds)))
                Enter(other, aperture);
        }
    }

    /// <summary>No portals part the open air, so only rays can tell that the house hides a far yard or opening.</summary>
    private bool IsHiddenOutdoors(Bounds box)
    {
        const float FarEnough = 16f;
        const float Frame = 2.5f;
        const int Across = 3;
        if (!IsOutdoors || box.Grown(FarEnough).Contains(eye))
            return false;
        for (var i = 0; i < Across * Across * Across; i++)
        {
            var point =
                box.Max - box.Size * new Vector3(i % Across, i / Across / Across, i / Across % Across) / (Across - 1);
            if (!tracer.IsBlocked(eye, (point - eye).Normalized(), Vector3.Distance(point, eye) - Frame))
                return false;
        }
        return true;
    }

    private static Vector3 Corner(Bounds box, int index) =>
        box.Min + box.Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    /// <summary>The rectangle that a box covers in the picture, counting only what lies before the eye.</summary>
    private Aperture Outline(Bounds box)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(Corner(box, i), toClip);

        var outline = Aperture.None;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].W < NearestDepth)
                continue;
            Include(corners[i]);
            for (var axis = 1; axis < corners.Length; axis <<= 1)
            {
                var (ahead, behind) = (corners[i], corners[i ^ axis]);
                if (behind.W < NearestDepth)
                    Include(Vector4.Lerp(ahead, behind, (ahead.W - NearestDepth) / (ahead.W - behind.W)));
            }
        }
        return outline;

        void Include(Vector4 point) =>
            outline = outline.With(new(point.AsVector2() / point.W, point.AsVector2() / point.W));
    }
}
