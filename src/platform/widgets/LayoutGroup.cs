namespace Moltra.Platform;

/// <summary>Lines up the active children of a widget, left to right or top to bottom. They keep their own sizes.</summary>
public sealed class LayoutGroup : Component
{
    public bool IsVertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>The widget is as long as the line. Otherwise the line is centred in it.</summary>
    public bool FitsContent { get; init; }

    internal void Arrange()
    {
        var axis = IsVertical ? 1 : 0;
        var forward = IsVertical ? -1 : 1;
        var length = 2 * Padding - Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Member(i) is { } member) length += member.SizeDelta[axis] + Spacing;

        if (FitsContent) this.Widget.SizeDelta = this.Widget.SizeDelta.WithElement(axis, Math.Max(0, length));

        var pen = Padding - length / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            var size = member.SizeDelta[axis];
            member.AnchorMin = member.AnchorMin.WithElement(axis, 0.5f);
            member.AnchorMax = member.AnchorMax.WithElement(axis, 0.5f);
            var pivot = forward * (pen + size / 2) + (member.Pivot[axis] - 0.5f) * size;
            member.AnchoredPosition = member.AnchoredPosition.WithElement(axis, pivot);
            pen += size + Spacing;
        }
    }

    Widget? Member(int index) => Node.Children[index].ActiveSelf ? Node.Children[index].Get<Widget>() : null;
}
