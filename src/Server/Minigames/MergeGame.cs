/*
 * Keeps one game row and one row of open orders for each mode of a player. Prepare fills both for
 * a new mode; afterwards UpdateRecord replaces the stored board with what the device sends, once
 * Inflate has unpacked and checked it. FinishTask pays an order and has Refill open another, while
 * SpawnItem and BuyEnergy move the energy in the game row. The commands find their rows through
 * ModeOf, Game and Rules, which refuse an unknown mode or a missing row.
 */
using Server.Events;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server.Minigames;

/// <summary>
/// The merge board. The board itself is played on the device, which sends it here to keep; the server owns the energy,
/// the orders, the experience they pay and the badges for a first merge.
/// </summary>
public static class MergeGame
{
    /// <summary>A saved board is far smaller than either bound; they stop a flood, not a player.</summary>
    public const int MostSentChars = 64 * 1024;

    /// <summary>
    /// Counts the inflated bytes, since a short compressed text can unpack to something far longer.
    /// </summary>
    public const int MostBoardBytes = 256 * 1024;

    const int ActiveOrders = 3;
    const int BoardRows = 9;
    const int BoardCols = 7;
    /// <summary>
    /// Key of the rotation cursor in the orders row: the index in the mode's pool that Refill tries
    /// next.
    /// </summary>
    const string NextOrder = "_next";

    static readonly int[] Modes = [1, 2];

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.UpdateRecord)]
    static void UpdateRecord(Call call)
    {
        var game = Game(call);
        var exit = call.Int(MergePuzzleExtension.Exit);
        // Inflate throws on a bad board before anything is stored, so a refused save leaves the
        // old board and its version number as they were.
        game.Texts["d2"] = Inflate(call.Text(MergePuzzleExtension.Map));
        game["d5"] += 1;
        game["d4"] = 0;
        game.Texts["date"] = Calendar.Format(call.Now);
        call.Reply.IntDict[MergePuzzleExtension.Version] = game["d5"];
        call.Reply.IntDict[MergePuzzleExtension.Exit] = exit;
    }

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.FinishTask)]
    static void FinishTask(Call call)
    {
        var (player, mode, orderId) = (call.Player, ModeOf(call), call.Int(MergePuzzleExtension.Order));
        var orders = Orders(player, mode);
        if (!orders.Data.IntArray.Contains(orderId))
            throw Refusal.NotFound;
        var order = call.Tables["def_merge_puzzle_order_table"].Get(orderId);

        orders.Data.IntArray.Remove(orderId);
        // The finished order must be out of the list by now, or its place would still count as
        // taken. Its id is passed along because the list no longer shows that it was there.
        Refill(call.Tables, orders, mode, finished: orderId);
        Game(call)["d3"] += order["exp"];
        if (order["goods_id"] > 0 && order["count_value"] > 0)
            player.Give(order["goods_id"], order["count_value"]);

        // The order's experience also fills the pass that the board belongs to.
        if (call.Request.IntDict.GetValueOrDefault(MergePuzzleExtension.Pass) is > 0 and var pass)
            BattlePass.Earn(player, order["exp"], pass);
    }

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.SpawnItem)]
    static void SpawnItem(Call call)
    {
        var (game, rules) = (Game(call), Rules(call));
        var energy = Energy.Merge(call.Tables, ModeOf(call));
        energy.Refresh(game, call.Now);
        // Taken after Refresh, so that it reflects the energy as of now, and before Spend, which
        // would hide that it was full. Energy above the maximum counts as full too.
        var wasFull = game["v"] >= energy.Max;
        energy.Spend(game, rules["energy_consumption"], call.Now);

        // Energy that was full had nothing to recover; its countdown starts with this spawn.
        if (wasFull)
            game.EndsAt = call.Now + energy.Interval;
        call.Reply.IntDict[MergePuzzleExtension.RestartCountdown] = wasFull ? 1 : 0;
    }

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.BuyEnergy)]
    static void BuyEnergy(Call call)
    {
        var (game, rules) = (Game(call), Rules(call));
        Energy.Merge(call.Tables, ModeOf(call)).Refresh(game, call.Now);
        call.Player.Pay(rules["required_goods_id"], rules["required_count_value"]);
        // Added without a cap here, so a purchase can lift the energy above its maximum.
        game["v"] += rules["energy_acquire"];
        game["c"] += 1;
        call.Reply.IntDict[MergePuzzleExtension.RestartCountdown] = 0;
    }

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.ForceUpdate)]
    static void ForceUpdate(Call call)
    {
        var game = Game(call);
        game["d4"] = 0;
        // Resent by name, so the row is asked for even when "d4" was 0 already.
        call.Player.Rows(RecordKeys.MergeGames).Resend(game);
    }

    [Command(MergePuzzleExtension.Code, MergePuzzleExtension.CreateBadge)]
    static void CreateBadge(Call call)
    {
        var (mode, tableId, level) = (ModeOf(call), call.Int(MergePuzzleExtension.BadgeTable), call.Int(MergePuzzleExtension.BadgeLevel));
        if (!call.Tables["def_merge_puzzle_item"].Any(item => item["table_id"] == tableId && item["level_id"] == level))
            throw Refusal.NotFound;
        var badges = call.Player.Rows(RecordKeys.MergeBadges);
        // A badge is identified by mode, table and level together, so the same item can earn one
        // in each mode.
        if (badges.Any(badge => badge["md"] == mode && badge["d0"] == tableId && badge["d1"] == level))
            throw Refusal.AlreadyDone;
        badges.Add(new Row { ["nd"] = call.Player.Id, ["md"] = mode, ["d0"] = tableId, ["d1"] = level });
    }

    /// <summary>Gives a player who never played a mode its first board and orders.</summary>
    public static void Prepare(Player player, Row game, int mode)
    {
        // A board that is already there is kept, so calling this again does not reset progress.
        if (!game.Texts.TryGetValue("d2", out var board) || board == "")
            game.Texts["d2"] = FirstBoard(player.Tables, mode);
        var orders = Orders(player, mode);
        // Zero means that no order was just finished.
        Refill(player.Tables, orders, mode, finished: 0);
    }

    /// <summary>The board that a new player starts with, as the device's level JSON.</summary>
    public static string FirstBoard(TableSet tables, int mode)
    {
        var placed = new JsonArray();
        foreach (var cell in tables["merge_first_board"].Where("game_mode", mode))
        {
            placed.Add(new JsonObject
            {
                ["position"] = new JsonObject { ["col"] = cell["col"], ["row"] = cell["row"] },
                ["tableId"] = cell["table_id"],
                ["level"] = cell["level"],
                ["isLocked"] = cell["locked"],
                ["isBoxLocked"] = cell["box"],
            });
        }

        // Has the same shape that Inflate demands of a save, with "gridConfig" as an object. A
        // mode without starting cells gets an empty "placedItems".
        return new JsonObject
        {
            ["tableId"] = 0,
            ["levelId"] = mode,
            ["name"] = $"Board{mode}",
            ["gridConfig"] = new JsonObject { ["rows"] = BoardRows, ["cols"] = BoardCols, ["cellSize"] = 1.5 },
            ["placedItems"] = placed,
        }.ToJsonString();
    }

    /// <summary>The board that a save carries, bounded before and after it is inflated.</summary>
    /// <exception cref="Refusal">It is too large, or not a board.</exception>
    public static string Inflate(string sent)
    {
        // Checked before decoding: 65,536 characters of Base64 hold at most 49,152 bytes.
        if (sent.Length is 0 or > MostSentChars)
            throw Refusal.BadRequest;
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(sent);
        }
        catch (FormatException)
        {
            throw Refusal.BadRequest;
        }

        var board = new MemoryStream();
        try
        {
            using var unpacking = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
            var buffer = new byte[8192];
            for (int read; (read = unpacking.Read(buffer)) > 0;)
            {
                // Tested before the write, so the board in memory never passes the bound. With
                // full reads of 8,192 bytes, 32 of them reach exactly 262,144 and are accepted;
                // one byte more is refused.
                if (board.Length + read > MostBoardBytes)
                    throw Refusal.BadRequest;
                board.Write(buffer, 0, read);
            }
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            throw Refusal.BadRequest;
        }

        var json = System.Text.Encoding.UTF8.GetString(board.ToArray());
        try
        {
            // Only the outermost object and its "gridConfig" are checked; the JSON literal null
            // fails the pattern as well. The text is then returned as it was sent, not written
            // anew.
            if (JsonNode.Parse(json) is not JsonObject { } level || level["gridConfig"] is not JsonObject)
                throw Refusal.BadRequest;
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest;
        }

        return json;
    }

    /// <summary>
    /// Makes the mode's orders row on first use, with no open orders; Refill has to fill it.
    /// </summary>
    static Row Orders(Player player, int mode)
    {
        var all = player.Rows(RecordKeys.MergeTasks);
        return all.Find("md", mode) ?? all.Add(new Row { ["nd"] = player.Id, ["md"] = mode });
    }

    /// <summary>Tops up the open orders in the table's order, round and round, never handing back the one just done.</summary>
    static void Refill(TableSet tables, Row orders, int mode, int finished)
    {
        var pool = new List<int>();
        foreach (var order in tables["def_merge_puzzle_order_table"].Where("group_id", mode))
            pool.Add(order.Id);
        var open = orders.Data.IntArray;
        // One pass over the pool at most, so a pool too small for three orders ends the loop with
        // fewer, and an empty one never reaches the remainder by zero.
        for (var tries = 0; open.Count < ActiveOrders && tries < pool.Count; tries++)
        {
            var next = pool[orders[NextOrder] % pool.Count];
            // The cursor moves on even past a skipped order. With a pool of A, B, C, D, the first
            // fill opens A, B, C and leaves it at 3. Finishing B opens D and wraps it to 0;
            // finishing A then skips A and opens B.
            orders[NextOrder] = (orders[NextOrder] + 1) % pool.Count;
            if (next != finished && !open.Contains(next))
                open.Add(next);
        }
    }

    static int ModeOf(Call call) =>
        Modes.Contains(call.Int(MergePuzzleExtension.Mode)) ? call.Int(MergePuzzleExtension.Mode) : throw Refusal.BadRequest;

    /// <summary>
    /// Does not create a missing game row, unlike Orders: a mode that has none is refused as not
    /// ready.
    /// </summary>
    static Row Game(Call call) => call.Player.Rows(RecordKeys.MergeGames).Find("d0", ModeOf(call)) ?? throw Refusal.NotReady;

    static TableRow Rules(Call call) => call.Tables["def_merge_puzzle"].Find("game_mode", ModeOf(call)) ?? throw Refusal.Unavailable;
}
