using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Bench.Figures;

/// <summary>A loopback peer that commits each message to SQLite, as durably as our server does, and sends it back.</summary>
sealed class BareEcho : IDisposable
{
    readonly TcpClient client = new() { NoDelay = true };
    readonly byte[] message;
    readonly Thread peer;

    public BareEcho(string databaseFile, byte[] message)
    {
        this.message = message;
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
        using var database = new SqliteConnection($"Data Source={databaseFile};Pooling=False");
        database.Open();
        using var create = new SqliteCommand(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; CREATE TABLE messages (data BLOB)", database);
        create.ExecuteNonQuery();

        var received = new byte[message.Length];
        using var insert = new SqliteCommand("INSERT INTO messages VALUES ($data)", database);
        insert.Parameters.AddWithValue("$data", received);
        while (link.ReadAtLeast(received, received.Length, throwOnEndOfStream: false) == received.Length)
        {
            insert.ExecuteNonQuery();
            link.Write(received);
        }
    }
}
