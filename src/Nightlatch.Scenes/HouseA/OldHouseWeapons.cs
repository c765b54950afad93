/*
 * Sets up the weapons: their models in the hand, their buttons, the rules on the hands' controller
 * and the ammunition lying about the house. Add calls one method for each weapon and then lays the
 * loose shells and arrows. Shotgun, Taser and Grenade look their item up in the inventory by its
 * HandItem, so those items must be carried already; Spray registers its own. Things that come into
 * being during play, such as a thrown grenade or a shot arrow, are described by templates whose
 * callbacks fill in a new object.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>What the player can fight back with in the Old House: shotgun, taser, grenade, petrol and pepper.</summary>
internal sealed class OldHouseWeapons(OldHouse house, PlayerRig player, OldHouseHands hands)
{
    /// <summary>An arrow that falls to the floor, to be loaded again.</summary>
    public static readonly Template LooseArrow = new(
        "TaserArrow",
        arrow =>
        {
            // The arrow is solid and has a free body, so it drops and comes to rest, and it can be
            // picked up again through Offer. The range's dispenser uses this same template.
            OldHouseItems.Arrow.Show(arrow).Solid().Add(new RigidBody { Friction = 0.9f });
            arrow.Add(new arrowFalls { ObjectLjud = ItemSounds.DropKey });
            arrow.Offer(new TaserArrow { sound = WeaponSounds.TaserLoad });
        }
    );

    private const float FuseSeconds = 3;
    /// <summary>
    /// Used by both the grenade and the petrol blast, so a change here affects both.
    /// </summary>
    private const float SmokeSeconds = 4;

    /// <summary>
    /// Made from the steam style with a jet along z. At a speed of 14 for 0.7 seconds a puff gets
    /// about 9.8 away if nothing slows it, growing from 0.1 to 1.6 while its alpha fades from 0.6
    /// to 0.
    /// </summary>
    private static readonly ParticleStyle Pepper = Particles.Steam with
    {
        Rate = 60,
        Seconds = 0.7f,
        Velocity = new(-0.8f, 0.6f, 14),
        Scatter = 1.2f,
        Size = (0.1f, 1.6f),
        Color = (new(1, 0.55f, 0.2f, 0.6f), new(1, 0.5f, 0.2f, 0)),
    };

    private InventoryController Inventory => hands.Inventory;

    public void Add()
    {
        Shotgun();
        Taser();
        Grenade();
        Petrol();
        Spray();
        foreach (var spot in (string[])["StudySideboard", "ArmouryWorkbench", "ArmouryCrate", "ArmouryRack"])
            OldHouseHands.LayShell(house.Spots[spot].Object);
        foreach (var spot in (string[])["LumberRoomSideTable", "ArmouryRack2"])
            OldHouseHands.LayArrow(house.Spots[spot].Object);
    }

    private void Shotgun()
    {
        var forms = Inventory[HandItem.shotGun];
        house.Site.Root.Scene.Only<soundEffects>().gunShot = WeaponSounds.ShotgunShot;
        var tipped = new Vector3(25, -20, 0);
        // The gun tips over in 0.2 seconds, is held so until 0.55 and is level again at 0.8. The
        // last key equals the length of the clip, so change both together.
        forms.HandModel.Add(
            new AnimationPlayer(
                new AnimationClip("Load", 0.8f).Turn(
                    AnimationClip.Self,
                    Ease.Smooth,
                    (0, Vector3.Zero),
                    (0.2f, tipped),
                    (0.55f, tipped),
                    (0.8f, Vector3.Zero)
                )
            )
        );
        Weapons.ArmFirearm(player, forms.HandModel, OldHouseItems.Shotgun.Held(Gunrack.ShotgunMuzzle));
        // The rule is added to the button's own object, and Owner leads back from the rule to that
        // object for Controls and for the cartridge count.
        var shoot = Trigger("ShootButton", Pictograms.Shoot, "Shoot").Owner.Add<shootGunButton>().Owner;
        forms.Controls.Add(shoot);
        // The gun starts empty, so the player has to find shells before it is of use.
        hands.Controller.Add(new checkShotgun { HowMuchAmmo = 0, ammoText = Weapons.CartridgeCount(shoot) });
    }

    private void Taser()
    {
        // This is the arrow seen on the taser in the hand. It is a model and nothing more; the
        // arrow that flies is made from the FlyingArrow template.
        var loaded = Inventory[HandItem.taserGun].HandModel.AddChild("Arrow");
        loaded.Add(new ModelView(OldHouseItems.Arrow.InHand) { InHand = true });
        hands.Controller.Add(
            new ShootArrow
            {
                bulletSpawn = player.Camera.Owner,
                arrow = new("FlyingArrow", Fly),
                Arrow = loaded,
                shootButton = Trigger("ShootTaserButton", Pictograms.Shoot, "Shoot")
                    .Owner.Add<shootArrowButton>()
                    .Owner,
            }
        );

        // The volume fills the whole outfall, so an arrow that ends up there is brought back to a
        // point 1 above the sewer quay and is not lost to the player.
        var outfall = house.Outfall.Root.Volume("LostArrows", default, house.Outfall.Plot.Size);
        outfall.Add(
            new teleportTaserArrow
            {
                SpawnPoint = house.Sewer.Pose("ArrowReturn", 34, 4, y: OldHousePlan.QuayHeight + 1),
            }
        );

        // In flight the body is kinematic, so FlyingArrow moves it and not gravity. The shaft is a
        // turned child, which leaves the arrow's own axes free for the flight. LooseArrow is
        // passed as what it becomes once spent.
        static void Fly(SceneObject arrow)
        {
            (arrow.Tag, arrow.Layer) = (FlyingArrow.Tag, Layers.IgnoreRays);
            arrow.AddChild("Shaft", new(0, -0.2f, 0), yaw: 90).Add(new ModelView(OldHouseItems.Arrow.Lying));
            arrow.Add(new SphereCollider { Radius = 0.1f });
            arrow.Add(new RigidBody { IsKinematic = true });
            arrow.Add(new FlyingArrow { spent = LooseArrow });
        }
    }

    private void Grenade()
    {
        var button = Trigger("ThrowButton", Pictograms.Throw, "Throw");
        button.Button.Clicked += Inventory.ThrowHandGrenade;
        Inventory[HandItem.handgranat].Controls.Add(button.Owner);
        // The template must be set on the inventory, because ThrowHandGrenade is what the button
        // calls. The callback builds a fresh grenade for each throw.
        Inventory.newhandgranatKastas = new(
            "HandgranatKastas",
            thrown =>
            {
                var model = thrown.Add(new ModelView(OldHouseItems.Grenade.Lying)).Model;
                thrown.Solid().Add(new RigidBody { Friction = 1 });
                thrown.SoundObject(WeaponSounds.GrenadePin).Active = true;
                // Two timers sit on two objects: the 3 second fuse on the grenade, and the 4
                // second clearing away on the explosion, which holds the grenade as the thing to
                // destroy. The blast is centred on the model's bounds, not on its origin.
                var explosion = thrown.Explosion(model.Bounds.Center);
                explosion.Add(new destroyDynamite { dynamite = thrown, timer = SmokeSeconds });
                thrown.Add(new explodeHandgranat { time = FuseSeconds, explosion = explosion });
            }
        );
    }

    private void Petrol()
    {
        var spare = house.Culvert.Pose("SpareCan", 9.2f, 0.9f);
        // The spare can is hidden from the start and handed to PetrolStore, which holds it
        // together with the blast.
        spare.Active = false;
        hands.Lay(HandItem.gasCan, spare);
        var blast = new Template(
            "PetrolBlast",
            place =>
            {
                place.Add(new destroyObjects { timer = SmokeSeconds });
                place.Explosion().Active = true;
            }
        );
        hands.Controller.Add(new PetrolStore { explosion = blast, spareCan = spare });
    }

    private void Spray()
    {
        // Carry comes first, because it yields the forms whose hand model and controls are used
        // below.
        var forms = hands.Carry(sprayPepper.Kind, OldHouseItems.PepperSpray, Impacts.CanFalls);
        hands.Lay(sprayPepper.Kind, house.Spots["BathroomWallShelf"].Object);
        // The looping sound and the particles share one object, so sprayPepper needs a single
        // reference for both.
        var cloud = forms.HandModel.SoundObject(WeaponSounds.SprayLoop, loops: true);
        cloud.LocalPosition = new(0, 0.2f, 0.1f);
        cloud.Add(new ParticleEmitter(Pepper));
        hands.Controller.Add<checkSprayCounter>();
        var button = Trigger("SprayButton", Pictograms.Spray, "Spray");
        button.Button.Clicked += hands.Controller.Add(new sprayPepper { spray = cloud }).TaskOnClick;
        forms.Controls.Add(button.Owner);
    }

    /// <summary>
    /// Every weapon button made here answers to Keys.Fire, so two of them should not be in use at
    /// the same time.
    /// </summary>
    private IconButton Trigger(string name, Texture icon, string caption) =>
        player.Hud.ItemAction(name, icon, caption, Keys.Fire);
}
