/*
 * Sets up the crow's corner of the yard: a cage with a grenade in it, a bird table, and the seed
 * that goes on the table. Crow installs these and then gives CrowControl the objects, sounds and
 * flight clips that it works with. Flights makes the clips from two points, the perch and the
 * dish, both in the cage's own space because the bird hangs under the cage.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The crow in the yard, which broods on a hand grenade.
internal static partial class OldHouseCreatures
{
    private static void Crow(OldHouse house, OldHouseHands hands)
    {
        var yard = house.Yard;
        var cage = Lairs.CrowCage(LeafClips.CrowCageOpen).Install(yard.Root, (34, 0, 43.4f), yaw: 180);
        var table = Lairs.BirdTable().Install(yard.Root, (38.4f, 0, 40.6f));
        yard.Place(Lamps.Lantern(), 36, 41.4f);
        hands.Lay(HandItem.handgranat, cage.Child("Spot"));
        hands.Carry(SeedPlate.BirdSeed, Lairs.BirdSeed, ItemSounds.DropSoft);
        hands.Lay(SeedPlate.BirdSeed, house.Spots["SculleryPantryShelves"].Object);

        cage.Child("CrowGone").Offer(new CrowsHoard());
        table.Offer(new SeedPlate { sound = ItemSounds.PourPoison });
        // One volume fills the cage and the other the air above the table, so a shot at the bird
        // can be told apart by where it is: at home or at its food.
        cage.Volume("CrowArrowTrigger", new(-1.1f, Lairs.CageFloor, -1.1f), new(1.1f, 4, 1.1f)).Add<crowArrowShot>();
        table.Volume("CrowEatTrigger", new(-1, Lairs.BirdTableHeight, -1), new(1, 3.2f, 1)).Add<crowArrowShotEat>();

        var perch = new Vector3(0, Lairs.PerchHeight, -0.1f);
        var bird = cage.AddChild("Crow", perch);
        // The table stands in the yard but the bird moves in the cage's space, so the point must
        // be converted. The cage is turned by 180 degrees: the table's offset of (4.4, -2.8)
        // becomes (-4.4, 2.8), and the added 0.45 lands the bird on the side nearer the cage.
        var dish = cage.ToLocal(table.Position) + new Vector3(0.45f, Lairs.BirdTableHeight, 0);
        var crow = bird.Add(
            new CrowControl
            {
                CrowAnimHolder = CrowFigure.Creature.Spawn(bird),
                CrowFlyAnim = bird.Add(new AnimationPlayer(Flights(perch, dish))),
                BurDoor = cage.Child("BurDoor").Get<AnimationPlayer>(),
                Seed = table.Child("Seed"),
                seedPlate = table,
                crowGone = cage.Child("CrowGone"),
                HagwenHear = Outcry,
                voice = bird.Add<AudioSource>(),
                crowShootLjud = CreatureSounds.CrowShot,
                wings = CreatureSounds.WingsFlap,
                doorSound = DoorSounds.CageRattle,
                caws = CreatureSounds.CrowCaws,
            }
        );
        yard.CloseUp("CrowCaged", new(35.6f, 3.3f, 39.6f), new(34.3f, 2.7f, 43.4f));
        yard.CloseUp(
            "CrowFlying",
            new(35.4f, 3.3f, 36.4f),
            new(35.8f, 2.7f, 43),
            () => crow.Seed.Active = crow.CrowStartEat = true
        );
    }

    /// <summary>
    /// The clips have to meet end to end: CrowFlyBack starts in the place and at the yaw where
    /// FlyEat stops, and crowShootIn starts where crowShootOut stops. Change one end alone and the
    /// bird jumps.
    /// </summary>
    private static AnimationClip[] Flights(Vector3 perch, Vector3 dish)
    {
        // These are used as the last key of each clip, so Long has to stay above 0.95 for the keys
        // of CrowFlyBack to remain in order.
        const float Long = CrowControl.FlightSeconds,
            Short = CrowControl.StartleSeconds;
        var outside = perch + new Vector3(0, 0.1f, 1.7f);
        // A little past halfway to the dish and 1.1 higher, which bends the flight into an arc.
        // Both long flights pass through it.
        var above = Vector3.Lerp(outside, dish, 0.55f) + new Vector3(0, 1.1f, 0.3f);
        return
        [
            Flight("FlyEat", (0, perch, 0), (0.35f, outside, -20), (0.75f, above, -80), (Long, dish, -90)),
            Flight(
                "CrowFlyBack",
                (0, dish, -90),
                (0.15f, dish + Vector3.UnitY * 0.6f, 20),
                (0.4f, above, 100),
                (0.75f, outside, 170),
                (0.95f, perch, 120),
                (Long, perch, 0)
            ),
            Flight("crowShootOut", (0, perch, 0), (Short, outside, 0)),
            Flight("crowShootIn", (0, outside, 0), (Short, perch, 0)),
        ];

        // Takes the clip's length from its last key, so the keys must be in order of time and
        // there must be at least one. Place and yaw share the same times.
        static AnimationClip Flight(string name, params (float Time, Vector3 Place, float Yaw)[] keys) =>
            new AnimationClip(name, keys[^1].Time)
                .Move(AnimationClip.Self, Ease.Linear, [.. keys.Select(key => (key.Time, key.Place))])
                .Turn(AnimationClip.Self, Ease.Linear, [.. keys.Select(key => (key.Time, Rotations.Yaw(key.Yaw)))]);
    }
}
