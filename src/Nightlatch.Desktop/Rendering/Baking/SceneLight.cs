using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// The fixed part of a scene and the light in it. A region is baked when it is first asked for, on any thread, so the
/// first picture waits only for the rooms that are in it.
/// </summary>
internal sealed class SceneLight
{
    /// <summary>Smaller triangles than this, in square units, cast no shadow that a texel could show.</summary>
    private const float SmallestOccluder = 0.003f;

    private readonly Placement[] placements;
    private readonly Lazy<List<(Placement Placement, List<int>? Triangles)>[]> contents;
    private readonly ILookup<Region, Pane> panes;
    private readonly Shade[] shades;
    private readonly int[][] lampsIn;
    private readonly Lazy<(LampLight Lamps, BounceLight Bounce)>[] lights;
    private readonly Lazy<RayTracer> tracer;
    private RayTracer? kept;

    /// <summary>Lent to every region as it is baked, and let go once the last one is.</summary>
    private ChartBaker.Scratch? scratch = new();
    private int unbaked;

    public SceneLight(Scene scene)
    {
        placements =
        [
            .. from view in scene.All<ModelView>()
            where view is { Static: true, IsLive: true }
            from mesh in view.Model.Meshes
            where mesh.Indices.Length > 0 || mesh.IsForgotten
            select new Placement(mesh, view.Material ?? mesh.Material, view.Owner.Matrix, view.Tint),
        ];
        if (placements.FirstOrDefault(placement => placement.Mesh.IsForgotten) is { } gone)
            throw new InvalidOperationException(
                $"A fixed mesh of {gone.Material.Name} was let go of by a scene before."
            );
        var lamps = scene.All<Lamp>().Where(lamp => lamp is { Dynamic: false, IsLive: true }).Select(LightSource.Of);
        Sources = [.. lamps, LightSource.Moon(scene.Atmosphere.MoonDirection.Normalized(), Mood.Moonlight)];
        Map = new RegionMap(
            scene,
            placements.Aggregate(Bounds.Around(default, Vector3.One), (box, each) => box.With(each.Bounds))
        );

        // A house from the cache needs neither its triangles shared out among the rooms for baking, nor any rays
        // until the first picture, and a benchmark no rays at all.
        contents = new(() =>
        {
            var shares = new Dictionary<Region, List<int>?>[placements.Length];
            Parallel.For(0, placements.Length, i => shares[i] = Map.Divide(placements[i]));
            List<(Placement, List<int>?)>[] rooms = [.. Map.All.Select(_ => new List<(Placement, List<int>?)>())];
            for (var i = 0; i < placements.Length; i++)
            {
                foreach (var (region, triangles) in shares[i])
                    rooms[region.Index].Add((placements[i], triangles));
            }
            return rooms;
        });
        Portal[] doors = [.. scene.All<Portal>().Where(portal => portal.HasDoor)];
        tracer = new(() =>
        {
            if (kept is { } rays)
                return rays;
            var occluders = new List<Occluder>[placements.Length];
            Parallel.For(0, placements.Length, i => occluders[i] = Occluders(placements[i]));
            return new RayTracer(Join([.. occluders, [.. doors.SelectMany(Shutter)]]));
        });
        shades = [.. scene.All<Gloom>().Where(gloom => gloom.IsLive).Select(Shade.Of)];
        panes = scene.All<MoonlitPane>().Select(Pane.Of).ToLookup(pane => Map.At(pane.Center + pane.Inwards));
        Region[] homes = [.. Sources[..^1].Select(source => Map.At(source.Position)), Map.Outside];
        lampsIn = [.. Map.All.Select(region => LampsThatReach(region, homes))];
        lights = [.. Map.All.Select(region => new Lazy<(LampLight, BounceLight)>(() => LightUp(region)))];
        unbaked = Map.All.Length;
    }

    public RegionMap Map { get; }
    public RayTracer Tracer => tracer.Value;

    /// <summary>Takes the rays kept with the baked house in place of making them, unless they have been asked for.</summary>
    public void Keep(RayTracer rays) => kept ??= rays;

    /// <summary>Whether the rays were taken from the cache.</summary>
    internal bool HasKeptRays => kept is not null;

    /// <summary>
    /// Lets go of the corners of the fixed meshes, once every room is baked, on the graphics card and in the cache: the
    /// rooms' meshes and the rays hold copies of their own, and the house keeps tens of megabytes of them otherwise.
    /// A mesh that something loose shares stays whole.
    /// </summary>
    public void ForgetCorners(Scene scene)
    {
        var loose = scene
            .All<ModelView>()
            .Where(view => !view.Static)
            .SelectMany(view => view.Model.Meshes)
            .ToHashSet();
        foreach (var placement in placements)
        {
            if (!loose.Contains(placement.Mesh))
                placement.Mesh.Forget();
        }
    }

    /// <summary>Every fixed lamp, and last the moon.</summary>
    public LightSource[] Sources { get; }

    /// <summary>Indices into <see cref="Sources"/>.</summary>
    public int[] LampsIn(Region region) => lampsIn[region.Index];

    public IEnumerable<Pane> PanesIn(Region region) => panes[region];

    /// <summary>The share of the light that the dark corners leave at a point.</summary>
    public float KeptAt(Vector3 point) => Shade.Among(shades, point);

    /// <summary>The materials of the fixed meshes, each once, in the order in which the scene gives them.</summary>
    public Material[] Materials => [.. placements.Select(placement => placement.Material).Distinct()];

    /// <summary>
    /// Adds to a hash all that a bake is made from: the fixed meshes where they stand, their materials but for the
    /// pictures on them, which light is baked without, and the lamps, panes, doors, regions and dark corners.
    /// </summary>
    public void Describe(NonCryptographicHashAlgorithm hash)
    {
        // The meshes are most of it: each is hashed on its own, side by side, and then their hashes in order.
        var meshes = new ulong[placements.Length];
        Parallel.For(0, placements.Length, i => meshes[i] = Describe(placements[i]));
        hash.Append(MemoryMarshal.AsBytes(meshes.AsSpan()));
        foreach (var source in Sources)
        {
            Add(source.Position);
            Add(source.Color);
            Add(new Vector4(source.Range, source.Flicker, source.Radius, source.OnMains ? 1 : 0));
        }
        foreach (var region in Map.All)
        {
            Add(region.Bounds);
            Add(region.Ambient);
            Add(region.Outdoors ? 1 : 0);
            foreach (var passage in region.Passages)
            {
                Add(passage.Portal.Opening);
                Add(passage.Onwards);
                Add(passage.Beyond.Index * 2 + (passage.Portal.HasDoor ? 1 : 0));
            }
            foreach (var pane in panes[region])
                Add(pane);
        }
        foreach (var shade in shades)
            Add(shade);

        void Add<T>(T value)
            where T : unmanaged => Append(hash, value);
    }

    private static ulong Describe(Placement placement)
    {
        var hash = new XxHash3();
        hash.Append(MemoryMarshal.AsBytes(placement.Mesh.Vertices.AsSpan()));
        hash.Append(MemoryMarshal.AsBytes(placement.Mesh.Indices.AsSpan()));
        Append(hash, placement.World);
        Append(hash, placement.Tint);
        var material = placement.Material;
        hash.Append(Encoding.UTF8.GetBytes(material.Name));
        Append(hash, material.Color);
        Append(hash, new Vector4(material.TileSize, material.Gloss, material.Metal, material.Relief));
        Append(hash, new Vector4(material.Glow, material.Flow.X, material.Flow.Y, (int)material.Blend));
        Append(hash, new Vector2(material.OnMains ? 1 : 0, material.TwoSided ? 1 : 0));
        return hash.GetCurrentHashAsUInt64();
    }

    /// <summary>Each of these is made of four-byte numbers alone, with no gaps between them.</summary>
    private static void Append<T>(NonCryptographicHashAlgorithm hash, T value)
        where T : unmanaged => hash.Append(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public BounceLight BounceIn(Region region) => lights[region.Index].Value.Bounce;

    public IEnumerable<Material> MaterialsIn(Region region) =>
        contents.Value[region.Index].Select(each => each.Placement.Material);

    public BakedRegion Bake(Region region, ParallelOptions threads)
    {
        var content = contents.Value[region.Index];
        var patches = new Patch[content.Count];
        Parallel.For(
            0,
            patches.Length,
            threads,
            i => patches[i] = new Patch(content[i].Placement, content[i].Triangles)
        );
        var (lamps, bounce) = lights[region.Index].Value;
        var baked = new RegionBaker(lamps, bounce, Volatile.Read(ref scratch) ?? new()).Bake(patches, threads);
        if (Interlocked.Decrement(ref unbaked) == 0)
            Volatile.Write(ref scratch, null);
        return baked;
    }

    /// <summary>Most lamps in range are behind a wall or a floor. Only those a few open ways off are worth a ray.</summary>
    private int[] LampsThatReach(Region region, Region[] homes)
    {
        const int MostOpenings = 2;
        var open = new HashSet<Region> { region };
        for (var step = 0; step < MostOpenings; step++)
            open.UnionWith([
                .. open.SelectMany(each => each.Passages).Where(way => !way.Portal.HasDoor).Select(way => way.Beyond),
            ]);
        if (open.Any(each => each.Outdoors))
            open.UnionWith(Map.All.Where(each => each.Outdoors));
        return
        [
            .. Enumerable
                .Range(0, Sources.Length)
                .Where(i => open.Contains(homes[i]) && Sources[i].Reaches(region.Bounds)),
        ];
    }

    private (LampLight, BounceLight) LightUp(Region region)
    {
        var near = LampsIn(region).Select(index => Sources[index]).Concat(region.Windows.Select(LightSource.SkyAt));
        var dark = shades.Where(shade => shade.Box.Overlaps(region.Bounds));
        var lamps = new LampLight(Tracer, [.. near], [.. PanesIn(region)], [.. dark]);
        Func<Vector3, bool> belongs = region.Outdoors
            ? point => !Map.IsIndoors(point)
            : point => Map.At(point) == region;
        var sky = region.Outdoors || region.Windows.Any() ? Mood.Skylight : Vector3.Zero;
        // Where the house lights reach, most of the light that is left in the corners is theirs, and goes with them.
        var lasting = LampsIn(region).Any(index => Sources[index].OnMains) ? 0.2f : 1;
        var ambient = region.Ambient.Rgb * Mood.AmbientGain;
        return (lamps, new BounceLight(region.Bounds, belongs, lamps, sky, ambient, lasting));
    }

    private static List<Occluder> Occluders(Placement placement)
    {
        if (placement.Material is not { Blend: Blend.Opaque, Glow: < 0.3f })
            return [];
        var occluders = new List<Occluder>(placement.TriangleCount);
        for (var triangle = 0; triangle < placement.TriangleCount; triangle++)
        {
            var face = placement.Triangle(triangle);
            if (Vector3.Cross(face.B - face.A, face.C - face.A).Length() > 2 * SmallestOccluder)
                occluders.Add(face);
        }
        return occluders;
    }

    /// <summary>Light is baked with every door shut: a dark threshold passes, but a glow through a shut door does not.</summary>
    private static Occluder[] Shutter(Portal portal)
    {
        var through = RegionMap.ThinAxis(portal.Opening);
        var half = portal.Opening.Size / 2;
        var (across, along) = (
            half * new Vector3(through.Y, through.Z, through.X),
            half * new Vector3(through.Z, through.X, through.Y)
        );
        var (middle, wood) = (portal.Opening.Center, new Vector3(0.1f));
        return
        [
            new(middle - across - along, middle + across - along, middle + across + along, wood),
            new(middle - across - along, middle + across + along, middle - across + along, wood),
        ];
    }

    private static Occluder[] Join(List<Occluder>[] lists)
    {
        var all = new Occluder[lists.Sum(list => list.Count)];
        var filled = 0;
        foreach (var list in lists)
        {
            list.CopyTo(all, filled);
            filled += list.Count;
        }
        return all;
    }
}
