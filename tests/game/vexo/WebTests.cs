/*
 * Checks what the SDK and the HTTP client send, and how they take bad answers, mostly against a
 * LoopbackServer that records each request. Tests point the SDK at that server by overriding the
 * address settings before the services start. Replies arrive outside the game's clock, so tests
 * use WaitForOutside for them instead of advancing by a fixed time.
 */
using System.Text.Json;
using static Moltra.Tests.LoopbackServer;

namespace Moltra.Tests;

public class WebTests
{
    const string Addresses = "Settings/WebAddresses";

    [Fact]
    public void The_device_registers_at_the_start_and_once_more_when_its_advertising_id_arrives()
    {
        using var server = new LoopbackServer();
        using var run = new SdkRun();
        TestRun.Override(Addresses, new { collectorHost = server.Host, schemaBucket = "bucket" });
        var vexo = run.StartGame();
        // Read before any waiting, because the first request carries the time of the start as
        // client_ts.
        var now = Clock.UnixMilliseconds;
        // Both registrations are awaited. They are told apart by UserId, which is empty in the
        // first and starts with local- in the second.
        run.WaitForOutside(() => server.Requests.Count == 2);

        var first = Assert.Single(server.Requests, request => request.Body.Contains("\"UserId\":\"\""));
        Assert.Equal(("POST /api/v1/events/post_event", "application/json"), (first.Line, first.Headers["Content-Type"]));
        // The three dollar signs make three braces an interpolation, so the JSON's own braces stay
        // literal. The line breaks serve only the reader and are removed, as the body is a single
        // line.
        Assert.Equal(
            $$$"""
            {"event_name":"RegisterMe","client_ts":{{{now}}},
            "payload_schema":"gs://bucket/event_collector_schemas/com.yolt.moltra_RegisterMe_jsonschema_1-0-0.json",
            "payload":{"UserUuid":"{{{vexo.GetUuid()}}}","UserId":"","Platform":"Android","PackageName":"com.yolt.moltra",
            "DeviceModel":"{{{Device.Model}}}","OsVersion":"{{{Device.OperatingSystem}}}","GameVersion":"1.08.00"}}
            """.ReplaceLineEndings(""),
            first.Body);
        Assert.Single(server.Requests, request => request.Body.Contains("\"UserId\":\"local-"));
    }

    [Fact]
    public void A_long_hold_on_the_settings_header_sends_a_snapshot_whose_tokens_stay_out_of_the_log()
    {
        // The server echoes the body. With the log level at Debug, the secret text passes through
        // both the request and the reply, and must be logged for neither.
        using var server = new LoopbackServer(request => Reply(200, request.Body));
        using var game = TestGame.Start(money: "1234567890123456789", prepare: () =>
        {
            TestRun.Override(Addresses, new { collectorHost = server.Host });
            TestRun.Override(VexoUtilities.ConfigPath, new { logLevel = "Debug" });
        });
        // The quotes inside the text test the JSON escaping as well. The clock is read right
        // after, since the checkpoint stores its time in seconds.
        VexoSnapshotLogger.SaveCheckpointActivity("Bought \"it\" with secret-token");
        var seconds = Clock.UtcNow.ToUnixTimeSeconds();
        game.Tap(CanvasManager.Instance.SettingsBtn);
        game.Advance(1);

        // The two holds enclose the limit: 2.9 seconds must not send, 3.1 must.
        Hold(game, 2.9f);
        Assert.False(game.HasLogged("SendSnapshotButtonInteracted!"));
        Hold(game, 3.1f);
        game.WaitForOutside(() => game.Shows("SUCCESSFUL!"));
        game.Tap("GOT IT");

        // Other events may reach the same server, so the snapshot is picked out by its name.
        // GetRawText compares the exact characters, including key order and escapes.
        var payload = JsonElement.Parse(Assert.Single(server.Requests, request => request.Body.Contains("GameSnapshot")).Body)
            .GetProperty("payload");
        Assert.Equal(
            $$$"""
            {"UserUuid":"{{{Vexo.Instance.GetUuid()}}}","UserId":"{{{Vexo.Instance.GetUserId()}}}",
            "GameData":{"Area":1,"Depth":0,"BalanceType":1,"BalanceAmount":"1234","Money":"1234567890123456789","AdFree":false,
            "UserLevels":{"Speed":1,"Stack":1},"ToolLevels":{"Excavator":1,"Rope":1,"Vacuum":1,"HammerDrill":0,
            "ProcessMachine":{{{game.Record().GetProcessMachineLevel()}}},"CoalExcavator":0,"CoalLength":0,"NumberOfUnlockedWorkers":0}},
            "IapInventory":[],"Checkpoints":[{"Timestamp":{{{seconds}}},"Checkpoint":"Bought \"it\" with secret-token"}]}
            """.ReplaceLineEndings(""),
            payload.GetRawText());
        Assert.False(game.HasLogged("secret-token"));
    }

    [Fact]
    public void As_shipped_a_snapshot_fails_at_once()
    {
        // No address is overridden, so the shipped settings apply. The failure must show within
        // half a second and must also take away the loading indicator.
        using var game = TestGame.Start();
        VexoSnapshotHoldDetector.SendSnapshot();
        game.Advance(0.5f);

        Assert.True(game.Shows("FAILED") && game.Shows(VexoSnapshotLogger.FailMessage));
        Assert.False(CanvasManager.Instance.PopupUi.LoadingIndicatorContainer.Node.IsActive);
    }

    /// <summary>
    /// An unescaped &amp; or # would split or cut the query. The é becomes the two UTF-8 bytes C3
    /// A9, and an empty message is sent as the word Empty.
    /// </summary>
    [Theory]
    [InlineData("fun & games=é/#", "fun%20%26%20games%3D%C3%A9%2F%23")]
    [InlineData("", "Empty")]
    public void Feedback_travels_as_one_escaped_value(string message, string sent)
    {
        using var server = new LoopbackServer();
        using var run = new SdkRun();
        TestRun.Override(Addresses, new { feedbackHost = server.Host });
        var vexo = run.StartSdk();
        vexo.SendFeedbackText(message);
        run.WaitForOutside(() => !server.Requests.IsEmpty);

        Assert.Equal(
            $"GET /CollectFeedback?package_name=com.yolt.moltra&platform=Android&userid={vexo.GetUuid()}&version=1.08.00&message={sent}",
            Assert.Single(server.Requests).Line);
    }

    /// <summary>
    /// Status 0 stands for having no usable answer. An answer of 3 &lt;&lt; 20, or 3,145,728,
    /// characters counts as that too, although its status is 200; a 404 keeps its status and body.
    /// </summary>
    [Theory]
    [InlineData("hangs", 0, "")]
    [InlineData("refuses", 0, "")]
    [InlineData("babbles", 0, "")]
    [InlineData("floods", 0, "")]
    [InlineData("objects", 404, "Not here")]
    public void A_bad_server_costs_no_tick_and_only_fails_the_request(string conduct, int status, string body)
    {
        using var server = new LoopbackServer(_ => conduct switch
        {
            "babbles" => "\0\u00ff rubbish\r\n\r\n",
            "floods" => Reply(200, new string('x', 3 << 20)),
            "objects" => Reply(404, body),
            _ => null,
        });
        // Closing the server first leaves nobody listening on its port. The using statement
        // disposes it a second time at the end.
        if (conduct == "refuses") server.Dispose();
        using var run = new TestRun();
        // The shorter timeout lets the hanging case finish after about a second.
        if (conduct == "hangs") ((HttpWebClient)Services.Get<IWebClient>()).Timeout = TimeSpan.FromSeconds(1);
        var request = new HTTPRequest();

        var task = run.Add(new HttpManager()).Run(request.POST(server.Host, "{}"));
        // Run has returned while the server is still silent, which shows that the caller was not
        // blocked.
        if (conduct == "hangs") Assert.False(request.IsRequestResponded());
        run.WaitForOutside(() => !task.IsRunning);

        Assert.Equal((true, false, body), (request.IsRequestResponded(), request.IsResponseSuccessful(), request.GetBody()));
        Assert.True(run.HasLogged($"POST request code: {status} error: "));
    }

    /// <summary>
    /// Presses the middle of the hold detector, lets the given time pass and lifts the finger, so
    /// each call is one separate hold.
    /// </summary>
    static void Hold(TestGame game, float seconds)
    {
        game.Feed(new InputEvent.Press(Scenes.Find<VexoSnapshotHoldDetector>()!.Widget.ScreenBounds.Center));
        game.Advance(seconds);
        game.LiftFinger();
    }
}
