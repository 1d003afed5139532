/*
 * Runs the chapter map's commands and its login and day events. Complete adds level and star tier
 * rows that are missing and returns the levels; Progress returns the row with the furthest level
 * and the energy. Battle charges for a show and stores its level under OpenShow, and BattleResult
 * takes the level from there, records the stars, opens the next level and draws the rewards.
 * BatchBattle does without that pair on levels with full stars. In a level row "d1" counts the
 * challenges left, "d0" those bought and "v" the best stars.
 */
using Common.Formulas;

namespace Server.Battle;

/// <summary>
/// The chapter map's shows: entering one, its result, quick shows of a three-star level, the chapters' star rewards,
/// bought challenges and energy, and the stories seen. The server charges, draws and unlocks; the client only plays.
/// </summary>
static class Chapters
{
    /// <summary>
    /// The mode whose levels count for star rewards, for moving on and for having passed
    /// everything. Levels of other modes get rows too.
    /// </summary>
    const int Mode = 0;
    const int MaxStars = 3;
    /// <summary>
    /// This and the next are type_id values of "purchase_growing_up", each with its own list of
    /// prices.
    /// </summary>
    const int ChallengePurchases = 7;
    const int EnergyPurchases = 8;
    /// <summary>
    /// Compared with the energy before a purchase, so what is bought may lift it above this number.
    /// </summary>
    const int MaxEnergyForPurchase = 200;
    /// <summary>
    /// Both the chance from which a reward needs no roll and the range of the roll: 0 to 99 is
    /// drawn, so a chance of 30 wins on 0 to 29.
    /// </summary>
    const int CertainChance = 100;

    /// <summary>
    /// These numbers are handed to Refusal.Bubble to say why a command was turned down.
    /// </summary>
    const int NotEnoughEnergy = 775;
    const int NoFish = 772;
    const int NotEnoughChallenges = 776;
    const int NeedsThreeStars = 786;
    const int NoMorePurchases = 767;
    const int EnoughEnergy = 768;

    /// <summary>The level row of the show that was entered and has not yet reported its result.</summary>
    const string OpenShow = "_open";

    /// <summary>
    /// Run for its side effect: levels and tiers added to the tables get their rows at login.
    /// </summary>
    [On]
    static void Prepare(Player player, LoggingIn _) => Complete(player);

    [On]
    static void Renew(Player player, DayStarted _)
    {
        // Each level gets its full count back whatever was left, and its purchases start again at
        // 0. The stars stay.
        foreach (var level in Complete(player))
        {
            level["d1"] = Map(player.Tables, level)["challenging_count"];
            level["d0"] = 0;
        }
    }

    [Command(CompassExtension.Code, CompassExtension.Battle)]
    static void Battle(Call call)
    {
        var (player, levels) = (call.Player, Complete(call.Player));
        var level = Level(levels, call.Int(CompassExtension.ID));
        var progress = Progress(player);
        // All checks stand before the spending below, so a refused show costs neither energy nor a
        // challenge.
        if (!IsOpen(level, progress))
            throw Refusal.NotReady;
        if (!Lobby.Teams.Members(player, Lobby.Teams.Adventure).Any())
            throw Refusal.Bubble(NoFish);
        if (level["d1"] < 1)
            throw Refusal.Bubble(NotEnoughChallenges);
        // Progress has just refreshed the energy, so this compares the amount the player has now.
        if (progress["v"] < Map(call.Tables, level)["energy_cost"])
            throw Refusal.Bubble(NotEnoughEnergy);

        Energy.Chapters(call.Tables).Spend(progress, Map(call.Tables, level)["energy_cost"], call.Now);
        level["d1"] -= 1;
        // Holds one show only: entering another level overwrites it, and the earlier show can then
        // no longer report a result, though it stays paid for.
        progress[OpenShow] = level.Key;
        call.Reply.IntDict[CompassExtension.ID] = level.Key;
        call.Reply.IntDict[CompassExtension.TeamId] = Lobby.Teams.Adventure;

        // A level with a monster may be fought on the ring, for the monster's seconds and rounds.
        if (call.Tables["compass_monster_def"].Where("map_id", Map(call.Tables, level)["id"]).FirstOrDefault() is { } monster)
        {
            call.Reply.IntDict[CompassExtension.TimeLimit] = monster["battle_seconds"];
            call.Reply.IntDict[CompassExtension.COUNT] = monster["rounds"];
        }
    }

    /// <summary>A result names no level: it belongs to the show entered last, and only one result counts.</summary>
    [Command(CompassExtension.Code, CompassExtension.BattleResult)]
    static void BattleResult(Call call)
    {
        var (player, levels) = (call.Player, Complete(call.Player));
        var progress = Progress(player);
        // Zero means that no show is open, either because none was entered or because its result
        // has already come in.
        if (progress[OpenShow] == 0 || levels.Find(progress[OpenShow]) is not { } level)
            throw Refusal.AlreadyDone;
        var won = call.Int(CompassExtension.RESULT) == 1;
        var stars = call.Int(CompassExtension.VALUE);
        // Cleared for a loss as well as a win, and before any reward is drawn, so repeating the
        // result cannot draw twice.
        progress[OpenShow] = 0;

        var (newChapter, allPassed) = (false, false);
        if (won)
        {
            // A win is worth 1 to 3 stars whatever number comes in, and the best result is kept: 5
            // counts as 3, and a later win with 1 leaves the 3 in place.
            level["v"] = Math.Max(level["v"], Math.Clamp(stars, 1, MaxStars));
            newChapter = Unlock(call.Tables, levels, progress, level);
            // Relies on the stars set above, as the level just won must count as passed. Rows of
            // other modes are let through without a look at their stars.
            allPassed = levels.All(row => row["md"] != Mode || row["v"] > 0);
            // Only a win draws rewards; a lost show keeps the energy and the challenge it cost.
            call.Reply.ObjArray.Add(Amount.ToWire(Draw(call, level)));
        }

        call.Reply.IntDict[CompassExtension.RESULT] = won ? 1 : 0;
        call.Reply.IntDict[CompassExtension.ID] = level.Key;
        call.Reply.IntDict[CompassExtension.DATA_0] = newChapter ? 1 : 0;
        call.Reply.IntDict[CompassExtension.DATA_1] = allPassed ? 1 : 0;
    }

    [Command(CompassExtension.Code, CompassExtension.BatchBattle)]
    static void BatchBattle(Call call)
    {
        var (player, levels) = (call.Player, Complete(call.Player));
        var level = Level(levels, call.Int(CompassExtension.ID));
        // One call can ask for at most five shows.
        var times = call.Count(CompassExtension.COUNT, max: 5);
        if (level["v"] < MaxStars)
            throw Refusal.Bubble(NeedsThreeStars);
        if (level["d1"] < times)
            throw Refusal.Bubble(NotEnoughChallenges);
        var progress = Progress(player);
        // The whole batch is priced before anything is spent: 3 shows at 6 energy need 18, and
        // with 17 none of them runs.
        var cost = Map(call.Tables, level)["energy_cost"] * times;
        if (progress["v"] < cost)
            throw Refusal.Bubble(NotEnoughEnergy);

        Energy.Chapters(call.Tables).Spend(progress, cost, call.Now);
        level["d1"] -= times;
        // Each show draws on its own, so the rewards can differ, and each adds its own entry to
        // the reply.
        for (var round = 0; round < times; round++)
            call.Reply.ObjArray.Add(Amount.ToWire(Draw(call, level)));
    }

    [Command(CompassExtension.Code, CompassExtension.ChapterRewards)]
    static void ChapterRewards(Call call)
    {
        var (player, levels) = (call.Player, Complete(call.Player));
        // The request names the player's tier row by its key, not a chapter. In that row "se" is 0
        // until the stars are reached, then 1, and 2 once the reward is taken.
        var tier = player.Rows(RecordKeys.ChapterRewards).Get(call.Int(CompassExtension.ID));
        if (tier["se"] == 2)
            throw Refusal.AlreadyDone;
        // The stars are added up from the levels here; "se" serves only to recognise a reward
        // already taken.
        var stars = levels.Where(row => row["md"] == Mode && row["cpid"] == tier["cpid"]).Sum(row => row["v"]);
        if (stars < tier["a"])
            throw Refusal.NotReady;

        // The two tables are matched by position within the chapter, so their rows must stand in
        // the same order. If a chapter has tiers at 5, 10 and 15 stars, the tier of 10 is at
        // position 1 and gets the second reward row.
        var position = call.Tables["compass_chapter_def"].Where("chapter", tier["cpid"]).ToList().FindIndex(row => row["star"] == tier["a"]);
        var rewards = call.Tables["compass_chapter_reward_def"].Where("chapter_def_id", tier["cpid"]).ToList();
        // A tier without a table row, or without a reward at its position, is refused and stays
        // unclaimed.
        if (position < 0 || position >= rewards.Count)
            throw Refusal.NotFound;
        player.Give(Amount.Of(rewards[position]));
        tier["se"] = 2;
    }

    [Command(CompassExtension.Code, CompassExtension.PurchaseChallenges)]
    static void PurchaseChallenges(Call call)
    {
        var (player, levels) = (call.Player, Complete(call.Player));
        var level = Level(levels, call.Int(CompassExtension.ID));
        var map = Map(call.Tables, level);
        // A level with its full count has nothing to refill.
        if (level["d1"] >= map["challenging_count"])
            throw Refusal.AlreadyDone;
        if (level["d0"] >= map["purchase_limit"])
            throw Refusal.Bubble(NoMorePurchases);
        // The price depends on the purchases already made for this level, so the count is raised
        // only after paying. Price may itself refuse, before anything is paid.
        player.Pay(Price(call.Tables, ChallengePurchases, level["d0"]));
        level["d0"] += 1;
        // A purchase fills the count up instead of adding one: a level with 1 of 3 left goes to 3.
        level["d1"] = map["challenging_count"];
    }

    [Command(CompassExtension.Code, CompassExtension.PurchaseEnergy)]
    static void PurchaseEnergy(Call call)
    {
        var player = call.Player;
        Complete(player);
        var progress = Progress(player);
        var rule = call.Tables["compass_rule_def"].Get(1);
        if (progress["v"] >= MaxEnergyForPurchase)
            throw Refusal.Bubble(EnoughEnergy);
        // "c" counts the energy purchases and picks the price, in the way "d0" does for a level.
        player.Pay(Price(call.Tables, EnergyPurchases, progress["c"]));
        progress["c"] += 1;
        progress["v"] += rule["energy_increase"];
    }

    /// <summary>Each story is logged once; the reply names its level so that the map can show the replay button.</summary>
    [Command(CompassExtension.Code, CompassExtension.StepLog)]
    static void StepLog(Call call)
    {
        var step = call.Tables["compass_story_step_def"].Get(call.Int(CompassExtension.ID));
        var log = call.Player.Rows(RecordKeys.StoryStepLog);
        // Only the logging is skipped for a story seen before; the reply is filled either way.
        if (log.Find("d0", step.Id) is null)
            log.Add(new Row { ["nd"] = call.Player.Id, ["d0"] = step.Id });
        call.Reply.IntDict[CompassExtension.ChapterId] = step["chapter_id"];
        call.Reply.IntDict[CompassExtension.LevelId] = step["level_id"];
    }

    /// <summary>Adds the rows of levels and star tiers that the tables gained, in level order, and brings the energy up to date.</summary>
    static RowSet Complete(Player player)
    {
        var levels = player.Rows(RecordKeys.CompassLevels);
        // Rows are only added here. A level that already has one keeps its stars and counts, so
        // calling this at the start of each command is harmless to progress.
        foreach (var map in MapInOrder(player.Tables))
        {
            if (Find(levels, map) is not null)
                continue;
            levels.Add(new Row
            {
                ["nd"] = player.Id,
                ["md"] = map["mode"],
                ["cpid"] = map["chapter_id"],
                ["lvid"] = map["level_id"],
                ["d1"] = map["challenging_count"],
            }.Having("v", "d0"));
        }

        var tiers = player.Rows(RecordKeys.ChapterRewards);
        // Star tiers exist only for the levels of this mode.
        foreach (var tier in player.Tables["compass_chapter_def"].Where("mode", Mode))
        {
            if (!HasTier(tiers, tier))
                tiers.Add(new Row { ["nd"] = player.Id, ["cpid"] = tier["chapter"], ["a"] = tier["star"] }.Having("se"));
        }

        // The stars are summed once for each chapter, so the tiers below need no pass over the
        // levels of their own.
        var stars = new Dictionary<int, int>();
        foreach (var level in levels)
        {
            if (level["md"] == Mode)
                stars[level["cpid"]] = stars.GetValueOrDefault(level["cpid"]) + level["v"];
        }

        foreach (var tier in tiers)
        {
            // Only a tier still at 0 moves to 1, so one already taken stays at 2. With 7 stars in
            // a chapter its tier of 5 becomes ready and its tier of 10 waits.
            if (tier["se"] == 0 && stars.GetValueOrDefault(tier["cpid"]) >= tier["a"])
                tier["se"] = 1;
        }

        return levels;
    }

    // Loops rather than queries: each runs at every login, and each query's function brought a class of its own.
    static bool HasTier(RowSet tiers, TableRow tier)
    {
        foreach (var row in tiers)
        {
            if (row["cpid"] == tier["chapter"] && row["a"] == tier["star"])
                return true;
        }

        return false;
    }

    /// <summary>
    /// Sorted by mode, then chapter, then level. Unlock depends on this order, as it takes the row
    /// after a level to be the next one.
    /// </summary>
    static IEnumerable<TableRow> MapInOrder(TableSet tables) =>
        Table.InOrder(tables["compass_map_def"], "mode", "chapter_id", "level_id");

    /// <summary>
    /// A level is known by mode, chapter and level together; null tells Complete that the player
    /// has no row for it yet.
    /// </summary>
    static Row? Find(RowSet levels, TableRow map)
    {
        foreach (var row in levels)
        {
            if (row["md"] == map["mode"] && row["cpid"] == map["chapter_id"] && row["lvid"] == map["level_id"])
                return row;
        }

        return null;
    }

    static Row Level(RowSet levels, int id) => levels.Get(id);

    /// <summary>
    /// Level rows carry no id of the map table, so the map row is found by the same three fields. A
    /// level that has left the table is refused.
    /// </summary>
    static TableRow Map(TableSet tables, Row level) => tables["compass_map_def"].FirstOrDefault(map =>
        map["mode"] == level["md"] && map["chapter_id"] == level["cpid"] && map["level_id"] == level["lvid"]) ?? throw Refusal.NotFound;

    /// <summary>The progress row, which also holds the energy.</summary>
    static Row Progress(Player player)
    {
        // The refresh runs on each call, so callers can compare "v" with a cost directly.
        var progress = player.Row(RecordKeys.Chapters);
        Energy.Chapters(player.Tables).Refresh(progress, player.World.Now);
        return progress;
    }

    /// <summary>Levels of earlier chapters are open, and those of the furthest chapter up to the furthest level.</summary>
    static bool IsOpen(Row level, Row progress) =>
        level["cpid"] < progress["cpid"] || (level["cpid"] == progress["cpid"] && level["lvid"] <= progress["lvid"]);

    /// <summary>Moves the furthest level on after a first win on it; true when that opened the next chapter.</summary>
    static bool Unlock(TableSet tables, RowSet levels, Row progress, Row level)
    {
        // Only a win on the furthest level moves the player on; replaying an earlier one changes
        // nothing here.
        if (level["cpid"] != progress["cpid"] || level["lvid"] != progress["lvid"])
            return false;
        // Skips up to the level just won and takes the row after it. If chapter 2 ends with level
        // 8, a win on 2-7 leads to 2-8 and returns false, while a win on 2-8 leads to 3-1 and
        // returns true.
        var next = MapInOrder(tables).SkipWhile(map => map["chapter_id"] != level["cpid"] || map["level_id"] != level["lvid"]).Skip(1).FirstOrDefault();
        // After the last level of this mode there is no next row, or one of another mode, and the
        // progress stays where it is.
        if (next is null || next["mode"] != Mode)
            return false;
        (progress["cpid"], progress["lvid"]) = (next["chapter_id"], next["level_id"]);
        return next["chapter_id"] != level["cpid"];
    }

    /// <summary>Rows of certain chance always come; the others by their chance in a hundred.</summary>
    static List<Amount> Draw(Call call, Row level) =>
    [
        .. call.Tables["compass_level_reward_def"].Where("reward_id", Map(call.Tables, level)["reward_id"])
            .Where(row => row["probability"] >= CertainChance || call.World.Random.Next(CertainChance) < row["probability"])
            .Select(Amount.Of)
            .Select(amount => { call.Player.Give(amount); return amount; }),
    ];

    /// <summary>
    /// Finds what the next purchase of a type costs, given how many were made before.
    /// </summary>
    static Amount Price(TableSet tables, int type, int purchases)
    {
        var prices = tables["purchase_growing_up"].Where("type_id", type).ToList();
        var price = prices[GrowingPrice.PositionFor(purchases, prices.Count)];
        // A row with a count below 1 has no price to pay, so the purchase is refused as at its
        // limit.
        return price["count_value"] >= 1 ? Amount.Of(price) : throw Refusal.AtLimit;
    }
}
