namespace Nightlatch.Desktop.Rendering;

/// <summary>The light around one loose thing: the room's bounce from six sides, and the three strongest lamps it sees.</summary>
internal sealed class Surroundings(SceneLight light)
{
    private const int Sides = 6;
    private const int KeyLamps = 3;
    private const int FirstSide = 3;
    private const int FirstLamp = FirstSide + Sides;

    /// <summary>The light follows a moving thing this quickly, so that it does not jump at a shadow's edge.</summary>
    private const float SettleSeconds = 0.12f;
    private const float Teleport = 3f;

    private readonly float[] exposure = new float[light.Sources.Length];
    private readonly Light[] sides = new Light[Sides];
    private readonly (int Source, float Strength)[] strongest = new (int, float)[KeyLamps];
    private Vector3 center = new(1e9f);
    private float measuredAt;
    private float movedAt;
    private bool mainsWereOn;
    private float kept = 1;

    /// <summary>The Thing block of Shaders/vertexlit.glsl. The first three rows are for the world matrix.</summary>
    public Vector4[] Uniforms { get; } = new Vector4[FirstLamp + KeyLamps * 2];
    public Region Region { get; private set; } = light.Map.Outside;

    /// <summary>The lamp that lights it most, if any does.</summary>
    public Vector3? KeyLamp => strongest[0].Strength > 0 ? light.Sources[strongest[0].Source].Position : null;

    /// <param name="isFigure">A figure's box is loose and pokes through walls, so it is judged from its middle.</param>
    public void Update(in Bounds box, bool isFigure, View view)
    {
        var moved = Vector3.Distance(box.Center, center);
        if (moved > 0.01f)
            movedAt = view.Seconds;
        if (
            view.Seconds - movedAt < SettleSeconds * 5
            || measuredAt - movedAt < SettleSeconds * 4
            || mainsWereOn != view.MainsOn
        )
        {
            var share = moved > Teleport ? 1 : Maths.Clamp01((view.Seconds - measuredAt) / SettleSeconds);
            (center, measuredAt, mainsWereOn) = (box.Center, view.Seconds, view.MainsOn);
            Region = light.Map.At(center);
            kept = light.KeptAt(center);
            MeasureBounce(box, isFigure, share);
            MeasureLamps(box, isFigure, share);
        }

        for (var side = 0; side < Sides; side++)
            Uniforms[FirstSide + side] = new(sides[side].Total(view.MainsOn) * kept, 0);
        for (var i = 0; i < KeyLamps; i++)
        {
            ref var source = ref light.Sources[strongest[i].Source];
            var share = strongest[i].Strength > 0 ? exposure[strongest[i].Source] * kept : 0;
            if (source.Flicker > 0)
                share *= 1 - source.Flicker * LiveLamps.Dip(source, view.Seconds);
            Uniforms[FirstLamp + i * 2] = new(source.Position, 1 / (source.Range * source.Range));
            Uniforms[FirstLamp + i * 2 + 1] = new(source.Color * share, 0);
        }
    }

    private void MeasureBounce(in Bounds box, bool isFigure, float share)
    {
        for (var side = 0; side < Sides; side++)
        {
            var normal = Vector3.Zero;
            normal[side / 2] = side % 2 == 0 ? 1 : -1;
            // The two faces of a door are in different rooms.
            var point = isFigure || normal.Y != 0 ? center : center + normal * (box.Size / 2 + new Vector3(0.1f));
            var region = light.Map.At(point) is var there && there != light.Map.Outside ? there : Region;
            var mixed = new Light();
            mixed.Add(sides[side], 1 - share);
            mixed.Add(light.BounceIn(region).At(point, normal), share * 0.85f);
            sides[side] = mixed;
        }
    }

    private void MeasureLamps(in Bounds box, bool isFigure, float share)
    {
        Array.Clear(strongest);
        var inDoorway = Region.HasOpeningAt(center, within: 1);
        for (var i = 0; i < exposure.Length; i++)
        {
            ref var source = ref light.Sources[i];
            var inReach = source.Reaches(box) && (inDoorway || light.LampsIn(Region).Contains(i));
            exposure[i] = float.Lerp(exposure[i], inReach ? Exposure(box, isFigure, source.Position) : 0, share);
            if (exposure[i] < 0.01f || source.OnMains && !mainsWereOn)
                continue;
            var falloff = source.FalloffAt(Vector3.Distance(source.Position, center)) + 0.001f;
            var entry = (Source: i, Strength: exposure[i] * falloff * Light.Brightness(source.Color));
            for (var rank = 0; rank < KeyLamps; rank++)
            {
                if (entry.Strength > strongest[rank].Strength)
                    (strongest[rank], entry) = (entry, strongest[rank]);
            }
        }
    }

    /// <summary>How much of the thing a lamp sees, judged at three heights.</summary>
    private float Exposure(in Bounds box, bool isFigure, Vector3 lamp)
    {
        var from = isFigure ? center : center + StepOut(box, (lamp - center).Normalized());
        var seen = 0;
        for (var height = -1; height <= 1; height++)
        {
            var point = from + new Vector3(0, height * box.Size.Y * 0.22f, 0);
            var toLamp = lamp - point;
            if (!light.Tracer.IsBlocked(point, toLamp.Normalized(), toLamp.Length() - LightSource.Clearance))
                seen++;
        }
        return seen / 3f;
    }

    /// <summary>From the middle of a thing to just outside it: a door's middle is in its frame, a drawer's in its chest.</summary>
    private static Vector3 StepOut(in Bounds box, Vector3 toLamp)
    {
        var (half, thin) = (box.Size / 2, RegionMap.ThinAxis(box));
        var thickness = Vector3.Dot(half, thin);
        if (thin.Y == 0 && thickness < half.Y * 0.3f)
            return thin * MathF.CopySign(thickness + 0.2f, Vector3.Dot(toLamp, thin));
        var exits = half / Vector3.Max(Vector3.Abs(toLamp), new(1e-4f));
        return toLamp * (MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z) + 0.15f);
    }
}
