namespace Moltra.Tests;

/// <summary>The real game, booted headless from the content that players get.</summary>
public sealed partial class TestGame : TestRun
{
    /// <summary>The black cover has lifted this long after the game scene came in.</summary>
    const float CoverSeconds = 1.3f;

    /// <summary>A run that has not booted yet, for a test that first prepares the store or watches the loading screen.</summary>
    /// <remarks>No tutorial hides locations or takes the camera, unless <paramref name="configure"/> is one of <see cref="Tutorials"/>.</remarks>
    public TestGame(Func<EngineOptions, EngineOptions>? configure = null)
        : base(options => (configure ?? (same => same))(Tutorials.Off(options))) { }

    /// <summary>Boots a new game, or one saved with that balance and newest area.</summary>
    /// <param name="prepare">Runs before the boot, to put more into the store.</param>
    public static TestGame Start(
        Func<EngineOptions, EngineOptions>? configure = null, string? money = null, long tickets = 0, int area = 1, Action? prepare = null)
    {
        var game = new TestGame(configure);
        if (money is not null || tickets != 0)
            SaveLoadSystem.SaveCurrencyData(new CurrencyData { money = money ?? CurrencyData.InitialGemAmount, ticket = tickets });
        if (area != 1) SaveLoadSystem.SavePlayerData(new PlayerData { levelId = area, blockMachineUpgrade = false });
        prepare?.Invoke();
        return game.Boot();
    }

    public void ShowLoadingScreen() => Scenes.Load(GameContent.FirstScene);

    /// <summary>Goes through the loading screen until the player can act.</summary>
    public TestGame Boot()
    {
        ShowLoadingScreen();
        WaitUntil(() => Scenes.CurrentName == GameScene.Name);
        Advance(CoverSeconds);
        return this;
    }

    /// <summary>Begins a new run that has not booted yet.</summary>
    public void Relaunch(bool killed = false) => base.Restart(killed);

    public override void Restart(bool killed = false, TimeSpan away = default)
    {
        base.Restart(killed, away);
        Boot();
    }
}
