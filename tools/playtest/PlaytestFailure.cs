namespace Moltra.Playtest;

/// <summary>The game did something that ends a playtest.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
