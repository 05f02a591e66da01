namespace Moltra.Sdk;

/// <summary>The envelope of an event for the publisher's collector.</summary>
public sealed class VexoRequestModel<T>(string eventName, string schema, T payload)
{
    public string event_name = eventName;

    /// <summary>Unix milliseconds.</summary>
    public long client_ts = VexoUtilities.NowMs;
    public string payload_schema = schema;
    public T payload = payload;
}
