/*
 * Runs the commands of the puzzle on one record per player, which each command fetches through
 * Refresh, so that identity, starting boosters and energy are handled before its own rule. Enter
 * spends energy and stores the level under "_entered"; that open entry is what Win and UseItem
 * look for, and Win closes it. Entries also add up in "d0", which Exchange measures against the
 * progress steps. Boosters sit in "d2" and "d3", bought and used through the field that
 * BoosterField picks.
 */
using Common.Formulas;

namespace Server.Minigames;

/// <summary>
/// The tile-match puzzle. The board is played on the device; the server spends the energy of an entry, pays the
/// level's rewards for a win reported once per entry, counts the challenges towards the progress rewards and keeps the
/// boosters. Its record and tables carry the word "racing".
/// </summary>
public static class TileMatch
{
    const int EnergyPurchases = 9;
    const int FirstBoosters = 3;
    /// <summary>
    /// Holds the level of the open entry, or 0 when none is open.
    /// </summary>
    const string Entered = "_entered";
    const string Seeded = "_seeded";

    [Command(MiniGameExtension.Code, MiniGameExtension.RacingOpen)]
    static void Open(Call call) => Refresh(call);

    [Command(MiniGameExtension.Code, MiniGameExtension.RacingGameEnter)]
    static void Enter(Call call)
    {
        var (game, rules) = (Refresh(call), Rules(call));
        Energy.Racing(call.Tables).Spend(game, rules["energy_consumption"], call.Now);
        // Once the last level is won, "lv" stands one above it, so the clamp lets the player
        // replay the last level. The table's "game_level" must be at least 1, or Math.Clamp
        // throws.
        var level = Math.Clamp(game["lv"], 1, rules["game_level"]);
        // Counts entries, whether won or not.
        game["d0"] += 1;
        game[Entered] = level;
        call.Reply.IntDict[MiniGameExtension.Level] = level;
    }

    [Command(MiniGameExtension.Code, MiniGameExtension.RacingGameBuyEnergy)]
    static void BuyEnergy(Call call)
    {
        var (game, rules) = (Refresh(call), Rules(call));
        if (game["c"] >= rules["energy_purchase_max"])
            throw Refusal.AtLimit;
        var prices = call.Tables["purchase_growing_up"].Where("type_id", EnergyPurchases).ToList();
        var price = prices[GrowingPrice.PositionFor(game["c"], prices.Count)];
        // A price row with a count below 1 ends the purchases even when "energy_purchase_max" has
        // not been reached.
        if (price["count_value"] < 1)
            throw Refusal.AtLimit;
        call.Player.Pay(Amount.Of(price));
        game["c"] += 1;
        game["v"] += rules["energy_acquire"];
    }

    /// <summary>A win counts once per entry, and only for the level entered.</summary>
    [Command(MiniGameExtension.Code, MiniGameExtension.RacingGameResult)]
    static void Win(Call call)
    {
        var (game, rules) = (Refresh(call), Rules(call));
        var level = call.Int(MiniGameExtension.Level);
        if (game[Entered] == 0 || game[Entered] != level)
            throw Refusal.NotReady;
        // Closing the entry makes a repeated report of the same win fail the check above.
        game[Entered] = 0;

        // Read before "lv" is raised below, so the first win of the last level still pays in full.
        // With 50 levels, that win finds "lv" at 50 and leaves 51; later replays of level 50 find
        // 51 and skip rewards whose goods id is 99,999,999 or less.
        var pastLast = game["lv"] > rules["game_level"];
        foreach (var reward in call.Tables["racing_game_level_def"].Where("level_id", level))
        {
            if (!(pastLast && reward["goods_id"] <= 99_999_999))
                call.Player.Give(reward["goods_id"], reward["count_value"]);
        }

        // A replay of the last level leaves "lv" alone, so it stops at one above "game_level".
        if (level == game["lv"])
            game["lv"] += 1;
        call.Reply.IntDict[MiniGameExtension.Level] = level;
        call.Reply.IntDict[MiniGameExtension.Value] = rules["game_level"];
        call.Reply.IntDict[MiniGameExtension.PastLast] = pastLast ? 1 : 0;
    }

    /// <summary>Claims the next progress reward, once enough challenges were taken.</summary>
    [Command(MiniGameExtension.Code, MiniGameExtension.RacingExchange)]
    static void Exchange(Call call)
    {
        var game = Refresh(call);
        // "d1" is the id of the next step to claim, so steps are claimed one at a time and in id
        // order. The entries in "d0" are compared but not used up, which makes each step's
        // "count_value" a running total.
        var step = call.Tables["racing_game_progress_def"].Find(game["d1"]) ?? throw Refusal.AtLimit;
        if (game["d0"] < step["count_value"])
            throw Refusal.NotReady;
        foreach (var reward in call.Tables["racing_game_progress_reward_def"].Where("reward_id", step["reward_id"]))
            call.Player.Give(reward["goods_id"], reward["count_value"]);
        game["d1"] += 1;
    }

    [Command(MiniGameExtension.Code, MiniGameExtension.RacingBuyItem)]
    static void BuyItem(Call call)
    {
        // BoosterField refuses an unknown item here, before anything is paid.
        var (game, rules, field) = (Refresh(call), Rules(call), BoosterField(call));
        call.Player.Pay(rules["item_currency"], rules["item_cost"]);
        game[field] += 1;
        ReplyBooster(call, game, field);
    }

    [Command(MiniGameExtension.Code, MiniGameExtension.RacingUseItem)]
    static void UseItem(Call call)
    {
        var (game, field) = (Refresh(call), BoosterField(call));
        if (game[Entered] == 0)
            throw Refusal.NotReady;
        if (game[field] < 1)
            throw Refusal.AtLimit;
        game[field] -= 1;
        ReplyBooster(call, game, field);
    }

    /// <summary>A new player starts with a few boosters of each kind.</summary>
    public static void Prepare(Row game)
    {
        game["d1"] = Math.Max(game["d1"], 1);
        // The flag, not the counts, decides this, so a player who has used up the boosters is not
        // given them again.
        if (game[Seeded] == 0)
            (game["d2"], game["d3"], game[Seeded]) = (FirstBoosters, FirstBoosters, 1);
    }

    [On]
    static void Complete(Player player, LoggingIn _)
    {
        var game = player.Row(RecordKeys.Racing);
        game["nd"] = player.Id;
        Prepare(game);
    }

    static Row Refresh(Call call)
    {
        var game = call.Player.Row(RecordKeys.Racing);
        game["nd"] = call.Player.Id;
        Prepare(game);
        Energy.Racing(call.Tables).Refresh(game, call.Now);
        return game;
    }

    static TableRow Rules(Call call) => call.Tables["racing_game_def"].Get(1);

    /// <summary>
    /// Maps the requested item to its record field, so that only these two fields can be reached
    /// from a call.
    /// </summary>
    static string BoosterField(Call call) => call.Int(MiniGameExtension.Item) switch
    {
        MiniGameExtension.Undo => "d2",
        MiniGameExtension.Shuffle => "d3",
        _ => throw Refusal.BadRequest,
    };

    static void ReplyBooster(Call call, Row game, string field)
    {
        call.Reply.IntDict[MiniGameExtension.Item] = call.Int(MiniGameExtension.Item);
        call.Reply.IntDict[MiniGameExtension.Value] = game[field];
    }
}
