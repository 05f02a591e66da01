/*
 * Checks the stored form of the save: its exact JSON, its cipher, and what happens to records that
 * cannot be read or that come from an earlier version. Decipher repeats the decryption with the
 * platform's own AES and SHA-1, so a change in the game's cipher code shows up as a failure
 * instead of cancelling itself out. Damaged or old records are put into the store by the prepare
 * callback of TestGame.Start, or between Relaunch and Boot, so that the load meets them. A record
 * that cannot be read must survive under a suffixed key while the game starts with a usable one.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Moltra.Tests;

public sealed class SaveRecordTests
{
    const string PlayerKey = "AnalyticUserId1";
    const string DigSiteKey = "AnalyticUserId2";
    const string CurrencyKey = "AnalyticUserId3";

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("")]
    public void Fresh_records_decipher_with_plain_aes_to_their_stored_form_in_any_locale(string locale)
    {
        var culture = new CultureInfo(locale);
        // The empty name gives the invariant culture, which is altered here to a decimal comma and
        // a minus sign outside ASCII. Number code that follows the current culture would then
        // write text that is not valid JSON.
        if (locale.Length == 0) culture.NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NegativeSign = "−" };
        // Set before TestRun is created, so that its start-up already runs under the culture.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        using var run = new TestRun();
        // With nothing stored, each load also writes its fresh record, and that is what Decipher
        // reads below.
        SaveLoadSystem.LoadPlayerData();
        SaveLoadSystem.LoadDirtChunkData();
        SaveLoadSystem.LoadCurrencyData();

        // A fresh chunk is 48 zero statuses, and the dig site starts with 18 such chunks.
        var chunk = $$"""{"dirtBlockStatusList":[{{string.Join(',', new int[48])}}]}""";
        Assert.Equal("""{"money":"1250","lastCurrencyLevel":0,"ticket":0}""", Decipher(CurrencyKey));
        // Whole texts are compared, so the order of the members and the spelling of numbers such
        // as 0.0 are part of the contract.
        Assert.Equal(
            Compact("""
                {"levelId":1,"gemCount":0,"playerMaxStackLevel":1,"playerMoveSpeedLevel":1,"targetPrice":0,"completedOrderCount":0,
                "locationDataInitialized":false,"firstSixOrderRuleCompleted":false,"blockMachineUpgrade":true,"unlockedMaterials":[]}
                """),
            Decipher(PlayerKey));
        Assert.Equal(
            Compact($$"""
                {"lastInteractedChunkId":0,"lastChunkId":18,"toolPositionX":0.0,"toolPositionY":5.0,"monsterExcavatorFuelAmount":-0.1,
                "lastMonsterExcavatorDepth":18,"largeOreStatusList":[],"smallOreStatusList":[],"largeStoneStatusList":[],
                "smallStoneStatusList":[],"dirtBlockChunkStatusList":[{{string.Join(',', Enumerable.Repeat(chunk, 18))}}]}
                """),
            Decipher(DigSiteKey));


        // A negative fraction and a small one bring out the sign, the decimal point and any
        // exponent; 1e-3 must be written as 0.001.
        SaveLoadSystem.SaveUndergroundData(new UndergroundData { toolPositionX = -12.75f, monsterExcavatorFuelAmount = 1e-3f });
        Assert.StartsWith("""{"lastInteractedChunkId":0,"lastChunkId":18,"toolPositionX":-12.75,""", Decipher(DigSiteKey));
        Assert.Contains("\"monsterExcavatorFuelAmount\":0.001,", Decipher(DigSiteKey));
        var read = SaveLoadSystem.LoadDirtChunkData();
        Assert.Equal((-12.75f, 5f, 0.001f), (read.toolPositionX, read.toolPositionY, read.monsterExcavatorFuelAmount));
        Assert.Equal(("1250", 1), (SaveLoadSystem.LoadCurrencyData().money, SaveLoadSystem.LoadPlayerData().levelId));
        Assert.False(run.HasLogged("failed"));

        // Lets the expected text wrap over several lines, although the stored form has no line
        // breaks.
        static string Compact(string lines) => lines.ReplaceLineEndings("");
    }

    [Fact]
    public void The_pass_phrase_and_the_vector_are_those_of_the_settings()
    {
        using var run = new TestRun();
        var shipped = Json.Read<CipherSettings>(run.Engine.Options.Content.ReadFile(CipherSettings.Path + ".json")!)!;
        var other = new CipherSettings { passPhrase = "w4Pvm6Hq7Qy4Yw9P", iv = "Kd8mT0oL7zIm2VcD" };
        // Has to come before the first load, which enciphers the fresh record with the pair in
        // force.
        TestRun.Override(CipherSettings.Path, new { other.passPhrase, other.iv });

        SaveLoadSystem.LoadCurrencyData();

        Assert.Equal("""{"money":"1250","lastCurrencyLevel":0,"ticket":0}""", Decipher(CurrencyKey, other));
        // Deciphering with the wrong pair usually fails on the padding, but it can also yield
        // garbage. Null and any differing text both count as unreadable here.
        Assert.NotEqual(Decipher(CurrencyKey, other), WithShippedPair());

        string? WithShippedPair()
        {
            try
            {
                return Decipher(CurrencyKey, shipped);
            }
            catch (CryptographicException)
            {
                return null;
            }
        }
    }

    [Fact]
    public void A_cipher_pair_that_cannot_read_the_save_gives_way_to_the_shipped_one_which_keeps_writing_it()
    {
        using var game = TestGame.Start(money: "5000", area: 3);
        // Taken before the override is in place, because afterwards the same path would give the
        // other pair.
        var shipped = Resources.Load<CipherSettings>(CipherSettings.Path);
        game.Relaunch();
        TestRun.Override(CipherSettings.Path, new { passPhrase = "w4Pvm6Hq7Qy4Yw9P", iv = "Kd8mT0oL7zIm2VcD" });

        game.Boot();

        Assert.Equal(("5000", 3), (game.Money, game.Data.PlayerData.levelId));
        Assert.DoesNotContain(game.Store.Values.Keys, key => key.EndsWith(".unreadable", StringComparison.Ordinal));
        Assert.Single(game.Logged, entry => entry.Text.StartsWith("The cipher pair of Settings/Cipher.json", StringComparison.Ordinal));
        game.Money = "6000";
        game.Data.SaveCurrencyData();
        // Writing goes on with the pair that could read the save, so the records never end up
        // split between two pairs.
        Assert.Contains("\"money\":\"6000\"", Decipher(CurrencyKey, shipped));

        // With the override gone, the shipped pair is the only one left, and the save must still
        // open.
        File.Delete(Path.Combine(game.DataFolder, CipherSettings.Path + ".json"));
        game.Restart();
        Assert.Equal(("6000", 3), (game.Money, game.Data.PlayerData.levelId));
    }

    /// <summary>
    /// The number arrives boxed, as a long or a double, and its type chooses between SetInt and
    /// SetFloat. The double is unboxed as a double before it is narrowed, since a direct cast to
    /// float would throw.
    /// </summary>
    [Theory]
    [InlineData(PlayerKey, 7L, "7")]
    [InlineData("AreaDataSaveKey1", 2.5, "2.5")]
    public void A_record_stored_as_a_number_is_set_aside_as_text_and_the_game_starts(string key, object number, string text)
    {
        using var game = TestGame.Start(prepare: () =>
        {
            if (number is long whole) SettingsStore.SetInt(key, (int)whole);
            else SettingsStore.SetFloat(key, (float)(double)number);
        });

        Assert.True(game.HasLogged($"Decrypted player JSON mapping failed: {key} is stored as a number, not as text."));
        Assert.Equal(text, game.Store.Values[key + ".unreadable"]);
        // The key itself must hold text again, from the fresh record that replaced the number.
        Assert.IsType<string>(game.Store.Values[key]);
        Assert.Equal(1, game.Record().areaLevelId);
    }

    /// <summary>
    /// The flag tells whether the text is enciphered before it is stored. The player, currency and
    /// dig site records reach the JSON checks only when it is true; area records are plain, so
    /// their cases leave it false.
    /// </summary>
    [Theory]
    [InlineData(CurrencyKey, "not Base64", false)]
    [InlineData(CurrencyKey, "AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData(CurrencyKey, """{"money":"-1"}""", true)]
    [InlineData(CurrencyKey, """{"money":null}""", true)]
    [InlineData(PlayerKey, """{"levelId":0,"unlockedMaterials":[]}""", true)]
    [InlineData(PlayerKey, "[1,2", true)]
    [InlineData(DigSiteKey, """{"lastChunkId":18}""", true)]
    [InlineData("AreaDataSaveKey1", """{"areaLevelId":1,"areaType":1}""", false)]
    [InlineData("AreaDataSaveKey1", "{", false)]
    public void An_unreadable_record_is_set_aside_and_the_game_starts(string key, string text, bool enciphered)
    {
        var stored = "";
        // The stored text is captured inside the callback, as enciphering it depends on the cipher
        // settings that Start makes available.
        using var game = TestGame.Start(prepare: () => SettingsStore.SetString(key, stored = enciphered ? Hasher.DoMeFavor(text) : text));

        Assert.True(game.HasLogged("Decrypted player JSON mapping failed: "));
        Assert.Equal(stored, game.Store.Values[key + ".unreadable"]);
        Assert.NotEqual(stored, game.Store.Values[key]);
        Assert.Equal(("1250", 1), (game.Money, game.Record().areaLevelId));
    }

    [Fact]
    public void A_player_whose_record_is_lost_goes_on_in_the_newest_stored_area()
    {
        using var game = TestGame.Start(area: 3);
        game.Relaunch();
        // Plain text under an enciphered key cannot be read, so only the area records remain to
        // tell how far play had come.
        SettingsStore.SetString(PlayerKey, "damaged");

        game.Boot();

        Assert.Equal(3, game.Record().areaLevelId);
        Assert.Equal(3, SaveLoadSystem.LoadPlayerData().levelId);
    }

    [Theory]
    [InlineData("levelInfo")]
    [InlineData("workerUpgrades")]
    [InlineData("upgradePrices")]
    public void An_area_record_without_its_level_rows_is_unreadable(string rows)
    {
        using var game = TestGame.Start(area: 2);
        var key = DataManager.AreaKey(2);
        game.Relaunch();
        // Renaming the member keeps the JSON valid while its rows go missing, so it is the check
        // for content that must refuse the record and not the parser.
        SettingsStore.SetString(key, SettingsStore.GetString(key).Replace($"\"{rows}\"", "\"lost\"", StringComparison.Ordinal));

        game.Boot();

        Assert.True(SettingsStore.HasKey(key + ".unreadable"));
    }

    /// <summary>
    /// When pausing, the game is killed afterwards, so the pause alone must have saved. Otherwise
    /// the orderly restart has to do it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_saves_what_no_periodic_save_has(bool byPausing)
    {
        using var game = TestGame.Start();
        game.Data.GemEarned("50", CurrencyLevel.Level1);
        game.Data.UpgradePlayerMoveSpeedLevel();
        game.Data.SendLastInteractedChunkIdEvent(5);
        // Set directly on the record, past any method that might save it.
        game.Record().vacuumLevel = 3;

        game.Engine.SetPaused(byPausing);
        game.Restart(killed: byPausing);
        // 1250 + 50 = 1300, the move speed goes from 1 to 2, and chunk 5 reads back as depth level
        // 3.
        Assert.Equal(
            ("1300", 2, 3, 3), (game.Money, game.Data.GetPlayerMoveSpeedLevel(), game.Data.GetDepthLevel(), game.Record().vacuumLevel));
    }

    /// <summary>
    /// Area 7 keeps its number and its 5000 gems become the money. Area 15 comes down to 12 with a
    /// fixed, far larger sum.
    /// </summary>
    [Theory]
    [InlineData(7, 7, "5000")]
    [InlineData(15, 12, "6400000000000000000")]
    public void A_save_from_before_decimal_money_is_migrated_once(int savedArea, int area, string money)
    {
        using var game = TestGame.Start(prepare: () =>
        {
            SettingsStore.SetInt("vexoFirstInstallVersion", 10709);
            SettingsStore.SetString(DataManager.AreaKey(15), "{}");
            SaveLoadSystem.SavePlayerData(new PlayerData { levelId = savedArea, gemCount = 5000 });
        });
        // The record stored for area 15 is dropped only when the player was in that area.
        Assert.Equal(savedArea < 15, SettingsStore.HasKey(DataManager.AreaKey(15)));

        // A second start must change nothing more: the gem count stays at 0 and the money is not
        // replaced again.
        game.Restart(killed: true);
        Assert.Equal((area, money, 0), (game.Data.PlayerData.levelId, game.Money, game.Data.PlayerData.gemCount));
    }

    [Fact]
    public void A_yard_saved_item_by_item_is_regrouped()
    {
        using var game = TestGame.Start(prepare: () =>
        {
            SettingsStore.SetInt("vexoFirstInstallVersion", 10707);
            var old =
                new AreaData(AreaType.Area2, 40, [], 0) { itemsInStorage = [ResourceType.Gold, ResourceType.Amber, ResourceType.Gold] };
            // Cutting out the empty collectAreaSave gives the record its old shape, in which the
            // yard was only a list of single items.
            SettingsStore.SetString(
                DataManager.AreaKey(40), Json.Write(old).Replace("\"collectAreaSave\":[],", "", StringComparison.Ordinal));
        });

        Assert.True(game.Data.AreaDataExistsFor(40));
        Assert.Empty(game.Record(40).itemsInStorage);
        // Gold, Amber, Gold becomes two groups, type 10 counted twice and type 12 once, and the
        // old list is left empty.
        Assert.Equal(
            """[{"resourceType":10,"level":0,"count":2},{"resourceType":12,"level":0,"count":1}]""",
            Json.Write(game.Record(40).collectAreaSave));
    }

    // Written from the stored form alone, with none of the game's cipher code.
    static string Decipher(string key, CipherSettings? settings = null)
    {
        settings ??= Resources.Load<CipherSettings>(CipherSettings.Path);
        var seed = Encoding.UTF8.GetBytes(settings.passPhrase);
        // Ninety-nine rounds here and one more hash below make a hundred in all.
        for (var round = 0; round < 99; round++) seed = SHA1.HashData(seed);

        using var aes = Aes.Create();
        // One SHA-1 gives 20 bytes, too few for a 32-byte key, so the first 12 bytes of a second
        // hash, over the character 1 and the same seed, fill it up.
        aes.Key = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])[..12]];
        return Encoding.UTF8.GetString(
            aes.DecryptCbc(Convert.FromBase64String(SettingsStore.GetString(key)), Encoding.UTF8.GetBytes(settings.iv)));
    }
}
