namespace Moltra.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Knows whether consent rules apply, and asks for consent. Its findings lie under <see cref="TcfKeys"/>.</summary>
public interface IConsentHelper
{
    ConsentStatus Status { get; }

    /// <summary>Gathers the consent information, then loads the form if there is one.</summary>
    void Initialize(IConsentListener listener, string testDeviceId);

    void ShowForm(IConsentListener listener);

    int GetInt(string key);

    string GetString(string key);

    void ResetConsentData();

    void LogAllEntries();
}
