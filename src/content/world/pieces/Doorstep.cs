namespace Moltra.Content;

/// <summary>
/// Opens a building's door a moment after the building has appeared. The player who has just paid for it is still standing there,
/// and so sees it arrive before its dialog comes up.
/// </summary>
sealed class Doorstep : Component
{
    const float Delay = 1.1f;

    public required Collider Trigger { get; init; }
    public required Node Mat { get; init; }

    protected override void OnEnable()
    {
        Mat.LocalScale = Vector3.Zero;
        Mat.ScaleTo(1, 0.35f).With(Ease.OutBack).After(Delay / 2);
        RunAfter(Delay, () => Trigger.Enabled = true);
    }
}
