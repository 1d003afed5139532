using Game.Data.Queries.Species;
using Game.User.Fish;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>So many of the player's kinds of fish are of the top rank.</summary>
public sealed class EliteCollector(Player player, SteamAchievementData data, FishDataController species)
    : SteamAchievementTaskBase(player, data)
{
    const int TopRank = 3;

    protected override bool IsReached()
    {
        var kinds = Player.GetController<PlayerFishController>().GetOwnerUniqueFishIds();
        var elite = kinds.Count(goodsId => species.GetByGoodsId(goodsId).RankId == TopRank);
        return elite > 0 && Meets(elite);
    }
}
