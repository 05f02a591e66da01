namespace Moltra.World;

/// <summary>
/// Points the player at the newest area's factory while it gives the next rope level away, which it does only when nothing else
/// would ever earn it. Another guide that holds the arrow goes first.
/// </summary>
public sealed class FreeRopeGuide : Component
{
    const float CheckSeconds = 5;
    const string Hint = "Your next rope is free at the factory";

    bool isPointing;

    public required Factory Factory { get; init; }

    Node? Door => Factory.MyArea.GetLocationTransform(LocationType.Factory);

    bool IsDue => Factory.IsUnlocked && GameManager.Instance.IsPlayerAtSite() && !CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.Any(dialog => dialog.IsOpen)
        && RopeDeadEnd.IsRopeFree(Factory.MyAreaData);

    protected override void OnStart()
    {
        PlayerEventNotifier.InteractableAreaEnterEvent += LocationEntered;
        Run(Watch());
    }

    protected override void OnDestroy() => PlayerEventNotifier.InteractableAreaEnterEvent -= LocationEntered;

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);

            // Another guide that took the arrow meanwhile has it now, and once it lets go the factory is pointed at again.
            if (isPointing && PlayerGuide.Arrow.Target != Door) isPointing = false;
            var isDue = IsDue;
            if (isDue && !isPointing && PlayerGuide.Arrow.Target is null && Door is { } door)
            {
                PlayerGuide.Show(door, Hint);
                isPointing = true;
            }
            else if (!isDue && isPointing)
            {
                StopPointing();
            }
        }
    }

    void LocationEntered(Interactable location)
    {
        if (location == Factory && isPointing) StopPointing();
    }

    void StopPointing()
    {
        isPointing = false;
        if (PlayerGuide.Arrow.Target == Door) PlayerGuide.Hide();
    }
}
