namespace Moltra.Platform;

/// <summary>The two cuts of the typeface.</summary>
public enum FontWeight
{
    Heavy,
    Medium,
}
