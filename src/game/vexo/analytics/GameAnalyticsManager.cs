/*
 * Translates the SDK's events into design, progression, business and resource events of the
 * game-analytics service. Each method is a single call that keeps no state, and Initialize has to
 * start the service before the others are used. Event names are paths with colons between their
 * parts, so changing one splits its history in the reports.
 */
namespace Moltra.Sdk;

/// <summary>Gives the SDK's events the names and forms of the game-analytics service. The facade decides whether to send.</summary>
public sealed class GameAnalyticsManager : Component
{
    const int MinorUnitsPerUnit = 100;

    static IPlayAnalytics Service => Services.Get<IPlayAnalytics>();

    public void Initialize() => Service.Start();

    /// <summary>
    /// The online flag travels as the event's number: 1 for online, 0 for offline.
    /// </summary>
    public void LogInitialGameStart(bool online) => Service.LogDesign("Game:GameInitialStart", online ? 1 : 0);

    public void LogGameStart(bool online) => Service.LogDesign("Game:GameStart", online ? 1 : 0);

    public void LogGameLoadTime(float seconds) => Service.LogDesign("Game:GameLoadTime", seconds);

    public void LogTotalPlayTime(int seconds) => Service.LogDesign("Game:TotalPlayTime", seconds);

    public void LogLevelStarted(int level) => Service.LogProgression(ProgressionStatus.Start, $"Level{level}");

    /// <summary>
    /// Uses the same "Level7" form of name as LogLevelStarted, so that the result belongs to the
    /// start that was logged before it.
    /// </summary>
    public void LogLevelCompleted(int level, bool success, int score) =>
        Service.LogProgression(success ? ProgressionStatus.Complete : ProgressionStatus.Fail, $"Level{level}", score);

    public void LogLevelPlayTime(int level, float seconds) => Service.LogDesign($"LevelTime:Level{level}", seconds);

    /// <summary>
    /// The source is part of the name and the value is a constant 1, so the sum for each name is
    /// its count.
    /// </summary>
    public void LogRewardedSource(string source) => Service.LogDesign($"RewardedSource:{source}", 1);

    public void LogAdFrequency(float frequency) => Service.LogDesign("AdFrequency", frequency);

    public void LogGdprStatus(int status) => Service.LogDesign("GdprStatus", status);

    public void LogGdprShownBeforePlaying(int shown) => Service.LogDesign("GdprShownBeforePlaying", shown);

    public void LogReviewRate(int rate) => Service.LogDesign("ReviewRate", rate);

    /// <summary>
    /// The service takes whole minor units: 4.99 becomes 499. Decimal arithmetic keeps the product
    /// exact, and halves round to the even number, so 12.5 gives 12. A price too large for an int,
    /// such as 30,000,000, is capped at 2,147,483,647 and does not overflow.
    /// </summary>
    public void LogNewBusinessEvent(string currencyCode, decimal localPrice, string itemType, string itemId) =>
        Service.LogBusiness(currencyCode, int.CreateSaturating(Math.Round(localPrice * MinorUnitsPerUnit)), itemType, itemId, "");

    public void LogEarnResourceEvent(ResourceCurrency currency, int amount, ResourceItemType itemType, ResourceItemId itemId) =>
        Service.LogResource(ResourceFlow.Source, currency.ToString(), amount, itemType.ToString(), itemId.ToString());

    /// <summary>
    /// Takes the amount as it is; the sink flow, not a minus sign, marks it as spent.
    /// </summary>
    public void LogSpendResourceEvent(ResourceCurrency currency, int amount, ResourceItemType itemType, ResourceItemId itemId) =>
        Service.LogResource(ResourceFlow.Sink, currency.ToString(), amount, itemType.ToString(), itemId.ToString());

    public void LogAtt(string eventName) => Service.LogDesign(eventName);

    public void LogCrossPromo(string type) => Service.LogDesign($"{VexoConstants.CrossPromoClickedEvent}:{type}", 1);

    public void LogCustomEvent(string name, float? value = null) => Service.LogDesign(name, value);
}
