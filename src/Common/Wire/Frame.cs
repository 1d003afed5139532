using System.Buffers.Binary;
using Google.Protobuf;

namespace Common.Wire;

/// <summary>A server-to-client frame: a big-endian length that counts its own four bytes, then one envelope.</summary>
public static class Frame
{
    /// <summary>The size of the header, behind which the envelope begins.</summary>
    public const int BuffOffset = 4;

    /// <summary>Far above the largest login reply; a longer frame means that the stream is out of step.</summary>
    public const int MaxLength = 16 * 1024 * 1024;

    public static byte[] Write(ProtoCmd cmd)
    {
        var frame = new byte[BuffOffset + cmd.CalculateSize()];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length);
        cmd.WriteTo(frame.AsSpan(BuffOffset));
        return frame;
    }

    /// <exception cref="InvalidDataException">No frame can have the length that the header gives.</exception>
    public static int BodyLength(ReadOnlySpan<byte> header)
    {
        var length = BinaryPrimitives.ReadInt32BigEndian(header);
        return length is >= BuffOffset and <= MaxLength
            ? length - BuffOffset
            : throw new InvalidDataException($"Impossible frame length {length}.");
    }
}
