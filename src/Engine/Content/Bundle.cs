using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Engine.Content;

/// <summary>
/// The files of one zip archive, read from the archive as it came (the cache's file, which is never written over in
/// place), and a file is unpacked each time it is read, on any thread: each is read about once, by whatever is made from
/// it. Only where each file lies is kept: the archive's own entries, with their names twice over, took some 0.3 MB for
/// the content of a town, and a dictionary of the names as strings still some 0.1 MB.
/// </summary>
sealed class Bundle : IAssetSource
{
    const uint EndSignature = 0x06054b50;
    const uint EntrySignature = 0x02014b50;
    const uint LocalSignature = 0x04034b50;
    const int EndLength = 22;
    const int EntryLength = 46;
    const int LocalLength = 30;
    const ushort Stored = 0;
    const ushort Deflated = 8;

    /// <summary>The bit of a file's unpacked length that says it is deflated: no length that is read comes near it.</summary>
    const uint DeflatedBit = 1u << 31;

    readonly Stream archive;

    /// <summary>The files' names in UTF-8, one after another in the order of their bytes, which is how they are searched.</summary>
    readonly byte[] names;

    /// <summary>Where each name of <see cref="names"/> ends.</summary>
    readonly int[] ends;

    /// <summary>
    /// Three numbers for each file, in the order of the names, in four bytes each as the archive's directory has them:
    /// where its header begins, how many bytes it takes packed, and unpacked with <see cref="DeflatedBit"/>.
    /// </summary>
    readonly uint[] places;

    /// <exception cref="InvalidDataException">It is no zip archive, or a name in it leads out of the content.</exception>
    public Bundle(byte[] archive)
        : this(new MemoryStream(archive, writable: false))
    {
    }

    /// <summary>Reads from the stream, which it then owns, for as long as the bundle lives.</summary>
    /// <exception cref="InvalidDataException">It is no zip archive, or a name in it leads out of the content.</exception>
    public Bundle(Stream archive)
    {
        this.archive = archive;
        var (count, start, length) = FindDirectory();
        var directory = new byte[length];
        archive.Position = start;
        ReadAll(directory);

        // Each name is written again as it reads, so that a name and a path that decode alike are found alike.
        var listed = new byte[count][];
        var read = new uint[count * 3];
        var at = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = directory.AsSpan(at);
            if (entry.Length < EntryLength || BinaryPrimitives.ReadUInt32LittleEndian(entry) != EntrySignature)
                throw new InvalidDataException("The zip archive's directory is damaged.");
            var flags = BinaryPrimitives.ReadUInt16LittleEndian(entry[8..]);
            var method = BinaryPrimitives.ReadUInt16LittleEndian(entry[10..]);
            var packed = BinaryPrimitives.ReadUInt32LittleEndian(entry[20..]);
            var unpacked = BinaryPrimitives.ReadUInt32LittleEndian(entry[24..]);
            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(entry[28..]);
            var skipped = BinaryPrimitives.ReadUInt16LittleEndian(entry[30..]) + BinaryPrimitives.ReadUInt16LittleEndian(entry[32..]);
            var header = BinaryPrimitives.ReadUInt32LittleEndian(entry[42..]);
            if (entry.Length < EntryLength + nameLength + skipped)
                throw new InvalidDataException("The zip archive's directory is damaged.");
            var name = Encoding.UTF8.GetString(entry.Slice(EntryLength, nameLength));
            at += EntryLength + nameLength + skipped;

            if (name.StartsWith('/') || name.Split('/', '\\').Contains(".."))
                throw new InvalidDataException($"The bundle entry {name} leads out of the content.");
            if ((flags & 1) != 0 || method is not (Stored or Deflated))
                throw new InvalidDataException($"The bundle entry {name} is encrypted or packed in a way that is not read.");
            if (packed == uint.MaxValue || unpacked == uint.MaxValue || header == uint.MaxValue || unpacked > Array.MaxLength)
                throw new InvalidDataException($"The bundle entry {name} is too large.");
            if (header + (long)packed > start)
                throw new InvalidDataException($"The bundle entry {name} lies outside the archive.");
            listed[i] = Encoding.UTF8.GetBytes(name);
            (read[i * 3], read[i * 3 + 1], read[i * 3 + 2]) = (header, packed, unpacked | (method == Deflated ? DeflatedBit : 0));
        }

        // Of two entries with one name, the later one is read, as it would be found last in the directory.
        var order = new int[count];
        for (var i = 0; i < count; i++)
            order[i] = i;
        Array.Sort(order, (a, b) => listed[a].AsSpan().SequenceCompareTo(listed[b]) is var by and not 0 ? by : a.CompareTo(b));
        var kept = new List<int>(count);
        foreach (var i in order)
        {
            if (kept.Count > 0 && listed[kept[^1]].AsSpan().SequenceEqual(listed[i]))
                kept[^1] = i;
            else
                kept.Add(i);
        }

        var total = 0;
        foreach (var i in kept)
            total += listed[i].Length;
        (names, ends, places) = (new byte[total], new int[kept.Count], new uint[kept.Count * 3]);
        var end = 0;
        for (var k = 0; k < kept.Count; k++)
        {
            var i = kept[k];
            listed[i].CopyTo(names, end);
            ends[k] = end += listed[i].Length;
            read.AsSpan(i * 3, 3).CopyTo(places.AsSpan(k * 3));
        }
    }

    public bool Contains(string path) => Find(path) >= 0;

    public byte[] Read(string path)
    {
        var k = Find(path);
        if (k < 0)
            throw new KeyNotFoundException($"The bundle has no file {path}.");
        var (header, packed, length, deflated) = (places[k * 3], places[k * 3 + 1], places[k * 3 + 2] & ~DeflatedBit,
            (places[k * 3 + 2] & DeflatedBit) != 0);
        var bytes = new byte[length];
        // The files share the archive's stream.
        lock (archive)
        {
            Span<byte> local = stackalloc byte[LocalLength];
            archive.Position = header;
            ReadAll(local);
            if (BinaryPrimitives.ReadUInt32LittleEndian(local) != LocalSignature)
                throw new InvalidDataException($"The bundle entry {path} is damaged.");
            archive.Position = header + LocalLength + BinaryPrimitives.ReadUInt16LittleEndian(local[26..])
                + BinaryPrimitives.ReadUInt16LittleEndian(local[28..]);
            if (!deflated)
            {
                if (packed != length)
                    throw new InvalidDataException($"The bundle entry {path} is damaged.");
                ReadAll(bytes);
            }
            else
                Inflate(archive, packed, bytes, path);
        }

        return bytes;
    }

    /// <summary>The number of the file with this name in the order of the names, or -1.</summary>
    int Find(string path)
    {
        const int OnStack = 512;
        var most = Encoding.UTF8.GetMaxByteCount(path.Length);
        Span<byte> key = most <= OnStack ? stackalloc byte[OnStack] : new byte[most];
        // A path that is no text (half a surrogate pair) names no file, as no name decodes to one.
        if (Utf8.FromUtf16(path, key, out _, out var written, replaceInvalidSequences: false) != OperationStatus.Done)
            return -1;
        key = key[..written];
        var (low, high) = (0, ends.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var start = middle == 0 ? 0 : ends[middle - 1];
            var by = names.AsSpan(start, ends[middle] - start).SequenceCompareTo(key);
            if (by == 0)
                return middle;
            if (by < 0)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return -1;
    }

    /// <summary>
    /// A deflated file, as an older build's cache and a bundle not yet stored unpacked hold them: a method of its own,
    /// so that a launch that reads only stored files loads nothing of the compression library.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Inflate(Stream archive, uint length, byte[] bytes, string path)
    {
        using var packed = new DeflateStream(new Window(archive, length), CompressionMode.Decompress);
        try
        {
            packed.ReadExactly(bytes);
        }
        catch (EndOfStreamException fault)
        {
            throw new InvalidDataException($"The bundle entry {path} unpacks to fewer bytes than its size.", fault);
        }
    }

    /// <summary>The number of entries in the directory, where it starts and how long it is.</summary>
    (int Count, long Start, int Length) FindDirectory()
    {
        // The end record comes last, after a comment of at most 64 kB.
        var tail = (int)Math.Min(archive.Length, EndLength + ushort.MaxValue);
        var bytes = new byte[tail];
        archive.Position = archive.Length - tail;
        ReadAll(bytes);
        for (var at = tail - EndLength; at >= 0; at--)
        {
            var end = bytes.AsSpan(at);
            if (BinaryPrimitives.ReadUInt32LittleEndian(end) != EndSignature)
                continue;
            var count = BinaryPrimitives.ReadUInt16LittleEndian(end[10..]);
            var length = BinaryPrimitives.ReadUInt32LittleEndian(end[12..]);
            var start = BinaryPrimitives.ReadUInt32LittleEndian(end[16..]);
            var directoryEnd = archive.Length - tail + at;
            if (count == ushort.MaxValue || start == uint.MaxValue || length == uint.MaxValue)
                throw new InvalidDataException("The zip archive is too large.");
            if (start + (long)length > directoryEnd)
                continue;
            return (count, start, (int)length);
        }

        throw new InvalidDataException("It is no zip archive: it has no directory.");
    }

    void ReadAll(Span<byte> bytes)
    {
        try
        {
            archive.ReadExactly(bytes);
        }
        catch (EndOfStreamException fault)
        {
            throw new InvalidDataException("The zip archive ends too soon.", fault);
        }
    }

    /// <summary>So many bytes of the archive from where it stands, so that unpacking never reads into the next file.</summary>
    sealed class Window(Stream archive, long length) : Stream
    {
        long left = length;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var read = archive.Read(buffer[..(int)Math.Min(buffer.Length, left)]);
            left -= read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
