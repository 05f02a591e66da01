namespace Moltra.Platform;

/// <summary>The settings store on disk. A thread of its own commits, so that a tick never waits for the disk.</summary>
public sealed class DiskSettings : ISettingsBackend, IDisposable
{
    /// <summary>The rest after each commit. What arrives meanwhile goes into the next one together.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    readonly SettingsVault vault;
    readonly Action<LogEntry> log;
    readonly MemorySettings latest = new();
    readonly Lock gate = new();
    readonly AutoResetEvent submitted = new(false);
    readonly ManualResetEventSlim closing = new();
    readonly Thread writer;
    SettingsBatch? waiting;
    long storedBatches;
    volatile StoreTrouble trouble;
    volatile Refusal? troubleCause;

    /// <param name="log">Called from any thread.</param>
    public DiskSettings(string folder, Action<LogEntry> log)
    {
        this.log = log;
        vault = new SettingsVault(folder, log);
        foreach (var (key, value) in vault.Load()) latest.Values[key] = value;
        writer = new Thread(Write) { Name = "Settings writer", IsBackground = true };
        writer.Start();
    }

    public long StoredBatches => Volatile.Read(ref storedBatches);

    public StoreTrouble Trouble => trouble;

    public string? TroubleCause => troubleCause?.Why;

    public string? TroubleMend => troubleCause?.Mend;

    public Dictionary<string, object> Load() => latest.Load();

    public object? GoodCopyValue(string key) => vault.Recall(key);

    public void Vouch() => vault.Vouch();

    public long Submit(SettingsBatch batch)
    {
        lock (gate)
        {
            var number = latest.Submit(batch);
            waiting = waiting?.Then(batch) ?? batch;
            submitted.Set();
            return number;
        }
    }

    /// <summary>Returns when everything submitted is stored, or has failed one last time.</summary>
    public void Dispose()
    {
        closing.Set();
        submitted.Set();
        writer.Join();
        submitted.Dispose();
        closing.Dispose();
    }

    void Write()
    {
        while (!closing.IsSet)
        {
            if (trouble == StoreTrouble.None) submitted.WaitOne();
            if (Commit()) vault.RenewGoodCopy(force: false);
            closing.Wait(Rest);
        }

        if (Commit(closing: true)) vault.RenewGoodCopy(force: true);
        else log(new(LogChannel.Error, "The latest progress could not be saved before quitting."));
    }

    /// <param name="closing">Whether this is the last: then the file is seen to even when nothing waits, in case another program changed it.</param>
    bool Commit(bool closing = false)
    {
        SettingsBatch? batch;
        long number;
        lock (gate) (batch, waiting, number) = (waiting, null, latest.StoredBatches);
        if (batch is null && !closing) return true;
        batch ??= new SettingsBatch();

        try
        {
            vault.Store(batch);
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            lock (gate) waiting = waiting is null ? batch : batch.Then(waiting);
            // Set before it is logged, so that whoever reads the log finds it set.
            var news = trouble == StoreTrouble.None;
            troubleCause = vault.Cause(error);
            trouble = DiskErrors.Classify(error);
            var mend = troubleCause.Mend is { } command ? $", and {command} mends it" : "";
            var said = error is UnwritableStoreException ? "." : $": {error.Message}";
            if (news) log(new(LogChannel.Error, $"Progress cannot be saved, as {troubleCause.Why}; the game goes on and tries again{mend}{said}"));
            return false;
        }

        if (trouble != StoreTrouble.None) log(new(LogChannel.Info, "Progress is being saved again."));
        trouble = StoreTrouble.None;
        Volatile.Write(ref storedBatches, number);
        return true;
    }
}
