/*
 * Extension methods from which the HUD is put together. Sheet and Box make a child with a Frame
 * and return the child, while the others add an Image or Label to the object they are called on
 * and return that graphic. Calls can therefore be chained, first the box and then what fills it,
 * and one object can carry several graphics, such as a plate and its rim.
 */
using Nightlatch.Art.Icons;

namespace Nightlatch.Scenes.Hud;

/// <summary>Frames, pictures and lettering in a line each. Sizes and offsets are in canvas units, y up.</summary>
public static class Layout
{
    /// <summary>
    /// Anchors are fractions of the parent, from (0, 0) at the bottom left to (1, 1) at the top
    /// right. The same values serve as text alignment.
    /// </summary>
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>A child that covers its parent, or the window.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name, int order = 0)
    {
        var sheet = parent.AddChild(name);
        sheet.Add(new Frame { Stretch = Vector2.One, Order = order });
        return sheet;
    }

    /// <summary>A child of a fixed size, hung from a point of its parent: the middle unless another is given.</summary>
    public static SceneObject Box(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Vector2? anchor = null,
        float x = 0,
        float y = 0
    )
    {
        var box = parent.AddChild(name);
        // Offset counts from the anchor, so a box at TopLeft needs a negative y to come down into
        // view: the life bar's 26, -25 is 26 in and 25 down. The anchor is nullable because a
        // static readonly value can't be a default argument.
        box.Add(
            new Frame
            {
                Size = new(width, height),
                Anchor = anchor ?? Middle,
                Offset = new(x, y),
            }
        );
        return box;
    }

    /// <summary>
    /// A null sprite is allowed, and is how callers ask for a plain area of colour, such as the
    /// black screen.
    /// </summary>
    public static Image Picture(this SceneObject box, Texture? sprite, Color? color = null) =>
        box.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>Fills the frame, with rounded corners.</summary>
    public static Image Plate(this SceneObject box, Color color) =>
        box.Add(
            new Image
            {
                Sprite = Plates.Rounded,
                Border = Plates.Border,
                Color = color,
            }
        );

    /// <summary>A line round a plate.</summary>
    public static Image Rim(this SceneObject box, Color color) =>
        box.Add(
            new Image
            {
                Sprite = Plates.Rim,
                Border = Plates.Border,
                Color = color,
            }
        );

    public static Label Text(
        this SceneObject box,
        string text,
        float size = Theme.TextSize,
        Color? color = null,
        Vector2? alignment = null
    ) =>
        box.Add(
            new Label
            {
                Text = text,
                Size = size,
                Color = color ?? Theme.Bone,
                Alignment = alignment ?? Middle,
            }
        );

    /// <summary>
    /// Differs from Text in its display typeface and larger default size. It takes no alignment, so
    /// the Label's own default holds.
    /// </summary>
    public static Label Heading(
        this SceneObject box,
        string text,
        float size = Theme.HeadingSize,
        Color? color = null
    ) =>
        box.Add(
            new Label
            {
                Text = text,
                Size = size,
                Color = color ?? Theme.Bone,
                Face = Typeface.Display,
            }
        );
}
