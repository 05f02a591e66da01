namespace Moltra.Platform;

/// <summary>A host without a window. It remembers what it was asked.</summary>
public sealed class HeadlessHost : IDeviceHost
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];
    public List<string> Captures { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void CaptureScreen(string filePath) => Captures.Add(filePath);
}
