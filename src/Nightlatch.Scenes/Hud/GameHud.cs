using Nightlatch.Art.Icons;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Hud;

/// <summary>
/// The screen of a game in either house: the controls, the life bar, the black screen and the option menu. Whatever a
/// house adds to it starts switched off.
/// </summary>
public sealed class GameHud
{
    private readonly ControlScheme scheme;
    private readonly SceneObject root;
    private readonly SceneObject allControls;
    private readonly SceneObject actionRack;
    private readonly SceneObject itemRack;
    private readonly SceneObject vehicleRack;
    private readonly SceneObject hints;
    private readonly SceneObject captions;

    /// <summary>The heart and the bar of life.</summary>
    private readonly SceneObject lifeline;

    public GameHud(Scene scene)
    {
        scheme = scene.Host.TouchLayout ? new TouchScheme() : new DesktopScheme();
        root = scene.Add("Hud");
        Groups = root.Add<PlayerControls>();
        root.Add<saveSensitivityData>();
        allControls = root.Sheet("Controls", (int)Tier.Controls);

        Holder(Controls.Look).Add(new TouchPad { Gain = scheme.LookGain });
        scheme.Stick(Holder(Controls.Stick));
        Crouch = scheme.Fixed(Holder(Controls.Crouch), "CrouchButton", Pictograms.Standing, Keys.Crouch);
        Jump = scheme.Fixed(Holder(Controls.Jump), "JumpButton", Pictograms.Jump, Keys.Jump);
        var options = scheme.Fixed(Holder(Controls.Options), "OptionButton", Pictograms.Options, Keys.Menu);
        actionRack = scheme.ActionRack(Holder(Controls.Actions));
        Items = Holder(Controls.Items);
        itemRack = scheme.ItemRack(Items);
        vehicleRack = scheme.ItemRack(Holder(Controls.Actions));
        AimRing = AddCrosshair(Holder(Controls.Crosshair));
        lifeline = AddLifeBar(Holder(Controls.LifeBar));

        var texts = root.Sheet("Texts", (int)Tier.Texts);
        captions = texts.Box("Captions", 0, 0, y: -52);
        hints = texts.Box("Hints", 0, 0, y: 200);
        hints.Add(new Stack(new(0, -44)));

        BlackScreen = root.Sheet("BlackScreen", (int)Tier.Black).Picture(null, Color.Black);
        BlackScreen.Alpha = 0;
        Menu = new(
            root.Sheet("OptionMenu", (int)Tier.Menu),
            allControls,
            options.Owner,
            Overlay("Leaving", Color.Black, tier: Tier.Leaving).Owner
        );
    }

    /// <summary>What is drawn over what, from the back.</summary>
    public enum Tier
    {
        /// <summary>Blood and ice, under the controls.</summary>
        Injury = 0,
        Controls = 10,
        Texts = 20,
        Black = 30,
        Titles = 40,
        Menu = 50,
        Leaving = 60,
    }

    public PlayerControls Groups { get; }
    public IconButton Crouch { get; }
    public IconButton Jump { get; }

    /// <summary>Covers the window, and is hidden with the item controls: the place for an inventory.</summary>
    public SceneObject Items { get; }

    /// <summary>Switch it on while the crosshair rests on something of use.</summary>
    public SceneObject AimRing { get; }

    /// <summary>Always on, and clear until it is faded in.</summary>
    public Image BlackScreen { get; }
    public OptionMenuPages Menu { get; }

    /// <summary>A vehicle's control. It takes the fire key, since the use key gets the player out.</summary>
    public IconButton VehicleAction(string name, Texture icon, string caption)
    {
        var action = scheme.ItemAction(vehicleRack, name, icon, caption, Keys.Fire);
        action.Owner.Active = false;
        return action;
    }

    /// <summary>A button for the thing in view, on the use key.</summary>
    /// <param name="priority">Of those shown together, the key presses the highest.</param>
    public IconButton Action(string name, Texture icon, string caption, int priority = 0)
    {
        var action = scheme.Action(actionRack, name, icon, caption);
        action.Button.Priority = priority;
        action.Owner.Active = false;
        return action;
    }

    /// <summary>A look ray's button on the use key, whose words and picture follow what the ray rests on.</summary>
    public PromptButton Prompt(string name, int priority = 0)
    {
        var action = Action(name, Pictograms.Use, "", priority);
        return new(action.Owner, action.Icon, action.Caption, Gestures);
    }

    private static readonly Dictionary<Gesture, Texture> Gestures = new()
    {
        [Gesture.Take] = Pictograms.Take,
        [Gesture.Open] = Pictograms.Open,
        [Gesture.Fit] = Pictograms.Use,
        [Gesture.Turn] = Pictograms.Turn,
        [Gesture.Force] = Pictograms.Force,
        [Gesture.Press] = Pictograms.Press,
        [Gesture.Hide] = Pictograms.Hide,
        [Gesture.Lacking] = Pictograms.Lacking,
    };

    /// <summary>A button for the thing in the hand.</summary>
    public IconButton ItemAction(string name, Texture icon, string caption, Keys key)
    {
        var action = scheme.ItemAction(itemRack, name, icon, caption, key);
        action.Owner.Active = false;
        return action;
    }

    /// <summary>A sentence in the upper part of the screen. Several at once stand under each other.</summary>
    public Label Hint(string text)
    {
        var box = hints.Box("Hint", 1100, 64);
        box.Picture(Plates.Smudge, Theme.Soot.WithAlpha(0.5f));
        return Hidden(box.Text(text, 26));
    }

    /// <summary>The name of the thing in view, just under the crosshair.</summary>
    public Label Caption(string text)
    {
        var box = captions.Box("Caption", 460, 52);
        box.Picture(Plates.Smudge, Theme.Soot.WithAlpha(0.4f));
        return Hidden(box.Text(text, color: Theme.Brass));
    }

    /// <summary>Large letters in the middle of the screen, over the black one.</summary>
    public Label Title(string text, Color? color = null) =>
        Hidden(root.Sheet("Title", (int)Tier.Titles).Heading(text, Theme.TitleSize, color));

    /// <summary>
    /// The day and a line under it, in plain letters as large as the window allows, so that they are read at a glance
    /// in the few seconds they are shown.
    /// </summary>
    public Label[] DayTitle(string day, string line)
    {
        var sheet = root.Sheet("DayTitle", (int)Tier.Titles);
        var title = sheet.Box("Day", 1200, 170, y: 50).Text(day, Theme.DaySize, Color.White);
        var under = sheet.Box("Line", 1100, 60, y: -70).Text(line, Theme.HeadingSize, Theme.Bone);
        return [Hidden(title), Hidden(under)];
    }

    /// <summary>A line to go under a title.</summary>
    public Label Subtitle(string text) =>
        Hidden(root.Sheet("Subtitle", (int)Tier.Titles).Box("Line", 1000, 80, y: -90).Text(text, color: Theme.Ash));

    /// <summary>A colour or a picture over the whole window.</summary>
    public Image Overlay(string name, Color color, Texture? sprite = null, Tier tier = Tier.Injury) =>
        Hidden(root.Sheet(name, (int)tier).Picture(sprite, color));

    private static T Hidden<T>(T graphic)
        where T : Graphic
    {
        graphic.Owner.Active = false;
        return graphic;
    }

    private SceneObject Holder(Controls group)
    {
        var holder = allControls.Sheet(group.ToString());
        Groups.Register(group, holder);
        return holder;
    }

    private static SceneObject AddCrosshair(SceneObject holder)
    {
        holder.Box("Shade", 7, 7).Picture(Pictograms.Dot, Theme.Plate);
        holder.Box("mittPrick", 4, 4).Picture(Pictograms.Dot, Theme.Bone);
        return Hidden(holder.Box("mittenRing", 30, 30).Picture(Pictograms.AimRing, Theme.Brass)).Owner;
    }

    private static SceneObject AddLifeBar(SceneObject holder)
    {
        var lifeline = holder.Box("Lifeline", 236, 28, Layout.TopLeft, 26, -25);
        lifeline.Box("Heart", 26, 26, Layout.Left).Picture(Pictograms.Heart, Theme.Blood);
        var trough = lifeline.Box("Trough", 200, 16, Layout.Right);
        trough.Plate(Theme.Plate);
        trough.Rim(Theme.Edge);
        var bar = trough.Box("LifelineBar", 192, 8).Picture(null, Theme.Blood);
        holder.Add(new LifeBar { Lifeline = lifeline, LifelineBar = bar });
        return lifeline;
    }

    /// <summary>Shows which day it is beside the life bar, for a house that counts days.</summary>
    public void CountDays()
    {
        var line = lifeline
            .Parent!.Box("Day", 160, 28, Layout.TopLeft, 276, -25)
            .Text("", Theme.TextSize, Theme.Brass, Layout.Left);
        line.Owner.Add(new DayCount { line = line });
    }
}
