/*
 * Sets up what the boat, the helicopter and the car share, and builds them in order. Add() makes
 * the root object, gives the shared CheckExitDoor its end caption and music, then adds refuelling
 * and each vehicle in turn. The helpers build seats, camera shots, cameos and sensors; staged
 * things start hidden, and their clips begin when the object is switched on. The scene must
 * already hold the CheckExitDoor, openDoors and hunters, which are looked up here and not made.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The boat, the helicopter and the car, and the endings that they lead to. All places are the world's.</summary>
internal sealed partial class OldHouseVehicles
{
    private static readonly Color Moonlight = new(0.6f, 0.72f, 1);
    private static readonly Color Lamplight = new(1, 0.82f, 0.55f);

    private readonly OldHouse house;
    private readonly GameHud hud;
    private readonly CheckExitDoor exits;
    private readonly SceneObject root;

    private OldHouseVehicles(OldHouse house, PlayerRig player)
    {
        (this.house, hud) = (house, player.Hud);
        root = player.Owner.Scene.Add("Vehicles");
        exits = root.Scene.Only<CheckExitDoor>();
    }

    /// <summary>After the locks and the hunters.</summary>
    public static void Add(OldHouse house, PlayerRig player)
    {
        var vehicles = new OldHouseVehicles(house, player);
        vehicles.exits.theEndText = EndCaption(player.Hud);
        vehicles.exits.escapeMusic = Everywhere(vehicles.root.SoundObject(Music.Getaway));
        vehicles.Refuelling(player);
        vehicles.Boat();
        vehicles.Helicopter();
        vehicles.Car();
    }

    /// <summary>Over the last of the boat, the helicopter or the car, with a line that says how it ended.</summary>
    private static SceneObject EndCaption(GameHud hud)
    {
        var caption = hud.Title("The End").Owner;
        caption
            .Box("Line", 1000, 80, y: -90)
            .Text("You got away. The guest room stays empty tonight.", color: Theme.Bone);
        return caption;
    }

    /// <summary>
    /// One button, meter and pouring sound are made here for the whole root; a vehicle offers its
    /// own FuelFiller, as the helicopter's fuel cap does.
    /// </summary>
    private void Refuelling(PlayerRig player)
    {
        var pour = hud.Action("FillFuelButton", Pictograms.Use, "Hold to pour", priority: 2);
        pour.Owner.Add(new pressFueltankButton { button = pour.Button });
        var meter = pour.Owner.Box("FillFuelMeter", 220, 8, Layout.Bottom, y: -16);
        meter.Picture(null, Theme.Plate);
        // Added after the plate so that it lies over it; it starts empty and shows more as
        // FillAmount rises.
        var bar = meter.Picture(null, Lamplight);
        bar.FillAmount = 0;
        root.Add(
            new fillingFuel
            {
                SeeRay = player.Camera.Owner,
                reach = fillingFuel.Reach,
                audio = Everywhere(root.SoundObject(ItemSounds.PourFuelLoop, loops: true)).Get<AudioSource>(),
                fillFuelButton = pour.Owner,
                fillFuealBar = bar,
            }
        );
    }

    /// <summary>
    /// Gives a vehicle a view from inside, and a button that is offered in the zone by its door while the player looks
    /// at <paramref name="vehicle"/>.
    /// </summary>
    private T Seat<T>(T seat, SceneObject head, SceneObject door, SceneObject outside, params SceneObject[] vehicle)
        where T : VehicleSeat
    {
        // The camera and its follower both hang below this hidden holder, so the view from the
        // seat stays off until the holder is switched on.
        var holder = Hidden(head.AddChild("SeatView"));
        var eye = holder.AddChild("SeatCam");
        eye.Add(new Camera { NearClip = 0.05f });
        // The button is named after the seat's type, so each vehicle needs a type of its own to
        // keep them apart. Priority -1 ranks boarding below pouring, which has 2.
        var action = hud.Action(typeof(T).Name, Pictograms.Open, VehicleSeat.BoardText, priority: -1);
        seat.underBedCam = eye.Add(new CameraFollowExample { player = holder, playerHead = eye });
        (seat.button, seat.caption, seat.playerPosition) = (action.Icon, action.Caption, outside);
        (seat.hideTexture, seat.UnhideTexture) = (Pictograms.Open, Pictograms.Standing);
        // The trigger gets the seat before the seat is attached to the button's object below. Both
        // refer to the same instance, which is returned so that the caller can keep it.
        door.Add(
            new bedTrigger
            {
                button = action.Owner,
                seat = seat,
                aim = root.Scene.Only<openDoors>(),
                things = vehicle,
            }
        );
        return action.Owner.Add(seat);
    }

    /// <summary>A camera that makes its move as soon as it is switched on, in front of all of a lesser depth.</summary>
    private SceneObject Shot(string name, CameraMove move, int depth = 10)
    {
        var shot = Hidden(root.AddChild(name));
        shot.AddChild("StageCamera").Add(new Camera { FieldOfView = 50, Depth = depth });
        // The clip lasts as long as the move and finds the camera by its child name, so
        // StageCamera must be spelt alike here and above.
        shot.Add(new AnimationPlayer(move.AddTo(new(name, move.Seconds), "StageCamera")) { PlayOnEnable = name });
        return shot;
    }

    private Cameo Cameo<T>(Figure figure, string clip, Point place, float yaw)
        where T : Hunter
    {
        // T both names the mark and picks the hunter: EnemyAIHagwen gives EnemyAIHagwenCameo, tied
        // to the one EnemyAIHagwen in the scene. The figure's clip waits for the mark to be
        // switched on.
        var mark = Hidden(root.AddChild($"{typeof(T).Name}Cameo", place, yaw));
        figure.Spawn(mark).Animation.PlayOnEnable = clip;
        return mark.Add(new Cameo { hunter = root.Scene.Only<T>() });
    }

    private static SceneObject Driver(SceneObject vehicle, Vector3 place)
    {
        var seat = Hidden(vehicle.AddChild("Driver", place));
        GuestFigure.Figure.Spawn(seat).Animation.PlayOnEnable = "drive";
        return seat;
    }

    /// <summary>
    /// The lamp is a child of the staged object, so it stays dark while that is hidden and lights
    /// up with it.
    /// </summary>
    private static void Light(SceneObject parent, Point place, Color color, float range) =>
        parent
            .AddChild("StageLamp", place)
            .Add(
                new Lamp
                {
                    Color = color,
                    Intensity = 1.2f,
                    Range = range,
                    Dynamic = true,
                    OnMains = false,
                }
            );

    /// <summary>What the sensors feel of a vehicle.</summary>
    private static SceneObject Feeler(SceneObject vehicle, string name, Point min, Point max)
    {
        var feeler = vehicle.AddChild(name);
        feeler.Layer = Layers.IgnoreRays;
        feeler.Add(new BoxCollider(new(min, max)));
        // A kinematic body follows the vehicle's clip and is not pushed about by forces, yet still
        // lets the box be felt by trigger zones.
        return feeler.Add(new RigidBody { IsKinematic = true }).Owner;
    }

    /// <summary>
    /// Makes the sound equally loud wherever the listener stands, and hands the object back so that
    /// calls can be nested.
    /// </summary>
    private static SceneObject Everywhere(SceneObject sound)
    {
        sound.Get<AudioSource>().Positional = false;
        return sound;
    }

    /// <summary>
    /// Hands the object back so that it can be made and hidden in one step. Hide before adding
    /// anything with PlayOnEnable, or it would start during the build.
    /// </summary>
    private static SceneObject Hidden(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    private void View(string name, Point eye, Point target)
    {
        var view = root.AddChild(name, eye);
        // Look takes a direction, hence target minus eye. The two places must differ, since a zero
        // vector points nowhere.
        view.Rotation = Rotations.Look(target.Vector - eye.Vector);
        view.Add<Viewpoint>();
    }
}
