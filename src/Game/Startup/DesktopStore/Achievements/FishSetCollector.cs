using Game.User.Fish;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has every fish of a set, whose goods ids stand in place of the thresholds.</summary>
public sealed class FishSetCollector(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached() => RequiredCount.All(Has);

    bool Has(int goodsId)
    {
        var has = Player.GetController<PlayerFishController>().HasEither(goodsId);
        Log.Info($"goodsId: {goodsId}, has: {has}");
        return has;
    }
}
