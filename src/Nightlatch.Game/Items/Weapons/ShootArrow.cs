/*
 * Fires the taser's arrow: the button only sets shooting, and the next OnFrame spawns the arrow if
 * one is loaded and the taser is in hand, then refreshes what is shown.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>The taser, which holds one arrow at a time.</summary>
public sealed class ShootArrow : Component
{
    public SceneObject bulletSpawn;
    public Template arrow;

    /// <summary>The arrow that lies on the held taser.</summary>
    public SceneObject Arrow;
    public SceneObject shootButton;
    public bool shooting;

    [FromScene]
    public PickUp pickUpHolder;

    [FromScene]
    public soundEffects soundHolder;

    private bool Ready => pickUpHolder.havetaserGunArrow && pickUpHolder.inventory.Holds(HandItem.taserGun);

    protected override void OnFrame()
    {
        if (shooting && Ready)
        {
            pickUpHolder.havetaserGunArrow = false;
            Scene.Spawn(arrow, bulletSpawn);
            soundHolder.CrossbowShoot();
        }
        // A press made while not Ready is dropped, so it cannot fire later when an arrow is
        // loaded.
        shooting = false;
        // Ready is worked out again after the shot, so the arrow and the button vanish in the same
        // frame.
        Arrow.Active = shootButton.Active = Ready;
    }
}

/// <summary>The taser's trigger.</summary>
public sealed class shootArrowButton : ButtonAction
{
    [FromScene]
    public ShootArrow shootHolder;

    public override void TaskOnClick() => shootHolder.shooting = true;
}
