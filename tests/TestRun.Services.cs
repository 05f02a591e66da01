using System.Text.Json;

namespace Moltra.Tests;

/// <summary>One line of the stand-ins' journal.</summary>
/// <param name="Parameters">As JSON, which shows their order and their types.</param>
public sealed record SentEvent(string Service, string Name, string Parameters);

// The outside world: the settings that a tester can override, and what the services were sent.
public partial class TestRun
{
    /// <summary>Everything sent so far, across restarts.</summary>
    public List<SentEvent> Sent =>
    [
        .. (DataFiles.ReadText(EventJournal.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonElement.Parse(line))
            .Select(
                line => new SentEvent(
                    $"{line.GetProperty("service")}", $"{line.GetProperty("name")}", $"{line.GetProperty("parameters")}")),
    ];

    /// <summary>Lays members over a settings file, as a tester would. It must come before the run first reads that file.</summary>
    public static void Override(string resourcePath, object members) =>
        DataFiles.WriteText($"{resourcePath}.json", JsonSerializer.Serialize(members));

    /// <summary>The parameters of each event of that name.</summary>
    public List<string> SentAs(string name, string service = "backend") =>
        [.. Sent.Where(sent => sent.Name == name && sent.Service == service).Select(sent => sent.Parameters)];

    /// <summary>Ticks until something that happens on another thread has happened.</summary>
    public void WaitForOutside(Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(15); !condition(); Thread.Sleep(2))
        {
            Assert.True(DateTime.UtcNow < deadline, "The outside world never answered.");
            Tick();
        }
    }
}
