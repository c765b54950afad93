/*
 * Builds the outdoor film set and hands its parts to startEndScene. A screenplay moves the runner
 * and the first camera and plays as soon as the set is enabled. The old couple stand in two groups
 * that start hidden, and Walks gives each figure a path that begins when its group is shown. A
 * second camera clip is added to the same director for the close look at the old woman's face.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Escape;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.EndScene;

/// <summary>
/// The player runs from the open door into the night, and the old couple come out to see him go. The set's origin is the
/// threshold, and the lane lies along +z.
/// </summary>
internal static class DoorstepEnding
{
    /// <summary>
    /// Names the screenplay's clip and is also what the director plays on enable, so the two uses
    /// must stay the same.
    /// </summary>
    private const string Opening = "Scene";
    private const float Seconds = 24;

    private static readonly Vector3 Doorstep = new(-1, 0, 2.6f);
    private static readonly Point Eye = (-2.5f, 2.4f, 17);
    private static readonly Point Door = (0, 4, 0);

    public static void Build(OldHouse house, startEndScene end)
    {
        // The couple start at negative z, behind the threshold, and walk out through this doorway,
        // so the leaf has to stand open.
        house[LockedDoor.Exit].Leaf.Rotate(0, 100, 0);
        var set = new FilmSet(
            house.Site.Root.Scene,
            "DoorstepEnding",
            house.Vestibule.At(11, house.Vestibule.Depth),
            player: GuestFigure.Figure
        );
        set.HearStepsOf(set.Thief, Steps.PlayerGravel);
        set.Light(new(1.2f, 2.2f, 6), Color.Hex(0xffd2a0), 0.8f, 10);
        set.Light(new(-3, 9, 13), Color.Hex(0xa8c0ff), 1.7f, 30);

        new Screenplay(set, Opening)
            .Begin((0, 0, -1), yaw: 0, until: 1.6f)
            .Run((0, 0, 10))
            .Stay("idle", 0.8f, yaw: 150)
            .Run((1.5f, 0, 50))
            .Exit()
            .Film(new CameraMove((-6, 1.6f, 24), (0, 6.5f, 0)).To(9, Eye, Door).To(Seconds, (-3.5f, 3, 24), (0, 5, 0)));
        set.Director.PlayOnEnable = Opening;

        end.hagwen1 = Hidden(set.Root, "Hagwen1");
        // She has about 11.8 units to go and the old man about 15.3. Both walk at the same pace,
        // so she is at the doorstep first when the group is shown.
        var her = Walks(HagwenFigure.Figure, end.hagwen1, "Walk", from: new(1.2f, 0, -9), to: Doorstep, then: "Look");
        Walks(GrandpaFigure.Figure, end.hagwen1, "walk", from: new(0, 0, -15), to: new(0.25f, 0, 0.3f), then: "idle");
        set.HearStepsOf(her, Steps.OldWomanFloor);
        end.hagwen3Home = Hidden(set.Root, "Hagwen3Home");
        var late = Walks(
            HagwenFigure.Figure,
            end.hagwen3Home,
            "Walk",
            from: new(-26, 0, 6),
            to: new(-1, 0, 3),
            then: "Look"
        );
        set.HearStepsOf(late, Steps.OldWomanGravel);

        // Comes to (-1, 3.8, 3.1), a face's height above the place where she stops. It is built on
        // Doorstep so that the camera follows if that is moved.
        var face = Doorstep + new Vector3(0, 3.8f, 0.5f);
        // Starts from Eye and Door, the view that the opening shot reaches at 9 seconds, then
        // closes in to 1.7 units from the face. The clip's length of 4 matches the last key.
        set.Director.Add(
            new CameraMove(Eye, Door)
                .To(1.2f, face + new Vector3(-0.2f, -0.2f, 2.6f), face, roll: 4)
                .To(4, face + new Vector3(0, -0.1f, 1.7f), face, roll: 9)
                .Shake(1, 1.7f, 1.5f)
                .AddTo(new AnimationClip(startEndScene.CameraClip, 4), set.Camera.Owner.Name)
        );
        (end.cam1, end.hagwen1Anim, end.hagwenAnim) = (set.Root, set.Director, her.Animation);
        end.soundEffects = set.Root.Tune("Laugh", OldWomanVoice.Shriek);
    }

    /// <summary>
    /// Switches the group off before anyone is put in it, so that the walkers' PlayOnEnable clips
    /// wait until the group is shown.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var group = parent.AddChild(name);
        group.Active = false;
        return group;
    }

    /// <summary>Somebody who sets off as soon as he is shown, at an old woman's pace.</summary>
    private static FigureRig Walks(Figure who, SceneObject parent, string gait, Vector3 from, Vector3 to, string then)
    {
        const string Way = "Way";
        const string Arrival = "Arrival";
        var walker = parent.AddChild(who.Name, from, (to - from).Yaw());
        var rig = who.Spawn(walker);
        rig.Animation.PlayOnEnable = gait;
        // The old woman's pace serves for whoever walks. The late arrival's 25.2 units therefore
        // take her a little over twice as long as the 11.8 from indoors.
        var seconds = Vector3.Distance(from, to) / HagwenFigure.Pace;
        // The extra tenth of a second keeps the arrival event inside the clip and not on its very
        // end.
        var clip = new AnimationClip(Way, seconds + 0.1f)
            .Move(AnimationClip.Self, Ease.Linear, (0, from), (seconds, to))
            .Event(seconds, Arrival);
        // The path moves the walker while the rig inside it plays the gait. Arrival is what joins
        // the two, by fading the gait into the closing pose.
        walker.Add(new AnimationPlayer(clip) { PlayOnEnable = Way }).On(Arrival, () => rig.Animation.CrossFade(then));
        return rig;
    }
}
