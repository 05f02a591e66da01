namespace Moltra.Core;

/// <summary>Saves a picture of the screen into the data folder at the press of a key.</summary>
public sealed class ScreenshotHandler : Component
{
    public Key ShotKey { get; init; } = Key.F1;

    /// <summary>Put before the file's name.</summary>
    public string FilePath { get; init; } = "";

    protected override void OnLateTick()
    {
        if (!Input.WasPressed(ShotKey)) return;

        var now = Clock.UtcNow.ToLocalTime();
        var name = FormattableString.Invariant($"SS+screen_{Display.Width}_{Display.Height}_{now:yyyy-MM-dd_HH-mm-ss}.png");
        Device.CaptureScreen(FilePath + name);
        Log.Info($"Took screenshot to: {name}");
    }
}

/// <summary>How many pictures a series has. The game itself takes one at a time.</summary>
public sealed record MultipleSSConfig(int TakeNumber);
