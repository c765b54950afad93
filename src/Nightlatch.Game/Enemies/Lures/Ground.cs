/*
 * Names the floors that falling lures listen for and the object that rescued props return to, and
 * tells water by the collider owner's name.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>The tags and names of what things fall on.</summary>
public static class Ground
{
    public const string Golv = "golv";
    public const string GolvVind = "golvVind";
    public const string Balkong = "balkong";
    public const string Concrete = "concrete";
    public const string Matta = "matta";
    public const string ResetPoint = "ObjectResetPoint";

    public static bool IsWater(Collider collider) => collider.Owner.Name is "WaterCellar" or "WaterWetroom";
}
