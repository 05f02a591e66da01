namespace Moltra.Core;

/// <summary>The one owner of the loaded records. It is created before the other managers, so that they find the records ready.</summary>
[ScriptOrder(-20)]
public sealed partial class DataManager : Manager<DataManager>, IDataManagerIap
{
    const float SaveIntervalSeconds = 10;

    // Saves from before decimal money overflowed from this area on, and begin it anew.
    const int FirstOverflowedArea = 12;
    const string MoneyAfterOverflow = "6400000000000000000";

    public PlayerData PlayerData { get; private set; } = new();
    public UndergroundData UndergroundData { get; private set; } = new();
    public CurrencyData CurrencyData { get; private set; } = new();

    public VexoIapHelper? IapHelper { get; private set; }

    /// <summary>The game has one level asset; its world goes on area after area.</summary>
    public Level GetNextLevel()
    {
        var level = Resources.Load<Level>(TablePaths.Level(1));
        PlayerData.targetPrice = level.NextLevelPrice;
        return level;
    }

    public void SavePlayerData() => SaveLoadSystem.SavePlayerData(PlayerData);

    public void SaveUndergroundData() => SaveLoadSystem.SaveUndergroundData(UndergroundData);

    public void SaveCurrencyData() => SaveLoadSystem.SaveCurrencyData(CurrencyData);

    /// <summary>Writes every location and every record.</summary>
    public void SaveEverything()
    {
        SaveAreas();
        SavePlayerData();
        SaveUndergroundData();
        SaveCurrencyData();
    }

    /// <summary>The next area has been paid for, and gets an untouched dig site.</summary>
    public void LevelPassed()
    {
        UndergroundData.Reset();
        PlayerData.LevelPassed();
        SavePlayerData();
        SaveUndergroundData();
    }

    public int GetPlayerMoveSpeedLevel() => PlayerData.GetPlayerMoveSpeedLevel();

    public int GetPlayerMaxStackLevel() => PlayerData.GetPlayerMaxStackLevel();

    public void UpgradePlayerMoveSpeedLevel() => PlayerData.UpgradePlayerMoveSpeedLevel();

    /// <summary>Raises the back-pack's level.</summary>
    public void UpgradePlayerStackSpeedLevel() => PlayerData.UpgradePlayerMaxStackLevel();

    protected override void OnCreateInstance()
    {
        VexoUtilities.SaveFirstInstallVersionIfNecessary();
        PlayerData = SaveLoadSystem.LoadPlayerData();
        if (PlayerData.levelId == 1) ReturnToNewestStoredArea();
        CurrencyData = SaveLoadSystem.LoadCurrencyData();
        CurrencyData.InitializeCurrencies();
        UndergroundData = SaveLoadSystem.LoadDirtChunkData();
        if (CurrencyData.ShouldMigrate()) MigrateToDecimalMoney();
    }

    protected override void OnStart()
    {
        IapHelper = Vexo.Instance.GetVexoIapHelper();
        IapHelper?.Initialize(this);
        Run(SavePeriodically());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveEverything();
    }

    protected override void OnQuit() => SaveEverything();

    static void SaveAreas()
    {
        if (LevelManager.Existing?.LevelObject is not { } world) return;
        foreach (var area in world.GetAreas())
        {
            foreach (var info in area.InteractableList) Log.Guard(info.Interactable, static location => location.SaveData());
            area.SaveAreaData();
        }
    }

    static IEnumerable<Wait> SavePeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(SaveIntervalSeconds);
            SaveAreas();
            Vexo.Instance.SavePlaytime();
        }
    }

    // A player record that was lost begins in area 1, whose gate is paid and whose dig site is closed: there would be no way on.
    void ReturnToNewestStoredArea()
    {
        while (PlayerData.levelId < PlayerData.MostAreas && SettingsStore.HasKey(AreaKey(PlayerData.levelId + 1))) PlayerData.LevelPassed();
        if (PlayerData.levelId > 1) SavePlayerData();
    }

    void MigrateToDecimalMoney()
    {
        if (PlayerData.levelId >= FirstOverflowedArea)
        {
            for (var area = FirstOverflowedArea; area <= PlayerData.levelId; area++) SettingsStore.DeleteKey(AreaKey(area));
            CurrencyData.SetMoney(MoneyAfterOverflow);
            PlayerData.levelId = FirstOverflowedArea - 1;
            LevelPassed();
        }

        CurrencyData.CurrencyDataMigrated();
        SaveCurrencyData();
    }
}
