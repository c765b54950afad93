/*
 * Sets out the rats of the wine cellar and the culvert, and two colonies of bats. Rat builds one
 * animal from a pose, a bite volume, an agent, a figure and a sound, and wires them to one
 * another. Bats calls Colony once for the loft and once for the wing landing; Colony makes a roost
 * and a hidden flock that share their starting points, and Swoop draws each flying bat's path. The
 * loft's trigger is handed its own flock and the landing's roost, so the second colony depends on
 * the first.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// Rats below and bats above.
internal static partial class OldHouseCreatures
{
    /// <summary>
    /// An odd count puts one bat at the middle: 11 / 2 is 5 in whole numbers, so bat 5 gets no
    /// offset and the row runs from -2.5 to 2.5 along x before the scatter.
    /// </summary>
    private const int BatsInAFlock = 11;
    /// <summary>
    /// The length of a flight at haste 1. Swoop divides it by the haste, so a hash of 0.5 gives a
    /// haste of 1.175 and a flight of about 1.7 seconds.
    /// </summary>
    private const float BatFlightSeconds = 2;

    private static void Rats(OldHouse house)
    {
        // This rat is kept because the close-up below puts it back on its starting point, from
        // which its agent may have led it by then.
        var first = Rat(house.WineCellar, 15, 6.4f, pause: 7);
        Rat(house.WineCellar, 6, 5, pause: 5);
        Rat(house.Culvert, 8, 3, pause: 6);
        house.WineCellar.CloseUp(
            "RatSitting",
            new(16.4f, 1.1f, 7.6f),
            new(15, 0.3f, 6.4f),
            () => first.Position = house.WineCellar.At(15, 6.4f)
        );
    }

    private static SceneObject Rat(Room room, float x, float z, float pause)
    {
        var rat = room.Pose("Rat", x, z, yaw: 110);
        // The box is in the rat's own space and so goes where the rat goes. Its collider has two
        // users: the controller holds it as boxCol, and ratBite sits on the same object.
        var teeth = rat.Volume("RatBite", new(-0.35f, 0, -0.5f), new(0.35f, 0.6f, 0.6f));
        teeth.Layer = Layers.Enemy;
        teeth.Get<Collider>().IsRayTarget = true;
        // The order is forced: the controller needs the collider of the teeth, and ratBite needs
        // the controller. The agent, the figure and the sound are made while the initializer runs,
        // so they are in place before the controller itself is added.
        var controller = rat.Add(
            new ratController
            {
                agent = rat.Add(
                    new NavAgent
                    {
                        Radius = 0.2f,
                        Acceleration = 40,
                        AngularSpeed = 900,
                        AvoidsOthers = false,
                    }
                ),
                ratAnim = RatFigure.Creature.Spawn(rat),
                boxCol = teeth.Get<Collider>(),
                runningSound = Patter(rat, CreatureSounds.RatsLoop, volume: 0.6f, range: 16),
                ratNoise = CreatureSounds.RatDies,
                waitingTimer = pause,
            }
        );
        // Takes the first and the last squeak. With a single squeak in the list both would be the
        // same, and an empty list would throw here, while the house is being built.
        teeth.Add(
            new ratBite
            {
                ratController = controller,
                noiseobject = Outcry,
                ratNoise = CreatureSounds.RatSqueaks[0],
                ratNoise2 = CreatureSounds.RatSqueaks[^1],
            }
        );
        return rat;
    }

    private static void Bats(OldHouse house)
    {
        var loft = house.BatLoft;
        var (roost, flock) = Colony(loft, new(7, 5.9f, 7), past: new(10, 3.2f, 11), exit: new(8.7f, 9, 6.8f));
        // The trigger is on the roost itself, so making the roost inactive takes the hanging bats
        // and their trigger away together.
        roost.Add(new BoxCollider(new(new(1, 0.5f, 1), new(11.5f, 4, 10.5f))) { IsTrigger = true });

        // Those that were put up settle over the landing, and come down again on the way back.
        var (settled, second) = Colony(
            house.WingLanding,
            new(4.4f, 6.2f, 16.8f),
            past: new(4.4f, 3.3f, 19.5f),
            exit: new(3.6f, 9, 13.6f)
        );
        // Hidden at first, or bats would hang over the landing before those in the loft were put
        // up. The landing's trigger volume is a child of this roost and is hidden with it.
        settled.Active = false;
        settled
            .Volume("BatsTrigger", new(1, 0.5f, 15), new(8, 4, 21))
            .Add(new resetFloorTrigger { bats = second, triggerHolder = settled });
        roost.Add(new batsTrigger { bats = flock, nextTrigger = settled });
        loft.CloseUp("BatsRoosting", new(9.6f, 3.3f, 11), new(7, 5, 7));
        // Puts the colony into its flying state without the trigger. Both flags change together,
        // so that the same bats are not seen hanging and in flight at once.
        loft.CloseUp(
            "BatsFlying",
            new(10.4f, 3.3f, 12.4f),
            new(7.5f, 4, 7),
            () => (flock.Active, roost.Active) = (true, false)
        );
    }

    /// <summary>Bats that hang in a row from a pole along x, and the same bats on the wing, which at first are hidden.</summary>
    /// <param name="past">Where the player's face is likely to be.</param>
    internal static (SceneObject Roost, SceneObject Flock) Colony(Room room, Vector3 beam, Vector3 past, Vector3 exit)
    {
        var (roost, flock) = (room.Root.AddChild("Roost"), room.Root.AddChild("Bats"));
        // Hidden before anything is put in it, so that the screech and the clips marked
        // PlayOnEnable wait until the flock is shown.
        flock.Active = false;
        var pole = new ModelBuilder(Surfaces.Wood, Tints.Driftwood).Cylinder(
            (0.2f, 0.05f, 0),
            (room.Width - 0.2f, 0.05f, 0),
            0.07f,
            6
        );
        // The pole is modelled along the room's own x, from 0.2 to 0.2 short of the width, so the
        // beam's X must be dropped or the pole would be shifted by it.
        room.Root.AddChild("Pole", beam with { X = 0 }).Add(new ModelView(pole.Build()) { Static = true });
        flock.AddChild("Screech", past).SoundObject(CreatureSounds.Bats).Active = true;
        // Beside the flock and not inside it, so that it is active while the flock is still
        // hidden.
        room.Root.AddChild("BatsGone").Add(new destroyBats { bats = flock });
        for (var i = 0; i < BatsInAFlock; i++)
        {
            // Turns three hashes into a vector: 0 becomes -1, 0.5 becomes 0 and 1 becomes 1. A
            // call uses up three draws, so the calls below start at 1, 4, 7 and 10, and the haste
            // takes 13; a new use should start at 14 or it will move in step with an old one.
            Vector3 Scatter(int draw) =>
                2 * new Vector3(Noise.Hash(i, draw), Noise.Hash(i, draw + 1), Noise.Hash(i, draw + 2)) - Vector3.One;
            // Neighbours are 0.5 apart and each shifts by at most 0.15 for hashes from 0 to 1, so
            // they stay at least 0.2 apart and keep their order.
            var hold = beam + Vector3.UnitX * (0.5f * (i - BatsInAFlock / 2) + 0.15f * Scatter(1).X);
            BatFigure.Creature.Spawn(roost.AddChild("Bat", hold, yaw: 180 * Scatter(1).Y)).PlayOnEnable = "Roost";

            // Starts from the very point where its hanging twin is, so that the change from roost
            // to flock shows no jump.
            var bat = flock.AddChild("Bat", hold);
            // Wings beat at 0.75 to 1.25 of the usual speed, so that the flock does not flap in
            // time.
            BatFigure.Creature.Spawn(bat)["Fly"].Speed = 1 + 0.25f * Scatter(4).X;
            bat.Add(
                new AnimationPlayer(
                    Swoop(
                        hold,
                        past + Scatter(7) * new Vector3(1.8f, 1, 1.2f),
                        exit + Scatter(10) * 0.6f,
                        1 + 0.35f * Noise.Hash(i, 13)
                    )
                )
                {
                    PlayOnEnable = "Swoop",
                }
            );
        }
        return (roost, flock);
    }

    /// <summary>A parabola through three points.</summary>
    private static AnimationClip Swoop(Vector3 from, Vector3 through, Vector3 to, float haste)
    {
        const int Keys = 16;
        // The control point that makes the curve pass through the middle point at t = 0.5, where
        // it weighs a quarter of each end and half of the pull. In the loft, without scatter,
        // heights 5.9, 3.2 and 9 give a pull of -1.05, and 1.475 - 0.525 + 2.25 is 3.2 again.
        var pull = 2 * through - (from + to) / 2;
        Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);
        var shares = Enumerable.Range(0, Keys + 1).Select(key => (float)key / Keys).ToArray();
        var seconds = BatFlightSeconds / haste;
        // Seventeen keys stand in for the curve. The ease is linear because any other would slow
        // the bat at every key. The yaw comes from a point 0.05 further on; the last key looks at
        // t = 1.05, so Lerp has to carry on past 1 for the bat to keep its heading.
        return new AnimationClip("Swoop", seconds)
            .Move(AnimationClip.Self, Ease.Linear, [.. shares.Select(t => (t * seconds, At(t)))])
            .Turn(
                AnimationClip.Self,
                Ease.Linear,
                [.. shares.Select(t => (t * seconds, Rotations.Yaw((At(t + 0.05f) - At(t)).Yaw())))]
            );
    }
}
