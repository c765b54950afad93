/*
 * Plays two clips on a drawer and follows its position frame by frame. "Open" moves it along X
 * from 0 to 1 in a second; "Rattle" holds it at Y = 1, loops each half second and knocks at the
 * start of each loop.
 */
namespace Nightlatch.Tests.Engine;

public sealed class AnimationTests
{
    private readonly Sandbox box = new();
    private readonly AnimationPlayer player;

    public AnimationTests() =>
        player = box
            .Scene.Add("Drawer")
            .Add(
                new AnimationPlayer(
                    new AnimationClip("Open", 1).Move(
                        AnimationClip.Self,
                        Ease.Linear,
                        (0, Vector3.Zero),
                        (1, Vector3.UnitX)
                    ),
                    new AnimationClip("Rattle", 0.5f, loops: true)
                        .Move(AnimationClip.Self, Ease.Linear, (0, Vector3.UnitY))
                        .Event(0, "Knock")
                )
            );

    private Vector3 Position => player.Owner.Position;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    public void A_clip_is_not_restarted_and_leaves_its_last_pose(float speed, float end)
    {
        player["Open"].Speed = speed;
        // Play is called on every frame. If that restarted the clip, X would stay near its start;
        // instead it reaches the middle, from either end.
        box.Run(0.5f, () => player.Play("Open"));
        Assert.Equal(0.5f, Position.X, 0.02f);
        box.Run(0.6f);
        Assert.False(player.IsPlaying("Open"));
        Assert.Equal(end, Position.X);
    }

    [Fact]
    public void A_cross_fade_asked_for_every_frame_still_ends_and_events_come_once_a_loop()
    {
        var knocks = 0;
        player.On("Knock", () => knocks++);
        player.Play("Open");
        box.Run(0.15f, () => player.CrossFade("Rattle"));
        Assert.InRange(Position.Y, 0.3f, 0.7f);
        box.Run(1.7f, () => player.CrossFade("Rattle"));
        // The two runs last 1.85 seconds, so loops start at 0, 0.5, 1 and 1.5: four knocks.
        Assert.Equal((Vector3.UnitY, false, 4), (Position, player.IsPlaying("Open"), knocks));
    }
}
