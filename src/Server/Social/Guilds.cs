/*
 * Keeps guilds, memberships and join requests in three tables shared by the world, and answers the
 * players' guild commands from them. A command that acts for a member usually starts with Own,
 * which yields the guild and membership rows or refuses, then checks the job, changes the shared
 * rows and calls Mirror. Mirror copies the guild's summary and requests into the members' own
 * records, so a change to a shared row stays unseen there until it runs. Join and Part end with
 * Mirror themselves, while Credit and Lapse leave it to their callers. Seed fills in the
 * neighbours' guilds and has to run before guilds are listed or searched.
 */
using Common.Invitations;

namespace Server.Social;

/// <summary>
/// Guilds: who belongs to which, with what job, the requests to join, the donations and the guild's two texts. A guild
/// belongs to no one player, so its rows are shared; each member's own summary record follows every change.
/// </summary>
public static class Guilds
{
    /// <summary>
    /// Jobs are ordered by number, and a smaller one outranks a larger one. ModifyJob, Fire and the
    /// choice of an heir in Leave compare the numbers directly, so a new job has to fit into this
    /// order.
    /// </summary>
    public const int Boss = 1;
    public const int Leader = 2;
    public const int Member = 3;

    /// <summary>
    /// States of a request, kept in its "se". Decide acts on a Pending request and on no other, so
    /// the remaining three are final for the shared row.
    /// </summary>
    public const int Pending = 1;
    public const int Accepted = 2;
    public const int Refused = 3;
    public const int Lapsed = 4;

    /// <summary>
    /// Counts members with the job Leader; the boss is not among them.
    /// </summary>
    public const int LeaderLimit = 4;
    public const int DonationsADay = 3;

    /// <summary>The guilds, by id.</summary>
    const string Record = "guilds";

    /// <summary>Who is in which guild, by player id.</summary>
    const string Memberships = "guild_members";

    /// <summary>The requests to join, by id.</summary>
    public const string Requests = "guild_requests";

    /// <summary>
    /// These two name records in a player's own rows, not shared tables. Mirror fills them from the
    /// shared rows.
    /// </summary>
    const string Summary = RecordKeys.Guild;
    const string Applications = RecordKeys.GuildApplications;
    /// <summary>
    /// The id of a row in "consumption_def", not an amount: Found pays the "count_value" of that
    /// row.
    /// </summary>
    const int FoundingPrice = 1;
    const int NameLength = 16;
    const int TextLength = 120;
    const int Listed = 8;

    const int InAGuild = 4880;
    const int NotInAGuild = 4881;
    const int NoRight = 4882;
    const int AlreadyAsked = 4884;
    const int NoDonationsLeft = 4885;
    const int UnknownCode = 554;
    const int RequestSent = 4886;
    const int NameTooLong = 4888;
    const int RemovedDialog = 78;

    /// <summary>A guild's aquarium has the room id of the guild's id plus this.</summary>
    public const int AquariumRoomOffset = 1_500_000_000;

    /// <summary>
    /// Sets EndsAt of a new request. Passing that time does not alter the state by itself; Lapse
    /// does so when the list of requests is opened.
    /// </summary>
    static readonly TimeSpan RequestLifetime = TimeSpan.FromDays(1);
    static readonly InvitationCodeGenerator Codes = new();

    /// <summary>The guild of a player, or null.</summary>
    public static Row? GuildOf(Player player) =>
        Membership(player) is { } member ? player.World.Shared(Record).Find(member["guid"]) : null;

    /// <summary>
    /// Rows are keyed by player id, which is why a player can be in one guild at most.
    /// </summary>
    public static Row? Membership(Player player) => player.World.Shared(Memberships).Find(player.Id);

    /// <summary>
    /// Evaluated anew on each enumeration, so a caller that needs the members as they were before a
    /// change must take a list first, as Leave does.
    /// </summary>
    public static IEnumerable<Row> MembersOf(World world, int guildId) =>
        world.Shared(Memberships).Where(member => member["guid"] == guildId);

    public static Row? Find(World world, int guildId) => world.Shared(Record).Find(guildId);

    /// <summary>
    /// Seeds before it returns the table, so the neighbours' guilds are there even if nobody has
    /// opened the guild screen yet.
    /// </summary>
    public static IEnumerable<Row> All(World world)
    {
        Seed(world);
        return world.Shared(Record);
    }

    /// <summary>
    /// The level is clamped to the table, whose levels are taken to run from 1 to its row count:
    /// with 10 rows, level 0 reads level 1 and level 12 reads level 10. If no row matches, the
    /// capacity is 0 and the guild counts as full.
    /// </summary>
    public static int Capacity(TableSet tables, int level)
    {
        var levels = tables["guild_level_def"];
        return levels.Find("level", Math.Clamp(level, 1, levels.Count))?["capacity"] ?? 0;
    }

    /// <summary>
    /// The inverse of Named, which turns a typed code back into the id. Both must use the same
    /// generator.
    /// </summary>
    public static string CodeOf(int guildId) => Codes.Hash(guildId);

    /// <summary>The guild as its summary shows it.</summary>
    public static ProtoObj Describe(World world, Row guild)
    {
        // The boss is found through the membership rows, not stored on the guild, so a change of
        // boss shows here at once. Without a boss to be found, the nickname is left empty.
        var boss = world.FindPlayer(MembersOf(world, guild.Key).FirstOrDefault(member => member["d0"] == Boss)?.Key ?? 0);
        return new ProtoObj
        {
            IntDict =
            {
                ["guid"] = guild.Key, ["lv"] = guild["lv"], ["ep"] = guild["ep"], ["c"] = MembersOf(world, guild.Key).Count(),
                ["rnk"] = RankOf(world, guild), ["d8"] = guild["d8"], ["se"] = 1, ["v"] = 0, ["t"] = 0,
            },
            StrDict =
            {
                ["ms"] = guild.Texts["ms"], ["nm"] = guild.Texts["nm"], ["nk"] = boss?.Nickname ?? "", ["d9"] = guild.Texts["d9"],
            },
        };
    }

    /// <summary>A member as the member list shows them.</summary>
    public static ProtoObj DescribeMember(World world, Row member)
    {
        // The donation count goes through DonationsToday, so a count left from an earlier day is
        // shown as 0.
        var player = world.Player(member.Key);
        return new ProtoObj
        {
            IntDict =
            {
                ["guid"] = member["guid"], ["d0"] = member["d0"], ["nd"] = player.Id, ["v"] = member["v"],
                ["c"] = DonationsToday(world, member), ["lv"] = player.Level, ["at"] = player.Profile["at"],
                ["t"] = Neighbourhood.SecondsAway(player),
            },
            StrDict = { ["nk"] = player.Nickname },
        };
    }

    /// <summary>Puts a request to join into the guild's list.</summary>
    public static Row Ask(Player applicant, Row guild) => applicant.World.Shared(Requests).Add(new Row
    {
        ["guid"] = guild.Key,
        ["nd"] = applicant.Id,
        ["se"] = Pending,
        ["at"] = applicant.Profile["at"],
        ["lv"] = applicant.Level,
        Texts = { ["nk"] = applicant.Nickname },
        EndsAt = applicant.World.Now + RequestLifetime,
    });

    /// <summary>Puts a player into a guild with a job, and writes the summary of every member anew.</summary>
    public static void Join(Player player, Row guild, int job)
    {
        // Found and Decide test this beforehand as well, because by the time they get here one has
        // taken the payment and the other has closed the request.
        if (Membership(player) is not null)
            throw Refusal.Bubble(InAGuild);
        player.World.Shared(Memberships).Add(player.Id, new Row { ["guid"] = guild.Key, ["d0"] = job, ["v"] = 0 });
        player.Profile["guid"] = guild.Key;
        // Joining closes the player's pending requests to other guilds too, so none of those can
        // be accepted later. Decide marks its own request Accepted before calling Join, or it
        // would be turned into Lapsed here.
        foreach (var request in player.World.Shared(Requests).Where(request => request["nd"] == player.Id && request["se"] == Pending))
            request["se"] = Lapsed;
        // Comes after the membership is added, so the newcomer is counted in the summary and
        // receives it too.
        Mirror(player.World, guild);
    }

    /// <summary>Adds to the guild's experience, its activity and the member's contribution, and levels the guild.</summary>
    public static void Credit(World world, Row guild, Row? member, int exp, int activity)
    {
        // Changes shared rows alone; the caller runs Mirror afterwards. The member is null when
        // Seed credits a guild with its starting values.
        guild["ep"] += exp;
        guild["d8"] += activity;
        if (member is not null)
            member["v"] += activity;
        var levels = world.Tables["guild_level_def"];
        // Picks the level whose range holds the new total, both ends included. If level 2 ran from
        // 100 to 299, a guild going from 90 to 110 would reach it. A total that no range holds
        // gets the last level, taken to equal the row count.
        guild["lv"] = levels.FirstOrDefault(level => level["min_exp"] <= guild["ep"] && guild["ep"] <= level["max_exp"])?["level"]
            ?? levels.Count;
    }

    /// <summary>Writes the guild's summary, and its requests for those who decide on them, into each member's records.</summary>
    public static void Mirror(World world, Row guild)
    {
        // Built once and written to every member, so all of them hold the same figures.
        var summary = Describe(world, guild);
        var requests = world.Shared(Requests).Where(request => request["guid"] == guild.Key).ToList();
        foreach (var member in MembersOf(world, guild.Key).ToList())
        {
            var player = world.Player(member.Key);
            WriteSummary(player, summary);
            var copies = player.Rows(Applications);
            foreach (var request in requests)
            {
                // The copy has the key of the shared request. Running Mirror again therefore
                // updates it instead of adding another, and Decide can look up the shared row by
                // the id that the player sends back.
                var copy = copies.Find(request.Key) ?? copies.Add(request.Key, new Row());
                copy.Data.MergeFrom(request.ToWire(world.Now));
                copy.EndsAt = request.EndsAt;
                // A plain member may not decide on requests, so their copy is closed whatever the
                // shared state is. This has to follow the merge, which brings in the shared state;
                // after a promotion the next Mirror restores it.
                if (member["d0"] == Member)
                    copy["se"] = Lapsed;
            }
        }
    }

    [On]
    static void SeedOnLogin(Player player, LoggingIn _)
    {
        if (player.IsNeighbour)
            return;
        // Seeding comes first, so that the guild tables are filled before the player's own guild
        // is looked up.
        Seed(player.World);
        if (GuildOf(player) is { } guild)
            Mirror(player.World, guild);
        else
            WriteSummary(player, Nobody());
        // Runs after Mirror, which writes the closed requests back as copies; cleaning up before
        // it would have no lasting effect. The list is taken first because rows are removed on the
        // way.
        foreach (var request in player.Rows(Applications).Where(request => request["se"] != Pending).ToList())
            player.Rows(Applications).Remove(request);
    }

    [On]
    static void RenewDonations(Player player, DayStarted _)
    {
        // DonationsToday also compares the day, so the count is already right for a member whose
        // day has not started yet.
        if (Membership(player) is { } member)
            member["c"] = 0;
    }

    /// <summary>
    /// A member gets "rt" 1 and the members of the guild; anyone else gets "rt" 0 and a choice of
    /// guilds to join.
    /// </summary>
    [Command(GuildExtension.Code, GuildExtension.OpenGuild)]
    static void Open(Call call)
    {
        Seed(call.World);
        if (GuildOf(call.Player) is { } guild)
        {
            call.Reply.IntDict["rt"] = 1;
            call.Reply.ProtoDict[GuildExtension.ActionActiveMembers] = ProtoObj.OfRows(ActiveMembers(call.World, guild.Key));
            Mirror(call.World, guild);
            return;
        }

        call.Reply.IntDict["rt"] = 0;
        // False sorts before true, so guilds with room come first and the more active lead within
        // each group: one with room and activity 5 stands before a full one with 500. Full guilds
        // appear when fewer than eight have room.
        var open = call.World.Shared(Record)
            .OrderBy(guild => MembersOf(call.World, guild.Key).Count() >= Capacity(call.Tables, guild["lv"]))
            .ThenByDescending(guild => guild["d8"])
            .Take(Listed)
            .Select(guild => Describe(call.World, guild))
            .ToList();
        if (open.Count > 0)
            call.Reply.ProtoDict["d0"] = ProtoObj.OfRows(open);
    }

    [Command(GuildExtension.Code, GuildExtension.Search)]
    static void Search(Call call)
    {
        Seed(call.World);
        // An unknown code is no error here: the reply just carries no guild. Apply refuses the
        // same code.
        if (Named(call.World, call.Text("ivt")) is { } guild)
            call.Reply.ProtoDict["d0"] = Describe(call.World, guild);
    }

    [Command(GuildExtension.Code, GuildExtension.ApplyFor)]
    static void Apply(Call call)
    {
        var player = call.Player;
        var guild = Named(call.World, call.Text("ivt")) ?? throw Refusal.Bubble(UnknownCode);
        if (Membership(player) is not null)
            throw Refusal.Bubble(InAGuild);
        // Decide tests the capacity again, since the guild may fill up while the request waits.
        if (MembersOf(call.World, guild.Key).Count() >= Capacity(call.Tables, guild["lv"]))
            throw Refusal.Dialog(53);
        // Only a pending request stands in the way, so a player who was refused, or whose request
        // has lapsed, may ask the same guild again.
        if (call.World.Shared(Requests).Any(request => request["nd"] == player.Id && request["guid"] == guild.Key && request["se"] == Pending))
            throw Refusal.Bubble(AlreadyAsked);
        Ask(player, guild);
        Mirror(call.World, guild);
        player.Push(Messages.Bubble(RequestSent));
        // Comes last, when the request is already in the shared table and in the members' copies.
        if (GuildNeighbours.Runs(call.World, guild))
            GuildNeighbours.Consider(player, guild);
    }

    [Command(GuildExtension.Code, GuildExtension.Create)]
    static void Found(Call call)
    {
        var player = call.Player;
        // Tested before the payment. Join would refuse too, but only after the diamonds had been
        // taken and the guild row added; the two texts are checked early for the same reason.
        if (Membership(player) is not null)
            throw Refusal.Bubble(InAGuild);
        var name = CheckText(call.Tables, call.Text("nm"), NameLength);
        var message = CheckText(call.Tables, call.Text("ms"), TextLength);
        player.Pay(GoodsConverter.DIAMOND, call.Tables["consumption_def"].Get(FoundingPrice)["count_value"]);
        var guild = call.World.Shared(Record).Add(new Row
        {
            ["lv"] = 1,
            ["ep"] = 0,
            ["d8"] = 0,
            Texts = { ["nm"] = name, ["ms"] = message, ["d9"] = message },
        });
        // The key is known only once the row has been added, so the guild's own id is filled in
        // afterwards.
        guild["guid"] = guild.Key;
        // Join also runs Mirror, which is why there is no call to it here.
        Join(player, guild, Boss);
        call.Reply.IntDict["rt"] = 1;
        call.Reply.ProtoDict[GuildExtension.ActionActiveMembers] = ProtoObj.OfRows(ActiveMembers(call.World, guild.Key));
    }

    [Command(GuildExtension.Code, GuildExtension.UserInfo)]
    static void Info(Call call)
    {
        var (guild, member) = Own(call.Player);
        Mirror(call.World, guild);
        call.Reply.ProtoDict[Summary] = Describe(call.World, guild);
        // A single member under "ggm", whereas ListMembers puts a list of members under the same
        // key.
        call.Reply.ProtoDict["ggm"] = DescribeMember(call.World, member);
        call.Reply.IntDict["jct"] = LeaderCount(call.World, guild.Key);
    }

    [Command(GuildExtension.Code, GuildExtension.UpdateMemberInfo)]
    static void Refresh(Call call)
    {
        // Unlike the commands that go through Own, this one does not refuse a player without a
        // guild but writes them the empty summary.
        if (GuildOf(call.Player) is { } guild)
            Mirror(call.World, guild);
        else
            WriteSummary(call.Player, Nobody());
        call.Player.CopyTo(call.Reply, Summary);
    }

    [Command(GuildExtension.Code, GuildExtension.Members)]
    static void Members(Call call)
    {
        var (guild, _) = Own(call.Player);
        ListMembers(call, guild);
    }

    [Command(GuildExtension.Code, GuildExtension.ModifyJob)]
    static void ModifyJob(Call call)
    {
        var (guild, self) = Own(call.Player);
        var job = call.Int("job");
        // Searched among the caller's own guild, so the id of a player from elsewhere is not
        // found.
        var target = MembersOf(call.World, guild.Key).FirstOrDefault(member => member.Key == call.Int("tnd")) ?? throw Refusal.NotFound;
        // Refuses an unknown job, a change to oneself, and a target who is not of lower rank,
        // unless the caller is the boss. A leader (2) may change a member (3), but not another
        // leader, since 2 >= 2, nor the boss, since 2 >= 1. A member can change nobody.
        if (job is < Boss or > Member || target.Key == self.Key || self["d0"] >= target["d0"] && self["d0"] != Boss)
            throw Refusal.Bubble(NoRight);
        switch (job)
        {
            // Both rows change in one step: the target takes the title and the old boss becomes a
            // leader, so the guild is never left with two bosses or none.
            case Boss when self["d0"] == Boss:
                (self["d0"], target["d0"]) = (Leader, Boss);
                break;
            // Reached when a leader tries to make a member the boss.
            case Boss:
                throw Refusal.Bubble(NoRight);
            // A target who is a leader already adds nothing to the count, so naming them leader
            // again passes even when all places are taken.
            case Leader when target["d0"] != Leader && LeaderCount(call.World, guild.Key) >= LeaderLimit:
                throw Refusal.Dialog(83);
            default:
                target["d0"] = job;
                break;
        }

        Mirror(call.World, guild);
        ListMembers(call, guild);
    }

    [Command(GuildExtension.Code, GuildExtension.FireMember)]
    static void Fire(Call call)
    {
        var (guild, self) = Own(call.Player);
        var target = MembersOf(call.World, guild.Key).FirstOrDefault(member => member.Key == call.Int("nd")) ?? throw Refusal.NotFound;
        // The target must have a strictly larger job number: a leader (2) can remove a member (3),
        // but not another leader or the boss. Equal numbers are refused, which also keeps callers
        // from removing themselves.
        if (self["d0"] == Member || target["d0"] <= self["d0"])
            throw Refusal.Bubble(NoRight);
        var removed = call.World.Player(target.Key);
        Part(removed, guild);
        removed.Push(ProtoCmd.Create(GuildExtension.Code, GuildExtension.FireTarget, removed.Id));
        removed.Push(Messages.Dialog(RemovedDialog));
        call.Reply.IntDict["tnd"] = removed.Id;
    }

    [Command(GuildExtension.Code, GuildExtension.Leave)]
    static void Leave(Call call)
    {
        var (guild, self) = Own(call.Player);
        Leave(call.Player, guild, self);
        call.Reply.IntDict["tnd"] = call.Player.Id;
        // The room the player has just left: guild 12 has room 1,500,000,012. The row is still in
        // hand here even if Leave has removed it from the table.
        call.Reply.IntDict["rid"] = guild.Key + AquariumRoomOffset;
    }

    /// <summary>A player whose account is deleted leaves their guild, so that no member is left whom no player stands for.</summary>
    public static void LeaveForGood(Player player)
    {
        // Does nothing for a player without a guild, where Own would refuse and so break off the
        // deletion.
        if (Membership(player) is { } self && Find(player.World, self["guid"]) is { } guild)
            Leave(player, guild, self);
    }

    static void Leave(Player player, Row guild, Row self)
    {
        // Taken before anything changes, since it decides both on the heir and on whether the
        // guild remains.
        var others = MembersOf(player.World, guild.Key).Where(member => member.Key != self.Key).ToList();
        if (self["d0"] == Boss && others.Count > 0)
        {
            // The title goes to the longest-serving of the highest job.
            var heir = others.OrderBy(member => member["d0"]).First();
            // Must come before Part, whose Mirror looks up the boss for the summary. The sort is
            // stable, so among equal jobs the first in the table is chosen.
            heir["d0"] = Boss;
        }

        Part(player, guild);
        // A guild without members is removed, so the last boss needs no heir.
        if (others.Count == 0)
            player.World.Shared(Record).Remove(guild);
    }

    [Command(GuildExtension.Code, GuildExtension.MemberApplyForList)]
    static void ListRequests(Call call)
    {
        var (guild, _) = Own(call.Player);
        // The order matters: Lapse changes the shared rows, Mirror carries that into the caller's
        // copies, and those copies are what is sent.
        Lapse(call.World, guild);
        Mirror(call.World, guild);
        call.Player.CopyTo(call.Reply, Applications);
    }

    [Command(GuildExtension.Code, GuildExtension.PassResult)]
    static void Accept(Call call) => Decide(call, accept: true);

    [Command(GuildExtension.Code, GuildExtension.RefuseToJoin)]
    static void Refuse(Call call) => Decide(call, accept: false);

    [Command(GuildExtension.Code, GuildExtension.ModifyMessage)]
    static void EditMessage(Call call)
    {
        var (guild, self) = Own(call.Player);
        // The message is for the boss alone, while the recruiting text below may be changed by
        // leaders too.
        if (self["d0"] != Boss)
            throw Refusal.Bubble(NoRight);
        guild.Texts["ms"] = CheckText(call.Tables, call.Text("ms"), TextLength);
        Mirror(call.World, guild);
        call.Reply.StrDict["ms"] = guild.Texts["ms"];
    }

    [Command(GuildExtension.Code, GuildExtension.Recruit)]
    static void EditRecruiting(Call call)
    {
        var (guild, self) = Own(call.Player);
        if (self["d0"] == Member)
            throw Refusal.Bubble(NoRight);
        // The new text arrives and is returned as "ms" but is stored in "d9"; the guild's message
        // stays as it is.
        guild.Texts["d9"] = CheckText(call.Tables, call.Text("ms"), TextLength);
        Mirror(call.World, guild);
        call.Reply.StrDict["ms"] = guild.Texts["d9"];
    }

    [Command(GuildExtension.Code, GuildExtension.Donate)]
    static void Donate(Call call)
    {
        var (guild, self) = Own(call.Player);
        var donation = call.Tables["guild_donate_def"].Get(call.Int("id"));
        // The slot sent along must be the one that the table gives for this donation.
        if (donation["slot_id"] != call.Int("st"))
            throw Refusal.BadRequest;
        if (DonationsToday(call.World, self) >= DonationsADay)
            throw Refusal.Bubble(NoDonationsLeft);
        // Comes after the checks above, so a donation refused by them costs nothing.
        call.Player.Pay(donation["currency"], donation["price"]);
        call.Player.Give(Rewards(donation));
        // The count must be written before the day. With 3 left from yesterday, DonationsToday
        // gives 0 and the count becomes 1; had "_day" been set first, the old 3 would pass as
        // today's and give 4.
        self["c"] = DonationsToday(call.World, self) + 1;
        self["_day"] = Calendar.Day(call.Now);
        Credit(call.World, guild, self, donation["exp"], donation["activity"]);
        Mirror(call.World, guild);
        call.Reply.ProtoDict[Summary] = Describe(call.World, guild);
        call.Reply.ProtoDict["ggm"] = DescribeMember(call.World, self);
        call.Reply.IntDict["id"] = donation.Id;
        call.Reply.IntDict["st"] = donation["slot_id"];
    }

    [Command(GuildExtension.Code, GuildExtension.LeaderBoard)]
    static void Rank(Call call)
    {
        // The rows stay in the order of the table; a guild's place is in its "rnk". The two guild
        // texts are left out.
        var rows = All(call.World).Select(guild =>
        {
            var row = Describe(call.World, guild);
            return new ProtoObj
            {
                IntDict = { ["guid"] = guild.Key, ["c"] = row.IntDict["c"], ["rnk"] = row.IntDict["rnk"], ["d8"] = guild["d8"], ["lv"] = guild["lv"] },
                StrDict = { ["nm"] = row.StrDict["nm"], ["nk"] = row.StrDict["nk"] },
            };
        }).ToList();
        if (rows.Count > 0)
            call.Reply.ProtoDict["ggl"] = ProtoObj.OfRows(rows);
    }

    /// <summary>A request without a screen of its own: the guild aquarium of another guild is not open to visitors.</summary>
    [Command(GuildExtension.Code, GuildExtension.VisitGuildAquarium)]
    static void VisitAquarium(Call call)
    {
        _ = Find(call.World, call.Int("id")) ?? throw Refusal.NotFound;
        call.Reply.IntDict["id"] = call.Int("id");
    }

    static void Decide(Call call, bool accept)
    {
        // Shared by Accept and Refuse, so both follow the same rules on who may decide and on
        // what.
        var (guild, self) = Own(call.Player);
        if (self["d0"] == Member)
            throw Refusal.Bubble(NoRight);
        var request = call.World.Shared(Requests).Get(call.Int("id"));
        // The id comes from the player, so the request must be one to their own guild. Requiring
        // Pending means that a request is decided once, even if two leaders answer it.
        if (request["guid"] != guild.Key || request["se"] != Pending)
            throw Refusal.AlreadyDone;
        if (accept)
        {
            // Thrown before the state changes, so the request stays pending and can be accepted
            // once there is room.
            if (MembersOf(call.World, guild.Key).Count() >= Capacity(call.Tables, guild["lv"]))
                throw Refusal.Dialog(53);
            var applicant = call.World.Player(request["nd"]);
            request["se"] = Accepted;
            // An applicant who is in a guild by now is not moved; the request is merely closed as
            // accepted, as Join would throw.
            if (Membership(applicant) is null)
            {
                Join(applicant, guild, Member);
                applicant.Push(ProtoCmd.Create(CommonExtension.Code, CommonExtension.UpdateGuildMemberInfo, applicant.Id));
            }
        }
        else
        {
            request["se"] = Refused;
        }

        Mirror(call.World, guild);
        call.Player.CopyTo(call.Reply, Applications);
        call.Reply.ProtoDict[Summary] = Describe(call.World, guild);
    }

    static void ListMembers(Call call, Row guild)
    {
        call.Reply.ProtoDict["ggm"] = ProtoObj.OfRows(MembersOf(call.World, guild.Key).Select(member => DescribeMember(call.World, member)));
        call.Reply.IntDict["jct"] = LeaderCount(call.World, guild.Key);
    }

    /// <summary>Takes a player out of their guild; their summary then names no guild.</summary>
    static void Part(Player player, Row guild)
    {
        // The player must have a membership row. Once it is removed, Mirror no longer reaches
        // them, so their requests and summary are put right here, and Mirror then updates those
        // who remain.
        var world = player.World;
        world.Shared(Memberships).Remove(Membership(player)!);
        player.Profile["guid"] = 0;
        // Fish that the player keeps in the guild's aquarium are taken out of that room, as the
        // player no longer belongs to it.
        foreach (var fish in player.Rows(RecordKeys.Fish).Where(fish => fish["rid"] == guild.Key + AquariumRoomOffset))
            fish["rid"] = -1;
        // Closed rather than removed; SeedOnLogin throws such copies away at the next login.
        foreach (var copy in player.Rows(Applications))
            copy["se"] = Lapsed;
        WriteSummary(player, Nobody());
        Mirror(world, guild);
    }

    static (Row Guild, Row Member) Own(Player player)
    {
        // Returns both rows or refuses, so commands that begin with it need no null checks of
        // their own.
        var member = Membership(player) ?? throw Refusal.Bubble(NotInAGuild);
        return (player.World.Shared(Record).Get(member["guid"]), member);
    }

    static void Lapse(World world, Row guild)
    {
        // Touches shared rows alone, so Mirror has to follow before a member's copy shows the
        // change.
        foreach (var request in world.Shared(Requests).Where(request => request["guid"] == guild.Key && request["se"] == Pending))
        {
            if (request.SecondsLeft(world.Now) == 0)
                request["se"] = Lapsed;
        }
    }

    /// <summary>
    /// Lists every member of the guild; nothing is filtered by activity.
    /// </summary>
    static IEnumerable<ProtoObj> ActiveMembers(World world, int guildId) => MembersOf(world, guildId).Select(member =>
    {
        var player = world.Player(member.Key);
        return new ProtoObj
        {
            IntDict = { ["nd"] = player.Id, ["at"] = player.Profile["at"] },
            StrDict = { ["nk"] = player.Nickname, ["d0"] = GuildNeighbours.Slogan(world, player) },
        };
    });

    static int LeaderCount(World world, int guildId) => MembersOf(world, guildId).Count(member => member["d0"] == Leader);

    /// <summary>
    /// Counts the guilds ahead and adds one; among equals the lower id is ahead, so no two guilds
    /// share a rank. Activities of 50, 80 and 50 for ids 1, 2 and 3 give the ranks 2, 1 and 3.
    /// </summary>
    static int RankOf(World world, Row guild) =>
        1 + world.Shared(Record).Count(other => other["d8"] > guild["d8"] || other["d8"] == guild["d8"] && other.Key < guild.Key);

    /// <summary>
    /// The stored count holds only for the day in "_day"; on any other day it is taken as 0.
    /// </summary>
    static int DonationsToday(World world, Row member) => member["_day"] == Calendar.Day(world.Now) ? member["c"] : 0;

    /// <summary>
    /// A donation row has three numbered reward columns, and those with a count of 0 are dropped.
    /// </summary>
    static IEnumerable<Amount> Rewards(TableRow donation) =>
        Enumerable.Range(1, 3).Select(n => new Amount(donation[$"goods_id_{n}"], donation[$"count_{n}"])).Where(reward => reward.Count > 0);

    static Row? Named(World world, string code)
    {
        // Spaces around the code and its case do not matter: " ab12 " is looked up as "AB12". An
        // id of 0 or less counts as no guild.
        var id = Codes.UnHash(code.Trim().ToUpperInvariant());
        return id > 0 ? world.Shared(Record).Find(id) : null;
    }

    static void WriteSummary(Player player, ProtoObj summary)
    {
        var row = player.Row(Summary);
        // Cleared first, so that no field of an earlier summary survives the merge.
        row.Data.IntDict.Clear();
        row.Data.StrDict.Clear();
        row.Data.MergeFrom(summary);
    }

    /// <summary>
    /// Has the same keys as Describe, with zeros and empty texts, so a summary has the same shape
    /// with or without a guild. A key added there belongs here too.
    /// </summary>
    static ProtoObj Nobody() => new()
    {
        IntDict = { ["guid"] = 0, ["lv"] = 0, ["ep"] = 0, ["c"] = 0, ["rnk"] = 0, ["d8"] = 0, ["se"] = 0, ["v"] = 0, ["t"] = 0 },
        StrDict = { ["ms"] = "", ["nm"] = "", ["nk"] = "", ["d9"] = "" },
    };

    static string CheckText(TableSet tables, string wanted, int maxLength)
    {
        // Length is measured after trimming, and the trimmed text is what gets stored.
        var text = wanted.Trim();
        if (text.Length == 0)
            throw Refusal.Dialog(76);
        if (text.Length > maxLength)
            throw Refusal.Bubble(NameTooLong);
        // Refuses control characters and the four brackets anywhere in the text. The word bank is
        // compared with the text as a whole, in every language and ignoring case.
        if (text.Any(c => char.IsControl(c) || "<>[]".Contains(c))
            || tables["word_bank"].Any(row => Languages.All.Any(language => text.Equals(row.Text($"word_{language}"), StringComparison.OrdinalIgnoreCase))))
            throw Refusal.Dialog(140);
        return text;
    }

    /// <summary>Founds the neighbours' guilds that a world lacks, and puts each neighbour who is there into its guild.</summary>
    static void Seed(World world)
    {
        var guilds = world.Shared(Record);
        foreach (var plan in world.Tables["guilds"])
        {
            // Skipping guilds that exist makes repeated calls harmless and keeps what they have
            // earned since.
            if (guilds.Find(plan.Id) is not null)
                continue;
            var guild = guilds.Add(plan.Id, new Row
            {
                ["guid"] = plan.Id,
                ["lv"] = 1,
                Texts = { ["nm"] = plan.Text("name"), ["ms"] = plan.Text("message"), ["d9"] = plan.Text("recruiting") },
            });
            // Starts from level 1 and lets Credit work out the level that the planned experience
            // is worth.
            Credit(world, guild, null, plan["exp"], plan["activity"]);
        }

        foreach (var member in world.Tables["guild_members"])
        {
            // A neighbour who is not in the world yet is passed over and picked up by a later
            // call. The "_guild_seeded" mark keeps one who has since left or been removed from
            // being put back.
            if (world.FindPlayer(member["neighbour_id"]) is { } neighbour && Membership(neighbour) is null
                && guilds.Find(member["guild_id"]) is not null && neighbour.Profile["_guild_seeded"] == 0)
            {
                // Written directly and not through Join, so the contribution starts at the planned
                // activity and no Mirror runs; callers that need the copies run it themselves.
                world.Shared(Memberships).Add(neighbour.Id, new Row { ["guid"] = member["guild_id"], ["d0"] = member["job"], ["v"] = member["activity"] });
                (neighbour.Profile["guid"], neighbour.Profile["_guild_seeded"]) = (member["guild_id"], 1);
            }
        }
    }
}
