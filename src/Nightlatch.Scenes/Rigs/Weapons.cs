/*
 * Builds the light, particles, noise and shaking of gunfire and explosions. ArmFirearm puts the
 * shake and the shootGun on the player's camera, adds a recoil to the held model, and hands the
 * gun a muzzle flash and the Report and Impact templates. Explosion builds a child with its own
 * sound, particles and light. Both the muzzle flash and the explosion are left switched off, to be
 * activated when needed, and both get their lamp from Flash.
 */
using Nightlatch.Art.Effects;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Rigs;

/// <summary>What a shot and a blast look, sound and feel like, in either house.</summary>
public static class Weapons
{
    /// <summary>
    /// Shared by the muzzle flame and the lamp in Flash, so a change here tints explosions as well.
    /// </summary>
    private static readonly Color Fire = new(1, 0.72f, 0.38f);

    private static readonly ParticleStyle MuzzleFlame = new(Specks.Flame)
    {
        Burst = 8,
        Seconds = 0.09f,
        Velocity = new(0, 0, 7),
        Scatter = 4,
        Size = (0.6f, 0.9f),
        Color = (new(1, 0.9f, 0.6f), Fire.WithAlpha(0)),
    };

    private static readonly Template Report = new(
        "TheyHearSound",
        noise =>
        {
            noise.Add<BangLure>();
            noise.Add<destroyInSeconds>();
        }
    );

    private static readonly Template Impact = new(
        "Impact",
        spot =>
        {
            spot.Add(new ParticleEmitter(Particles.Sparks with { Burst = 12 }));
            spot.Add(
                new ParticleEmitter(
                    Particles.Dust with
                    {
                        Burst = 5,
                        Seconds = 1.1f,
                        Volume = default,
                        Size = (0.3f, 1.2f),
                    }
                )
            );
            spot.Add<destroyInSeconds>();
        }
    );

    /// <summary>Makes a held model shoot, and the player's view able to shake. Once for a scene.</summary>
    /// <param name="muzzle">In the held model's own space.</param>
    public static shootGun ArmFirearm(PlayerRig player, SceneObject held, Vector3 muzzle)
    {
        var eye = player.Camera.Owner;
        // One player holds both clips and is shared by the gun, for its kick, and by CameraShake,
        // for blasts nearby.
        var shake = eye.Add(
            new AnimationPlayer(
                Jolt(shootGun.KickClip, 0.3f, degrees: 2.5f),
                Jolt(CameraShake.NearClip, 1.1f, degrees: 5)
            )
        );
        eye.Add(new CameraShake { clips = shake });

        // Both tracks return to zero at 0.4 seconds, so the model ends each shot where it was
        // held.
        var recoil = new AnimationClip(shootGun.RecoilClip, 0.4f)
            .Move(AnimationClip.Self, Ease.Smooth, (0, default), (0.04f, new(0, 0.08f, -0.25f)), (0.4f, default))
            .Turn(AnimationClip.Self, Ease.Smooth, (0, Vector3.Zero), (0.06f, new(-24, 0, 0)), (0.4f, Vector3.Zero));
        var flash = Flash(held.AddChild("MuzzleFlash", muzzle), seconds: 0.1f, intensity: 2.5f);
        flash.Add(new ParticleEmitter(MuzzleFlame));
        flash.Active = false;

        // A held model that already has an AnimationPlayer keeps it, and the recoil joins its
        // other clips; only a model without one is given a new player.
        return eye.Add(
            new shootGun
            {
                SeeRay1 = eye,
                shotgunAnim = (held.TryGet<AnimationPlayer>() ?? held.Add(new AnimationPlayer())).Add(recoil),
                playerShootAnim = shake,
                muzzleFlash = flash,
                theyHearSound = Report,
                impact = Impact,
            }
        );
    }

    /// <summary>The number of shots left, on the shoot button.</summary>
    public static Label CartridgeCount(SceneObject shootButton) =>
        shootButton
            .Box("AmmoText", 30, 30, shootButton.Scene.Host.TouchLayout ? Layout.TopRight : Layout.Middle)
            .Text("", color: Theme.Brass);

    /// <summary>A child that explodes when it is switched on, and calls the hunters to it if it <paramref name="lures"/>.</summary>
    public static SceneObject Explosion(this SceneObject parent, Vector3 place = default, bool lures = true)
    {
        var blast = parent.AddChild("Explosion", place);
        // Switched off before the AudioSource is added, because PlayOnEnable would otherwise be
        // met by an active object while the blast is still being built.
        blast.Active = false;
        blast.Add<explodeTrigger>();
        if (lures)
            blast.Add<BangLure>();
        blast.Add(
            new AudioSource
            {
                Clip = WeaponSounds.Explosion,
                PlayOnEnable = true,
                Range = 200,
            }
        );
        foreach (var style in Particles.Blast)
            blast.Add(new ParticleEmitter(style));
        // The light has a child to itself, which keeps the timed disablescript3 that Flash adds
        // apart from the blast's sound and particles.
        Flash(blast.AddChild("Flash"), seconds: 0.35f, intensity: 5);
        return blast;
    }

    private static SceneObject Flash(SceneObject place, float seconds, float intensity)
    {
        place.Add(
            new Lamp
            {
                Color = Fire,
                Intensity = intensity,
                Range = 22,
                Dynamic = true,
                OnMains = false,
                Flicker = 0.8f,
            }
        );
        place.Add(new disablescript3 { time = seconds });
        return place;
    }

    /// <summary>A kick upwards, and a trembling that dies away.</summary>
    private static AnimationClip Jolt(string name, float seconds, float degrees)
    {
        // One beat for each 0.05 seconds: 0.3 seconds make 6 beats and 7 keys, 1.1 seconds make 22
        // and 23. The length must reach one beat, since the key times are divided by this count.
        var beats = (int)(seconds / 0.05f);
        var keys = Enumerable
            .Range(0, beats + 1)
            .Select(beat =>
            {
                // The strength falls with the square of the time left. Of 6 beats, the first has
                // 0.69, the third 0.25 and the last 0, so the view comes back to rest.
                var left = beat == 0 ? 0 : MathF.Pow(1 - (float)beat / beats, 2);
                // The sines run at different rates, so the three axes do not swing together.
                // Negative X tips the view up: at 2.5 degrees over 6 beats, the first beat gives
                // about -1.7.
                return (
                    seconds * beat / beats,
                    new Vector3(-MathF.Sin(beat * 1.7f), MathF.Sin(beat * 2.9f) * 0.5f, MathF.Sin(beat * 2.3f) * 0.6f)
                        * degrees
                        * left
                );
            });
        return new AnimationClip(name, seconds).Turn(AnimationClip.Self, Ease.Smooth, [.. keys]);
    }
}
