namespace Nightlatch.Engine.Ui;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised only when the value changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The toggles, this one among them, of which only one is on. A click never turns that one off.</summary>
    public IReadOnlyList<Toggle> Group { get; set; } = [];

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (var i = 0; value && i < Group.Count; i++)
                Group[i].IsOn = Group[i] == this;
            Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn || Group.Count > 0;
        base.Click();
    }
}
