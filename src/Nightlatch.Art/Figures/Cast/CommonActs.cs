namespace Nightlatch.Art.Figures;

/// <summary>What the people of the Old House all do alike, each from a stance of their own.</summary>
internal static class CommonActs
{
    /// <summary>Down on all fours, the hips lower by <paramref name="drop"/>, with the head laid on its side.</summary>
    public static Act LookUnderBed(string name, Pose stand, float drop)
    {
        var down = stand with
        {
            Hips = new(0, -drop, -1.1f),
            Tilt = new(62, 0, 0),
            Torso = new(38, 0, 0),
            Gaze = new(0, 0, 62),
            Left = new Hand(0.4f, -0.35f, 0.3f, Grip: 0.1f).Pointing(-1, 0, 0.3f),
            Right = new Hand(0.45f, -0.3f, 0.3f, Grip: 1).Pointing(0, 0, 1),
            LeftFoot = new(0.25f, 0, -1.9f, Pitch: 55),
            RightFoot = new(0.25f, 0, -1.9f, Pitch: 55),
        };
        return new Choreography(stand)
            .To(0.8f, down)
            .Hold(1.3f)
            .Strike(
                1.55f,
                pose => pose with { Hips = new(0, -drop, -0.6f), Jaw = 1, Left = new(-0.1f, -0.1f, 0.95f, Grip: 0.3f) }
            )
            .Hold(4)
            .Tremble(1.5f, 4, 0.15f)
            .Once(name);
    }

    /// <summary>With a taser's arrow in the chest.</summary>
    public static Act Convulse(string name, Pose stand) =>
        new Choreography(stand)
            .To(
                0.15f,
                stand with
                {
                    Torso = new(-16, 0, 0),
                    Gaze = new(-30, 0, 12),
                    Jaw = 1,
                    Left = new(0.6f, -0.3f, 0.3f, Grip: 0),
                    Right = new Hand(0.6f, -0.3f, 0.2f, Grip: 1).Pointing(0.4f, 1, 0),
                }
            )
            .To(3, pose => pose with { Hips = new(0, -0.3f, 0), Torso = new(10, 0, 8) })
            .Tremble(0.1f, 3, 0.9f)
            .Once(name);
}
