/*
 * Starts a game in area 2, relaunches it as if killed, writes one bad value into the store and
 * only then boots. A short play follows: underground, back up, a minute on the surface and one gem
 * earned. The single theory takes key, value and expected log text from the table of cases, and
 * its switch picks the check that belongs to the key. So a row passes only if the value was
 * corrected, the play went on from it and the log mentions it.
 */
namespace Moltra.Tests;

// Small values that the game reads straight from the store, written out of range into a save at area 2.
public sealed class StoredValueTests
{
    const string SpeechCount = "MonsterSpeechTextIndex";
    const string RideLeft = "2HoverboardTimerKeyRemainingTime";
    const string LastRide = "LastCompletedOfferPlaytimeHoverboard";
    const string PlayTime = "vexoPlayTime";
    const string Earned = "TotalMoneyEarned";
    const string Ride = "vexohoverboard_parameters";
    const string Shift = "vexosuperWorker_parameters";

    /// <summary>
    /// One digit longer than the limit, so the text is a well-formed number and only its length is
    /// wrong.
    /// </summary>
    static readonly string Digits = new('1', CurrencyData.MostDigits + 1);

    /// <summary>The key, the value stored there, and what the log says of it.</summary>
    public static TheoryData<string, object, string> Cases => new()
    {
        { SpeechCount, -1, SpeechCount },
        { SpeechCount, int.MaxValue, SpeechCount },
        { RideLeft, int.MaxValue, RideLeft },
        { LastRide, int.MaxValue, LastRide },
        { PlayTime, int.MaxValue, PlayTime },
        { Earned, "12x", Earned },
        { Earned, Digits, Earned },
        { Ride, """{"workDuration":-5}""", "the reward's length is not positive" },
        { Shift, """{"isActive":false,"workDuration":0,"area1OfferCondition":{"elapsedTimeFromLastOffer_t":2000000000}}""", "\"workDuration\" is left out" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_out_of_range_is_brought_back_and_the_game_plays_on(string key, object stored, string logged)
    {
        using var game = TestGame.Start(area: 2, prepare: OfferSteps.Knows("HoverboardIntroduced"));
        // The bad value has to go in between the relaunch and the boot, so that the booting game
        // finds it in the store.
        game.Relaunch(killed: true);
        if (stored is int count) SettingsStore.SetInt(key, count);
        else SettingsStore.SetString(key, (string)stored);

        game.Boot();
        game.Underground();
        game.Advance(1);
        game.ComeUp();
        game.Advance(60);
        game.Data.GemEarned("5", CurrencyLevel.Level1);

        var playtime = Vexo.Instance.GetTotalPlaytime();
        switch (key)
        {
            case SpeechCount:
                // One is counted during the play, so -1 brought back to 0 ends at 1, and
                // int.MaxValue brought back to the limit ends one above it.
                Assert.Equal(stored is < 0 ? 1 : SettingsStore.CountLimit + 1, SettingsStore.GetInt(key));
                break;
            case RideLeft:
                Assert.Equal((0, false), (SettingsStore.GetInt(key), game.Player.OnHoverboard));
                break;
            case LastRide:
                Assert.InRange(SettingsStore.GetInt(key), 0, playtime);
                break;
            case PlayTime:
                // The play advances at least 61 seconds beyond the limit; the rest of the range
                // leaves room for the steps between.
                Assert.InRange(playtime, SettingsStore.CountLimit + 60, SettingsStore.CountLimit + 120);
                break;
            case Earned:
                // An unusable total counts as zero, which leaves just the 5 earned after the boot.
                Assert.Equal("5", CurrencyDataHelper.GetTotalEarned());
                break;
            case Ride:
                Assert.Equal(60, VexoRemoteParameters.GetHoverBoardRemoteParameters().workDuration);
                break;
            case Shift:
                var shift = VexoRemoteParameters.GetSuperWorkerRemoteParameters();
                // Only the zero duration gives way to 40; the other two stored fields keep their
                // values.
                Assert.Equal((false, 40, 2_000_000_000), (shift.isActive, shift.workDuration, shift.area1OfferCondition.elapsedTimeFromLastOffer_t));
                break;
        }
        Assert.True(game.HasLogged(logged));
    }
}
