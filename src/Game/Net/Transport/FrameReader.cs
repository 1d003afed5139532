using System.Net.Sockets;

namespace Game.Net.Transport;

/// <summary>Cuts the server's stream into message bodies. Its reads block, so it belongs on the receiving thread.</summary>
sealed class FrameReader(Stream stream, LinkSettings settings)
{
    /// <summary>The next message body. Frames without one are skipped.</summary>
    /// <exception cref="IOException">The link was closed or reset.</exception>
    /// <exception cref="InvalidDataException">The stream is out of step.</exception>
    public byte[] Read()
    {
        // The header is read onto the stack. An array of it was pinned for as long as the read waited, which at rest is
        // nearly always: the compaction that ends the launch could not move it, and the youngest generation's room
        // before it, some 0.1 to 0.3 MB, stayed resident with it.
        Span<byte> header = stackalloc byte[Frame.BuffOffset];
        int length;
        do
        {
            Fill(header);
            length = Frame.BodyLength(header);
        }
        while (length == 0);

        var body = new byte[length];
        Fill(body);
        return body;
    }

    void Fill(Span<byte> rest)
    {
        while (!rest.IsEmpty)
        {
            try
            {
                rest = rest[stream.ReadAtLeast(rest[..Math.Min(rest.Length, settings.packSize)], 1)..];
            }
            catch (IOException error) when (IsTransient(error))
            {
                Thread.Sleep(settings.sleepIntervalMilliseconds);
            }
        }
    }

    static bool IsTransient(IOException error) => error.InnerException is SocketException
    {
        SocketErrorCode: SocketError.WouldBlock or SocketError.IOPending or SocketError.NoBufferSpaceAvailable,
    };
}
