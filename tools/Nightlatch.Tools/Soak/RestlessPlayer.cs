using Nightlatch.Game.Enemies;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>A player without a plan, who follows one whim after another and shrugs when one comes to nothing.</summary>
public sealed class RestlessPlayer
{
    private static readonly Keys[] ActionKeys =
    [
        Keys.Use,
        Keys.Use,
        Keys.Use,
        Keys.Jump,
        Keys.Crouch,
        Keys.Fire,
        Keys.Drop,
        Keys.Slot1,
        Keys.Slot2,
    ];

    /// <summary>Whims in a row that came to nothing, where he stood, before he tries every way out of there.</summary>
    private const int MostStuckWhims = 6;
    private const float LeftBehind = 2;
    private const float TrySeconds = 0.8f;

    private readonly Playthrough game;
    private readonly Dice dice;
    private readonly (string Name, Action Follow)[] whims;
    private int stuck;
    private Vector3 stuckAt;

    public RestlessPlayer(Playthrough game, string[] routes, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        (int Often, string Name, Action Follow)[] table =
        [
            (10, "roaming", () => game.Persist(Roam)),
            (8, "opening the house up", () => game.Persist(OpenSomething)),
            (16, "fiddling", () => game.Persist(Fiddle)),
            (3, "looking for trouble", () => game.Persist(MeetHunter)),
            (14, "flailing", Flail),
            (3, "pausing", Pause),
            (1, "escaping", () => game.Persist(() => game.Escape(dice.Pick(routes)))),
        ];
        whims = [.. table.SelectMany(row => Enumerable.Repeat((row.Name, row.Follow), row.Often))];
    }

    public string Doing { get; private set; } = "waking";

    private Pilot Pilot => game.Pilot;

    /// <summary>Until the game is over or the time is up.</summary>
    public void Play(double seconds)
    {
        void Stop()
        {
            if (game.IsOver || Pilot.Seconds >= seconds)
                throw new OperationCanceledException();
        }
        Pilot.AfterFrame += Stop;
        try
        {
            while (true)
                FollowWhim();
        }
        catch (OperationCanceledException) { }
        finally
        {
            Pilot.AfterFrame -= Stop;
        }
    }

    private void FollowWhim()
    {
        (Doing, var follow) = dice.Pick(whims);
        try
        {
            follow();
            Pilot.Frame();
            stuck = 0;
        }
        catch (StuckException)
        {
            // Another whim may do better from here; a player who gets nowhere with any of them tries every way out.
            var here = game.Player.Owner.Position;
            if (stuck == 0 || Vector3.Distance(stuckAt, here) > LeftBehind)
                (stuck, stuckAt) = (0, here);
            if (++stuck == MostStuckWhims)
            {
                (Doing, stuck) = ("stuck at one whim after another", 0);
                TryEveryWay();
            }
        }
        catch (PushingInVain)
        {
            Doing = $"{Doing}, then pushing in vain";
            TryEveryWay();
        }
    }

    /// <summary>
    /// As a person who has walked into something: he frees his ankle if a trap holds it, then tries each of the eight
    /// ways, walking and jumping. If none takes him anywhere, he is wedged.
    /// </summary>
    private void TryEveryWay()
    {
        var start = game.Player.Owner.Position;
        // A jump on the spot is no way out.
        bool Budged() => (game.Player.Owner.Position - start).Flat().Length() > Watchdog.Budged;
        try
        {
            Pilot.Legs.WalkTo(Pilot.Feet);
        }
        catch (Exception failed) when (failed is StuckException or PushingInVain) { }
        foreach (var held in new[] { Keys.None, Keys.Jump, Keys.Crouch })
            for (var way = 0; way < 8 && !Budged(); way++)
            {
                var angle = way * MathF.PI / 4;
                try
                {
                    Pilot.TryUntil(
                        Budged,
                        TrySeconds,
                        new() { Stick = new(MathF.Sin(angle), MathF.Cos(angle)), Held = held }
                    );
                }
                catch (PushingInVain) { }
            }
        if (!Budged() && Watchdog.CanWalk(game.Player))
            throw new FaultException(
                $"The player is wedged at {start:F1}: no way, walking, jumping or ducking, takes him anywhere."
            );
    }

    private void Roam()
    {
        var room = dice.Pick(game.Scene.All<Zone>()).Bounds;
        Pilot.Legs.WalkTo(room.Min + room.Size * new Vector3(dice.Range(0.1f, 0.9f), 0.1f, dice.Range(0.1f, 0.9f)));
    }

    private void OpenSomething()
    {
        if (game.Planner.Barriers.FindAll(barrier => !barrier.IsOpen()) is [_, ..] shut)
            game.Planner.Open(dice.Pick(shut));
    }

    /// <summary>Presses whatever is offered on a few things near by that look as if they might be of use.</summary>
    private void Fiddle()
    {
        var things = game
            .Scene.All<Collider>()
            .Where(each =>
                each.IsLive
                && each.Owner.Layer == Layers.Default
                && (each.IsRayTarget || !each.IsTrigger && !NavSettings.IsFixture(each))
            )
            .OrderBy(each => ((each.Bounds.Center - Pilot.Eye.Position) * new Vector3(1, 4, 1)).Length())
            .Take(12)
            .ToList();
        for (var i = 0; i < 3; i++)
        {
            Pilot.Legs.Approach(dice.Pick(things).Owner);
            Pilot.Press(Keys.Use);
            Pilot.Wait(dice.Range(0, 1.5f));
        }
    }

    private void MeetHunter()
    {
        Pilot.Legs.WalkTo(dice.Pick(game.Scene.All<Hunter>()).Owner.Position);
        Pilot.Press(Keys.Fire);
    }

    /// <summary>Runs about blindly and mashes the keys, whatever the game is in the middle of.</summary>
    private void Flail()
    {
        for (var beats = dice.Range(3, 14); beats > 0; beats--)
        {
            var way = dice.InsideUnitSphere();
            var input = new InputFrame
            {
                Stick = Vector2.Normalize(new(way.X, way.Y + 0.6f)),
                Look = new(way.Z * 50, dice.Range(-12f, 12f)),
            };
            Pilot.Wait(dice.Range(0.02f, 0.7f), input with { Held = dice.Pick(ActionKeys) });
            Pilot.Frame(input);
        }
    }

    /// <summary>
    /// Presses Esc wherever he is. With the controls on show it must pause: while he mashes the keys nobody moves,
    /// nothing falls and no clock runs, and a second press carries on.
    /// </summary>
    private void Pause()
    {
        var mayPause = Pilot.IsOffered(Keys.Menu) && Watchdog.CanWalk(game.Player);
        Pilot.Press(Keys.Menu);
        if (Pilot.Host.TimeScale > 0)
        {
            if (mayPause)
                throw new FaultException("Esc does not pause.");
            return;
        }
        var (time, before) = (game.Scene.Time, Still());
        Flail();
        var moved = Still()
            .Where(thing => before.TryGetValue(thing.Key, out var was) && Vector3.Distance(thing.Value, was) > 1e-4f);
        if (moved.FirstOrDefault() is { Key: { } first })
            throw new FaultException(
                $"{first.Path} moved from {before[first]:F2} to {first.Position:F2} in the pause."
            );
        if (game.Scene.Time != time)
            throw new FaultException($"The clock ran on from {time:F2} to {game.Scene.Time:F2} s in the pause.");
        Pilot.Press(Keys.Menu);
        if (Pilot.Host.TimeScale == 0)
            throw new FaultException("The pause does not end.");
    }

    /// <summary>Where the player, the hunters and whatever can fall are.</summary>
    private Dictionary<SceneObject, Vector3> Still() =>
        game
            .Scene.All<RigidBody>()
            .Select(body => body.Owner)
            .Concat(game.Scene.All<Hunter>().Select(hunter => hunter.Owner))
            .Append(game.Player.Owner)
            .Where(thing => thing.ActiveInScene)
            .Distinct()
            .ToDictionary(thing => thing, thing => thing.Position);
}
