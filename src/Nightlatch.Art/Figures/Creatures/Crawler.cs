using static Nightlatch.Art.Figures.Creature;

namespace Nightlatch.Art.Figures;

/// <summary>
/// The body plan of a thing that crawls on pairs of jointed legs, each a thigh and a shin hung from one trunk bone at
/// <paramref name="middle"/>. Legs are counted from the front.
/// </summary>
internal sealed class Crawler(string trunk, Vector3 middle, int legsASide, Func<Side, int, JointedLeg> leg)
{
    public Vector3 Middle => middle;

    public JointedLeg Leg(Side side, int number) => leg(side, number);

    public static string Thigh(Side side, int leg) => Name(side, "Thigh", leg);

    public static string Shin(Side side, int leg) => Name(side, "Shin", leg);

    /// <summary>The bones of the legs on one side.</summary>
    public IEnumerable<CreatureBone> Bones(Side side)
    {
        for (var number = 0; number < legsASide; number++)
        {
            yield return new(Thigh(side, number), trunk, Leg(side, number).Hip);
            yield return new(Shin(side, number), Thigh(side, number), Leg(side, number).Knee);
        }
    }

    /// <summary>Sculpts every leg in one shape, with the weights of its own two bones.</summary>
    public void SculptLegs(Sculpture sculpture, OnBone on, LegShape shape)
    {
        foreach (var side in Side.Both)
            for (var number = 0; number < legsASide; number++)
                shape.Sculpt(sculpture, Leg(side, number), on(Thigh(side, number)), on(Shin(side, number)));
    }

    /// <summary>
    /// How far a foot is from its place at rest, <paramref name="stride"/> turns into a walk on two tripods: the legs of
    /// a side take turns, and each moves with the one across from it. <paramref name="reach"/> is the ground that a
    /// whole turn covers, and <paramref name="lift"/> how high a foot is picked up.
    /// </summary>
    public static Vector3 Step(float stride, Side side, int leg, float reach, float lift)
    {
        var phase = (stride + (leg + (side == Side.Left ? 0 : 1)) * 0.5f) % 1;
        return new(0, lift * MathF.Max(0, -float.SinPi(2 * phase)), reach * (MathF.Abs(phase - 0.5f) - 0.25f));
    }

    /// <summary>A point that stays where it is on the floor, as seen from the trunk at rest, however the body is held.</summary>
    public Vector3 Planted(Attitude body, Vector3 point) =>
        middle + Quaternion.Inverse(body[trunk]).Rotate(point - middle - body.Shift);

    /// <summary>Keeps each foot on its place on the floor, but for a step.</summary>
    public void Plant(Attitude body, Func<Side, int, Vector3> step) =>
        Flex(body, (side, number, rest) => Planted(body, rest.Foot + step(side, number)));

    /// <summary>Brings each foot to a point that is carried along with the body.</summary>
    public void Flex(Attitude body, Func<Side, int, JointedLeg, Vector3> foot)
    {
        foreach (var side in Side.Both)
            for (var number = 0; number < legsASide; number++)
            {
                var rest = Leg(side, number);
                (body[Thigh(side, number)], body[Shin(side, number)]) = rest.Reach(foot(side, number, rest));
            }
    }
}
