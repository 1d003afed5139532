using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Metadata;
using System.Text;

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
        var bearers = Bearers<T>(assembly, Table.TypeDef);
        var types = new Type[bearers.Count];
        for (var i = 0; i < types.Length; i++)
            types[i] = module.ResolveType(bearers[i]);
        return types;
    }

    /// <summary>The methods that bear a <typeparamref name="T"/>, in the order of their declaration.</summary>
    public static IEnumerable<MethodInfo> Methods<T>(Assembly assembly) where T : Attribute
    {
        var module = assembly.ManifestModule;
        var bearers = Bearers<T>(assembly, Table.MethodDef);
        var methods = new MethodInfo[bearers.Count];
        for (var i = 0; i < methods.Length; i++)
        {
            methods[i] = module.ResolveMethod(bearers[i]) as MethodInfo ?? throw new InvalidOperationException(
                $"{module.ResolveMethod(bearers[i])} in {assembly.GetName().Name} is a constructor and bears a {typeof(T).Name}.");
        }
        return methods;
    }

    /// <summary>
    /// The types that bear a <typeparamref name="T"/> of their own, each with its marks, in the order of their declaration.
    /// No type is loaded until it is resolved: each mark is made from the arguments that the metadata holds.
    /// </summary>
    /// <exception cref="NotSupportedException">A mark has named arguments, or arguments of a kind other than a text, a
    /// number, a flag, an enum's value or an array of those.</exception>
    public static List<MarkedType> MarkedTypes<T>(Assembly assembly) where T : Attribute =>
        Bearing<T, MarkedType>(assembly, Table.TypeDef, TypeBearing);

    /// <summary>
    /// The methods that bear a <typeparamref name="T"/>, each with its marks, in the order of their declaration. Neither a
    /// method nor its class is loaded until it is resolved: each mark is made from the arguments that the metadata holds.
    /// </summary>
    /// <exception cref="NotSupportedException">A mark has named arguments, or arguments of a kind other than a text, a
    /// number, a flag or an enum's value.</exception>
    public static List<MarkedMethod> MarkedMethods<T>(Assembly assembly) where T : Attribute =>
        Bearing<T, MarkedMethod>(assembly, Table.MethodDef, MethodBearing);

    // Made by methods of their own, not by lambdas within the generic lookups: a lambda there is cached in a class of its
    // own for every kind of mark looked up.
    static MarkedType TypeBearing(Attribute mark, Module module, int token, bool isStatic) => new(mark, module, token);

    static MarkedMethod MethodBearing(Attribute mark, Module module, int token, bool isStatic) => new(mark, module, token, isStatic);

    /// <summary>
    /// What bears a <typeparamref name="T"/> in one table of the metadata, each made from its mark, its token and whether
    /// it is static, in the order of the tokens: the rows of attributes are sorted by what bears them.
    /// </summary>
    static List<TFound> Bearing<T, TFound>(Assembly assembly, Table bearers, Func<Attribute, Module, int, bool, TFound> make)
        where T : Attribute
    {
        using var metadata = MetadataFile.Open(assembly);
        var tables = new Tables(metadata);
        var module = assembly.ManifestModule;
        var wanted = new Dictionary<int, bool>();
        var named = new Dictionary<string, Type>();
        var found = new List<TFound>();
        for (var row = 1; row <= tables.Attributes; row++)
        {
            var parent = tables.BearerOf(row);
            if (parent >>> 24 != (int)bearers)
                continue;
            var constructor = tables.ConstructorOf(row);
            if (!wanted.TryGetValue(constructor, out var isWanted))
                wanted[constructor] = isWanted = module.ResolveType(tables.ClassOf(constructor)).IsAssignableTo(typeof(T));
            if (isWanted)
                found.Add(make(Make(assembly, constructor, tables.ValueOf(row), in tables, named), module, parent,
                    bearers == Table.MethodDef && tables.IsStatic(parent)));
        }

        return found;
    }

    /// <summary>
    /// An attribute, made by its constructor from the arguments that its row of metadata holds. The types of enums that
    /// it is given are looked up by name in <paramref name="tables"/>, and kept in <paramref name="named"/>.
    /// </summary>
    static Attribute Make(Assembly assembly, int constructor, ReadOnlySpan<byte> value, in Tables tables, Dictionary<string, Type> named)
    {
        var made = (ConstructorInfo)assembly.ManifestModule.ResolveMethod(constructor)!;
        var parameters = made.GetParameters();
        var reader = new Arguments(value);
        if (reader.U16() != 1)
            throw new BadImageFormatException($"The arguments of a {made.DeclaringType!.Name} do not begin with their signature.");
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            arguments[i] = reader.Fixed(parameters[i].ParameterType, assembly, in tables, named);
        if (reader.U16() != 0)
            throw new NotSupportedException($"A {made.DeclaringType!.Name} is given named arguments.");
        return (Attribute)made.Invoke(arguments);
    }

    /// <summary>
    /// The tokens of what bears such an attribute, in one table, in ascending order and each once: the rows of attributes
    /// are sorted by what bears them, so a bearer's marks lie side by side.
    /// </summary>
    static List<int> Bearers<T>(Assembly assembly, Table kind) where T : Attribute
    {
        using var metadata = MetadataFile.Open(assembly);
        var tables = new Tables(metadata);
        var module = assembly.ManifestModule;
        var wanted = new Dictionary<int, bool>();
        var bearers = new List<int>();
        for (var row = 1; row <= tables.Attributes; row++)
        {
            var parent = tables.BearerOf(row);
            if (parent >>> 24 != (int)kind)
                continue;
            var constructor = tables.ConstructorOf(row);
            if (!wanted.TryGetValue(constructor, out var isWanted))
                wanted[constructor] = isWanted = module.ResolveType(tables.ClassOf(constructor)).IsAssignableTo(typeof(T));
            if (isWanted && (bearers.Count == 0 || bearers[^1] != parent))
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
    /// The compressed tables of an assembly's metadata, read from its file: the rows of its attributes, and of what names
    /// an attribute's class. Tokens are the table's number in the high byte and the row, from one, below it.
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

        readonly MetadataFile metadata;
        readonly int[] rows;
        readonly int strings, guids, blobs;
        readonly (int Start, int RowSize) typeDefs, methodDefs, memberRefs, attributes;
        /// <summary>Where the heaps of blobs and of names begin.</summary>
        readonly int blobHeap, stringHeap;
        /// <summary>The widths of the coded indexes that are read row by row.</summary>
        readonly int parentSize, constructorSize, classSize;
        /// <summary>Where a type definition's first method lies in its row, and the width of that column.</summary>
        readonly int methodListAt, methodListSize;

        public Tables(MetadataFile metadata)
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
                var name = metadata.At(at + 8, Math.Min(32, metadata.Length - at - 8));
                var nameLength = name.IndexOf((byte)0);
                if (name[..nameLength].SequenceEqual("#~"u8))
                    tables = offset;
                else if (name[..nameLength].SequenceEqual("#Blob"u8))
                    blobHeap = offset;
                else if (name[..nameLength].SequenceEqual("#Strings"u8))
                    stringHeap = offset;
                else if (name[..nameLength].SequenceEqual("#-"u8))
                    throw new BadImageFormatException("The metadata's tables are not compressed.");
                at += 8 + ((nameLength + 4) & ~3);
            }

            if (tables < 0)
                throw new BadImageFormatException("The metadata has no tables.");
            var heapSizes = metadata.At(tables + 6, 1)[0];
            (strings, guids, blobs) = ((heapSizes & 1) != 0 ? 4 : 2, (heapSizes & 2) != 0 ? 4 : 2, (heapSizes & 4) != 0 ? 4 : 2);
            var present = BinaryPrimitives.ReadUInt64LittleEndian(metadata.At(tables + 8, 8));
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
                else if (table == (int)Table.MethodDef)
                    methodDefs = place;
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
            Decode(Row(attributes.Start + (row - 1) * attributes.RowSize, parentSize), HasCustomAttribute);

        /// <summary>The token of an attribute's constructor.</summary>
        public int ConstructorOf(int row) =>
            Decode(Row(attributes.Start + (row - 1) * attributes.RowSize + parentSize, constructorSize), CustomAttributeType);

        /// <summary>The arguments of an attribute, as they are written.</summary>
        public ReadOnlySpan<byte> ValueOf(int row)
        {
            var at = blobHeap + Row(attributes.Start + (row - 1) * attributes.RowSize + parentSize + constructorSize, blobs);
            var lengthAt = 0;
            var length = Arguments.Compressed(metadata.At(at, Math.Min(4, metadata.Length - at)), ref lengthAt);
            return metadata.At(at + lengthAt, length)[..length].ToArray();
        }

        /// <summary>
        /// The token of the type definition of that namespace and name, or 0. A nested type has no namespace of its own,
        /// so that one with a namespace is not nested. Each namespace is read once, and only the types in the wanted one
        /// have their names read.
        /// </summary>
        public int TypeDefinition(string space, string name)
        {
            var spaces = new Dictionary<int, bool>();
            for (var row = 1; row <= rows[(int)Table.TypeDef]; row++)
            {
                var at = typeDefs.Start + (row - 1) * typeDefs.RowSize + 4;
                var (nameAt, spaceAt) = (Read(at, strings), Read(at + strings, strings));
                if (!spaces.TryGetValue(spaceAt, out var inSpace))
                    spaces[spaceAt] = inSpace = IsText(spaceAt, space);
                if (inSpace && IsText(nameAt, name))
                    return Token(Table.TypeDef, row);
            }

            return 0;
        }

        /// <summary>Whether the name at that place in the heap of names is this text.</summary>
        bool IsText(int at, string text)
        {
            var bytes = metadata.At(stringHeap + at, Math.Min(text.Length + 1, metadata.Length - stringHeap - at));
            if (bytes.Length <= text.Length || bytes[text.Length] != 0)
                return false;
            for (var i = 0; i < text.Length; i++)
            {
                if (bytes[i] != text[i])
                    return false;
            }

            return true;
        }

        /// <summary>Whether a method is static, by its flags.</summary>
        public bool IsStatic(int method) => (U16(methodDefs.Start + ((method & 0xFFFFFF) - 1) * methodDefs.RowSize + 6) & 0x10) != 0;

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

        /// <summary>A column of the attributes' rows, which are read in their order.</summary>
        int Row(int at, int size) => size == 2
            ? BinaryPrimitives.ReadUInt16LittleEndian(metadata.Row(at, 2))
            : BinaryPrimitives.ReadInt32LittleEndian(metadata.Row(at, 4));

        ushort U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(metadata.At(at, 2));

        uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(metadata.At(at, 4));
    }
    /// <summary>The fixed arguments of an attribute, read one after another as the metadata writes them.</summary>
    ref struct Arguments(ReadOnlySpan<byte> value)
    {
        const byte FlagTag = 0x02, NumberTag = 0x08, TextTag = 0x0E, EnumTag = 0x55;

        readonly ReadOnlySpan<byte> value = value;
        int at;

        /// <summary>A length or a count, in one, two or four bytes by its highest bits.</summary>
        public static int Compressed(ReadOnlySpan<byte> data, ref int at)
        {
            var first = data[at];
            if ((first & 0x80) == 0)
                return data[at++];
            if ((first & 0xC0) == 0x80)
                return (data[at++] & 0x3F) << 8 | data[at++];
            var length = (data[at] & 0x1F) << 24 | data[at + 1] << 16 | data[at + 2] << 8 | data[at + 3];
            at += 4;
            return length;
        }

        public ushort U16()
        {
            var read = BinaryPrimitives.ReadUInt16LittleEndian(value[at..]);
            at += 2;
            return read;
        }

        public object? Fixed(Type type, Assembly assembly, in Tables tables, Dictionary<string, Type> named)
        {
            if (type.IsSZArray)
                return ArrayOf(type.GetElementType()!, assembly, in tables, named);
            if (type == typeof(object))
                return Tagged(value[at++], assembly, in tables, named);
            if (type == typeof(string))
                return Text();
            if (type.IsEnum)
                return Enum.ToObject(type, Whole(Enum.GetUnderlyingType(type)));
            if (type == typeof(bool))
                return Whole(type) != 0;
            return type == typeof(int) ? (int)Whole(type) : throw new NotSupportedException($"A mark cannot be given a {type.Name}.");
        }

        object? Tagged(byte tag, Assembly assembly, in Tables tables, Dictionary<string, Type> named) => tag switch
        {
            FlagTag => Whole(typeof(bool)) != 0,
            NumberTag => (int)Whole(typeof(int)),
            TextTag => Text(),
            EnumTag when TypeNamed(Text()!, assembly, in tables, named) is var type => Enum.ToObject(type, Whole(Enum.GetUnderlyingType(type))),
            _ => throw new NotSupportedException($"A mark cannot be given a value of the kind {tag:x2}."),
        };

        /// <summary>A count, or all ones for a null array, and then the elements.</summary>
        System.Array? ArrayOf(Type element, Assembly assembly, in Tables tables, Dictionary<string, Type> named)
        {
            var count = (int)Whole(typeof(int));
            if (count == -1)
                return null;
            var array = System.Array.CreateInstance(element, count);
            for (var i = 0; i < count; i++)
                array.SetValue(Fixed(element, assembly, in tables, named), i);
            return array;
        }

        long Whole(Type type)
        {
            var size = type == typeof(bool) || type == typeof(byte) || type == typeof(sbyte) ? 1
                : type == typeof(short) || type == typeof(ushort) ? 2
                : type == typeof(int) || type == typeof(uint) ? 4 : 8;
            var bytes = value.Slice(at, size);
            at += size;
            return size switch
            {
                1 => type == typeof(sbyte) ? (sbyte)bytes[0] : bytes[0],
                2 => type == typeof(short) ? BinaryPrimitives.ReadInt16LittleEndian(bytes) : BinaryPrimitives.ReadUInt16LittleEndian(bytes),
                4 => type == typeof(int) ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes),
                _ => BinaryPrimitives.ReadInt64LittleEndian(bytes),
            };
        }

        string? Text()
        {
            if (value[at] == 0xFF)
            {
                at++;
                return null;
            }

            var length = Compressed(value, ref at);
            var text = Encoding.UTF8.GetString(value.Slice(at, length));
            at += length;
            return text;
        }

        /// <summary>
        /// A type by the name that the metadata gives it: with its assembly's, or alone when it is the bearer's. One of the
        /// bearer's own that is not nested is found among its type definitions: the runtime's reader of type names builds
        /// searches of characters that the JIT compiles at the first name that it reads, in the launch's busiest moment.
        /// </summary>
        static Type TypeNamed(string name, Assembly assembly, in Tables tables, Dictionary<string, Type> named)
        {
            if (named.TryGetValue(name, out var known))
                return known;
            var dot = name.LastIndexOf('.');
            var type = dot > 0 && IsPlain(name) && tables.TypeDefinition(name[..dot], name[(dot + 1)..]) is var row and > 0
                ? assembly.ManifestModule.ResolveType(row)
                : Parsed(name, assembly);
            named[name] = type;
            return type;
        }

        /// <summary>Whether a type's name is only its namespace's and its own, without an assembly, an outer type or arguments.</summary>
        static bool IsPlain(string name)
        {
            foreach (var character in name)
            {
                if (character is ',' or '+' or '[' or ']' or '&' or '*' or '\\')
                    return false;
            }

            return true;
        }

        static Type Parsed(string name, Assembly assembly)
        {
            var comma = name.IndexOf(',');
            var owner = comma < 0 ? assembly : Assembly.Load(name[(comma + 1)..].Trim());
            return owner.GetType(comma < 0 ? name : name[..comma], throwOnError: true)!;
        }
    }
}
