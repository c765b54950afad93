/*
 * Sets the bar's fill from the player's life in each late frame, and blinks the lifeline by the
 * time since blinkingLifeline was last called.
 */
using Nightlatch.Game.Flow;

namespace Nightlatch.Game.Player;

/// <summary>Shows the life that is left, and blinks when some is lost.</summary>
public sealed class LifeBar : Component
{
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.4f;

    [FromScene]
    public playerCaught Player;
    public Image LifelineBar;
    public SceneObject Lifeline;

    /// <summary>
    /// Minus infinity makes the blink count infinite, so the line shows steadily until the first
    /// hit.
    /// </summary>
    private double hurtAt = double.NegativeInfinity;

    public void blinkingLifeline() => hurtAt = Scene.Time;

    protected override void OnLateFrame()
    {
        LifelineBar.FillAmount = Player.playerLife / FPSControllerNEW.FullLife;
        // Counts blinks since the hit: after 0.1 s it is 0.25, and the line is hidden; after 0.3 s
        // it is 0.75, and it shows; from 1.2 s it stays.
        var blinks = (Scene.Time - hurtAt) / BlinkSeconds;
        Lifeline.Active = blinks >= Blinks || blinks % 1 >= 0.5;
    }
}
