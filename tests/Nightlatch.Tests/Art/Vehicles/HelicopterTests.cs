using Nightlatch.Art.Devices;
using Nightlatch.Art.Vehicles;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Art.Vehicles;

public sealed class HelicopterTests
{
    private const string RunUp = "helicopterShake";

    /// <summary>
    /// As the rotor runs up, each needle swings round the middle of its own gauge, never out of the panel's face, and
    /// nothing in the cockpit jumps from where it stood at rest when the engine catches.
    /// </summary>
    [Fact]
    public void The_needles_climb_in_the_face_of_their_gauges_and_nothing_jumps_as_the_engine_starts()
    {
        var box = new Sandbox();
        var airframe = HelicopterModel.Build("Open", "Close").Install(box.Scene.Add("Pad")).Child("Airframe");
        var needles = airframe.Children.Where(child => child.Name.StartsWith("Needle")).ToList();
        var resting = needles.Select(needle => needle.LocalRotation).ToList();
        var shake = airframe.Get<AnimationPlayer>();
        Assert.Equal(7, needles.Count);

        shake.Pose(RunUp, 0);
        Assert.Equal(Vector3.Zero, airframe.LocalPosition);
        Assert.All(
            needles.Zip(resting),
            each => Assert.InRange(Degrees(each.First.LocalRotation, each.Second), 0, 0.5f)
        );

        shake.Pose(RunUp, 1);
        Assert.All(
            needles.Zip(resting),
            each =>
            {
                var (now, rest) = (each.First.LocalRotation, each.Second);
                Assert.InRange(Degrees(now, rest), 15, 180);
                var (face, restingFace) = (
                    Vector3.Transform(Vector3.UnitZ, now),
                    Vector3.Transform(Vector3.UnitZ, rest)
                );
                Assert.InRange(Vector3.Dot(face, restingFace), 0.9999f, 1.0001f);
            }
        );
    }

    private static float Degrees(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * 180 / MathF.PI;
}
