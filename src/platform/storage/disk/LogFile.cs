using System.Globalization;
using System.Text;

namespace Moltra.Platform;

/// <summary>The log on disk, for any thread. The last run's log, or one that has grown too long, is kept beside it as ".old".</summary>
public sealed class LogFile(string path) : IDisposable
{
    const long MaxBytes = 4 << 20;

    readonly Lock gate = new();
    FileStream? stream;

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Channel}] {entry.Text}\n");
        lock (gate)
        {
            try
            {
                if (stream is null || stream.Position > MaxBytes) stream = BeginAnew();
                stream.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (DiskErrors.Include(error))
            {
                if (entry.Channel != LogChannel.Info) Console.Error.Write(line);
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    FileStream BeginAnew()
    {
        Close();
        if (File.Exists(path)) File.Move(path, path + ".old", overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
