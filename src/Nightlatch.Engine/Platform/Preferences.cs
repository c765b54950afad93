namespace Nightlatch.Engine.Platform;

/// <summary>Whole numbers that outlive the game. A key that was never written reads 0.</summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, int>>? stored = null)
{
    private readonly Dictionary<string, int> values = new(stored ?? []);

    /// <summary>Raised after each write that changed something: the moment to store <see cref="Values"/>.</summary>
    public event Action? Changed;

    public IReadOnlyDictionary<string, int> Values => values;

    public int this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            Changed?.Invoke();
        }
    }
}
