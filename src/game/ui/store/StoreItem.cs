namespace Moltra.Ui;

/// <summary>A product with its buy button. Wherever it is shown, it buys through the store panel.</summary>
public abstract class StoreItem : Component
{
    const string UnknownPrice = "PURCHASE";

    public required Button PurchaseButton { get; init; }
    public StoreItemInfo? StoreItemInfo { get; protected set; }

    /// <summary>Empty while the price is unknown.</summary>
    protected string LocalizedPrice => StoreItemInfo is null ? "" : Vexo.Instance.GetLocalizedPriceString(StoreItemInfo.IapItemType);

    protected string ButtonCaption => LocalizedPrice is { Length: > 0 } price ? price : UnknownPrice;

    public abstract void UpdatePrice();

    public void PurchaseButtonTapped()
    {
        if (StoreItemInfo is not { IapItemType: var item }) return;
        Printer.Print($"StoreItem {item} purchase button tapped", PrintColor.Yellow);
        CanvasManager.Instance.StoreUi.IapButtonTapped(item);
        CanvasManager.Instance.UiClick();
    }

    protected override void OnCreate() => PurchaseButton.Clicked += PurchaseButtonTapped;
}
