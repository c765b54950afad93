/*
 * Sets the stored preferences to one odd number, then plays each house for a while through a
 * pilot. The menu runs first on the same host, so the game starts from whatever the menu leaves
 * stored.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

public sealed class OddPreferenceTests
{
    public static IEnumerable<object[]> Cases =>
        from house in Enum.GetValues<HouseChoice>()
        from value in new[] { -1, 7, int.MaxValue }
        select new object[] { house, value };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Whatever_a_hand_has_stored_the_menu_opens_and_the_house_can_be_played(HouseChoice house, int value)
    {
        var host = new Host(SceneBook.Build);
        // Reflection picks up newly added keys too, but needs every public field there to be a
        // constant string.
        foreach (var key in typeof(PreferenceKeys).GetFields())
            host.Preferences[(string)key.GetRawConstantValue()!] = value;
        // Must follow the loop, which overwrites the house as well.
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        var pilot = new Pilot(host, 1f / 25);
        host.LoadSceneNow(SceneNames.Menu);
        pilot.Wait(2);
        host.LoadSceneNow(SceneNames.Game);
        pilot.Frame();
        pilot.WaitUntil(() => pilot.Scene.Only<PlayerControls>().AreShown(Controls.Play), 60, "the controls");

        var (place, heading) = (pilot.Feet, pilot.Eye.Forward.Yaw());
        pilot.Wait(0.5f, new() { Stick = new(0, 0.75f) });
        pilot.Frame(new() { Look = new(100, 0) });
        Assert.InRange(Vector3.Distance(place, pilot.Feet), 0.5f, 4);
        // The lower bound catches a view that hardly turns, the upper one a view that spins.
        Assert.InRange(Maths.DeltaAngle(heading, pilot.Eye.Forward.Yaw()), 1, 45);
        pilot.Wait(30);
    }
}
