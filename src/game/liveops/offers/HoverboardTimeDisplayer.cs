namespace Moltra.LiveOps;

/// <summary>The badge on the player's board that counts a ride down.</summary>
public sealed class HoverboardTimeDisplayer : Component
{
    const float ScaleSeconds = 0.2f;

    public required Node Container { get; init; }
    public required Text3D TimerText { get; init; }

    public void ActivateDisplayer(bool active, bool animate)
    {
        Node.SetActive(true);
        Container.KillTweens();
        Container.SetActive(active || animate);
        var scale = active ? 1 : 0;
        if (animate)
            Container.ScaleTo(scale, ScaleSeconds).With(active ? Ease.OutBack : Ease.InBack).OnComplete(() => Container.SetActive(active));
        else Container.Scaled(scale);
    }

    public void UpdateTimeText(string time) => TimerText.Text = time;

    public void ResetTimeDisplayer() => ActivateDisplayer(active: false, animate: false);

    // The board turns and leans under it, but it has to stay readable.
    protected override void OnLateTick()
    {
        if (Container.IsActive && Camera.Main is { } camera) Container.Rotation = camera.Node.Rotation;
    }
}
