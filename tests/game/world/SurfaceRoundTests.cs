/*
 * Plays the surface from digging yard to money pile and compares the sums, the drawing cost and
 * the bounds of the walkable ground. Amounts of money are strings, so they are added, subtracted
 * and multiplied by the string helpers and compared as text. The drawing tests fill the yard or
 * the pile, let time pass, and then collect the stage into a fresh DrawList to count batches and
 * copies.
 */
using static Moltra.Core.StringMathOperations;

namespace Moltra.Tests;

/// <summary>The round that the whole surface is for, played by joystick alone.</summary>
public sealed class SurfaceRoundTests
{
    [Fact]
    public void Goods_are_sold_at_their_price_and_everything_outlasts_a_kill()
    {
        using var game = SurfaceGame.Start(money: "0");
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 17);
        game.Yard.AddMultipleItems(ResourceType.Dirt2, 6);

        // One load is 10 items and the yard gives out the last kind added first: 6 of Dirt2, then
        // 4 of the 17 Dirt1.
        game.SellOneLoad();
        var worth = Sum(Worth(ResourceType.Dirt2, 6), Worth(ResourceType.Dirt1, 4));
        Assert.Equal(worth, game.Pile.GetCurrentMoneyBagWorth());
        game.StandOn(LocationType.MoneyCollect, until: () => game.Pile.GetMoneyCount() == 0);
        Assert.Equal(worth, game.Money);

        game.SellOneLoad();
        // The wait ends at the first payment, so the gym is normally only part paid. What left the
        // purse must equal what came off the price.
        var fullPrice = game.PriceOf(LocationType.Gym);
        game.StandOn(LocationType.Gym, until: () => game.Money != worth);
        game.StepOff();
        var (balance, owed) = (game.Money, game.PriceOf(LocationType.Gym));
        Assert.Equal(Subtract(worth, balance), Subtract(fullPrice, owed));

        game.Restart(killed: true);
        game.Advance(1);
        Assert.Equal((balance, owed), (game.Money, game.PriceOf(LocationType.Gym)));
        Assert.Equal("$" + owed, game.Location<Gym>(LocationType.Gym).UnlockArea?.PriceText?.Text);
        // 17 Dirt1 less the 4 and the 10 sold leaves 3. The pile was emptied after the first sale,
        // so it holds the 10 bills of the second alone.
        Assert.Equal(3, game.Yard.ItemsInStorage.Count);
        Assert.Equal((10, Worth(ResourceType.Dirt1, 10)), (game.Pile.GetMoneyCount(), game.Pile.GetCurrentMoneyBagWorth()));
    }

    [Fact]
    public void A_full_yard_and_a_full_pile_take_few_draw_calls_and_do_not_tick()
    {
        using var game = SurfaceGame.Start();
        game.WalkTo(new Vector3(1.2f, 0, 24));
        game.Advance(8);
        // Drawn from the same spot before and after filling, so that the scenery cancels out and
        // only the added goods and bills are counted.
        var (empty, emptyInstances) = Draw();

        foreach (var type in game.Area().GetAreaResourceList()) game.Yard.AddMultipleItems(type, 125);
        game.Pile.AdminPanelMoneySpawnRequest(420);
        game.Advance(3);
        var (full, fullInstances) = Draw();

        Assert.InRange(fullInstances - emptyInstances, 800, 1000);
        Assert.InRange(full - empty, 1, 10);
        Assert.DoesNotContain(Scenes.FindAll<Item>(), item => item.IsLive);

        static (int Calls, int Instances) Draw()
        {
            var list = new DrawList();
            Stage.Current.Collect(list);
            return (list.DrawCalls, list.Opaque.Batches.Sum(batch => batch.Instances.Count));
        }
    }

    [Fact]
    public void Of_a_full_pile_only_the_bundles_on_top_of_their_columns_are_drawn_whole()
    {
        using var game = SurfaceGame.Start();
        game.WalkTo(new Vector3(-4.6f, 0, 34));
        game.Pile.AdminPanelMoneySpawnRequest(420);
        game.Advance(8);
        var list = new DrawList();
        Stage.Current.Collect(list);

        var bills = Scenes.FindAll<Money>().Where(bill => bill.Node.IsActive && bill.Node.Parent == game.Pile.Grid.Origin).ToList();
        // Batches are matched by mesh reference, so this relies on the bills sharing one mesh and
        // its Covered form.
        var bundle = bills[0].MeshRenderer.Mesh;
        var (whole, covered) = (Copies(list.Opaque, bundle).Count, Copies(list.Opaque, bundle.Covered!).Count);
        Assert.InRange(whole, 1, game.Pile.Grid.LayoutSize.X * game.Pile.Grid.LayoutSize.Y);
        // The upper bound lets bills be missing from the opaque pass, but the shadow pass must
        // hold all 420, whole and covered together.
        Assert.InRange(covered, 300, 420 - whole);
        Assert.Equal(420, Copies(list.ShadowCasters, bundle).Count + Copies(list.ShadowCasters, bundle.Covered!).Count);

        // What is drawn whole is the top of each column.
        var tops = bills.GroupBy(bill => (bill.Node.LocalPosition.X, bill.Node.LocalPosition.Z))
            .Select(column => column.MaxBy(bill => bill.Node.LocalPosition.Y)!.Node.Position).ToList();
        foreach (var pass in (BatchList[])[list.Opaque, list.ShadowCasters])
        {
            Assert.All(Copies(pass, bundle), place => Assert.Contains(tops, top => Vector3.Distance(top, place) < 0.001f));
        }

        // A copy's place is the W of its three transform rows, which is the translation.
        static List<Vector3> Copies(BatchList pass, Mesh mesh) => [.. pass.Batches.Where(batch => batch.Key.Mesh == mesh)
            .SelectMany(batch => batch.Instances).Select(copy => new Vector3(copy.ToWorldX.W, copy.ToWorldY.W, copy.ToWorldZ.W))];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_way_leads_out_of_the_world(int areas)
    {
        using var game = SurfaceGame.Start(money: "0", area: areas);
        // The eastern limit is measured from the way to the next area, so it moves with the number
        // of areas opened.
        var east = Walker.PlaceOf(LocationType.NextArea).X + 3.2f;
        var thumb = new Thumb(() => game.Tick());
        foreach (var heading in new[] { 45, 90, 160, 250, 330, 20, 100 })
        {
            // Headings are degrees clockwise from stick up: 90 gives (1, 0), 160 about (0.34,
            // -0.94). The player is not put back between headings, so each one starts where the
            // last ended.
            for (var tick = 0; tick < 400; tick++) thumb.Steer(new(float.SinPi(heading / 180f), float.CosPi(heading / 180f)));
            Assert.InRange(Walker.Position.X, -14, east);
            Assert.InRange(Walker.Position.Y, -0.01f, 0.5f);
            Assert.InRange(Walker.Position.Z, Grounds.SouthFence, Grounds.NorthFence);
        }
    }

    static string Worth(ResourceType type, int count) =>
        MultiplyStrings(MaterialPriceManager.GetMaterialPrice(type, 0, 1), count.ToAmount());
}
