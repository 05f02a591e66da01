using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Moltra.Platform;

/// <summary>An SVG picture of the content. One path always gives the same object; in JSON a picture is its path.</summary>
[JsonConverter(typeof(PathConverter))]
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> loaded = new();

    Sprite(string path, string svg)
    {
        (Path, Svg) = (path, svg);
        var box = Regex.Match(Svg, """viewBox=["']\S+ \S+ (\S+) ([\d.]+)""").Groups;
        Aspect = float.Parse(box[1].Value, CultureInfo.InvariantCulture) / float.Parse(box[2].Value, CultureInfo.InvariantCulture);
    }

    public string Path { get; }
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public string Svg { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    /// <param name="path">Under the assets, without the extension: "Icons/Ticket".</param>
    public static Sprite Load(string path) => loaded.GetOrAdd(path, static path =>
        new Sprite(path, Resources.ReadText($"{path}.svg") ?? throw new ArgumentException($"There is no picture {path}.")));

    /// <summary>This picture with a colour for "currentColor", and without the elements whose "data-stage" is a later one.</summary>
    public Sprite Painted(Color paint, int stage = 1) => loaded.GetOrAdd($"{Path}{paint.ToHex()}.{stage}", path =>
    {
        var drawing = XElement.Parse(Svg.Replace("currentColor", paint.ToHex(), StringComparison.Ordinal));
        drawing.Descendants().Where(element => (int?)element.Attribute("data-stage") > stage).Remove();
        return new Sprite(path, drawing.ToString());
    });

    public override string ToString() => Path;

    sealed class PathConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return Load(reader.GetString() ?? "");
            }
            catch (ArgumentException missing)
            {
                throw new JsonException(missing.Message, missing);
            }
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Path);
    }
}
