/*
 * Carries what an upgrade row needs between a tap and a finished purchase. OnCreate wires the
 * button through WhileOpen, so a subclass's UpgradeButtonTapped runs only while the dialog is
 * open. The subclass tests the price with CheckMoney, does the spending and the raising itself,
 * and uses Pulse, LogSpend and ReportPurchase to show and report the result.
 */
namespace Moltra.Ui;

/// <summary>What the rows of all upgrade dialogs share.</summary>
public abstract class UpgradeRow<TDialog> : Component where TDialog : UpgradeUi
{
    protected const string UpgradeText = "UPGRADE";
    protected const string MaxLevelText = "MAX";

    /// <summary>What a ticket purchase costs, as analytics are told.</summary>
    const string OneTicket = "1";
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.1f;

    public required Button UpgradeButton { get; init; }
    public required PriceLabel Price { get; init; }
    public required IParticleEffect Particle { get; init; }

    protected static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Looked up among the parents at first use and then kept, so the row must be inside its dialog
    /// by then.
    /// </summary>
    protected TDialog Dialog =>
        field ??= Node.GetInParent<TDialog>() ?? throw new InvalidOperationException($"\"{Node}\" is in no dialog.");

    /// <summary>
    /// Read anew at each use, because the dialog takes a new AreaId whenever it opens.
    /// </summary>
    protected AreaData MyAreaData =>
        Data.GetAreaDataFor(Dialog.AreaId) ?? throw new InvalidOperationException($"Area {Dialog.AreaId} has no record.");

    protected ArcadeIdleArea Area =>
        LevelManager.Instance.GetCustomLevel()
            .GetArea(Dialog.AreaId) ?? throw new InvalidOperationException($"There is no area {Dialog.AreaId}.");

    protected abstract void UpgradeButtonTapped();

    protected override void OnCreate() => UpgradeButton.Clicked += WhileOpen(UpgradeButtonTapped);

    /// <summary>A dialog that is shrinking away sells nothing more.</summary>
    protected Action WhileOpen(Action tapped) => () =>
    {
        if (Dialog.IsOpen) tapped();
    };

    /// <summary>Warns when the money is short.</summary>
    protected bool CheckMoney(string price)
    {
        // Only a test: the caller still has to spend the money.
        if (Data.HasEnoughMoney(price)) return true;

        Price.WarnNotEnoughMoney();
        return false;
    }

    protected void Pulse(Node button)
    {
        button.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => button.ScaleTo(1, PulseSeconds));
        Particle.Play();
    }

    /// <summary>
    /// With viaTicket the logged amount is "1" ticket, whatever the price says.
    /// </summary>
    protected void LogSpend(string price, bool viaTicket, ResourceItemType type, ResourceItemId id, string? customId = null) =>
        CustomEventManager.Instance.LogSpendResourceEvent(
            Dialog.AreaId, viaTicket ? ResourceCurrency.Ticket : ResourceCurrency.Money, viaTicket ? OneTicket : price, type, id, customId);

    /// <summary>
    /// Listeners get the row's position among its siblings, so reordering the nodes changes the
    /// reported index.
    /// </summary>
    protected void ReportPurchase() => Dialog.UpgradeButtonSuccClicked(Node.SiblingIndex);
}
