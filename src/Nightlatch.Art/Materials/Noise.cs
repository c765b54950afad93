namespace Nightlatch.Art.Materials;

/// <summary>Patterns of chance, 0 to 1, that repeat when u or v goes up by one and so tile without a seam.</summary>
public static class Noise
{
    /// <summary>The same number for the same arguments, and an unrelated one for any others.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)(seed + 1) * 0xC2B2AE3Du;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return (h >> 8) / 16777216f;
    }

    /// <summary>A seed from a name, the same in every run (unlike <see cref="string.GetHashCode()"/>).</summary>
    public static int Seed(string name)
    {
        var h = 2166136261u;
        foreach (var letter in name)
            h = (h ^ letter) * 16777619u;
        return (int)h;
    }

    /// <summary>Soft blobs, so many across and so many down. Unequal counts give streaks and grain.</summary>
    public static float Value(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * down);
        var (left, top) = ((int)x, (int)y);
        var (s, t) = (x - left, y - top);
        var (right, bottom) = (left + 1 >= across ? 0 : left + 1, top + 1 >= down ? 0 : top + 1);
        s *= s * (3 - 2 * s);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s),
            t * t * (3 - 2 * t)
        );
    }

    /// <summary>Blobs with ever finer detail on them: clouds, stains, rust. Mostly between 0.3 and 0.7.</summary>
    public static float Fbm(float u, float v, int across, int down, int seed = 0, int octaves = 4)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, weight *= 0.55f)
        {
            sum +=
                weight
                * Value(u + octave * 0.37f, v + octave * 0.61f, across << octave, down << octave, seed + octave * 101);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Pebbles, scales and cracks: the nearest of so many scattered points each way.</summary>
    public static Cell Cells(float u, float v, int count, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * count, (v - MathF.Floor(v)) * count);
        var (nearest, second, id) = (9f, 9f, 0f);
        for (var row = (int)y - 1; row <= (int)y + 1; row++)
        {
            for (var column = (int)x - 1; column <= (int)x + 1; column++)
            {
                var chance = Hash(Wrap(column), Wrap(row), seed);
                var (dx, dy) = (column + chance - x, row + (chance * 4096 - (int)(chance * 4096)) - y);
                var distance = dx * dx + dy * dy;
                if (distance < nearest)
                    (second, nearest, id) = (nearest, distance, chance * 64 - (int)(chance * 64));
                else if (distance < second)
                    second = distance;
            }
        }
        return new(MathF.Sqrt(nearest), MathF.Sqrt(second) - MathF.Sqrt(nearest), id);

        int Wrap(int i) =>
            i < 0 ? i + count
            : i >= count ? i - count
            : i;
    }

    /// <param name="Distance">To the cell's point, in cells.</param>
    /// <param name="Edge">0 on the border between two cells, and growing inwards.</param>
    /// <param name="Id">0 to 1, the same all over one cell.</param>
    public readonly record struct Cell(float Distance, float Edge, float Id);
}
