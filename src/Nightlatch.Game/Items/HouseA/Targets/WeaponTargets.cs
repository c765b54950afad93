/*
 * Loads shells and arrows straight into their weapons, and opens the locker that holds spare
 * shells. A shell raises the count in checkShotgun and an arrow sets a flag on driver; both then
 * destroy their own object. Both widen Lacks and Wants to cover a full weapon as well as a missing
 * one, and override Work to say so before the base handling is reached.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>A shell, which goes straight into the shotgun.</summary>
public sealed class ShotgunShell() : HandTarget("ammo", NeedShotgunText, shotGun)
{
    public override Prompt? Says => new("Load the shell", Gesture.Take);

    private const float Barrels = 2;

    [FromScene]
    public checkShotgun shells;

    [FromScene]
    public soundEffects soundHolder;

    public override string Text => "A shotgun shell";

    /// <summary>
    /// With one shell loaded another is accepted and the count becomes 2; from then on the target
    /// counts as lacking, even with the shotgun held.
    /// </summary>
    protected override bool Lacks => base.Lacks || shells.HowMuchAmmo >= Barrels;

    /// <summary>
    /// A missing shotgun is named first; the full one is the reason only when the base finds
    /// nothing lacking.
    /// </summary>
    protected override string Wants => base.Lacks ? base.Wants : "the shotgun is loaded";

    public override void Work()
    {
        // Without the shotgun this falls through to the base, even if the count is already 2.
        if (Inventory.Holds(shotGun) && shells.HowMuchAmmo >= Barrels)
            Inventory.Tell(ShotgunLoadedText);
        else
            base.Work();
    }

    protected override void Use()
    {
        shells.HowMuchAmmo++;
        Inventory[shotGun].HandModel.Get<AnimationPlayer>().Play("Load");
        soundHolder.loadShotgun();
        Owner.Destroy();
    }
}

/// <summary>An arrow, which goes straight into the taser.</summary>
public sealed class TaserArrow() : HandTarget("taserarrow", NeedtaserGunText, taserGun)
{
    public override Prompt? Says => new("Load the arrow", Gesture.Take);

    public override string Text => "A taser arrow";

    /// <summary>
    /// The taser's load is a flag, not a count, so a single arrow fills it.
    /// </summary>
    protected override bool Lacks => base.Lacks || driver.havetaserGunArrow;

    protected override string Wants => base.Lacks ? base.Wants : "the taser is loaded";

    public override void Work()
    {
        if (Inventory.Holds(taserGun) && driver.havetaserGunArrow)
            Inventory.Tell(TaserGunLoadedText);
        else
            base.Work();
    }

    protected override void Use()
    {
        driver.havetaserGunArrow = true;
        Owner.Destroy();
    }
}

/// <summary>The weapon locker's door. The easier the game, the more shells lie behind it.</summary>
public sealed class WeaponLockerDoor() : HandTarget("weaponlockerdoor", NeedweaponKeyText, weaponKey)
{
    public override Prompt? Says => Prompt.Fit("Unlock the locker");

    /// <summary>Five shells, all switched off.</summary>
    public SceneObject[] extraAmmo;

    protected override void Use()
    {
        Finish(LeafClips.WeaponLockerOpen);
        placeExtraAmmoBur();
    }

    private void placeExtraAmmoBur()
    {
        // Easy shows the first five shells, Hard only the first, Extreme none, and any other
        // difficulty three.
        var shells = Preferences.HouseADifficulty() switch
        {
            Difficulty.Easy => 5,
            Difficulty.Hard => 1,
            Difficulty.Extreme => 0,
            _ => 3,
        };
        // The slice throws if the array is shorter than the count, so Easy needs at least five
        // entries.
        foreach (var shell in extraAmmo[..shells])
            shell.Active = true;
    }
}
