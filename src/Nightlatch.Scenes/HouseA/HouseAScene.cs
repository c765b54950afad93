namespace Nightlatch.Scenes.HouseA;

/// <summary>The game in the Old House: the building, and then everything that lives and works in it.</summary>
public static class HouseAScene
{
    public static void Build(Scene scene)
    {
        _ = new OldHouse(scene);
    }
}
