namespace Moltra.Core;

/// <summary>The switches of the kit.</summary>
public static class Constants
{
    static readonly PerRun<bool> printsOn = new();

    /// <summary>Off in a shipped build; a developer sets it to see the lines of <see cref="Printer"/>.</summary>
    public static bool IsPrintsOn { get => printsOn.Value; set => printsOn.Value = value; }
}
