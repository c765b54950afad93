/*
 * Builds the desktop controls as boxes with a key cap, an icon and sometimes words, each with a
 * Button bound to its key. Prompts for the thing in view share the use key and one spot, where
 * KeyPrompt shows a single face and CaptionWidth fits the box to its words. Item buttons are
 * stacked in a corner instead.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Hud;

/// <summary>Keys and mouse: stick and look pad are invisible, and each button is a prompt that names its key.</summary>
internal sealed class DesktopScheme : ControlScheme
{
    private const float Margin = 26;
    private const float RowHeight = 38;

    /// <summary>A mouse turns the view alike on both axes.</summary>
    public override Vector2 LookGain => new(1, 1 / CameraFollowExample.PitchShare);

    /// <summary>
    /// One unit wide and two units outside the corner, so the stick exists for the code that needs
    /// it but is out of sight.
    /// </summary>
    public override NewJoystickScript Stick(SceneObject holder) =>
        holder.Box("Joystick", 1, 1, Layout.BottomLeft, -2, -2).Add<NewJoystickScript>();

    public override IconButton Fixed(SceneObject holder, string name, Texture icon, Keys key)
    {
        // Jump stands 84 to the right of crouch, whose box is 62 wide, so a wider crouch box means
        // moving jump too. Other keys land at the top right.
        var box = key switch
        {
            Keys.Crouch => holder.Box(name, 62, RowHeight, Layout.BottomLeft, Margin, Margin - 6),
            Keys.Jump => holder.Box(name, 97, RowHeight, Layout.BottomLeft, Margin + 84, Margin - 6),
            _ => holder.Box(name, 79, RowHeight, Layout.TopRight, -Margin, 6 - Margin),
        };
        box.KeyCap(key, Layout.Left);
        var picture = box.Box("Icon", 28, 28, Layout.Right).Picture(icon, Theme.Bone);
        // Always there, so kept quiet.
        foreach (var graphic in box.InChildren<Graphic>())
            graphic.Alpha = 0.5f;
        return new(box.Add(new Button { Key = key }), picture);
    }

    /// <summary>
    /// Has no Stack, so its prompts lie on top of each other and rely on KeyPrompt to show one at a
    /// time.
    /// </summary>
    public override SceneObject ActionRack(SceneObject holder) => holder.Box("Rack", 0, 0, y: -92);

    public override SceneObject ItemRack(SceneObject holder)
    {
        var rack = holder.Box("Rack", 0, 0, Layout.BottomRight, -Margin, Margin - 6);
        // Steps up by one row height, so the rows touch without overlapping.
        rack.Add(new Stack(new(0, RowHeight)));
        return rack;
    }

    public override IconButton Action(SceneObject rack, string name, Texture icon, string caption)
    {
        var box = rack.Box(name, CaptionWidth.Of(caption), RowHeight);
        var button = box.Add(new Button { Key = Keys.Use });
        // The visible parts hang under a face of their own. KeyPrompt switches only that off, so
        // the button and KeyPrompt itself stay active and can bring it back.
        var face = box.Sheet("Face");
        var smudge = face.Sheet("Smudge");
        smudge.Get<Frame>().Size = new(130, 26);
        smudge.Picture(Plates.Smudge, Theme.Plate);
        face.KeyCap(Keys.Use, Layout.Left);
        var picture = face.Box("Icon", 30, 30, Layout.Left, x: 38).Picture(icon, Theme.Brass);
        var words = face.Box("Caption", 360, RowHeight, Layout.Left, x: CaptionWidth.IconAndKey)
            .Text(caption, alignment: Layout.Left);
        box.Add(new KeyPrompt { control = button, face = face });
        box.Add(new CaptionWidth { words = words });
        return new(button, picture, words);
    }

    public override IconButton ItemAction(SceneObject rack, string name, Texture icon, string caption, Keys key)
    {
        var box = rack.Box(name, 300, RowHeight, Layout.BottomRight);
        // Laid out leftwards from the right edge. With a cap 30 wide, the icon sits at -39 and the
        // words at -76, which is the icon's 28 and a gap of 9 further.
        var taken = box.KeyCap(key, Layout.Right).Size.X + 9;
        var picture = box.Box("Icon", 28, 28, Layout.Right, x: -taken).Picture(icon, Theme.Brass);
        var words = box.Box("Caption", 220, RowHeight, Layout.Right, x: -taken - 37)
            .Text(caption, 20, alignment: Layout.Right);
        return new(box.Add(new Button { Key = key }), picture, words);
    }
}

/// <summary>Keeps a prompt as wide as its words, so that it stays centred under the crosshair when they change.</summary>
public sealed class CaptionWidth : Component
{
    public const float IconAndKey = 78;
    private const float UnitsPerLetter = 10.5f;

    public Label words = null!;

    /// <summary>
    /// An estimate by letter count, not a measurement: "Open" gives 78 + 4 * 10.5 = 120, and an
    /// empty caption 78.
    /// </summary>
    public static float Of(string caption) => IconAndKey + caption.Length * UnitsPerLetter;

    protected override void OnLateFrame()
    {
        var frame = Owner.Get<Frame>();
        frame.Size = frame.Size with { X = Of(words.Text) };
    }
}
