/*
 * Works out what the fish set as an exchange's super star adds to its points. GetBonusPercent
 * gives 0 unless every condition holds, and GetBonus turns that percent into a fraction.
 */
using Game.Data.Queries.Exchange;
using Game.User.Exchange;
using Game.User.Fish;

namespace Game.Trade.Exchange;

/// <summary>The share that the exchange's super star adds to every load, while it belongs to the current group.</summary>
public sealed class TradingExchangeBonusService(
    PlayerTradingExchangeSuperStarController stars, PlayerFishController fish, TradingExchangeScheduleController schedule,
    TradingExchangeHeroBonusController bonuses, TradingExchangeHeroScheduleController heroes)
{
    /// <summary>
    /// A percent of 15 becomes 0.15, ready to be multiplied by points.
    /// </summary>
    public float GetBonus(int exchangeId) => GetBonusPercent(exchangeId) / 100f;

    public float GetBonusPercent(int exchangeId)
    {
        // The star's id is read only once a record is known to exist, and the fish is looked up
        // only with a positive id that the player holds.
        if (!stars.Contains(exchangeId) || stars.GetHeroId(exchangeId) is var heroId && heroId <= 0 || !fish.Contains(heroId) ||
            !schedule.AnyActive())
            return 0;
        var hero = fish.GetFishDef(heroId);
        var group = schedule.FindSuperStarGroupId(exchangeId);
        return heroes.ContainsByGoodsId(group, hero.FishId) && bonuses.Find(hero.RankId, hero.Star) is { } bonus ? bonus.BonusPercent : 0;
    }
}
