namespace Server.Lobby;

/// <summary>Enters the player in each logged event that is on, such as the gift for a first purchase.</summary>
static class EventLog
{
    [On]
    static void Enter(Player player, LoggingIn _)
    {
        var log = player.Rows(RecordKeys.EventLog);
        foreach (var running in player.Tables["game_event_trigger"])
        {
            if (running.IsOpen(player.World.Now) && log.Find("d0", running.Id) is null)
                log.Add(new Row { ["d0"] = running.Id, ["tri"] = running["trigger_type"] }.Having("gid", "c", "se"));
        }
    }
}
