using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Collections;

namespace Engine.Drawing;

/// <summary>
/// What the packs find an entry by: the hash of the UTF-8 of the text that the entry was made from. It is held in four
/// longs: the image holds no code that takes a 128-bit integer by value, since how one is passed has changed between
/// versions of the runtime, so every lookup of a pack was left to the JIT. It is a class, so that the tables keyed by
/// it share the code and the runtime's descriptions of those keyed by any class; keyed by a struct, each brought
/// some twenty types of its own.
/// </summary>
sealed record TextKey(ulong First, ulong Second, ulong Third, ulong Fourth)
{
    public static int Length => SHA256.HashSizeInBytes;

    /// <summary>The hash that <see cref="Of"/> made it from.</summary>
    public void CopyTo(Span<byte> hash)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(hash, First);
        BinaryPrimitives.WriteUInt64LittleEndian(hash[8..], Second);
        BinaryPrimitives.WriteUInt64LittleEndian(hash[16..], Third);
        BinaryPrimitives.WriteUInt64LittleEndian(hash[24..], Fourth);
    }

    public static TextKey Of(ReadOnlySpan<byte> hash) =>
        new(BinaryPrimitives.ReadUInt64LittleEndian(hash), BinaryPrimitives.ReadUInt64LittleEndian(hash[8..]),
            BinaryPrimitives.ReadUInt64LittleEndian(hash[16..]), BinaryPrimitives.ReadUInt64LittleEndian(hash[24..]));

    /// <summary>The hash of the text's UTF-8. It is taken for each entry looked up, so it makes no garbage.</summary>
    public static void Hash(string text, Span<byte> hash)
    {
        var bytes = Buffers.Pool.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            SHA256.HashData(bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)), hash);
        }
        finally
        {
            Buffers.Pool.Return(bytes);
        }
    }
}
