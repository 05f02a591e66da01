using Moltra.Playtest;

namespace Moltra.Tests;

/// <summary>The pads that take money: those of the buildings, and the gate.</summary>
public sealed class PadTests
{
    [Theory]
    [InlineData("1000", "12", "990", "2")]
    [InlineData("1001", "49", "1001", "49")]
    [InlineData("1001", "149", "901", "49")]
    [InlineData("1030", "2000", "0", "950")]
    public void A_pad_takes_whole_steps_whose_size_is_fixed_by_its_price(string price, string money, string owed, string left)
    {
        using var game = SurfaceGame.Start(money);
        Reprice(game, LocationType.Gym, price);
        game.JumpTo(LocationType.Gym);
        game.Advance(0.5f);
        game.JumpOff();

        game.Restart(killed: true);
        Assert.Equal((owed, left), (game.PriceOf(LocationType.Gym), game.Money));
        Assert.Equal(owed == "0", game.Location<Gym>(LocationType.Gym).Model.IsActive);
        Assert.Equal(owed == "0", Gym.IsGymUnlocked());
    }

    /// <summary>
    /// A miner whose feet are just in front of a pad, as one stops on walking up to it from the south, is drawn standing on it:
    /// his body and his stack cover its nearer part. The pad is that far from its middle to its near edge, as drawn.
    /// </summary>
    [Theory]
    [InlineData(LocationType.Gym, Pads.Radius)]
    [InlineData(LocationType.NextArea, Pads.Radius * 1.25f)]
    [InlineData(LocationType.CollectArea, 1.1f)]
    [InlineData(LocationType.MoneyCollect, 2.25f)]
    public void A_miner_seen_on_a_pad_uses_it(LocationType type, float nearEdge)
    {
        using var game = SurfaceGame.Start(money: "10000");
        game.Area().GetInteractable(LocationType.NextArea)?.ManuallyEnable(false);
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 5);
        game.Pile.AddMoney([new(ResourceType.Dirt1, 0)]);
        game.Advance(1);
        var (money, bills) = (game.Money, game.Pile.GetMoneyCount());

        game.JumpTo(Walker.PlaceOf(type) - new Vector3(0, 0, nearEdge + 0.9f));
        game.Advance(2);
        var used = game.Money != money || game.BackPack.HasItem() || game.Pile.GetMoneyCount() < bills;
        Assert.True(used, $"Nothing happened at {Walker.Position}.");
    }

    /// <summary>
    /// The gym's pad and the super worker's both reach out to the miner who stands in the narrow gap between them: only the
    /// one he stands nearer to takes what it asks for, money or a ticket.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_miner_between_two_pads_pays_only_the_one_he_stands_nearer_to(bool nearerTheGym)
    {
        using var game = TestGame.Start(money: "5000", tickets: 1, prepare: OfferSteps.Knows("HoverboardIntroduced", "SuperWorkerIntroducedarea1"));
        var offer = game.Offer<SuperWorkerRewardedOffer>();
        game.Stock(400);
        game.AwaitOffer(offer);

        var gym = Ground(game.Location<Gym>(LocationType.Gym).UnlockArea!.Node.Require<Collider>());
        var pad = Ground(offer.RewardedInteractable.Collider);
        var miner = game.Player.Node.Require<CharacterController>().WorldBox.Size.X / 2;
        var (reachOfGym, reachOfPad) = (gym.Radius + miner, pad.Radius + miner);
        var overlap = reachOfGym + reachOfPad - Vector3.Distance(gym.Middle, pad.Middle);
        Assert.True(overlap > 0, "The pads' triggers no longer overlap.");

        // In the sliver that both reach, nearer to one than to the other.
        var (from, to, reach) = nearerTheGym ? (pad.Middle, gym.Middle, reachOfPad) : (gym.Middle, pad.Middle, reachOfGym);
        game.JumpTo(from + Vector3.Normalize(to - from) * (reach - overlap / 4));
        game.Advance(1.4f);
        Assert.Equal(nearerTheGym, game.Money != "5000");

        // By now the offer's pad has filled, and the gym's is paid.
        game.Advance(1);
        Assert.Equal(nearerTheGym ? 1 : 0, game.Tickets);
    }

    static (Vector3 Middle, float Radius) Ground(Collider trigger)
    {
        var box = trigger.WorldBox;
        return (box.Center with { Y = 0 }, box.Size.X / 2);
    }

    [Fact]
    public void The_gate_takes_all_that_a_poorer_player_has_though_a_worker_walks_by()
    {
        using var game = SurfaceGame.Start(money: "1234");
        Reprice(game, LocationType.NextArea, "5000");
        game.Area().GetInteractable(LocationType.NextArea)?.ManuallyEnable(false);
        game.Advance(0.5f);
        game.JumpTo(LocationType.NextArea);
        game.WorkerCrosses(Walker.Position);
        game.WaitUntil(() => game.Money == "0", seconds: 4);
        game.JumpOff();

        game.Restart(killed: true);
        Assert.Equal(("0", "3766"), (game.Money, NextArea.GetRemainingPrice()));
    }

    [Fact]
    public void Paying_the_gate_opens_the_next_area_and_retires_the_last()
    {
        using var game = SurfaceGame.Start(money: "0");
        var gate = game.Location<NextArea>(LocationType.NextArea);
        gate.ManuallyEnable(false);
        game.Money = NextArea.GetRemainingPrice();
        game.StandOn(LocationType.NextArea, until: () => game.World.GetAreas().Count == 2);
        Assert.Equal("0", game.Money);
        game.WaitUntil(() => !game.Area().WillNewCeremonyStart && game.Player.IsActive);

        game.JumpTo(LocationType.ExcavationSite, area: 1);
        game.Advance(3);
        Assert.Equal(GameMode.ArcadeIdle, GameManager.Instance.GameMode);
        Assert.True(game.Location<ItemCollectArea>(LocationType.CollectArea, area: 1).HasAnyMaterial());
        game.StepOff(area: 2);

        game.Restart(killed: true);
        Assert.True(game.Location<ExcavationSite>(LocationType.ExcavationSite, area: 1).FakeWorker.IsActive);
        Assert.False(game.Location<NextArea>(LocationType.NextArea, area: 1).WallObject.IsActive);
        Assert.Equal(game.Record(2).GetLocationUnlockPrice(LocationType.NextArea), NextArea.GetRemainingPrice());
        Assert.Equal("0", game.PriceOf(LocationType.NextArea, area: 1));
    }

    [Fact]
    public void A_free_pad_remembers_the_time_already_stood()
    {
        using var game = SurfaceGame.Start(money: "0", area: 2);
        var machine = game.Location<ProcessMachine>(LocationType.ProcessMachine);
        var pad = Assert.IsType<UnlockAreaFree>(machine.UnlockArea).Node.Position;
        game.JumpTo(pad);
        game.Advance(1.5f);
        game.JumpOff();
        Assert.False(machine.IsUnlocked);

        game.JumpTo(pad);
        game.Advance(0.55f);
        Assert.True(machine.IsUnlocked);
    }

    static void Reprice(TestGame game, LocationType type, string price)
    {
        game.Record().UpdateLocationPrice(type, price);
        game.RestartFromRecords();
    }
}
