namespace Moltra.Core;

/// <summary>Whether a resource has been seen yet.</summary>
public sealed class MaterialInfo
{
    public ResourceType ResourceType;
    public bool IsUnlocked;
}
