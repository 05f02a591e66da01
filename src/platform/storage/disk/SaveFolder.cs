using System.Globalization;
using System.Text;

namespace Moltra.Platform;

/// <summary>The data folder, held by one process at a time, with its store and its log.</summary>
public sealed class SaveFolder : IDisposable
{
    readonly string path;
    readonly FileStream? claim;
    readonly DiskSettings store;

    SaveFolder(string path, FileStream? claim, List<string> asides)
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
    /// regular file in the place of its claim, is moved aside and logged. A folder that takes no new files is used without a claim, as
    /// no copy could save anything in it.
    /// </summary>
    /// <exception cref="Exception">
    /// One of <see cref="DiskErrors"/>, having touched nothing, when the folder cannot be used at all: its path is no text that the
    /// game can name exactly or too long for the store, it cannot be made where a file or a link that leads nowhere stands above it,
    /// it or its claim or its store is a link that leads nowhere, or its claim may not be opened.
    /// </exception>
    public static SaveFolder? TryOpen(string path)
    {
        if (path.Contains('\uFFFD', StringComparison.Ordinal)) throw new IOException(UnnamedText);
        path = Path.GetFullPath(path);
        if (Encoding.UTF8.GetByteCount(path) > LongestPath) throw new IOException(TooLongText(path));
        RefuseNoFolderAbove(path);
        List<string> asides = [];
        if (FileKinds.ClearWay(path, FileKind.Folder) is { } folderAside)
            asides.Add($"The data folder {Path.GetFileName(path)} was no folder; it is kept as {folderAside}.");
        var folder = Directory.CreateDirectory(path).FullName;
        var lockPath = Path.Combine(folder, "moltra.lock");
        if (FileKinds.ClearWay(lockPath) is { } lockAside) asides.Add($"moltra.lock was no regular file; it is kept as {lockAside}.");
        FileStream? claim;
        try
        {
            // The system drops this claim when the process ends, however it ends.
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath) && Access.Forbids(lockPath, write: false) is { } why)
        {
            throw new IOException(ForbiddenClaimText(lockPath, why));
        }
        catch (Exception error) when (DiskErrors.Include(error) && !File.Exists(lockPath) && TakesNoFiles(folder))
        {
            claim = null;
            asides.Add($"The data folder takes no new files, so the game holds no claim on it: {error.Message}");
        }

        try
        {
            return new SaveFolder(path, claim, asides);
        }
        catch
        {
            claim?.Dispose();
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
        claim?.Dispose();
    }

    /// <summary>What the start failure says of a path that holds bytes of no text, which the runtime reads as \uFFFD and a player sees as ?.</summary>
    public const string UnnamedText =
        "Its path holds bytes that are no UTF-8 text, shown here as ?, so the game cannot name it exactly and would use another "
        + "folder. Nothing was changed. Rename the folder whose name holds them, and start again.";

    /// <summary>
    /// The longest path of a folder whose store can be opened: the store's library opens no file on a path of more than 512 bytes,
    /// and the longest that it opens here is the journal of the good copy's draft, "/settings.good.db.new-journal".
    /// </summary>
    public const int LongestPath = 512 - 29;

    static string TooLongText(string path) =>
        $"Its path is {Encoding.UTF8.GetByteCount(path).ToString("N0", CultureInfo.InvariantCulture)} bytes long, and the game can keep "
        + $"your progress only in a folder whose path is at most {LongestPath} bytes long. Nothing was changed. "
        + (OperatingSystem.IsLinux()
            ? "Set XDG_DATA_HOME to a folder of a shorter path, and start again."
            : "Start again from a user folder of a shorter path.");

    /// <summary>Throws where something that is no folder stands above the data folder, so that it cannot be made; touches nothing.</summary>
    static void RefuseNoFolderAbove(string path)
    {
        for (var above = Path.GetDirectoryName(path); above is not null; above = Path.GetDirectoryName(above))
        {
            var kind = FileKinds.Of(above);
            if (kind == FileKind.Folder) return;
            FileKinds.RefuseNowhere(above);
            if (kind != FileKind.None) throw new IOException(NoFolderText(above, kind));
        }
    }

    static string NoFolderText(string above, FileKind kind)
    {
        var what = kind == FileKind.File ? "a file" : "a named pipe, a device or a socket";
        var named = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } home
            && Path.TrimEndingDirectorySeparator(Path.GetFullPath(home)) == above;
        return $"{above} is {what}, not a folder, so the data folder cannot be made in it. Nothing was changed. "
            + (named ? "XDG_DATA_HOME names that file: point it at a folder, or unset it, and start again." : "Move it away, and start again.");
    }

    static bool TakesNoFiles(string folder) => Access.OnReadOnlyDisk(folder) || Access.Forbids(folder, write: true) is not null;

    static string ForbiddenClaimText(string lockPath, string why) =>
        $"{Path.GetFileName(lockPath)}, which tells whether another copy is running, may not be opened by this user ({Access.User}): it "
        + $"{why}. If no other copy is running, delete it or make it yours (sudo chown {Access.User} \"{lockPath}\"), and start again.";
}
