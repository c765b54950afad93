/*
 * Loads the Gaol, plays it until all the controls are shown, and then gives tests short ways to
 * place the player, walk him and use things, all through one Pilot. The properties look their
 * objects up in the pilot's scene at each call. StandAt and Walk let game time pass, so hunters,
 * doors and platforms may move on meanwhile.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes.HouseB;

/// <summary>A game in the real Gaol, from the moment the controls are given.</summary>
internal sealed class Visit
{
    public Visit(
        Difficulty difficulty = Difficulty.Practice,
        Preferences? stored = null,
        IAdvertising? ads = null,
        float frameSeconds = 1f / 30
    )
    {
        var host = new Host(SceneBook.Build) { Preferences = stored ?? new(), Ads = ads ?? new NoAdvertising() };
        // Written before the scene is loaded, and over any difficulty that the stored preferences
        // bring.
        host.Preferences[PreferenceKeys.Difficulty] = (int)difficulty;
        host.LoadSceneNow(SceneNames.Game);
        Pilot = new(host, frameSeconds);
        Pilot.Frame();
        AwaitControls(8.2f);
    }

    public Pilot Pilot { get; }
    public Scene Scene => Pilot.Scene;
    public FPSControllerNEW Body => Scene.Only<FPSControllerNEW>();
    public playerCaught Catch => Scene.Only<playerCaught>();
    public Vector3 Feet => Body.Feet;

    public void AwaitControls(float seconds) =>
        Pilot.WaitUntil(() => Body.controls.AreShown(Controls.All), seconds, "the controls");

    /// <summary>Spares a test the walk to where it begins.</summary>
    public void StandAt(float x, float y, float z, float yaw = 0)
    {
        Body.PlaceAt(Scene.Add("Place", new(x, y, z), yaw));
        Pilot.Wait(0.2f);
    }

    public void Walk(float seconds, float forward = 0.75f) => Pilot.Wait(seconds, new() { Stick = new(0, forward) });

    public void Use(Vector3 point)
    {
        // He must face the point before the offer is checked; without an offer the test fails
        // here, naming the point.
        Pilot.LookAt(point);
        Assert.True(Pilot.IsOffered(Keys.Use), $"Nothing is offered at {point}.");
        Pilot.Press(Keys.Use);
    }
}
