namespace Nightlatch.Engine.Navigation;

/// <summary>Where the columns of a floor grid lie in the world.</summary>
internal readonly record struct GridLayout(Vector3 Origin, int Width, int Depth)
{
    public static GridLayout Covering(Bounds box)
    {
        // The small shift keeps the middles of columns off the round numbers at which floors meet.
        var origin = Vector3.Round(box.Min.Flat()) - new Vector3(1.003f, 0, 1.003f);
        var cells = (box.Max - origin) / NavSettings.CellSize;
        return new(origin, (int)cells.X + 2, (int)cells.Z + 2);
    }

    public Vector3 Point(float x, float z) => Origin + new Vector3(x, 0, z) * NavSettings.CellSize;

    public (int X, int Z) Column(Vector3 point) =>
        (
            (int)MathF.Floor((point.X - Origin.X) / NavSettings.CellSize),
            (int)MathF.Floor((point.Z - Origin.Z) / NavSettings.CellSize)
        );
}
