/*
 * Builds the car escape: the car with its controls, repairs and loose parts, the roller door, and
 * the brick wall with the final shots. The car moves only along one straight track, by clips that
 * run between a few fixed stops, and the sensors are placed from the same stops so that they meet
 * its ends where it halts. The checkTheCar component is the shared state: it is made first, and
 * each repair then sets a flag on it. The wall comes last and joins the front sensor to the
 * cracks, the rubble and the cameras.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Art.Vehicles;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The car in the garage, facing north: the roller door lies before it, and the brick wall beyond that.
internal sealed partial class OldHouseVehicles
{
    private const float Track = 92;

    // Where the car's middle is along the track, when it is parked and when it has run into something.
    private const float Parked = 20;
    /// <summary>
    /// Clips and sensors both read these stops, so a change here moves the two together. The garage
    /// door and the wall have places of their own and do not follow.
    /// </summary>
    private const float AtBack = 16.9f;
    private const float AtDoor = 35.3f;
    private const float AtWall = 41.2f;
    private const float DownTheLane = 112;

    private void Car()
    {
        var car = CarModel
            .Build(LeafClips.FuelCapOpen, LeafClips.FuelCapClose)
            .Plays(Drives())
            .Install(root, (Track, 0, Parked));
        var size = new Vector3(CarModel.HalfWidth, 3, CarModel.HalfLength);
        // Raising the lower corner to Y 0 makes the obstacle reach from the floor to 3, where
        // plain negation would start it 3 below.
        car.Add(new NavObstacle(new(-size with { Y = 0 }, size)) { Carving = true });
        // A narrow strip as long as the car, so its ends lie at the bumpers and reach the sensors
        // at either end of the track.
        Feeler(car, "Bumpers", (-1, 1, -size.Z), (1, 1.4f, size.Z)).Tag = checkTheCar.Tag;

        // The repairs write into this state, so the controls have to exist before them.
        var state = Controls(car);
        Repairs(car, state);
        LooseParts(car);
        RollerDoor();
        Wall(car);
        View("Car", (87.4f, 3.5f, 28.5f), (Track, 1.4f, Parked + 1));
    }

    private checkTheCar Controls(SceneObject car)
    {
        // The headrest holds the place and the head inside it takes the jolts, so a nod turns the
        // view without disturbing where it sits.
        var head = car.AddChild("Headrest", CarModel.Eye).AddChild("Head");
        var start = hud.VehicleAction("StartCarButton", Pictograms.Use, "Start").Owner.Add<startTheCar>().Owner;
        var seat = Seat(
            new insideCarButton { startButton = start },
            head,
            car.Volume("DriversDoor", new(-3.8f, 0.5f, -1.8f), new(-1.5f, 3, 1.4f)),
            car.AddChild("Outside", new(-3, 0, 0.5f)),
            car
        );
        // Two animation players are kept apart here: the car's own drives it along the track, and
        // the one on the head plays the jolts.
        return car.Add(
            new checkTheCar
            {
                startButton = start,
                outOffCarButton = seat.Owner,
                forwardButton = hud.VehicleAction("ForwardButton", Pictograms.Jump, "Drive")
                    .Owner.Add(new forwardCar { carForwardSound = VehicleSounds.CarForward })
                    .Owner,
                reverseButton = hud.VehicleAction("ReverseButton", Pictograms.Drop, "Reverse")
                    .Owner.Add(new reverseCar { carReverseSound1 = VehicleSounds.CarReverse })
                    .Owner,
                engineStartSound = car.SoundObject(VehicleSounds.CarStart),
                engineOnSound = car.SoundObject(VehicleSounds.CarIdleLoop, loops: true),
                engineOffSound = VehicleSounds.CarStop,
                audio = car.Add(new AudioSource()),
                carAnimation = car.Get<AnimationPlayer>(),
                headAnim = head.Add(new AnimationPlayer(Jolt("HeadForward", 22), Jolt("HeadBackward", -14))),
            }
        );
    }

    private static void Repairs(SceneObject car, checkTheCar state)
    {
        Fit("Battery", new(HandItem.carBattery, NeedTexts.NeedBatteryText, () => state.batteryOK = true));
        Fit("Cover", new(HandItem.topplock, NeedTexts.NeedCoverText, () => state.topplockOK = true));
        Fit("SparkPlug", new(HandItem.carSparkPlug, NeedTexts.NeedCarSparkPlugText, () => state.sparkplugOK = true));
        // Each child of the cover becomes a screw, so nothing else may be hung beneath it in the
        // model.
        foreach (var screw in car.Child("Cover").Children)
            screw.Offer(new CoverScrew { sound = LockSounds.Unscrew });
        car.Child("FuelCap").Offer(new FuelFiller(FuelFiller.CarTag, () => state.fuelOK = true));

        // A part and its place are matched by name: Battery needs a child called Battery and
        // another called BatteryPlace.
        void Fit(string part, CarPartPlace place)
        {
            (place.inPlace, place.sound) = (car.Child(part), LockSounds.FitPart);
            car.Child($"{part}Place").Offer(place);
        }
    }

    private void LooseParts(SceneObject car)
    {
        // The zone is a child of the car and covers the 0.4 in front of its nose, so it travels
        // with the bumper.
        car.Volume("BumperZone", new(-2, 0, CarModel.HalfLength), new(2, 2, CarModel.HalfLength + 0.4f))
            .Add(new carbumberTrigger { bumper = Loose(car.Child("Bumper"), seconds: 30) });
        Sensor("CarSensorBack", AtBack - CarModel.HalfLength)
            .Add(
                new carBackSensor
                {
                    baklucka = Loose(car.Child("Tailgate"), seconds: 20),
                    crashSound = VehicleSounds.CarBump,
                }
            );
    }

    private static destroyCarDoor Loose(SceneObject part, float seconds)
    {
        // Kinematic, so that gravity and knocks leave the part on the car while it is still
        // attached.
        part.Add(new RigidBody { IsKinematic = true });
        return part.Add(new destroyCarDoor { timer = seconds });
    }

    private void RollerDoor()
    {
        const float Seconds = 2;
        var door = house.Fittings.GarageDoor;
        // The clip's keys are offsets from this shut position, so the door starts where the house
        // hung it. As it rises by 5.1 it is squeezed to a tenth of its height, which passes for
        // rolling up.
        var shut = door.LocalPosition;
        var rollUp = new AnimationClip(LeafClips.GarageDoorOpen, Seconds)
            .Move(AnimationClip.Self, Ease.Smooth, (0, shut), (Seconds, shut + Vector3.UnitY * 5.1f))
            .Scale(AnimationClip.Self, Ease.Smooth, (0, Vector3.One), (Seconds, new(1, 0.1f, 1)));
        door.Add(new AnimationPlayer(rollUp));
        door.BarsHunters().Offer(new GarageDoor { sound = DoorSounds.GrateOpen });
    }

    /// <summary>It stands in one piece, which no blast can shift: the lane is no place for a player on foot.</summary>
    private void Wall(SceneObject car)
    {
        var breach = house[Gap.BrickWall];
        // Brick like the garage about it, plastered on the garage's side.
        var rubble = breach.BrickUp(plastered: 1);
        // The rubble is built at once but hidden, and the whole wall takes its position below, so
        // one can be exchanged for the other on the spot.
        Hidden(rubble.Owner);
        var bricks = new ModelBuilder(Surfaces.Brick);
        // The brick ends at 0.17 and the plaster runs on from there to 0.21, so the layers meet
        // without overlapping. Installing the wall at a yaw of 180 turns the plaster back towards
        // the car.
        bricks.Block((-breach.Width / 2, 0, -0.21f), (breach.Width / 2, breach.Height, 0.17f));
        bricks.Use(Surfaces.Plaster, Tints.Cream * 0.85f);
        bricks.Block((-breach.Width / 2, 0, 0.17f), (breach.Width / 2, breach.Height, 0.21f));
        var wall = new Part("BrickWallStart", bricks).Solid().Install(root, rubble.Owner.Position, yaw: 180);

        var driver = Driver(car, CarModel.Seat);
        Light(driver, (0.8f, 2.4f, 8), Lamplight, 16);
        var lane = Shot(
            "EscapeCam",
            new CameraMove((99, 1.8f, 63), (Track, 2.6f, 47))
                .To(0.7f, (99, 1.8f, 63), (Track, 2.2f, 51))
                .To(1.7f, (99, 2, 63), (Track, 1.8f, 63))
                .Cut((89, 3, 52), (Track, 2, 80))
                .To(4, (89, 3.4f, 53), (Track, 2, 90))
                .Cut((93.5f, 2.4f, 57), (Track, 2.8f, 44))
                .To(12, (92.6f, 2.8f, 52), (Track, 3, 44))
                .Shake(0, 0.8f, 1)
        );
        Light(lane, (92, 5, 49.5f), Moonlight, 22);
        // The fog lifts as the car bursts out, and he lets his breath go as it turns into the lane.
        var relief = driver.Add(new endSound { playerEnd = PlayerVoice.Gasp });
        // The event falls at 1.7 seconds, on the shot's first cut, and has to be moved along with
        // it. The method's name serves as the event's name too, so the handler added next is the
        // one that hears it.
        lane.Get<AnimationPlayer>()[lane.Name].Clip.Event(1.7f, nameof(relief.startEndSound));
        lane.Get<AnimationPlayer>().On(nameof(relief.startEndSound), relief.startEndSound);
        lane.Add(
            new theEndCarEscape
            {
                theEndText = exits.theEndText,
                time = 7,
                time2 = 5,
            }
        );

        // The sensor stands where the nose is when the car's middle is at the door. The wall place
        // given to it is reckoned in the same way, 5.9 further on.
        var sensor = Sensor("CarSensorFront", AtDoor + CarModel.HalfLength);
        sensor.Add(
            new carFrontSensor
            {
                wallPlace = root.AddChild("WallSensorPlace", new(Track, 0, AtWall + CarModel.HalfLength)),
                brickWallStart = wall,
                brickWallBroken = rubble,
                damage = [Cracks(wall, 3.5f), Cracks(wall, 6.2f)],
                escapeView = [driver, lane],
                hagwen = Cameo<EnemyAIHagwen>(HagwenFigure.Figure, "Look", (89.4f, 0, 44.6f), yaw: 20),
                crashSound = VehicleSounds.CarCrash,
                crashSoundPort = VehicleSounds.CarThroughDoor,
            }
        );
    }

    private static SceneObject Cracks(SceneObject wall, float size)
    {
        var m = new ModelBuilder();
        // The plaster ends at 0.21, and the decals lie just proud of it: size 3.5 at 0.237 and
        // size 6.2 at about 0.242. The different depths keep them from flickering against each
        // other, and the larger one is rolled by 90 degrees so that the two do not look alike.
        using (m.At((0, 3.2f, 0.23f + size / 500), roll: size > 4 ? 90 : 0))
            m.Decal(Mark.Crack, Tints.Soot, default, size, size);
        var cracks = Hidden(wall.AddChild("Cracks"));
        cracks.Add(new ModelView(m.Build()));
        cracks
            .AddChild("Dust", new(0, 3, 0.6f))
            .Add(new ParticleEmitter(Particles.Dust with { Burst = 14, Volume = new(6, 3, 0.5f) }));
        return cracks;
    }

    /// <summary>
    /// The given z is the middle of a slab 0.4 thick, so a bumper reaches it 0.2 before the exact
    /// stop.
    /// </summary>
    private SceneObject Sensor(string name, float z)
    {
        var sensor = root.Volume(name, new(-2, 0, -0.2f), new(2, 3, 0.2f));
        sensor.Position = new(Track, 0, z);
        return sensor;
    }

    /// <summary>
    /// For 22 degrees the head tips to 22 in a tenth of a second, swings back to -5.5 and settles
    /// at 0, so each jolt ends in the pose it began with.
    /// </summary>
    private static AnimationClip Jolt(string name, float degrees) =>
        new AnimationClip(name, 0.8f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, Vector3.Zero),
            (0.1f, Vector3.UnitX * degrees),
            (0.4f, Vector3.UnitX * -degrees / 4),
            (0.8f, Vector3.Zero)
        );

    /// <summary>
    /// Each clip starts at the stop where the one above it ends, so played in this order the car
    /// never jumps.
    /// </summary>
    private static AnimationClip[] Drives() =>
        [
            Drive("CarReverse", Parked, AtBack),
            Drive("CarForwardPort", AtBack, AtDoor),
            Drive("CarReversePort", AtDoor, AtBack),
            Drive("CarForward", AtBack, AtWall),
            Drive("CarReverse2", AtWall, AtBack),
            Drive("CarEscape", AtBack, DownTheLane),
        ];

    /// <summary>The car gathers speed up to its best, and never brakes.</summary>
    private static AnimationClip Drive(string name, float from, float to)
    {
        const float Acceleration = 9;
        const float TopSpeed = 14;
        const float Step = 0.2f;
        // Rounding up keeps each step at 0.2 or less: the 3.1 from parked to back gives 16 steps
        // and 17 keys, the last right on the target. The two ends must differ, or there is no step
        // to divide by.
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / Step);
        var keys = Enumerable
            .Range(0, steps + 1)
            .Select(step => (to - from) * step / steps)
            .Select(way => (Time: TimeFor(MathF.Abs(way)), Way: way))
            .ToArray();
        (float, Vector3)[] roll =
        [
            .. keys.Select(key => (key.Time, Vector3.UnitX * float.RadiansToDegrees(key.Way / CarModel.WheelRadius))),
        ];
        // The way keeps its sign, so in reverse the wheels roll backwards, while the times are
        // taken from the bare distance.
        return new AnimationClip(name, keys[^1].Time)
            .Move(
                AnimationClip.Self,
                Ease.Linear,
                [.. keys.Select(key => (key.Time, new Vector3(Track, 0, from + key.Way)))]
            )
            .Turn("FrontWheels", Ease.Linear, roll)
            .Turn("RearWheels", Ease.Linear, roll);

        static float TimeFor(float distance)
        {
            // Top speed is reached after 196 / 18, about 10.9 units. The 3.1 of the first reverse
            // is all run-up and takes 0.83 seconds; the 24.3 to the wall takes 1.56 for the run-up
            // and 0.96 for the rest.
            var runUp = MathF.Min(distance, TopSpeed * TopSpeed / (2 * Acceleration));
            return MathF.Sqrt(2 * runUp / Acceleration) + (distance - runUp) / TopSpeed;
        }
    }
}
