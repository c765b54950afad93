using Nightlatch.Desktop;

const int BadUsage = 2;

var arguments = LaunchOptions.Command(Launcher.Play).Parse(args);
if (arguments.Errors is not [var mistake, ..])
    return arguments.Invoke();

Launcher.Report($"{mistake.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.");
return BadUsage;
