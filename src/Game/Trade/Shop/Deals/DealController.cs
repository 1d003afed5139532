using Game.Data.Products;
using Game.Data.Queries.Products;
using Game.User.Profile;
using Game.User.Shop;

namespace Game.Trade.Shop.Deals;

/// <summary>The sale of every deal package, by package id.</summary>
public sealed class DealController
{
    readonly Dictionary<int, DealService> _services = [];

    public DealController(
        PlayerInfo playerInfo,
        StoreProductObject productObject,
        DealPackageController packages,
        DealPackageScheduleController schedules,
        DealPackageHeroScheduleController heroSchedules,
        PlayerDealController purchases,
        PlayerDealPackageHeroLogController heroLog)
    {
        for (var index = 0; index < packages.Count; index++)
        {
            var package = packages.At(index);
            _services[package.Id] = new(playerInfo, package, purchases, productObject, schedules, heroSchedules, heroLog);
        }
    }

    /// <summary>With the player's own records and the game's tables.</summary>
    public static DealController Create()
    {
        var files = FileManager.Instance;
        return new(
            Player.Instance.GetPlayerInfo(),
            files.Get<StoreProductObject>(),
            files.GetDataController<DealPackageController>(),
            files.GetDataController<DealPackageScheduleController>(),
            files.GetDataController<DealPackageHeroScheduleController>(),
            Player.Instance.GetController<PlayerDealController>(),
            Player.Instance.GetController<PlayerDealPackageHeroLogController>());
    }

    public DealService GetService(int id) =>
        _services.TryGetValue(id, out var service) ? service : throw new ArgumentException($"No deal package {id}");

    public bool ContainsKey(int id) => _services.ContainsKey(id);

    public Dictionary<int, DealService> GetServices() => _services;

    public void Update()
    {
        foreach (var service in _services.Values)
            service.Update();
    }
}
