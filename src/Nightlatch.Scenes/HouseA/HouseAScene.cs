using Nightlatch.Art.Figures;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The game in the Old House: the building, and then everything that lives and works in it.</summary>
public static class HouseAScene
{
    public static void Build(Scene scene)
    {
        // The people and the animals are made on other threads while the house is raised, and so is what their kinds
        // hold in common, which is made when they are first named.
        _ = Task.Run(() =>
        {
            foreach (var figure in (Figure[])[GuestFigure.Figure, HagwenFigure.Figure, GrandpaFigure.Figure])
                figure.MakeAhead();
            foreach (var creature in (Creature[])[SpiderFigure.Creature, RatFigure.Creature, BatFigure.Creature])
                creature.MakeAhead();
        });
        var house = new OldHouse(scene);
        OldHouseLeaves.Fit(house);
        var player = OldHouseDays.AddPlayer(house);
        var hands = new OldHouseHands(house, player);
        var locks = new OldHouseLocks(house, player, hands);
        OldHouseCreatures.Add(house, hands);
        OldHouseFrights.Add(house, player);
        new OldHouseWeapons(house, player, hands).Add();
        _ = new OldHousePuzzles(house, player, hands);
        var couple = new OldCouple(scene, house, player);
        new OldWing(house, player, locks.WingAwake).Add();
        new GhostGirl(house, player, locks.WingAwake).Add();
        OldHouseVehicles.Add(house, player);
        OldHouseDays.Add(house, player, couple);
        NightmareSkins.Dress(scene, HagwenFigure.Figure, GrandpaFigure.Figure, FollowerFigure.Figure);
    }
}
