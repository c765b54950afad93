/*
 * Estimates the indirect light in one region. The constructor lays a grid of probes over the box,
 * and Measure sends rays from each probe that belongs, summing what they bring by six directions,
 * with lasting light kept apart from mains light. Smooth then blends neighbours and fills unsound
 * probes, and At mixes the eight probes around a point according to its normal. The probes change
 * only during construction, and smoothing must wait until the parallel measuring has ended.
 */
using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// The light thrown back by walls and shed by the sky, measured on a grid of probes through one region. Each region
/// has its own grid, so none of this light can seep through a wall.
/// </summary>
internal sealed class BounceLight
{
    private const int Sides = 6;
    private const float Spacing = 2.4f;
    private const int MostProbes = 2500;
    private const float RayLength = 120f;

    /// <summary>Stands in for the second and later bounces. It leans to blue, so that shade is colder than lamplight.</summary>
    private static readonly Vector3 Gain = new(0.45f, 0.6f, 0.75f);

    /// <summary>The hot spot beside a lamp would make blotches, so no one ray may bring more than this.</summary>
    private const float BrightestRay = 0.7f;

    private static readonly Vector3[] Rays = Spread.OverSphere(56);

    private readonly Vector3 origin;
    private readonly Vector3 step;
    private readonly int countX;
    private readonly int countY;
    private readonly int countZ;
    private readonly Vector3 ambient;
    private readonly float ambientLasting;
    private Probe[] probes;

    /// <param name="belongs">Whether a point in the box is really part of the region.</param>
    /// <param name="ambientLasting">The share of the ambient light that stays when the house lights are cut.</param>
    public BounceLight(
        Bounds box,
        Func<Vector3, bool> belongs,
        LampLight lamps,
        Vector3 sky,
        Vector3 ambient,
        float ambientLasting
    )
    {
        (this.ambient, this.ambientLasting) = (ambient, ambientLasting);
        var size = Vector3.Max(box.Size, Vector3.One);
        // The cube root is the spacing at which about MostProbes cells fill the volume, so big
        // boxes get coarser grids. A box of 100 x 10 x 100 gives 3.42, hence 29 x 3 x 29 = 2523
        // probes: rounding can pass the limit slightly.
        var spacing = MathF.Max(Spacing, MathF.Cbrt(size.X * size.Y * size.Z / MostProbes));
        // At reads a neighbour one step on along each axis, so no axis may have fewer than two
        // probes.
        var counts = Vector3.Max(Vector3.Round(size / spacing), new(2));
        (countX, countY, countZ) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        step = size / counts;
        origin = box.Min + step / 2;

        probes = new Probe[countX * countY * countZ];
        Parallel.For(
            0,
            probes.Length,
            index =>
            {
                var (x, y, z) = Cell(index);
                var point = origin + step * new Vector3(x, y, z);
                if (belongs(point))
                    probes[index] = Measure(point, lamps, sky);
            }
        );
        // Probes outside the region were left unsound, so they give nothing here but can be
        // filled. Each pass carries light one step further into unsound probes, four steps in all,
        // and the last three leave sound probes as they are.
        Smooth(all: true);
        for (var pass = 0; pass < 3; pass++)
            Smooth(all: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Light At(Vector3 point, Vector3 normal)
    {
        // Keeps the lower corner at most count - 2, so that the corner one step on exists: with 5
        // probes the place stops at 3.999, between probes 3 and 4. Points beyond the grid take the
        // light at its edge.
        var last = new Vector3(countX, countY, countZ) - new Vector3(1.001f);
        var place = Vector3.ClampNative((point - origin) / step, Vector3.Zero, last);
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        var far = place - new Vector3(x, y, z);
        var near = Vector3.One - far;
        var (sideX, sideY, sideZ) = (normal.X > 0 ? 0 : 1, normal.Y > 0 ? 2 : 3, normal.Z > 0 ? 4 : 5);
        // The squares of a unit normal add up to 1, so they can weigh the three sides it faces:
        // (0, 0.6, 0.8) takes 0.36 from +y and 0.64 from +z.
        var shares = normal * normal;

        var around = ambient * (1 + 0.25f * normal.Y + 0.12f * normal.X);
        var sum = new Light { Lasting = around * ambientLasting, Mains = around * (1 - ambientLasting) };
        for (var corner = 0; corner < 8; corner++)
        {
            var (dx, dy, dz) = (corner & 1, corner >> 1 & 1, corner >> 2);
            var weights = shares * ((dx > 0 ? far.X : near.X) * (dy > 0 ? far.Y : near.Y) * (dz > 0 ? far.Z : near.Z));
            ref var probe = ref probes[Index(x + dx, y + dy, z + dz)];
            sum.Lasting +=
                probe.Lasting[sideX] * weights.X + probe.Lasting[sideY] * weights.Y + probe.Lasting[sideZ] * weights.Z;
            sum.Mains +=
                probe.Mains[sideX] * weights.X + probe.Mains[sideY] * weights.Y + probe.Mains[sideZ] * weights.Z;
        }
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Probe Measure(Vector3 point, LampLight lamps, Vector3 sky)
    {
        var probe = new Probe();
        var backs = 0;
        var blockers = lamps.NewBlockers();
        foreach (var ray in Rays)
        {
            // A ray that hits nothing within its length keeps these values, so the sky counts as
            // lasting light.
            var (lasting, mains, distance) = (sky, Vector3.Zero, RayLength);
            if (lamps.Tracer.Nearest(point, ray, ref distance) is >= 0 and var hit)
            {
                var normal = lamps.Tracer[hit].Normal;
                if (Vector3.Dot(normal, ray) > 0)
                {
                    backs++;
                    continue;
                }
                var light = lamps.At(point + ray * distance + normal * 0.03f, normal, Vector3.Zero, blockers, out _);
                var thrown = lamps.Tracer[hit].Albedo * Gain;
                // Dims both parts by one factor, which keeps their ratio: light of brightness 1.4
                // is halved before the surface's colour takes its share.
                thrown /= MathF.Max(1, Light.Brightness(light.Total(mainsOn: true)) / BrightestRay);
                (lasting, mains) = (light.Lasting * thrown, light.Mains * thrown);
            }
            for (var axis = 0; axis < 3; axis++)
            {
                var side = axis * 2 + (ray[axis] > 0 ? 0 : 1);
                // Over an even sphere of rays, the part of a direction along one side averages a
                // quarter. The 4 makes each side's shares add up to about 1, so uniform
                // surroundings come out at their own brightness.
                var share = MathF.Abs(ray[axis]) * 4 / Rays.Length;
                probe.Lasting[side] += lasting * share;
                probe.Mains[side] += mains * share;
            }
        }
        // Many hits on the backs of triangles suggest a probe inside something. For 56 rays the
        // whole-number limit is 18, so 17 such hits still pass.
        probe.IsSound = backs < Rays.Length / 3;
        return probe;
    }

    /// <summary>Mixes probes with their sound neighbours: all of them, or only those that lie inside something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Smooth(bool all)
    {
        // Reads come from the old array and writes go to the copy, so the order of the probes does
        // not affect the result.
        var smoothed = (Probe[])probes.Clone();
        for (var index = 0; index < probes.Length; index++)
        {
            if (!all && probes[index].IsSound)
                continue;
            var (x, y, z) = Cell(index);
            var (sum, total) = (new Probe(), 0f);
            Take(x, y, z, 2.5f);
            for (var way = -1; way <= 1; way += 2)
            {
                Take(x + way, y, z, 1);
                Take(x, y + way, z, 0.5f);
                Take(x, y, z + way, 1);
            }
            // With no sound probe in reach the total is 0, so the probe stays dark and unsound for
            // a later pass to try.
            smoothed[index] = new Probe { IsSound = total > 0 };
            if (total > 0)
                smoothed[index].Add(sum, 1 / total);

            void Take(int atX, int atY, int atZ, float weight)
            {
                var inside = (uint)atX < countX && (uint)atY < countY && (uint)atZ < countZ;
                if (!inside || !probes[Index(atX, atY, atZ)].IsSound)
                    return;
                sum.Add(probes[Index(atX, atY, atZ)], weight);
                total += weight;
            }
        }
        probes = smoothed;
    }

    /// <summary>
    /// Cell undoes this, with x running fastest: in a grid 4 wide and 3 high, (1, 2, 1) is 21, and
    /// 21 gives (1, 2, 1) back.
    /// </summary>
    private int Index(int x, int y, int z) => (z * countY + y) * countX + x;

    private (int X, int Y, int Z) Cell(int index) => (index % countX, index / countX % countY, index / countX / countY);

    private struct Probe
    {
        public SideColors Lasting;
        public SideColors Mains;
        public bool IsSound;

        public void Add(in Probe other, float share)
        {
            for (var side = 0; side < Sides; side++)
            {
                Lasting[side] += other.Lasting[side] * share;
                Mains[side] += other.Mains[side] * share;
            }
        }
    }

    /// <summary>The light on a face turned to +x, -x, +y, -y, +z and -z.</summary>
    [InlineArray(Sides)]
    private struct SideColors
    {
        /// <summary>
        /// The runtime repeats this field in place for each side, so cloning the probe array copies
        /// the colours as well.
        /// </summary>
        private Vector3 first;
    }
}
