using Nightlatch.Art.Figures;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The game in the Gaol: the building, and then everything that lives and works in it.</summary>
public static class HouseBScene
{
    public static void Build(Scene scene)
    {
        // The people and the beetle are made on other threads while the gaol is raised, and so is what their kinds
        // hold in common, which is made when they are first named.
        _ = Task.Run(() =>
        {
            foreach (var figure in (Figure[])[ThiefFigure.Figure, BobFigure.Figure, BuckFigure.Figure])
                figure.MakeAhead();
            BeetleFigure.Creature.MakeAhead();
        });
        var gaol = new Gaol(scene);
        GaolDoors.Fit(gaol);
        var player = GaolDays.AddPlayer(gaol);
        GaolWays.Add(gaol, player);
        var men = new GaolMen(scene, gaol, player);
        GaolBeetle.Add(scene, gaol, player);
        var lures = new GaolLures(scene, gaol);
        GaolLocks.Add(gaol, player, men);
        GaolDoors.Hide(gaol, player.Hud, scene.Only<Nightlatch.Game.House.OpenDoorsSystem>());
        GaolStaging.Build(scene, gaol, player.Hud, lures);
        GaolWeapons.Add(gaol);
        GaolDays.Add(gaol, player);
    }
}
