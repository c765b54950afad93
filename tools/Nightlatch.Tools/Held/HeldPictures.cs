/*
 * Runs the game without a player at the controls and measures how much of the picture each held
 * item changes. Run sets the preferences, loads the game scene and steps it through its opening,
 * then visits the places in turn. At a place it lets the scene settle, and shows the items one by
 * one, comparing a picture with the item to one without. Changed does the comparison, and the
 * results are printed, with pictures saved only if Folder is set.
 */
using Nightlatch.Desktop;
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;

namespace Nightlatch.Tools.Held;

/// <summary>
/// Puts each thing that the player can hold into his hand, one at a time, and counts the pixels that change when it
/// is there: the share of the screen that it covers.
/// </summary>
public sealed class HeldPictures(bool oldHouse, Photographer photographer)
{
    private const float FrameSeconds = 1 / 60f;
    /// <summary>
    /// A limit in scene seconds, so that an opening which never shows the stick can't hold the run
    /// for ever.
    /// </summary>
    private const float LongestOpening = 60;
    private const int SettlingFrames = 40;

    /// <summary>A pixel has changed when one of its channels moves by more than this.</summary>
    private const int Difference = 6;

    private readonly Host host = new(SceneBook.Build);

    public DirectoryInfo? Folder { get; init; }
    public string[]? Only { get; init; }

    /// <summary>
    /// Read through the host at each use, because loading a scene replaces it.
    /// </summary>
    private Scene Scene => host.Scene;

    /// <summary>
    /// A part that is no number becomes NaN, and one NaN makes the whole sum NaN, so a single test
    /// covers all five. "1,0,2,90,-10" gives feet (1, 0, 2), yaw 90, pitch -10; four or six parts
    /// give null.
    /// </summary>
    public static (Vector3 Feet, float Yaw, float Pitch)? Place(string numbers) =>
        numbers.Split(',').Select(number => float.TryParse(number, out var value) ? value : float.NaN).ToArray()
            is [var x, var y, var z, var yaw, var pitch]
        && !float.IsNaN(x + y + z + yaw + pitch)
            ? (new(x, y, z), yaw, pitch)
            : null;

    /// <param name="places">Null for where the player wakes.</param>
    public void Run(IReadOnlyList<(Vector3 Feet, float Yaw, float Pitch)?> places)
    {
        // The preferences go in before the load, so that the scene starts with them.
        host.Preferences[PreferenceKeys.ConsentAnswered] = 1;
        host.Preferences[PreferenceKeys.HouseChoice] = (int)(oldHouse ? HouseChoice.OldHouse : HouseChoice.Gaol);
        host.Preferences.SetDifficulty(Difficulty.Practice);
        host.LoadSceneNow(SceneNames.Game);
        do host.Frame(FrameSeconds, default);
        while (!Scene.Only<PlayerControls>().AreShown(Controls.Stick) && Scene.Time < LongestOpening);

        var hand = Scene.MainCamera!.Owner.Child("ObjecthandHolder").Child("Hand");
        var held = hand
            .Children.Where(item =>
                Only is null || Only.Any(word => item.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();
        // All the items are hidden, also those that the filter left out, or they would show in the
        // pictures.
        foreach (var item in hand.Children)
            item.Active = false;
        Folder?.Create();

        var shares = new List<float>();
        for (var i = 0; i < places.Count; i++)
        {
            var view = places[i] is null ? "woken" : $"from{i}";
            // A null place doesn't match this pattern, so the player stays where he is.
            if (places[i] is var (feet, yaw, pitch))
                Stand(feet, yaw, pitch);
            Settle();
            var body = Scene.Only<FPSControllerNEW>().Feet;
            var look = Scene.MainCamera.Owner.Forward;
            Console.WriteLine(
                $"{view}: feet {body.X:F2},{body.Y:F2},{body.Z:F2} looking {look.X:F2},{look.Y:F2},{look.Z:F2}"
            );
            Shoot(view, "none");
            foreach (var item in held)
            {
                item.Active = true;
                for (var frame = 0; frame < 2; frame++)
                    host.Frame(FrameSeconds, default);
                var with = photographer.Look(Scene);
                Shoot(view, item.Name.Replace("InHand", ""));
                item.Active = false;
                // No frame is run between the two looks, so nothing else has moved and the
                // difference is the item's alone.
                var (share, box) = Changed(with, photographer.Look(Scene), photographer.Width);
                shares.Add(share);
                Console.WriteLine(
                    $"  {item.Name.Replace("InHand", ""), -24} {share * 100, 5:F1}% of the pixels, {box * 100, 5:F1}% in its box"
                );
            }
        }
        // Sorted upwards, so the worst is last. With an even count the median is the upper of the
        // middle two: index 2 of 4. The shares span all places, while items counts each item once.
        shares.Sort();
        Console.WriteLine(
            shares.Count == 0
                ? "items=0"
                : $"items={held.Count} worst={shares[^1] * 100:F1}% median={shares[shares.Count / 2] * 100:F1}%"
        );
    }

    private void Stand((Vector3 Feet, float Yaw, float Pitch) place)
    {
        var body = Scene.Only<FPSControllerNEW>();
        body.PlaceAt(Scene.Add("Stand", place.Feet, place.Yaw));
        // Pitch is given with the opposite sign to rotationx.
        body.view.rotationx = -place.Pitch;
    }

    private void Stand(Vector3 feet, float yaw, float pitch) => Stand((feet, yaw, pitch));

    private void Settle()
    {
        // 40 frames are two thirds of a second, time for the body and view to come to rest after a
        // move.
        for (var frame = 0; frame < SettlingFrames; frame++)
            host.Frame(FrameSeconds, default);
    }

    private void Shoot(string view, string name)
    {
        if (Folder is not null)
            photographer.Shoot(Scene, Path.Combine(Folder.FullName, $"{view}-{name}.png"));
    }

    /// <returns>The share of the pixels that changed, and of the box around them.</returns>
    private static (float, float) Changed(byte[] with, byte[] without, int width)
    {
        // A pixel takes four bytes, of which the loop compares the first three.
        var height = with.Length / 4 / width;
        // The edges start beyond the opposite sides, so that the first changed pixel sets all
        // four.
        var (changed, left, right, top, bottom) = (0, width, -1, height, -1);
        for (var i = 0; i < with.Length; i += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                if (Math.Abs(with[i + channel] - without[i + channel]) > Difference)
                {
                    changed++;
                    var (x, y) = (i / 4 % width, i / 4 / width);
                    (left, right, top, bottom) = (
                        Math.Min(left, x),
                        Math.Max(right, x),
                        Math.Min(top, y),
                        Math.Max(bottom, y)
                    );
                    // One channel is enough; going on would count the pixel again.
                    break;
                }
            }
        }
        // Both edges belong to the box, hence the + 1. Without the test for zero, the starting
        // edges would multiply to -width * -height, a full screen.
        var box = changed == 0 ? 0 : (right - left + 1f) * (bottom - top + 1f);
        return (changed * 4f / with.Length, box * 4 / with.Length);
    }
}
