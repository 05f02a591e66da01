/*
 * Parses the arguments, runs the subcommand they name and ends with its exit code.
 */
using System.CommandLine;
using Moltra.Playtest;

var root = new RootCommand("Plays, draws and measures Moltra without a player, and reads and edits its saves.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    ViewCommand.Create(),
    BenchCommand.Create(),
    RecordCommand.Create(),
};
return root.Parse(args).Invoke();
