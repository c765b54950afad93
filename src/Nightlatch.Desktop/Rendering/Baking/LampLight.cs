using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The light that comes straight from the fixed lamps in reach of one region, and the shadows in it.</summary>
internal sealed class LampLight(RayTracer tracer, LightSource[] sources, Pane[] panes, Shade[] shades)
{
    /// <summary>Among the shadow bits: in a window's rays, whose bars cast shadows finer than a texel.</summary>
    public const int BehindBars = 1 << 31;

    /// <summary>Every lamp and every window.</summary>
    public const int Every = -1;

    private const float TooFaint = 0.002f;

    public RayTracer Tracer => tracer;

    /// <summary>The share of the light that the dark corners leave at a point.</summary>
    public float KeptAt(Vector3 point) => Shade.Among(shades, point);

    /// <summary>
    /// Room to remember, for each lamp and window, what last stood in the way of its light. Neighbouring points are
    /// mostly shadowed by the same things, so a caller that goes from point to point keeps one and passes it on.
    /// </summary>
    public int[] NewBlockers()
    {
        var blockers = new int[sources.Length + panes.Length];
        Array.Fill(blockers, -1);
        return blockers;
    }

    /// <param name="onLamp">Where on each lamp to aim, within a ball of radius one.</param>
    /// <param name="shadows">A bit for each lamp that is hidden: where neighbours differ, a shadow's edge runs.</param>
    /// <param name="blockers">From <see cref="NewBlockers"/>: it changes nothing but how soon a shadow is found.</param>
    /// <param name="only">The bits of the lamps to sum, with <see cref="BehindBars"/> for the windows' rays.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Light At(Vector3 point, Vector3 normal, Vector3 onLamp, int[] blockers, out int shadows, int only = Every)
    {
        var sum = new Light();
        shadows = 0;
        for (var i = 0; i < sources.Length; i++)
        {
            if ((only & BitOf(i)) == 0)
                continue;
            ref var source = ref sources[i];
            var toLamp = source.Position + onLamp * source.Radius - point;
            var squared = toLamp.LengthSquared();
            if (squared > source.Range * source.Range || Vector3.Dot(toLamp, normal) <= 0)
                continue;

            var distance = MathF.Sqrt(squared);
            toLamp /= distance;
            // Rough surfaces catch more of a grazing light than the cosine gives.
            var facing = Vector3.Dot(toLamp, normal);
            facing = float.Lerp(facing, MathF.Sqrt(facing), 0.2f);
            var color = source.Color * (source.FalloffAt(distance) * LightSource.ShareTowards(toLamp) * facing);
            var brightness = Light.Brightness(color);
            if (!(brightness > TooFaint))
                continue;
            if (tracer.IsBlocked(point, toLamp, distance - LightSource.Clearance, ref blockers[i]))
            {
                shadows ^= BitOf(i);
                continue;
            }

            if (source.OnMains)
                sum.Mains += color;
            else
                sum.Lasting += color;
            sum.Towards += toLamp * brightness;
            sum.Flickering += brightness * source.Flicker;
        }
        var lit = (only & BehindBars) != 0 ? panes.Length : 0;
        for (var i = 0; i < lit; i++)
        {
            ref var pane = ref panes[i];
            var facing = -Vector3.Dot(pane.Fall, normal);
            if (facing <= 0 || !pane.Lights(point, out var distance))
                continue;
            shadows |= BehindBars;
            if (tracer.IsBlocked(point, -pane.Fall, distance - 0.02f, ref blockers[sources.Length + i]))
                continue;
            sum.Lasting += pane.Color * facing;
            sum.Towards -= pane.Fall * Light.Brightness(pane.Color * facing);
        }
        return sum;
    }

    /// <summary>Past the thirty-first, lamps share bits, which at worst softens an edge that needed none.</summary>
    private static int BitOf(int lamp) => 1 << lamp % 31;

    /// <summary>How open a point is to its surroundings, from 0 in a crack to 1 on a bare floor.</summary>
    /// <param name="rays">Directions around +z, which is turned onto the normal.</param>
    /// <param name="buried">The point sees mostly the backs of faces, so it lies inside something.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Openness(Vector3 point, Vector3 normal, ReadOnlySpan<Vector3> rays, float reach, out bool buried)
    {
        var (across, along) = Spread.Tangents(normal);
        var (open, backs) = (0f, 0);
        foreach (var ray in rays)
        {
            var direction = across * ray.X + along * ray.Y + normal * ray.Z;
            var distance = reach;
            var hit = tracer.Nearest(point, direction, ref distance);
            open += distance / reach;
            if (hit >= 0 && Vector3.Dot(tracer[hit].Normal, direction) > 0)
                backs++;
        }
        buried = backs * 2 > rays.Length;
        return open / rays.Length;
    }
}
