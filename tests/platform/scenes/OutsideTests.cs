/*
 * Checks what passes between the game and the device around it: which addresses are opened, where
 * data files may lie, and which settings outlive a kill.
 */
namespace Moltra.Tests;

public sealed class OutsideTests
{
    /// <summary>
    /// The scheme decides, in upper or lower case: http and https are opened, while other schemes
    /// and a bare path are not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("market://details?id=com.yolt.moltra", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var run = new TestRun();
        Device.OpenUrl(address);
        Assert.Equal(opened, run.Host.OpenedUrls.Count == 1);
    }

    [Fact]
    public void A_data_file_cannot_lie_outside_the_data_folder()
    {
        using var run = new TestRun();
        Assert.Throws<ArgumentException>(() => DataFiles.WriteText("../escaped", ""));
    }

    [Fact]
    public void A_kill_keeps_finished_ticks_and_nothing_of_the_one_under_way()
    {
        using var run = new TestRun();
        SettingsStore.SetInt("money", 1);
        // The end of this tick secures money at 1. The two changes after it belong to a tick that
        // does not finish, so the kill loses both together.
        run.Tick();
        SettingsStore.SetInt("money", 2);
        SettingsStore.SetFlag("paid");

        run.Restart(killed: true);

        Assert.Equal((1, false), (SettingsStore.GetInt("money"), SettingsStore.HasKey("paid")));
    }
}
