namespace Moltra.Sdk;

/// <summary>A hidden way to the id that support asks for: every tenth tap copies it.</summary>
public sealed class VexoCopyToClipboard : Component
{
    const int TapsToCopy = 10;
    const float ToastSeconds = 1.5f;

    int counter;

    public void CopyButtonTapped()
    {
        if (++counter < TapsToCopy) return;

        counter = 0;
        var id = Vexo.Instance.GetCrashlyticsUserId();
        VexoUtilities.CopyToClipboard(id);
        VexoPrinter.Info($"User ID copied: {id}");
        Vexo.Instance.ShowToast("User ID copied.", ToastSeconds);
    }

    protected override void OnEnable() => counter = 0;
}
