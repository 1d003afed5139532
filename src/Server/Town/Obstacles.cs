/*
 * Sells the removal of an obstacle group once per player: Clear checks the level, takes the price
 * and adds a row for the group, and that row is what HasCleared looks for.
 */
using Server.Tasks;

namespace Server.Town;

/// <summary>Clears groups of obstacles off the map for a price in goods.</summary>
static class Obstacles
{
    public static bool HasCleared(this Player player, int groupId) =>
        player.Rows(RecordKeys.ClearedObstacles).Find("v", groupId) is not null;

    [Command(WorldMapExtension.Code, WorldMapExtension.BuyObstacle)]
    static void Clear(Call call)
    {
        var (player, groupId) = (call.Player, call.Int("v"));
        if (player.Level < call.Tables["obstacle_def"].Get("group_id", groupId)["level"])
            throw Refusal.LevelTooLow;
        // Asked before the payment, so that a repeated request is not charged again.
        if (player.HasCleared(groupId))
            throw Refusal.AlreadyDone;

        player.Pay(Amount.Of(call.Tables["obstacle_store"].Get("group_id", groupId)));
        player.Rows(RecordKeys.ClearedObstacles).Add(new Row { ["nd"] = player.Id, ["v"] = groupId });
        player.Did(Deed.ClearObstacle);
        call.Reply.IntDict["v"] = groupId;
    }
}
