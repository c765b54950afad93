namespace Nightlatch.Game.Items;

/// <summary>A text that sinks a little for three seconds and then hides itself.</summary>
public class TextInactivate : Component
{
    private const float Seconds = 3;
    private const float SinkPerSecond = 0.06f;

    public bool travelDown;
    private float timer = Seconds;

    protected virtual float Height => 14.15f;

    protected override void OnStart()
    {
        PlaceAt(Height);
        travelDown = true;
    }

    protected override void OnFrame()
    {
        if (!travelDown)
            return;
        timer -= DeltaTime;
        PlaceAt(Height - (Seconds - timer) * SinkPerSecond);
        if (timer >= 0)
            return;
        timer = Seconds;
        travelDown = false;
        PlaceAt(Height);
        Owner.Active = false;
    }

    private void PlaceAt(float height)
    {
        var frame = Owner.Get<Frame>();
        frame.Offset = frame.Offset with { Y = height };
    }
}

/// <summary>The same, from a little higher up.</summary>
public sealed class TextInactive2 : TextInactivate
{
    protected override float Height => 14.27f;
}
