/*
 * Builds the creature in the sewer's channel, the water it lives in and the drain that pours
 * there. WaterThing makes the monster hidden and hands it to a trigger, together with its
 * animation, its splash and the place where it surfaces. It then calls Channel, which puts the
 * scream at that same place and lays trigger volumes over water and quay, and Outlet, which models
 * pipe, stream and pool. WaterLine is the common height of the surface in all three.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The sewer's channel, and what lives in it.
internal static partial class OldHouseCreatures
{
    /// <summary>
    /// Both levels belong to the plan of the whole house; their difference is the height of the
    /// water above the sewer's own floor, which is what positions inside the room need.
    /// </summary>
    private const float WaterLine = OldHousePlan.WaterLevel - OldHousePlan.DrainFloor;

    /// <summary>
    /// Without scatter, a speck thrown up at 5.5 under this pull climbs for about 0.56 seconds to
    /// 1.5 above its start, and is back at the water after 1.1, within its 1.5 seconds.
    /// </summary>
    private static readonly ParticleStyle Spray = new(Specks.Smoke)
    {
        Burst = 70,
        Seconds = 1.5f,
        Volume = new(1.6f, 0.1f, 1.6f),
        Velocity = new(0, 5.5f, 0),
        Scatter = 3,
        Acceleration = new(0, -9.81f, 0),
        Size = (0.25f, 0.7f),
        Color = (new(0.6f, 0.75f, 0.65f, 0.7f), new(0.5f, 0.65f, 0.55f, 0)),
    };

    private static void WaterThing(Room sewer)
    {
        // Marks the surfacing place separately, because the monster itself is made at the sewer's
        // root and has to be moved here.
        var place = sewer.Pose("MonsterPosition", 13, 11.2f, yaw: 180, y: WaterLine);
        var monster = sewer.Root.AddChild("Monster");
        // Hidden before its parts are added, so that the spray and the roar, though active in
        // themselves, wait for it to be shown.
        monster.Active = false;
        var animation = WaterThingFigure.Creature.Spawn(monster, scale: 1.25f);
        // The time is read from the idle clip, so it follows any change to the clip's length; the
        // figure has to be spawned first.
        monster.Add(new disablescript3 { time = animation["idle"].Clip.Seconds });
        monster.Add(new ParticleEmitter(Spray));
        monster.SoundObject(CreatureSounds.MonsterRoars).Active = true;
        // Hung on the trunk, so that the light sways with the body.
        animation
            .Owner.Child("Trunk")
            .AddChild("Shine", new(0, 3.4f, 4))
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xc0f0c0),
                    Intensity = 0.9f,
                    Range = 9,
                    Dynamic = true,
                    OnMains = false,
                }
            );
        // Belongs to the place and not to the monster, so it does not depend on the monster being
        // shown.
        var splash = place.SoundObject(CreatureSounds.MonsterSurfaces);
        sewer
            .Root.Volume("MonsterTrigger", new(9, 0.5f, 2.5f), new(17, 5, 15))
            .Add(
                new TriggerMonsterSplash
                {
                    monster = monster,
                    monsterAnim = animation,
                    monsterSplashSound = splash,
                    MonsterPosition = place,
                }
            );
        // Does without the trigger: the monster is moved, then shown, and its clip is set last,
        // since showing it may start the clip from the beginning.
        sewer.CloseUp(
            "WaterThing",
            new(11, OldHousePlan.QuayHeight + 3.3f, 4),
            new(13, 4.2f, 11),
            () =>
            {
                monster.MoveTo(place);
                monster.Active = true;
                animation["idle"].Time = 0.8f;
            }
        );
        Channel(sewer, place);
        Outlet(sewer.North.Pose("Outlet", 8.4f, y: WaterLine));
    }

    /// <summary>A drain that pours into the channel.</summary>
    private static void Outlet(SceneObject place)
    {
        var pipe = new ModelBuilder(Surfaces.Rust).Cylinder((0, 2, 0), (0, 2, 0.9f), 0.4f, 10);
        // The dark disc stands 0.01 proud of the pipe's end, at 0.91 against 0.9. Level with it,
        // the two faces would flicker; as it is, they read as an opening with a rim 0.07 wide.
        pipe.Use(Surfaces.Matt, Tints.Soot).Cylinder((0, 2, 0.85f), (0, 2, 0.91f), 0.33f, 10);
        var stream = new ModelBuilder(Surfaces.Water, Tints.Ivory).Tube(
            [(0, 1.8f, 0.8f), (0, 1.65f, 1.15f), (0, 1.05f, 1.45f), (0, 0, 1.6f)],
            0.14f
        );
        // A low ring of water around z = 1.6, where the stream comes down. Its edge is 0.01 above
        // the water line, so that it does not lie in the same plane as the channel.
        var pool = new ModelBuilder(Surfaces.Water, Tints.Ivory).Lathe(
            [(0.9f, 0.01f), (0.4f, 0.07f), (0, 0.02f)],
            12,
            (0, 0, 1.6f)
        );
        place.Add(new ModelView(pipe.Build()) { Static = true });
        place.Add(
            new WaterMovement
            {
                pipeWater = place.AddChild("Stream").Add(new ModelView(stream.Build())),
                waterSurface = place.AddChild("Pool").Add(new ModelView(pool.Build())),
            }
        );
        // Patter sets only volume and range and leaves the switching to its caller. The rat's
        // controller is given its sound to run; this one is on from the start.
        Patter(place, MachineSounds.DrippingLoop, volume: 0.5f, range: 18).Active = true;
    }

    private static void Channel(Room sewer, SceneObject lair)
    {
        var (min, max) = (new Vector3(0, 0, 7.3f), new Vector3(sewer.Width, WaterLine, sewer.Depth));
        var water = sewer.Root.Volume("Channel", min, max);
        water.Add<playerWalkingWater>();
        water.Add(
            new CallMonsterTrigger
            {
                weaponTags = [HandItem.shotGun.Tag, HandItem.taserGun.Tag, HandItem.handgranat.Tag],
                Sound = lair.SoundObject(CreatureSounds.MonsterScreams),
            }
        );

        // The same box as the channel, but an object of its own, so that the quay's trigger can be
        // given the splash without the walking and monster triggers.
        var splash = sewer.Root.Volume("PlaskTrigger", min, max);
        splash.Add(new AudioSource { Positional = false, Volume = 0.6f });
        splash.Add(new plaskLjudTrigger { plaskljud = Impacts.BigSplash });
        // Ends at z = 6, while the channel begins at 7.3, so nobody standing at a point on the
        // quay is in the water's volumes as well.
        sewer
            .Root.Volume("Quay", new(0, OldHousePlan.QuayHeight, 0), new(sewer.Width, 5, 6))
            .Add(new activatePlaskTrigger { plaskTrigger = splash });
    }
}
