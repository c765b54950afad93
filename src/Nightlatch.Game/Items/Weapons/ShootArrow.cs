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
        shooting = false;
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

/// <summary>An arrow on its way. Where it strikes it drops, and can be picked up again.</summary>
public sealed class FlyingArrow : Component
{
    public const string Tag = "arrow";

    private const float Speed = 40;
    private const float LongestFlight = 3;
    private const float Rebound = 0.7f;

    public Template spent;

    protected override void OnStart() => Owner.Destroy(LongestFlight);

    protected override void OnStep()
    {
        var stride = Speed * DeltaTime;
        if (!Scene.Physics.Raycast(Owner.Position, Owner.Forward, out var hit, stride, shootGun.Stoppers))
        {
            Owner.Position += Owner.Forward * stride;
            return;
        }
        hit.Object.InParents<IVulnerable>()?.Suffer(Harm.Arrow);
        Scene.Spawn(spent, hit.Point - Owner.Forward * Rebound, Owner.Rotation);
        Owner.Active = false;
        Owner.Destroy();
    }
}

/// <summary>Gives back an arrow that has been shot to where the player cannot go.</summary>
public sealed class teleportTaserArrow : ItemCatcher
{
    protected override bool Catches(SceneObject thing) => thing.TryGet<TaserArrow>() is not null;
}
