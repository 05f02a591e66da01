namespace Moltra.Sdk;

/// <summary>Plays the splash and the loading art, and lets the game scene in once the bar is full and the SDK is ready.</summary>
public sealed class VexoLoadingController : Component, IAppTrackingTransparency
{
    bool isAdminPanelOpened;
    bool sliderCompleted;

    public required VexoYoltSplashListener SplashListener { get; init; }
    public required LoadingArtBaseClass LoadingArtController { get; init; }
    public required Template<AdminAuthUi> AdminDialog { get; init; }

    static Vexo Vexo => Vexo.Instance;

    public void OnSplashFlowCompleted()
    {
        LoadingArtController.Show(AttAuthorizationRequestDone);
        SplashListener.FadeOutImage(LoadingArtController.GetBrandingFadeOutDuration(), LoadingArtController.GetBrandingFadeOutDelay());
    }

    /// <summary>This platform asks for no tracking permission, so the step is done as soon as it is reached.</summary>
    public void AttAuthorizationRequestDone()
    {
        Vexo.OnAttStatusChanged();
        OnAttFlowCompleted();
    }

    public void OnAttFlowCompleted()
    {
        LoadingArtController.StartFilling(OnLoadingBarFillingCompleted, Vexo.GetLoadingWaitDuration());
        Run(LoadScene(Vexo.GetNextSceneName()));
    }

    public void OnLoadingBarFillingCompleted()
    {
        Vexo.OnLoadingBarFillingCompleted();
        sliderCompleted = true;
    }

    public void OnAdminPanelClosed()
    {
        PanelOpenerUi.ResetCounters();
        isAdminPanelOpened = false;
    }

    protected override void OnStart()
    {
        Vexo.SaveGameLoadingStartTimestamp();
        SplashListener.SplashAnimationCompleted += OnSplashFlowCompleted;
        if (!Vexo.Config.showSplash) OnSplashFlowCompleted();
        SplashListener.Node.SetActive(true);
    }

    IEnumerable<Wait> LoadScene(string name)
    {
        var load = Scenes.LoadHeld(name);
        yield return Wait.Until(() => sliderCompleted && Vexo.IsVexoReady());
        if (PanelOpenerUi.ShouldOpenAdminPanel())
        {
            isAdminPanelOpened = true;
            AdminDialog.Spawn().Initialize(OnAdminPanelClosed);
        }

        yield return Wait.Until(() => !isAdminPanelOpened);
        load.AllowActivation = true;
    }
}
