using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Escape;

/// <summary>The button that seats the player in a vehicle and lets him out again. Nobody looks for him there.</summary>
public abstract class VehicleSeat : HideButton
{
    public const string BoardText = "Get in";
    private const string AlightText = "Get out";

    public SceneObject startButton;

    [FromScene]
    public OldHouseHunter[] hunters = [];

    protected override void OnHidingChanged()
    {
        startButton.Active = PlayerHiding;
        caption?.Text = PlayerHiding ? AlightText : BoardText;
        foreach (var hunter in hunters)
            hunter.seePlayer = hunter.playerNear = false;
    }

    protected override void PlaySound(soundEffects sounds) => sounds.InOutHeli();
}
