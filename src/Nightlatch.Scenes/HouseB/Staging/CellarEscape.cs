/*
 * Builds the set for an escape into the lane and records two versions of it, one with the men on
 * watch and one without them. Both start from Tiptoe, which gives the thief the same way out of
 * the door, and then part with their own moves, sounds and camera. Staged adds the men's places
 * and returns the scene.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// The men keep watch in the lane, facing the wrong way, and the thief tiptoes off behind their backs. The set's origin
/// is the threshold, and the gate lies 16 along +x.
/// </summary>
internal static class CellarEscape
{
    public static StagedScene Build(Scene scene, Gaol gaol)
    {
        var set = new FilmSet(scene, "CellarEscapeScene", gaol.Lane.At(0, 9)).WithSwag(Steps.PlayerFloor);
        set.Light(new(6.5f, 4.5f, -7), GaolStaging.Moonlight, 1.2f, 16);
        set.Light(new(21, 6, 0), GaolStaging.Moonlight, 1.2f, 18);

        // The thief stops at (6.4, 0, 1) and turns to 180 to wave at the men's backs. Their voices
        // come from about where the marks at the end of Build put them, so move both together.
        Tiptoe(set, StagedScene.WithMenClip)
            .Stay("wave", 1.7f, yaw: 180)
            .Sneak((9.6f, 0, 1))
            .Run((16, 0, 0), (56, 0, 0))
            .Exit()
            .Sound(4.2f, BobVoice.Talk[1], (4.6f, 4, -2.5f))
            .Sound(8.2f, BuckVoice.Talk[2], (8, 4, -2.5f))
            .Sound(15, BobVoice.Talk[2], (4.6f, 4, -2.5f))
            .Film(
                new CameraMove((9.5f, 2.4f, 4.5f), (1.5f, 2.7f, -0.5f))
                    .To(6.2f, (10, 2.4f, 4), (4, 2.7f, -1))
                    .Cut((6.4f, 2.8f, -8.4f), (6.4f, 2.8f, 0))
                    .To(9, (6.4f, 2.8f, -7.9f), (6.4f, 2.8f, 0))
                    .Cut((2.8f, 2.6f, 2), (12, 2.8f, -1))
                    .To(13.4f, (3.6f, 2.7f, 1.6f), (14, 3, -1))
                    .Cut((3, 2.2f, -8.4f), (8, 3.7f, -1.5f))
                    .To(26.5f, (1.4f, 2.6f, -8.4f), (8.5f, 4, -1.5f))
            );

        // With nobody to creep past, he looks about, waves and runs straight for the gate at x =
        // 16, then on to 56 before he exits.
        Tiptoe(set, StagedScene.AloneClip)
            .Stay("idle", 1, yaw: 90)
            .Stay("wave", 1.2f, yaw: 190)
            .Run((16, 0, 0), (56, 0, 0))
            .Exit()
            .Film(
                new CameraMove((8, 2.2f, -2.5f), (1, 2.6f, 0))
                    .To(3.5f, (8, 2.2f, -2.5f), (1, 2.6f, 0))
                    .To(7.5f, (5.5f, 2.6f, -5.5f), (6.4f, 2.4f, 1))
                    .To(9.2f, (5.3f, 2.6f, -5.2f), (6.6f, 2.4f, 1))
                    .To(11.2f, (4.5f, 2.8f, -3), (16, 2.8f, 0))
                    .To(24.5f, (2, 5, -1), (16, 4.5f, 0))
            );

        // Yaws of 190 and 170 turn both men towards -z, away from the thief's path at z = 0 to 1.
        // A null ambience makes Staged add no background sound.
        return set.Staged(bob: (4.5f, -2.5f, 190), buck: (8.1f, -2.5f, 170), ambience: null);
    }

    private static Screenplay Tiptoe(FilmSet set, string clip) =>
        new Screenplay(set, clip)
            .Sound(0.3f, DoorSounds.HeavyOpen, (0, 2, 0))
            .Begin((-0.8f, 0, 0), yaw: 90, until: 2.5f)
            .Sneak((2.5f, 0, 0), (6.4f, 0, 1));
}
