using Server.Lobby;

namespace Server.Social;

/// <summary>The player's own profile: the avatars owned and worn, and the fish and boats shown off on it.</summary>
public static class Profiles
{
    /// <summary>The avatars bought; those that cost nothing belong to everyone.</summary>
    const string Avatars = "_avatars";

    [Command(ProfileExtension.Code, ProfileExtension.Enter)]
    static void Enter(Call call)
    {
        var player = call.Player;
        call.Reply.ProtoDict["d0"] = ProtoObj.OfRows(Owned(player).Select(avatar => Entry(player, avatar)));
        call.Reply.ProtoDict["d1"] = Showcase(player, Teams.Adventure);
        call.Reply.ProtoDict["d2"] = Showcase(player, Teams.Arena);
        call.Reply.IntArray.Add(Boats(player));
    }

    [Command(ProfileExtension.Code, ProfileExtension.Purchase)]
    static void Purchase(Call call)
    {
        var (player, avatar) = (call.Player, Released(call));
        if (Owned(player).Contains(avatar["goods_id"]))
            throw Refusal.AlreadyDone;
        player.Pay(avatar["currency"], avatar["price"]);
        player.Rows(Avatars).Add(new Row { ["at"] = avatar["goods_id"] });
        call.Reply.ProtoDict["d0"] = Entry(player, avatar["goods_id"]);
    }

    [Command(ProfileExtension.Code, ProfileExtension.Modify)]
    static void Modify(Call call)
    {
        var (player, avatar) = (call.Player, Released(call));
        if (!Owned(player).Contains(avatar["goods_id"]))
            throw Refusal.NotFound;
        player.Profile["at"] = avatar["goods_id"];
        PublicProfile.Refresh(player);
    }

    /// <summary>Nothing to forget here: signing out is the portal's.</summary>
    [Command(ProfileExtension.Code, ProfileExtension.Logout)]
    static void Logout(Call call) { }

    /// <summary>The goods ids of the boats that the player owns.</summary>
    public static IEnumerable<int> Boats(Player player) => Freighter.BoatsOf(player);

    /// <summary>The fish of a line-up. A neighbour, who lines up nothing, shows off its first fish.</summary>
    public static ProtoObj Showcase(Player player, int teamId)
    {
        var team = Teams.Members(player, teamId).ToList();
        if (team.Count == 0 && player.IsNeighbour)
            team = [.. player.Rows(RecordKeys.Fish).Take(Teams.Size)];
        return ProtoObj.OfRows(team.Select(fish => fish.ToWire(player.World.Now)));
    }

    static TableRow Released(Call call) =>
        call.Tables["avatar_def"].FirstOrDefault(row => row["goods_id"] == call.Int("at") && row["release_flag"] == 1)
        ?? throw Refusal.NotFound;

    static HashSet<int> Owned(Player player) =>
    [
        .. player.Tables["avatar_def"].Where(avatar => avatar["price"] == 0).Select(avatar => avatar["goods_id"]),
        .. player.Rows(Avatars).Select(avatar => avatar["at"]),
        player.Profile["at"],
    ];

    static ProtoObj Entry(Player player, int avatar) =>
        new() { IntDict = { ["id"] = avatar, ["nd"] = player.Id, ["at"] = avatar } };
}
