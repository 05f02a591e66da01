using System.Collections.Concurrent;

namespace Moltra.Platform;

/// <summary>One run of the application. It owns all state and is bound to the thread that made it.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    readonly List<Action>[] steps = [.. Enum.GetValues<TickPhase>().Select(_ => new List<Action>())];
    readonly ConcurrentQueue<Action> posted = new();
    readonly PriorityQueue<Action, (long Due, long Order)> delayed = new();
    long delayedCount;
    int holds;

    internal object?[] Slots = new object?[256];

    public Engine(EngineOptions options)
    {
        Options = options;
        current = this;
        Schedule(TickPhase.Outside, RunPosted);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No run is bound to this thread.");

    public EngineOptions Options { get; }

    /// <summary>Ticks in which the game advanced.</summary>
    public long GameTicks { get; private set; }

    /// <summary>All ticks, those spent held included.</summary>
    public long RealTicks { get; private set; }

    /// <summary>While held the game stands still: only input, destruction and the outside world go on.</summary>
    public bool IsHeld => holds > 0;

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Runs <paramref name="step"/> in that phase of every tick from now on.</summary>
    public void Schedule(TickPhase phase, Action step) => steps[(int)phase].Add(step);

    /// <summary>Hands an action to the run's own thread. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs an action in the outside phase after that much real time, at the earliest in the next tick.</summary>
    public void PostAfter(float seconds, Action action) => delayed.Enqueue(action, (RealTicks + Clock.TicksIn(seconds), delayedCount++));

    /// <summary>Makes this the thread's current run again, for a host that keeps several.</summary>
    public void Bind() => current = this;

    public void Hold() => holds++;

    public void Release() => holds = Math.Max(0, holds - 1);

    public void Tick()
    {
        var held = IsHeld;
        RealTicks++;
        if (!held) GameTicks++;

        for (var phase = TickPhase.Input; phase <= TickPhase.Outside; phase++)
        {
            if (held && phase is not (TickPhase.Input or TickPhase.Destruction or TickPhase.Outside)) continue;
            var list = steps[(int)phase];
            for (var i = 0; i < list.Count; i++) Log.Guard(list[i]);
        }

        SettingsStore.Commit();
    }

    /// <summary>Tells the components that the application went to the background or came back. The host does not tick in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Scenes.Broadcast(component => component.OnPause(paused));
        SettingsStore.Commit();
    }

    /// <summary>Asks the host to end the run after this tick.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>An orderly end: the components get their last word. Disposing without it is being killed.</summary>
    public void Quit()
    {
        QuitRequested = true;
        Scenes.Broadcast(component => component.OnQuit());
        SettingsStore.Commit();
    }

    public void Dispose()
    {
        var outer = current;
        current = this;
        foreach (var slot in Slots) (slot as IRunSlot)?.Release();
        Array.Clear(Slots);
        current = outer == this ? null : outer;
    }

    void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
        while (delayed.TryPeek(out _, out var at) && at.Due <= RealTicks) Log.Guard(delayed.Dequeue());
    }
}
