namespace Moltra.Platform;

/// <summary>The mobile platform that the build behaves as.</summary>
public enum PlatformKind
{
    Android,
    Ios,
}
