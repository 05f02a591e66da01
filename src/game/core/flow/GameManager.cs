/*
 * Brings the game up in OnStart and moves the player between the surface and the dig site. Mode
 * changes go through SetGameMode, which closes the dig site, logs the time spent, stores the new
 * mode and then sets up the side being entered. World is asked of LevelManager each time, so a
 * level must be loaded before it is used.
 */
namespace Moltra.Core;

/// <summary>Starts the game once the other managers stand, and switches between the surface and the dig site.</summary>
[ScriptOrder(40)]
public sealed partial class GameManager : Manager<GameManager>
{
    const int TweenCapacity = 3125;

    /// <summary>Setting it only stores the mode; <see cref="SetGameMode"/> switches.</summary>
    public GameMode GameMode { get; set; }

    static LevelObject World => LevelManager.Instance.GetCustomLevel();

    public bool IsPlayerAtSite() => GameMode == GameMode.ArcadeIdle;

    public void SetCustomLevel(LevelObject world)
    {
        // SetGameMode acts on World and not on this argument, so LevelManager must already hand
        // out this level when the method is called.
        world.Init();
        SetGameMode(GameMode.ArcadeIdle);
    }

    public void ChangeGameMode()
    {
        SetGameMode(IsPlayerAtSite() ? GameMode.Underground : GameMode.ArcadeIdle);
        ShowInterstitialIfNecessary(changingGameMode: true);
    }

    public void SetGameMode(GameMode newGameMode)
    {
        // Runs while GameMode still holds the old mode. Going from Underground to Underground
        // closes and reopens the dig site, but skips the save and the time log.
        if (GameMode == GameMode.Underground) LeaveDigSite(toSurface: newGameMode == GameMode.ArcadeIdle);
        // Must come before the assignment below, because LogTimeInMode names the mode being left
        // by reading GameMode.
        if (newGameMode != GameMode) LogTimeInMode();

        GameMode = newGameMode;
        World.ControlPlayer(IsPlayerAtSite());
        if (!IsPlayerAtSite()) EnterDigSite();
        else AudioManager.Instance.PlayOutsideAmbienceMusic();
    }

    /// <summary>
    /// False also when the world has no area 1.
    /// </summary>
    public bool CanShowReviewDialog() => World.GetArea(1)?.WorkerManager.IsThereAnyHiredWorker ?? false;

    protected override void OnStart()
    {
        Display.TargetFrameRate = Clock.TicksPerSecond;
        Display.NeverSleeps = true;
        Tweens.Reserve(TweenCapacity);
        Vexo.Instance.GameStarted(this);
        ObjectPooler.Instance.Init();

        LevelManager.Instance.LoadLevel(DataManager.Instance.GetNextLevel());
        CanvasManager.Instance.InitArcadeIdleUi();
        World.CreateUnderground();

        // Every record has now been read and checked, or taken from the good copy: the good copy may follow what is played from here.
        SettingsStore.Vouch();
        if (VexoUtilities.IsVexoAdminModeEnabled()) CanvasManager.Instance.EnableDebugStatsPanel();

        // Until this line the advert rules are those of a default InterstitialRemoteParameters.
        interstitialRemoteParameters = VexoRemoteParameters.GetInterstitialRemoteParameters();
        PlayerEventNotifier.UndergroundEnterEvent += UndergroundEnter;
        PlayerEventNotifier.UndergroundExitEvent += UndergroundExit;
        adsManager = Scenes.Find<AdsManager>();
    }

    static void EnterDigSite()
    {
        var hud = CanvasManager.Instance.UndergroundUi;
        hud.Node.SetActive(true);
        hud.ShowButtons(false);
        World.GetUndergroundController()?.ActivateUnderground();
        World.GetUndergroundController()?.ChangeToolType(ToolType.Excavator, false);
        AudioManager.Instance.FadeOutOutsideAmbienceMusic();
    }

    static void LeaveDigSite(bool toSurface)
    {
        World.GetUndergroundController()?.BecomeInactive();
        CanvasManager.Instance.UndergroundUi.Node.SetActive(false);
        World.GetUndergroundController()?.DeActivateUnderground();
        // The saves and the consent dialog belong to a return to the surface; a dig site that is
        // only reopened stops here.
        if (!toSurface) return;

        DataManager.Instance.SavePlayerData();
        DataManager.Instance.SaveUndergroundData();
        Vexo.Instance.OpenGdprDialog();
    }

    void LogTimeInMode()
    {
        // A null playtime means there is nothing to log.
        if (GameModePlaytimeHelper.GameModeChangedGetPlaytime(Vexo.Instance.GetTotalPlaytime()) is { } seconds)
            CustomEventManager.Instance.LogSiteEngagementTimeEvent(IsPlayerAtSite() ? "Surface" : "Underground", seconds);
    }
}
