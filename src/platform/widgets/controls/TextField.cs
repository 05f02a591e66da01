namespace Moltra.Platform;

/// <summary>One line of text that takes the keyboard from a tap until Enter or a press elsewhere.</summary>
public sealed class TextField : PointerTarget
{
    const char Mask = '•';
    const string Caret = "|";

    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public required Node Placeholder { get; init; }

    public bool IsMasked { get; init; }
    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Redraw();
        }
    } = "";

    /// <summary>Lets the player type without a tap first.</summary>
    public void TakeKeyboard() => Input.Focus = this;

    internal void Type(string typed) => Text += string.Concat(typed.Where(character => !char.IsControl(character)));

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        if (key != Key.Enter) return;
        Input.Focus = null;
        Submitted?.Invoke(Text);
    }

    internal override void OnTap()
    {
        if (IsUsable) TakeKeyboard();
    }

    protected override void OnDisable()
    {
        if (Input.Focus == this) Input.Focus = null;
    }

    internal void Redraw()
    {
        Label.Style = Label.Style with { ReadsTags = false };
        Label.Text = (IsMasked ? new string(Mask, Text.Length) : Text) + (Input.Focus == this ? Caret : "");
        Placeholder.SetActive(Label.Text == "");
    }
}
