namespace Moltra.Platform;

/// <summary>The data folder, held by one process at a time, with its store and its log.</summary>
public sealed class SaveFolder : IDisposable
{
    readonly string path;
    readonly FileStream claim;
    readonly DiskSettings store;

    SaveFolder(string path, FileStream claim)
    {
        this.path = path;
        this.claim = claim;
        Log = new LogFile(Path.Combine(path, "moltra.log"));
        store = new DiskSettings(path, Log.Write);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ApplicationName);

    public LogFile Log { get; }

    /// <summary>Answers null, having touched nothing, while another process holds the folder.</summary>
    /// <exception cref="Exception">One of <see cref="DiskErrors"/>, when the folder cannot be used at all.</exception>
    public static SaveFolder? TryOpen(string path)
    {
        var lockPath = Path.Combine(Directory.CreateDirectory(path).FullName, "moltra.lock");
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
            return new SaveFolder(path, claim);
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
