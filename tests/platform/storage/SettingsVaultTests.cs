/*
 * Drives SettingsVault directly, with no engine around it, through damage, loss, locks and links
 * of settings.db and its good copy. A test plays several runs by calling Open again on the same
 * folder: an earlier vault leaves files behind, the test spoils them, and a later vault must cope.
 * Results are checked from outside the vault, through Read for the contents, Files for the exact
 * set of names, and the shared log for how often damage was reported.
 */
using Microsoft.Data.Sqlite;

namespace Moltra.Tests;

// The settings file and its good copy within one run, where the game renews the copy when it likes rather than once a minute.
public sealed class SettingsVaultTests : IDisposable
{
    /// <summary>
    /// Does not begin with the header of an SQLite database, so it cannot pass for one.
    /// </summary>
    static readonly byte[] Garbage = [.. Enumerable.Repeat((byte)7, 9000)];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-");
    /// <summary>
    /// Shared by every vault that a test opens, so a count of entries covers all its runs together.
    /// </summary>
    readonly List<LogEntry> logged = [];

    string Database => Path.Combine(folder.FullName, "settings.db");
    string GoodCopy => Path.Combine(folder.FullName, "settings.good.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_file_damaged_while_the_game_runs_is_kept_aside_once_and_every_batch_of_the_run_is_stored()
    {
        var vault = Open();
        vault.Store(Batch(("record", "area 3")));
        File.WriteAllBytes(Database, Garbage);

        vault.Store(Batch(("later", 1L)));
        // The second batch does not contain "record" and no good copy exists yet, so the value has
        // to come from what the vault still holds in memory.
        Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L }, Read(Database));
        vault.Store(Batch(("after", 2L)));
        vault.Store(Batch(("last", 3L)));

        Assert.Equal(Garbage, File.ReadAllBytes(Database + ".damaged-1"));
        // The exact list also rules out a second kept file, a leftover journal and a half-written
        // copy.
        Assert.Equal(["settings.db", "settings.db.damaged-1"], Files());
        var expected = new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L, ["after"] = 2L, ["last"] = 3L };
        Assert.Equal(expected, Open().Load());
        Assert.Single(logged, entry => entry.Text.StartsWith("settings.db is damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_good_copy_is_kept_aside_once_and_renewed_from_then_on(bool fileLost)
    {
        // With fileLost there is no settings.db at all; otherwise the file is healthy and only the
        // copy is bad.
        if (!fileLost) Open().Store(Batch(("record", "area 3")));
        File.WriteAllBytes(GoodCopy, Garbage);

        var vault = Open();
        // Recall answers from the good copy alone: null even where settings.db holds the record.
        Assert.Null(vault.Recall("record"));
        vault.Store(Batch(("later", 1L)));
        // The first renewal meets the garbage and moves it aside; the second meets a healthy copy
        // and must keep nothing more.
        vault.RenewGoodCopy(force: true);
        vault.Store(Batch(("after", 2L)));
        vault.RenewGoodCopy(force: true);

        Assert.Equal(Garbage, File.ReadAllBytes(GoodCopy + ".damaged-1"));
        Assert.Equal(["settings.db", "settings.good.db", "settings.good.db.damaged-1"], Files());
        Assert.Equal(vault.Load(), Read(GoodCopy));
        // Still null, although the renewed copy may hold the record by now: the answer was settled
        // when the copy was first read.
        Assert.Null(vault.Recall("record"));
        Assert.Single(logged, entry => entry.Text.StartsWith("settings.good.db is damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_good_copy_answers_as_it_was_first_read_in_the_run_though_the_run_renews_it(bool fileLost)
    {
        var earlier = Open();
        earlier.Store(Batch(("record", "good")));
        earlier.RenewGoodCopy(force: true);
        // Either the good copy is all that is left, or the file is one step ahead of it: "fresh"
        // against "good".
        if (fileLost) File.Delete(Database);
        else earlier.Store(Batch(("record", "fresh")));

        var vault = Open();
        Assert.Equal(fileLost ? "good" : "fresh", vault.Load()["record"]);
        Assert.Equal("good", vault.Recall("record"));
        vault.Store(Batch(("record", "newer"), ("later", 1L)));
        vault.RenewGoodCopy(force: true);

        // The copy on disk now says "newer" and has "later", yet Recall keeps to the first
        // reading, where "record" was "good" and "later" was absent.
        Assert.Equal(("good", null), (vault.Recall("record"), vault.Recall("later")));
        Assert.Equal("newer", Read(GoodCopy)["record"]);
    }

    [Theory]
    [InlineData("no good copy")]
    [InlineData("emptied")]
    [InlineData("a row kept aside")]
    public void A_file_that_is_only_behind_is_written_anew_and_nothing_healthy_is_kept_aside(string state)
    {
        var earlier = Open();
        earlier.Store(Batch(("record", "area 3")));
        if (state != "no good copy") earlier.RenewGoodCopy(force: true);
        // The database stays valid and merely has no rows, which must not count as damage.
        if (state == "emptied") Execute("DELETE FROM settings");
        // The key is a blob of one byte instead of text.
        if (state == "a row kept aside") Execute("REPLACE INTO settings VALUES(X'FF', 5)");

        var vault = Open();
        Assert.Equal(state == "no good copy" ? null : "area 3", vault.Recall("record"));
        vault.Store(Batch(("later", 1L)));
        vault.RenewGoodCopy(force: true);

        Assert.Equal(["settings.db", "settings.good.db"], Files());
        Assert.Equal(vault.Load(), Read(Database));
        Assert.Equal(vault.Load(), Read(GoodCopy));
        // Other channels may have entries; only an error would mean that the vault took the file
        // for damaged.
        Assert.DoesNotContain(logged, entry => entry.Channel == LogChannel.Error);
    }

    [Fact]
    public void What_a_crash_left_half_done_beside_the_file_stops_no_later_save()
    {
        var earlier = Open();
        earlier.Store(Batch(("record", "area 3")));
        earlier.RenewGoodCopy(force: true);
        File.WriteAllBytes(Database, Garbage);
        // Opened before the leftovers are written, so it is Store that meets them. The record
        // comes from the good copy, as the file is garbage already.
        var vault = Open();
        // A crash while the damaged file was being kept aside, and one while the file was being written anew.
        File.WriteAllText(Database + ".damaged-1.new", "half a copy");
        // SQLite looks for a database's rollback journal under this name, so a stale one must not
        // stay beside a file written anew.
        File.WriteAllText(Database + "-journal", "a journal of the file before");

        vault.Store(Batch(("later", 1L)));

        Assert.Equal(Garbage, File.ReadAllBytes(Database + ".damaged-1"));
        Assert.Equal(["settings.db", "settings.db.damaged-1", "settings.good.db"], Files());
        Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L }, Read(Database));
    }

    [Fact]
    public void A_file_that_another_process_holds_for_a_moment_is_no_damage_and_takes_the_batch_once_it_is_free()
    {
        var vault = Open();
        vault.Store(Batch(("record", "area 3")));
        // Without pooling, closing the connection really closes the file, which ends the
        // transaction and its lock.
        using (var other = new SqliteConnection($"Data Source={Database};Pooling=false"))
        {
            other.Open();
            using var hold = new SqliteCommand("BEGIN EXCLUSIVE", other);
            hold.ExecuteNonQuery();

            // A held file surfaces as an IOException, and the caller has to pass the batch again,
            // as happens below once the lock is gone.
            Assert.Throws<IOException>(() => vault.Store(Batch(("later", 1L))));
        }

        vault.Store(Batch(("later", 1L)));

        Assert.Equal(["settings.db"], Files());
        Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L }, Read(Database));
        Assert.DoesNotContain(logged, entry => entry.Channel == LogChannel.Error);
    }

    [Theory]
    [InlineData("settings.db")]
    [InlineData("settings.good.db")]
    public void A_link_to_a_file_elsewhere_stays_and_the_file_that_it_leads_to_is_written_anew_in_its_place(string name)
    {
        var earlier = Open();
        earlier.Store(Batch(("record", "area 3")));
        earlier.RenewGoodCopy(force: true);
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder.FullName, "dotfiles"));
        var (link, kept) = (Path.Combine(folder.FullName, name), Path.Combine(elsewhere.FullName, "moltra.db"));
        // The real file moves away and a link takes its name, as with settings kept in a folder of
        // their own.
        File.Move(link, kept);
        File.CreateSymbolicLink(link, kept);
        // A row of a type that no setting holds makes the next run write the file anew; the good copy is always written anew.
        Execute("REPLACE INTO settings VALUES('odd', X'00')");

        var vault = Open();
        vault.Store(Batch(("later", 1L)));
        vault.RenewGoodCopy(force: true);

        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.Equal(vault.Load(), Read(kept));
        // The new content must leave no temporary file beside the link's target either.
        Assert.Equal(["moltra.db"], elsewhere.GetFiles().Select(file => file.Name));
        Assert.Equal(["settings.db", "settings.good.db"], Files());

        // No renewal follows, yet for settings.good.db the target must be empty as well: clearing
        // reaches the good copy at once, so cleared settings cannot return from it.
        vault.Store(new SettingsBatch { Clears = true });
        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.Empty(Read(kept));
    }

    /// <summary>A vault that has loaded and whose game has checked what it read.</summary>
    SettingsVault Open()
    {
        var vault = new SettingsVault(folder.FullName, logged.Add);
        // Load comes before Vouch, which speaks for what was read; a run that never vouches leaves
        // the good copy behind the store.
        vault.Load();
        vault.Vouch();
        return vault;
    }

    /// <summary>
    /// Only the top folder is listed, links included, in ordinal order, so "settings.db.damaged-1"
    /// comes before "settings.good.db".
    /// </summary>
    List<string> Files() => [.. folder.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Changes the database behind the vault's back, following a link if one stands there. Pooling
    /// is off so that no open handle outlives the call.
    /// </summary>
    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the file without a vault, so neither the good copy nor a vault's memory can fill in
    /// what the file lacks.
    /// </summary>
    static Dictionary<string, object> Read(string path) => new SettingsFile(path, _ => { }).Read(_ => { });

    /// <summary>
    /// A key given twice keeps its last value.
    /// </summary>
    static SettingsBatch Batch(params (string Key, object Value)[] changes)
    {
        var batch = new SettingsBatch();
        foreach (var (key, value) in changes) batch.Changes[key] = value;
        return batch;
    }
}
