using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.Framework.Timers;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>A pun car's card: at work while its shift runs, counting down the shift.</summary>
public sealed class CenterPunCarFactory(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills, PlayerPunCarRecord punCars)
    : CenterBaseFactory(card, fish, skills)
{
    ITimerTrigger? _timerTrigger;

    public override void Update()
    {
        if (_timerTrigger is not null)
            SetTime((int)_timerTrigger.UpdateTime);
    }

    /// <summary>A pun car that is gone leaves the card as it was.</summary>
    public override void Update(int id, int goodsId, GoodsDef goodsDef)
    {
        if (!punCars.Contains(id))
            return;
        Show(goodsId, goodsDef);
        var row = punCars.GetDef(id);
        Status.Value = row.UpdateTime > 0 ? ProductionStatus : IdleStatus;
        _timerTrigger = row;
        if (!row.IsEmptyResident())
            SetTime(ProcessBonus((int)row.UpdateTime, 0, row.ResidentId, TimeSkill));
    }

    public override void Clear() => _timerTrigger = null;
}
