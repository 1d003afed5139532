using Game.Data.Products;
using Game.Data.Queries.Products;
using Game.User.Profile;
using Game.User.Shop;

namespace Game.Trade.Shop.Deals;

/// <summary>
/// Whether one deal package is on sale for the player and for how long: by its dates, by the account's age or by the days
/// since the player got a hero, and while purchases are left. Every answer reads the records afresh.
/// </summary>
public sealed class DealService(
    PlayerInfo _playerInfo,
    DealPackageDef _dealPackageDef,
    PlayerDealController _playerDealController,
    StoreProductObject _productObject,
    DealPackageScheduleController _packageScheduleController,
    DealPackageHeroScheduleController _packageHeroScheduleController,
    PlayerDealPackageHeroLogController _dealPackageHeroLogController)
{
    public const int Forever = 0;
    public const int Daily = 1;

    /// <summary>Tells the seconds left of the sale, once a second while it can be bought.</summary>
    public event Action<double>? OnRenamingSeconds;

    int Id => _dealPackageDef.Id;

    public int GetId() => Id;

    public bool IsActive() => _packageScheduleController.HasSchedule(Id)
        ? _packageScheduleController.Active(Id, _playerInfo.CreatedDays)
        : _dealPackageDef.DisplaySchedule.IsActive();

    public bool IsScheduleActive() =>
        _packageScheduleController.HasSchedule(Id) && _packageScheduleController.Active(Id, _playerInfo.CreatedDays);

    public bool IsHeroScheduleActive(int createDays) =>
        _packageHeroScheduleController.HasSchedule(Id) && _packageHeroScheduleController.Active(Id, createDays);

    public bool IsHeroScheduleByPackageId(int packageId) => _packageHeroScheduleController.ContainsByPackageId(packageId);

    public bool IsCanPurchase() => _dealPackageDef.DisplaySchedule.IsActive() && CanBuy();

    public bool CanBuy() => _dealPackageDef.PurchaseCount - GetCount() > 0;

    public int GetCount() => _playerDealController.GetCount(Id);

    public int GetPurchaseCount() => _dealPackageDef.PurchaseCount;

    public string GetPurchaseAmountString() => $"{_dealPackageDef.PurchaseCount - GetCount()}/{_dealPackageDef.PurchaseCount}";

    /// <summary>
    /// The seconds left of the window that is open now: of the account's age, of the hero's days, or of the dates. A
    /// package whose days are covered by no open window has none left.
    /// </summary>
    public int GetRenamingSeconds()
    {
        if (_packageScheduleController.HasSchedule(Id))
            return (int)_packageScheduleController.GetRemainingSeconds(Id, _playerInfo.CreatedDays);
        if (_packageHeroScheduleController.HasSchedule(Id))
        {
            var hero = _packageHeroScheduleController.Get(Id).GoodsId;
            return _dealPackageHeroLogController.ContainsByGoodsId(hero)
                ? (int)_packageHeroScheduleController.GetRemainingSeconds(Id, _dealPackageHeroLogController.GetCreateDays(hero))
                : 0;
        }
        return (int)Math.Max(0, _dealPackageDef.DisplaySchedule.GetEndSeconds());
    }

    public string GetProductId() => _productObject.GetById(_dealPackageDef.ProductId).ProductId;

    public bool Empty() => !_productObject.ContainsById(_dealPackageDef.ProductId);

    public int GetLocale() => _dealPackageDef.Locale;

    public int GetSlotType() => _dealPackageDef.SlotType;

    public int GetTabId() => _dealPackageDef.TabId;

    public int GetVipExpRequired() => _dealPackageDef.VipExp;

    public int GetDeposit() => _dealPackageDef.Price;

    public string GetName() => _dealPackageDef.Name;

    public string GetBanner() => _dealPackageDef.Banner;

    public bool IsShowCountdown() => _dealPackageDef.ShowDate;

    public int GetPriorityId() => _dealPackageDef.PriorityId;

    public int GetPriorityType() => _dealPackageDef.PriorityType;

    public bool IsForever() => _dealPackageDef.Type == Forever;

    public Dictionary<int, DealPackageHeroScheduleDef> GetHeroScheduleDict() => _packageHeroScheduleController.Dict;

    public void Update()
    {
        if (IsCanPurchase())
            OnRenamingSeconds?.Invoke(GetRenamingSeconds());
    }
}
