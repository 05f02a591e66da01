namespace Moltra.Desktop;

/// <summary>One of the system's ways of keeping the display from blanking or sleeping. Used from the main thread only.</summary>
interface IWakeLock : IDisposable
{
    /// <summary>Says which way this is, for the log.</summary>
    string Name { get; }

    /// <summary>Called only while let go.</summary>
    void Hold();

    /// <summary>Called only while held.</summary>
    void Release();

    /// <summary>About once a second while held, for a way that lasts only until the system's timeout.</summary>
    void Renew() { }

    /// <summary>What this way has to say since it was last asked, such as that the system did not answer; else null.</summary>
    string? TakeReport() => null;
}
