/*
 * Builds the film set for one of the game overs and fills in the fields of playerDead that run it.
 * Positions are in the set's own coordinates, measured either from the hatch at the origin or from
 * the lever through AtLever. The marks, hatch and heap players, sound holder and beetle's charge
 * are prepared first, then a single Screenplay times voices, cues and camera against one clock of
 * 20 seconds. Staged finally gives the men their first places and yields the scene stored on
 * playerDead.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>
/// The men leave the thief tied up in the cave, and raise the beetle's hatch from a safe distance. The set's origin is
/// the hatch, with the den along +x. The camera cuts whenever a man changes his place.
/// </summary>
internal static class CaveGameOver
{
    /// <summary>
    /// Time and speed together fix how far the beetle runs, 2.4 * 8.5 = 20.4, and through ThiefAt
    /// they also fix where the thief lies. Changing either one moves the thief, his light and his
    /// shots along with the end of the charge.
    /// </summary>
    private const float ChargeSeconds = 2.4f;
    private const float ChargeSpeed = 8.5f;
    /// <summary>
    /// The beetle starts at x = 6, so its run ends at 6 - 20.4 = -14.4 and the thief is at -18,
    /// which leaves 3.6 between the two.
    /// </summary>
    private const float Lair = 6;

    /// <summary>Just where the beetle's jaws have got to when the picture is cut off.</summary>
    private const float ThiefAt = Lair - ChargeSeconds * ChargeSpeed - 3.6f;

    public static void Build(Scene scene, Gaol gaol, playerDead gameOver, SceneObject beetle)
    {
        var set = new FilmSet(scene, "GameOverScene2", gaol.Den.At(0, 5));
        // The lever's place is taken from the east wall of the cave mouth and turned into set
        // coordinates, so the men's marks, sounds and shots there follow the room.
        var lever = set.Root.ToLocal(gaol.CaveMouth.East.At(6));
        Vector3 AtLever(float x, float y, float z) => lever + new Vector3(x, y, z);
        set.Light(new(ThiefAt + 3, 4, 1.5f), GaolStaging.Lamplight, 1, 16);
        set.Light(new(1, 3, 0), Color.Hex(0xe08a58), 1.2f, 15);
        set.Light(AtLever(-4, 4.5f, -2), GaolStaging.Lamplight, 0.7f, 11);

        gameOver.bobStandPointGrotta = set.Mark("BobAtLever", lever.X - 2, lever.Z + 2.2f, 200);
        gameOver.buckStandPointGrotta = set.Mark("BuckAtLever", lever.X - 1.9f, lever.Z - 2.3f, 90);
        gameOver.SkalbaggeStandPoint = set.Mark("SkalbaggeStandPoint", Lair, 0, -90);
        // Playing expects exactly one player in the scene with the clip, so a missing or second
        // one throws while the scene is being built.
        gameOver.GrottaLucka = scene.Playing(LeafClips.DenHatchOpen);
        gameOver.litetKugg = scene.Playing("LitetKugg");
        gameOver.stortKugg = scene.Playing("StortKugg");
        gameOver.GrottaLuckaLjud = set.Root.AddChild("GrottaLuckaLjud", Vector3.UnitY * 3);
        // Switched off before the source is added, because PlayOnEnable would otherwise start the
        // sound at once. Activating the object is what plays it.
        gameOver.GrottaLuckaLjud.Active = false;
        gameOver.GrottaLuckaLjud.Add(new AudioSource { Clip = DoorSounds.CaveHatch, PlayOnEnable = true });

        // The charge starts at this mark and runs the way it faces. Its yaw of -90 points down -x
        // towards the thief, so turning the mark turns the charge too.
        var lair = gameOver.SkalbaggeStandPoint;
        var charge = lair.Position + lair.Forward * ChargeSeconds * ChargeSpeed;
        beetle.Add(
            new AnimationPlayer(
                new AnimationClip("skalbaggeMoveForward", ChargeSeconds).Move(
                    AnimationClip.Self,
                    Ease.Linear,
                    (0, lair.Position),
                    (ChargeSeconds, charge)
                )
            )
        );

        var handle = scene.FindWithTag("grottaspak")!.Get<AnimationPlayer>();
        var eyes = new Vector3(ThiefAt + 0.4f, 1.8f, 0);
        // The cues read finale, Buck and Skalbagge from gameOver only when they fire, so those may
        // be set after Build but must be there by 8.2 seconds. Cues and sounds that belong
        // together share a time, such as the lever at 9.3, and have to be moved as a pair.
        new Screenplay(set, StagedScene.WithMenClip)
            .Begin((ThiefAt, 0, 0), yaw: 90, until: 20, "bound")
            .Sound(2, BobVoice.See[0], eyes)
            .Sound(4.8f, BuckVoice.Talk[2], lever)
            .Sound(7.2f, BobVoice.Talk[1], lever)
            .Cue(8.2f, () => gameOver.finale.Buck.animationHolder.CrossFade("pull"))
            .Cue(9.3f, () => handle.Play(LeafClips.LeverPull))
            .Sound(9.3f, LockSounds.PullLever, lever)
            .Sound(10, BuckVoice.See[0], lever)
            .Cue(15.4f, () => gameOver.Skalbagge.animationHolder.CrossFade("taunt"))
            .Sound(15.4f, CreatureSounds.BeetleHunts, (Lair, 1, 0))
            .Cue(16.5f, () => gameOver.Skalbagge.animationHolder.CrossFade("idle"))
            .Sound(18.6f, PlayerVoice.Scream, eyes)
            .Sound(19.85f, CreatureSounds.BeetleBites, eyes)
            .Film(
                new CameraMove((ThiefAt + 7, 1.4f, 1), (ThiefAt, 2.3f, 0))
                    .To(3.98f, (ThiefAt + 5.6f, 1.3f, 0.6f), (ThiefAt, 2.3f, 0))
                    .Cut(AtLever(-8.5f, 3, -1), AtLever(-1, 3.1f, 0))
                    .To(7, AtLever(-7, 3.2f, -0.5f), AtLever(-1, 3.3f, 0))
                    .Cut((ThiefAt + 3.4f, 1.5f, -1.6f), (ThiefAt, 1.5f, 0))
                    .To(8.9f, (ThiefAt + 2.8f, 1.6f, -1.1f), (ThiefAt, 1.6f, 0))
                    .Cut(AtLever(-5.6f, 3.3f, 1.2f), AtLever(-0.8f, 3.3f, -1.3f))
                    .To(10.5f, AtLever(-5, 3.3f, 0.8f), AtLever(-0.8f, 3.3f, -1.3f))
                    .Cut((-11, 1.2f, 1), (0, 2, 0))
                    .To(17.9f, (-4, 1.2f, 0.2f), (4, 1.7f, 0))
                    .Cut(eyes, (0, 1.5f, 0))
                    .To(20, eyes, (0, 1.2f, 0), roll: 8)
                    .Shake(18.4f, 20, 0.9f)
            );

        gameOver.gameOverScene2 = set.Staged(
            bob: (ThiefAt - 1.8f, 2, 105),
            buck: (ThiefAt - 1.4f, -1.9f, 65),
            Ambiences.Cave
        );
    }
}
