/*
 * Assembles the node tree of the game scene, mostly one holder node for each manager. The order of
 * the children matters, as it settles ties between managers of equal script order.
 */
namespace Moltra.Content;

/// <summary>The scene in which the game is played. Its managers come to life by their script order, then in the order given here.</summary>
public static class GameScene
{
    public const string Name = "Game";

    internal static Node Build()
    {
        // Created before the list because LevelManager needs the reference, though it comes last
        // among the children.
        var universe = Node.Group("Universe");
        // Built ahead of its place in the list because it also yields the coin layer that the
        // pools need.
        var canvas = GameCanvas.Build(out var coinLayer);
        return Node.Group(
            Name,
            Holder(new AdminEditor()),
            Holder(new DataManager { CurrencySO_s = CurrencyLooks.All() }),
            Holder(new MaterialPairInfo { PairInfo = ResourceLooks.Pairs }),
            Holder(new CustomEventManager()),
            Holder(new AppRatingManager()),
            PromoScreens.SceneViews(),
            CameraRig.Build(),
            Sounds.Managers(),
            canvas,
            Holder(Feedback.ToastPool()),
            GamePools.Build(coinLayer),
            PlayerTemplate.Build(),
            WorldContent.Abilities(),
            Holder(new PickableItemManager()),
            Holder(MainTutorial.Build()),
            Holder(new LevelManager { UniverseTransform = universe }),
            Holder(new GameManager()).With(new GameModePlaytimeHelper()),
            universe);
    }

    static Node Holder(Component manager) => new Node(manager.GetType().Name).With(manager);
}
