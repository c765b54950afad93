/*
 * Puts the yard's helicopter in place with its colliders, rotor mend, fuel cap, seat and sounds,
 * and prepares its two endings, a flight and a crash. The clips from Flight() and Crash() go into
 * the model before it is installed; StageFlight() and StageCrash() then hang their props on it.
 * What must wait starts hidden, with its reference kept in the shared exits. Parts under the
 * airframe travel with it, while parts under the pad stay on the ground.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Art.Vehicles;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The helicopter in the yard, facing west. It comes down where it went up, so a wreck bars no way that was open.
internal sealed partial class OldHouseVehicles
{
    private const float West = 270;

    /// <summary>
    /// World place of the take-off. Both clips begin here, but their later keys, the camera places
    /// and the hit zone are written in world numbers and must be moved by hand if this changes.
    /// </summary>
    private static readonly Vector3 Pad = new(66, 0, -27);

    private void Helicopter()
    {
        var helicopter = HelicopterModel
            .Build(LeafClips.FuelCapOpen, LeafClips.FuelCapClose)
            .Plays(Flight(), Crash())
            .Install(root, Pad, West);
        var airframe = helicopter.Child("Airframe");
        var rotor = airframe.Child("Rotor");
        // Hangs from root beside the model, so the boxes, door zone and fire put on it hold still
        // while the clips move the helicopter.
        var pad = root.AddChild("Pad", Pad, West);
        // Within the body as it rounds, so that the fuel cap on its flank stands clear.
        pad.Add(new BoxCollider(new(new(-1.25f, 0, -3.2f), new(1.25f, 3.6f, 3.5f))));
        pad.Add(new BoxCollider(new(new(-1, 3.6f, -3.2f), new(1, 4.6f, 3.5f))));
        pad.Add(new BoxCollider(new(new(-0.3f, 0, -10.4f), new(0.3f, 4.2f, -3.2f))));
        // The bubble bulges past those boxes: this keeps an eye that walks up to it outside the glass, and lets the
        // hand through to the fuel cap.
        var guard = pad.AddChild("Guard");
        guard.Layer = Layers.IgnoreRays;
        guard.Add(new BoxCollider(new(new(-1.75f, 1.1f, -3.3f), new(1.75f, 4.7f, 3.5f))) { ShapesPaths = false });
        var tip = rotor.Child("BrokenTip");
        tip.Offer(
            new BrokenRotor
            {
                heliRotorBroken = tip,
                heliRotorFixed = rotor.Child("TapedTip"),
                sound = ItemSounds.Bandage,
            }
        );
        airframe.Child("FuelCap").Offer(new FuelFiller(FuelFiller.HelicopterTag, () => exits.gasolineHeliOK = true));

        var start = hud.VehicleAction("StartHeliButton", Pictograms.Use, "Start").Owner;
        start.Add<pressStartHelicopterButton>();
        // Reaches 3.8 to both sides, 2.05 past the guard, so either flank will do for boarding. It
        // must be set before Seat() takes it below.
        exits.heliDoorZone = pad.Volume("CabinDoor", new(-3.8f, 0.5f, 0), new(3.8f, 3, 3.2f));
        exits.inOutHelicopterButton = Seat(
            new HelicopterEyes { startButton = start },
            airframe.AddChild("Head", HelicopterModel.Eye),
            exits.heliDoorZone,
            pad.AddChild("Outside", new(3, 0, 1.5f), yaw: -90),
            helicopter,
            pad
        );
        // These three players sit on nested objects, so travel, shake and the turning of the rotor
        // add up without one clip having to hold them all.
        exits.helicopterAnim = helicopter.Get<AnimationPlayer>();
        exits.helicopterShakeAnim = airframe.Get<AnimationPlayer>();
        exits.helicopterRotorAnim = rotor.Get<AnimationPlayer>();
        exits.helicopterStartLjud = Everywhere(rotor.SoundObject(VehicleSounds.HelicopterStart));
        exits.helicopterLjud = rotor.SoundObject(VehicleSounds.HelicopterLoop, loops: true);
        exits.helicopterLjud.Get<AudioSource>().Range = 120;
        StageFlight(airframe);
        StageCrash(airframe, pad);
        View("Helicopter", (57, 3.3f, -15), Pad + new Vector3(1, 3, 0));
    }

    private void StageFlight(SceneObject airframe)
    {
        var pilot = Driver(airframe, HelicopterModel.Seat);
        Light(pilot, (2, 3, 5), Lamplight, 18);
        // Cut has no time of its own and jumps where the last To ended. The targets fit Flight()
        // begun about 11 seconds in: its 5.5 second key at x 70 meets target x 69 at 16.45, and
        // its 10.5 second key at x 47 meets x 45 at 22. Retime one and the other must follow.
        var cameras = Shot(
            "HeliEndCamera",
            new CameraMove((58, 3.4f, -23), (65, 3.2f, -27))
                .To(5, (57, 3, -21), (65, 3.4f, -27))
                .Cut((55, 1.4f, -12), (68, 4, -27))
                .To(11, (57, 1.6f, -12), (68, 4, -27))
                .To(16.45f, (57, 1.8f, -12), (69, 8, -27))
                .Cut((45, 2.6f, -31), (64, 5, -27))
                .To(19, (46, 2.4f, -31), (62, 5, -27))
                .Cut((54, 3, -13), (57, 3.4f, -27))
                .To(20.4f, (54, 3, -13), (53, 3, -27))
                .To(22, (54, 3, -13), (45, 7, -27))
                .Cut((18, 24, -42), (44, 10, -27))
                .To(24.5f, (10, 29, -48), (28, 21, -31))
                .To(31, (8, 30, -52), (50, 10, 0))
                .Shake(9, 21, 0.25f)
        );
        Light(cameras, (58, 9, -20), Moonlight, 30);
        exits.HeliEndView = [pilot, cameras];
        // The order counts, because the hit zone below pairs its victims by index 0 and 1. Both
        // face east, towards the oncoming nose.
        exits.HeliEnd =
        [
            Cameo<EnemyAIHagwen>(HagwenFigure.Figure, "Look", (53, 0, -25.9f), yaw: 90),
            Cameo<EnemyAIGrandpa>(GrandpaFigure.Figure, "search", (52.6f, 0, -28.3f), yaw: 90),
        ];
        // At the 9 second key of Flight() the airframe is at x 57, so, pitch aside, this nose box
        // spans x 53.6 to 54.5 and has just crossed the zone's edge at 53.8.
        Feeler(airframe, HeliHitHagwenGrandpa.FrontName, (-1, 0.5f, 2.5f), (1, 3, 3.4f));
        root.Volume("HeliHit", new(52, 0, -30), new(53.8f, 5, -24))
            .Add(
                new HeliHitHagwenGrandpa
                {
                    victims =
                    [
                        (exits.HeliEnd[0], BowledOver(HagwenFigure.Figure)),
                        (exits.HeliEnd[1], BowledOver(GrandpaFigure.Figure)),
                    ],
                }
            );
    }

    private void StageCrash(SceneObject airframe, SceneObject pad)
    {
        exits.helicopterCrashLjud = Everywhere(pad.SoundObject(VehicleSounds.HelicopterCrash));
        exits.sparks = Hidden(airframe.AddChild("Sparks", new(0, 3, 2.8f)));
        exits.sparks.Add(new ParticleEmitter(Particles.Sparks with { Rate = 90 }));
        exits.HeliFireAndColl = Hidden(pad.AddChild("HeliFire", new(0, 3.2f, -1)));
        Fire.Light(exits.HeliFireAndColl, 2.4f, 3);
        // Active under a hidden parent, so the loop waits until the fire itself is switched on.
        exits.HeliFireAndColl.SoundObject(MachineSounds.FireLoop, loops: true).Active = true;
        exits.PlayerReStartPos = pad.AddChild("PlayerReStartPos", new(10, 0, 3), yaw: -110);
    }

    private static Template BowledOver(Figure figure) =>
        new(
            "BowledOver",
            body =>
            {
                // The push goes to the chest, westward like the flight and upward, and the joints
                // drag the limbs after it.
                Ragdoll.Build(figure, body)[Bone.Chest].Get<RigidBody>().Velocity = new(-30, 14, 0);
                body.SoundObject(Impacts.BodyFallsOnGravel).Active = true;
            }
        );

    /// <summary>
    /// Each key is seconds, world place, then pitch, yaw and roll in degrees. The dip to height 1.3
    /// at 9 seconds brings the nose down to the cameos.
    /// </summary>
    private static AnimationClip Flight() =>
        Course.Through(
            "HelicopterFly",
            (0, Pad, (0, West, 0)),
            (2.5f, (66.5f, 2.5f, -27), (-4, West + 8, 3)),
            (5.5f, (70, 5.5f, -27), (-6, West - 6, -3)),
            (7.5f, (68, 4, -27), (12, West, 0)),
            (9, (57, 1.3f, -27), (10, West, 0)),
            (10.5f, (47, 7, -27), (-8, West, 0)),
            (12.5f, (34, 19, -29), (8, West - 10, 10)),
            (21, (-45, 50, -60), (12, West - 25, 6))
        );

    /// <summary>
    /// Yaw is a running total: West + 720 is two whole turns, which ends on the heading it began
    /// with. Wrapped values would make the blend turn back between keys. The last key returns to
    /// the pad's x and z.
    /// </summary>
    private static AnimationClip Crash() =>
        Course.Through(
            "HelicopterCrash",
            (0, Pad, (0, West, 0)),
            (2.5f, (66, 4, -26), (-8, West + 20, 10)),
            (5, (63, 10, -24), (12, West + 110, -16)),
            (7.5f, (68, 14, -29), (-14, West + 300, 20)),
            (9.8f, (67, 11, -28), (18, West + 560, -22)),
            (11.2f, (66, 3, -27), (22, West + 700, 15)),
            (11.5f, (66, -0.5f, -27), (10, West + 720, 16))
        );
}
