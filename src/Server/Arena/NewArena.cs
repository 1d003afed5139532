/*
 * Runs the arena's commands. A handler first offers the call to OlderArena.Serve and goes on only
 * when that returns false, because the server then serves this arena. The player's arena row is
 * the shared state: energy is in "v", bought energy is counted in "c", battles in "d0" and claimed
 * milestones in "d1". Enter or Competitors must have drawn rivals before Battle, since
 * Ladder.Target takes only ids on the drawn list. Battle turns both sides into member lists,
 * scores one turn for each programme of the season, and has Ladder swap the ranks after a win over
 * a better one.
 */
using Common.Formulas;

namespace Server.Arena;

/// <summary>
/// The arena: the player's line-up against competitors from the ladder, resolved here contest by contest. The client
/// only replays what the battle reply carries.
/// </summary>
static class NewArena
{
    /// <summary>
    /// The type_id under which "purchase_growing_up" lists the prices of arena energy.
    /// </summary>
    const int EnergyPurchases = 3;
    const int LineUpIncomplete = 1365;
    const int WinPoints = 20;
    const int LossPoints = 5;
    /// <summary>
    /// The programme whose score comes from the season's superstars instead of a plain sum over the
    /// members.
    /// </summary>
    const int Superstar = 6;

    /// <summary>
    /// A list drawn earlier is shown again while it still has anyone on it, so entering twice does
    /// not change the rivals. Only an empty list leads to a new draw.
    /// </summary>
    [Command(ArenaExtension.Code, ArenaExtension.Enter)]
    static void Enter(Call call)
    {
        if (OlderArena.Serve(call, ArenaExtension.Enter))
            return;
        var player = call.Player;
        Refresh(player, call.Now);
        var standing = Ladder.Standing(player);
        var drawn = Ladder.Offered(player) is { Count: > 0 } offered ? offered : Ladder.Draw(player);
        ReplyWithLineUps(call, standing, drawn);
    }

    /// <summary>
    /// Draws anew on each call and replaces the stored list, so a rival who was only on the old
    /// list can no longer be fought.
    /// </summary>
    [Command(ArenaExtension.Code, ArenaExtension.Competitor)]
    static void Competitors(Call call)
    {
        if (OlderArena.Serve(call, ArenaExtension.Competitor))
            return;
        var standing = Ladder.Standing(call.Player);
        ReplyWithLineUps(call, standing, Ladder.Draw(call.Player));
    }

    /// <summary>The day's summary: the client reads nothing from it.</summary>
    [Command(ArenaExtension.Code, ArenaExtension.Summary)]
    static void Summary(Call call)
    {
        // Called for its side effect: a player without a rank gets the last one here.
        if (!OlderArena.Serve(call, ArenaExtension.Summary))
            Ladder.Standing(call.Player);
    }

    /// <summary>The profile of a rival: the arena sends it, but shows nothing of it.</summary>
    [Command(ArenaExtension.Code, ArenaExtension.Profile)]
    static void Profile(Call call)
    {
        // The row found is not used; the call only refuses a target who is not on the player's
        // list.
        if (!OlderArena.Serve(call, ArenaExtension.Profile))
            Ladder.Target(call.Player, call.Int(ArenaExtension.Target));
    }

    [Command(ArenaExtension.Code, ArenaExtension.BuyEnergy)]
    static void BuyEnergy(Call call)
    {
        if (OlderArena.Serve(call, ArenaExtension.BuyEnergy))
            return;
        var (player, rules) = (call.Player, call.Tables["def_new_arena"].Get(1));
        var arena = Refresh(player, call.Now);
        // Energy is sold only to a player who cannot pay for one more battle.
        if (arena["v"] >= rules["energy_consume"])
            throw Refusal.AlreadyDone;
        if (arena["c"] >= rules["energy_purchase_max"])
            throw Refusal.AtLimit;

        // The number of purchases so far picks the price row, so the count in "c" is raised only
        // after the price is read.
        var prices = call.Tables["purchase_growing_up"].Where("type_id", EnergyPurchases).ToList();
        var price = prices[GrowingPrice.PositionFor(arena["c"], prices.Count)];
        // A price row with a count below 1 offers nothing for sale, and is answered like a reached
        // limit.
        if (price["count_value"] < 1)
            throw Refusal.AtLimit;
        player.Pay(Amount.Of(price));
        arena["c"] += 1;
        // The sum is capped: with a maximum of 10 and 4 left, an increase of 8 gives 10 and not
        // 12.
        arena["v"] = Math.Min(rules["energy_max"], arena["v"] + rules["energy_increase"]);
    }

    [Command(ArenaExtension.Code, ArenaExtension.Battle)]
    static void Battle(Call call)
    {
        if (OlderArena.Serve(call, ArenaExtension.Battle))
            return;
        var player = call.Player;
        var rules = call.Tables["def_new_arena"].Get(1);
        var own = Ladder.Standing(player);
        var target = Ladder.Target(player, call.Int(ArenaExtension.Target));

        // The line-up, like the target, is checked before any energy is spent, so a refusal here
        // costs the player nothing.
        var alpha = ArenaTeams.Members(player);
        if (alpha.Count < Lobby.Teams.Size)
            throw Refusal.Bubble(LineUpIncomplete);
        var beta = MembersOf(call, target);

        var arena = player.Rows(RecordKeys.Arena).GetOrAdd(player.Id);
        Energy.Arena(call.Tables).Spend(arena, rules["energy_consume"], call.Now);
        arena["d0"] += 1;

        // Made into a list at once, because the turns are counted twice below and then sent.
        var turns = Season.Programmes(call.Tables, call.Now)
            .Select(programme => Turn(call.Tables, call.Now, programme, alpha, beta)).ToList();
        // Contests won must outnumber contests lost, and drawn ones count for neither: 2 won, 1
        // lost and 2 drawn is a win, 2 against 2 is a loss. With no programme running both counts
        // are 0, which is also a loss.
        var won = turns.Count(turn => turn.IntDict["d0"] > turn.IntDict["d1"]) > turns.Count(turn => turn.IntDict["d0"] < turn.IntDict["d1"]);
        if (won)
            Ladder.Won(own, target);
        // A loss earns points too, only fewer.
        own["v"] += won ? WinPoints : LossPoints;

        call.Reply.IntDict[ArenaExtension.Result] = won ? ArenaExtension.Won : ArenaExtension.Lost;
        call.Reply.IntDict[ArenaExtension.Target] = target.Key;
        // Taken after the swap in Ladder.Won, which changes this same row, so the reply carries
        // the new rank and points.
        call.Reply.ProtoDict[ArenaExtension.Standing] = Ladder.Wire(own);
        call.Reply.ProtoDict[ArenaExtension.Alpha] = Side(player.Id, player.Nickname, player.Profile["at"], alpha);
        call.Reply.ProtoDict[ArenaExtension.Beta] = Side(target.Key, NameOf(call, target), AvatarOf(call, target), beta);
        call.Reply.ProtoDict[ArenaExtension.Turns] = ProtoObj.OfRows(turns);
    }

    /// <summary>Grants the next daily milestone that the challenges have reached.</summary>
    [Command(ArenaExtension.Code, ArenaExtension.Claim)]
    static void Claim(Call call)
    {
        if (OlderArena.Serve(call, ArenaExtension.Claim))
            return;
        var player = call.Player;
        var arena = Refresh(player, call.Now);
        // Milestones are claimed strictly by id, one a call: with "d1" at 2 only row 3 can be
        // next. When no such row exists, all have been claimed.
        var next = call.Tables["def_new_arena_daily_reward_conditional"].Find(arena["d1"] + 1) ?? throw Refusal.AlreadyDone;
        if (arena["d0"] < next["completed_times"])
            throw Refusal.NotReady;
        arena["d1"] += 1;
        player.Give(call.Tables["def_new_arena_daily_reward"].Where("attachment", next["attachment"]).Select(Amount.Of));
    }

    /// <summary>
    /// Gets the player's arena row, making it if needed, with its energy brought up to the given
    /// time. Code that compares "v" with a cost must come through here first.
    /// </summary>
    static Row Refresh(Player player, DateTimeOffset now)
    {
        var arena = player.Rows(RecordKeys.Arena).GetOrAdd(player.Id).Having("c", "se", "d0", "d1");
        arena["nd"] = player.Id;
        Energy.Arena(player.Tables).Refresh(arena, now);
        return arena;
    }

    static void ReplyWithLineUps(Call call, Row standing, List<Row> competitors)
    {
        var player = call.Player;
        var own = ArenaTeams.Members(player);
        // The player comes first and the competitors follow. Both rows of the reply are built from
        // this one list, so the summary and the members at the same position belong to the same
        // competitor.
        List<(ProtoObj Summary, List<ProtoObj> Members)> lineUps =
        [
            (ArenaTeams.Summary(player.Id, false, player.Nickname, standing["rnk"], player.Profile["at"], own), own),
            .. competitors.Select(competitor =>
            {
                var members = MembersOf(call, competitor);
                return (ArenaTeams.Summary(competitor.Key, Ladder.IsBot(competitor), NameOf(call, competitor), competitor["rnk"],
                    AvatarOf(call, competitor), members), members);
            }),
        ];

        var lineUpsObj = new ProtoObj();
        lineUpsObj.ProtoDict[ArenaExtension.LineUpRows] = ProtoObj.OfRows(lineUps.Select(lineUp => lineUp.Summary));
        lineUpsObj.ProtoDict[ArenaExtension.LineUpMembers] = ProtoObj.OfRows(lineUps.Select(lineUp => ArenaTeams.Wire(lineUp.Members)));
        call.Reply.ProtoDict[ArenaExtension.Standing] = Ladder.Wire(standing);
        call.Reply.ProtoDict[ArenaExtension.LineUps] = lineUpsObj;
    }

    /// <summary>
    /// A computer player's line-up comes from its table row, a player's from their own data. A
    /// missing table row is refused here, while NameOf and AvatarOf fall back to an empty name and
    /// 0.
    /// </summary>
    static List<ProtoObj> MembersOf(Call call, Row competitor) => Ladder.IsBot(competitor)
        ? ArenaTeams.Members(call.Tables, Ladder.Bot(call.Tables, competitor.Key) ?? throw Refusal.NotFound)
        : ArenaTeams.Members(call.World.Player(competitor.Key));

    static string NameOf(Call call, Row competitor) => Ladder.IsBot(competitor)
        ? Ladder.Bot(call.Tables, competitor.Key)?.Text("nickname") ?? ""
        : call.World.Player(competitor.Key).Nickname;

    static int AvatarOf(Call call, Row competitor) => Ladder.IsBot(competitor)
        ? Ladder.Bot(call.Tables, competitor.Key)?["avatar"] ?? 0
        : call.World.Player(competitor.Key).Profile["at"];

    static ProtoObj Side(int ninId, string nickname, int avatar, List<ProtoObj> members)
    {
        var side = ArenaTeams.Wire(members);
        side.IntDict["nd"] = ninId;
        side.IntDict["dps"] = ArenaTeams.Power(members);
        side.IntDict["at"] = avatar;
        side.StrDict["nk"] = nickname;
        return side;
    }

    /// <summary>One contest: each side's sum of the programme's value, and who has more.</summary>
    static ProtoObj Turn(TableSet tables, DateTimeOffset now, int programme, List<ProtoObj> alpha, List<ProtoObj> beta)
    {
        var (ours, theirs) = (Score(tables, now, programme, alpha), Score(tables, now, programme, beta));
        // The result is 2 when our sum is the lower and 3 when the sums are equal. Battle does not
        // read it; it compares "d0" and "d1" itself.
        var result = ours > theirs ? ArenaExtension.Won : ours < theirs ? 2 : 3;
        return new ProtoObj { IntDict = { ["rt"] = result, ["d0"] = ours, ["d1"] = theirs, ["id"] = programme } };
    }

    /// <summary>
    /// Each programme adds up another field of the members, and an id outside 1 to 6 adds up "d3".
    /// </summary>
    static int Score(TableSet tables, DateTimeOffset now, int programme, List<ProtoObj> members) => programme switch
    {
        1 => members.Sum(member => member.IntDict["d0"]),
        2 => members.Sum(member => member.IntDict["a"]),
        3 => members.Sum(member => member.IntDict["lv"]),
        4 => members.Sum(member => member.IntDict["d1"]),
        5 => members.Sum(member => member.IntDict["d2"]),
        Superstar => Season.SuperstarScore(tables, now, members),
        _ => members.Sum(member => member.IntDict["d3"]),
    };
}
