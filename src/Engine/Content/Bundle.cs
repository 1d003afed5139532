using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Engine.Content;

/// <summary>
/// The files of one zip archive, read from the archive as it came (the cache's file, which is never written over in
/// place), and a file is unpacked each time it is read, on any thread: each is read about once, by whatever is made from
/// it. Only where each file lies is kept: the archive's own entries, with their names twice over, took some 0.3 MB for
/// the content of a town.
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

    readonly Stream archive;
    readonly Dictionary<string, Place> files = [];

    /// <summary>Where a file's header begins, how many bytes it takes packed and unpacked, and whether it is deflated.</summary>
    /// <remarks>Four bytes say where, as the archive's directory does: a bundle's entries took a quarter more with eight.</remarks>
    readonly record struct Place(uint Header, uint Packed, uint Length, bool Deflated);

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
            files[name] = new Place(header, packed, unpacked, method == Deflated);
        }
    }

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[] Read(string path)
    {
        var place = files[path];
        var bytes = new byte[place.Length];
        // The files share the archive's stream.
        lock (archive)
        {
            Span<byte> local = stackalloc byte[LocalLength];
            archive.Position = place.Header;
            ReadAll(local);
            if (BinaryPrimitives.ReadUInt32LittleEndian(local) != LocalSignature)
                throw new InvalidDataException($"The bundle entry {path} is damaged.");
            archive.Position = place.Header + LocalLength + BinaryPrimitives.ReadUInt16LittleEndian(local[26..])
                + BinaryPrimitives.ReadUInt16LittleEndian(local[28..]);
            if (!place.Deflated)
            {
                if (place.Packed != place.Length)
                    throw new InvalidDataException($"The bundle entry {path} is damaged.");
                ReadAll(bytes);
            }
            else
            {
                using var packed = new DeflateStream(new Window(archive, place.Packed), CompressionMode.Decompress);
                try
                {
                    packed.ReadExactly(bytes);
                }
                catch (EndOfStreamException fault)
                {
                    throw new InvalidDataException($"The bundle entry {path} unpacks to fewer bytes than its size.", fault);
                }
            }
        }

        return bytes;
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
