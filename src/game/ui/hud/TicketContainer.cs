namespace Moltra.Ui;

/// <summary>The ticket counter. A tap on it leads to the store.</summary>
public sealed class TicketContainer : Component
{
    /// <summary>The icon, where tickets fly to.</summary>
    public required Node ImageTransform { get; init; }

    public required Label AmountText { get; init; }
    public required Button Button { get; init; }
    public required IParticleEffect TicketArrivedParticle { get; init; }

    public void UpdateTicketContainer(long value) => AmountText.Text = value.ToAmount();

    public Node GetSpriteTarget() => ImageTransform;

    public void PlayTicketArrivedParticle() => TicketArrivedParticle.Play();

    protected override void OnStart() => Button.Clicked += ButtonClicked;

    static void ButtonClicked() => CanvasManager.Instance.TicketUi.TicketContainerClicked();
}
