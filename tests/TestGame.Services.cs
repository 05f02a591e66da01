namespace Moltra.Tests;

// The stand-ins for adverts, purchases and consent, and the player's side of their screens.
public sealed partial class TestGame
{
    public LocalMediation Mediation => (LocalMediation)Services.Get<IMediation>();
    public LocalStore AppStore => (LocalStore)Services.Get<IAppStore>();
    public LocalConsent Consent => (LocalConsent)Services.Get<IConsentHelper>();

    public AdvertScreen AwaitAdvert(float seconds = 5)
    {
        WaitUntil(() => Mediation.OnScreen is not null, seconds);
        return Mediation.OnScreen!;
    }

    /// <summary>Sits through the next full-screen advert and closes it.</summary>
    public void WatchAdvert() => Tap(AwaitAdvert().Finish, patience: 4);
}
