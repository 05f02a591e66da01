namespace Moltra.Sdk;

// TODO
public sealed class AdminAuthUi : Component
{
    public void Initialize(Action onClosed) => onClosed();
}
