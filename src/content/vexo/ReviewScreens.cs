/*
 * Builds the review dialog as two cards in one Pages box. The star page is centred and the opinion
 * page starts inactive to its right. ReviewUi is created while the cards are still empty, because
 * the stars, the close buttons and the opinion form all need a reference to it. The cards are
 * filled afterwards.
 */
namespace Moltra.Content;

/// <summary>The SDK's review dialog: a page of stars, and the opinion form that waits beside the screen.</summary>
public static class ReviewScreens
{
    const int SortOrder = 750;
    const int StarCount = 5;

    public static readonly Template<ReviewUi> Dialog = new("Review", () =>
    {
        Image[] stars = [.. Enumerable.Range(1, StarCount).Select(rate => Picture(Sprite.Load("Ui/StarEmpty"), 136).Named($"Star {rate}"))];
        var starPage = Card("HAVING FUN?", Palette.Orange, 880, 560).Centred(Anchor.Center, 0, 110);
        // The card is 880 wide and centred at 1200, so its left edge lies at 760, clear of the
        // star page, whose right edge is at 440.
        var opinionPage = Card("TELL US MORE", Palette.Blue, 880, 720).Centred(Anchor.Center, 1200, 68).Inactive();
        var pages = Box("Pages").Holding(starPage, opinionPage);
        var layer = Layer("Dialog").Holding(Dimmer(), pages);
        var review = new ReviewUi
        {
            CanvasGroup = layer,
            Parent = pages.Node,
            StarRect = starPage,
            OpinionRect = opinionPage,
            Stars = stars,
            StartFull = Icons.Star,
        };
        // The handler passes a rating that counts from 1, while the index counts from 0: the first
        // star sends 1 and the fifth sends 5. The loop variables are new in each round, so every
        // handler keeps its own index.
        foreach (var (index, star) in stars.Index()) star.Plus(new Button()).OnClick(() => review.StarImageTapped(index + 1));
        starPage.Holding(
            Paragraph("Tap a star to rate the game.", 44).Across(Anchor.Top, 120, -HeaderHeight - 30, 50),
            Row(16, stars).Centred(Anchor.Bottom, 0, 170),
            CloseButton().OnClick(review.ExitButtonTapped));
        FillOpinionPage(opinionPage, review);
        return ScreenCanvas("Review", SortOrder).Holding(layer).Plus(review).Node;
    });

    /// <summary>
    /// Fills the second card and puts the OpinionUi on it. The send button starts in the same grey
    /// that is passed as the inactive skin, so its look fits the empty input. Its click is not
    /// wired here: the button is handed over as SendButton.
    /// </summary>
    static void FillOpinionPage(Widget page, ReviewUi review)
    {
        var input = InputField("Your opinion", 760, 120).Centred(Anchor.Center, 0, -10);
        var count = Text("", 32, TextAlign.Right, SoftInk).Sized(740, 50).Centred(Anchor.Center, 0, -105);
        var send = TextButton(Skins.Grey, "SEND").Centred(Anchor.Bottom, 0, 125);
        var question = Paragraph("What could we do better?", 44).Across(Anchor.Top, 120, -HeaderHeight - 25, 50);
        page.Holding(question, input, count, send, CloseButton().OnClick(review.ExitButtonTapped)).Plus(new OpinionUi
        {
            InputField = input,
            CharacterLimitText = count,
            SendButton = send,
            SendButtonImage = send.Skin(),
            ActiveSendButtonSkin = Skins.Green,
            InactiveSendButtonSkin = Skins.Grey,
            ReviewUI = review,
        });
    }
}
