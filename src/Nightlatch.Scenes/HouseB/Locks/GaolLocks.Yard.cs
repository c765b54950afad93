/*
 * Nails a plank across the yard door and sets out the yard's hiding places: the grill, the
 * pillory, the outhouse and the slab. It then covers the monster's opening with a hatch, and
 * leaves a hidden navigation obstacle for it in use.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

// The yard, and the nailed door that leads to it.
public sealed partial class GaolLocks
{
    private void Yard()
    {
        var door = gaol.Openings.YardDoor;
        // The leaf starts out locked by its tag, and NailedPlank below is given this same leaf
        // along with the plank.
        door.Leaf.Tag = Door.LockedTag;
        var nails = door.Opening.Pose.AddChild("Nails", new(0, 2.7f, 0.2f));
        // Turns about different axes give another result in another order, so the three factors
        // must stay as they stand. The 28 degrees set the plank askew across the door.
        nails.LocalRotation = Rotations.Euler(0, 0, 28) * Rotations.Euler(0, 90, 0) * Rotations.Euler(0, 0, 90);
        var plank = WorldItems.Fitted(ItemKind.planka, nails, "PlankaOnDoor").Solid().Grippable();
        plank.Tag = "PlankaOnDoor";
        plank.Add(new NailedPlank { DoorOutside = door.Leaf, BrakePlankaDoor = Impacts.PlankPriedOff });
        Held(plank, Impacts.PlankFalls);
        // Knocked off, it is as loose as any dropped item, and may as well end up through a floor.
        plank.Add<ReturnsWhenLost>();

        Keeps(
            Hideaway.Grill,
            Install(YardThings.Grill(LeafClips.GrillLid, LeafClips.GrillLidOpen), gaol.Yard, 24, 18, yaw: 200)
        );
        Keeps(
            Hideaway.Pillory,
            Install(
                YardThings.Pillory(LeafClips.PilloryShut, LeafClips.PilloryOpen, LeafClips.PilloryClose),
                gaol.Yard,
                18,
                14,
                yaw: 180
            )
        );
        // The clip's name serves here as the name of the child to tag as well, and does so again
        // for the slab. The models must go on naming those children after their clips.
        Tagged(
            Keeps(
                Hideaway.Outhouse,
                Install(YardThings.Outhouse(LeafClips.OuthouseGrateOpen), gaol.Yard, 38, 28, yaw: 180)
            ),
            LeafClips.OuthouseGrateOpen,
            CoverKinds.OuthouseGrate.Tag
        );
        Tagged(
            Keeps(Hideaway.UnderSlab, Install(YardThings.Slab(LeafClips.SlabAside), gaol.Yard, 30, 26)),
            LeafClips.SlabAside,
            CoverKinds.Slab.Tag
        );
        var hole = gaol.Openings.MonsterHatch;
        Tagged(
            Install(YardThings.MonsterHatch(hole.Box.Size.X, LeafClips.MonsterHatchOpen), hole),
            "LuckaMonster",
            CoverKinds.MonsterHatch.Tag
        );
        // Hidden at first, so nothing is carved out of the men's ground until this is switched on.
        use.carveLucka = Hidden(hole.Pose.AddChild("CarveLucka"));
        // Width and depth follow the hole, but the height is set to 2 around a centre at 1. The
        // obstacle thus stands from 0 to 2 above the hatch, however thin the opening's own box is.
        use.carveLucka.Add(
            new NavObstacle(Bounds.Around(Vector3.UnitY, hole.Box.Size with { Y = 2 })) { Carving = true }
        );
    }
}
