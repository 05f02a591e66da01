using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>Tells Windows that the display is in use. The state belongs to the calling thread, which is always the main one.</summary>
sealed unsafe class WindowsWakeLock : IWakeLock
{
    const uint Continuous = 0x80000000;
    const uint SystemRequired = 0x1;
    const uint DisplayRequired = 0x2;

    readonly delegate* unmanaged<uint, uint> setState;

    WindowsWakeLock(nint setState) => this.setState = (delegate* unmanaged<uint, uint>)setState;

    public string Name => "the thread's execution state";

    public static WindowsWakeLock? TryOpen() =>
        NativeLibrary.TryLoad("kernel32.dll", out var kernel) && NativeLibrary.TryGetExport(kernel, "SetThreadExecutionState", out var set)
            ? new WindowsWakeLock(set)
            : null;

    public void Hold() => setState(Continuous | DisplayRequired | SystemRequired);

    public void Release() => setState(Continuous);

    public void Dispose() { }
}
