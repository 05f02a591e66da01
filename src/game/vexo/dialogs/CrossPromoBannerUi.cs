/*
 * Plays a looping picture advert with a turning shine behind a stored "tapped" flag. Initialize
 * supplies the address and pictures and must come before Show, which does not check CanShow
 * itself. A tap logs, stores the flag, hides the banner and opens the address.
 */
namespace Moltra.Sdk;

/// <summary>A small advert for another of the publisher's games. Once tapped it never shows again.</summary>
public sealed class CrossPromoBannerUi : Component
{
    public const string TappedKey = "vexoCrossPromoBannerTapped";

    const string PromoType = "Banner";

    Tween? shineTween;
    string url = "";

    /// <summary>Degrees that the shine turns in each <see cref="RotateDuration"/>.</summary>
    public Vector3 RotateSpeed { get; init; } = new(0, 0, -6);

    public float RotateDuration { get; init; } = 0.1f;
    public required Widget ContainerRt { get; init; }
    public required PictureLoop VideoPlayer { get; init; }
    public required Image ShineImage { get; init; }

    public static bool CanShow() => !SettingsStore.GetFlag(TappedKey);

    public void Initialize(string address, IReadOnlyList<Sprite> clip) => (url, VideoPlayer.Clip) = (address, clip);

    public void Show()
    {
        ContainerRt.Node.SetActive(true);
        VideoPlayer.Play();
        // Each showing starts the shine from the same angle, not from where the last one stopped.
        ShineImage.Node.LocalRotation = Quaternion.Identity;
        TurnShine();
        Vexo.Instance.LogCrossPromoEngaged(PromoType);
    }

    public void Hide()
    {
        // The shine starts its next turn whenever one completes, so it has to be ended here.
        shineTween?.Kill();
        VideoPlayer.Stop();
        ContainerRt.Node.SetActive(false);
    }

    public void CrossPromoButtonTapped()
    {
        Vexo.Instance.LogCrossPromoClicked(PromoType);
        SettingsStore.SetFlag(TappedKey);
        Hide();
        OpenUrl(url);
    }

    public void OpenUrl(string address) => VexoUtilities.OpenUrl(address);

    public void DebugShow() => Show();

    public void DebugHide() => Hide();

    protected override void OnDisable() => Hide();

    void TurnShine()
    {
        shineTween?.Kill();
        // Calls itself on completion to turn without end. By default that is -6 degrees each 0.1
        // seconds, a full circle in 6 seconds.
        shineTween = ShineImage.Node.SpinBy(RotateSpeed, RotateDuration).With(Ease.Linear).OnComplete(TurnShine);
    }
}
