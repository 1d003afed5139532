using System.Net.Sockets;

namespace Game.Net.Transport;

/// <summary>Cuts the server's stream into message bodies. Its reads block, so it belongs on the receiving thread.</summary>
sealed class FrameReader(Stream stream, LinkSettings settings)
{
    readonly byte[] header = new byte[Frame.BuffOffset];

    /// <summary>The next message body. Frames without one are skipped.</summary>
    /// <exception cref="IOException">The link was closed or reset.</exception>
    /// <exception cref="InvalidDataException">The stream is out of step.</exception>
    public byte[] Read()
    {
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
