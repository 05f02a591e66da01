using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Moltra.Sdk;

public static partial class VexoRemoteParameters
{
    /// <summary>Members left out keep their defaults; a text that cannot be read or played gives the defaults whole.</summary>
    public static T ConvertFromJsonString<T>(string? json) where T : class, new()
    {
        VexoPrinter.Debug($"ConvertFromJsonString: {json}");
        if (string.IsNullOrEmpty(json)) return new();

        try
        {
            var model = Json.Read<T>(json) ?? new();
            return (model as IRemoteParameters)?.FindFault() is { } fault ? throw new JsonException($"{typeof(T).Name}: {fault}") : model;
        }
        catch (JsonException failure)
        {
            Log.Error($"Decrypted JSON mapping failed: {failure.Message}");
            return new();
        }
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
