/*
 * Holds compile-time names for analytics calls, the events first and then the parameters that go
 * with them. As constants they are copied into the assemblies that use them, so a changed value
 * reaches those only when they are rebuilt.
 */
namespace Moltra.Platform;

/// <summary>The event and parameter names that the analytics back-end itself defines.</summary>
public static class StandardAnalytics
{
    public const string AppOpenEvent = "app_open";
    public const string LevelStartEvent = "level_start";
    public const string LevelEndEvent = "level_end";
    public const string TutorialBeginEvent = "tutorial_begin";
    public const string TutorialCompleteEvent = "tutorial_complete";
    public const string EarnCurrencyEvent = "earn_virtual_currency";
    public const string SpendCurrencyEvent = "spend_virtual_currency";

    public const string LevelName = "level_name";
    public const string Success = "success";
    public const string CurrencyName = "virtual_currency_name";
    public const string Value = "value";
    public const string ItemCategory = "item_category";
    public const string ItemId = "item_id";
}
