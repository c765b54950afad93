/*
 * Builds the "wake" command, which plays a run of seeded games through WakeStudy and prints what
 * came of them as tab-separated text. Validators turn down options that do not suit the chosen
 * house before the action starts. The action prints a row for each man as each morning is
 * finished, and keeps the mornings in a list. From that list it then prints a second table, with
 * one row for each waking place. Place reads the places given on the command line, and At and
 * Median turn times that may be missing into text.
 */
using System.CommandLine;
using System.Globalization;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Wake;

/// <summary>The command line of a <see cref="WakeStudy"/>: one line for each man on each morning, and a summary.</summary>
public static class WakeCommand
{
    public static Command Create()
    {
        // The accepted words are the keys of WakeHouse.All, so a house added there is accepted
        // here, and the lookup in the action finds its key.
        var house = new Option<string>("--house")
        {
            Description = "a for the Old House, b for the Gaol.",
            DefaultValueFactory = _ => "b",
        }.AcceptOnlyFromAmong([.. WakeHouse.All.Keys]);
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 20 };
        var firstSeed = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "Mornings in each game.", DefaultValueFactory = _ => 3 };
        var seconds = new Option<float>("--seconds") { DefaultValueFactory = _ => 90 };
        var crouch = new Option<bool>("--crouch") { Description = "The player crouches as soon as he can." };
        var near = new Option<float>("--near")
        {
            Description = "A walk to the player, in units, that counts as near him.",
            DefaultValueFactory = _ => 20,
        };
        var places = new Option<string[]>("--place")
        {
            Description = "Another wake-up place in the Gaol to try, as number=x,y,z,yaw; the cage is 2.",
            AllowMultipleArgumentsPerToken = true,
        };
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Normal };
        var command = new Command(
            "wake",
            "Watch what the hunters do while a player who has just woken keeps still. In the Old House the clock starts when he is out of bed."
        )
        {
            house,
            seeds,
            firstSeed,
            days,
            seconds,
            crouch,
            near,
            places,
            difficulty,
        };
        command.Validators.Add(result =>
        {
            // An option left out has no length above zero, so it passes.
            if (result.GetValue(house) == "a" && result.GetValue(places) is { Length: > 0 })
                result.AddError("--place tries wake-up places in the Gaol only.");
            // Looks at the word typed, so the default of 3 is not tested. Text that is no whole
            // number is passed over here and left to the option's own parsing. With house a, 4
            // passes and 5 is refused.
            if (
                result.GetValue(house) == "a"
                && result.GetResult(days)?.Tokens is [{ Value: var given }]
                && int.TryParse(given, CultureInfo.InvariantCulture, out var count)
                && count > 4
            )
                result.AddError("The Old House has four mornings after the first.");
        });
        command.SetAction(arguments =>
        {
            var where = WakeHouse.All[arguments.GetValue(house)!];
            // The places are keyed by their number, and ToDictionary throws if one number is given
            // twice.
            var study = new WakeStudy(
                where,
                arguments.GetValue(difficulty),
                arguments.GetValue(crouch),
                arguments.GetValue(seconds),
                arguments.GetValue(near),
                (arguments.GetValue(places) ?? []).Select(Place).ToDictionary()
            );
            var from = arguments.GetValue(firstSeed);
            var all = new List<Morning>();
            Console.WriteLine(
                "seed\tday\tplace\tcaptor before\tman\tstart\tsees\thears\tcatches\tnearest walk\tnear\ton his floor\tgoals"
            );
            // A first seed of 5 with 3 seeds plays 5, 6 and 7. Play yields its mornings one at a
            // time, so rows appear while the study is still running.
            foreach (var seed in Enumerable.Range(from, arguments.GetValue(seeds)))
            foreach (var morning in study.Play(seed, arguments.GetValue(days)))
            {
                all.Add(morning);
                // Place numbers count from 1 and the array from 0, hence the subtraction. The
                // nearest walk has no dash: it stays infinite if he sensed the player before the
                // first measurement, or if no path was found.
                foreach (var man in morning.Men)
                    Console.WriteLine(
                        $"{morning.Seed}\t{morning.Day}\t{where.Places[morning.Place - 1]}\t{morning.LastCaptor}\t{man.Name}\t{man.Start:F0}\t{At(man.Sees)}\t{At(man.Hears)}\t{At(man.Catches)}\t{man.Nearest:F0}\t{At(man.Near)}\t{At(man.OnHisFloor)}\t{string.Join(' ', man.Goals)}"
                    );
            }
            Console.WriteLine();
            Console.WriteLine(
                "place\tmornings\tmedian first sensed\tmedian caught\tcaught within 60 s\tmedian first near\tnear within 30 s\tmedian first on his floor"
            );
            // The index is raised by one to match Morning.Place. A place where nobody woke still
            // gets its row, with 0 mornings and dashes for medians.
            foreach (var (place, index) in where.Places.Select((place, i) => (place, i + 1)))
            {
                var these = all.Where(m => m.Place == index).ToArray();
                // A missing time compares as false, so such a morning counts in the total but not
                // among the hits: catches at 12, 75 and never give 1/3.
                Console.WriteLine(
                    $"{place}\t{these.Length}\t{Median(these.Select(m => m.Senses))}\t{Median(these.Select(m => m.Caught))}\t{these.Count(m => m.Caught < 60)}/{these.Length}\t{Median(these.Select(m => m.Near))}\t{these.Count(m => m.Near < 30)}/{these.Length}\t{Median(these.Select(m => m.OnHisFloor))}"
                );
            }
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Reads "2=1,0,5,90" as place 2, feet at (1, 0, 5) and yaw 90. Text without the equals sign,
    /// or with fewer than four numbers after it, throws.
    /// </summary>
    private static KeyValuePair<int, (Vector3, float)> Place(string text)
    {
        var (number, rest) = (text.Split('=')[0], text.Split('=')[1]);
        var n = rest.Split(',').Select(float.Parse).ToArray();
        return new(int.Parse(number), (new(n[0], n[1], n[2]), n[3]));
    }

    private static string At(float? seconds) => seconds is { } s ? $"{s:F1}" : "-";

    /// <summary>A morning in which it never happened counts as later than any in which it did.</summary>
    private static string Median(IEnumerable<float?> times)
    {
        // Missing times become infinity so that they sort last yet still count: 10, never and 30
        // give 30.0, not a middle of the two known times.
        var sorted = times.Select(t => t ?? float.PositiveInfinity).Order().ToArray();
        if (sorted.Length == 0)
            return "-";
        // With an even number this takes the later of the middle two, without averaging, so 10,
        // 20, never, never comes out as "never".
        var middle = sorted[sorted.Length / 2];
        return float.IsPositiveInfinity(middle) ? "never" : $"{middle:F1}";
    }
}
