using System.Buffers.Binary;
using System.Reflection;
using Microsoft.Win32.SafeHandles;

namespace Marks;

/// <summary>
/// The metadata of an assembly, read from its file a window at a time. The runtime reads the metadata through a mapping
/// of its own; the image that it loads to run the assembly's code holds the same bytes again, and reading the tables in
/// place there kept half a megabyte of the game's attribute rows, and as much of its methods' rows, in memory twice.
/// </summary>
sealed class MetadataFile : IDisposable
{
    readonly SafeFileHandle file;
    /// <summary>Where the metadata begins in the file, and how long it is.</summary>
    readonly long start;
    readonly int length;
    /// <summary>One window for rows read one after another, one for lookups here and there.</summary>
    readonly Window rows = new(16 << 10), lookups = new(256);

    MetadataFile(SafeFileHandle file, long start, int length) => (this.file, this.start, this.length) = (file, start, length);

    /// <summary>The length of the metadata.</summary>
    public int Length => length;

    /// <summary>Opens the metadata of an assembly that was loaded from a file.</summary>
    public static MetadataFile Open(Assembly assembly)
    {
        if (assembly.Location is not { Length: > 0 } path)
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read: it was not loaded from a file.");
        var file = File.OpenHandle(path);
        try
        {
            var (start, length) = Find(file);
            return new(file, start, length);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>At least <paramref name="count"/> bytes of the metadata from <paramref name="at"/> on, of rows that are
    /// read in their order.</summary>
    public ReadOnlySpan<byte> Row(int at, int count) => Read(rows, at, count);

    /// <summary>At least <paramref name="count"/> bytes of the metadata from <paramref name="at"/> on, which the next
    /// read may overwrite.</summary>
    public ReadOnlySpan<byte> At(int at, int count) => Read(lookups, at, count);

    ReadOnlySpan<byte> Read(Window window, int at, int count)
    {
        if (at < window.At || at + count > window.At + window.Length)
        {
            if (at < 0 || count < 0 || at + count > length)
                throw new BadImageFormatException($"The metadata has no {count} bytes at {at}.");
            if (count > window.Bytes.Length)
                window.Bytes = new byte[count];
            window.At = at;
            window.Length = RandomAccess.Read(file, window.Bytes.AsSpan(0, Math.Min(window.Bytes.Length, length - at)), start + at);
            if (window.Length < count)
                throw new EndOfStreamException("The assembly's file ends inside its metadata.");
        }

        return window.Bytes.AsSpan(at - window.At, window.Length - (at - window.At));
    }

    /// <summary>What was last read into a buffer: where it begins in the metadata, and how much of it was read.</summary>
    sealed class Window(int size)
    {
        public byte[] Bytes = new byte[size];
        public int At, Length;
    }

    /// <summary>Where the metadata lies in a file of the portable executable format: the runtime's header names it by
    /// its address in memory, which the section that holds it turns into a place in the file.</summary>
    static (long Start, int Length) Find(SafeFileHandle file)
    {
        Span<byte> header = stackalloc byte[1024];
        header = header[..RandomAccess.Read(file, header, 0)];
        if (header.Length < 0x40 || U16(header, 0) != 0x5A4D)
            throw new BadImageFormatException("The assembly's file does not begin as an executable's does.");
        var pe = (int)U32(header, 0x3C);
        if (pe < 0 || pe + 24 > header.Length || U32(header, pe) != 0x00004550)
            throw new BadImageFormatException("The assembly's file has no executable's header.");
        var sections = U16(header, pe + 6);
        var optional = pe + 24;
        var optionalSize = U16(header, pe + 20);
        // The directories follow the fields of the optional header, which are wider in a 64-bit executable.
        var directories = optional + (U16(header, optional) == 0x20B ? 112 : 96);
        var runtimeHeader = RawOf(header, U32(header, directories + 14 * 8), optional + optionalSize, sections);

        Span<byte> runtime = stackalloc byte[16];
        if (RandomAccess.Read(file, runtime, runtimeHeader) < runtime.Length)
            throw new BadImageFormatException("The assembly's file ends inside its runtime header.");
        return (RawOf(header, U32(runtime, 8), optional + optionalSize, sections), (int)U32(runtime, 12));
    }

    static long RawOf(ReadOnlySpan<byte> header, uint address, int table, int sections)
    {
        for (var i = 0; i < sections; i++)
        {
            var section = header.Slice(table + i * 40, 40);
            var (virtualAddress, size) = (U32(section, 12), Math.Max(U32(section, 8), U32(section, 16)));
            if (address >= virtualAddress && address < virtualAddress + size)
                return U32(section, 20) + (address - virtualAddress);
        }

        throw new BadImageFormatException($"No section of the assembly's file holds the address {address:x}.");
    }

    static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    public void Dispose() => file.Dispose();
}
