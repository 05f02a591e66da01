using System.Diagnostics;

namespace Moltra.Platform;

/// <summary>The settings file together with its last good copy. For one thread at a time.</summary>
/// <remarks>
/// The file holds the newest state whenever it can be read, so it always wins; the good copy only stands in for a file that is
/// missing or damaged. A good copy that cannot be read is kept aside before anything else takes its name.
/// </remarks>
sealed class SettingsVault(string folder, Action<LogEntry> log)
{
    static readonly TimeSpan CopyInterval = TimeSpan.FromMinutes(1);

    readonly SettingsFile file = new(Path.Combine(folder, "settings.db"));
    readonly SettingsFile goodCopy = new(Path.Combine(folder, "settings.good.db"));

    /// <summary>What the file holds, or will hold once it can be written again.</summary>
    readonly MemorySettings mirror = new();

    Stopwatch? sinceCopy;
    bool damaged;
    bool goodCopyDamaged;

    /// <summary>Rows were kept aside under new names, and the file should hold them so, in place of the old ones.</summary>
    bool renamed;

    public Dictionary<string, object> Load()
    {
        var values = file.Exists ? ReadUnlessDamaged(file) : null;
        damaged = values is null && file.Exists;
        if (values is null && goodCopy.Exists)
        {
            values = ReadUnlessDamaged(goodCopy);
            goodCopyDamaged = values is null;
            var why = damaged ? "The file is damaged" : $"{file.Name} is missing";
            if (values is not null) log(new(LogChannel.Warning, $"{why}: the last good copy is used."));
        }

        if (values is null && (damaged || goodCopyDamaged)) log(new(LogChannel.Warning, "There is no good copy: the game starts anew."));

        foreach (var (key, value) in values ?? []) mirror.Values[key] = value;
        return mirror.Load();
    }

    /// <summary>Throws when the disk refuses. The same batch may then be offered again.</summary>
    public void Store(SettingsBatch batch)
    {
        mirror.Submit(batch);
        if (batch.Clears)
        {
            goodCopy.Delete();
            goodCopyDamaged = false;
        }

        if (!damaged && !renamed && file.Exists && TryApply(batch)) return;

        if (damaged && file.Exists) log(new(LogChannel.Warning, $"The damaged file is kept as {file.SetAside()}."));
        file.Rewrite(mirror.Values);
        damaged = renamed = false;
    }

    /// <summary>Renews the good copy when it is due. A failure costs nothing but a newer copy.</summary>
    public void RenewGoodCopy(bool force)
    {
        if (mirror.Values.Count == 0 || (!force && sinceCopy?.Elapsed < CopyInterval)) return;
        sinceCopy = Stopwatch.StartNew();
        try
        {
            if (goodCopyDamaged && goodCopy.Exists) log(new(LogChannel.Warning, $"The damaged good copy is kept as {goodCopy.SetAside()}."));
            goodCopyDamaged = false;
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
            return source.Read(kept =>
            {
                log(new(LogChannel.Warning, $"{source.Name}: {kept}"));
                renamed = true;
            });
        }
        catch (InvalidDataException error)
        {
            ReportDamage(source, error);
            return null;
        }
    }

    void ReportDamage(SettingsFile source, Exception error) => log(new(LogChannel.Error, $"{source.Name} is damaged: {error.Message}"));
}
