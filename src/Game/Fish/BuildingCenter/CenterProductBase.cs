/*
 * Gives the product builders their shared steps: find the hero at work, apply the hero's skill to
 * a count or time, format the result and add a cell. Subclasses implement Create, which reads
 * their tables and passes finished texts to AddSlot. GetExtraValue and GetExtraTime both rest on
 * GetExtra and differ only in how they write the number.
 */
using Game.Data.Queries.Skills;
using Game.Fish.Skills;
using Game.Framework.Repositories;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>Lists what one kind of building makes, each count and time as the building's hero changes it.</summary>
public abstract class CenterProductBase
{
    protected const int GoodsSkill = (int)FishSkillController.ESkill.GoodsSkill;
    protected const int TimeSkill = (int)FishSkillController.ESkill.IncrOrDecrTimeSkill;

    /// <summary>
    /// Argument 0 is the plain count and argument 1 the changed one, which alone is coloured.
    /// </summary>
    const string ChangedFormat = "{0}=><color=#04ADC6>{1}</color>";
    const int PunCarDigit = 2;

    public required string AssetName { get; init; }
    public required SceneObjectsRepository Repository { get; init; }
    public required Node Content { get; init; }
    public required PlayerFishController FishController { get; init; }
    public required FishProductionSkillController ProductionSkillController { get; init; }
    public required PlayerBuildingController _playerBuildingController { get; init; }

    public abstract void Create(int id, int goodsId);

    /// <summary>A count or time of a product under the skill of the entry's hero; unchanged without a hero.</summary>
    public int GetExtra(int pk, int goodsId, int productGoodsId, int actualCount, int skillId)
    {
        // The leading digit of the goods id tells which record pk belongs to: 2 means a pun car,
        // anything else a placed building.
        var resident = goodsId / GoodsConverter.BaseGoodsNumber == PunCarDigit
            ? _playerBuildingController.GetPunCarDef(pk).ResidentId
            : _playerBuildingController.GetBuilding(pk).ResidentId;
        // Ids below 1 mean that nobody works there, so the fish lookup is skipped.
        if (resident < 1)
            return actualCount;
        var fish = FishController.GetFishDef(resident);
        return ProductionSkillController.GetExtra(fish.FishId, productGoodsId, fish.Star, actualCount, skillId);
    }

    public string GetExtraValue(int pk, int goodsId, int productGoodsId, int actualCount, int skillId)
    {
        var result = GetExtra(pk, goodsId, productGoodsId, actualCount, skillId);
        // A count of 10 that the skill raises to 12 reads 10=>12, with the 12 coloured; if it
        // stays 10, only 10 is shown.
        return result == actualCount ? $"{actualCount}" : string.Format(ChangedFormat, actualCount, result);
    }

    public string GetExtraTime(int pk, int goodsId, int productGoodsId, int actualCount, int skillId)
    {
        // Despite its name, actualCount holds seconds here. They are compared before formatting,
        // so even a change that the text may not show produces the arrow.
        var result = GetExtra(pk, goodsId, productGoodsId, actualCount, skillId);
        var time = TimeUtils.Instance;
        var text = time.ConvertToTimerHours(actualCount);
        return result == actualCount ? text : $"{text}=><color=#04ADC6>{time.ConvertToTimerHours(result)}</color>";
    }

    protected void AddSlot(int goodsId, string count, string timer)
    {
        var node = Repository.Clone(AssetName).Named($"{goodsId}");
        var model = new BuildingCenterProductViewModel();
        // The model is attached before its values are set, so they reach the cell through its
        // bindings.
        node.Get<BuildingCenterProductView>().Model = model;
        model.SetIcon(goodsId);
        model.SetCount(count);
        model.SetTimer(timer);
        node.SetParent(Content);
        node.Scale = Vector2.One;
    }
}
