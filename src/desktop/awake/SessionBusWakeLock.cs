using System.Globalization;
using Tmds.DBus.Protocol;

namespace Moltra.Desktop;

/// <summary>
/// Asks the desktop's screen saver over the session bus not to start. The bus is spoken to on a thread of its own, and every
/// wait for it is bounded, so that a bus that is slow or silent costs the game nothing; one that cannot be reached or refuses is
/// not asked again in this run.
/// </summary>
/// <param name="address">The bus's, in its own form of address; null for the session's.</param>
/// <param name="patience">For each answer; null for two seconds, as a desktop answers in milliseconds.</param>
sealed class SessionBusWakeLock(string? address = null, TimeSpan? patience = null) : IWakeLock
{
    const string Service = "org.freedesktop.ScreenSaver";
    const string ServicePath = "/org/freedesktop/ScreenSaver";

    /// <summary>What a bus or a service says goes into the log; a few lines' worth is enough to tell why.</summary>
    const int LongestReason = 300;

    readonly TimeSpan patience = patience ?? TimeSpan.FromSeconds(2);
    readonly Lock gate = new();
    Task settling = Task.CompletedTask;
    bool settlingRuns;
    bool wanted;
    bool givenUp;
    string? report;

    /// <summary>Open while the screen saver holds our request.</summary>
    (DBusConnection Bus, uint Cookie)? inhibition;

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
        running.Wait(this.patience / 4);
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
    async Task Settle()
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

            if (awake) await Inhibit();
            else await Uninhibit();
        }
    }

    async Task Inhibit()
    {
        var at = address ?? SessionBusAddress.OfSession();
        DBusConnection? bus = null;
        try
        {
            if (at.Length == 0) throw new BusMissingException("there is no session bus");
            bus = new DBusConnection(at);
            try
            {
                await Bounded(bus.ConnectAsync().AsTask(), "the session bus");
            }
            catch (DBusConnectFailedException error)
            {
                throw new BusMissingException($"no session bus can be reached at {at} ({error.Message})");
            }

            var cookie = await Bounded(bus.CallMethodAsync(InhibitCall(bus), static (message, _) => message.GetBodyReader().ReadUInt32()),
                $"{Service} on Inhibit");
            lock (gate) inhibition = (bus, cookie);
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or BusMissingException)
        {
            bus?.Dispose();
            var reason = error is DBusErrorReplyException refusal ? $"{Service} answered {refusal.Message}" : error.Message;
            reason = reason.ReplaceLineEndings(" ");
            if (reason.Length > LongestReason) reason = reason[..LongestReason] + "…";
            report = $"The desktop's screen saver cannot be asked to wait: {reason}.";
            lock (gate) givenUp = true;
        }
    }

    async Task Uninhibit()
    {
        var (bus, cookie) = inhibition!.Value;
        try
        {
            await Bounded(bus.CallMethodAsync(UninhibitCall(bus, cookie)), $"{Service} on UnInhibit");
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException)
        {
            // Closing the connection lets go as well.
        }

        bus.Dispose();
        lock (gate) inhibition = null;
    }

    /// <summary>The service names its interface as it names itself.</summary>
    static MessageBuffer InhibitCall(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Inhibit", "ss", MessageFlags.None);
        writer.WriteString(Device.ApplicationName);
        writer.WriteString("Playing");
        return writer.CreateMessage();
    }

    static MessageBuffer UninhibitCall(DBusConnection bus, uint cookie)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "UnInhibit", "u", MessageFlags.None);
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }

    async Task Bounded(Task step, string who) => await Bounded(Answered(step), who);

    /// <exception cref="TimeoutException">The step took longer than the patience; what it throws later is dropped.</exception>
    async Task<T> Bounded<T>(Task<T> step, string who)
    {
        try
        {
            return await step.WaitAsync(this.patience);
        }
        catch (TimeoutException)
        {
            _ = step.ContinueWith(static late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            var seconds = this.patience.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
            throw new TimeoutException($"{who} did not answer within {seconds} s");
        }
    }

    static async Task<bool> Answered(Task step)
    {
        await step;
        return true;
    }

    /// <summary>Where no bus is to be found at all.</summary>
    sealed class BusMissingException(string message) : Exception(message);
}
