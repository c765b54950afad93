using static Nightlatch.Art.Figures.Creature;

namespace Nightlatch.Art.Figures;

/// <summary>The beetle's clips. It runs on two tripods of legs in turn, and rears up to threaten and to strike.</summary>
public static class BeetleActs
{
    /// <summary>Units a second that "walk" covers at clip speed 1. "idle" is paced for the speed of a hunt, 3.5.</summary>
    public const float WalkSpeed = 8.5f / 3.5f;

    private const float KeysPerSecond = 24;

    internal static IEnumerable<AnimationClip> All() =>
        [
            Bake(
                    "walk",
                    1,
                    loops: true,
                    time => new(Jaws: 18 + 10 * float.SinPi(2 * time), Roll: 2 * float.SinPi(2 * time), Stride: time)
                )
                .Event(0.01f, "step")
                .Event(0.51f, "step"),
            Bake(
                "idle",
                12,
                loops: true,
                time =>
                    new(
                        Rise: 0.05f * float.SinPi(time / 3),
                        Nod: 7 * float.SinPi(time / 6),
                        Jaws: 6 + 12 * float.SinPi(time / 1.5f),
                        Wings: 2 + 2 * float.SinPi(time / 3)
                    )
            ),
            Bake("taunt", 1.1f, loops: false, time => Reared(Arch(time, 0, 1.1f), time)),
            Bake("hit", 3, loops: false, Strike),
            Bake("death", 3, loops: false, Die),
        ];

    private static Stance Reared(float share, float time) =>
        new(
            Rise: 0.55f * share,
            Pitch: -26 * share,
            Nod: 10 * share,
            Jaws: 42 * share,
            Wings: share * (38 + 5 * float.SinPi(time * 12)),
            Pawing: share
        );

    private static Stance Strike(float time)
    {
        var bites = MathF.Abs(float.CosPi(time * 1.6f));
        return Reared(Arch(time, 0, 3), time) with
        {
            Lunge = 0.5f * (1 - bites) * Arch(time, 0, 3),
            Jaws = 55 * bites - 12,
        };
    }

    private static Stance Die(float time)
    {
        var fallen = Maths.SmoothStep(0.5f, 1.3f, time);
        var twitch = float.SinPi(time * 7) * Maths.SmoothStep(3, 1.3f, time);
        var last = Reared(Arch(time, 0, 1), time);
        return last with
        {
            Rise = last.Rise - 0.35f * fallen,
            Roll = 168 * fallen,
            Jaws = 25 + 12 * twitch,
            Curl = fallen * (1 + 0.2f * twitch),
        };
    }

    private static AnimationClip Bake(string name, float seconds, bool loops, Func<float, Stance> stanceAt)
    {
        var steps = (int)(seconds * KeysPerSecond);
        var keys = Enumerable
            .Range(0, steps + 1)
            .Select(step => seconds * step / steps)
            .Select(time => (Time: time, Stance: stanceAt(time)))
            .ToArray();
        var clip = new AnimationClip(name, seconds, loops);
        void Track(string bone, Func<Stance, Quaternion> turn) =>
            clip.Turn(bone, Ease.Linear, [.. keys.Select(key => (key.Time, turn(key.Stance)))]);

        clip.Move("Thorax", Ease.Linear, [.. keys.Select(key => (key.Time, key.Stance.Place))]);
        Track("Thorax", stance => stance.Turn);
        Track("Head", stance => Rotations.Euler(stance.Nod, 0, 0));
        foreach (var side in Side.Both)
        {
            Track(Name(side, "Jaw"), stance => Rotations.Yaw(stance.Jaws * side.Sign));
            Track(Name(side, "Wing"), stance => Rotations.Euler(stance.Wings, -stance.Wings * side.Sign, 0));
            foreach (var leg in Enumerable.Range(0, BeetleFigure.LegsASide))
            {
                Track(Name(side, "Thigh", leg), stance => Bend(stance, side, leg).Thigh);
                Track(Name(side, "Shin", leg), stance => Bend(stance, side, leg).Shin);
            }
        }
        return clip;
    }

    /// <summary>Where a foot is to be, as seen from the thorax at rest.</summary>
    private static Vector3 Footing(Stance stance, Side side, int leg)
    {
        var (hip, _, rest) = BeetleFigure.Leg(side, leg);
        var foot = rest;
        if (stance.Stride is { } stride)
        {
            var phase = (stride + (leg + (side == Side.Left ? 0 : 1)) * 0.5f) % 1;
            foot += new Vector3(
                0,
                0.45f * MathF.Max(0, -float.SinPi(2 * phase)),
                WalkSpeed * (MathF.Abs(phase - 0.5f) - 0.25f)
            );
        }
        if (leg == 0)
            foot += stance.Pawing * new Vector3(0, 2.3f, 0.6f);
        var planted = BeetleFigure.Middle + Quaternion.Inverse(stance.Turn).Rotate(foot - stance.Place);
        return Vector3.Lerp(planted, Vector3.Lerp(hip, rest, 0.2f) with { Y = -0.3f }, stance.Curl);
    }

    private static (Quaternion Thigh, Quaternion Shin) Bend(Stance stance, Side side, int leg) =>
        BeetleFigure.Leg(side, leg).Reach(Footing(stance, side, leg));

    /// <param name="Stride">How far through a cycle of steps it is; none while it stands.</param>
    /// <param name="Pawing">How far the forelegs are raised, 0 to 1.</param>
    /// <param name="Curl">How far all legs are drawn in, 0 to 1.</param>
    private readonly record struct Stance(
        float Rise = 0,
        float Lunge = 0,
        float Pitch = 0,
        float Roll = 0,
        float Nod = 0,
        float Jaws = 0,
        float Wings = 0,
        float? Stride = null,
        float Pawing = 0,
        float Curl = 0
    )
    {
        public Vector3 Place => BeetleFigure.Middle + new Vector3(0, Rise, Lunge);
        public Quaternion Turn => Rotations.Euler(Pitch, 0, Roll);
    }
}
