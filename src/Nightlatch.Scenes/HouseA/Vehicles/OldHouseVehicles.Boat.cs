/*
 * Builds the boat escape: the boat with its places for missing parts, the berth and start button,
 * and the cameras, cameos and creature of the ending. Fitting out comes first, then the staging
 * fills in the shared exits object with what the escape needs to play. The boat's movement is one
 * clip, made by Course, and the camera shots are timed separately, so a change to the route means
 * checking the shots as well.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Art.Vehicles;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The boat at the sewer's quay. It leaves under the gate, and something comes up in its wake.
internal sealed partial class OldHouseVehicles
{
    private const float WaterLine = OldHousePlan.WaterLevel;
    private const float Quay = OldHousePlan.CellarFloor;

    private static readonly Vector3 Mooring = new(68, WaterLine, 34.9f);

    private void Boat()
    {
        var boat = BoatModel
            .Build(LeafClips.FuelCapOpen, LeafClips.FuelCapClose)
            .Plays(BoatGo())
            .Install(root, Mooring, yaw: 90);
        // The berth hangs on the root and not on the boat, so the boat's clip does not carry it
        // along. That is why startBoat is given both objects.
        var berth = root.AddChild("Berth", Mooring, yaw: 90);
        berth.Add(new BoxCollider(new(new(-1.6f, -1.1f, -4), new(1.9f, 0.9f, 4.2f))));
        boat.Child("WheelPlace")
            .Offer(new BoatWheelPlace { boatRattInPlace = boat.Child("Wheel"), sound = LockSounds.FitWheel });
        boat.Child("SparkPlugPlace")
            .Offer(new SparkPlugPlace { sparkPlugInPlace = boat.Child("SparkPlug"), sound = LockSounds.FitPart });
        // Filling the tank reports straight to the exits object through this callback.
        boat.Child("FuelCap").Offer(new FuelFiller(FuelFiller.BoatTag, () => exits.gasolineOK = true));

        var start = hud.Action("StartBoatButton", Pictograms.Use, "Start the boat", priority: -1).Owner;
        start.Add<pressStartBoatButton>();
        berth
            .Volume("BoatZone", new(-1.6f, 1, -3.5f), new(4.2f, 4, 3.5f))
            .Add(
                new startBoat
                {
                    startButton = start,
                    aim = root.Scene.Only<openDoors>(),
                    things = [boat, berth],
                }
            );
        StageBoat(boat);
        View("Boat", (74, Quay + 3.3f, 29.5f), Mooring + Vector3.UnitY);
    }

    private void StageBoat(SceneObject boat)
    {
        var driver = Driver(boat, BoatModel.Helm);
        Light(driver, (0, 4, 3), Lamplight, 14);
        // A cut has no time of its own: it falls where the move before it ends, here at 2.69
        // seconds, and the second view then runs to 4.8.
        var castOff = Shot(
            "BoatCastOff",
            new CameraMove((79, -5.2f, 40.6f), (68, -6, 34.9f))
                .To(1.5f, (78.5f, -5.2f, 40.6f), (69, -6, 35))
                .To(2.69f, (78.5f, -5, 40.8f), (71, -6, 35.5f))
                .Cut((57, -4.2f, 37), (74, -5.4f, 34.5f))
                .To(4.8f, (59, -4.2f, 37), (80, -5.6f, 35.5f))
        );
        Light(castOff, (72, -2.5f, 36), Moonlight, 16);

        // The player comes from the clip given to Plays when the boat was built, so the boat must
        // be complete before it is staged.
        exits.Boat = boat.Get<AnimationPlayer>();
        exits.playerInBoat = [driver, castOff];
        exits.KloakEnd =
        [
            Cameo<EnemyAIHagwen>(HagwenFigure.Figure, "Look", (75.5f, Quay, 32), yaw: 20),
            Cameo<EnemyAIGrandpa>(GrandpaFigure.Figure, "search", (78.5f, Quay, 31.6f), yaw: 0),
        ];
        exits.KloakEndCamera = Shot(
            "KloakEndCamera",
            new CameraMove((83, -5.4f, 40.5f), (76, -5.6f, 34))
                .To(6, (82.5f, -5.6f, 40.5f), (76, -5.4f, 34))
                .Cut((146, -5.5f, 43), (126, -6, 37.5f))
                .To(12, (147, -4, 45), (150, -6.8f, 37.5f)),
            depth: 11
        );
        // This has the same depth as the shot above but its own framing and an earlier cut, at 2.5
        // seconds and not 6. A change to one is not carried over to the other.
        exits.KloakEndCameraPractice = Shot(
            "KloakEndCameraPractice",
            new CameraMove((104, -5.6f, 40.8f), (86, -6, 37.5f))
                .To(2.5f, (104, -5.6f, 40.8f), (97, -6.2f, 37.5f))
                .Cut((67, -5, 38), (90, -6.4f, 37.5f))
                .To(14, (68.5f, -5.4f, 38), (90, -6, 37.5f)),
            depth: 11
        );
        exits.startBoatGoSound = Everywhere(boat.SoundObject(VehicleSounds.BoatStart));
        exits.boatAwaySound = Everywhere(boat.SoundObject(VehicleSounds.BoatAway));
        exits.monsterAnim = WaterThingFigure.Creature.Spawn(
            root.AddChild("Wake", new(77, WaterLine, 37), yaw: 90),
            scale: 1.25f
        );
        // With no clip to play on enabling, the creature does not start moving merely because it
        // is shown.
        exits.monsterAnim.PlayOnEnable = null;
        // The roar is switched on inside a hidden parent, so it keeps silent until the creature
        // itself is shown.
        Hidden(exits.monsterAnim.Owner).SoundObject(CreatureSounds.MonsterRoars).Active = true;
    }

    /// <summary>
    /// The first waypoint repeats the mooring and the yaw of 90 used at installation, so the boat
    /// does not jump as it casts off. Every waypoint keeps the height of the water line, and the
    /// curve between them therefore stays level.
    /// </summary>
    private static AnimationClip BoatGo() =>
        Course.Through(
            "BoatGo",
            (0, Mooring, (0, 90, 0)),
            (2, (74, WaterLine, 36.4f), (-3, 78, 3)),
            (3.6f, (85, WaterLine, 37.5f), (-5, 90, -2)),
            (6, (100, WaterLine, 37.5f), (-4, 90, 2)),
            (10, (127, WaterLine, 37.5f), (-4, 90, -2)),
            (18, (175, WaterLine, 37.5f), (-2, 90, 0))
        );
}
