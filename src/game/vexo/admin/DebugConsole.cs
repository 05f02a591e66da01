using System.Text.RegularExpressions;

namespace Moltra.Sdk;

/// <summary>A scrolling view of the newest log entries. It follows the end unless the tester has scrolled away.</summary>
public sealed partial class DebugConsole : Component
{
    const int MaxEntries = 100;
    const int MaxLinesPerEntry = 8;
    const int CharactersPerLine = 58;

    /// <summary>How near the end, in canvas units, still counts as being there.</summary>
    const float EndSlack = 10;

    long shownCount;

    public required Node Window { get; init; }
    public required ScrollView List { get; init; }

    /// <summary>Builds the row for an entry, whose text is broken into lines already.</summary>
    public required Func<LogChannel, string, Label> BuildRow { get; init; }

    public void ToggleWindow() => Window.SetActive(!Window.ActiveSelf);

    protected override void OnTick()
    {
        if (!Window.ActiveSelf || shownCount == Log.Count) return;

        var wasAtEnd = List.Offset >= List.Overflow - EndSlack;
        var rows = List.Content.Node;
        foreach (var entry in Log.Recent.TakeLast((int)Math.Min(Log.Count - shownCount, MaxEntries)))
            List.Content.Holding(BuildRow(entry.Channel, Broken(entry.Text)));
        while (rows.Children.Count > MaxEntries) rows.Children[0].DestroyNow();
        shownCount = Log.Count;

        Node.Require<Canvas>().UpdateLayout();
        if (wasAtEnd) List.Offset = List.Overflow;
    }

    // Broken by count and not at spaces, as JSON and addresses have none.
    static string Broken(string text) => string.Join('\n', ColorTag().Replace(text, "").Replace('\t', ' ').Split('\n')
        .SelectMany(line => line.Chunk(CharactersPerLine)).Take(MaxLinesPerEntry).Select(line => new string(line))).TrimEnd();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
