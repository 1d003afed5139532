using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine.Collections;

namespace Engine.Content;

/// <summary>
/// A text kept small while it is only wanted again now and then: its length in UTF-8, then its UTF-8 deflated, by the
/// compressor that the bundles are downloaded in, where a second kind of compression read a library, code and tables
/// of its own. A town keeps no text so: its figures' layers read theirs from the pack of rigs.
/// </summary>
static class PackedText
{
    /// <summary>
    /// The second level packs the content's SVGs to a third of their UTF-8 in about the time that the first takes to
    /// pack them to 0.43 of it; higher levels take longer for little less.
    /// </summary>
    static readonly ZLibCompressionOptions Packing = new() { CompressionLevel = 2 };

    public static byte[] Pack(string text)
    {
        var bytes = Buffers.Pool.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            using var packed = new MemoryStream(sizeof(int) + length / 2);
            Span<byte> heading = stackalloc byte[sizeof(int)];
            BinaryPrimitives.WriteInt32LittleEndian(heading, length);
            packed.Write(heading);
            using (var deflate = new DeflateStream(packed, Packing, leaveOpen: true))
                deflate.Write(bytes, 0, length);
            return packed.ToArray();
        }
        finally
        {
            Buffers.Pool.Return(bytes);
        }
    }

    /// <summary>False where the packed bytes do not unpack to exactly the length that they begin with.</summary>
    public static bool TryUnpack(byte[] packed, out string text)
    {
        text = "";
        if (packed.Length < sizeof(int) || BinaryPrimitives.ReadInt32LittleEndian(packed) is not (>= 0 and var length))
            return false;
        var bytes = Buffers.Pool.Rent(length);
        try
        {
            using var deflate = new DeflateStream(
                new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int), writable: false), CompressionMode.Decompress);
            deflate.ReadExactly(bytes, 0, length);
            if (deflate.ReadByte() >= 0)
                return false;
            text = Encoding.UTF8.GetString(bytes, 0, length);
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            return false;
        }
        finally
        {
            Buffers.Pool.Return(bytes);
        }
    }
}
