/*
 * Reports on each Scan, true or false, whether some factory building has a production row in the
 * Wait state.
 */
using Game.User.Production;
using Game.User.Town;

namespace Game.Tasks.Monitors;

/// <summary>Says whether a factory holds products to collect.</summary>
public sealed class FactoryMonitor : IMonitor
{
    public event Action<MonitorFactory.EType, bool>? OnUpdate;

    public void Init()
    {
    }

    public void Scan()
    {
        var production = Player.Instance.Get<PlayerFactoryProduction>();
        // The building's key finds its production rows, while its goods id tells whether it is a
        // factory.
        var waiting = Player.Instance.Get<PlayerBuildingObject>().GetDict()
            .Any(pair => GoodsConverter.IsFactory(pair.Value.GoodsId)
                && production.AnyIn(pair.Key, row => row.Status == PlayerFactoryProduction.Wait));
        OnUpdate?.Invoke(MonitorFactory.EType.Factory, waiting);
    }
}
