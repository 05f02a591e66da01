namespace Moltra.World;

/// <summary>Something on the ground that the player picks up by walking over it.</summary>
public abstract class PickableItem : Component
{
    public abstract PickableItemType PickableItemType { get; }

    protected bool CanInteractable { get; set; }

    public virtual void ActivatePickable()
    {
        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
        CanInteractable = true;
    }

    protected abstract void PlayerTriggerEnter();

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanInteractable && other.HasTag(Tags.Player)) PlayerTriggerEnter();
    }
}
