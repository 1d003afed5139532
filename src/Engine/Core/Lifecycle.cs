using Engine.Collections;

namespace Engine.Core;

/// <summary>Keeps the components that wait for a start, want updates or are to be destroyed, and runs those hooks.</summary>
sealed class Lifecycle
{
    // Which of the two hooks each class overrides, as the flags below: a table of pairs of truths brought some twenty types,
    // and a concurrent table another half dozen over the dictionary that the rest of the game shares.
    static readonly Dictionary<Type, int> Overrides = [];
    static readonly Lock OverridesGate = new();
    const int WantsUpdate = 1, WantsLateUpdate = 2;

    /// <summary>The most components whose room the list of those to start keeps once they have started.</summary>
    const int SmallBatch = 64;

    // The components as objects, in lists that the rest of the game shares: lists over the component's own class were a
    // family of some ten types.
    readonly List<object> toStart = [];
    readonly List<object> updating = [];
    readonly List<object> lateUpdating = [];
    readonly Queue<Component> doomedComponents = new();
    readonly Queue<Node> doomedNodes = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted && !component.IsQueuedToStart)
        {
            component.IsQueuedToStart = true;
            toStart.Add(component);
        }

        if (component.IsInUpdateLists)
            return;
        component.IsInUpdateLists = true;
        var wants = WantsOf(component);
        if ((wants & WantsUpdate) != 0)
            updating.Add(component);
        if ((wants & WantsLateUpdate) != 0)
            lateUpdating.Add(component);
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(Node node) => doomedNodes.Enqueue(node);

    public void RunStarts()
    {
        while (toStart.Count > 0)
        {
            List<object> batch = [.. toStart];
            toStart.Clear();
            batch.StableSortBy(static component => ((Component)component).StartOrder);
            foreach (Component component in batch)
            {
                component.IsQueuedToStart = false;
                if (!component.IsRunning || component.Node.IsDoomed)
                    continue;
                component.HasStarted = true;
                component.Run(Hook.Start);
            }
        }

        // A scene's build starts a thousand components at once; the list would keep that room for the rest of the launch.
        if (toStart.Capacity > SmallBatch)
            toStart.Capacity = 0;
    }

    public void RunUpdates() => RunAll(updating, Hook.Update);

    public void RunLateUpdates() => RunAll(lateUpdating, Hook.LateUpdate);

    public void RunDestructions()
    {
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
                component.Node.RemoveNow(component);
            while (doomedNodes.TryDequeue(out var node))
                node.DestroyNow();
        }
    }

    static void RunAll(List<object> components, Hook hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Component { IsRunning: true, HasStarted: true } component)
                component.Run(hook);
        }

        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (!((Component)components[i]).IsDestroyed)
                components[kept++] = components[i];
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    static int WantsOf(Component component)
    {
        var type = component.GetType();
        lock (OverridesGate)
        {
            if (!Overrides.TryGetValue(type, out var wants))
                Overrides[type] = wants = component.OwnHooks();
            return wants;
        }
    }
}
