using Raylib_cs;

namespace Nightlatch.Desktop.Window;

/// <summary>Reads the keyboard and the mouse, and holds the mouse captive while nothing on screen needs a pointer.</summary>
internal sealed class KeysAndMouse
{
    /// <summary>How far the keys push the stick. With Shift it goes all the way, which is the run.</summary>
    private const float Walk = 0.75f;

    /// <summary>Capturing the mouse moves it, and that jump arrives as if the hand had made it.</summary>
    private const int FramesToSettle = 3;

    private static readonly (KeyboardKey Key, Keys Meaning)[] Bindings =
    [
        (KeyboardKey.Space, Keys.Jump),
        (KeyboardKey.C, Keys.Crouch),
        (KeyboardKey.LeftControl, Keys.Crouch),
        (KeyboardKey.RightControl, Keys.Crouch),
        (KeyboardKey.E, Keys.Use),
        (KeyboardKey.G, Keys.Drop),
        (KeyboardKey.One, Keys.Slot1),
        (KeyboardKey.Two, Keys.Slot2),
        (KeyboardKey.Escape, Keys.Menu),
    ];

    private readonly List<KeyboardKey> struck = [];
    private bool captured;
    private int unsettledFrames;

    /// <summary>The click that closed a menu must not go on to fire the gun.</summary>
    private bool buttonIsLeftOver;

    public bool AsksForFullScreen => struck.Contains(KeyboardKey.F11);

    /// <summary>Where the movement keys put the stick.</summary>
    public static Vector2 Stick(bool forward, bool back, bool left, bool right, bool run)
    {
        var push = new Vector2((right ? 1 : 0) - (left ? 1 : 0), (forward ? 1 : 0) - (back ? 1 : 0));
        return push == Vector2.Zero ? push : Vector2.Normalize(push) * (run ? 1 : Walk);
    }

    /// <summary>Takes in all that has happened since the last call.</summary>
    public InputFrame Read(Screen screen, bool hasFocus)
    {
        var clicked = QuickClicks.IsWaiting();
        Raylib.PollInputEvents();
        // A key that went down and up within one slow frame is no longer down, but it is in this queue.
        struck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var key)
            struck.Add((KeyboardKey)key);

        var button = clicked || Raylib.IsMouseButtonDown(MouseButton.Left);
        var moved = Raylib.GetMouseDelta();
        Capture(hasFocus && !screen.WantsPointer);
        buttonIsLeftOver &= button;
        var settled = captured && (unsettledFrames = Math.Max(unsettledFrames - 1, 0)) == 0;

        var held = captured && button && !buttonIsLeftOver ? Keys.Fire : Keys.None;
        foreach (var (key, meaning) in Bindings)
            held |= IsDown(key) ? meaning : Keys.None;
        var place = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new InputFrame
        {
            Stick = Stick(
                IsDown(KeyboardKey.W) || IsDown(KeyboardKey.Up),
                IsDown(KeyboardKey.S) || IsDown(KeyboardKey.Down),
                IsDown(KeyboardKey.A) || IsDown(KeyboardKey.Left),
                IsDown(KeyboardKey.D) || IsDown(KeyboardKey.Right),
                IsDown(KeyboardKey.LeftShift) || IsDown(KeyboardKey.RightShift)
            ),
            Look = settled ? new(moved.X, -moved.Y) : Vector2.Zero,
            Held = held,
            Pointer = captured ? null : new Vector2(place.X - 0.5f, 0.5f - place.Y) * screen.Size,
            PointerDown = !captured && button,
        };
    }

    public void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, unsettledFrames, buttonIsLeftOver) = (wanted, FramesToSettle, true);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key) || struck.Contains(key);
}
