/*
 * Declares the monkey command and runs it: opens a run from the options, lets a Monkey play for
 * the given minutes, then quits and prints the outcome as JSON. A PlaytestFailure is caught and
 * reported on the error stream, and the JSON line still follows; other exceptions are not caught
 * here.
 */
using System.CommandLine;
using System.Text.Json;

namespace Moltra.Playtest;

/// <summary>Lets the monkey loose, and ends on one JSON line.</summary>
static class MonkeyCommand
{
    static readonly Option<int> Minutes = new("--minutes") { Description = "Game time to play.", Required = true };

    public static Command Create()
    {
        var command = new Command("monkey", "Walks, taps, pauses and restarts at random, with services that fail at random.")
        {
            RunOptions.Seed, Minutes, RunOptions.Data, RunOptions.FromArea,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        using var run = RunOptions.Open(given);
        var monkey = new Monkey(run, new Dice(given.GetValue(RunOptions.Seed)));
        string? failure = null;
        try
        {
            monkey.Play(TimeSpan.FromMinutes(given.GetValue(Minutes)));
        }
        catch (PlaytestFailure found)
        {
            failure = found.Message;
            Console.Error.WriteLine($"{failure} {(LevelManager.Exists ? Sight.Describe() : "")}");
            Console.Error.WriteLine($"The last moves: {string.Join(", ", monkey.LastMoves)}");
        }

        // Read before the run quits, and null when there is no DataManager.
        var area = DataManager.Existing?.PlayerData.levelId;
        var stateHash = run.QuitAndHash();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            area,
            moves = monkey.Tally,
            failure,
            errors = run.Errors,
            mends = run.Mends,
            purchases = new { delivered = run.PurchasesDelivered, unsaved = run.PurchasesUnsaved },
            stateHash,
        }));
        // Errors and mends are read after QuitAndHash, so those counted while quitting also turn
        // the exit code to 1, even without a failure.
        return failure is null && run.Errors == 0 && run.Mends == 0 ? 0 : 1;
    }
}
