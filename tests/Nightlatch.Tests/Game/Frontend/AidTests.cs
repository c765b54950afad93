/*
 * Checks the frame rate label and the drawn path in a sandbox scene. Each test adds one component,
 * lets frames pass, then reads the label or lines that result.
 */
using Nightlatch.Game.Frontend;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Game.Frontend;

public class AidTests
{
    private readonly Sandbox box = new();

    [Fact]
    public void The_frame_rate_counts_real_frames_whatever_the_pace_of_the_game()
    {
        // A frame of 1/60 second lasts only 0.4/60 of game time here, so a rate taken from game
        // time would read 150.
        box.Host.TimeScale = 0.4f;
        box.Scene.Add("Rate").Add<TestFPS>();
        box.Run(1.2f);
        Assert.Equal("FPS: 60", box.Scene.Only<Label>().Text);
    }

    [Fact]
    public void A_path_is_drawn_through_the_doorway_but_only_its_ends_when_there_is_no_way()
    {
        box.Floor();
        // The two walls leave a gap from x 0 to 2.4, so a path between two points at x -8 has to
        // bend into positive x.
        box.Box(new(-30, 0, -0.2f), new(0, 4, 0.2f));
        box.Box(new(2.4f, 0, -0.2f), new(30, 4, 0.2f));
        box.Box(new(20, 0, 20), new(26, 3, 26));
        var path = box.Scene.Add("From", new(-8, 0, -8)).Add<CalculatePathTest>();

        Assert.Empty(Drawn());
        path.target = box.Scene.Add("Beyond", new(-8, 0, 8));
        var lines = Drawn();
        Assert.Equal([Red, Red], lines.Take(2).Select(line => line.Color));
        Assert.True(lines.Count > 3 && lines.Skip(2).All(line => line.Color == Green));
        Assert.Contains(lines, line => line.To.X > 0 && MathF.Abs(line.To.Z) < 1);

        // The top of the three-unit box has no way up, so only the two red end lines may remain.
        path.target.Position = new(23, 3, 23);
        Assert.Equal([Red, Red], Drawn().Select(line => line.Color));
    }

    private static Color Red => new(1, 0, 0);
    private static Color Green => new(0, 1, 0);

    private List<Line> Drawn()
    {
        box.Frame();
        return [.. box.Scene.All<Line>().Where(line => line.Enabled)];
    }
}
