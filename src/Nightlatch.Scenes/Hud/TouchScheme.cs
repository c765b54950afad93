/*
 * Lays out the phone controls: a joystick at the bottom left, fixed buttons along the right, and
 * two racks that stack further buttons above them. Fixed, Action and ItemAction each make a frame
 * and hand it to Round, which adds the button, its look and its icon. Captions are accepted but
 * not drawn in this scheme.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Hud;

/// <summary>A phone: the stick under the left thumb, and round buttons under the right.</summary>
internal sealed class TouchScheme : ControlScheme
{
    private const float StickSize = 170;
    private const float ButtonSize = 88;
    private const float Pitch = ButtonSize + 14;

    public override Vector2 LookGain => Vector2.One;

    public override NewJoystickScript Stick(SceneObject holder)
    {
        var ground = holder.Box("Joystick", StickSize, StickSize, Layout.BottomLeft, 175, 165);
        // With the middle as pivot, the offset 175, 165 places the stick's centre and not its
        // corner.
        ground.Get<Frame>().Pivot = Layout.Middle;
        ground.Picture(Pictograms.Dot, Theme.Soot.WithAlpha(0.35f));
        ground.Picture(Pictograms.Circle, Theme.Edge);
        var knob = ground.Box("Knob", 76, 76);
        knob.Picture(Pictograms.Dot, Theme.Bone.WithAlpha(0.55f));
        return ground.Add(new NewJoystickScript { joystickImage = knob.Get<Frame>() });
    }

    public override IconButton Fixed(SceneObject holder, string name, Texture icon, Keys key)
    {
        // Crouch and Jump sit side by side, one Pitch apart (-132 and -30). Other keys share one
        // spot in the top right corner, so two of them on one holder would overlap.
        var box = key switch
        {
            Keys.Crouch => holder.Box(name, ButtonSize, ButtonSize, Layout.BottomRight, -30 - Pitch, 30),
            Keys.Jump => holder.Box(name, ButtonSize, ButtonSize, Layout.BottomRight, -30, 30),
            _ => holder.Box(name, 64, 64, Layout.TopRight, -24, -20),
        };
        return Round(box, icon, key, Theme.Bone);
    }

    public override SceneObject ActionRack(SceneObject holder) => Rack(holder, x: -30 - Pitch - ButtonSize / 2);

    public override SceneObject ItemRack(SceneObject holder) => Rack(holder, x: -30 - ButtonSize / 2);

    public override IconButton Action(SceneObject rack, string name, Texture icon, string caption) =>
        Round(rack.Box(name, ButtonSize, ButtonSize), icon, Keys.Use, Theme.Brass);

    public override IconButton ItemAction(SceneObject rack, string name, Texture icon, string caption, Keys key) =>
        Round(rack.Box(name, ButtonSize, ButtonSize), icon, key, Theme.Bone);

    private static SceneObject Rack(SceneObject holder, float x)
    {
        // The rack has no size, so x is the middle line of its column: -74 lies half a button in
        // from Jump's edge at -30, and -176 does the same for Crouch. The height, 50 + 102 + 44 =
        // 196, clears the lower row, and the stack steps upward by Pitch.
        var rack = holder.Box("Rack", 0, 0, Layout.BottomRight, x, 50 + Pitch + ButtonSize / 2);
        rack.Add(new Stack(new(0, Pitch)));
        return rack;
    }

    private static IconButton Round(SceneObject box, Texture icon, Keys key, Color ink)
    {
        var button = box.Add(new Button { Key = key });
        var plate = box.Picture(Pictograms.Dot, Theme.Plate);
        box.Add(
            new ButtonLook
            {
                control = button,
                plate = plate,
                rim = box.Picture(Pictograms.Circle, Theme.Edge),
            }
        );
        // The icon follows the button's size: 88 gives about 49, and 64 about 36.
        var size = box.Get<Frame>().Size.X * 0.56f;
        return new(button, box.Box("Icon", size, size).Picture(icon, ink));
    }
}
