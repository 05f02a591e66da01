using System.CommandLine;
using Moltra.Playtest;

var root = new RootCommand("Plays, draws and measures Moltra without a player.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    ViewCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
