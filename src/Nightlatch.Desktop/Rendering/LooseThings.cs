using System.Runtime.CompilerServices;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws the models that can move or change: doors, items, figures, and what the player holds.</summary>
internal sealed class LooseThings(Scene scene, SceneLight light, SurfacePainter painter, View view) : IDisposable
{
    private const int MostBones = 64;

    /// <summary>How far flesh and clothes reach beyond the joints.</summary>
    private const float Flesh = 0.9f;
    private const float FewestPixels = 2f;

    /// <summary>Smaller than this across, a thing is drawn with the fewer corners of its far model, if it has one.</summary>
    private const float FarOffPixels = 120f;

    private readonly MeshStore meshes = new();
    private readonly ConditionalWeakTable<ModelView, Surroundings> surroundings = [];
    private readonly Vector4[] bones = new Vector4[MostBones * 3];

    /// <summary>What the last <see cref="Gather"/> found in sight.</summary>
    public List<Thing> Seen { get; } = [];

    /// <param name="sideBySide">Measures the light about each on the shared threads, as a new scene's first picture does.</param>
    public void Gather(Sight sight, bool withHands, bool sideBySide = false)
    {
        Seen.Clear();
        var all = scene.All<ModelView>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not { Static: false, IsLive: true, Tint.A: > 0, Model.Meshes.Length: > 0 } model)
                continue;
            var world = model.Owner.DrawMatrix;
            var box = model.Skeleton is { } skeleton ? Around(skeleton) : model.Model.Bounds.Transformed(world);
            if (model.InHand ? !withHands : !sight.Sees(box) || IsASpeck(box))
                continue;

            if (!surroundings.TryGetValue(model, out var around))
                surroundings.Add(model, around = new Surroundings(light));
            Seen.Add(new(model, world, box, around, sight.Through(box)));
        }
        // Each thing's light is its own, and is measured from the scene's light alone.
        if (sideBySide)
            Parallel.For(0, Seen.Count, i => Measure(Seen[i]));
        else
            foreach (var thing in Seen)
                Measure(thing);
    }

    private void Measure(in Thing thing)
    {
        // A held thing may be inside a wall, but the eye never is.
        var lit = thing.View.InHand ? Bounds.Around(view.Eye, Vector3.One) : thing.Box;
        thing.Around.Update(lit, isFigure: thing.View.InHand || thing.View.Skeleton is not null, view);
    }

    /// <summary>
    /// Draws what is in the hand, or else what is in the world: with <paramref name="far"/> null all of it, else only
    /// what lies beyond <see cref="Backdrop"/> or only what is nearer.
    /// </summary>
    public void Draw(bool inHand, bool seeThrough, bool? far = null)
    {
        foreach (var thing in Seen)
        {
            if (thing.View.InHand != inHand || far is { } wanted && IsFar(thing.Box) != wanted)
                continue;
            // What is in the hand shows anywhere; the rest only through the openings of the rooms it is in.
            if (!inHand)
                view.Within(thing.Through);
            Draw(thing, seeThrough);
        }
        GpuState.Everywhere();
        GpuState.ShowFronts(view.UpsideDown);
    }

    /// <summary>
    /// Whether a thing lies so far off that the rooms in sight hide most of it, as the forest round a house does, and so
    /// is best drawn after them: every pixel of it that a wall hides is then left uncoloured.
    /// </summary>
    private bool IsFar(in Bounds box) =>
        Vector3.DistanceSquared(Vector3.Clamp(view.Eye, box.Min, box.Max), view.Eye) > Backdrop * Backdrop;

    private const float Backdrop = 24;

    public void Dispose() => meshes.Dispose();

    private void Draw(in Thing thing, bool seeThrough)
    {
        var model = thing.View;
        var shown = model.Model.Far is { } far && Spans(thing.Box) < FarOffPixels ? far : model.Model;
        ShaderProgram? posed = null;
        foreach (var mesh in shown.Meshes)
        {
            var material = model.Material ?? mesh.Material;
            if (seeThrough != (SurfacePainter.IsSeeThrough(material) || model.Tint.A < 1))
                continue;
            var skeleton = mesh.Weights is null ? null : model.Skeleton;
            var lighting = skeleton is null ? Lighting.Moving : Lighting.Skinned;
            var program = painter.Begin(lighting, material, thing.Around.Region, model.Tint, model.TextureOffset);
            if (program != posed)
                Pose(posed = program, thing, skeleton);
            if (seeThrough && !SurfacePainter.IsSeeThrough(material))
            {
                // A solid thing that is fading shows only its nearest surface, or the back of a head would cover the face.
                GpuState.DepthOnly(true);
                meshes.Draw(mesh);
                GpuState.DepthOnly(false);
            }
            meshes.Draw(mesh);
        }
    }

    private void Pose(ShaderProgram program, in Thing thing, Skeleton? skeleton)
    {
        GpuState.ShowFronts(view.UpsideDown != thing.World.GetDeterminant() < 0);
        WriteRows(thing.World, thing.Around.Uniforms);
        program.Set(Uniforms.Thing, thing.Around.Uniforms);
        if (skeleton is null)
            return;
        for (var bone = 0; bone < skeleton.Bones.Length; bone++)
            WriteRows(skeleton.DrawMatrix(bone), bones.AsSpan(bone * 3));
        program.Set(Uniforms.Bones, bones.AsSpan(0, skeleton.Bones.Length * 3));
    }

    private bool IsASpeck(in Bounds box) => Spans(box) < FewestPixels;

    /// <summary>About how many pixels a box spans in the picture.</summary>
    private float Spans(in Bounds box) =>
        box.Size.Length() * view.PixelsPerUnit / Vector3.Distance(box.Center, view.Eye);

    private static void WriteRows(in Matrix4x4 matrix, Span<Vector4> rows)
    {
        var turned = Matrix4x4.Transpose(matrix);
        (rows[0], rows[1], rows[2]) = (turned.X, turned.Y, turned.Z);
    }

    private static Bounds Around(Skeleton skeleton)
    {
        var box = Bounds.Empty;
        foreach (var bone in skeleton.Bones)
            box = box.With(bone.Position);
        return box.Grown(Flesh);
    }

    /// <param name="Through">The rectangle of the picture in which it may show.</param>
    public readonly record struct Thing(
        ModelView View,
        Matrix4x4 World,
        Bounds Box,
        Surroundings Around,
        Aperture Through
    );
}
