using Nightlatch.Art.Figures;

namespace Nightlatch.Scenes.Staging;

/// <summary>
/// The place of a staged scene, switched off until it is played: a camera, lamps and the player (the thief unless
/// another figure is given), all in the set's own coordinates. Its <see cref="Screenplay"/>s become clips of
/// <see cref="Director"/>.
/// </summary>
public sealed class FilmSet
{
    private const float FieldOfView = 48;

    /// <summary>In front of the player's own cameras.</summary>
    private const int CameraDepth = 10;

    public FilmSet(Scene scene, string name, Vector3 origin, float yaw = 0, Figure? player = null)
    {
        Root = scene.Add(name);
        Root.SetPose(origin, Rotations.Yaw(yaw));
        Root.Active = false;
        Director = Root.Add(new AnimationPlayer());
        Camera = Root.AddChild("StageCamera").Add(new Camera { FieldOfView = FieldOfView, Depth = CameraDepth });
        Thief = (player ?? ThiefFigure.Figure).Spawn(Root);
        Thief.Animation.PlayOnEnable = null;
    }

    public SceneObject Root { get; }
    public AnimationPlayer Director { get; }
    public Camera Camera { get; }
    public FigureRig Thief { get; }

    /// <summary>A place on the floor for somebody to stand.</summary>
    public SceneObject Mark(string name, float x, float z, float yaw) => Root.AddChild(name, new(x, 0, z), yaw);

    /// <summary>A light on the actors, which burns whatever has become of the house's own.</summary>
    public void Light(Vector3 place, Color color, float intensity, float range) =>
        Root.AddChild("StageLamp", place)
            .Add(
                new Lamp
                {
                    Color = color,
                    Intensity = intensity,
                    Range = range,
                    Dynamic = true,
                    OnMains = false,
                }
            );

    public void HearStepsOf(FigureRig walker, IReadOnlyList<AudioClip> steps) =>
        walker.Animation.On("step", () => Root.Scene.Audio.PlayAt(Root.Scene.Random.Pick(steps), walker.Root.Position));
}
