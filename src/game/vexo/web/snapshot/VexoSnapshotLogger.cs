/*
 * Posts two kinds of event to the collector as JSON: a registration of the device and a snapshot
 * of the game. Both pass through SendEvent, which wraps the payload with its event name and
 * schema, then hands the Send routine to the HttpManager and returns without waiting for the
 * answer. The purchase trail is kept apart from this, as one JSON string in the SettingsStore that
 * static methods extend. A snapshot reads that trail and leaves it in place. Traced JSON first has
 * its checkpoint texts masked.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Moltra.Sdk;

/// <summary>Tells the publisher's collector who the player is and, when they ask for support, the state of their game.</summary>
public sealed partial class VexoSnapshotLogger(Vexo vexo, HttpManager httpManager)
{
    /// <summary>
    /// A stored trail is found again only under this exact key, so a new value would leave existing
    /// trails behind unread.
    /// </summary>
    public const string CheckpointActivitiesJsonStringKey = "vexoCheckpointActivities";

    public const string SuccessMessage =
        "Gameplay logs are sent to the developer team successfully. We'll do our best about your issue. Thank you.";

    public const string FailMessage =
        "We couldn't send your gameplay logs to the developer team. Please be sure you have a working internet connection and try again.";

    /// <summary>
    /// Held in memory only, so a new logger registers the device again.
    /// </summary>
    bool userIdSentWithRegisterMeEvent;

    static PopupUi Popup => CanvasManager.Instance.PopupUi;
    static string EventCollectorUrl => WebAddresses.Join(WebAddresses.Current.collectorHost, "/api/v1/events/post_event");
    static string RegisterMeJsonSchemaUrl => SchemaUrl("_RegisterMe_jsonschema_1-0-0.json");
    static string GameSnapshotJsonSchemaUrl => SchemaUrl("_GameSnapshot_jsonschema_1-0-0.json");

    /// <summary>Appends one step of a purchase to the stored trail.</summary>
    public static void SaveCheckpointActivity(string text)
    {
        // The whole trail is read, extended at its end and written back under the same key, which
        // keeps it oldest first. If the stored text was unreadable, the list starts empty here,
        // and the write below replaces that text with a trail of one step.
        var trail = GetCheckpointActivitySavedObject();
        trail.checkpointActivities.Add(new() { Timestamp = (int)Clock.UtcNow.ToUnixTimeSeconds(), Checkpoint = text });
        var json = Json.Write(trail);
        SetCheckpointActivitiesJsonString(json);
        Trace($"SnapshotLogger SaveCheckpointActivities() {WithoutCheckpoints(json)}");
    }

    public static void OnCheckpointActivity(string text) => SaveCheckpointActivity(text);

    public static void SetCheckpointActivitiesJsonString(string json) => SettingsStore.SetString(CheckpointActivitiesJsonStringKey, json);

    /// <summary>A trail that cannot be read counts as empty.</summary>
    public static CheckpointActivitiesSaveModel GetCheckpointActivitySavedObject()
    {
        // Only a JsonException is turned into an empty trail; any other failure reaches the
        // caller.
        try
        {
            var json = SettingsStore.GetString(CheckpointActivitiesJsonStringKey);
            return json == "" ? new() : Json.ReadStrict<CheckpointActivitiesSaveModel>(json);
        }
        catch (JsonException failure)
        {
            Log.Warning(failure.Message);
            return new();
        }
    }

    /// <summary>Registers the device, until that has been done with an advertising id.</summary>
    public void CheckInitialize()
    {
        if (!userIdSentWithRegisterMeEvent) RegisterMeRequest(vexo.GetUuid(), vexo.GetUserId());
    }

    public void RegisterMeRequest(string uuid, string userId)
    {
        var device = new RegisterMeModel
        {
            UserUuid = uuid,
            UserId = userId,
            Platform = HttpManager.GetPlatform(),
            PackageName = Device.ApplicationId,
            DeviceModel = Device.Model,
            OsVersion = Device.OperatingSystem,
            GameVersion = Device.ApplicationVersion,
        };
        // A registration runs without loading indicator or popup, so its result shows only in the
        // trace.
        SendEvent("RegisterMe", RegisterMeJsonSchemaUrl, device, showResult: false);
        if (userId != "") userIdSentWithRegisterMeEvent = true;
    }

    public void SendSnapshotButtonInteracted()
    {
        Trace("SendSnapshotButtonInteracted!");
        GameSnapshotRequest();
    }

    public void GameSnapshotRequest()
    {
        // Without an existing CustomEventManager the game data is null and the rest is still sent.
        // An unreadable trail likewise gives an empty list of checkpoints rather than stopping the
        // snapshot.
        var snapshot = new GameSnapshotModel
        {
            UserUuid = vexo.GetUuid(),
            UserId = vexo.GetUserId(),
            GameData = CustomEventManager.Existing?.GetSnapshotGameDataModel(),
            IapInventory = Purchaser.GetIapInventory(),
            Checkpoints = GetCheckpointActivitySavedObject().checkpointActivities,
        };
        SendEvent("GameSnapshot", GameSnapshotJsonSchemaUrl, snapshot, showResult: true);
    }

    /// <summary>
    /// The ending follows the application id directly, which is why each ending begins with an
    /// underscore.
    /// </summary>
    static string SchemaUrl(string ending) =>
        $"gs://{WebAddresses.Current.schemaBucket}/event_collector_schemas/{Device.ApplicationId}{ending}";

    static void Trace(string text) => VexoPrinter.Debug(text, VexoPrinter.PrintColor.Yellow);

    // Checkpoints carry purchase tokens, which must not reach the log.
    static string WithoutCheckpoints(string json) => CheckpointText().Replace(json, "\"Checkpoint\":\"***\"");

    /// <summary>
    /// The group takes either a backslash with the character after it, or one character that is
    /// neither quote nor backslash. An escaped quote therefore does not end the match early:
    /// "Checkpoint":"a\"b" is replaced as a whole, and no b" is left over.
    /// </summary>
    [GeneratedRegex("""
        "Checkpoint":\s*"(\\.|[^"\\])*"
        """)]
    private static partial Regex CheckpointText();

    static IEnumerable<Wait> Send(string eventName, string json, bool showResult)
    {
        var request = new HTTPRequest { Redact = WithoutCheckpoints };
        // The full JSON is posted; masking applies to what is logged. The lines below run once the
        // HttpManager resumes this routine after the wait.
        yield return Wait.For(request.POST(EventCollectorUrl, json));

        var success = request.IsResponseSuccessful();
        if (showResult) ShowResult(success);
        Trace($"SnapshotLogger {eventName} Result is {success}");
    }

    static void ShowResult(bool success)
    {
        Trace($"SnapshotLogger Result popup will be shown. Success: {success}");
        var (title, message) = success ? ("SUCCESSFUL!", SuccessMessage) : ("FAILED", FailMessage);
        // Success and failure both end here, and closeLoadingIfOpened takes away the indicator
        // that SendEvent opened.
        Popup.OpenPopup(blue: success, title, message, extraButtonAction: null, "GOT IT", closeLoadingIfOpened: true);
    }

    void SendEvent<T>(string eventName, string schema, T payload, bool showResult)
    {
        if (showResult)
        {
            Trace("SnapshotLogger LoadingUi will be shown.");
            Popup.OpenLoadingIndicator();
        }

        // The payload is written to text before the routine starts, so the event holds the state
        // of this moment even if the game moves on during the request.
        var json = Json.Write(new VexoRequestModel<T>(eventName, schema, payload));
        Trace($"SnapshotLogger {eventName} {WithoutCheckpoints(json)}");
        httpManager.Run(Send(eventName, json, showResult));
    }

    /// <summary>The stored trail, oldest first.</summary>
    public sealed class CheckpointActivitiesSaveModel
    {
        public List<CheckpointModel> checkpointActivities = [];
    }
}
