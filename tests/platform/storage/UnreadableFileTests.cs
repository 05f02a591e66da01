using System.Runtime.Versioning;

namespace Moltra.Tests;

// Files of the player's that the player may read but not write, or write but not read, as a run with sudo or a copy from
// elsewhere leaves them: what the game cannot read is kept aside before it writes anew, and what it can read is never lost.
[UnsupportedOSPlatform("windows")]
public sealed class UnreadableFileTests : IDisposable
{
    const string Ledger = "store-ledger.json";

    readonly DirectoryInfo root = OrdinaryUser.Folder();

    string Data => Path.Combine(root.FullName, "Moltra");

    public void Dispose() => OrdinaryUser.Delete(root);

    [Theory]
    [InlineData("444", true)]
    [InlineData("200", false)]
    [InlineData("000", false)]
    public void A_stand_in_file_that_may_not_be_read_reads_as_none_and_is_kept_aside_before_it_is_written_anew(string mode, bool readable) =>
        OrdinaryUser.Run(() =>
        {
            using var run = new TestRun();
            var path = DataFiles.PathOf(Ledger);
            Assert.True(DataFiles.WriteText(Ledger, "the purchases so far"));
            File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32(mode, 8));
            var why = $"it belongs to {Environment.UserName}, mode {mode}";

            Assert.Equal(readable ? "the purchases so far" : null, DataFiles.ReadText(Ledger));
            Assert.True(DataFiles.WriteText(Ledger, "a later purchase"));

            Assert.Equal("a later purchase", DataFiles.ReadText(Ledger));
            Assert.Equal(readable, !File.Exists(path + ".damaged-1"));
            if (readable)
            {
                Assert.DoesNotContain(run.Logged, entry => entry.Channel is LogChannel.Warning or LogChannel.Error);
                return;
            }

            Assert.True(run.HasLogged($"The file {Ledger} cannot be used: this user may not read it: {why}."));
            Assert.True(run.HasLogged(
                $"{Ledger} in the data folder may not be read by this user: {why}. It is kept as {Ledger}.damaged-1."));
            File.SetUnixFileMode(path + ".damaged-1", (UnixFileMode)0x180);
            Assert.Equal("the purchases so far", File.ReadAllText(path + ".damaged-1"));
        });

    [Fact]
    public void A_store_that_may_be_read_but_not_written_gives_its_newer_progress_to_the_next_run() =>
        OrdinaryUser.Run(() =>
        {
            Play(vouch: true, ("record", "area 3"));
            // A run that never vouched for what it read leaves the good copy a step behind the store.
            Play(vouch: false, ("record", "area 4"));
            var database = Path.Combine(Data, "settings.db");
            File.SetUnixFileMode(database, (UnixFileMode)0x124);

            Play(vouch: true, ("played", 1L));

            using var folder = SaveFolder.TryOpen(Data)!;
            var expected = new Dictionary<string, object> { ["record"] = "area 4", ["played"] = 1L };
            Assert.Equal(expected, folder.Serve(new EngineOptions()).Store.Load());
        });

    /// <summary>A run that stores the batch and quits, as a player's does.</summary>
    void Play(bool vouch, params (string Key, object? Value)[] changes) => FolderRuns.Play(Data, vouch, changes);
}
