/*
 * Sets up a game for the player tests and offers shortcuts for placing, walking and dropping him.
 * The constructor stores the difficulty and loads the scene, the host calls Furnish to fill it,
 * and only then is the Pilot made that drives its frames. Tests steer through the Pilot or these
 * shortcuts and read the results from the Rig, the Body and the House.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Game.Player;

/// <summary>The real player and his screen on a bare floor, in a house that only counts what is asked of it.</summary>
internal sealed class Playground
{
    public Playground(float frameSeconds = 1f / 60, bool touch = false, Difficulty difficulty = Difficulty.Easy)
    {
        var host = new Host(Furnish) { TouchLayout = touch };
        // Written before the scene loads, so that the player is built with this difficulty already
        // in the store.
        host.Preferences[PreferenceKeys.Difficulty] = (int)difficulty;
        host.LoadSceneNow(nameof(Playground));
        Pilot = new(host, frameSeconds);
        Pilot.Wait(0.3f);
    }

    public Pilot Pilot { get; }
    /// <summary>
    /// Set by Furnish while the constructor loads the scene, so it is filled before any test can
    /// read it.
    /// </summary>
    public PlayerRig Rig { get; private set; } = null!;
    public CountingHouse House { get; } = new();
    public Scene Scene => Pilot.Scene;
    public FPSControllerNEW Body => Rig.Body;
    public Vector3 Feet => Body.Feet;
    public float Life => Rig.Catch.playerLife;

    public SceneObject Block(Vector3 min, Vector3 max) => Block(Scene, min, max);

    public void Walk(float x, float y, float seconds) => Pilot.Wait(seconds, new() { Stick = new(x, y) });

    public void StandAt(Vector3 feet)
    {
        Body.PlaceAt(Scene.Add("Place", feet));
        // Gives him time to settle on the ground before the test goes on.
        Pilot.Wait(0.3f);
    }

    /// <summary>Runs off a platform of that height, with or without a jump at its edge, and lands.</summary>
    public void Drop(float height, bool jumping = false)
    {
        // The platform is one unit thick and ends at z 1. Drop(7) thus spans y 6 to 7, and he runs
        // off it from the middle.
        Block(new(-2, height - 1, -2), new(2, height, 1));
        StandAt(Vector3.UnitY * height);
        var running = new InputFrame { Stick = Vector2.UnitY };
        // Stops 0.4 short of the edge, so that the jump, if asked for, still starts from the
        // platform.
        Pilot.WaitUntil(() => Feet.Z > 0.6f, 1, "the edge", running);
        Pilot.WaitUntil(
            () => Feet.Y < 0.2f && Body.PlayerIsGrounded,
            3,
            "the landing",
            running with
            {
                Held = jumping ? Keys.Jump : Keys.None,
            }
        );
        Pilot.Frame();
    }

    private static SceneObject Block(Scene scene, Vector3 min, Vector3 max)
    {
        var block = scene.Add("Block");
        block.Tag = Tags.Floor;
        // The corners go into the collider and not into the object's position, so a block that has
        // not moved stands at the origin whatever its corners.
        return block.Add(new BoxCollider(new(min, max))).Owner;
    }

    private void Furnish(Scene scene)
    {
        // The host also calls this for other scenes, such as the menu, which get no player or
        // floor; Rig then still refers to the player built before.
        if (scene.Name != nameof(Playground))
            return;
        Block(scene, new(-60, -1, -60), new(60, 0, 60));
        Rig = new(scene);
        scene.Add("House").Add(House);
    }

    /// <summary>
    /// Stands in the scene as the player's house and counts three of his requests; the other two
    /// are accepted without effect, so no test can see them here.
    /// </summary>
    internal sealed class CountingHouse : Component, IHouse
    {
        public int Drops { get; private set; }
        public int Landings { get; private set; }
        public int DayEnds { get; private set; }

        public void DropHandItem() => Drops++;

        public void HearLanding(Vector3 position) => Landings++;

        public void EndDay() => DayEnds++;

        public void BlockRays() { }

        public void CallOffHunt() { }
    }
}
