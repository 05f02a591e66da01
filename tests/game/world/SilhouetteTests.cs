/*
 * Checks that the player, a worker and the super worker are each given one silhouette colour that
 * differs from the others', and that the player's colour reaches the silhouette batches of the
 * draw list.
 */
namespace Moltra.Tests;

public sealed class SilhouetteTests
{
    [Fact]
    public void The_miner_the_workers_and_the_super_worker_show_through_what_hides_them_each_in_a_colour_of_its_own()
    {
        using var game = TestGame.Start(area: 3);
        BusyWorld.Hire(game.Area(), 0);
        var offer = game.Area().RewardedOffers.OfType<SuperWorkerRewardedOffer>().Single();
        offer.ActivateWorkerAndStartTimer();
        Node[] people = [game.Player.Node, game.Area().WorkerManager.ActiveWorkers[0].Node, offer.SuperWorker.Node];

        // Assert.Single holds a figure to one value over all its parts, with null counted as a
        // value. OfType then drops the nulls, so a person without a silhouette leaves fewer than 3
        // colours.
        var colours = people.Select(person => Assert.Single(OwnParts(person).Select(part => part.Silhouette).Distinct())).ToList();
        Assert.Equal(3, colours.OfType<Color>().Distinct().Count());

        var list = new DrawList();
        Stage.Current.Collect(list);
        Assert.Contains(list.Silhouettes.Batches.SelectMany(batch => batch.Instances), copy => copy.Color == colours[0]);
    }

    /// <summary>The figure's meshes, without what it carries.</summary>
    static IEnumerable<MeshRenderer> OwnParts(Node person)
    {
        var bag = person.Find("Bag")!;
        return person.Find("Figure")!.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(part => !part.Node.IsUnder(bag));
    }
}
