namespace Moltra.Platform;

/// <summary>Why the system refuses what the game would do with a file, and the command that a player may run to lift it, where one does.</summary>
public sealed record Refusal(string Why, string? Mend);
