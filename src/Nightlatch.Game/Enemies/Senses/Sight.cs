namespace Nightlatch.Game.Enemies;

/// <summary>What stands between an enemy and the player.</summary>
public static class Sight
{
    public static bool IsClear(Scene scene, Vector3 from, Vector3 to) =>
        !scene.Physics.Linecast(from, to, out _, Layers.Opaque, solidsOnly: true);

    /// <summary>Bars and railings let a look through, but not an arm.</summary>
    public static bool IsWithinGrasp(Scene scene, Vector3 from, Vector3 to) =>
        !scene.Physics.Linecast(from, to, out _, 1 << Layers.SeeThrough, solidsOnly: true);
}
