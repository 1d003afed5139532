using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Collections;
using Engine.Drawing;
using Microsoft.Win32.SafeHandles;

namespace Engine.Figures;

/// <summary>
/// The rigs of every SVG of the content, taken apart when the program is built, so that a launch reads no figure's XML.
/// A rig is found by the hash of its figure's text, wherever the text comes from, so a changed or downloaded figure that
/// the pack does not hold is taken apart as before. Only the index is kept in memory: each rig is read from the open
/// file when it is asked for, and one whose entry does not begin with its key (a file written over in place) is taken
/// apart from its text.
/// </summary>
public sealed class RigPack
{
    /// <summary>Names the layout of the entries, and of the layers' texts that the rigs of this build make.</summary>
    const string Heading = "tidehaven rigs 4";

    readonly PackIndex index = new(1);

    readonly SafeFileHandle? file;

    RigPack()
    {
    }

    RigPack(string path)
    {
        using (var reader = new BinaryReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read), Encoding.UTF8))
        {
            if (reader.ReadString() != Heading)
                return;

            var count = reader.ReadInt32();
            // Room for what its count says, but for no more entries than the file can hold.
            index = new PackIndex(Math.Clamp(count, 1, (int)Math.Min(int.MaxValue, reader.BaseStream.Length / EntryHeading)));
            Span<byte> hash = stackalloc byte[KeyLength];
            for (var entry = 0; entry < count; entry++)
            {
                reader.BaseStream.ReadExactly(hash);
                var length = reader.ReadInt32();
                index.Add(hash, reader.BaseStream.Position, length);
                reader.BaseStream.Seek(length, SeekOrigin.Current);
            }

            if (reader.BaseStream.Position > reader.BaseStream.Length)
                throw new EndOfStreamException($"{path} ends inside its last rig.");
        }

        file = File.OpenHandle(path);
    }

    /// <summary>Holds nothing: every figure is taken apart from its text.</summary>
    public static RigPack None { get; } = new();

    static RigPack current = None;

    /// <summary>How many rigs it holds.</summary>
    public int Count => index.Count;

    /// <summary>What kept the pack from being read, if anything did.</summary>
    public string? Problem { get; private init; }

    static int KeyLength => TextKey.Length;

    /// <summary>What an entry holds before its rig: its key and the rig's length.</summary>
    static int EntryHeading => KeyLength + sizeof(int);

    /// <summary>Rigs are looked up in this pack from now on, on any thread.</summary>
    public static void Use(RigPack pack) => current = pack;

    public static RigPack Open(string file)
    {
        try
        {
            return new RigPack(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return new RigPack { Problem = fault.Message };
        }
    }

    public override string ToString() => Problem is null
        ? $"{Count} figures were taken apart when the game was built."
        : $"The figures taken apart when the game was built cannot be read, so each is taken apart from its text: {Problem}";

    /// <summary>Takes apart every SVG under the folder that is a figure, and writes their rigs into the file.</summary>
    public static int Write(string contentFolder, string file)
    {
        var rigs = new Dictionary<TextKey, (byte[] Key, byte[] Rig)>();
        foreach (var path in Directory.EnumerateFiles(contentFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(path));
            var key = new byte[KeyLength];
            TextKey.Hash(text, key);
            try
            {
                using var stored = new MemoryStream();
                using (var writer = new BinaryWriter(stored, Encoding.UTF8, leaveOpen: true))
                    new Rig(text).Write(writer);
                rigs.TryAdd(TextKey.Of(key), (key, stored.ToArray()));
            }
            catch (Exception fault) when (fault is FormatException or System.Xml.XmlException or ArgumentException
                or InvalidOperationException)
            {
                // The game takes it apart again, and says what is wrong with it.
            }
        }

        // Written beside it and then put in its place, so that a game that has the pack open goes on reading the old one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var written = $"{file}.{Environment.ProcessId}.new";
        try
        {
            using (var writer = new BinaryWriter(File.Create(written), Encoding.UTF8))
            {
                writer.Write(Heading);
                writer.Write(rigs.Count);
                foreach (var (key, rig) in rigs.Values)
                {
                    writer.Write(key);
                    writer.Write(rig.Length);
                    writer.Write(rig);
                }
            }
            File.Move(written, file, overwrite: true);
        }
        finally
        {
            // Left only by a write that failed.
            File.Delete(written);
        }

        return rigs.Count;
    }

    /// <summary>The rig of this text, from the pack in use; null when it holds none.</summary>
    internal static Rig? Find(string svg)
    {
        Span<byte> hash = stackalloc byte[KeyLength];
        TextKey.Hash(svg, hash);
        return Find(TextKey.Of(hash));
    }

    /// <summary>The rig of the text whose UTF-8 has this key; null when the pack in use holds none.</summary>
    internal static Rig? Find(TextKey key) => current.Lookup(key);

    /// <summary>What the pack finds the rig of a text's UTF-8 by.</summary>
    internal static TextKey KeyOf(ReadOnlySpan<byte> utf8)
    {
        Span<byte> hash = stackalloc byte[KeyLength];
        SHA256.HashData(utf8, hash);
        return TextKey.Of(hash);
    }

    Rig? Lookup(TextKey key)
    {
        Span<byte> hash = stackalloc byte[KeyLength];
        key.CopyTo(hash);
        if (index.Count == 0 || index.Find(hash) is not (>= 0 and var entry))
            return null;

        // The key and the length stand before the rig.
        var length = index.LengthOf(entry);
        var buffer = Buffers.Pool.Rent(EntryHeading + length);
        try
        {
            var read = buffer.AsSpan(0, EntryHeading + length);
            if (RandomAccess.Read(file!, read, index.OffsetOf(entry) - EntryHeading) != read.Length
                || !read[..KeyLength].SequenceEqual(hash) || BinaryPrimitives.ReadInt32LittleEndian(read[KeyLength..]) != length)
                return null;
            return Rig.Read(read[EntryHeading..], file!, index.OffsetOf(entry));
        }
        catch (FormatException)
        {
            // Damaged since it was written: the text still says what the rig is.
            return null;
        }
        finally
        {
            Buffers.Pool.Return(buffer);
        }
    }
}

/// <summary>Reads what a <see cref="BinaryWriter"/> wrote of a rig, straight from its bytes.</summary>
ref struct StoredReader(ReadOnlySpan<byte> bytes)
{
    readonly int length = bytes.Length;
    ReadOnlySpan<byte> left = bytes;

    public readonly bool AtEnd => left.IsEmpty;

    /// <summary>How many bytes have been read.</summary>
    public readonly int Read => length - left.Length;

    /// <summary>A text as <see cref="Write"/> wrote it: its length in UTF-8, or -1 for none, and its bytes.</summary>
    public static void Write(BinaryWriter writer, string? text)
    {
        if (text is null)
        {
            writer.Write(-1);
            return;
        }
        var utf8 = Encoding.UTF8.GetBytes(text);
        writer.Write(utf8.Length);
        writer.Write(utf8);
    }

    public int Number() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>A count of items that follow, each at least a byte long.</summary>
    public int Count()
    {
        var count = Number();
        return count >= 0 && count <= left.Length ? count : throw new FormatException($"A stored rig cannot hold {count} items.");
    }

    public bool Flag() => Take(1)[0] != 0;

    public Vector2 Vector() => new(Single(), Single());

    public string? Text()
    {
        var length = Number();
        return length == -1 ? null : Encoding.UTF8.GetString(Take(length));
    }

    /// <summary>Bytes after their length.</summary>
    public ReadOnlySpan<byte> Bytes() => Take(Number());

    float Single() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    ReadOnlySpan<byte> Take(int length)
    {
        if (length < 0 || length > left.Length)
            throw new FormatException("A stored rig ends too soon.");
        var taken = left[..length];
        left = left[length..];
        return taken;
    }
}
