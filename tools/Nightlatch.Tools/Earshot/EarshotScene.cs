using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Tools.Earshot;

/// <summary>
/// A study with one door onto a long corridor, and a listener who stands still in it, a little way from the door and
/// facing it. Bob walks the corridor from the listener's left to his right twice: past the open door, and then, once
/// he has been put back where he began, past the same door shut. Nothing else in the scene makes a sound.
/// </summary>
public static class EarshotScene
{
    public const string Name = "Earshot";
    private const string Script = "Earshot";

    /// <summary>Bob's pace on his rounds, and his walking clip's speed at that pace.</summary>
    private const float Pace = 3;
    private const float ClipSpeed = 0.5f;

    /// <summary>The listener's distance from the door, which sets how much of the corridor he hears through it.</summary>
    private const float FromDoor = 1.5f;

    /// <summary>Of the corridor's own floor, from its south wall.</summary>
    private const float PathDepth = 4.5f;

    private static readonly (float From, float To) CorridorX = (-26, 40);

    /// <summary>In seconds of the script: when the door opens, each walk begins, and the door shuts.</summary>
    private const float Opens = 0.5f;
    private const float FirstWalk = 2;
    private const float Shuts = 3;
    private const float Rest = 4;

    public static void Build(Scene scene)
    {
        var site = new Site(scene, "House");
        var ground = site.Storey(0);
        var study = ground.Room("Study", x: (0, 14), z: (0, 10), new Finish(Boards, (Plaster, Tints.Cream)));
        var corridor = ground.Room(
            "Corridor",
            x: CorridorX,
            z: (10, 16),
            new Finish(Boards, (Plaster, Tints.Cream * 0.8f))
        );
        var door = study.North.Doorway(7).Hinge("Door", DoorLeaves.Panelled(Tints.Walnut), new("Open", "Close"));
        study.Hang(Lamps.EnamelShade(), 7, 4);
        for (var x = 6f; x < corridor.Width; x += 14)
            corridor.Hang(Lamps.Caged(), x, 3);
        site.Raise();

        var ear = scene.Add("Listener", study.At(7, 10 - FromDoor, 3.3f));
        ear.Add(new Camera { FieldOfView = 70 });

        var stage = scene.Add("Stage");
        var bob = BobFigure.Figure.Spawn(stage.AddChild("Bob"));
        bob.Animation.PlayOnEnable = "idle";
        bob.Root.Rotation = Rotations.Yaw(90);
        var feet = bob.Root.AddChild("Feet", Vector3.UnitY * 0.5f);
        var steps = feet.Add(
            new HagwenFootstep
            {
                source = feet.Add<AudioSource>(),
                footstep = Steps.BobFloor,
                floors = new(Steps.BobBoards, Steps.BobStone, Steps.BobCarpet),
                footstepGrus = Steps.BobGravel,
                footing = Footing.Boards,
            }
        );
        bob.Animation.On("step", steps.step);

        var (start, end) = (corridor.At(2, PathDepth), corridor.At(corridor.Width - 2, PathDepth));
        var walk = Vector3.Distance(start, end) / Pace;
        var secondWalk = FirstWalk + walk + Shuts + Rest;
        var director = stage.Add(new AnimationPlayer());
        var clip = new AnimationClip(Script, secondWalk + walk + Rest)
            .Move(
                bob.Root.Name,
                Ease.Linear,
                (0, start),
                (FirstWalk, start),
                (FirstWalk + walk, end),
                (FirstWalk + walk + 0.5f, end),
                (FirstWalk + walk + 0.51f, start),
                (secondWalk, start),
                (secondWalk + walk, end)
            )
            .Event(Opens, "open")
            .Event(FirstWalk, "walk")
            .Event(FirstWalk + walk, "stop")
            .Event(FirstWalk + walk + Shuts, "shut")
            .Event(secondWalk, "walk")
            .Event(secondWalk + walk, "stop");
        director.Add(clip);
        var leaf = door.Get<AnimationPlayer>();
        director.On("open", () => leaf.Play("Open"));
        director.On("shut", () => leaf.Play("Close"));
        director.On(
            "walk",
            () =>
            {
                bob.Animation.CrossFade("Walk", 0.2f);
                bob.Animation["Walk"].Speed = ClipSpeed;
            }
        );
        director.On("stop", () => bob.Animation.CrossFade("idle", 0.2f));
    }

    /// <summary>Starts the script, once everything in the scene has been made; it is over when this answers false.</summary>
    public static Func<bool> Play(Scene scene)
    {
        var director = scene.Find("Stage")!.Get<AnimationPlayer>();
        director.Play(Script);
        return () => director.IsPlaying(Script);
    }
}
