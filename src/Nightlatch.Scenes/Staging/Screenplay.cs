using Nightlatch.Art.Figures;
using Nightlatch.Art.Modelling;

namespace Nightlatch.Scenes.Staging;

/// <summary>What happens on a set, in seconds from its start: the thief's moves one after another, and timed cues.</summary>
public sealed class Screenplay(FilmSet set, string name)
{
    private const float TurnSeconds = 0.25f;

    private readonly List<(float Time, Vector3 Place)> path = [];
    private readonly List<(float Time, Quaternion Turn)> headings = [];
    private readonly List<float> cues = [];

    private float Now => path[^1].Time;

    /// <summary>The thief is somewhere from the start, and plays a clip there until <paramref name="until"/>.</summary>
    public Screenplay Begin(Point place, float yaw, float until, string clip = "idle")
    {
        path.Add((0, place));
        headings.Add((0, Rotations.Yaw(yaw)));
        return Stay(clip, until, yaw);
    }

    public Screenplay Stay(string clip, float seconds, float yaw) => Move(clip, seconds, path[^1].Place, yaw);

    public Screenplay Run(params ReadOnlySpan<Point> places) => Go("run", ThiefActs.RunSpeed, places);

    public Screenplay Sneak(params ReadOnlySpan<Point> places) => Go("sneak", ThiefActs.SneakSpeed, places);

    /// <summary>He is out of sight, and gone for good.</summary>
    public Screenplay Exit() => Cue(Now, () => set.Thief.Root.Active = false);

    public Screenplay Cue(float time, Action action)
    {
        set.Director.On(CueName(cues.Count), action);
        cues.Add(time);
        return this;
    }

    public Screenplay Sound(float time, AudioClip clip, Point place) =>
        Cue(time, () => set.Root.Scene.Audio.PlayAt(clip, set.Root.ToWorld(place)));

    /// <summary>Finishes the screenplay with its camera work, which decides how long it lasts.</summary>
    public void Film(CameraMove camera)
    {
        var thief = set.Thief.Root.Name;
        var clip = new AnimationClip(name, camera.Seconds)
            .Move(thief, Ease.Linear, [.. path])
            .Turn(thief, Ease.Smooth, [.. headings]);
        foreach (var (index, time) in cues.Index())
            clip.Event(time, CueName(index));
        set.Director.Add(camera.AddTo(clip, set.Camera.Owner.Name));
    }

    private string CueName(int index) => $"{name} {index}";

    private Screenplay Go(string clip, float speed, ReadOnlySpan<Point> places)
    {
        foreach (var place in places)
        {
            var way = place - path[^1].Place;
            Move(clip, way.Length() / speed, place, way.Yaw());
        }
        return this;
    }

    private Screenplay Move(string clip, float seconds, Vector3 place, float yaw)
    {
        Cue(Now, () => set.Thief.Animation.CrossFade(clip));
        headings.Add((Now + MathF.Min(TurnSeconds, seconds / 2), Rotations.Yaw(yaw)));
        headings.Add((Now + seconds, Rotations.Yaw(yaw)));
        path.Add((Now + seconds, place));
        return this;
    }
}
