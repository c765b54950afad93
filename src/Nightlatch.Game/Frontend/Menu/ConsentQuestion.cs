using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The two answers of a consent screen. Each goes to the advertising agent; only having answered is stored.</summary>
public abstract class ConsentQuestion : Component
{
    public SceneObject GDPRmenu;

    public void AcceptGdprButton() => Answer(consents: true);

    public void RejectGdprButton() => Answer(consents: false);

    protected abstract void GoOn();

    private void Answer(bool consents)
    {
        Host.Ads.SetConsent(consents);
        Host.Ads.SetMetadata("do_not_sell", consents ? "false" : "true");
        Preferences[PreferenceKeys.ConsentAnswered] = 1;
        GDPRmenu.Active = false;
        GoOn();
    }
}

/// <summary>The question of the first visit, after which the menu opens.</summary>
public sealed class CheckingGDPR : ConsentQuestion
{
    [FromScene]
    public StartTheApp menu;

    protected override void GoOn() => menu.MenuButtons();
}

/// <summary>The question asked again from the options, after which they come back at once.</summary>
public sealed class CheckingGDPRoption : ConsentQuestion
{
    public SceneObject menuButtons;

    protected override void GoOn() => menuButtons.Active = true;
}

/// <summary>Asks the consent question again.</summary>
public sealed class clickPrivacyOption : ButtonAction
{
    public SceneObject GDPRmenu;
    public SceneObject menuButtons;

    public override void TaskOnClick() => (GDPRmenu.Active, menuButtons.Active) = (true, false);
}
