/*
 * Defines the play command and runs it from parsed options to exit code. The run is booted, a
 * ScriptedPlayer plays until the wanted area, and the diary gathers what is reported afterwards.
 * Single findings go to standard error, while the JSON summary goes to standard output. Steering
 * and spending style are static settings, so they are set before play begins.
 */
using System.CommandLine;
using System.Text.Json;

namespace Moltra.Playtest;

/// <summary>Lets the scripted player play up to an area, and ends on one JSON line.</summary>
static class PlayCommand
{
    static readonly Option<int> UntilArea = new("--until-area") { Description = "Stop once this area has opened.", Required = true };
    static readonly Option<bool> NoAdverts = new("--no-adverts") { Description = "Never watch an advert for a reward." };
    static readonly Option<string> Shots = new("--shots") { Description = "A folder for a picture of each milestone. It needs a display." };
    static readonly Option<string> ShotSize = new("--shot-size")
    {
        Description = "The window's size for the pictures, such as 960x540; a window wider than 3:4 shows the game between side bars.",
        DefaultValueFactory = _ => "540x960",
    };

    static readonly Option<bool> Keys = new("--keys") { Description = "Steer with the direction keys." };
    static readonly Option<bool> Spendthrift = new("--spendthrift") { Description = "Buy everything else before more rope." };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Print every errand." };

    public static Command Create()
    {
        var command = new Command("play", "Plays as fast as it can, by pointer and keys alone.")
        {
            RunOptions.Seed, UntilArea, NoAdverts, RunOptions.Data, RunOptions.FromArea, Shots, ShotSize, Keys, Spendthrift, Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Splits at a lower-case x, so "540x960" gives (540, 960), while "540", "540X960" and
    /// "100x960" throw.
    /// </summary>
    static (int Width, int Height) WindowSize(string given)
    {
        var parts = given.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height)
            && width is >= 240 and <= 4096 && height is >= 240 and <= 4096
            ? (width, height)
            : throw new ArgumentException($"--shot-size takes WIDTHxHEIGHT, each from 240 to 4096, not \"{given}\".");
    }

    static int Run(ParseResult given)
    {
        // Without --shots there is no camera, and the size is not even parsed. Being declared
        // before the run, the camera is disposed after it.
        using var camera = given.GetValue(Shots) is { } folder ? new Photographer(folder, WindowSize(given.GetValue(ShotSize)!)) : null;
        using var run = RunOptions.Open(given);
        var diary = new Diary(camera) { IsVerbose = given.GetValue(Verbose) };
        Thumb.SteersByKeys = given.GetValue(Keys);
        Shopper.IsSpendthrift = given.GetValue(Spendthrift);
        var failed = false;
        try
        {
            run.Boot();
            new ScriptedPlayer(run, diary) { WatchesAdverts = !given.GetValue(NoAdverts) }.PlayUntil(given.GetValue(UntilArea));
        }
        catch (PlaytestFailure failure)
        {
            // Only a PlaytestFailure still leads to a report; another exception leaves the method,
            // and no JSON line is printed.
            failed = true;
            // From here on the overlap figures are gone: a failed run prints no covered cases, and
            // its five overlap values in the JSON are null rather than zero.
            diary.Overlaps = null;
            Console.Error.WriteLine($"{failure.Message} {Sight.Describe()}");
            diary.Milestone("failure");
        }

        // Read before the run quits; after a failure it can be lower than the area asked for.
        var area = DataManager.Instance.PlayerData.levelId;
        foreach (var overlap in diary.Overlaps?.Cases ?? []) Console.Error.WriteLine($"Covered: {overlap}");
        foreach (var stall in diary.SellStalls.Cases) Console.Error.WriteLine($"Sale stalled: {stall}");
        foreach (var piece in diary.Rubble.Cases) Console.Error.WriteLine($"Out of reach: {piece}");
        var stateHash = run.QuitAndHash();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            area,
            areaSeconds = diary.AreaSeconds,
            longestWaitSeconds = diary.LongestWaitSeconds,
            labelsUnderHud = diary.Overlaps?.CoveredLabels,
            labelsHidden = diary.Overlaps?.HiddenLabels,
            minerUnderHud = diary.Overlaps?.CoveredMiner,
            bubblesOffScreen = diary.Overlaps?.Bubbles.OffScreen,
            hintsOverTarget = diary.Overlaps?.Bubbles.OverTarget,
            sellStalls = diary.SellStalls.Count,
            rubbleOutOfReach = diary.Rubble.Count,
            errors = run.Errors,
            stateHash,
        }));
        // Stalls, covered texts and rubble out of reach are reported but leave the exit code at 0;
        // only a failed play or an error counted by the run makes it 1.
        return failed || run.Errors > 0 ? 1 : 0;
    }
}
