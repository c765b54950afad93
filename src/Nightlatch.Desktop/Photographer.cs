using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

/// <summary>Draws with the game's own renderer at 1280x720, for tools. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly NativeWindow window = new(forPlay: false);
    private readonly Renderer renderer = new();

    /// <summary>Writes a PNG of what the player sees, controls and all, or of the bare world from a viewpoint.</summary>
    public void Shoot(Scene scene, string path, Viewpoint? from = null)
    {
        Draw(scene, from);
        window.Save(path);
        window.Present();
    }

    /// <summary>Of the pictures, in pixels.</summary>
    public int Width => window.Width;

    /// <summary>What the player sees, as rows of RGBA bytes from the top down.</summary>
    public byte[] Look(Scene scene)
    {
        Draw(scene, null);
        var pixels = window.Pixels();
        window.Present();
        return pixels;
    }

    /// <summary>Draws and shows one frame, as fast as it can.</summary>
    public void Show(Scene scene, Viewpoint? from = null)
    {
        Draw(scene, from);
        window.Present();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Draw(Scene scene, Viewpoint? from)
    {
        if (from is null || from.AsPlayer)
        {
            scene.Host.Resize(window.Width, window.Height);
            renderer.Draw(scene, window.Width, window.Height);
        }
        else
            renderer.DrawWorld(
                scene,
                new Lens(from.Owner.Matrix, from.FieldOfView),
                window.Width,
                window.Height,
                withHands: false
            );
    }
}
