namespace Moltra.Platform;

/// <summary>The data folder, held by one process at a time, with its store and its log.</summary>
public sealed class SaveFolder : IDisposable
{
    readonly string path;
    readonly FileStream claim;
    readonly DiskSettings store;

    SaveFolder(string path, FileStream claim, List<string> asides)
    {
        this.path = path;
        this.claim = claim;
        Log = new LogFile(Path.Combine(path, "moltra.log"));
        foreach (var aside in asides) Log.Write(new LogEntry(LogChannel.Warning, aside));
        store = new DiskSettings(path, Log.Write);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ApplicationName);

    public LogFile Log { get; }

    /// <summary>
    /// Answers null, having touched nothing, while another process holds the folder. Anything but a folder in its place, or but a
    /// regular file in the place of its claim, is moved aside and logged.
    /// </summary>
    /// <exception cref="Exception">One of <see cref="DiskErrors"/>, when the folder cannot be used at all.</exception>
    public static SaveFolder? TryOpen(string path)
    {
        List<string> asides = [];
        if (FileKinds.ClearWay(path, FileKind.Folder) is { } folderAside)
            asides.Add($"The data folder {Path.GetFileName(path)} was no folder; it is kept as {folderAside}.");
        var lockPath = Path.Combine(Directory.CreateDirectory(path).FullName, "moltra.lock");
        if (FileKinds.ClearWay(lockPath) is { } lockAside) asides.Add($"moltra.lock was no regular file; it is kept as {lockAside}.");
        FileStream claim;
        try
        {
            // The system drops this claim when the process ends, however it ends.
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }

        try
        {
            return new SaveFolder(path, claim, asides);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>The options of a run that lives in this folder.</summary>
    public EngineOptions Serve(EngineOptions options) =>
        options with { Store = store, DataFolder = path, LogSink = options.LogSink + Log.Write };

    /// <summary>Waits for the last commit.</summary>
    public void Dispose()
    {
        store.Dispose();
        Log.Dispose();
        claim.Dispose();
    }
}
