/*
 * Builds four hazards into the house: a trapdoor governed by a fuse box, a patch of loose boards,
 * a freezing plate and a barred cell with bolts and a camera. The constructor runs each method
 * once. A method finds its place in the house, adds trigger volumes and behaviours to scene
 * objects, and links them by passing references, so a part has to exist before the part that is
 * handed it. Each also registers a named viewpoint through View, which hangs a camera under the
 * device.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Scenes.HouseA.OldHouseLocks;

namespace Nightlatch.Scenes.HouseA;

// What the player had better not step on: the trapdoor, the rotten boards, the freeze plate and the cell's floor.
public sealed partial class OldHousePuzzles
{
    private void Trapdoor()
    {
        var hole = house[Gap.Trapdoor].Pose;
        var (drop, rise) = (
            new AnimationClip(LeafClips.TrapdoorDrop, 0.7f),
            new AnimationClip(LeafClips.TrapdoorRise, 0.8f)
        );
        // The clips address the flaps by name, so each flap is named before its tracks are added.
        // Index counts from zero, so the first becomes Flap1.
        foreach (var (number, flap) in house.Fittings.Trapdoor.Index())
        {
            flap.Name = $"Flap{number + 1}";
            // Each key is a time and a pitch. The flap is down at 0.15 s, bounces back to 78
            // degrees by 0.4 s and rests at 90 at 0.7 s, the clip's full length. The rise starts
            // from that same 90, so the two clips join without a jump.
            drop.Turn(flap.Name, Ease.Linear, (0, Pitch(0)), (0.15f, Pitch(90)), (0.4f, Pitch(78)), (0.7f, Pitch(90)));
            rise.Turn(flap.Name, Ease.Smooth, (0, Pitch(90)), (0.8f, Pitch(0)));
        }

        // The volume lies in the hole's own space, 3 by 4 units and 1 high. The hidden path
        // obstacle overlaps it by 0.5 on either side in x and 0.3 in z, so hunters are steered
        // round the rim as well once it is shown.
        var trap = hole.Volume("FalluckaTrigger", new(-1.5f, 0, -2), new(1.5f, 1, 2))
            .Add(
                new FallluckaTrigger
                {
                    fallLucka = hole.Add(new AnimationPlayer(drop, rise)),
                    audioSource = hole.Add<AudioSource>(),
                    open = DoorSounds.TrapdoorOpen,
                    close = DoorSounds.TrapdoorShut,
                    carve = Hidden(hole.AddChild("Carve"))
                        .Add(new NavObstacle(new(new(-2, 0, -2.3f), new(2, 2, 2.3f))) { Carving = true })
                        .Owner,
                }
            );

        // The fuse box comes after the trigger because its holder keeps a reference to it. The
        // lamp view tinted here is the same one the holder receives.
        var box = Snares.FuseBox().InstallOn(house.TrapPassage.North, 2);
        var lamp = box.Child("Lamp").Get<ModelView>();
        lamp.Tint = Danger;
        box.Child("Holder")
            .Offer(
                new FuseHolder
                {
                    glassfuseInPlace = box.Child("Fuse"),
                    falluckaTrigger = trap,
                    falluckaLampa = lamp,
                    falluckaLockedSound = hole.SoundObject(LockSounds.BoltDrawn),
                    sound = LockSounds.FitPart,
                }
            );
        // Posing the drop clip first lets this viewpoint show the flaps hanging down instead of
        // closed.
        View("Trapdoor", hole, new(-7, 3.3f, -1), new(0, 1.4f, 0.9f), () => trap.fallLucka.Pose(drop.Name, 1));

        static Vector3 Pitch(float degrees) => new(degrees, 0, 0);
    }

    private void FallingFloor()
    {
        var hole = house[Gap.RottenFloor].Pose;
        // The bodies are kinematic, so the boards stay in place until something releases them.
        // Spreading the lazy Select into the list runs it at once, which gives each board a single
        // body.
        hole.Volume("FallFloorTrigger", new(-1.2f, 0, -2), new(2, 1, 1.2f))
            .Add(
                new triggerFallFloor
                {
                    bit =
                    [
                        .. house.Fittings.RottenBoards.Select(board =>
                            board.Add(new RigidBody { IsKinematic = true, Bulky = true })
                        ),
                    ],
                    dust = Hidden(hole.AddChild("Dust")).Add(new ParticleEmitter(Particles.Dust)).Owner,
                }
            );
        View("RottenFloor", hole, new(-1.5f, 3.3f, 6), new(0, 0.6f, 0));
    }

    private void FreezePlate()
    {
        var (kind, look, light) = (PuzzleItems.freezetrap, PuzzlePieces.FreezePlate, PuzzlePieces.FreezeLight());
        var place = house.Laundry.Pose("FreezePlatePlace", 8, 6);
        // Arm serves twice: as the fitting step handed to Carry, and directly on the plate laid
        // out here. A change to Arm therefore reaches both.
        hands.Carry(kind, look, ItemSounds.DropIron, fit: Arm);
        Arm(look.LetFall(place.AddChild(look.Name), kind.Tag));
        View("FreezePlate", place, new(-2.4f, 3.3f, -2.8f), new(0, 0.8f, 0));

        void Arm(SceneObject plate)
        {
            var jet = plate.AddChild("Steam");
            jet.LocalEuler = new(-90, 0, 0);
            // The trigger reaches 0.8 above the plate and 0.1 below its origin, with a footprint
            // 1.2 units square.
            plate.Add(new BoxCollider(new(new(-0.6f, -0.1f, -0.6f), new(0.6f, 0.8f, 0.6f))) { IsTrigger = true });
            // Each plate gets its own Light child and steam jet, but the light model is captured
            // from the outer method and shared by them. The steam starts with emission off.
            plate.Add(
                new freezeTrap
                {
                    rend = plate.AddChild("Light").Add(new ModelView(light)),
                    steam = jet.Add(new ParticleEmitter(Particles.Steam) { Emitting = false }),
                    ObjectLjud = WeaponSounds.Freeze,
                }
            );
        }
    }

    private void Cell()
    {
        // Edge of the square cell. The volumes below use it as their far limit too, so they follow
        // if it changes.
        const float Size = 6.75f;
        var room = house.CellRoom;
        // The volumes below are in the cell's space, not the room's. With this position and yaw,
        // cell (x, z) lands at room (9 - z, 4 + x).
        var cell = Snares
            .Cell(Size, room.Height, LeafClips.CellDoorOpen, LeafClips.CellDoorClose)
            .Install(room.Root, (9, 0, 4), yaw: 270);
        var grate = cell.Child("Grate");
        var galler = grate.Child("Galler");
        galler.Add(new PlanksMakesSound { ObjectLjud = Impacts.MetalSheetFalls });
        // All round the shut cell: she goes to the bars nearest to the player, wherever the grate is.
        grate.Add(new BoxCollider(new(new(-4, 0, -Size), new(Size, 4, 1.6f))) { IsTrigger = true });

        // Made first because both the doorstep and the grate's door hold this one alarm.
        var alarm = CellCamera(cell);
        var doorstep = Hidden(cell.Volume("CellDoorstep", new(-4, 0, 2.6f), new(Size, 4, 5)));
        doorstep.Add(new hagwenClosePrisondoor { camSound = alarm });
        // Coming from the doorstep, one crosses into this volume at z -0.6, well before CellTrap
        // begins at z -2.8.
        cell.Volume("CellInside", new(0.4f, 0, -Size), new(Size, 4, -0.6f)).Add<closePrisonDoorSimple>();
        // The door is the hub of the cell: it holds both bolts, the bars, the doorstep, the trap
        // volume, the alarm and the hint. Building this initialiser also runs Bolt, so the pins
        // are fitted here.
        var door = grate.Add(
            new prisonDoorOpenClose
            {
                doorOpen = DoorSounds.CageOpen,
                doorClose = DoorSounds.GrateShut,
                sprint = [Bolt(1), Bolt(2)],
                galler = galler.Add(new RigidBody { IsKinematic = true, Mass = 20 }),
                gallerColliders = grate.Child("Barrier").BarsHunters(),
                doorTrigger = doorstep,
                camSeeTrigger = cell.Volume("CellTrap", new(0.5f, 0, -Size), new(Size, 4, -2.8f)).Add<CellTrap>().Owner,
                camSound = alarm,
                lockedInText = player
                    .Hud.Hint("Locked in! The bolts of the grate look loose.")
                    .Owner.Add<DestroyText>()
                    .Owner,
            }
        );

        // The bars stop the hand, so it is not to be had without walking in.
        hands.Carry(PuzzleItems.vev, PuzzlePieces.Crank, ItemSounds.DropIron, ItemSounds.PickUpIron);
        // The bait is 5.6 in x and 1.9 in z from the cell's origin, which is cell (1.9, -5.6).
        // That is inside CellTrap, whose near edge falls at room x 11.8.
        hands.Lay(PuzzleItems.vev, room.Pose("CellBait", 14.6f, 5.9f));
        View("Cell", cell, new(0.4f, 3.3f, 6.5f), new(3, 2.2f, -2));
        // Slam runs as the prepare step, so this second view has the grate shut.
        View("CellShut", cell, new(3.6f, 3.3f, -4.5f), new(2, 2.6f, 0), door.Slam);

        // Fits out a pin that the cell model already has. Bolt(2) takes the child Sprint2, adds
        // Sparkle2 under it and returns a CellBolt made with "sprint2".
        CellBolt Bolt(int number)
        {
            var pin = cell.Child($"Sprint{number}");
            var sparkle = Hidden(pin.AddChild($"Sparkle{number}", new(0, 0.2f, 0)));
            sparkle.Add(
                new ParticleEmitter(
                    Particles.Motes with
                    {
                        Volume = new(0.4f),
                        Seconds = 1,
                        Rate = 12,
                        Size = (0.16f, 0.04f),
                    }
                )
            );
            // It tips out of the hinge before it drops, and clinks on the boards.
            pin.Add(new BoxCollider(new(new(-0.12f, -0.45f, -0.12f), new(0.12f, 0.1f, 0.12f))) { ShapesPaths = false });
            // Kinematic at first, so the pin stays in its hinge and gravity does not pull it out.
            pin.Add(new RigidBody { IsKinematic = true, Mass = 0.5f });
            pin.Add(new onlySound { ObjectLjud = ItemSounds.DropIron });
            // The player sits on the pin itself, hence the Self track. The clip takes its name
            // from sprintScript, so the two must keep sharing that constant.
            pin.Add(
                new AnimationPlayer(
                    new AnimationClip(sprintScript.Clip, 0.3f).Turn(
                        AnimationClip.Self,
                        Ease.Smooth,
                        (0, Vector3.Zero),
                        (0.3f, new Vector3(0, 0, 70))
                    )
                )
            );
            return pin.Add(
                new CellBolt($"sprint{number}")
                {
                    pin = pin.Add(new sprintScript { sparcle1 = sparkle }),
                    sound = LockSounds.Unscrew,
                }
            );
        }
    }

    /// <summary>
    /// Only the head is turned, so the bracket stays square to the wall. The returned alarm sits
    /// under the cell and reaches the lamp on the distant camera by reference.
    /// </summary>
    private camLampBlink CellCamera(SceneObject cell)
    {
        var mount = house.CellRoom.North.Pose("CellCamera", 10.2f, 5.6f).AddChild("Mount", Vector3.UnitZ * 0.8f);
        mount.Add(new ModelView(Surveillance.Bracket()));
        var head = mount.AddChild("Head");
        head.LocalEuler = new(28, -40, 0);
        head.Add(new ModelView(Surveillance.Camera()));
        var lamp = head.AddChild("Kameralampa", Surveillance.LampPlace).Add(new ModelView(Surveillance.Lamp()));

        // She is called to the floor before the grate.
        return cell.AddChild("CellAlarm", new(2.7f, 1, 1))
            .Add(new camLampBlink { lamp = lamp, ObjectLjud = MachineSounds.WarningPip });
    }
}
