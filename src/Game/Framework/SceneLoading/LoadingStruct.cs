using Game.Framework.EventBus;

namespace Game.Framework.SceneLoading;

/// <summary>One request for a scene, with what is handed over once it has loaded.</summary>
/// <remarks>
/// A class, so that the queue, the callbacks and the queries over requests share the code of other classes'; a plain one,
/// since nothing compares, copies or prints requests, and a record brought a dozen methods more.
/// </remarks>
public sealed class LoadingStruct(EScene currentScene, SceneMode sceneMode)
{
    public EScene CurrentScene { get; } = currentScene;
    public SceneMode SceneMode { get; } = sceneMode;
    public Dictionary<string, object>? Blackboard { get; init; }
    public Action? ActionCallback { get; init; }
    public Func<IEvent>? FunCallback { get; init; }
    public ProtoCmd? Cmd { get; init; }
    public Action<float>? OnProgress { get; init; }
}
