using Engine.Binding;
using Game.Data.Buildings;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>Which of the player's factories and pun cars the building center lists, tab by tab.</summary>
public sealed class BuildingCenterSelectorViewModel : ViewModel
{
    public enum EBuildType
    {
        Building = 0,
        PunCar = 1,

        /// <summary>A train: its hero is chosen at the station, never here.</summary>
        TrainDeal = 2,
    }

    public delegate void CreateDelegate(int id, int goodsId, EBuildType kind, bool stayIn);

    const int OutsideTab = 0;
    const int InsideTab = 1;
    const int PunCarDigit = 2;

    readonly PlayerBuildingObject _playerBuildingObject;
    readonly PlayerPunCarRecord _punCarRecord;
    readonly BuildObject _buildObject;

    public BuildingCenterSelectorViewModel(PlayerBuildingObject buildings, PlayerPunCarRecord punCars, BuildObject buildTable)
    {
        (_playerBuildingObject, _punCarRecord, _buildObject) = (buildings, punCars, buildTable);
        OnChangeTag = OnFilter;
    }

    /// <summary>The three-digit goods categories that may be listed.</summary>
    public int[] IncludeCategory { get; set; } = [];

    /// <summary>Takes record id, goods id, kind and whether a hero works there, for each entry listed.</summary>
    public CreateDelegate? OnCreate { get; set; }

    /// <summary>The first entry of a pass, to be selected.</summary>
    public CreateDelegate? OnPick { get; set; }

    /// <summary>An entry's hero came or went.</summary>
    public CreateDelegate? OnUpdate { get; set; }

    public Action? OnClear { get; set; }
    public Action<int>? OnChangeTag { get; set; }

    public void OnFilter(int index)
    {
        OnClear?.Invoke();
        switch (index)
        {
            case OutsideTab:
                FilterOutside();
                break;
            case InsideTab:
                FilterInside();
                break;
        }
    }

    public void FilterOutside() => Pass(inside: false);

    public void FilterInside() => Pass(inside: true);

    public bool IsIncludeCategory(int goodsId) => IncludeCategory.Contains(GoodsConverter.ConvertToCategoryId(goodsId));

    public void DoUpdate(int id, int goodsId, bool stayIn) =>
        OnUpdate?.Invoke(id, goodsId, IsPunCar(goodsId) ? EBuildType.PunCar : EBuildType.Building, stayIn);

    static bool IsPunCar(int goodsId) => goodsId / GoodsConverter.BaseGoodsNumber == PunCarDigit;

    /// <summary>Pun cars first, then placed buildings, each by record id. An entry that stands both ways is inside.</summary>
    void Pass(bool inside)
    {
        var first = true;
        void List(WorkplaceRow row, EBuildType kind, string record)
        {
            if (!IsIncludeCategory(row.GoodsId))
                return;
            if (inside)
                Log.Info($"{record}::FilterInside {row.GoodsId}");
            if (_buildObject.GetByGoodsId(row.GoodsId).IsInside() != inside)
                return;
            var stayIn = !row.IsEmptyResident();
            OnCreate?.Invoke(row.Id, row.GoodsId, kind, stayIn);
            if (first)
                OnPick?.Invoke(row.Id, row.GoodsId, kind, stayIn);
            first = false;
        }

        foreach (var punCar in _punCarRecord.GetDict().Values)
            List(punCar, EBuildType.PunCar, "_punCarRecord");
        foreach (var building in _playerBuildingObject.GetDict().Values)
            List(building, EBuildType.Building, "_playerBuildingObject");
    }
}
