using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>Two texts of 16 ASCII characters. Records written with one pair can be read with no other.</summary>
public sealed class CipherSettings : IJsonOnDeserialized
{
    public const string Path = "Settings/Cipher";
    const int Length = 16;

    public string passPhrase = "";
    public string iv = "";

    // The IV must fill one block of the cipher exactly; a pass phrase of any other form would read no record saved before.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!IsSecret(passPhrase) || !IsSecret(iv))
            throw new JsonException($"The pass phrase and the IV must each be {Length} printable ASCII characters.");
    }

    static bool IsSecret(string text) => text.Length == Length && text.All(character => character is >= ' ' and <= '~');
}
