namespace Moltra.Sdk;

/// <summary>The tracking-permission step before a scene. This platform asks for none, so the step only moves on.</summary>
public class AttController : Component, IAppTrackingTransparency
{
    public required string NextSceneName { get; init; }

    public static VexoConfig? LoadVexoConfig() => VexoUtilities.LoadVexoConfig();

    /// <summary>Answers whether a prompt was opened.</summary>
    public bool OpenAppTrackingTransparencyUi(IAppTrackingTransparency listener)
    {
        listener.AttAuthorizationRequestDone();
        return false;
    }

    public void AttAuthorizationRequestDone() => Scenes.LoadHeld(NextSceneName).AllowActivation = true;

    protected override void OnStart() => OpenAppTrackingTransparencyUi(this);
}

/// <summary>The same step under its other name.</summary>
public sealed class AttHandler : AttController;
