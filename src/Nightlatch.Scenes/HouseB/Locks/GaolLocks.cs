using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Everything in the Gaol that is locked, worked or carried off, and the player's means of doing so.</summary>
public sealed partial class GaolLocks
{
    private readonly Gaol gaol;
    private readonly SceneObject controller;
    private readonly OpenDoorsSystem use;
    private readonly ItemLayouts layouts;
    private readonly ItemSpots spots = new();

    private GaolLocks(Gaol gaol, PlayerRig player, GaolMen men)
    {
        this.gaol = gaol;
        controller = player.Owner.Scene.Add("Locks");
        use = Hands.Add(controller, player);
        layouts = controller.Add<ItemLayouts>();

        Roof();
        Exits(player.Hud);
        Valuables();
        Cells();
        Electrics();
        Rooms(men);
        Cellar();
        Cave();
        Yard();
        (layouts.objectsPlace, layouts.ammoPlace) = LayoutTable.Lay(gaol, spots);
    }

    /// <summary>Needs the doors to have been fitted, and the men and the beetle to be there.</summary>
    public static void Add(Gaol gaol, PlayerRig player, GaolMen men) => _ = new GaolLocks(gaol, player, men);

    private static SceneObject Install(Part device, Wall wall, float at) =>
        device.Install(wall.Room.Root, wall.Local(at), wall.Yaw);

    private static SceneObject Install(Part device, Room room, float x, float z, float yaw = 0) =>
        device.Install(room.Root, (x, 0, z), yaw);

    private static SceneObject Install(Part device, Opening opening) => device.Install(opening.Pose);

    private static AudioSource Sound(SceneObject where, AudioClip clip) => where.Add(new AudioSource { Clip = clip });

    /// <summary>An object that sounds for as long as it is switched on, which at first it is not.</summary>
    private static SceneObject SoundObject(SceneObject where, AudioClip clip, bool loops = false)
    {
        var sounding = Hidden(where.AddChild(clip.Name));
        sounding.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = loops,
                PlayOnEnable = true,
            }
        );
        return sounding;
    }

    private static SceneObject Hidden(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    private static SceneObject Tagged(SceneObject device, string part, string tag)
    {
        var tagged = device.Child(part);
        tagged.Tag = tag;
        return tagged;
    }

    private static SceneObject Volume(SceneObject parent, string name, Vector3 min, Vector3 max)
    {
        var volume = parent.AddChild(name);
        volume.Add(new BoxCollider(new(min, max)) { IsTrigger = true });
        return volume;
    }

    /// <summary>The men cannot open it, so they go round it wherever it stands.</summary>
    private static void BarsTheMen(SceneObject leaf)
    {
        var panel = leaf.Get<BoxCollider>();
        leaf.Add(new NavObstacle(Bounds.Around(panel.Center, panel.Size)) { Carving = true });
    }

    /// <summary>Holds a thing in its place until a rule lets it fall, which the men will hear.</summary>
    private static RigidBody Held(SceneObject thing, AudioClip falling, bool bulky = false)
    {
        thing.Add(new HandObjectFallsOnes { ObjectLjud = falling });
        return thing.Add(new RigidBody { IsKinematic = true, Bulky = bulky });
    }

    private SceneObject Keeps(Hideaway hideaway, SceneObject device)
    {
        spots.Hideaways[hideaway] = device.Child("Spot");
        return device;
    }

    private static void Unscrews(ScrewedHatch hatch, int first)
    {
        foreach (var (index, screw) in hatch.AllScrews.Children.Index())
            screw.Add(new Screw(first + index) { hatch = hatch, screwSound = LockSounds.Unscrew });
    }
}
