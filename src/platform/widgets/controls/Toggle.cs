namespace Moltra.Platform;

/// <summary>A check box.</summary>
public sealed class Toggle : PointerTarget
{
    /// <summary>Raised by taps only, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the box is checked; built inactive.</summary>
    public required Node Mark { get; init; }

    public bool IsOn { get => Mark.ActiveSelf; set => Mark.SetActive(value); }

    internal override void OnTap()
    {
        if (!IsUsable) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
