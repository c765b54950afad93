using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

/// <summary>Draws with the game's own renderer at 1280x720, for tools. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly NativeWindow window = new(forPlay: false);
    private readonly Renderer renderer = new();
    private bool hasUnshownPicture;

    /// <summary>Writes a PNG of what the player sees, controls and all, or of the bare world from a viewpoint.</summary>
    public void Shoot(Scene scene, string path, Viewpoint? from = null)
    {
        ShowLastPicture();
        Draw(scene, from);
        window.Save(path);
        window.Present();
    }

    /// <summary>Of the pictures, in pixels.</summary>
    public int Width => window.Width;

    /// <summary>What the player sees, as rows of RGBA bytes from the top down.</summary>
    public byte[] Look(Scene scene)
    {
        ShowLastPicture();
        Draw(scene, null);
        var pixels = window.Pixels();
        window.Present();
        return pixels;
    }

    /// <summary>
    /// Draws one frame, as fast as it can, as the game does: it is worked out while the last one is still being
    /// coloured, and shown at the next call.
    /// </summary>
    public void Show(Scene scene, Viewpoint? from = null)
    {
        if (from is null || from.AsPlayer)
        {
            scene.Host.Resize(window.Width, window.Height);
            renderer.Ready(scene, window.Width, window.Height);
        }
        else
            renderer.ReadyWorld(scene, LensOf(from), window.Width, window.Height, withHands: false);
        ShowLastPicture();
        Draw(scene, from);
        hasUnshownPicture = true;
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
            renderer.DrawWorld(scene, LensOf(from), window.Width, window.Height, withHands: false);
    }

    private static Lens LensOf(Viewpoint from) => new(from.Owner.Matrix, from.FieldOfView);

    private void ShowLastPicture()
    {
        if (hasUnshownPicture)
            window.Present();
        hasUnshownPicture = false;
    }
}
