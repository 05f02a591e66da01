/*
 * Builds the store's panel and the templates for its rows. Build lays out the card and gives
 * StoreUi its controls, together with a StoreShelves that pairs the templates with the goods from
 * StoreCatalogue. The rows themselves are not made in Build: Single, Bundle and the line that
 * holds singles run as template factories, and their texts and pictures start empty. Only the
 * restore button is subscribed here, while the close button and the dimmer are handed to StoreUi
 * as references.
 */
namespace Moltra.Content;

/// <summary>The store's card and its rows.</summary>
static class StoreScreen
{
    const float RowWidth = 880;
    const float Gap = 18;
    const float SingleHeight = 300;

    public static readonly Template<BundleStoreItem> BundleRow = new("Bundle", () => Bundle().Node);

    public static StoreUi Build(StoreButton storeButton)
    {
        // The list and the scroll hint both start 100 above the card's bottom edge, so the fade
        // and its arrow cover the lowest 110 of the visible list.
        var list = ScrollList(Gap).Stretched(10, HeaderHeight, 10, 100);
        var hint = Layer("More").Across(Anchor.Bottom, 110, 100, 10)
            .Holding(new Image { Sprite = Skins.Fade, Color = Palette.Paper, KeepsAspect = false }.OnWidget("Fade").Stretched())
            .Holding(Picture(Icons.ArrowDown, 76));
        var restore = Text("Restore purchases", 34, color: Palette.Blue.Darker(0.2f)).Sized(460, 84).Pinned(Anchor.Bottom, 0, 20)
            .Plus(new Button()).Named("Restore");
        var close = CloseButton();
        var dimmer = Dimmer();
        // The card is 80 wider than a row. The list's side margins of 10 take 20 of that, which
        // leaves 30 free on each side of a row.
        var card = Card("STORE", Palette.Orange, RowWidth + 80, 1590).Centred(Anchor.Center, 0, -20).Holding(list, hint, restore, close);
        // Only this group is inactive. The StoreUi node around it stays active.
        var group = Layer("Group").Holding(dimmer, card).Inactive();

        var store = new StoreUi
        {
            MainCanvasGroup = group,
            ExtraContainer = card.Node,
            StoreButton = storeButton,
            CloseButton = close,
            CloseButtonBackground = dimmer,
            CanScrollDownCG = hint,
            Shelves = new StoreShelves
            {
                SingleStoreItemTemplate = new("Single", () => Single().Node),
                BundleStoreItem = BundleRow,
                HorizontalLayoutObject = new("Line", () => Row(Gap).Sized(RowWidth, SingleHeight).Node),
                ScrollRect = list,
                StoreItemInfo = StoreCatalogue.Looks(),
                BundleItems = [StoreCatalogue.StarterPack],
                SingleItems = StoreCatalogue.Singles,
            },
        };
        // The handler is a method of the store, so it can be subscribed only after the StoreUi
        // exists.
        restore.Clicked += store.RestorePurchasesButtonTapped;
        return store.OnWidget("Store panel").Stretched().Holding(group);
    }

    static SingleStoreItem Single()
    {
        // The picture shares its centre with the glow that is placed behind it below, so the two
        // offsets must change together.
        var picture = Picture(null, 164).Centred(Anchor.TopLeft, 104, -92);
        var name = Text("", 38).Sized(190, 50).Centred(Anchor.TopRight, -112, -52);
        // The count overlaps the picture's lower right corner. Its box ends at 136 + 80 = 216,
        // just short of the name and description, which start at 431 - 112 - 95 = 224.
        var count = Outlined("", 52, TextAlign.Right).Sized(160, 64).Centred(Anchor.TopLeft, 136, -144);
        var description = Paragraph("", 30, color: SoftInk).Sized(190, 80).Centred(Anchor.TopRight, -112, -120);
        var buy = TextButton(Skins.Green, "Buy", 370, 100).Pinned(Anchor.Bottom, 0, 20);
        // The width is (880 - 18) / 2 = 431, so two tiles and the gap between them fill a line of
        // 880 exactly.
        var tile = Plate(Sand, 36).Sized((RowWidth - Gap) / 2, SingleHeight)
            .Holding(Picture(Skins.Glow, 230).Centred(Anchor.TopLeft, 104, -92), picture, name, count, description, buy);
        var displayer = tile.Plus(
            new StoreItemDisplayer { ItemImage = picture, ItemNameText = name, ItemCountText = count, DescriptionText = description });
        // The price text is the buy button's own caption, so writing the price replaces "Buy".
        return tile.Plus(new SingleStoreItem { ItemDisplayer = displayer, PriceText = buy.Caption(), PurchaseButton = buy });
    }

    static BundleStoreItem Bundle()
    {
        var name = Outlined("", 54, TextAlign.Left, Palette.Yellow).Sized(520, 70).Pinned(Anchor.TopLeft, 40, -22);
        var description = Outlined("", 40).Stretched(16, 0, 16, 0);
        var badge = FramedPlate(Palette.Warning, 32).Sized(230, 76).Centred(Anchor.TopRight, -170, -66).Tilted(4).Holding(description);
        // The row has places for exactly two items, centred at 140 and 410. The plus sign between
        // them sits at their midpoint, 275, and has to move if either of them does.
        var first = BundleContent(x: 140);
        var second = BundleContent(x: 410);
        // The old price is crossed out by a thin tilted plate that reaches 10 beyond the text on
        // both sides. Its centre, 170 from the right, matches that of the buy button below it (30
        // + 280 / 2).
        var struck = Outlined("", 48).Hugging(260).Centred(Anchor.BottomRight, -170, 194)
            .Holding(Plate(Palette.Warning, 4).Across(Anchor.Center, 8, margin: -10).Tilted(7));
        var buy = TextButton(Skins.Green, "Buy", 280, 116).Pinned(Anchor.BottomRight, -30, 34);
        return FramedPlate(Palette.Purple).Sized(RowWidth, 350)
            .Holding(name, badge, first, Picture(Icons.Plus, 64).Centred(Anchor.BottomLeft, 275, 170), second, struck, buy)
            .Plus(new BundleStoreItem
            {
                ItemNameText = name,
                BundleDescriptionText = description,
                ItemDisplayer1 = first,
                ItemDisplayer2 = second,
                PreviousPriceText = struck,
                CurrentPriceText = buy.Caption(),
                PurchaseButton = buy,
            });
    }

    /// <summary>
    /// Unlike in Single, the displayer gets a node of its own, because one row needs two of them.
    /// The x is the centre of the content, measured from the row's left edge.
    /// </summary>
    static StoreItemDisplayer BundleContent(float x)
    {
        var picture = Picture(null, 170);
        var name = Outlined("", 34).Centred(Anchor.Top);
        var count = Outlined("", 52).Centred(Anchor.BottomRight, -20, 26);
        var description = Outlined("", 36).Sized(230, 50).Centred(Anchor.Bottom, 0, -34);
        return new StoreItemDisplayer { ItemImage = picture, ItemNameText = name, ItemCountText = count, DescriptionText = description }
            .OnWidget("Content").Sized(170, 170).Centred(Anchor.BottomLeft, x, 170)
            .Holding(Rays(Color.White.WithAlpha(0.45f), 270), picture, name, count, description);
    }
}
