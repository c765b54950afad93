using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>One flat face and its rectangle of the lightmap. The outermost texels lie on the face's very edges.</summary>
internal sealed class Chart
{
    /// <summary>A face shorter than this is lit well enough at its corners.</summary>
    public const float ShortestFace = 1.1f;
    public const int MostTexelsAcross = 256;

    private const float NarrowFace = 0.16f;
    private const float Lift = 0.025f;
    private const float Inset = 0.04f;

    private readonly Vector3 normal;
    private readonly bool curved;
    private Vector3 alongU;
    private Vector3 alongV;
    private Vector2 low;
    private Vector2 extent = new(float.MaxValue, 1);

    private Chart(Patch patch, ArraySegment<int> triangles)
    {
        (Patch, Triangles) = (patch, triangles);
        var largest = triangles[0];
        foreach (var triangle in triangles)
        {
            if (patch.Facing(triangle).LengthSquared() > patch.Facing(largest).LengthSquared())
                largest = triangle;
        }
        normal = Vector3.Normalize(patch.Facing(largest));
        for (var corner = 0; corner < 3; corner++)
        {
            curved |= Vector3.Dot(patch.Corner(largest, corner).Normal, normal) < 0.995f;
            LieAlongIfTighter(
                patch.Corner(largest, (corner + 1) % 3).Position - patch.Corner(largest, corner).Position
            );
        }
        if (extent.Y > extent.X)
            (alongU, alongV, low, extent) = (alongV, alongU, new(low.Y, low.X), new(extent.Y, extent.X));
        Marks = MarksOn(normal, Vector3.Dot(normal, patch.Corner(largest, 0).Position));
    }

    /// <summary>
    /// How far across its texture a nightmare's marks are moved on this face, as two bytes: the same for the same plane
    /// in every game, and unrelated for any other.
    /// </summary>
    public uint Marks { get; }

    public Patch Patch { get; }
    public ArraySegment<int> Triangles { get; }
    public float Area => extent.X * extent.Y;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Its first texel's place in the lightmap.</summary>
    public (int X, int Y) Corner { get; set; }

    /// <summary>From one texel to the next along each side, in the world.</summary>
    public (Vector3 U, Vector3 V) Steps => (alongU * Pitch.X, alongV * Pitch.Y);

    private Vector2 Pitch => extent / new Vector2(Math.Max(Width - 1, 1), Math.Max(Height - 1, 1));

    /// <summary>A chart for a face that is large enough to need one.</summary>
    public static Chart? For(Patch patch, ArraySegment<int> triangles)
    {
        var (box, doubleArea) = (Bounds.Empty, 0f);
        foreach (var triangle in triangles)
        {
            doubleArea += patch.Facing(triangle).Length();
            for (var corner = 0; corner < 3; corner++)
                box = box.With(patch.Corner(triangle, corner).Position);
        }
        return box.Size.Length() > ShortestFace && doubleArea > 0.01f ? new Chart(patch, triangles) : null;
    }

    private static uint MarksOn(Vector3 normal, float offset)
    {
        var h = 0x811C9DC5u;
        foreach (var part in (ReadOnlySpan<float>)[normal.X * 16, normal.Y * 16, normal.Z * 16, offset * 4])
        {
            h = (h ^ (uint)(int)MathF.Round(part)) * 0x9E3779B1u;
            h = (h ^ h >> 15) * 0x2C1B3C6Du;
            h ^= h >> 13;
        }
        return h & 0xFFFF;
    }

    public void Divide(float texel)
    {
        var narrow = extent.Y < NarrowFace;
        Width = Count(extent.X, narrow ? texel * 2.5f : texel);
        Height = narrow && !curved ? 1 : Count(extent.Y, texel);

        static int Count(float length, float size) => Math.Clamp((int)(length / size + 1.5f), 2, MostTexelsAcross);
    }

    /// <summary>Where a point of the face lies, in texels from the middle of the first.</summary>
    public Vector2 TexelAt(Vector3 point) => (Flatten(point) - low) / extent * new Vector2(Width - 1, Height - 1);

    /// <summary>For each texel, the nearest point of the face. Those far from every triangle stay unused.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FindSpots(Span<Spot> spots)
    {
        var pitch = Pitch;
        var first = Height > 1 ? low : low + new Vector2(0, extent.Y / 2);
        var reach = pitch.LengthSquared() * 1.1f;
        spots.Fill(new Spot { Miss = reach });
        foreach (var triangle in Triangles)
        {
            var (a, b, c) = (Patch.Corner(triangle, 0), Patch.Corner(triangle, 1), Patch.Corner(triangle, 2));
            var (flatA, flatB, flatC) = (Flatten(a.Position), Flatten(b.Position), Flatten(c.Position));
            var from = (Vector2.Min(flatA, Vector2.Min(flatB, flatC)) - low) / pitch;
            var to = (Vector2.Max(flatA, Vector2.Max(flatB, flatC)) - low) / pitch;
            var middle = Patch.Middle(triangle);
            for (var y = Math.Max((int)from.Y, 0); y <= Math.Min((int)to.Y + 1, Height - 1); y++)
            for (var x = Math.Max((int)from.X, 0); x <= Math.Min((int)to.X + 1, Width - 1); x++)
            {
                ref var spot = ref spots[y * Width + x];
                if (spot.Miss == 0)
                    continue;
                var shares = NearestIn(flatA, flatB, flatC, first + pitch * new Vector2(x, y), out var miss);
                if (!(miss < spot.Miss))
                    continue;

                var point = a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z;
                var facing = (a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z).Normalized();
                var inwards = Maths.MoveTowards(point, middle, Inset);
                var onRim = miss > 0 || x == 0 || y == 0 || x == Width - 1 || y == Height - 1;
                spot = new(inwards + normal * Lift, curved && facing != default ? facing : normal, miss, true, onRim);
            }
        }
    }

    /// <summary>The shares of a triangle's corners that give its nearest point, and the squared distance to that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 NearestIn(Vector2 a, Vector2 b, Vector2 c, Vector2 point, out float miss)
    {
        var whole = Vector2.Cross(b - a, c - a);
        var (ofB, ofC) = (Vector2.Cross(point - a, c - a) / whole, Vector2.Cross(b - a, point - a) / whole);
        miss = 0;
        if (ofB >= 0 && ofC >= 0 && ofB + ofC <= 1)
            return new(1 - ofB - ofC, ofB, ofC);

        var (ab, missAb) = OnEdge(a, b);
        var (bc, missBc) = OnEdge(b, c);
        var (ca, missCa) = OnEdge(c, a);
        miss = MathF.Min(missAb, MathF.Min(missBc, missCa));
        return miss == missAb ? new(1 - ab, ab, 0)
            : miss == missBc ? new(0, 1 - bc, bc)
            : new(ca, 0, 1 - ca);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        (float Share, float Miss) OnEdge(Vector2 from, Vector2 to)
        {
            var share = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
            return (share, Vector2.DistanceSquared(Vector2.Lerp(from, to, share), point));
        }
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, alongU), Vector3.Dot(point, alongV));

    private void LieAlongIfTighter(Vector3 edge)
    {
        var u = Vector3.Normalize(edge);
        var v = Vector3.Cross(normal, u);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var triangle in Triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var point = Patch.Corner(triangle, corner).Position;
                var flat = new Vector2(Vector3.Dot(point, u), Vector3.Dot(point, v));
                (least, most) = (Vector2.MinNative(least, flat), Vector2.MaxNative(most, flat));
            }
        }
        var size = Vector2.Max(most - least, new(1e-4f));
        if (size.X * size.Y < Area)
            (alongU, alongV, low, extent) = (u, v, least, size);
    }

    /// <summary>The point in the world that a texel stands for.</summary>
    public record struct Spot(Vector3 Point, Vector3 Normal, float Miss, bool IsUsed, bool IsOnRim);
}
