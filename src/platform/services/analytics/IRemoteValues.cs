namespace Moltra.Platform;

/// <summary>Remote configuration. Fetched values are answered only once activated. Answers come on the main thread.</summary>
public interface IRemoteValues
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <param name="done">Told whether it succeeded.</param>
    void Fetch(Action<bool> done);

    /// <param name="done">Told whether it succeeded.</param>
    void Activate(Action<bool> done);

    string GetText(string key);

    double GetNumber(string key);
}
