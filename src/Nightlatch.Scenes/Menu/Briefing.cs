/*
 * Builds the mission, tips and loading screens under one root and links them with buttons. The
 * constructor makes the panels and the forward path from mission to tips to loading; GoesBackTo
 * adds the way back once the caller can supply the options page. The buttons carry click
 * components that are given the screen to leave and the screen to show. Hiding the screens at the
 * start is left to the caller.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Menu;

/// <summary>The three screens between the options and the house: what to do, how to do it, and a wait.</summary>
internal sealed class Briefing
{
    /// <summary>
    /// The order must match OptionsPage.Houses, since both lists become the texts of a HouseText
    /// component, one entry for each house.
    /// </summary>
    private static readonly (string House, string Story, string Task, string Warning)[] Missions =
    [
        (
            "The Gaol",
            "The old gaol was shut years ago, but two of its warders never left. You have climbed onto the roof to rob them.",
            "Find the painting, the diamond and the gold coin. Carry all three out by the entrance, the roof door or the cellar door.",
            "Each time they catch you, you lose some of your life."
        ),
        (
            "The Old House",
            "You wake in a bed that is not yours. Downstairs an old woman is washing up, and her husband walks the floors until he nods off.",
            "Undo every lock on the front door, or get the boat, the helicopter or the car going. You can carry one thing at a time.",
            "Each time they catch you, you lose a day. You have five."
        ),
    ];

    /// <summary>
    /// Two columns fit the panel, so twelve keys is the limit: a thirteenth would start at x = 60 +
    /// 2 * 420 = 900 in a panel 920 wide.
    /// </summary>
    private const int KeysInAColumn = 6;

    private static readonly (string Cap, string Use)[] KeyUses =
    [
        ("W A S D", "Walk (or the arrow keys)"),
        ("Shift", "Run"),
        ("Mouse", "Look"),
        ("C  Ctrl", "Crouch"),
        ("Space", "Jump"),
        ("F11", "Full screen"),
        ("E", "Take, open, use, hide"),
        ("Left click", "Fire, throw, spray, bandage"),
        ("G", "Drop, to lure them"),
        ("1  2", "Swap pockets (Gaol only)"),
        ("Esc", "Pause"),
    ];

    public Briefing(SceneObject root)
    {
        // Must be assigned before the next statement, because AddMission puts its pages on
        // Mission.
        Mission = root.Box("Mission", 820, 540).Panel("Your mission");
        Mission.Add(new HouseText { texts = [.. Missions.Select(AddMission)] });

        Tips = root.Box("Tips", 920, 600).Panel("Stay alive");
        // Integer division picks the column and the remainder picks the row. Entry 7, "Drop, to
        // lure them" being 8, is column 1, row 1: x = 60 + 420 = 480 and y = -114 - 42 = -156.
        foreach (var (i, (cap, use)) in KeyUses.Index())
            AddKey(
                Tips.Box(
                    use,
                    410,
                    34,
                    Layout.TopLeft,
                    x: 60 + i / KeysInAColumn * 420,
                    y: -114 - i % KeysInAColumn * 42
                ),
                cap,
                use
            );
        Tips.Box("Advice", 780, 80, y: -150)
            .Text(
                "They hear what you drop and the boards that creak, and they see you best when you run. Listen for their steps, and always know where to hide.",
                color: Theme.Ash
            );

        Loading = root.Sheet("Loading");
        // The black picture goes on first, as the ground for the title and text that follow.
        Loading.Picture(null, Color.Black);
        Loading.Box("Title", 520, 130, y: 40).Picture(TitlePicture.Texture);
        Loading.Box("Text", 400, 40, y: -70).Text("Loading...", 26, Theme.Ash);

        Continue(Mission, "Continue").Add(new ClickContinueButton3 { thisScreen = Mission, nextScreen = Tips });
        Continue(Tips, "Begin").Add(new ClickContinueButton { thisScreen = Tips, nextScreen = Loading });
    }

    /// <summary>The mission goes back to <paramref name="options"/>, and the tips to the mission.</summary>
    public void GoesBackTo(SceneObject options)
    {
        Back(Mission).Add(new ClickBackButton { thisScreen = Mission, nextScreen = options });
        Back(Tips).Add(new ClickBackButton { thisScreen = Tips, nextScreen = Mission });
    }

    public SceneObject Mission { get; }
    public SceneObject Tips { get; }
    public SceneObject Loading { get; }

    /// <summary>
    /// Returns the button's object and not the button, so that the caller can add the component
    /// that acts on the click.
    /// </summary>
    private static SceneObject Continue(SceneObject panel, string text) =>
        panel.Box(text, 300, 54, Layout.BottomRight, x: -50, y: 42).TextButton(text).Owner;

    private static SceneObject Back(SceneObject panel) =>
        panel.Box("Back", 180, 54, Layout.BottomLeft, x: 50, y: 42).TextButton("Back", Keys.Menu).Owner;

    /// <summary>
    /// The cap takes 116 of the row and the text starts at 134; 134 + 276 = 410 fills the row
    /// exactly, so widening one part means changing the other.
    /// </summary>
    private static void AddKey(SceneObject row, string name, string use)
    {
        var cap = row.Box("Key", 116, 34, Layout.Left);
        cap.Plate(Theme.Plate);
        cap.Rim(Theme.Bone.WithAlpha(0.8f));
        cap.Text(name, 19);
        row.Box("Use", 276, 34, Layout.Left, x: 134).Text(use, alignment: Layout.Left);
    }

    /// <summary>
    /// The pages of both houses use the same places on the panel, so two active at once would print
    /// over each other.
    /// </summary>
    private SceneObject AddMission((string House, string Story, string Task, string Warning) mission)
    {
        var page = Mission.Sheet(mission.House);
        page.Box("House", 700, 40, y: 138).Heading(mission.House, 30, Theme.Brass);
        page.Box("Story", 680, 70, y: 72).Text(mission.Story, color: Theme.Ash);
        page.Box("Task", 720, 100, y: -22).Text(mission.Task, 26);
        page.Box("Warning", 680, 34, y: -112).Text(mission.Warning, color: Theme.Ash);
        return page;
    }
}
