/*
 * Builds the set for an escape through the forecourt, with one Screenplay for when the men are
 * there and another for when the thief is alone. Each gives the thief's path, the sounds and the
 * camera moves on its own clock, counted from the opening of the door. Staged then places the men
 * and returns the finished scene for the caller to keep.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// The thief bolts between the men who wait in the forecourt, and they settle whose fault it was. The set's origin is
/// the threshold, and the gate lies 20 along -z.
/// </summary>
internal static class EntranceEscape
{
    public static StagedScene Build(Scene scene, Gaol gaol)
    {
        var set = new FilmSet(scene, "EntreEscapeScene", gaol.Forecourt.At(15, 20)).WithSwag(Steps.PlayerGravel);
        set.Light(new(-2.5f, 6, -10), GaolStaging.Lamplight, 1.1f, 20);
        set.Light(new(0, 6, -25), GaolStaging.Moonlight, 1.2f, 18);

        // The path keeps to x = 0.2 or less so that he passes between the men, who stand 1.45 to
        // either side at z = -5. The blow is spread over several entries that must stay in step:
        // swing at 12.25, camera shake from 12.5 to 12.8, groan at 12.6 and the fall at 14.8.
        new Screenplay(set, StagedScene.WithMenClip)
            .Begin((0.1f, 0, 4), yaw: 180, until: 2.65f)
            .Run((0.2f, 0, -5), (0, 0, -60))
            .Exit()
            .Sound(0.3f, DoorSounds.HeavyOpen, (0, 2, 0))
            .Sound(4.1f, BobVoice.Capture, (-1.5f, 4, -5))
            .Sound(5.2f, BuckVoice.Talk[0], (1.5f, 4, -5))
            .Sound(7.7f, BuckVoice.Talk[1], (1.5f, 4, -5))
            .Sound(12.25f, WeaponSounds.ClubSwing, (0, 4, -5))
            .Sound(12.6f, BuckVoice.Groan, (1.5f, 4, -5))
            .Sound(14.8f, Impacts.BodyFallsOnGravel, (3, 0, -5))
            .Sound(17, BobVoice.Talk[0], (-1.5f, 4, -5))
            .Film(
                new CameraMove((2.2f, 1.4f, -15), (0, 3, 0))
                    .To(4.9f, (2, 1.6f, -14), (0, 2.6f, -3))
                    .Cut((0.2f, 3.3f, -0.8f), (0, 2.6f, -20))
                    .To(6.8f, (0.2f, 3.4f, -1.3f), (0, 2.6f, -20))
                    .Cut((0.6f, 3, -11.6f), (0, 3.2f, -5))
                    .To(12.4f, (-0.2f, 3.2f, -10.2f), (0, 3.5f, -5))
                    .To(15, (0.8f, 3, -13), (1, 2.1f, -5))
                    .To(29.5f, (2, 3.5f, -18), (0.5f, 4, -4))
                    .Shake(12.5f, 12.8f, 1.2f)
            );

        // Here he stops at z = -16, 4 short of the gate, and turns to yaw 0 to wave back at the
        // house before running on to -60.
        new Screenplay(set, StagedScene.AloneClip)
            .Begin((0, 0, 1.5f), yaw: 180, until: 2.6f)
            .Sneak((0, 0, -1.6f))
            .Stay("idle", 1.2f, yaw: 180)
            .Run((0, 0, -16))
            .Stay("wave", 1.8f, yaw: 0)
            .Run((0, 0, -60))
            .Exit()
            .Sound(0.3f, DoorSounds.HeavyOpen, (0, 2, 0))
            .Film(
                new CameraMove((2.5f, 2, -11), (0, 2.8f, 0))
                    .To(6.6f, (2.2f, 2.2f, -9.5f), (0, 2.6f, -1))
                    .Cut((-2.2f, 2.6f, -8), (0, 2.6f, -18))
                    .To(10, (-1.6f, 2.8f, -9.5f), (0, 2.8f, -20))
                    .To(22.5f, (0, 5, -5), (0, 5, -20))
            );

        // Yaws of 90 and -90 make the men face each other across the thief's path.
        return set.Staged(bob: (-1.45f, -5, 90), buck: (1.45f, -5, -90), Ambiences.Yard);
    }
}
