namespace Moltra.Content;

/// <summary>The root of all content: what players, tests and the playtest tool all boot.</summary>
public static class GameContent
{
    public const string FirstScene = "Loading";

    public static ContentCatalog Catalog()
    {
        var catalog = new ContentCatalog();
        catalog.AddFiles(typeof(GameContent).Assembly);
        catalog.AddScene(GameScene.Name, GameScene.Build);
        catalog.Add(TablePaths.Level(1), () => new Level { Id = 1, PlatformPrefab = new("World", () => new Node().With(new LevelObject { ArcadeController = new(), ArcadeParent = new(), SpawnReference = new() })) }); // TODO: the world.
        ResourceLooks.AddTo(catalog);
        catalog.AddScene(FirstScene, LoadingScene.Build);
        VexoContent.AddServices(catalog);
        TutorialHand.AddTo(catalog);
        catalog.AddDigSites();
        return catalog;
    }
}
