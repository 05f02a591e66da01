/*
 * Checks how shipped settings and a tester's JSON files in the data folder come together. A
 * tester's file is laid over the shipped values member by member: what can be used applies, and
 * what cannot is logged as an error while the shipped value holds. The usual path through a test
 * is to read the shipped value in a run of its own, put a file or an obstacle into the data folder
 * of a second run, read again through Readers, and compare both the value and the log.
 */
using System.Globalization;

namespace Moltra.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// A constant, because the attributes below accept nothing else as arguments.
    /// </summary>
    const string Config = VexoUtilities.ConfigPath;

    // Every settings file of the build, read as the game reads it.
    static readonly Dictionary<string, Func<object>> Readers = new()
    {
        [Config] = () => Resources.Load<VexoConfig>(Config),
        [CipherSettings.Path] = () => Resources.Load<CipherSettings>(CipherSettings.Path),
        [StandInConduct.Path] = () => Resources.Load<Dictionary<string, StandInConduct?>>(StandInConduct.Path),
        [StoreSettings.Path] = () => Resources.Load<StoreSettings>(StoreSettings.Path),
        [MediationSettings.Path] = () => Resources.Load<MediationSettings>(MediationSettings.Path),
        [ConsentSettings.Path] = () => Resources.Load<ConsentSettings>(ConsentSettings.Path),
        ["Settings/WebAddresses"] = () => WebAddresses.Current,
        ["Settings/RemoteConfig"] = () => Resources.Load<Dictionary<string, System.Text.Json.JsonElement>>("Settings/RemoteConfig"),
        [TutorialSwitches.Path] = TutorialSwitches.Load,
    };

    [Fact]
    public void Every_shipped_settings_file_is_read_whole()
    {
        using var run = new TestRun();
        // Sorted and compared as wholes, the two lists fail the test both for a shipped file
        // without a reader and for a reader without a file. Config is appended because it does not
        // lie under Settings.
        Assert.Equal(Resources.List("Settings").Append(Config).Order(), Readers.Keys.Order());
        // The files are read here, and a complaint about one is logged as it is read, so this has
        // to come before the look at the log.
        Assert.All(Readers.Values, read => read());
        Assert.DoesNotContain(run.Logged, entry => entry.Channel == LogChannel.Error);
    }

    /// <summary>
    /// Rows whose text ends in "is left out" lose one member; those with "is ignored" lose the
    /// whole file, as when the JSON breaks off or holds an array. One bad entry takes its whole
    /// member along: the sound first tuple goes with the null after it. Names count by case, so
    /// "IsDebug" is an unknown member, and a name given twice is refused rather than settled by the
    /// last value.
    /// </summary>
    [Theory]
    [InlineData(Config, """{"isDebug": true, "isDebug": false}""", "\"isDebug\" is left out")]
    [InlineData(Config, """{"mainSceneName": "Nowhere"}""", "There is no scene \"Nowhere\"")]
    [InlineData(Config, """{"adjustTuples": null}""", "\"adjustTuples\" is left out")]
    [InlineData(Config, """{"adsSdks": [null]}""", "\"adsSdks\" is left out")]
    [InlineData(Config, """{"adjustTuples": [{"eventName": "a", "eventToken": "b"}, null]}""", "\"adjustTuples\" is left out")]
    [InlineData("Settings/RemoteConfig", """{"probe": {"kept": 1, "left": null}}""", "\"probe\" is left out")]
    [InlineData(Config, """{"loadingSliderDuration": 1e30}""", "\"loadingSliderDuration\" is left out")]
    [InlineData(Config, """{"loadingSliderDuration": -1}""", "\"loadingSliderDuration\" is left out")]
    [InlineData(Config, """{"logLevel": 9}""", "There is no VexoLogLevel 9")]
    [InlineData(Config, """{"isDebug": "yes"}""", "\"isDebug\" is left out")]
    [InlineData(Config, """{"IsDebug": true}""", "\"IsDebug\" is left out")]
    [InlineData(Config, """{"appIconSprite": "Nowhere"}""", "There is no picture Nowhere")]
    [InlineData(Config, """{"isDebug": tru""", "is ignored: it cannot be read at line 1")]
    [InlineData(Config, "[true]", "is ignored: it holds no object")]
    [InlineData(Config, "", "is ignored")]
    [InlineData(CipherSettings.Path, """{"iv": "H3dp8YcF1sJu6Ba"}""", "\"iv\" is left out")]
    [InlineData(CipherSettings.Path, """{"passPhrase": null}""", "\"passPhrase\" is left out")]
    [InlineData(CipherSettings.Path, """{"passPhrase": "short"}""", "\"passPhrase\" is left out")]
    [InlineData(CipherSettings.Path, """{"iv": "H3dp8YcF1sJu6Ba\u00e9"}""", "\"iv\" is left out")]
    [InlineData(CipherSettings.Path, """{"iv": "a", "iv": "b"}""", "\"iv\" is left out")]
    [InlineData(StandInConduct.Path, """{"store": {"latency": 1e30}}""", "\"store\" is left out")]
    [InlineData(StandInConduct.Path, """{"store": {"latency": 1, "latency": 2}}""", "\"store\" is left out")]
    [InlineData(StoreSettings.Path, """{"products": {"mlt_ticket_10": {"title": "Free", "price": -1}}}""", "\"products\" is left out")]
    [InlineData(StoreSettings.Path, """{"products": {"mlt_ticket_10": null}}""", "\"products\" is left out")]
    [InlineData(MediationSettings.Path, """{"rewardedRevenue": -0.5}""", "\"rewardedRevenue\" is left out")]
    [InlineData("Settings/WebAddresses", """{"publisherHost": "javascript:alert(1)"}""", "\"publisherHost\" is left out")]
    [InlineData("Settings/WebAddresses", """{"feedbackHost": null}""", "\"feedbackHost\" is left out")]
    public void A_tester_member_that_cannot_be_used_is_logged_and_the_shipped_value_holds(string path, string custom, string logged)
    {
        string shipped;
        // The plain run is disposed before the next begins, since the readers go through statics
        // that answer for the current run.
        using (var plain = new TestRun()) shipped = Json.Write(Readers[path]());

        using var run = new TestRun();
        // Written before the first read, because a resource stays one object for the whole run and
        // a later file would go unseen.
        DataFiles.WriteText($"{path}.json", custom);

        // Written as JSON, values loaded by two different runs can be compared by content.
        Assert.Equal(shipped, Json.Write(Readers[path]()));
        // Single also checks that one fault gives one error line, not several.
        var line = Assert.Single(run.Logged, entry => entry.Channel == LogChannel.Error).Text;
        Assert.StartsWith($"{path}.json in the data folder", line);
        Assert.Contains(logged, line);
    }

    [Fact]
    public void A_file_too_large_for_settings_is_not_read()
    {
        using var run = new TestRun();
        // 2 << 20 is 2,097,152 characters, twice the 1024 KB allowed. The JSON itself is valid, so
        // its size alone turns it away.
        DataFiles.WriteText($"{Config}.json", $$"""{"appName": "{{new string('x', 2 << 20)}}"}""");

        Assert.Equal("Moltra", Resources.Load<VexoConfig>(Config).appName);
        Assert.True(run.HasLogged($"{Config}.json in the data folder is ignored: it is larger than 1024 KB."));
    }

    [Theory]
    [InlineData(Config, Obstacles.Pipe, "is ignored: it is no regular file.")]
    [InlineData(Config, Obstacles.Device, "is ignored: it is no regular file.")]
    [InlineData(Config, Obstacles.Folder, "is ignored: it is no regular file.")]
    [InlineData(ConsentSettings.Path, Obstacles.Pipe, "is ignored: it is no regular file.")]
    [InlineData(ConsentSettings.Path, "Settings " + Obstacles.Pipe, "is ignored: Settings in the data folder is no folder.")]
    [InlineData(TutorialSwitches.Path, "Settings " + Obstacles.File, "is ignored: Settings in the data folder is no folder.")]
    public void Anything_but_a_file_in_place_of_a_settings_file_is_left_out_with_a_line(string path, string obstacle, string logged)
    {
        string shipped;
        using (var plain = new TestRun()) shipped = Json.Write(Readers[path]());

        Obstacles.Within(() =>
        {
            using var run = new TestRun();
            // The prefix in the row says that the obstacle takes the place of the Settings folder
            // and not of the file in it; what follows the prefix is the kind of obstacle.
            var folder = obstacle.StartsWith("Settings ", StringComparison.Ordinal);
            Obstacles.Make(folder ? obstacle["Settings ".Length..] : obstacle, DataFiles.PathOf(folder ? "Settings" : $"{path}.json"));

            Assert.Equal(shipped, Json.Write(Readers[path]()));
            var line = Assert.Single(run.Logged, entry => entry.Channel == LogChannel.Error).Text;
            Assert.Equal($"{path}.json in the data folder {logged}", line);
        });
    }

    [Theory]
    [InlineData("Settings/Consent.json", "it is a link to {0}, where nothing is.")]
    [InlineData("Settings", "Settings in the data folder is a link to {0}, where nothing is.")]
    public void A_link_that_leads_nowhere_in_place_of_a_settings_file_or_its_folder_is_left_out_with_a_line_and_stays(string name, string why)
    {
        string shipped;
        using (var plain = new TestRun()) shipped = Json.Write(Readers[ConsentSettings.Path]());

        using var run = new TestRun();
        // Nothing creates "drive", so the link has a target that is not there.
        var (link, nowhere) = (DataFiles.PathOf(name), Path.Combine(run.DataFolder, "drive", "absent"));
        // A link in place of Consent.json needs the Settings folder around it. For the row that
        // replaces Settings itself, this names the data folder, and a folder that exists is left
        // as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, nowhere);

        Assert.Equal(shipped, Json.Write(Readers[ConsentSettings.Path]()));
        var line = Assert.Single(run.Logged, entry => entry.Channel == LogChannel.Error).Text;
        // The target is known only once the run has its folder, so the row carries {0} and it is
        // filled in here.
        Assert.Equal($"{ConsentSettings.Path}.json in the data folder is ignored: {string.Format(CultureInfo.InvariantCulture, why, nowhere)}", line);
        // The link still leads to the same place: it was neither replaced nor moved aside.
        Assert.Equal(nowhere, new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void The_members_around_one_that_cannot_be_used_still_apply()
    {
        using var run = new TestRun();
        DataFiles.WriteText($"{Config}.json", """
            {"appName": "Probe", "isDebug": true, "isDebug": false, "loadingSliderDuration": 1e30, "adminPanelPassword": null,
            "Unshipped": 1, "showSplash": false, "adjustTuples": []}
            """);

        // Three members are refused: isDebug for coming twice, loadingSliderDuration for its size
        // and Unshipped for its unknown name. The null password is accepted, and so is the empty
        // list.
        var config = Resources.Load<VexoConfig>(Config);

        Assert.Equal(
            ("Probe", false, 2f, null, false, 0),
            (config.appName, config.isDebug, config.loadingSliderDuration, config.adminPanelPassword, config.showSplash,
                config.adjustTuples.Count));
        Assert.Equal(3, run.Logged.Count(entry => entry.Channel == LogChannel.Error));
    }

    [Fact]
    public void A_settings_file_that_the_build_does_not_ship_is_read_from_the_data_folder_alone()
    {
        const string path = "Settings/Probe";
        using var run = new TestRun();
        // Proves that the build has no such file. The read after the write then succeeds in the
        // same run, so a miss is not remembered.
        Assert.Null(Resources.TryLoad<Dictionary<string, System.Text.Json.JsonElement>>(path));

        DataFiles.WriteText($"{path}.json", """{"left": [1, null], "kept": "yes", "twice": 1, "twice": 2}""");
        var read = Resources.TryLoad<Dictionary<string, System.Text.Json.JsonElement>>(path);

        Assert.NotNull(read);
        var (name, value) = Assert.Single(read);
        Assert.Equal(("kept", "yes"), (name, value.GetString()));
        // One line is for the list with a null in it and one for the name given twice. With no
        // shipped value to fall back on, both members are simply absent.
        Assert.Equal(2, run.Logged.Count(entry => entry.Channel == LogChannel.Error));
    }
}
