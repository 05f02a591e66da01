using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>
/// JSON over public fields. Reading throws <see cref="JsonException"/>, matches member names exactly as written, and takes enum
/// members by number or by name.
/// </summary>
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
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly JsonSerializerOptions Exact = new(Reading)
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Compact, with members in the order of their declaration, enums as numbers, and a point in every float.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    /// <summary>Members that the text lacks keep their initial values; those that the type lacks are skipped.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Reading);

    /// <summary>
    /// Refuses what <see cref="Read{T}"/> lets pass: a member given twice, one that the type lacks, and a null where the type allows none.
    /// </summary>
    public static T ReadExact<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Exact) ?? throw new JsonException("There is no value.");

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

    public static bool HasMember(string json, string name)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(name, out _);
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
