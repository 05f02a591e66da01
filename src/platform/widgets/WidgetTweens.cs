/*
 * Hands Tweens.To the component's node with a getter and a setter for one property, so a tween
 * works on the live value and not on a copy.
 */
namespace Moltra.Platform;

/// <summary>Tweens of what widgets have beyond their nodes.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// The group's setter clamps to 0 to 1, so a target of 1.5 shows as 1.
    /// </summary>
    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        Tweens.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween AnchorXTo(this Widget widget, float x, float seconds) => widget.AnchorAxisTo(0, x, seconds);

    public static Tween AnchorYTo(this Widget widget, float y, float seconds) => widget.AnchorAxisTo(1, y, seconds);

    /// <summary>
    /// The setter reads the position afresh and replaces one axis, so tweens of X and Y can run on
    /// one widget together without undoing each other.
    /// </summary>
    static Tween AnchorAxisTo(this Widget widget, int axis, float to, float seconds) => Tweens.To(
        widget.Node,
        () => widget.AnchoredPosition[axis],
        value => widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, value),
        to,
        seconds);
}
