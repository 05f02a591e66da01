using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>
/// What a full yard and a full pile add once they rest: two first areas, one bare and one with 500 items and 420 bills,
/// both in view from the same place and measured in turns.
/// </summary>
static class StockBench
{
    const int YardItems = 500;
    const int Bills = 420;
    const int Turns = 20;
    const int TicksPerTurn = Clock.TicksPerSecond;
    const float SettlingSeconds = 8;

    /// <summary>Between the yard and the pile, where the camera sees the one whole and the other in part; then before each.</summary>
    static readonly Vector3[] Viewpoints = [new(1.2f, 0, 24), new(1.2f, 0, 14), new(-3.4f, 0, 35)];

    public static void Measure(Presenter presenter, Figures figures)
    {
        // A single item brings the bare area a truck as well, which then waits at the sell point as the other does.
        using var bare = Start(items: 1, bills: 0);
        using var stocked = Start(YardItems, Bills);
        stocked.Engine.Bind();
        if (Pile.GetMoneyCount() != Bills) throw new PlaytestFailure($"The pile holds {Pile.GetMoneyCount()} bills, not {Bills}.");

        var (bareTicks, stockedTicks) = (new Timings(), new Timings());
        for (var turn = 0; turn < Turns; turn++)
        {
            TimeTicks(bare, bareTicks);
            TimeTicks(stocked, stockedTicks);
        }

        figures["stockTickMicrosecondsBare"] = bareTicks.Median * 1000;
        figures["stockTickMicrosecondsFull"] = stockedTicks.Median * 1000;

        // The figures are those of the viewpoint at which the stock adds most.
        foreach (var place in Viewpoints)
        {
            var (without, with) = (DrawCalls(bare, presenter, place), DrawCalls(stocked, presenter, place));
            if (with - without < figures.GetValueOrDefault("stockDrawCallsFull") - figures.GetValueOrDefault("stockDrawCallsBare")) continue;
            (figures["stockDrawCallsBare"], figures["stockDrawCallsFull"]) = (without, with);
        }
        if (bare.Errors + stocked.Errors > 0) throw new PlaytestFailure("An exception was logged beside the full yard.");
    }

    static MoneyCollect Pile =>
        LevelManager.Instance.GetCustomLevel().GetLastArea().RequireInteractable<MoneyCollect>(LocationType.MoneyCollect);

    static PlaytestRun Start(int items, int bills)
    {
        var run = new PlaytestRun(seed: 1, dataFolder: null);
        run.SwitchTutorialsOff();
        run.Boot();
        run.Advance(seconds: 2);

        // A full yard calls the hoverboard offer, whose pad would be measured along with the items.
        foreach (var offer in Scenes.FindAll<RewardedOffer>()) offer.Node.SetActive(false);
        PlayerMovement.Instance.Node.Position = Viewpoints[0];
        BusyWorld.Stock(Pile.MyArea, items);
        if (bills > 0) Pile.AdminPanelMoneySpawnRequest(bills);
        run.Advance(SettlingSeconds);
        return run;
    }

    static void TimeTicks(PlaytestRun run, Timings timings)
    {
        run.Engine.Bind();
        for (var tick = 0; tick < TicksPerTurn; tick++) timings.Time(run.Engine.Tick);
    }

    static int DrawCalls(PlaytestRun run, Presenter presenter, Vector3 place)
    {
        run.Engine.Bind();
        PlayerMovement.Instance.Node.Position = place;
        run.Advance(seconds: 2);
        presenter.Present();
        return presenter.DrawCalls;
    }
}
