namespace Moltra.Platform;

/// <summary>Why the system refuses what the game would do with a file, and the command that a player may run to lift it, where one does.</summary>
public sealed record Refusal(string Why, string? Mend)
{
    /// <summary>An error that says what cannot be done, as "this user may not write it: it", then why, and what mends it.</summary>
    public IOException Error(string what, Exception cause) => new($"{what} {Why}.{(Mend is { } command ? $" {command} mends it." : "")}", cause);
}
