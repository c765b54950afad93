/*
 * Gives the hinged and sliding leaves their behaviour and sounds, in two passes. Fit needs only
 * the building and runs first, handling doors, grates and furniture, and puts a trigger inside
 * each piece that can be hidden in. Hide comes later, once there is a HUD and a look ray, and adds
 * the use key to those same pieces.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Sounds.DoorSounds;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Every leaf of the Gaol that opens and shuts, and the hiding places behind some of them.</summary>
public static class GaolDoors
{
    public static void Fit(Gaol gaol)
    {
        // The YardDoor is the last of these, so it needs no fitting of its own.
        foreach (var door in gaol.Openings.InnerDoors)
            door.Leaf.Fit(new OpenCloseDoors(), InnerOpen, InnerShut).PushedOpenByMen().InWall(door.Opening);
        gaol.Openings.GarbageDoor.Leaf.Fit(new openCloseSoprumDoor(), SteelSwing, SteelSwing).PushedOpenByMen();
        foreach (var grate in gaol.Openings.Grates)
            grate.Leaf.Fit(new OpenGallerDoors(), GrateOpen, GrateShut).InHuntersWay();

        foreach (var piece in gaol.Furniture)
        {
            foreach (var leaf in piece.Leaves)
                Fit(leaf);
            // Inside is the space that a body can occupy. Pieces without one have had their leaves
            // fitted by now and need nothing more.
            if (piece.Piece.Inside is not { } inside)
                continue;
            var hidingPlace = piece.Root.AddChild("HidingPlace");
            hidingPlace.Add(new BoxCollider(inside) { IsTrigger = true });
            hidingPlace.Add<hideTrigger>();
        }
    }

    /// <summary>Lets the use key shut the player in each locker and closet, and let him out again.</summary>
    public static void Hide(Gaol gaol, GameHud hud, LookRay aim)
    {
        // Tests Inside just as Fit does, so that the trigger and the key always come together. A
        // piece whose name is not exactly "Locker" is called a closet in the prompt.
        foreach (var piece in gaol.Furniture.Where(piece => piece.Piece.Inside is not null))
            HidingRig.Cupboard(
                piece,
                hud,
                aim,
                Prompt.Hide(piece.Piece.Name == "Locker" ? "in the locker" : "in the closet").Text
            );
    }

    /// <summary>
    /// Each kind gets its own script and pair of sounds. The last arm takes whatever is not named
    /// above it and treats it as a drawer, so a new kind of leaf that swings needs an arm of its
    /// own.
    /// </summary>
    private static Door Fit(PlacedLeaf leaf) =>
        leaf.Kind switch
        {
            LeafKind.Locker => leaf.Object.Fit(new OpenCloseGarde1(), LockerOpen, LockerShut).WalkedRound(),
            LeafKind.StuckLocker => leaf.Object.Fit(new lockerdoorscript(), GrateOpen, LockerShut).WalkedRound(),
            LeafKind.ClosetLeft => leaf.Object.Fit(new openCloseVitrindoorVRL(), ClosetOpen, ClosetShut).WalkedRound(),
            LeafKind.ClosetRight => leaf.Object.Fit(new openCloseVitrindoorVRR(), ClosetOpen, ClosetShut).WalkedRound(),
            LeafKind.LowerCupboard => leaf.Object.Fit(new OpenCloseKitchenDoor1(), CupboardOpen, CupboardShut),
            LeafKind.UpperCupboard => leaf.Object.Fit(new OpenCloseKitchenDoor2(), CupboardOpen, CupboardShut),
            _ => leaf.Object.Fit(new OpenCloseLoda2(), DrawerOut, DrawerIn),
        };
}
