/*
 * Feeds made-up keys and pointer positions to the controls, frame by frame, and checks what they
 * do. A click needs a change from one frame to the next, so the tests send released and pressed
 * frames in turn. Each control sits on a holder of its own, in the same 50-unit corner frame.
 */
namespace Nightlatch.Tests.Engine;

public sealed class ControlTests
{
    private readonly Sandbox box = new();

    [Fact]
    public void One_press_works_one_shown_button_even_while_time_stands_still()
    {
        List<string> clicks = [];
        Button open = Add(new Button { Key = Keys.Menu }),
            close = Add(new Button { Key = Keys.Menu });
        close.Owner.Active = false;
        open.Clicked += () => Swap("open", open, close);
        close.Clicked += () => Swap("close", close, open);
        box.Host.TimeScale = 0;

        // The first Menu frame clicks open, which at once shows close on the same key; close must
        // not take that press too. The second is the key still held, and only the press after a
        // release clicks close.
        foreach (var held in new[] { Keys.None, Keys.Menu, Keys.Menu, Keys.None, Keys.Menu })
            box.Frame(new() { Held = held });
        Assert.Equal(["open", "close"], clicks);

        void Swap(string name, Button hidden, Button shown)
        {
            clicks.Add(name);
            (hidden.Owner.Active, shown.Owner.Active) = (false, true);
        }
    }

    [Theory]
    [InlineData(1280, 720, 620, 340, true)]
    [InlineData(1024, 768, 620, 340, false)]
    [InlineData(1024, 768, 620, 460, true)]
    public void A_pointer_finds_a_control_in_its_corner_of_any_window(
        int width,
        int height,
        float x,
        float y,
        bool hits
    )
    {
        // The numbers fit a layout 1280 units wide, measured from its middle: a 1024 by 768 window
        // is then 960 high, so the corner moves from 360 to 480 and a y of 340 misses it.
        var toggle = Add(new Toggle());
        box.Host.Resize(width, height);
        foreach (var down in new[] { false, true, false })
            box.Frame(new() { Pointer = new(x, y), PointerDown = down });
        Assert.Equal(hits, toggle.IsOn);
    }

    [Fact]
    public void A_faulty_control_is_told_by_its_name_once_for_each_fault_and_the_others_work_on()
    {
        List<string> log = [];
        var (clicks, frames) = (0, 0);
        // One fault for each of the three presses below. A further press would find the queue
        // empty and throw a different exception, which would add a line to the log.
        Queue<InvalidOperationException> faults = new([new("jammed"), new("jammed"), new("bent")]);
        Host host = new(scene =>
        {
            Add(scene, "Shown", new Toggle());
            Add(scene, "Faulty", new Button { Key = Keys.Jump }).Clicked += () => throw faults.Dequeue();
            Add(scene, "Sound", new Button { Key = Keys.Use }).Clicked += () => clicks++;
        })
        {
            ForgivesFaults = true,
            Log = log.Add,
        };
        host.LoadScene("Any");
        host.Frame(Sandbox.FrameSeconds, default);

        for (; frames < 3; frames++)
        {
            host.Frame(Sandbox.FrameSeconds, new() { Held = Keys.Jump | Keys.Use });
            host.Frame(Sandbox.FrameSeconds, default);
        }
        Assert.Equal(frames, clicks);
        Assert.Collection(
            log,
            first => Assert.Equal("Faulty: Button: jammed", first),
            second => Assert.Equal("Faulty: Button: bent", second)
        );
    }

    private T Add<T>(T control)
        where T : Control => Add(box.Scene, "Control", control);

    private static T Add<T>(Scene scene, string name, T control)
        where T : Control
    {
        var holder = scene.Add(name);
        holder.Add(new Frame { Anchor = Vector2.One, Size = new(50) });
        return holder.Add(control);
    }
}
