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
        var waiting = Player.Instance.Get<PlayerBuildingObject>().GetDict()
            .Where(pair => GoodsConverter.IsFactory(pair.Value.GoodsId) && production.ContainsKey(pair.Key))
            .Any(pair => production.GetDefs(pair.Key).Values.Any(row => row.Status == PlayerFactoryProduction.Wait));
        OnUpdate?.Invoke(MonitorFactory.EType.Factory, waiting);
    }
}
