namespace Moltra.Core;

/// <summary>A saved group of like items.</summary>
public sealed class ItemSaveInformation(ResourceType resourceType, int level, int count)
{
    public ResourceType resourceType = resourceType;

    /// <summary>The processing level; 0 is raw.</summary>
    public int level = level;
    public int count = count;
}
