/*
 * Turns an ItemKind into the objects that stand for it. Of is the single table of looks and
 * falling sounds, and the other methods draw on it: Lay for items waiting in a layout, Fitted for
 * a look inside a device, and Forms for the held model, picture and dropped template that the
 * inventory needs. A kind without its own row in Of becomes a bandage, so a new kind needs a row
 * there.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Game.Items.ItemKind;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Makes the objects of the Gaol's items: lying in wait, fitted to a device, held and dropped.</summary>
public static class WorldItems
{
    /// <summary>Each kind's look, and the noise with which it hits the floor.</summary>
    private static (ItemLook Look, AudioClip Falls) Of(ItemKind kind) =>
        kind switch
        {
            crowbar => (GaolItems.Crowbar, ItemSounds.DropIron),
            kugg => (GaolItems.Cog, ItemSounds.DropIron),
            redkey => (GaolItems.RedKey, ItemSounds.DropKey),
            bluekey => (GaolItems.BlueKey, ItemSounds.DropKey),
            greenkey => (GaolItems.GreenKey, ItemSounds.DropKey),
            gunpart1 => (GaolItems.RevolverBarrel, ItemSounds.DropIron),
            gunpart2 => (GaolItems.RevolverCylinder, ItemSounds.DropIron),
            gunpart3 => (GaolItems.RevolverFrame, ItemSounds.DropIron),
            gun => (GaolItems.Revolver, ItemSounds.DropIron),
            screwdriver => (GaolItems.Screwdriver, ItemSounds.DropWood),
            burkey => (GaolItems.CageKey, ItemSounds.DropKey),
            hammer => (GaolItems.Hammer, ItemSounds.DropIron),
            painting => (GaolItems.Painting, ItemSounds.DropWood),
            planka => (GaolItems.Plank, Impacts.PlankFalls),
            diamond => (GaolItems.Diamond, ItemSounds.DropGlass),
            yellowkey => (GaolItems.SwitchboardKey, ItemSounds.DropKey),
            goldcoin => (GaolItems.GoldCoin, ItemSounds.DropKey),
            handwheel => (GaolItems.HandWheel, ItemSounds.DropIron),
            ironplate => (GaolItems.IronDisc, ItemSounds.DropIron),
            dynamite => (GaolItems.Dynamite, ItemSounds.DropSoft),
            ratpoison => (GaolItems.RatPoison, ItemSounds.DropSoft),
            desinfectant => (GaolItems.Disinfectant, ItemSounds.DropGlass),
            dirtyfabric => (GaolItems.DirtyFabric, ItemSounds.DropSoft),
            _ => (GaolItems.Bandage, ItemSounds.DropSoft),
        };

    /// <summary>An item that waits to be found. It has no body until it has been taken and dropped.</summary>
    public static SceneObject Lay(ItemKind kind, SceneObject spot) => Of(kind).Look.LayOn(spot, kind.ToString());

    /// <summary>
    /// Named with the tag that PickUpSystem defines, where Lay uses the name of the kind.
    /// </summary>
    public static SceneObject Ammunition(SceneObject spot) => GaolItems.Ammunition.LayOn(spot, PickUpSystem.AmmoTag);

    /// <summary>An item that is part of a device: only its look, lying on <paramref name="place"/>.</summary>
    public static SceneObject Fitted(ItemKind kind, SceneObject place, string? name = null)
    {
        // Without a name, redkey becomes "redkeyInPlace".
        var fitted = place.AddChild(name ?? $"{kind}InPlace");
        fitted.Add(new ModelView(Of(kind).Look.Lying));
        return fitted;
    }

    /// <summary>
    /// Adds a model to the hand at once, but only a template for the dropped item.
    /// </summary>
    public static ItemForms Forms(ItemKind kind, SceneObject hand)
    {
        var look = Of(kind).Look;
        var held = hand.AddChild($"{kind}InHand");
        // The held models all hang from the same hand, so each starts hidden.
        held.Active = false;
        held.Add(new ModelView(look.InHand) { InHand = true });
        // Hands.Add fetches this player from the gun's model for the pick-up system, so the gun
        // must keep it.
        if (kind == gun)
            held.Add(new AnimationPlayer(Ironmongery.Spin("reloadGunSpin", AnimationClip.Self, 0.6f, turns: 1)));
        return new(held, look.Picture, Dropped(kind));
    }

    /// <summary>
    /// The name is the one given, else "BurKey" for burkey, else that of the look. The object
    /// itself is still marked with the kind's own name, so a different template name does not
    /// change its kind.
    /// </summary>
    public static Template Dropped(ItemKind kind, string? name = null) =>
        new(
            name ?? (kind == burkey ? "BurKey" : Of(kind).Look.Name),
            item =>
            {
                // Looked up when the template builds an item. The falling sound depends on the
                // kind, while the splash is the same for all.
                var (look, falls) = Of(kind);
                look.LetFall(item, kind.ToString());
                item.Add(new HandObjectFalls { ObjectLjud = falls, waterSplash = Impacts.SmallSplash });
            }
        );
}
