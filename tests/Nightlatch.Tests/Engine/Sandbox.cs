namespace Nightlatch.Tests.Engine;

/// <summary>An empty running scene, and the few moves that the engine's tests make in it.</summary>
internal sealed class Sandbox
{
    public const float FrameSeconds = 1f / 60;

    public Sandbox(int seed = 0) => (Host = new(_ => { }, seed)).LoadSceneNow("Sandbox");

    public Host Host { get; }
    public Scene Scene => Host.Scene;

    public BoxCollider Box(Vector3 min, Vector3 max) => Scene.Add("Box").Add(new BoxCollider(new(min, max)));

    public BoxCollider Floor() => Box(new(-30, -1, -30), new(30, 0, 30));

    /// <summary>A slab whose top rises along +z from <paramref name="foot"/>.</summary>
    public void Ramp(Vector3 foot, float run, float rise, float width = 4)
    {
        var (ramp, length) = (Scene.Add("Ramp", foot), new Vector2(run, rise).Length());
        ramp.Forward = new(0, rise, run);
        ramp.Add(new BoxCollider(new(new(-width / 2, -0.5f, 0), new(width / 2, 0, length))));
    }

    public void Run(float seconds, Action? eachFrame = null)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Frame();
            eachFrame?.Invoke();
        }
    }

    public void Frame(InputFrame input = default) => Host.Frame(FrameSeconds, input);
}
