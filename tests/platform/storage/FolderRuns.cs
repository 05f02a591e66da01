namespace Moltra.Tests;

/// <summary>Runs of the store on a data folder of a test's own, each as a player's: open, load, store a batch and quit.</summary>
static class FolderRuns
{
    public static SaveFolder Open(string data) => SaveFolder.TryOpen(data) ?? throw new InvalidOperationException("The folder is held.");

    /// <summary>A run that stores the batch and quits; one that never vouched for what it read leaves the good copy as it was.</summary>
    public static void Play(string data, bool vouch, params (string Key, object? Value)[] changes)
    {
        using var folder = Open(data);
        var store = folder.Serve(new EngineOptions()).Store;
        store.Load();
        if (vouch) store.Vouch();
        store.Submit(Batch(changes));
    }

    public static SettingsBatch Batch(params (string Key, object? Value)[] changes)
    {
        var batch = new SettingsBatch();
        foreach (var (key, value) in changes) batch.Changes[key] = value;
        return batch;
    }
}
