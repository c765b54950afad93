namespace Nightlatch.Art.Figures;

/// <summary>The joints of a crawling thing's leg at rest.</summary>
internal readonly record struct JointedLeg(Vector3 Hip, Vector3 Knee, Vector3 Foot)
{
    /// <summary>The turns that bring the foot to a point, or as near as it reaches.</summary>
    public (Quaternion Thigh, Quaternion Shin) Reach(Vector3 point)
    {
        var (upper, lower) = (Vector3.Distance(Hip, Knee), Vector3.Distance(Knee, Foot));
        var line = point - Hip;
        var reach = MathF.Min(line.Length(), upper + lower);
        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var hinge = Vector3.Cross(line, Knee - Hip).Normalized();
        var bent =
            line.Normalized() * along
            + Vector3.Cross(hinge, line.Normalized()) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));

        var restHinge = Vector3.Cross(Foot - Hip, Knee - Hip);
        var thigh = Posture.Between(Knee - Hip, restHinge, bent, hinge);
        return (thigh, Quaternion.Inverse(thigh) * Posture.Between(Foot - Knee, restHinge, line - bent, hinge));
    }
}
