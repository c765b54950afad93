using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>What goes bang in the Gaol: the laser traps, the dynamite, and the wall that it brings down.</summary>
internal static class GaolWeapons
{
    /// <summary>Over a crouching player's head, and at a standing one's chest.</summary>
    private const float BeamHeight = 2.7f;
    private const float SmokeSeconds = 4f;

    public static void Add(Gaol gaol)
    {
        gaol.Openings.BrickWall.BrickUp();
        // Each is just inside a room that holds things the player may need and that lies off the men's rounds, so
        // that only a man who chases the player runs into one. The difficulty shows them from the first on.
        (Wall Wall, float At)[] places =
        [
            (gaol.Strongroom.East, 10.3f),
            (gaol.Tunnel.East, 1.6f),
            (gaol.Cells[2].East, 2),
            (gaol.BrokenLoft.South, 11.5f),
            (gaol.Cells[0].East, 2),
            (gaol.Cells[5].East, 2),
            (gaol.Cells[4].East, 2),
        ];
        var scene = gaol.CellarPassage.Root.Scene;
        scene.Only<CheckExitDoors>().laserTrap = [.. places.Select(place => LaserTrap(place.Wall, place.At))];
    }

    public static Template LitDynamite(GameHud hud)
    {
        var number = hud
            .Items.Box("DynamiteCountdown", 120, 90, Layout.Top, y: -20)
            .Heading("", Theme.TitleSize, Theme.Blood);
        number.Owner.Active = false;
        return new(
            "DynamiteKastas",
            thrown =>
            {
                var model = GaolItems.Dynamite.Lying;
                var sticks = thrown.AddChild("Dynamite");
                sticks.Add(new ModelView(model));
                var fuse = sticks.AddChild("Fuse", model.Bounds.Center with { Z = model.Bounds.Min.Z });
                fuse.Add(
                    new ParticleEmitter(Particles.Sparks with { Burst = 0, Rate = 50, Scatter = 3, Seconds = 0.35f })
                );
                fuse.Add(
                    new AudioSource
                    {
                        Clip = WeaponSounds.FuseLoop,
                        Loop = true,
                        PlayOnEnable = true,
                    }
                );

                var explosion = thrown.Explosion(model.Bounds.Center);
                explosion.Add(new destroyDynamite { dynamite = thrown, timer = SmokeSeconds });
                thrown.Add(new BoxCollider(model.Bounds));
                thrown.Add(new RigidBody { Friction = 1 });
                thrown.Add<AudioSource>();
                thrown.Add(
                    new dynamiteTimer
                    {
                        countdownText = number,
                        Dynamite = sticks,
                        Explosion = explosion,
                        pipLjud = MachineSounds.WarningPip,
                    }
                );
            }
        );
    }

    private static SceneObject LaserTrap(Wall wall, float at)
    {
        var trap = wall.Pose("LaserTrap", at, BeamHeight);
        trap.Active = false;
        var armed = trap.AddChild("Laser");
        var model = armed.Add(new ModelView(LaserModel.Trap())).Model;
        armed.Add(new BoxCollider(model.Bounds) { IsTrigger = true, IsRayTarget = true });
        armed.Add(
            new AudioSource
            {
                Clip = WeaponSounds.LaserLoop,
                Loop = true,
                PlayOnEnable = true,
                Range = 16,
            }
        );

        // The blast calls nobody: a trap that one of the men walks into would draw both away from what they heard,
        // the can bell by the cage most of all.
        var explosion = trap.Explosion(Vector3.UnitZ, lures: false);
        explosion.Get<explodeTrigger>().cause = KnockOutCause.LaserTrap;
        explosion.AddChild("Scorch", -Vector3.UnitZ).Add(new ModelView(LaserModel.Scorch()));
        explosion.Add(new AudioSource { Clip = WeaponSounds.LaserTripped, PlayOnEnable = true });

        var lens = armed.AddChild("Lens", Vector3.UnitZ * LaserModel.LensDistance);
        lens.Add(
            new laser
            {
                lr = lens.Add(new Line { Color = new(1, 0.08f, 0.05f), Width = 0.07f }),
                trap = trap.Add(new LaserShot { Laser = armed, Explosion = explosion }),
            }
        );
        return trap;
    }
}
