/*
 * Turns the consent helper's reports into status changes and follow-up steps of the manager. Each
 * report goes through Reach, which posts the work to the engine, so the manager's state is changed
 * there and not on the helper's thread.
 */
using static Moltra.Sdk.UmpSdkStatusEnum;

namespace Moltra.Sdk;

public sealed partial class AdmobUmpManager
{
    /// <summary>Hears the helper on whatever thread it speaks, and hands each report to the run in the order of arrival.</summary>
    sealed class AdmobGdprHelperCallback(AdmobUmpManager manager, Engine engine) : IConsentListener
    {
        public void OnInitializeFail(string message) => Reach(InitializationFailed, manager.RetrieveGdprStatus);

        public void OnInitializeSuccessButFormUnavailable(ConsentStatus status) =>
            Reach(InitializationSuccessButFormUnavailable, manager.RetrieveGdprStatus);

        public void OnInitializeSuccess(ConsentStatus status) => Reach(InitializationSuccessFormLoading, manager.RetrieveGdprStatus);

        public void OnLoadFormFail(string message) => Reach(FormLoadFailed);

        public void OnLoadFormSuccess(string message) => Reach(FormLoaded);

        public void OnShowFormFail(string message) => Reach(ShowFormFailed, manager.OnShowFormFailedAndOpenCustomGdprUi);

        /// <summary>
        /// The GDPR status is read again before the consent is passed to the ads SDK, so that the
        /// SDK gets the new answer.
        /// </summary>
        public void OnFormDismissed(string message) => Reach(Obtained, () =>
        {
            manager.RetrieveGdprStatus();
            manager.SetHasUserConsentOnAdsSdk();
        });

        /// <summary>
        /// Status and follow-up run in one posted action, status first, so the follow-up already
        /// sees it.
        /// </summary>
        void Reach(UmpSdkStatusEnum status, Action? then = null) => engine.Post(() =>
        {
            manager.UpdateUmpSdkStatus(status);
            then?.Invoke();
        });
    }
}
