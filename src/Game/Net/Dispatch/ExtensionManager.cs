namespace Game.Net.Dispatch;

/// <summary>
/// Offers each received command to every controller that takes its extension. A command that nobody takes waits, so a
/// reply that beats its scene's load is not lost.
/// </summary>
public sealed class ExtensionManager : SingletonAbstract<ExtensionManager>
{
    public delegate void HandlerDelegate(ProtoCmd cmd);

    const int MostWaiting = 200;

    // In the order of registration, which is the order of delivery. There are a few dozen, so a list is quick enough.
    readonly List<Registration> registrations = [];
    readonly List<ProtoCmd> commands = [];
    readonly List<ProtoCmd> arrived = [];

    /// <summary>Runs after every delivery, so that badges can follow.</summary>
    public Action? OnUpdateRedPoint { get; set; }

    public ExtensionSceneLocker SceneLocker { get; } = new();

    public void AddProtoCmd(ProtoCmd cmd)
    {
        // For some commands no taker ever comes.
        if (commands.Count >= MostWaiting && commands.FindIndex(waiting => !HasTaker(waiting)) is var oldest and >= 0)
        {
            Log.Warning("Dropped a command that nobody took.");
            commands.RemoveAt(oldest);
        }
        arrived.Add(cmd);
    }

    public void Register(IExtension controller, HandlerDelegate handler)
    {
        var at = IndexOf(controller);
        if (at < 0)
        {
            at = registrations.Count;
            registrations.Add(new Registration(controller));
        }
        registrations[at].Handlers += handler;
    }

    public void UnRegister(IExtension controller, HandlerDelegate handler)
    {
        var at = IndexOf(controller);
        if (at < 0)
            return;
        var registration = registrations[at];
        registration.Handlers -= handler;
        if (registration.Handlers is null)
            registrations.RemoveAt(at);
    }

    /// <summary>
    /// The wallet, profile, guild and goods that the commands carry go to the player in the first frame that sees them,
    /// in the order in which they came. Applied when a controller handles a command, they would be as late as its slowest
    /// taker: a guild window hidden under the guild's aquarium took a harvest's wallet with it and put it back, older
    /// than the food bought since, when it showed again. Replies that the simulator makes together are all made before.
    /// </summary>
    public void Update()
    {
        // By number: news of the wallet may make another reply at once.
        for (var i = 0; i < arrived.Count; i++)
        {
            if (CurrentPlayer.Exists && CurrentPlayer.Instance.IsMe())
                Log.Guard(Player.Instance.UpdateInfo, arrived[i]);
            commands.Add(arrived[i]);
        }
        arrived.Clear();

        for (var i = 0; i < commands.Count && !SceneLocker.IsLock();)
        {
            var cmd = commands[i];
            if (!HasTaker(cmd))
            {
                i++;
                continue;
            }
            // Taken off first: a listener that throws must not meet the same command every frame.
            commands.RemoveAt(i);
            Deliver(cmd);
        }
    }

    public override void DoClear()
    {
        registrations.Clear();
        commands.Clear();
        arrived.Clear();
    }

    int IndexOf(IExtension controller)
    {
        for (var i = 0; i < registrations.Count; i++)
        {
            if (registrations[i].Controller == controller)
                return i;
        }
        return -1;
    }

    bool HasTaker(ProtoCmd cmd)
    {
        for (var i = 0; i < registrations.Count; i++)
        {
            if (registrations[i].Controller.CanExecute(cmd.Extension))
                return true;
        }
        return false;
    }

    // The command has left the list already, so a fault in one taker or in the badge hook must not cost the others it.
    // The takers are those of the moment it is delivered: a handler that registers or leaves changes the next delivery.
    void Deliver(ProtoCmd cmd)
    {
        HandlerDelegate? takers = null;
        for (var i = 0; i < registrations.Count; i++)
        {
            if (registrations[i].Controller.CanExecute(cmd.Extension))
                takers += registrations[i].Handlers;
        }
        foreach (var taker in Delegate.EnumerateInvocationList(takers))
        {
            Log.Guard(taker.Invoke, cmd);
            Log.Guard(OnUpdateRedPoint);
        }
    }

    // A controller's handlers are one delegate, in the order they were added: a list of them brought a family of types
    // over the delegate's type.
    sealed class Registration(IExtension controller)
    {
        public IExtension Controller { get; } = controller;
        public HandlerDelegate? Handlers { get; set; }
    }
}
