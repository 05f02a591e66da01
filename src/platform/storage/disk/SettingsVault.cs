using System.Diagnostics;

namespace Moltra.Platform;

/// <summary>The settings file together with its last good copy. For one thread at a time, but for <see cref="Recall"/>.</summary>
/// <remarks>
/// The file holds the newest state whenever it can be read and holds anything, so it wins; the good copy stands in for a file that is
/// missing, damaged or empty, and for a value of the file that the game cannot use. A good copy that cannot be read is kept aside
/// before anything else takes its name. So is a file that this user may not read, or, where the folder takes new files, may not
/// write: a fresh file takes its place. A link that leads nowhere in the place of either refuses the start, and is never touched.
/// A file that may be read but neither written nor replaced stays as it is, and the game waits, with the session in memory, until it
/// may write it. The file on disk only ever holds a whole state that the game wrote: where another program has changed it, or put
/// another in its place, since the game last wrote it, what it holds is kept aside and the game writes its own state anew.
/// </remarks>
sealed class SettingsVault(string folder, Action<LogEntry> log)
{
    /// <summary>The ending of the name under which a file that another program changed is kept.</summary>
    public const string ChangedSuffix = ".changed-";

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

    /// <summary>This user may not write the file where it stands; once a fresh one takes its place, the old one is kept.</summary>
    bool forbidden;

    /// <summary>Another program changed the file, or put another in its place, since the game last wrote it.</summary>
    bool changedElsewhere;

    /// <summary>The file as the game last left it; null where it left none.</summary>
    StoreMark? left;

    /// <summary>What the log was told of the file since its last commit, and of the good copy since it was last renewed, so that a trouble that lasts is told once.</summary>
    readonly HashSet<string> told = [], toldOfCopy = [];

    /// <summary>The file does not hold what the mirror does, and should be written anew as a whole.</summary>
    bool stale;

    /// <exception cref="LinkToNowhereException">The file, its good copy or a file beside them is a link that leads nowhere.</exception>
    public Dictionary<string, object> Load()
    {
        file.RefuseNowhere();
        goodCopy.RefuseNowhere();
        file.DeleteDraft();
        goodCopy.DeleteDraft();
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
        left = file.Mark;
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

        try
        {
            NoticeChangeElsewhere();
            if (damaged || stale || changedElsewhere || !file.Exists || !(IsEmpty(batch) || TryApply(batch))) Replace();
            told.Clear();
        }
        finally
        {
            // Whatever the game did to the file just now is its own doing.
            left = file.Mark;
        }
    }

    /// <summary>Puts a file of the whole state in the file's place, having kept the old one aside where it must be kept.</summary>
    /// <exception cref="UnwritableStoreException">This user may neither write the file nor put another in its place; nothing was touched.</exception>
    void Replace()
    {
        if (file.ForbidsReplacing() is { } refusal) throw new UnwritableStoreException(refusal);
        file.Rewrite(mirror.Values, () =>
        {
            if (!file.Stands) return;
            if (changedElsewhere)
            {
                if (file.SetAsideOnce(ChangedSuffix) is { } kept)
                {
                    log(new(LogChannel.Warning,
                        $"{file.Name} was changed or replaced by another program since the game last saved: what it holds is kept as {kept}, and the game's own state is written in its place."));
                }
            }
            else if ((damaged || forbidden) && file.SetAsideOnce() is { } aside)
            {
                log(new(LogChannel.Warning, $"The {(damaged ? "damaged" : "old")} file is kept as {aside}."));
            }
        });
        damaged = stale = forbidden = changedElsewhere = false;
    }

    /// <summary>
    /// Sees whether the file is still as the game left it; where it is not, it is to be kept aside and written anew, as damaged where
    /// what it now holds cannot be read.
    /// </summary>
    void NoticeChangeElsewhere()
    {
        if (changedElsewhere || damaged || file.Mark is not { } now || now == left) return;
        try
        {
            file.Read(_ => { });
            changedElsewhere = true;
        }
        catch (InvalidDataException error)
        {
            ReportDamage(file, error);
            damaged = true;
        }
        catch (IOException)
        {
            changedElsewhere = true;
        }
    }

    static bool IsEmpty(SettingsBatch batch) => !batch.Clears && batch.Changes.Count == 0;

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
            if (goodCopy.ForbidsReplacing() is { } refusal) throw new UnwritableStoreException(refusal);
            goodCopy.Rewrite(mirror.Values, () =>
            {
                if (goodCopyDamaged && goodCopy.Stands && goodCopy.SetAsideOnce() is { } aside)
                    log(new(LogChannel.Warning, $"The damaged good copy is kept as {aside}."));
            });
            goodCopyDamaged = false;
            toldOfCopy.Clear();
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            var mend = error is UnwritableStoreException { Refusal.Mend: { } command } ? $"; {command} mends it" : "";
            Tell(new(LogChannel.Warning, $"{goodCopy.Name} cannot be written: {error.Message}{mend}"), toldOfCopy);
        }
    }

    bool TryApply(SettingsBatch batch)
    {
        try
        {
            file.Apply(batch);
            forbidden = false;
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
            forbidden = true;
            return false;
        }
        catch (IOException error) when (SettingsFile.Refuses(error))
        {
            // Where the folder takes the new file, the game goes on in it; where it does not, the disk is at fault after all.
            Tell(new(LogChannel.Error, $"{file.Name} refuses what the game writes, and is taken as damaged: {error.Message}"));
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

    /// <summary>
    /// Why the disk refuses what the game writes, in a few words that name the file or the folder to blame, and the command that mends
    /// it where one does.
    /// </summary>
    public Refusal Cause(Exception error)
    {
        if (error is UnwritableStoreException unwritable) return unwritable.Refusal;
        if (DiskErrors.Classify(error) == StoreTrouble.DiskFull) return new("the disk is full", null);
        if (error is LinkToNowhereException link) return new($"{Path.GetFileName(link.Path)} is a link that leads nowhere", null);
        if (Access.OnReadOnlyDisk(folder)) return new("the disk of the save folder is read-only", null);
        if (Access.WhyNot(folder, write: true) is { } folderWhy)
            return folderWhy with { Why = $"the save folder {Path.GetFileName(Path.TrimEndingDirectorySeparator(folder))} {folderWhy.Why}" };
        if (file.WhyNot(write: true) is { } why) return why with { Why = $"{file.Name} {why.Why}" };
        return new("the disk refuses to write", null);
    }

    /// <summary>Logs the entry unless it was told since the last commit.</summary>
    void Tell(LogEntry entry, HashSet<string>? already = null)
    {
        if ((already ?? told).Add(entry.Text)) log(entry);
    }

    void ReportForbidden(SettingsFile source, bool write, string why, Exception error) => Tell(new(LogChannel.Error,
        $"{Access.MayNot(source.Name, write, why)} {(write ? "The game tries to put a fresh file in its place" : "It is taken as damaged")}: {error.Message}"));

    void ReportDamage(SettingsFile source, Exception error) => log(new(LogChannel.Error, $"{source.Name} is damaged: {error.Message}"));
}
