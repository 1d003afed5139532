namespace Game.Data.Queries;

/// <summary>Holds every class marked with <see cref="ServiceAttribute"/>.</summary>
public sealed class DataManager(FileManager fileManager)
{
    readonly Registry<EManager, IDataManager> services = new(service => service.Init(fileManager), (_, fault) => fileManager.Tell(fault));

    /// <summary>Enters every service; each is made and started when it is first asked for.</summary>
    public void Init() => services.EnterAll();

    /// <summary>Starts every service that has not started, in order.</summary>
    internal void StartAll() => services.StartAll();

    public T GetManager<T>(EManager key) => (T)services[key];

    public T GetManager<T>() where T : IDataManager => services.Get<T>();

    /// <summary>The key of each service, in the order in which they start.</summary>
    public enum EManager
    {
        ExhibitionManager = 0,
        GoodsService = 1,
        EventScheduleService = 2,
        TrainDealHero = 3,
        DialogScriptService = 4,
        NewArenaScheduleService = 5,
        RacingGameService = 6,
        TradingExchangeService = 7,
        BattlePassService = 8,
        GashaService = 9,
        PickHeroUpService = 10,
        FloatingRestaurantService = 11,
    }
}
