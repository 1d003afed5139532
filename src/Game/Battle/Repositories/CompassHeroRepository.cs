using Game.Battle.Tables;

namespace Game.Battle.Repositories;

/// <summary>Gives the battles the values of their heroes.</summary>
public sealed class CompassHeroRepository
{
    readonly CompassHeroObject heroes = FileManager.Instance.Get<CompassHeroObject>();

    public CompassHeroDef GetByGoodsId(int goodsId) => heroes.GetByGoodsId(goodsId);
}
