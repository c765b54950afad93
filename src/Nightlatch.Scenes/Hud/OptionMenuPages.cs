/*
 * Builds the pause menu on a sheet that starts hidden: a page of options and a page that asks
 * before leaving. The buttons get their behaviour from small components added to them, and an
 * OptionMenu on the sheet's parent is handed both pages, the controls and the option button. The
 * music toggle does nothing for a house until SwitchesMusic is called with the object that holds
 * its music.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Hud;

/// <summary>The two pages of the pause: the options, and the question before leaving.</summary>
public sealed class OptionMenuPages
{
    private const float RowWidth = 380;
    private const float ButtonHeight = 50;

    /// <summary>
    /// Kept from the constructor so that SwitchesMusic can later attach the component that needs
    /// the house's music holders.
    /// </summary>
    private readonly Toggle music;

    internal OptionMenuPages(
        SceneObject sheet,
        SceneObject allControls,
        SceneObject optionButton,
        SceneObject blackScreen
    )
    {
        sheet.Picture(null, Color.Black.WithAlpha(0.55f));
        sheet.Picture(Plates.Vignette, Color.Black.WithAlpha(0.8f));
        sheet.Active = false;
        optionButton.Add<clickOptionButtonIG>();

        var options = sheet.Box("Options", 480, 520).Panel("Paused");
        var standing = options.Box("Standing", RowWidth, 30, y: 136).Text("", color: Theme.Brass);
        options.Add(new WhereHeStands { line = standing });
        // The range comes from saveSensitivityData, so slider and stored setting share the same
        // limits.
        var slider = options
            .Box("Sensitivity", RowWidth, 36, y: 58)
            .NumberSlider("Look sensitivity", saveSensitivityData.Lowest, saveSensitivityData.Highest);
        slider.Owner.Add(new SensitivitySlider { slider = slider });
        music = options.Box("Music", RowWidth, 44, y: -6).TickBox("Music");
        options
            .Box("Resume", RowWidth, ButtonHeight, y: -92)
            .TextButton("Resume", Keys.Menu)
            .Owner.Add<closeOptionMenuIG>();
        options
            .Box("BackToMenu", RowWidth, ButtonHeight, y: -156)
            .TextButton("Back to the menu")
            .Owner.Add<BackToMenu>();
        // Only for keys and mouse. The panel is 520 tall, so its lower edge is at -260 and this
        // line, at -272, sits at its foot.
        if (!sheet.Scene.Host.TouchLayout)
            options
                .Box("Keys", 1000, 30, y: -272)
                .Text("Move with W A S D or the arrows, look with the mouse, and hold Shift to run.", 19, Theme.Ash);

        var question = sheet.Box("AreYouSure", 480, 280).Panel("Are you sure?");
        question.Box("Warning", RowWidth, 40, y: 6).Text("This game will be lost.", color: Theme.Ash);
        // Two buttons of 180 at 100 either side of the middle leave a gap of 20 and together span
        // RowWidth. Only No has a key, the same menu key as Resume, so that key never confirms
        // leaving.
        question.Box("Yes", 180, ButtonHeight, x: -100, y: -70).TextButton("Yes").Owner.Add<AreYouSureYes>();
        question.Box("No", 180, ButtonHeight, x: 100, y: -70).TextButton("No", Keys.Menu).Owner.Add<AreYouSureNo>();

        // These components go on the parent because the sheet is switched off while the game runs.
        // The sheet must therefore have a parent by now.
        var root = sheet.Parent!;
        root.Add(new FetchAds { blackScreen = blackScreen, optionMenu = sheet });
        root.Add(
            new OptionMenu
            {
                allControls = allControls,
                optionButton = optionButton,
                optionMenu = sheet,
                options = options,
                AreYouSureText = question,
                source = root.Add(new AudioSource { Positional = false }),
                knappLjud = MenuSounds.Press,
            }
        );
    }

    /// <summary>Gives the music toggle the house's music to switch.</summary>
    public void SwitchesMusic(SceneObject musicHolder, SceneObject? nightmareHolder = null) =>
        music.Owner.Add(
            new musicOnOffInGame
            {
                m_Toggle = music,
                musicHolder = musicHolder,
                musicHolderNightmare = nightmareHolder,
            }
        );
}
