namespace Moltra.Core;

/// <summary>The icons of the resources.</summary>
public static class ResourceIconManager
{
    /// <summary>A type without a row gets the icons of <see cref="ResourceType.Dummy"/>.</summary>
    public static ResourceIconInfo GetResourceIconSpriteForResourceType(ResourceType type)
    {
        var rows = Resources.Load<ResourceIconData>(TablePaths.ResourceIcons).ResourceIconInfo;
        return rows.Find(row => row.ResourceType == type) ?? rows.First(row => row.ResourceType == ResourceType.Dummy);
    }
}

/// <summary>The icon table.</summary>
public sealed record ResourceIconData(List<ResourceIconInfo> ResourceIconInfo);

/// <summary>The icons of one resource; <paramref name="Sprites"/> go by processing level, from 1.</summary>
public sealed record ResourceIconInfo(ResourceType ResourceType, Sprite LockedSprite, List<Sprite> Sprites);
