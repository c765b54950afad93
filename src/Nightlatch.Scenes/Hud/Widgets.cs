/*
 * Builds controls by adding components, pictures and text to a frame that the caller has already
 * placed and sized. Buttons and toggles share Labelled, while TickBox and NumberSlider also
 * subscribe to their own control so that the drawing follows its value. Several widgets read the
 * frame's size once, while building, so the size must be set before the call and a later change is
 * not followed.
 */
using Nightlatch.Art.Icons;

namespace Nightlatch.Scenes.Hud;

/// <summary>Turns a framed object into a finished control.</summary>
public static class Widgets
{
    private const float KeyHeight = 28;

    public static SceneObject Panel(this SceneObject box, string heading)
    {
        box.Picture(Plates.Panel);
        var rim = box.Sheet("Rim");
        rim.Get<Frame>().Size = new(-14);
        rim.Rim(Theme.Edge);
        // The heading and the rule are cut to this width: a panel 820 wide gets a heading of 780
        // and a rule of 740.
        var width = box.Get<Frame>().Size.X;
        box.Box("Heading", width - 40, 56, Layout.Top, y: -26).Heading(heading);
        box.Box("Rule", width - 80, 2, Layout.Top, y: -90).Picture(Plates.Rule, Theme.Blood);
        return box;
    }

    public static Button TextButton(this SceneObject box, string text, Keys key = Keys.None) =>
        Labelled(box, new Button { Key = key }, text);

    /// <summary>One of a row of buttons, which stays lit while it is the chosen one.</summary>
    public static Toggle Choice(this SceneObject box, string text) => Labelled(box, new Toggle(), text);

    /// <summary>
    /// Generic so that the caller gets its own type back: Choice needs the Toggle, with its on
    /// state, and not a plain Button.
    /// </summary>
    private static T Labelled<T>(SceneObject box, T button, string text)
        where T : Button
    {
        box.Add(button);
        box.Add(
            new ButtonLook
            {
                control = button,
                plate = box.Plate(Theme.Plate),
                rim = box.Rim(Theme.Edge),
            }
        );
        box.Text(text);
        return button;
    }

    /// <summary>The text at the left of the frame and a tick box at its right. All of it takes the click.</summary>
    public static Toggle TickBox(this SceneObject row, string text)
    {
        var toggle = row.Add<Toggle>();
        row.Text(text, alignment: Layout.Left);
        var box = row.Box("Box", 32, 32, Layout.Right);
        // The toggle and its look sit on the row, which makes the whole row clickable, but the
        // plate and rim they light belong to the small box.
        row.Add(
            new ButtonLook
            {
                control = toggle,
                plate = box.Plate(Theme.Plate),
                rim = box.Rim(Theme.Edge),
            }
        );
        var tick = box.Box("Tick", 22, 22);
        tick.Picture(Pictograms.Tick, Theme.Brass);
        // Changed reports later changes, so the starting state has to be copied by hand.
        tick.Active = toggle.IsOn;
        toggle.Changed += on => tick.Active = on;
        return toggle;
    }

    /// <summary>A track as wide as the frame, with the text and the value above it.</summary>
    public static Slider NumberSlider(this SceneObject box, string text, float min, float max)
    {
        var slider = box.Add(new Slider(min, max));
        var (width, height) = (box.Get<Frame>().Size.X, box.Get<Frame>().Size.Y);
        // Places the label just above the frame: with a height of 36 its centre is at 33 and its
        // lower edge at 18, which is the frame's top.
        var line = box.Box("Text", width, 30, y: height / 2 + 15);
        line.Text(text, alignment: Layout.Left);
        var number = line.Text("", color: Theme.Brass, alignment: Layout.Right);
        var track = box.Box("Track", width, 4);
        track.Picture(null, Theme.Edge);
        var filled = track.Picture(null, Theme.Blood);
        var knob = box.Box("Knob", 22, 22, Layout.Left);
        knob.Get<Frame>().Pivot = Layout.Middle;
        knob.Picture(Pictograms.Dot, Theme.Bone);
        slider.Changed += Show;
        // Called once by hand, because the number, fill and knob must be right before the first
        // change.
        Show(slider.Value);
        return slider;

        void Show(float value)
        {
            // The cast cuts off the fraction, so 7.9 is shown as 7; the slider itself keeps its
            // exact value.
            number.Text = $"{(int)value}";
            filled.FillAmount = slider.Fraction;
            // The knob is anchored at the left end with its pivot in the middle, so at a fraction
            // of 0.5 on a track of 340 its centre lies at 170.
            knob.Get<Frame>().Offset = new(slider.Fraction * width, 0);
        }
    }

    /// <summary>A drawing of the key, as wide as its name needs.</summary>
    public static Frame KeyCap(this SceneObject parent, Keys key, Vector2 anchor, float x = 0, float y = 0)
    {
        var name = NameOf(key);
        // Names longer than one letter widen the cap: "Space" gives 18 + 9 * 5 = 63 and "Esc"
        // gives 45. A single letter or an empty name keeps it square at 28.
        var cap = parent.Box("Key", name.Length > 1 ? 18 + 9 * name.Length : KeyHeight, KeyHeight, anchor, x, y);
        cap.Plate(Theme.Plate);
        cap.Rim(Theme.Bone.WithAlpha(0.8f));
        // Fire has no name in NameOf, so it gets a square cap with a mouse drawn on it in place of
        // text.
        if (key == Keys.Fire)
            cap.Box("Mouse", 20, 20).Picture(Pictograms.MouseClick, Theme.Bone);
        else
            cap.Text(name, Theme.SmallSize).Shadow = false;
        return cap.Get<Frame>();
    }

    private static string NameOf(Keys key) =>
        key switch
        {
            Keys.Jump => "Space",
            Keys.Crouch => "C",
            Keys.Use => "E",
            Keys.Drop => "G",
            Keys.Slot1 => "1",
            Keys.Slot2 => "2",
            Keys.Menu => "Esc",
            _ => "",
        };
}
