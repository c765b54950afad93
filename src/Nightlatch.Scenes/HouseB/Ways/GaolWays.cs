/*
 * Adds the ladders, chute, moving cradle, turntable and crawl duct to rooms that are already
 * built, and sets up the player's return after a fall. Add is the entry and calls one helper for
 * each kind, passing the room and, where there is one, the opening it serves. The cradle and the
 * turntable carry their own colliders, triggers and motion, and Hum gives both their machine
 * noise.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Every way of getting about the Gaol that is not walking on a floor.</summary>
internal static class GaolWays
{
    /// <summary>
    /// Seconds for one full turn, or 30 degrees a second.
    /// </summary>
    private const float TurntableSeconds = 12f;

    public static void Add(Gaol gaol, PlayerRig player)
    {
        StandLadder(gaol.Dovecote, gaol.Openings.RoofHatch);
        StandLadder(gaol.Cave, gaol.Openings.MonsterHatch);
        GarbageChute.Add(gaol);
        HangCradle(gaol.UpperCells, gaol.Openings.CellWell);
        LayTurntable(gaol.CoalCellar);
        LayDuct(gaol.Yard, 3, 12, yaw: 0);

        // A slab far below the house, 600 wide each way, marked by its tag. The pose in the lower
        // cells is where the player is put back.
        gaol.Site.Root.Volume("ResetFloor", new(-300, -60, -300), new(300, -30, 300)).Tag = Tags.ResetFloor;
        player.Owner.Add(new playerResetFloor { playerResetPos = gaol.LowerCells.Pose("PlayerResetPos", 12, 2.5f) });
    }

    /// <summary>
    /// The ladder's foot is on the lower room's floor, centred on the hatch in x and against its
    /// far edge in z.
    /// </summary>
    private static void StandLadder(Room below, Opening hatch) =>
        LadderRig.Stand(below.Root, new(hatch.Box.Center.X, below.Plot.Min.Y, hatch.Box.Max.Z), Site.StoreyHeight);

    private static void HangCradle(Room room, Opening well)
    {
        var middle = well.Pose.Position;
        // Half the free travel, less a small gap. In a well 12 wide, a cradle of side 3 gives (12
        // - 3 - 0.1) / 2 = 4.45, so its edge stops at 5.95, 0.05 short of the side.
        var swing = Vector3.UnitX * (well.Box.Size.X - Conveyances.CradleSide - 0.1f) / 2;
        // The room wants places relative to its own corner, while the platform's points below keep
        // the well's coordinates. Both describe the same start, middle - swing.
        var local = middle - room.Plot.Min;
        room.Hang(Conveyances.Girder(well.Box.Size.X), local.X, local.Z);

        var piece = Conveyances.Cradle(room.Height);
        // Placed without its solids, which are then added one by one with ShapesPaths off, so that
        // a piece that moves does not shape the paths.
        var cradle = (piece with { Solids = [] }).Place(room.Root, local - swing, loose: true).Root;
        foreach (var solid in piece.Solids)
            cradle.Add(new BoxCollider(solid) { ShapesPaths = false });
        // The trigger stops 0.25 inside each edge of the deck and is 2 high.
        const float Deck = Conveyances.CradleSide / 2 - 0.25f;
        cradle.Add(new BoxCollider(new(new(-Deck, 0, -Deck), new(Deck, 2, Deck))) { IsTrigger = true });
        cradle.Add<Smoothing>();
        var motor = Hum(cradle.AddChild("Motor", Vector3.UnitY * (room.Height - 1)), MachineSounds.PlatformLoop, 0.5f);
        cradle.Add(
            new MovingPlatform
            {
                points = [middle - swing, middle + swing],
                speed = 2.2f,
                delay_time = 3.5f,
                automatic = true,
                soundHolder = motor,
            }
        );
    }

    private static void LayTurntable(Room room)
    {
        var shaft = Conveyances.DriveShaft(room.Height);
        var table = Conveyances.Turntable().Place(room.Root, (7, 0, 6), loose: true).Root;
        shaft.Place(table, loose: true);
        // The shaft turns with the table, but its collider sits on a fixed pose in the room. Its
        // 7, 6 must match the table's place.
        room.Pose("DriveShaft", 7, 6).Add(new BoxCollider(new(new(-0.2f, 0, -0.2f), new(0.2f, room.Height, 0.2f))));

        // The disc is too thin to step onto: whoever stands over it is carried.
        var rim = Enumerable
            .Range(0, 12)
            .Select(i => Rotations.Yaw(30 * i).Rotate(Vector3.UnitZ * (Conveyances.TurntableRadius - 0.3f)));
        // Twelve rim points, 30 degrees apart and 0.3 inside the edge, are repeated 0.5 higher to
        // make a low prism.
        table.Add(
            new HullCollider([.. rim, .. rim.Select(point => point + Vector3.UnitY * 0.5f)]) { IsTrigger = true }
        );
        table.Add<SpinningPlatform>();
        // Keys fall at 0, 3, 6, 9 and 12 seconds, a quarter turn apart. A single step from 0 to
        // 360 would begin and end at the same rotation and show no turn, and ending where it began
        // lets the loop run on without a jump.
        var spin = new AnimationClip("Spin", TurntableSeconds, loops: true).Turn(
            AnimationClip.Self,
            Ease.Linear,
            [.. Enumerable.Range(0, 5).Select(i => (TurntableSeconds * i / 4, Rotations.Yaw(90 * i)))]
        );
        table.Add(new AnimationPlayer(spin) { PlayOnEnable = spin.Name });
        Hum(table.AddChild("Gears", Vector3.UnitY * (room.Height - 1)), MachineSounds.CrankLoop, 0.35f);
    }

    /// <summary>In the middle of it the player is out of the men's reach.</summary>
    private static void LayDuct(Room room, float x, float z, float yaw)
    {
        // The volume is made on the duct itself, so it keeps to the middle when the duct is
        // turned.
        var duct = room.Place(Conveyances.CrawlDuct(), x, z, yaw).Root;
        var middle = duct.Volume("HidingPlace", new(-0.7f, 0, -1), new(0.7f, 2, 1));
        middle.Add<hideNotTouchTrigger>();
        middle.Add<hideCrouchButton>();
    }

    /// <summary>
    /// Returns the object it was given, so that a caller can add the sound and keep the holder in
    /// one step, as the cradle does for its platform.
    /// </summary>
    private static SceneObject Hum(SceneObject source, AudioClip loop, float volume)
    {
        source.Add(
            new AudioSource
            {
                Clip = loop,
                Loop = true,
                PlayOnEnable = true,
                Volume = volume,
                Range = 26,
            }
        );
        return source;
    }
}
