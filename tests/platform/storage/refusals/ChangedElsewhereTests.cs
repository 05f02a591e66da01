/*
 * Swaps the store of a running game for an older save and checks that the game notices, keeps the
 * intruder as settings.db.changed-1 and writes its own state back. OlderSave prepares the foreign
 * file, Stored commits batches one at a time, Put makes the swap, and Read looks at the results
 * through copies. Two further tests hold the other side: the game's own commits raise no such
 * alarm, and StoreMark, which describes a file by inode, size and modification time, agrees with
 * the system's stat.
 */
using System.Globalization;
using static Moltra.Tests.FolderRuns;

namespace Moltra.Tests;

// Another program puts an older save in the place of the store while the game runs, as a restored backup or a sync tool does: the
// store then holds the running game's whole state again, and what the program put there is kept aside.
public sealed class ChangedElsewhereTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("moltra-");

    string Data => Path.Combine(root.FullName, "Moltra");
    string Database => Path.Combine(Data, "settings.db");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// The state at the end of all four cases. Types count in the comparison: "300" is text and 2L
    /// a long.
    /// </summary>
    static Dictionary<string, object> Running => new() { ["area"] = "area 3", ["money"] = "300", ["played"] = 2L };

    [Theory]
    [InlineData("copied over it", "before the next commit")]
    [InlineData("renamed over it", "before the next commit")]
    [InlineData("copied over it", "before quitting")]
    [InlineData("renamed over it", "before quitting")]
    public void The_store_holds_the_running_game_again_and_the_older_save_is_kept_aside(string how, string when)
    {
        var older = OlderSave();
        var logged = new List<string>();
        using (var folder = Open())
        {
            var store = folder.Serve(new EngineOptions { LogSink = entry => logged.Add(entry.Text) }).Store;
            store.Load();
            store.Vouch();
            Stored(store, ("area", "area 3"), ("money", "300"), ("played", 1L));
            // Here the second batch is stored before the swap, so no commit follows it and only
            // closing the folder can discover the change.
            if (when == "before quitting") Stored(store, ("played", 2L));
            // Puts a gap between the game's last write and the other program's, so that both do
            // not fall on the same tick of the file system's clock.
            Thread.Sleep(10);
            Put(older, how);
            if (when == "before the next commit") Stored(store, ("played", 2L));
        }

        // Put only ever copies the older save, so it is still there to compare byte for byte.
        Assert.Equal(File.ReadAllBytes(older), File.ReadAllBytes(Database + ".changed-1"));
        Assert.False(File.Exists(Database + ".changed-2"));
        Assert.Equal(Running, Read(Database));
        // The good copy must hold the running state too, not the older save that stood in the
        // store for a while.
        Assert.Equal(Running, Read(Path.Combine(Data, "settings.good.db")));
        var told = File.ReadAllLines(Path.Combine(Data, "moltra.log")).Where(line => line.Contains("another program", StringComparison.Ordinal));
        // Exactly one line may tell of it. Cutting after the first "] " drops what the log puts
        // before the message.
        Assert.Equal(
            ["settings.db was changed or replaced by another program since the game last saved: what it holds is kept as settings.db.changed-1, and the game's own state is written in its place."],
            told.Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void The_games_own_commits_are_never_taken_for_another_programs()
    {
        using (var folder = Open())
        {
            var store = folder.Serve(new EngineOptions()).Store;
            store.Load();
            store.Vouch();
            // Each batch is waited for, which makes thirty separate commits, each a chance to
            // mistake the game's own write for a foreign one.
            for (var played = 1L; played <= 30; played++) Stored(store, ("played", played));
        }

        // No settings.db.changed-1 and no moltra.log either.
        Assert.Equal(["moltra.lock", "settings.db", "settings.good.db"], Directory.EnumerateFileSystemEntries(Data).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_mark_of_a_file_is_what_the_system_tells_of_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var path = Path.Combine(root.FullName, "file");
        File.WriteAllText(path, new string('x', 12345));
        // Prints inode, size, modification time in seconds, and the same time in readable form. -L
        // follows links.
        using var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-L", "-c", "%i %s %Y %y", path]) { RedirectStandardOutput = true })!;
        // The readable time contains spaces itself, so told[3] is the date, told[4] the time of
        // day with its fraction, and told[5] the zone.
        var told = stat.StandardOutput.ReadToEnd().Split(' ');
        stat.WaitForExit();

        var mark = StoreMark.Of(path)!.Value;
        Assert.Equal((told[0], told[1], told[2]), (mark.Inode.ToString(CultureInfo.InvariantCulture), mark.Size.ToString(CultureInfo.InvariantCulture), mark.ModifiedSeconds.ToString(CultureInfo.InvariantCulture)));
        // Nine digits keep the leading zeros: a time ending in .000000042 matches a mark of 42
        // nanoseconds, written as 000000042.
        Assert.Equal(told[4].Split('.')[1][..9], mark.ModifiedNanoseconds.ToString("D9", CultureInfo.InvariantCulture));
    }

    /// <summary>A save of an earlier day, at area 2.</summary>
    string OlderSave()
    {
        var folder = Path.Combine(root.FullName, "backup");
        using (var save = SaveFolder.TryOpen(folder)!)
        {
            var store = save.Serve(new EngineOptions()).Store;
            store.Load();
            // Not waited for: the folder closes at the end of this block, before the path is
            // returned, so the file is at rest when Put copies it.
            store.Submit(Batch(("area", "area 2"), ("money", "200")));
        }

        return Path.Combine(folder, "settings.db");
    }

    /// <summary>
    /// Copying writes new content under the existing name, while renaming puts another file, with
    /// its own inode, in its place. The temporary file lies in the same folder, so the move is a
    /// plain rename.
    /// </summary>
    void Put(string older, string how)
    {
        if (how == "copied over it")
        {
            File.Copy(older, Database, overwrite: true);
            return;
        }

        File.Copy(older, Database + ".sync-tmp");
        File.Move(Database + ".sync-tmp", Database, overwrite: true);
    }

    /// <summary>What a store holds, read as the next start reads it, from a copy, so that nothing of it changes.</summary>
    Dictionary<string, object> Read(string path)
    {
        // A folder of its own for each call, as a test reads two files. The copy is named
        // settings.db whatever its source, and no good copy lies beside it, so the result comes
        // from this file alone.
        var copy = Path.Combine(root.FullName, "read", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.Copy(path, Path.Combine(copy, "settings.db"));
        using var save = SaveFolder.TryOpen(copy)!;
        return save.Serve(new EngineOptions()).Store.Load();
    }

    SaveFolder Open() => FolderRuns.Open(Data);

    static void Stored(ISettingsBackend store, params (string Key, object? Value)[] changes)
    {
        // Waiting for equality works because the next batch is submitted only after this one is
        // stored, so the number cannot run past it.
        var last = store.Submit(Batch(changes));
        Assert.True(SpinWait.SpinUntil(() => store.StoredBatches == last, TimeSpan.FromSeconds(30)), "The batch was never stored.");
    }
}
