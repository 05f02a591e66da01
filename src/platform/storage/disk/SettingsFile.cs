using Microsoft.Data.Sqlite;

namespace Moltra.Platform;

/// <summary>One SQLite file of settings.</summary>
/// <remarks>Damage is an <see cref="InvalidDataException"/>, other failures an <see cref="IOException"/>.</remarks>
sealed class SettingsFile(string path)
{
    const int NoSuchTable = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    public string Name => Path.GetFileName(path);
    public bool Exists => File.Exists(path);

    string Journal => path + "-journal";

    /// <summary>Answers what the file holds. A row that no setting can hold is kept aside as text, and <paramref name="report"/> hears of it.</summary>
    public Dictionary<string, object> Read(Action<string> report)
    {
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

    /// <summary>Puts a new file with these values in this one's place. At no moment is there half a file, or none.</summary>
    public void Rewrite(Dictionary<string, object> values)
    {
        var batch = new SettingsBatch();
        foreach (var (key, value) in values) batch.Changes[key] = value;

        var draft = new SettingsFile(path + ".new");
        draft.Delete();
        draft.Apply(batch);
        File.Delete(Journal);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>Keeps the file's bytes under a name that nothing else has, and answers that name.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Copy(path, aside + ".new", overwrite: true);
        File.Move(aside + ".new", aside);
        return Path.GetFileName(aside);
    }

    public void Delete()
    {
        File.Delete(path);
        File.Delete(Journal);
    }

    void Use(Action<SqliteConnection> action)
    {
        try
        {
            var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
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
