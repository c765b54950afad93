/*
 * Builds the film set for the game over in the yard around two pieces that already stand there,
 * the pillory and the grill. It hands playerDead the fire, the two moving parts and the men's
 * later marks, then times voices, a cue and the camera in one Screenplay. Whatever concerns the
 * grill goes through AtGrill, and the rest is measured from the pillory.
 */
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// The thief stands in the pillory while Buck tends the grill, and then Bob comes over. The set's origin is the pillory,
/// which faces +z. The camera cuts whenever a man changes his place.
/// </summary>
internal static class PilloryGameOver
{
    /// <summary>
    /// Height of the thief's head in the pillory, shared by the sounds, the opening shots and the
    /// later ones that look out from his place.
    /// </summary>
    private const float Neck = 2.5f;

    public static void Build(Scene scene, playerDead gameOver)
    {
        // Piece throws if either is missing, so the yard must have both before this runs.
        var (pillory, grill) = (scene.Piece("Pillory"), scene.Piece("Grill"));
        // The set takes the pillory's turn as well as its place, so +z stays its front however it
        // is set down.
        var set = new FilmSet(scene, "GameOverScene1", pillory.Position, pillory.Euler.Y);
        set.Light(new(3, 5, 4), GaolStaging.Moonlight, 1.4f, 14);
        set.Light(new(-1.2f, 2, 1.5f), Color.Hex(0xffa868), 1.1f, 11);
        // Goes from the grill's own coordinates to the world and then into the set, so the fire,
        // the cook and his shots follow the grill if it is moved or turned.
        Vector3 AtGrill(float x, float y, float z) => set.Root.ToLocal(grill.ToWorld(new(x, y, z)));

        gameOver.grillFire = Fire.Light(set.Root.AddChild("GrillFire", AtGrill(0, 1.9f, 0)), width: 1.4f, depth: 0.9f);
        gameOver.grillLock = grill.Child(LeafClips.GrillLid).Get<AnimationPlayer>();
        gameOver.skamPole = pillory.Child(LeafClips.PilloryShut).Get<AnimationPlayer>();
        // Buck stands 2.9 along the grill's x, and his yaw is worked out from there to a point
        // just off its middle, so he faces it at any angle.
        var cook = AtGrill(2.9f, 0, 0);
        gameOver.buckStandPointBackyard = set.Mark("BuckAtGrill", cook.X, cook.Z, (AtGrill(0, 0, 0.6f) - cook).Yaw());
        gameOver.bobStandPointBackyard = set.Mark("BobAtPillory", 0, 4.1f, 180);

        // Cuts hide the men's moves: the camera leaves at 2.48, just before Buck's cue at 2.5, and
        // again at 9.48, before Bob first speaks at 9.9 from in front of the pillory.
        new Screenplay(set, StagedScene.WithMenClip)
            .Begin((0, 0, -0.95f), yaw: 0, until: 19, "pilloried")
            .Sound(0.1f, DoorSounds.PilloryShut, (0, Neck, 0))
            .Sound(1.6f, PlayerVoice.Gasp, (0, Neck, 0))
            .Cue(2.5f, () => gameOver.finale.Buck.animationHolder.Play("stoke"))
            .Sound(4, BuckVoice.Talk[1], cook)
            .Sound(7.6f, BuckVoice.See[0], cook)
            .Sound(9.9f, BobVoice.Talk[0], (0, 4, 4))
            .Sound(11.9f, BobVoice.See[0], (0, 3, 3))
            .Sound(17, BobVoice.Capture, (0, 4, 4))
            .Sound(18.25f, WeaponSounds.ClubSwing, (0, 4, 3))
            .Film(
                new CameraMove((0.4f, 2.3f, 4.2f), (0, Neck, 0))
                    .To(2.48f, (0.3f, 2.3f, 3.4f), (0, Neck, 0))
                    .Cut(AtGrill(-2.4f, 2.6f, 4.6f), AtGrill(1.2f, 3, 0))
                    .To(6, AtGrill(-1.4f, 2.8f, 3.8f), AtGrill(1.5f, 3.3f, 0))
                    .Cut((2, 2.2f, 8), (0.8f, 2.8f, -1))
                    .To(9.48f, (0.9f, 2.3f, 5), (1.2f, 2.9f, 0))
                    .Cut((7, 2.4f, 4.6f), (0, 2.8f, 2))
                    .To(11, (6.2f, 2.4f, 4.4f), (0, 2.8f, 2))
                    .Cut((0, Neck, 0.95f), (0, 3.5f, 3.4f))
                    .To(11.8f, (0, Neck, 0.95f), (0, 3.15f, 2.6f), roll: 3)
                    .To(13.7f, (0, Neck, 0.95f), (0, 3.15f, 2.6f), roll: -3)
                    .To(15, (0, Neck, 0.95f), (0, 3.7f, 3.8f))
                    .To(17.7f, (0, Neck, 0.95f), (-0.2f, 4.5f, 4.2f), roll: 4)
                    .To(18.7f, (0, Neck, 0.95f), (-0.1f, 4.1f, 4))
                    .Shake(16.5f, 18.7f, 0.5f)
            );

        // These are only the men's first places. The marks at the grill and the pillory are set on
        // gameOver above.
        gameOver.gameOverScene1 = set.Staged(bob: (3.4f, -0.6f, -35), buck: (5, -4, -30), Ambiences.Yard);
    }
}
