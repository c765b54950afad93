using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>What is carried for the Old House's side puzzles. No way out needs any of it.</summary>
public static class PuzzleItems
{
    public static readonly HandItem teddy = new("teddy", "A teddy. Somebody misses it");
    public static readonly HandItem freezetrap = new("freezetrap", "A freeze plate. It arms where it is dropped");
    public static readonly HandItem vev = new("vev", "A crank");
    public static readonly HandItem remote = new("remote", "A remote control");
    public static readonly HandItem ironKlump = new("ironklump", "An iron weight");
}
