namespace Moltra.Tests;

// A link to a link to a file, as a dotfile manager that keeps its files in a synced folder may leave one.
public sealed class LinkChainTests
{
    const string Name = "store-ledger.json";

    [Fact]
    public void Every_link_of_a_chain_stays_and_the_file_at_its_end_is_written_anew_in_its_own_folder()
    {
        using var run = new TestRun();
        var synced = Directory.CreateDirectory(Path.Combine(run.DataFolder, "synced"));
        var (first, middle) = (DataFiles.PathOf(Name), Path.Combine(run.DataFolder, "dotfiles", Name));
        var end = Path.Combine(synced.FullName, Name);
        Directory.CreateDirectory(Path.GetDirectoryName(middle)!);
        File.WriteAllText(end, "the purchases so far");
        File.CreateSymbolicLink(middle, end);
        File.CreateSymbolicLink(first, middle);

        Assert.True(DataFiles.WriteText(Name, "a later purchase"));

        Assert.Equal((middle, end), (new FileInfo(first).LinkTarget, new FileInfo(middle).LinkTarget));
        Assert.Equal("a later purchase", File.ReadAllText(end));
        Assert.Equal([Name], synced.GetFiles().Select(file => file.Name));
        Assert.DoesNotContain(run.Logged, entry => entry.Channel is LogChannel.Warning or LogChannel.Error);
    }
}
