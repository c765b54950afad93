namespace Nightlatch.Game.Common;

public enum Harm
{
    Shot,
    Blast,
    Arrow,
}

/// <summary>Something that a weapon has an effect on. It sits on the object of the collider that is hit, or above.</summary>
public interface IVulnerable
{
    void Suffer(Harm harm);
}
