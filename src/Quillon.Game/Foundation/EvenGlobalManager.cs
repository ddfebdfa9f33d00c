namespace Quillon.Scripts.Foundation;

/// <summary>The relays through which the lower layers tell the higher ones that something has happened.</summary>
public sealed class EvenGlobalManager : Singleton<EvenGlobalManager>
{
    public Relay OnStartLoadScene { get; } = new();
    public Relay OnFinishLoadScene { get; } = new();

    /// <summary>The home view of the battlefield should be laid out, or laid out again.</summary>
    public Relay OnLoadLevel { get; } = new();

    /// <summary>The battle scene is up, and the battle should begin.</summary>
    public Relay OnStartPlay { get; } = new();

    public Relay<bool> OnEndPlay { get; } = new();
    public Relay OnKillEnemy { get; } = new();
    public Relay OnContinue { get; } = new();
    public Relay OnResume { get; } = new();
}
