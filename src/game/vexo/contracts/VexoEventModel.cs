namespace Moltra.Sdk;

/// <summary>A named event with free-form values, none of which reach the analytics back-end.</summary>
public sealed class VexoEventModel(string eventName, Dictionary<string, object>? parameters = null)
{
    public string EventName { get; set; } = eventName;
    public Dictionary<string, object> Parameters { get; } = parameters ?? [];

    public Parameter[] GetFirebaseParameters() => [];
}
