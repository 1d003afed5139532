namespace Engine.Controls;

/// <summary>Delivers pointer events; a widget can also pass one on to a node of its choice.</summary>
public static class PointerEvents
{
    /// <summary>The nearest node at or above this one with a running handler of the kind.</summary>
    public static Node? Receiver<THandler>(Node? node) where THandler : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is THandler && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Calls every running handler of the kind on exactly this node.</summary>
    public static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> call)
        where THandler : class
    {
        if (node is null)
            return;

        // By index, read again each time: a handler may add or remove components.
        for (var i = 0; i < node.ComponentSpan.Length; i++)
        {
            try
            {
                if (node.ComponentSpan[i] is THandler handler and Component { IsRunning: true })
                    call(handler, pointer);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, node);
            }
        }
    }
}
