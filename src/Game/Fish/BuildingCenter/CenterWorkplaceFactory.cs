using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.Framework.Timers;
using Game.User.Fish;
using Game.User.Records;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>
/// The card of a placed building or pun car that counts down by itself: at work while its row has time left, and
/// following that time.
/// </summary>
public abstract class CenterWorkplaceFactory<TRow>(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills, PlayerRecord<TRow> rows)
    : CenterBaseFactory(card, fish, skills)
    where TRow : WorkplaceRow, new()
{
    ITimerTrigger? _timerTrigger;

    public override void Update()
    {
        if (_timerTrigger is not null)
            SetTime((int)_timerTrigger.UpdateTime);
    }

    /// <summary>A row that is gone leaves the card as it was.</summary>
    public override void Update(int id, int goodsId, GoodsDef goodsDef)
    {
        if (!rows.Contains(id))
            return;
        Show(goodsId, goodsDef);
        var row = rows.GetDef(id);
        Status.Value = row.UpdateTime > 0 ? ProductionStatus : IdleStatus;
        _timerTrigger = row;
        if (!row.IsEmptyResident())
            SetTime(ProcessBonus((int)row.UpdateTime, 0, row.ResidentId, TimeSkill));
    }

    public override void Clear() => _timerTrigger = null;
}
