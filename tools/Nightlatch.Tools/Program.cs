using System.CommandLine;

var tools = new RootCommand("Tools for looking at, listening to and proving Nightlatch.");
return tools.Parse(args).Invoke();
