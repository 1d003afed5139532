using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Metadata;

namespace Marks;

/// <summary>
/// Finds the types and methods of an assembly that bear an attribute, so that features register themselves and share no
/// list. It reads the assembly's metadata, and loads only the attributes' classes and what bears them: asking every type
/// for its attributes would load all of them with all their methods, which in the game and its server is thousands of
/// types that no player needs. The engine and the server both use it, and share nothing else.
/// </summary>
public static class Marked
{
    /// <summary>The types that bear a <typeparamref name="T"/> of their own, in the order of their declaration.</summary>
    public static IEnumerable<Type> Types<T>(Assembly assembly) where T : Attribute
    {
        var module = assembly.ManifestModule;
        return Bearers<T>(assembly, Table.TypeDef).Select(token => module.ResolveType(token));
    }

    /// <summary>The methods that bear a <typeparamref name="T"/>, in the order of their declaration.</summary>
    public static IEnumerable<MethodInfo> Methods<T>(Assembly assembly) where T : Attribute
    {
        var module = assembly.ManifestModule;
        return Bearers<T>(assembly, Table.MethodDef).Select(token =>
            module.ResolveMethod(token) as MethodInfo ?? throw new InvalidOperationException(
                $"{module.ResolveMethod(token)} in {assembly.GetName().Name} is a constructor and bears a {typeof(T).Name}."));
    }

    /// <summary>The tokens of what bears such an attribute, in one table, in ascending order.</summary>
    static unsafe SortedSet<int> Bearers<T>(Assembly assembly, Table kind) where T : Attribute
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");
        var tables = new Tables(new ReadOnlySpan<byte>(blob, length));
        var module = assembly.ManifestModule;
        var wanted = new Dictionary<int, bool>();
        var bearers = new SortedSet<int>();
        for (var row = 1; row <= tables.Attributes; row++)
        {
            var parent = tables.BearerOf(row);
            if (parent >>> 24 != (int)kind)
                continue;
            var type = tables.ClassOf(tables.ConstructorOf(row));
            if (!wanted.TryGetValue(type, out var isWanted))
                wanted[type] = isWanted = module.ResolveType(type).IsAssignableTo(typeof(T));
            if (isWanted)
                bearers.Add(parent);
        }

        return bearers;
    }

    /// <summary>The tables of metadata that these lookups read, by the number of each.</summary>
    enum Table
    {
        /// <summary>A tag that no table has.</summary>
        None = -1,
        Module = 0x00,
        TypeRef = 0x01,
        TypeDef = 0x02,
        Field = 0x04,
        MethodDef = 0x06,
        Param = 0x08,
        InterfaceImpl = 0x09,
        MemberRef = 0x0A,
        Constant = 0x0B,
        CustomAttribute = 0x0C,
        DeclSecurity = 0x0E,
        StandAloneSig = 0x11,
        Event = 0x14,
        Property = 0x17,
        ModuleRef = 0x1A,
        TypeSpec = 0x1B,
        Assembly = 0x20,
        AssemblyRef = 0x23,
        File = 0x26,
        ExportedType = 0x27,
        ManifestResource = 0x28,
        GenericParam = 0x2A,
        MethodSpec = 0x2B,
        GenericParamConstraint = 0x2C,
    }

    /// <summary>
    /// The compressed tables of an assembly's metadata, read in place: the rows of its attributes, and of what names an
    /// attribute's class. Tokens are the table's number in the high byte and the row, from one, below it.
    /// </summary>
    readonly ref struct Tables
    {
        /// <summary>The tables that each kind of coded index points into, in the order of its tags.</summary>
        static readonly Table[] TypeDefOrRef = [Table.TypeDef, Table.TypeRef, Table.TypeSpec];

        static readonly Table[] ResolutionScope = [Table.Module, Table.ModuleRef, Table.AssemblyRef, Table.TypeRef];

        static readonly Table[] HasConstant = [Table.Field, Table.Param, Table.Property];

        static readonly Table[] MemberRefParent = [Table.TypeDef, Table.TypeRef, Table.ModuleRef, Table.MethodDef, Table.TypeSpec];

        static readonly Table[] CustomAttributeType = [Table.None, Table.None, Table.MethodDef, Table.MemberRef, Table.None];

        static readonly Table[] HasCustomAttribute =
        [
            Table.MethodDef, Table.Field, Table.TypeRef, Table.TypeDef, Table.Param, Table.InterfaceImpl, Table.MemberRef,
            Table.Module, Table.DeclSecurity, Table.Property, Table.Event, Table.StandAloneSig, Table.ModuleRef,
            Table.TypeSpec, Table.Assembly, Table.AssemblyRef, Table.File, Table.ExportedType, Table.ManifestResource,
            Table.GenericParam, Table.GenericParamConstraint, Table.MethodSpec,
        ];

        readonly ReadOnlySpan<byte> metadata;
        readonly int[] rows;
        readonly int strings, guids, blobs;
        readonly (int Start, int RowSize) typeDefs, memberRefs, attributes;
        /// <summary>The widths of the coded indexes that are read row by row.</summary>
        readonly int parentSize, constructorSize, classSize;
        /// <summary>Where a type definition's first method lies in its row, and the width of that column.</summary>
        readonly int methodListAt, methodListSize;

        public Tables(ReadOnlySpan<byte> metadata)
        {
            this.metadata = metadata;
            if (U32(0) != 0x424A5342)
                throw new BadImageFormatException("The metadata does not begin with its signature.");
            var at = 16 + (int)U32(12);
            var streams = U16(at + 2);
            at += 4;
            var tables = -1;
            for (var i = 0; i < streams; i++)
            {
                var offset = (int)U32(at);
                var name = metadata[(at + 8)..];
                var nameLength = name.IndexOf((byte)0);
                if (name[..nameLength].SequenceEqual("#~"u8))
                    tables = offset;
                else if (name[..nameLength].SequenceEqual("#-"u8))
                    throw new BadImageFormatException("The metadata's tables are not compressed.");
                at += 8 + ((nameLength + 4) & ~3);
            }

            if (tables < 0)
                throw new BadImageFormatException("The metadata has no tables.");
            var heapSizes = metadata[tables + 6];
            (strings, guids, blobs) = ((heapSizes & 1) != 0 ? 4 : 2, (heapSizes & 2) != 0 ? 4 : 2, (heapSizes & 4) != 0 ? 4 : 2);
            var present = BinaryPrimitives.ReadUInt64LittleEndian(metadata[(tables + 8)..]);
            rows = new int[64];
            at = tables + 24;
            for (var table = 0; table < 64; table++)
            {
                if ((present >> table & 1) == 0)
                    continue;
                rows[table] = (int)U32(at);
                at += 4;
            }

            // Metadata written for edit and continue carries one more number after the counts of rows.
            if ((heapSizes & 0x40) != 0)
                at += 4;

            // The tables lie one after the other, each of rows of one size: only those up to the attributes are needed.
            var typeDefOrRef = Coded(TypeDefOrRef);
            var sizes = new int[(int)Table.CustomAttribute + 1];
            sizes[(int)Table.Module] = 2 + strings + 3 * guids;
            sizes[(int)Table.TypeRef] = Coded(ResolutionScope) + 2 * strings;
            methodListAt = 4 + 2 * strings + typeDefOrRef + Index(Table.Field);
            methodListSize = Index(Table.MethodDef);
            sizes[(int)Table.TypeDef] = methodListAt + methodListSize;
            sizes[0x03] = Index(Table.Field);
            sizes[(int)Table.Field] = 2 + strings + blobs;
            sizes[0x05] = Index(Table.MethodDef);
            sizes[(int)Table.MethodDef] = 8 + strings + blobs + Index(Table.Param);
            sizes[0x07] = Index(Table.Param);
            sizes[(int)Table.Param] = 4 + strings;
            sizes[(int)Table.InterfaceImpl] = Index(Table.TypeDef) + typeDefOrRef;
            classSize = Coded(MemberRefParent);
            sizes[(int)Table.MemberRef] = classSize + strings + blobs;
            sizes[(int)Table.Constant] = 2 + Coded(HasConstant) + blobs;
            (parentSize, constructorSize) = (Coded(HasCustomAttribute), Coded(CustomAttributeType));
            sizes[(int)Table.CustomAttribute] = parentSize + constructorSize + blobs;
            for (var table = 0; table < sizes.Length; table++)
            {
                var place = (at, sizes[table]);
                if (table == (int)Table.TypeDef)
                    typeDefs = place;
                else if (table == (int)Table.MemberRef)
                    memberRefs = place;
                else if (table == (int)Table.CustomAttribute)
                    attributes = place;
                at += rows[table] * sizes[table];
            }

            if (at > metadata.Length)
                throw new BadImageFormatException("The metadata's tables run past its end.");
        }

        /// <summary>The number of attributes.</summary>
        public int Attributes => rows[(int)Table.CustomAttribute];

        /// <summary>The token of what bears an attribute.</summary>
        public int BearerOf(int row) =>
            Decode(Read(attributes.Start + (row - 1) * attributes.RowSize, parentSize), HasCustomAttribute);

        /// <summary>The token of an attribute's constructor.</summary>
        public int ConstructorOf(int row) =>
            Decode(Read(attributes.Start + (row - 1) * attributes.RowSize + parentSize, constructorSize), CustomAttributeType);

        /// <summary>The token of the type whose constructor this is: a definition, a reference or an instance of a generic one.</summary>
        public int ClassOf(int constructor)
        {
            var row = constructor & 0xFFFFFF;
            if (constructor >>> 24 == (int)Table.MethodDef)
                return Token(Table.TypeDef, DeclaringTypeOf(row));
            var parent = Decode(Read(memberRefs.Start + (row - 1) * memberRefs.RowSize, classSize), MemberRefParent);
            return parent >>> 24 is (int)Table.TypeDef or (int)Table.TypeRef or (int)Table.TypeSpec
                ? parent
                : throw new BadImageFormatException($"An attribute's constructor belongs to a row of table {parent >>> 24:x2}.");
        }

        /// <summary>The last type whose methods begin at or before the method: its methods run up to those of the next.</summary>
        int DeclaringTypeOf(int method)
        {
            var (low, high) = (1, rows[(int)Table.TypeDef]);
            while (low < high)
            {
                var middle = low + (high - low + 1) / 2;
                if (Read(typeDefs.Start + (middle - 1) * typeDefs.RowSize + methodListAt, methodListSize) <= method)
                    low = middle;
                else
                    high = middle - 1;
            }

            return low;
        }

        static int Token(Table table, int row) => (int)table << 24 | row;

        int Decode(int coded, Table[] tables)
        {
            var bits = TagBits(tables.Length);
            var tag = coded & ((1 << bits) - 1);
            return tag < tables.Length && tables[tag] != Table.None
                ? Token(tables[tag], coded >>> bits)
                : throw new BadImageFormatException($"A coded index has the tag {tag}.");
        }

        /// <summary>The width of an index into one table.</summary>
        int Index(Table table) => rows[(int)table] < 1 << 16 ? 2 : 4;

        /// <summary>The width of an index into any of several tables, whose tag takes the lowest bits.</summary>
        int Coded(Table[] tables)
        {
            var most = 0;
            foreach (var table in tables)
                most = table == Table.None ? most : Math.Max(most, rows[(int)table]);
            return most < 1 << (16 - TagBits(tables.Length)) ? 2 : 4;
        }

        static int TagBits(int tags) => 32 - int.LeadingZeroCount(tags - 1);

        int Read(int at, int size) => size == 2 ? U16(at) : (int)U32(at);

        ushort U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(metadata[at..]);

        uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(metadata[at..]);
    }
}
