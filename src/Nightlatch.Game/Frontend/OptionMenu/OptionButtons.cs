using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>A button of the in-game option menu, which clicks as it does its work.</summary>
public abstract class OptionButton : ButtonAction
{
    [FromScene]
    public OptionMenu menu;

    public sealed override void TaskOnClick()
    {
        Act();
        menu.buttonClick();
    }

    protected abstract void Act();
}

/// <summary>Pauses the game.</summary>
public sealed class clickOptionButtonIG : OptionButton
{
    protected override void Act() => menu.SetOpen(true);
}

/// <summary>Stores the sensitivity and plays on.</summary>
public sealed class closeOptionMenuIG : OptionButton
{
    protected override void Act()
    {
        menu.savedValue.SaveData();
        menu.SetOpen(false);
    }
}

/// <summary>Asks whether the player really means to leave.</summary>
public sealed class BackToMenu : OptionButton
{
    protected override void Act()
    {
        menu.savedValue.SaveData();
        menu.SetAsking(true);
    }
}

/// <summary>Goes back to the options, still paused.</summary>
public sealed class AreYouSureNo : OptionButton
{
    protected override void Act() => menu.SetAsking(false);
}

/// <summary>Gives the game up.</summary>
public sealed class AreYouSureYes : OptionButton
{
    [FromScene]
    public FetchAds gameController;

    protected override void Act()
    {
        menu.savedValue.SaveData();
        gameController.toMainMenu();
    }
}
