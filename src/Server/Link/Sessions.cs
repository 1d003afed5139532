using System.Collections.Concurrent;

namespace Server.Link;

/// <summary>Which connection each logged-in player is on. A player has at most one.</summary>
sealed class Sessions
{
    readonly ConcurrentDictionary<int, Connection> byPlayer = new();

    public Connection? Find(int playerId) => byPlayer.GetValueOrDefault(playerId);

    /// <summary>Binds a connection to a player, and returns the one that it replaces.</summary>
    public Connection? Enter(Connection connection, int playerId)
    {
        Leave(connection);
        var earlier = Find(playerId);
        if (earlier is not null)
        {
            earlier.IsReplaced = true;
            Leave(earlier);
        }

        connection.PlayerId = playerId;
        byPlayer[playerId] = connection;
        return earlier;
    }

    public void Leave(Connection connection)
    {
        if (connection.PlayerId is { } playerId)
            byPlayer.TryRemove(KeyValuePair.Create(playerId, connection));
        connection.PlayerId = null;
    }
}
