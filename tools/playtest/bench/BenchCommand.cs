using System.CommandLine;
using System.Text.Json;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Measures ticks and frames, and ends on one JSON line with the figures.</summary>
static class BenchCommand
{
    /// <summary>Each adds its figures to those of the groups before it.</summary>
    static readonly (string Name, Action<Presenter, Figures, string?> Measure)[] Groups =
    [
        ("reference", (presenter, figures, _) => ReferenceBench.Measure(presenter, figures)),
        ("rest", (_, figures, _) => RestBench.Measure(figures)),
        ("surface", SurfaceBench.Measure),
        ("stock", (presenter, figures, _) => StockBench.Measure(presenter, figures)),
        ("dig", (presenter, figures, _) => DigBench.Measure(presenter, figures)),
    ];

    static readonly Option<string[]> Only = new("--only") { Description = "The groups to measure; without it, all." };

    static readonly Option<string> Shots = new("--shots")
    {
        Description = "A folder for a picture of the busiest surface from each viewpoint, to compare frames of two builds.",
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game at 540 x 960.")
        {
            Only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]), Shots,
        };
        command.SetAction(given => Run(given.GetValue(Only) ?? [], given.GetValue(Shots)));
        return command;
    }

    static void Run(string[] only, string? shots)
    {
        if (shots != null) Directory.CreateDirectory(shots);
        using var window = GameWindow.OpenFixed();
        using var presenter = new Presenter(window);
        var figures = new Figures();
        foreach (var (name, measure) in Groups)
        {
            if (only.Length == 0 || only.Contains(name)) measure(presenter, figures, shots);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
    }
}
