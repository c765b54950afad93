/*
 * Drives a character controller through walls, slopes, steps, roofs and triggers. A probe on the
 * walker calls Move at each step with the current heading, so a test steers by setting the heading
 * and then running the sandbox. The controller's centre is half its height above the owner, which
 * puts the owner's position at its feet.
 */
namespace Nightlatch.Tests.Engine;

public sealed class CharacterTests
{
    private const float Speed = 7.5f;

    private readonly Sandbox box = new();
    private readonly CharacterController body;
    private Vector3 heading;

    public CharacterTests()
    {
        box.Floor();
        body = box
            .Scene.Add("Walker", new(0, 0.1f, 0))
            .Add(
                new CharacterController
                {
                    Height = 4,
                    Radius = 0.31f,
                    StepOffset = 0.14f,
                    Center = new(0, 2, 0),
                }
            );
        body.Owner.Add(
            new Probe { EachStep = () => body.Move((heading * Speed + PhysicsWorld.Gravity) * Scene.StepSeconds) }
        );
        // Lets the walker drop the 0.1 it was placed above the floor before a test begins.
        box.Run(0.1f);
    }

    private Vector3 Feet => body.Owner.Position;

    [Fact]
    public void Sliding_along_a_wall_of_many_pieces_keeps_an_even_pace_and_is_drawn_evenly()
    {
        // Twenty blocks make a seam at each whole z, where a slide could catch. The wall takes the
        // x part of the heading and leaves 7.5 * 0.8 = 6 a second, or 0.1 a frame.
        for (var z = 0; z < 20; z++)
            box.Box(new(0.5f, 0, z), new(1, 7, z + 1));
        heading = new(0.6f, 0, 0.8f);
        box.Run(0.2f);
        var drawn = body.Owner.DrawMatrix.Translation;
        box.Run(
            2,
            () =>
            {
                Assert.True(body.IsGrounded);
                Assert.True(Vector3.Distance(body.Velocity, new(0, 0, Speed * 0.8f)) < 0.05f, $"{body.Velocity}");
                Assert.Equal(
                    Speed * 0.8f * Sandbox.FrameSeconds,
                    body.Owner.DrawMatrix.Translation.Z - drawn.Z,
                    0.002f
                );
                drawn = body.Owner.DrawMatrix.Translation;
            }
        );
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(44, true)]
    [InlineData(60, false)]
    public void Slopes_are_climbed_up_to_the_limit_without_leaving_the_ground(float degrees, bool climbs)
    {
        // The run that makes the ramp 7 high at the given angle: about 12.1 at 30 degrees and 4.0
        // at 60.
        var run = 7 / MathF.Tan(degrees * Maths.DegreesToRadians);
        box.Ramp(new(0, 0, 1), run, rise: 7);
        box.Box(new(-2, 6.5f, 1 + run), new(2, 7, 30));
        heading = Vector3.UnitZ;
        box.Run(2.5f, () => Assert.True(body.IsGrounded, $"{Feet}"));
        Assert.Equal(climbs ? 7 : 0, Feet.Y, 0.15f);
        heading = -Vector3.UnitZ;
        // A little longer than the way out, so that the walker is off the ramp and back on the
        // floor by the end.
        box.Run(2.7f, () => Assert.True(body.IsGrounded, $"{Feet}"));
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData(0.12f, 1, true)]
    [InlineData(0.12f, 0.1f, true)]
    [InlineData(0.5f, 1, false)]
    public void Only_small_steps_are_climbed(float height, float pace, bool climbs)
    {
        box.Box(new(-5, 0, 1), new(5, height, 30));
        heading = Vector3.UnitZ * pace;
        box.Run(3);
        // At a tenth of the pace the walker covers 7.5 * 0.1 * 3 = 2.25 and passes 1.5; one that
        // is blocked stops about its radius short of the step at z = 1.
        Assert.Equal(climbs, Feet.Z > 1.5f);
    }

    [Fact]
    public void Standing_up_under_a_low_roof_goes_through_neither_roof_nor_floor()
    {
        body.Height = 2;
        box.Box(new(-3, 2.6f, 1), new(3, 2.8f, 5));
        heading = Vector3.UnitZ;
        box.Run(0.4f);
        heading = Vector3.Zero;
        // Asks for 4 under a roof at 2.6. The body grows only as far as it fits, and reaches full
        // height once it has walked out.
        body.Height = 4;
        box.Run(0.5f);
        Assert.InRange(body.Bounds.Min.Y, 0, 0.05f);
        Assert.InRange(body.Bounds.Max.Y, 2.4f, 2.6f);
        Assert.Equal(Vector3.Zero, body.Velocity.Flat());

        heading = Vector3.UnitZ;
        box.Run(1);
        Assert.Equal(4, body.Bounds.Size.Y, 0.01f);
    }

    [Fact]
    public void Neither_speed_nor_a_closing_door_forces_it_through_a_thin_wall()
    {
        box.Box(new(-5, 0, 2), new(5, 7, 2.05f));
        heading = Vector3.UnitZ * 40;
        box.Run(0.2f);
        heading = Vector3.Zero;
        var door = box.Box(new(-2, 0, -0.2f), new(2, 5, 0)).Owner;
        // Sixty frames of 0.033 bring the door's face to z = 1.98, past the middle of a body
        // pinned near 1.69. Even with no room left, it may be pushed neither through the wall nor
        // off the floor.
        box.Run(1, () => door.Position += new Vector3(0, 0, 0.033f));
        Assert.InRange(Feet.Z, 0, 2 - body.Radius);
        Assert.InRange(Feet.Y, 0, 0.05f);
    }

    [Fact]
    public void Being_switched_off_in_a_trigger_sends_no_exit_but_a_teleport_does()
    {
        var zone = box.Box(new(-1), new(1));
        zone.IsTrigger = true;
        var probe = zone.Owner.Add<Probe>();
        foreach (
            var change in new Action[]
            {
                () => { },
                () => body.Owner.Active = false,
                () => body.Owner.Active = true,
                () => body.Owner.Position = new(9, 0.1f, 0),
            }
        )
        {
            change();
            box.Run(0.1f);
        }
        // Standing inside gives the first four calls, switching off adds none, switching on gives
        // enter and stay again, and the teleport gives exit.
        Assert.Equal(["enable", "start", "enter", "stay", "enter", "stay", "exit"], probe.Calls);
    }
}
