namespace Moltra.Sdk;

/// <summary>The application's icon and name, for showing while the screen is recorded.</summary>
public sealed class BrandingOnRecordUi : Component
{
    public required Node Container { get; init; }
    public required Image AppIcon { get; init; }
    public required Label AppName { get; init; }

    /// <summary>With <see cref="DebugAppName"/>, what a developer previews the strip with.</summary>
    public Sprite? DebugImage { get; init; }

    public string DebugAppName { get; init; } = "";

    public void Initialize(Sprite? image, string title) => (AppIcon.Sprite, AppName.Text) = (image, title);

    public void Show() => Container.SetActive(true);

    public void Hide() => Container.SetActive(false);

    public void DebugInitialize() => Initialize(DebugImage, DebugAppName);

    public void DebugShow() => Show();

    public void DebugHide() => Hide();

    protected override void OnCreate() => Hide();

    protected override void OnDisable() => Hide();
}
