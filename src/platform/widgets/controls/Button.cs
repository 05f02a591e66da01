namespace Moltra.Platform;

/// <summary>Clicks when it is pressed and released.</summary>
public sealed class Button : PointerTarget
{
    bool isDown;
    bool tookPress;

    public event Action? Clicked;

    /// <summary>The part that sinks under the finger.</summary>
    public Widget? Face { get; init; }

    /// <summary>How far the face sinks.</summary>
    public float Travel { get; init; } = 8;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    internal override void OnPress(Vector2 point) => SetDown(tookPress = IsUsable);

    internal override void OnRelease() => SetDown(false);

    internal override void OnTap()
    {
        if (tookPress && IsUsable) Clicked?.Invoke();
    }

    void SetDown(bool down)
    {
        if (down != isDown) Face?.AnchoredPosition += new Vector2(0, down ? -Travel : Travel);
        isDown = down;
    }
}
