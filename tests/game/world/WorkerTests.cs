/*
 * Runs hired workers and the super worker through simulated time and checks where they go, what
 * they carry and when they rest. Tests of a first choice fill yard, input and output before
 * hiring, because the target is read straight after. The longer ones advance the clock and look at
 * the backpacks, the stock and the pile. Hire and StartSuperWorker at the end put the people to
 * work for the rest.
 */
using Moltra.Playtest;

namespace Moltra.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void Three_workers_run_each_kind_of_area_for_an_hour_without_stalling()
    {
        using var game = TestGame.Start(area: 3);
        BusyWorld.Fill();
        var workers = game.World.GetAreas().SelectMany(area => area.WorkerManager.ActiveWorkers).ToList();
        Assert.Equal(9, workers.Count);

        for (var minute = 0; minute < 60; minute++)
        {
            // Both sets start empty each minute. A worker passes only if his backpack is seen with
            // goods and, at a later sample, without them; one who stands empty or stays loaded for
            // the whole minute counts as stalled.
            var (loaded, unloaded) = (new HashSet<Worker>(), new HashSet<Worker>());
            foreach (var area in game.World.GetAreas()) BusyWorld.Stock(area, items: 200);
            // 240 samples of a quarter second make the minute.
            for (var sample = 0; sample < 60 * 4; sample++)
            {
                game.Advance(0.25f);
                foreach (var worker in workers)
                {
                    if (worker.BackpackManager.HasItem()) loaded.Add(worker);
                    else if (loaded.Contains(worker)) unloaded.Add(worker);
                }
            }

            // The stalled workers are turned into text, so that a failure prints who was stuck, on
            // the way to what, and when.
            Assert.Empty(workers.Except(unloaded).Select(worker => $"{worker.Node.Name} for {worker.Target?.Node} in minute {minute}"));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Workers_sell_the_last_item_although_the_player_takes_things_from_under_their_hands(int areaId)
    {
        using var game = TestGame.Start(area: 3);
        var area = game.Area(areaId);
        var yard = game.Location<ItemCollectArea>(LocationType.CollectArea, areaId);
        for (var id = 0; id < 3; id++) BusyWorld.Hire(area, id);

        // A fixed seed, so that a failing sequence of rounds can be played again.
        var dice = new Dice(7);
        var places = area.GetInteractables<ItemPlace>(LocationType.Any);
        for (var round = 0; round < 400; round++)
        {
            yard.AddMultipleItems(area.AreaResourcesList[0], dice.Range(0, 3));
            game.Advance(dice.Range(0f, 0.6f));
            // The notice goes out for a yard or a process section only. When the dice pick another
            // kind of place, the round just adds goods and lets time pass.
            if (dice.Pick(places) is (ItemCollectArea or ProcessSection) and var place) area.WorkerManager.PlayerTookAllItemsInHere(place);
        }

        var workers = area.WorkerManager.ActiveWorkers;
        // The yard being empty is not enough: goods may still be on somebody's back or on a line,
        // so the crew must also have no task and no path left.
        game.WaitUntil(() => !yard.HasAnyMaterial() && workers.All(worker => !worker.HasAnyTask && !worker.Agent.HasPath), seconds: 600);
        Assert.All(workers, worker => Assert.False(worker.BackpackManager.HasItem()));
        // The second count leaves out reserved items. If it were not 0 on an empty line, a
        // reservation would have been left behind by an interrupted errand.
        Assert.All(places.OfType<ProcessSection>(),
            line => Assert.Equal((0, 0), (line.GetItemCountInOutput(), line.GetNotReservedItemCount())));

        // A single item must call up one worker, not the whole crew, and a worker whose task was
        // broken off earlier must still be able to take a new one.
        yard.AddMultipleItems(area.AreaResourcesList[0], 1);
        Assert.Equal([true, false, false], workers.Select(worker => worker.HasAnyTask));
    }

    /// <summary>
    /// With a capacity of 40, 20 promised items are exactly half and still send the worker to the
    /// yard, while 21 send him to the line if it holds anything. With 21 promised and an empty line
    /// he gets no target, though the yard has 100 items. A line of 48 comes first even when nothing
    /// is promised; 47 does not.
    /// </summary>
    [Theory]
    [InlineData(20, 47, LocationType.CollectArea)]
    [InlineData(21, 1, LocationType.OutputPoint)]
    [InlineData(21, 0, null)]
    [InlineData(0, 48, LocationType.OutputPoint)]
    public void A_worker_feeds_the_input_up_to_half_before_it_clears_a_line(int promised, int output, LocationType? target)
    {
        using var game = TestGame.Start(area: 3);
        var input = game.Location<InputSection>(LocationType.InputPoint);
        input.UpdateCapacity(40);
        input.WorkerWillBringItems(promised);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 100);
        // The output is written to the area record and then read back by LoadData, so this order
        // matters.
        game.Record().ProcessMachineOutputSave([new(ResourceType.Diamond, 1, output)], 0);
        game.Location<ProcessSection>(LocationType.OutputPoint).LoadData();

        Assert.Equal(target, Hire(game, 0).Target?.LocationType);
    }

    [Fact]
    public void A_lone_worker_sells_although_the_yard_never_runs_dry()
    {
        using var game = TestGame.Start(area: 3);
        var machine = game.Location<ProcessMachine>(LocationType.ProcessMachine);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 400);
        Hire(game, 0);

        game.Advance(300);
        // The yard holds 400, so there is always a reason to fetch more. A worker who did nothing
        // else would let the output grow and the pile stay low.
        Assert.InRange(machine.GetTotalItemCountInOutput(), 0, 70);
        Assert.True(game.Pile.GetMoneyCount() > 50);
    }

    /// <summary>
    /// A load is 21 items. A line that holds 21 draws him there; one that holds 20 leaves him
    /// fetching from the yard.
    /// </summary>
    [Theory]
    [InlineData(0, LocationType.OutputPoint)]
    [InlineData(1, LocationType.CollectArea)]
    public void A_super_worker_outdoes_the_crew_and_prefers_a_line_only_for_a_full_load(int itemsShort, LocationType target)
    {
        const int Capacity = 6 + 15;
        using var game = TestGame.Start(area: 3);
        Hire(game, 0).Node.SetActive(false);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 100);
        game.Record().ProcessMachineOutputSave([new(ResourceType.Diamond, 1, Capacity - itemsShort)], 0);
        game.Location<ProcessSection>(LocationType.OutputPoint).LoadData();

        var hero = StartSuperWorker(game);
        Assert.Equal((Capacity, target), (hero.BackpackManager.GetCapacity(), hero.Target?.LocationType));
    }

    [Fact]
    public void A_super_worker_overfills_the_input()
    {
        using var game = TestGame.Start(area: 3);
        var input = game.Location<InputSection>(LocationType.InputPoint);
        input.UpdateCapacity(10);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 100);
        StartSuperWorker(game);
        // The wait is itself the check: the eleventh item must go into an input for 10, and the
        // count must then be shown in the warning colour.
        game.WaitUntil(() => input.MaxCapacityText.Text == "<color=#FF00E7>11</color>/10");
    }

    [Fact]
    public void A_task_gives_its_reservation_back_once()
    {
        using var game = TestGame.Start(area: 3);
        var released = 0;
        var task = new GotoInteractableTask(game.Yard, () => released++);
        // A second completion must not run the callback again, or the place would get back more
        // than was reserved.
        task.TaskCompleted();
        task.TaskCompleted();
        Assert.Equal((1, null), (released, task.TargetInteractable));
    }

    [Fact]
    public void A_worker_who_is_sent_to_the_yard_while_standing_in_it_is_served_there()
    {
        using var game = TestGame.Start(area: 3);
        var worker = Hire(game, 0);
        // He is brought to rest inside the yard first, so that the goods arrive without his
        // entering it anew. The short limits below leave no time for a detour.
        worker.SetDestination(game.Yard.WorkerPickUpTransform.Position);
        game.WaitUntil(() => worker.InCollectArea && !worker.Agent.HasPath);

        game.Yard.AddMultipleItems(ResourceType.Diamond, 2);
        game.WaitUntil(() => worker.BackpackManager.GetCurrentSize() == 2, seconds: 0.2f);
        game.WaitUntil(() => worker.Target is InputSection, seconds: 1);
    }

    [Fact]
    public void Idle_workers_wait_at_their_own_places_and_only_one_says_what_is_lacking()
    {
        using var game = TestGame.Start(area: 3);
        // Worker 1 has not been hired, so this call must add nobody: the list compared below holds
        // workers 0 and 2 alone.
        game.Area().WorkerManager.AddNewActiveWorker(1);
        Worker[] workers = [Hire(game, 0), Hire(game, 2)];
        game.Advance(15);
        Assert.Equal(workers, game.Area().WorkerManager.ActiveWorkers);
        // The waiting place goes by the worker's id, not by his rank in the list: worker 2 is
        // second here, yet stands at the third place.
        Assert.Equal([game.Area().Layout.WorkerWaitPosition.Position, game.Area().Layout.WorkerWaitPosition3.Position],
            workers.Select(worker => worker.Node.Position));
        Assert.Single(workers, worker => worker.Speech.SpeechBubbleOpened);
        Assert.True(game.Shows("We need more"));

        game.Yard.AddMultipleItems(ResourceType.Diamond, 20);
        // No time passes between the delivery and this check, so the bubble must close as the
        // goods arrive.
        Assert.DoesNotContain(workers, worker => worker.Speech.SpeechBubbleOpened);
    }

    [Fact]
    public void A_worker_names_the_line_that_the_yard_lacks()
    {
        using var game = TestGame.Start(area: 3);
        game.Yard.AddMultipleItems(ResourceType.SmallEmeraldOre, 1);
        Hire(game, 0);
        game.WaitUntil(() => game.Shows("new process line for EMERALD"), seconds: 15);
    }

    static SuperWorker StartSuperWorker(TestGame game)
    {
        var offer = game.Area().RewardedOffers.OfType<SuperWorkerRewardedOffer>().Single();
        offer.ActivateWorkerAndStartTimer();
        return offer.SuperWorker;
    }

    static Worker Hire(TestGame game, int workerId)
    {
        BusyWorld.Hire(game.Area(), workerId);
        // Takes the newest entry, which relies on a hired worker being added at the end of the
        // list.
        return game.Area().WorkerManager.ActiveWorkers[^1];
    }
}
