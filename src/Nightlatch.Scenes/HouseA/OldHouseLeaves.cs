/*
 * Gives the unlocked leaves of the house their opening rule and sounds. Fit goes through the inner
 * doors first, then the furniture kind by kind, using a local generic helper where nothing but the
 * rule and sounds differ. The house must have its doors and furniture before this is called, as
 * leaves added later are passed over.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Sounds.DoorSounds;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Every door and drawer of the Old House that opens and shuts without a lock.</summary>
public static class OldHouseLeaves
{
    public static void Fit(OldHouse house)
    {
        foreach (var doorway in house.InnerDoors)
        {
            // The yard door is one of InnerDoors, so it is picked out here to get its own rule
            // instead of being fitted twice.
            Door door = doorway == house.YardDoor ? new openCloseBackyardDoor() : new OpenCloseDoorVind();
            doorway.Leaf.Fit(door, InnerOpen, InnerShut).InHuntersWay().InWall(doorway.Opening);
        }
        // Wardrobes are fitted apart from the helper because of the extra WalkedRound call.
        foreach (var leaf in house.Leaves(LeafKind.Wardrobe))
            leaf.Fit(new WardrobeDoor(), ClosetOpen, ClosetShut).WalkedRound();
        Fit<OpenCloseKyl>(LeafKind.Icebox, LockerOpen, LockerShut);
        Fit<openCloseCabinetdoor>(LeafKind.Cabinet, CupboardOpen, CupboardShut);
        Fit<openCloseVitrindoorR>(LeafKind.Vitrine, ClosetOpen, CupboardShut);
        Fit<KitchenCupboardDoor>(LeafKind.KitchenCupboard, CupboardOpen, CupboardShut);
        Fit<OpenCloseLoda1>(LeafKind.ChestDrawer, DrawerOut, DrawerIn);
        Fit<openCloseDuschkabinL>(LeafKind.ShowerLeft, ShowerSlide, ShowerSlide);
        Fit<openCloseDuschkabinR>(LeafKind.ShowerRight, ShowerSlide, ShowerSlide);

        // A new T is made for every leaf, so no two leaves share one rule object.
        void Fit<T>(LeafKind kind, AudioClip opens, AudioClip shuts)
            where T : Door, new()
        {
            foreach (var leaf in house.Leaves(kind))
                leaf.Fit(new T(), opens, shuts);
        }
    }
}
