/*
 * Builds the bench command and runs the chosen measuring groups in one process. Create limits the
 * names accepted by --only to those in the table of Groups, and Run then hands one presenter and
 * one Figures to each chosen group in turn. The figures are printed after the last group returns,
 * so an exception in a group leaves no JSON line.
 */
using System.CommandLine;
using System.Text.Json;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Measures ticks and frames, and ends on one JSON line with the figures.</summary>
static class BenchCommand
{
    /// <summary>Each adds its figures to those of the groups before it.</summary>
    /// <param name="shots">See <see cref="Shots"/>.</param>
    static (string Name, Action<Presenter, Figures> Measure)[] Groups(string? shots) =>
    [
        ("reference", ReferenceBench.Measure),
        ("rest", (_, figures) => RestBench.Measure(figures)),
        ("surface", (presenter, figures) => SurfaceBench.Measure(presenter, figures, shots)),
        ("stock", StockBench.Measure),
        ("dig", DigBench.Measure),
    ];

    static readonly Option<string[]> Only = new("--only") { Description = "The groups to measure; without it, all." };

    static readonly Option<string> Shots = new("--shots")
    {
        Description = "A folder for a picture of the busiest surface from each viewpoint, to compare frames of two builds.",
    };

    public static Command Create()
    {
        // Groups is called here just for the names, so it needs no folder for pictures.
        var command = new Command("bench", "Measures the game at 540 x 960.")
        {
            Only.AcceptOnlyFromAmong([.. Groups(shots: null).Select(group => group.Name)]), Shots,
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
        // The table sets the order, not the command line: "--only stock --only rest" still
        // measures rest first.
        foreach (var (name, measure) in Groups(shots))
        {
            if (only.Length == 0 || only.Contains(name)) measure(presenter, figures);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
    }
}
