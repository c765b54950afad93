using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Building;

/// <summary>What years of damp and no repairs do to a room.</summary>
public static class Dilapidation
{
    private static readonly Color Moonlight = Color.Hex(0x8CAAF0);

    private static readonly Material Shaft = new("Shaft")
    {
        Texture = Canvas.Texture(
            "Shaft",
            32,
            32,
            c =>
                c.Shade(
                    (u, v) =>
                        Color.White.WithAlpha(
                            MathF.Pow(MathF.Sin(u * MathF.PI), 2) * (1 - v) * (0.6f + 0.4f * Noise.Value(u, 0, 9, 1))
                        )
                )
        ),
        Blend = Blend.Additive,
        TwoSided = true,
        Glow = 1,
    };

    /// <summary>Cobwebs in some corners of the ceiling, and damp in the others. They stay above doors and pictures.</summary>
    public static void Neglect(this Room room)
    {
        const float Web = 1.3f,
            Damp = 2.6f;
        var (m, seed) = (room.Model, (int)Vector3.Sum(room.Plot.Min * new Vector3(1, 3, 7)));
        foreach (var (number, wall) in room.Walls.Index())
        {
            // The corner at the right-hand end of the wall as seen from the room, which lies towards -x.
            using var corner = m.At(wall.Local(wall.Length / 2, room.Height), wall.Yaw);
            var end = Site.Skin - wall.Length / 2;
            if ((number + seed) % 2 == 0)
            {
                using (m.At((end + Web * 0.7f, -Web / 2, Web * 0.7f), yaw: 45))
                    m.Mirrored(() => m.Decal(Mark.Cobweb, Ivory, (Web / 2, 0, 0), Web, Web));
            }
            else
            {
                m.Decal(Mark.Drips, Tints.Damp.WithAlpha(0.7f), (end + 0.9f, -1.1f, 0.03f), 1.8f, 2.2f);
                using (m.At((end + Damp / 2, -0.03f, Damp / 2), pitch: 90))
                    m.Decal(Mark.Mould, Soot, default, Damp, Damp);
            }
        }
    }

    /// <summary>
    /// A strip of wallpaper that has let go at the top and fallen forward over itself: it rolls over where it still
    /// holds, and hangs down close in front of the paper below, its pale back outwards and its torn end curling up.
    /// </summary>
    public static void Peel(this Wall wall, float at, float length = 2)
    {
        const float Width = 1.1f;
        const float Roll = 0.05f;
        var (m, top) = (wall.Room.Model, wall.Room.Height - 0.4f);
        var (low, high) = (
            wall.Local(at - Width * 0.6f, top - length * 1.7f),
            wall.Local(at + Width * 0.6f, top, 0.45f)
        );
        wall.Room.Guard(Vector3.Min(low, high), Vector3.Max(low, high));
        var seed = (int)(at * 10 + length * 100);
        // It hangs no lower than the guard reaches, so that no face comes up against it.
        var hanging = length * 0.7f;
        using var placed = m.At(wall.Local(at, top - length, 0.015f), wall.Yaw);
        m.Use(Plaster, Hessian)
            .Polygon((-Width / 2, 0.25f, 0), (Width / 2, 0, 0), (Width * 0.55f, length, 0), (-Width * 0.4f, length, 0));
        m.Use(Cloth, Color.Lerp(Cream, Hessian, 0.6f) * 0.7f)
            .Sheet(
                3,
                12,
                (across, along) =>
                {
                    // How far along the paper from where it still holds, with a ragged torn end.
                    var torn = 0.82f + 0.18f * Noise.Hash((int)(across * 3), seed);
                    var s = along * hanging * torn;
                    var (y, z) = (0f, 0f);
                    var rolled = MathF.PI * Roll;
                    if (s < rolled)
                        (y, z) = (Roll * MathF.Sin(s / Roll), Roll * (1 - MathF.Cos(s / Roll)));
                    else
                    {
                        var hang = s - rolled;
                        var end = Maths.SmoothStep(hanging * 0.65f, hanging, s);
                        // It sags towards the wall, twists a little, and its end curls out again.
                        (y, z) = (
                            -hang + 0.16f * end * end,
                            2 * Roll
                                + 0.03f * MathF.Sin(hang * 2.3f + seed)
                                + 0.13f * end * end
                                + 0.05f * (across - 0.5f) * hang / hanging
                        );
                    }
                    var x = (across - 0.5f) * Width * (1 - along * 0.35f) + 0.08f * along * MathF.Sin(seed);
                    return (x, y + 0.25f * (1 - across), z + 0.012f * MathF.Sin(across * 9 + along * 5));
                }
            );
    }

    /// <summary>A hole in the roof, with the moon shining in and the roof lying under it.</summary>
    public static void RoofHole(this Room room, float x, float z)
    {
        var m = room.Model;
        (float, float)[] Rim(float grown) =>
            [
                .. Outline
                    .Arc(0, 0, 1, 0, 330, 11)
                    .Select(
                        (p, i) =>
                            (
                                p.X * (grown + 0.9f + 0.7f * Noise.Hash(i, (int)x)),
                                p.Y * (grown + 0.7f + 0.6f * Noise.Hash(i, (int)z))
                            )
                    ),
            ];
        using (m.At((x, room.Height, z), pitch: 90))
        {
            m.Use(Matt, Soot).Extrude(Rim(0.25f), 0.04f).Use(Glow, Moonlight * 0.42f).Extrude(Rim(0), 0.07f);
            m.Use(Wood, Walnut).Repeat(3, (0.7f, 0, 0), () => m.Board((-0.7f, 0, 0.06f), (0.14f, 2.9f, 0.14f)));
        }
        Moonbeam(room, new(x, room.Height, z), new(x + 0.9f, 0, z + 1.1f), 3);
        room.Place(Cellarage.Wreckage((int)(x + z)), x + 0.6f, z + 0.8f);
    }

    /// <summary>The moon shining in at a window that has been put at the same place.</summary>
    public static void Moonbeam(this Wall wall, float at) =>
        Moonbeam(wall.Room, wall.Local(at, 4.4f), wall.Local(at, 0, 6.5f), 2.8f);

    private static void Moonbeam(Room room, Vector3 from, Vector3 to, float width)
    {
        var (m, length) = (room.Model, Vector3.Distance(from, to));
        using (m.At(from, Rotations.Look(to - from)))
        using (m.At(default, pitch: -90))
            m.Use(Shaft, Moonlight.WithAlpha(0.16f)).Around(3, () => m.Picture((0, -length / 2, 0), width, length));
        var middle = Vector3.Lerp(from, to, 0.55f);
        room.Pose("Moonbeam", middle.X, middle.Z, y: middle.Y)
            .Add(
                new Lamp
                {
                    Color = Moonlight,
                    Intensity = 0.5f,
                    Range = 14,
                    OnMains = false,
                }
            );
    }
}
