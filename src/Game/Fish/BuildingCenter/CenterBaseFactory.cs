using Engine.Binding;
using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.Fish.Skills;
using Game.User.Fish;

namespace Game.Fish.BuildingCenter;

/// <summary>How the card shows one kind of building: what it reads on selection, and what its countdown follows.</summary>
public abstract class CenterBaseFactory(BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills)
{
    protected const int TimeSkill = (int)FishSkillController.ESkill.IncrOrDecrTimeSkill;

    public string ProductionStatus => card.ProductionStatus;
    public string IdleStatus => card.IdleStatus;
    public Bindable<int> Attach => card.Attach;
    public Bindable<bool> Detach => card.Detach;
    public Bindable<string> Timer => card.Timer;
    public Bindable<string> Status => card.Status;
    public Bindable<string> BuildingName => card.BuildingName;
    protected PlayerFishController FishController => fish;
    protected FishProductionSkillController ProductionSkillController => skills;

    /// <summary>Every frame.</summary>
    public abstract void Update();

    /// <summary>On selection.</summary>
    public abstract void Update(int id, int goodsId, GoodsDef goodsDef);

    public abstract void Clear();

    public void SetTime(int seconds) => Timer.Value = TimeUtils.Instance.ConvertToTimerHours(Math.Max(seconds, 0));

    /// <summary>A count or time as the resident's skill at its star makes it; unchanged without such a skill.</summary>
    public int ProcessBonus(int actualCount, int productGoodsId, int residentId, int skillId)
    {
        var resident = fish.GetFishDef(residentId);
        return skills.GetExtra(resident.FishId, productGoodsId, resident.Star, actualCount, skillId);
    }

    /// <summary>Empties the model holder and places the selected building's model, with its name.</summary>
    protected void Show(int goodsId, GoodsDef goodsDef)
    {
        Detach.Value = true;
        Attach.Value = goodsId;
        BuildingName.Value = goodsDef.StrName;
    }
}
