namespace Quillon.Scripts.Services;

/// <summary>The outside service that works out where an install came from.</summary>
public interface IAttributionSdk
{
    void Start(string appId, string devKey, bool wantsConversionData);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetUninstallToken(string token);
}
