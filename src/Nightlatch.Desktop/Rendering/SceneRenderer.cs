using Nightlatch.Desktop.Gpu;
using Nightlatch.Desktop.Storage;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws the world of one scene, and owns all that the graphics card holds for it.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int NearRooms = 2;

    private readonly ShaderShelf shaders;
    private readonly QuadBatch quads;
    private readonly View view = new();
    private readonly TextureStore textures;
    private readonly RegionStore regions;
    private readonly Sight sight;
    private readonly SceneLight light;
    private readonly LiveLamps lamps;
    private readonly SurfacePainter painter;
    private readonly LooseThings things;
    private readonly Sprites sprites;
    private readonly Moonbeams moonbeams;
    private Monitors? monitors;
    private bool hasDrawn;
    private (Lens Lens, int Width, int Height, bool WithHands)? readied;

    /// <summary>Touches nothing of the graphics card, so it may be made on any thread.</summary>
    /// <param name="cache">Where baked houses are kept from one game to the next, if anywhere.</param>
    public SceneRenderer(Scene scene, ShaderShelf shaders, QuadBatch quads, BakeCache? cache = null)
    {
        (Scene, this.shaders, this.quads) = (scene, shaders, quads);
        textures = new TextureStore(repeats: true, blendLevels: Fine);
        cache?.ReadAhead(scene);
        light = new SceneLight(scene);
        // A kept house brings the rays for what is in sight along; else they are made while the cache is looked at.
        var tracing = cache?.Holds(scene) == true ? null : Task.Run(() => light.Tracer);
        regions = new RegionStore(scene, light, cache?.For(scene, light));
        sight = new Sight(light.Map, tracing?.Result ?? light.Tracer);
        lamps = new LiveLamps(scene, light, view);
        painter = new SurfacePainter(shaders, textures, view, lamps);
        things = new LooseThings(scene, light, painter, view);
        sprites = new Sprites(scene, light, textures, quads, view);
        moonbeams = new Moonbeams(light, scene.Atmosphere.MoonDirection);
        // The loose things take their light from the rooms around them: that of the rooms about the eye is measured
        // while the scene is readied for its first frame, which only reads what the light was made from.
        if (scene.MainCamera is { } camera)
            _ = Task.Run(() => LightAround(camera.Owner.DrawMatrix.Translation));
    }

    public Scene Scene { get; }

    public bool IsBaked => regions.IsComplete;
    public bool Fine => Scene.Host.QualityLevel > 0;

    /// <summary>Bakes and paints what a first picture will need. Like the constructor, it may run on any thread.</summary>
    public void Prepare(in Lens lens, int width, int height)
    {
        view.Aim(Scene, lens, width, height, forMonitor: false);
        sight.Look(view.Eye, view.ToClip);
        regions.Prepare(sight.Regions);
        // The loose things take their light from the rooms around them: those in sight are lit side by side.
        Parallel.ForEach(sight.Regions, region => light.BounceIn(region));
        things.Gather(sight, withHands: true, sideBySide: true);
        var materials = things.Seen.SelectMany(thing => thing.View.Model.Meshes).Select(mesh => mesh.Material);
        TextureStore.Paint(materials.Select(material => SurfacePainter.TextureOf(material, view.Nightmare)), new());
    }

    public void BakeAhead() => regions.BakeAhead(view.Eye);

    private void LightAround(Vector3 eye)
    {
        var home = light.Map.At(eye);
        Region[] near = [home, .. home.Passages.Select(passage => passage.Beyond).Distinct()];
        Parallel.ForEach(near, region => light.BounceIn(region));
    }

    /// <summary>Lets go of what the graphics card now holds, once every room is baked.</summary>
    public void ForgetOriginals()
    {
        textures.ForgetOriginals();
        if (IsBaked)
            light.ForgetCorners(Scene);
    }

    /// <summary>The work between two pictures: one more room for the card, and one more security camera's picture.</summary>
    public void CatchUp(Vector3 eye)
    {
        monitors ??= new Monitors(Scene, textures);
        // The first picture sends what it shows itself, and nothing else need keep it waiting.
        if (hasDrawn)
            regions.UploadOne(textures);
        while (monitors.NextDue(eye) is var (camera, target))
        {
            // A camera's picture looks afresh, and what was readied for the player's is gone.
            readied = null;
            target.DrawOn();
            view.Aim(Scene, Lens.Of(camera), target.Width, target.Height, forMonitor: true);
            Draw(fine: false, withHands: false);
        }
    }

    /// <summary>
    /// Works out what the next picture shows, touching nothing of the graphics card, so that it may be done while the
    /// last picture is still being coloured; the <see cref="Draw(in Lens, int, int, bool)"/> that asks for the same
    /// picture then only sends it.
    /// </summary>
    public void Ready(in Lens lens, int width, int height, bool withHands)
    {
        view.Aim(Scene, lens, width, height, forMonitor: false);
        Look(withHands);
        readied = (lens, width, height, withHands);
    }

    public void Draw(in Lens lens, int width, int height, bool withHands)
    {
        view.Aim(Scene, lens, width, height, forMonitor: false);
        var looked = readied == (lens, width, height, withHands);
        readied = null;
        Draw(Fine, withHands, looked);
        hasDrawn = true;
    }

    public void Dispose()
    {
        regions.Dispose();
        things.Dispose();
        textures.Dispose();
    }

    /// <summary>The pictures of all the scene's surfaces, in either atmosphere, whether painted yet or not.</summary>
    public IEnumerable<Texture> Pictures() =>
        Scene
            .All<ModelView>()
            .SelectMany(view => view.Model.Meshes)
            .SelectMany(mesh => new[] { mesh.Material.Texture, mesh.Material.Nightmare })
            .OfType<Texture>()
            .Distinct();

    private void Look(bool withHands)
    {
        sight.Look(view.Eye, view.ToClip);
        regions.Prepare(sight.Regions);
        foreach (var region in sight.Regions)
            sight.Block(region, regions.WallsOf(region));
        lamps.Gather();
        things.Gather(sight, withHands);
    }

    private void Draw(bool fine, bool withHands, bool looked = false)
    {
        if (!looked)
            Look(withHands);

        GpuState.Clear();
        GpuState.Solid();
        DrawHands(seeThrough: false);
        // Near things go first, to hide the walls behind them; far ones after the rooms, which hide most of them.
        things.Draw(inHand: false, seeThrough: false, far: false);
        // Seen from inside, the sky is coloured only within the openings through which it is seen.
        for (var i = 0; i < sight.Regions.Count; i++)
        {
            regions[sight.Regions[i]].Draw(painter, view, sight, fine, seeThrough: false);
            // The nearest rooms have most of the pixels, and the far ones most of the triangles.
            if (i < NearRooms && i + 1 < sight.Regions.Count)
                GpuState.HandOver();
        }
        GpuState.Everywhere();
        things.Draw(inHand: false, seeThrough: false, far: true);
        GpuState.ShowBothSides();
        if (sight.SeesSky)
        {
            view.Within(sight.Sky);
            NightSky.Draw(shaders.Sky, textures, quads, view, Scene.Atmosphere.MoonDirection);
            GpuState.Everywhere();
        }

        GpuState.SeeThrough();
        GpuState.ShowFronts(view.UpsideDown);
        painter.Forget();
        for (var i = sight.Regions.Count - 1; i >= 0; i--)
        {
            regions[sight.Regions[i]].Draw(painter, view, sight, fine, seeThrough: true);
        }
        GpuState.Everywhere();
        things.Draw(inHand: false, seeThrough: true);
        DrawSprites(fine);
        DrawHands(seeThrough: true);
    }

    private void DrawHands(bool seeThrough)
    {
        view.SetInHand(true);
        painter.Forget();
        things.Draw(inHand: true, seeThrough);
        view.SetInHand(false);
        painter.Forget();
    }

    private void DrawSprites(bool fine)
    {
        GpuState.ShowBothSides();
        shaders.Sprite.Use();
        shaders.Sprite.Set(Uniforms.View, view.Uniforms);
        sprites.DrawShadows(things.Seen);
        sprites.DrawParticles(sight);
        sprites.DrawLines();
        if (fine)
            moonbeams.Draw(sight, view, textures, quads);
        sprites.DrawHalos(sight);
        quads.Flush();
    }
}
