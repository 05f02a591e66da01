/*
 * Registers the world and its three area layouts in the content catalog, and builds the node that
 * carries the special abilities. AddTo hands the catalog factories, so no nodes are built at
 * registration. The world goes in as level 1, and AddLayout enters the areas under paths of their
 * own.
 */
namespace Moltra.Content;

/// <summary>The world's owner and the layouts that it lays side by side.</summary>
public static class WorldContent
{
    internal static void AddTo(ContentCatalog catalog)
    {
        catalog.Add(TablePaths.Level(1), () => new Level { Id = 1, PlatformPrefab = new("World", World) });
        AddLayout(catalog, AreaType.Area1, Layout1.Build, Layout1.MineX);
        AddLayout(catalog, AreaType.Area2, Layout2.Build, WorksLayout.MineX);
        AddLayout(catalog, AreaType.Area3, Layout3.Build, WorksLayout.MineX);
    }

    /// <summary>The special abilities, for the game scene.</summary>
    internal static Node Abilities()
    {
        var magnet = Offers.MagnetAbility();
        var overThePile = Fixtures.Point(0, 0, y: 5.5f);
        return Node.Group("SpecialAbilities", magnet.Node, overThePile).With(
            new SpecialAbilityPlacementManager { PlacementInfos = [new(SpecialAbilityType.MoneyMagnet, overThePile)] },
            new SpecialAbilityManager { SpecialAbilities = [magnet] });
    }

    /// <summary>
    /// The path and the Id use the numeric value of the enum, the prefab its name: renumbering
    /// AreaType therefore moves the catalog keys.
    /// </summary>
    static void AddLayout(ContentCatalog catalog, AreaType layout, Func<Node> build, float mineX) =>
        catalog.Add($"Data/Levels/Areas/Area{(int)layout}", () =>
            new Level { Id = (int)layout, PlatformPrefab = new(layout.ToString(), build), UndergroundControllerSpawnPositionX = mineX });

    static Node World()
    {
        var (areas, spawnReference) = (new Node("Areas"), new Node("SpawnReference"));
        var root = Node.Group("World", areas, spawnReference);
        // Added before the LevelObject, which needs the reference.
        var controller = root.Add(new ArcadeController());
        return root.With(new LevelObject { ArcadeController = controller, ArcadeParent = areas, SpawnReference = spawnReference });
    }
}
