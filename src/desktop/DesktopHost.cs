/*
 * Answers the game's device requests through Raylib, the system's shell and the presenter.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The desktop's clipboard, browser and screen.</summary>
sealed class DesktopHost(Presenter presenter) : IDeviceHost
{
    public string Clipboard { get => Raylib.GetClipboardText_(); set => Raylib.SetClipboardText(value); }

    public void OpenUrl(Uri address)
    {
        try
        {
            // An address is no program, so the shell must find the browser; Start answers null if
            // no new process begins.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser opens {address.Host}: {error.Message}");
        }
    }

    public void CaptureScreen(string filePath) => presenter.Capture(filePath);
}
