/*
 * Keeps the car's state and switches its buttons and engine sounds, while the buttons and the two
 * wall sensors drive it through its public methods. A good start offers one direction; Drive then
 * hides the buttons and marks the car as moving until a sensor calls Crash. The sensor must set
 * forwardOK before it calls OfferControls, because that flag alone picks the next button. This
 * makes forward and reverse drives take turns.
 */
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Escape;

/// <summary>The car's state: how far it is repaired, whether it runs, and which way it may be driven next.</summary>
public sealed class checkTheCar : Component
{
    public const string Tag = "car";
    public const int Screws = 6;
    private const float CrankingSeconds = 0.6f;

    public bool batteryOK;
    public bool topplockOK;
    public bool sparkplugOK;
    public bool fuelOK;
    /// <summary>
    /// Each CoverScrew adds one as it is tightened, and startCar wants the count to be exactly
    /// Screws.
    /// </summary>
    public int topplocksskruvar;

    /// <summary>It has its back to the wall. Otherwise the next drive is in reverse.</summary>
    public bool forwardOK;

    public SceneObject startButton;
    public SceneObject forwardButton;
    public SceneObject reverseButton;
    public SceneObject outOffCarButton;
    public SceneObject engineStartSound;
    public SceneObject engineOnSound;
    public AudioClip engineOffSound;
    public AudioSource audio;
    public AnimationPlayer carAnimation;
    public AnimationPlayer headAnim;

    [FromScene]
    public InventoryController inventory;

    [FromScene]
    public PlayerControls controls;

    public bool engineOn { get; private set; }
    public bool carMoving { get; private set; }

    private bool playerHaveCarKey => inventory.Holds(HandItem.carKey);

    public void startCar()
    {
        // Repairs are checked before the key, so a player who lacks both is told only that the car
        // cannot start.
        if (!(batteryOK && topplockOK && sparkplugOK && fuelOK && topplocksskruvar == Screws))
            inventory.Tell(NeedTexts.canNotStartCarText);
        else if (!playerHaveCarKey)
            inventory.Tell(NeedTexts.needCarKeyText);
        else
            startEngine();
    }

    public void StopEngine()
    {
        // The driver's seat calls this whenever hiding there changes, so the switching-off sound
        // is kept for an engine that was running.
        if (engineOn)
            audio.PlayOneShot(engineOffSound);
        engineOn = engineStartSound.Active = engineOnSound.Active = false;
        forwardButton.Active = reverseButton.Active = false;
    }

    /// <summary>Sets off, and takes every button away until a sensor has stopped the car.</summary>
    public void Drive(string clip, AudioClip sound)
    {
        carMoving = true;
        carAnimation.Play(clip);
        audio.Play(sound);
        forwardButton.Active = reverseButton.Active = outOffCarButton.Active = engineOnSound.Active = false;
        controls.Hide(Controls.Options);
    }

    public void Crash(string headClip, AudioClip sound)
    {
        carMoving = false;
        headAnim.Play(headClip);
        audio.Play(sound);
        engineOnSound.Active = true;
    }

    public void OfferControls()
    {
        (forwardButton.Active, reverseButton.Active) = (forwardOK, !forwardOK);
        outOffCarButton.Active = true;
        controls.Show(Controls.Options);
    }

    private void startEngine()
    {
        startButton.Active = false;
        engineOn = engineStartSound.Active = true;
        // The player may have got out or driven off during the 0.6 seconds of cranking. The
        // running sound then stays off, and after a drive it is Crash that turns it on.
        RunAfter(CrankingSeconds, () => engineOnSound.Active = engineOn && !carMoving);
        OfferControls();
    }
}
