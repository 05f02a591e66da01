/*
 * Declares Engine as a sealed class, so nothing can derive from it.
 */
namespace Moltra.Platform;

public sealed class Engine;
