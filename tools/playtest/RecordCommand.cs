/*
 * Reads or edits one stored text of a data folder. Run opens the folder, starts an engine on it so
 * that SettingsStore answers from that store, and deciphers the text if its key calls for that.
 * Without --set or --put it prints the JSON; otherwise it applies the changes in order, enciphers
 * again and ticks the engine until the store reports the write. The failures it foresees become a
 * message on the error output and exit code 1.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>Shows or changes one record of a data folder's store as JSON, deciphered where the game enciphers it.</summary>
static class RecordCommand
{
    /// <summary>
    /// Measured by the wall clock, not in game time.
    /// </summary>
    static readonly TimeSpan StorePatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Text under these keys goes through Hasher both ways; under any other key it is taken as
    /// plain JSON.
    /// </summary>
    static readonly string[] Enciphered =
        [SaveLoadSystem.AnalyticUserIdKey1, SaveLoadSystem.AnalyticUserIdKey2, SaveLoadSystem.AnalyticUserIdKey3];

    static readonly Option<string> Data = new("--data") { Description = "The data folder.", Required = true };
    static readonly Option<string> Key =
        new("--key") { Description = "The record's key, as AnalyticUserId1 or AreaDataSaveKey3.", Required = true };

    static readonly Option<string[]> Set = new("--set")
    {
        Description = "MEMBER=JSON, as levelId=7 or processMachineDataList.0.level=2: changes one member, at any depth.",
    };

    static readonly Option<string> Put = new("--put") { Description = "Stores this JSON as the whole record; - reads it from the standard input." };

    public static Command Create()
    {
        var command = new Command("record", "Prints a record of a data folder's store, or changes it with --set or --put.")
        {
            Data, Key, Set, Put,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var data = given.GetRequiredValue(Data);
        var key = given.GetRequiredValue(Key);
        var changes = given.GetValue(Set) ?? [];
        var whole = given.GetValue(Put) is "-" ? Console.In.ReadToEnd() : given.GetValue(Put);
        try
        {
            // Declared before the engine and so disposed after it: the folder stays held until the
            // engine has gone.
            using var folder = SaveFolder.TryOpen(data) ?? throw new RecordFailure($"A game is running in {data}.");

            // With the shipped settings, the cipher among them, never the data folder's own files: the question is what the store holds.
            using var engine = new Engine(folder.Serve(new EngineOptions { Content = GameContent.Catalog() }) with
            {
                DataFolder = null,
                LogSink = entry => Console.Error.WriteLine(entry.Text),
            });
            var stored = SettingsStore.GetString(key);
            // An absent key reads as empty too, so even --put replaces a record but cannot create
            // one.
            if (stored.Length == 0) throw new RecordFailure($"There is no text under {key} in {data}.");

            var isEnciphered = Enciphered.Contains(key);
            var json = isEnciphered ? Hasher.ThankYou(stored) : stored;
            if (whole is null && changes.Length == 0)
            {
                Console.WriteLine(json);
                return 0;
            }

            // With both options, --put supplies the whole record and each --set then edits that.
            // JSON that is just null parses to a null node, which has no members to change.
            var record = JsonNode.Parse(whole ?? json) ?? throw new RecordFailure("The record is null.");
            foreach (var change in changes) Change(record, change);
            json = record.ToJsonString();
            // The text must go back in the form it came in, as the game will decipher it by the
            // same key.
            SettingsStore.SetString(key, isEnciphered ? Hasher.DoMeFavor(json) : json);
            AwaitStored(engine);
            return 0;
        }
        catch (Exception failure)
            when (failure is RecordFailure or IOException or JsonException or FormatException or CryptographicException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <param name="change">MEMBER=JSON, where MEMBER is a path of names and indices joined by dots.</param>
    static void Change(JsonNode record, string change)
    {
        // Splits at the first equals sign only, so the value may hold more of them, as in
        // name="a=b".
        if (change.Split('=', 2) is not [var path, var value]) throw new RecordFailure($"\"{change}\" is not MEMBER=JSON.");

        // For processMachineDataList.0.level the walk goes through the list to its item 0, and
        // "level" is left over as the member to set there. A step that leads nowhere ends the
        // command before anything is stored.
        var names = path.Split('.');
        var parent = names[..^1]
            .Aggregate(record, (node, name) => Child(node, name) ?? throw new RecordFailure($"The record has no {path}."));
        JsonNode? replacement;
        try
        {
            replacement = JsonNode.Parse(value);
        }
        catch (JsonException error)
        {
            throw new RecordFailure($"The value for {path} is no JSON (a text needs its quotes): {error.Message}");
        }

        switch (parent)
        {
            // An object takes a name it does not have yet as a new member, whereas a list only has
            // existing items replaced.
            case JsonObject members:
                members[names[^1]] = replacement;
                break;
            case JsonArray items when IndexIn(items, names[^1]) is { } index:
                items[index] = replacement;
                break;
            default:
                throw new RecordFailure($"The record has no {path}.");
        }
    }

    static JsonNode? Child(JsonNode node, string name) => node switch
    {
        JsonObject members => members[name],
        JsonArray items => IndexIn(items, name) is { } index ? items[index] : null,
        _ => null,
    };

    /// <summary>
    /// A list of three takes 0 to 2; a name that is no number or lies outside gives null, which the
    /// callers treat as a missing path.
    /// </summary>
    static int? IndexIn(JsonArray items, string name) =>
        int.TryParse(name, out var index) && index >= 0 && index < items.Count ? index : null;

    // The store writes on a thread of its own; a change that the disk refused must not pass for done.
    static void AwaitStored(Engine engine)
    {
        var stored = false;
        SettingsStore.WhenStored(() => stored = true);
        var deadline = DateTime.UtcNow + StorePatience;
        while (!stored)
        {
            // Looked at before each tick, so that a refusal ends the wait at once and names its
            // cause instead of running into the deadline.
            if (SettingsStore.Trouble is not StoreTrouble.None and var trouble)
                throw new RecordFailure($"The store refuses the change: {trouble}.");
            if (DateTime.UtcNow > deadline) throw new RecordFailure("The store did not take the change in time.");
            engine.Tick();
            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// Carries a message for the user; the filter in Run turns it into exit code 1.
    /// </summary>
    sealed class RecordFailure(string message) : Exception(message);
}
