namespace Nightlatch.Art.Building;

/// <summary>One level of a site. Its rooms are given by the world coordinates of the centre lines of their walls.</summary>
public sealed class Storey(Site site, float floor)
{
    private const float UsualHeight = Site.StoreyHeight - 2 * Site.Skin;
    private const float SkyHeight = 12;

    /// <param name="furnish">What stands in it, in its own coordinates: see <see cref="Site.Furnish"/>.</param>
    public Room Room(
        string name,
        (float From, float To) x,
        (float From, float To) z,
        Finish finish,
        float height = UsualHeight,
        Action<Room>? furnish = null
    ) => site.Add(new(site, name, Plot(x, z, height), finish, outdoors: false), furnish);

    /// <summary>A yard or a flat roof: a floor under the sky, with walls only where one is <see cref="Wall.Raise"/>d.</summary>
    /// <param name="furnish">What stands in it, in its own coordinates: see <see cref="Site.Furnish"/>.</param>
    public Room Outside(
        string name,
        (float From, float To) x,
        (float From, float To) z,
        Finish finish,
        Action<Room>? furnish = null
    ) => site.Add(new(site, name, Plot(x, z, SkyHeight), finish, outdoors: true), furnish);

    private Bounds Plot((float From, float To) x, (float From, float To) z, float height) =>
        new(new(x.From, floor, z.From), new(x.To, floor + height, z.To));
}
