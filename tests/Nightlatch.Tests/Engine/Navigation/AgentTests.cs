/*
 * Tests path finding by running a real scene with no mocks: the constructor builds the hall, the
 * door and one walker, and each test sets goals, lets the sandbox run for some seconds and looks
 * at where the agent ended up. The door is the variable they share. Shut, turned, carving or
 * disabled, it decides whether the far half can be reached.
 */
namespace Nightlatch.Tests.Engine;

/// <summary>A hall with a wall across it at z = 0, a doorway in the wall, and a stair to a floor over the far side.</summary>
public sealed class AgentTests
{
    private static readonly Vector3 Near = new(-8, 0, -8);
    private static readonly Vector3 Upstairs = new(-8, 7, 5);

    private readonly Sandbox box = new();
    private readonly NavObstacle door;
    private readonly NavAgent agent;

    public AgentTests()
    {
        box.Floor();
        box.Box(new(-30, 0, -0.2f), new(0, 6.5f, 0.2f));
        box.Box(new(2.4f, 0, -0.2f), new(30, 6.5f, 0.2f));
        box.Ramp(new(10, 0, 4), run: 8, rise: 7);
        box.Box(new(-12, 6.5f, 12), new(12, 7, 18));
        box.Box(new(-12, 6.5f, 2), new(-4, 7, 12));
        // The leaf fills the gap from x = 0 to 2.4 and hangs on an owner at the origin, so turning
        // the owner swings it about its x = 0 edge. The collider of the same size lets the overlap
        // check see the door.
        var leaf = new Bounds(new(0, 0, -0.1f), new(2.4f, 4.8f, 0.1f));
        door = box.Scene.Add("Door").Add(new NavObstacle(leaf));
        door.Owner.Add(new BoxCollider(leaf));
        agent = Agent(Near);
    }

    [Fact]
    public void An_agent_waits_at_a_shut_door_rounds_it_when_open_and_climbs_to_the_next_storey()
    {
        // The goal hangs 3 above the upper floor, yet the agent must end on the floor beneath it.
        agent.SetDestination(Upstairs + Vector3.UnitY * 3);
        box.Run(5);
        Assert.InRange(agent.Owner.Position.Z, -1, -0.6f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // A yaw of 90 lays the leaf along z from 0 to -2.4, on the agent's own side, so it has to
        // be walked round.
        door.Owner.Euler = new(0, 90, 0);
        door.Carving = true;
        box.Run(
            16,
            () => Assert.Empty(box.Scene.Physics.OverlapSphere(agent.Owner.Position + Vector3.UnitY * 2, 0.4f))
        );
        Assert.True(Vector3.Distance(agent.Owner.Position, Upstairs) < 0.1f, $"{agent.Owner.Position}");
        Assert.Equal((Vector3.Zero, 0, false), (agent.Velocity, agent.RemainingDistance, agent.HasPath));
    }

    [Fact]
    public void A_goal_that_is_carved_off_gives_the_nearest_point_until_the_way_opens()
    {
        // Carving takes the ground under the shut door out of the path, so the route is
        // incomplete. Without carving, as in the test above, the agent just waits at the door.
        door.Carving = true;
        agent.SetDestination(new(-5, 0, 5));
        box.Run(4);
        Assert.False(agent.PathIsComplete);
        Assert.True(Vector3.Distance(agent.Owner.Position, new(-5, 0, -0.9f)) < 0.3f, $"{agent.Owner.Position}");

        door.Enabled = false;
        box.Run(5);
        Assert.True(Vector3.Distance(agent.Owner.Position, new(-5, 0, 5)) < 0.1f);
    }

    [Fact]
    public void Open_ground_is_crossed_in_a_straight_line_from_wherever_the_agent_is_put()
    {
        agent.SetDestination(new(22, 0, -4));
        agent.Owner.Position = new(-18, 0, -24);
        // From (-18, -24) to (22, -4) is 40 by 20, about 44.7. No frame runs after the move, so
        // the distance must already count from the new place.
        var straight = new Vector2(40, 20).Length();
        Assert.InRange(agent.RemainingDistance, straight, straight * 1.03f);
    }

    [Fact]
    public void Two_agents_pass_in_a_doorway_and_do_not_stand_in_each_other()
    {
        door.Enabled = false;
        agent.Owner.Position = new(1.2f, 0, -5);
        var other = Agent(new(1.2f, 0, 5));
        agent.SetDestination(other.Owner.Position);
        other.SetDestination(agent.Owner.Position);
        box.Run(4);
        Assert.True(agent.Owner.Position.Z > 4.5f && other.Owner.Position.Z < -4.5f);

        other.SetDestination(agent.Owner.Position);
        box.Run(6);
        Assert.True(Vector3.Distance(agent.Owner.Position, other.Owner.Position) > 1.1f);
        Assert.Equal(Vector3.Zero, other.Velocity);
    }

    [Fact]
    public void The_edge_of_a_cupboard_door_does_not_hold_an_agent_who_brushes_past_it()
    {
        box.Scene.Add("Leaf", new(0, 0, -10)).Add(new NavObstacle(new(new(-1, 0, -0.1f), new(1, 4, 0.1f))));
        agent.Owner.Position = new(1.45f, 0, -10);
        agent.SetDestination(new(0.9f, 0, -9.2f));
        box.Run(2);
        Assert.False(agent.HasPath);
    }

    private NavAgent Agent(Vector3 position) => box.Scene.Add("Agent", position).Add(new NavAgent { Speed = 5 });
}
