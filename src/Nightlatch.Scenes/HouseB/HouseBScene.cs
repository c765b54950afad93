namespace Nightlatch.Scenes.HouseB;

/// <summary>The game in the Gaol: the building, and then everything that lives and works in it.</summary>
public static class HouseBScene
{
    public static void Build(Scene scene)
    {
        var gaol = new Gaol(scene);
        GaolDoors.Fit(gaol);
    }
}
