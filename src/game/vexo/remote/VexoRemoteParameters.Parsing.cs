using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Moltra.Sdk;

public static partial class VexoRemoteParameters
{
    /// <summary>
    /// Members left out keep their defaults, and a text that does not decode into the model, such as one with a member of the wrong
    /// type, gives the defaults whole. A text that decodes into values that the game cannot play on loses those members one by one,
    /// at any depth of nested objects, each with a log line, and the others hold.
    /// </summary>
    public static T ConvertFromJsonString<T>(string? json) where T : class, new()
    {
        VexoPrinter.Debug($"ConvertFromJsonString: {json}");
        if (string.IsNullOrEmpty(json)) return new();

        T model;
        try
        {
            model = Json.Read<T>(json) ?? throw new JsonException("it holds no object.");
        }
        catch (JsonException failure)
        {
            Log.Error($"Decrypted JSON mapping failed: {typeof(T).Name}: {failure.Message}");
            return new();
        }

        if ((model as IRemoteParameters)?.FindFault() is null) return model;
        using var document = JsonDocument.Parse(json);
        return MemberByMember<T>((JsonObject)Tree(document.RootElement)!);
    }

    // Members are taken in the order given, each only when the model still plays with it and all that was taken before.
    static T MemberByMember<T>(JsonObject given) where T : class, new()
    {
        var taken = new JsonObject();
        var model = new T();
        foreach (var (path, value) in Leaves(given, []))
        {
            var (parent, name) = Place(taken, path);
            parent[name] = value?.DeepClone();
            var candidate = Json.Read<T>(taken.ToJsonString()) ?? new();
            if ((candidate as IRemoteParameters)?.FindFault() is not { } fault)
            {
                model = candidate;
                continue;
            }

            parent.Remove(name);
            Log.Error($"Decrypted JSON mapping failed: {typeof(T).Name}: \"{string.Join('.', path)}\" is left out: {fault}");
        }

        return model;
    }

    /// <summary>A text that decodes, as the decoder takes it: of a member given twice, the last.</summary>
    static JsonNode? Tree(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject()) members[member.Name] = Tree(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Tree)]);
            default:
                return JsonValue.Create(element);
        }
    }

    /// <summary>Every member that holds no object, with the names of the objects that lead to it.</summary>
    static IEnumerable<(string[] Path, JsonNode? Value)> Leaves(JsonObject members, string[] outer)
    {
        foreach (var (name, value) in members)
        {
            if (value is JsonObject nested)
            {
                foreach (var leaf in Leaves(nested, [.. outer, name])) yield return leaf;
            }
            else
            {
                yield return ([.. outer, name], value);
            }
        }
    }

    /// <summary>The object that holds the member at that path, made where it is missing, and the member's name.</summary>
    static (JsonObject Parent, string Name) Place(JsonObject root, string[] path)
    {
        var parent = root;
        foreach (var name in path[..^1])
        {
            if (parent[name] is not JsonObject inner) parent[name] = inner = new JsonObject();
            parent = inner;
        }
        return (parent, path[^1]);
    }

    /// <summary>Applies a text such as "+3", "-1", "x1.5" or "/2". A bad text or a result that is not finite changes nothing.</summary>
    public static float DoOperation(string operation, float value)
    {
        var match = OperationPattern().Match(operation);
        if (!match.Success)
        {
            Log.Error("Invalid operation format!");
            return value;
        }
        if (!float.TryParse(match.Groups[2].ValueSpan, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error("Invalid number format!");
            return value;
        }

        var result = match.ValueSpan[0] switch
        {
            '+' => value + number,
            '-' => value - number,
            'x' => value * number,
            _ => value / number,
        };
        return float.IsFinite(result) ? result : value;
    }

    public static List<int> ParseIntList(string input) => ParseList<int>(input);

    public static List<float> ParseFloatList(string input) => ParseList<float>(input);

    static List<T> ParseList<T>(string input) where T : struct, IParsable<T>
    {
        List<T> values = [];
        foreach (var piece in input.Split(',', StringSplitOptions.TrimEntries))
            if (T.TryParse(piece, CultureInfo.InvariantCulture, out var value)) values.Add(value);
        return values;
    }

    [GeneratedRegex(@"([+\-x\/])([0-9\.]+)?")]
    private static partial Regex OperationPattern();
}
