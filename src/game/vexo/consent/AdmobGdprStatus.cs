namespace Moltra.Sdk;

/// <summary>Whether the consent platform still needs an answer.</summary>
public enum AdmobGdprStatus
{
    Unknown = ConsentStatus.Unknown,
    NotRequired = ConsentStatus.NotRequired,
    Required = ConsentStatus.Required,
    Obtained = ConsentStatus.Obtained,
}
