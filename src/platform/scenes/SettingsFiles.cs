using System.Text.Json;

namespace Moltra.Platform;

/// <summary>
/// The settings of the build, each a JSON object, with a tester's file of the same path in the data folder laid over it member by
/// member. A member that cannot be used is logged and left out, so that the shipped value holds. A type checks its own values as it
/// is read, through <see cref="System.Text.Json.Serialization.IJsonOnDeserialized"/>.
/// </summary>
static class SettingsFiles
{
    /// <summary>Many times the largest settings file.</summary>
    const long MaxBytes = 1 << 20;

    public static bool Include(string path) => path.StartsWith("Settings/", StringComparison.Ordinal) || path == "Vexo/VexoConfig";

    /// <summary>Null when neither file is there, or when the shipped one cannot be used.</summary>
    public static T? Read<T>(string path, string? shipped) where T : class
    {
        var custom = ReadCustom(path);
        if (shipped is null && custom is null) return null;

        Dictionary<string, JsonElement> members;
        T settings;
        try
        {
            members = Distinct(Members(shipped ?? "{}"), twice => throw new JsonException($"\"{twice}\" is given twice."));
            foreach (var value in members.Values) RefuseInnerNull(value);
            settings = Json.ReadExact<T>(Joined(members));
        }
        catch (JsonException error)
        {
            Log.Error($"The shipped {path}.json cannot be used: {Reason(error)}");
            return null;
        }

        return custom is null ? settings : Overlay(path, settings, members, custom);
    }

    static string? ReadCustom(string path)
    {
        var name = path + ".json";
        return DataFiles.ReadBytes(name, MaxBytes, why => Log.Error($"{name} in the data folder is ignored: {why}.")) is { } bytes
            ? DataFiles.Text(bytes)
            : null;
    }

    static T Overlay<T>(string path, T settings, Dictionary<string, JsonElement> members, string custom) where T : class
    {
        var place = $"{path}.json in the data folder";
        List<KeyValuePair<string, JsonElement>> changes;
        try
        {
            changes = Members(custom);
        }
        catch (JsonException error)
        {
            Log.Error($"{place} is ignored: {Reason(error)}");
            return settings;
        }

        foreach (var (name, value) in Distinct(changes, twice => Log.Error($"{place}: \"{twice}\" is left out, as it is given twice.")))
        {
            var before = members.GetValueOrDefault(name);
            members[name] = value;
            try
            {
                RefuseInnerNull(value);
                settings = Json.ReadExact<T>(Joined(members));
            }
            catch (JsonException error)
            {
                Log.Error($"{place}: \"{name}\" is left out: {Reason(error)}");
                if (before.ValueKind == JsonValueKind.Undefined) members.Remove(name);
                else members[name] = before;
            }
        }

        return settings;
    }

    static List<KeyValuePair<string, JsonElement>> Members(string json)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(json);
        }
        catch (JsonException error)
        {
            throw new JsonException($"it cannot be read at line {error.LineNumber + 1}.", error);
        }

        return root.ValueKind == JsonValueKind.Object
            ? [.. root.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, member.Value))]
            : throw new JsonException("it holds no object.");
    }

    /// <summary>The members given once, with their values; each name given more than once goes to <paramref name="twice"/>, once.</summary>
    static Dictionary<string, JsonElement> Distinct(List<KeyValuePair<string, JsonElement>> members, Action<string> twice)
    {
        var counts = members.CountBy(member => member.Key).ToDictionary();
        foreach (var (name, count) in counts)
        {
            if (count > 1) twice(name);
        }
        return members.Where(member => counts[member.Key] == 1).ToDictionary();
    }

    static string Joined(Dictionary<string, JsonElement> members) => JsonSerializer.Serialize(members);

    // A member may be null where its type allows, but a list, a map or a nested object of the settings never holds one.
    static void RefuseInnerNull(JsonElement value)
    {
        if (HasInnerNull(value)) throw new JsonException("A list or an object in it holds a null.");
    }

    static bool HasInnerNull(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().Any(IsOrHoldsNull),
        JsonValueKind.Object => value.EnumerateObject().Any(member => IsOrHoldsNull(member.Value)),
        _ => false,
    };

    static bool IsOrHoldsNull(JsonElement value) => value.ValueKind == JsonValueKind.Null || HasInnerNull(value);

    // The reader's own messages end on where in the joined text it stopped, which is no place in either file.
    static string Reason(JsonException error) =>
        error.Message.IndexOf(" Path: ", StringComparison.Ordinal) is >= 0 and var end ? error.Message[..end] : error.Message;
}
