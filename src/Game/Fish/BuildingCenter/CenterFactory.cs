using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.User.Fish;
using Game.User.Production;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>A factory's card: producing while anything is queued, and the time that its whole queue still takes.</summary>
public sealed class CenterFactory(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills,
    PlayerBuildingObject buildings, PlayerFactoryProduction productions) : CenterBaseFactory(card, fish, skills)
{
    /// <summary>The shown factory's record id; 0 for none.</summary>
    int _id;

    public override void Update()
    {
        if (_id > 0)
            SetTime((int)productions.GetTotalSeconds(_id));
    }

    public override void Update(int id, int goodsId, GoodsDef goodsDef)
    {
        Show(goodsId, goodsDef);
        var row = buildings.GetDef(id);
        var seconds = (int)productions.GetTotalSeconds(row.Id);
        SetTime(seconds);
        Status.Value = seconds > 0 ? ProductionStatus : IdleStatus;
        _id = row.Id;
    }

    public override void Clear() => _id = 0;
}
