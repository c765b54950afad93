namespace Nightlatch.Engine.Physics;

/// <summary>A capsule that walks: it slides along walls, climbs slopes and small steps, and passes through nothing.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostSlides = 4;
    private const int EscapeTurns = 16;

    /// <summary>
    /// How far it looks, across the floor, for room to stand when it has been squeezed into a solid: as far as past
    /// the end of a toilet that slid into it along a wall.
    /// </summary>
    private static readonly float[] EscapeDistances = [0.1f, 0.2f, 0.35f, 0.5f, 0.7f, 0.9f, 1.2f, 1.6f, 2f];

    private readonly List<CharacterHit> hits = [];

    /// <summary>Units by which the capsule is shorter than it should be, having stood up under a low roof.</summary>
    private float stoop;

    /// <summary>Degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>In the object's own scale, like the radius and the height.</summary>
    public float StepOffset { get; set; } = 0.09f;

    /// <summary>World units kept clear between the capsule and everything else.</summary>
    public float SkinWidth { get; set; } = 0.03f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move really came to, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Changes about the centre, but feet that are on the ground stay on it.</summary>
    public override float Height
    {
        get => base.Height;
        set
        {
            if (IsLive && value != base.Height)
                Resize((value - base.Height) * Owner.Scale.Y);
            base.Height = value;
        }
    }

    internal override Convex Shape
    {
        get
        {
            var full = base.Shape;
            return full with
            {
                Center = full.Center - Vector3.UnitY * stoop / 2,
                Half = full.Half - Vector3.UnitY * stoop / 2,
            };
        }
    }

    private CapsuleSweep Sweep => field ??= new(this);

    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        var step = StepOffset * Owner.Scale.Y;
        if (stoop > 0)
            stoop -= Clearance(Vector3.UnitY, stoop);
        Sweep.Begin(reach: motion.Length() + step + 1);
        var origin = Sweep.Center;
        GiveWay();

        var start = Sweep.Center;
        if (!Walk(motion, IsGrounded && motion.Flat() != Vector3.Zero ? step : 0))
        {
            Sweep.Center = start;
            Walk(motion, step: 0);
        }
        Velocity = DeltaTime > 0 ? (Sweep.Center - start) / DeltaTime : Vector3.Zero;
        Owner.Position += Sweep.Center - origin;
        ReportHits();
    }

    internal bool IsStoppedBy(Collider other) =>
        !other.IsTrigger
        && other.Carrier != Owner
        && other.Owner.Layer != Layers.Debris
        && other.Body is not { Bulky: false }
        && !Scene.Physics.Ignores(this, other);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Owner.TryGet<Smoothing>() is null)
            Owner.Add<Smoothing>();
    }

    /// <summary>Up by a step, across, and down again. False if the step led onto something too steep to stand on.</summary>
    private bool Walk(Vector3 motion, float step)
    {
        hits.Clear();
        var startHeight = Sweep.Center.Y;
        var rise = Vector3.UnitY * MathF.Max(motion.Y, step);
        if (rise.Y > 0)
            Sweep.Advance(ref rise);
        var lifted = MathF.Max(Sweep.Center.Y - startHeight - MathF.Max(motion.Y, 0), 0);

        SlideAcross(motion.Flat());

        var fall = Vector3.UnitY * (MathF.Min(motion.Y, 0) - lifted);
        IsGrounded = false;
        if (fall.Y == 0 || Advance(ref fall) is not { Normal: var normal })
            return true;
        // The round foot meets a step's edge at a steep angle, so an edge is judged by its height instead.
        var touchHeight = Sweep.Center.Y - startHeight + (Sweep.Radius + SkinWidth) * (1 - normal.Y);
        IsGrounded =
            CanStandOn(normal) || step > 0 && Sweep.Center.Y >= startHeight && touchHeight <= step && IsEdge(hits[^1]);
        if (IsGrounded)
            return true;
        if (step > 0 && Sweep.Center.Y > startHeight)
            return false;
        SlideDown(fall, normal);
        return true;
    }

    private void SlideAcross(Vector3 motion)
    {
        var intended = motion;
        for (var i = 0; i < MostSlides && Vector3.Dot(motion, intended) > 1e-8f; i++)
        {
            if (Advance(ref motion) is not { Normal: var normal })
                return;
            var wall = normal.Flat().Normalized();
            motion = CanStandOn(normal)
                ? UpSlope(motion.Flat(), normal)
                : motion.Flat() - wall * Vector3.Dot(motion, wall);
        }
    }

    /// <summary>Keeps the pace across the ground, except on slopes so steep that this would be a leap.</summary>
    private static Vector3 UpSlope(Vector3 motion, Vector3 normal)
    {
        var along = motion with { Y = -Vector3.Dot(motion, normal) / MathF.Max(normal.Y, 0.01f) };
        return along.Normalized() * MathF.Min(along.Length(), motion.Length() * 1.5f);
    }

    private void SlideDown(Vector3 fall, Vector3 normal)
    {
        for (var i = 0; i < MostSlides; i++)
        {
            fall -= normal * Vector3.Dot(fall, normal);
            if (Advance(ref fall) is not { } hit)
                return;
            if (CanStandOn(normal = hit.Normal))
                break;
        }
        // On the floor at the foot of the slope, or wedged between two slopes, which is as good as standing.
        IsGrounded = true;
    }

    /// <summary>
    /// Yields to whatever has moved into the capsule, but only as far as the other solids allow. Caught between a leaf
    /// that swung into it and a wall, it steps out to the nearest place where it fits.
    /// </summary>
    private void GiveWay()
    {
        for (var i = 0; i < Sweep.Solids.Count; i++)
        {
            var push = Sweep.PushOutOf(Sweep.Solids[i]);
            for (var slide = 0; slide < MostSlides && push != Vector3.Zero; slide++)
                if (Sweep.Advance(ref push) is { Normal: var normal })
                    push -= normal * Vector3.Dot(push, normal);
        }
        if (Sweep.IsSunk())
            StepOut();
    }

    private void StepOut()
    {
        var center = Sweep.Center;
        foreach (var distance in EscapeDistances)
            for (var turn = 0; turn < EscapeTurns; turn++)
            {
                var way = Rotations.Yaw(turn * 360f / EscapeTurns).Rotate(Vector3.UnitZ * distance);
                if (Sweep.IsClearAt(center + way) && !IsWalledOff(center, way))
                {
                    Sweep.Center = center + way;
                    return;
                }
            }
    }

    /// <summary>
    /// Whether a wall stands between the capsule and a place it might step out to. It may step back through what it
    /// has been squeezed into, such as the door that swung into it, and through what rays pass, such as the bar that
    /// keeps bodies out of a cupboard's doorway; never through anything else, nor through what marks the edge of the
    /// grounds, such as the unseen wall over a parapet, which it may stand within a skin of.
    /// </summary>
    private bool IsWalledOff(Vector3 center, Vector3 way)
    {
        var (from, left) = (center, way.Length());
        for (var crossed = 0; crossed < MostSlides; crossed++)
        {
            if (!Scene.Physics.Raycast(from, way, out var hit, left, Layers.All, solidsOnly: true))
                return false;
            var seeThrough = hit.Object.Layer == Layers.IgnoreRays && !hit.Collider.IsBoundary;
            var squeezedInto = !hit.Collider.IsBoundary && Sweep.IsSunkInto(hit.Collider);
            if (!seeThrough && !squeezedInto && IsStoppedBy(hit.Collider))
                return true;
            (from, left) = (hit.Point + way.Normalized() * Sweep.Radius / 4, left - hit.Distance - Sweep.Radius / 4);
            if (left <= 0)
                return false;
        }
        return true;
    }

    private void Resize(float growth)
    {
        if (growth < 0)
        {
            stoop = MathF.Max(stoop + growth, 0);
            if (IsGrounded)
                Owner.Position += Vector3.UnitY * growth / 2;
            return;
        }
        var below = Clearance(-Vector3.UnitY, growth / 2);
        stoop += growth - below - Clearance(Vector3.UnitY, growth - below);
        Owner.Position += Vector3.UnitY * (growth / 2 - below);
    }

    private float Clearance(Vector3 direction, float wanted)
    {
        Sweep.Begin(wanted);
        var left = direction * wanted;
        Sweep.Advance(ref left);
        return wanted - left.Length();
    }

    private bool CanStandOn(Vector3 normal) =>
        normal.Y > 0.01f && normal.Y >= MathF.Cos(SlopeLimit * Maths.DegreesToRadians);

    /// <summary>Whether there is level ground just beyond the point that the foot touches.</summary>
    private bool IsEdge(CharacterHit hit)
    {
        var touched = Sweep.Center - Vector3.UnitY * Shape.Half.Y - hit.Normal * (Sweep.Radius + SkinWidth);
        var above = touched - hit.Normal.Flat().Normalized() * 0.03f + Vector3.UnitY * Sweep.Radius;
        return hit.Collider.Shape.Raycast(above, -Vector3.UnitY, out _, out var top) && CanStandOn(top);
    }

    private CharacterHit? Advance(ref Vector3 motion)
    {
        var hit = Sweep.Advance(ref motion);
        if (hit is { } struck)
            hits.Add(struck);
        return hit;
    }

    private void ReportHits()
    {
        foreach (var hit in hits)
            for (var i = 0; i < Owner.Components.Count; i++)
                if (Owner.Components[i].IsLive)
                    Owner.Components[i].Report(hit);
    }
}
