namespace Moltra.Desktop;

/// <summary>Why the program cannot start: one line for standard error, and a title and explanation for a player who sees no terminal.</summary>
sealed record StartFailure(string Line, string Title, string Explanation)
{
    public static StartFailure AlreadyRunning() => new(
        $"{Device.ApplicationName} is already running.",
        "Already running",
        $"{Device.ApplicationName} is already running. Only one copy can play at a time, so this one closes.");

    public static StartFailure TooFewFiles(long allowed, int needed) => new(
        $"{Device.ApplicationName} cannot start: the system lets it hold only {allowed} files open at once, and it needs {needed} (ulimit -n).",
        "Cannot start",
        $"{Device.ApplicationName} needs to hold up to {needed} files open at once, but the system lets it hold only {allowed}.\n\n"
        + $"Raise the limit of open files to {needed} or more (ulimit -n {needed * 4} in the shell that starts the game), and start again.");

    /// <param name="reason">What the system said; it may run over several lines.</param>
    public static StartFailure CannotUseFolder(string path, string reason)
    {
        var (place, why) = (OneLine(path), OneLine(reason));
        return new(
            $"{Device.ApplicationName} cannot use its data folder {place}: {why}",
            "Cannot start",
            $"{Device.ApplicationName} cannot use its data folder, where it keeps your progress:\n{place}\n\n{why}");
    }

    /// <summary>The text on one line; a character that stands for bytes of no text shows as ?, which every font has.</summary>
    static string OneLine(string text) =>
        string.Join(' ', text.Replace('\uFFFD', '?').Split((char[])['\r', '\n', '\t', '\v', '\f'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
