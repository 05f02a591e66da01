using System.Runtime.Versioning;

namespace Moltra.Tests;

// A file of the stand-ins that may not be replaced keeps what it held, and no draft of the write that failed stays beside it.
[UnsupportedOSPlatform("windows")]
public sealed class UnreplaceableDataFileTests
{
    [NeedsFlagsTheory]
    [InlineData("store-ledger.json")]
    [InlineData("userPic.png")]
    public void A_write_that_cannot_take_the_files_place_leaves_no_draft(string name)
    {
        using var run = new TestRun();
        Assert.True(DataFiles.WriteText(name, "first"));
        var path = DataFiles.PathOf(name);
        FileRights.Chattr("+i", path);
        try
        {
            Assert.False(DataFiles.WriteText(name, "second"));

            Assert.Equal("first", DataFiles.ReadText(name));
            Assert.Equal([name], Directory.EnumerateFileSystemEntries(run.DataFolder).Select(entry => Path.GetFileName(entry)));
        }
        finally
        {
            FileRights.Chattr("-i", path);
        }
    }
}
