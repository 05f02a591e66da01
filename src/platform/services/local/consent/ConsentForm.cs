/*
 * Holds the two buttons whose clicks LocalConsent turns into stored answers.
 */
namespace Moltra.Platform;

/// <summary>The stand-in helper's question.</summary>
public sealed class ConsentForm : Component
{
    public required Button Consent { get; init; }
    public required Button Refuse { get; init; }
}
