namespace Moltra.Underground;

/// <summary>The three tools that hang on the rope.</summary>
public enum ToolType
{
    Vacuum,
    Excavator,
    Drill,
}
