/*
 * Answers questions about a fish by its goods id, taking the species from its own table and the
 * battle values from the hero tables. OnInit fetches those other tables and the level factor, so
 * it has to run before the attack, critical strike and guild reward queries.
 */
using Common.Formulas;
using Game.Battle.Tables;
using Game.Data.Species;
using Game.User.Town;

namespace Game.Data.Queries.Species;

/// <summary>Joins a fish's species with its hero row: its attack, critical strike and price.</summary>
[Controller(EController.FishController)]
public sealed class FishDataController : DataController<FishDefObject>
{
    const int BaseAtk = 0x140000;

    CompassHeroObject heroes = null!;
    CompassHeroStarObject stars = null!;
    GuildFishCompletedRewardObject guildRewards = null!;
    float levelFactor;

    public FishDef GetByGoodsId(int goodsId) => Table.GetById(goodsId);

    public bool ContainsKey(int goodsId) => Table.ContainsKey(goodsId);

    public List<GuildFishCompletedRewardDef> GetGuildFishRewards(int goodsId) => guildRewards.GetById(goodsId);

    /// <summary>
    /// Works out a base attack from the hero's DpsValue and the level, then applies the rank and
    /// star factor and the decoration power. The added 1 turns a show point of 0 into a power of 1.
    /// </summary>
    public float GetAtk(int goodsId, int level, int star, int rank, PlayerDecoBonusService playerDecoBonusService)
    {
        var baseAtk = FishFormulas.BaseAttack(heroes.GetByGoodsId(goodsId).DpsValue, level, levelFactor);
        var factor = stars.GetFactor(rank, star);
        var decoPower = playerDecoBonusService.FindFishShowPoint() + 1;
        Log.Info($"goodsId:{goodsId}, baseAtk:{baseAtk}, rank:{rank}, star:{star}, decoPower:{decoPower}");
        return FishFormulas.Attack(baseAtk, factor, decoPower);
    }

    /// <summary>The same for every fish; the player's display attack is scaled to it.</summary>
    public int GetBaseAtk(int goodsId) => BaseAtk;

    /// <summary>
    /// A PerPercent of 25 gives 0.25; the float divisor keeps the fraction.
    /// </summary>
    public float GetCriticalStrike(int goodsId) => heroes.GetByGoodsId(goodsId).PerPercent / 100f;

    public float GetBlast(int goodsId) => heroes.GetByGoodsId(goodsId).PerValue / 100f;

    public int GetJewelId(int goodsId) => heroes.GetByGoodsId(goodsId).GroupId;

    /// <summary>
    /// The cost comes from the species row, not from the hero row.
    /// </summary>
    public int GetPriceByExp(int exp, int rank, int goodsId) => FishFormulas.Price(GetByGoodsId(goodsId).CostValue, exp, rank);

    protected override void OnInit(FileManager fileManager)
    {
        heroes = fileManager.Get<CompassHeroObject>();
        stars = fileManager.Get<CompassHeroStarObject>();
        guildRewards = fileManager.Get<GuildFishCompletedRewardObject>();
        levelFactor = fileManager.LevelFactor;
    }
}
