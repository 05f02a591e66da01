/*
 * Shows testers the state of the running game and lets them change it. Init hooks up the two
 * buttons, wakes the node and opens the panel. While the body is open, OnTick looks up the area of
 * the player's current level once a second, stores it and hands it to the texts. Some cheats act
 * on that stored area, others ask the world for its last area or go straight to a manager, so two
 * buttons may work on different areas.
 */
using System.Globalization;

namespace Moltra.Ui;

/// <summary>The testers' panel in the game: the newest area's progress once a second, and cheats. It wakes only in admin mode.</summary>
public sealed class DebugStatsPanel : Component
{
    /// <summary>Seconds between two refreshes.</summary>
    public const float RefreshRate = 1;

    const int BillsPerPile = 50;

    long ticksSinceRefresh;
    bool hoverboardOn;

    /// <summary>The area of the last refresh. Until there was one, the buttons that need it do nothing.</summary>
    ArcadeIdleArea? area;

    public required Node Body { get; init; }
    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required DebugStatsTexts Texts { get; init; }
    public required DebugScooter Scooter { get; init; }
    public required TextField InputField { get; init; }
    public required TextField TicketInputField { get; init; }
    public required TextField SpeedInputField { get; init; }
    public required TextField FuelInputField { get; init; }

    public UndergroundController? DigSite => LevelManager.Instance.GetUndergroundController();

    static LevelObject World => LevelManager.Instance.GetCustomLevel();

    public void Init()
    {
        OpenButton.Clicked += OpenPanel;
        CloseButton.Clicked += ClosePanel;
        Node.SetActive(true);
        OpenPanel();
    }

    public void OpenPanel() => SetOpen(true);

    public void ClosePanel() => SetOpen(false);

    /// <summary>Takes digits without a leading zero; anything else would corrupt the balance.</summary>
    public void AddMoney()
    {
        var amount = InputField.Text;
        // The pattern needs a second character after the zero, so "0" gets past it while "05" is
        // turned away.
        if (!StringMathOperations.IsAmount(amount) || amount is ['0', _, ..]) return;

        var data = DataManager.Instance;
        // The remainder keeps the colour in range: a last level equal to ColourCount wraps round
        // to colour 0.
        data.GemEarned(amount, (CurrencyLevel)(data.CurrencyData.lastCurrencyLevel % CurrencyData.ColourCount));
        // The money is earned even before the first refresh; only this unlocking needs an area.
        GateOf(area)?.DebugPanelUnlock();
    }

    public void AddTickets()
    {
        // Empty text, "1.5" and numbers beyond the range of int fail to parse, and zero or less is
        // refused, so nothing is earned or animated.
        if (!int.TryParse(TicketInputField.Text, CultureInfo.InvariantCulture, out var count) || count <= 0) return;

        DataManager.Instance.EarnTicket(count, ResourceItemType.Empty, ResourceItemId.Empty);
        CanvasManager.Instance.TicketCurrencyControllerUi.AnimateTickets(count, null, null, playInstantiateSound: true);
    }

    public void UnlockNextArea() => GateOf(area)?.AdminPanelUnlockRequest();

    /// <summary>
    /// Asks the world for its last area afresh, so it works before the first refresh, unlike
    /// UnlockNextArea, which needs the stored area.
    /// </summary>
    public void EnableNextAreaPad() => GateOf(World.GetLastArea())?.ManuallyEnable(relocated: false);

    /// <param name="resourceIndex">In the area's list of resources, from 0.</param>
    public void UnlockLine(int resourceIndex)
    {
        if (area?.AreaResourcesList is { } resources && resourceIndex < resources.Count)
            area.MyAreaData.UnlockProcessMachineType(resources[resourceIndex]);
    }

    public void FillMoneyPiles()
    {
        // Fills as many areas, from the start of the list, as the stored area's level: level 3
        // takes the first three, and no stored area takes none.
        foreach (var each in World.GetAreas().Take(area?.AreaLevel ?? 0))
            each.GetInteractable<MoneyCollect>(LocationType.MoneyCollect)?.AdminPanelMoneySpawnRequest(BillsPerPile);
    }

    public void ToggleHoverboard()
    {
        // The flag is the panel's own and starts off, so the first press switches the hoverboard
        // on, whatever its state by then.
        hoverboardOn = !hoverboardOn;
        PlayerMovement.Instance.ControlHoverboard(hoverboardOn);
    }

    public void ShowMagnetOffer() => World.GetLastArea().GetRewardedOffer<MoneyMagnetRewardedOffer>()?.ShowOffer(true);

    public void SubmitFuel()
    {
        if (NumberIn(FuelInputField) is { } fuel) DigSite?.MaximumFuelAmount = fuel;
    }

    public void SubmitSpeed()
    {
        if (NumberIn(SpeedInputField) is { } speed) Excavator.MonsterExcavatorSpeed = speed;
    }

    protected override void OnTick()
    {
        // The closed body is tested first, so the count stands still while the panel is closed and
        // goes on from there when it reopens.
        if (!Body.ActiveSelf || ++ticksSinceRefresh < Clock.TicksIn(RefreshRate)) return;

        ticksSinceRefresh = 0;
        // A failed lookup also clears the stored area: the buttons that need it go quiet, while
        // the texts keep their last readings.
        area = World.GetArea(DataManager.Instance.PlayerData.levelId);
        if (area is not null) Texts.Show(area);
    }

    static NextArea? GateOf(ArcadeIdleArea? area) => area?.GetInteractable<NextArea>(LocationType.NextArea);

    /// <summary>
    /// Reads a decimal point whatever the device's language, so "2.5" works and "1,5" gives null.
    /// The finite check is needed because "NaN" parses successfully.
    /// </summary>
    static float? NumberIn(TextField field) =>
        float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    void SetOpen(bool open)
    {
        OpenButton.Node.SetActive(!open);
        CloseButton.Node.SetActive(open);
        Body.SetActive(open);
    }
}
