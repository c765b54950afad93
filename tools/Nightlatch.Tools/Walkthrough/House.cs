using System.CommandLine;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>A house as the tools know it: how many ways it can be laid out and left, and who plays it.</summary>
public sealed record House(int Layouts, string[] Routes, Func<GameSetup, Playthrough> Start)
{
    public static readonly IReadOnlyDictionary<string, House> All = new Dictionary<string, House>
    {
        ["a"] = new(Layouts: 5, [.. OldHousePlaythrough.Routes.Keys], setup => new OldHousePlaythrough(setup)),
        ["b"] = new(Layouts: 6, GaolPlaythrough.Routes, setup => new GaolPlaythrough(setup)),
    };

    public static Option<string> Option() =>
        new Option<string>("--house") { Required = true }.AcceptOnlyFromAmong([.. All.Keys]);
}
