namespace Nightlatch.Desktop.Rendering;

/// <summary>The light that changes from frame to frame: lamps that move or flash, and the flicker of baked ones.</summary>
internal sealed class LiveLamps(Scene scene, SceneLight light, View view)
{
    private const int MostInARoom = 4;

    /// <summary>Having no shadows, a live lamp lights the next room only from this close to the opening.</summary>
    private const float SpillDistance = 4f;

    private readonly List<(LightSource Source, Region Region)> burning = [];
    private readonly Vector4[] uniforms = new Vector4[1 + MostInARoom * 2];

    /// <summary>For each region, the unsteady lamp that its baked light flickers with.</summary>
    private readonly LightSource[] unsteady =
    [
        .. light.Map.All.Select(region =>
            light
                .Sources.Where(source => source.Flicker > 0)
                .OrderBy(source => region.DistanceTo(source.Position))
                .FirstOrDefault()
        ),
    ];

    /// <summary>How far an unsteady lamp has sunk, 0 to 1. A flame wavers; a bad bulb hums, and now and then stutters.</summary>
    public static float Dip(in LightSource source, float seconds)
    {
        var time = seconds + source.Position.X * 1.7f + source.Position.Z * 2.3f;
        var waver = 0.5f + 0.3f * MathF.Sin(time * 11) * MathF.Sin(time * 4.3f) + 0.2f * MathF.Sin(time * 23);
        if (!source.OnMains)
            return waver * 0.7f;
        var failing = MathF.Sin(time * 0.9f) + MathF.Sin(time * 2.3f) > 1.35f;
        return failing && MathF.Sin(time * 17) + MathF.Sin(time * 7.3f) > 0 ? 1 : waver * 0.15f;
    }

    public void Gather()
    {
        burning.Clear();
        var lamps = scene.All<Lamp>();
        for (var i = 0; i < lamps.Count; i++)
        {
            if (lamps[i] is not { Dynamic: true, IsLive: true, Intensity: > 0 } lamp || lamp.OnMains && !view.MainsOn)
                continue;
            var source = LightSource.Of(lamp);
            var color = source.Color * (1 - source.Flicker * Dip(source, view.Seconds));
            burning.Add((source with { Color = color }, light.Map.At(source.Position)));
        }
    }

    public bool AnyIn(Region region) => UniformsFor(region).Length > 1;

    /// <summary>The Room block of Shaders/lighting.glsl.</summary>
    public ReadOnlySpan<Vector4> UniformsFor(Region region)
    {
        var count = 0;
        foreach (var (source, home) in burning)
        {
            if (count == MostInARoom || !source.Reaches(region.Bounds) || !Spills(source.Position, home, region))
                continue;
            uniforms[1 + count * 2] = new(source.Position, 1 / (source.Range * source.Range));
            uniforms[2 + count++ * 2] = new(source.Color, 0);
        }
        uniforms[0] = new(count, Dip(unsteady[region.Index], view.Seconds), 0, 0);
        return uniforms.AsSpan(0, 1 + count * 2);
    }

    private static bool Spills(Vector3 from, Region home, Region into)
    {
        if (home == into || home.Outdoors && into.Outdoors)
            return true;
        foreach (var (portal, beyond, _) in home.Passages)
        {
            if (beyond == into && portal.IsOpen && portal.Opening.Grown(SpillDistance).Contains(from))
                return true;
        }
        return false;
    }
}
