using Game.Framework.BackKey;

namespace Game.Net.Dispatch;

/// <summary>
/// The base of every scene controller. It takes the commands that it has handlers for and handles one a frame, in the
/// order of arrival. A controller that overrides <see cref="OnUpdate"/> or <see cref="OnDestroy"/> must call the base.
/// </summary>
public abstract class ExtensionBase : Component, IExtension
{
    readonly HashSet<string> extensions = [];
    readonly Dictionary<(string Extension, string Action), Action<ProtoCmd>?> handlers = [];
    readonly List<ProtoCmd> pending = [];
    bool secondStarted;

    /// <summary>Whether the back key closes this controller's scene.</summary>
    public bool enableEscape { get; set; } = true;

    /// <summary>The controller's own scene, or <see cref="EScene.None"/>.</summary>
    public abstract EScene GetScene();

    /// <summary>Whether the back key closes this controller's scene.</summary>
    public bool TakesBackKey => enableEscape && GetScene() != EScene.None;

    public virtual bool CanExecute(string extension) => extensions.Contains(extension);

    /// <summary>A command equal to one that is still pending merges with it.</summary>
    public virtual void OnReceiveMessage(ProtoCmd cmd)
    {
        if (handlers.ContainsKey((cmd.Extension, cmd.Action)) && !pending.Contains(cmd))
            pending.Add(cmd);
    }

    /// <param name="handler">None when the command only needs its common parts applied and its observers told.</param>
    public void AddActionListener(string extension, string action, Action<ProtoCmd>? handler)
    {
        if (!handlers.TryAdd((extension, action), handler))
            throw new ArgumentException($"{GetType().Name} already has a handler for {extension}_{action}.");
        extensions.Add(extension);
    }

    public void SecondStart()
    {
        if (secondStarted)
            return;
        secondStarted = true;
        DoSecondStart();
    }

    /// <summary>The place to call <see cref="AddActionListener"/>.</summary>
    protected virtual void InitExtension()
    {
    }

    protected abstract void DoStart();

    protected virtual void DoSecondStart()
    {
    }

    protected virtual void EscapeAction() => LoadingSceneManager.Instance.UnloadScene(GetScene());

    protected sealed override void OnStart()
    {
        InitExtension();
        CustomExtension.RegisterHandler(this, OnReceiveMessage);
        DoStart();
        SecondStart();
        if (TakesBackKey)
            CustomEscapeManager.Existing?.Register(Node, EscapeAction, purge: true);
    }

    protected override void OnUpdate()
    {
        if (pending.Count == 0)
            return;

        // Taken off first, so that a handler that throws is logged once and the next command still has its turn.
        var cmd = pending[0];
        pending.RemoveAt(0);
        handlers[(cmd.Extension, cmd.Action)]?.Invoke(cmd);
        ExtensionProxy.Dispatch(cmd);
    }

    protected override void OnDestroy()
    {
        CustomEscapeManager.Existing?.Unregister(Node);
        if (ExtensionManager.Exists)
            CustomExtension.UnRegisterHandler(this, OnReceiveMessage);
    }
}
