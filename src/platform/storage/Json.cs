using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>JSON over public fields. Reading throws <see cref="JsonException"/>, and takes enum members by number or by name.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatWithPoint() },
    };

    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Compact, with members in the order of their declaration, enums as numbers, and a point in every float.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    /// <summary>Members that the text lacks keep their initial values; those that the type lacks are skipped.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Reading);

    /// <summary>For types that allow null nowhere: a null at any depth is refused.</summary>
    public static T ReadStrict<T>(string json) where T : class
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null) throw new JsonException($"There is a null at byte {reader.TokenStartIndex}.");
        }
        return Read<T>(json) ?? throw new JsonException("There is no value.");
    }

    public static bool HasMember(string json, string name) => JsonNode.Parse(json) is JsonObject members && members.ContainsKey(name);

    /// <summary>The object <paramref name="under"/>, with the members of <paramref name="over"/> in place of its own.</summary>
    public static string Overlay(string under, string over)
    {
        if (JsonNode.Parse(under) is not JsonObject merged || JsonNode.Parse(over) is not JsonObject changes) return over;
        foreach (var (name, value) in changes) merged[name] = value?.DeepClone();
        return merged.ToJsonString();
    }

    sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value)) throw new JsonException("A float is not finite.");

            var text = value.ToString(CultureInfo.InvariantCulture);
            var mantissaLength = text.IndexOf('E') is >= 0 and var exponent ? exponent : text.Length;
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(mantissaLength, ".0"), skipInputValidation: true);
        }
    }
}
