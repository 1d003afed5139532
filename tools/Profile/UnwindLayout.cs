using System.Buffers.Binary;
using System.Text;

/// <summary>
/// Lays out the unwind and collector information of the image's methods in the order of their code. The compiler writes
/// each distinct piece of it once, for all the methods whose piece is the same, and in an order of its own, so that the
/// pieces of the methods that a launch runs lay spread over all of the 4.7 MB that hold them, and the system, which maps
/// 64 kB of a file around each page that is read, kept nearly all of it in memory. The code of the methods that a launch
/// runs comes first, in the order in which they first run, and now so do their pieces.
/// </summary>
public static class UnwindLayout
{
    const int RuntimeFunctions = 102;

    /// <summary>Lays out the image at the path, writing it again only if that changes it, and says what was done.</summary>
    public static string Apply(string path)
    {
        var image = File.ReadAllBytes(path);
        var sections = Sections(image);
        int Offset(uint rva) =>
            sections.FirstOrDefault(section => rva >= section.Address && rva < section.Address + section.Size) is { Size: > 0 } found
                ? (int)(rva - found.Address + found.Raw)
                : throw new InvalidDataException($"{path}: no section holds the address {rva:x}.");

        var (tableAddress, tableSize) = Table(image, Offset, RuntimeFunctions);
        var table = Offset(tableAddress);
        var count = (int)(tableSize / 12);
        var unwind = new uint[count];
        for (var i = 0; i < count; i++)
            unwind[i] = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(table + 12 * i + 8));

        var first = unwind.Min();
        var last = unwind.Max();
        // The pieces move, so nothing may point into them from where the system relocates the image.
        if (Relocated(image, Offset).FirstOrDefault(address => address >= first && address < last) is var inside and not 0)
            throw new InvalidDataException($"{path}: the address {inside:x} among the unwind information is relocated.");
        var start = Offset(first);
        if (Order(image.AsSpan(start, (int)(last - first)), first, unwind) is not { } ordered)
            return $"The unwind information of {Path.GetFileName(path)} is in the order of its code already.";

        ordered.Region.CopyTo(image.AsSpan(start));
        for (var i = 0; i < count; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(image.AsSpan(table + 12 * i + 8), ordered.Unwind[i]);
        var written = path + ".laid";
        File.WriteAllBytes(written, image);
        File.Move(written, path, overwrite: true);
        return $"The unwind information of {Path.GetFileName(path)}'s {count} functions is laid out in the order of their code.";
    }

    /// <summary>
    /// Orders the pieces that the functions name by their addresses, each of which runs up to the next, in the order in
    /// which the functions first name them. The region runs from the first piece to the last, which stays where it is,
    /// since nothing says where it ends. Gives the region's new bytes and each function's new address, or null where
    /// the pieces are in that order already.
    /// </summary>
    public static (byte[] Region, uint[] Unwind)? Order(ReadOnlySpan<byte> region, uint first, IReadOnlyList<uint> unwind)
    {
        var last = first + (uint)region.Length;
        var starts = unwind.Where(address => address != last).Distinct().Order().ToArray();
        if (starts.Length == 0 || starts[0] != first || starts.Any(address => address % 4 != 0 || address > last))
            throw new InvalidDataException("The unwind information does not begin each piece on four bytes within its region.");
        var ends = new Dictionary<uint, uint>();
        for (var i = 0; i < starts.Length; i++)
            ends[starts[i]] = i + 1 < starts.Length ? starts[i + 1] : last;

        var moved = new Dictionary<uint, uint>();
        var bytes = new byte[region.Length];
        var at = 0;
        foreach (var address in unwind)
        {
            if (address == last || moved.ContainsKey(address))
                continue;
            moved[address] = first + (uint)at;
            var piece = region[(int)(address - first)..(int)(ends[address] - first)];
            piece.CopyTo(bytes.AsSpan(at));
            at += piece.Length;
        }

        if (moved.All(pair => pair.Key == pair.Value))
            return null;
        return (bytes, unwind.Select(address => address == last ? last : moved[address]).ToArray());
    }

    static List<(uint Address, uint Size, uint Raw)> Sections(byte[] image)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(0x3c));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 6));
        var optional = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 20));
        var sections = new List<(uint, uint, uint)>();
        for (var i = 0; i < count; i++)
        {
            var at = image.AsSpan(header + 24 + optional + 40 * i);
            var (size, address, raw) = (BinaryPrimitives.ReadUInt32LittleEndian(at[8..]), BinaryPrimitives.ReadUInt32LittleEndian(at[12..]),
                BinaryPrimitives.ReadUInt32LittleEndian(at[20..]));
            sections.Add((address, Math.Max(size, BinaryPrimitives.ReadUInt32LittleEndian(at[16..])), raw));
        }

        return sections;
    }

    /// <summary>An image's data directory, by its index in the optional header of a 64-bit image.</summary>
    static (uint Address, uint Size) Directory(byte[] image, int index)
    {
        var at = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(0x3c)) + 24 + 112 + 8 * index;
        return (BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at)), BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at + 4)));
    }

    /// <summary>A table of the image's ahead-of-time header, found through the header's export.</summary>
    static (uint Address, uint Size) Table(byte[] image, Func<uint, int> offset, int type)
    {
        var exports = offset(Directory(image, 0).Address);
        var names = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(exports + 24));
        var (functions, nameTable, ordinals) = (BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(exports + 28)),
            BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(exports + 32)), BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(exports + 36)));
        for (var i = 0; i < names; i++)
        {
            var name = offset(BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(offset(nameTable) + 4 * i)));
            if (Encoding.ASCII.GetString(image, name, image.AsSpan(name).IndexOf((byte)0)) != "RTR_HEADER")
                continue;
            var ordinal = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(offset(ordinals) + 2 * i));
            var header = offset(BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(offset(functions) + 4 * ordinal)));
            if (BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(header)) != 0x00525452)
                break;
            var tables = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(header + 12));
            for (var t = 0; t < tables; t++)
            {
                var entry = image.AsSpan(header + 16 + 12 * t);
                if (BinaryPrimitives.ReadInt32LittleEndian(entry) == type)
                    return (BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]), BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
            }
        }

        throw new InvalidDataException("The image has no ahead-of-time header with a table of its functions.");
    }

    /// <summary>The addresses that the system relocates when it maps the image elsewhere than where it was laid out.</summary>
    static IEnumerable<uint> Relocated(byte[] image, Func<uint, int> offset)
    {
        var (address, size) = Directory(image, 5);
        if (size == 0)
            yield break;
        var at = offset(address);
        var end = at + (int)size;
        while (at + 8 <= end)
        {
            var page = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at));
            var block = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(at + 4));
            if (block < 8)
                yield break;
            for (var i = 8; i + 2 <= block; i += 2)
            {
                var entry = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(at + i));
                if (entry >> 12 != 0)
                    yield return page + (uint)(entry & 0xfff);
            }

            at += block;
        }
    }
}
