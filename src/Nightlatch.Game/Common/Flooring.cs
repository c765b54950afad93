namespace Nightlatch.Game.Common;

/// <summary>What a hard floor is made of, as a foot hears it.</summary>
public enum Footing
{
    Concrete,
    Boards,
    Stone,
    Carpet,
}

/// <summary>Tells the feet on a floor what it is made of, and where rugs lie on it.</summary>
public sealed class Flooring : Component
{
    public Footing footing;

    /// <summary>Each rug, and its extent in its own coordinates.</summary>
    public List<(SceneObject Rug, Bounds Extent)> rugs = [];

    /// <summary>What is underfoot at <paramref name="foot"/> on this ground; bare concrete if nobody said.</summary>
    public static Footing Under(SceneObject ground, Vector3 foot) =>
        ground.TryGet<Flooring>() is { } flooring ? flooring.At(foot) : Footing.Concrete;

    public Footing At(Vector3 foot)
    {
        foreach (var (rug, extent) in rugs)
        {
            var local = Vector3.Transform(foot - rug.Position, Quaternion.Inverse(rug.Rotation));
            if (
                local.X >= extent.Min.X
                && local.X <= extent.Max.X
                && local.Z >= extent.Min.Z
                && local.Z <= extent.Max.Z
            )
                return Footing.Carpet;
        }
        return footing;
    }
}

/// <summary>A walker's steps on the floors that have a set of their own; any other floor sounds as concrete does.</summary>
public sealed record FloorSteps(AudioClip[] Boards, AudioClip[] Stone, AudioClip[] Carpet)
{
    /// <summary>The set for that floor, or null if it has none of its own.</summary>
    public AudioClip[]? On(Footing floor) =>
        floor switch
        {
            Footing.Boards => Boards,
            Footing.Stone => Stone,
            Footing.Carpet => Carpet,
            _ => null,
        };
}
