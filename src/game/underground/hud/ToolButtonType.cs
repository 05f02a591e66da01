namespace Moltra.Underground;

/// <summary>The three tool buttons of the underground HUD.</summary>
public enum ToolButtonType
{
    ExcavatorBtn,
    VacuumBtn,
    DrillBtn,
}
