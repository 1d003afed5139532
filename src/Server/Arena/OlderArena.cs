/*
 * Plays the older arena on servers that serve it. Its commands arrive through Serve, which
 * NewArena's handlers call first; Reward, Prepare and Renew are reached directly and so check
 * IsServed themselves. Each player has a record row, with battles left in "d0", battles bought in
 * "d1" and the reward mark in "d2", and a team row with three fish ids, while ranks and points
 * live in Ladder. Entry writes a competitor and their fish into numbered fields, and Battle,
 * Damage and BonusDamage read the fish back from there, so that layout must change in all of them
 * together.
 */
using System.Globalization;
using Common.Formulas;

namespace Server.Arena;

/// <summary>
/// The older arena: a team of three, a few battles a day, a ranking and a reward by rank. It shares its command codes
/// with the arena, so a server serves one of the two (<see cref="ServerOptions.Arena"/>).
/// </summary>
static class OlderArena
{
    /// <summary>Battles a day.</summary>
    const int BattleMax = 5;

    /// <summary>The reward of the day has been collected.</summary>
    const int RewardTaken = 2;

    const int Slots = 3;
    /// <summary>
    /// The type_id under which "purchase_growing_up" lists the prices of extra battles.
    /// </summary>
    const int BattlePurchases = 3;
    /// <summary>
    /// How many places the leaderboard shows.
    /// </summary>
    const int Ranked = 20;
    const int BattlesLeft = 221;
    const int TeamIncomplete = 75;
    const int Won = 1;
    const int Lost = 2;
    const int WinPoints = 20;
    const int LossPoints = 5;
    const float LevelFactor = 20;

    /// <summary>
    /// The fields of the team row, which are also the keys SaveTeam reads from the request. Their
    /// order is the order in which the fish fight, and there must be as many as Slots says.
    /// </summary>
    static readonly string[] Team = ["d0", "d1", "d2"];

    public static bool IsServed(World world) => world.Realm.Options.Arena == ArenaKind.Older;

    /// <summary>Runs the command if this server serves the older arena.</summary>
    public static bool Serve(Call call, string action)
    {
        // False tells the caller to go on with the other arena; true means that the command has
        // been dealt with here.
        if (!IsServed(call.World))
            return false;
        // An action that this arena does not know is refused, not handed back with false, as the
        // other arena's code would then run on this server.
        Action<Call> run = action switch
        {
            ArenaExtension.Enter => Enter,
            ArenaExtension.OlderSaveTeam => SaveTeam,
            ArenaExtension.OlderEnterTeam => EnterTeam,
            ArenaExtension.OlderBattle => Battle,
            ArenaExtension.OlderBuyBattles => BuyBattles,
            ArenaExtension.OlderRefresh => Refresh,
            ArenaExtension.OlderLeaderboard => Leaderboard,
            _ => _ => throw Refusal.Unavailable,
        };
        run(call);
        return true;
    }

    [Command(ArenaExtension.Code, ArenaExtension.OlderReward)]
    static void Reward(Call call)
    {
        // This command does not pass through Serve, so it needs its own check.
        if (!IsServed(call.World))
            throw Refusal.Unavailable;
        var record = Record(call.Player);
        if (record["d2"] == RewardTaken)
            throw Refusal.AlreadyDone;
        // The upper bound of a band is excluded: a rule from 4 to 11 covers ranks 4 to 10, and
        // rank 11 falls to a band that starts there. A rank outside all bands gets no reward.
        var rank = Ladder.Standing(call.Player)["rnk"];
        var rule = call.Tables["def_new_arena_leaderboard_reward_rule"]
            .FirstOrDefault(rule => rule["min_value"] <= rank && rank < rule["max_value"]) ?? throw Refusal.NotReady;
        call.Player.Give(call.Tables["def_new_arena_leaderboard_attachment"].Where("attachment", rule["attachment"]).Select(Amount.Of));
        // Blocks a second claim until Renew sets the mark back to 0 on a new day.
        record["d2"] = RewardTaken;
    }

    /// <summary>Only the older arena keeps these rows, and the client opens the lobby that they belong to.</summary>
    [On]
    static void Prepare(Player player, LoggingIn _)
    {
        if (!IsServed(player.World))
        {
            // When the other arena is served, rows left in the player's data are removed at login.
            foreach (var record in new[] { RecordKeys.ArenaRecord, RecordKeys.TeamUp })
                if (player.Rows(record).Find(player.Id) is { } row)
                    player.Rows(record).Remove(row);
            return;
        }

        // Both calls are made for their side effect of adding the row if it is missing.
        Record(player);
        TeamOf(player);
    }

    [On]
    static void Renew(Player player, DayStarted _)
    {
        if (!IsServed(player.World))
            return;
        // The battles left go back to the daily number kept in "c", so neither unused nor bought
        // battles carry over. Purchases start again at 0, and the reward can be claimed again.
        var record = Record(player);
        (record["d0"], record["d1"], record["d2"]) = (record["c"], 0, 0);
    }

    static void Enter(Call call)
    {
        var player = call.Player;
        Record(player);
        // Must come before Entry, which reads the team row, or a newcomer would see their own team
        // empty.
        FillFirstTeam(player, TeamOf(player));
        call.Reply.ProtoDict["d8"] = Entry(call, Ladder.Standing(player));
        call.Reply.IntDict["d"] = ISOWeek.GetWeekOfYear(Calendar.Local(call.Now));
        // Rivals drawn earlier stay until they are fought or refreshed; only an empty list is
        // drawn anew.
        var rivals = Ladder.Offered(player) is { Count: > 0 } offered ? offered : Ladder.Draw(player);
        call.Reply.ProtoDict["d9"] = ProtoObj.OfRows(rivals.Select(rival => Entry(call, rival)));
    }

    static void SaveTeam(Call call)
    {
        var player = call.Player;
        var team = TeamOf(player);
        var chosen = Team.Select(slot => call.Int(slot)).ToArray();
        // The ids must be positive and all different: 4, 4 and 7 leave only two distinct ids and
        // are refused.
        if (chosen.Distinct().Count() < Slots || chosen.Any(id => id < 1))
            throw Refusal.BadRequest;
        foreach (var (slot, id) in Team.Zip(chosen))
            team[slot] = player.Rows(RecordKeys.Fish).Get(id).Key;
        call.Reply.ProtoDict["d0"] = Entry(call, Ladder.Standing(player));
    }

    /// <summary>
    /// Only makes sure that the team row exists; the reply gets nothing from here.
    /// </summary>
    static void EnterTeam(Call call) => TeamOf(call.Player);

    /// <summary>
    /// Three rounds, fish against fish in team order, each dealing its attack. In a fourth round the fish of the week's
    /// aquarium swim again, their damage scaled by the week, so they count twice. The higher total wins.
    /// </summary>
    static void Battle(Call call)
    {
        var player = call.Player;
        var record = Record(player);
        // The client names its rival by rank, and only among those offered. Offered reads the
        // ranks as they are now, so a rival whose rank has moved since the list was sent is not
        // found under the old number.
        var rival = Ladder.Offered(player).FirstOrDefault(row => row["rnk"] == call.Int("rnk")) ?? throw Refusal.NotFound;
        var team = TeamOf(player);
        // An unset slot or a fish the player no longer has makes the team incomplete. This is
        // checked before a battle is taken off the record.
        if (Team.Any(slot => player.Rows(RecordKeys.Fish).Find(team[slot]) is null))
            throw Refusal.Dialog(TeamIncomplete);
        if (record["d0"] < 1)
            throw Refusal.AtLimit;
        record["d0"] -= 1;

        // Both sides are reduced to the same kind of entry, so computer players and players are
        // fought by the same code.
        var (own, theirs) = (Entry(call, Ladder.Standing(player)), Entry(call, rival));
        var week = ISOWeek.GetWeekOfYear(Calendar.Local(call.Now));
        // May be null in a week without a subject; BonusDamage then adds nothing.
        var subject = call.Tables["arena_subject_def"].Find("week_of_year", week);
        var rounds = new ProtoObj();
        var (ours, others) = (0, 0);
        for (var round = 0; round < Slots; round++)
        {
            // In round 1 the goods ids are read from "d4" of each entry; our fish and its damage
            // go to "d2" and "d3" of the reply, the rival's to "d10" and "d11".
            var (alpha, beta) = (Damage(call.Tables, own, round), Damage(call.Tables, theirs, round));
            (rounds.IntDict[$"d{round * 2}"], rounds.IntDict[$"d{round * 2 + 1}"]) = (own.IntDict[$"d{round * 3 + 1}"], alpha);
            (rounds.IntDict[$"d{8 + round * 2}"], rounds.IntDict[$"d{9 + round * 2}"]) = (theirs.IntDict[$"d{round * 3 + 1}"], beta);
            // The bonus goes only into the totals; the damage written for the round stays without
            // it.
            ours += alpha + BonusDamage(call.Tables, subject, own, round, alpha);
            others += beta + BonusDamage(call.Tables, subject, theirs, round, beta);
        }

        // Equal totals are a loss for the challenger.
        var won = ours > others;
        var standing = Ladder.Standing(player);
        // The swap comes before the reply is built, so both entries carry the new ranks and the
        // next rivals are drawn around the player's new place.
        if (won)
            Ladder.Won(standing, rival);
        standing["v"] += won ? WinPoints : LossPoints;

        call.Reply.IntDict["rt"] = won ? Won : Lost;
        call.Reply.IntDict["d5"] = week;
        call.Reply.ProtoDict["d6"] = rounds;
        call.Reply.ProtoDict["d7"] = Entry(call, rival);
        call.Reply.ProtoDict["d8"] = Entry(call, standing);
        call.Reply.ProtoDict["d9"] = ProtoObj.OfRows(Ladder.Draw(player).Select(next => Entry(call, next)));
    }

    /// <summary>What a fish adds in the fourth round: its damage scaled by the week, if it lives in the week's aquarium.</summary>
    static int BonusDamage(TableSet tables, TableRow? subject, ProtoObj entry, int round, int damage)
    {
        var goodsId = entry.IntDict[$"d{round * 3 + 1}"];
        // There is no bonus without a subject, for a fish that "fish_def" does not list, or for
        // one of another aquarium.
        if (subject is null || tables["fish_def"].Find("goods_id", goodsId) is not { } kind || kind["fish_room_id"] != subject["goods_id"])
            return 0;
        // The table holds the scale in percent, so 150 is passed on as 1.5.
        return SubjectRound.Damage(damage, subject["scale_value"] / 100f);
    }

    /// <summary>A fish's attack at its level, as the arena counts it.</summary>
    static int Damage(TableSet tables, ProtoObj entry, int round)
    {
        var (goodsId, level) = (entry.IntDict[$"d{round * 3 + 1}"], entry.IntDict[$"d{round * 3 + 2}"]);
        if (tables["compass_hero_def"].Find("goods_id", goodsId) is not { } hero)
            return 0;
        // The cast drops the fraction: 12.9 counts as 12.
        return (int)FishFormulas.BaseAttack(hero["dps_value"], level, LevelFactor);
    }

    static void BuyBattles(Call call)
    {
        var record = Record(call.Player);
        // Extra battles are sold one at a time and only when none are left, so "d0" goes from 0 to
        // 1 below.
        if (record["d0"] != 0)
            throw Refusal.Bubble(BattlesLeft);
        var prices = call.Tables["purchase_growing_up"].Where("type_id", BattlePurchases).ToList();
        // The price follows the number bought since the last daily reset, read before it is
        // raised.
        var price = prices[GrowingPrice.PositionFor(record["d1"], prices.Count)];
        if (price["count_value"] < 1)
            throw Refusal.AtLimit;
        call.Player.Pay(Amount.Of(price));
        (record["d0"], record["d1"]) = (record["d0"] + 1, record["d1"] + 1);
    }

    static void Refresh(Call call) => call.Reply.ProtoDict["d9"] =
        ProtoObj.OfRows(Ladder.Draw(call.Player).Select(rival => Entry(call, rival)));

    static void Leaderboard(Call call) => call.Reply.ProtoDict["ab"] =
        ProtoObj.OfRows(Ladder.Top(call.World, Ranked).Select(standing => Entry(call, standing)));

    /// <summary>
    /// Gets the record, or adds one with all battles of the day. "c" keeps the daily number that
    /// Renew restores.
    /// </summary>
    static Row Record(Player player)
    {
        var record = player.Rows(RecordKeys.ArenaRecord).Find(player.Id);
        if (record is not null)
            return record;
        return player.Rows(RecordKeys.ArenaRecord).Add(player.Id, new Row { ["nd"] = player.Id, ["d0"] = BattleMax, ["c"] = BattleMax }
            .Having("d1", "d2"));
    }

    static Row TeamOf(Player player) =>
        player.Rows(RecordKeys.TeamUp).Find(player.Id) ?? player.Rows(RecordKeys.TeamUp).Add(player.Id, new Row().Having(Team));

    /// <summary>Until a team is saved, the three strongest fish make it, so that a newcomer can go straight in.</summary>
    static void FillFirstTeam(Player player, Row team)
    {
        // One filled slot is enough to count as a team, which is then left alone.
        if (Team.Any(slot => team[slot] > 0))
            return;
        // Strongest means the highest level; among equal levels the higher "fid" goes first.
        var strongest = player.Rows(RecordKeys.Fish).OrderByDescending(fish => fish["lv"]).ThenByDescending(fish => fish["fid"]).Take(Slots).ToList();
        // With fewer than three fish the slots stay empty, and Battle refuses the team as
        // incomplete.
        if (strongest.Count < Slots)
            return;
        foreach (var (slot, fish) in Team.Zip(strongest))
            team[slot] = fish.Key;
    }

    /// <summary>One player of the ranking with the three fish of their team.</summary>
    static ProtoObj Entry(Call call, Row standing)
    {
        var entry = new ProtoObj { IntDict = { ["nd"] = standing.Key, ["d9"] = standing["v"], ["rnk"] = standing["rnk"] } };
        List<(int Id, int GoodsId, int Level)> fish;
        if (Ladder.IsBot(standing) && Ladder.Bot(call.Tables, standing.Key) is { } bot)
        {
            // A computer player's fish have no rows of their own, so they are numbered 1 to 3 by
            // position and share the level of the table row.
            fish = [.. Ladder.FishOf(bot).Take(Slots).Select((goodsId, index) => (index + 1, goodsId, bot["level"]))];
            (entry.StrDict["nk"], entry.IntDict["at"]) = (bot.Text("nickname"), bot["avatar"]);
        }
        else
        {
            var player = call.World.Player(standing.Key);
            // This adds an empty team row for a player who has none, even when someone else is
            // looking at them.
            var team = TeamOf(player);
            // A missing fish becomes three zeros instead of being left out, so that those after it
            // keep their round.
            fish = [.. Team.Select(slot => player.Rows(RecordKeys.Fish).Find(team[slot]))
                .Select(row => row is null ? (0, 0, 0) : (row.Key, row["fid"], row["lv"]))];
            (entry.StrDict["nk"], entry.IntDict["at"]) = (player.Nickname, player.Profile["at"]);
        }

        entry.StrDict["nm"] = "";
        // Each fish takes three fields, for id, goods id and level: the third one fills "d6", "d7"
        // and "d8". The points sit in "d9", so a fourth fish would overwrite them.
        foreach (var (index, (id, goodsId, level)) in fish.Index())
            (entry.IntDict[$"d{index * 3}"], entry.IntDict[$"d{index * 3 + 1}"], entry.IntDict[$"d{index * 3 + 2}"]) = (id, goodsId, level);
        return entry;
    }
}
