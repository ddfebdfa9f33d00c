/*
 * Builds a log server from a set of flags and keeps it in a Slot belonging to the current world,
 * where LogServer finds it.
 */
namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>Holds the one log server that every event of a game goes through.</summary>
public static class UserLogServer
{
    private const ServerType Configured = ServerType.Firebase;

    [Flags]
    public enum ServerType
    {
        Debug = 1,
        Firebase = 2,
    }

    public static IUserLog LogServer => World.Current.Local<Slot>().Server;

    /// <summary>
    /// Flags combine: Debug | Firebase gives both servers, with the console one called first.
    /// </summary>
    public static IUserLog ServerFactory(ServerType types)
    {
        List<IUserLog> servers = [];
        if (types.HasFlag(ServerType.Debug))
        {
            servers.Add(new MockLogServer());
        }

        if (types.HasFlag(ServerType.Firebase))
        {
            servers.Add(new FirebaseLogServer());
        }

        return new MultiLogServer(servers);
    }

    private sealed class Slot
    {
        /// <summary>
        /// Built once per Slot, so events queued in the server are still there at the next read.
        /// </summary>
        public IUserLog Server { get; } = ServerFactory(Configured);
    }
}
