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

    private readonly Playthrough game;
    private readonly Dice dice;
    private readonly (string Name, Action Follow)[] whims;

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
        Pilot.AfterFrame += () =>
        {
            if (game.IsOver || Pilot.Seconds >= seconds)
                throw new OperationCanceledException();
        };
        try
        {
            while (true)
                FollowWhim();
        }
        catch (OperationCanceledException) { }
    }

    private void FollowWhim()
    {
        (Doing, var follow) = dice.Pick(whims);
        try
        {
            follow();
            Pilot.Frame();
        }
        catch (StuckException)
        {
            Flail();
        }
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

    private void Pause()
    {
        Pilot.Press(Keys.Menu);
        if (Pilot.Host.TimeScale > 0)
            return;
        Flail();
        Pilot.Press(Keys.Menu);
        if (Pilot.Host.TimeScale == 0)
            throw new FaultException("The pause does not end.");
    }
}
