using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Where a surface gets its light from.</summary>
internal enum Lighting
{
    Lightmap,

    /// <summary>A lightmap, with gloss and relief worked out for each pixel.</summary>
    FineLightmap,
    Corners,
    Moving,
    Skinned,
}

/// <summary>Every shader program, each compiled when it is first needed and kept from scene to scene.</summary>
internal sealed class ShaderShelf : IDisposable
{
    private const int Blends = 4;

    private readonly ShaderProgram?[] surfaces = new ShaderProgram?[Enum.GetValues<Lighting>().Length * Blends];
    private readonly List<ShaderProgram> compiled = [];

    public ShaderProgram Sprite => field ??= Compile("sprite.glsl");
    public ShaderProgram Sky => field ??= Compile("sky.glsl");
    public ShaderProgram Smoothing => field ??= Compile("smoothing.glsl");
    public ShaderProgram Overlay => field ??= Compile("overlay.glsl");

    public ShaderProgram Surface(Lighting lighting, Blend blend)
    {
        blend = blend == Blend.Additive ? Blend.Translucent : blend;
        var edge = blend switch
        {
            Blend.Opaque => "OPAQUE",
            Blend.Cutout => "CUTOUT",
            _ => "SEE_THROUGH",
        };
        return surfaces[(int)lighting * Blends + (int)blend] ??= lighting switch
        {
            Lighting.Lightmap => Compile("lightmapped.glsl", edge),
            Lighting.FineLightmap => Compile("lightmapped.glsl", edge, "FINE"),
            Lighting.Corners => Compile("vertexlit.glsl", edge),
            Lighting.Moving => Compile("vertexlit.glsl", edge, "MOVING"),
            _ => Compile("vertexlit.glsl", edge, "MOVING", "SKINNED"),
        };
    }

    public void Dispose() => compiled.ForEach(program => program.Dispose());

    private ShaderProgram Compile(string file, params string[] switches)
    {
        compiled.Add(new ShaderProgram(file, switches));
        return compiled[^1];
    }
}
