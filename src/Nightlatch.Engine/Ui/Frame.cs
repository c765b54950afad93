namespace Nightlatch.Engine.Ui;

/// <summary>An object's rectangle on the canvas, placed within the nearest frame above it, or else the window.</summary>
public sealed class Frame : Component
{
    /// <summary>The point of the outer rectangle that this one hangs from: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of this rectangle that hangs there. The same as the anchor unless set.</summary>
    public Vector2? Pivot { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>The share of the outer rectangle's size that is added to <see cref="Size"/>: (1, 1) fills it.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Higher is drawn later, with all below it. Among equals, what was made later is drawn later.</summary>
    public int Order { get; set; }

    public int DrawOrder => Order + (Outer?.DrawOrder ?? 0);

    public Rect Rect
    {
        get
        {
            var outer = Outer?.Rect ?? new Rect(-Scene.Ui.Size / 2, Scene.Ui.Size);
            var size = Size + Stretch * outer.Size;
            return new(outer.Min + Anchor * outer.Size + Offset - (Pivot ?? Anchor) * size, size);
        }
    }

    private Frame? Outer => Owner.Parent?.InParents<Frame>();

    /// <summary>A canvas point as seen from this frame's pivot.</summary>
    public Vector2 ToLocal(Vector2 point) => point - Rect.Min - (Pivot ?? Anchor) * Rect.Size;
}
