/*
 * Checks how advert revenue and purchases become a conversion value, with exchange rates fetched
 * over HTTP from a LoopbackServer. Start points the SDK at that server before the game starts. The
 * tests then report adverts and purchases, wait for the answer to come in from outside the game
 * loop, and compare the events and requests.
 */
using static Moltra.Tests.LoopbackServer;

namespace Moltra.Tests;

public class PredictionTests
{
    const string AppId = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData(PlatformKind.Android, 0)]
    [InlineData(PlatformKind.Ios, 25)]
    public void Nothing_is_predicted_on_this_platform_or_after_the_first_day(PlatformKind platform, int hours)
    {
        using var run = new SdkRun(platform);
        var vexo = run.StartGame();
        // The clock moves after the start, so 25 hours put the events past the first day. The
        // Android case skips nothing and shows that the platform alone is enough.
        Clock.Skip(TimeSpan.FromHours(hours));
        vexo.AdCompletedRunPrediction(0.5, "US", "rewarded");
        vexo.CurrencyConverter.OnIapCompleted(IapItemType.Ticket_10, "EUR", 4.99m);

        Assert.Equal((-1, false), (vexo.GetSkConversionValue(), vexo.CurrencyConverter.HasLocalIsoCurrency()));
        Assert.Empty(run.SentAs("SKConversionValue"));
    }

    [Fact]
    public void Adverts_and_converted_purchases_add_up_to_a_conversion_value()
    {
        // The answer echoes the request line, app id included, so the log check at the end also
        // covers an id that comes back from the server.
        using var server = new LoopbackServer(request =>
            Reply(200, $$$"""{"request":{"query":"{{{request.Line}}}"},"meta":{"rate":1.1}}"""));
        using var run = new SdkRun(PlatformKind.Ios);
        var vexo = Start(run, server);

        vexo.AdCompletedRunPrediction(0.05, "US", "rewarded");
        vexo.AdCompletedRunPrediction(0.73333, "US", "rewarded");
        vexo.CurrencyConverter.OnIapCompleted(IapItemType.Ticket_10, "EUR", 4.99m);
        // The second purchase waits for the rate and then uses the stored one, which is why only a
        // single request is expected.
        run.WaitForOutside(vexo.CurrencyConverter.HasExchangeRate);
        vexo.CurrencyConverter.OnIapCompleted(IapItemType.Ticket_30, "EUR", 10m);

        Assert.Equal($"GET /api/convert//4.99/EUR/USD?app_id={AppId}", Assert.Single(server.Requests).Line);
        // Totals accumulate: 0.05 + 0.73333 is sent as 0.7833, 4.99 EUR at 1.1 gives 5.489 USD,
        // and another 10 EUR adds 11 to make 16.489.
        Assert.Equal(
            [
                """{"iap_usd":"0","iaa_usd":"0.05","conversion_value":1,"version":4}""",
                """{"iap_usd":"0","iaa_usd":"0.7833","conversion_value":8,"version":4}""",
                """{"iap_usd":"5.489","iaa_usd":"0.7833","conversion_value":22,"version":4}""",
                """{"iap_usd":"16.489","iaa_usd":"0.7833","conversion_value":43,"version":4}""",
            ],
            run.SentAs("SKConversionValue"));
        Assert.Equal((43, """{"value":43}"""), (vexo.GetSkConversionValue(), run.SentAs("conversion_value", "attribution")[^1]));
        Assert.False(run.HasLogged(AppId));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"meta":{}}""")]
    [InlineData("""{"meta":{"rate":0}}""")]
    public void An_answer_without_a_rate_stores_none_and_the_next_start_asks_again(string body)
    {
        using var server = new LoopbackServer(_ => Reply(200, body));
        using var run = new SdkRun(PlatformKind.Ios);
        var converter = Start(run, server).CurrencyConverter;
        // A currency with a slash and a question mark shows that it is escaped and cannot alter
        // the path or query.
        converter.OnIapCompleted(IapItemType.Ticket_10, "../x?y", 2.5m);
        run.WaitForOutside(() => run.HasLogged("could not be mapped"));
        Assert.False(converter.HasExchangeRate());

        // No purchase follows the restart, so the second request can only come from the one
        // remembered earlier. It must ask for the same amount and currency.
        run.Restart();
        run.StartGame();
        run.WaitForOutside(() => server.Requests.Count == 2);
        Assert.All(server.Requests, request => Assert.Equal($"GET /api/convert//2.5/..%2Fx%3Fy/USD?app_id={AppId}", request.Line));
    }

    static Vexo Start(SdkRun run, LoopbackServer server)
    {
        TestRun.Override("Settings/WebAddresses", new { exchangeRateHost = server.Host, exchangeRateAppId = AppId });
        return run.StartGame();
    }
}
