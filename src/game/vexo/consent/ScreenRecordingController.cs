namespace Moltra.Sdk;

/// <summary>Answers whether the screen is being recorded. On this platform it never is.</summary>
public sealed class ScreenRecordingController : Component
{
    public Action<bool>? CallbackAction { get; set; }

    public void CheckScreenRecording(Action<bool>? callback) => callback?.Invoke(false);

    /// <summary>The way in for a platform that answers later.</summary>
    public void ScreenRecordingCallback(string message)
    {
        CallbackAction?.Invoke(message == "true");
        VexoPrinter.Debug($"is screen recording? {message}");
    }
}
