using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>
/// Suspends the X server's screen saver and its power saving on a connection of our own, which the server ends with the process
/// however it ends. Where the server or the system lacks the screen saver extension, the saver's timer is reset every second.
/// </summary>
sealed unsafe class X11WakeLock : IWakeLock
{
    const int True = 1;
    const int False = 0;

    readonly nint display;
    readonly delegate* unmanaged<nint, int> flush;
    readonly delegate* unmanaged<nint, int> resetSaver;
    readonly delegate* unmanaged<nint, int> closeDisplay;

    /// <summary>Null where the extension is missing.</summary>
    readonly delegate* unmanaged<nint, int, void> suspendSaver;

    X11WakeLock(nint x11, nint display)
    {
        this.display = display;
        flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        resetSaver = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver");
        closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        suspendSaver = FindSuspension(display);
    }

    public string Name => suspendSaver is null ? "resetting the X screen saver" : "the X screen saver extension";

    /// <summary>Null without an X display.</summary>
    public static X11WakeLock? TryOpen()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)) return null;
        var display = ((delegate* unmanaged<byte*, nint>)open)(null);
        return display == 0 ? null : new X11WakeLock(x11, display);
    }

    public void Hold()
    {
        if (suspendSaver is not null) suspendSaver(display, True);
        else resetSaver(display);
        flush(display);
    }

    public void Renew()
    {
        if (suspendSaver is not null) return;
        resetSaver(display);
        flush(display);
    }

    public void Release()
    {
        if (suspendSaver is null) return;
        suspendSaver(display, False);
        flush(display);
    }

    public void Dispose() => closeDisplay(display);

    /// <summary>Suspending needs version 1.1 of the extension, on the server and in the library.</summary>
    static delegate* unmanaged<nint, int, void> FindSuspension(nint display)
    {
        if (!NativeLibrary.TryLoad("libXss.so.1", out var xss)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverQueryExtension", out var queryExtension)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverQueryVersion", out var queryVersion)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverSuspend", out var suspend))
            return null;

        int events, errors, major, minor;
        if (((delegate* unmanaged<nint, int*, int*, int>)queryExtension)(display, &events, &errors) == False) return null;
        if (((delegate* unmanaged<nint, int*, int*, int>)queryVersion)(display, &major, &minor) == False) return null;
        return major > 1 || (major == 1 && minor >= 1) ? (delegate* unmanaged<nint, int, void>)suspend : null;
    }
}
