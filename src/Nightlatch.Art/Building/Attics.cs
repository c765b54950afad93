namespace Nightlatch.Art.Building;

/// <summary>The underside of a roof.</summary>
public static class Attics
{
    /// <summary>The roof meets the wall at this height, and the ceiling this far out.</summary>
    private const float Knee = 1.7f,
        Reach = 4.4f;

    /// <summary>Nearer to the wall than this, there is no room to stand.</summary>
    private const float Cramped = 2.7f;
    private const float RafterSpacing = 2;

    /// <summary>A sloping ceiling on rafters along a stretch of wall. Nobody gets into the low part.</summary>
    public static void Eaves(this Wall wall, Coat lining, float from, float to)
    {
        var (room, m, half) = (wall.Room, wall.Room.Model, (to - from) / 2);
        using (m.At(wall.Local(from + half), wall.Yaw))
        {
            using (m.At(default, yaw: -90))
                m.Coated(lining).Extrude([(0, Knee), (Reach, room.Height), (0, room.Height)], 2 * half);
            var bays = (int)MathF.Round(2 * half / RafterSpacing);
            m.Coated(room.Finish.Trim).Board((0, Knee - 0.1f, 0.15f), (2 * half, 0.35f, 0.3f));
            m.Repeat(
                bays + 1,
                ((2 * half - 0.3f) / bays, 0, 0),
                () => m.Beam((0.15f - half, Knee, 0.1f), (0.15f - half, room.Height, Reach + 0.1f), 0.34f, 0.4f)
            );
        }

        var low = room.Root.AddChild("Eaves");
        low.Layer = Layers.IgnoreRays;
        low.Add(new BoxCollider(Bounds.Empty.With(wall.Local(from)).With(wall.Local(to, room.Height, Cramped))));
    }

    /// <summary>A post with two struts that branch along x.</summary>
    public static void RoofPost(this Room room, float x, float z)
    {
        const float Half = 0.28f,
            Strut = 2;
        room.Partition(room.Finish.Trim, (x - Half, 0, z - Half), (x + Half, room.Height, z + Half));
        using (room.Model.At((x, room.Height, z)))
            room.Model.Mirrored(() => room.Model.Beam((0, -Strut, 0), (Strut, 0, 0), 0.34f, 0.34f));
    }
}
