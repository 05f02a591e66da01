namespace Moltra.Sdk;

/// <summary>Asks for the admin password. None is shipped, and while the settings hold none, no input is right.</summary>
public sealed class AdminAuthUi : Component
{
    const float ToastSeconds = 1.5f;

    Action? onAdminPanelClosedCallback;
    string? password;

    public required TextField InputField { get; init; }
    public required Template<VariantDebuggerUi> Panel { get; init; }

    public void Initialize(Action onClosed)
    {
        onAdminPanelClosedCallback = onClosed;
        password = VexoUtilities.RequireVexoConfig().adminPanelPassword;
        InputField.TakeKeyboard();
    }

    public void ApplyButtonTapped()
    {
        if (string.IsNullOrEmpty(password) || InputField.Text != password)
        {
            Vexo.Instance.ShowToast("Password is incorrect.", ToastSeconds);
            InputField.TakeKeyboard();
            return;
        }

        Panel.Spawn().Initialize(onAdminPanelClosedCallback);
        Node.DestroyNow();
    }

    public void ExitButtonTapped()
    {
        onAdminPanelClosedCallback?.Invoke();
        Node.Destroy();
    }
}
