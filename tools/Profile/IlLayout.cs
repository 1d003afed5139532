using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

/// <summary>
/// Lays out the bodies of an assembly's methods so that those that a launch runs come first, in the order in which they
/// first run. The image holds their code, but the runtime still reads the header of a method's body as the method is
/// first called, and the JIT reads the bodies of those that it compiles again; the compiler of the image writes each
/// assembly again with its bodies in the order of their tokens, so that those that a launch reads lay spread over all of
/// them, and the system, which maps 64 kB of a file around each page that is read, kept most of them in memory. Nothing
/// else moves: only the addresses in the table of methods change.
/// </summary>
public static class IlLayout
{
    /// <summary>Lays out the assembly at the path with the methods that come first, writing it again only if that changes
    /// it, and says what was done.</summary>
    public static string Apply(string path, IReadOnlyList<MethodDefinitionHandle> first)
    {
        var image = File.ReadAllBytes(path);
        var name = Path.GetFileName(path);
        using var pe = new PEReader(new MemoryStream(image));
        var reader = pe.GetMetadataReader();
        var headers = pe.PEHeaders;
        int Offset(int rva) =>
            headers.SectionHeaders.FirstOrDefault(section => rva >= section.VirtualAddress && rva < section.VirtualAddress + section.VirtualSize) is { SizeOfRawData: > 0 } found
                ? rva - found.VirtualAddress + found.PointerToRawData
                : throw new InvalidDataException($"{name}: no section holds the address {rva:x}.");

        // Each body once, with its size (header, code and the sections of its exception clauses) and whether its header
        // is the large one, which must start on four bytes.
        var bodies = new SortedDictionary<int, (int Size, bool Fat)>();
        foreach (var handle in reader.MethodDefinitions)
        {
            var rva = reader.GetMethodDefinition(handle).RelativeVirtualAddress;
            if (rva != 0 && !bodies.ContainsKey(rva))
                bodies[rva] = (pe.GetMethodBody(rva).Size, (image[Offset(rva)] & 3) == 3);
        }

        if (bodies.Count == 0)
            return $"{name} has no method bodies.";

        // The bodies must lie together with nothing between them but the few bytes that align them.
        var start = bodies.Keys.First();
        var end = start;
        foreach (var (rva, (size, _)) in bodies)
        {
            if (rva < end || rva - end > 3)
                throw new InvalidDataException($"{name}: something other than method bodies lies at {end:x}.");
            end = rva + size;
        }

        var firstRvas = new List<int>();
        var placed = new HashSet<int>();
        foreach (var handle in first)
        {
            var rva = reader.GetMethodDefinition(handle).RelativeVirtualAddress;
            if (rva != 0 && placed.Add(rva))
                firstRvas.Add(rva);
        }

        var rest = bodies.Keys.Where(rva => !placed.Contains(rva)).ToList();
        // The few bytes before a large header that must be aligned take the smallest of the other bodies, so that the
        // bodies never need more room than they had.
        var fillers = rest.Where(rva => bodies[rva] is { Fat: false, Size: <= 3 }).GroupBy(rva => bodies[rva].Size)
            .ToDictionary(group => group.Key, group => new Queue<int>(group));
        var moved = new Dictionary<int, int>();
        var laid = new byte[end - start + 4 * bodies.Count];
        var at = start;
        void Place(int rva)
        {
            var size = bodies[rva].Size;
            moved[rva] = at;
            image.AsSpan(Offset(rva), size).CopyTo(laid.AsSpan(at - start));
            at += size;
        }

        // Whether a body of the size is left to fill with, passing over those that have come in their turn.
        bool Unplaced(int size)
        {
            var queue = fillers.GetValueOrDefault(size);
            while (queue?.Count > 0 && moved.ContainsKey(queue.Peek()))
                queue.Dequeue();
            return queue?.Count > 0;
        }

        foreach (var rva in firstRvas.Concat(rest))
        {
            if (moved.ContainsKey(rva))
                continue;
            if (bodies[rva].Fat)
            {
                while (at % 4 != 0 && Enumerable.Range(1, 4 - at % 4).Reverse().FirstOrDefault(size => Unplaced(size)) is var size and > 0)
                    Place(fillers[size].Dequeue());
                at = (at + 3) & ~3;
            }

            Place(rva);
        }

        // Alignment may take a few bytes more than the bodies took before, when there are not enough small ones to fill
        // it, and there is no room for them; such an assembly keeps its order.
        if (at > end)
            return $"The method bodies of {name} would take {at - end} bytes more laid out again, and keep their order.";
        if (moved.All(pair => pair.Key == pair.Value))
            return $"The method bodies of {name} are in the order of the launch already.";

        laid.AsSpan(0, end - start).CopyTo(image.AsSpan(Offset(start)));
        // The first column of each row of the table of methods is the address of its body.
        var table = Offset(headers.CorHeader!.MetadataDirectory.RelativeVirtualAddress) + reader.GetTableMetadataOffset(TableIndex.MethodDef);
        var rowSize = reader.GetTableRowSize(TableIndex.MethodDef);
        for (var row = 0; row < reader.GetTableRowCount(TableIndex.MethodDef); row++)
        {
            var cell = image.AsSpan(table + row * rowSize, 4);
            var rva = BinaryPrimitives.ReadInt32LittleEndian(cell);
            if (rva != 0)
                BinaryPrimitives.WriteInt32LittleEndian(cell, moved[rva]);
        }

        File.WriteAllBytes(path, image);
        return $"The bodies of the {placed.Count} methods that a launch runs come first of the {bodies.Count} of {name}.";
    }
}
