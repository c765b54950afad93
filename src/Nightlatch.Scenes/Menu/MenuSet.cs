/*
 * Builds what is seen behind the menu: a guardroom and, 40 units along x, a bedroom of the same
 * size. One set of camera clips serves both, because Backdrop moves the camera's rig by
 * OldHouseAway and leaves the clips alone. The constructor furnishes the rooms, raises the site,
 * makes the camera, and then places the figures that look at it and the trap that can be clicked.
 * The properties hand these to MenuScene and StartScreen.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.Menu;

/// <summary>
/// The rooms behind the menu: a guard's table, a wall of bars and who stands behind them; and, as far along as the
/// camera is moved for the Old House, a bedroom in which its two old people wait.
/// </summary>
internal sealed class MenuSet
{
    /// <summary>How far along the Old House's room lies, with the same shots in it.</summary>
    public static readonly Vector3 OldHouseAway = new(40, 0, 0);

    public MenuSet(Scene scene)
    {
        var site = new Site(scene, "MenuSet");
        var finish = new Finish(Surfaces.Flagstones, Surfaces.Stone)
        {
            Ceiling = (Surfaces.Brick, Tints.Grey),
            Skirting = false,
        };
        var room = site.Storey(0).Room("Guardroom", x: (0, 16), z: (0, 26), finish);
        Furnish(room);
        // The bedroom spans x from 40 to 56, as wide as the guardroom's 0 to 16, so that a shifted
        // shot falls in the same part of the room.
        var (from, to) = (OldHouseAway.X, OldHouseAway.X + 16);
        var bedroom = site.Storey(0)
            .Room(
                "Bedroom",
                x: (from, to),
                z: (0, 26),
                HouseA.Finishes.Papered(Surfaces.Boards, (Surfaces.WallpaperTrellis, HouseA.Finishes.Dusk))
            );
        FurnishBedroom(bedroom);
        // Comes after both rooms have been laid out and furnished.
        site.Raise();

        // Must come before the figures, since Prisoner reads Camera to give each head its target.
        Camera = AddCamera(scene);
        // Places count from each room's own corner, so Hagwen at 9.8 stands at about 49.8 in the
        // scene. The pairs stand in nearly the same spots in both rooms, to suit the shared shots.
        NightmareLooks =
        [
            Prisoner(BobFigure.Figure.Spawn(room.Pose("Bob", 9.6f, 13.6f, yaw: 195))),
            Prisoner(BuckFigure.Figure.Spawn(room.Pose("Buck", 13.4f, 17, yaw: 205))),
            Prisoner(HagwenFigure.Figure.Spawn(bedroom.Pose("Hagwen", 9.8f, 14.4f, yaw: 200))),
            Prisoner(GrandpaFigure.Figure.Spawn(bedroom.Pose("Grandpa", 13, 17.6f, yaw: 210))),
        ];

        // An empty holder with the open and the shut trap as children, of which one is meant to be
        // active. Hotspot follows the holder, so the click area stays put when the models are
        // swapped.
        Trap = room.Pose("BearTrap", 9.2f, 10.2f, yaw: 15);
        OpenTrap = Trap.AddChild("Open");
        OpenTrap.Add(new ModelView(BearTrapModel.Open()));
        ShutTrap = Trap.AddChild("Shut");
        ShutTrap.Add(new ModelView(BearTrapModel.Shut()));
        // The snap plays on enable, so whoever activates the shut trap gets the sound with it.
        ShutTrap.Add(new AudioSource { Clip = WeaponSounds.BearTrapSnaps, PlayOnEnable = true });
        ShutTrap.Active = false;
    }

    public AnimationPlayer Camera { get; }
    public SceneObject Trap { get; }
    public SceneObject OpenTrap { get; }
    public SceneObject ShutTrap { get; }

    /// <summary>The men's, which the nightmare switch changes at once, with the room.</summary>
    public ChangeToNightmareColorMenu[] NightmareLooks { get; }

    private static void Furnish(Room room)
    {
        // The bars cross the room at z = 12. The camera stays in front, no further than 8.4, and
        // Bob and Buck stand behind at 13.6 and 17.
        room.Bars((0.25f, 0, 12), (15.75f, 0, 12), room.Height);
        // Hangs close to the trap at 9.2, 10.2, so that the thing to be clicked is lit.
        room.Hang(Lamps.EnamelShade().Flickering(0.35f), 10.6f, 10.6f);
        room.North.Place(Lamps.Bulkhead(red: true), 12);
        room.East.Window(20, Glazing.Slit);

        var table = Tables
            .Farmhouse(width: 4)
            .Carrying(Clutter.Radio(), -0.9f, 0.2f, yaw: -20)
            .Carrying(Lamps.Candles(), 1.2f)
            .Carrying(Clutter.Papers(), 0.2f, 0.4f);
        room.Place(table, 13.6f, 9.2f, yaw: 250);
        room.Place(Seats.FallenChair(), 6, 10.4f, yaw: 40);
        room.East.Place(Decor.Poster(Prints.Wanted), 10.6f);
        room.East.Place(Decor.Shackles(), 15);
        room.East.Place(Stains.Wall(Mark.TheyHearYou, 3.4f, middle: 4), 7);
        room.North.Place(Stains.Wall(Mark.Tally), 14);
        room.West.Place(Beds.Bunk(), 18);
        room.Place(Stores.Barrel(), 1.8f, 10.4f);
        room.Place(Clutter.Bones(), 7, 14);
        room.Hang(Clutter.HangingChain(2.5f), 6.5f, 15);
        room.Hang(Clutter.HangingChain(), 11.8f, 19);
        // Lies under the trap; move the two together.
        room.Place(Stains.Floor(Mark.Splatter), 9.4f, 10.4f);
    }

    /// <summary>Where the player wakes, and who stands at the foot of the bed.</summary>
    private static void FurnishBedroom(Room room)
    {
        // The single number is the distance along the wall. Tall pieces must keep clear of the
        // camera's path, which runs from x = 6.4, z = 1 to x = 9.2, z = 8.4 in this room too.
        room.East.Place(Bedsteads.Tubular(Tints.Iron, Tints.Cream), 7.4f);
        room.East.Place(Cabinets.Nightstand(), 10.6f).Put(Gadgets.TableLamp(Tints.WarmLight), 0, -0.2f);
        room.East.Place(Decor.Picture(Prints.Patriarch, 1.2f, 1.5f, tilt: 5), 13.4f);
        room.East.Window(19, Glazing.Boarded);
        room.East.Place(Decor.Curtains(color: Tints.Blue), 19);
        room.East.Place(Stains.Wall(Mark.TheyHearYou, 3.4f, middle: 4), 3.6f);
        room.North.Place(Stains.Wall(Mark.Tally, 2, 3), 11);
        room.North.Place(Decor.Cross(4.9f), 6);
        room.West.Place(Cabinets.Wardrobe(), 16);
        room.West.Place(Cabinets.Chest(), 9).Put(Lamps.Candle(), 1);
        room.Place(Seats.Chair(), 5.6f, 10.4f, 40);
        room.Place(Heirlooms.OvalRug(7, 5, Tints.Hessian), 9, 11, 8);
        room.Place(Stains.Floor(Mark.Scratches, 2.2f), 12.4f, 6, 70);
        room.Hang(Gadgets.Pendant(Tints.Cream, 0.8f), 10.6f, 10.6f);
    }

    private static AnimationPlayer AddCamera(Scene scene)
    {
        // Each clip starts where the one before it ends, so the view does not jump: opening goes
        // from far to home, onward from home to near, and back returns to home. Change a shared
        // point here and the clips that use it follow.
        Vector3 far = new(6.4f, 3.6f, 1),
            home = new(7.4f, 3, 3.6f),
            ahead = new(7.4f, 2.4f, 14);
        var opening = new CameraMove(far, ahead).To(1.5f, home, ahead);
        Vector3 near = new(9.2f, 3.3f, 8.4f),
            aside = new(12.6f, 3.2f, 14);
        var onward = new CameraMove(home, ahead).To(ClickPlayButton.MoveSeconds, near, aside);
        var back = new CameraMove(near, aside).To(ClickPlayButton.MoveSeconds, home, ahead);

        // The camera hangs under a rig because its clips set its own position; the rig stays free
        // for the shift to the other room.
        var camera = scene.Add("MenuCameraRig").AddChild("Main Camera", far);
        camera.LookAt(ahead);
        camera.Add(new Camera { FieldOfView = 55 });
        // Each clip is made as long as its move, so changing the seconds of a move needs no second
        // edit here.
        return camera.Add(
            new AnimationPlayer(
                opening.AddTo(new(StartTheApp.OpeningClip, opening.Seconds), AnimationClip.Self),
                onward.AddTo(new(ClickPlayButton.MoveClip, onward.Seconds), AnimationClip.Self),
                back.AddTo(new(ClickPlayButton.ReturnClip, back.Seconds), AnimationClip.Self)
            )
        );
    }

    /// <summary>He watches the camera, and gives the look that he wears in nightmare mode.</summary>
    private ChangeToNightmareColorMenu Prisoner(FigureRig man)
    {
        (man.Root.TryGet<HeadLook>() ?? man.Root.Add(new HeadLook(man[Bone.Head]))).Target = Camera.Owner;
        return NightmareSkins.WearNightmareInMenu(man.Skin);
    }
}
