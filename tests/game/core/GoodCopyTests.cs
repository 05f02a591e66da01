/*
 * Damages the settings database between two runs of the game and checks that play goes on from the
 * copy in settings.good.db. Each test plays, relaunches, closes the store, edits settings.db
 * through its own SQLite connection and boots again. ReopenedDisk makes this possible: Close lets
 * go of the files for the edit, and Load opens them anew. xUnit makes a new instance for each
 * case, so each has its own folder.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Moltra.Tests;

// Saves on a real disk store, where the last good copy can stand in for a record that the store holds damaged.
public sealed class GoodCopyTests : IDisposable
{
    /// <summary>
    /// The keys under which the store holds the money and the third area; the SQL finds its rows by
    /// them.
    /// </summary>
    const string CurrencyKey = "AnalyticUserId3";
    const string ThirdArea = "AreaDataSaveKey3";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-");
    readonly ReopenedDisk disk;

    public GoodCopyTests() => disk = new ReopenedDisk(folder.FullName);

    public void Dispose()
    {
        // The store closes its files before their folder is deleted.
        disk.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(CurrencyKey)]
    [InlineData(ThirdArea)]
    public void A_damaged_record_goes_on_from_the_good_copy_which_keeps_it(string key)
    {
        using var game = TestGame.Start(options => options with { Store = disk }, money: "5000", area: 3);
        game.Record().vacuumLevel = 3;
        game.Relaunch();
        disk.Close();
        var good = Stored("settings.db", key);
        // The money record keeps its length, with character 10 swapped for one that is sure to
        // differ; the area record loses its first character.
        var damaged = key == CurrencyKey ? good[..10] + (good[10] == 'A' ? 'B' : 'A') + good[11..] : good[1..];
        Execute("settings.db", "UPDATE settings SET value = $value WHERE key = $key", key, damaged);

        game.Boot();

        Assert.Equal(("5000", 3), (game.Money, game.Record().vacuumLevel));
        Assert.Equal(damaged, SettingsStore.GetString(key + ".unreadable"));
        Assert.True(game.HasLogged($"The record {key} goes on from the last good copy."));

        game.Relaunch();
        disk.Close();
        game.Boot();
        Assert.Equal(("5000", 3), (game.Money, game.Record().vacuumLevel));
        // A second recovery beside the first would add another entry and fail here.
        Assert.Single(game.Logged, entry => entry.Text.Contains("goes on from the last good copy", StringComparison.Ordinal));
        Assert.Equal(good, Stored("settings.good.db", key));
    }

    [Theory]
    [InlineData(CurrencyKey, "UPDATE settings SET value = CAST(value AS BLOB) WHERE key = $key")]
    [InlineData(ThirdArea, "UPDATE settings SET value = CAST(value AS BLOB) WHERE key = $key")]
    [InlineData(CurrencyKey, "DELETE FROM settings WHERE key = $key")]
    public void A_record_that_the_store_lost_or_kept_aside_goes_on_from_the_good_copy(string key, string damage)
    {
        using var game = TestGame.Start(options => options with { Store = disk }, money: "5000", area: 3);
        game.Record().vacuumLevel = 3;
        game.Relaunch();
        disk.Close();
        var good = Stored("settings.db", key);
        // A blob is no longer text, and a deleted row leaves no value at all; both have to lead to
        // the good copy.
        Query("settings.db", damage, key);

        game.Boot();

        Assert.Equal(("5000", 3), (game.Money, game.Record().vacuumLevel));
        Assert.True(game.HasLogged($"The record {key} goes on from the last good copy."));
        game.Relaunch();
        disk.Close();
        // A value left as a blob would already fail the cast to string in Stored.
        Assert.Equal(good, Stored("settings.db", key));
        Assert.Equal(good, Stored("settings.good.db", key));
    }

    string Stored(string file, string key) => (string)Query(file, "SELECT value FROM settings WHERE key = $key", key)!;

    void Execute(string file, string sql, string key, string value) => Query(file, sql, key, value);

    object? Query(string file, string sql, string key, string? value = null)
    {
        // Without pooling, disposing the connection closes the file, so this connection does not
        // hold it when the game opens it again.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, file)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$key", key);
        if (value is not null) command.Parameters.AddWithValue("$value", value);
        // Also runs the UPDATE and DELETE statements, which return no row and so give null.
        return command.ExecuteScalar();
    }

    /// <summary>A store on disk that each run opens anew, as every start of the game does.</summary>
    sealed class ReopenedDisk(string folder) : ISettingsBackend, IDisposable
    {
        readonly ConcurrentQueue<LogEntry> logged = new();
        DiskSettings? open;

        public long StoredBatches => Open.StoredBatches;

        /// <summary>
        /// Use between Close and the next Load throws, so a write cannot vanish unnoticed.
        /// </summary>
        DiskSettings Open => open ?? throw new InvalidOperationException("The store is closed.");

        public Dictionary<string, object> Load()
        {
            Close();
            open = new DiskSettings(folder, logged.Enqueue);
            return open.Load();
        }

        public long Submit(SettingsBatch batch) => Open.Submit(batch);

        public object? GoodCopyValue(string key) => Open.GoodCopyValue(key);

        public void Vouch() => Open.Vouch();

        /// <summary>Waits for the last commit, as the game does when it quits.</summary>
        public void Close()
        {
            open?.Dispose();
            open = null;
        }

        public void Dispose() => Close();
    }
}
