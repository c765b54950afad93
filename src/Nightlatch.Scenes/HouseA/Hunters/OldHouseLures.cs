using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>What gives the player away in the Old House, and what hides him: bad boards and the sauna's steam.</summary>
internal static class OldHouseLures
{
    public static void Add(Scene scene, OldHouse house)
    {
        var boards = scene.Add("KnarrGolv");
        boards.CreakingBoard(house.UpperPassage.At(2.5f, 9), yaw: 0);
        boards.CreakingBoard(house.Loft.At(9, 5), yaw: 90);
        boards.CreakingBoard(house.EastPassage.At(2.5f, 8), yaw: 0);
        boards.CreakingBoard(house.LumberRoom.At(8, 9), yaw: 90);

        var steam = house.Sauna.Inside.Grown(-0.6f);
        scene.Add("Bastu").Volume("BastuTrigger", steam.Min, steam.Max).Add<BastuTrigger>();
    }
}
