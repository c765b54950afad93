/*
 * Starts the old house with stored preferences and checks that each takes hold, and that hunters
 * and controls stay off until the player has got up. The preferences are written before the scene
 * is loaded, then time is run to just before and just after the waking. Last, the hunters' bodies
 * and two spawned ragdolls are checked for the skins that suit the chosen mode.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

public sealed class OldHouseStartTests
{
    [Theory]
    [InlineData(90, null, PreferenceKeys.MusicOff)]
    [InlineData(90, 35f, PreferenceKeys.FogForced, PreferenceKeys.EnemyMode)]
    [InlineData(60, 18f, PreferenceKeys.Fog, PreferenceKeys.HouseASensitivity, PreferenceKeys.Nightmare)]
    public void The_stored_options_hold_and_nobody_stirs_until_the_player_is_up(
        float sensitivity,
        float? fog,
        params string[] switchedOn
    )
    {
        var host = new Host(HouseAScene.Build);
        // The general sensitivity is 90 in every row. The third row also stores 60 for this house,
        // and that value must win.
        host.Preferences[PreferenceKeys.Sensitivity] = 90;
        foreach (var key in switchedOn)
            host.Preferences[key] = key == PreferenceKeys.HouseASensitivity ? 60 : 1;
        host.LoadSceneNow(SceneNames.Game);
        var (scene, pilot) = (host.Scene, new Pilot(host, 1f / 50));
        var (hunters, controls) = (scene.All<OldHouseHunter>(), scene.Only<PlayerControls>());

        // The waking falls between 19.5 and 20.5 seconds, so a longer or shorter opening needs
        // both waits changed.
        pilot.Wait(19.5f);
        Assert.False(controls.AreShown(Controls.Stick) || hunters.Any(hunter => hunter.Enabled));
        pilot.Wait(1);
        Assert.True(controls.AreShown(Controls.All) && hunters.All(hunter => hunter.Enabled));
        Assert.Equal(sensitivity, scene.Only<saveSensitivityData>().sliderValue);
        Assert.Equal(fog, scene.Atmosphere.Fog ? scene.Atmosphere.FogDistance : null);
        Assert.Equal(host.Preferences.Nightmare(), scene.Atmosphere.Nightmare);
        Assert.Equal(host.Preferences.MusicOn(), scene.Only<fadeUpDownHagwenHunt>().InGameMusic.IsLive);
        Assert.Equal(switchedOn.Contains(PreferenceKeys.EnemyMode), scene.Only<EnemyAIGrandpa>().Absent);

        var her = scene.Only<EnemyAIHagwen>();
        // The ragdolls are spawned far below the house, out of the way of the play.
        var fallen = scene.Spawn(her.forceRagdoll, new(0, -50, 0), Quaternion.Identity);
        var broken = scene.Spawn(her.ironLadyRagdoll!, new(0, -60, 0), Quaternion.Identity);
        pilot.Frame();
        broken.Get<HagwenBreak>().startBrake();
        foreach (var figure in hunters.Select(hunter => hunter.body).Append(fallen).Append(broken))
        {
            var skins = Skins(figure).ToList();
            Assert.NotEmpty(skins);
            // Holds in both directions: the nightmare needs the suffix on each skin, and a common
            // night allows it on none.
            Assert.All(skins, texture => Assert.Equal(scene.Atmosphere.Nightmare, texture.EndsWith("Nightmare")));
        }
    }

    /// <summary>The textures of every material of a figure's body.</summary>
    private static IEnumerable<string> Skins(SceneObject figure) =>
        figure
            .InChildren<ModelView>()
            .Where(view => view.Skeleton is not null)
            .SelectMany(view => view.Model.Meshes.Select(mesh => mesh.Material.Texture!.Name));
}
