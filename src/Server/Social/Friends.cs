namespace Server.Social;

/// <summary>Who is friends with whom. A newcomer is welcomed by all the neighbours.</summary>
static class Friends
{
    public static bool IsFriendOf(this Player player, Player other) =>
        player.Rows(RecordKeys.Friends).Find("tnd", other.Id) is not null;

    [On]
    static void Welcome(Player player, PlayerCreated _)
    {
        if (player.IsNeighbour)
            return;
        foreach (var neighbour in player.World.Players.Where(other => other.IsNeighbour))
            Describe(player.Rows(RecordKeys.Friends).Add(new Row { ["nd"] = player.Id, ["tnd"] = neighbour.Id }), neighbour);
    }

    [Command(SocialExtension.Code, SocialExtension.FriendList)]
    static void List(Call call)
    {
        foreach (var entry in call.Player.Rows(RecordKeys.Friends))
            Describe(entry, call.World.Player(entry["tnd"]));
        call.Player.CopyTo(call.Reply, RecordKeys.Friends);
    }

    static void Describe(Row entry, Player friend)
    {
        entry.Having("d0", "t");
        (entry["lv"], entry["at"]) = (friend.Level, friend.Profile["at"]);
        (entry.Texts["nk"], entry.Texts["uid"]) = (friend.Nickname, "");
    }
}
