namespace Nightlatch.Game.House;

/// <summary>Says, of a door that something elsewhere holds shut, what opens it.</summary>
public sealed class HeldBy(string hint) : Component
{
    public string Hint => hint;
}
