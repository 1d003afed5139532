namespace Server.Social;

/// <summary>
/// The neighbours' part in guilds: a neighbour's guild answers a player's request after a while, neighbours without a
/// guild ask to join a player's guild now and then, and the neighbours of a guild give to it each day.
/// </summary>
public static class GuildNeighbours
{
    /// <summary>The requests that a neighbour's guild has yet to answer, with the time at which it will.</summary>
    const string Considered = "_guild_asked";

    /// <summary>When a neighbour last asked to join the player's guild.</summary>
    const string LastKnock = "_guild_knock";

    static readonly TimeSpan ThinkingTime = TimeSpan.FromSeconds(20);
    static readonly TimeSpan KnockPause = TimeSpan.FromMinutes(10);
    const int FirstKnockSeconds = 45;

    /// <summary>Whether the guild is run by a neighbour, who decides on requests by itself.</summary>
    public static bool Runs(World world, Row guild)
    {
        foreach (var member in Guilds.MembersOf(world, guild.Key))
        {
            if (member["d0"] == Guilds.Boss && !world.Player(member.Key).IsNeighbour)
                return false;
        }

        return true;
    }

    public static void Consider(Player player, Row guild) => player.Rows(Considered).Add(new Row
    {
        ["guid"] = guild.Key,
        EndsAt = player.World.Now + ThinkingTime + TimeSpan.FromSeconds(player.World.Random.Next(20)),
    });

    /// <summary>What a member says over their avatar: a neighbour has a line of its own.</summary>
    public static string Slogan(World world, Player member) =>
        world.Tables["guild_members"].Find("neighbour_id", member.Id) is { } plan ? plan.Text("slogan") : "";

    [On]
    static void Answer(Player player, Pinged _)
    {
        if (player.IsNeighbour)
            return;
        var world = player.World;
        var asked = player.Rows(Considered);
        foreach (var request in asked.Where(request => request.SecondsLeft(world.Now) == 0).ToList())
        {
            asked.Remove(request);
            var guild = Guilds.Find(world, request["guid"]);
            var pending = guild is null ? null : world.Shared(Guilds.Requests)
                .FirstOrDefault(row => row["nd"] == player.Id && row["guid"] == guild.Key && row["se"] == Guilds.Pending);
            if (guild is null || pending is null || Guilds.Membership(player) is not null
                || Guilds.MembersOf(world, guild.Key).Count() >= Guilds.Capacity(world.Tables, guild["lv"]))
                continue;
            pending["se"] = Guilds.Accepted;
            Guilds.Join(player, guild, Guilds.Member);
            player.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.UpdateGuildMemberInfo, player.Id));
        }

        Knock(player);
    }

    [On]
    static void Give(Player player, DayStarted _)
    {
        if (player.IsNeighbour || Guilds.GuildOf(player) is not { } guild)
            return;
        var world = player.World;
        foreach (var member in Guilds.MembersOf(world, guild.Key).Where(member => world.Player(member.Key).IsNeighbour).ToList())
            Guilds.Credit(world, guild, member, 10 + world.Random.Next(20), 5 + world.Random.Next(10));
        Guilds.Mirror(world, guild);
    }

    /// <summary>A neighbour without a guild asks to join the guild that the player runs, soon after it is founded and then now and then.</summary>
    static void Knock(Player player)
    {
        var world = player.World;
        if (Guilds.Membership(player) is not { } self || self["d0"] == Guilds.Member || Guilds.GuildOf(player) is not { } guild)
            return;
        if (Guilds.MembersOf(world, guild.Key).Count() >= Guilds.Capacity(world.Tables, guild["lv"]))
            return;
        var now = (int)world.Now.ToUnixTimeSeconds();
        var last = self[LastKnock];
        if (last == 0)
        {
            self[LastKnock] = now - (int)KnockPause.TotalSeconds + FirstKnockSeconds;
            return;
        }

        if (now - last < KnockPause.TotalSeconds)
            return;
        var requests = world.Shared(Guilds.Requests);
        var free = world.Players.Where(other => other.IsNeighbour && Guilds.Membership(other) is null
            && !requests.Any(request => request["nd"] == other.Id && request["se"] == Guilds.Pending)).ToList();
        if (free.Count == 0)
            return;
        self[LastKnock] = now;
        var neighbour = free[world.Random.Next(free.Count)];
        Guilds.Ask(neighbour, guild);
        Guilds.Mirror(world, guild);
    }
}
