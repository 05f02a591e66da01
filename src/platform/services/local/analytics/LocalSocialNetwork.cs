/*
 * Answers initialization, login and profile requests from Later callbacks and writes app events to
 * the journal at once, even while Fails is set. The order is Initialize, LogIn, Get, as each needs
 * the success of the one before.
 */
namespace Moltra.Platform;

/// <summary>A social network with one local profile. Its events go to the journal.</summary>
public sealed class LocalSocialNetwork() : JournalStandIn("social"), ISocialNetwork
{
    const string Failure = "The stand-in was told to fail.";
    const int PictureSize = 128;

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    public void Initialize(Action done) => Later(() =>
    {
        IsInitialized = !Fails;
        done();
    });

    public void ActivateApp() => Record("activate_app");

    public void SetAdvertiserTracking(bool enabled) => Record("advertiser_tracking", new Parameter("enabled", enabled));

    public void LogAppEvent(string name) => Record(name);

    public void LogIn(string readPermission, Action<string?> done) => Later(() =>
    {
        // Overwritten on each attempt, so a failed one also ends an earlier login.
        IsLoggedIn = IsInitialized && !Fails;
        if (IsLoggedIn) Record("login", new Parameter("permission", readPermission));
        done(IsLoggedIn ? null : Failure);
    });

    /// <summary>
    /// The query is cut off before the match: "/me?fields=id" is looked up as "/me" and gets the
    /// whole profile.
    /// </summary>
    public void Get(string path, Action<GraphAnswer> done) => Later(() => done(Look(path.Split('?')[0])));

    GraphAnswer Look(string resource) => resource switch
    {
        _ when Fails || !IsLoggedIn => new(Failure),
        "/me" => new(null, new Dictionary<string, string> { ["id"] = "local", ["first_name"] = "Stand-in", ["last_name"] = "Miner" }),
        "/me/picture" => new(null, Picture: Png.Filled(PictureSize, red: 0xF2, green: 0x9B, blue: 0x38)),
        _ => new($"There is no {resource}."),
    };
}
