namespace Moltra.Sdk;

/// <summary>Starts the social network and reports the application's activation to it. The game goes on without it if it fails.</summary>
public sealed class FacebookManager : Component
{
    /// <summary>Seconds after which a network that has not answered stops holding the loading screen.</summary>
    public const float StartUpTimeout = 5;

    public FacebookLogin FacebookLogin { get; } = new();

    public bool IsInitialized => Network.IsInitialized;

    /// <summary>The network has started, has failed to, or has been given up on.</summary>
    public bool IsStartUpOver { get; private set; }

    static ISocialNetwork Network => Services.Get<ISocialNetwork>();

    public void Initialize()
    {
        RunAfter(StartUpTimeout, () =>
        {
            if (!IsStartUpOver) OnFacebookInitialized();
        });
        if (IsInitialized) OnFacebookInitialized();
        else Network.Initialize(OnFacebookInitialized);
    }

    public void OnAttStatusChanged() => SetAteFlagOnInitialize();

    protected override void OnCreate() => Node.Add(FacebookLogin);

    void OnFacebookInitialized()
    {
        IsStartUpOver = true;
        if (!IsInitialized)
        {
            VexoPrinter.Error("Failed to Initialize the Facebook SDK - ERROR");
            return;
        }

        Network.ActivateApp();
        SetAteFlagOnInitialize();
    }

    void SetAteFlagOnInitialize()
    {
        if (!IsInitialized || !Vexo.Instance.GetAttStatus()) return;

        Network.SetAdvertiserTracking(true);
        Network.LogAppEvent("appStart");
        VexoPrinter.Debug("Facebook Ping on AteFlagSet.");
    }
}
