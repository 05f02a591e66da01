using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Moltra.Platform;

/// <summary>The file in which the stand-ins write what a real service would have been sent: one JSON object a line.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    /// <summary>Past this size the file is set aside, in place of the one set aside before.</summary>
    public const long MaxBytes = 1 << 20;

    static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Append(string service, string eventName, IReadOnlyList<Parameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Plain))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("name", eventName);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters) Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        DataFiles.AppendLine(FileName, Encoding.UTF8.GetString(line.WrittenSpan), MaxBytes);
    }

    // A double always shows a fraction, so that a reader can tell it from an integer.
    static void Write(Utf8JsonWriter json, Parameter parameter)
    {
        json.WritePropertyName(parameter.Name);
        switch (parameter.Value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case long integer:
                json.WriteNumberValue(integer);
                break;
            case double number when double.IsFinite(number):
                json.WriteRawValue(number.ToString(double.IsInteger(number) ? "F1" : "R", CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteNullValue();
                break;
        }
    }
}
