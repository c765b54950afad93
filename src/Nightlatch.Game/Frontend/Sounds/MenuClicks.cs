namespace Nightlatch.Game.Frontend;

/// <summary>The click of the menu's buttons.</summary>
public sealed class ButtonClicks : Component
{
    private const float Volume = 0.3f;

    public AudioClip buttonclick;

    public void clickButton() => Scene.Audio.PlayAt(buttonclick, Owner.Position, Volume);
}

/// <summary>The sound of the menu's switches.</summary>
public sealed class soundEffectsMenu : PlayVideoAds
{
    public AudioClip knappLjud;

    public void buttonClick() => Owner.Get<AudioSource>().PlayOneShot(knappLjud);
}
