/*
 * Fitting the wheel starts the draining in the same press: the sound and both water animations
 * begin together.
 */
namespace Nightlatch.Game.Items;

/// <summary>The valve that, given its hand wheel, pumps the flood into the tank.</summary>
public sealed class DrainValve()
    : UseTarget(Match.Name("HandWheelCollider"), HintTexts.NeedHandwheelText, ItemKind.handwheel)
{
    public override Prompt Says => Prompt.Fit("Fit the hand wheel");

    /// <summary>
    /// Without the wheel the button names the act instead, as "Fit the hand wheel" would only
    /// repeat what is missing.
    /// </summary>
    protected override Prompt? SaysLacking => Prompt.Turn("Open the valve");

    private const float DrainSeconds = 8.2f;

    public SceneObject handwheelInPlace;
    public SceneObject drainWaterSound;
    public AnimationPlayer waterInCellar;
    public AnimationPlayer waterInTank;
    public AudioClip PlaceHandwheel;

    /// <summary>
    /// True once draining starts, not when it ends; TankGlass then withdraws its hint.
    /// </summary>
    public bool emptyWater { get; private set; }

    protected override void Use(ItemKind item)
    {
        Fit(handwheelInPlace, PlaceHandwheel);
        drainWaterSound.Active = true;
        emptyWater = true;
        waterInCellar.Play("waterSink");
        waterInTank.Play("waterInTank");
        waterInCellar.Owner.Destroy(DrainSeconds);
        Owner.Destroy();
    }
}
