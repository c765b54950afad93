/*
 * Gathers the subcommands under one root command, then parses the arguments and runs the one they
 * name. What the invocation returns becomes the exit code of the process.
 */
using System.CommandLine;
using Nightlatch.Tools.Aim;
using Nightlatch.Tools.Bench;
using Nightlatch.Tools.Film;
using Nightlatch.Tools.Soak;
using Nightlatch.Tools.Sounds;
using Nightlatch.Tools.Tour;
using Nightlatch.Tools.Walkthrough;

var tools = new RootCommand("Tools for looking at, listening to and proving Nightlatch.");
tools.Add(SoundsCommand.Create());
tools.Add(TourCommand.Create());
tools.Add(FilmCommand.Create());
tools.Add(WalkthroughCommand.Create());
tools.Add(SoakCommand.Create());
tools.Add(BenchCommand.Create());
tools.Add(GamesCommand.Create());
tools.Add(AimCommand.Create());
return tools.Parse(args).Invoke();
