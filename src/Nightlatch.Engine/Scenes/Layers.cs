namespace Nightlatch.Engine.Scenes;

/// <summary>What kind of thing an object is to rays and bodies. A mask has one bit for each layer.</summary>
public static class Layers
{
    /// <summary>Walls, floors, furniture, doors, items and use targets.</summary>
    public const int Default = 0;

    /// <summary>Solid, but missed by every ray that does not ask for it.</summary>
    public const int IgnoreRays = 2;
    public const int Player = 8;
    public const int Enemy = 9;
    public const int Climbable = 10;

    /// <summary>Bars and railings: they stop bodies and hands, but not sight or sound.</summary>
    public const int SeeThrough = 11;

    /// <summary>Ragdolls and splinters, which never stand in a walker's way.</summary>
    public const int Debris = 12;

    public const int All = ~0;
    public const int DefaultRays = ~(1 << IgnoreRays);

    /// <summary>What cannot be seen or clearly heard through.</summary>
    public const int Opaque = 1 << Default | 1 << Climbable;

    /// <summary>The building and what stands in it, without anybody who walks there.</summary>
    public const int World = Opaque | 1 << SeeThrough;
}
