using Nightlatch.Desktop.Rendering;

namespace Nightlatch.Desktop;

/// <summary>The renderer's share of loading a scene, for the benchmark. It needs no window.</summary>
public static class Generation
{
    /// <summary>Paints and lights every room at once. The game waits only for the rooms in view, and does the rest in play.</summary>
    public static void Complete(Scene scene)
    {
        var threads = new ParallelOptions();
        var materials = scene.All<ModelView>().SelectMany(view => view.Model.Meshes).Select(mesh => mesh.Material);
        var textures = materials
            .Select(material => SurfacePainter.TextureOf(material, scene.Atmosphere.Nightmare))
            .ToList();
        var painting = Task.Run(() => TextureStore.Paint(textures, threads));
        var light = new SceneLight(scene);
        Parallel.ForEach(light.Map.All, region => light.Bake(region, threads));
        painting.Wait();
    }
}
