/*
 * Builds the title, the column of start buttons, Quit, the clickable bear trap and the bars that
 * fall on quitting. It needs the MenuSet first, for the trap and for the camera that the bars hang
 * from. The bars are kept apart from the buttons so that MenuScene can show either without the
 * other.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Menu;

/// <summary>The title and the start buttons.</summary>
internal sealed class StartScreen
{
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 54;

    private readonly SceneObject column;

    public StartScreen(SceneObject root, MenuSet set)
    {
        Buttons = root.Sheet("Start");
        var title = Buttons.Box("Title", 600, 150, Layout.Left, x: 56, y: 170);
        title.Picture(TitlePicture.Texture);
        title.Add(
            new ChangeTextureNightmareMenu1 { Original = TitlePicture.Texture, Nightmare = TitlePicture.Nightmare }
        );

        // Set before the first AddButton, which puts its button in this column.
        column = Buttons.Box("Buttons", ButtonWidth, ButtonHeight, Layout.Left, x: 72, y: 10);
        // The step is negative, -54 - 14 = -68, so the buttons run downward from Play with gaps of
        // 14.
        column.Add(new Stack(new(0, -ButtonHeight - 14)));
        Play = AddButton("Play");
        AddButton("More games").Owner.Add<ClickMoregamesButton>();
        AddButton("Radio").Owner.Add<ClickRadioButton>();
        PrisonBars = AddBars(root);
        // Down in the corner, clear of every button on the options page: a click meant for one of those, made as the
        // start buttons come back, must not end the game.
        var quit = Buttons.Box("Quit", ButtonWidth, ButtonHeight, Layout.BottomLeft, x: 72, y: 36).TextButton("Quit");
        // Needs PrisonBars, so the bars are built before this point.
        quit.Clicked += root.Add(new clickQuitButton { menuButtons = Buttons, prisonBars = PrisonBars }).QuitTheGame;

        // No offset is given because Hotspot moves the frame over the trap each frame. The button
        // has no picture: the trap in the room is what the player sees.
        var trap = Buttons.Box("BearTrap", 200, 100);
        trap.Add<Button>();
        trap.Add(new Hotspot(set.Trap));
        trap.Add(new clickBeartrapMenu { beartrapOpen = set.OpenTrap, beartrapClose = set.ShutTrap });
    }

    public SceneObject Buttons { get; }
    public SceneObject PrisonBars { get; }
    public Button Play { get; }

    private Button AddButton(string text) => column.Box(text, ButtonWidth, ButtonHeight).TextButton(text);

    /// <summary>A portcullis that drops just in front of the camera.</summary>
    private static SceneObject AddBars(SceneObject root)
    {
        const string Drop = "Drop";
        // Hung from the camera, so the bars close the view wherever it stands. The holder is 3
        // below it and the bars are 6 high, so at rest they reach from 3 below to 3 above.
        var holder = root.Scene.Only<Camera>().Owner.AddChild("Quitting", new(0, -3, 2.4f));
        var bars = holder.AddChild("Bars", Vector3.UnitY * 6);
        bars.Add(new ModelView(Art.Building.Railings.DrawBars(new(), (-5, 0, 0), (5, 0, 0), height: 6).Build()));
        // The fall gathers speed, 1.5 in the first 0.15 seconds and 3.5 in the next, then bounces
        // by 0.12 and settles at 0.4, the clip's length.
        var fall = new AnimationClip(Drop, 0.4f).Move(
            AnimationClip.Self,
            Ease.Linear,
            (0, new(0, 5, 0)),
            (0.15f, new(0, 3.5f, 0)),
            (0.3f, default),
            (0.35f, new(0, 0.12f, 0)),
            (0.4f, default)
        );
        bars.Add(new AnimationPlayer(fall) { PlayOnEnable = Drop });
        // Both the fall and the clang start on enable, so activating the holder sets off the two
        // together.
        bars.Add(new AudioSource { Clip = DoorSounds.GrateShut, PlayOnEnable = true });
        return holder;
    }
}
