using Engine.Binding;
using Game.Data.Catalogue;
using Game.Data.Queries.Skills;
using Game.User.Fish;
using Game.User.Production;
using Game.User.Town;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;

namespace Game.Fish.BuildingCenter;

/// <summary>The card of the selected factory or pun car: its model, name, state and countdown.</summary>
public sealed class BuildingCenterFactoryViewModel : ViewModel
{
    public enum EMode
    {
        PunCar = 0,
        Factory = 1,
        Building = 2,
    }

    public delegate void SelectDelegate(int id, int goodsId, EBuildType kind);

    const int FactoryCategory = 100;
    const int TreasureChestPrefix = 10001;
    const int PrefixDivisor = 10000;

    readonly Dictionary<EMode, CenterBaseFactory> _dict;
    readonly GoodsDefObject goodsTable;
    EMode _mode;

    public BuildingCenterFactoryViewModel(
        PlayerFishController fish, FishProductionSkillController skills, GoodsDefObject goodsTable,
        PlayerFactoryProduction productions, PlayerBuildingObject buildings, PlayerPunCarRecord punCars,
        string productionStatus, string idleStatus)
    {
        (this.goodsTable, ProductionStatus, IdleStatus) = (goodsTable, productionStatus, idleStatus);
        _dict = new()
        {
            [EMode.Building] = new CenterBuildingFactory(this, fish, skills, buildings),
            [EMode.Factory] = new CenterFactory(this, fish, skills, buildings, productions),
            [EMode.PunCar] = new CenterPunCarFactory(this, fish, skills, punCars),
        };
    }

    /// <summary>The goods id of the building whose model is shown.</summary>
    public Bindable<int> Attach { get; } = new(0, Notify.OnEveryWrite);

    /// <summary>Empties the model holder.</summary>
    public Bindable<bool> Detach { get; } = new(false, Notify.OnEveryWrite);

    public Bindable<string> Timer { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Status { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> BuildingName { get; } = new("", Notify.OnEveryWrite);

    public string ProductionStatus { get; }
    public string IdleStatus { get; }

    /// <summary>The record id of the entry shown last.</summary>
    public int BuildingId { get; private set; }

    public int BuildingGoodsId { get; private set; }

    /// <summary>Raised once the card shows a newly selected entry.</summary>
    public SelectDelegate? OnSelect { get; set; }

    /// <summary>A selection from the list; the card's own handler runs first.</summary>
    public SelectDelegate? OnUpdate { get; set; }

    /// <summary>A treasure chest is passed over: the card and the selection stay as they were.</summary>
    public void DoUpdate(int id, int goodsId, EBuildType kind)
    {
        if (goodsId / PrefixDivisor == TreasureChestPrefix)
            return;
        var goodsDef = goodsTable.GetByGoodsId(goodsId);
        _mode = GetCenterBase(goodsId, kind);
        _dict[_mode].Update(id, goodsId, goodsDef);
        OnSelect?.Invoke(id, goodsId, kind);
        (BuildingId, BuildingGoodsId) = (id, goodsId);
    }

    public void UpdateTime() => _dict[_mode].Update();

    public void Clear()
    {
        _dict[_mode].Clear();
        BuildingName.Value = Timer.Value = Status.Value = "";
        Detach.Value = true;
    }

    public EMode GetCenterBase(int goodsId, EBuildType kind) => kind switch
    {
        EBuildType.PunCar => EMode.PunCar,
        EBuildType.Building => GoodsConverter.ConvertToCategoryId(goodsId) == FactoryCategory ? EMode.Factory : EMode.Building,
        _ => throw new ArgumentException($"no card for {kind}", nameof(goodsId)),
    };

    public void DoPick(int id, int goodsId, EBuildType kind) => OnUpdate?.Invoke(id, goodsId, kind);

    public void Destroy() => OnUpdate -= DoUpdate;

    protected override void OnInitialize()
    {
        Clear();
        OnUpdate += DoUpdate;
    }
}
