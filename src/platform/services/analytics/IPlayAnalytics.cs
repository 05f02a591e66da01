namespace Moltra.Platform;

/// <summary>Where a progression event stands in its level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Whether a currency flows to the player or away.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>The service that gathers how the game is played: design, progression, business and resource events.</summary>
public interface IPlayAnalytics
{
    void Start();

    /// <param name="name">A path whose steps are separated by colons.</param>
    void LogDesign(string name, float? value = null);

    void LogProgression(ProgressionStatus status, string progression, int? score = null);

    /// <param name="amount">In the currency's minor unit.</param>
    void LogBusiness(string currency, int amount, string itemType, string itemId, string cartType);

    void LogResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);
}
