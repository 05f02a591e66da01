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
        WorldContent.AddTo(catalog);
        ResourceLooks.AddTo(catalog);
        catalog.AddScene(FirstScene, LoadingScene.Build);
        VexoContent.AddServices(catalog);
        TutorialHand.AddTo(catalog);
        catalog.AddDigSites();
        return catalog;
    }
}
