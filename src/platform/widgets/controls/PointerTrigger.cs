namespace Moltra.Platform;

/// <summary>Reports the pointer going down on its widget and coming up again, whatever the controls on it do.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public event Action? Pressed;
    public event Action? Released;

    internal override void OnPress(Vector2 point) => Pressed?.Invoke();

    internal override void OnRelease() => Released?.Invoke();
}
