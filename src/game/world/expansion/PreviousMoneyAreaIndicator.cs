/*
 * Shows a tappable arrow once the previous area's pile has reached a limit. Check runs at the
 * start and after each return from underground, and calls Show when the pile is worth it.
 * ActivatePanel then takes the target and scales the container, and OnLateTick keeps the arrow
 * turned. When onboarding is due, TryTakeTarget refuses and runs Onboard instead, a camera show
 * that calls Show again at its end.
 */
namespace Moltra.World;

/// <summary>An arrow on the HUD that points at the previous area's money pile once that is worth the walk.</summary>
[ScriptOrder(50)] // It starts after the level is built.
public sealed class PreviousMoneyAreaIndicator : CustomUiPanel
{
    const string OnboardedKey = "MoneyIndicator";
    /// <summary>
    /// The limits are strings because StringMathOperations does the arithmetic and the comparison
    /// on strings.
    /// </summary>
    const string FirstAreaLimit = "35000";
    const string GatePricePerLimit = "100";

    Node? target;
    Tween? scaling;

    public required Button Container { get; init; }

    /// <summary>Points along +X when it is not turned.</summary>
    public required Widget Arrow { get; init; }

    public bool IsActive { get; private set; }

    static LevelObject World => LevelManager.Instance.GetCustomLevel();

    static bool IsOnboardingDue =>
        DataManager.Instance.PlayerData.levelId == 2
        && !AreaEngageCollider.IsPlayerPlayerEngagedWithMoneyArea(1)
        && !SettingsStore.GetFlag(OnboardedKey);

    public override void ActivatePanel(bool active, bool animate, bool resetBeforeStart)
    {
        // A refusal leaves IsActive false, so a later Check can try again.
        if (active && !TryTakeTarget()) return;
        IsActive = active;
        base.ActivatePanel(active, animate, resetBeforeStart);

        scaling?.Kill();
        scaling = active
            ? Container.Node.ScaleTo(1, seconds: 0.25f).With(Ease.OutBack).After(0.5f).OnStart(PlayAlert)
            : Container.Node.ScaleTo(0.05f, seconds: 0.2f).With(Ease.InBack);
    }

    public void ClickedContainer()
    {
        Hide();
        World.GetLastArea().GetRewardedOffer<MoneyMagnetRewardedOffer>()?.PreviousMoneyIndicatorTapped();
    }

    protected override void OnStart()
    {
        Container.Clicked += ClickedContainer;
        PlayerEventNotifier.UndergroundEnterEvent += Hide;
        PlayerEventNotifier.UndergroundExitEvent += Check;
        PlayerEventNotifier.NewAreaUnlockedEvent += Hide;
        PlayerEventNotifier.InteractableAreaEnterEvent += location =>
        {
            // The pile is looked up at each entry, not captured once, because which area is the
            // previous one changes as areas open.
            if (location == World.GetPreviousMoneyArea()) Hide();
        };
        Check();
    }

    protected override void OnLateTick()
    {
        if (!IsActive || target is null) return;
        var way = CameraManager.Instance.MainCamera.WorldToScreen(target.Position).AsVector2() - Arrow.ScreenBounds.Center;
        // Atan2 gives the angle from +X, the arrow's resting direction: a way of (0, 10) turns it
        // by 90 degrees, and (-10, 0) by 180.
        Arrow.Node.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    static void PlayAlert() => AudioManager.Instance.PlaySound(SoundNames.ChatAlert);

    void Show() => ActivatePanel(true, animate: true, resetBeforeStart: true);

    void Hide()
    {
        if (IsActive) ActivatePanel(false, animate: true, resetBeforeStart: true);
    }

    void Check()
    {
        if (IsActive || World.GetPreviousMoneyArea() is not { } pile) return;
        // For the pile of area 1 the limit is fixed. Later it is a hundredth of the next gate's
        // starting price, so a price of 8000000 gives 80000.
        var limit = pile.MyLevelId == 1
            ? FirstAreaLimit
            : StringMathOperations.SimpleDivideStrings(World.GetLastArea().GetNextAreaStartPrice(), GatePricePerLimit);
        if (StringMathOperations.IsLessThanAndEqual(limit, pile.GetCurrentMoneyBagWorth())) Show();
    }

    bool TryTakeTarget()
    {
        var pile = World.GetPreviousMoneyArea();
        target = pile?.CameraTarget;
        if (pile is null) Log.Error("Previous Money Area is null");
        else if (IsOnboardingDue) Run(Onboard(pile));
        else return true;
        return false;
    }

    IEnumerable<Wait> Onboard(MoneyCollect pile)
    {
        yield return Wait.Seconds(0.55f);
        // Gives up before the flag is stored, so the onboarding stays due and the next Check can
        // start it again.
        if (!CameraShow.IsStageFree) yield break;

        CameraShow.Begin();
        // Must be set before Show at the end, or TryTakeTarget would find the onboarding still due
        // and start it over instead of showing the arrow.
        SettingsStore.SetFlag(OnboardedKey);
        yield return Wait.Seconds(1);

        CameraShow.LookAt(pile.CameraTarget, smoothTime: 0.4f);
        yield return Wait.Seconds(1.5f);

        pile.ShowComeAndCollectMoneyDialog();
        yield return Wait.Seconds(2);

        CameraShow.End();
        yield return Wait.Seconds(0.5f);
        Show();
    }
}
