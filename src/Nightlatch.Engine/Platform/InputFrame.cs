namespace Nightlatch.Engine.Platform;

/// <summary>What the player's hands are doing during one frame. The default is hands off.</summary>
public readonly record struct InputFrame
{
    /// <summary>Where the movement keys push the stick: x right, y forward, at most 1 long.</summary>
    public Vector2 Stick { get; init; }

    /// <summary>Pixels that the captured mouse moved since the last frame: x right, y up.</summary>
    public Vector2 Look { get; init; }
    public Keys Held { get; init; }

    /// <summary>The free pointer in canvas units from the centre of the window, y up; null while there is none.</summary>
    public Vector2? Pointer { get; init; }
    public bool PointerDown { get; init; }
}
