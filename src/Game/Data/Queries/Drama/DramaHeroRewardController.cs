using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The rewards of story cards.</summary>
[Controller(EController.DramaHeroRewardController)]
public sealed class DramaHeroRewardController : DataController<DramaHeroRewardObject>
{
    /// <summary>Takes a card's reward group, not its hero.</summary>
    public List<DramaHeroRewardDef> GetByHeroGoodsId(int rewardGroupId) => Table.GetGroup(rewardGroupId);
}
