/*
 * Serves the social commands by reading and changing row lists kept on each player: friends,
 * applications and messages. A request starts in Apply, waits as an application row of the player
 * asked, and ends in Agree or Disagree; an agreed one goes through Befriend, which checks the
 * limits and writes the friend rows. In a friend row "tnd" is the friend's id and "d0" is 1 while
 * today's gift can be picked. Event handlers do the upkeep: first friends on creation, gifts each
 * day, and clearing of settled rows at login. Commands answer by copying whole lists or single
 * rows into the reply, and changes that concern another player are pushed to them.
 */
using Common.Invitations;

namespace Server.Social;

/// <summary>
/// Who is friends with whom, the requests between players, the daily gift to pick from each friend and the friends'
/// messages. A friendship is written on both sides; a neighbour keeps no list of its own, since it never logs in.
/// </summary>
public static class Friends
{
    public const string Record = RecordKeys.Friends;
    public const string Applications = RecordKeys.FriendApplications;
    public const string MessageBox = RecordKeys.FriendMessages;
    /// <summary>
    /// The limit is inclusive: a list of 29 takes one more friend, a list of 30 takes none.
    /// </summary>
    public const int Limit = 30;

    /// <summary>
    /// States of an application, kept in its "se". Messages use the same key for Unheard and Heard,
    /// so the meaning of "se" depends on the list the row is in.
    /// </summary>
    public const int Waiting = 1;
    public const int Agreed = 2;
    public const int Refused = -1;

    const int Unheard = 0;
    const int Heard = 1;
    const int Recommended = 8;

    /// <summary>What picking a friend's daily gift gives.</summary>
    public static readonly Amount Gift = new(GoodsConverter.FriendCoin, 5);

    static readonly TimeSpan MessageLifetime = TimeSpan.FromDays(1);
    static readonly InvitationCodeGenerator InvitationCodes = new();

    const int OwnCode = 814;
    const int SentText = 4430;
    const int AlreadyFriends = 4431;
    const int AlreadyAsked = 4432;
    const int ListFull = 4433;
    const int UnknownCode = 4434;
    const int PickedText = 4435;

    /// <summary>
    /// Looks only in the first player's list. Since Befriend writes no row for a neighbour, ask
    /// this from the real player's side.
    /// </summary>
    public static bool IsFriendOf(this Player player, Player other) => player.Rows(Record).Find("tnd", other.Id) is not null;

    /// <summary>Makes two players friends, each in the other's list, unless one of the lists is full.</summary>
    public static void Befriend(Player player, Player other)
    {
        // Comes before the limit check, so agreeing with someone who is already a friend passes
        // quietly even when a list is full.
        if (player.IsFriendOf(other))
            return;
        // Both lists are checked before either is written, so a refusal cannot leave a friendship
        // on one side only.
        if (IsFull(player) || (!other.IsNeighbour && IsFull(other)))
            throw Refusal.Bubble(ListFull);
        // The gift flag starts at 1, so a new friend's gift can be picked the same day.
        Describe(player.Rows(Record).Add(new Row { ["nd"] = player.Id, ["tnd"] = other.Id, ["d0"] = 1 }), other);
        if (!other.IsNeighbour)
            Describe(other.Rows(Record).Add(new Row { ["nd"] = other.Id, ["tnd"] = player.Id, ["d0"] = 1 }), player);
    }

    /// <summary>Leaves a line from one player in another's message box.</summary>
    public static Row Tell(Player player, Player sender, int textId) => player.Rows(MessageBox).Add(new Row
    {
        ["nd"] = player.Id,
        ["tnd"] = sender.Id,
        ["mid"] = textId,
        ["se"] = Unheard,
        Texts = { ["nk"] = sender.Nickname },
        EndsAt = player.World.Now + MessageLifetime,
    });

    /// <summary>Puts a request from <paramref name="applicant"/> into the list of <paramref name="player"/>.</summary>
    public static Row Ask(Player player, Player applicant)
    {
        // Only a waiting request is reused, and it keeps the level and name it was made with. One
        // already agreed or refused does not count, so asking again adds a new row.
        var earlier = player.Rows(Applications).FirstOrDefault(asked => asked["tnd"] == applicant.Id && asked["se"] == Waiting);
        return earlier ?? player.Rows(Applications).Add(new Row
        {
            ["nd"] = player.Id,
            ["tnd"] = applicant.Id,
            ["lv"] = applicant.Level,
            ["at"] = applicant.Profile["at"],
            ["se"] = Waiting,
            Texts = { ["nk"] = applicant.Nickname, ["um"] = "" },
        });
    }

    /// <summary>A player as the recommendations and the search show them.</summary>
    public static ProtoObj Entry(Player player, Player listed) => new()
    {
        IntDict = { ["nd"] = player.Id, ["tnd"] = listed.Id, ["lv"] = listed.Level, ["at"] = listed.Profile["at"], ["d0"] = 0 },
        StrDict = { ["nk"] = listed.Nickname },
    };

    /// <summary>
    /// The inverse of the lookup in Named: both must use the same generator for a code to lead back
    /// to its player.
    /// </summary>
    public static string CodeOf(Player player) => InvitationCodes.Hash(player.Id);

    [On]
    static void Welcome(Player player, PlayerCreated _)
    {
        if (player.IsNeighbour)
            return;
        // The id of a plan row serves as the neighbour's player id. These friends count towards
        // Limit like others.
        foreach (var plan in player.Tables["neighbours"].Where(plan => plan["friend"] == 1))
            Befriend(player, player.World.Player(plan.Id));
    }

    /// <summary>
    /// The flag is set, not counted up, so a gift left unpicked yesterday does not add a second one
    /// today.
    /// </summary>
    [On]
    static void RenewGifts(Player player, DayStarted _)
    {
        foreach (var friend in player.Rows(Record))
            friend["d0"] = 1;
    }

    [On]
    static void DropOldMessages(Player player, LoggingIn _)
    {
        // Loops rather than queries, as in the other features' logins: each query brought a class of its own.
        var (box, heard) = (player.Rows(MessageBox), new List<Row>());
        // Rows to drop are gathered first and removed afterwards, so the list is not changed while
        // it is being walked.
        foreach (var message in box)
        {
            // A heard message goes at the next login even if its day is not over; an unheard one
            // goes once its time has run out.
            if (message["se"] != Unheard || message.SecondsLeft(player.World.Now) == 0)
                heard.Add(message);
        }

        foreach (var message in heard)
            box.Remove(message);
        var (asked, answered) = (player.Rows(Applications), new List<Row>());
        foreach (var row in asked)
        {
            if (row["se"] != Waiting)
                answered.Add(row);
        }

        foreach (var row in answered)
            asked.Remove(row);
    }

    /// <summary>
    /// Friend rows hold copies of the friend's level, name and the like, so each is refreshed
    /// before the list is sent.
    /// </summary>
    [Command(SocialExtension.Code, SocialExtension.FriendList)]
    static void List(Call call)
    {
        foreach (var entry in call.Player.Rows(Record))
            Describe(entry, call.World.Player(entry["tnd"]));
        call.Player.CopyTo(call.Reply, Record, MessageBox);
    }

    [Command(SocialExtension.Code, SocialExtension.Recommendation)]
    static void Recommend(Call call)
    {
        var player = call.Player;
        // False sorts before true, so neighbours come first, shuffled among themselves, and other
        // players fill what is left: with 5 neighbours and 10 players, all 5 neighbours and 3
        // players are shown. Those whose request already waits with this player are left out, but
        // those this player has asked may still appear.
        var strangers = call.World.Players
            .Where(other => other.Id != player.Id && !player.IsFriendOf(other) && !HasAsked(other, player))
            .OrderBy(other => !other.IsNeighbour).ThenBy(_ => call.World.Random.Next())
            .Take(Recommended);
        call.Reply.ProtoDict["d0"] = ProtoObj.OfRows(strangers.Select(other => Entry(player, other)));
    }

    [Command(SocialExtension.Code, SocialExtension.Search)]
    static void Search(Call call)
    {
        var found = Named(call, call.Text("ivt"));
        call.Reply.ProtoDict["d0"] = ProtoObj.OfRows([Entry(call.Player, found)]);
    }

    [Command(SocialExtension.Code, SocialExtension.ApplyFor)]
    static void Apply(Call call)
    {
        var (player, other) = (call.Player, Named(call, call.Text("ivt")));
        if (other.Id == player.Id)
            throw Refusal.Bubble(OwnCode);
        if (player.IsFriendOf(other))
            throw Refusal.Bubble(AlreadyFriends);
        // Only the asker's list is checked here. A full list on the other side shows up when the
        // request is agreed to, in Befriend.
        if (IsFull(player))
            throw Refusal.Bubble(ListFull);

        // Two who ask each other are friends at once.
        if (player.Rows(Applications).FirstOrDefault(asked => asked["tnd"] == other.Id && asked["se"] == Waiting) is { } theirs)
        {
            Agree(player, theirs);
            call.Player.CopyTo(call.Reply, Applications);
            return;
        }

        if (HasAsked(player, other))
            throw Refusal.Bubble(AlreadyAsked);
        // A neighbour never logs in to answer, so its request goes to Neighbourhood instead of an
        // application list; HasAsked makes the same split.
        if (other.IsNeighbour)
        {
            Neighbourhood.ConsiderRequest(player, other);
        }
        else
        {
            Ask(other, player);
            other.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.BuddyApplyFor, other.Id), Applications);
        }

        player.Push(Messages.Bubble(SentText));
        call.Player.CopyTo(call.Reply, Applications);
    }

    /// <summary>Friends from outside networks: this world has none, so the answer names no one.</summary>
    [Command(SocialExtension.Code, SocialExtension.AddExternalFriends)]
    static void AddOutsideFriends(Call call) => call.Player.CopyTo(call.Reply, Record);

    [Command(SocialExtension.Code, SocialExtension.ApplyForList)]
    static void ListApplications(Call call) => call.Player.CopyTo(call.Reply, Applications);

    [Command(SocialExtension.Code, SocialExtension.Agree)]
    static void Agree(Call call)
    {
        var application = WaitingApplication(call);
        Agree(call.Player, application);
        call.Reply.IntDict["id"] = application.Key;
    }

    /// <summary>
    /// Only the state changes and the applicant is told nothing. The row stays until this player's
    /// next login, but no longer stops the applicant from asking again.
    /// </summary>
    [Command(SocialExtension.Code, SocialExtension.Disagree)]
    static void Disagree(Call call)
    {
        var application = WaitingApplication(call);
        application["se"] = Refused;
        call.Reply.IntDict["id"] = application.Key;
    }

    [Command(SocialExtension.Code, SocialExtension.Delete)]
    static void Delete(Call call)
    {
        var (player, other) = (call.Player, call.World.Player(call.Int("nd")));
        player.Rows(Record).Remove(player.Rows(Record).Find("tnd", other.Id) ?? throw Refusal.NotFound);
        // The other side may have no row, as with a neighbour, so only the player's own row is
        // required.
        if (other.Rows(Record).Find("tnd", player.Id) is { } back)
        {
            other.Rows(Record).Remove(back);
            other.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.BuddyDelete, other.Id).With("tnd", player.Id));
        }

        call.Reply.IntDict["nd"] = other.Id;
    }

    [Command(SocialExtension.Code, SocialExtension.Pick)]
    static void Pick(Call call)
    {
        var friend = Pick(call.Player, call.Int("nd"));
        call.Player.Push(Messages.GoodsBubbles(PickedText, [Gift]));
        call.Reply.ProtoDict["d0"] = friend.ToWire(call.Now);
    }

    [Command(SocialExtension.Code, SocialExtension.PickAll)]
    static void PickAll(Call call)
    {
        // Repeated ids, strangers and gifts already picked are dropped here, so that Pick below
        // does not refuse halfway through. For ids 7, 7 and 9 with the gift of 9 already picked,
        // only 7 remains.
        var picked = call.Request.IntArray.Distinct().Where(id => call.Player.Rows(Record).Find("tnd", id)?["d0"] == 1).ToList();
        if (picked.Count == 0)
            throw Refusal.AlreadyDone;
        // Each Pick pays out its own gift; the one bubble below shows the sum, 15 for three
        // friends.
        var rows = picked.ConvertAll(id => Pick(call.Player, id));
        call.Player.Push(Messages.GoodsBubbles(PickedText, [Gift.Times(rows.Count)]));
        call.Reply.ProtoDict[Record] = ProtoObj.OfRows(rows.Select(row => row.ToWire(call.Now)));
    }

    [Command(SocialExtension.Code, SocialExtension.Heard)]
    static void Hear(Call call)
    {
        // Heard messages are only marked, so they are still in the reply and disappear at a later
        // login.
        foreach (var id in call.Request.IntArray.Distinct())
            call.Player.Rows(MessageBox).Get(id)["se"] = Heard;
        call.Player.CopyTo(call.Reply, MessageBox);
    }

    static Row Pick(Player player, int friendId)
    {
        var friend = player.Rows(Record).Find("tnd", friendId) ?? throw Refusal.NotFound;
        // The throw happens before anything is assigned, and the flag is cleared before the gift
        // is given, so a second pick on the same day pays nothing.
        friend["d0"] = friend["d0"] == 1 ? 0 : throw Refusal.AlreadyDone;
        player.Give(Gift);
        return friend;
    }

    static void Agree(Player player, Row application)
    {
        var applicant = player.World.Player(application["tnd"]);
        // Must come before the state changes: if a list is full this throws, and the application
        // is still waiting to be agreed to later.
        Befriend(player, applicant);
        application["se"] = Agreed;
        if (applicant.IsNeighbour)
            return;
        Tell(applicant, player, Neighbourhood.AcceptedText);
        applicant.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.BuddyAgree, applicant.Id), Record, MessageBox);
    }

    /// <summary>
    /// Searches the caller's own applications only, and refuses one already answered, so an answer
    /// cannot be changed or given twice.
    /// </summary>
    static Row WaitingApplication(Call call)
    {
        var application = call.Player.Rows(Applications).Get(call.Int("id"));
        return application["se"] == Waiting ? application : throw Refusal.AlreadyDone;
    }

    /// <summary>Whether a request from <paramref name="applicant"/> waits in the list of <paramref name="player"/>.</summary>
    static bool HasAsked(Player applicant, Player player) =>
        player.IsNeighbour
            ? Neighbourhood.IsConsidering(applicant, player)
            : player.Rows(Applications).Any(asked => asked["tnd"] == applicant.Id && asked["se"] == Waiting);

    /// <summary>
    /// Spaces around the code and lower case are forgiven: " ab12 " is looked up as "AB12". A code
    /// that leads to no player is refused, so callers get a player and need no null check.
    /// </summary>
    static Player Named(Call call, string code) =>
        call.World.FindPlayer(InvitationCodes.UnHash(code.Trim().ToUpperInvariant())) ?? throw Refusal.Bubble(UnknownCode);

    static bool IsFull(Player player) => player.Rows(Record).Count >= Limit;

    /// <summary>
    /// Overwrites the friend's details in the row with their present values, and leaves the ids and
    /// a gift flag already set as they are.
    /// </summary>
    static void Describe(Row entry, Player friend)
    {
        entry.Having("d0");
        (entry["lv"], entry["at"], entry["t"]) = (friend.Level, friend.Profile["at"], Neighbourhood.SecondsAway(friend));
        (entry.Texts["nk"], entry.Texts["uid"]) = (friend.Nickname, "");
    }
}
