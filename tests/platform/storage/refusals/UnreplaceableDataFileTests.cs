using System.Runtime.Versioning;

namespace Moltra.Tests;

// A file of the stand-ins that may not be replaced or added to keeps what it held, and no draft of the write that failed stays
// beside it. The log says once what forbids it and what mends it, however often the game tries, and the first write after the
// mend goes through.
[UnsupportedOSPlatform("windows")]
public sealed class UnreplaceableDataFileTests
{
    [NeedsFlagsTheory]
    [InlineData("store-ledger.json", false, "it cannot be replaced, as store-ledger.json is marked immutable")]
    [InlineData("userPic.png", false, "it cannot be replaced, as userPic.png is marked immutable")]
    [InlineData("events.jsonl", true, "this user may not write it, nor keep it aside: it is marked immutable")]
    [InlineData("test.txt", true, "this user may not write it, nor keep it aside: it is marked immutable")]
    public void A_file_that_cannot_be_written_keeps_what_it_held_and_is_told_once_with_its_mend(string name, bool appended, string why)
    {
        using var run = new TestRun();
        bool Write(string text) => appended ? DataFiles.AppendLine(name, text, 1 << 20) : DataFiles.WriteText(name, text);
        Assert.True(Write("first"));
        var (path, held) = (DataFiles.PathOf(name), DataFiles.ReadText(name));
        FileRights.Chattr("+i", path);
        try
        {
            Assert.All(Enumerable.Range(0, 3), _ => Assert.False(Write("second")));

            Assert.Equal(held, DataFiles.ReadText(name));
            Assert.Equal([name], Directory.EnumerateFileSystemEntries(run.DataFolder).Select(entry => Path.GetFileName(entry)));
            var told = Assert.Single(run.Logged, entry => entry.Channel is LogChannel.Warning or LogChannel.Error);
            Assert.Equal($"The file {name} cannot be used: {why}. sudo chattr -i \"{path}\" mends it.", told.Text);
        }
        finally
        {
            FileRights.Chattr("-i", path);
        }

        Assert.True(Write("third"));
        Assert.EndsWith("third", DataFiles.ReadText(name)!.TrimEnd('\n'), StringComparison.Ordinal);
    }
}
