/*
 * Fires the firearm. shootGunButton sets shooting, and the next OnFrame clears it and calls either
 * emptyShotgun or Fire. Fire spends a cartridge from the count kept in checkShotgun, plays the
 * shot and traces one ray from SeeRay1; an IVulnerable found in the hit object's parents suffers
 * Harm.Shot. FlyingArrow stops at the same Stoppers, and CameraShake borrows KickClip.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>The firearm: the revolver in the Gaol, the shotgun in the Old House.</summary>
public sealed class shootGun : Component
{
    public const string RecoilClip = "gunShootAnim";
    public const string KickClip = "shootGun";
    public const float Range = 13f;
    private const float power = 500f;

    /// <summary>Shots fly between bars.</summary>
    public const int Stoppers = Layers.Opaque | 1 << Layers.Enemy | 1 << Layers.Debris;

    public SceneObject SeeRay1;
    public AnimationPlayer shotgunAnim;
    public AnimationPlayer playerShootAnim;
    public SceneObject muzzleFlash;
    public Template theyHearSound;

    /// <summary>What flies from the place that is hit.</summary>
    public Template impact;

    [FromScene]
    public checkShotgun gameController;

    [FromScene]
    public soundEffects soundHolder;

    public bool shooting;

    protected override void OnFrame()
    {
        if (!shooting)
            return;
        shooting = false;
        if (gameController.HowMuchAmmo < 1)
            soundHolder.emptyShotgun();
        else
            Fire();
    }

    private void Fire()
    {
        gameController.HowMuchAmmo--;
        soundHolder.GunShoot();
        shotgunAnim.Play(RecoilClip);
        playerShootAnim.Play(KickClip);
        muzzleFlash.Active = true;
        Scene.Spawn(theyHearSound, SeeRay1);
        // The cartridge, the flash and theyHearSound are already spent, so a shot that meets
        // nothing within 13 units costs as much as a hit.
        if (!Scene.Physics.Raycast(SeeRay1.Position, SeeRay1.Forward, out var hit, Range, Stoppers))
            return;
        // Set 0.1 off the surface along its normal, so that it does not start inside what was hit.
        Scene.Spawn(impact, hit.Point + hit.Normal * 0.1f, Rotations.Look(hit.Normal));
        hit.Object.InParents<IVulnerable>()?.Suffer(Harm.Shot);
        hit.Collider.Body?.AddForce(SeeRay1.Forward * power);
    }
}

/// <summary>The trigger.</summary>
public sealed class shootGunButton : ButtonAction
{
    [FromScene]
    public shootGun shootHolder;

    public override void TaskOnClick() => shootHolder.shooting = true;
}
