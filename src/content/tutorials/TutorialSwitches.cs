namespace Moltra.Content;

/// <summary>Which tutorial system a build runs. They share the player's arrow, so switch on no more than one.</summary>
public sealed class TutorialSwitches
{
    public const string Path = "Settings/Tutorials";

    public bool stepTutorials;
    public bool mainTutorial;

    public static TutorialSwitches Load() => Resources.Load<TutorialSwitches>(Path);
}
