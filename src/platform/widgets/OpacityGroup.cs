namespace Moltra.Platform;

/// <summary>Fades a widget with all that is inside it, and switches their input.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the controls inside swallow presses without reacting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through all that is inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
