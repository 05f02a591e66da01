namespace Moltra.Tests;

// The upgrade dialogs.
public sealed partial class TestGame
{
    const float OpeningSeconds = 0.65f;

    /// <summary>Opens a dialog for the newest area as its building would, and waits until it has grown.</summary>
    public T Open<T>() where T : UpgradeUi
    {
        var dialog = CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.OfType<T>().First();
        dialog.EnableUi(Record().areaLevelId, Record().areaType);
        Advance(OpeningSeconds);
        return dialog;
    }

    public void Close(UpgradeUi dialog)
    {
        Tap(dialog.Frame.CloseButton);
        WaitUntil(() => !dialog.Node.IsActive, seconds: 1);
    }
}
