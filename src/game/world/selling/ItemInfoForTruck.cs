namespace Moltra.World;

/// <summary>An item that a truck has loaded, and will pay one bill for.</summary>
public readonly record struct ItemInfoForTruck(ResourceType ResourceType, int Level);
