using Game.Battle.Tower.Heroes;
using Game.Data.Tower;
using Game.Framework.Pools;

namespace Game.Battle.Tower.Enemies;

/// <summary>
/// The visitors on the stage: it lets them in onto their places, updates them, offers the oldest as the target, and
/// takes each one off once it is won over.
/// </summary>
public sealed class TowerEnemyManager : Component
{
    public enum EEnemyName
    {
        V902000001,
    }

    static readonly PerLaunch Counter = new(() => new int[1]);

    static int[] Counted => (int[])Counter.Value!;

    public Action<EnemyController, Vector3>? Death;
    public Action<EnemyController>? ReturnToPool;
    public Action? Arrived;

    public required PoolManager poolManager;
    public required TowerLayerController layerController;
    public required TowerPointManager pointManager;
    public required EnemyDummies enemyDummies;
    /// <summary>Where walking visitors stop: in front of the stage, each on its own row.</summary>
    public required Node endPoint;
    public int rows = 3;

    /// <summary>Visitors of one row wait one behind the other, this far apart.</summary>
    const float QueueGap = 70;

    readonly List<EnemyController> _entities = [];
    readonly List<EnemyController> updating = [];
    EnemyDispatcher? _enemyDispatcher;
    IEnemyFilterHandler? _filterController;
    int slot;

    public IReadOnlyList<EnemyController> Entities => _entities;

    public void DoAwake(TowerDataManager dataManager)
    {
        _enemyDispatcher = new EnemyDispatcher(dataManager.EnemyRoundsService, dataManager.EnemyController);
        _enemyDispatcher.Init();
        _filterController = new EnemyNoFilterController(_entities);
    }

    public void DoStart()
    {
        _enemyDispatcher!.Dispatch = Spawn;
        _enemyDispatcher.Done = () => _filterController!.Running = true;
    }

    public void DoUpdate()
    {
        if (_enemyDispatcher is null)
            return;
        _enemyDispatcher.Update(Time.Delta);
        _filterController?.Update(Time.Delta);
        updating.Clear();
        updating.AddRange(_entities);
        foreach (var enemy in updating)
            enemy.DoUpdate();
    }

    public bool Empty() => _filterController?.Empty() != false;

    /// <summary>The first target: with every visitor a target, the oldest on the stage.</summary>
    public EnemyController GetEntity() => _filterController!.GetEntities()[0];

    /// <summary>Shows the number of the shot at the visitor at once, unless other numbers wait their turn.</summary>
    public void UpdateState(HeroController hero, EnemyController enemy, IHeroDps dps, string pointName)
    {
        enemy.StartState = (target, state) =>
        {
            if (state != nameof(EnemyController.EState.Died) || !target.Active)
                return;
            var position = target.Node.Position;
            pointManager.Play(pointName, dps.GetDps(), position, sequence: true);
            OnDied(target, position);
        };
        pointManager.Play(pointName, dps.GetDps(), enemy.Node.Position, sequence: false);
    }

    public bool Active() => _enemyDispatcher is not null && _filterController is not null;

    void Spawn(TowerEnemyDef kind, TowerEnemyRoundsDef row)
    {
        var enemy = poolManager.Borrow(nameof(EEnemyName.V902000001)).Borrow().Node.Get<EnemyController>();
        enemy.Active = true;
        _entities.Add(enemy);
        enemy.EnemyName = (int)EEnemyName.V902000001;
        enemy.SortId = Counted[0];
        enemy.enemyData.hp = enemy.enemyData._maxHp = row.HpValue;
        enemy.enemyData.SpeedDelta = kind.SpeedValue;
        enemy.SideEffects!.Pools = poolManager;
        enemy.DoReset();
        enemy.ChangeSkin($"{kind.GoodsId}");
        layerController.Attach(TowerLayerController.ELayer.Enemy, enemy.Node);
        enemy.ChangeState(EnemyController.EState.Idle);
        enemy.StartState = null;
        enemy.EndState = null;
        enemy.Arrived = _ => Arrived?.Invoke();
        var place = enemyDummies.Get(slot + 1).Node.Position;
        enemy.endPoint = new Vector3(endPoint.Position.X + slot / rows * QueueGap, place.Y, place.Z);
        enemy.ChangeState(row.StateName, row.AnimaName, loop: true);
        enemy.SetFlip(row.Flip == -1 ? new Vector2(-1, 1) : Vector2.One);
        enemy.Node.Position = place;
        slot++;
        Counted[0]++;
    }

    // The position of the win is read before pooling moves the visitor away.
    void OnDied(EnemyController enemy, Vector3 position)
    {
        poolManager.ReturnToObjectPool(enemy.Node);
        enemy.Active = false;
        enemy.DoReset();
        _entities.Remove(enemy);
        _filterController?.Remove(enemy);
        ReturnToPool?.Invoke(enemy);
        Death?.Invoke(enemy, position);
    }
}
