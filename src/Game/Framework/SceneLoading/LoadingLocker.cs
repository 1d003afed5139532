using Game.Framework.Content;
using Game.Framework.EventBus;

namespace Game.Framework.SceneLoading;

/// <summary>Loads scenes one after another, in the order they were asked for, and delivers their payloads.</summary>
public sealed class LoadingLocker
{
    public Action<EScene, Dictionary<string, object>?>? onCompleted;
    public Action<EScene, ProtoCmd>? onCompletedCmd;
    public Action? onCompletedAll;

    /// <summary>Given the request and the reason. The queue then waits for <see cref="Retry"/> or <see cref="Skip"/>.</summary>
    public Action<LoadingStruct, string>? onFailed;

    // The requests in order, each a LoadingStruct; the one being loaded stays at the head until it has been delivered.
    // A queue holds one or two requests at a time, and a list of plain objects is a collection the runtime has already.
    readonly List<object> queue = [];

    public bool Running => queue.Count > 0;

    /// <summary>Whether the request would only repeat one that is on its way.</summary>
    public bool Repeats(EScene scene, SceneMode mode)
    {
        if (mode != SceneMode.Additive)
            return Running && ((LoadingStruct)queue[^1]).CurrentScene == scene;
        foreach (LoadingStruct request in queue)
        {
            if (request.CurrentScene == scene)
                return true;
        }

        return false;
    }

    public void Add(LoadingStruct request)
    {
        queue.Add(request);
        if (queue.Count == 1)
            LoadNext();
    }

    public void Clear()
    {
        queue.Clear();
        onCompleted = null;
        onCompletedCmd = null;
        onCompletedAll = null;
        onFailed = null;
    }

    public void Retry() => LoadNext();

    /// <summary>Gives up the request at the head; its payload is never delivered.</summary>
    public void Skip() => MoveOn();

    void MoveOn()
    {
        // The scene that has just loaded may have restarted the game, which clears the queue.
        if (queue.Count == 0)
            return;
        queue.RemoveAt(0);
        if (Running)
            LoadNext();
        else
            onCompletedAll?.Invoke();
    }

    void LoadNext()
    {
        var request = (LoadingStruct)queue[0];
        ContentBridge.Instance.LoadSceneAsync(
            request.CurrentScene.ToString(),
            request.SceneMode,
            progress => request.OnProgress?.Invoke(progress),
            onCompleted: _ => Finish(request),
            onFailed: reason => onFailed?.Invoke(request, reason));
    }

    void Finish(LoadingStruct request)
    {
        if (Running)
            Log.Guard(() => Deliver(request));
        MoveOn();
    }

    void Deliver(LoadingStruct request)
    {
        onCompleted?.Invoke(request.CurrentScene, request.Blackboard);
        if (request.Cmd is { } command)
            onCompletedCmd?.Invoke(request.CurrentScene, command);
        if (request.FunCallback is { } buildEvent)
            Notification.Instance.GetDispatcher().DispatchEvent(buildEvent());
        request.ActionCallback?.Invoke();
    }
}
