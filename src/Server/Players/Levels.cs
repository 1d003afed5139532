namespace Server.Players;

/// <summary>The player's experience, and the level that follows from it.</summary>
static class Levels
{
    const string Bands = "def_user_level_def";

    /// <summary>The server's own row whose end is when the levels that experience reaches may be granted.</summary>
    const string Held = "_levels";

    public static int FirstExpOf(TableSet tables, int level) => tables[Bands].Get("level_id", level)["min_value"];

    public static void SetExp(Player player, int exp)
    {
        player.Profile["ep"] = exp;
        player.Profile["lv"] = player.Tables[Bands].LastOrDefault(band => band["min_value"] <= exp)?["level_id"] ?? 1;
    }

    /// <summary>Adds experience. Each level passed grants its rewards, and the client celebrates the last.</summary>
    public static void Gain(Player player, int exp)
    {
        player.Profile["ep"] = (int)Math.Min((long)player.Exp + exp, int.MaxValue);
        if (!IsHeld(player))
            Reach(player);
    }

    /// <summary>
    /// Holds back the levels that experience reaches until then. A reply whose gains the client grants itself a little
    /// later leaves out the wallet and the goods, and a level's rewards travel in those same whole records: granted at
    /// once, they would reach the client only with its next purchase, and granted together with the gains, they would
    /// be counted twice.
    /// </summary>
    public static void HoldUntil(Player player, DateTimeOffset until) => player.Row(Held).EndsAt = until;

    /// <summary>Reaches the levels held back, once the hold is over: with the first command after it.</summary>
    public static void Release(Player player)
    {
        if (player.Rows(Held).Find(player.Id) is not { } hold || IsHeld(player))
            return;
        player.Rows(Held).Remove(hold);
        Reach(player);
    }

    static bool IsHeld(Player player) => player.Rows(Held).Find(player.Id)?.EndsAt > player.World.Now;

    static void Reach(Player player)
    {
        var before = player.Level;
        SetExp(player, player.Exp);
        var reached = player.Level;
        if (reached <= before)
            return;

        player.Push(Messages.Lobby(WorldMapExtension.LevelUp), RecordKeys.Profile);
        for (var level = before + 1; level <= reached; level++)
        {
            // A level's rows may also show buildings that it unlocks.
            var rewards = player.Tables["level_up_def"].Where("level", level).Select(Amount.Of);
            player.Give(rewards.Where(reward => Holdings.CanHold(reward.GoodsId)));
            player.Raise(new LevelReached(level));
        }
    }
}
