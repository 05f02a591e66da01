using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>Plays like an attentive newcomer: it follows the hand and the arrow, and otherwise does the most useful errand.</summary>
sealed class ScriptedPlayer
{
    /// <summary>So many bills are fetched even when they buy nothing yet.</summary>
    const int TallPile = 200;

    readonly Diary diary;
    readonly Hands hands;
    readonly Prompts prompts;
    readonly Hauler hauler;
    readonly Shift shift;
    readonly Bargains bargains;

    /// <summary>The step whose arrow has just been followed in vain, so that an errand has to come first.</summary>
    int? followed;

    public ScriptedPlayer(PlaytestRun run, Diary diary)
    {
        this.diary = diary;
        hands = new Hands(run, () => diary.Update(Shopper.CanAffordSomething));
        diary.Overlaps = new Overlaps(hands.Tick);
        hands.AfterTick = () =>
        {
            diary.Overlaps?.Glance();
            diary.SellStalls.Glance();
        };
        prompts = new Prompts(hands, diary);
        hauler = new Hauler(hands, diary);
        shift = new Shift(hands, diary);
        bargains = new Bargains(hands, diary);
    }

    public required bool WatchesAdverts { get; init; }

    Shopper Shopper => field ??= new(hands, diary, prompts) { WatchesAdverts = WatchesAdverts };

    static int Step => Area.AreaTutorialController?.GetCurrentStepId() ?? -1;

    public void PlayUntil(int area)
    {
        hands.Wait(2);
        diary.Milestone("start");
        while (Area.AreaLevel < area || Area.WillNewCeremonyStart)
        {
            var step = Step;
            Act();
            hands.Tick();
            if (Step != step) diary.Progress();
        }

        diary.Milestone("start");
        Tour();
    }

    /// <summary>Walks before every location of every area, and looks at what the HUD hides there.</summary>
    void Tour()
    {
        for (var id = 1; Surface.GetArea(id) is { } area; id++)
        {
            foreach (var location in area.InteractableList)
            {
                if (!location.Interactable.Node.IsActive || location.Interactable.LocationType == LocationType.ExcavationSite) continue;
                hands.Walk(location.Pos.Position - Vector3.UnitZ * Hands.ClearOfAPlace);
                if (OpenDialog is { } dialog) hands.Thumb.Tap(dialog.Frame.CloseButton);
                diary.Overlaps?.Look($"tour of area {id}, before {location.Interactable.LocationType}");
            }
        }
    }

    void Act()
    {
        if (OpenDialog is { } dialog) Shopper.UseDialog(dialog);
        else if (prompts.FollowHand()) hands.Wait(0.5f);
        else if (!IsJoystickFree) prompts.Dismiss();
        else if (IsUnderground) shift.Work();
        else if (!Hands.CanWalk) WatchTheShow();
        else if (!FollowArrow()) RunErrand();
    }

    void WatchTheShow()
    {
        hands.WaitUntil(() => Hands.CanWalk, seconds: 2.5f);
        if (Area.WillNewCeremonyStart) diary.Milestone("ceremony");
    }

    bool FollowArrow()
    {
        var (arrow, step) = (Miner.Node.Require<Arrow>(), Step);
        var wasInVain = followed == step;
        followed = null;
        if (wasInVain || step < 0 || arrow.Target is not { } target) return false;

        diary.Note($"follow the arrow to {target}");
        diary.Milestone($"step-{step}");
        if (target == Area.GetLocationTransform(LocationType.ExcavationSite)) shift.GoDown();
        else if (!hands.Visit(target, () => Step != step || OpenDialog is not null, stay: 6) && Hands.CanWalk) followed = step;
        return true;
    }

    void RunErrand()
    {
        var wanted = Shopper.Wanted();
        var withPile = Balance + Amount(Pile.GetCurrentMoneyBagWorth());
        var load = BackPack.GetCapacity() * 2 / 3;

        if (Shopper.CanPayGate) Shopper.PayGate();
        else if (hauler.Unload() || (WatchesAdverts && bargains.TakeOne())) return;
        else if (Bargains.Gathered is { } gathered) hauler.Collect(gathered);
        else if (IsPileWorthFetching()) hauler.Collect(Pile);
        else if (wanted is not null && IsEnough(Balance)) Shopper.Buy(wanted);
        else if (Shift.CanFindGate || (Hauler.Stock < load && !shift.IsWorkedOut)) shift.GoDown();
        else if (hauler.Load(load) || hauler.Load(1)) return;
        else ScrapeBy(wanted);

        bool IsPileWorthFetching() => Pile.GetMoneyCount() > TallPile
            || (Pile.GetMoneyCount() > 0 && IsEnough(withPile) && (!IsEnough(Balance) || IsNear(Pile.Node)));

        bool IsEnough(BigInteger money) =>
            (wanted is not null && Shopper.IsTripWorthIt(wanted, money)) || (Gate.IsActive() && money >= Amount(NextArea.GetRemainingPrice()));
    }

    static bool IsNear(Node place) => Vector3.Distance(place.Position, Walker.Position) < 12;

    // Nothing is left to dig or to carry: every coin counts, also those of the area before.
    void ScrapeBy(Ware? wanted)
    {
        var (rope, before) = (Wares.At(LocationType.Factory).FirstOrDefault(ware => ware.Name == Wares.Rope), Balance);
        if (Pile.GetMoneyCount() > 0) hauler.Collect(Pile);
        else if (wanted is not null && wanted.Price <= Balance) Shopper.Buy(wanted);
        else if (rope is not null && WatchesAdverts) Shopper.Buy(rope);
        else if (hands.WaitUntil(() => Pile.GetMoneyCount() > 0 || Hauler.Stock > 0, seconds: 10)) return;

        // Standing on the old pile, one collects its bills as they come.
        else if (Balance > before) diary.Progress();
        else if (Surface.GetPreviousMoneyArea() is { } old && old.GetMoneyCount() > 0) hauler.Collect(old);
        else if (Miner.Node.Require<Arrow>().Target is { } pointed) GoWherePointed(pointed);
    }

    // The game points the way on where it sees none; a dialog opening there is as far as it goes.
    void GoWherePointed(Node target)
    {
        diary.Note($"follow the arrow to {target}");
        diary.Milestone("pointed");
        hands.Visit(target, () => OpenDialog is not null, stay: 6);
    }
}
