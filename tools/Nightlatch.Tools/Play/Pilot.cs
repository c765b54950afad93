using Nightlatch.Desktop.Window;

namespace Nightlatch.Tools.Play;

/// <summary>
/// A player's hands. It may look at anything in the scene, but changes the game only by handing it input. Each move
/// runs the game until it is done, and throws <see cref="StuckException"/> if it cannot be.
/// </summary>
public sealed class Pilot(Host host, float frameSeconds = 1f / 60)
{
    /// <summary>At the usual sensitivity. At another the view only takes a few more frames to settle.</summary>
    private const float DegreesPerPixel = 0.125f;
    private const float TurnDegreesPerSecond = 540f;
    private const float AimedDegrees = 0.2f;

    /// <summary>Told just before the game's own frame, and <see cref="GameFrameDone"/> just after it, as a meter is.</summary>
    public event Action? BeforeFrame;

    /// <summary>Told as soon as the game's own frame is done, before anything that watches it.</summary>
    public event Action? GameFrameDone;

    /// <summary>Told what the hands give the game in each frame.</summary>
    public event Action<InputFrame>? Handing;
    public event Action? AfterFrame;

    public Host Host => host;
    public Scene Scene => host.Scene;
    public float FrameSeconds => frameSeconds;

    /// <summary>How long it has played, through every scene.</summary>
    public double Seconds { get; private set; }

    /// <summary>Asked after every frame; true ends the present move with an <see cref="InterruptedException"/>.</summary>
    public Func<bool>? Interrupts { get; set; }

    public CharacterController Body => Scene.Only<CharacterController>();
    public Vector3 Feet => Body.Owner.Position with { Y = Body.Bounds.Min.Y };
    public SceneObject Eye =>
        Scene.MainCamera?.Owner ?? throw new StuckException("There is no camera to look through.");
    public Legs Legs => field ??= new(this);
    public Sight Sight => field ??= new(this);
    internal Lookout Lookout => field ??= new(this);

    public void Frame(InputFrame input = default)
    {
        Handing?.Invoke(input);
        BeforeFrame?.Invoke();
        host.Frame(frameSeconds, input);
        GameFrameDone?.Invoke();
        Seconds += frameSeconds;
        AfterFrame?.Invoke();
        if (Interrupts?.Invoke() == true)
            throw new InterruptedException();
    }

    public void Wait(float seconds, InputFrame input = default) => TryUntil(() => false, seconds, input);

    /// <summary>Keeps up an input until something comes true, and tells whether it did in time.</summary>
    public bool TryUntil(Func<bool> done, float seconds, InputFrame input = default)
    {
        for (var end = Seconds + seconds; !done(); Frame(input))
            if (Seconds >= end)
                return false;
        return true;
    }

    public void WaitUntil(Func<bool> done, float seconds, string what, InputFrame input = default)
    {
        if (!TryUntil(done, seconds, input))
            throw new StuckException($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Whether a button for that key is on show.</summary>
    public bool IsOffered(Keys key) => Scene.Ui.ButtonFor(key) is not null;

    public void Press(Keys key)
    {
        Frame(new() { Held = key });
        Frame();
    }

    /// <summary>Clicks with the pointer; <paramref name="across"/> runs from the control's left edge, 0, to its right, 1.</summary>
    public void Click(Control control, float across = 0.5f)
    {
        var rect = control.Frame.Rect;
        foreach (var down in new[] { false, true, false })
            Frame(new() { Pointer = rect.Min + rect.Size * new Vector2(across, 0.5f), PointerDown = down });
    }

    /// <summary>Turns the view onto a point, as far as the neck allows.</summary>
    public void LookAt(Vector3 point)
    {
        for (
            var end = Seconds + 1.5;
            Seconds < end
                && LookToward(point - Eye.Position) is var look
                && look.Length() * DegreesPerPixel > AimedDegrees;

        )
            Frame(new() { Look = look });
        Frame();
    }

    /// <summary>The mouse movement that turns the view toward a direction in this frame, in whole pixels.</summary>
    public Vector2 LookToward(Vector3 direction)
    {
        var (now, wanted) = (Rotations.Look(Eye.Forward).ToEuler(), Rotations.Look(direction).ToEuler());
        var turn = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X)) * 0.7f;
        var most = new Vector2(TurnDegreesPerSecond * frameSeconds);
        return Vector2.Round(Vector2.Clamp(turn, -most, most) / DegreesPerPixel);
    }

    /// <summary>
    /// What the movement keys give for a way to go, seen from the body: the nearest of their eight directions, or none
    /// for no way at all.
    /// </summary>
    /// <param name="local">X right, y forward; its length does not matter.</param>
    /// <param name="run">Whether Shift is held.</param>
    public static Vector2 MovementKeys(Vector2 local, bool run = true)
    {
        // Each key covers the half of the circle on its side, less 22.5 degrees at either end.
        var threshold = local.Length() * MathF.Sin(MathF.PI / 8);
        return KeysAndMouse.Stick(
            forward: local.Y > threshold,
            back: local.Y < -threshold,
            left: local.X < -threshold,
            right: local.X > threshold,
            run
        );
    }
}
