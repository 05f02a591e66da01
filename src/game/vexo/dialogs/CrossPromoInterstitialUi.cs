namespace Moltra.Sdk;

/// <summary>A full-screen advert for another of the publisher's games, shown a few times at most and never after it was followed.</summary>
public sealed class CrossPromoInterstitialUi : Component
{
    public const string ShowCountKey = "vexoCrossPromoInterstitialShowCount";
    public const string TappedKey = "vexoCrossPromoInterstitialTapped";

    const string PromoType = "Interstitial";
    const float FadeInDuration = 0.25f, FadeOutDuration = 0.25f;
    const float ButtonScaleDuration = 0.2f, SecondButtonDelay = 0.1f;
    const Ease FadeInEase = Ease.OutSine, FadeOutEase = Ease.OutSine, ButtonScaleEase = Ease.OutBack;

    Action? dismissAction;
    string url = "";

    public required OpacityGroup CanvasGroup { get; init; }
    public required PictureLoop VideoPlayer { get; init; }
    public required Button PlayNowButton { get; init; }
    public required Button NoThanksButton { get; init; }

    /// <summary>
    /// It is counted when it shows, and shows only below the most, so play counts no further; with a most beyond the store's count
    /// limit, it would take one show between interstitials for every second of 31 years to get there.
    /// </summary>
    public static bool CanShow(int maxShowCount) => !SettingsStore.GetFlag(TappedKey) && SettingsStore.GetCount(ShowCountKey) < maxShowCount;

    public void Show(Action? onDismissed, string address, IReadOnlyList<Sprite> clip)
    {
        (dismissAction, url, VideoPlayer.Clip) = (onDismissed, address, clip);
        VideoPlayer.Play();
        SettingsStore.CountUp(ShowCountKey);

        PlayNowButton.Node.LocalScale = NoThanksButton.Node.LocalScale = Vector3.Zero;
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, FadeInDuration).With(FadeInEase).OnComplete(() =>
        {
            PlayNowButton.Node.ScaleTo(1, ButtonScaleDuration).With(ButtonScaleEase);
            NoThanksButton.Node.ScaleTo(1, ButtonScaleDuration).With(ButtonScaleEase).After(SecondButtonDelay);
        });
        Vexo.Instance.LogCrossPromoEngaged(PromoType);
    }

    public void PlayNowButtonTapped()
    {
        Vexo.Instance.LogCrossPromoClicked(PromoType);
        SettingsStore.SetFlag(TappedKey);
        VexoUtilities.OpenUrl(url);
        Exit();
    }

    public void NoThanksButtonTapped() => Exit();

    protected override void OnCreate()
    {
        PlayNowButton.Clicked += PlayNowButtonTapped;
        NoThanksButton.Clicked += NoThanksButtonTapped;
    }

    void Exit()
    {
        CanvasGroup.Interactable = false;
        CanvasGroup.FadeTo(0, FadeOutDuration).With(FadeOutEase).OnComplete(() =>
        {
            Node.Destroy();
            dismissAction?.Invoke();
        });
    }
}
