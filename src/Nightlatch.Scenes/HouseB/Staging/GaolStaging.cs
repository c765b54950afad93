using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Sets up the Gaol's three escapes and two game overs, once the house, its locks and its men are there.</summary>
internal static class GaolStaging
{
    public static readonly Color Lamplight = Color.Hex(0xffd2a0);
    public static readonly Color Moonlight = Color.Hex(0xa8c0ff);

    public static void Build(Scene scene, Gaol gaol, GameHud hud, GaolLures lures)
    {
        var stage = scene.Add("Finale");
        stage.Add(new Finale { blackScreen = hud.BlackScreen });

        var exits = scene.Only<CheckExitDoors>();
        (exits.KnarrGolv, exits.KnarrGolvExtreme) = (lures.KnarrGolv, lures.KnarrGolvExtreme);
        exits.EntreEscapeScene = EntranceEscape.Build(scene, gaol);
        exits.CellarEscapeScene = CellarEscape.Build(scene, gaol);
        exits.RoofEscapeScene = RoofEscape.Build(scene, gaol);
        exits.ExitDoorHall = scene.Piece("ExitDoorHall").Get<AnimationPlayer>();
        exits.ExitDoorCellar = scene.Piece("ExitDoorCellar").Get<AnimationPlayer>();
        exits.electricSparkle = Discharge.Add(exits.RoofEscapeScene.Owner, "ElectricSparkle", RoofEscape.Contact, 1.5f);
        exits.bobRagdoll = Felled(BobFigure.Figure);
        exits.buckRagdoll = Felled(BuckFigure.Figure);
        exits.EscapeMusic = stage.Tune("EscapeMusic", Music.Escape);
        exits.CongratulationsText =
        [
            Banner(hud),
            OverScene(hud.Title("Congratulations", Theme.Brass)),
            OverScene(hud.Subtitle("You are out, with the painting, the diamond and the coin.")),
        ];

        var gameOver = stage.Add(
            new playerDead
            {
                GameOverText = hud.GameOverCard("Nobody comes looking for a thief."),
                GameOverMusic = stage.Tune("GameOverMusic", Music.GameOver),
            }
        );
        PilloryGameOver.Build(scene, gameOver);
        CaveGameOver.Build(scene, gaol, gameOver, scene.Only<skalbaggeController>().Owner);
    }

    /// <summary>Gives the thief his sack, and a ground to be heard on.</summary>
    public static FilmSet WithSwag(this FilmSet set, IReadOnlyList<AudioClip> steps)
    {
        set.Thief[Bone.Chest].Add(new ModelView(ThiefFigure.Swag));
        set.HearStepsOf(set.Thief, steps);
        return set;
    }

    /// <summary>Hands a set over to the rules, with the places at which the men first stand.</summary>
    public static StagedScene Staged(
        this FilmSet set,
        (float X, float Z, float Yaw) bob,
        (float X, float Z, float Yaw) buck,
        AudioClip? ambience
    )
    {
        var staged = new StagedScene
        {
            director = set.Director,
            bobStandPoint = set.Mark("BobStandPoint", bob.X, bob.Z, bob.Yaw),
            buckStandPoint = set.Mark("BuckStandPoint", buck.X, buck.Z, buck.Yaw),
        };
        if (ambience is not null)
        {
            var source = new AudioSource
            {
                Clip = ambience,
                Loop = true,
                PlayOnEnable = true,
                Positional = false,
                Volume = 0,
            };
            staged.FadeInSound = set.Root.Add(new backgroundSound { source = set.Root.Add(source) });
        }
        return set.Root.Add(staged);
    }

    /// <summary>A part of the house that a scene borrows.</summary>
    public static SceneObject Piece(this Scene scene, string name) =>
        scene.Find(name) ?? throw new InvalidOperationException($"The Gaol has no {name}.");

    /// <summary>The one thing in the house that has a clip of this name.</summary>
    public static AnimationPlayer Playing(this Scene scene, string clip) =>
        scene.All<AnimationPlayer>().Single(player => player.Has(clip));

    /// <summary>A man who topples backward and, unlike one shot in play, never fades.</summary>
    private static Template Felled(Figure man) =>
        new(
            $"{man.Name}Felled",
            root => Ragdoll.Build(man, root)[Bone.Chest].Get<RigidBody>().Velocity = root.Forward * -6
        );

    /// <summary>Lifts a title clear of the actors, and puts it under the black screen to fade out with them.</summary>
    private static Label OverScene(Label title)
    {
        title.Frame.Offset += new Vector2(0, 240);
        title.Frame.Order += GameHud.Tier.Texts - GameHud.Tier.Titles;
        return title;
    }

    /// <summary>Darkens the top of the picture, behind the congratulations.</summary>
    private static Image Banner(GameHud hud) =>
        hud.Overlay(
            "EscapeBanner",
            Color.Black,
            Canvas.Texture(
                "Banner",
                4,
                64,
                c => c.Shade((_, v) => Color.White.WithAlpha(0.8f * Maths.SmoothStep(0.5f, 0.2f, v)))
            ),
            GameHud.Tier.Texts
        );
}
