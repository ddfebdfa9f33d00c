/*
 * Plays the analytics and attribution services at once, so that a test can read back what the game
 * sent. Events and attributed names are noted in lists, while a user property, the app id and the
 * uninstall token keep just their latest value.
 */
using Quillon.Scripts.Services;

namespace Quillon.Tests.Support;

/// <summary>An event as the analytics service received it. Its values are longs, doubles and strings.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<EventParameter> Parameters)
{
    /// <summary>
    /// First throws when no parameter has the name, so a misspelt name fails the test instead of
    /// reading as null.
    /// </summary>
    public object this[string parameter] => Parameters.First(each => each.Name == parameter).Value;
}

/// <summary>The analytics and attribution services, keeping what they are sent.</summary>
public sealed class ScriptedAnalytics : IAnalyticsSdk, IAttributionSdk
{
    public bool PassesCheck { get; set; } = true;
    public bool WasChecked { get; private set; }
    public Relay<string> TokenReceived { get; } = new();
    public List<SentEvent> Events { get; } = [];
    public Dictionary<string, string> Properties { get; } = [];
    public List<string> Attributed { get; } = [];
    public string? AppId { get; private set; }
    public string? UninstallToken { get; private set; }

    /// <summary>
    /// The answer comes before this returns, so PassesCheck has to be set before the game asks.
    /// </summary>
    public void CheckDependencies(Action<bool> answer)
    {
        WasChecked = true;
        answer(PassesCheck);
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Note(new SentEvent(name, parameters));

    public void SetUserProperty(string name, string value) => Properties[name] = value;

    public void Start(string appId, string devKey, bool wantsConversionData) => AppId = appId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Attributed.Note(name);

    public void SetUninstallToken(string token) => UninstallToken = token;
}
