/*
 * Puts a content's picture, name, count and description into its widgets, with empty text for a
 * missing description.
 */
namespace Moltra.Ui;

/// <summary>Shows one content of a product.</summary>
public sealed class StoreItemDisplayer : Component
{
    public required Image ItemImage { get; init; }
    public required Label ItemNameText { get; init; }
    public required Label ItemCountText { get; init; }
    public required Label DescriptionText { get; init; }

    public void Init(Sprite? itemSprite, string itemName, int count, string? description)
    {
        ItemImage.Sprite = itemSprite;
        ItemNameText.Text = itemName;
        // A count below 2 is not shown; 5 becomes "x5".
        ItemCountText.Text = count < 2 ? "" : $"x{count}";
        DescriptionText.Text = description ?? "";
    }
}
