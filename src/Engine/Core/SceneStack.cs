namespace Engine.Core;

/// <summary>The loaded scenes of an app, and the loads and unloads that wait for the next frame.</summary>
sealed class SceneStack
{
    readonly Queue<Action> requests = new();

    public List<Scene> Loaded { get; } = [];

    public Scene? Active { get; set; }

    /// <summary>After a scene is loaded or unloaded, before anything of the next frame runs.</summary>
    public event Action? Changed;

    public Operation<Scene> Load(string address, SceneMode mode)
    {
        var operation = new Operation<Scene>();
        requests.Enqueue(() => LoadNow(address, mode, operation));
        return operation;
    }

    public Operation<Scene> Unload(Scene scene)
    {
        var operation = new Operation<Scene>();
        requests.Enqueue(() =>
        {
            UnloadNow(scene);
            operation.Complete(scene);
        });
        return operation;
    }

    public void Step()
    {
        for (var count = requests.Count; count > 0; count--)
            requests.Dequeue()();
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0)
            UnloadNow(Loaded[^1]);
    }

    void LoadNow(string address, SceneMode mode, Operation<Scene> operation)
    {
        Node content;
        try
        {
            // Built before anything is unloaded, so that a failure leaves the present scenes standing.
            var build = Builders.Current.FindScene(address) ?? throw new KeyNotFoundException("There is no such scene.");
            content = build();
        }
        catch (Exception fault)
        {
            Log.Error($"The scene {address} could not be built: {fault.Message}", fault);
            operation.Fail(fault.Message);
            return;
        }

        if (mode == SceneMode.Single)
            UnloadAll();
        var scene = new Scene(address);
        Loaded.Add(scene);
        Active ??= scene;
        content.SetParent(scene.Root);
        Changed?.Invoke();
        App.Current.Lifecycle.RunStarts();
        Log.Info($"The scene {address} is loaded.");
        operation.Complete(scene);
    }

    void UnloadNow(Scene scene)
    {
        scene.Root.DestroyNow();
        Loaded.Remove(scene);
        if (Active == scene)
            Active = Loaded.FirstOrDefault();
        Changed?.Invoke();
    }
}
