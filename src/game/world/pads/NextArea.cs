using static Moltra.Core.StringMathOperations;

namespace Moltra.World;

/// <summary>
/// The gate to the next area, paid in steps that are sized to the player's money. It ticks only under the player. The gate of the last
/// area that the game builds stands shut: it says so, and takes no money.
/// </summary>
public sealed class NextArea : Interactable
{
    const string MoneyPerHaptic = "1000";
    const string StepsPerSecond = "60";
    const float CloseSeconds = 0.4f;
    const float BubbleSeconds = 5;
    const string LastAreaText = "Last area";
    const string LastAreaBubble = "This is the last area. Well done!";

    // Areas are initialised in order, so these end up as the prices of the newest.
    static readonly PerRun<string> locationUnlockPrice = new(() => "0");
    static readonly PerRun<string> currentPrice = new(() => "0");

    readonly InvestingCue cue = new();
    string singleSpendValue = "0";
    string hapticCounter = "0";
    bool isActive;
    bool cantSpend;
    bool spentCompleted;

    public NextArea() => Enabled = false;

    public required Text3D PriceText { get; init; }
    public required Node WallObject { get; init; }
    public required Node LockObject { get; init; }

    /// <summary>Over the gate, naming what lies behind it; the last gate has none.</summary>
    public required Node NewAreaSign { get; init; }
    public required Material FillMaterial { get; init; }
    public required SpeechBubble SpeechBubble { get; init; }

    ProgressRing Ring => field ??= new ProgressRing(Node, FillMaterial);

    bool IsPlayerOnTop { get => Enabled; set => Enabled = value; }

    bool IsPassed => MyLevelId < DataManager.Instance.PlayerData.levelId;

    /// <summary>The gate of the last area: it never opens.</summary>
    public bool IsLast => MyLevelId >= PlayerData.MostAreas;

    public static string GetStartPrice() => locationUnlockPrice.Value;

    public static string GetRemainingPrice() => currentPrice.Value;

    public bool IsActive() => isActive && !spentCompleted;

    public bool IsIntroduced() => Node.IsActive;

    public override void Init()
    {
        InitialLocalScale = Node.LocalScale;
        ReadUnlockState();
        UpdateData();
        if (IsLast) NewAreaSign.SetActive(false);
        if (IsPassed)
        {
            RemoveGate();
            Node.SetActive(false);
        }
        else if (MyLevelId == 1)
        {
            ActivateUnlessClosed();
        }
    }

    public override void ActivateLocation(bool animate)
    {
        // A gate that has been passed stays away, or it would sell the newest area's successor from here.
        if (spentCompleted || IsPassed) return;
        base.ActivateLocation(animate);
        isActive = true;
    }

    public override void ManuallyEnable(bool relocated) => ActivateLocation(animate: true);

    public void SetAsNotShown()
    {
        LocationActivated = isActive = false;
        Node.LocalScale = Vector3.Zero;
    }

    public void ShowSpeechBubble(string text) =>
        SpeechBubble.AppearAndStartTypeAnim(text, false, () => SpeechBubble.DisappearBubble(BubbleSeconds));

    public void RemoveGate()
    {
        WallObject.SetActive(false);
        LockObject.SetActive(false);
    }

    public void ClosePad() => Node.ScaleTo(0, CloseSeconds).With(Ease.InBack);

    public void DebugPanelUnlock()
    {
        if (IsPlayerOnTop && !spentCompleted) UnlockLocation();
    }

    public void AdminPanelUnlockRequest()
    {
        if (isActive) DebugPanelUnlock();
    }

    /// <summary>The prices in hand are the newest area's: a gate that has been passed keeps the row it was paid off with.</summary>
    public override void SaveData()
    {
        if (!IsPassed) MyAreaData.UpdateLocationPrice(LocationType, currentPrice.Value);
        DataManager.Instance.SaveCurrencyData();
    }

    public override void LoadData() { }

    public override void PlayerTriggerEnter(Collider other)
    {
        if (IsLast)
        {
            // Like any gate, it sends away the arrow and the bubble that may still be guiding the player.
            PlayerEventNotifier.InteractableAreaEnter(this);
            ShowSpeechBubble(LastAreaBubble);
            return;
        }

        cantSpend = false;
        CalculateSingleSpendValue();
        IsPlayerOnTop = true;
        PlayerEventNotifier.InteractableAreaEnter(this);
        cue.PlayThrough(other);
    }

    public override void PlayerTriggerExit(Collider other)
    {
        IsPlayerOnTop = false;
        MyArea.SaveWithBalance();
    }

    protected override void OnTick()
    {
        if (!isActive || IsLast || !Underfoot.Holds(this)) return;
        if (!DataManager.Instance.HasEnoughMoney(singleSpendValue))
        {
            cue.WaitingInAreaWithoutMoney();
            cantSpend = true;
            CalculateSingleSpendValue();
            return;
        }

        PayStep();
        if (currentPrice.Value == "0")
        {
            UnlockLocation();
            cue.InvestingSucceeded();
        }
        else
        {
            cue.WaitingInAreaWithMoney();
        }

        UpdatePriceText();
        UpdateFillMaterial();
    }

    void UpdateData()
    {
        locationUnlockPrice.Value = MyAreaData.GetLocationUnlockPrice(LocationType);
        currentPrice.Value = MyAreaData.GetLocationCurrentPrice(LocationType);
        UpdatePriceText();
        UpdateFillMaterial();
    }

    void UpdatePriceText()
    {
        if (IsLast)
        {
            PriceText.Text = LastAreaText;
            return;
        }

        var price = CurrencyData.FormatThisForUiUpgrade(currentPrice.Value, "0.#");
        PriceText.Text = $"{price.FormattedAmount} <sprite name={price.CurrencySprite?.Name}>";
    }

    void UpdateFillMaterial() => Ring.ShowPaid(locationUnlockPrice.Value, currentPrice.Value);

    /// <summary>Spreads what can be paid over two or three seconds; after a failed step, the next is all of it.</summary>
    void CalculateSingleSpendValue()
    {
        var money = DataManager.Instance.CurrencyData.money;
        var payable = IsLessThan(money, currentPrice.Value) ? money : currentPrice.Value;
        var step = cantSpend ? payable : SimpleDivideStrings(SimpleDivideStrings(payable, Rng.Range(2, 4).ToAmount()), StepsPerSecond);
        singleSpendValue = step == "0" ? "1" : step;
    }

    void PayStep()
    {
        DataManager.Instance.SpendGem(singleSpendValue, saveData: false);
        currentPrice.Value = Subtract(currentPrice.Value, singleSpendValue);
        hapticCounter = Sum(hapticCounter, singleSpendValue);
        if (IsLessThan(hapticCounter, MoneyPerHaptic)) return;
        hapticCounter = "0";
        HapticManager.Instance.LightImpact();
    }

    void UnlockLocation()
    {
        IsPlayerOnTop = isActive = false;
        spentCompleted = true;
        MyArea.SaveWithBalance();
        SendUnlockEvent();
        Run(UnlockNextArea());
    }

    void SendUnlockEvent()
    {
        var price = MyAreaData.GetLocationUnlockPrice(LocationType);
        CustomEventManager.Instance.LogSpendResourceEvent(
            MyLevelId, ResourceCurrency.Money, price, ResourceItemType.Unlock, ResourceItemId.NextArea);
        CustomEventManager.Instance.NextAreaUnlocked(MyLevelId);
        CurrencyDataHelper.NewAreaUnlocked();
    }

    static IEnumerable<Wait> UnlockNextArea()
    {
        yield return Wait.NextTick;
        LevelManager.Instance.GetCustomLevel().PlayerUnlockedNewArea();
    }
}
