using System.CommandLine;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>A house as the tools know it: how many ways it can be laid out and left, and who plays it.</summary>
public sealed record House(HouseChoice Choice, int Layouts, string[] Routes, Func<GameSetup, Playthrough> Start)
{
    public static readonly IReadOnlyDictionary<string, House> All = new Dictionary<string, House>
    {
        ["a"] = new(
            HouseChoice.OldHouse,
            Layouts: 5,
            [.. OldHousePlaythrough.Routes.Keys],
            setup => new OldHousePlaythrough(setup)
        ),
        ["b"] = new(HouseChoice.Gaol, Layouts: 6, GaolPlaythrough.Routes, setup => new GaolPlaythrough(setup)),
    };

    public static Option<string> Option() =>
        new Option<string>("--house") { Required = true }.AcceptOnlyFromAmong([.. All.Keys]);
}
