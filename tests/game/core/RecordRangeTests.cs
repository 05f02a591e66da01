/*
 * Damages one member of a stored record and checks how the next start copes with it. A value that
 * makes the record unplayable gets the whole record set aside under a suffixed key, while a value
 * that is merely too far out is replaced and logged. Values exactly on a limit must load without
 * either. The tests share one order: start a game, relaunch it, edit the store, boot, then look at
 * the game or at what it saved. Edit and Read work on the JSON tree and hide which records are
 * enciphered.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Moltra.Tests;

// Records that parse but hold values that the game cannot play, written into a save at area 3.
public sealed class RecordRangeTests
{
    const string PlayerKey = "AnalyticUserId1";
    const string DigSiteKey = "AnalyticUserId2";
    const string CurrencyKey = "AnalyticUserId3";
    const string SecondArea = "AreaDataSaveKey2";
    const string ThirdArea = "AreaDataSaveKey3";
    /// <summary>
    /// Member paths are slash-separated, and a number in them is an index into a list.
    /// </summary>
    const string FirstLineStages = "processMachineDataList/0/upgradePrices";
    const int LengthenedRows = 50;

    /// <summary>
    /// Several cases sit just past a limit that the tables below show from the inside: item level 5
    /// is refused where 4 loads, and a large stone status of 3 where 2 loads. The case with
    /// lengthened stages shows that fifty rows of prices do not make an item of level 40
    /// acceptable.
    /// </summary>
    [Theory]
    [InlineData(PlayerKey, "levelId", "1000000")]
    [InlineData(CurrencyKey, "money", "\"1\"", 150_001)]
    [InlineData(CurrencyKey, "lastCurrencyLevel", "-1")]
    [InlineData(CurrencyKey, "lastCurrencyLevel", "10001")]
    [InlineData(DigSiteKey, "lastChunkId", "2001", 2001)]
    [InlineData(DigSiteKey, "dirtBlockChunkStatusList/0/dirtBlockStatusList/5", "7")]
    [InlineData(DigSiteKey, "largeStoneStatusList", "[0,3]")]
    [InlineData(SecondArea, "collectAreaSave", """[{"resourceType":0,"level":0,"count":2000000000}]""")]
    [InlineData(SecondArea, "collectAreaSave", """[{"resourceType":0,"level":0,"count":-1}]""")]
    [InlineData(SecondArea, "sellAreaSave", """[{"id":0,"itemSaveInformation":[{"resourceType":10,"level":5,"count":1}]}]""")]
    [InlineData(SecondArea, "processMachineInputSave", """[{"resourceType":0,"level":1,"count":1}]""")]
    [InlineData(SecondArea, "areaType", "3")]
    [InlineData(SecondArea, "locationUnlockSaves/0/locationType", "77")]
    [InlineData(SecondArea, "workerLevelAndUnlockSaves/0/workerUpgrades/0/speed", "-1")]
    [InlineData(SecondArea, "processMachineLevelData/levelInfo/0/lineSpeed", "1e39")]
    [InlineData(ThirdArea, "processMachineDataList/0/buildPrice", "-5")]
    [InlineData(ThirdArea, "sellAreaSave", """[{"id":0,"itemSaveInformation":[{"resourceType":11,"level":40,"count":1}]}]""", 0, FirstLineStages)]
    [InlineData(SecondArea, "processMachineDataList/0/resourceType", "0")]
    [InlineData(SecondArea, "moneyStorage", "[\"abc\"]")]
    [InlineData(SecondArea, "magnetMoneyStorage", "[\"\"]")]
    [InlineData(SecondArea, "locationUnlockSaves/0/unlockPrice", "\"12x\"")]
    [InlineData(SecondArea, "locationUnlockSaves/0/currentPrice", "\"-5\"")]
    [InlineData(SecondArea, "locationUnlockSaves/0/locationType", "99")]
    [InlineData(SecondArea, "unlockedMaterials", "[]")]
    [InlineData(SecondArea, "collectAreaSave", """[{"resourceType":99,"level":0,"count":1}]""")]
    [InlineData(SecondArea, "collectAreaSave", """[{"resourceType":10,"level":-1,"count":1}]""")]
    [InlineData(SecondArea, "workerLevelAndUnlockSaves/0/Level", "0")]
    [InlineData(SecondArea, "processMachineDataList/0/level", "-1")]
    [InlineData(SecondArea, "processMachineDataList/0/upgradePrices", "[]")]
    [InlineData(SecondArea, "processMachineDataList/0/upgradePrices/1", "-1")]
    [InlineData(SecondArea, "processMachineLevelData/level", "0")]
    [InlineData(SecondArea, "processMachineLevelData/levelInfo", "[]")]
    [InlineData(PlayerKey, "levelId", "0")]
    [InlineData(PlayerKey, "playerMaxStackLevel", "0")]
    [InlineData(PlayerKey, "playerMoveSpeedLevel", "-3")]
    [InlineData(DigSiteKey, "lastChunkId", "0")]
    [InlineData(DigSiteKey, "lastChunkId", "-5")]
    [InlineData(DigSiteKey, "lastChunkId", "30")]
    [InlineData(DigSiteKey, "lastInteractedChunkId", "-1")]
    [InlineData(DigSiteKey, "largeOreStatusList", "[0,2]")]
    [InlineData(DigSiteKey, "smallOreStatusList", "[-1]")]
    [InlineData(DigSiteKey, "smallStoneStatusList", "[2]")]
    public void A_record_beyond_what_the_game_can_hold_is_set_aside_and_the_rest_plays_on(
        string key, string member, string value, int repeat = 0, string? lengthened = null)
    {
        // 5000 differs from the initial amount, so a lost currency record can be told from one
        // that was kept.
        using var game = TestGame.Start(money: "5000", area: 3);
        game.Relaunch(killed: true);
        // The edit has to fall between Relaunch and Boot: before, the running game could save over
        // it, and after, the records have already been read.
        var stored = Edit(key, member, value, repeat, lengthened);

        game.Boot();

        // The copy must equal the stored text character for character, still enciphered where the
        // record was.
        Assert.Equal(stored, game.Store.Values[key + SettingsStore.UnreadableSuffix]);
        Assert.True(game.HasLogged("Decrypted player JSON mapping failed: "));
        // This holds for a lost player record too, because the game then goes on in the newest
        // stored area.
        Assert.Equal(3, game.Data.PlayerData.levelId);
        // Only the damaged record falls back to its initial state; damage elsewhere leaves the
        // 5000 alone.
        Assert.Equal(key == CurrencyKey ? CurrencyData.InitialGemAmount : "5000", game.Money);
        Assert.Equal(3, game.World.GetAreas().Count);
    }

    /// <summary>
    /// Levels and counts come down to the last playable one, so a machine line at 1000000 plays as
    /// 4. A negative ticket count rises to 0. Tool positions and fuel instead take the values of a
    /// fresh dig site: 0.0, 5.0 and -0.1. The fuel's 1e39 is more than a float can hold.
    /// </summary>
    [Theory]
    [InlineData(SecondArea, "processMachineDataList/0/level", "1000000", "4")]
    [InlineData(SecondArea, "processMachineLevelData/level", "1000000", "8")]
    [InlineData(SecondArea, "workerLevelAndUnlockSaves/1/Level", "1000000", "10")]
    [InlineData(ThirdArea, "excavatorLevel", "1000000", "15")]
    [InlineData(ThirdArea, "ropeLevel", "2000000000", "3264")]
    [InlineData(CurrencyKey, "ticket", "-5", "0")]
    [InlineData(DigSiteKey, "monsterExcavatorFuelAmount", "1e39", "-0.1")]
    [InlineData(DigSiteKey, "toolPositionY", "-1e30", "5.0")]
    [InlineData(DigSiteKey, "lastMonsterExcavatorDepth", "1000000", "18")]
    [InlineData(ThirdArea, "processMachineDataList/0/level", "50", "4", FirstLineStages)]
    [InlineData(ThirdArea, "drillLevel", "1000000", "9")]
    [InlineData(ThirdArea, "vacuumLevel", "1000000", "9")]
    [InlineData(DigSiteKey, "lastChunkId", "18", "18", "dirtBlockChunkStatusList")]
    [InlineData(DigSiteKey, "lastInteractedChunkId", "1000", "19")]
    [InlineData(DigSiteKey, "toolPositionX", "1e30", "0.0")]
    public void A_value_past_the_end_of_its_range_plays_as_that_end(
        string key, string member, string value, string kept, string? lengthened = null)
    {
        using var game = TestGame.Start(area: 3);
        game.Relaunch(killed: true);
        Edit(key, member, value, lengthened: lengthened);

        game.Boot();
        // The correction has to be written out, because the assertions read the store and not the
        // live objects.
        game.Data.SaveEverything();

        // The comparison is of JSON text, so 5.0 and 5 would count as different.
        Assert.Equal(kept, Member(Read(key), member).ToJsonString());
        // In these cases the kept value is also the length that the list is cut to: fifty copied
        // rows come down to 4 stages or 18 chunks.
        if (lengthened is not null) Assert.Equal(int.Parse(kept, CultureInfo.InvariantCulture), Member(Read(key), lengthened).AsArray().Count);
        Assert.False(SettingsStore.HasKey(key + SettingsStore.UnreadableSuffix));
        Assert.True(game.HasLogged($"The record {key} was out of range: "));
    }

    /// <summary>
    /// A fresh dig site has 18 chunks, and 19 is the highest last interacted chunk that it accepts;
    /// the table above brings 1000 down to the same 19.
    /// </summary>
    [Theory]
    [InlineData(SecondArea, "sellAreaSave", """[{"id":0,"itemSaveInformation":[{"resourceType":10,"level":4,"count":3}]}]""")]
    [InlineData(SecondArea, "processMachineDataList/0/level", "4")]
    [InlineData(DigSiteKey, "largeStoneStatusList", "[0,1,2]")]
    [InlineData(DigSiteKey, "lastInteractedChunkId", "19")]
    public void A_value_at_the_end_of_its_range_loads_as_it_is(string key, string member, string value)
    {
        using var game = TestGame.Start(area: 3);
        game.Relaunch(killed: true);
        Edit(key, member, value);

        game.Boot();
        game.Data.SaveEverything();

        // The dig site lengthens a status list to the objects that it lays out.
        var kept = Member(Read(key), member).ToJsonString();
        // Without its closing bracket the expected list is a prefix, so [0,1,2 still matches when
        // more statuses follow. Plain numbers have no bracket and pass through unchanged.
        Assert.StartsWith(JsonNode.Parse(value)!.ToJsonString().TrimEnd(']'), kept);
        Assert.False(game.HasLogged("was out of range"));
        Assert.False(game.HasLogged("Decrypted player JSON mapping failed: "));
    }

    [Fact]
    public void Bills_beyond_a_full_pile_are_merged_into_its_newest_and_keep_their_worth()
    {
        using var game = TestGame.Start(area: 2);
        game.Relaunch(killed: true);
        // Eighty bills more than the pile can hold, each worth 3.
        Edit(SecondArea, "moneyStorage", $"[{string.Join(',', Enumerable.Repeat("\"3\"", MoneyCollect.BillLimit + 80))}]");

        game.Boot();
        game.Advance(2);

        Assert.Equal(MoneyCollect.BillLimit, game.Pile.GetMoneyCount());
        Assert.Equal(((MoneyCollect.BillLimit + 80) * 3).ToString(CultureInfo.InvariantCulture), game.Pile.GetCurrentMoneyBagWorth());
        // The newest bill keeps its own 3 and takes in the eighty surplus ones: 3 + 80 * 3 = 243.
        Assert.Equal("243", game.Record().moneyStorage[^1]);
    }

    /// <param name="repeat">For the money, its number of digits; for the chunk count, the number of chunk statuses as well.</param>
    /// <param name="lengthened">A list that is first lengthened to <see cref="LengthenedRows"/> rows, each a copy of its last.</param>
    static string Edit(string key, string member, string value, int repeat = 0, string? lengthened = null)
    {
        // Works on a parsed copy of the record, and nothing reaches the store until the SetString
        // at the end.
        var record = Read(key);
        if (lengthened is not null)
        {
            // The last row is cloned for each addition, since a JsonNode can have only one parent
            // and adding it twice would throw.
            var rows = Member(record, lengthened).AsArray();
            while (rows.Count < LengthenedRows) rows.Add(rows[^1]!.DeepClone());
        }

        var path = member.Split('/');
        // Walks all segments but the last. For a path of one segment there is nothing to walk, and
        // the parent is the record itself.
        var parent = path[..^1].Aggregate((JsonNode)record, Step);
        // Without a repeat the value is taken as JSON, which is why strings in the tables carry
        // their own quotes. With one, the value is ignored and the replacement is built from the
        // count.
        var replacement = (path[^1], repeat) switch
        {
            (_, 0) => JsonNode.Parse(value),
            ("money", _) => JsonValue.Create(new string('1', repeat)),
            ("lastChunkId", _) => Lengthen(record, repeat),
            _ => throw new ArgumentException($"{member} cannot be repeated."),
        };
        if (parent is JsonArray list) list[int.Parse(path[^1], CultureInfo.InvariantCulture)] = replacement;
        else parent[path[^1]] = replacement;

        var text = record.ToJsonString();
        SettingsStore.SetString(key, IsEnciphered(key) ? Hasher.DoMeFavor(text) : text);
        // Returns the text as stored, which the caller compares with the copy that was set aside.
        return SettingsStore.GetString(key);
    }

    /// <summary>
    /// Replaces the chunk list as a side effect and returns the matching count, so the two agree
    /// and only their size is out of bounds.
    /// </summary>
    static JsonNode Lengthen(JsonObject site, int chunks)
    {
        var rows = site["dirtBlockChunkStatusList"]!.AsArray();
        site["dirtBlockChunkStatusList"] = new JsonArray([.. Enumerable.Range(0, chunks).Select(_ => rows[0]!.DeepClone())]);
        return JsonValue.Create(chunks);
    }

    static JsonObject Read(string key)
    {
        var text = SettingsStore.GetString(key);
        return JsonNode.Parse(IsEnciphered(key) ? Hasher.ThankYou(text) : text)!.AsObject();
    }

    /// <summary>
    /// Reads the member at a path; a missing step throws instead of yielding null.
    /// </summary>
    static JsonNode Member(JsonNode record, string member) => member.Split('/').Aggregate(record, Step);

    /// <summary>
    /// A JSON null on the way counts as missing too, because JsonNode represents it as a null
    /// reference.
    /// </summary>
    static JsonNode Step(JsonNode node, string name) =>
        (node is JsonArray list ? list[int.Parse(name, CultureInfo.InvariantCulture)] : node[name]) ?? throw new ArgumentException(name);

    /// <summary>
    /// Area records are stored as plain JSON; those with this prefix go through Hasher.
    /// </summary>
    static bool IsEnciphered(string key) => key.StartsWith("AnalyticUserId", StringComparison.Ordinal);
}
