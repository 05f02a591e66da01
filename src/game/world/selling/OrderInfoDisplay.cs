/*
 * Writes delivered and wanted items as text such as 3/10. Init binds an order and pops the bubble
 * in, DisableBubble pops it out, and UpdateDisplayInfo has to be called after each delivery
 * because the order raises no event.
 */
namespace Moltra.World;

/// <summary>The bubble over a truck that counts its order.</summary>
public sealed class OrderInfoDisplay : Component
{
    const float PopSeconds = 0.4f;

    Order? myOrder;
    Tween? popTween;

    public required Node DisplayBubble { get; init; }
    public required Text3D OrderCountText { get; init; }

    public static Color GetColorFor(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Dirt1 => new(0.84f, 0.37f, 0.30f),
        ResourceType.Dirt2 => new(1.00f, 0.59f, 0.93f),
        ResourceType.Dirt3 => new(0.58f, 0.30f, 0.73f),
        ResourceType.Dirt4 => new(0.25f, 0.66f, 0.33f),
        ResourceType.SmallGoldOre => new(1.00f, 0.80f, 0.11f),
        ResourceType.SmallDiamondOre => new(0.11f, 0.74f, 1.00f),
        _ => Color.White,
    };

    public void Init(Order order)
    {
        myOrder = order;
        UpdateDisplayInfo();
        // A pop-out still running from the previous order would otherwise fight this pop-in over
        // the same node.
        popTween?.Kill();
        popTween = DisplayBubble.PopIn(PopSeconds);
    }

    public void UpdateDisplayInfo() => OrderCountText.Text = $"{myOrder?.GetOrderCurrentCount()}/{myOrder?.TotalOrderAmount()}";

    public void DisableBubble()
    {
        popTween?.Kill();
        popTween = DisplayBubble.PopOut(PopSeconds);
    }
}
