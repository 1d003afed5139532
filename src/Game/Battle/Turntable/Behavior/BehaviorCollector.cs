namespace Game.Battle.Turntable.Behavior;

/// <summary>The battle's models that the heroes' conditions read, one of each kind.</summary>
public sealed class BehaviorCollector
{
    public enum EType
    {
        BossModel,
        EnvModel,
        PlayerModel,
    }

    readonly Dictionary<EType, BehaviorModelBase> models = [];

    public void Register(EType type, BehaviorModelBase model) => models.Add(type, model);

    public T Get<T>(EType type)
        where T : BehaviorModelBase => (T)models[type];
}
