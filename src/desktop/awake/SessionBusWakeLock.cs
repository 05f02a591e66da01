namespace Moltra.Desktop;

/// <summary>
/// Asks the desktop's screen saver over the session bus not to start. The bus is spoken to on a thread of its own, so that a bus
/// that is slow or silent costs the game nothing; one that cannot be reached or refuses is not asked again in this run.
/// </summary>
sealed class SessionBusWakeLock(string? address = null) : IWakeLock
{
    const string Service = "org.freedesktop.ScreenSaver";
    const string ServicePath = "/org/freedesktop/ScreenSaver";

    /// <summary>For each answer; a desktop answers in milliseconds.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly Lock gate = new();
    Task settling = Task.CompletedTask;
    bool settlingRuns;
    bool wanted;
    bool givenUp;
    string? report;

    /// <summary>Open while the screen saver holds our request.</summary>
    (SessionBus Bus, uint Cookie)? inhibition;

    public string Name => "the session bus's screen saver";

    public void Hold() => Want(true);

    public void Release() => Want(false);

    public string? TakeReport() => Interlocked.Exchange(ref report, null);

    /// <summary>
    /// Lets go, waiting a little for the bus. The system closes the connection when the process ends, and the screen saver
    /// forgets a request whose connection is closed.
    /// </summary>
    public void Dispose()
    {
        Want(false);
        Task running;
        lock (gate) running = settling;
        running.Wait(Patience / 4);
    }

    void Want(bool awake)
    {
        lock (gate)
        {
            wanted = awake;
            if (settlingRuns) return;
            settlingRuns = true;
            settling = Task.Run(Settle);
        }
    }

    /// <summary>Brings the bus in line with the newest wish, however often it changed meanwhile.</summary>
    void Settle()
    {
        while (true)
        {
            bool awake;
            lock (gate)
            {
                awake = wanted && !givenUp;
                if (awake == inhibition.HasValue)
                {
                    settlingRuns = false;
                    return;
                }
            }

            if (awake) Inhibit();
            else Uninhibit();
        }
    }

    void Inhibit()
    {
        SessionBus? bus = null;
        try
        {
            bus = SessionBus.Connect(address, Patience);
            var cookie = bus.Call(Service, ServicePath, "Inhibit", Device.ApplicationName, "Playing");
            lock (gate) inhibition = (bus, cookie);
        }
        catch (BusException error)
        {
            bus?.Dispose();
            report = $"The desktop's screen saver cannot be asked to wait: {error.Message.ReplaceLineEndings(" ")}.";
            lock (gate) givenUp = true;
        }
    }

    void Uninhibit()
    {
        var (bus, cookie) = inhibition!.Value;
        try
        {
            bus.Tell(Service, ServicePath, "UnInhibit", cookie);
        }
        catch (BusException)
        {
            // Closing the connection lets go as well.
        }

        bus.Dispose();
        lock (gate) inhibition = null;
    }
}
