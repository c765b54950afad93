/*
 * Plays a single practice game through and checks that play reached the use ray's case table, the
 * UseTarget components and the rows of the pick-up ray. Note, hooked to the planner's Aimed event,
 * files each thing aimed at into one of three sets, and the closing assertions subtract those sets
 * from the full lists. The steps must keep their order, for each relies on the state that earlier
 * ones left: the refusals need empty hands and shut locks, Oddities needs the barriers opened
 * before it, and WaysOut needs the beam down.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;
using static Nightlatch.Game.Items.ItemKind;

namespace Nightlatch.Tests.Scenes.HouseB;

/// <summary>One long practice game, in which the player works everything that the two look rays know.</summary>
public class GrandTourTests
{
    private readonly GaolPlaythrough game = new(new(Layout: 1));
    private readonly HashSet<Match> cases = [];
    private readonly HashSet<Match> rows = [];
    /// <summary>
    /// Note fills this, but a screw that is turned by aiming at something else has to be added by
    /// hand, as UnscrewByPlate and Oddities do.
    /// </summary>
    private readonly HashSet<UseTarget> targets = [];

    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private Pockets Pockets => game.Pockets;
    private OpenDoorsSystem UseRay => Scene.Only<OpenDoorsSystem>();
    private InventorySystem Inventory => Scene.Only<InventorySystem>();
    private CheckExitDoors Exits => Scene.Only<CheckExitDoors>();
    private disableText Texts => Scene.Only<disableText>();

    [Fact]
    public void Every_use_target_and_every_case_of_the_use_ray_can_be_worked()
    {
        // Listed before play begins, so that a target which is used up on the way is still
        // demanded at the end. Rotten planks are left out, and one of them is enough for the last
        // check on targets.
        var everyTarget = Scene.All<UseTarget>().Where(target => target is not RottenPlank).ToArray();
        game.Planner.Aimed += Note;
        game.Persist(() =>
        {
            Refusals();
            Leaves();
            Workshops();
            TheBeam();
            UnscrewByPlate("PaintingLucka", "AllScrewsPainting");
            // Paths are compared with barrier names, so a leaf is skipped only where its barrier
            // is named by the leaf's full path. The set is taken here, after Leaves and the rest
            // have changed which cupboards have their front enabled.
            var hidden = HiddenLeaves().Select(leaf => leaf.Owner.Path).ToHashSet();
            foreach (var barrier in game.Planner.Barriers.Where(barrier => !hidden.Contains(barrier.Name)))
                game.Planner.Open(barrier);
            Oddities();
            WaysOut();
            TheCage();
        });

        Assert.Equal(0, game.Catches);
        // Except leaves what is in the table but was never noted, so a failure prints the very
        // cases that play did not reach.
        Assert.Empty(UseRay.Cases.Select(each => each.Match).Except(cases));
        Assert.Empty(everyTarget.Except(targets).Select(target => target.Owner.Name));
        Assert.Contains(targets, target => target is RottenPlank);
        // Buck is not there to be robbed.
        Assert.Equal([Match.Tag("burkeybob")], PickUpRow.All.Select(row => row.Match).Except(rows));
    }

    /// <summary>
    /// What the use ray aims at now takes the place of the thing passed in. The tests run in order
    /// of precedence and only the first that fits counts: a thing with both a use case and a
    /// UseTarget enters its case and not its target.
    /// </summary>
    private void Note(SceneObject thing)
    {
        thing = UseRay.Aim() ?? thing;
        if (Match.First(UseRay.Cases, thing) is { } useCase)
            cases.Add(useCase.Match);
        else if (Match.First(PickUpRow.All, thing) is { } row)
            rows.Add(row.Match);
        else if (thing.TryGet<UseTarget>() is { } target)
            targets.Add(target);
    }

    private void Refusals()
    {
        // The window and the screw refuse because no crowbar or screwdriver has been fetched yet,
        // so these come before any tool is picked up.
        Refused("RoofWindow", HintTexts.MaybeUseCrowbarText);
        Refused("Screw1", HintTexts.NeedScrewdriverText);
        Refused("ElectricDoor", HintTexts.electricDoorLockText);
        // The door's own hint comes first and the advice about the power follows it, within 2.4
        // seconds.
        Assert.True(Pilot.TryUntil(() => Texts.maybeCutThePowerText.Active, 2.4f));
        Refused("WaterTankGlas", HintTexts.NeedFilledWater);
        Pilot.Frame();
        Assert.False(Pilot.IsOffered(Keys.Use));

        Refused("SafeDoor", HintTexts.SafeCodeText);
        foreach (var digit in "1234")
            Work($"SafeButton{digit}");
        Refused("HideLucka", HintTexts.HatchOpensFromDeskText);
        Work("SpakKontrollrum");
        // The lever only brings up its text here, and dragitControlRoomSpak stays false, so it
        // does not count as pulled.
        Assert.Equal((true, false), (Texts.NothingHappensText2.Active, UseRay.dragitControlRoomSpak));
        Assert.False(Work("DoorOutside").Get<Door>().DoorOpen);
        Work("ColliderCellarDoor");
        // The green padlock is still on this door. WaysOut works the same door with the padlock
        // off and expects the other text.
        Assert.True(Exits.doorIsLockedText.Active);

        // Without its cog the cave's lever springs back, and can be pulled again when the cog is in.
        game.Planner.Work(Scene.FindWithTag("grottaspak")!);
        Assert.Equal((true, false), (Texts.NothingHappensText2.Active, Scene.Only<skalbaggeController>().luckaClosed));
    }

    private void Leaves()
    {
        var hidden = HiddenLeaves();
        // A door opened on the way is worked as much as one opened on arrival.
        void Pressed(InputFrame input)
        {
            // The aim is read while the key is being handed over, before the press can swing the
            // door and carry it off the ray.
            if (input.Held.HasFlag(Keys.Use) && UseRay.Aim() is { } aimed)
                Note(aimed);
        }
        Pilot.Handing += Pressed;
        // One door of each type is enough. False sorts before true, so doors outside hidden
        // cupboards come first and DistinctBy keeps the first of each type: a hidden leaf is
        // picked only when its type has no exposed door. The list is fixed before any door is
        // swung.
        foreach (
            var door in Scene
                .All<Door>()
                .Where(door => door is not OpenGallerDoors)
                .OrderBy(hidden.Contains)
                .DistinctBy(door => door.GetType())
                .ToList()
        )
        // The bent locker, once forced, is not to be shut again.
        foreach (
            var swing in door is lockerdoorscript
                ? [door.Kind.Open]
                : new[] { door.Kind.Open, door.Kind.Close, door.Kind.Open }
        )
        {
            // He walks up to it until it answers. Walking through it on the way opens it, which may be the swing
            // that was wanted; pressing once more then would undo it.
            game.Planner.Unbar(door.Owner);
            // A door's state is told by its tag. The approach ends either when the tag is already
            // the wanted one or when a press would land on this door, and the tag is read once
            // more before pressing.
            Pilot.Legs.Approach(
                door.Owner,
                answers: () =>
                    door.Owner.Tag == swing.Tag || Pilot.IsOffered(Keys.Use) && Pilot.Sight.IsAimedAt(door.Owner)
            );
            if (door.Owner.Tag != swing.Tag)
                Pilot.Press(Keys.Use);
            Pilot.WaitUntil(() => door.Owner.Tag == swing.Tag, 1.5f, swing.Tag);
        }
        // From here on things are noted through the planner's Aimed event or by hand, not at each
        // press.
        Pilot.Handing -= Pressed;
    }

    /// <summary>A screwed plate is worked by the next screw still in, which is worked with it.</summary>
    private void UnscrewByPlate(string plate, string screws)
    {
        // First throws when no screw is left in, so call this only while the plate still has one.
        var next = Named(screws).InChildren<Screw>().First(screw => !screw.screwOK);
        Pockets.UseOn(Named(plate), screwdriver);
        Assert.True(next.screwOK);
        // The aim was at the plate and not at the screw, so the screw is entered by hand.
        targets.Add(next);
    }

    /// <summary>A shut and empty cupboard offers itself to hide in over its doors, so its doors are worked elsewhere.</summary>
    private HashSet<Door> HiddenLeaves() =>
        [
            .. Scene
                .All<CupboardButton>()
                .Where(cupboard => cupboard.front.Enabled)
                .SelectMany(cupboard => cupboard.leaves),
        ];

    private void Workshops()
    {
        // The ammunition is held by reference, so that it can still be asked whether it was
        // destroyed after it has been taken.
        var ammo = Scene.FindWithTag(PickUpSystem.AmmoTag)!;
        Refused(ammo, HintTexts.NeedRevolverText);
        // The gun must not exist before any of the three parts goes in, so it can come only of the
        // last one, whatever its number.
        foreach (var part in new[] { gunpart2, gunpart3, gunpart1 })
        {
            Assert.Null(Pockets.Find(gun));
            Pockets.UseOn(Named("RevolverBlueprint"), part);
        }
        // With 3 set beforehand, the 4 expected below shows that picking up this ammunition adds
        // exactly one.
        Scene.Only<checkShotgun>().HowMuchAmmo = 3;
        Pockets.UseOn(ammo, gun);
        Assert.Equal((4, true, gun), (Scene.Only<checkShotgun>().HowMuchAmmo, ammo.IsDestroyed, Inventory.InHand));

        // Both parts are worked in before the clean bandages are fetched, since it is the
        // blueprint that brings those out.
        Pockets.UseOn(Named("BandageBlueprint"), desinfectant);
        Pockets.UseOn(Named("BandageBlueprint"), dirtyfabric);
        foreach (var item in new[] { cleanbandage1, cleanbandage2, cleanbandage3, dynamite, hammer })
            Pockets.Fetch(item);

        var coffee = Named("Kaffe").Get<ModelView>();
        // Kept from before the poisoning, to show that the coffee visibly changes colour.
        var plain = coffee.Tint;
        // No item is named, so UseOn finds the fitting one itself. The poison is still in hand
        // afterwards.
        Pockets.UseOn(Named("Kaffemugg"));
        Assert.Equal((true, ratpoison), (Scene.Only<EnemyAIBob>().poisonKaffe, Inventory.InHand));
        Assert.NotEqual(plain, coffee.Tint);
    }

    private void TheBeam()
    {
        var hook = Scene.Only<BeamHook>();
        // Each weight alone must tip the beam to 43 degrees and set balkLockEntre, and taking it
        // off must undo both. The second round therefore starts from a beam at rest, and the last
        // leaves it down for WaysOut.
        foreach (var weight in new[] { kugg, ironplate })
        {
            Pockets.UseOn(hook.Owner, weight);
            Pilot.Wait(3);
            Assert.Equal((true, 43f), (Exits.balkLockEntre, MathF.Round(hook.balkEntre.Owner.Euler.Z)));
            Pockets.Fetch(weight);
            Pilot.Wait(2);
            // An angle just short of a full turn, such as 359.8, rounds to 360, and the remainder
            // brings it back to 0.
            Assert.Equal((false, 0f), (Exits.balkLockEntre, MathF.Round(hook.balkEntre.Owner.Euler.Z) % 360));
        }
    }

    private void Oddities()
    {
        // Refusals saw this false. Opening the barriers has since put the cog in and worked the
        // lever, and has also drained the cellar that the next two lines ask about.
        Assert.True(Scene.Only<skalbaggeController>().luckaClosed);
        Assert.Null(Scene.Find("WaterCellar"));
        Assert.False(game.Player.walkingWater);
        // Work returns the object it found under the old name, and working it renames that same
        // object.
        Assert.Equal("ShamePoleClosed", Work("ShamePoleOpen").Name);
        Work("LuckaMonster");
        Assert.True(UseRay.carveLucka.Active);
        Work("Microphone");
        Assert.True(UseRay.speakerSound.Active);
        Assert.True(Work("CanBellCellar").Get<AnimationPlayer>().IsPlayingAny);

        // A prisoner can shut himself in with the cog in his wall, and let himself out again.
        foreach (var open in new[] { false, true })
        {
            Pilot.Legs.Approach(UseRay.kuggInWall);
            // The press below goes through the pilot and not the planner, so the cog is noted by
            // hand.
            Note(UseRay.kuggInWall);
            Pilot.Press(Keys.Use);
            Pilot.Wait(1.3f);
            // The cog moves the grates from index 3 on: the first press shuts them and the second
            // opens them.
            Assert.All(UseRay.gallerDoor[3..], grate => Assert.Equal(open, grate.DoorOpen));
            if (!open)
            {
                // The grate nearest the cog is the one within reach of a player shut in there. It
                // can refuse him only while it is shut.
                var grate = UseRay
                    .gallerDoor[3..]
                    .MinBy(grate => Vector3.Distance(grate.Owner.Position, UseRay.kuggInWall.Position))!;
                Refused(grate.Owner, HintTexts.CellsOpenFromLeverText);
            }
        }

        UnscrewByPlate("ScrewLucka", "AllScrews");
        // The screw that is out still looks like one to turn, so it passes a press on to one still in.
        var screws = Named("AllScrews").InChildren<Screw>().ToList();
        var passedOn = screws.First(screw => !screw.screwOK);
        // Single holds only while the plate's screw is the one screw out, so this must come before
        // any other is turned.
        Pockets.UseOn(screws.Single(screw => screw.screwOK).Owner);
        Assert.True(passedOn.screwOK);
        targets.Add(passedOn);
        // Each turn is seen to count.
        Assert.Equal("Unscrew the hatch (2 screws left)", screws[0].Says.Text);
        // One screw went by the plate and one was passed on, which leaves these two. The list is
        // fixed first, because turning a screw changes what the filter finds.
        foreach (var screw in screws.Where(screw => !screw.screwOK).ToList())
            Pockets.UseOn(screw.Owner);
        Pilot.Wait(2);
        Assert.Null(Scene.Find("AllScrews"));
    }

    private void WaysOut()
    {
        foreach (
            var (padlock, door) in new[]
            {
                ("BluePadlock", "ColliderRoofDoor"),
                ("GreenPadlock", "ColliderCellarDoor"),
                ("RedPadlock", "ColliderEntreDoor"),
            }
        )
        {
            Pockets.UseOn(Named(padlock));
            Work(door);
            // The beam is down again.
            Assert.True(door == "ColliderEntreDoor" ? Exits.doorIsLockedText.Active : Exits.YouCantLeaveYetText.Active);
        }
        foreach (var treasure in new[] { painting, diamond })
            Pockets.Fetch(treasure);
        // The painting and the diamond are carried but not the gold coin, and that does not win.
        // The coin is fetched only afterwards, so that the game goes on.
        Work("ColliderCellarDoor");
        Assert.False(Exits.playerWon);
        Pockets.Fetch(goldcoin);

        game.Planner.Work(Scene.FindWithTag("soplucka")!);
        Pilot.Wait(1);
        var watching = Pilot.Interrupts;
        // Interrupts is set aside while the player goes down the chute and is put back once he
        // should have landed, at about height 0.
        Pilot.Interrupts = null;
        Work("SopCollider");
        Pilot.Wait(5.5f);
        Pilot.Interrupts = watching;
        Assert.Equal(0, Pilot.Feet.Y, 0.3f);
    }

    private void TheCage()
    {
        var cage = Scene.Only<Cage>();
        foreach (var tool in new[] { crowbar, burkey })
        {
            if (tool == crowbar)
                Pockets.Fetch(crowbar);
            // CagePlace counts from 1 and the array from 0.
            Pilot.Legs.WalkTo(Scene.Only<EndDay>().PlayerSpawnPosition[EndDay.CagePlace - 1].Position);
            // He is locked in by a direct call and not by being caught, which keeps the count of
            // catches at 0.
            cage.LockPlayerIn();
            Pilot.Wait(1);
            // Takes whichever treasure is not in hand already, so that the door is first tried
            // with something that cannot open it and must keep its tag.
            Pockets.Hold(Inventory.InHand == painting ? diamond : painting);
            Assert.Equal("burdoor", Work("BurDoor").Tag);
            Pockets.UseOn(cage.burDoor.Owner, tool);
            Pilot.Wait(1);
            Assert.False(Scene.Only<EnemyAIBob>().playerBur);
            // Walking off shows that the way out is open, and clears the cage for the second tool.
            Pilot.Legs.WalkTo(new(14, -7, 15));
        }
    }

    private SceneObject Named(string name) => Scene.Find(name) ?? throw new StuckException($"There is no {name}.");

    /// <summary>
    /// Returns the object as found before the work, so a caller can read the name, tag or
    /// components that the work has changed.
    /// </summary>
    private SceneObject Work(string name)
    {
        var thing = Named(name);
        game.Planner.Work(thing);
        return thing;
    }

    private void Refused(string name, string hint) => Refused(Named(name), hint);

    private void Refused(SceneObject thing, string hint)
    {
        // The hints share one text, so it is read straight after the press, before another can
        // replace it.
        game.Planner.Work(thing);
        Assert.Equal((true, hint), (Texts.needText.Owner.Active, Texts.needText.Text));
    }
}
