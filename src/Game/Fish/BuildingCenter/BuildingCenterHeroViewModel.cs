using Engine.Binding;
using Game.Data.Skills;
using Game.User.Fish;
using Game.User.Town;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;

namespace Game.Fish.BuildingCenter;

/// <summary>The hero who works in the selected building, and what the hero's skill does there.</summary>
public sealed class BuildingCenterHeroViewModel(
    PlayerFishRecord fishRecord, PlayerBuildingObject buildings, PlayerPunCarRecord punCars, FishProductionSkillDesc skillDesc)
    : ViewModel
{
    /// <summary>The hero's skill text.</summary>
    public Bindable<string> Info { get; } = new("");

    /// <summary>Whether a hero is shown; only a change is told.</summary>
    public Bindable<bool> Visible { get; } = new(false);

    /// <summary>Takes the goods id of the hero to be taken off.</summary>
    public Action<int>? OnRemove { get; set; }

    public Action? OnOpenSettingPanel { get; set; }
    public Action<PlayerFishRecordDef>? OnUpdateFish { get; set; }
    public Action? OnClear { get; set; }

    public void OnSelect(int buildId, EBuildType kind)
    {
        if (Empty(kind, buildId))
            return;
        var resident = kind switch
        {
            EBuildType.PunCar => punCars.GetDef(buildId).ResidentId,
            EBuildType.Building => buildings.GetDef(buildId).ResidentId,
            _ => throw new ArgumentException("not found", "type"),
        };
        if (resident >= 1)
            Equip(resident, true);
        else
            UnEquip(false);
    }

    public void Equip(int fishPk, bool visible)
    {
        var fish = fishRecord.GetDef(fishPk);
        OnUpdateFish?.Invoke(fish);
        DoUpdateDesc(fish.FishId, fish.Star);
        Visible.Value = visible;
    }

    public void UnEquip(bool visible)
    {
        OnClear?.Invoke();
        Visible.Value = visible;
    }

    public void DoUpdateDesc(int goodsId, int star) => Info.Value = skillDesc.GetDesc(goodsId, star);

    /// <summary>Whether the entry is gone from its record, as after it was sold.</summary>
    public bool Empty(EBuildType kind, int buildId) =>
        (kind == EBuildType.PunCar && !punCars.Contains(buildId)) || (kind == EBuildType.Building && !buildings.Contains(buildId));
}
