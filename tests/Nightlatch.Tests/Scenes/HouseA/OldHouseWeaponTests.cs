/*
 * Fires the old house's weapons in a running game and checks what they do to the hunters, to a
 * petrol can and to the practice targets. OldHouseFightTests works on a Hunt: it hands the weapon
 * straight to the inventory, places player and hunter by coordinates, fires, then lets time run
 * until the fall, the body and the return have been seen. OldHouseWeaponTests works on an
 * OldHousePlaythrough instead, where weapons, shells and arrows are fetched by way of its Hand,
 * Planner and Pilot. In both, loading has to come before the shot, and waits follow it because the
 * effects take game time.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;
using static Nightlatch.Game.Items.HandItem;

namespace Nightlatch.Tests.Scenes.HouseA;

public class OldHouseFightTests
{
    /// <summary>The gallery's long north side.</summary>
    private static readonly Vector3 Here = new(49, 7, 26.5f);
    /// <summary>
    /// Ten units from Here along X, so a player at Here with yaw 90 looks straight at it.
    /// </summary>
    private static readonly Vector3 There = new(59, 7, 26.5f);

    private readonly Hunt hunt = Hunt.InOldHouse();

    private Scene Scene => hunt.Scene;
    private Pilot Pilot => hunt.Pilot;
    private InventoryController Inventory => Scene.Only<InventoryController>();

    [Theory]
    [InlineData("shotgun", true)]
    [InlineData("shotgun", false)]
    [InlineData("taser", true)]
    [InlineData("taser", false)]
    [InlineData("grenade", true)]
    [InlineData("grenade", false)]
    [InlineData("iron lady", true)]
    [InlineData("iron lady", false)]
    public void Each_weapon_fells_each_hunter_who_then_comes_back(string weapon, bool oldWoman)
    {
        OldHouseHunter hunter = oldWoman ? Scene.Only<EnemyAIHagwen>() : Scene.Only<EnemyAIGrandpa>();
        if (weapon == "iron lady")
            LureIntoTheIronLady(hunter);
        else
            Attack(hunter, weapon);
        hunt.Until(() => hunter.KnockedOut, 4, "the hunter to fall");
        // Only the taser and the iron lady leave a mark of their own on the hunter; after the
        // shotgun or the grenade both flags must still be false.
        Assert.Equal((weapon == "taser", weapon == "iron lady"), (hunter.hitByArrow, hunter.hitByIronLady));
        Assert.False(hunt.Player.playerCaught);

        hunt.Until(() => Scene.All<FadingRagdoll>().Count == 1, 4, "a body");
        // The body itself tells how long the hunter stays away. He must still be down one second
        // before that time is up, and then has 30 seconds to be both up and walking.
        var gone = Scene.Only<FadingRagdoll>().SecondsGone;
        Assert.False(Pilot.TryUntil(() => !hunter.KnockedOut, gone - 1));
        hunt.Until(() => !hunter.KnockedOut && hunter.Moving, 30, "the hunter to be about again");
    }

    [Fact]
    public void The_spray_stops_the_old_woman_and_is_empty_after_five_bursts()
    {
        Inventory.Take(sprayPepper.Kind);
        // The player stands six units behind her, and both face along X, so she has her back to
        // him.
        hunt.Stand(There - Vector3.UnitX * 6, yaw: 90);
        var hagwen = hunt.Post(Scene.Only<EnemyAIHagwen>(), There, yaw: 90);
        // Two presses with no pause between them cost one burst, which leaves the counter at 4.
        Pilot.Press(Keys.Fire);
        Pilot.Press(Keys.Fire);
        Assert.Equal(4, Scene.Only<checkSprayCounter>().sprayCounter);
        Assert.True(hagwen.animationHolder.IsPlaying("pepperHit"));

        hagwen.PutBack(There);
        // With 4 bursts left and 1.1 seconds between presses, the first four presses spend them
        // and the fifth brings the empty text. The check before each press shows that the text did
        // not come earlier.
        for (var press = 0; press < 5; press++)
        {
            Pilot.Wait(1.1f);
            Assert.NotEqual(checkSprayCounter.sprayEmptyText, Inventory.needText.Text);
            Pilot.Press(Keys.Fire);
        }
        Assert.Equal(checkSprayCounter.sprayEmptyText, Inventory.needText.Text);
    }

    /// <summary>
    /// Arms the player, places both and fires once. The hunter is posted before the aim is taken,
    /// since the aim is read from where his collider then is. A grenade is aimed four units short
    /// of him, at x = 55, and the other weapons at the middle of his body. A name that the switch
    /// does not know gets the grenade.
    /// </summary>
    private void Attack(Hunter hunter, string weapon)
    {
        Arm(
            weapon switch
            {
                "shotgun" => shotGun,
                "taser" => taserGun,
                _ => handgranat,
            }
        );
        hunt.Stand(Here, yaw: 90);
        Pilot.Wait(0.2f);
        hunt.Post(hunter, There, yaw: 90);
        Pilot.LookAt(weapon == "grenade" ? There - Vector3.UnitX * 4 : hunter.bodyCollider.Bounds.Center);
        Pilot.Press(Keys.Fire);
    }

    /// <summary>From the laundry, one shot at the lever rings the dinner bell, and the next shuts the doors.</summary>
    private void LureIntoTheIronLady(Hunter hunter)
    {
        var lady = Scene.Only<tortyrtub>();
        hunt.Stand(new(71, -7, 18.3f));
        hunt.Post(hunter, new(33, -7, 23), yaw: 270);
        Shoot();
        // The lever must be on offer again and the middle of the hunter's body inside the embrace
        // before the second shot; shutting the doors sooner would miss him.
        hunt.Until(
            () => lady.IsOffered && lady.embrace.Bounds.Contains(hunter.bodyCollider.Bounds.Center),
            20,
            "the hunter to look inside"
        );
        Shoot();

        void Shoot()
        {
            Arm(taserGun);
            Pilot.Wait(0.2f);
            Pilot.LookAt(lady.Owner.Get<Collider>().Bounds.Center);
            Pilot.Press(Keys.Fire);
            // Waiting until the lever is no longer on offer keeps the caller's next wait from
            // passing on the state before the hit.
            hunt.Until(() => !lady.IsOffered, 1, "the lever to be hit");
        }
    }

    /// <summary>
    /// Loads both guns whichever weapon is asked for, and takes the weapon only if it is not yet
    /// held. A second call therefore just reloads, which is what the second shot at the lever
    /// needs.
    /// </summary>
    private void Arm(HandItem weapon)
    {
        if (!Inventory.Holds(weapon))
            Inventory.Take(weapon);
        Scene.Only<checkShotgun>().HowMuchAmmo = 1;
        Scene.Only<PickUp>().havetaserGunArrow = true;
    }
}

/// <summary>Practice games in which the weapons are found, loaded and fired with nothing but the controls.</summary>
public class OldHouseWeaponTests
{
    private readonly OldHousePlaythrough game = new(new(Layout: 1));

    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private string Hint => Scene.Only<InventoryController>().needText.Text;

    [Fact]
    public void The_shotgun_starts_empty_takes_two_shells_and_blows_up_one_petrol_can() =>
        game.Persist(() =>
        {
            var shells = Scene.Only<checkShotgun>();
            game.Hand.Hold(shotGun);
            Assert.Equal(0, shells.HowMuchAmmo);
            // Three shells are worked but only two go in: the count stops at 2 and the hint says
            // that the gun is loaded.
            foreach (var shell in Scene.Only<WeaponLockerDoor>().extraAmmo[..3])
                game.Planner.Work(shell);
            Assert.Equal((2, NeedTexts.ShotgunLoadedText), (shells.HowMuchAmmo, Hint));

            var store = Scene.Only<PetrolStore>();
            var first = ShootPetrol();
            Assert.True(first.IsDestroyed && store.spareCan.Active);
            Assert.False(ShootPetrol().IsDestroyed);
            Assert.Equal(0, shells.HowMuchAmmo);
            game.Hand.Hold(gasCan);

            SceneObject ShootPetrol()
            {
                // The can is looked up before the shot and returned after it, so the caller judges
                // the one that was aimed at, even when the spare has taken its place.
                var can = game.Hand.Find(gasCan)!;
                var aim = can.Get<Collider>().Bounds.Center;
                // SafeStand tries 36 points, ten degrees apart, on a circle of radius 9. Snapping
                // to the walkable floor can shift a point by up to 3 units, so its distance from
                // the blast is measured again afterwards.
                Pilot.Legs.WalkTo(SafeStand(aim));
                Pilot.LookAt(aim);
                Pilot.Press(Keys.Fire);
                Pilot.Wait(1);
                return can;
            }
        });

    [Fact]
    public void Three_hits_with_the_dispensers_arrows_open_the_armoury_and_end_the_supply() =>
        game.Persist(() =>
        {
            var (range, dispenser) = (Scene.Only<PricktavlorVind>(), Scene.Only<AmmoButton>());
            game.Hand.Hold(taserGun);
            Assert.False(Pilot.IsOffered(Keys.Fire));
            foreach (var target in range.targets)
                for (var shots = 0; !target.skjutplattaDead; shots++)
                {
                    // Each target may take four shots, numbered 0 to 3, and the door has to stay
                    // locked until the last target is dead.
                    Assert.True(shots < 4 && range.door.Owner.Tag == openDoors.PlayerLockedTag);
                    game.Planner.Work(dispenser.Owner);
                    Pilot.Wait(1);
                    // The last arrow in the list is taken to be the one just dispensed.
                    game.Planner.Work(Scene.All<TaserArrow>()[^1].Owner);
                    Assert.True(range.skjutplattorSound.Active);
                    Pilot.Legs.WalkTo(new(77, 14, 34));
                    Pilot.LookAt(target.Owner.Get<Collider>().Bounds.Center);
                    Pilot.Press(Keys.Fire);
                    Assert.False(Pilot.IsOffered(Keys.Fire));
                    Pilot.Wait(1);
                }
            Assert.False(dispenser.IsOffered || range.skjutplattorSound.Active);
            game.Planner.Work(Scene.Find("ArmouryRack2")!.Children[0]);
            // A taser that can be fired again shows that the armoury rack gave an arrow now that
            // the dispenser has stopped.
            Assert.True(Pilot.TryUntil(() => Pilot.IsOffered(Keys.Fire), 0.1f));
        });

    /// <summary>A place within shot of a point, and out of its blast.</summary>
    private Vector3 SafeStand(Vector3 aim) =>
        Enumerable
            .Range(0, 36)
            .Select(turn => Scene.Navigation.Sample(aim + Rotations.Yaw(turn * 10).Rotate(Vector3.UnitZ * 9), 3))
            .OfType<Vector3>()
            .First(feet =>
                Vector3.Distance(feet, aim) > explodeTrigger.Radius + 1
                && !Scene.Physics.Linecast(feet + Vector3.UnitY * 3.3f, aim, out _, Layers.World, solidsOnly: true)
                && Pilot.Legs.CanReach(feet)
            );
}
