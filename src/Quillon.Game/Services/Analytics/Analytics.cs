/*
 * Turns moments of play into named events or user properties and hands them to the log server that
 * UserLogServer keeps for the current world. Events with parameters leave through Send, and
 * level-up events reach it by way of SendLevelUp, which puts the location in front. Bare names and
 * user properties go straight to the server. Nothing is stored here, so a world must be current
 * whenever one of these methods is called.
 */
using Fennick.Scripts.Common.UserLogServer;
using Quillon.Scripts.Services;

/// <summary>The catalogue of analytics events. This file has those of play: battles, levelling up and the tutorial.</summary>
public static partial class Analytics
{
    public const string WIN_RATE = "winrate_";
    public const string LEVEL_PLAY = "level_play_";
    public const string level_up = "level_up";

    /// <summary>Sent by member name.</summary>
    public enum LevelUpLocation
    {
        normal_unlocked,
        boss_fight_unlocked,
        ship_level,
        mini_ship_level,
        ship_skill_level,
        ship_limit_break,
        vip_level,
        daily_login,
        quest_progress,
        daily_quest,
        path_of_captain,
        branching_normal_unlocked,
    }

    /// <summary>
    /// Looked up afresh at each use, so a call follows whichever world is current at that moment.
    /// </summary>
    private static IUserLog Server => UserLogServer.LogServer;

    public static void LogLevelStart(int level) => Send("level_start", [new("level", level)]);

    public static void LogLevelWin(int level, float timeToPlayLevel) =>
        Send("level_win", [new("level", level), new("time", timeToPlayLevel)]);

    public static void LogLevelLose(int level, float timeToPlayLevel) =>
        Send("level_lose", [new("level", level), new("time", timeToPlayLevel)]);

    /// <summary>
    /// The level becomes part of the event's name, so each level has an event of its own: level 12
    /// at 0.5 is sent as "winrate_12" with winrate = 0.5. The float widens to the double kind of
    /// LogParameter.
    /// </summary>
    public static void LogWinRate(int level, float winrate) => Send($"{WIN_RATE}{level}", [new("winrate", winrate)]);

    /// <summary>
    /// The text is appended unchecked, so "7" gives "level_play_7".
    /// </summary>
    public static void LogGamePlay(string level) => Server.LogEvent(LEVEL_PLAY + level);

    public static void LogLevelUp(LevelUpLocation location, int level) => SendLevelUp(location, [new("level", level)]);

    public static void LogShipLevelUp(string ship_id, int level, VirtualCurrency currency) =>
        SendLevelUp(LevelUpLocation.ship_level,
            [new("ship_id", ship_id), new("level", level), new("currency", currency.ToString())]);

    /// <summary>
    /// A null or empty param2Key drops the second pair, whatever param2Value holds.
    /// </summary>
    public static void LogLevelUpParams(
        LevelUpLocation location, string param1Key, string param1Value, string? param2Key, string param2Value) =>
        SendLevelUp(location, OneOrBoth(new(param1Key, param1Value), new(param2Key ?? "", param2Value)));

    /// <summary>
    /// Works like the string overload, but the values are sent as whole numbers rather than as
    /// text.
    /// </summary>
    public static void LogLevelUpParams(
        LevelUpLocation location, string param1Key, int param1Value, string? param2Key, int param2Value) =>
        SendLevelUp(location, OneOrBoth(new(param1Key, param1Value), new(param2Key ?? "", param2Value)));

    public static void EventTutorialBegin() => Server.LogEvent(StandardNames.TutorialBegin);

    public static void EventTutorialComplete() => Server.LogEvent(StandardNames.TutorialComplete);

    public static void LogLevelCompleted(string levelComplete) => Server.SetUserProperty("level_reach", levelComplete);

    public static void LogDaysPlaying(string totalDaysPlaying) => Server.SetUserProperty("days_playing", totalDaysPlaying);

    /// <summary>
    /// An empty name marks the second parameter as absent, which is why callers turn a null key
    /// into "". The first is kept even if its own name is empty.
    /// </summary>
    private static LogParameter[] OneOrBoth(LogParameter first, LogParameter second) =>
        second.ParameterName == "" ? [first] : [first, second];

    /// <summary>
    /// The location comes first and the details keep their order, so a ship's level-up carries
    /// location, ship_id, level and currency.
    /// </summary>
    private static void SendLevelUp(LevelUpLocation location, LogParameter[] details) =>
        Send(level_up, [new("location", location.ToString()), .. details]);

    private static void Send(string name, LogParameter[] parameters) => Server.LogEvent(name, parameters);
}
