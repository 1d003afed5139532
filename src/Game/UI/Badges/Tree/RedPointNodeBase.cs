/*
 * Ties a badge's life to one tree node. DoAwake must name the node, OnStart then finds it and
 * subscribes, and OnDestroy unsubscribes.
 */
namespace Game.UI.Badges.Tree;

/// <summary>A badge in a scene. From its start on, it hears the notifications of one node of the tree.</summary>
public abstract class RedPointNodeBase : Component
{
    RedPointNode? connected;

    public Enum NodeEnum
    {
        get => field ?? throw new InvalidOperationException($"The badge on {Node.Path} names no node.");
        private set;
    }

    public RedPointNode RedPointNode => connected ?? throw new InvalidOperationException($"{Node.Path} is not connected yet.");

    public void SetNodeName(Enum e) => NodeEnum = e;

    protected abstract void DoStart();

    protected abstract void DoAwake();

    protected abstract void DoDispatch(object dataObject);

    protected sealed override void OnCreate() => DoAwake();

    protected sealed override void OnStart()
    {
        // Connecting comes first because DoStart may refresh, and SetNumCount needs the connected
        // node.
        ConnectNode();
        DoStart();
    }

    /// <summary>
    /// A badge destroyed before its start has no connection and nothing to remove.
    /// </summary>
    protected sealed override void OnDestroy() => connected?.OnUpdate -= DoDispatch;

    void ConnectNode()
    {
        // InitTree must have run by now, since Find throws on a tree that is not built.
        connected = Scenes.FindByTag(RedPointSystem.GameTag)?.Get<RedPointSystemBase>().Find(NodeEnum)
            ?? throw new InvalidOperationException($"No badge tree has a node for {NodeEnum.GetType().Name}.{NodeEnum}.");
        connected.OnUpdate += DoDispatch;
    }
}
