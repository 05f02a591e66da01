/*
 * Shows and sells one of two player stats: move speed, or the stack amount for any other
 * PlayerUpgradeUiType. UpdateInfo and Buy both read the stored state through Current, so what is
 * drawn and what is charged come from the same source. UpgradeButtonTapped picks the analytics id
 * and the raising method, and Buy then checks, logs, spends, raises, saves and redraws in that
 * order.
 */
namespace Moltra.Ui;

/// <summary>Sells the player's next level of one kind, for money only.</summary>
public sealed class PlayerUpgradeSingleUi : UpgradeRow<PlayerUpgradeUi>
{
    const string FirstUpgradeKey = "PlayerUpgradeFirstTimeDone";

    public required PlayerUpgradeUiType PlayerUpgradeUiType { get; init; }
    public required LevelLabels Levels { get; init; }
    public required Label Caption { get; init; }
    public required Label CurrentStatText { get; init; }

    public void UpdateInfo()
    {
        var (level, isTop, price, stat) = Current();
        Levels.Show(level, isTop);
        Caption.Text = isTop ? MaxLevelText : UpgradeText;
        // At the top level a null price hides the price group, so the text formatted here is not
        // seen.
        Price.ShowAs(isTop ? null : price.ToAmount(), YoltExtensions.FormatLongNumber(price, "0.##"));
        Price.StopWarning();
        CurrentStatText.Text = stat;
    }

    protected override void UpgradeButtonTapped()
    {
        // This choice must agree with the one in Current, or one stat's price would pay for the
        // other's level.
        if (PlayerUpgradeUiType == PlayerUpgradeUiType.MoveSpeed) Buy(ResourceItemId.UpgradeCharSpeed, UpgradePlayerSpeedLevel);
        else Buy(ResourceItemId.UpgradeCharStack, UpgradePlayerStackLevel);
    }

    static Step GetSpeed()
    {
        var row = PlayerDataManager.GetPlayerMoveSpeedUpgradeInfo();
        // The invariant culture keeps the decimal point: a speed of 2.5 reads "Speed:2.5" under a
        // culture that writes commas too.
        var stat = FormattableString.Invariant($"Speed:{row.moveSpeed}");
        return new Step(Data.GetPlayerMoveSpeedLevel(), PlayerDataManager.IsMoveSpeedMaxLevel(), row.price, stat);
    }

    static Step GetStackAmount()
    {
        var row = PlayerDataManager.GetPlayerStackUpgradeInfo();
        return new Step(Data.GetPlayerMaxStackLevel(), PlayerDataManager.IsStackAmountMaxLevel(), row.price, $"Stack:{row.stackAmount}");
    }

    static void UpgradePlayerSpeedLevel()
    {
        // The stored level goes up first, and only then is the running level told to update the
        // player.
        Data.UpgradePlayerMoveSpeedLevel();
        LevelManager.Instance.GetCustomLevel().UpdatePlayerMoveSpeed();
    }

    static void UpgradePlayerStackLevel()
    {
        Data.UpgradePlayerStackSpeedLevel();
        LevelManager.Instance.GetCustomLevel().UpdatePlayerStackAmount();
    }

    Step Current() => PlayerUpgradeUiType == PlayerUpgradeUiType.MoveSpeed ? GetSpeed() : GetStackAmount();

    void Buy(ResourceItemId item, Action raiseLevel)
    {
        // Taken before the level is raised, since afterwards Current would describe the next step
        // and its price.
        var step = Current();
        var price = step.Price.ToAmount();
        if (step.IsTop || !CheckMoney(price)) return;

        CustomEventManager.Instance.LogGymFeatureEngamentEvent(Dialog.AreaId, "CharUpgrade", 3);
        LogSpend(price, viaTicket: false, ResourceItemType.Upgrade, item);
        Data.SpendGem(price, saveData: true);
        raiseLevel();
        HapticManager.Instance.UiClick();
        // The save asked of SpendGem comes before the raise, so this one is needed after it.
        Data.SavePlayerData();
        // Reads the state again, so the row now offers the next level, or shows MAX with no price.
        UpdateInfo();
        Pulse(UpgradeButton.Node);
        Gym.SaveAsGymCharacterUpgrade();
        SettingsStore.SetFlag(FirstUpgradeKey);
        AudioManager.Instance.PlayUpgradeSound(0);
        ReportPurchase();
    }

    /// <summary>The present level, and the price of leaving it.</summary>
    readonly record struct Step(int Level, bool IsTop, long Price, string Stat);
}
