/*
 * Measures how reliably aiming at what is seen of a usable thing offers that thing's act, and
 * prints the result. The parsed options go to Run, which starts a fresh game for each layout and
 * has a Survey measure it. Tallies from different layouts are added up under the thing's name, so
 * a printed share pools them. The report lists low shares from the worst up, then things answered
 * through something drawn, things not seen, and a summary line.
 */
using System.CommandLine;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Aim;

/// <summary>Aims as a person would at every part of every thing that a look ray acts on, and counts what answers.</summary>
public static class AimCommand
{
    /// <summary>Below this share a thing is named.</summary>
    private const double Enough = 0.9;

    public static Command Create()
    {
        var house = House.Option();
        var layout = new Option<int?>("--layout") { Description = "Only this layout, counted from 1; else every one." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var every = new Option<bool>("--every") { Description = "Name every thing, not only those below 0.9." };
        var target = new Option<string?>("--target")
        {
            Description = "Tell every eye and every failed aim of the things whose names hold this.",
        };
        var command = new Command("aim", "Count how much of each thing that can be used answers the look ray.")
        {
            house,
            layout,
            seed,
            every,
            target,
        };
        // With --every the limit becomes double.MaxValue, which no share reaches, so the filter in
        // Run lets every seen thing through.
        command.SetAction(arguments =>
            Run(
                House.All[arguments.GetRequiredValue(house)],
                arguments.GetValue(layout),
                arguments.GetValue(seed),
                arguments.GetValue(every) ? double.MaxValue : Enough,
                arguments.GetValue(target)
            )
        );
        return command;
    }

    private static void Run(House house, int? onlyLayout, int seed, double below, string? watch)
    {
        Dictionary<string, Tally> tallies = [];
        foreach (var layout in onlyLayout is { } one ? [one] : Enumerable.Range(1, house.Layouts))
        {
            var game = house.Start(new GameSetup(layout, Seed: seed));
            foreach (var (name, tally) in new Survey(game, seed, layout, watch).Run())
                tallies[name] = tallies.TryGetValue(name, out var before) ? before + tally : tally;
        }

        // A thing with nothing seen has a share of 0 and would pass for the worst, so it is kept
        // out here and reported as unseen instead.
        var seen = tallies.Where(each => each.Value.Seen > 0).OrderBy(each => each.Value.Share).ToList();
        foreach (var (name, tally) in seen.Where(each => each.Value.Share < below))
            Console.WriteLine($"{tally.Share:F2} {name}: {tally.Answered} of {tally.Seen} aims answer{tally.Misses}");
        // Whole-number division rounds the limit down: of 7 probes, 2 must come through, but of 3
        // a single one is enough. With no probes, 0 > 0 leaves the thing out.
        foreach (var (name, tally) in tallies.Where(each => each.Value.Through > each.Value.Probes / 4))
            Console.WriteLine(
                $"through {name}: {tally.Through} of {tally.Probes} aims at its colliders answer through something drawn"
            );
        // With a target given, the survey returns empty tallies for the things it skips, so a Seen
        // of 0 would not show that they are hidden.
        foreach (var name in tallies.Where(each => each.Value.Seen == 0 && watch is null).Select(each => each.Key))
            Console.WriteLine($"unseen {name}: nothing drawn of it is seen from where a player can stand");
        // Still in ascending order, which the summary needs: the first is the worst, and of 4
        // shares the median is the third, the upper of the middle two.
        var shares = seen.Select(each => each.Value.Share).ToList();
        Console.WriteLine(
            shares.Count == 0
                ? "targets=0"
                : $"targets={shares.Count} worst={shares[0]:F2} median={shares[shares.Count / 2]:F2}"
        );
    }
}

/// <summary>How often aiming at a thing's seen surface offered its act, and what answered instead.</summary>
/// <param name="Probes">Aims at the thing's colliders that it answered.</param>
/// <param name="Through">Those of them that came through something drawn in front.</param>
internal sealed record Tally(int Seen, int Answered, int Probes, int Through, Dictionary<string, int> Instead)
{
    public double Share => Seen == 0 ? 0 : (double)Answered / Seen;

    public string Misses =>
        Instead.Count == 0
            ? ""
            : "; instead "
                + string.Join(
                    ", ",
                    Instead.OrderByDescending(each => each.Value).Take(3).Select(e => $"{e.Key} {e.Value}")
                );

    public static Tally operator +(Tally a, Tally b)
    {
        // A copy, since the survey adds to tallies that it also keeps for later sums; adding into
        // a's own dictionary would count misses twice.
        var instead = new Dictionary<string, int>(a.Instead);
        foreach (var (what, count) in b.Instead)
            instead[what] = instead.GetValueOrDefault(what) + count;
        return new(a.Seen + b.Seen, a.Answered + b.Answered, a.Probes + b.Probes, a.Through + b.Through, instead);
    }
}
