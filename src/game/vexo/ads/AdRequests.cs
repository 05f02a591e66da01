namespace Moltra.Sdk;

/// <summary>A request for an interstitial. <paramref name="CallbackAction"/> runs when it is dismissed.</summary>
public sealed record InterstitialCallback(
    Action? CallbackAction, Action? FailedToDisplayAction, Action? DisplayedAction, Parameter[] ExtraParameters, bool ShowImmediately);

/// <summary>A request for a rewarded advert. <paramref name="CompletedCallback"/> grants the reward.</summary>
public sealed record RewardedCallback(
    RewardedSource RewardedSource,
    Action? OpenedCallback,
    Action? FailedToDisplayCallback,
    Action? ClosedCallback,
    Action<RewardedSource>? CompletedCallback,
    Action<bool>? LoadingIndicatorCallback,
    bool SkipInterstitial,
    Parameter[] ExtraParameters);
