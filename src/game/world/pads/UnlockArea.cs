/*
 * Takes payment for one location at a time, which SetLocationToUnlock must bind first, since
 * prices and saves go through that location. Once ControlActive has switched the pad on, a player
 * entering the trigger enables the component, and its ticks pay steps until the price reads "0"
 * and the location unlocks. What is owed stands both in currentPrice and in the location's record,
 * and PayStep keeps the two equal. Leaving the trigger stops the ticks and saves.
 */
namespace Moltra.World;

/// <summary>The pad that unlocks a location: standing on it pays its price, a step a tick. It ticks only under the player.</summary>
public class UnlockArea : Component
{
    const string SmallPriceLimit = "1000";
    const string SmallStep = "5";
    const int StepsPerHaptic = 10;
    const float PopSeconds = 0.4f;
    const float HideSeconds = 0.5f;

    string locationUnlockPrice = "0";
    string currentPrice = "0";
    string singleSpentVal = "50";
    int stepsPaid;
    Vector3? restScale;
    Tween? scaleTween;

    public UnlockArea() => Enabled = false;

    public required Material FillMaterial { get; init; }
    public Text3D? PriceText { get; init; }

    /// <summary>The pad notices a player who steps on.</summary>
    public bool IsActive { get; private set; }

    protected Interactable LocationToUnlock
    {
        get => field ?? throw new InvalidOperationException($"\"{Node}\" unlocks nothing yet.");
        set;
    }

    protected bool Unlocked { get; set; }
    protected InvestingCue Cue { get; } = new();
    private protected ProgressRing Ring => field ??= new ProgressRing(Node, FillMaterial);

    AreaData Record => LocationToUnlock.MyAreaData;

    public void ControlActive(bool active) => IsActive = active;

    /// <summary>
    /// The location is set before RefreshData, which reads the record through it. The pad ends up
    /// hidden until ActivateUnlockAnimation shows it.
    /// </summary>
    public virtual void SetLocationToUnlock(Interactable location)
    {
        LocationToUnlock = location;
        RefreshData();
        UpdatePriceText();
        UpdateFillMaterial();
        Unlocked = false;
        Hide(animate: false);
        // The choice goes by what is still owed, not by the full price: 1000 owed is paid in fives
        // over 200 ticks.
        if (StringMathOperations.IsLessThanAndEqual(currentPrice, SmallPriceLimit)) singleSpentVal = SmallStep;
    }

    /// <summary>
    /// Rereads both prices without redrawing; the text and the ring follow only when their own
    /// update methods run.
    /// </summary>
    public void RefreshData()
    {
        locationUnlockPrice = Record.GetLocationUnlockPrice(LocationToUnlock.LocationType);
        currentPrice = Record.GetLocationCurrentPrice(LocationToUnlock.LocationType);
    }

    public void UpdatePriceText() => PriceText?.Text = "$" + currentPrice;

    /// <summary>
    /// With 250 of 1000 still owed, 750 is paid and the ring glides to 360 - 270 = 90 degrees.
    /// </summary>
    public virtual void UpdateFillMaterial() => Ring.ShowPaid(locationUnlockPrice, currentPrice);

    public void ActivateUnlockAnimation()
    {
        if (Node.ActiveSelf) return;
        // Read once, before the first pop touches the scale; read later, it could be that of a
        // half-shrunk pad.
        restScale ??= Node.LocalScale;
        scaleTween?.Kill();
        scaleTween = Node.PopIn(restScale.Value, PopSeconds);
    }

    public void Hide(bool animate)
    {
        if (animate) Shrink(HideSeconds);
        else Node.SetActive(false);
    }

    public void DisableAnimation() => Shrink(PopSeconds);

    /// <summary>Stores what is still owed together with the balance.</summary>
    public void SaveData() => LocationToUnlock.MyArea.SaveWithBalance();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsActive || !other.HasTag(Tags.Player)) return;
        Cue.PlayThrough(other);
        Underfoot.Enter(this);
        Enabled = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // IsActive is not asked here, so a pad switched off under the player still stops ticking
        // and saves when he leaves.
        if (!other.HasTag(Tags.Player)) return;
        Underfoot.Leave(this);
        Enabled = false;
        SaveData();
    }

    protected override void OnTick()
    {
        // The component stays enabled after the unlock until the player leaves, so without the
        // Unlocked check it would go on charging him.
        if (Unlocked || !Underfoot.Holds(this)) return;
        if (!DataManager.Instance.HasEnoughMoney(singleSpentVal))
        {
            Cue.WaitingInAreaWithoutMoney();
            return;
        }

        PayStep();
        if (currentPrice == "0")
        {
            UnlockLocation();
            HapticManager.Instance.Success();
            Cue.InvestingSucceeded();
        }
        else
        {
            Cue.WaitingInAreaWithMoney();
        }

        UpdatePriceText();
        UpdateFillMaterial();
    }

    protected void UnlockLocation()
    {
        Unlocked = true;
        // Marked without a save of its own: SaveData below stores it with the balance once the
        // section is open, and only then are listeners told.
        Record.UnlockLocation(LocationToUnlock.LocationType, save: false, addIfNotIncluded: false);
        LocationToUnlock.UnlockSection();
        SaveData();
        PlayerEventNotifier.InteractableUnlocked(LocationToUnlock);
    }

    // The whole step is spent even when less than a step is owed. The row follows at once, for any save that comes meanwhile.
    void PayStep()
    {
        DataManager.Instance.SpendGem(singleSpentVal, saveData: false);
        currentPrice = StringMathOperations.Subtract(currentPrice, singleSpentVal);
        Record.UpdateLocationPrice(LocationToUnlock.LocationType, currentPrice);
        // The count runs on across visits: seven steps before leaving and three after give one
        // pulse.
        if (++stepsPaid % StepsPerHaptic == 0) HapticManager.Instance.LightImpact();
    }

    void Shrink(float seconds)
    {
        if (!Node.ActiveSelf) return;
        restScale ??= Node.LocalScale;
        scaleTween?.Kill();
        scaleTween = Node.PopOut(seconds);
    }
}
