namespace Moltra.World;

/// <summary>The layout of an area. Saved as its number.</summary>
public enum AreaType
{
    Area1 = 1,
    Area2 = 2,
    Area3 = 3,
}
