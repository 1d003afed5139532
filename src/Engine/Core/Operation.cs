namespace Engine.Core;

/// <summary>Work that ends in a later frame. A routine can wait for it. It is used on the main thread only.</summary>
public abstract class Operation
{
    public bool IsDone { get; protected set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Why it failed, or none.</summary>
    public string? Error { get; protected set; }

    public bool Succeeded => IsDone && Error is null;
}

/// <summary>An operation that code which does not know the type of its result can end.</summary>
interface IUntypedEnd
{
    /// <summary>Ends it with this result: false, and nothing ends, for one that is not of its type.</summary>
    bool TryComplete(object result);

    void Fail(string error);
}

/// <summary>An <see cref="Operation"/> with a result.</summary>
public sealed class Operation<T> : Operation, IUntypedEnd
{
    /// <summary>
    /// One delegate for all of them, which calls them in the order they came: a list of them brought some ten types for
    /// each kind of result.
    /// </summary>
    Action<Operation<T>>? listeners;

    public T? Result { get; private set; }

    /// <summary>Calls back when it has ended, well or badly; at once if it already has.</summary>
    public Operation<T> Then(Action<Operation<T>> listener)
    {
        if (IsDone)
            Log.Guard(listener, this);
        else
            listeners += listener;
        return this;
    }

    public void Complete(T result)
    {
        Result = result;
        Progress = 1;
        End();
    }

    bool IUntypedEnd.TryComplete(object result)
    {
        if (result is not T typed)
            return false;
        Complete(typed);
        return true;
    }

    public void Fail(string error)
    {
        Error = error;
        End();
    }

    void End()
    {
        IsDone = true;
        if (listeners is null)
            return;
        var each = listeners.GetInvocationList();
        listeners = null;
        foreach (var listener in each)
            Log.Guard((Action<Operation<T>>)listener, this);
    }
}
