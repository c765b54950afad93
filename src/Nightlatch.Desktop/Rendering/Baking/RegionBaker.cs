/*
 * Turns the patches of one region into lit, merged geometry. Bake cuts each patch into charts and
 * small triangles, lays the charts out in a lightmap and lights them, then builds two pieces for
 * each patch and merges them all. Small triangles get their light at the corners through Lit,
 * while large faces only learn their place in the lightmap. The stages must run in this order, as
 * each needs what the one before has finished, but within a stage the work is spread over threads.
 */
using System.Runtime.CompilerServices;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Everything fixed in one region, lit and merged by material, ready for the graphics card.</summary>
internal sealed class BakedRegion(Lightmap lightmap, List<Batch> batches, Wall[] walls, FoldedPicture mainsCut)
{
    /// <summary>
    /// For a region just baked: the walls and the folded picture are worked out here. A lightmap
    /// kept from an earlier game has an empty MainsCut, so its folded picture must be handed to the
    /// other constructor.
    /// </summary>
    public BakedRegion(Lightmap lightmap, List<Batch> batches)
        : this(lightmap, batches, Wall.Among(batches), new FoldedPicture(lightmap.MainsCut)) { }

    public Lightmap Lightmap => lightmap;
    public List<Batch> Batches => batches;
    public Wall[] Walls => walls;

    /// <summary>Most games never see the mains cut.</summary>
    public FoldedPicture MainsCut => mainsCut;
}

/// <summary>Lights a region's patches: large faces in a lightmap, and all the small ones at their corners.</summary>
internal sealed class RegionBaker(LampLight lamps, BounceLight bounce, ChartBaker.Scratch spare)
{
    private const float CornerReach = 1.3f;
    /// <summary>
    /// How far a corner's sample point is drawn in and raised, so that its rays don't start on the
    /// surface itself.
    /// </summary>
    private const float Lift = 0.035f;

    private static readonly Vector3[] CornerRays = Spread.OverHemisphere(6);

    public BakedRegion Bake(Patch[] patches, ParallelOptions threads)
    {
        var cuts = new Cut[patches.Length];
        Parallel.For(0, patches.Length, threads, i => cuts[i] = CutUp(patches[i]));

        var charts = cuts.SelectMany(cut => cut.Charts).ToList();
        // This also sizes the charts and gives them their corners, which the sorting below and
        // PlaceOf rely on.
        var lightmap = new Lightmap(charts);
        var chartBaker = new ChartBaker(lamps, bounce, lightmap, spare);
        // The largest go first, so that no thread is left with a long one at the end.
        Parallel.ForEach(charts.OrderByDescending(chart => chart.Width * chart.Height), threads, chartBaker.Bake);

        // Patch 3 fills places 6 and 7, whichever thread takes it, so threads never share a place
        // and the order of merging is fixed.
        var pieces = new Piece[cuts.Length * 2];
        Parallel.For(
            0,
            cuts.Length,
            threads,
            i => (pieces[i * 2], pieces[i * 2 + 1]) = (SmallFaces(cuts[i]), LargeFaces(cuts[i], lightmap))
        );
        // Folds MainsCut as it now stands, so the charts must be lit by this point.
        return new(lightmap, Batch.Merge(pieces));
    }

    private static Cut CutUp(Patch patch)
    {
        var cut = new Cut(patch, [], []);
        // No face is longer than the diagonal of its patch's box, so a tiny patch is spared the
        // sorting into faces.
        if (patch.Bounds.Size.Length() < Chart.ShortestFace)
        {
            cut.Small.AddRange(Enumerable.Range(0, patch.TriangleCount));
            return cut;
        }
        foreach (var face in patch.Faces())
        {
            if (Chart.For(patch, face) is { } chart)
                cut.Charts.Add(chart);
            else
                cut.Small.AddRange(face);
        }
        return cut;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Piece LargeFaces(Cut cut, Lightmap lightmap)
    {
        var corners = 0;
        foreach (var chart in cut.Charts)
            corners += chart.Triangles.Count * 3;
        // The sizes are only room to start with: vertices written again for several charts can
        // outgrow the first.
        var piece = new Piece(
            cut.Patch.Material,
            Lightmapped: true,
            new(Math.Min(corners, cut.Patch.Vertices.Length)),
            new(corners)
        );
        var renumbered = new int[cut.Charts.Count > 0 ? cut.Patch.Vertices.Length : 0];
        Array.Fill(renumbered, -1);
        foreach (var chart in cut.Charts)
        {
            // A vertex shared with an earlier chart is written again, since its place in the lightmap differs.
            var firstOfChart = piece.Vertices.Count;
            foreach (var triangle in chart.Triangles)
            foreach (var index in cut.Patch.Indices.AsSpan(triangle * 3, 3))
            {
                // Catches both -1 and numbers from earlier charts. If this chart starts at 40, a
                // vertex numbered 12 is written anew, and one numbered 43 is reused.
                if (renumbered[index] < firstOfChart)
                {
                    renumbered[index] = piece.Vertices.Count;
                    ref var vertex = ref cut.Patch.Vertices[index];
                    // Detail and LightWhenCut mean something else here than in Lit, which puts
                    // packed light in them. The piece's Lightmapped flag tells the two apart.
                    piece.Vertices.Add(
                        new GpuVertex(vertex)
                        {
                            Detail = lightmap.PlaceOf(chart, vertex.Position),
                            LightWhenCut = chart.Marks,
                        }
                    );
                }
                piece.Indices.Add(renumbered[index]);
            }
        }
        return piece;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Piece SmallFaces(Cut cut)
    {
        var corners = cut.Small.Count * 3;
        var piece = new Piece(
            cut.Patch.Material,
            Lightmapped: false,
            new(Math.Min(corners, cut.Patch.Vertices.Length)),
            new(corners)
        );
        var renumbered = new int[cut.Patch.Vertices.Length];
        Array.Fill(renumbered, -1);
        // Tracing writes to these, so each call has its own, as patches are lit on several threads
        // at once.
        var blockers = lamps.NewBlockers();
        foreach (var triangle in cut.Small)
        foreach (var index in cut.Patch.Indices.AsSpan(triangle * 3, 3))
        {
            // A shared corner is lit once, drawn towards the middle of the first triangle that
            // brings it, and the others reuse that light.
            if (renumbered[index] < 0)
            {
                renumbered[index] = piece.Vertices.Count;
                piece.Vertices.Add(Lit(cut.Patch.Vertices[index], cut.Patch.Middle(triangle), blockers));
            }
            piece.Indices.Add(renumbered[index]);
        }
        return piece;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private GpuVertex Lit(in Vertex vertex, Vector3 middleOfTriangle, int[] blockers)
    {
        var normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : vertex.Normal;
        var point = Maths.MoveTowards(vertex.Position, middleOfTriangle, Lift) + normal * Lift;
        var openness = lamps.Openness(point, normal, CornerRays, CornerReach, out var buried);
        if (buried)
        {
            // Parts of a model run into each other. What shows of this triangle is more likely its middle.
            point = middleOfTriangle + normal * Lift;
            // Whether the middle is buried too is not asked, as there is no third point to try.
            openness = lamps.Openness(point, normal, CornerRays, CornerReach, out _);
        }
        // Aims at the centre of each lamp, with one ray for each.
        var direct = lamps.At(point, normal, Vector3.Zero, blockers, out _);
        // Openness from 0 to 1 becomes 0.15 to 1, so 0.4 counts as 0.49 and a closed crack still
        // keeps a little.
        var light = ChartBaker.Combine(direct, bounce.At(point, normal), 0.15f + 0.85f * openness, lamps.KeptAt(point));
        return new GpuVertex(vertex)
        {
            Detail = light.Packed(mainsOn: true),
            LightWhenCut = light.Packed(mainsOn: false),
            LightDirection = light.PackedDirection(),
        };
    }

    /// <summary>
    /// CutUp puts each triangle into a chart or into Small, never both. The numbers in Small are
    /// the patch's triangles, whose corners start at three times the number in Indices.
    /// </summary>
    private sealed record Cut(Patch Patch, List<Chart> Charts, List<int> Small);
}
