/*
 * Each refusal test plays a run to create the store, takes away the right to write it, and keeps a
 * second run open through Troubled while its commits fail. It then mends the file under that open
 * run, submits one more batch through Stored, and reopens the folder to compare what was saved
 * with Session. Files checks along the way that no draft or copy was left. The last test instead
 * plants leftover drafts and checks that opening the folder removes them.
 */
using System.Runtime.Versioning;
using static Moltra.Tests.FolderRuns;

namespace Moltra.Tests;

// A store that its player may read but neither write nor replace: it stays as it is, play goes on in memory, and all of it is saved
// at the first commit once the player has mended it, while the game runs.
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableStoreTests : IDisposable
{
    readonly DirectoryInfo root = OrdinaryUser.Folder();

    string Data => Path.Combine(root.FullName, "Moltra");
    string Database => Path.Combine(Data, "settings.db");
    string GoodCopy => Path.Combine(Data, "settings.good.db");

    public void Dispose()
    {
        // Flagged files cannot be deleted, so the flags go first; the existence check covers a
        // test that failed before it made the folder.
        if (FileRights.NoFlags is null)
            foreach (var file in Directory.EnumerateFileSystemEntries(root.FullName, "*", SearchOption.AllDirectories).Prepend(Data).Where(Path.Exists))
                FileRights.Chattr("-i", file);
        OrdinaryUser.Delete(root);
    }

    [NeedsFlagsTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_immutable_store_is_never_copied_or_drafted_and_takes_the_whole_session_once_the_flag_is_lifted(bool asPlayer)
    {
        // The immutable flag stops root as well, so the refusal is the same whether or not the
        // steps run as the player.
        Run(asPlayer, () => Play(("record", "area 3")));
        FileRights.Chattr("+i", Database);
        FileRights.Chattr("+i", GoodCopy);

        var folder = Run(asPlayer, () => Troubled(Open(), seconds: 3));
        var store = folder.Serve(new EngineOptions()).Store;
        Assert.Equal(StoreTrouble.ReadOnly, store.Trouble);
        Assert.Equal("settings.db is marked immutable", store.TroubleCause);
        Assert.Equal($"sudo chattr -i \"{Database}\"", store.TroubleMend);
        // The exact list rules out .new drafts and .damaged copies after three seconds of failed
        // commits.
        Assert.Equal(["moltra.lock", "moltra.log", "settings.db", "settings.good.db"], Files());

        // Only the database is mended here; the good copy stays immutable, so the commit has to
        // succeed without it.
        FileRights.Chattr("-i", Database);
        Stored(store, ("later", (object?)2L));
        folder.Dispose();

        Assert.Equal(["moltra.lock", "moltra.log", "settings.db", "settings.good.db"], Files());
        var log = File.ReadAllLines(Path.Combine(Data, "moltra.log"));
        // Many commits failed meanwhile, yet each of the two causes may stand in the log only
        // once.
        Assert.Single(log, line => line.Contains("Progress cannot be saved, as settings.db is marked immutable", StringComparison.Ordinal));
        Assert.Single(log, line => line.Contains(
            $"settings.good.db cannot be written: settings.good.db is marked immutable; sudo chattr -i \"{GoodCopy}\" mends it", StringComparison.Ordinal));
        FileRights.Chattr("-i", GoodCopy);
        Assert.Equal(Session, Run(asPlayer, () => { using var again = Open(); return again.Serve(new EngineOptions()).Store.Load(); }));
    }

    [AsRootFact]
    public void A_store_left_to_root_in_a_shared_folder_stays_as_it_is_until_the_player_owns_it()
    {
        Directory.CreateDirectory(Data);
        // 0x3FF is mode 1777: anyone may create files, but the sticky bit lets only a file's
        // owner, the folder's owner or root rename or delete it.
        File.SetUnixFileMode(Data, (UnixFileMode)0x3FF);
        // This run is not handed to the ordinary user, so its files belong to root; mode 0644
        // (0x1A4) then leaves the player able only to read them.
        Play(("record", "area 3"));
        foreach (var file in Directory.EnumerateFiles(Data)) File.SetUnixFileMode(file, (UnixFileMode)0x1A4);
        var before = File.ReadAllBytes(Database);

        var folder = Run(asPlayer: true, () => Troubled(Open(), seconds: 3));
        var store = folder.Serve(new EngineOptions()).Store;
        Assert.Equal("settings.db belongs to root, and the folder Moltra (mode 1777) lets only a file's owner replace it", store.TroubleCause);
        Assert.Equal($"sudo chown nobody \"{Database}\"", store.TroubleMend);
        Assert.Equal(before, File.ReadAllBytes(Database));
        Assert.Equal(["moltra.lock", "moltra.log", "settings.db", "settings.good.db"], Files());

        // Ownership alone is enough, as 0644 lets the owner write and the sticky folder lets the
        // owner replace the file.
        FileRights.Chown("nobody", Database);
        Stored(store, ("later", (object?)2L));
        folder.Dispose();
        Assert.Equal(["moltra.lock", "moltra.log", "settings.db", "settings.good.db"], Files());
        Assert.Equal(Session, Run(asPlayer: true, () => { using var again = Open(); return again.Serve(new EngineOptions()).Store.Load(); }));
    }

    [Fact]
    public void A_draft_that_an_earlier_run_left_is_gone_at_the_next_start() => OrdinaryUser.Run(() =>
    {
        Play(("record", "area 3"));
        File.WriteAllText(Database + ".new", "half a draft");
        File.WriteAllText(GoodCopy + ".new", "half a draft");
        File.WriteAllText(GoodCopy + ".new-journal", "half a journal");
        File.WriteAllText(Database + ".damaged-1.new", "half a copy");
        File.WriteAllText(Database + ".changed-2.new", "half a copy");
        File.WriteAllText(GoodCopy + ".damaged-1.new", "half a copy");

        // Opening and closing must do the sweeping by itself: no store is served or loaded here.
        using (Open())
        {
        }

        Assert.Equal(["moltra.lock", "settings.db", "settings.good.db"], Files());
    });

    /// <summary>
    /// One entry from each phase: the first run, the time of refusal, and after the mend. A missing
    /// "played" would mean that progress held in memory was lost.
    /// </summary>
    static Dictionary<string, object> Session => new() { ["record"] = "area 3", ["played"] = 1L, ["later"] = 2L };

    /// <summary>
    /// OrdinaryUser.Run takes an action without a result, so the answer is carried out through a
    /// captured variable.
    /// </summary>
    static T Run<T>(bool asPlayer, Func<T> step)
    {
        if (!asPlayer) return step();
        var answer = default(T);
        OrdinaryUser.Run(() => answer = step());
        return answer!;
    }

    static void Run(bool asPlayer, Action step) => Run(asPlayer, () => { step(); return 0; });

    /// <summary>Plays on for a while against a store that refuses, so that every commit of that time tries it anew.</summary>
    static SaveFolder Troubled(SaveFolder folder, int seconds)
    {
        var store = folder.Serve(new EngineOptions()).Store;
        Assert.Equal("area 3", store.Load()["record"]);
        store.Vouch();
        store.Submit(Batch(("played", 1L)));
        Assert.True(SpinWait.SpinUntil(() => store.Trouble != StoreTrouble.None, TimeSpan.FromSeconds(30)), "The store never refused.");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return folder;
    }

    /// <summary>
    /// Submit returns the count that StoredBatches reaches once this batch is stored. The wait
    /// looks for equality, so this has to be the last batch submitted.
    /// </summary>
    static void Stored(ISettingsBackend store, params (string Key, object? Value)[] changes)
    {
        var last = store.Submit(Batch(changes));
        Assert.True(SpinWait.SpinUntil(() => store.StoredBatches == last, TimeSpan.FromSeconds(30)), "The batch was never stored.");
        Assert.Equal(StoreTrouble.None, store.Trouble);
    }

    List<string> Files() => [.. Directory.EnumerateFileSystemEntries(Data).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    SaveFolder Open() => FolderRuns.Open(Data);

    /// <summary>A run that stores the batch and quits, as a player's does.</summary>
    void Play(params (string Key, object? Value)[] changes) => FolderRuns.Play(Data, vouch: true, changes);
}
