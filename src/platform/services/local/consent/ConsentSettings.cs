namespace Moltra.Platform;

/// <summary>Where the consent helper takes the player to be.</summary>
public sealed class ConsentSettings
{
    public const string Path = "Settings/Consent";

    public bool rulesApply;
    public string testDeviceId = "";
}
