namespace Moltra.World;

/// <summary>The guide arrow at the player's feet. Its text goes near the target, and the arrow itself on arrival.</summary>
public sealed class Arrow : Component
{
    Node? target;

    public required Node ArrowModel { get; init; }
    public required Node TutorialText { get; init; }
    public float Distance { get; init; } = 9;
    public float ArrowCloseDistance { get; init; } = 3;

    /// <summary>What it is pointing at, even while it is too near to be shown.</summary>
    public Node? Target => Enabled ? target : null;

    public bool IsActive() => ArrowModel.ActiveSelf;

    public void SetTarget(Node? point)
    {
        ArrowModel.SetActive(true);
        target = point;
    }

    public void EnableArrow()
    {
        ArrowModel.SetActive(true);
        Enabled = true;
    }

    public void Disable()
    {
        ArrowModel.SetActive(false);
        Enabled = false;
    }

    protected override void OnTick()
    {
        if (target is null) return;
        ArrowModel.LookAt(target.Position with { Y = ArrowModel.Position.Y });
        var away = Vector3.Distance(Node.Position, target.Position);
        if (away != Distance) TutorialText.SetActive(away > Distance);
        if (away != ArrowCloseDistance) ArrowModel.SetActive(away > ArrowCloseDistance);
    }
}
