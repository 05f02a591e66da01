namespace Moltra.Ui;

/// <summary>The black cover behind which a level is built. The scene starts covered.</summary>
public sealed class TransitionUi : Component
{
    public const float FadeDuration = 0.4f;
    public const float DelayDuration = 0.75f;

    Tween? fade;

    public required Image FadeImage { get; init; }

    /// <summary>Swallows presses while the cover is up.</summary>
    public required Button FadeButton { get; init; }

    /// <summary>Runs the action behind the cover, then lifts it.</summary>
    public void FadeIn(Action? action)
    {
        action?.Invoke();
        Raise(alpha: 1);
        fade = FadeImage.FadeTo(0, FadeDuration).With(Ease.InSine).After(DelayDuration).OnComplete(() => SetUp(false));
    }

    public void FadeOutAndFadeIn(Action? action)
    {
        Raise(alpha: 0);
        fade = FadeImage.FadeTo(1, FadeDuration).With(Ease.OutSine).OnComplete(() => FadeIn(action));
    }

    protected override void OnCreate() => Raise(alpha: 1);

    void Raise(float alpha)
    {
        fade?.Kill();
        FadeImage.Color = Color.Black.WithAlpha(alpha);
        SetUp(true);
    }

    void SetUp(bool isUp) => FadeImage.Enabled = FadeButton.Enabled = FadeButton.Interactable = isUp;
}
