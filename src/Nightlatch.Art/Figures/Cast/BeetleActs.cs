/*
 * Defines the beetle's clips as functions from time to a Stance, a small set of body, jaw, wing
 * and leg values. Act wraps such a function so that playing the clip passes each Stance to Take,
 * which writes it to the beetle's bones. Taunt, strike and death all start from Reared and
 * override parts of it.
 */
using static Nightlatch.Art.Figures.Creature;

namespace Nightlatch.Art.Figures;

/// <summary>The beetle's clips. It runs on two tripods of legs in turn, and rears up to threaten and to strike.</summary>
public static class BeetleActs
{
    /// <summary>Units a second that "walk" covers at clip speed 1. "idle" is paced for the speed of a hunt, 3.5.</summary>
    public const float WalkSpeed = 8.5f / 3.5f;

    /// <summary>
    /// A looping clip must end as it began. The sines in "idle" repeat every 6, 12, 3 and 6
    /// seconds, which all divide its 12, and those in "walk" repeat each second. A new period has
    /// to fit likewise.
    /// </summary>
    internal static IEnumerable<CreatureAct> All() =>
        [
            Act(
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
            Act(
                "walk",
                1,
                loops: true,
                time => new(Jaws: 18 + 10 * float.SinPi(2 * time), Roll: 2 * float.SinPi(2 * time), Stride: time)
            ) with
            {
                Events = [(0.01f, "step"), (0.51f, "step")],
            },
            Act("taunt", 1.1f, loops: false, time => Reared(Arch(time, 0, 1.1f), time)),
            Act("hit", 3, loops: false, Strike),
            Act("death", 3, loops: false, Die),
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
        // Swings between 1 and 0, with a bite every 0.625 seconds. At 0.3125 it is 0: the jaws are
        // at -12 degrees, past their rest, just as the lunge peaks. At 1 they gape to 43 and the
        // lunge is nil.
        var bites = MathF.Abs(float.CosPi(time * 1.6f));
        return Reared(Arch(time, 0, 3), time) with
        {
            Lunge = 0.5f * (1 - bites) * Arch(time, 0, 3),
            Jaws = 55 * bites - 12,
        };
    }

    private static Stance Die(float time)
    {
        // The roll starts at 0.5 seconds, while the beetle is still rearing, and stops at 168
        // degrees, so it lies slightly tilted. The twitch fades from 1.3 seconds to nothing at 3,
        // where the clip ends.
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

    private static CreatureAct Act(string name, float seconds, bool loops, Func<float, Stance> stanceAt) =>
        new(name, seconds, loops, (beetle, time) => Take(beetle, stanceAt(time)));

    /// <summary>
    /// Sets the body's shift and turn before the legs, because Planted works from the beetle's
    /// attitude to place the feet.
    /// </summary>
    private static void Take(Attitude beetle, Stance stance)
    {
        var body = BeetleFigure.Body;
        beetle.Shift = stance.Shift;
        beetle["Thorax"] = Rotations.Euler(stance.Pitch, 0, stance.Roll);
        beetle.Turn("Head", stance.Nod);
        beetle.TurnBoth("Jaw", yaw: stance.Jaws);
        beetle.TurnBoth("Wing", stance.Wings, -stance.Wings);
        body.Flex(
            beetle,
            (side, leg, rest) =>
            {
                var foot = rest.Foot;
                // Null means no stepping at all, whereas 0 is a real point in the cycle.
                if (stance.Stride is { } stride)
                    foot += Crawler.Step(stride, side, leg, WalkSpeed, lift: 0.45f);
                if (leg == 0)
                    foot += stance.Pawing * new Vector3(0, 2.3f, 0.6f);
                // A point below the body, a fifth of the way out from hip to foot. Vector3.Lerp
                // does not clamp, so a dying twitch that takes Curl to 1.2 pulls the foot beyond
                // it.
                var curled = Vector3.Lerp(rest.Hip, rest.Foot, 0.2f) with { Y = -0.3f };
                return Vector3.Lerp(body.Planted(beetle, foot), curled, stance.Curl);
            }
        );
    }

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
        public Vector3 Shift => new(0, Rise, Lunge);
    }
}
