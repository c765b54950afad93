/*
 * Puts the player beside the guest bed and builds the "Days" object, which holds the rules, the
 * mornings, the injuries and the end of a day. AddPlayer comes first, because Add needs the rig it
 * returns, as well as the couple's morning places. Add fits the hiding places and then hands the
 * components their screens and objects: AddMornings prepares what a new day shows, AddInjuries the
 * overlays for wounds, and GameOver the closing card. The first bed is the fixed point for waking,
 * starting and being put back.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Where the player wakes, and what carries him through his five days.</summary>
internal static class OldHouseDays
{
    public static PlayerRig AddPlayer(OldHouse house)
    {
        // The first bed is where he wakes. Add and AddMornings take the same index, and all three
        // must agree, or he would start beside one bed and wake in another.
        var bed = house.Fittings.Beds[0].Root;
        // Bedside is given in the bed's own space, so it is turned into a place in the world, and
        // he takes the bed's yaw. Moving or turning the bed moves him with it.
        return new(bed.Scene, bed.ToWorld(Waking.Bedside), bed.Euler.Y, GuestFigure.Figure);
    }

    /// <summary>After the hunters, whose music it switches.</summary>
    public static void Add(OldHouse house, PlayerRig player, OldCouple couple)
    {
        var (scene, hud, bed) = (player.Owner.Scene, player.Hud, house.Fittings.Beds[0].Root);
        scene.Atmosphere.Nightmare = scene.Host.Preferences.Nightmare();
        hud.Menu.SwitchesMusic(scene.Only<fadeUpDownHagwenHunt>().InGameMusic.Owner);
        OldHouseHiding.Add(house, hud);

        var days = scene.Add("Days");
        days.Add<setGameQuality>();
        days.Add<OldHouseRules>();
        days.Add<resetDay>();
        days.Add(new playerCaughtUnderBed { blackScreenTexture = hud.BlackScreen });
        AddMornings(days, house, player);
        AddInjuries(days, hud);

        // One marker serves both endDay and playerResetFloor, so a new day and a fall out of the
        // house bring him to the same spot. As a child of the bed it uses the same Bedside as
        // AddPlayer.
        var start = bed.AddChild("PlayerStartPos", Waking.Bedside);
        days.Add(
            new endDay
            {
                blackScreenTexture = hud.BlackScreen,
                PlayerStartPos = start,
                HagwenStartPos = couple.HagwenMorning,
                GranpaStartPos = couple.GrandpaMorning,
                GameOverText = GameOver(hud),
            }
        );
        // A slab 600 wide and 600 deep, from 30 to 60 below zero, to meet a player who has dropped
        // out of the house. Its thickness helps against a fast fall passing through between two
        // steps. It is known by its tag alone; the component that is given the way back is on the
        // player.
        days.Volume("ResetFloor", new(-300, -60, -300), new(300, -30, 300)).Tag = Tags.ResetFloor;
        player.Owner.Add(new playerResetFloor { playerResetPos = start });
    }

    private static void AddMornings(SceneObject days, OldHouse house, PlayerRig player)
    {
        var (hud, bed) = (player.Hud, house.Fittings.Beds[0].Root);
        // The source is attached to the same object while the initializer runs, so the component
        // holds the one that is really in the scene.
        days.Add(
            new SoundEffectsPlayerInBed
            {
                source = days.Add(new AudioSource { Positional = false }),
                startText = Stingers.DayBegins,
            }
        );
        (string Line, string Waking)[] mornings =
        [
            ("You have five days to leave this house.", Waking.Slowly),
            ("Somebody has tucked you in.", Waking.WithAStart),
            ("They are in no hurry.", Waking.FaceDown),
            ("The sheets are wet.", Waking.WithAStart),
            ("The last day. Nobody will carry you to bed again.", Waking.Slowly),
        ];
        // The list's order is the order of the days: entry 0 becomes day 1 of 5, and the total is
        // taken from the list, so a new line changes every title. The waking names must be clips
        // that Waking.Add makes. The initializer also builds as it goes: creating OldHouseAmbience
        // for soundHolder2 sets up the sound zones of the whole house, so that line does far more
        // than fill a field.
        days.Add(
            new startNewDay
            {
                days =
                [
                    .. mornings.Select(
                        (morning, i) =>
                            new Morning(
                                hud.DayTitle(WhereHeStands.Day(i + 1, mornings.Length), morning.Line),
                                morning.Waking
                            )
                    ),
                ],
                blackScreenTexture = hud.BlackScreen,
                playerInBed = Waking.Add(bed, player.Camera),
                kliverUrBedLjud = days.Tune("KliverUrBedLjud", BodySounds.GetOutOfBed),
                bloodscreenDay4 = RedEdge(hud),
                bloodOnBed = BloodOn(bed),
                HagwenMessage = PinNote(house),
                LeaksNormal = Leaks(house, "LeaksNormal", Color.Hex(0x2a2416)),
                LeaksNightmare = Leaks(house, "LeaksNightmare", Color.Hex(0x600606)),
                soundHolder2 = new OldHouseAmbience(house).House,
            }
        );
        hud.CountDays();
    }

    private static void AddInjuries(SceneObject days, GameHud hud)
    {
        // Each wound has an overlay of its own, so that one can be shown or faded without touching
        // another.
        days.Add(
            new playerInBeartrap
            {
                bloodScreen = hud.Overlay("BloodScreen", Color.White, Wounds.Trapped),
                bloodScreenHit = hud.Overlay("BloodScreenHit", Color.White, Wounds.Struck),
                bloodScreenBiten = hud.Overlay("BloodScreenBiten", Color.White, Wounds.Bitten),
            }
        );
        // Shows the same picture as the trap's bite, but on a separate overlay, so the two
        // components do not share its state.
        days.Add(new babyBiten { bloodScreenBiten = hud.Overlay("BloodScreenSpider", Color.White, Wounds.Bitten) });
        // The crack gets an object of its own, apart from the other sounds of "Days", and a source
        // without position, so that it is equally loud wherever the player stands. The source is
        // added before the component that works beside it.
        var crack = days.AddChild("IceBreak");
        crack.Add(new AudioSource { Positional = false });
        days.Add(
            new PlayerFreeze
            {
                FreezeScreen = hud.Overlay("FreezeScreen", Color.White, Wounds.Ice),
                iceBreakSound = crack.Add(new deactivateIceBreakSound { iceBreak = WeaponSounds.IceBreaks }),
            }
        );
    }

    private static SceneObject GameOver(GameHud hud)
    {
        var card = hud.GameOverCard("The guest room is made up for the next one.");
        // A child of the card, so the music is shown and hidden along with it.
        var music = card.AddChild("GameOverMusic");
        var source = new AudioSource
        {
            Clip = Music.GameOver,
            Positional = false,
            Volume = 0.6f,
        };
        // The inner Add attaches the source and returns it, so stopMusik holds the very source on
        // this object.
        music.Add(new stopMusik { source = music.Add(source) });
        return card;
    }

    /// <summary>The last days begin with a red edge to the view, which fades as he gets up.</summary>
    private static SceneObject RedEdge(GameHud hud)
    {
        // The color tints the vignette a dark red at 0.45 of full strength. The fading component
        // sits on the overlay itself, and its owner is returned, so whoever shows the edge also
        // wakes the fading.
        var edge = hud.Overlay("BloodscreenDay4", new(0.3f, 0, 0, 0.45f), Plates.Vignette);
        edge.Owner.Add(new FadesEachMorning { picture = edge });
        return edge.Owner;
    }

    private static SceneObject BloodOn(SceneObject bed)
    {
        // A floor stain, laid in the bed's own space at a height of 1.75 so that it lies on the
        // bedding. It is hidden as soon as it is placed, and startNewDay receives its root to
        // switch.
        var blood = Stains.Floor(Mark.Splatter, 2.6f, Color.Hex(0x5a0505)).Place(bed, (0, 1.75f, 0.6f), loose: true);
        blood.Root.Active = false;
        return blood.Root;
    }

    /// <summary>On the wall that the player faces when he has got up.</summary>
    private static SceneObject PinNote(OldHouse house)
    {
        // The note stands 0.04 off the wall, so that the paper and the wall do not share a plane.
        var note = house.GuestRoom.South.Pose("HagwenMessage", 9.8f, 3.2f).AddChild("Note", Vector3.UnitZ * 0.04f);
        note.Add(new ModelView(GaolItems.Note("GONE OUT.\nBACK IN\nFIVE DAYS.").Upright));
        return note;
    }

    /// <summary>What runs down the walls from the rooms above.</summary>
    private static SceneObject Leaks(OldHouse house, string name, Color color)
    {
        // One parent for the whole set, so that startNewDay can switch every stain through a
        // single object. The normal and the nightmare set use the same places, so showing both
        // would lay one over the other.
        var leaks = house.Site.Root.AddChild(name);
        foreach (
            var (wall, at) in new[]
            {
                (house.GuestRoom.North, 13.6f),
                (house.Gallery.North, 14),
                (house.StairHall.West, 15),
                (house.Kitchen.East, 2),
                (house.EastPassage.East, 8),
                (house.UpperPassage.West, 12),
            }
        )
        {
            // The wall gives the place its position and direction first; only then is it moved
            // under the set's parent. This relies on SetParent leaving it where it stands in the
            // world.
            var place = wall.Pose("Leak", at);
            place.SetParent(leaks);
            Stains.Wall(Mark.Drips, 3, 5, color).Place(place, loose: true);
        }
        return leaks;
    }
}
