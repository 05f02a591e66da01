/*
 * Runs the settings store on a real temporary folder, which holds settings.db and the good copy
 * that replaces it when it is lost or damaged. Save and Load each open a store, use it and dispose
 * it, so a call stands for a whole run of the game. Batches are written in the background: a test
 * that watches a run under way keeps its store open and waits on StoredBatches. Query and Execute
 * reach the database behind the store's back. The tests of SaveFolder add the claim, the log and
 * links.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Moltra.Tests;

public sealed class DiskSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each test case, so every case has a folder of its own.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-");
    /// <summary>
    /// The store may log from its background writer while the test reads, which a plain list would
    /// not stand.
    /// </summary>
    readonly ConcurrentQueue<LogEntry> logged = new();

    string Database => Path.Combine(folder.FullName, "settings.db");
    string GoodCopy => Path.Combine(folder.FullName, "settings.good.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_types_and_deletions_hold_across_runs()
    {
        // Each value could come back as something else: 2.0 as a whole number, "007" as 7. The
        // quote and semicolon in a key would break SQL put together from text.
        Save(("count", 5L), ("ratio", 2.0), ("digits", "007"), ("it's; DROP", "é\n"), ("gone", 1L));
        // A null value means deletion, so the key has to be stored by an earlier run.
        Save(("gone", null));

        var expected = new Dictionary<string, object> { ["count"] = 5L, ["ratio"] = 2.0, ["digits"] = "007", ["it's; DROP"] = "é\n" };
        Assert.Equal(expected, Load());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_over(string damage)
    {
        // Long enough for the database to exceed 12,000 bytes, so that the cut below goes through
        // its contents.
        var record = new string('x', 30_000);
        // Disposing this store leaves the good copy that the rest of the test depends on.
        Save(("record", record));
        byte[] bytes = damage switch
        {
            "garbage" => [.. Enumerable.Repeat((byte)7, 9000)],
            "emptied" => [],
            _ => File.ReadAllBytes(Database)[..12_000],
        };
        File.WriteAllBytes(Database, bytes);

        Save(("later", 1L));

        Assert.Equal(new Dictionary<string, object> { ["record"] = record, ["later"] = 1L }, Load());
        // The damaged bytes are kept exactly as they were found, for whatever can still be got out
        // of them.
        Assert.Equal(bytes, File.ReadAllBytes(Database + ".damaged-1"));
        // Two stores were opened after the damage, yet it is told once, because the first put a
        // sound file in its place.
        Assert.Single(logged, entry => entry.Text.StartsWith("settings.db is damaged"));
    }

    [Fact]
    public void Without_a_good_copy_a_damaged_file_is_still_kept_and_the_game_starts_anew()
    {
        // No store has run in this folder, so there is no good copy to turn to.
        File.WriteAllBytes(Database, [.. Enumerable.Repeat((byte)7, 9000)]);

        Assert.Empty(Load());
        Save(("later", 1L));

        Assert.Equal(new Dictionary<string, object> { ["later"] = 1L }, Load());
        Assert.Equal(9000, new FileInfo(Database + ".damaged-1").Length);
    }

    [Theory]
    [InlineData("deleted", "settings.db is missing: the last good copy is used.")]
    [InlineData("emptied", "settings.db holds nothing: the last good copy is used.")]
    public void A_lost_file_goes_on_from_the_good_copy_and_never_writes_a_fresh_game_over_it(string loss, string told)
    {
        Save(("record", "area 3"));
        // Emptied means a sound database without rows here, unlike the file of zero bytes in the
        // test of damaged files.
        if (loss == "deleted") File.Delete(Database);
        else Execute("DELETE FROM settings");

        using (var store = Open())
        {
            Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3" }, store.Load());
            // Written on top of the restored record, this shows that the run goes on from the good
            // copy instead of from nothing.
            store.Submit(Batch(("later", 1L)));
        }

        var expected = new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L };
        Assert.Equal(expected, Load());
        // With the file gone once more, the good copy has to answer, which shows that it took in
        // the later value too.
        File.Delete(Database);
        Assert.Equal(expected, Load());
        Assert.Contains(logged, entry => entry.Text == told);
    }

    [Theory]
    [MemberData(nameof(Obstacles.InPlaceOfAFile), MemberType = typeof(Obstacles))]
    public void What_stands_in_place_of_the_file_is_kept_aside_and_the_good_copy_goes_on(string obstacle)
    {
        Save(("record", "area 3"));
        // The good copy stays, and the name is free for the obstacle.
        File.Delete(Database);
        Obstacles.Make(obstacle, Database);

        Obstacles.Within(() =>
        {
            using var store = Open();
            Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3" }, store.Load());
            store.Submit(Batch(("later", 1L)));
        });

        Assert.Equal(FileKind.File, FileKinds.Of(Database));
        Assert.True(FileKinds.Stands(Database + ".damaged-1"));
        // The obstacle itself was moved: a folder is still a folder under the new name, and the
        // other kinds are not.
        Assert.Equal(obstacle == Obstacles.Folder, Directory.Exists(Database + ".damaged-1"));
        Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L }, Load());
        Assert.Contains(logged, entry => entry.Text == "settings.db is damaged: it is no regular file");
    }

    [Theory]
    [InlineData("settings.db-journal", Obstacles.Pipe)]
    [InlineData("settings.db-journal", Obstacles.Folder)]
    [InlineData("settings.db-journal", Obstacles.LinkToAFile)]
    [InlineData("settings.db-wal", Obstacles.Pipe)]
    [InlineData("settings.good.db", Obstacles.Pipe)]
    [InlineData("settings.good.db", Obstacles.Folder)]
    [InlineData("settings.db.new", Obstacles.Folder)]
    public void What_stands_in_place_of_a_file_beside_the_store_is_moved_aside_and_nothing_is_lost(string name, string obstacle)
    {
        Save(("record", "area 3"));
        // The next run rewrites the file whole: a row of a type that no setting holds makes it stale.
        Execute("REPLACE INTO settings VALUES(X'6B6579', 5)");
        var path = Path.Combine(folder.FullName, name);
        // Makes room for the obstacle. Where no such file exists, as may be so for a journal,
        // File.Delete does nothing.
        File.Delete(path);
        Obstacles.Make(obstacle, path);
        Obstacles.Within(() => Save(("later", 1L)));

        Assert.True(FileKinds.Stands(path + ".damaged-1"));
        // Without the file, the next Load reads the good copy, so the values below are checked in
        // both the copy and the moves that led to it.
        File.Delete(Database);
        var expected = new Dictionary<string, object> { ["record"] = "area 3", ["key.unreadable"] = 5L, ["later"] = 1L };
        Assert.Equal(expected, Load());
        var what = obstacle == Obstacles.LinkToAFile ? "a link" : "no regular file";
        Assert.Contains(logged, entry => entry.Text == $"{name} was {what}; it is kept as {name}.damaged-1.");
    }

    [Fact]
    public void A_file_that_refuses_every_write_is_kept_aside_and_the_game_goes_on_in_a_fresh_one()
    {
        Save(("record", "area 3"), ("gone", 1L));
        // The triggers abort each kind of change but leave reading alone, so the file looks sound
        // until the first write.
        foreach (var change in (string[])["INSERT", "UPDATE", "DELETE"])
            Execute($"CREATE TRIGGER refuse_{change} BEFORE {change} ON settings BEGIN SELECT RAISE(ABORT, 'no'); END");

        using (var store = Open())
        {
            // One change to set a value and one to delete: both have to arrive in the fresh file
            // along with the record that was there before.
            store.Submit(Batch(("later", 1L), ("gone", null)));
            WaitUntil(() => store.StoredBatches == 1);
            Assert.Equal(StoreTrouble.None, store.Trouble);
            // Read past the store while it is still open, so this shows what is on the disk and
            // not what the store remembers.
            Assert.Equal(["later 1", "record area 3"], Query("SELECT key || ' ' || value FROM settings ORDER BY key"));
            // A second batch shows that the fresh file takes writes as usual; had it been refused
            // too, there would be a .damaged-2.
            store.Submit(Batch(("latest", 2L)));
            WaitUntil(() => store.StoredBatches == 2);
        }

        var expected = new Dictionary<string, object> { ["record"] = "area 3", ["later"] = 1L, ["latest"] = 2L };
        Assert.Equal(expected, Load());
        // The fresh file got the values but not the triggers, which would have refused the next
        // write as well.
        Assert.Equal(["0"], Query("SELECT count(*) FROM sqlite_master WHERE type = 'trigger'"));
        // The file kept aside still has its three triggers, so it was moved and not altered.
        Assert.Equal(3, Triggers(Database + ".damaged-1"));
        Assert.False(File.Exists(Database + ".damaged-2"));
        Assert.Single(logged, entry => entry.Text.StartsWith("settings.db refuses what the game writes, and is taken as damaged"));
        File.Delete(Database);
        Assert.Equal(expected, Load());
    }

    [Fact]
    public void The_good_copy_answers_for_a_value_as_it_was_before_the_run_while_the_run_goes_on()
    {
        using (var store = Open())
        {
            // In a new folder there is no good copy, and the answer is null, not an exception.
            Assert.Null(store.GoodCopyValue("record"));
            // Disposing the store at the end of this block turns "good" into the value of the good
            // copy.
            store.Submit(Batch(("record", "good")));
        }

        using (var store = Open())
        {
            store.Submit(Batch(("record", "fresh")));
            WaitUntil(() => store.StoredBatches == 1);
            // A second commit in the same run, in case the good copy were renewed by a later write
            // and not by the first.
            store.Submit(Batch(("later", 1L)));
            WaitUntil(() => store.StoredBatches == 2);

            // settings.db already holds "fresh", but the good copy still answers with the state
            // from before this run.
            Assert.Equal("good", store.GoodCopyValue("record"));
            Assert.Null(store.GoodCopyValue("later"));
        }

        Assert.Equal("fresh", Load()["record"]);
    }

    [Fact]
    public void A_run_that_ends_before_the_game_vouches_for_what_it_read_leaves_the_good_copy_as_it_was()
    {
        Save(("record", "good"));
        // Without Vouch the run may write settings.db, but its end does not renew the good copy.
        using (var store = Open(vouched: false))
        {
            store.Submit(Batch(("record", "fresh")));
            WaitUntil(() => store.StoredBatches == 1);
        }

        // Leaves the good copy as the sole source, so "fresh" would show if it had got in.
        File.Delete(Database);
        Assert.Equal("good", Load()["record"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_copy_that_cannot_be_read_is_kept_aside_before_a_new_game_takes_its_place(bool fileDamagedToo)
    {
        byte[] garbage = [.. Enumerable.Repeat((byte)7, 9000)];
        File.WriteAllBytes(GoodCopy, garbage);
        // In the other case there is no settings.db at all, so a missing and a damaged file are
        // both tried beside a useless copy.
        if (fileDamagedToo) File.WriteAllBytes(Database, garbage);

        using (var store = Open())
        {
            Assert.Empty(store.Load());
            store.Submit(Batch(("fresh", 1L)));
        }

        // Compared byte for byte: the new good copy must not be written over the old one,
        // unreadable as that is.
        Assert.Equal(garbage, File.ReadAllBytes(GoodCopy + ".damaged-1"));
        Assert.Equal(fileDamagedToo, File.Exists(Database + ".damaged-1"));
        // What Load finds after this can come only from the good copy that the new game made.
        File.Delete(Database);
        Assert.Equal(new Dictionary<string, object> { ["fresh"] = 1L }, Load());
        Assert.Contains(logged, entry => entry.Text == "There is no good copy: the game starts anew.");
    }

    [Fact]
    public void Rows_that_no_setting_can_hold_are_kept_aside_as_text_and_stored_so()
    {
        // The second key already takes the name that the bad row would get, which forces the
        // number in ".unreadable-2".
        Save(("money", "900"), ("AnalyticUserId1.unreadable", "set aside earlier"));
        // Three rows that no setting can hold: a text key with a blob, a blob key with a number,
        // and a blob key with NULL.
        Execute("REPLACE INTO settings VALUES('AnalyticUserId1', X'00FF10'), (X'6B6579', 5), (X'FF', NULL)");

        using (var store = Open())
        {
            // Bytes that are no text turn into Base64: X'00FF10' becomes AP8Q, and the key X'FF'
            // becomes /w==. The key that can be read as text stays "key" and keeps its number, and
            // NULL becomes an empty string.
            var expected = new Dictionary<string, object>
            {
                ["money"] = "900",
                ["AnalyticUserId1.unreadable"] = "set aside earlier",
                ["AnalyticUserId1.unreadable-2"] = "AP8Q",
                ["key.unreadable"] = 5L,
                ["/w==.unreadable"] = "",
            };
            Assert.Equal(expected, store.Load());
            store.Submit(Batch(("later", 1L)));
        }

        // Asks the database itself: the odd rows now have text keys and values of a type that a
        // setting can hold.
        Assert.Equal(["/w==.unreadable", "AnalyticUserId1.unreadable", "AnalyticUserId1.unreadable-2", "key.unreadable", "later", "money"],
            Query("SELECT key FROM settings WHERE typeof(key) = 'text' AND typeof(value) IN ('text', 'integer') ORDER BY key"));
        // The five rows read and the later one make 6, so no row in the old form was left beside
        // its replacement.
        Assert.Equal(["6"], Query("SELECT count(*) FROM settings"));
        Assert.Contains(logged, entry => entry.Text
            == "settings.db: the value of \"AnalyticUserId1\" is a BLOB; the row is kept as \"AnalyticUserId1.unreadable-2\".");
        Assert.Equal(3, logged.Count(entry => entry.Text.Contains("the row is kept as")));
    }

    [Fact]
    public void What_every_tick_writes_reaches_the_disk_in_order_beside_a_large_store()
    {
        // About 2 MB in 2000 rows, so that writing the whole store anew for each tick would be
        // costly.
        Save([.. Enumerable.Range(0, 2000).Select(index => ($"record{index}", (object?)new string('x', 1000)))]);
        using (var store = Open())
        {
            long last = 0;
            // 180 ticks are three seconds of play. All of them write the same key, so the order
            // shows in the last value, 179.
            for (var tick = 0; tick < 3 * 60; tick++)
            {
                // Submit returns a number that StoredBatches reaches once this batch is on the
                // disk.
                last = store.Submit(Batch(("money", (long)tick)));
                Thread.Sleep(1000 / 60);
            }

            WaitUntil(() => store.StoredBatches >= last);
        }

        var stored = Load();
        Assert.Equal(179L, stored["money"]);
        // 2000 records and money.
        Assert.Equal(2001, stored.Count);
    }

    [Fact]
    public void A_refused_write_is_logged_once_and_tried_again_with_what_came_after_it()
    {
        using (var store = Open())
        {
            // Delete without recursion throws for a folder that holds anything, so this also shows
            // that opening the store wrote no file.
            folder.Delete();
            store.Submit(Batch(("first", 1L), ("both", "old")));
            // Waits for the first refusal, so that the second batch joins one that has already
            // failed.
            WaitUntil(() => !logged.IsEmpty);
            var last = store.Submit(Batch(("both", "new")));
            Assert.Equal(0, store.StoredBatches);
            Assert.NotEqual(StoreTrouble.None, store.Trouble);

            // No further Submit follows: the writer has to try again on its own once the folder is
            // back.
            folder.Create();
            // Both batches count as stored, the refused one together with the one that came after
            // it.
            WaitUntil(() => store.StoredBatches == last);
            Assert.Equal(StoreTrouble.None, store.Trouble);
        }

        // The value of "both" comes from the later batch, so the repeated write kept the order of
        // the changes.
        Assert.Equal(new Dictionary<string, object> { ["first"] = 1L, ["both"] = "new" }, Load());
        // However often the write was tried, a single error line was logged.
        Assert.Single(logged, entry => entry.Channel == LogChannel.Error);
    }

    /// <summary>
    /// SQLite's code comes in an inner exception, while the system's error number is the second
    /// argument of IOException, its HResult. The two are separate scales: 5 is a locked database in
    /// one and an input/output error in the other.
    /// </summary>
    public static TheoryData<Exception, StoreTrouble> Refusals => new()
    {
        { new IOException("full", new SqliteException("database or disk is full", 13)), StoreTrouble.DiskFull },
        { new IOException("No space left on device", 28), StoreTrouble.DiskFull },
        { new IOException("readonly", new SqliteException("attempt to write a readonly database", 8)), StoreTrouble.ReadOnly },
        { new IOException("Read-only file system", 30), StoreTrouble.ReadOnly },
        { new UnauthorizedAccessException("Access to the path is denied"), StoreTrouble.ReadOnly },
        { new IOException("busy", new SqliteException("database is locked", 5)), StoreTrouble.Refused },
        { new IOException("Input/output error", 5), StoreTrouble.Refused },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_of_the_disk_is_told_by_its_cause(Exception error, StoreTrouble expected) =>
        Assert.Equal(expected, DiskErrors.Classify(error));

    [Fact]
    public void Clearing_the_store_takes_the_good_copy_with_it()
    {
        Save(("money", "900"));
        using (var store = Open()) store.Submit(new SettingsBatch { Clears = true });

        // Apart from settings.db nothing is left, so the next run cannot bring the cleared values
        // back from the good copy.
        Assert.Equal(["settings.db"], folder.GetFiles().Select(file => file.Name));
        Assert.Empty(Load());
    }

    [Fact]
    public void A_folder_is_held_by_one_game_at_a_time_and_the_second_touches_nothing()
    {
        using (var first = SaveFolder.TryOpen(folder.FullName))
        {
            Assert.NotNull(first);
            // Gives the log some content, so that a second game that began it anew or added to it
            // would change the snapshot.
            first.Log.Write(new LogEntry(LogChannel.Info, "the first game"));
            var before = Snapshot();

            Assert.Null(SaveFolder.TryOpen(folder.FullName));
            // The snapshot includes the time of the last change, so even a rewrite with the same
            // bytes would show.
            Assert.Equal(before, Snapshot());
        }

        // Disposing the first gave up its claim, and the same folder opens again.
        using var next = SaveFolder.TryOpen(folder.FullName);
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("the folder", Obstacles.File)]
    [InlineData("the folder", Obstacles.Pipe)]
    [InlineData("the claim", Obstacles.Pipe)]
    [InlineData("the claim", Obstacles.Folder)]
    [InlineData("the log", Obstacles.Pipe)]
    [InlineData("the log", Obstacles.Folder)]
    [InlineData("the log", Obstacles.Device)]
    public void A_folder_of_something_else_or_with_something_else_in_place_of_its_claim_or_its_log_opens_all_the_same(string what, string obstacle)
    {
        // A folder below the test's own, so that an obstacle can take the place of the data folder
        // itself.
        var data = Path.Combine(folder.FullName, "Moltra");
        if (what != "the folder") Directory.CreateDirectory(data);
        var path = what switch { "the folder" => data, "the claim" => Path.Combine(data, "moltra.lock"), _ => Path.Combine(data, "moltra.log") };
        Obstacles.Make(obstacle, path);

        Obstacles.Within(() =>
        {
            using var opened = SaveFolder.TryOpen(data);
            Assert.NotNull(opened);
            opened.Log.Write(new LogEntry(LogChannel.Info, "the game"));
        });

        Assert.True(Directory.Exists(data));
        Assert.Equal(FileKind.File, FileKinds.Of(Path.Combine(data, "moltra.log")));
        // The entry is the last line of a regular log file, so logging works even where an
        // obstacle stood.
        Assert.EndsWith("[Info] the game", File.ReadAllLines(Path.Combine(data, "moltra.log"))[^1]);
        // In place of the log, a pipe or a device is moved to .old; a folder there, and whatever
        // stands for the data folder or the claim, goes to .damaged-1.
        Assert.True(FileKinds.Stands(path + (obstacle == Obstacles.Folder || what != "the log" ? ".damaged-1" : ".old")));
    }

    [Fact]
    public void A_folder_let_go_holds_the_last_batch_that_its_game_wrote()
    {
        using (var first = SaveFolder.TryOpen(folder.FullName))
        {
            var store = first!.Serve(new EngineOptions()).Store;
            store.Submit(Batch(("record", "area 3")));
            WaitUntil(() => store.StoredBatches == 1);
            // The writer rests after each commit, so this one is still waiting as the game quits.
            store.Submit(Batch(("last", 1L)));
        }

        // Read with SettingsFile and not through a new store, so that nothing is mended or written
        // before the look at the disk.
        Assert.Equal(new Dictionary<string, object> { ["record"] = "area 3", ["last"] = 1L }, new SettingsFile(Database, _ => { }).Read(_ => { }));
    }

    [Theory]
    [InlineData("Moltra")]
    [InlineData("Moltra/settings.db")]
    [InlineData("Moltra/settings.good.db")]
    [InlineData("Moltra/settings.db-journal")]
    [InlineData("Moltra/moltra.lock")]
    public void A_link_to_a_drive_that_is_not_there_refuses_the_start_touches_nothing_and_the_save_is_back_with_the_drive(string name)
    {
        var data = Path.Combine(folder.FullName, "Moltra");
        // A finished run, which leaves a save behind for the link to stand in front of.
        using (var first = SaveFolder.TryOpen(data)) first!.Serve(new EngineOptions()).Store.Submit(Batch(("record", "area 3")));
        var (link, drive) = (Path.Combine(folder.FullName, name), Path.Combine(folder.FullName, "drive"));
        var target = Path.Combine(drive, Path.GetFileName(name));
        Directory.CreateDirectory(drive);
        // What exists moves to the drive and is replaced by a link to it; Directory.Move takes
        // files as well as folders. A name that is not there, such as a journal, gets an empty
        // file as its target.
        if (FileKinds.Stands(link)) Directory.Move(link, target);
        else File.WriteAllBytes(target, []);
        var leadsTo = File.CreateSymbolicLink(link, target).LinkTarget;
        // Renaming the folder does what unmounting a drive would: the link stays, and its target
        // is gone.
        Directory.Move(drive, drive + ".unmounted");
        var before = Tree();

        // Types derived from LinkToNowhereException pass too, since exactMatch is false.
        var refusal = Assert.IsType<LinkToNowhereException>(Record.Exception(() => SaveFolder.TryOpen(data)), exactMatch: false);

        Assert.Equal(before, Tree());
        Assert.Contains($"{link} is a link to {target}, where nothing is", refusal.Message);
        Directory.Move(drive + ".unmounted", drive);
        // With the drive back under its name, the record is read through the link, so the refused
        // start cost nothing.
        using (var back = SaveFolder.TryOpen(data)) Assert.Equal("area 3", back!.Serve(new EngineOptions()).Store.Load()["record"]);
        // SQLite opens no journal through a link, so once the link leads somewhere it is kept aside, still leading there.
        Assert.Equal(leadsTo, new FileInfo(name.EndsWith("-journal", StringComparison.Ordinal) ? link + ".damaged-1" : link).LinkTarget);
    }

    /// <summary>Everything below the test's folder, links as links, with what each holds, but for the log.</summary>
    List<string> Tree() =>
    [
        .. folder.EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Where(entry => entry.Name != "moltra.log")
            .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
            .Select(entry => entry.LinkTarget is { } target ? $"{entry.FullName} -> {target}"
                : entry is FileInfo file ? Describe(file) : entry.FullName),
    ];

    /// <summary>Each file in the folder with its length, its last change and its bytes, but for those of the claim.</summary>
    List<string> Snapshot() => [.. folder.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal).Select(Describe)];

    static string Describe(FileInfo file) =>
        $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks} "
        + (file.Name == "moltra.lock" ? "" : Convert.ToHexString(File.ReadAllBytes(file.FullName)));

    /// <summary>
    /// Pairs go in by key, so the last of two with the same key would win; a null value asks for
    /// deletion.
    /// </summary>
    static SettingsBatch Batch(params (string Key, object? Value)[] changes)
    {
        var batch = new SettingsBatch();
        foreach (var (key, value) in changes) batch.Changes[key] = value;
        return batch;
    }

    /// <summary>
    /// Changes run through the reader as well: they give no rows, and the empty answer is dropped.
    /// </summary>
    void Execute(string sql) => Query(sql);

    static int Triggers(string path)
    {
        // Opened read-only, so that counting cannot change the file kept aside.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'trigger'", connection);
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    List<string> Query(string sql)
    {
        // Without pooling, disposing the connection lets go of the file, which the tests go on to
        // delete or which the store moves aside.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        // Takes the first column of each row as text, so a test that wants two joins them in its
        // SQL.
        var answer = new List<string>();
        while (rows.Read()) answer.Add(Convert.ToString(rows.GetValue(0), CultureInfo.InvariantCulture) ?? "");
        return answer;
    }

    /// <summary>
    /// The limit turns a write that never comes into a failed test instead of one that hangs.
    /// </summary>
    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    /// <summary>A store whose game has read and checked what it keeps, as every run does that reaches the game.</summary>
    DiskSettings Open(bool vouched = true)
    {
        var store = new DiskSettings(folder.FullName, logged.Enqueue);
        // Without this call the run's values would not reach the good copy, on which many of these
        // tests rely.
        if (vouched) store.Vouch();
        return store;
    }

    void Save(params (string Key, object? Value)[] changes)
    {
        using var store = Open();
        // Submit returns before the batch is on the disk; disposing the store as the method ends
        // waits for it, so callers may touch the files right away.
        store.Submit(Batch(changes));
    }

    Dictionary<string, object> Load()
    {
        // Opens the store as a run would, so a damaged or missing file is dealt with here too, and
        // this is more than a look at the disk.
        using var store = Open();
        return store.Load();
    }
}
