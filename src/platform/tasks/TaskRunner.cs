namespace Moltra.Platform;

/// <summary>Wakes tasks when their wait is over; those due in one tick, in the order in which they began to wait.</summary>
sealed class TaskRunner
{
    static readonly PerRun<TaskRunner> current = new(() => new TaskRunner());

    readonly PriorityQueue<TaskHandle, (long Due, long Order)> sleeping = new();
    long order;

    TaskRunner() => Engine.Current.Schedule(TickPhase.Tasks, WakeDue);

    public static TaskRunner Current => current.Value;

    public void Sleep(TaskHandle task, long ticks) => sleeping.Enqueue(task, (Clock.Ticks + ticks, order++));

    void WakeDue()
    {
        var now = Clock.Ticks;
        while (sleeping.TryPeek(out _, out var wake) && wake.Due <= now) sleeping.Dequeue().Resume();
    }
}
