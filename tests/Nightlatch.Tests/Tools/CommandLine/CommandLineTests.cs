using System.CommandLine;
using Nightlatch.Tools.Film;
using Nightlatch.Tools.Wake;

namespace Nightlatch.Tests.Tools.CommandLine;

public class CommandLineTests
{
    // The commands' own checks read the options they compare; a number that does not parse must come back as the
    // parser's message, not as an exception from inside a check.
    [Theory]
    [InlineData("film", "--scene", "Boat", "--out", "pictures", "--at", "0.5,2,4")]
    [InlineData("wake", "--house", "a", "--days", "x")]
    public void A_number_that_does_not_parse_is_reported_as_an_error(params string[] line)
    {
        var command = line[0] == "film" ? FilmCommand.Create() : WakeCommand.Create();

        var parsed = command.Parse(line[1..]);

        Assert.Contains(parsed.Errors, error => error.Message.Contains("Cannot parse argument"));
    }
}
