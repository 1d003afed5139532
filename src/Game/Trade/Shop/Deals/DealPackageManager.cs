namespace Game.Trade.Shop.Deals;

/// <summary>Keeps the sale of the deal packages for as long as the town is up, and ticks their countdowns once a second.</summary>
public sealed class DealPackageManager : Component
{
    static readonly Wait OneSecond = Wait.Seconds(1);

    /// <summary>The sub-tab of the VIP packages, counted from 1.</summary>
    public int vipTabId { get; init; } = 5;

    DealController? _dealController;

    public event Action? StartCompleted;

    DealController Deals => _dealController ??= DealController.Create();

    public static DealPackageManager? Find() =>
        Scenes.FindByTag(nameof(GameTags.DealPackageManager))?.Find<DealPackageManager>();

    public static Node Build() =>
        new Node(nameof(DealPackageManager)).Tagged(nameof(GameTags.DealPackageManager)).With(new DealPackageManager());

    public DealService GetServiceByPackageId(int packageId) => Deals.GetService(packageId);

    public DealService GetServiceByDealId(int id) => Deals.GetService(id);

    public bool ContainsByPackageId(int packageId) => Deals.ContainsKey(packageId);

    public Dictionary<int, DealService> GetServices() => Deals.GetServices();

    public DealService FindByProductId(string productId) =>
        Deals.GetServices().Values.FirstOrDefault(service => !service.Empty() && service.GetProductId() == productId)
        ?? throw new ArgumentException($"not found by productId:{productId}");

    /// <summary>Whether a VIP package is on sale that needs less VIP experience than the player has.</summary>
    public bool HasVipDealPackage(int vipExp)
    {
        foreach (var service in Deals.GetServices().Values)
        {
            if (service.IsCanPurchase() && service.GetTabId() == vipTabId && service.GetVipExpRequired() < vipExp)
                return true;
        }

        return false;
    }

    protected override void OnStart()
    {
        StartRoutine(Tick());
        StartCompleted?.Invoke();
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Deals.Update();
            yield return OneSecond;
        }
    }
}
