using Game.Data.Skills;

namespace Game.Data.Queries.Trains;

/// <summary>The skill descriptions of the train's hero panel. No skill works on a train, so the panel shows none.</summary>
[Service(EManager.TrainDealHero)]
public sealed class TrainDealHeroService : IDataManager, IFishSkillDesc
{
    public void Init(FileManager fileManager)
    {
    }

    public string GetDesc(int goodsId, int star) => "";
}
