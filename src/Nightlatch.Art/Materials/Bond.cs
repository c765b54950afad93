namespace Nightlatch.Art.Materials;

/// <summary>A pattern of bricks, tiles or slabs in rows, every other row shifted by a share of one.</summary>
internal readonly record struct Bond(int Columns, int Rows, float Shift = 0.5f, float Raggedness = 0)
{
    /// <summary>Which unit a point is on, and how far from its nearest joint, in shares of the picture.</summary>
    public (int Column, int Row, float Edge) At(float u, float v)
    {
        var row = (int)(v * Rows);
        var x = u * Columns + row % 2 * Shift;
        var (s, t) = (x - (int)x, v * Rows - row);
        var edge = MathF.Min(MathF.Min(s, 1 - s) / Columns, MathF.Min(t, 1 - t) / Rows);
        return ((int)x % Columns, row, Raggedness > 0 ? edge - Raggedness * Noise.Fbm(u, v, 20, 20, 5, 2) : edge);
    }

    /// <summary>Paints the units, each by a chance of its own from 0 to 1, and raises them from their joints.</summary>
    public Canvas Lay(Canvas c, Func<int, int, float, Color> unit, Color mortar, float joint, float roughness)
    {
        var bond = this;
        return c.Shade(
                (u, v) =>
                {
                    var (column, row, edge) = bond.At(u, v);
                    var face = unit(column, row, Noise.Hash(column, row, bond.Rows));
                    return Color.Lerp(mortar, face, Maths.SmoothStep(joint * 0.5f, joint * 1.3f, edge));
                }
            )
            .Emboss(
                0.7f,
                (u, v) => Maths.SmoothStep(0, joint * 2.6f, bond.At(u, v).Edge) + roughness * Noise.Fbm(u, v, 16, 16, 9)
            );
    }
}
