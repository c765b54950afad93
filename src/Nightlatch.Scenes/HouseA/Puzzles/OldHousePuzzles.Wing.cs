/*
 * Builds the old wing's sliding-tile casket, the boarded door, the shrine's sliding door with its
 * plates and niche, and the cradle that waits for the teddy. Each method installs a model in a
 * room, finds its named children and gives them behaviours that refer to one another. The offers
 * on the casket and the sliding door read live state through callbacks, so their prompts follow
 * the puzzle without being rebuilt. The items laid here tie the puzzles to other places, such as
 * the iron weight in the bat loft's trunk.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Scenes.HouseA.OldHouseLocks;

namespace Nightlatch.Scenes.HouseA;

// The old wing's tile puzzle and shrine, and the cradle that the shrine's teddy belongs in.
public sealed partial class OldHousePuzzles
{
    /// <summary>Which tile lies in each cell at first, row by row; 0 is the free one. Eight moves from whole.</summary>
    private static readonly int[] Scramble = [4, 1, 2, 7, 6, 3, 0, 5, 8];

    private void Tiles()
    {
        // Scramble needs Side * Side entries; its nine fit a Side of 3. Eight tiles are then
        // movable, and the ninth waits hidden in the last cell, to be handed over as lastTile.
        const int Side = TilePuzzle.Side;
        var frame = TrickLocks.TileFrame(LeafClips.TileFrameOpen).InstallOn(house.Schoolroom.West, 7);
        var (board, grate) = (frame.Child("Board"), frame.Child("Flap"));
        grate.Add(new AudioWhenAnimPlay { gallerSound = grate.SoundObject(DoorSounds.CageOpen) });
        var puzzle = frame.Add(
            new TilePuzzle
            {
                tiles = [.. Enumerable.Range(0, Side * Side - 1).Select(Tile)],
                lastTile = Hidden(
                    TrickLocks.Tile(Side * Side - 1).Install(board, plattaflyttas.PlaceOf((Side - 1, Side - 1)))
                ),
                prize = OldHouseItems.PadlockKey.LayOn(frame.Child("Spot")),
                casket = grate.Get<AnimationPlayer>(),
            }
        );
        grate.Offer(
            new OpenedElsewhere(
                "casketshut",
                Prompt.Lacking(Prompt.Open("the casket"), "finish the picture on its tiles"),
                NeedTexts.CasketOnTilesText
            )
            {
                // Asked afresh on each call, so the refusal ends as soon as the puzzle counts as
                // solved. The puzzle has to be built before this offer.
                shut = () => !puzzle.IsSolved,
            }
        );

        var button = player.Hud.ItemAction("SlideTileButton", Pictograms.Use, "Slide", Keys.Fire).Button;
        button.Priority = 1;
        frame.Add(
            new movePlatta
            {
                SeeRay = player.Camera.Owner,
                audio = frame.Add<AudioSource>(),
                slideButton = button,
            }
        );
        View("TilePuzzle", frame, new(-0.8f, 3.3f, 4), new(0, 3, 0));

        // Tiles count from 0 but Scramble from 1, as its 0 marks the free cell. Tile 0 looks up 1,
        // found at index 1, so it gets row 0, column 1; tile 6 looks up 7 at index 3, so row 1,
        // column 0. A number missing from Scramble would give index -1 and a column off the board.
        // Cells are passed as column first, then row.
        plattaflyttas Tile(int number)
        {
            var (row, column) = Math.DivRem(Scramble.IndexOf(number + 1), Side);
            var tile = TrickLocks.Tile(number).Install(board, plattaflyttas.PlaceOf((column, row)));
            tile.Tag = plattaflyttas.TileTag;
            return tile.Add(new plattaflyttas { Cell = (column, row), flyttaPlatta = LockSounds.SlideTile });
        }
    }

    /// <summary>The short way from the landing into the schoolroom. The long one leads through the bats.</summary>
    private void NailedDoor()
    {
        // Picks the schoolroom door that faces mostly along negative x; for a unit vector, below
        // -0.5 means within 60 degrees of it. Single throws unless exactly one door fits, so a
        // change to the room's doors shows up at once.
        var (opening, leaf) = house.OldDoors.Single(door =>
            door.Opening.Room == house.Schoolroom && door.Opening.Pose.Forward.X < -0.5f
        );
        var boards = TrickLocks.NailedPlanks().Install(opening.Pose, (0, 0, -2 * Site.Skin), yaw: 180);
        // The children are read now, while boards holds only what the model came with. View later
        // hangs its camera under boards, and reading after that would offer the camera as a plank.
        DoorPlank[] planks =
        [
            .. boards.Children.Select(plank =>
                Held(plank, Impacts.PlankFalls).Offer(new DoorPlank { sound = Impacts.PlankPriedOff })
            ),
        ];
        boards.Add(
            new haveObjects
            {
                planks = planks,
                plankaDoorHolder = leaf,
                carve = Carve(boards, opening),
            }
        );
        View("NailedDoor", boards, new(2, 3.3f, 5), new(0, 2.6f, 0));
    }

    private void Shrine()
    {
        var doorway = house[Gap.SlidingDoor];
        // The slab is 0.3 wider and 0.1 higher than the doorway and stands 0.28 off it, so its
        // edges overlap the opening.
        var slab = TrickLocks
            .SlidingDoor(doorway.Width + 0.3f, doorway.Height + 0.1f)
            .Install(doorway.Pose, (0, 0, 0.28f));
        // The slide has to exist before the offer below, whose callback reads it.
        var slide = slab.Add(
            new doorSlide
            {
                slidingDoor = slab.Add(new AudioSource { Clip = DoorSounds.SlidingLoop, Loop = true }),
                stopSound = DoorSounds.SlidingStop,
            }
        );
        slab.Offer(
            new OpenedElsewhere(
                "slidingdoorshut",
                Prompt.Lacking(Prompt.Open("the door"), "weigh down the stone plate"),
                NeedTexts.SlidesOnPlateText
            )
            {
                // The door refuses only while maxV is set and plattaTryck is not; a change in
                // either ends the refusal.
                shut = () => slide.maxV && !slide.plattaTryck,
            }
        );
        Plate(house.Ballroom, 20, 5);
        // Right inside the door, so that nobody is shut in.
        Plate(house.Shrine, 6.6f, 9.4f);

        hands.Carry(PuzzleItems.ironKlump, PuzzlePieces.IronWeight, ItemSounds.DropIron, ItemSounds.PickUpIron);
        hands.Lay(PuzzleItems.ironKlump, Spot("BatLoftTrunk"));
        OldHouseHands.LayShell(Spot("ShrineSideTable"));
        // The camera hangs on the doorway and not on the slab, so it stays still when the door
        // slides.
        View("SlidingDoor", doorway.Pose, new(5.5f, 3.3f, 10), new(1, 1.6f, 1));

        // Whoever steps up to the altar opens the niche beside it.
        var niche = TrickLocks.SecretNiche(LeafClips.SecretNicheOpen).InstallOn(house.Shrine.West, 7.5f);
        OldHouseHands.LayArrow(niche.Child("Spot"));
        // The volume is measured from the room's root, not from the niche: x 5 to 11 and z 0 to 6
        // on the shrine's floor.
        house
            .Shrine.Root.Volume("SecretDoorTrigger", new(5, 0, 0), new(11, 2, 6))
            .Add(
                new openSecretDoorTrigger
                {
                    door = niche.Child("Flap").Get<AnimationPlayer>(),
                    doorljud = niche.SoundObject(Impacts.SlabDragged),
                }
            );

        // The trigger box, 2.2 units square and 0.5 high, belongs to the plate as a whole. The
        // Stone child is handed over separately, so the trigger keeps its place if the stone
        // sinks.
        static void Plate(Room room, float x, float z)
        {
            var plate = TrickLocks.PressurePlate().Install(room.Root, (x, 0, z));
            plate.Add(new BoxCollider(new(new(-1.1f, 0, -1.1f), new(1.1f, 0.5f, 1.1f))) { IsTrigger = true });
            plate.Add(new tryckplatta { platta = plate.Child("Stone"), tryckplattaLjud = LockSounds.PressurePlate });
        }
    }

    private void Cradle()
    {
        var (kind, look) = (PuzzleItems.teddy, PuzzlePieces.Teddy);
        hands.Carry(kind, look, ItemSounds.DropSoft);

        var cradle = house.Fittings.Cradle.Root;
        // Starts silent and looping; the fader added to the cradle below holds this source and so
        // governs how loud it is.
        var lullaby = cradle.Add(
            new AudioSource
            {
                Clip = Music.Cradle,
                Loop = true,
                Volume = 0,
            }
        );
        var ghost = Hidden(house.Nursery.Pose("Morvaline", 3.4f, 7.6f, yaw: 140));
        // The volume begins 0.8 above the cradle's origin, so a teddy on the floor beside it does
        // not count as inside.
        cradle
            .Volume("CradleInside", new(-0.7f, 0.8f, -1.2f), new(0.7f, 1.6f, 1.2f))
            .Add(
                new teddyInVagga
                {
                    morvaline = ghost,
                    teddyMusicHolder = cradle.Add(new fadeUpDownTeddyMusic { source = lullaby }),
                    Teddy = new(look.Name, teddy => look.Show(teddy, kind.Tag)),
                    TeddyPos = Spot("ShrineAltar"),
                }
            );
        // Framed on the altar where the teddy belongs at first, not on the cradle. No Lay call
        // puts the teddy out: teddyInVagga gets its name, a callback that shows it and the altar
        // as its position.
        View("Teddy", Spot("ShrineAltar"), new(0.8f, 1.3f, 3.2f), new(0, 0.6f, 0));
    }
}
