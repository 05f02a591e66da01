namespace Moltra.Tests;

/// <summary>Short cuts for the tests of the surface.</summary>
static class SurfaceGame
{
    /// <summary>A game in which every location is open and the piles have restored their bills.</summary>
    public static TestGame Start(string? money = null, int area = 1)
    {
        var game = TestGame.Start(money: money, area: area);
        game.Advance(0.5f);
        return game;
    }

    /// <summary>Carries one back-pack from the yard to the sell point, and waits for the truck to pay.</summary>
    public static void SellOneLoad(this TestGame game)
    {
        var bills = game.Pile.GetMoneyCount();
        game.StandOn(LocationType.CollectArea, until: game.BackPack.HasItem);
        game.StandOn(LocationType.SellPoint2, until: () => game.Pile.GetMoneyCount() > bills && !game.BackPack.HasItem());
    }

    /// <summary>Puts the player there at once, for a test in which the timing matters and the way does not.</summary>
    public static void JumpTo(this TestGame game, LocationType type, int? area = null) => game.JumpTo(Walker.PlaceOf(type, area));

    /// <inheritdoc cref="JumpTo(TestGame, LocationType, int?)"/>
    public static void JumpTo(this TestGame game, Vector3 place)
    {
        game.Player.Node.Position = place;
        game.Tick();
    }

    public static void JumpOff(this TestGame game) => game.JumpTo(game.Area().GetPlayerSpawnPosition().Position);

    /// <summary>A body with a worker's tag comes to a place and leaves it again.</summary>
    public static void WorkerCrosses(this TestGame game, Vector3 place)
    {
        var body = game.Add(new Node("Passer-by").At(place).Tagged(Tags.Worker).With(new CharacterController(0.5f, 2)));
        game.Tick(2);
        body.Position += new Vector3(0, 50, 0);
        game.Tick(2);
    }

    /// <summary>Starts anew from the area records as they are in memory, which a test has edited.</summary>
    public static void RestartFromRecords(this TestGame game)
    {
        foreach (var area in game.World.GetAreas()) area.SaveAreaData();
        game.Tick();
        game.Restart(killed: true);
    }

    public static DropArea SellPoint(this TestGame game) => game.Location<DropArea>(LocationType.SellPoint2);

    public static int Tally(this TestGame game, int? area = null) => game.Area(area).GetStorageInfoManager().GetMaterialAmount();
}
