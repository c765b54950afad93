using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Sets the graphics card up for one material after another, sending only what has changed.</summary>
internal sealed class SurfacePainter(ShaderShelf shaders, TextureStore textures, View view, LiveLamps lamps)
{
    /// <summary>A surface that shows all of its own colour is brighter than paper under a lamp.</summary>
    private const float GlowStrength = 2.2f;

    /// <summary>
    /// What is left of a glowing surface's colour once its mains are cut: its picture is the light behind it (a lit
    /// window seen from the yard, a shade's glow), so without that light it is mostly dark glass and cloth.
    /// </summary>
    private const float UnlitShade = 0.2f;

    private ShaderProgram? program;
    private Region? room;

    public static bool IsSeeThrough(Material material) => material.Blend is Blend.Translucent or Blend.Additive;

    /// <summary>Adds its own light to what is behind, as a beam does.</summary>
    public static bool IsGlowing(Material material) => material is { Blend: Blend.Additive, Glow: > 0 };

    public static Texture? TextureOf(Material material, bool nightmare) =>
        (nightmare ? material.Nightmare : null) ?? material.Texture;

    /// <summary>Whether the picture that the last <see cref="Begin"/> bound has smaller levels.</summary>
    public bool PictureHasLevels { get; private set; }

    /// <summary>To be called when the view has changed, or another program has been used.</summary>
    public void Forget() => program = null;

    public ShaderProgram Begin(
        Lighting lighting,
        Material material,
        Region region,
        Color tint,
        Vector2 offset = default,
        Cut cut = default
    )
    {
        var blend = tint.A < 1 ? Blend.Translucent : material.Blend;
        var isWall = lighting is Lighting.Lightmap or Lighting.FineLightmap && blend == Blend.Opaque;
        var glowing = lighting is Lighting.Lightmap or Lighting.FineLightmap && IsGlowing(material);
        var wanted =
            glowing ? shaders.Glowing
            : isWall && !lamps.AnyIn(region) ? shaders.SteadyWalls(lighting == Lighting.FineLightmap)
            : shaders.Surface(lighting, blend);
        if (wanted != program)
        {
            (program, room) = (wanted, null);
            program.Use();
            program.Set(Uniforms.View, view.Uniforms);
        }
        if (region != room)
            program.Set(Uniforms.Room, lamps.UniformsFor(room = region));

        var texture = TextureOf(material, view.Nightmare);
        var picture = textures[texture];
        picture.Bind(TextureSlot.Picture);
        PictureHasLevels = picture.HasLevels;
        // Relief is found from the picture's own dark lines, and a camera's picture on a screen has none.
        var relief = texture is not null && textures.Monitors.ContainsKey(texture) ? 0 : material.Relief;

        var unlit = material.OnMains && !view.MainsOn;
        var glow = unlit ? 0 : material.Glow * material.Glow * GlowStrength;
        var shade = unlit && material.Glow > 0 ? UnlitShade : 1;
        var drift = material.Flow * view.Seconds;
        program.Set(
            Uniforms.Surface,
            [
                (material.Color * tint * shade).Rgba,
                new(material.Gloss, material.Metal, glow, relief),
                new(
                    offset + drift - Vector2.Truncate(drift),
                    material.Blend == Blend.Additive ? 0 : 1,
                    material.Flutter
                ),
                new(
                    view.Nightmare && material is { NightmareRepeats: true, Nightmare: not null } ? 1 : 0,
                    cut.Side,
                    cut.Depth,
                    0
                ),
            ]
        );
        return program;
    }
}

/// <summary>
/// Which part of a lightmapped face is drawn, split at a depth from the eye: -1 the near part, 1 the far one, 0 all of
/// it. Either part needs <see cref="GpuState.Cut"/>.
/// </summary>
internal readonly record struct Cut(float Side, float Depth);
