/*
 * Lets an ordinary user play a first run so that a store exists, puts an access list or the
 * immutable flag on the folder or the database from outside that user's run, then has the same
 * user open the folder again. One test reads cause and mend from the store's properties, the other
 * looks for the cause in moltra.log. Dispose has to lift whatever was set before the folder can be
 * deleted.
 */
using System.Runtime.Versioning;
using static Moltra.Tests.FolderRuns;

namespace Moltra.Tests;

// Where the mode allows a write that an access list or the immutable flag forbids, the game blames the list or the flag, never the
// owner and the mode, and names the command that lifts it.
[UnsupportedOSPlatform("windows")]
public sealed class RefusalReasonTests : IDisposable
{
    readonly DirectoryInfo root = OrdinaryUser.Folder();

    string Data => Path.Combine(root.FullName, "Moltra");
    string Database => Path.Combine(Data, "settings.db");

    public void Dispose()
    {
        // The flag goes first, as an immutable folder also refuses changes to its access list and
        // the removal of its files.
        if (FileRights.NoFlags is null && Directory.Exists(Data)) FileRights.Chattr("-i", Data);
        if (FileRights.NoAccessLists is null && Directory.Exists(Data)) FileRights.Setfacl("-R", "-b", Data);
        OrdinaryUser.Delete(root);
    }

    [NeedsFlagsAndListsTheory]
    [InlineData("an access list", "the save folder Moltra has an access list that forbids it", "sudo setfacl -m u:nobody:rwx \"DATA\"")]
    [InlineData("the immutable flag", "the save folder Moltra is marked immutable", "sudo chattr -i \"DATA\"")]
    public void A_folder_that_takes_no_files_for_a_list_or_a_flag_is_told_so(string what, string cause, string mend)
    {
        Directory.CreateDirectory(Data);
        // 0x1FF is mode 0777, so the mode bits forbid nothing and only the list or the flag can be
        // to blame.
        File.SetUnixFileMode(Data, (UnixFileMode)0x1FF);
        OrdinaryUser.Run(() => Play(("record", "area 3")));
        File.Delete(Path.Combine(Data, "moltra.lock"));
        if (what == "an access list") FileRights.Setfacl("-m", "u:nobody:r-x", Data);
        else FileRights.Chattr("+i", Data);

        OrdinaryUser.Run(() =>
        {
            using var folder = Open();
            var store = folder.Serve(new EngineOptions()).Store;
            Assert.Equal("area 3", store.Load()["record"]);
            store.Submit(Batch(("played", 1L)));
            Assert.True(SpinWait.SpinUntil(() => store.Trouble != StoreTrouble.None, TimeSpan.FromSeconds(30)), "The store never refused.");

            Assert.Equal((cause, mend.Replace("DATA", Data, StringComparison.Ordinal)), (store.TroubleCause, store.TroubleMend));
        });
    }

    [NeedsFlagsAndListsTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_a_list_forbids_is_kept_aside_once_and_the_log_blames_the_list(bool forTheGroup)
    {
        OrdinaryUser.Run(() => Play(("record", "area 3")));
        FileRights.Chown("root:root", Database);
        File.SetUnixFileMode(Database, (UnixFileMode)0x1B6);
        // An entry that names the user or its group is settled before the one for others, so
        // read-only wins although 0x1B6 is mode 0666.
        FileRights.Setfacl("-m", forTheGroup ? "g:nogroup:r" : "u:nobody:r", Database);

        OrdinaryUser.Run(() =>
        {
            using (var folder = Open())
            {
                var store = folder.Serve(new EngineOptions()).Store;
                store.Load();
                var last = store.Submit(Batch(("played", 1L)));
                // The folder itself still takes files, so the batch can be stored in a new
                // settings.db while the refused one is kept as .damaged-1.
                Assert.True(SpinWait.SpinUntil(() => store.StoredBatches == last, TimeSpan.FromSeconds(30)), "The batch was never stored.");
            }

            Assert.Contains(
                "settings.db may not be written by this user: it has an access list that forbids it.",
                File.ReadAllText(Path.Combine(Data, "moltra.log")));
            Assert.True(File.Exists(Database + ".damaged-1"));
            Assert.False(File.Exists(Database + ".damaged-2"));
        });
    }

    SaveFolder Open() => FolderRuns.Open(Data);

    /// <summary>A run that stores the batch and quits, as a player's does.</summary>
    void Play(params (string Key, object? Value)[] changes) => FolderRuns.Play(Data, vouch: true, changes);
}
