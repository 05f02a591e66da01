namespace Moltra.Platform;

/// <summary>The answer to a graph request: an error, or the fields or the PNG picture that were asked for.</summary>
public sealed record GraphAnswer(string? Error, IReadOnlyDictionary<string, string>? Fields = null, byte[]? Picture = null);

/// <summary>The social network. Answers come on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <param name="done">Called whether or not it worked; <see cref="IsInitialized"/> tells which.</param>
    void Initialize(Action done);

    void ActivateApp();

    void SetAdvertiserTracking(bool enabled);

    void LogAppEvent(string name);

    /// <param name="done">Told the error, or null. A player who cancels gives no error and stays logged out.</param>
    void LogIn(string readPermission, Action<string?> done);

    void Get(string path, Action<GraphAnswer> done);
}
