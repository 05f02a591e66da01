namespace Moltra.Platform;

/// <summary>Shows the chosen one of some options, and opens a list of them over its whole canvas when tapped.</summary>
public sealed class DropDown : PointerTarget
{
    Button? shield;

    /// <summary>Raised by the player's choice only, not by setting <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the row of the open list for an option. It is given the size of the drop-down.</summary>
    public required Func<string, Button> BuildOption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    internal override void OnTap()
    {
        if (!IsUsable || Node.GetInParent<Canvas>() is not { } canvas) return;

        var place = this.Widget.ScreenBounds;
        var size = place.Size / Canvas.ScreenScale;
        var top = Math.Max(place.Min.Y / Canvas.ScreenScale, size.Y * Options.Count);
        var rows = Options.Select((option, index) => BuildOption(option)
            .OnClick(() => Choose(index))
            .Sized(size.X, size.Y)
            .Pinned(Anchor.BottomLeft, place.Min.X / Canvas.ScreenScale, top - size.Y * (index + 1)));
        shield = new Button().OnWidget("Options").Stretched().OnClick(Close).Holding(rows);
        canvas.Holding(shield);
    }

    protected override void OnDisable() => Close();

    void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(index);
    }

    void Close()
    {
        shield?.Node.Destroy();
        shield = null;
    }
}
