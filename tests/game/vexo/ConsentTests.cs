/*
 * Checks that adverts wait for the player's consent where privacy rules apply, and that the answer
 * reaches the mediation and is stored. StartUnderRules writes the settings that make the rules
 * apply and then runs the test's own preparation, all before the game starts. The question is
 * asked by the consent service's form or, when that is absent or cannot be shown, by the game's
 * own dialog.
 */
namespace Moltra.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void Where_no_rules_apply_adverts_start_without_a_question()
    {
        using var game = TestGame.Start();
        game.WaitUntil(Vexo.Instance.IsRewardedReady);

        Assert.True(game.Mediation.HasUserConsent);
        Assert.Null(game.Consent.Form);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_advert_is_asked_for_until_the_form_is_answered_and_the_answer_lasts(bool consents)
    {
        using var game = StartUnderRules();
        // Both requests are made while the form is open and must cause no load. The advert watched
        // after the answer shows that a request made early is kept, not lost.
        Vexo.Instance.ShowRewardedVideo(RewardedSource.RopeLength);
        Vexo.Instance.ShowInterstitialIfNecessary(showImmediately: true);
        game.Advance(5);
        Assert.Equal(0, game.Mediation.LoadRequests);

        game.Tap(consents ? game.Consent.Form!.Consent : game.Consent.Form!.Refuse);
        game.WatchAdvert();
        Assert.Equal(consents, game.Mediation.HasUserConsent);

        game.Restart();
        game.WaitUntil(Vexo.Instance.IsRewardedReady);
        Assert.Equal(consents, game.Mediation.HasUserConsent);
        Assert.Null(game.Consent.Form);
    }

    /// <summary>
    /// Accept goes by the tick box: ticked grants, unticked refuses. Grant works without the tick,
    /// and refuse holds even with it.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true, "accept", GdprStatus.ConsentGranted)]
    [InlineData(960, 540, false, "accept", GdprStatus.ConsentRefused)]
    [InlineData(540, 960, false, "grant", GdprStatus.ConsentGranted)]
    [InlineData(960, 540, false, "grant", GdprStatus.ConsentGranted)]
    [InlineData(540, 960, true, "refuse", GdprStatus.ConsentRefused)]
    [InlineData(960, 540, true, "refuse", GdprStatus.ConsentRefused)]
    public void Without_a_form_the_own_dialog_asks_on_a_screen_of_either_shape(
        int width, int height, bool ticks, string answer, GdprStatus stored)
    {
        using var game = StartUnderRules(() =>
        {
            Display.Size = new(width, height);
            ((LocalConsent)Services.Get<IConsentHelper>()).IsEmpty = true;
        });
        var dialog = Scenes.Find<GdprUi>()!.Shown;

        if (ticks) game.Tap(dialog.Toggle);
        Assert.Equal(ticks ? GdprUi.ToggleActiveText : GdprUi.ToggleDeactiveText, dialog.ToggleText.Text);
        game.Tap(answer switch { "grant" => dialog.Grant, "refuse" => dialog.Refuse, _ => dialog.Accept });
        game.WaitUntil(Vexo.Instance.IsRewardedReady);

        Assert.Equal(stored, VexoUtilities.GetGdprStatus());
        Assert.Null(Scenes.Find<GdprUi>());
    }

    [Fact]
    public void A_loaded_form_that_cannot_be_shown_gives_way_to_the_own_dialog()
    {
        using var game = StartUnderRules(() => ((LocalMediation)Services.Get<IMediation>()).Latency = 4);
        game.Consent.Fails = true;

        // The patience of 5 seconds outlasts the mediation's latency of 4. The box is left
        // unticked, so accepting is stored as a refusal.
        game.Tap("ACCEPT", patience: 5);
        game.WaitUntil(Vexo.Instance.IsRewardedReady);

        Assert.Equal(GdprStatus.ConsentRefused, VexoUtilities.GetGdprStatus());
        Assert.Single(game.Sent, sent => sent.Name == "UmpFormStatus:ShownSuccessfully");
    }

    [Fact]
    public void Two_answers_in_quick_succession_do_not_double_a_reward()
    {
        using var game = StartUnderRules();
        game.Tap(game.Consent.Form!.Consent);
        // Raises the consent event a second time by hand; if the callbacks were hooked up again,
        // one advert would pay twice.
        Vexo.Instance.AdsManager!.OnGdprConsentGranted();
        var rewards = 0;

        Vexo.Instance.ShowRewardedVideo(RewardedSource.RopeLength, completedAction: _ => rewards++);
        game.WatchAdvert();

        Assert.Equal(1, rewards);
    }

    /// <summary>
    /// Only the first ten digits count, and all must be 1. A 0 in eleventh place does no harm,
    /// whereas nine digits, a 0 in fifth place or an empty text refuse.
    /// </summary>
    [Theory]
    [InlineData("1111111111", true)]
    [InlineData("111111111101", true)]
    [InlineData("111111111", false)]
    [InlineData("1111011111", false)]
    [InlineData("", false)]
    public void Consent_takes_all_of_the_first_ten_purposes(string purposes, bool consents)
    {
        using var game = StartUnderRules();
        // Old consent data is cleared before the values are written, so the status comes from this
        // row alone.
        game.Consent.ResetConsentData();
        SettingsStore.SetString(TcfKeys.PurposeConsents, purposes);
        SettingsStore.SetString(TcfKeys.ConsentString, "given");

        Vexo.Instance.AdmobUmpManager!.RetrieveGdprStatus();
        Vexo.Instance.AdmobUmpManager.SetHasUserConsentOnAdsSdk();

        Assert.Equal(consents ? GdprStatus.ConsentGranted : GdprStatus.ConsentRefused, VexoUtilities.GetGdprStatus());
    }

    /// <summary>
    /// The rules are written first, so they are in place when the test's own preparation runs and
    /// when the game reads its settings.
    /// </summary>
    static TestGame StartUnderRules(Action? prepare = null) => TestGame.Start(prepare: () =>
    {
        DataFiles.WriteText($"{ConsentSettings.Path}.json", """{ "rulesApply": true }""");
        prepare?.Invoke();
    });
}
