using static Moltra.Core.StringMathOperations;

namespace Moltra.World;

/// <summary>The pile on which an area's trucks pay their bills, and that the player collects by standing on it.</summary>
public class MoneyCollect : Interactable
{
    protected const float StartRate = 0.01f;

    public const int BillLimit = 420;
    const float SubtractFromRate = 0.00015f;
    const float RestoreDelay = 1.5f;
    const string OldAreaShareOfNextAreaPrice = "4";
    const int DeveloperBills = 50;
    const float ReminderVolume = 0.4f;
    const float ReminderSeconds = 10;

    static readonly PerRun<int> lastEnteredArea = new();

    /// <summary>What trucks have paid since the game started, less what was collected. Restored bills are not counted.</summary>
    string currentMoneyValue = "0";
    string maxValueLimit = "0";
    bool oldArea;
    bool restored;
    TaskHandle? restoring;
    TaskHandle? collecting;

    /// <summary>The area of the pile that the player stepped on last, to which earnings are attributed.</summary>
    public static int LastEnteredArea_areaId => lastEnteredArea.Value;

    public required ItemGrid Grid { get; init; }
    public required Node CameraTarget { get; init; }
    public required SpeechBubble SpeechBubble { get; init; }

    /// <summary>The bills in the order they were laid.</summary>
    protected List<Money> CurrentList { get; } = [];

    protected virtual IReadOnlyList<string> SavedPrices => MyAreaData.moneyStorage;

    public Node GetCameraTarget() => CameraTarget;

    public int GetMoneyCount() => CurrentList.Count;

    /// <summary>Until its bills are back, the record knows better than the pile.</summary>
    public string GetCurrentMoneyBagWorth() => (restored ? CurrentList.Select(bill => bill.GetPrice()) : SavedPrices).Aggregate("0", Sum);

    public void GetLevelCount(IList<int> levelCount)
    {
        foreach (var bill in CurrentList) levelCount[(int)bill.CurrencyLevel]++;
    }

    public override void Init()
    {
        maxValueLimit = SimpleDivideStrings(MyAreaData.GetLocationUnlockPrice(LocationType.NextArea), OldAreaShareOfNextAreaPrice);
        oldArea = MyLevelId < DataManager.Instance.PlayerData.levelId;
        base.Init();
    }

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        base.ActivateLocation(animate);
        CanInteract = true;
        if (IsUnlocked && !restored && restoring is not { IsRunning: true }) restoring = Run(FillMoneyFromStorage());
    }

    /// <summary>From now on the pile takes no more than a share of the next area's price.</summary>
    public void BecomeOld() => oldArea = true;

    /// <summary>Pays one bill for each delivered item.</summary>
    public void AddMoney(IEnumerable<ItemInfoForTruck> orderList)
    {
        var newBills = new List<Money>();
        foreach (var item in orderList)
        {
            var price = item.Price(MyLevelId);
            var total = Sum(currentMoneyValue, price);
            if (oldArea && IsLessThanAndEqual(maxValueLimit, total)) break;

            currentMoneyValue = total;
            if (CurrentList.Count < BillLimit) newBills.Add(LayBill(price));
            else CurrentList[^1].SetPrice(Sum(CurrentList[^1].GetPrice(), price));
        }

        // The area runs it, as the pile may still be hidden.
        MyArea.Run(PopIn(newBills));
    }

    public void AdminPanelMoneySpawnRequest(int count) => AddMoney(Enumerable.Repeat(new ItemInfoForTruck(ResourceType.Gold, 0), count));

    public void DeveloperAddMoney() => AdminPanelMoneySpawnRequest(DeveloperBills);

    public void RemoveAllTheMoney()
    {
        foreach (var bill in CurrentList) bill.InstantDisable();
        CurrentList.Clear();
        currentMoneyValue = "0";
    }

    public void ShowComeAndCollectMoneyDialog()
    {
        AudioManager.Instance.PlaySound(SoundNames.WorkerPopup, ReminderVolume);
        SpeechBubble.AppearAndStartTypeAnim(
            "Keep the cash coming! Collect earnings from previous areas", false, () => SpeechBubble.DisappearBubble(ReminderSeconds));
    }

    /// <summary>Until its bills are back, the record knows better than the pile.</summary>
    public sealed override void SaveData()
    {
        if (restored) WriteBills();
    }

    public override void LoadData() { }

    public override void PlayerTriggerEnter(Collider other)
    {
        if (CurrentList.Count == 0) return;
        lastEnteredArea.Value = MyLevelId;
        collecting?.Stop();
        collecting = Run(Collect());
        PlayerEventNotifier.InteractableAreaEnter(this);
    }

    public override void PlayerTriggerExit(Collider other)
    {
        collecting?.Stop();
        MyArea.SaveWithBalance();
    }

    protected virtual void WriteBills() => DataManager.Instance.SaveMoneyCollectArea(CurrentList, MyLevelId);

    /// <summary>Runs for as long as the player stands on the pile.</summary>
    protected virtual IEnumerable<Wait> Collect()
    {
        var rate = StartRate;
        while (true)
        {
            yield return Wait.Seconds(rate);
            if (CurrentList is not [.., var bill]) continue;

            CurrentList.RemoveAt(CurrentList.Count - 1);
            Credit(bill, bill.GetPrice(), flyCoin: true);
            currentMoneyValue = Subtract(currentMoneyValue, bill.GetPrice());
            if (rate > SubtractFromRate) rate -= SubtractFromRate;
        }
    }

    /// <summary>Puts a bill at the end of the list, and answers its cell.</summary>
    protected virtual int Append(Money bill)
    {
        CurrentList.Add(bill);
        return CurrentList.Count;
    }

    protected static void Credit(Money bill, string worth, bool flyCoin)
    {
        bill.Disable(0);
        DataManager.Instance.GemEarned(worth, bill.CurrencyLevel, LastEnteredArea_areaId);
        HapticManager.Instance.LightImpact();
        LevelManager.Instance.GetCustomLevel().GetMoneyInformation().AddMoney(worth);
        if (flyCoin) MoneySpriteCreator.Instance.CreateMoneySprite(bill.Node, bill.CurrencyLevel);
    }

    static IEnumerable<Wait> PopIn(List<Money> bills)
    {
        // Several may be due in one tick: a large order takes a second like any other.
        var start = Clock.Time;
        for (var i = 0; i < bills.Count; i++)
        {
            while (Clock.Time - start < (double)i / bills.Count) yield return Wait.NextTick;
            bills[i].Activate();
        }
    }

    IEnumerable<Wait> FillMoneyFromStorage()
    {
        yield return Wait.Seconds(RestoreDelay);
        foreach (var price in SavedPrices) LayBill(price).InstantActivate();
        restored = true;
    }

    Money LayBill(string price)
    {
        var bill = Money.Spawn(price);
        bill.Node.SetParent(Grid.Origin, keepWorld: false);
        bill.Node.LocalPosition = Grid.GetLocalPosition(Append(bill));
        return bill;
    }
}
