using Nightlatch.Desktop;
using Nightlatch.Scenes;

const int BadUsage = 2;

StaticsAhead.Begin(SceneBook.Kit, SceneBook.IsSetUpAhead);

var arguments = LaunchOptions.Command(Launcher.Play).Parse(args);
if (arguments.Errors is not [var mistake, ..])
    return arguments.Invoke();

// The parser lists the allowed values on lines of their own, and ends such a list without a full stop.
var sentence = mistake.Message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd();
Launcher.Report($"{sentence}{(sentence.EndsWith('.') ? "" : ".")} See --help.");
return BadUsage;
