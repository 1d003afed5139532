using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.Framework.Timers;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>
/// The card of a placed building that is no factory: it follows the building's own countdown, as a pun car's card follows
/// the shift.
/// </summary>
public sealed class CenterBuildingFactory(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills, PlayerBuildingObject buildings)
    : CenterBaseFactory(card, fish, skills)
{
    ITimerTrigger? _timerTrigger;

    public override void Update()
    {
        if (_timerTrigger is not null)
            SetTime((int)_timerTrigger.UpdateTime);
    }

    public override void Update(int id, int goodsId, GoodsDef goodsDef)
    {
        Show(goodsId, goodsDef);
        var row = buildings.GetDef(id);
        Status.Value = row.UpdateTime > 0 ? ProductionStatus : IdleStatus;
        _timerTrigger = row;
        if (!row.IsEmptyResident())
            SetTime(ProcessBonus((int)row.UpdateTime, 0, row.ResidentId, TimeSkill));
    }

    public override void Clear() => _timerTrigger = null;
}
