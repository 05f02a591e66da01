namespace Moltra.Ui;

/// <summary>Tells the player once when progress stops being saved, and once when it is saved again.</summary>
/// <remarks>
/// It follows the store's health. A change counts once it has held for <see cref="SettleSeconds"/>, so that a disk that falters
/// and recovers at once, or fails and recovers over and over, does not fill the screen with news.
/// </remarks>
public sealed class SaveNotice : Component
{
    public const string SavedAgainText = "Progress is saved again.";

    const float SettleSeconds = 1.5f;
    const float FailedSeconds = 7;
    const float SavedSeconds = 3;
    const float FadeSeconds = 0.3f;

    bool failing;
    bool told;
    long since;

    /// <summary>The card's height as it was built, without a command to show.</summary>
    float height;

    /// <summary>The card, hidden while there is nothing to tell.</summary>
    public required OpacityGroup Card { get; init; }

    public required Label MessageText { get; init; }
    public required Node FailedMark { get; init; }
    public required Node SavedMark { get; init; }

    /// <summary>How much taller the card grows to show the command that mends the trouble.</summary>
    const float MendHeight = 110;

    /// <param name="cause">The store's own words for what is to blame, where it has them.</param>
    /// <param name="mend">The command that lifts the trouble, where there is one.</param>
    public static string CannotBeSavedText(StoreTrouble trouble, string? cause = null, string? mend = null) => "Progress cannot be saved: " + (cause ?? trouble switch
    {
        StoreTrouble.DiskFull => "the disk is full",
        StoreTrouble.ReadOnly => "the save folder is read-only",
        _ => "the disk refuses to write",
    }) + ". The game goes on and keeps trying" + (mend is null ? "." : $"; this mends it: {mend}");

    protected override void OnTick()
    {
        var trouble = SettingsStore.Trouble;
        if ((trouble != StoreTrouble.None) != failing) (failing, since) = (!failing, Clock.Ticks);
        if (failing == told || Clock.Ticks - since < Clock.TicksIn(SettleSeconds)) return;

        told = failing;
        StopAllTasks();
        var mend = failing ? SettingsStore.TroubleMend : null;
        Run(failing ? Show(CannotBeSavedText(trouble, SettingsStore.TroubleCause, mend), FailedSeconds, mend is not null) : Show(SavedAgainText, SavedSeconds));
    }

    IEnumerable<Wait> Show(string message, float seconds, bool mends = false)
    {
        if (height == 0) height = Card.Widget.SizeDelta.Y;
        Card.Widget.SizeDelta = Card.Widget.SizeDelta with { Y = height + (mends ? MendHeight : 0) };
        MessageText.Text = message;
        FailedMark.SetActive(failing);
        SavedMark.SetActive(!failing);
        if (!Card.Node.ActiveSelf) Card.Alpha = 0;
        Card.Node.SetActive(true);
        Card.Node.PopIn(from: 0.8f);
        Card.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(seconds);

        Card.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Card.Node.SetActive(false);
    }
}
