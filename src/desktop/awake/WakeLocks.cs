namespace Moltra.Desktop;

/// <summary>The ways of keeping the display awake that this system offers.</summary>
static class WakeLocks
{
    public static StayAwake OfThisSystem()
    {
        List<IWakeLock?> ways = OperatingSystem.IsWindows() ? [WindowsWakeLock.TryOpen()]
            : OperatingSystem.IsMacOS() ? [MacWakeLock.TryOpen()]
            : [X11WakeLock.TryOpen(), new SessionBusWakeLock()];
        return new StayAwake([.. ways.OfType<IWakeLock>()]);
    }
}
