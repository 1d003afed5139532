namespace Server.Tasks;

/// <summary>
/// The order board: three orders from the town's characters, drawn among those for the player's level. Handing one in
/// takes its goods and pays its rewards; deleting one starts a cool-down before the next delete. Either way a new order
/// takes the place.
/// </summary>
static class Orders
{
    const int BoardSize = 3;
    const string CoolDown = "_orderDeletion";
    static readonly TimeSpan DeleteCoolDown = TimeSpan.FromMinutes(5);

    [On]
    static void FillOnLogin(Player player, LoggingIn _) => Fill(player);

    [On]
    static void FillOnLevel(Player player, LevelReached _) => Fill(player);

    [Command(TaskExtension.Code, TaskExtension.OrderTableExchange)]
    static void Exchange(Call call)
    {
        var (player, board) = (call.Player, Board(call.Player));
        var position = Position(call, board);
        var order = board[position];
        player.Pay(call.Tables["order_table_material_def"].Where("order_id", order).Select(Needed));
        var rewards = call.Tables["order_table_reward"].Where("order_id", order).Select(Needed).ToList();
        player.Give(rewards);
        board[position] = Draw(player, board);
        call.Reply.ProtoDict["frd"] = Amount.ToWire(rewards);
    }

    [Command(TaskExtension.Code, TaskExtension.OrderTableDelete)]
    static void Delete(Call call)
    {
        var (player, board) = (call.Player, Board(call.Player));
        var position = Position(call, board);
        var wait = player.Row(CoolDown);
        if (wait.SecondsLeft(call.Now) > 0)
            throw Refusal.NotReady;
        if (board.Count <= 1)
            throw Refusal.AtLimit;
        board[position] = Draw(player, board);
        wait.EndsAt = call.Now + DeleteCoolDown;
        call.Reply.IntDict["t"] = wait.SecondsLeft(call.Now);
    }

    /// <summary>The seconds until an order may be deleted again, for the screen's countdown.</summary>
    public static int SecondsUntilDelete(Player player) => player.Row(CoolDown).SecondsLeft(player.World.Now);

    static Amount Needed(TableRow row) => new(row["goods_id"], row["goods_count"]);

    /// <summary>The orders on the board, in slot order; the client names a slot by its place + 1.</summary>
    static Google.Protobuf.Collections.RepeatedField<int> Board(Player player) => player.Row(RecordKeys.Orders).Data.IntArray;

    static int Position(Call call, IList<int> board)
    {
        var position = call.Int(TaskExtension.Id) - 1;
        return position >= 0 && position < board.Count ? position : throw Refusal.BadRequest;
    }

    static void Fill(Player player)
    {
        var board = Board(player);
        while (board.Count < BoardSize && Eligible(player).Any())
            board.Add(Draw(player, board));
    }

    /// <summary>An order for the player's level, one not on the board when there is such a one.</summary>
    static int Draw(Player player, IList<int> board)
    {
        var eligible = Eligible(player).ToList();
        var fresh = eligible.Where(row => !board.Contains(row["order_id"])).ToList();
        var pool = fresh.Count > 0 ? fresh : eligible;
        return pool[player.World.Random.Next(pool.Count)]["order_id"];
    }

    static IEnumerable<TableRow> Eligible(Player player) =>
        player.Tables["order_table_def"].Where(row => row["min_level"] <= player.Level && player.Level < row["max_level"]);
}
