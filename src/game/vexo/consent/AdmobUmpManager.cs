/*
 * Tracks the consent platform in two statuses and passes the player's answer on to a listener.
 * Initialize must come first: its posted work sets the helper that later calls need. CanShow then
 * reads both statuses, ShowForm stores the listener and posts the form, and
 * SetHasUserConsentOnAdsSdk reads the stored purposes to tell that listener yes or no. Helper
 * calls run inside Try, so a failure becomes a log line and, for a question, a neutral answer.
 */
namespace Moltra.Sdk;

/// <summary>Drives the consent platform, and turns its dismissed form into an answer. A failing helper reads as "no rules apply".</summary>
public sealed partial class AdmobUmpManager : Component
{
    const string Tag = "ADMOBGDPR ";
    const string AllPurposes = "1111111111";

    IConsentHelper? helper;
    IGdpr? gdprApiListener;
    /// <summary>
    /// Stays true once set, so CanShow sends one analytics event at most in this component's life.
    /// </summary>
    bool isEventSent;

    public UmpSdkStatusEnum UmpSdkStatus { get; set; }
    public AdmobGdprStatus GdprStatus { get; set; }

    static string DebugDeviceIdAndroid => Resources.Load<ConsentSettings>(ConsentSettings.Path).testDeviceId;

    /// <summary>
    /// Throws until the work posted by Initialize has run. Read it inside Try or Ask, which turn
    /// the exception into a log line.
    /// </summary>
    IConsentHelper Helper => helper ?? throw new InvalidOperationException("The consent helper has not been started.");
    AdmobGdprHelperCallback GdprListener => field ??= new(this, Engine.Current);

    public void Initialize()
    {
        UpdateUmpSdkStatus(UmpSdkStatusEnum.InitStartedWaitingResponse);
        GdprStatus = AdmobGdprStatus.Unknown;
        Post("initialize", () =>
        {
            helper = Services.Get<IConsentHelper>();
            helper.Initialize(GdprListener, DebugDeviceIdAndroid);
        });
    }

    public void ConfigureForAdsDisabled()
    {
        // With the status also set to Unknown, CanShow answers false and SetHasUserConsentOnAdsSdk
        // returns without calling the listener.
        UpdateUmpSdkStatus(UmpSdkStatusEnum.UmpSdkDisabled);
        GdprStatus = AdmobGdprStatus.Unknown;
    }

    /// <summary>Whether the platform's own form can be shown now. The first check that finds it needed is reported.</summary>
    public bool CanShow()
    {
        if (GdprStatus != AdmobGdprStatus.Required)
        {
            VexoPrinter.Debug($"{Tag}The consent status is not Required.");
            return false;
        }

        var isLoaded = UmpSdkStatus == UmpSdkStatusEnum.FormLoaded;
        if (!isLoaded) VexoPrinter.Debug($"{Tag}The form is not loaded yet: {UmpSdkStatus}");
        // If the first check with a Required status finds FormLoadFailed, the event is
        // UmpFormStatus:ShownFailed:FormLoadFailed. A later check that finds FormLoaded returns
        // true but sends nothing.
        var outcome = isLoaded ? "UmpFormStatus:ShownSuccessfully" : $"UmpFormStatus:ShownFailed:{UmpSdkStatus}";
        if (!isEventSent) Vexo.Instance.LogCustomGameAnalyticsEvent(outcome);
        isEventSent = true;
        return isLoaded;
    }

    public void ShowForm(IGdpr? listener)
    {
        // Stored at once, before the posted form call runs. A null listener is allowed, and the
        // answer then reaches nobody.
        gdprApiListener = listener;
        Post("show form", () => Helper.ShowForm(GdprListener));
    }

    public int GetGdprApplies() => Ask(helper => helper.GetInt(TcfKeys.GdprApplies), 0);

    public string GetGdprTcString() => Ask(helper => helper.GetString(TcfKeys.ConsentString), "");

    public string GetGdprPurposeConsentsString() => Ask(helper => helper.GetString(TcfKeys.PurposeConsents), "");

    /// <summary>
    /// The first ten characters must all be 1: 1111111111 is consent, 1111111110 is not, and
    /// neither is an empty or shorter string.
    /// </summary>
    public bool HasUserConsent() => GetGdprPurposeConsentsString().StartsWith(AllPurposes, StringComparison.Ordinal);

    public void RetrieveGdprStatus()
    {
        GdprStatus = Ask(helper => (AdmobGdprStatus)helper.Status, AdmobGdprStatus.Unknown);
        VexoPrinter.Info($"{Tag}GdprStatus: {GdprStatus}, UmpSdkStatus: {UmpSdkStatus}");
    }

    public void UpdateUmpSdkStatus(UmpSdkStatusEnum status)
    {
        UmpSdkStatus = status;
        VexoPrinter.Info($"{Tag}UmpSdkStatus: {status}");
    }

    public void SetHasUserConsentOnAdsSdk()
    {
        // Uses the status as last stored and does not ask the helper again, so RetrieveGdprStatus
        // has to run before this for a fresh one.
        if (GdprStatus != AdmobGdprStatus.Obtained) return;

        var consent = HasUserConsent();
        if (consent) gdprApiListener?.OnGdprConsentGranted();
        else gdprApiListener?.OnGdprConsentRefused();
        VexoPrinter.Info($"{Tag}SetHasUserConsentOnMax() hasUserConsent:{consent}");
    }

    public void OnShowFormFailedAndOpenCustomGdprUi()
    {
        if (gdprApiListener is not null) Vexo.Instance.OpenCustomGdprUi(gdprApiListener);
    }

    public void ResetConsentData() => Try("resetConsentData", () => Helper.ResetConsentData());

    public void DebugLogAllSharedPrefsAndroid() => Post("logAllSharedPrefs", () => Helper.LogAllEntries());

    static void Post(string call, Action work) => Engine.Current.Post(() => Try(call, work));

    static void Try(string call, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            VexoPrinter.Info($"{Tag}{call} FAILED: {error.Message}");
        }
    }

    T Ask<T>(Func<IConsentHelper, T> question, T neutral)
    {
        var answer = neutral;
        // Try runs the question before it returns, so the answer is set by the next line. If the
        // question throws, the assignment never happens and the neutral value stands.
        Try("getGdprStatus", () => answer = question(Helper));
        return answer;
    }
}
