namespace Server.Players;

/// <summary>Everything that a client is sent when it logs in: every stored record that is not empty.</summary>
static class LoginPackage
{
    public static void Prepare(Player player)
    {
        NewDay.CatchUp(player);
        player.Raise(new LoggingIn());
    }

    public static void Write(Player player, ProtoObj payload)
    {
        Prepare(player);

        // All of it is sent below, so nothing is left for an update to carry.
        player.MoveChangesTo(new ProtoObj());
        var records = player.StoredRecords();
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (Records.IsPrivate(records[i]))
                records.RemoveAt(i);
        }

        player.CopyTo(payload, records);

        // The package reads every record of the player, and a town asks again for few of them: kept for the commands
        // to come, they held some 0.4 MB for nothing.
        player.World.KeepNoRows();
    }
}
