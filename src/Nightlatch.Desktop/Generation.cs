using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Storage;
using Nightlatch.Game.Common;

namespace Nightlatch.Desktop;

/// <summary>The renderer's share of loading a scene, for the benchmark. It needs no window.</summary>
public static class Generation
{
    /// <summary>
    /// Paints and lights every room at once, or takes them from the cache. The game waits only for the rooms in view,
    /// and does the rest in play.
    /// </summary>
    /// <param name="cache">The folder of the cache, or null for none.</param>
    /// <returns>Whether the cache held the scene, and what keeps it there if it did not.</returns>
    public static (bool Cached, Action Keep) Complete(Scene scene, string? cache = null) =>
        Complete(scene, cache is null ? null : new BakeCache(cache, BakeCache.GameVersion));

    /// <summary>Starts reading a house's file of the cache before the house is built, as the game does.</summary>
    internal static BakeCache ReadAhead(string cache, HouseChoice house)
    {
        var kept = new BakeCache(cache, BakeCache.GameVersion);
        kept.ReadAhead(house.ToString());
        return kept;
    }

    internal static (bool Cached, Action Keep) Complete(Scene scene, BakeCache? kept)
    {
        var threads = new ParallelOptions();
        var textures = scene
            .All<ModelView>()
            .SelectMany(view => view.Model.Meshes)
            .Select(mesh => SurfacePainter.TextureOf(mesh.Material, scene.Atmosphere.Nightmare))
            .ToList();
        kept?.ReadAhead(scene);
        var light = new SceneLight(scene);
        var entry = kept?.For(scene, light);
        if (entry?.Load(rays: false) is not null)
        {
            // What differs from game to game may still need painting.
            TextureStore.Paint(textures, threads);
            return (true, () => { });
        }
        CollectionHold.Lift();
        var painting = Task.Run(() => TextureStore.Paint(textures, threads));
        // As in the game, the rays are made while the triangles are shared out among the rooms, not after.
        _ = Task.Run(() => light.Tracer);
        var baked = new BakedRegion[light.Map.All.Length];
        Parallel.ForEach(light.Map.All, region => baked[region.Index] = light.Bake(region, threads));
        painting.Wait();
        return (false, () => entry?.Save(baked));
    }

    /// <summary>
    /// Has the methods that the last load compiled compiled ahead of this one on another core, as the game does, and
    /// keeps the list of this one's when what it returns is called.
    /// </summary>
    public static Action CompileAhead(string folder, string tool)
    {
        var methods = StartupMethods.Begin(folder, tool, BakeCache.GameVersion);
        return () => methods?.End();
    }

    /// <summary>Where the game keeps its baked houses.</summary>
    public static string CacheFolder => BakeCache.UsualFolder();

    /// <summary>Throws away all that the cache in a folder holds.</summary>
    public static void EmptyCache(string folder)
    {
        new BakeCache(folder, BakeCache.GameVersion).Empty();
        FloorStore.Empty(folder);
        StartupMethods.Empty(folder);
    }
}
