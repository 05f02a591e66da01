/*
 * Builds the settings card and connects its buttons to a SettingsUi. Switch and Link both go
 * through Element, which adds the icon's slash and returns the SettingUiElement, with the
 * clickable button as an out value. Build makes the controls first, stores the elements in
 * SettingsUi, and only then subscribes the clicks, because the handlers are methods of that
 * instance. The panel is returned inactive.
 */
namespace Moltra.Content;

/// <summary>The settings card.</summary>
static class SettingsScreen
{
    const float Width = 860;
    const float RowWidth = 720;

    public static SettingsUi Build()
    {
        var sound = Switch("Sound", Icons.Sound, out var soundButton);
        var music = Switch("Music", Icons.Music, out var musicButton);
        var haptic = Switch("Vibration", Icons.Vibration, out var hapticButton);
        var community = Link(Skins.Blue, Icons.Chat, "COMMUNITY", out var communityButton).Pinned(Anchor.Top, 0, -490);
        var privacy = TextButton(Skins.Orange, "PRIVACY POLICY", RowWidth, 124).Pinned(Anchor.Top, 0, -640);
        // The top margin of 60 is where the heading ends (16 + 44), and the right margin of 130
        // clears the copy button, which takes up 16 + 100.
        var userId = Paragraph("", 30, TextAlign.Left, SoftInk).Stretched(28, 60, 130, 14);
        var copy = Element(IconButton(Skins.White, Icons.Copy, 100), out var copyButton).Pinned(Anchor.Right, -16, 4);
        var identity = Plate(Sand).Sized(RowWidth, 156).Pinned(Anchor.Top, 0, -800)
            .Holding(Text("USER ID", 32, TextAlign.Left).Across(Anchor.Top, 44, -16, 28), userId, copy);
        var version = Text("", 32, color: SoftInk).Centred(Anchor.Bottom, 0, 62);
        // The label itself becomes a button, and a tap calls the copy component added to the same
        // node.
        version.Sized(RowWidth, 80).Plus(new Button()).OnClick(version.Plus(new VexoCopyToClipboard()).CopyButtonTapped);
        // This strip lies across the card's header and listens for a long press. It is added to
        // the card before the close button, so that button stays in front of it.
        var supportHold = new PointerTrigger().OnWidget("Support hold").Across(Anchor.Top, HeaderHeight)
            .Plus(new VexoSnapshotHoldDetector());
        var close = CloseButton();
        var dimmer = Dimmer();
        var card = Card("SETTINGS", Palette.Blue, Width, 1070)
            .Holding(Row(70, sound, music, haptic).Centred(Anchor.Top, 0, -290))
            .Holding(community, privacy, identity, version, supportHold, close);

        var settings = new SettingsUi
        {
            SettingsRectTransform = card,
            Sound = sound,
            Ambience = music,
            Haptic = haptic,
            Discord = community,
            CopyUserId = copy,
            UserIdText = userId,
            AppVersionInfoText = version,
        };
        soundButton.Clicked += settings.MuteSoundsButtonTapped;
        musicButton.Clicked += settings.MuteMusicsButtonTapped;
        hapticButton.Clicked += settings.MuteHapticButtonTapped;
        communityButton.Clicked += settings.DiscordButtonTapped;
        privacy.Clicked += settings.PrivacyPolicyButtonTapped;
        copyButton.Clicked += settings.CopyUserIdClicked;
        close.Clicked += settings.ExitButtonTapped;
        // A tap outside the card closes it just as the close button does.
        dimmer.Clicked += settings.ExitButtonTapped;
        return settings.OnWidget("Settings panel").Stretched().Holding(dimmer, card).Inactive();
    }

    static SettingUiElement Switch(string name, Sprite icon, out Button button) =>
        Element(IconButton(Skins.Green, icon, 190), out button).Holding(Text(name, 40).Centred(Anchor.Bottom, 0, -48));

    /// <summary>
    /// The icon has to stay first in the row, because Element takes the first image that it finds
    /// there.
    /// </summary>
    static SettingUiElement Link(Sprite skin, Sprite icon, string caption, out Button button) =>
        Element(ThickButton(skin, RowWidth, 124, Row(20, Picture(icon, 80), Outlined(caption, 48).Hugging(500))), out button);

    static SettingUiElement Element(Button made, out Button button)
    {
        button = made;
        // Finds the icon by its place in the tree: the first image below the skin's first child. A
        // change to how the buttons nest their content must keep that true. The lookup runs before
        // the slash, itself an image, is added.
        var icon = made.Skin().Node.Children[0].GetAllInChildren<Image>()[0];
        // The size of 0 has no effect once stretched; the negative margin lets the slash reach 8
        // beyond the icon on each side.
        var slash = Picture(Icons.Slash, 0).Stretched(-8).Inactive();
        icon.Holding(slash);
        return made.Plus(new SettingUiElement { BackgroundImage = made.Skin(), SettingIconImage = icon, OffIconImage = slash });
    }
}
