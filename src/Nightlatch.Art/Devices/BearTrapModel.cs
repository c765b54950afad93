/*
 * Builds the trap in two fixed poses that differ only in the angle handed to Draw, which tilts the
 * jaws and lifts the inner ends of the springs; the rest is drawn alike in both.
 */
namespace Nightlatch.Art.Devices;

/// <summary>A steel trap with toothed jaws, two leaf springs and a chain.</summary>
public static class BearTrapModel
{
    private const float JawRadius = 0.62f;
    private const int Teeth = 9;

    public static Model Open() => Draw(jawDegrees: 6);

    public static Model Shut() => Draw(jawDegrees: 82);

    private static Model Draw(float jawDegrees)
    {
        var m = new ModelBuilder(Surfaces.Rust);
        m.Box((0, 0.03f, 0), (2.3f, 0.06f, 0.16f)).Box((0, 0.03f, 0), (0.14f, 0.05f, 0.9f));
        m.Cylinder((0, 0.06f, 0), (0, 0.12f, 0), 0.24f, sides: 10);
        // The inner end of the spring rises with the jaws, from 0.10 at 6 degrees to about 0.35 at
        // 82.
        m.Mirrored(() =>
            m.Beam((1.15f, 0.07f, 0), (JawRadius, 0.08f + jawDegrees / 300, 0), 0.16f, 0.04f)
                .Box((JawRadius, 0.1f, 0), (0.08f, 0.2f, 0.24f))
        );
        for (var link = 0; link < 6; link++)
            using (m.At((1.22f + link * 0.13f, 0.06f, link * link * 0.014f), pitch: link % 2 * 70))
                m.Torus(default, 0.08f, 0.022f, segments: 6, sides: 3);

        m.Use(Surfaces.Metal, Tints.Steel * 0.8f)
            .FrontAndBack(() =>
            {
                using (m.At((0, 0.1f, 0), pitch: -jawDegrees))
                    Jaw(m);
            });
        return m.Build();
    }

    private static void Jaw(ModelBuilder m)
    {
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // Half a side of the polygon drawn round the jaw's circle, about 0.11, so that plates
            // 20 degrees apart meet edge to edge.
            var half = JawRadius * MathF.Tan(MathF.PI / Teeth / 2);
            // Runs from -80 to 80 degrees, so one jaw is half a ring.
            using (m.At(default, yaw: (tooth + 0.5f) * 180 / Teeth - 90))
                m.Extrude(
                    [(-half, -0.05f), (half, -0.05f), (half, 0.05f), (0, 0.24f), (-half, 0.05f)],
                    0.04f,
                    (0, 0, JawRadius)
                );
        }
    }
}
