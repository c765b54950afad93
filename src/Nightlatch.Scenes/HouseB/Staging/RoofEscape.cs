/*
 * Builds the set for an escape over the roof, with a version in which the men are waiting and one
 * in which the thief is alone. Both run him over the same fixed points, and Gangway lays its
 * boards between the first three of these, so path and model cannot drift apart. Staged adds the
 * men's places and returns the scene, while Contact is public because the sparks of the blow are
 * placed there from outside.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// Buck's baton misses the thief and finds Bob, and the thief makes off over the slates. The set's origin is the
/// threshold; the parapet lies 12 along -z and the ridge beyond it.
/// </summary>
internal static class RoofEscape
{
    /// <summary>Where the baton meets Bob.</summary>
    public static readonly Vector3 Contact = new(-1.05f, 2.6f, -4.5f);

    /// <summary>
    /// Points on the thief's way, in set coordinates. The first two legs are boarded, the third
    /// climbs the slates, and FarSide lies below the ridge beyond it, so he drops from view.
    /// </summary>
    private static readonly Point RampFoot = (0, 0, -7.5f);
    private static readonly Point Parapet = (0, 2.25f, -12);
    private static readonly Point Slates = (0, 2.25f, -15.7f);
    private static readonly Point Ridge = (0, 4.15f, -18.5f);
    private static readonly Point FarSide = (0, 0.3f, -24.5f);

    public static StagedScene Build(Scene scene, Gaol gaol)
    {
        var set = new FilmSet(scene, "RoofEscapeScene", gaol.Leads.At(15, 12)).WithSwag(Steps.PlayerFloor);
        set.Light(new(-3, 6, -9), GaolStaging.Moonlight, 1, 18);
        set.Light(new(-2, 7, -15), GaolStaging.Lamplight, 1.1f, 16);
        // The model hangs directly on the set's root, which lets Gangway use the path points as
        // they are.
        set.Root.AddChild("Gangway").Add(new ModelView(Gangway()));

        // He runs between the men on x = 0 and then watches from the ridge, where yaw 0 looks back
        // at the door. Both cries come from Contact, 0.9 in front of Bob's mark, and the shake
        // from 3.5 to 8.4 covers them. The body lands at x = -3, behind Bob, who faces +x.
        new Screenplay(set, StagedScene.WithMenClip)
            .Begin((0, 0, -0.9f), yaw: 180, until: 2.7f)
            .Run(RampFoot, Parapet, Slates, Ridge)
            .Stay("idle", 4.6f, yaw: 0)
            .Stay("wave", 3, yaw: 0)
            .Run(FarSide)
            .Exit()
            .Sound(0.3f, DoorSounds.HeavyOpen, (0, 2, 0))
            .Sound(1.5f, DoorSounds.HeavyShut, (0, 2, 0))
            .Sound(3.6f, BobVoice.Electrocuted, Contact)
            .Sound(6.1f, BobVoice.Electrocuted, Contact)
            .Sound(9.8f, Impacts.BodyFalls, (-3, 0, -4.5f))
            .Sound(10.4f, BuckVoice.Talk[0], (2, 4, -4.5f))
            .Film(
                new CameraMove((-2.6f, 2.2f, -11.4f), (0, 2.8f, -3))
                    .To(3.5f, (-2.6f, 2.2f, -11.4f), (0, 2.8f, -3))
                    .To(6, (-1.6f, 2.6f, -10.4f), (-0.2f, 3, -4.5f))
                    .Cut((3.2f, 3.2f, -8), (-1.2f, 3.2f, -4.5f))
                    .To(8.5f, (2, 3.2f, -8), (-1.4f, 3.3f, -4.5f))
                    .Cut((-2, 3, -11.4f), (-1.2f, 2.4f, -4.5f))
                    .To(10.8f, (-2.2f, 3.2f, -11.4f), (-1.2f, 1.9f, -4.5f))
                    .Cut((-2.5f, 4.2f, -8.5f), (0, 6.2f, -18.5f))
                    .To(14.2f, (-2.2f, 4.4f, -9.5f), (0, 6.2f, -18.5f))
                    .Cut((-3, 3, -11.3f), (-1.4f, 2.6f, -4))
                    .To(24.5f, (-6, 4.6f, -14), (-1.4f, 3, -4))
                    .Shake(3.5f, 8.4f, 0.35f)
            );

        // The same route without the men, so he waits longer at the door and creeps a little
        // before he runs.
        new Screenplay(set, StagedScene.AloneClip)
            .Begin((0, 0, -0.9f), yaw: 180, until: 3.6f)
            .Sneak((0, 0, -3.2f))
            .Run(RampFoot, Parapet, Slates, Ridge)
            .Stay("wave", 2.2f, yaw: 0)
            .Run(FarSide)
            .Exit()
            .Sound(0.3f, DoorSounds.HeavyOpen, (0, 2, 0))
            .Sound(1.5f, DoorSounds.HeavyShut, (0, 2, 0))
            .Film(
                new CameraMove((-3, 2.2f, -10), (0, 2.6f, -1))
                    .To(5.6f, (-2.8f, 2.4f, -9), (0, 2.4f, -3))
                    .Cut((-2.5f, 3.6f, -5), (0, 3.6f, -15))
                    .To(8, (-2.2f, 4.4f, -10), (0, 5.6f, -18.5f))
                    .To(10.5f, (-2.2f, 4.4f, -10.5f), (0, 5.6f, -18.5f))
                    .To(22.5f, (-6, 4.5f, -2.5f), (0, 4.4f, -18))
            );

        return set.Staged(bob: (-1.95f, -4.5f, 90), buck: (1.9f, -4.5f, -90), Ambiences.Roof);
    }

    /// <summary>The slaters' boards, up the parapet and across the gutter.</summary>
    private static Model Gangway()
    {
        var m = new ModelBuilder(Surfaces.Wood, Tints.Driftwood);
        // Two legs that meet at the parapet, one sloping up and one level.
        foreach (var (from, to) in new[] { (RampFoot, Parapet), (Parapet, Slates) })
        {
            // Turns the builder so that z runs along the leg from its start. Boards can then be
            // given by length alone, whatever the slope.
            using (m.At(from, Rotations.Look(to.Vector - from.Vector)))
            {
                var length = Vector3.Distance(from, to);
                // Centred on the leg but 0.2 longer, so each end reaches 0.1 past its point and
                // the two legs overlap at the bend.
                m.Mirrored(() => m.Board((0.36f, -0.08f, length / 2), (0.68f, 0.12f, length + 0.2f)));
                // One cross slat for each whole unit of length, starting at 0.6. The first leg is
                // about 5.03 long and gets 5, the second is 3.7 and gets 3, so the last one stays
                // on the boards.
                m.Repeat((int)length, (0, 0, 1), () => m.Board((0, 0, 0.6f), (1.5f, 0.07f, 0.14f)));
            }
        }
        return m.Build();
    }
}
