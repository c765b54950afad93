using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A baked region on the graphics card.</summary>
internal sealed class RegionMeshes(Region region, BakedRegion baked) : IDisposable
{
    private readonly GpuTexture mainsOn = Upload(baked.Lightmap, baked.Lightmap.MainsOn);
    private readonly GpuTexture directions = Upload(baked.Lightmap, baked.Lightmap.Directions);
    private readonly Part[] parts = [.. baked.Batches.Select(Upload)];
    private readonly Lazy<GpuTexture> mainsCut = UploadWhenWanted(
        baked.MainsCut,
        baked.Lightmap.Width,
        baked.Lightmap.Height
    );

    /// <summary>Beyond this, a face's relief is finer than a pixel, and its gloss too faint to tell.</summary>
    private const float FineReach = 7;

    /// <summary>
    /// Glazed tiles, enamel and polished wood shine from farther off, and keep their gloss over the whole of a near run.
    /// </summary>
    private const float ShinyGloss = 0.3f;

    public Wall[] Walls { get; } = baked.Walls;

    public void Draw(SurfacePainter painter, View view, Sight sight, bool fine, bool seeThrough)
    {
        (view.MainsOn ? mainsOn : mainsCut.Value).Bind(TextureSlot.Lightmap);
        directions.Bind(TextureSlot.LightDirections);
        foreach (var (material, lightmapped, mesh, runs) in parts)
        {
            if (SurfacePainter.IsSeeThrough(material) != seeThrough)
                continue;
            if (!lightmapped)
                DrawRuns(painter, view, sight, Lighting.Corners, material, mesh, runs, Reach.Any);
            else if (!fine || material.Blend == Blend.Additive)
                DrawRuns(painter, view, sight, Lighting.Lightmap, material, mesh, runs, Reach.Any);
            else if (material.Gloss >= ShinyGloss)
            {
                // Relief and gloss show only up close, and the near faces go first to hide what is behind them.
                DrawRuns(painter, view, sight, Lighting.FineLightmap, material, mesh, runs, Reach.Near);
                DrawRuns(painter, view, sight, Lighting.Lightmap, material, mesh, runs, Reach.Far, nearestLevel: true);
            }
            else
            {
                // A dull face's near run is cut at that depth as well, as the far end of a wall would otherwise pay
                // for relief that is finer than a pixel there.
                var (near, beyond) = (new Cut(-1, FineReach), new Cut(1, FineReach));
                GpuState.Cut(true);
                DrawRuns(painter, view, sight, Lighting.FineLightmap, material, mesh, runs, Reach.Near, near);
                DrawRuns(
                    painter,
                    view,
                    sight,
                    Lighting.Lightmap,
                    material,
                    mesh,
                    runs,
                    Reach.Near,
                    beyond,
                    nearestLevel: true
                );
                GpuState.Cut(false);
                DrawRuns(painter, view, sight, Lighting.Lightmap, material, mesh, runs, Reach.Far, nearestLevel: true);
            }
        }
    }

    public void Dispose()
    {
        mainsOn.Dispose();
        if (mainsCut.IsValueCreated)
            mainsCut.Value.Dispose();
        directions.Dispose();
        foreach (var part in parts)
            part.Mesh.Dispose();
    }

    private void DrawRuns(
        SurfacePainter painter,
        View view,
        Sight sight,
        Lighting lighting,
        Material material,
        GpuMesh mesh,
        Run[] runs,
        Reach reach,
        Cut cut = default,
        bool nearestLevel = false
    )
    {
        var begun = false;
        for (var i = 0; i < runs.Length; i++)
        {
            // Neighbouring runs that are all in sight go in one call, coloured only where they may show.
            var (first, count, through) = (runs[i].FirstIndex, 0, Aperture.None);
            for (; i < runs.Length && Wanted(runs[i].Bounds); i++)
            {
                count += runs[i].Count;
                through = through.With(sight.Through(region, runs[i].Bounds));
            }
            if (count == 0)
                continue;
            if (!begun)
            {
                painter.Begin(lighting, material, region, Color.White, cut: cut);
                GpuState.NearestLevel(nearestLevel && painter.PictureHasLevels);
            }
            begun = true;
            view.Within(through);
            mesh.Draw(first, count);
        }
        GpuState.Everywhere();
        GpuState.NearestLevel(false);

        bool Wanted(in Bounds box) =>
            (reach == Reach.Any || IsNear(box, view.Eye) == (reach == Reach.Near)) && sight.Sees(region, box);
    }

    private static bool IsNear(in Bounds box, Vector3 eye) =>
        Vector3.DistanceSquared(Vector3.Clamp(eye, box.Min, box.Max), eye) < FineReach * FineReach;

    private static GpuTexture Upload(Lightmap lightmap, uint[] pixels) => new(pixels, lightmap.Width, lightmap.Height);

    private static Lazy<GpuTexture> UploadWhenWanted(FoldedPicture picture, int width, int height) =>
        new(() => new GpuTexture(picture.Unfold(), width, height));

    [SuppressMessage("Reliability", "CA2000", Justification = "The part owns its mesh, and Dispose lets go of it.")]
    private static Part Upload(Batch batch)
    {
        var mesh = new GpuMesh(CollectionsMarshal.AsSpan(batch.Vertices), CollectionsMarshal.AsSpan(batch.Indices));
        return new(batch.Material, batch.Lightmapped, mesh, [.. batch.Runs]);
    }

    private enum Reach
    {
        Any,
        Near,
        Far,
    }

    private readonly record struct Part(Material Material, bool Lightmapped, GpuMesh Mesh, Run[] Runs);
}
