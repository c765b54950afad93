namespace Nightlatch.Game.House;

/// <summary>Says, of a door that something elsewhere holds shut, what opens it.</summary>
/// <param name="hint">What a press at it tells.</param>
/// <param name="wants">What its prompt adds to "Open the door", before it is tried.</param>
public sealed class HeldBy(string hint, string wants) : Component
{
    public string Hint => hint;
    public string Wants => wants;
}
