/*
 * Builds what the player's hand needs in the Old House: an inventory controller, two components
 * that look along the camera's ray, and one set of forms for each kind of item that can be
 * carried. The constructor makes the controller object and the inventory first, since the rays are
 * added to that same object and each Carry call registers with that inventory. Carry also
 * remembers the look of its kind, and Lay reads it back when the house sets out its items. A kind
 * must therefore have been carried before it can be laid. Shells and taser arrows go round this,
 * with looks and components of their own.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Items.OldHouseItems;
using static Nightlatch.Art.Sounds.ItemSounds;
using static Nightlatch.Game.Items.HandItem;
using PickUp = Nightlatch.Game.Items.PickUp;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The player's one hand in the Old House: the two look rays, their buttons, and all that can be carried.</summary>
public sealed class OldHouseHands
{
    private readonly SceneObject hand;
    /// <summary>
    /// Filled by Carry and read by Lay. Laying a kind that was never carried fails on the lookup.
    /// </summary>
    private readonly Dictionary<HandItem, ItemLook> looks = [];

    public OldHouseHands(OldHouse house, PlayerRig player)
    {
        // The hand must be set before the first Carry below, which hangs the held model under it.
        hand = player.Hand;
        Controller = player.Owner.Scene.Add("Hands");
        Inventory = AddInventory(house, player);
        AddRays(player);

        Carry(avbitare, Pliers, DropIron);
        Carry(doorlock, DoorLock, DropIron);
        Carry(crowbar, Crowbar, DropIron, PickUpIron);
        Carry(handle, DoorHandle, DropIron);
        Carry(wrench, Wrench, DropIron);
        Carry(burWheel, HandWheel, DropIron);
        Carry(boatRatt, BoatWheel, DropWood);
        Carry(sparkPlug, SparkPlug, DropKey);
        Carry(gasCan, GasCan, Impacts.CanFalls, PickUpCan);
        Carry(ductTape, DuctTape, DropSoft);
        Carry(glassFuse, GlassFuse, DropGlass);
        Carry(safekey, SafeKey, DropKey, PickUpKey);
        Carry(padlockkey, PadlockKey, DropKey, PickUpKey);
        Carry(boatKey, BoatKey, DropKey);
        Carry(weaponKey, WeaponKey, DropKey);
        Carry(securityKey, SecurityKey, DropKey);
        Carry(specialKey, SpecialKey, DropKey);
        Carry(helicopterKey, HelicopterKey, DropKey);
        Carry(carKey, CarKey, DropKey, PickUpKey);
        Carry(carBattery, CarBattery, DropIron, PickUpIron);
        Carry(topplock, EngineCover, DropIron, PickUpIron);
        Carry(carSparkPlug, CarSparkPlug, DropKey);
        Carry(vas, Vase, DropGlass);
        Carry(meat, Meat, DropSoft);
        Carry(tavelbit1, PicturePieces[0], DropWood);
        Carry(tavelbit2, PicturePieces[1], DropWood);
        Carry(tavelbit3, PicturePieces[2], DropWood);
        Carry(shotGun, Shotgun, DropIron);
        Carry(taserGun, Taser, DropWood);
        Carry(handgranat, Grenade, DropIron);
    }

    public SceneObject Controller { get; }
    public InventoryController Inventory { get; }

    /// <summary>Makes a kind of item one that can be taken, held and dropped.</summary>
    /// <param name="fit">Adds whatever else a dropped one has.</param>
    public HandItemForms Carry(
        HandItem kind,
        ItemLook look,
        AudioClip falls,
        AudioClip? taken = null,
        Action<SceneObject>? fit = null
    )
    {
        // The held form is switched off before its model goes on, so building the hand leaves no
        // item showing in it.
        var held = hand.AddChild($"{look.Name}InHand");
        held.Active = false;
        held.Add(new ModelView(look.InHand) { InHand = true });
        // When no taken sound is given, the common pick-up sound is used. It is written with its
        // class name because PickUp alone is the alias for the component. The dropped form is only
        // a template here, and puts nothing in the house.
        var forms = new HandItemForms(kind, held, taken ?? ItemSounds.PickUp, Dropped(kind, look, falls, fit));
        // Add throws if the kind is already there, so a second Carry of one kind stops before it
        // reaches the inventory.
        looks.Add(kind, look);
        Inventory.Register(forms);
        return forms;
    }

    /// <summary>
    /// The kind's tag goes onto the laid item, and Armed then goes by that tag, so a laid petrol
    /// can explodes just as a dropped one does.
    /// </summary>
    public SceneObject Lay(HandItem kind, SceneObject spot) => Armed(looks[kind].LayOn(spot, kind.Tag));

    /// <summary>
    /// A shell has no HandItem kind and no entry in looks. Offer returns the component it was
    /// given, and Owner leads back to the object the caller wants.
    /// </summary>
    public static SceneObject LayShell(SceneObject spot) => Shell.LayOn(spot).Offer(new ShotgunShell()).Owner;

    public static SceneObject LayArrow(SceneObject spot) =>
        Arrow.LayOn(spot).Offer(new TaserArrow { sound = WeaponSounds.TaserLoad }).Owner;

    /// <summary>Petrol goes off when it is shot, wherever it lies.</summary>
    private static SceneObject Armed(SceneObject item) => item.HasTag(gasCan.Tag) ? item.Add<explode>().Owner : item;

    /// <summary>
    /// The steps run in order: the look and tag, then the explosive for petrol, then the noise
    /// lure, and fit last, so that fit finds the item otherwise complete.
    /// </summary>
    private static Template Dropped(HandItem kind, ItemLook look, AudioClip falls, Action<SceneObject>? fit = null) =>
        new(
            look.Name,
            item =>
            {
                // The teddy takes a lure of its own and ignores the falls clip. Other kinds pass
                // the clip on to the common lure.
                NoiseLure lure =
                    kind == PuzzleItems.teddy ? new teddyFalls() : new KartongMakeSound { ObjectLjud = falls };
                Armed(look.LetFall(item, kind.Tag)).Add(lure);
                fit?.Invoke(item);
            }
        );

    private InventoryController AddInventory(OldHouse house, PlayerRig player)
    {
        var (hud, eye) = (player.Hud, player.Camera.Owner);
        // The names are looked up in house.Spots while the inventory is being built, so these
        // three spots must already stand in the house.
        string[] meatSpots = ["KitchenTable", "KitchenCounter", "KitchenIceboxInside"];
        // The loaded taser has the tag of the plain one but another look. Carry accepts a kind
        // only once, so its template is made here directly, and Lay(taserGun) still gives the
        // plain look.
        return Controller.Add(
            new InventoryController
            {
                // Both inside the body, which is never inside a wall.
                dropPoint = eye.AddChild("DropPoint", new(0, -0.25f, 0)),
                throwPoint = eye.AddChild("ThrowPoint"),
                dropForce = 90,
                throwForce = 700,
                newtaserGunLoaded = Dropped(taserGun, LoadedTaser, DropWood),
                newmeatKitchen = new("NewSpawnMeat", joint => Meat.Show(joint, meat.Tag)),
                spawnMeat = [.. meatSpots.Select(name => house.Spots[name].Object)],
                dropObjectButton = hud.ItemAction("DropObjectButton", Pictograms.Drop, "Drop", Keys.Drop)
                    .Owner.Add<dropObjects>()
                    .Owner,
                itemNameText = hud.Caption(""),
                needText = hud.Hint(""),
            }
        );
    }

    /// <summary>
    /// Both components look from the camera's object and share one audio source, which is not
    /// positional because these sounds belong to the player and not to a place.
    /// </summary>
    private void AddRays(PlayerRig player)
    {
        var (hud, eye) = (player.Hud, player.Camera.Owner);
        var audio = Controller.Add(new AudioSource { Positional = false });
        var pickUp = Controller.Add(
            new PickUp
            {
                SeeRay = eye,
                audio = audio,
                mittenRing = hud.AimRing,
            }
        );
        var use = Controller.Add(new openDoors { SeeRay = eye, audio = audio });
        // The components exist before their buttons because each click handler sets a flag on its
        // component. The click does no more than that; acting on the flag is left to the
        // component.
        pickUp.pickUpButton = Button("PickUpButton", 1, () => pickUp.pickUp = true);
        use.openDoorButton = Button("OpenDoorButton", 0, () => use.openTheDoor = true);

        // Returns the prompt and not the Button inside it, since the prompt is what the components
        // hold. The click is wired up here, once for each prompt.
        PromptButton Button(string name, int priority, Action request)
        {
            var button = hud.Prompt(name, priority);
            button.Owner.Get<Button>().Clicked += request;
            return button;
        }
    }
}
