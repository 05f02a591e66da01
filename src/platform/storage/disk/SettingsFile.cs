using Microsoft.Data.Sqlite;

namespace Moltra.Platform;

/// <summary>One SQLite file of settings.</summary>
/// <remarks>
/// Damage is an <see cref="InvalidDataException"/>, other failures an <see cref="IOException"/>. Anything but a regular file in its place
/// is damage; in the place of a file that SQLite keeps beside it, it is moved aside, and so is a link to a file there, which SQLite
/// never opens, and <paramref name="warn"/> hears of it. A link that leads nowhere is neither: it is a
/// <see cref="LinkToNowhereException"/>, and stays. Where the file is a link to a regular file, everything happens beside that
/// file, and the link stays.
/// </remarks>
sealed class SettingsFile(string path, Action<string> warn)
{
    const int NoSuchTable = 1;
    const int Busy = 5;
    const int Locked = 6;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>What SQLite may keep beside the file: the journal, and the log of a file in write-ahead mode with its index.</summary>
    static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    public string Name => Path.GetFileName(path);

    /// <summary>Whether a regular file is there.</summary>
    public bool Exists => FileKinds.Of(path) == FileKind.File;

    /// <summary>Whether it is a link to a regular file elsewhere.</summary>
    public bool Linked => Exists && Real != path;

    /// <summary>Whether anything at all is there, a regular file or not.</summary>
    public bool Stands => FileKinds.Stands(path);

    /// <summary>The file itself, where the path is a link to one.</summary>
    string Real => FileKinds.Target(path);

    string Journal => Real + "-journal";

    /// <summary>What stood here when it was last kept aside, so that a file that stays as it was is kept once, however often it is tried.</summary>
    StoreMark? keptAside;

    /// <summary>The file as it stands now, to tell whether anyone has changed it since; null where no regular file is there.</summary>
    public StoreMark? Mark => StoreMark.Of(path);

    /// <summary>
    /// Whether the file refused a write for a reason of its own, which a new file would not have: neither a full or read-only disk nor
    /// another process that holds it for a moment.
    /// </summary>
    public static bool Refuses(IOException error) =>
        DiskErrors.Classify(error) == StoreTrouble.Refused && error.InnerException is SqliteException { SqliteErrorCode: not (Busy or Locked) };

    /// <summary>Throws a <see cref="LinkToNowhereException"/> where the file, or one that SQLite keeps beside it, is a link that leads nowhere.</summary>
    public void RefuseNowhere()
    {
        FileKinds.RefuseNowhere(path);
        foreach (var companion in Companions) FileKinds.RefuseNowhere(Real + companion);
    }

    /// <summary>Why this user may not read, or write, the file, as <see cref="Access"/> tells it; null where it may, or where the disk is to blame.</summary>
    public string? Forbids(bool write) => WhyNot(write)?.Why;

    /// <inheritdoc cref="Forbids"/>
    public Refusal? WhyNot(bool write) => Exists ? Access.WhyNot(Real, write) : null;

    /// <summary>Why this user may not put a new file in this one's place; null where it may, and where nothing stands there.</summary>
    public Refusal? ForbidsReplacing() => Stands ? Access.ForbidsReplacing(Real) : null;

    /// <summary>Answers what the file holds. A row that no setting can hold is kept aside as text, and <paramref name="report"/> hears of it.</summary>
    public Dictionary<string, object> Read(Action<string> report)
    {
        FileKinds.RefuseNowhere(path);
        if (!Exists) throw new InvalidDataException("it is no regular file");
        var values = new Dictionary<string, object>();
        var odd = new OddRows();
        Use(connection =>
        {
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (check.ExecuteScalar() is not "ok") throw new InvalidDataException("its pages do not add up");

            using var select = new SqliteCommand("SELECT key, value FROM settings", connection);
            using var rows = select.ExecuteReader();
            while (rows.Read())
            {
                var (key, value) = (rows.GetValue(0), rows.GetValue(1));
                if (OddRows.Fit(key, value)) values[(string)key] = value;
                else odd.Add(key, value);
            }
        });
        odd.KeepAside(values, report);
        return values;
    }

    /// <summary>Stores the batch whole or not at all.</summary>
    public void Apply(SettingsBatch batch) => Use(connection =>
    {
        using var transaction = connection.BeginTransaction();
        Execute("CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value)");
        if (batch.Clears) Execute("DELETE FROM settings");
        foreach (var (key, value) in batch.Changes)
            Execute(value is null ? "DELETE FROM settings WHERE key = $key" : "REPLACE INTO settings VALUES($key, $value)", key, value);
        transaction.Commit();

        void Execute(string sql, string? key = null, object? value = null)
        {
            using var command = new SqliteCommand(sql, connection, transaction);
            if (key is not null) command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
    });

    /// <summary>
    /// Puts a new file with these values in this one's place. At no moment is there half a file, or none. Once the new file is
    /// written, and only then, <paramref name="beforeReplacing"/> may keep the old one.
    /// </summary>
    public void Rewrite(Dictionary<string, object> values, Action? beforeReplacing = null)
    {
        var batch = new SettingsBatch();
        foreach (var (key, value) in values) batch.Changes[key] = value;

        FileKinds.RefuseNowhere(path);
        var real = Real;
        var draftPath = FileKinds.DraftOf(real);
        var draft = new SettingsFile(draftPath, warn);
        draft.Delete();
        try
        {
            draft.Apply(batch);
            beforeReplacing?.Invoke();
            Delete(Journal);
            if (Stands && !Exists) warn($"{Name} was no regular file; it is kept as {FileKinds.MoveAside(path)}.");
            File.Move(draftPath, real, overwrite: true);
        }
        catch
        {
            draft.DeleteQuietly();
            throw;
        }

        keptAside = null;
    }

    /// <summary>
    /// Deletes a draft that an earlier run left where <see cref="Rewrite"/> writes one, and the draft of a copy that
    /// <see cref="SetAside"/> was making when that run ended.
    /// </summary>
    public void DeleteDraft()
    {
        var real = Real;
        var draft = new SettingsFile(FileKinds.DraftOf(real), warn);
        if (draft.Exists) draft.DeleteQuietly();

        var (folder, name) = (Path.GetDirectoryName(real)!, Path.GetFileName(real));
        if (!Directory.Exists(folder)) return;
        foreach (var suffix in (string[])[FileKinds.AsideSuffix, SettingsVault.ChangedSuffix])
        {
            foreach (var copy in Directory.EnumerateFiles(folder, $"{name}{suffix}*.new"))
            {
                if (FileKinds.Of(copy) == FileKind.File && new FileInfo(copy).LinkTarget is null) new SettingsFile(copy, warn).DeleteQuietly();
            }
        }
    }

    /// <summary>
    /// Keeps the file aside as <see cref="SetAside"/> does, but only once for the file as it stands: where a copy of it is kept already
    /// in this run and it has not changed since, answers null.
    /// </summary>
    public string? SetAsideOnce(string suffix = FileKinds.AsideSuffix)
    {
        var mark = Mark;
        if (mark is not null && mark == keptAside) return null;
        var name = SetAside(suffix);
        keptAside = mark;
        return name;
    }

    void DeleteQuietly()
    {
        try
        {
            Delete();
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            warn($"{Name} could not be deleted: {error.Message}");
        }
    }

    /// <summary>
    /// Keeps the file under a name that nothing else has, and answers that name: a copy of a regular file, so that it stays in its
    /// place until a new one takes it, and anything else itself. A file that this user may not read is kept itself too; a link to a
    /// regular file stays, and the copy lies beside what it leads to.
    /// </summary>
    public string SetAside(string suffix = FileKinds.AsideSuffix)
    {
        if (!Exists) return FileKinds.MoveAside(path);
        var real = Real;
        if (Access.Forbids(real, write: false) is not null) return Shown(real, FileKinds.MoveAside(real));
        var aside = FileKinds.FreeName(real, suffix);
        var draft = FileKinds.DraftOf(aside);
        try
        {
            File.Copy(real, draft, overwrite: true);
            File.Move(draft, aside);
        }
        catch
        {
            // A copy cut short, as by a full disk, keeps nothing; the next try copies anew.
            if (FileKinds.Of(draft) == FileKind.File) File.Delete(draft);
            throw;
        }

        return Shown(real, Path.GetFileName(aside));
    }

    /// <summary>The name of a file kept beside the real one: alone where that lies in the place of the path, else with its folder.</summary>
    string Shown(string real, string name) => real == path ? name : Path.Combine(Path.GetDirectoryName(real)!, name);

    public void Delete()
    {
        Delete(path);
        Delete(Journal);
    }

    /// <summary>Deletes a file; whatever else stands there is moved aside.</summary>
    void Delete(string file)
    {
        ClearWay(file);
        File.Delete(file);
    }

    /// <summary>
    /// Moves anything but a regular file out of the way of one that SQLite keeps, and a link to one too: SQLite opens none of those
    /// through a link, and refuses every write while one stands there. A link is moved itself, and what it leads to is left as it is.
    /// </summary>
    void ClearWay(string file)
    {
        var linked = FileKinds.Of(file) == FileKind.File && new FileInfo(file).LinkTarget is not null;
        if ((linked ? FileKinds.MoveAside(file) : FileKinds.ClearWay(file)) is { } aside)
            warn($"{Path.GetFileName(file)} was {(linked ? "a link" : "no regular file")}; it is kept as {aside}.");
    }

    void Use(Action<SqliteConnection> action)
    {
        var real = Real;
        foreach (var companion in Companions) ClearWay(real + companion);

        try
        {
            var options = new SqliteConnectionStringBuilder { DataSource = real, Pooling = false, DefaultTimeout = 2 };
            using var connection = new SqliteConnection(options.ToString());
            connection.Open();
            action(connection);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            throw new InvalidDataException(error.Message, error);
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
