/*
 * Switches a button between two looks by tinting its background and icon and by showing the off
 * icon's node only in the off look. It remembers no state, so the caller passes the wanted look
 * whenever the setting changes.
 */
namespace Moltra.Ui;

/// <summary>One button of the settings panel, in its on or its off look.</summary>
public sealed class SettingUiElement : Component
{
    public required Image BackgroundImage { get; init; }
    public required Image SettingIconImage { get; init; }
    public required Image OffIconImage { get; init; }
    public Color BackgroundDeactiveColor { get; init; } = new(0.613f, 0.613f, 0.613f);
    public Color SettingIconDeactiveColor { get; init; } = new(1, 1, 1, 0.5f);
    public Color WhiteColor { get; init; } = Color.White;

    public void SetActive(bool active)
    {
        BackgroundImage.Color = active ? WhiteColor : BackgroundDeactiveColor;
        SettingIconImage.Color = active ? WhiteColor : SettingIconDeactiveColor;
        OffIconImage.Node.SetActive(!active);
    }
}
