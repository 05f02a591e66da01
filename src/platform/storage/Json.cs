using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>JSON over public fields. Reading throws <see cref="JsonException"/>, and takes enum members by number or by name.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Writing = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Reading);

    /// <summary>The object <paramref name="under"/>, with the members of <paramref name="over"/> in place of its own.</summary>
    public static string Overlay(string under, string over)
    {
        if (JsonNode.Parse(under) is not JsonObject merged || JsonNode.Parse(over) is not JsonObject changes) return over;
        foreach (var (name, value) in changes) merged[name] = value?.DeepClone();
        return merged.ToJsonString();
    }
}
