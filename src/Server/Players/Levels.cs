namespace Server.Players;

/// <summary>The player's experience, and the level that follows from it.</summary>
static class Levels
{
    const string Bands = "def_user_level_def";

    public static int FirstExpOf(TableSet tables, int level) => tables[Bands].Get("level_id", level)["min_value"];

    public static void SetExp(Player player, int exp)
    {
        player.Profile["ep"] = exp;
        player.Profile["lv"] = player.Tables[Bands].LastOrDefault(band => band["min_value"] <= exp)?["level_id"] ?? 1;
    }

    /// <summary>Adds experience. Each level passed grants its rewards, and the client celebrates the last.</summary>
    public static void Gain(Player player, int exp)
    {
        var before = player.Level;
        SetExp(player, (int)Math.Min((long)player.Exp + exp, int.MaxValue));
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
