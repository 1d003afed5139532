using System.Text;

namespace Engine.Services;

public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No whole answer arrived: a bad address, a refusal, a time-out or a body cut short.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>A request made through <see cref="Http"/>. A routine can wait for it; it ends on the main thread.</summary>
public sealed class HttpRequest : Operation
{
    Action<HttpRequest>? listeners;

    public HttpResult Result { get; private set; }

    /// <summary>The status code, or 0 when no answer arrived.</summary>
    public int Status { get; private set; }

    /// <summary>The answer's body, also that of an error status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Calls back when it has ended, well or badly; at once if it already has.</summary>
    public HttpRequest Then(Action<HttpRequest> listener)
    {
        if (IsDone)
            Log.Guard(listener, this);
        else
            listeners += listener;
        return this;
    }

    internal void End(int status, byte[] body, string? error)
    {
        (Status, Bytes, Error, Progress, IsDone) = (status, body, error, 1, true);
        Result = error is null ? HttpResult.Success : status == 0 ? HttpResult.ConnectionError : HttpResult.ProtocolError;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, this);
        listeners = null;
    }
}
