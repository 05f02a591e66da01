namespace Moltra.Content;

// What the rows of all four dialogs are made of: a picture on the left, words in the middle, a button on the right.
static partial class UpgradeDialogs
{
    const float ButtonWidth = 270;
    const float ButtonHeight = 164;
    const float ButtonX = -22 - ButtonWidth / 2;
    const float TicketX = -ButtonWidth - 100;
    const float WellSize = 176;
    const float PictureSize = 148;
    const float WordsX = 224;
    const float WordsWidth = 284;

    static T OnRow<T>(T row, string name, params IEnumerable<Component> parts) where T : Component => row.OnWidget(name)
        .Sized(RowWidth, RowHeight).Holding(Plate(Sand.Darker(0.08f)).Stretched(), Plate(Sand).Stretched(0, 0, 0, 7)).Holding(parts);

    static Image Well(Color tint, params IEnumerable<Component> picture) =>
        FramedPlate(tint.Lighter(0.7f), 34).Sized(WellSize, WellSize).Pinned(Anchor.Left, 22, 3).Holding(picture);

    static Label Title(string text, float y) => Words(Text(text, 46, TextAlign.Left), y);

    static Label Detail(string text, float y) => Words(Text(text, 34, TextAlign.Left, SoftInk), y);

    static Label Words(Label label, float y) => label.Sized(WordsWidth, 0).Pinned(Anchor.Left, WordsX, y);

    /// <summary>A pill on the lower edge of the picture's well.</summary>
    static Image LevelPill(params IEnumerable<Label> labels) =>
        Plate(Palette.Ink, 23).Sized(150, 46).Centred(Anchor.Left, 22 + WellSize / 2, -76).Holding(labels);

    static Label LevelWords(Color color) => Text("", 30, color: color).Stretched(10, 0, 10, 0);

    static Image LevelPill(out LevelLabels levels)
    {
        levels = new LevelLabels(LevelWords(Color.White), LevelWords(Palette.Yellow));
        return LevelPill(levels.LevelText, levels.MidLevelText);
    }

    static PriceLabel Price() =>
        PriceTag(44, ButtonWidth - 36, out var icon, out var amount).Sized(ButtonWidth, 60)
            .Plus(new PriceLabel { MoneyText = amount, MoneySprite = icon });

    static Label ButtonCaption(string text = "") => Outlined(text, 38).Sized(ButtonWidth - 36, 52);

    /// <summary>The lines that are shown share the face, so that one alone lies in its middle.</summary>
    static Button BuyButton(Sprite skin, params IEnumerable<Component> lines) =>
        ThickButton(skin, ButtonWidth, ButtonHeight, Column(2, lines).Stretched()).Named("Buy");

    static T AtButton<T>(this T part) where T : Component => part.Centred(Anchor.Right, ButtonX, 6);

    /// <summary>Low on the right of the button, where the hand leaves the price in view.</summary>
    static Node FingerSpot(Button button)
    {
        var spot = Box("FingerSpot").Centred(Anchor.BottomRight, -70, 36);
        button.Holding(spot);
        return spot.Node;
    }

    static LayoutGroup AdvertMark(string words) =>
        Row(8, Picture(Icons.Advert, 52), Outlined(words, 34).Hugging(164)).Sized(ButtonWidth, 56);

    static TicketButtonUi TicketButton() => TicketScreens.UseTicketButton(130, 110).Centred(Anchor.Right, TicketX, 6);

    static CanvasParticles PurchaseBurst() => CanvasEffects.Burst(Palette.Yellow, reach: 190, playOnEnable: false).AtButton();

    static Image Shade() => Plate(Palette.Ink.WithAlpha(0.42f)).Stretched();

    /// <summary>Stands where the button would, and says what has to happen first.</summary>
    static Image LockNote(Label words) => Plate(Palette.Ink).Sized(ButtonWidth, ButtonHeight).AtButton()
        .Holding(Picture(Icons.Lock, 64).Pinned(Anchor.Top, 0, -10), words.Stretched(14, 74, 14, 8));

    static Label LockWords(string text) => Text(text, 30, color: Color.White).Wrapped();

    /// <summary>Greys a button's face while its price is out of reach or there is nothing left to buy.</summary>
    static void GreyOutOfReach(Image face, PriceLabel price) =>
        face.Plus(new ReachTint { Face = face, Price = price, InReach = face.Sprite });

    sealed class ReachTint : Component
    {
        public required Image Face { get; init; }
        public required PriceLabel Price { get; init; }
        public required Sprite? InReach { get; init; }

        Sprite OutOfReach { get; } = Skins.Grey;

        protected override void OnLateTick() =>
            Face.Sprite =
                Price.Amount is { } amount && (amount == "0" || DataManager.Instance.HasEnoughMoney(amount)) ? InReach : OutOfReach;
    }
}
