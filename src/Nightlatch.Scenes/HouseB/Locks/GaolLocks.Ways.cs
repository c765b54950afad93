/*
 * Fits the skylight, the screwed roof hatch and the plank bridge in the broken loft, then the
 * three exits. Exits runs each padlocked door through its local function Lock, which differs only
 * in the door, the opening and the kind of padlock it is given. The entrance gets a beam lock on
 * top of its padlock. The weights for that beam are in place from the start but hidden, and
 * BeamHook holds them.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

// The ways in from the roof, and the three ways out.
public sealed partial class GaolLocks
{
    private void Roof()
    {
        var hole = gaol.Openings.Skylight;
        // The skylight is cut to the size of its opening, so a change to the hole in the building
        // needs none here.
        var skylight = Install(RoofWays.Skylight(hole.Box.Size.X, hole.Box.Size.Z), hole);
        Tagged(skylight, "RoofWindow", "takwindowlocked")
            .Add(new BoardedSkylight { brakeWoodenStuff = Impacts.WoodBreaks });

        var hatch = Install(
            RoofWays.ScrewedHatch(gaol.Openings.RoofHatch.Box.Size.X, LeafClips.RoofHatchOff),
            gaol.Openings.RoofHatch
        );
        var plate = hatch.Child("ScrewLucka");
        var screwed = hatch.Add(
            new RoofHatch { AllScrews = hatch.Child("AllScrews"), screwLucka = plate.Get<AnimationPlayer>() }
        );
        Unscrews(screwed, first: 1);
        // The plate refers to the hatch that its screws belong to, so the hatch has to be made
        // first.
        plate.Add(new ScrewedPlate(plate.Name) { hatch = screwed });
        // The sound hangs on the start of the clip, so whatever plays the clip need not think of
        // the sound.
        plate.Get<AnimationPlayer>().On(Part.Starts, Sound(plate, Impacts.SlabDragged).Play);

        var gap = gaol.Openings.PlankGap.Box;
        // The distance is counted from the loft's own edge, so the plot's start is taken off the
        // gap's. A gap at x 16 in a plot that starts at x 10 would give 6.
        var bridge = Install(
            RoofWays.PlankBridge(gap.Size.X),
            gaol.BrokenLoft,
            gap.Min.X - gaol.BrokenLoft.Plot.Min.X,
            5,
            yaw: 90
        );
        // The trigger volume hangs under the hint, and PlankGap is given the whole hint. Switching
        // the hint off thus takes the silhouette and its trigger away together.
        var hint = bridge.Child("PlankHint");
        Volume(hint, "NearTheGap", new(-4.5f, 0.5f, -4), new(4.5f, 4, 0))
            .Add(new TriggerSilouettePlanka { silouettePlanka = hint.Child("SilouettePlanka") });
        // The plank is tagged and footed like any boarded floor, because it is there to be walked
        // on.
        var plank = Tagged(bridge, "PlankaInPlace", Tags.Floor);
        plank.Add(new Flooring { footing = Footing.Boards });
        bridge
            .Child("PlankaPlaceCollider")
            .Add(
                new PlankGap
                {
                    plankaInPlace = plank,
                    silouettePlanka = hint,
                    PlacePlanka = ItemSounds.PlacePlank,
                }
            );
    }

    private void Exits(GameHud hud)
    {
        // Both hints are made once, here, and handed over as scene objects, hence Owner.
        controller.Add(
            new CheckExitDoors
            {
                doorIsLockedText = hud.Hint("The door is locked.").Owner,
                YouCantLeaveYetText = hud.Hint("Not without the painting, the diamond and the gold coin.").Owner,
            }
        );
        Lock(
            Doorways.Exit("ExitDoorHall", "ColliderEntreDoor", "RedPadlock", Keyring.Red, LeafClips.ExitDoorOpen),
            gaol.Openings.Entrance,
            new EntrancePadlock()
        );
        Lock(
            Doorways.Exit("ExitDoorRoof", "ColliderRoofDoor", "BluePadlock", Keyring.Blue, LeafClips.ExitDoorOpen),
            gaol.Openings.RoofExit,
            new RoofPadlock()
        );
        Lock(
            Doorways.Exit(
                "ExitDoorCellar",
                "ColliderCellarDoor",
                "GreenPadlock",
                Keyring.Green,
                LeafClips.ExitDoorOpen
            ),
            gaol.Openings.CellarExit,
            new CellarPadlock()
        );

        var beamLock = Install(Doorways.BeamLock(), gaol.Openings.Entrance);
        var (hook, peg) = (beamLock.Child("BalkCollider"), beamLock.Child("Peg"));
        // The hook and the beam refer to each other. The hook is looked up first, and Add returns
        // the new beam component, so both ends are joined in one expression. The iron plate and
        // the cog share one peg and are told apart by their names.
        hook.Add(
            new BeamHook
            {
                balkEntre = beamLock
                    .Child("BalkEntre")
                    .Add(
                        new balkLockWeight
                        {
                            speedUp = 2,
                            speedDown = 5,
                            balkCollider = hook,
                        }
                    ),
                ironplateInPlace = Hidden(WorldItems.Fitted(ItemKind.ironplate, peg, "IronPlateInPlace").Grippable()),
                kuggOnBalkEntre = Hidden(WorldItems.Fitted(ItemKind.kugg, peg, "Kugg1OnBalkEntre").Grippable()),
                placeWeight = LockSounds.PlaceWeight,
            }
        );

        static void Lock(Part door, Opening doorway, Padlock padlock)
        {
            var frame = Install(door, doorway);
            // This counts on the order of the frame's children: the leaf is the last but one and
            // the padlock is the last. A child added after the padlock would shift both, and the
            // padlock would then be taken for the leaf.
            var (leaf, hanging) = (frame.Children[^2], frame.Children[^1]);
            // A doorway may have no portal, and then there is nothing for the leaf to shut.
            doorway.Portal?.ShutBy(leaf);
            padlock.KeyPadlock = LockSounds.Padlock;
            hanging.Add(padlock);
            Held(hanging, ItemSounds.DropIron);
        }
    }
}
