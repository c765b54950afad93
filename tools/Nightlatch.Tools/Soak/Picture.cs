using System.Text;
using Nightlatch.Desktop;
using Nightlatch.Desktop.Window;
using Nightlatch.Game.Enemies;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>
/// The moment of a fault: what the player sees, drawn by the game's own renderer where there is a display to draw on,
/// and always in words, where he stands and looks, what is on offer, and where the hunters are.
/// </summary>
public static class Picture
{
    /// <returns>The files written.</returns>
    public static string Take(Playthrough game, DirectoryInfo folder, string name)
    {
        folder.Create();
        var words = Path.Combine(folder.FullName, name + ".txt");
        File.WriteAllText(words, Describe(game));
        if (!LinuxSystem.HasDisplay())
            return $"{words} (no display, so no drawing)";
        var drawing = Path.Combine(folder.FullName, name + ".png");
        using var photographer = new Photographer();
        photographer.Shoot(game.Pilot.Scene, drawing);
        return $"{drawing}, {words}";
    }

    private static string Describe(Playthrough game)
    {
        var (pilot, scene) = (game.Pilot, game.Pilot.Scene);
        var text = new StringBuilder();
        text.AppendLine($"scene {scene.Name}, {scene.Time:F1} s of scene time, {pilot.Seconds:F1} s played");
        if (scene.MainCamera is { } camera)
            text.AppendLine($"eye at {camera.Owner.Position:F2} looking {camera.Owner.Forward:F2}");
        text.AppendLine($"player at {game.Player.Owner.Position:F2}, caught {game.Player.playerCaught}");
        var offered = Enum.GetValues<Keys>().Where(key => key != Keys.None && pilot.IsOffered(key));
        text.AppendLine($"buttons on show: {string.Join(", ", offered)}");
        foreach (var hunter in scene.All<Hunter>())
            text.AppendLine(
                $"{hunter.Owner.Path} at {hunter.Owner.Position:F2}, {Vector3.Distance(hunter.Owner.Position, game.Player.Owner.Position):F1} away, "
                    + $"live {hunter.IsLive}, going to {hunter.navComponent.Destination:F1} ({hunter.navComponent.RemainingDistance:F1} left), "
                    + $"doing {hunter.Activity?.GetType().Name ?? "nothing"}, following {hunter.Pursuit.isFollow}, searching {hunter.Pursuit.searching}"
            );
        return text.ToString();
    }
}
