using System.CommandLine;
using Nightlatch.Tools.Sounds;

var tools = new RootCommand("Tools for looking at, listening to and proving Nightlatch.");
tools.Add(SoundsCommand.Create());
return tools.Parse(args).Invoke();
