namespace Server.Players;

/// <summary>The daily reset. It needs no timer: the first command of a day, if only a ping, brings it about.</summary>
static class NewDay
{
    const string LastDay = "_day";

    /// <summary>Starts today for the player, unless it has started.</summary>
    public static bool CatchUp(Player player)
    {
        var today = Calendar.Day(player.World.Now);
        if (player.Profile[LastDay] >= today)
            return false;

        player.Profile[LastDay] = today;
        player.Profile["d3"] = today - Calendar.Day(Calendar.Parse(player.Profile.Texts["d6"]));
        player.Raise(new DayStarted());
        return true;
    }

    /// <summary>Catches up, and tells a client that is in the game.</summary>
    public static void Announce(Player player)
    {
        if (!CatchUp(player))
            return;

        var reset = Messages.Lobby(WorldMapExtension.DailyReset);
        player.MoveChangesTo(reset.Obj);
        player.Push(reset, RecordKeys.DailyTasks);
    }

    /// <summary>The client empties its daily tasks on this reply, so they are all sent.</summary>
    [Command(WorldMapExtension.Code, WorldMapExtension.DailyReset)]
    static void Ask(Call call) => call.Player.CopyTo(call.Reply, RecordKeys.DailyTasks);
}
