using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Server.Storage;

namespace Bench.Figures;

/// <summary>
/// A loopback peer that commits each message to SQLite, as durably as our server does and with as many pages as it
/// writes for a request, and sends it back.
/// </summary>
sealed class BareEcho : IDisposable
{
    /// <summary>SQLite's, as the server's store has it.</summary>
    public const int PageSize = 4096;

    readonly TcpClient client = new() { NoDelay = true };
    readonly byte[] message;
    readonly byte[] pages;
    readonly Thread peer;

    /// <param name="pages">How many pages of the store each commit is to write.</param>
    public BareEcho(string databaseFile, byte[] message, int pages = 1)
    {
        this.message = message;

        // A row this long takes the table's page and the rest of the pages in overflow.
        this.pages = new byte[Math.Max(pages - 1, 0) * PageSize];
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        client.Connect((IPEndPoint)listener.LocalEndpoint);
        var accepted = listener.AcceptSocket();
        peer = new Thread(() => Serve(accepted, databaseFile));
        peer.Start();
    }

    public void Ask()
    {
        client.GetStream().Write(message);
        client.GetStream().ReadExactly(message);
    }

    public void Dispose()
    {
        client.Dispose();
        peer.Join();
    }

    void Serve(Socket socket, string databaseFile)
    {
        socket.NoDelay = true;
        using var link = new NetworkStream(socket, ownsSocket: true);
        using var database = StoreFile.Open(databaseFile);
        database.Run(
            $"PRAGMA page_size = {PageSize}; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; "
            + "CREATE TABLE messages (data BLOB, pages BLOB)");
        using var checkpoints = new Checkpoints(databaseFile, NullLogger.Instance);

        var received = new byte[message.Length];
        using var insert = database.Prepare("INSERT INTO messages VALUES (?1, ?2)");
        while (link.ReadAtLeast(received, received.Length, throwOnEndOfStream: false) == received.Length)
        {
            insert.Bind(1, received);
            insert.Bind(2, pages);
            insert.Step();
            insert.Reset();
            link.Write(received);
        }
    }
}
