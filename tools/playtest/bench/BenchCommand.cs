using System.CommandLine;
using System.Text.Json;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Measures ticks and frames, and ends on one JSON line with the figures.</summary>
static class BenchCommand
{
    /// <summary>Each adds its figures to those of the groups before it.</summary>
    static readonly (string Name, Action<Presenter, Figures> Measure)[] Groups =
    [
        ("reference", ReferenceBench.Measure),
        ("rest", (_, figures) => RestBench.Measure(figures)),
        ("surface", SurfaceBench.Measure),
        ("stock", StockBench.Measure),
        ("dig", DigBench.Measure),
    ];

    static readonly Option<string[]> Only = new("--only") { Description = "The groups to measure; without it, all." };

    public static Command Create()
    {
        var command =
            new Command("bench", "Measures the game at 540 x 960.") { Only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]) };
        command.SetAction(given => Run(given.GetValue(Only) ?? []));
        return command;
    }

    static void Run(string[] only)
    {
        using var window = GameWindow.OpenFixed();
        using var presenter = new Presenter(window);
        var figures = new Figures();
        foreach (var (name, measure) in Groups)
        {
            if (only.Length == 0 || only.Contains(name)) measure(presenter, figures);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
    }
}
