using System.Runtime.Versioning;
using static Moltra.Tests.FolderRuns;

namespace Moltra.Tests;

// A disk that has room for the game's new store but not for the copy of the old one that it keeps: nothing half-written stays.
[UnsupportedOSPlatform("windows")]
public sealed class FullDiskTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("moltra-");

    string Data => Path.Combine(root.FullName, "Moltra");

    public void Dispose() => root.Delete(recursive: true);

    [NeedsSmallDiskFact]
    public void A_damaged_store_too_large_to_copy_leaves_no_draft_of_its_copy_and_is_kept_once_there_is_room()
    {
        using var disk = new SmallDisk(Data, kilobytes: 512);
        Play(("record", "area 3"));
        var damaged = new byte[200_000];
        new Random(1).NextBytes(damaged);
        File.WriteAllBytes(Path.Combine(Data, "settings.db"), damaged);
        disk.Leave(kilobytes: 80);

        using (var folder = Open())
        {
            var store = folder.Serve(new EngineOptions()).Store;
            Assert.Equal("area 3", store.Load()["record"]);
            store.Submit(Batch(("played", 1L)));
            Assert.True(SpinWait.SpinUntil(() => store.Trouble != StoreTrouble.None, TimeSpan.FromSeconds(30)), "The disk never refused.");
            Assert.Equal(StoreTrouble.DiskFull, store.Trouble);
        }

        Assert.DoesNotContain(Directory.EnumerateFiles(Data), file => file.Contains(".new", StringComparison.Ordinal));
        disk.Leave(kilobytes: null);
        Play(("played", 1L));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Data, "settings.db.damaged-1")));
        Assert.False(File.Exists(Path.Combine(Data, "settings.db.damaged-2")));
    }

    SaveFolder Open() => FolderRuns.Open(Data);

    /// <summary>A run that stores the batch and quits, as a player's does.</summary>
    void Play(params (string Key, object? Value)[] changes) => FolderRuns.Play(Data, vouch: true, changes);
}
