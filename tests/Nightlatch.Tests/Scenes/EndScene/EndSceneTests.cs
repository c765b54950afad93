/*
 * Plays the ending once for each mix of difficulty and stored flags. The preferences are written
 * before the scene loads, so that it starts with them; the set is then checked while the screen is
 * black, and the return to the menu after it.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

public sealed class EndSceneTests
{
    [Theory]
    [InlineData(Difficulty.Normal, 2, 0, 17, 2)]
    [InlineData(Difficulty.Normal, 1, 1, 17, 0)]
    [InlineData(Difficulty.Practice, 0, 1, 23, 0)]
    [InlineData(Difficulty.Practice, 1, 0, 23, 0)]
    public void Each_variant_plays_its_own_set_and_leads_back_to_the_menu(
        Difficulty difficulty,
        int teddy,
        int returnsByItself,
        float seconds,
        int teddyAfterwards
    )
    {
        var host = new Host(SceneBook.Build);
        host.Preferences.SetDifficulty(difficulty);
        host.Preferences[PreferenceKeys.TeddyInPlace] = teddy;
        host.Preferences[PreferenceKeys.EndSceneReturns] = returnsByItself;
        host.LoadSceneNow(SceneNames.EndScene);
        var viewer = new Pilot(host, 1f / 50);
        var end = host.Scene.Only<startEndScene>();
        Assert.Empty(Wiring.Faults(host.Scene));

        // The checks stand half a second either side of the given time: for 17, the button is
        // still hidden at 16.5 and can be used at 17.5.
        viewer.Wait(seconds - 0.5f);
        Assert.Same(teddy == 1 ? end.cam2 : end.cam1, host.Scene.MainCamera!.Owner.Parent);
        Assert.Equal(difficulty == Difficulty.Practice, host.Scene.Atmosphere.FogDistance > 0);
        Assert.Equal((1, false), (end.blackScreen.Alpha, end.menuButton.Owner.Active));
        viewer.Wait(1);
        // With the flag at 1 nothing is clicked, so the scene has to leave unaided.
        if (returnsByItself == 0)
            viewer.Click(end.menuButton);
        viewer.Frame();
        Assert.Equal(
            (SceneNames.Menu, teddyAfterwards),
            (host.Scene.Name, host.Preferences[PreferenceKeys.TeddyInPlace])
        );
    }
}
