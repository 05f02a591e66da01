/*
 * Looks up IOKit's and CoreFoundation's functions at run time and calls them through unmanaged
 * pointers. TryOpen gives null where either framework does not load, and WakeLocks then leaves
 * this way out. Hold keeps the id that the system hands out and Release gives it back, so the two
 * must alternate, as StayAwake sees to.
 */
using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>Holds a power assertion that keeps macOS from dimming or sleeping the display while the user is idle.</summary>
sealed unsafe class MacWakeLock : IWakeLock
{
    const uint AssertionLevelOn = 255;
    const uint Utf8 = 0x08000100;
    const int Success = 0;

    readonly delegate* unmanaged<nint, uint, nint, uint*, int> create;
    readonly delegate* unmanaged<uint, int> release;
    readonly delegate* unmanaged<nint, void> releaseString;
    readonly nint type;
    readonly nint reason;
    /// <summary>
    /// Stays null when the system refuses a Hold, so the Release that follows has nothing to give
    /// back.
    /// </summary>
    uint? assertion;

    MacWakeLock(nint ioKit, nint foundation)
    {
        create = (delegate* unmanaged<nint, uint, nint, uint*, int>)NativeLibrary.GetExport(ioKit, "IOPMAssertionCreateWithName");
        release = (delegate* unmanaged<uint, int>)NativeLibrary.GetExport(ioKit, "IOPMAssertionRelease");
        releaseString = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(foundation, "CFRelease");
        var makeString = (delegate* unmanaged<nint, byte*, uint, nint>)NativeLibrary.GetExport(foundation, "CFStringCreateWithCString");
        // The call copies the text up to its zero byte, so pinning it only that long is enough.
        fixed (byte* text = "PreventUserIdleDisplaySleep\0"u8) type = makeString(0, text, Utf8);
        fixed (byte* text = "Moltra is being played\0"u8) reason = makeString(0, text, Utf8);
    }

    public string Name => "a power assertion";

    public static MacWakeLock? TryOpen() =>
        NativeLibrary.TryLoad("/System/Library/Frameworks/IOKit.framework/IOKit", out var ioKit)
        && NativeLibrary.TryLoad("/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation", out var foundation)
            ? new MacWakeLock(ioKit, foundation)
            : null;

    public void Hold()
    {
        uint id;
        if (create(type, AssertionLevelOn, reason, &id) == Success) assertion = id;
    }

    public void Release()
    {
        if (assertion is { } id) release(id);
        assertion = null;
    }

    public void Dispose()
    {
        // Strings from a Create function are the caller's to release; StayAwake lets the assertion
        // go before this.
        releaseString(type);
        releaseString(reason);
    }
}
