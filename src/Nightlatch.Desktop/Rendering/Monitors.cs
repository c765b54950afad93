/*
 * Picks at most one camera per call to be drawn into its render target. The constructor ties each
 * screen camera to a target, which it shares with the texture store, and to the model views that
 * show its picture. NextDue then goes round these feeds and records its choice as taken at once,
 * so the caller has to draw what it is given.
 */
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Says when each security camera takes its next picture: in turn, and only while someone is near a screen.</summary>
internal sealed class Monitors
{
    private const float WatchingDistance = 18f;
    private const float SecondsBetweenPictures = 0.05f;

    private readonly Scene scene;
    private readonly List<Feed> feeds = [];
    private double lastPicture = double.NegativeInfinity;
    private int turn;

    public Monitors(Scene scene, TextureStore textures)
    {
        this.scene = scene;
        foreach (var camera in scene.All<Camera>())
        {
            if (camera is not { Role: CameraRole.Screen, Picture: { } picture })
                continue;
            // Cameras with the same picture share one target.
            if (!textures.Monitors.TryGetValue(picture, out var target))
                textures.Monitors[picture] = target = new RenderTarget(picture.Width, picture.Height);
            feeds.Add(new Feed(camera, target, [.. scene.All<ModelView>().Where(view => Shows(view, picture))]));
        }
    }

    public (Camera, RenderTarget)? NextDue(Vector3 eye)
    {
        for (var tried = 0; tried < feeds.Count; tried++)
        {
            // After the last feed turn equals the count, and the remainder brings it back to 0.
            // Without feeds the loop never runs, so nothing is divided by zero.
            var index = (turn + tried) % feeds.Count;
            var feed = feeds[index];
            // The time is shared by all feeds: 0.05 seconds allows about 20 pictures a second
            // between them, not for each. A feed's first picture does not wait.
            var due = !feed.HasPicture || scene.Time - lastPicture >= SecondsBetweenPictures;
            if (!due || !feed.Camera.IsLive || !feed.IsWatchedFrom(eye))
                continue;
            (turn, lastPicture, feed.HasPicture) = (index + 1, scene.Time, true);
            return (feed.Camera, feed.Target);
        }
        return null;
    }

    private static bool Shows(ModelView view, Texture picture) =>
        view.Model.Meshes.Any(mesh => (view.Material ?? mesh.Material).Texture == picture);

    private sealed record Feed(Camera Camera, RenderTarget Target, ModelView[] Screens)
    {
        public bool HasPicture { get; set; }

        /// <summary>
        /// Tests a box around the screen, not the line of sight, so an eye behind a wall counts
        /// too.
        /// </summary>
        public bool IsWatchedFrom(Vector3 eye)
        {
            foreach (var screen in Screens)
            {
                if (
                    screen.IsLive
                    && screen.Model.Bounds.Transformed(screen.Owner.Matrix).Grown(WatchingDistance).Contains(eye)
                )
                    return true;
            }
            return false;
        }
    }
}
