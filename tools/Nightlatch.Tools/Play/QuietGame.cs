using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;

namespace Nightlatch.Tools.Play;

/// <summary>
/// A game past its opening titles in which nothing happens by itself: the first day's triggers and the traps are off,
/// and every hunter stands where he is until somebody lets him loose.
/// </summary>
public static class QuietGame
{
    public static Pilot Begin(Host host, float frameSeconds)
    {
        host.LoadSceneNow(SceneNames.Game);
        var pilot = new Pilot(host, frameSeconds);
        pilot.Frame();
        var player = pilot.Scene.Only<FPSControllerNEW>();
        pilot.WaitUntil(
            () => player.Owner.ActiveInScene && player.controls.AreShown(Controls.Play),
            90,
            "the day to begin"
        );
        pilot.Wait(1);
        foreach (var trigger in pilot.Scene.All<firstDayTrigger>())
            trigger.Owner.Active = false;
        // The men walk into these as readily as the player does.
        foreach (var beam in pilot.Scene.All<laser>())
            beam.Owner.Active = false;
        foreach (var hunter in pilot.Scene.All<Hunter>())
            hunter.PutBack(hunter.Owner.Position);
        return pilot;
    }
}
