namespace Server.Link;

/// <summary>Which connection each logged-in player is on. A player has at most one.</summary>
sealed class Sessions
{
    readonly Lock gate = new();
    readonly ByNumber<Connection> byPlayer = new();

    public Connection? Find(int playerId)
    {
        lock (gate)
            return byPlayer.Find(playerId);
    }

    /// <summary>Binds a connection to a player, and returns the one that it replaces.</summary>
    public Connection? Enter(Connection connection, int playerId)
    {
        lock (gate)
        {
            Leave(connection);
            var earlier = byPlayer.Find(playerId);
            if (earlier is not null)
            {
                earlier.IsReplaced = true;
                Leave(earlier);
            }

            connection.PlayerId = playerId;
            byPlayer[playerId] = connection;
            return earlier;
        }
    }

    public void Leave(Connection connection)
    {
        lock (gate)
        {
            if (connection.PlayerId is { } playerId && byPlayer.Find(playerId) == connection)
                byPlayer.Remove(playerId);
            connection.PlayerId = null;
        }
    }
}
