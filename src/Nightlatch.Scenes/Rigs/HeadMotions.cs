/*
 * Builds the head's clips from two kinds of source. Walking bobs are sampled from a sine wave and
 * loop, while landing, flinching, falling, rising and waking are short lists of hand-set keys that
 * play through once. Both write offsets and angles to the clip's own object, so a key of zeros is
 * the resting pose.
 */
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Rigs;

/// <summary>How the player's head moves by itself, in units and degrees away from where it rests.</summary>
internal static class HeadMotions
{
    private const string Self = AnimationClip.Self;

    /// <summary>Two steps at a run.</summary>
    private const float StrideSeconds = 0.66f;
    private const int KeysPerStride = 16;

    /// <summary>
    /// Fall ends in this pose and Rise starts from it, so the head does not jump between them. It
    /// must stay declared above Gait: static fields are initialised in textual order, and Gait
    /// would otherwise read null.
    /// </summary>
    private static readonly Key Sprawled = new(0, Drop: 2.65f, Pitch: 12, Yaw: -8, Roll: 38);

    public static readonly AnimationClip Land = Clip(HeadClips.Land, new(0), new(0.09f, 0.28f, 2.5f), new(0.4f));

    public static readonly AnimationClip[] Gait =
    [
        Bob(HeadClips.Bob, limp: 0),
        Bob(HeadClips.HurtBob, limp: 1),
        Bob(HeadClips.MoreHurtBob, limp: 2),
        Clip(HeadClips.Flinch, new(0), new(0.1f, 0.35f, 9, -4, 8), new(0.3f, 0.2f, -3, 2, -3), new(0.7f)),
        Clip(
            HeadClips.Fall,
            new(0),
            new(0.2f, 2.75f, 30, -4, 20),
            new(0.45f, 2.45f, 18, -6, 32),
            new(0.8f, 2.7f, 14, -8, 42),
            Sprawled with
            {
                Time = FPSControllerNEW.SecondsOnTheFloor,
            }
        ),
        Clip(
            HeadClips.Rise,
            Sprawled,
            new(0.9f, 2.1f, 34, 0, 8),
            new(1.5f, 1.9f, 24, 6, -4),
            new(2.5f, 0.25f, 8, -2, 3),
            new(FPSControllerNEW.SecondsToRise)
        ),
        // The screen is black for the first two seconds of a morning, and the controls come back after six and a half.
        Clip(
            HeadClips.Wake,
            new(0, 2.85f, -70, 0, 25),
            new(2.8f, 2.85f, -66, 0, 18),
            new(3.7f, 2.7f, -40, -28, 8),
            new(4.7f, 1.7f, 14, 16, -6),
            new(5.8f, 0.2f, 8, -3, 3),
            new(6.4f)
        ),
        Clip(
            HeadClips.WakeInCage,
            new(0, 2.85f, 0, 0, 82),
            new(3f, 2.85f, -4, 0, 76),
            new(3.9f, 2f, 6, -38, 10),
            new(4.9f, 1.7f, -8, 34, -5),
            new(5.9f, 0.15f, 4, 0, 2),
            new(6.4f)
        ),
    ];

    /// <param name="limp">How much deeper and more crooked every other step is.</param>
    private static AnimationClip Bob(string name, float limp)
    {
        // One key more than the steps, so that the last, at the full stride, repeats the first and
        // the loop closes without a jerk.
        var positions = new (float, Vector3)[KeysPerStride + 1];
        var angles = new (float, Vector3)[KeysPerStride + 1];
        for (var i = 0; i <= KeysPerStride; i++)
        {
            var time = StrideSeconds * i / KeysPerStride;
            var sway = MathF.Sin(MathF.Tau * i / KeysPerStride);
            // Only the half of the stride where sway is positive limps. With a limp of 2, the head
            // drops 0.085 + 0.14 = 0.225 at a quarter of the stride, but 0.085 at three quarters.
            var badLeg = limp * MathF.Max(sway, 0) * sway;
            positions[i] = (time, new(0.035f * sway, -0.085f * sway * sway - 0.07f * badLeg, 0));
            angles[i] = (time, new(0, 0, -0.25f * sway - 0.9f * badLeg));
        }
        // The step events fall at a quarter and three quarters, where sway peaks and the head is
        // lowest, so footfalls match the dips.
        return new AnimationClip(name, StrideSeconds, loops: true)
            .Move(Self, Ease.Linear, positions)
            .Turn(Self, Ease.Linear, angles)
            .Event(StrideSeconds * 0.25f, HeadClips.StepEvent)
            .Event(StrideSeconds * 0.75f, HeadClips.StepEvent);
    }

    /// <summary>
    /// The last key's time sets the clip's length, so keys must be given in order of time, and at
    /// least one is needed.
    /// </summary>
    private static AnimationClip Clip(string name, params Key[] keys) =>
        new AnimationClip(name, keys[^1].Time)
            .Move(Self, Ease.Smooth, [.. keys.Select(key => (key.Time, -Vector3.UnitY * key.Drop))])
            .Turn(
                Self,
                Ease.Smooth,
                [.. keys.Select(key => (key.Time, Rotations.Euler(key.Pitch, key.Yaw, key.Roll)))]
            );

    /// <summary>
    /// Drop is measured downward, so a positive value lowers the head; whatever is left out stays
    /// at rest.
    /// </summary>
    private sealed record Key(float Time, float Drop = 0, float Pitch = 0, float Yaw = 0, float Roll = 0);
}
