/*
 * Lists what stands in the way in the Gaol: what each barrier guards, how to tell that it is open,
 * and the work that opens it. All builds the list from areas, devices and cupboards, looking up
 * most of the objects by name as it does so, and the open tests then read their state afresh
 * whenever they are asked. The opening methods use items through pockets and work levers, lids and
 * buttons through the planner. Several look first at what is already done, so that a second run
 * takes up where the last one stopped.
 */
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.HouseB;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>The Gaol's table of needs: what lies behind what, and how each is opened.</summary>
internal sealed class GaolBarriers(Pilot pilot, Planner planner, Pockets pockets)
{
    private readonly Scene scene = pilot.Scene;
    private readonly OpenDoorsSystem use = pilot.Scene.Only<OpenDoorsSystem>();
    /// <summary>
    /// The safe's digits in the order they are pressed, null until the note has been read; kept so
    /// that later tries need not go back to it.
    /// </summary>
    private int[]? code;

    public IEnumerable<Barrier> All() =>
        [
            .. Areas().Select(area => area with { IsArea = true }),
            .. Devices(),
            .. scene.Cupboards(planner, door => door is not (PushDoor or OpenGallerDoors)),
        ];

    /// <summary>
    /// Barriers may overlap: a thing in the cave is behind both the tunnel's boards and the beetle,
    /// while one in the cave mouth is behind the boards alone.
    /// </summary>
    private IEnumerable<Barrier> Areas()
    {
        var (skylight, screws, yardDoor) = (Named("RoofWindow"), Named("AllScrews"), Named("DoorOutside"));
        var (gap, electric) = (
            Named("PlankaPlaceCollider"),
            Named(LightControlHouse.DoorLocked).Get<openElectricDoor>()
        );
        // Only what lies more than one unit past the gap in X needs the plank: with the gap at 10,
        // a thing in the loft at 10.5 is free to reach and one at 11.5 is not.
        var (inLoft, farSide) = (scene.In("BrokenLoft"), gap.Position.X + 1);
        // The grates are counted from 0 but the cells from 1, so indexes 0 to 2 are cells 1 to 3,
        // on the first lever, and index 3, cell 4, is the first on the second.
        return
        [
            new(
                "the roof",
                thing => thing.Position.Y < Gaol.RoofLevel - 1,
                () => !skylight.Get<UseTarget>().IsOffered || screws.IsDestroyed,
                () => BreakIn(skylight, screws)
            ),
            new(
                "the yard",
                scene.In("Yard"),
                () => !yardDoor.HasTag(Door.LockedTag),
                () => pockets.UseOn(Named("PlankaOnDoor"))
            ),
            new("the tunnel", scene.In("CaveMouth", "Cave"), () => scene.Find("brokenPlanka") is null, BreakBoards),
            new("the cave", scene.In("Cave"), () => use.luckaIsClosed, ShutBeetleIn),
            new(
                "the gap",
                thing => inLoft(thing) && thing.Position.X > farSide,
                () => gap.IsDestroyed,
                () => LayPlank(gap)
            ),
            new("the strongroom", scene.In("Strongroom"), () => electric.DoorOpen, () => OpenInTheDark(electric)),
            Cover("the pantry", "SkafferiDoor", scene.In("Pantry")),
            .. use.gallerDoor.Select(
                (grate, cell) =>
                    new Barrier(
                        $"cell {cell + 1}",
                        scene.In($"Cell{cell + 1}"),
                        () => grate.DoorOpen,
                        () => PullUntilOpen(grate, cell < 3 ? use.gallerSpak1 : use.gallerSpak2)
                    )
            ),
        ];
    }

    private IEnumerable<Barrier> Devices()
    {
        var (safe, screws, valve) = (
            scene.Only<SafeLockController>(),
            Named("AllScrewsPainting"),
            scene.Only<DrainValve>()
        );
        return
        [
            new("the safe", KeptBy("Safe"), () => safe.safeDoorOpen, () => EnterCode(safe)),
            new("the painting's case", KeptBy("PaintingCase"), () => screws.IsDestroyed, () => Unscrew(screws)),
            new("the hiding hatch", KeptBy("EvidenceBox"), () => use.dragitControlRoomSpak, LowerHidingHatch),
            new("the tank", KeptBy("Tank"), () => valve.emptyWater, () => pockets.UseOn(valve.Owner)),
            Cover("the oven", "UgnsLucka"),
            Cover("the bathroom cabinet", "BadrumsSkopsDoor"),
            Cover("the toilet", "Toalettstol"),
            Cover("the grill", "GrillLock"),
            Cover("the pillory", "ShamePoleClosed"),
            Cover("the outhouse", "OutHouseGaller"),
            Cover("the slab", "PlattaOutside"),
        ];
    }

    /// <summary>
    /// Throws at once when a name is missing. Where absence has a meaning, as with the tunnel's
    /// boards or the mains switch, scene.Find is called directly instead.
    /// </summary>
    private SceneObject Named(string name) => scene.Find(name) ?? throw new StuckException($"There is no {name}.");

    /// <summary>
    /// Views of the same name without a Spot are passed over; Single throws unless exactly one is
    /// left.
    /// </summary>
    private Func<SceneObject, bool> KeptBy(string device) =>
        KeptBy(
            scene
                .All<ModelView>()
                .Single(view => view.Owner.Name == device && view.Owner.TryChild("Spot") is not null)
                .Owner
        );

    private static Func<SceneObject, bool> KeptBy(SceneObject device)
    {
        // Only what hangs under the Spot is guarded, so the device's other parts do not count as
        // shut away.
        var spot = device.Child("Spot");
        return thing => thing.IsWithin(spot);
    }

    /// <summary>A lid that one press opens, and that is known by another tag or name afterwards.</summary>
    private Barrier Cover(string name, string lidName, Func<SceneObject, bool>? guards = null)
    {
        var lid = Named(lidName);
        // Taken while the lid is shut, as the open test is just that either the name or the tag
        // has changed since.
        var shut = (lid.Name, lid.Tag);
        return new(name, guards ?? KeptBy(lid.Parent!), () => (lid.Name, lid.Tag) != shut, () => planner.Work(lid));
    }

    private void BreakIn(SceneObject skylight, SceneObject screws)
    {
        // Either way in satisfies the roof's open test. The screws are chosen on a tie, as the
        // crowbar must be strictly less trouble.
        if (pockets.Trouble(ItemKind.crowbar) < pockets.Trouble(ItemKind.screwdriver))
            pockets.UseOn(skylight);
        else
            Unscrew(screws);
    }

    private void Unscrew(SceneObject screws)
    {
        // Screws already done are skipped, so a second run does only the rest. The list is fixed
        // before the first is touched, because the work changes what the filter reads.
        foreach (var screw in screws.InChildren<Screw>().Where(screw => !screw.screwOK).ToList())
            pockets.UseOn(screw.Owner);
    }

    private void LayPlank(SceneObject gap)
    {
        // The plank for the gap may still be on the yard door, so the yard is opened first. The
        // barrier is found by its name, which must stay the same as in Areas.
        if (scene.FindWithTag("PlankaOnDoor") is not null)
            planner.Open(planner.Barriers.Single(barrier => barrier.Name == "the yard"));
        pockets.UseOn(gap);
    }

    private void BreakBoards()
    {
        // Searches afresh after each board and ends when none of that name is left, which is also
        // the tunnel's open test. It relies on each use removing or renaming the board.
        while (scene.Find("brokenPlanka") is { } board)
            pockets.UseOn(board);
    }

    private void ShutBeetleIn()
    {
        // The cog has to be in its place before the lever is worked; on a later run it may be
        // there already.
        if (!use.kugghjulOnPlace)
            pockets.UseOn(Named("KuggCollider"));
        planner.Work(scene.FindWithTag("grottaspak")!);
    }

    /// <summary>
    /// The lights come back on by themselves: cut on one visit to the switch, they may be on again by the time he is at
    /// the door, which is then locked once more.
    /// </summary>
    private void OpenInTheDark(openElectricDoor door)
    {
        // At most two rounds, so the door can still be shut on return.
        for (var tries = 0; tries < 2 && !door.DoorOpen; tries++)
        {
            // When no switch is found under its ready name, he goes straight to the door.
            if (scene.Find(LightControlHouse.SwitchReady) is { } mains)
                planner.Work(mains);
            planner.Work(door.Owner);
            pilot.TryUntil(() => door.DoorOpen, 1);
        }
    }

    /// <summary>The lever toggles its group, whatever the men have done to single grates.</summary>
    private void PullUntilOpen(OpenGallerDoors grate, SceneObject lever)
    {
        // An open grate is left alone, since a pull would shut it. If its group is up but this
        // grate was shut singly, the first pull lowers the group and the second raises it, hence
        // two.
        for (var pulls = 0; pulls < 2 && !pilot.TryUntil(() => grate.DoorOpen, 0.1f); pulls++)
            planner.Work(lever);
    }

    private void EnterCode(SafeLockController safe)
    {
        if (code is null)
            planner.Errand(
                "read the note",
                () =>
                {
                    var note = Named("SafeCode");
                    pilot.Legs.Approach(note, answers: () => true);
                    // Each paper's digit is the index of its model among DigitsPaper, so the model
                    // at index 7 reads as 7.
                    code = [.. safe.NumPaper.Select(place => Array.IndexOf(safe.DigitsPaper, place.Model))];
                }
            );
        // A catch may have left half a code on the display: fill it up, and it clears itself, unless what filled it
        // was the code, and the door swings open with the buttons on it.
        while (!safe.safeDoorOpen && safe.Num[0].Model != safe.Digits[0])
            planner.Work(Named("SafeButton1"), () => pilot.Wait(0.5f));
        // Asked before each digit, so that no more buttons are sought once the door is open, even
        // if filling the display opened it.
        foreach (var digit in code!)
            if (!safe.safeDoorOpen)
                planner.Work(Named($"SafeButton{digit}"));
    }

    private void LowerHidingHatch()
    {
        // The key goes in before the lever is pulled, and is not asked for again once it is there.
        if (!use.spakControlRoomOK)
            pockets.UseOn(Named("ColliderControllRoomKey"));
        planner.Work(Named("SpakKontrollrum"));
    }
}
