namespace Moltra.Tests;

/// <summary>The real game, booted headless from the content that players get.</summary>
public sealed partial class TestGame : TestRun
{
    const string GameScene = "Game";

    /// <summary>The black cover has lifted this long after the game scene came in.</summary>
    const float CoverSeconds = 1.3f;

    /// <summary>A run that has not booted yet, for a test that first prepares the store or watches the loading screen.</summary>
    public TestGame(Func<EngineOptions, EngineOptions>? configure = null) : base(configure) { }

    public static TestGame Start(Func<EngineOptions, EngineOptions>? configure = null) => new TestGame(configure).Boot();

    public void ShowLoadingScreen() => Scenes.Load(GameContent.FirstScene);

    /// <summary>Goes through the loading screen until the player can act.</summary>
    public TestGame Boot()
    {
        ShowLoadingScreen();
        WaitUntil(() => Scenes.CurrentName == GameScene);
        Advance(CoverSeconds);
        return this;
    }

    public override void Restart(bool killed = false, TimeSpan away = default)
    {
        base.Restart(killed, away);
        Boot();
    }
}
