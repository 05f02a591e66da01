namespace Moltra.World;

/// <summary>What a machine knows of one of its lines before that is built.</summary>
/// <param name="LocationType">The sell point that building the line unlocks.</param>
/// <param name="BuildCamera">Where the camera looks while the line is built.</param>
/// <param name="UpgradeCameras">The same for each further station.</param>
public sealed record ProcessSectionResourceAndUnlockInfo(
    ResourceType ResourceType, LocationType LocationType, Node BuildCamera, IReadOnlyList<Node> UpgradeCameras);
