namespace Moltra.Platform;

/// <summary>A window on a taller widget, moved up and down by dragging or by the wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    const float UnitsPerNotch = 140;

    /// <summary>The share of its speed that a flung list keeps from one tick to the next.</summary>
    const float Glide = 0.93f;

    float? heldAt;
    float offsetLastTick;
    float unitsPerTick;

    /// <summary>Pinned to the top, so that its anchored Y is how far the list is scrolled.</summary>
    public required Widget Content { get; init; }

    /// <summary>The height of the content that does not fit.</summary>
    public float Overflow => Math.Max(0, Content.Size.Y - this.Widget.Size.Y);

    /// <summary>From 0, at the top of the list, to <see cref="Overflow"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Overflow) };
    }

    internal void Turn(float notches) => (Offset, unitsPerTick) = (Offset - notches * UnitsPerNotch, 0);

    internal override void OnPress(Vector2 point) => heldAt = IsUsable ? HeightOf(point) : null;

    internal override void OnDrag(Vector2 point)
    {
        if (heldAt is not { } before) return;
        heldAt = HeightOf(point);
        Offset += heldAt.Value - before;
    }

    internal override void OnRelease() => heldAt = null;

    protected override void OnCreate() => this.Widget.Clips = true;

    protected override void OnTick()
    {
        if (heldAt is null)
        {
            unitsPerTick = Math.Abs(unitsPerTick) < 0.1f ? 0 : unitsPerTick * Glide;
            if (unitsPerTick != 0 || Offset > Overflow) Offset += unitsPerTick;
        }
        else
        {
            unitsPerTick = (unitsPerTick + Offset - offsetLastTick) / 2;
        }

        offsetLastTick = Offset;
    }

    float HeightOf(Vector2 point) => point.Y * this.Widget.Size.Y / Math.Max(1, this.Widget.ScreenBounds.Size.Y);
}
