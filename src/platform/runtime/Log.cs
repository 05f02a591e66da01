namespace Moltra.Platform;

/// <summary>The run's log.</summary>
public static class Log
{
    const int RecentLimit = 300;

    static readonly PerRun<Queue<LogEntry>> recent = new(() => new());
    static readonly PerRun<long> count = new();

    /// <summary>The newest entries, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => recent.Value;

    /// <summary>How many entries the run has written.</summary>
    public static long Count => count.Value;

    public static void Info(string text) => Write(LogChannel.Info, text);

    public static void Warning(string text) => Write(LogChannel.Warning, text);

    public static void Error(string text) => Write(LogChannel.Error, text);

    public static void Exception(Exception exception) => Write(LogChannel.Exception, exception.ToString());

    /// <summary>Runs a callback; what it throws is logged, and the tick goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogChannel channel, string text)
    {
        var entry = new LogEntry(channel, text);
        if (recent.Value.Count == RecentLimit) recent.Value.Dequeue();
        recent.Value.Enqueue(entry);
        count.Value++;
        Engine.Current.Options.LogSink?.Invoke(entry);
    }
}
