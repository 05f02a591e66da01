/*
 * Builds two screens and hands their parts to the UI components that run them. Break puts a small
 * popup and a full-screen dialog under one hidden group; RemoveAds puts a card with a store bundle
 * under a visible group but hides the dialog inside it. In both, the same widget is placed in the
 * tree and assigned to the component, so the two must be kept in step.
 */
namespace Moltra.Content;

/// <summary>The dialogs around an interstitial: the break before it, and the offer to be rid of it.</summary>
static class BreakScreens
{
    /// <summary>
    /// The whole group starts inactive, so neither dialog shows until the group is activated.
    /// </summary>
    public static InterstitialBreakDialogUi Break()
    {
        var (small, full) = (SmallPopup(), FullScreen());
        var group = Layer("Group").Inactive();
        // Both dialogs share this parent, so activating the group alone doesn't choose between
        // them; each has its own Dialog node for that.
        group.Node.Holding(small.Dialog, full.Dialog);
        return new InterstitialBreakDialogUi { MainCanvasGroup = group, SmallPopupDialog = small, FullscreenDialog = full }
            .OnWidget("Break").Stretched().Holding(group);
    }

    public static RemoveAdsUi RemoveAds()
    {
        // This one row is both shown on the card and given to the prompt below, so the item that
        // the prompt works with is the one on screen.
        var row = StoreScreen.BundleRow.Build().Require<BundleStoreItem>().Pinned(Anchor.Bottom, 0, 56);
        var close = CloseButton();
        var card = Card("TIRED OF ADS?", Palette.Blue, 960, 1060).Holding(
            Box("Art").Centred(Anchor.Top, 0, -320).Holding(
                Rays(Palette.Yellow.WithAlpha(0.7f), 350),
                Picture(Icons.TicketPack(1), 170).Centred(Anchor.Center, -250, -20).Tilted(12),
                Picture(Icons.Worker, 270),
                Picture(Icons.NoAds, 170).Centred(Anchor.Center, 250, -20).Tilted(-10)),
            Text("Dig on without a break,\nand take some tickets too!", 48).Across(Anchor.Bottom, 150, 430, 50),
            row,
            close);
        // Only the dialog is inactive here, not the group around it, unlike in Break. The dimmer
        // is inside, so it comes and goes with the card.
        var dialog = Layer("Dialog").Holding(Dimmer(), card).Inactive();
        var group = Layer("Group").Holding(dialog);
        var prompt = new RemoveAdsUi
        {
            MainCanvasGroup = group,
            DialogContainer = dialog,
            BundleItemInfo = StoreCatalogue.StarterPack,
            BundleStoreItem = row,
        };
        // Wired last, because the handler belongs to the prompt, which needs the finished dialog
        // first.
        close.Clicked += prompt.CloseRemoveAdsDialog;
        return prompt.OnWidget("Remove ads").Stretched().Holding(group);
    }

    // It takes no presses: the player may go on walking while it is up.
    static BraakDialog SmallPopup()
    {
        // The left inset of 250 clears the face, which is 180 wide around 125 and so ends at 215.
        // The text starts empty and is reached through MessageText.
        var message = Text("", 48, TextAlign.Left).Wrapped().Stretched(250, 24, 40, 24);
        var face = Picture(Skins.Disc, 180, Palette.Yellow).Centred(Anchor.Left, 125).Holding(Picture(Icons.Worker, 140));
        // Centred on the top edge, so that half of the tag sticks out above the plate.
        var tag = FramedPlate(Palette.Teal, 32).Sized(320, 76).Centred(Anchor.TopRight, -210)
            .Holding(Row(12, Picture(Icons.Advert, 54), Outlined("AD BREAK", 38).Hugging(220)));
        var box = FramedPlate(Palette.Paper, 48).Sized(920, 230).Holding(face, message, tag).Plus(new OpacityGroup());
        return new()
        {
            Dialog = Box("Small").Centred(Anchor.Bottom, 0, 420).Holding(box).Node,
            ContainerCanvasGroup = box,
            MessageText = message,
        };
    }

    static BraakDialog FullScreen()
    {
        // The background is a sibling of the card, not a child, so the card's opacity group leaves
        // it alone; it is passed on separately as Background. The small popup has none.
        var background = Layer("Background").Holding(Dimmer(alpha: 0.85f));
        var message = Text("", 60).Wrapped().Across(Anchor.Bottom, 270, 50, 60);
        var art = Box("Art").Centred(Anchor.Top, 0, -370).Holding(
            Rays(Palette.Yellow.WithAlpha(0.7f), 440),
            Picture(Icons.Worker, 300),
            Picture(Icons.Clock, 140).Centred(Anchor.Center, 140, -100));
        var box = Card("AD BREAK", Palette.Teal, 900, 920).Holding(art, message).Plus(new OpacityGroup());
        return new()
        {
            Dialog = Box("Full screen").Stretched().Holding(background, box).Node,
            Background = background,
            ContainerCanvasGroup = box,
            MessageText = message,
        };
    }
}
