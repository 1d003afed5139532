namespace Server.Social;

/// <summary>
/// The neighbours' own lives: each day some look in on the player's town, one leaves a line in the message box and a
/// stranger may ask to be friends; and they answer the player's requests after a while. Nothing here runs for a
/// neighbour by itself; it all happens around a player who is in the game.
/// </summary>
public static class Neighbourhood
{
    public const string Visitors = RecordKeys.Visits;
    public const int AcceptedText = 4422;

    /// <summary>The requests that a neighbour has yet to answer, with the time at which it will.</summary>
    const string Considered = "_asked";
    const string LastSeen = "_seen";

    const int DroppedByText = 4421;
    static readonly int[] Chatter = [4420, 4423, 4424, 4425];

    const int ApplyPercent = 50;
    static readonly TimeSpan VisitorLifetime = TimeSpan.FromDays(3);
    static readonly TimeSpan ThinkingTime = TimeSpan.FromSeconds(30);

    public static bool IsConsidering(Player player, Player neighbour) => player.Rows(Considered).Find("tnd", neighbour.Id) is not null;

    /// <summary>A neighbour thinks a request over for half a minute or so, and then says yes.</summary>
    public static void ConsiderRequest(Player player, Player neighbour) => player.Rows(Considered).Add(new Row
    {
        ["tnd"] = neighbour.Id,
        EndsAt = player.World.Now + ThinkingTime + TimeSpan.FromSeconds(player.World.Random.Next(30)),
    });

    /// <summary>Notes a visitor in the visited town's book, once for each visitor.</summary>
    public static void NoteVisit(Player host, Player visitor)
    {
        var book = host.Rows(Visitors);
        var entry = book.Find("tnd", visitor.Id) ?? book.Add(new Row { ["nd"] = host.Id, ["tnd"] = visitor.Id });
        (entry["lv"], entry["at"], entry.Texts["nk"]) = (visitor.Level, visitor.Profile["at"], visitor.Nickname);
        entry.EndsAt = host.World.Now + VisitorLifetime;
        if (!host.IsNeighbour)
            Friends.Tell(host, visitor, DroppedByText);
    }

    /// <summary>How long ago a player was last in the game: 0 while they play. A neighbour is always about.</summary>
    public static int SecondsAway(Player player)
    {
        if (player.IsNeighbour)
            return 60 * ((Calendar.Local(player.World.Now).Hour * 13 + player.Id * 17) % 180);
        if (player.World.Realm.Sessions.Find(player.Id) is not null)
            return 0;
        return player.Profile[LastSeen] is var seen and > 0 ? Math.Max(0, (int)player.World.Now.ToUnixTimeSeconds() - seen) : 0;
    }

    [Command(SocialExtension.Code, SocialExtension.VisitList)]
    static void ListVisitors(Call call) => call.Player.CopyTo(call.Reply, Visitors);

    [On]
    static void Arrive(Player player, LoggingIn _)
    {
        player.Profile[LastSeen] = (int)player.World.Now.ToUnixTimeSeconds();
        var (book, over) = (player.Rows(Visitors), new List<Row>());
        foreach (var visit in book)
        {
            if (visit.SecondsLeft(player.World.Now) == 0)
                over.Add(visit);
        }

        foreach (var visit in over)
            book.Remove(visit);
    }

    [On]
    static void LookIn(Player player, DayStarted _)
    {
        if (player.IsNeighbour)
            return;
        var world = player.World;
        var friends = Neighbours(player).Where(player.IsFriendOf).OrderBy(_ => world.Random.Next()).Take(1 + world.Random.Next(2));
        foreach (var friend in friends)
            NoteVisit(player, friend);

        var chatty = Neighbours(player).Where(player.IsFriendOf).ToList();
        if (chatty.Count > 0)
            Friends.Tell(player, chatty[world.Random.Next(chatty.Count)], Chatter[world.Random.Next(Chatter.Length)]);

        // A newcomer hears from a stranger on the first day; later on, now and then.
        var firstDay = player.Profile["d3"] == 0;
        var strangers = Neighbours(player).Where(other => !player.IsFriendOf(other) && !IsConsidering(player, other)).ToList();
        if (strangers.Count > 0 && (firstDay || world.Random.Next(100) < ApplyPercent))
            Friends.Ask(player, firstDay ? strangers[0] : strangers[world.Random.Next(strangers.Count)]);
    }

    [On]
    static void Answer(Player player, Pinged _)
    {
        var world = player.World;
        var asked = player.Rows(Considered);
        foreach (var request in asked.Where(request => request.SecondsLeft(world.Now) == 0).ToList())
        {
            asked.Remove(request);
            var neighbour = world.Player(request["tnd"]);
            if (player.IsFriendOf(neighbour) || player.Rows(Friends.Record).Count >= Friends.Limit)
                continue;
            Friends.Befriend(player, neighbour);
            Friends.Tell(player, neighbour, AcceptedText);
            player.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.BuddyAgree, player.Id), Friends.Record, Friends.MessageBox);
        }
    }

    static IEnumerable<Player> Neighbours(Player player) =>
        player.World.Players.Where(other => other.IsNeighbour).OrderBy(other => other.Id);
}
