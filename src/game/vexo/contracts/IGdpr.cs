namespace Moltra.Sdk;

/// <summary>Hears the answer to a consent dialog.</summary>
public interface IGdpr
{
    void OnGdprConsentGranted();

    void OnGdprConsentRefused();
}
