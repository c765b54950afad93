using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws whole frames on the window: the world of whichever scene is loaded, and the controls over it.</summary>
/// <param name="bakesAhead">Whether rooms out of sight are made ready in the background, as play needs.</param>
internal sealed class Renderer(bool bakesAhead) : IDisposable
{
    private readonly ShaderShelf shaders = new();
    private readonly QuadBatch quads = new();
    private SceneRenderer? world;
    private RenderTarget? unsmoothed;

    private OverlayRenderer Overlay => field ??= new(shaders, quads);

    /// <summary>The scene as its player sees it.</summary>
    public void Draw(Scene scene, int width, int height)
    {
        if (scene.MainCamera is { } camera)
            DrawWorld(scene, Lens.Of(camera), width, height, withHands: true);
        else
        {
            RenderTarget.DrawOnWindow(width, height);
            GpuState.Clear();
        }
        DrawControls(scene, width, height);
    }

    public void DrawWorld(Scene scene, in Lens lens, int width, int height, bool withHands)
    {
        var isNew = world?.Scene != scene;
        if (isNew)
            LeaveScene();
        world ??= new SceneRenderer(scene, shaders, quads);
        world.CatchUp(lens.Pose.Translation);

        var smooth = scene.Host.QualityLevel > 0;
        if (smooth)
            TargetOfSize(width, height).DrawOn();
        else
            RenderTarget.DrawOnWindow(width, height);
        world.Draw(lens, width, height, withHands);
        if (smooth)
        {
            RenderTarget.DrawOnWindow(width, height);
            GpuState.Cover();
            shaders.Smoothing.Use();
            quads.Cover(unsmoothed!.Picture);
        }

        if (isNew && bakesAhead)
            world.BakeAhead();
    }

    public void DrawControls(Scene scene, int width, int height)
    {
        scene.Ui.Resize(width, height);
        Overlay.Draw(scene.Ui, width, height);
    }

    /// <summary>Lets go of the last scene, so that two houses are never in memory at once.</summary>
    public void LeaveScene()
    {
        world?.Dispose();
        world = null;
    }

    public void Dispose()
    {
        LeaveScene();
        unsmoothed?.Dispose();
        Overlay.Dispose();
        quads.Dispose();
        shaders.Dispose();
    }

    private RenderTarget TargetOfSize(int width, int height)
    {
        if (unsmoothed is not null && (unsmoothed.Width, unsmoothed.Height) == (width, height))
            return unsmoothed;
        unsmoothed?.Dispose();
        return unsmoothed = new RenderTarget(width, height);
    }
}
