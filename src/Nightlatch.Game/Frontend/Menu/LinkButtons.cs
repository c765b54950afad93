using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Opens a web page. Without an http or https address in the settings, it is not shown.</summary>
public abstract class LinkButton : ButtonAction
{
    [FromScene]
    public ButtonClicks ljudHolder;

    protected abstract string Address { get; }

    public override void TaskOnClick()
    {
        Host.OpenLink(Settings.WebLink(Address)!);
        ljudHolder.clickButton();
    }

    protected override void OnEnable() => Owner.Active = Settings.WebLink(Address) is not null;
}

/// <summary>The privacy statement, from the first consent screen.</summary>
public class clickMoreInfo : LinkButton
{
    protected override string Address => Host.Settings.PrivacyAddress;
}

/// <summary>The privacy statement, when the question is asked again.</summary>
public sealed class clickMoreInfo2 : clickMoreInfo;

/// <summary>The maker's page in a store.</summary>
public sealed class ClickMoregamesButton : LinkButton
{
    protected override string Address => Host.Settings.StoreAddress;
}

/// <summary>The video page.</summary>
public sealed class ClickRadioButton : LinkButton
{
    protected override string Address => Host.Settings.VideoAddress;
}
