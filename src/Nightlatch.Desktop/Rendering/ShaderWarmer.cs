using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, which takes long enough to be felt. So while a scene
/// loads, each one draws a speck of nothing, set up just as it will be in play.
/// </summary>
internal sealed class ShaderWarmer(ShaderShelf shaders, QuadBatch quads, bool fine)
{
    /// <summary>The commonest first, since the scene may be ready before they are all done.</summary>
    private readonly Queue<(Func<ShaderProgram> Program, bool SeeThrough)> waiting = new([
        (() => shaders.SteadyWalls(fine), false),
        // A fine picture draws its far walls plainly.
        (() => shaders.SteadyWalls(false), false),
        .. Surfaces(shaders, fine, Blend.Opaque),
        (() => shaders.Sky, false),
        (() => shaders.Sprite, true),
        (() => shaders.Glowing, true),
        .. Surfaces(shaders, fine, Blend.Translucent),
        .. Surfaces(shaders, fine, Blend.Cutout),
        // A plain picture is stretched onto the window.
        .. fine ? [] : new (Func<ShaderProgram>, bool)[] { (() => shaders.Stretch, false) },
    ]);

    public bool Fine => fine;

    /// <summary>Warms one more, and says whether there was one.</summary>
    public bool WarmNext()
    {
        if (!waiting.TryDequeue(out var next))
            return false;
        using var textures = new TextureStore(repeats: true, blendLevels: fine);
        using var lightmap = new GpuTexture([], Chart.MostTexelsAcross, 3);
        lightmap.Bind(TextureSlot.Lightmap);
        lightmap.Bind(TextureSlot.LightDirections);
        if (next.SeeThrough)
            GpuState.SeeThrough();
        else
            GpuState.Solid();
        next.Program().Use();
        quads.Add(textures[null], default, default, default, default, default, Color.Clear);
        quads.Flush();
        return true;
    }

    private static IEnumerable<(Func<ShaderProgram>, bool)> Surfaces(ShaderShelf shaders, bool fine, Blend blend)
    {
        Lighting[] lightings =
        [
            .. fine ? [Lighting.FineLightmap] : Array.Empty<Lighting>(),
            Lighting.Lightmap,
            Lighting.Corners,
            Lighting.Moving,
            Lighting.Skinned,
        ];
        foreach (var lighting in lightings)
            yield return (() => shaders.Surface(lighting, blend), blend == Blend.Translucent);
    }
}
