/*
 * Mounts five panning cameras and builds the desk console with a lever, a step button and a screen
 * for each camera. Add lists the wall places, and Mount turns each into a SecurityCamSee whose
 * lens draws into the very texture that its screen shows. One cameraController holds the cameras,
 * both knobs and the lever's clips, and one CameraSounds serves both knobs.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Five cameras about the Old House, and the desk at which they are watched.</summary>
internal static class SecurityCameras
{
    private const float Height = 5.8f;
    private const float Pitch = 24;
    private const float PanDegrees = 38;

    public static void Add(OldHouse house)
    {
        var desk = house.Fittings.CameraDesk;
        (Wall Wall, float At)[] places =
        [
            (house.Vestibule.West, 3),
            (house.Gallery.West, 12.5f),
            (house.Garage.South, 8),
            (house.Sewer.South, 16.9f),
            (house.Yard.North, 44.5f),
        ];

        var console = desk.Root.AddChild("CameraConsole", new(-1.2f, desk.Piece.Top, 0.8f));
        console.Add(new ModelView(Surveillance.Console()));
        var sounds = console.Add(
            new CameraSounds { turnOnCameras = MachineSounds.CamerasOn, switchCam = MachineSounds.CameraSwitch }
        );
        var lever = Knob(console, "CamButton", 0.5f, Surveillance.Lever());
        // Rests at 30 degrees, where the camSwitchUP clip starts; with another rest angle the
        // lever would jump when first thrown.
        lever.LocalEuler = new(30, 0, 0);
        lever.Offer(new CameraSwitch { sounds = sounds });
        var step = Knob(console, "CamChangeButton", -0.5f, Surveillance.Button());
        step.Offer(new CameraStepButton { sounds = sounds });
        step.Active = false;

        // Cameras pair with Gadgets.Screens by index, so Screens needs an entry for each place: a
        // sixth camera needs a sixth screen position.
        var room = console.Add(
            new cameraController
            {
                camButton = lever,
                camChangeButton = step,
                camSwitchButton = lever.Add(
                    new AnimationPlayer(Throw("camSwitchUP", 30, -30), Throw("camSwitchDown", -30, 30))
                ),
                securityCam =
                [
                    .. places.Select(
                        (place, i) =>
                            Mount(place.Wall, place.At, desk.Root.AddChild($"CamScreen{i + 1}", Gadgets.Screens[i]))
                    ),
                ],
            }
        );

        var view = desk.Root.AddChild("CameraScreens", new(0.6f, 3.3f, 4.6f), yaw: 185);
        view.Add(new Viewpoint { Prepare = room.StartRun });
    }

    private static SceneObject Knob(SceneObject console, string name, float x, Model model)
    {
        var knob = console.AddChild(name, new(x, 0.16f, 0));
        knob.Add(new ModelView(model));
        // Grown by 0.2 so that a small knob is easier to aim at. It is a ray target for looking at
        // and a trigger so that it blocks nobody.
        knob.Add(new BoxCollider(model.Bounds.Grown(0.2f)) { IsTrigger = true, IsRayTarget = true });
        return knob;
    }

    private static AnimationClip Throw(string name, float from, float to) =>
        new AnimationClip(name, 0.2f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, new Vector3(from, 0, 0)),
            (0.2f, new Vector3(to, 0, 0))
        );

    private static SecurityCamSee Mount(Wall wall, float at, SceneObject screen)
    {
        // Shared by the screen's model and the Camera below, so the screen is black until the
        // camera first draws into it.
        var picture = Canvas.Texture(screen.Name, 192, 144, canvas => canvas.Fill(Color.Black));
        screen.Add(new ModelView(Surveillance.Screen(picture, Gadgets.ScreenSize)));

        var mount = wall.Pose("SecurityCam", at, Height).AddChild("Mount", Vector3.UnitZ * 0.8f);
        mount.Add(new ModelView(Surveillance.Bracket()));
        var head = mount.AddChild("Head");
        head.LocalEuler = new(Pitch, 0, 0);
        head.Add(new ModelView(Surveillance.Camera()));
        // The keys set the whole angle, so each repeats Pitch, or the head would level out as it
        // pans. The loop ends at -38 degrees, where it began, and so does not jump: 4 seconds
        // across and 4 back.
        var pan = new AnimationClip("SecCamAnim", 8, loops: true).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, new Vector3(Pitch, -PanDegrees, 0)),
            (4, new Vector3(Pitch, PanDegrees, 0)),
            (8, new Vector3(Pitch, -PanDegrees, 0))
        );

        // The mount is 5.8 up, so 1 - 5.8 puts the lure 1 above the floor, and 2 further out. It
        // hangs from the mount and not from the head, so the pan does not swing it about.
        var alarm = mount.AddChild("Alarm", new(0, 1 - Height, 2));
        alarm.Active = false;
        alarm.Add<AlarmLure>();
        return head.Add(
            new SecurityCamSee
            {
                cam = head.AddChild("Lens", Surveillance.LensPlace)
                    .Add(
                        new Camera
                        {
                            Role = CameraRole.Screen,
                            Picture = picture,
                            FarClip = 60,
                        }
                    ),
                camAnim = head.Add(new AnimationPlayer(pan)),
                camScreen = screen,
                lamp = head.AddChild("Lamp", Surveillance.LampPlace).Add(new ModelView(Surveillance.Lamp())),
                source = head.Add(new AudioSource { Range = 45 }),
                pipLjud = MachineSounds.WarningPip,
                varningLjud = MachineSounds.AlarmLoop,
                noiceObject = alarm,
            }
        );
    }
}
