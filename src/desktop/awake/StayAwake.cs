namespace Moltra.Desktop;

/// <summary>Keeps the display awake through every way that the system offers while the game wants it, and lets go otherwise.</summary>
/// <remarks>Owns its ways: disposing lets go and closes them.</remarks>
sealed class StayAwake(IReadOnlyList<IWakeLock> ways) : IDisposable
{
    static readonly TimeSpan RenewalPeriod = TimeSpan.FromSeconds(1);

    bool held;
    bool named;
    TimeSpan sinceRenewal;

    /// <summary>Once a frame, with the time since the last.</summary>
    public void Keep(bool awake, TimeSpan elapsed)
    {
        foreach (var way in ways)
        {
            if (way.TakeReport() is { } report) Log.Info(report);
        }

        if (awake != held)
        {
            held = awake;
            sinceRenewal = TimeSpan.Zero;
            foreach (var way in ways) Log.Guard(way, awake ? Hold : Let);
            if (awake && !named) Named();
        }
        else if (held && (sinceRenewal += elapsed) >= RenewalPeriod)
        {
            sinceRenewal = TimeSpan.Zero;
            foreach (var way in ways) Log.Guard(way, Renew);
        }
    }

    public void Dispose()
    {
        if (held) Keep(false, TimeSpan.Zero);
        foreach (var way in ways) Log.Guard(way, Close);
    }

    void Named()
    {
        named = true;
        Log.Info(ways.Count == 0
            ? "This system offers no way of keeping the display awake."
            : $"The display is kept awake through {string.Join(" and ", ways.Select(way => way.Name))}.");
    }

    static void Hold(IWakeLock way) => way.Hold();

    static void Let(IWakeLock way) => way.Release();

    static void Renew(IWakeLock way) => way.Renew();

    static void Close(IWakeLock way) => way.Dispose();
}
