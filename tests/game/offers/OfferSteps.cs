namespace Moltra.Tests;

/// <summary>What the tests of all offers do.</summary>
static class OfferSteps
{
    public static T Offer<T>(this TestGame game, int? area = null) where T : RewardedOffer =>
        game.Area(area).RewardedOffers.OfType<T>().Single();

    /// <summary>Waits until the pad is out and any introduction has let the player go.</summary>
    public static void AwaitOffer(this TestGame game, RewardedOffer offer, float seconds = 12) =>
        game.WaitUntil(() => offer.IsOnDisplay && !CameraManager.CameraUsingForTutorial, seconds);

    /// <summary>Stands on the pad until it is full.</summary>
    public static void StandOn(this TestGame game, RewardedOffer offer)
    {
        game.WalkTo(offer.Node.Position);
        game.Advance(1.5f);
    }

    public static void Stock(this TestGame game, int items) =>
        game.Yard.AddMultipleItems(game.Area().AreaResourcesList[0], items - game.Yard.ItemsInStorage.Count);

    public static void GoDown(this TestGame game)
    {
        game.StandOn(LocationType.ExcavationSite, until: () => !GameManager.Instance.IsPlayerAtSite());
        game.SitOutAnyAdvert();
    }

    public static void ComeUp(this TestGame game)
    {
        game.Tap(CanvasManager.Instance.UndergroundUi.SiteButton.Button);
        game.SitOutAnyAdvert();
    }

    public static void SitOutAnyAdvert(this TestGame game)
    {
        game.Advance(2);
        if (game.Mediation.OnScreen is not null) game.WatchAdvert();
    }

    /// <summary>Moves the play time on without playing it.</summary>
    public static void Age(this TestGame game, int seconds)
    {
        Clock.Skip(TimeSpan.FromSeconds(seconds));
        game.Tick();
    }

    /// <summary>A player who is shown no interstitials, and knows these introductions already.</summary>
    public static Action Knows(params string[] keys) => () =>
    {
        VexoUtilities.SetAdFree();
        foreach (var key in keys) SettingsStore.SetFlag(key);
    };
}
