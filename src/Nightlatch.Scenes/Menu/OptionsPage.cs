/*
 * Builds the options page in two columns: house and difficulty on the left, graphics, switches and
 * look sensitivity on the right. Helpers lay out each kind of row, and the component that acts on
 * a choice is added beside it with the toggles or texts it needs. The page's own buttons are
 * exposed without an action, which MenuScene adds. Toggles get their click sound last, once they
 * are all on the page.
 */
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Menu;

/// <summary>The choices made before a game: the house and the difficulty on the left, the switches on the right.</summary>
internal sealed class OptionsPage
{
    /// <summary>
    /// The columns must fit the page: 620 + 340 and two margins of 50 leave a gap of 60 in a page
    /// 1120 wide.
    /// </summary>
    private const float LeftWidth = 620;
    private const float RightWidth = 340;
    private const float Margin = 50;
    private const float ChoiceHeight = 48;
    private const float ChoiceGap = 8;

    /// <summary>
    /// The names become the toggles and the meanings the texts, both in this order, so a new or
    /// moved entry shifts both alike. Briefing lists its missions in the same order.
    /// </summary>
    private static readonly (string Name, string Meaning)[] Houses =
    [
        ("The Gaol", "Break in from the roof, steal three treasures and get past Bob and Buck."),
        ("The Old House", "You wake in a stranger's bed. You have five days to get out."),
    ];

    /// <summary>
    /// The order is the order of the toggles passed to dropDownOptions and of the texts passed to
    /// DiffEasyTextCheck.
    /// </summary>
    private static readonly (string Name, string Meaning)[] Difficulties =
    [
        ("Easy", "They are slow and short-sighted, and their blows are light."),
        ("Normal", "They keep up with you. Hide, listen, and shut doors behind you."),
        ("Hard", "They are quick and sharp-eyed, and the house has more tricks."),
        ("Extreme", "They are at their fastest, and every mistake costs dearly."),
        ("Practice", "Nobody hunts you. Learn the house in peace."),
    ];

    public OptionsPage(SceneObject root, SceneObject music, SceneObject nightmareMusic)
    {
        Page = root.Box("Options", 1120, 600).Panel("Options");
        // The column has no height, so offsets within it count down from its top edge.
        var left = Page.Box("Left", LeftWidth, 0, Layout.TopLeft, x: Margin, y: -112);
        Page.Add(new HouseOptions { toggles = Choices(left, "House", y: 0, [.. Houses.Select(house => house.Name)]) });
        // Choices puts its buttons 38 below the caption and they are 48 high, so they end at -86;
        // the meaning starts 10 below that. The difficulty block repeats these distances from
        // -180.
        Page.Add(new HouseText { texts = Meanings(left, y: -96, Houses) });
        Page.Add(
            new dropDownOptions
            {
                toggles = Choices(left, "Difficulty", y: -180, [.. Difficulties.Select(level => level.Name)]),
            }
        );
        Page.Add(new DiffEasyTextCheck { texts = Meanings(left, y: -276, Difficulties) });

        var right = Page.Box("Right", RightWidth, 0, Layout.TopRight, x: -Margin, y: -112);
        Page.Add(new graphicsSettings { toggles = Choices(right, "Graphics", y: 0, "High", "Low") });
        // This switch and the nightmare one below work on the same two music holders, so a change
        // to either has to reckon with both settings.
        var musicSwitch = Switch(right, "Music", y: -100);
        musicSwitch.Owner.Add(
            new stopMusicMenu
            {
                m_Toggle = musicSwitch,
                musicHolder = music,
                musicHolderNightmare = nightmareMusic,
            }
        );
        Nightmare = Switch(right, "Nightmare", y: -144);
        Nightmare.Owner.Add(new nightmareOnOff { musicHolder = music, NightmareMusicHolder = nightmareMusic });
        Caption(right, "In the Old House only", y: -198);
        Switch(right, "Fog", y: -230).Owner.Add<FogOnOff>();
        Switch(right, "Two extra locks", y: -274).Owner.Add<LocksOnOff>();
        // NumberSlider draws its label above the frame, so room is left for it: the locks switch
        // ends at -316, the label starts at -332 and the frame at -362.
        var look = right
            .Box("Sensitivity", WidthOf(right), 36, Layout.Top, y: -362)
            .NumberSlider("Look sensitivity", saveSensitivityData.Lowest, saveSensitivityData.Highest);
        look.Owner.Add(new LookSensitivity { slider = look });

        Back = Page.Box("Back", 180, 54, Layout.BottomLeft, x: Margin, y: 42).TextButton("Back", Keys.Menu).Owner;
        // Back ends at 50 + 180 = 230 and this starts at 246, which leaves a gap of 16.
        Privacy = Page.Box("Privacy", 180, 54, Layout.BottomLeft, x: Margin + 196, y: 42).TextButton("Privacy").Owner;
        Continue = Page.Box("Continue", RightWidth, 54, Layout.BottomRight, x: -Margin, y: 42)
            .TextButton("Continue")
            .Owner;
        // Must stay after the toggles above, since one added later would be silent. The sound
        // component must already be in the scene; MenuScene adds it before it builds this page.
        foreach (var toggle in Page.InChildren<Toggle>())
            toggle.Clicked += root.Scene.Only<soundEffectsMenu>().buttonClick;
    }

    public SceneObject Page { get; }
    /// <summary>
    /// Exposed so that MenuScene can pass a change on to the figures in the room.
    /// </summary>
    public Toggle Nightmare { get; }
    public SceneObject Privacy { get; }
    public SceneObject Back { get; }
    public SceneObject Continue { get; }

    private static float WidthOf(SceneObject column) => column.Get<Frame>().Size.X;

    private static void Caption(SceneObject column, string text, float y) =>
        column
            .Box("Caption", WidthOf(column), 30, Layout.Top, y: y)
            .Text(text, color: Theme.Brass, alignment: Layout.Left);

    private static Toggle Switch(SceneObject column, string text, float y) =>
        column.Box(text, WidthOf(column), 42, Layout.Top, y: y).TickBox(text);

    private static Toggle[] Choices(SceneObject column, string caption, float y, params string[] names)
    {
        Caption(column, caption, y);
        // One gap is added to the width because the last button needs none after it. Five names in
        // 620 give a stride of 628 / 5 = 125.6 and buttons of 117.6, and the last one ends exactly
        // at 620.
        var stride = (WidthOf(column) + ChoiceGap) / names.Length;
        return
        [
            .. names.Select(
                (name, i) =>
                    column.Box(name, stride - ChoiceGap, ChoiceHeight, Layout.TopLeft, i * stride, y - 38).Choice(name)
            ),
        ];
    }

    private static SceneObject[] Meanings(SceneObject column, float y, (string Name, string Meaning)[] choices) =>
        [
            .. choices.Select(choice =>
            {
                // The lines lie on the same spot, one for each choice, so they start hidden and no
                // more than one should be shown at a time.
                var line = column
                    .Box("Meaning", WidthOf(column), 56, Layout.Top, y: y)
                    .Text(choice.Meaning, 20, Theme.Ash, Layout.TopLeft)
                    .Owner;
                line.Active = false;
                return line;
            }),
        ];
}
