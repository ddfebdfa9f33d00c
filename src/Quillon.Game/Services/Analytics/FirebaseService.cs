/*
 * Runs one routine from creation: it polls for a network, asks the analytics service to check
 * itself, then passes the answer to the log server, which holds events back until that answer is
 * yes.
 */
using Fennick.Scripts.Common.UserLogServer;
using Quillon.Scripts.Services;

/// <summary>Waits for a network, has the analytics service check itself, and tells the log server how that went.</summary>
public sealed class FirebaseService : Component
{
    private const float PollSeconds = 1;

    public bool InternetAvailable => World.Platform.Device.IsNetworkReachable;

    protected override void OnCreate() => _ = StartUp();

    private async Routine StartUp()
    {
        // The wait comes before the test, so start-up takes at least one poll even with a network
        // present.
        do
        {
            await Wait(PollSeconds).Unscaled();
        }
        while (!InternetAvailable);

        var sdk = World.Service<IAnalyticsSdk>();
        // Null means no answer yet, so a false answer also ends the wait below.
        bool? answer = null;
        sdk.CheckDependencies(available => answer = available);
        await WaitUntil(() => answer is not null);

        var isReady = answer == true;
        UserLogServer.LogServer.InitComplete(isReady);
        Log.Info($"Analytics ready: {isReady}");
        if (isReady)
        {
            sdk.TokenReceived.AddListener(OnTokenReceived);
        }
    }

    private void OnTokenReceived(string token) => World.Service<IAttributionSdk>().SetUninstallToken(token);
}
