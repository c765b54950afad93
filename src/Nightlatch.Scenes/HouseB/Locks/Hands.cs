/*
 * Builds the player's means of handling things on one controller object: a shared sound source,
 * the inventory, the message texts, and two systems that look out from the player's camera, one to
 * pick up and one to open. Add makes the inventory first, because the pick-up system needs the
 * animation on the gun's hand model, and it returns the opening system for the caller to finish.
 * AddInventory makes the forms of each item through WorldItems, then the buttons and the bar with
 * the hand and two pockets. The local functions there share the HUD, the bar and the inventory.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The thief's hands and pockets: the two look rays, the inventory, their buttons and their hints.</summary>
internal static class Hands
{
    private const float SlotSize = 62;
    private const float HandSize = 78;

    /// <returns>The use ray, which has yet to be told about the levers and hatches of the house.</returns>
    public static OpenDoorsSystem Add(SceneObject controller, PlayerRig player)
    {
        var (hud, eye) = (player.Hud, player.Camera.Owner);
        // One source serves both systems. It is not positional, so these sounds are heard the same
        // wherever the controller stands.
        var audio = controller.Add(new AudioSource { Positional = false });
        // Has to come before the PickUpSystem below, which reads the gun's entry from
        // inventory.items.
        var inventory = AddInventory(controller, player);
        var take = hud.Prompt("PickUpButton", priority: 1);
        take.Owner.Add<SeeObjects>();
        var open = hud.Prompt("OpenDoorButton");
        open.Owner.Add<pressOpenDoor>();
        // The two blank labels for item names and needs are passed as texts, whereas the messages
        // with fixed wording are passed as their owning scene objects.
        controller.Add(
            new disableText
            {
                itemNameText = hud.Caption(""),
                needText = hud.Hint(""),
                NothingHappensText2 = hud.Hint(HintTexts.NothingHappensText).Owner,
                yourLifelineIsFullText = hud.Hint(HintTexts.yourLifelineIsFullText).Owner,
                maybeCutThePowerText = hud.Hint(HintTexts.maybeCutThePowerText).Owner,
                HeIsStrongHeNeedsMore = hud.Hint(HintTexts.HeIsStrongHeNeedsMore).Owner,
                wayOutOfTheCageText = hud.Hint(""),
            }
        );
        // Despite its name, shotgunAnim receives the revolver's reload spin. WorldItems.Forms adds
        // an AnimationPlayer to the gun alone, so no other kind would serve here.
        controller.Add(
            new PickUpSystem
            {
                SeeRay = eye,
                audio = audio,
                pickUpButton = take,
                mittenRing = hud.AimRing,
                shotgunAnim = inventory.items[(int)ItemKind.gun].HandModel.Get<AnimationPlayer>(),
                plockaUppObject = ItemSounds.PickUp,
                plockaUppKey = ItemSounds.PickUpKey,
                plockaUppKofot = ItemSounds.PickUpIron,
                takeWeight = LockSounds.TakeWeight,
                ReloadPistol = WeaponSounds.RevolverLoad,
            }
        );
        return controller.Add(
            new OpenDoorsSystem
            {
                SeeRay = eye,
                audio = audio,
                openDoorButton = open,
                doorLockedLjud = DoorSounds.LockedRattle,
                movePlatta = Impacts.SlabDragged,
                luckaMonster = DoorSounds.TrapdoorOpen,
                skafferiLjud = DoorSounds.PantryOpen,
                ugnsluckaLjud = DoorSounds.OvenOpen,
                luckaOpen = DoorSounds.HatchOpen,
                flyttaToalett = Impacts.ToiletDragged,
                OpenGrill = DoorSounds.GrillOpen,
                shamePoleClose = DoorSounds.PilloryShut,
                draiSpakLjud = LockSounds.PullLever,
                SpakLjud = LockSounds.SmallLever,
                safeButtonSound = LockSounds.SafeButton,
                burdoorOpen = DoorSounds.CageOpen,
                burdoorLocked = DoorSounds.CageRattle,
                burkKlockaLjud = Impacts.CanBell,
                electricSwitchLjud = MachineSounds.MainSwitch,
                ElectricDoorOpen = DoorSounds.ElectricOpen,
            }
        );
    }

    private static InventorySystem AddInventory(SceneObject controller, PlayerRig player)
    {
        var (hud, eye) = (player.Hud, player.Camera.Owner);
        // Enum.GetValues gives the kinds in order of value, so items can be indexed by
        // (int)ItemKind only while those values run from zero without gaps. A gap would shift each
        // later item away from its index.
        var inventory = controller.Add(
            new InventorySystem
            {
                items = [.. Enum.GetValues<ItemKind>().Select(kind => WorldItems.Forms(kind, player.Hand))],
                newdynamiteKastas = GaolWeapons.LitDynamite(hud),
                // Both inside the body, which is never inside a wall.
                dropPoint = eye.AddChild("DropPoint", new(0, -0.25f, 0)),
                throwPoint = eye.AddChild("ThrowPoint"),
                dropForce = 90,
                throwForce = 700,
                emptyPlaceTexture = Canvas.Texture("EmptyPlace", 1, 1, _ => { }),
            }
        );
        // The item buttons are made after the inventory, since their click handlers call into it.
        inventory.dropObjectButton = ItemButton(
            "DropObjectButton",
            Pictograms.Drop,
            "Drop",
            Keys.Drop,
            () => inventory.DropObject()
        );
        // Throw, bandage and shoot share Keys.Fire, so a change to one binding must take account
        // of the other two. This button gets a component instead of a click handler; the last
        // Owner leads from that component back to the scene object.
        inventory.throwButton = hud.ItemAction("ThrowButton", Pictograms.Throw, "Throw", Keys.Fire)
            .Owner.Add<throwDynamiteButton>()
            .Owner;
        inventory.useBandageButton = ItemButton(
            "UseBandageButton",
            Pictograms.Bandage,
            "Bandage",
            Keys.Fire,
            inventory.useBandage
        );
        var shoot = hud.ItemAction("GunButton", Pictograms.Shoot, "Shoot", Keys.Fire);
        inventory.gunButton = shoot.Owner.Add<shootGunButton>().Owner;
        Weapons.ArmFirearm(player, inventory.items[(int)ItemKind.gun].HandModel, GaolItems.Revolver.Held(Arms.Muzzle));

        // The width is 78 + 2 * (62 + 10) = 222. The hand fills 0 to 78 from the left, Place1 88
        // to 150 and Place2 160 to 222, which leaves a gap of 10 between neighbours.
        var bar = hud.Items.Box("InventoryBar", HandSize + 2 * (SlotSize + 10), HandSize, Layout.Bottom, y: 18);
        inventory.Hand = Slot(bar.Box("Hand", HandSize, HandSize, Layout.BottomLeft), Theme.Brass);
        inventory.Place1 = Pocket("Place1", -SlotSize - 10, Keys.Slot1, inventory.SwitchPlace1);
        inventory.Place2 = Pocket("Place2", 0, Keys.Slot2, inventory.SwitchPlace2);
        controller.Add(new checkShotgun { ammoText = Weapons.CartridgeCount(shoot.Owner) });
        return inventory;

        SceneObject ItemButton(string name, Texture icon, string caption, Keys key, Action act)
        {
            var button = hud.ItemAction(name, icon, caption, key);
            button.Button.Clicked += act;
            return button.Owner;
        }

        // Returns the picture inside the box, not the box, because that is what the inventory
        // keeps for a pocket. The click and the key belong to the box.
        Image Pocket(string name, float x, Keys key, Action swap)
        {
            var box = bar.Box(name, SlotSize, SlotSize, Layout.BottomRight, x);
            box.Add(new Button { Key = key }).Clicked += swap;
            var picture = Slot(box, Theme.Edge);
            // A touch layout has no keys to show, so the key cap is left out there.
            if (!controller.Scene.Host.TouchLayout)
                box.KeyCap(key, Layout.Top, y: 32);
            return picture;
        }
    }

    /// <summary>
    /// The picture is a square 8 smaller than the box's width, 70 for the hand and 54 for a pocket,
    /// and starts with no texture. Only the width is read, so the box should be square.
    /// </summary>
    private static Image Slot(SceneObject box, Color rim)
    {
        box.Plate(Theme.Plate);
        box.Rim(rim);
        var size = box.Get<Frame>().Size.X - 8;
        return box.Box("Picture", size, size).Picture(null);
    }
}
