/*
 * Fixes the spelling of event names, then of parameter names, as constants; Analytics sends the
 * two tutorial names without parameters.
 */
namespace Quillon.Scripts.Services;

/// <summary>The names of events and parameters that the analytics service defines itself.</summary>
public static class StandardNames
{
    public const string SpendCurrency = "currency_spent";
    public const string EarnCurrency = "currency_earned";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    /// <summary>
    /// Analytics.level_up spells the same value separately, and SendLevelUp uses that one.
    /// </summary>
    public const string LevelUp = "level_up";

    public const string CurrencyName = "currency_name";
    public const string Currency = "currency";
    public const string ItemName = "item_name";
    public const string Value = "value";
    public const string Character = "character";
    public const string Level = "level";
}
