using Game.Framework.EventBus;

namespace Game.Framework.SceneLoading;

/// <summary>One request for a scene, with what is handed over once it has loaded.</summary>
public readonly record struct LoadingStruct(EScene CurrentScene, SceneMode SceneMode)
{
    public Dictionary<string, object>? Blackboard { get; init; }
    public Action? ActionCallback { get; init; }
    public Func<IEvent>? FunCallback { get; init; }
    public ProtoCmd? Cmd { get; init; }
    public Action<float>? OnProgress { get; init; }
}
