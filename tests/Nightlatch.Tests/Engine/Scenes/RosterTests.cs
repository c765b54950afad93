namespace Nightlatch.Tests.Engine;

public sealed class RosterTests
{
    private const int Depth = 30;

    /// <summary>A loading scene is read by the renderer on two threads, each of which may be first to ask for a type.</summary>
    [Fact]
    public void Two_threads_asking_for_new_kinds_at_once_share_one_list_of_each()
    {
        for (var round = 0; round < 100; round++)
        {
            var box = new Sandbox();
            box.Scene.Add("Early").Add<Probe>();
            using var start = new Barrier(2);
            var asked = new IReadOnlyList<Probe>[2];
            var faults = new Exception?[2];
            Thread[] sides =
            [
                .. Enumerable
                    .Range(0, 2)
                    .Select(side => new Thread(() =>
                        faults[side] = Record.Exception(() =>
                        {
                            start.SignalAndWait();
                            Ask<Probe>(box.Scene, Depth);
                            asked[side] = box.Scene.All<Probe>();
                        })
                    )),
            ];
            Array.ForEach(sides, side => side.Start());
            Array.ForEach(sides, side => side.Join());
            Assert.All(faults, Assert.Null);

            var late = box.Scene.Add("Late").Add<Probe>();
            Assert.All(asked, list => Assert.Equal(2, list.Count));
            Assert.All(asked, list => Assert.Same(late, list[^1]));
        }
    }

    /// <summary>Asks for the components of a new type at each step, one nested in the last.</summary>
    private static void Ask<T>(Scene scene, int depth)
    {
        _ = scene.All<T>();
        if (depth > 0)
            Ask<Nest<T>>(scene, depth - 1);
    }

    private sealed class Nest<T>;
}
