using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

/// <summary>A real house past its opening titles, in which nobody hunts until a test lets him loose.</summary>
internal sealed class Hunt
{
    private Hunt(Action<Scene> house, Difficulty difficulty, int seed)
    {
        var host = new Host(house, seed);
        host.Preferences.SetDifficulty(difficulty);
        Pilot = QuietGame.Begin(host, 1f / 50);
    }

    public Pilot Pilot { get; }
    public Scene Scene => Pilot.Scene;
    public FPSControllerNEW Player => Scene.Only<FPSControllerNEW>();
    public playerCaught Catch => Scene.Only<playerCaught>();

    public static Hunt InGaol(Difficulty difficulty = Difficulty.Normal, int seed = 1) =>
        new(Nightlatch.Scenes.HouseB.HouseBScene.Build, difficulty, seed);

    public static Hunt InOldHouse(int seed = 1) =>
        new(Nightlatch.Scenes.HouseA.HouseAScene.Build, Difficulty.Normal, seed);

    public Hunter Named(string name) => Scene.All<Hunter>().Single(hunter => hunter.Habits.Name == name);

    public void Stand(Vector3 feet, float yaw = 0) => Player.PlaceAt(Scene.Add("Stand", feet, yaw));

    /// <summary>Lets one hunter loose. He keeps to the spot for ten seconds, unless he sees or hears something.</summary>
    public Hunter Post(Hunter hunter, Vector3 feet, float yaw = 0)
    {
        hunter.ComeBack(feet);
        hunter.target = Scene.Add("Post", feet);
        hunter.Owner.Rotation = Rotations.Yaw(yaw);
        return hunter;
    }

    public static void Send(Hunter hunter, int waypoint) => hunter.Patrol.SetOff(new(2 * waypoint, 2 * waypoint));

    /// <summary>Keeps him to one errand, which he would give up if it took too long.</summary>
    private static bool Reaches(Hunter hunter, int waypoint)
    {
        var goal = hunter.nav[waypoint - 1];
        if (hunter.target != goal)
            Send(hunter, waypoint);
        return Vector3.Distance(hunter.Owner.Position, goal.Position) < 2.3f;
    }

    /// <summary>Walks the player into a prop, takes him out of the way, and sees it fall.</summary>
    public void KnockDown(LooseProp prop, Vector3 outOfTheWay)
    {
        var place = prop.Owner.Position;
        Stand(Scene.Navigation.Sample(place - Vector3.UnitY * 1.2f + prop.Owner.Forward * 1.6f)!.Value);
        Pilot.LookAt(place);
        Pilot.TryUntil(() => !prop.body.IsKinematic, 2, new() { Stick = Vector2.UnitY });
        Stand(outOfTheWay);
        Wait(2.5f);
        Assert.True(prop.Owner.Position.Y < place.Y - 0.4f, $"{prop.Owner} did not fall");
    }

    public void Wait(float seconds) => Pilot.Wait(seconds);

    public void Until(Func<bool> done, float seconds, string what) => Pilot.WaitUntil(done, seconds, what);

    /// <summary>
    /// Sends him to every waypoint in an order that keeps him on the stairs, and fails if he sticks or cuts a corner.
    /// Gives the grounds that his steps sounded of.
    /// </summary>
    public SortedSet<string> WalkEveryRound(Hunter hunter)
    {
        var (faults, last) = (new List<string>(), hunter.Owner.Position);
        var feet = hunter.footsteps;
        (string Ground, AudioClip[]? Steps)[] grounds =
        [
            ("concrete", feet.footstep),
            ("boards", feet.floors?.Boards),
            ("stone", feet.floors?.Stone),
            ("carpet", feet.floors?.Carpet),
            ("gravel", feet.footstepGrus),
            ("water", feet.footstepWater),
        ];
        var (heard, started) = (new SortedSet<string>(), new HashSet<Voice>());
        Pilot.AfterFrame += () =>
        {
            foreach (var voice in Scene.Audio.Voices.Where(voice => voice.Source == feet.source && started.Add(voice)))
                heard.UnionWith(
                    grounds.Where(ground => ground.Steps?.Contains(voice.Clip) == true).Select(g => g.Ground)
                );
            var (from, to) = (last + Vector3.UnitY * 2, hunter.Owner.Position + Vector3.UnitY * 2);
            if (hunter.Moving && Scene.Physics.Linecast(from, to, out var hit, Layers.World, solidsOnly: true))
                faults.Add($"walked through {hit.Object} at {last}");
            last = hunter.Owner.Position;
        };
        foreach (
            var place in Scene
                .All<HunterRestart>()
                .Single(restart => restart.hunter == hunter)
                .startPos.Concat(hunter.nav)
        )
            if (!Scene.Navigation.CanReach(place.Position, hunter.nav[0].Position))
                faults.Add($"{place.Name} is cut off, or on a piece of furniture");
        Post(hunter, last);
        for (var i = 0; i < hunter.nav.Length; i++)
        {
            var number = i * 7 % hunter.nav.Length + 1;
            var goal = hunter.nav[number - 1];
            if (!Pilot.TryUntil(() => Reaches(hunter, number), 120))
                faults.Add(
                    $"stuck at {hunter.Owner.Position} on the way to {goal.Name}, held by {hunter.navComponent.HeldBy?.Owner}"
                );
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        return heard;
    }
}
