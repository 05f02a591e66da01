/*
 * Checks the Facebook login against a LocalSocialNetwork. The test class is its own listener: it
 * passes itself to LoginFacebook, and the callbacks at the end append to a list that the tests
 * compare in order. xUnit creates a new instance for each case, so the list starts empty.
 */
namespace Moltra.Tests;

public class SocialLoginTests : IFacebookLogin
{
    readonly List<string> heard = [];

    [Fact]
    public void A_login_keeps_the_name_and_the_picture_and_is_not_repeated()
    {
        using var run = new SdkRun();
        run.StartSdk().LoginFacebook(this);
        run.Advance(1);
        // The second LoginFacebook call must add nothing to the list, so the user data read below
        // has outlived the restart.
        run.Restart();
        var vexo = run.StartSdk();
        vexo.LoginFacebook(this);
        run.Advance(1);

        Assert.Equal(["started", "Stand-in Miner"], heard);
        Assert.Equal("local", vexo.GetFacebookUserData()?.UserId);
        Assert.Equal(DataFiles.ReadBytes("userPic.png"), vexo.GetFacebookUserData()?.ProfilePicture);
        Assert.Equal(128, SettingsStore.GetInt(FacebookLogin.FacebookImageSizeKey));
    }

    [Theory]
    [InlineData(false, new[] { "started", "failed" })]
    [InlineData(true, new[] { "started" })]
    public void A_refused_login_or_a_missing_profile_leaves_the_player_logged_out(bool afterLogin, string[] expected)
    {
        using var run = new SdkRun();
        var network = (LocalSocialNetwork)Services.Get<ISocialNetwork>();
        run.StartSdk().LoginFacebook(this);
        // Waiting for the login first makes only the later profile step fail; then neither success
        // nor failure is reported.
        if (afterLogin) run.WaitUntil(() => network.IsLoggedIn);
        network.Fails = true;
        run.Advance(1);

        Assert.Equal(expected, heard);
        Assert.False(Vexo.Instance.IsFacebookLoggedIn());
    }

    void IFacebookLogin.LoginStarted() => heard.Add("started");

    void IFacebookLogin.LoginSuccess(FacebookUserData userData) => heard.Add($"{userData.FirstName} {userData.LastName}");

    void IFacebookLogin.LoginFailed(string error) => heard.Add("failed");
}
