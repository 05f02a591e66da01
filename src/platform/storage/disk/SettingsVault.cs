using System.Diagnostics;

namespace Moltra.Platform;

/// <summary>The settings file together with its last good copy. For one thread at a time.</summary>
sealed class SettingsVault(string folder, Action<LogEntry> log)
{
    static readonly TimeSpan CopyInterval = TimeSpan.FromMinutes(1);

    readonly SettingsFile file = new(Path.Combine(folder, "settings.db"));
    readonly SettingsFile goodCopy = new(Path.Combine(folder, "settings.good.db"));

    /// <summary>What the file holds, or will hold once it can be written again.</summary>
    readonly MemorySettings mirror = new();

    Stopwatch? sinceCopy;
    bool damaged;

    public Dictionary<string, object> Load()
    {
        if (!file.Exists) return [];
        var values = ReadUnlessDamaged(file);
        if (values is null)
        {
            damaged = true;
            values = goodCopy.Exists ? ReadUnlessDamaged(goodCopy) : null;
            log(new(LogChannel.Warning, values is null ? "There is no good copy: the game starts anew." : "The last good copy is used."));
        }

        foreach (var (key, value) in values ?? []) mirror.Values[key] = value;
        return mirror.Load();
    }

    /// <summary>Throws when the disk refuses. The same batch may then be offered again.</summary>
    public void Store(SettingsBatch batch)
    {
        mirror.Submit(batch);
        if (batch.Clears) goodCopy.Delete();
        if (!damaged && file.Exists && TryApply(batch)) return;

        if (damaged && file.Exists) log(new(LogChannel.Warning, $"The damaged file is kept as {file.SetAside()}."));
        file.Rewrite(mirror.Values);
        damaged = false;
    }

    /// <summary>Renews the good copy when it is due. A failure costs nothing but a newer copy.</summary>
    public void RenewGoodCopy(bool force)
    {
        if (mirror.Values.Count == 0 || (!force && sinceCopy?.Elapsed < CopyInterval)) return;
        sinceCopy = Stopwatch.StartNew();
        try
        {
            goodCopy.Rewrite(mirror.Values);
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            log(new(LogChannel.Warning, $"{goodCopy.Name} cannot be written: {error.Message}"));
        }
    }

    bool TryApply(SettingsBatch batch)
    {
        try
        {
            file.Apply(batch);
            return true;
        }
        catch (InvalidDataException error)
        {
            ReportDamage(file, error);
            damaged = true;
            return false;
        }
    }

    Dictionary<string, object>? ReadUnlessDamaged(SettingsFile source)
    {
        try
        {
            return source.Read();
        }
        catch (InvalidDataException error)
        {
            ReportDamage(source, error);
            return null;
        }
    }

    void ReportDamage(SettingsFile source, Exception error) => log(new(LogChannel.Error, $"{source.Name} is damaged: {error.Message}"));
}
