/*
 * Declares the options that the playing commands share and opens a run from them, not yet booted.
 */
using System.CommandLine;

namespace Moltra.Playtest;

/// <summary>The options of every command that plays.</summary>
static class RunOptions
{
    public static readonly Option<ulong> Seed = new("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Data = new("--data") { Description = "A data folder to go on from and to save in." };

    public static readonly Option<int> FromArea =
        new("--from-area") { Description = "Begin a new game in this area, as if the earlier ones were passed.", DefaultValueFactory = _ => 1 };

    public static PlaytestRun Open(ParseResult given)
    {
        var run = new PlaytestRun(given.GetValue(Seed), given.GetValue(Data));
        // Has to happen before the boot, which reads the save. PrepareSave leaves an existing save
        // alone, so the area counts only on a fresh store.
        if (given.GetValue(FromArea) is > 1 and var area) run.PrepareSave(area);
        return run;
    }
}
