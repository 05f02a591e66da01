using System.Diagnostics;

namespace Moltra.Platform;

/// <summary>The settings file together with its last good copy. For one thread at a time, but for <see cref="Recall"/>.</summary>
/// <remarks>
/// The file holds the newest state whenever it can be read and holds anything, so it wins; the good copy stands in for a file that is
/// missing, damaged or empty, and for a value of the file that the game cannot use. A good copy that cannot be read is kept aside
/// before anything else takes its name. So is a file that this user may not read, or, where the folder takes new files, may not
/// write: a fresh file takes its place. A link that leads nowhere in the place of either refuses the start, and is never touched.
/// </remarks>
sealed class SettingsVault(string folder, Action<LogEntry> log)
{
    /// <summary>Also how long a run waits for its first copy, so that what the game asks as it loads finds an earlier run's.</summary>
    static readonly TimeSpan CopyInterval = TimeSpan.FromMinutes(1);

    readonly SettingsFile file = new(Path.Combine(folder, "settings.db"), text => log(new(LogChannel.Warning, text)));
    readonly SettingsFile goodCopy = new(Path.Combine(folder, "settings.good.db"), text => log(new(LogChannel.Warning, text)));

    /// <summary>What the file holds, or will hold once it can be written again.</summary>
    readonly MemorySettings mirror = new();

    readonly Stopwatch sinceCopy = Stopwatch.StartNew();

    /// <summary>Guards the good copy, which <see cref="Recall"/> reads from another thread.</summary>
    readonly Lock goodCopyGate = new();

    /// <summary>What the good copy held when it was first read in this run; null until then.</summary>
    Dictionary<string, object>? recalled;

    /// <summary>Set from the main thread once the game has checked what it read; until then the good copy is left as it is.</summary>
    volatile bool vouched;

    bool damaged;
    bool goodCopyDamaged;

    /// <summary>The file does not hold what the mirror does, and should be written anew as a whole.</summary>
    bool stale;

    /// <exception cref="LinkToNowhereException">The file, its good copy or a file beside them is a link that leads nowhere.</exception>
    public Dictionary<string, object> Load()
    {
        file.RefuseNowhere();
        goodCopy.RefuseNowhere();
        var values = file.Stands ? ReadUnlessDamaged(file) : null;
        damaged = values is null && file.Stands;
        if (values is not { Count: > 0 } && goodCopy.Stands)
        {
            var copy = ReadUnlessDamaged(goodCopy);
            recalled = copy ?? [];
            goodCopyDamaged = copy is null;
            if (copy is { Count: > 0 })
            {
                var why = damaged ? "The file is damaged" : values is null ? $"{file.Name} is missing" : $"{file.Name} holds nothing";
                log(new(LogChannel.Warning, $"{why}: the last good copy is used."));
                if (values is not null) stale = true;
                values = copy;
            }
        }

        if (values is null && (damaged || goodCopyDamaged)) log(new(LogChannel.Warning, "There is no good copy: the game starts anew."));

        foreach (var (key, value) in values ?? []) mirror.Values[key] = value;
        return mirror.Load();
    }

    /// <summary>What the good copy held under that key when it was first read in this run. Called from any thread.</summary>
    public object? Recall(string key)
    {
        lock (goodCopyGate)
        {
            recalled ??= ReadGoodCopy();
            return recalled.GetValueOrDefault(key);
        }
    }

    /// <summary>Throws when the disk refuses. The same batch may then be offered again.</summary>
    public void Store(SettingsBatch batch)
    {
        mirror.Submit(batch);
        if (batch.Clears)
        {
            lock (goodCopyGate)
            {
                // A link stays, and what it leads to is emptied.
                if (goodCopy.Linked) goodCopy.Rewrite([]);
                else goodCopy.Delete();
                goodCopyDamaged = false;
                recalled = [];
            }
        }

        if (!damaged && !stale && file.Exists && TryApply(batch)) return;

        file.Rewrite(mirror.Values, () =>
        {
            if (damaged && file.Stands) log(new(LogChannel.Warning, $"The damaged file is kept as {file.SetAside()}."));
        });
        damaged = stale = false;
    }

    public void Vouch() => vouched = true;

    /// <summary>Renews the good copy when it is due and vouched for. A failure costs nothing but a newer copy.</summary>
    public void RenewGoodCopy(bool force)
    {
        if (!vouched || mirror.Values.Count == 0 || (!force && sinceCopy.Elapsed < CopyInterval)) return;
        sinceCopy.Restart();
        lock (goodCopyGate) Renew();
    }

    void Renew()
    {
        try
        {
            goodCopy.Rewrite(mirror.Values, () =>
            {
                if (goodCopyDamaged && goodCopy.Stands) log(new(LogChannel.Warning, $"The damaged good copy is kept as {goodCopy.SetAside()}."));
            });
            goodCopyDamaged = false;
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
        catch (IOException error) when (file.Forbids(write: true) is { } why)
        {
            ReportForbidden(file, write: true, why, error);
            damaged = true;
            return false;
        }
        catch (IOException error) when (SettingsFile.Refuses(error))
        {
            // Where the folder takes the new file, the game goes on in it; where it does not, the disk is at fault after all.
            log(new(LogChannel.Error, $"{file.Name} refuses what the game writes, and is taken as damaged: {error.Message}"));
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
                stale = true;
            });
        }
        catch (InvalidDataException error)
        {
            ReportDamage(source, error);
            return null;
        }
        catch (IOException error) when (source.Forbids(write: false) is { } why)
        {
            ReportForbidden(source, write: false, why, error);
            return null;
        }
    }

    Dictionary<string, object> ReadGoodCopy()
    {
        try
        {
            return goodCopy.Stands ? goodCopy.Read(_ => { }) : [];
        }
        catch (InvalidDataException error)
        {
            ReportDamage(goodCopy, error);
            goodCopyDamaged = true;
            return [];
        }
        catch (IOException error) when (goodCopy.Forbids(write: false) is { } why)
        {
            ReportForbidden(goodCopy, write: false, why, error);
            goodCopyDamaged = true;
            return [];
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            log(new(LogChannel.Warning, $"{goodCopy.Name} cannot be read: {error.Message}"));
            return [];
        }
    }

    /// <summary>Why the disk refuses what the game writes, in a few words that name the file or the folder to blame.</summary>
    public string Cause(Exception error)
    {
        if (DiskErrors.Classify(error) == StoreTrouble.DiskFull) return "the disk is full";
        if (error is LinkToNowhereException link) return $"{Path.GetFileName(link.Path)} is a link that leads nowhere";
        if (Access.OnReadOnlyDisk(folder)) return "the disk of the save folder is read-only";
        if (Access.Forbids(folder, write: true) is { } folderWhy) return $"the save folder {Path.GetFileName(Path.TrimEndingDirectorySeparator(folder))} {folderWhy}";
        if (file.Forbids(write: true) is { } why) return $"{file.Name} {why}";
        return "the disk refuses to write";
    }

    void ReportForbidden(SettingsFile source, bool write, string why, Exception error) =>
        log(new(LogChannel.Error, $"{Access.MayNot(source.Name, write, why)} It is taken as damaged: {error.Message}"));

    void ReportDamage(SettingsFile source, Exception error) => log(new(LogChannel.Error, $"{source.Name} is damaged: {error.Message}"));
}
