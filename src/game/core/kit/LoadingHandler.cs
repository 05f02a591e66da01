namespace Moltra.Core;

/// <summary>A plain splash, for a build that starts without the SDK's loading screen.</summary>
public sealed class LoadingHandler : Component
{
    const string NextScene = "MainScene";
    const float ShowSeconds = 1.75f;
    const float FadeSeconds = 0.25f;

    public required Image LogoImage { get; init; }

    protected override void OnStart() => Run(ShowAndLeave());

    IEnumerable<Wait> ShowAndLeave()
    {
        yield return Wait.Seconds(ShowSeconds);
        LogoImage.FadeTo(0, FadeSeconds).With(Ease.InSine);
        yield return Wait.Seconds(FadeSeconds);
        Scenes.LoadHeld(NextScene).AllowActivation = true;
    }
}
