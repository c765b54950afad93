using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The cage in the cellar.</summary>
public static class Cages
{
    private const float Height = 5.4f;
    private const float DoorWidth = 2.4f;

    /// <summary>
    /// Bars across the corner of a room. The front runs from a wall at the origin along +x, and the side from its far
    /// end back to the other wall.
    /// </summary>
    public static Part Cage(float width, float depth, string opening, string closing)
    {
        // The door is at the walled end, so that the open corner is left for whoever answers the bell.
        var jamb = DoorWidth + 0.6f;
        var m = new ModelBuilder().Bars(0.6f, Height);
        using (m.At((jamb, 0, 0)))
            m.Bars(width - jamb, Height);
        using (m.At((width, 0, 0), yaw: 90))
            m.Bars(depth, Height);
        using (m.At((0, Height, 0), pitch: -90))
            m.Bars(width, depth);
        m.Use(Rust);
        foreach (var x in (float[])[0.55f, jamb + 0.05f, width])
            m.Box((x, Height / 2, 0), (0.2f, Height, 0.2f));
        m.Use(Cloth, Hessian)
            .Cushion((2, 0.12f, 1.4f - depth), (3.6f, 0.24f, 2))
            .Bone((4.8f, 0, 1 - depth), 30)
            .Plate((5.5f, 0, -2.2f));

        var door = new ModelBuilder().Bars(DoorWidth - 0.1f, Height - 0.1f).Use(Enamel, Grey);
        door.FrontAndBack(() =>
            door.RivetedPlate((DoorWidth - 0.5f, 2.5f, 0.06f), 0.75f, 0.85f, 0.12f)
                .Recess((DoorWidth - 0.5f, 2.5f, 0.12f), 0.07f, 0.24f)
                .Tint(Grey)
        );
        Vector3 open = new(0, -100, 0);
        var swinging = new Part("BurDoor", door, (0.65f, 0.03f, 0)) { Layer = Layers.SeeThrough }
            .Solid((0, 0, -0.08f), (DoorWidth - 0.05f, Height - 0.1f, 0.08f))
            .Swings(opening, closing, 0.9f, open);

        // A hand fits between the bars, so they stop no ray.
        return (Part.Body("Bur", m) with { Layer = Layers.IgnoreRays })
            .Solid((0, 0, -0.1f), (0.6f, Height, 0.1f))
            .Solid((jamb, 0, -0.1f), (width, Height, 0.1f))
            .Solid((width - 0.1f, 0, -depth), (width + 0.1f, Height, 0))
            .With(
                swinging with
                {
                    Angles = open,
                },
                // At the back of the side bars, where they hang in nobody's way: not between the front and whoever
                // answers them at the open corner, nor between the door and any place from which it can be reached.
                CanBell((width - 0.7f, Height, 1.3f - depth)),
                Part.Spot((width - 2.4f, 0.3f, 1.1f))
            );
    }

    private static Part CanBell(Point hook)
    {
        const float Drop = 2.5f;
        var m = new ModelBuilder();
        for (var i = 0; i < 3; i++)
        {
            Point can = ((i - 1) * 0.26f, -Drop - i % 2 * 0.25f, 0);
            m.Use(Matt, Hessian)
                .Cylinder(default, can.Vector + Vector3.UnitY * 0.3f, 0.015f, 3, caps: false)
                .Can(can, i);
        }
        var ringing = new AnimationClip("burkKlocka", 1.6f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            [.. ((float[])[0, 14, -11, 8, -4, 0]).Select((swing, key) => (key * 0.32f, new Vector3(0, 0, swing)))]
        );
        return new Part("CanBellCellar", m, hook)
            // Up to the hook, so that the strings answer as well as the cans.
            .Gripped((-0.45f, -Drop - 0.3f, -0.16f), (0.45f, -0.1f, 0.16f))
            .Plays(ringing);
    }
}
