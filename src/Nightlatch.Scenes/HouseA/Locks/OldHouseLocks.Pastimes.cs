/*
 * Installs two shooting devices on the walls of their rooms and hands their moving parts to the
 * rules that work them. The OldHouseLocks constructor calls IronLady and then Range, after the
 * doors and the other devices. Both methods follow one path: install a prop, look up its named
 * children, then pass these to a rule through Offer or Add. The lookups go by name, so a child
 * renamed in a prop must be renamed here too.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// What is there to be shot at: the iron lady's lever, and the range that unlocks the armoury.
public sealed partial class OldHouseLocks
{
    private void IronLady()
    {
        var lady = Pastimes
            .IronLady(LeafClips.IronLadyRightShut, LeafClips.IronLadyLeftShut)
            .InstallOn(house.TortureRoom.North, 14.4f);
        // Where it can be shot from the laundry, out of sight of whoever stands in her.
        var lever = Pastimes.TargetLever().InstallOn(house.TortureRoom.South, 8.6f).Child("Lever");
        // The same two LeafClips values build the lady and find her doors afterwards, so change
        // them in both places together. The lever stands in the same room as she does, but on the
        // opposite wall.
        lever.Offer(
            new tortyrtub
            {
                Hdoor = lady.Child(LeafClips.IronLadyRightShut).Get<AnimationPlayer>(),
                Vdoor = lady.Child(LeafClips.IronLadyLeftShut).Get<AnimationPlayer>(),
                tortyrSpak = lever.Get<AnimationPlayer>(),
                // A hunter stops a little short of what he came to look at: the doors sweep him in from there.
                embrace = lady.Volume("Embrace", new(-2, 0, 0), new(2, 5, 3.8f)).Get<Collider>(),
                noiceDP = Caller(lady.Child("Clang"), DoorSounds.HeavyShut, new disableScript()),
                sound = LockSounds.PullLever,
            }
        );
    }

    private void Range()
    {
        var room = house.ShootingRange;
        var bolt = Pastimes.RangeBolt(LeafClips.RangeBoltOpen).InstallOn(room.South, 13);
        var dispenser = Pastimes.Dispenser().InstallOn(room.West, 3.4f);
        var button = dispenser.Child("Button");
        button.Offer(
            new AmmoButton
            {
                spawnAmmo = OldHouseWeapons.LooseArrow,
                ammoSpawnPoint = dispenser.Child("Spot"),
                sound = LockSounds.PullLever,
            }
        );
        // The volume runs from the room's origin to its full plot size, so it covers the range
        // from wall to wall.
        room.Root.Volume("RangeFloor", default, room.Plot.Size).Add<SkjutplattorAnimTrigger>();
        // The targets stand 2.5 apart along the east wall. Their order matters, because the crank
        // sound below is hung beside targets[1], the middle one.
        Pricktavla[] targets = [Target(2, height: 1.2f, seconds: 3.4f), Target(4.5f, 2, 2.6f), Target(7, 1.5f, 2)];
        // This one rule receives all that keeps the armoury shut: the blocked door, the obstacle
        // that hunters plan round, and the bolt with its animation and sound.
        room.Root.Add(
            new PricktavlorVind
            {
                targets = targets,
                door = Blocked(
                    LockedDoor.Range,
                    openDoors.PlayerLockedTag,
                    (NeedTexts.RangeDoorText, NeedTexts.RangeDoorWants)
                ),
                carve = Carve(bolt, house[LockedDoor.Range].Opening),
                doorLock = bolt.Child("Bolt").Get<AnimationPlayer>(),
                doorUnlockSound = bolt.SoundObject(LockSounds.BoltDrawn),
                skjutplattorSound = targets[1].Owner.Parent!.SoundObject(MachineSounds.CrankLoop, loops: true),
                spawnAmmoButton = button,
            }
        );

        // The rule goes on the moving Target child and not on the stand, which is why the crank
        // sound above is reached through Owner.Parent. The lamp starts out red.
        Pricktavla Target(float at, float height, float seconds)
        {
            var stand = Pastimes.RangeTarget(height, seconds).InstallOn(room.East, at);
            var (target, lamp) = (stand.Child("Target"), stand.Child("SignalLamp").Get<ModelView>());
            lamp.Tint = Keyring.Red;
            return target.Add(
                new Pricktavla
                {
                    animation = target.Get<AnimationPlayer>(),
                    lamp = lamp,
                    hitSound = stand.SoundObject(Impacts.TargetHit),
                }
            );
        }
    }
}
