namespace Moltra.Sdk;

public sealed record InterstitialCallback(
    Action? CallbackAction, Action? FailedToDisplayAction, Action? DisplayedAction, Parameter[] ExtraParameters, bool ShowImmediately);

public sealed record RewardedCallback(
    RewardedSource RewardedSource,
    Action? OpenedCallback,
    Action? FailedToDisplayCallback,
    Action? ClosedCallback,
    Action<RewardedSource>? CompletedCallback,
    Action<bool>? LoadingIndicatorCallback,
    bool SkipInterstitial,
    Parameter[] ExtraParameters);

// TODO: the ad manager.
public sealed class AdsManager : Component
{
    public void Initialize(VexoConfig config) { }
    public bool ShowInterstitialIfNecessary(InterstitialCallback callback) => false;
    public bool CanShowInterstitial(bool showImmediately) => false;
    public void ShowRewardedVideo(RewardedCallback callback) { }
    public bool IsRewardedVideoLoaded() => false;
    public void BlockRewardedWhenReady() { }
    public bool IsTablet() => false;
    public string GetAdapterType() => "";
    public void OpenGdprDialog() { }
    public void ShowMediationDebugger() { }
}
