namespace Nightlatch.Art.Figures;

/// <summary>What the hunters all do alike, each from a stance of their own and in a manner given as data.</summary>
internal static class CommonActs
{
    /// <summary>The moment at which a <see cref="Blow"/> lands, in seconds.</summary>
    public const float BlowLands = 0.62f;

    /// <summary>
    /// A blow with whatever the right hand holds: raised by 0.4 seconds, struck so that it lands at
    /// <see cref="BlowLands"/>, carried <paramref name="through"/> by <paramref name="throughAt"/>, and then gloated
    /// over from <paramref name="gloatAt"/>. The rest of the act is the figure's own.
    /// </summary>
    public static Choreography Blow(
        Pose stand,
        Pose raised,
        Func<Pose, Pose> struck,
        Hand through,
        Pose gloat,
        float throughAt = 0.95f,
        float gloatAt = 2
    ) =>
        new Choreography(stand)
            .To(0.4f, raised)
            .Strike(BlowLands, struck)
            .To(throughAt, pose => pose with { Right = through })
            .To(gloatAt, gloat);

    /// <summary>
    /// How one of the Gaol's men begins a catch: he lunges a step and takes his catch by the throat, low, with his left
    /// hand, looking straight at it, and then hoists it up to his face. The rest of the catch is his own.
    /// </summary>
    /// <param name="across">Where the throttling hand is, in arm lengths outward: below zero it is across the chest.</param>
    public static Choreography Seize(Pose stand, float across, Lunge lunge, Hoist hoist) =>
        new Choreography(stand)
            .To(
                lunge.At,
                stand with
                {
                    Hips = lunge.Hips,
                    Torso = lunge.Torso,
                    Gaze = default,
                    Jaw = lunge.Jaw,
                    Left = Throttling(across, -0.15f, 0.95f),
                    Right = lunge.Right ?? stand.Right,
                    LeftFoot = lunge.Step,
                }
            )
            .To(
                hoist.At,
                pose =>
                    pose with
                    {
                        Hips = new(0, -0.05f, 0.05f),
                        Torso = hoist.Torso,
                        Gaze = hoist.Gaze,
                        Jaw = hoist.Jaw,
                        Left = Throttling(across, hoist.Up, hoist.Forward),
                    }
            );

    /// <summary>A left hand round the throat of somebody held up, <paramref name="across"/> as in <see cref="Seize"/>.</summary>
    public static Hand Throttling(float across, float up, float forward) =>
        new Hand(across, up, forward, Grip: 0.55f).Pointing(-0.3f, 1, 0);

    /// <summary>
    /// What the catch of <see cref="Seize"/> sees, with the same times: the lunge, and then the face that he is lifted
    /// up to, at a tilt of <paramref name="roll"/> degrees. It shakes while he is dragged up.
    /// </summary>
    public static CameraMove Seized(float lungeAt, float hoistAt, float roll) =>
        new CameraMove((0, 3.3f, 2.75f), (0, 3.6f, 0.6f))
            .To(lungeAt, (0, 3.3f, 2.5f), (0, 3.55f, 0.95f))
            .To(hoistAt, (0, 4.2f, 1.85f), (0, 3.87f, 0.5f), roll)
            .Shake(0.2f, hoistAt + 0.1f, 1.55f);

    /// <summary>Dropped, to the <paramref name="side"/>: on the floor by <paramref name="landAt"/>, looking up at the captor by <paramref name="endAt"/>.</summary>
    public static CameraMove Dropped(this CameraMove view, Side side, float landAt, float endAt) =>
        view.To(landAt, (0.45f * side.Sign, 0.4f, 2.35f), (0, 0.75f, 0), roll: 52 * side.Sign)
            .To(endAt, (0.48f * side.Sign, 0.35f, 2.45f), (0, 2.95f, 0.3f), roll: 19 * side.Sign);

    /// <summary>
    /// Down on all fours, the hips lower by <paramref name="drop"/>, with the head laid on its side. A drop of much more
    /// than half the height of the hips sinks the knees into the floor.
    /// </summary>
    public static Act LookUnderBed(string name, Pose stand, float drop)
    {
        var down = stand with
        {
            Hips = new(0, -drop, -1.1f),
            Tilt = new(68, 0, 0),
            Torso = new(38, 0, 0),
            Gaze = new(0, 0, 62),
            Left = new Hand(0.4f, -0.35f, 0.3f, Grip: 0.1f).Pointing(-1, 0, 0.3f),
            Right = new Hand(0.45f, -0.3f, 0.3f, Grip: 1).Pointing(0, 0, 1),
            LeftFoot = new(0.25f, 0, -2.1f, Pitch: 60),
            RightFoot = new(0.25f, 0, -2.1f, Pitch: 60),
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

/// <summary>The height of the lunge of <see cref="CommonActs.Seize"/>, <paramref name="At"/> seconds in.</summary>
/// <param name="Step">Where the left foot steps to.</param>
/// <param name="Right">Where the right hand goes meanwhile, if it moves.</param>
internal readonly record struct Lunge(float At, Vector3 Hips, Vector3 Torso, float Jaw, Foot Step, Hand? Right = null);

/// <summary>The catch of <see cref="CommonActs.Seize"/> held up before the face, with the throttling hand's place.</summary>
internal readonly record struct Hoist(float At, Vector3 Torso, Vector3 Gaze, float Jaw, float Up, float Forward);
