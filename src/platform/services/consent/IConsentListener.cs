/*
 * Reports gathering the information, loading the form and showing it as separate steps, each with
 * its own failure call.
 */
namespace Moltra.Platform;

/// <summary>Hears the consent helper, on any thread.</summary>
public interface IConsentListener
{
    void OnInitializeFail(string message);

    void OnInitializeSuccessButFormUnavailable(ConsentStatus status);

    void OnInitializeSuccess(ConsentStatus status);

    void OnLoadFormFail(string message);

    void OnLoadFormSuccess(string message);

    void OnShowFormFail(string message);

    void OnFormDismissed(string message);
}
