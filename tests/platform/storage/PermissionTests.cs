/*
 * Runs the game's save folder with one file or folder closed by its mode, and checks what the next
 * start makes of it: it plays on, sets the file aside, or refuses with a message that names the
 * cause. What a mode has to bind goes through OrdinaryUser.Run, on a thread that gives up root
 * where it has it, because root passes mode checks. The usual path is Play for a healthy first
 * run, a change of mode, then Open or SaveFolder.TryOpen.
 */
using System.Runtime.Versioning;
using static Moltra.Tests.FolderRuns;
namespace Moltra.Tests;

// A save in a folder of the player's own, with a file that the player may not read or write for its mode.
[UnsupportedOSPlatform("windows")]
public sealed class PermissionTests : IDisposable
{
    /// <summary>
    /// Mode 777, so that the step's user can create the save in it even where root made the folder.
    /// </summary>
    readonly DirectoryInfo root = OrdinaryUser.Folder();

    string Data => Path.Combine(root.FullName, "Moltra");
    string Database => Path.Combine(Data, "settings.db");

    /// <summary>
    /// Goes through OrdinaryUser.Delete because tests leave modes such as 000 and 555 behind, which
    /// would stop a plain delete by an ordinary user.
    /// </summary>
    public void Dispose() => OrdinaryUser.Delete(root);

    [Theory]
    [InlineData(0x124, "mode 444")]
    [InlineData(0, "mode 000")]
    public void A_store_that_the_player_may_not_use_is_kept_aside_as_it_is_and_play_goes_on_in_a_fresh_one(int mode, string told) =>
        OrdinaryUser.Run(() =>
        {
            // Guards the premise: as root the modes below would forbid nothing, and the test would
            // prove nothing.
            Assert.False(Environment.IsPrivilegedProcess && Environment.UserName == "root");
            Play(("record", "area 3"));
            // Read before the mode changes, as mode 000 would refuse it afterwards.
            var before = File.ReadAllBytes(Database);
            File.SetUnixFileMode(Database, (UnixFileMode)mode);

            // The good copy holds what the store does: the run before renewed it as it quit.
            const string expected = "area 3";
            using (var folder = Open())
            {
                var store = folder.Serve(new EngineOptions()).Store;
                Assert.Equal(expected, store.Load()["record"]);
                var last = store.Submit(Batch(("played", 1L)));
                // Submit returns before the batch is on disk, so the test waits until the store
                // reports that batch's number.
                Assert.True(SpinWait.SpinUntil(() => store.StoredBatches == last, TimeSpan.FromMinutes(1)), "The batch was never stored.");
                Assert.Equal(StoreTrouble.None, store.Trouble);
            }

            // For 0x124, which is octal 444, the line reads "may not be written ... mode 444"; for
            // 0 it reads "may not be read ... mode 000".
            Assert.Contains(
                $"settings.db may not be {(mode == 0 ? "read" : "written")} by this user: it belongs to {Environment.UserName}, {told}.",
                File.ReadAllText(Path.Combine(Data, "moltra.log")));

            // 0x180 is octal 600. The step's user owns the kept file and so may change its mode,
            // whatever it is, before reading it.
            File.SetUnixFileMode(Database + ".damaged-1", (UnixFileMode)0x180);
            Assert.Equal(before, File.ReadAllBytes(Database + ".damaged-1"));
            using (var folder = Open())
            {
                Assert.Equal(new Dictionary<string, object> { ["record"] = expected, ["played"] = 1L }, folder.Serve(new EngineOptions()).Store.Load());
            }
        });

    [Fact]
    public void A_claim_that_the_player_may_not_open_refuses_the_start_and_says_whose_it_is_and_what_to_do() =>
        OrdinaryUser.Run(() =>
        {
            Play(("record", "area 3"));
            var claim = Path.Combine(Data, "moltra.lock");
            File.SetUnixFileMode(claim, 0);

            var refusal = Assert.Throws<IOException>(() => SaveFolder.TryOpen(Data));

            Assert.Equal(
                $"moltra.lock, which tells whether another copy is running, may not be opened by this user ({Environment.UserName}): it "
                + $"belongs to {Environment.UserName}, mode 000. If no other copy is running, delete it or make it yours "
                + $"(sudo chown {Environment.UserName} \"{claim}\"), and start again.",
                refusal.Message);
            // The refused start has left the claim's mode alone.
            Assert.Equal(0, (int)File.GetUnixFileMode(claim));
        });

    [Fact]
    public void A_folder_that_takes_no_new_files_and_holds_no_claim_plays_and_says_which_folder_is_to_blame() =>
        OrdinaryUser.Run(() =>
        {
            Play(("record", "area 3"));
            // The claim has to go before the folder's mode changes, since deleting a file needs
            // write permission on its folder.
            File.Delete(Path.Combine(Data, "moltra.lock"));
            // 0x16D is octal 555: files can be listed and opened, but none created, renamed or
            // deleted.
            File.SetUnixFileMode(Data, (UnixFileMode)0x16D);

            using var folder = Open();
            var store = folder.Serve(new EngineOptions()).Store;
            Assert.Equal("area 3", store.Load()["record"]);
            store.Submit(Batch(("played", 1L)));
            // Waits for trouble rather than for a stored batch, because the failure shows only
            // some time after Submit has returned.
            Assert.True(SpinWait.SpinUntil(() => store.Trouble != StoreTrouble.None, TimeSpan.FromMinutes(1)));

            Assert.Equal(StoreTrouble.ReadOnly, store.Trouble);
            Assert.Equal($"the save folder Moltra belongs to {Environment.UserName}, mode 555", store.TroubleCause);
        });

    [Fact]
    public void A_store_that_links_into_a_folder_the_player_may_not_enter_refuses_the_start_and_says_so()
    {
        // Made outside OrdinaryUser.Run, so under root the locked folder belongs to root and the
        // step's user cannot reopen it; otherwise mode 000 alone keeps that user out.
        var locked = Directory.CreateDirectory(Path.Combine(root.FullName, "locked"));
        Directory.CreateDirectory(Data);
        File.CreateSymbolicLink(Database, Path.Combine(locked.FullName, "settings.db"));
        File.SetUnixFileMode(locked.FullName, 0);
        try
        {
            OrdinaryUser.Run(() =>
            {
                var refusal = Assert.Throws<LinkToNowhereException>(() => SaveFolder.TryOpen(Data));
                Assert.StartsWith($"{Database} is a link to {locked.FullName}/settings.db, which this user may not reach.", refusal.Message);
                Assert.Equal(Path.Combine(locked.FullName, "settings.db"), new FileInfo(Database).LinkTarget);
            });
        }
        finally
        {
            // Runs even when an assertion in the step fails, since Run rethrows it here, and lets
            // Dispose enter the folder again.
            File.SetUnixFileMode(locked.FullName, (UnixFileMode)0x1C0);
        }
    }

    SaveFolder Open() => FolderRuns.Open(Data);

    /// <summary>A run that stores the batch and quits, as a player's does.</summary>
    void Play(params (string Key, object? Value)[] changes) => FolderRuns.Play(Data, vouch: true, changes);
}
