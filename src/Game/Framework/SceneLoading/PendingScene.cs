namespace Game.Framework.SceneLoading;

/// <summary>The empty scene on the way to a town. It runs the action that came with the request for it.</summary>
public sealed class PendingScene : Component
{
    /// <summary>Replaces every scene by this one, and then runs the action.</summary>
    public static void Enter(Action action, bool overlay = false)
    {
        Dictionary<string, object> blackboard = new() { [Constants.DATA_0] = new ActionObject(action) };
        LoadingSceneManager.Instance.ChangeScene(EScene.PendingScene, SceneMode.Single, blackboard, overlay);
    }

    protected override void OnStart() => LoadingSceneManager.Instance.OnCompleted += OnCompleted;

    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnCompleted;

    [Scene(EScene.PendingScene)]
    static Node Build() => new Node("Pending").With(new PendingScene());

    void OnCompleted(EScene scene, Dictionary<string, object>? blackboard) =>
        (blackboard?.GetValueOrDefault(Constants.DATA_0) as ActionObject)?.Invoke();
}
