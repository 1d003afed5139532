using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

/// <summary>
/// Lays out an assembly's heap of names in the order of the rows that name them, type by type. The writer sorts the
/// names by their ends, so that one that ends another is stored once, and the names of the types that a launch loads
/// lay among all the others: the runtime reads a type's name, and its members', as it loads it, and a town held the
/// whole heap. Each stored name keeps its bytes, with the names that share them; only where it lies changes, and with
/// it the cells of the tables that point into the heap. Nothing else of the file moves.
/// </summary>
public static class StringLayout
{
    /// <summary>Lays out the heap of the assembly at the path, writing it again only if that changes it, and says whether it did.</summary>
    public static bool Apply(string path)
    {
        var image = File.ReadAllBytes(path);
        List<(int Cell, int Name)> cells;
        int heapStart, heapSize, width;
        using (var pe = new PEReader(new MemoryStream(image)))
        {
            var metadata = pe.GetMetadataReader();
            var headers = pe.PEHeaders;
            var metadataStart = headers.MetadataStartOffset;
            heapStart = metadataStart + metadata.GetHeapMetadataOffset(HeapIndex.String);
            heapSize = metadata.GetHeapSize(HeapIndex.String);
            var root = image.AsSpan(metadataStart, headers.MetadataSize);
            var layout = new Layout(metadata, root);
            width = layout.StringWidth;
            cells = Cells(metadata, root, layout, metadataStart);
            foreach (var (cell, name) in cells)
            {
                if (Read(image, cell, width) != name)
                    throw new InvalidDataException($"{Path.GetFileName(path)}: the cell at {cell:x} does not hold the name at {name:x}.");
            }
        }

        // The heap as the names that end at each zero: a cell may point into one, at a name that ends it.
        var heap = image.AsSpan(heapStart, heapSize);
        var starts = new List<int> { 0 };
        for (var at = 0; at < heap.Length - 1; at++)
        {
            if (heap[at] == 0)
                starts.Add(at + 1);
        }

        int StoredAt(int name)
        {
            var found = starts.BinarySearch(name);
            return found >= 0 ? found : ~found - 1;
        }

        // The empty name stays first, and what no cell names (the zeros that pad the heap) last.
        var order = new List<int> { 0 };
        var placed = new HashSet<int> { 0 };
        foreach (var (_, name) in cells)
        {
            if (placed.Add(StoredAt(name)))
                order.Add(StoredAt(name));
        }

        order.AddRange(Enumerable.Range(0, starts.Count).Where(stored => !placed.Contains(stored)));
        var heapLength = heap.Length;
        int Length(int stored) => (stored + 1 < starts.Count ? starts[stored + 1] : heapLength) - starts[stored];
        var laid = new byte[heap.Length];
        var movedTo = new int[starts.Count];
        var end = 0;
        foreach (var stored in order)
        {
            movedTo[stored] = end;
            heap.Slice(starts[stored], Length(stored)).CopyTo(laid.AsSpan(end));
            end += Length(stored);
        }

        if (Enumerable.Range(0, starts.Count).All(stored => movedTo[stored] == starts[stored]))
            return false;
        laid.CopyTo(heap);
        foreach (var (cell, name) in cells)
        {
            var stored = StoredAt(name);
            Write(image, cell, width, movedTo[stored] + name - starts[stored]);
        }

        File.WriteAllBytes(path, image);
        return true;
    }

    /// <summary>
    /// Every cell of the tables that names something, where it lies in the file, in the order in which a launch reads
    /// them: the assembly and what it refers to, then each type with its members, the references to other assemblies'
    /// members going along with them in proportion, as the writer put those in the order in which the code first names
    /// them, and then the rest.
    /// </summary>
    static List<(int Cell, int Name)> Cells(MetadataReader metadata, ReadOnlySpan<byte> root, Layout layout, int metadataStart)
    {
        var cells = new List<(int, int)>();
        void Add(TableIndex table, int row, int column, StringHandle name)
        {
            if (!name.IsNil)
                cells.Add((metadataStart + layout.Cell(table, row, column), MetadataTokens.GetHeapOffset(name)));
        }

        static int Row(EntityHandle handle) => MetadataTokens.GetRowNumber(handle);

        Add(TableIndex.Module, 1, 0, metadata.GetModuleDefinition().Name);
        if (metadata.IsAssembly)
        {
            var assembly = metadata.GetAssemblyDefinition();
            Add(TableIndex.Assembly, 1, 0, assembly.Name);
            Add(TableIndex.Assembly, 1, 1, assembly.Culture);
        }

        foreach (var handle in metadata.AssemblyReferences)
        {
            var reference = metadata.GetAssemblyReference(handle);
            Add(TableIndex.AssemblyRef, Row(handle), 0, reference.Name);
            Add(TableIndex.AssemblyRef, Row(handle), 1, reference.Culture);
        }

        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.ModuleRef); row++)
            Add(TableIndex.ModuleRef, row, 0, metadata.GetModuleReference(MetadataTokens.ModuleReferenceHandle(row)).Name);
        foreach (var handle in metadata.TypeReferences)
        {
            var reference = metadata.GetTypeReference(handle);
            Add(TableIndex.TypeRef, Row(handle), 0, reference.Name);
            Add(TableIndex.TypeRef, Row(handle), 1, reference.Namespace);
        }

        var memberReferences = metadata.MemberReferences.ToList();
        var types = metadata.TypeDefinitions.Count;
        var nextReference = 0;
        void AddGenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
                Add(TableIndex.GenericParam, Row(parameter), 0, metadata.GetGenericParameter(parameter).Name);
        }

        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            Add(TableIndex.TypeDef, Row(handle), 0, type.Name);
            Add(TableIndex.TypeDef, Row(handle), 1, type.Namespace);
            AddGenericParameters(type.GetGenericParameters());
            foreach (var field in type.GetFields())
                Add(TableIndex.Field, Row(field), 0, metadata.GetFieldDefinition(field).Name);
            foreach (var methodHandle in type.GetMethods())
            {
                var method = metadata.GetMethodDefinition(methodHandle);
                Add(TableIndex.MethodDef, Row(methodHandle), 0, method.Name);
                AddGenericParameters(method.GetGenericParameters());
                foreach (var parameter in method.GetParameters())
                    Add(TableIndex.Param, Row(parameter), 0, metadata.GetParameter(parameter).Name);
                var import = method.GetImport();
                if (!import.Module.IsNil)
                    Add(TableIndex.ImplMap, ImplMapRow(metadata, root, methodHandle), 0, import.Name);
            }

            foreach (var property in type.GetProperties())
                Add(TableIndex.Property, Row(property), 0, metadata.GetPropertyDefinition(property).Name);
            foreach (var @event in type.GetEvents())
                Add(TableIndex.Event, Row(@event), 0, metadata.GetEventDefinition(@event).Name);
            for (var until = (long)memberReferences.Count * Row(handle) / types; nextReference < until; nextReference++)
                Add(TableIndex.MemberRef, Row(memberReferences[nextReference]), 0, metadata.GetMemberReference(memberReferences[nextReference]).Name);
        }

        foreach (var handle in metadata.ExportedTypes)
        {
            var exported = metadata.GetExportedType(handle);
            Add(TableIndex.ExportedType, Row(handle), 0, exported.Name);
            Add(TableIndex.ExportedType, Row(handle), 1, exported.Namespace);
        }

        foreach (var handle in metadata.ManifestResources)
            Add(TableIndex.ManifestResource, Row(handle), 0, metadata.GetManifestResource(handle).Name);
        foreach (var handle in metadata.AssemblyFiles)
            Add(TableIndex.File, Row(handle), 0, metadata.GetAssemblyFile(handle).Name);
        return cells;
    }

    /// <summary>The row of the table of imports that describes a method's, found by the method it forwards.</summary>
    static int ImplMapRow(MetadataReader metadata, ReadOnlySpan<byte> tables, MethodDefinitionHandle method)
    {
        // The column after the flags names a field or a method, with a bit below the row that tells which.
        var wanted = (MetadataTokens.GetRowNumber(method) << 1) | 1;
        var size = metadata.GetTableRowSize(TableIndex.ImplMap);
        var wide = Math.Max(metadata.GetTableRowCount(TableIndex.MethodDef), metadata.GetTableRowCount(TableIndex.Field)) >= 1 << 15;
        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.ImplMap); row++)
        {
            var cell = tables[(metadata.GetTableMetadataOffset(TableIndex.ImplMap) + (row - 1) * size + 2)..];
            if ((wide ? BinaryPrimitives.ReadInt32LittleEndian(cell) : BinaryPrimitives.ReadUInt16LittleEndian(cell)) == wanted)
                return row;
        }

        throw new InvalidDataException($"No import describes the method {MetadataTokens.GetToken(method):x8}.");
    }

    static int Read(byte[] image, int at, int width) =>
        width == 4 ? BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(at)) : BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(at));

    static void Write(byte[] image, int at, int width, int value)
    {
        if (width == 4)
            BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(at), value);
        else
            BinaryPrimitives.WriteUInt16LittleEndian(image.AsSpan(at), checked((ushort)value));
    }

    /// <summary>Where the columns of names lie in the rows of the tables that have them.</summary>
    sealed class Layout
    {
        readonly MetadataReader metadata;
        readonly int blobWidth;

        public int StringWidth { get; }

        public Layout(MetadataReader metadata, ReadOnlySpan<byte> root)
        {
            this.metadata = metadata;
            // The widths of the heaps' indexes are flags in the header of the tables' stream.
            var streams = 16 + BinaryPrimitives.ReadInt32LittleEndian(root[12..]) + 4;
            var count = BinaryPrimitives.ReadUInt16LittleEndian(root[(streams - 2)..]);
            var tables = -1;
            for (var (at, i) = (streams, 0); i < count; i++)
            {
                var name = root[(at + 8)..];
                var length = name.IndexOf((byte)0);
                if (name[..length].SequenceEqual("#~"u8) || name[..length].SequenceEqual("#-"u8))
                    tables = BinaryPrimitives.ReadInt32LittleEndian(root[at..]);
                at += 8 + ((length + 4) & ~3);
            }

            if (tables < 0)
                throw new InvalidDataException("The metadata has no tables.");
            var heapSizes = root[tables + 6];
            StringWidth = (heapSizes & 1) != 0 ? 4 : 2;
            blobWidth = (heapSizes & 4) != 0 ? 4 : 2;
        }

        int Rows(TableIndex table) => metadata.GetTableRowCount(table);

        int Coded(int tagBits, params TableIndex[] tables) => tables.Max(Rows) < 1 << (16 - tagBits) ? 2 : 4;

        /// <summary>Where the column of names (the first, or the one after it) of a row lies in the metadata.</summary>
        public int Cell(TableIndex table, int row, int column)
        {
            var before = table switch
            {
                TableIndex.Module => 2,
                TableIndex.TypeRef => Coded(2, TableIndex.Module, TableIndex.ModuleRef, TableIndex.AssemblyRef, TableIndex.TypeRef),
                TableIndex.TypeDef => 4,
                TableIndex.Field => 2,
                TableIndex.MethodDef => 8,
                TableIndex.Param => 4,
                TableIndex.MemberRef => Coded(3, TableIndex.TypeDef, TableIndex.TypeRef, TableIndex.ModuleRef, TableIndex.MethodDef, TableIndex.TypeSpec),
                TableIndex.Event => 2,
                TableIndex.Property => 2,
                TableIndex.ModuleRef => 0,
                TableIndex.ImplMap => 2 + Coded(1, TableIndex.Field, TableIndex.MethodDef),
                TableIndex.Assembly => 16 + blobWidth,
                TableIndex.AssemblyRef => 12 + blobWidth,
                TableIndex.File => 4,
                TableIndex.ExportedType => 8,
                TableIndex.ManifestResource => 8,
                TableIndex.GenericParam => 4 + Coded(1, TableIndex.TypeDef, TableIndex.MethodDef),
                _ => throw new ArgumentOutOfRangeException(nameof(table)),
            };
            return metadata.GetTableMetadataOffset(table) + (row - 1) * metadata.GetTableRowSize(table) + before + column * StringWidth;
        }
    }
}
