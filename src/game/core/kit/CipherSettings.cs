namespace Moltra.Core;

/// <summary>Two texts of 16 ASCII characters. Records written with one pair can be read with no other.</summary>
public sealed class CipherSettings
{
    public const string Path = "Settings/Cipher";

    public string passPhrase = "";
    public string iv = "";
}
