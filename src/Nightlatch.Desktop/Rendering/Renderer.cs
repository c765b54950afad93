using System.Runtime.CompilerServices;
using Nightlatch.Desktop.Gpu;
using Nightlatch.Desktop.Storage;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws whole frames on the window: the world of whichever scene is loaded, and the controls over it.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How much of the window's width and height a plain picture of the world fills before it is stretched.</summary>
    internal const float PlainScale = 0.75f;

    private readonly ShaderShelf shaders = new();
    private readonly QuadBatch quads = new();
    private readonly OverlayRenderer overlay;
    private readonly BakeCache? cache;
    private ShaderWarmer? warmer;
    private SceneRenderer? world;

    // Held weakly, so that a scene's own pictures go with it; those that outlive it, as the figures' do, are kept here.
    private readonly ConditionalWeakTable<Texture, object?> leftBehind = [];
    private RenderTarget? aside;

    /// <param name="cache">Where baked houses are kept from one game to the next, if anywhere.</param>
    public Renderer(BakeCache? cache = null)
    {
        overlay = new(shaders, quads);
        overlay.InkAhead();
        this.cache = cache;
    }

    /// <summary>Whether every room of the scene is baked and on the graphics card.</summary>
    public bool IsBaked => world?.IsBaked ?? true;

    /// <summary>
    /// Does on any thread what needs only the scene as it was built: its light, and the cache. It may run while the
    /// scene is made ready for its first frame, and <see cref="Prepare"/> does the rest after that frame.
    /// </summary>
    public void Begin(Scene scene)
    {
        var controls = Task.Run(() => overlay.Prepare(scene));
        if (scene.MainCamera is not null)
            world = new SceneRenderer(scene, shaders, quads, cache);
        controls.Wait();
    }

    /// <summary>Does on any thread all that can be done before a new scene's first picture.</summary>
    public void Prepare(Scene scene, int width, int height)
    {
        var controls = Task.Run(() => overlay.Prepare(scene));
        if (scene.MainCamera is { } camera)
        {
            if (world?.Scene != scene)
                world = new SceneRenderer(scene, shaders, quads, cache);
            world.Prepare(Lens.Of(camera), width, height);
        }
        controls.Wait();
    }

    /// <summary>Readies one more shader while there is nothing to draw, and says whether there was one.</summary>
    public bool WarmUp(bool fine, int width, int height)
    {
        if (warmer?.Fine != fine)
            warmer = new ShaderWarmer(shaders, quads, fine);
        ChooseCanvas(fine, width, height);
        return warmer.WarmNext();
    }

    /// <summary>Starts baking the rooms that are out of sight, and painting the hidden images, in the background.</summary>
    public void BakeAhead(Scene scene)
    {
        OverlayRenderer.PaintAhead(scene);
        world?.BakeAhead();
    }

    /// <summary>
    /// Lets go of the pictures that are on the graphics card, once no more rooms will need them, and of those that the
    /// scenes before painted and this one never shows: a scene left before it settled, as the menu mostly is, would
    /// otherwise keep what it painted ahead for good. They wait until now so that the next scene's load, which may
    /// want some of them, need not paint them again.
    /// </summary>
    public void ForgetOriginals()
    {
        if (world is null)
            return;
        world.ForgetOriginals();
        var shown = world.Pictures().ToHashSet();
        foreach (var (texture, _) in leftBehind)
        {
            if (!shown.Contains(texture))
                texture.Forget();
        }
        leftBehind.Clear();
    }

    /// <summary>
    /// Works out on this thread, without the graphics card, what the next <see cref="Draw"/> of the scene will show, so
    /// that it may be done while the last picture is still being coloured and before that one is shown.
    /// </summary>
    public void Ready(Scene scene, int width, int height)
    {
        if (scene.MainCamera is { } camera)
            ReadyWorld(scene, Lens.Of(camera), width, height, withHands: true);
    }

    /// <summary>As <see cref="Ready"/>, for a <see cref="DrawWorld"/> with the same lens.</summary>
    public void ReadyWorld(Scene scene, in Lens lens, int width, int height, bool withHands)
    {
        if (world?.Scene != scene)
            return;
        var (canvasWidth, canvasHeight) = CanvasSize(world.Fine, width, height);
        world.Ready(lens, canvasWidth, canvasHeight, withHands);
    }

    /// <summary>The scene as its player sees it.</summary>
    public void Draw(Scene scene, int width, int height)
    {
        if (scene.MainCamera is { } camera)
            SendWorld(scene, Lens.Of(camera), width, height, withHands: true);
        else
        {
            RenderTarget.DrawOnWindow(width, height);
            GpuState.Clear();
        }
        overlay.Draw(scene.Ui, width, height);
        // Sent now, the last of the picture is coloured while the next one is worked out.
        GpuState.HandOver();
    }

    public void DrawWorld(Scene scene, in Lens lens, int width, int height, bool withHands)
    {
        SendWorld(scene, lens, width, height, withHands);
        GpuState.HandOver();
    }

    private void SendWorld(Scene scene, in Lens lens, int width, int height, bool withHands)
    {
        if (world?.Scene != scene)
            LeaveScene();
        world ??= new SceneRenderer(scene, shaders, quads, cache);
        world.CatchUp(lens.Pose.Translation);

        var canvas = ChooseCanvas(world.Fine, width, height);
        world.Draw(lens, canvas.Width, canvas.Height, withHands);
        RenderTarget.DrawOnWindow(width, height);
        GpuState.Cover();
        (world.Fine ? shaders.Smoothing : shaders.Stretch).Use();
        quads.Cover(canvas.Picture);
    }

    /// <summary>Lets go of the last scene, so that two houses are never in memory at once.</summary>
    public void LeaveScene()
    {
        foreach (var texture in world?.Pictures() ?? [])
            leftBehind.AddOrUpdate(texture, null);
        world?.Dispose();
        world = null;
        overlay.Dispose();
    }

    public void Dispose()
    {
        LeaveScene();
        aside?.Dispose();
        quads.Dispose();
        shaders.Dispose();
    }

    /// <summary>
    /// The world is drawn aside first: a fine picture at the window's size, to have its edges smoothed on the way to
    /// the window, and a plain one smaller, to be stretched over it, since a software renderer pays by the pixel.
    /// </summary>
    private RenderTarget ChooseCanvas(bool fine, int width, int height)
    {
        (width, height) = CanvasSize(fine, width, height);
        if (aside is null || (aside.Width, aside.Height) != (width, height))
        {
            aside?.Dispose();
            aside = new RenderTarget(width, height);
        }
        aside.DrawOn();
        return aside;
    }

    private static (int Width, int Height) CanvasSize(bool fine, int width, int height) =>
        fine ? (width, height) : (Scaled(width), Scaled(height));

    private static int Scaled(int size) => Math.Max(1, (int)MathF.Round(size * PlainScale));
}
