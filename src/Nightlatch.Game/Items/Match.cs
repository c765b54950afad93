namespace Nightlatch.Game.Items;

/// <summary>How a look ray knows a thing: by its tag or by its name. Things change state by changing these.</summary>
public readonly record struct Match(string Text, bool ByName)
{
    public static Match Tag(string tag) => new(tag, ByName: false);

    public static Match Name(string name) => new(name, ByName: true);

    public bool Fits(SceneObject thing) => (ByName ? thing.Name : thing.Tag) == Text;

    /// <summary>The first row of a table that fits the thing.</summary>
    public static TRow? First<TRow>(TRow[] table, SceneObject? thing)
        where TRow : class, IMatchRow
    {
        if (thing is null)
            return null;
        foreach (var row in table)
            if (row.Match.Fits(thing))
                return row;
        return null;
    }
}

/// <summary>One line of a look ray's table.</summary>
public interface IMatchRow
{
    Match Match { get; }
}
