/*
 * Builds the privacy question, with Accept, Reject and a link to the statement. MenuScene calls it
 * twice, for the first start and for the options page, and passes different answer components, so
 * the layout is shared while the outcome of a click differs.
 */
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Menu;

/// <summary>The question about advertising.</summary>
internal static class ConsentScreen
{
    private const string Facts =
        "This build of Nightlatch shows no advertisements, uses no network and sends nothing anywhere. Your options are kept in one file on this computer.";
    private const string Question =
        "Should a build that shows advertisements choose them by what it knows of you? Accept lets it, Reject does not. This game is the same either way.";

    public static SceneObject Add(SceneObject root, string name, ConsentQuestion answers, clickMoreInfo moreInfo)
    {
        // The panel is handed to the answers before they join the scene. They sit on the root, so
        // hiding the panel does not switch them off.
        var panel = answers.GDPRmenu = root.Box(name, 720, 440).Panel("Your privacy");
        root.Add(answers);
        panel.Box("Facts", 620, 100, y: 62).Text(Facts);
        panel.Box("Question", 620, 70, y: -32).Text(Question, color: Theme.Ash);
        panel.Box("Accept", 240, 50, x: -130, y: -118).TextButton("Accept").Clicked += answers.AcceptGdprButton;
        panel.Box("Reject", 240, 50, x: 130, y: -118).TextButton("Reject").Clicked += answers.RejectGdprButton;
        panel.Box("MoreInfo", 240, 38, y: -176).TextButton("Privacy statement").Owner.Add(moreInfo);
        return panel;
    }
}
