using Nightlatch.Desktop.Storage;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Hands out baked regions: at once those that a picture needs, and meanwhile the rest, nearest first. Where the cache
/// has them all they are taken from it; where it has not, they go into it once the last is baked.
/// </summary>
internal sealed class RegionStore : IDisposable
{
    private readonly Scene scene;
    private readonly SceneLight light;
    private readonly Lazy<BakedRegion>?[] baking;
    private readonly RegionMeshes?[] uploaded;
    private readonly CancellationTokenSource left = new();
    private readonly BakeEntry? entry;
    private BakedRegion?[]? unsaved;
    private Task? ahead;

    /// <summary>Once play has begun, the baker leaves half the cores to the game and its pictures.</summary>
    private readonly ParallelOptions threads = new();

    /// <param name="cache">Where the regions may have been kept by an earlier game, and should be kept for a later one.</param>
    public RegionStore(Scene scene, SceneLight light, BakeEntry? cache = null)
    {
        (this.scene, this.light) = (scene, light);
        uploaded = new RegionMeshes?[light.Map.All.Length];
        if (cache?.Load() is { } kept)
        {
            baking = [.. kept.Select(region => new Lazy<BakedRegion>(region))];
            IsFromCache = true;
            return;
        }
        CollectionHold.Lift();
        baking = [.. light.Map.All.Select(region => new Lazy<BakedRegion>(() => Bake(region)))];
        (entry, unsaved) = (cache, cache is null ? null : new BakedRegion?[baking.Length]);
    }

    /// <summary>Whether the cache held every region.</summary>
    public bool IsFromCache { get; }

    /// <summary>Whether every region is on the graphics card, and in the cache if it is wanted there.</summary>
    public bool IsComplete => Array.IndexOf(uploaded, null) < 0 && (entry is null || ahead?.IsCompleted == true);

    /// <summary>A region's walls, baked but not yet sent to the graphics card if it has not asked for them.</summary>
    public Wall[] WallsOf(Region region) => uploaded[region.Index]?.Walls ?? baking[region.Index]!.Value.Walls;

    public RegionMeshes this[Region region]
    {
        get
        {
            if (uploaded[region.Index] is { } meshes)
                return meshes;
            meshes = uploaded[region.Index] = new RegionMeshes(region, baking[region.Index]!.Value);
            baking[region.Index] = null;
            return meshes;
        }
    }

    /// <summary>Bakes side by side those of the regions that are not ready.</summary>
    public void Prepare(List<Region> regions)
    {
        foreach (var region in regions)
        {
            if (baking[region.Index] is not { IsValueCreated: false })
                continue;
            Parallel.ForEach(regions, Await);
            return;
        }
    }

    /// <summary>Starts on all the other regions, and then on the textures of the loose things.</summary>
    public void BakeAhead(Vector3 from)
    {
        threads.MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2);
        var nightmare = scene.Atmosphere.Nightmare;
        var loose = scene.All<ModelView>().Where(view => !view.Static).SelectMany(view => view.Model.Meshes);
        var textures = loose.Select(mesh => SurfacePainter.TextureOf(mesh.Material, nightmare)).ToList();
        var order = light.Map.All.OrderBy(region => region.DistanceTo(from)).ToList();
        var token = left.Token;
        ahead = Task.Factory.StartNew(
            () =>
            {
                TextureStore.Paint(textures, threads);
                foreach (var region in order.TakeWhile(_ => !token.IsCancellationRequested))
                    Await(region);
                if (unsaved is { } all && !token.IsCancellationRequested && Array.IndexOf(all, null) < 0)
                    entry!.Save([.. all.OfType<BakedRegion>()]);
                unsaved = null;
            },
            TaskCreationOptions.LongRunning
        );
    }

    /// <summary>Sends one finished region and its textures to the card, so that walking into it costs nothing.</summary>
    public void UploadOne(TextureStore textures)
    {
        foreach (var region in light.Map.All)
        {
            if (baking[region.Index] is not { IsValueCreated: true } baked)
                continue;
            foreach (var batch in baked.Value.Batches)
            {
                var texture = SurfacePainter.TextureOf(batch.Material, scene.Atmosphere.Nightmare);
                _ = textures[texture];
            }
            _ = this[region];
            return;
        }
    }

    public void Dispose()
    {
        left.Cancel();
        left.Dispose();
        foreach (var meshes in uploaded)
            meshes?.Dispose();
    }

    private void Await(Region region) => _ = baking[region.Index]?.Value;

    private BakedRegion Bake(Region region)
    {
        var nightmare = scene.Atmosphere.Nightmare;
        TextureStore.Paint(
            light.MaterialsIn(region).Select(material => SurfacePainter.TextureOf(material, nightmare)),
            threads
        );
        var baked = light.Bake(region, threads);
        if (unsaved is { } all)
            all[region.Index] = baked;
        return baked;
    }
}
