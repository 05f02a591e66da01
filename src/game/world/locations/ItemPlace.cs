namespace Moltra.World;

/// <summary>A location where items lie on a grid, and that both the player and the workers visit with their back-packs.</summary>
public abstract class ItemPlace : Interactable
{
    public required ItemGrid Grid { get; init; }

    /// <summary>While it is closed, nobody who enters is noticed.</summary>
    protected virtual bool IsOpen => IsUnlocked;

    /// <summary>Whether a visit counts as a step of the main tutorial.</summary>
    protected virtual bool CompletesTutorialStep => true;

    protected static bool IsCarrier(Collider body) => body.HasTag(Tags.Player) || body.HasTag(Tags.Worker);

    /// <summary>The player, or a worker who has business here.</summary>
    protected bool Admits(Collider body) => body.HasTag(Tags.Player) || (body.HasTag(Tags.Worker) && CanThisWorkerTriggerMe(body));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOpen || !Admits(other)) return;
        if (other.HasTag(Tags.Player))
        {
            Underfoot.Enter(this);
            PlayerEventNotifier.InteractableAreaEnter(this);
        }

        PlayerTriggerEnter(other);
        if (CompletesTutorialStep) TutorialManager.Instance.CompleteTutorialState(LocationType);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) Underfoot.Leave(this);
        if (!IsCarrier(other)) return;
        if (other.HasTag(Tags.Player)) PlayerEventNotifier.InteractableAreaExit(this);
        PlayerTriggerExit(other);
    }

    /// <summary>A raw item in the look of this area, still hidden and not yet counted.</summary>
    protected Item SpawnItem(ResourceType type, Vector3 position)
    {
        var item = ObjectPooler.Instance.SpawnItemFromPool(type, GetAreaType(), position, Quaternion.Identity);
        item.SetModel(type, GetAreaType());
        item.Node.Position = position;
        return item;
    }

    /// <summary>Brings a saved item back onto a cell of the grid, and counts it in the area's tally.</summary>
    protected Item RestoreItem(ResourceType type, int level, int cell)
    {
        var item = SpawnItem(type, Node.Position);
        if (level > 0)
        {
            item.SetLevel(level - 1);
            item.UpgradeLevel();
        }

        item.RestAt(Grid.Origin, Grid.GetLocalPosition(cell));
        MyArea.GetStorageInfoManager().AddNewMaterial(item);
        return item;
    }
}
