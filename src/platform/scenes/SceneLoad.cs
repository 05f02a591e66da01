/*
 * Checks in the Destruction phase whether AllowActivation is set, and then loads the named scene
 * once.
 */
namespace Moltra.Platform;

/// <summary>A change of scene that waits for leave.</summary>
public sealed class SceneLoad
{
    readonly string name;

    internal SceneLoad(string name)
    {
        this.name = name;
        Engine.Current.Schedule(TickPhase.Destruction, Advance);
    }

    public bool AllowActivation { get; set; }
    public bool IsDone { get; private set; }

    void Advance()
    {
        if (IsDone || !AllowActivation) return;
        // Set before the load, so one that throws is not tried again.
        IsDone = true;
        Scenes.Load(name);
    }
}
