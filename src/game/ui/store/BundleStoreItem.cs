using System.Globalization;

namespace Moltra.Ui;

/// <summary>A product with two contents, offered at half of a struck price.</summary>
public sealed class BundleStoreItem : StoreItem
{
    public required Label ItemNameText { get; init; }
    public required Label BundleDescriptionText { get; init; }
    public required StoreItemDisplayer ItemDisplayer1 { get; init; }
    public required StoreItemDisplayer ItemDisplayer2 { get; init; }
    public required Label PreviousPriceText { get; init; }
    public required Label CurrentPriceText { get; init; }

    /// <summary>Twice the price, with the currency sign of its text on the side where that has it, and its decimal mark.</summary>
    public static string StruckPrice(string priceText, decimal price)
    {
        var amount = (2 * price).ToString("0.##", CultureInfo.InvariantCulture);
        int first = priceText.IndexOfAnyInRange('0', '9'), last = priceText.LastIndexOfAnyInRange('0', '9');
        if (first < 0) return amount;

        // A mark followed by one or two digits parts the cents; followed by three, it groups thousands.
        var mark = priceText.LastIndexOfAny(['.', ','], last, last - first + 1);
        if (mark > first && last - mark <= 2) amount = amount.Replace('.', priceText[mark]);
        return priceText[..first] + amount + priceText[(last + 1)..];
    }

    public void Init(StoreBundleItemInfo info, Func<StoreItemTypeAndCount, StoreItemInfoSO?> getStoreItemInfoSO)
    {
        StoreItemInfo = info;
        ItemNameText.Text = info.ItemName;
        BundleDescriptionText.Text = info.CustomDescription ?? "";
        foreach (var (displayer, content) in new[] { ItemDisplayer1, ItemDisplayer2 }.Zip(info.ItemTypesAndCounts))
        {
            var look = getStoreItemInfoSO(content);
            displayer.Init(look?.ItemSprite, itemName: "", content.Count, look?.Description);
        }

        UpdatePrice();
    }

    public override void UpdatePrice()
    {
        var price = LocalizedPrice;
        CurrentPriceText.Text = ButtonCaption;
        PreviousPriceText.Node.SetActive(price != "");
        if (price != "" && StoreItemInfo is { } info)
            PreviousPriceText.Text = StruckPrice(price, Vexo.Instance.GetLocalizedPrice(info.IapItemType));
    }
}
