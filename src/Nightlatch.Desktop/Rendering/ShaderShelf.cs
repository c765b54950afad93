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
    private ShaderProgram? steady;
    private ShaderProgram? fineSteady;
    private readonly List<ShaderProgram> compiled = [];

    public ShaderProgram Sprite => field ??= Compile("sprite.glsl");
    public ShaderProgram Sky => field ??= Compile("sky.glsl");
    public ShaderProgram Smoothing => field ??= Compile("smoothing.glsl");
    public ShaderProgram Stretch => field ??= Compile("stretch.glsl");
    public ShaderProgram Overlay => field ??= Compile("overlay.glsl");

    /// <summary>For faces that add their own light to the picture, and whose lightmap would hardly show.</summary>
    public ShaderProgram Glowing => field ??= Compile("lightmapped.glsl", "SEE_THROUGH", "GLOWING");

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

    /// <summary>
    /// For solid lightmapped faces in a room without live lamps, which is most of most pictures. A software renderer pays
    /// for one turn of the loop over the lamps even when there are none.
    /// </summary>
    public ShaderProgram SteadyWalls(bool fine) =>
        fine
            ? fineSteady ??= Compile("lightmapped.glsl", "OPAQUE", "NO_LIVE_LAMPS", "FINE")
            : steady ??= Compile("lightmapped.glsl", "OPAQUE", "NO_LIVE_LAMPS");

    public void Dispose() => compiled.ForEach(program => program.Dispose());

    private ShaderProgram Compile(string file, params string[] switches)
    {
        compiled.Add(new ShaderProgram(file, switches));
        return compiled[^1];
    }
}
