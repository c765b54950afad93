/*
 * Turns a Pose into a place and a turn for each bone, all within the constructor; afterwards the
 * object only answers questions. Two arrays indexed by bone hold the result, and work runs from
 * parent to child because Root reads the parent's entry. The feet are fixed first and the hips
 * lowered to suit them, then Bend finds elbows and knees from where wrist and ankle should be. The
 * heading goes on last, over the finished bones.
 */
namespace Nightlatch.Art.Figures;

/// <summary>A pose worked out for one physique: the place and turn of every bone, in the figure's own space.</summary>
public sealed class Posture
{
    private const float JawDegrees = 26f;
    private const float FistDegrees = 88f;

    private readonly Physique physique;
    private readonly Vector3[] places = new Vector3[Bones.Count];
    private readonly Quaternion[] turns = new Quaternion[Bones.Count];

    public Posture(Physique physique, Pose pose)
    {
        this.physique = physique;
        var (leftAnkle, rightAnkle) = (Ankle(Side.Left, pose.LeftFoot), Ankle(Side.Right, pose.RightFoot));
        turns[0] = Rotations.Euler(pose.Tilt);
        places[0] = physique.Joint(Bone.Pelvis) + pose.Hips;
        // The hips sink as far as they must for both feet to stay where they were put.
        places[0].Y -= MathF.Max(Shortfall(Side.Left, leftAnkle), Shortfall(Side.Right, rightAnkle));

        var gaze = Rotations.Euler(pose.Gaze);
        // Spine and chest are both measured from the pelvis, not from each other, so the spine's
        // half is a midpoint and does not add to the chest's full turn.
        Set(Bone.Spine, turns[0] * Rotations.Euler(pose.Torso / 2));
        Set(Bone.Chest, turns[0] * Rotations.Euler(pose.Torso));
        Set(Bone.Neck, Quaternion.Slerp(Turn(Bone.Chest), gaze, 0.4f));
        Set(Bone.Head, gaze);
        Set(Bone.Jaw, gaze * Rotations.Euler(pose.Jaw * JawDegrees, 0, 0));
        Arm(Side.Left, pose.Left);
        Arm(Side.Right, pose.Right);
        Leg(Side.Left, pose.LeftFoot, leftAnkle);
        Leg(Side.Right, pose.RightFoot, rightAnkle);

        // Ankles, hips and limbs are all solved facing forward, so this must come last. It cancels
        // out of LocalTurn for bones with a parent, leaving the pelvis alone to carry the heading
        // into a clip.
        var heading = Rotations.Yaw(pose.Heading);
        for (var i = 0; i < Bones.Count; i++)
            (places[i], turns[i]) = (heading.Rotate(places[i]), heading * turns[i]);
    }

    public Vector3 Place(Bone bone) => places[(int)bone];

    public Quaternion Turn(Bone bone) => turns[(int)bone];

    /// <summary>A bone's turn on its parent.</summary>
    public Quaternion LocalTurn(Bone bone) =>
        bone == Bone.Pelvis ? Turn(bone) : Quaternion.Normalize(Quaternion.Inverse(Turn(bone.Parent())) * Turn(bone));

    /// <summary>The hand that puts the wrist on a point, for a pose without a heading.</summary>
    public Hand Reaching(Side side, Vector3 point, float grip)
    {
        // Undoes the wrist formula in Arm. The shoulder's place depends on hips and trunk, so the
        // answer fits only a pose that shares them.
        var reach = side.Mirror(point - Place(side.UpperArm)) / physique.ArmLength;
        return new(reach.X, reach.Y, reach.Z, grip);
    }

    /// <summary>
    /// Where a bone begins: its rest offset, carried round by the parent. The parent must be set
    /// already, or this reads the arrays' initial zeros.
    /// </summary>
    private Vector3 Root(Bone bone) => Place(bone.Parent()) + Turn(bone.Parent()).Rotate(physique.Offset(bone));

    private void Set(Bone bone, Quaternion turn) => (places[(int)bone], turns[(int)bone]) = (Root(bone), turn);

    private static Quaternion Sole(Side side, Foot foot) => Rotations.Euler(foot.Pitch, foot.Splay * side.Sign, 0);

    private Vector3 Ankle(Side side, Foot foot)
    {
        // The foot rocks about its ball when on its toes and about its heel otherwise, and that
        // point stays put. At pitch 0 the two pivot terms cancel, leaving the ankle straight above
        // the foot, so changing pivot there causes no jump.
        var pivot = Vector3.UnitZ * (foot.Pitch > 0 ? physique.Ball : -physique.Heel);
        return side.Mirror(new(physique.HipSpan + foot.Out, foot.Up, foot.Forward))
            + Rotations.Yaw(foot.Splay * side.Sign).Rotate(pivot)
            + Sole(side, foot).Rotate(Vector3.UnitY * Physique.AnkleHeight - pivot);
    }

    private float Shortfall(Side side, Vector3 ankle)
    {
        var leg = Root(side.Thigh) - ankle;
        var longest = physique.LegLength * 0.995f;
        // How far the hip is above the highest point from which the leg still reaches. With a
        // longest reach of 1 and the ankle 0.6 away horizontally, the hip may be 0.8 up; at 0.9 it
        // must sink 0.1.
        return MathF.Max(0, leg.Y - MathF.Sqrt(MathF.Max(0, longest * longest - leg.Flat().LengthSquared())));
    }

    private void Leg(Side side, Foot foot, Vector3 ankle)
    {
        // The slight upward part still gives the knee a direction to bend when the leg is
        // stretched straight forward.
        var knee = Rotations.Yaw(foot.Splay * side.Sign).Rotate(turns[0].Rotate(new(0, 0.3f, 1)));
        Bend(side.Thigh, ankle, physique.LegLength, knee, -Vector3.UnitY, Vector3.UnitZ);
        Set(side.Foot, Sole(side, foot));
    }

    private void Arm(Side side, Hand hand)
    {
        // The reach follows the figure's axes and not the chest's turn, so turning the trunk moves
        // the shoulder but not the hand's direction from it.
        var wrist = Root(side.UpperArm) + side.Mirror(hand.Reach) * physique.ArmLength;
        // Elbows point back for a low hand and swing forward as it rises: the last part is -0.8 at
        // Up 0, 0 at 0.5 and 0.8 at 1.
        var elbow = side.Mirror(new(0.4f, -0.6f, -0.8f + 1.6f * MathF.Max(0, hand.Up)));
        var hang = Physique.Hang(side);
        Bend(side.UpperArm, wrist, physique.ArmLength, Turn(Bone.Chest).Rotate(elbow), hang, -Vector3.UnitZ);

        var slack = Turn(side.Forearm);
        var turn = slack;
        // The thumb's length says how firmly to aim. Halfway between a slack hand and a pointing
        // one it is 0.5, so the wrist goes half the way.
        if (hand.Thumb.Length() is > 0.01f and var firmness)
        {
            var (thumb, along) = (side.Mirror(hand.Thumb), slack.Rotate(hang));
            turn = Quaternion.Slerp(slack, Between(Vector3.UnitZ, hang, thumb, along), MathF.Min(firmness, 1));
            // The forearm takes half of the twist, or the wrist would be wrung thin.
            var twisted = Between(hang, Vector3.UnitZ, along, turn.Rotate(Vector3.UnitZ));
            Set(side.Forearm, Quaternion.Slerp(slack, twisted, 0.5f));
        }
        // Each joint adds the same curl: a grip of 0.3 turns the fingers 26.4 degrees and the
        // fingertips 52.8.
        var curl = Rotations.Euler(0, 0, -side.Sign * hand.Grip * FistDegrees);
        Set(side.Hand, turn);
        Set(side.Fingers, turn * curl);
        Set(side.Fingertips, turn * curl * curl);
    }

    /// <summary>Bends a limb of two equal bones to end on a target, with its middle joint toward a direction.</summary>
    private void Bend(Bone upper, Vector3 target, float length, Vector3 toward, Vector3 restAlong, Vector3 restToward)
    {
        var line = target - Root(upper);
        var along = line.Normalized();
        var hinge = Vector3.Cross(along, toward).Normalized();
        // Each bone spans half the length. For a length of 0.8 and a target 0.48 away this is 0.6
        // and the bulge 0.8, so each bone runs 0.24 along the line and 0.32 aside, out and back.
        // Capped at 1, a limb too short for its target points straight at it.
        var straightness = MathF.Min(line.Length() / length, 1);
        var bulge = Vector3.Cross(hinge, along) * MathF.Sqrt(1 - straightness * straightness);
        var restHinge = Vector3.Cross(restAlong, restToward);
        Set(upper, Between(restAlong, restHinge, along * straightness + bulge, hinge));
        // Relies on the lower bone following the upper in the enum, and on the upper being set
        // first.
        Set(upper + 1, Between(restAlong, restHinge, along * straightness - bulge, hinge));
    }

    /// <summary>The turn that takes one direction exactly onto another, and a second as near as can be onto its own.</summary>
    internal static Quaternion Between(Vector3 from, Vector3 fromAside, Vector3 to, Vector3 toAside) =>
        Basis(to, toAside) * Quaternion.Inverse(Basis(from, fromAside));

    /// <summary>
    /// Main is matched exactly and aside only as nearly as a right angle allows. The tiny x nudge
    /// keeps the axes defined when aside is parallel to an upright main.
    /// </summary>
    private static Quaternion Basis(Vector3 main, Vector3 aside) =>
        Quaternion.CreateFromRotationMatrix(
            Matrix4x4.CreateWorld(Vector3.Zero, main, aside + new Vector3(1e-4f, 0, 0))
        );
}
