namespace Moltra.World;

/// <summary>The free ticket that lies in the newest area.</summary>
public sealed class TicketPickable : PickableItem
{
    /// <summary>Where the tickets start their flight to the counter.</summary>
    public required Node TicketRefPos { get; init; }

    public required Text3D TicketAmountText { get; init; }

    public override PickableItemType PickableItemType => PickableItemType.Ticket;

    /// <summary>It lies on the ground, and walking over it takes it.</summary>
    public bool IsWaiting => CanInteractable && Node.IsActive;

    static int Amount => VexoRemoteParameters.GetTicketAmountExpType() == VexoRemoteParameters.TicketAmountExpType.VariantC ? 2 : 1;

    public override void ActivatePickable()
    {
        TicketAmountText.Text = Amount > 1 ? $"{Amount}" : "";
        base.ActivatePickable();
    }

    protected override void PlayerTriggerEnter()
    {
        CanInteractable = false;
        Node.ScaleTo(0, seconds: 0.2f).After(0.15f).OnComplete(() => Node.SetActive(false));
        DataManager.Instance.EarnTicket(Amount, ResourceItemType.Looting, ResourceItemId.LootingFromSurface);

        var (canvas, start) = (CanvasManager.Instance, CameraManager.Instance.MainCamera.WorldToScreen(TicketRefPos.Position));
        canvas.TicketCurrencyControllerUi.AnimateTickets(Amount, canvas.TicketUi.TicketsArrivedAfterCollectAtSurface, start,
            playInstantiateSound: false);
        GroundTicket.TicketCollected();
        AudioManager.Instance.PlaySound(SoundNames.TicketClaimedOnground);
    }
}
