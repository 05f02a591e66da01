/*
 * Picks the tutorials by adding a switches file to the content of the options, before an engine is
 * made from them.
 */
namespace Moltra.Tests;

/// <summary>Chooses the tutorial system of a <see cref="TestGame"/>.</summary>
public static class Tutorials
{
    const string File = TutorialSwitches.Path + ".json";

    public static EngineOptions Off(EngineOptions options) => With(options, "{}");

    /// <summary>
    /// Reads from the game's catalog, because TestGame has already put the file of Off into these
    /// options.
    /// </summary>
    public static EngineOptions AsShipped(EngineOptions options) => With(options, GameContent.Catalog().ReadFile(File) ?? "");

    public static EngineOptions MainInstead(EngineOptions options) => With(options, """{ "mainTutorial": true }""");

    static EngineOptions With(EngineOptions options, string switches)
    {
        options.Content.AddFile(File, switches);
        return options;
    }
}
