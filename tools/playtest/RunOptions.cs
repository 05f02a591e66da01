using System.CommandLine;

namespace Moltra.Playtest;

/// <summary>The options of every command that plays.</summary>
static class RunOptions
{
    public static readonly Option<ulong> Seed = new("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Data = new("--data") { Description = "A data folder to go on from and to save in." };

    public static PlaytestRun Open(ParseResult given) => new(given.GetValue(Seed), given.GetValue(Data));
}
