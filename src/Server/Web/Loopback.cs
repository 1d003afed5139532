using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Server.Web;

/// <summary>
/// Kestrel's sockets, whose bound end point writes itself out as text of its own. Kestrel writes the end point that it
/// has bound into its list of addresses as the server starts, and the class library's writer of an IPv4 address is
/// generic over its kind of character in a way that the image's compiler cannot build: the JIT compiled it at each
/// launch, and its working memory, some 2 MB (31 slabs of 64 kB) for that one method, stayed in the C library's heaps for
/// the town's first seconds.
/// </summary>
sealed class Loopback(IConnectionListenerFactory sockets) : IConnectionListenerFactory
{
    /// <summary><see cref="IPAddress.Loopback"/>, written out.</summary>
    public const string Text = "127.0.0.1";

    /// <summary>
    /// The port that the sockets last bound on loopback, or 0. The server takes its address from it, and not by reading
    /// back the address that Kestrel lists, as the class library's reader of addresses searches the text with routines
    /// that the JIT compiles, in the launch's busiest moment.
    /// </summary>
    public int Port { get; private set; }

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        // The sockets bind at once; a binding that had to wait would be waited for on the pool.
        var binding = sockets.BindAsync(endpoint, cancellationToken);
        return binding.IsCompletedSuccessfully
            ? ValueTask.FromResult<IConnectionListener>(new Listener(this, binding.Result))
            : new(binding.AsTask().ContinueWith(bound => (IConnectionListener)new Listener(this, bound.GetAwaiter().GetResult()),
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));
    }

    sealed class Listener : IConnectionListener
    {
        readonly IConnectionListener sockets;

        public Listener(Loopback factory, IConnectionListener sockets)
        {
            this.sockets = sockets;
            if (sockets.EndPoint is IPEndPoint { Address: var address } bound && address.Equals(IPAddress.Loopback))
            {
                EndPoint = new Bound(bound.Port);
                factory.Port = bound.Port;
            }
            else
                EndPoint = sockets.EndPoint;
        }

        public EndPoint EndPoint { get; }

        public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            sockets.AcceptAsync(cancellationToken);

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => sockets.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => sockets.DisposeAsync();
    }

    /// <summary>Loopback and a port.</summary>
    sealed class Bound(int port) : IPEndPoint(IPAddress.Loopback, port)
    {
        public override string ToString() => Text + ":" + Port.ToString(CultureInfo.InvariantCulture);
    }
}
