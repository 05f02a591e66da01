namespace Moltra.Platform;

/// <summary>What only the program around the game can do.</summary>
public interface IDeviceHost
{
    string Clipboard { get; set; }

    void OpenUrl(Uri address);

    /// <summary>Writes the next presented frame to a PNG file.</summary>
    void CaptureScreen(string filePath);
}
