namespace Moltra.Tests;

// The log file of a data folder, which is all that a player has to send with a report of a fault.
public sealed class SaveFolderLogTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("moltra-");

    string Data => Path.Combine(root.FullName, "Moltra");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void What_was_kept_aside_as_the_folder_opened_and_what_the_run_logs_both_reach_the_log_file()
    {
        Directory.CreateDirectory(Path.Combine(Data, "moltra.lock"));
        Directory.CreateDirectory(Path.Combine(Data, "store-ledger.json"));
        using (var folder = SaveFolder.TryOpen(Data)!)
        using (var run = new TestRun(folder.Serve))
        {
            Assert.Null(DataFiles.ReadText("store-ledger.json"));
        }

        var log = File.ReadAllText(Path.Combine(Data, "moltra.log"));
        Assert.Contains("[Warning] moltra.lock was no regular file; it is kept as moltra.lock.damaged-1.\n", log);
        Assert.Contains("[Error] The file store-ledger.json is left out: it is no regular file.\n", log);
    }
}
