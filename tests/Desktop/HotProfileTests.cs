using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Desktop.Tests;

/// <summary>The profile that the release's image is laid out by, written from the JIT's names of the methods that ran.</summary>
public sealed class HotProfileTests
{
    [Fact]
    public void Each_name_becomes_a_reference_to_the_method_it_names_and_only_to_that()
    {
        // As the JIT names them: shared and primitive instantiations, nested types, overloads told apart by their
        // parameters, a generic method, and a method that no longer exists.
        var (code, output, members) = Write(
            "System.Collections.Generic.Dictionary`2[System.__Canon,int]:TryGetValue(System.__Canon,byref)",
            "System.String:Concat(System.String,System.String)",
            "System.Linq.Enumerable:Select[System.__Canon,int](System.Collections.Generic.IEnumerable`1[System.__Canon],System.Func`2[System.__Canon,int])",
            "System.Collections.Generic.List`1+Enumerator[System.__Canon]:MoveNext()",
            "Engine.Core.Node:.ctor(System.String,Engine.Core.Node[])",
            "Nowhere.Gone:Away(int)");

        Assert.Equal(0, code);
        Assert.Contains("5 methods written to the profile, 1 not found.", output);
        Assert.Equal(
            [".ctor Node (String, SZArray)", "Concat String (String, String)", "MoveNext Enumerator ()",
                "Select Enumerable (GenericTypeInstance, GenericTypeInstance)", "TryGetValue Dictionary`2 (Object, ByReference)"],
            members.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_list_that_has_gone_stale_fails_the_build()
    {
        var (code, output, _) = Write("Nowhere.Gone:Away(int)", "Nowhere.Gone:Back()", "System.String:Concat(System.String,System.String)");

        Assert.Equal(1, code);
        Assert.Contains("1 methods written to the profile, 2 not found.", output);
    }

    [Fact]
    public void A_run_names_each_instance_of_a_generic_type_as_the_runtime_map_does()
    {
        // The JIT's summary names both instances over enums by the enums' type, int; the runtime's map of the same code,
        // by method, type and size, names them in full. A map's entry of another type, or of another size, is not
        // taken, and one that only writes int as System.Int32 names the same method as the summary.
        var folder = Directory.CreateTempSubdirectory("hot-names-");
        try
        {
            var (summary, map, list) = (Path.Combine(folder.FullName, "jit.txt"), Path.Combine(folder.FullName, "perf.map"), Path.Combine(folder.FullName, "methods.txt"));
            File.WriteAllLines(summary,
            [
                "   1: JIT compiled System.Collections.Generic.Dictionary`2[int,System.__Canon]:FindValue(int) [Tier0, IL size=297, code size=712]",
                "   2: JIT compiled System.Collections.Generic.Dictionary`2[int,System.__Canon]:FindValue(int) [Tier0, IL size=297, code size=700]",
                "   3: JIT compiled System.Collections.Generic.Dictionary`2[int,System.__Canon]:FindValue(int) [Tier0, IL size=297, code size=639]",
                "   4: JIT compiled System.Collections.Generic.List`1[int]:Add(int) [Tier0, IL size=39, code size=80]",
                "   5: JIT compiled Engine.Core.Node+<>c:<.ctor>b__0_0() [Tier0, IL size=6, code size=30]",
                "   6: JIT compiled System.Buffer:Memmove[ushort](byref,byref,nuint) [Tier0, IL size=61, code size=51]",
                "   7: JIT compiled (dynamicClass):IL_STUB_PInvoke(int) [FullOpts, IL size=30, code size=90]",
                "   8: JIT compiled System.Span`1[byte]:Slice(int) [Tier0, IL size=38, code size=40]",
            ]);
            File.WriteAllLines(map,
            [
                "7F0000001000 10000 stub ReportStubBlock<MethodCallThunk>",
                "7F0000002000 2c8 instance !1& [System.Private.CoreLib] System.Collections.Generic.Dictionary`2[Engine.Widgets.Axis,System.__Canon]::FindValue(!0)[QuickJitted]",
                "7F0000003000 2bc instance !1& [System.Private.CoreLib] System.Collections.Generic.Dictionary`2[Engine.Widgets.ImageFit,System.__Canon]::FindValue(!0)[QuickJitted]",
                "7F0000004000 50 instance void [System.Private.CoreLib] System.Collections.Generic.List`1[System.Int32]::Add(!0)[QuickJitted]",
                "7F0000005000 1e instance void [Engine] Engine.Widgets.Image+<>c::<.ctor>b__0_0()[QuickJitted]",
                "7F0000006000 33 void [System.Private.CoreLib] System.Buffer::Memmove(!!0&,!!0&,native uint)[QuickJitted]",
                "7F0000007000 28 instance valuetype System.Span`1<!0> [System.Private.CoreLib] System.Span`1[System.Byte]::Slice(int32)[QuickJitted]",
            ]);
            using var writer = ChildProcess.Tool("Profile", "--names", summary, map, list);
            writer.ReadToEnd();
            Assert.Equal(0, writer.WaitForExit().Code);
            Assert.Equal(
            [
                "System.Runtime.CompilerServices.GenericsHelpers:MethodWithSlotAndModule(nint,ptr)",
                "System.Runtime.CompilerServices.GenericsHelpers:ClassWithSlotAndModule(nint,ptr)",
                "System.Collections.Generic.Dictionary`2[Engine.Widgets.Axis,System.__Canon]:FindValue(int)",
                "System.Collections.Generic.Dictionary`2[Engine.Widgets.ImageFit,System.__Canon]:FindValue(int)",
                "System.Collections.Generic.Dictionary`2[int,System.__Canon]:FindValue(int)",
                "System.Collections.Generic.List`1[int]:Add(int)",
                "Engine.Core.Node+<>c:<.ctor>b__0_0()",
                "System.Buffer:Memmove[ushort](byref,byref,nuint)",
                "System.Span`1[byte]:Slice(int)",
            ],
                File.ReadAllLines(list));

            // The names that the map gave are found, as instances over the enums.
            var (code, output, members) = Write(File.ReadAllLines(list)[2..4]);
            Assert.Equal(0, code);
            Assert.Contains("2 methods written to the profile, 0 not found.", output);
            Assert.Equal(["FindValue Dictionary`2 (Object)", "FindValue Dictionary`2 (Object)"], members);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_instance_of_a_type_that_several_assemblies_each_define_is_named_in_the_assembly_of_its_method()
    {
        // The compiler gives each assembly that uses a collection expression a <>z__ReadOnlyArray`1 of its own. The
        // profile named the first assembly's type for the methods of all of them, and the image did not lay out the
        // others' code as hot.
        var (code, output, members) = Write(
            [typeof(HttpClient).Assembly.Location, typeof(Node).Assembly.Location],
            "<>z__ReadOnlyArray`1[int]:System.Collections.ICollection.get_Count()");

        Assert.Equal(0, code);
        Assert.Contains("1 methods written to the profile, 0 not found.", output);
        Assert.Equal(
            ["get_Count Engine:<>z__ReadOnlyArray`1 ()", "get_Count System.Net.Http:<>z__ReadOnlyArray`1 ()"],
            members.Select(member => member.Replace("System.Collections.ICollection.", "")).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_instance_over_a_type_that_several_assemblies_each_define_is_written_over_each_of_theirs()
    {
        // Each library has an Interop+Error of its own, and the JIT's name does not say whose an instance is over. The
        // profile named only the first assembly's, and the sockets' dictionaries of their errors were compiled at
        // every launch.
        var (code, _, members) = Write(
            [typeof(object).Assembly.Location, typeof(System.Net.Sockets.Socket).Assembly.Location],
            ["System.Collections.Generic.Dictionary`2[Interop+Error,int]:FindValue(int)"],
            reader => Members(reader, new InstanceNames(reader)));

        Assert.Equal(0, code);
        Assert.Equal(
            ["FindValue Dictionary`2[System.Net.Sockets:Interop+Error,Int32] (Object)", "FindValue Dictionary`2[System.Private.CoreLib:Interop+Error,Int32] (Object)"],
            members.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_byte_is_what_the_JIT_calls_byte_and_a_signed_one_what_it_calls_sbyte()
    {
        // The profile took the JIT's byte for a signed one, and the image laid out the instances over sbyte among the
        // hot methods while those over byte ran from its cold part.
        var (code, _, instances) = Write(
            [typeof(object).Assembly.Location],
            ["System.Buffers.SearchValues:TryGetSingleRange[byte](System.ReadOnlySpan`1[byte],byref,byref)",
                "System.Runtime.InteropServices.MemoryMarshal:GetReference[sbyte](System.ReadOnlySpan`1[sbyte])",
                "System.Runtime.InteropServices.MemoryMarshal:GetReference[ubyte](System.ReadOnlySpan`1[ubyte])"],
            Instances);

        Assert.Equal(0, code);
        Assert.Equal(["Byte", "Byte", "SByte"], instances.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_generic_method_named_over_an_integer_is_written_over_each_enum_of_that_kind_that_code_instantiates_it_with()
    {
        // The JIT names an enum among a method's arguments by its underlying type, and the map does not name a method's
        // arguments at all: the image held Enum.GetNames<int> and left the game's Enum.GetNames<TEnum> to the JIT. An
        // enum of another underlying type is not taken, and one reached through another overload is.
        var (code, _, instances) = Write(
            [typeof(object).Assembly.Location, typeof(HotProfileTests).Assembly.Location],
            ["System.Enum:GetNames[int]()", "System.Enum:Parse[int](System.String,bool)"],
            reader => Enumerable.Range(1, reader.GetTableRowCount(TableIndex.MethodSpec))
                .SelectMany(row => reader.GetMethodSpecification(MetadataTokens.MethodSpecificationHandle(row)).DecodeSignature(new InstanceNames(reader), null))
                .ToList());

        Assert.Equal(0, code);
        Assert.Equal(["Desktop.Tests:HotProfileTests+Shade", "Desktop.Tests:HotProfileTests+Shade", "Int32", "Int32"], instances.Order(StringComparer.Ordinal));
    }

    /// <summary>Enums whose names and values code of this assembly asks for, as the game's does.</summary>
    enum Shade { Light, Dark }

    enum Small : byte { One }

    internal static string[] ShadeNames() => Enum.GetNames<Shade>();

    internal static string[] SmallNames() => Enum.GetNames<Small>();

    internal static object ShadeOf(string text) => Enum.Parse<Shade>(text);

    [Fact]
    public void Several_lists_are_read_in_turn_and_the_first_weighs_most()
    {
        // The game's image is compiled from the launch's list and then the screens' one: a method named in both is
        // written once, with the weight of its place in the first, and every method of the second weighs less than
        // those of the first, so that the screens' code is laid out after the launch's.
        var folder = Directory.CreateTempSubdirectory("hot-lists-");
        try
        {
            var (launch, screens, profile) = (Path.Combine(folder.FullName, "launch.txt"), Path.Combine(folder.FullName, "screens.txt"), Path.Combine(folder.FullName, "hot.mibc"));
            File.WriteAllLines(launch, ["System.String:Concat(System.String,System.String)", "System.String:Trim()"]);
            File.WriteAllLines(screens, ["System.String:ToUpperInvariant()", "System.String:Concat(System.String,System.String)", "System.String:PadLeft(int)"]);
            using var writer = ChildProcess.Tool("Profile", [$"{launch};{screens}", profile, typeof(object).Assembly.Location]);
            var output = writer.ReadToEnd();
            var (code, errors) = writer.WaitForExit();

            Assert.True(code == 0, output + errors);
            using var pe = new PEReader(File.OpenRead(profile));
            var weighed = Weights(pe).OrderByDescending(pair => pair.Weight).Select(pair => pair.Name);
            Assert.Equal(["Concat", "Trim", "ToUpperInvariant", "PadLeft"], weighed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_assembly_named_whole_adds_each_of_its_methods_that_the_lists_lack_once_and_after_them()
    {
        // The game's image holds all of the game's own code, after the lists; generic code is only compiled over the
        // types that the lists name, so it is left out.
        var folder = Directory.CreateTempSubdirectory("hot-whole-");
        try
        {
            var (launch, profile) = (Path.Combine(folder.FullName, "launch.txt"), Path.Combine(folder.FullName, "hot.mibc"));
            File.WriteAllLines(launch, ["Engine.Core.Node:.ctor(System.String,Engine.Core.Node[])"]);
            using var writer = ChildProcess.Tool("Profile", [$"{launch};*Engine", profile, typeof(object).Assembly.Location, typeof(Node).Assembly.Location]);
            var output = writer.ReadToEnd();
            var (code, errors) = writer.WaitForExit();

            Assert.True(code == 0, output + errors);
            using var pe = new PEReader(File.OpenRead(profile));
            var weighed = Weights(pe).OrderByDescending(pair => pair.Weight).Select(pair => pair.Name).ToList();
            Assert.Equal(".ctor", weighed[0]);
            Assert.True(weighed.Count > 1000, $"{weighed.Count} methods");
            Assert.Contains("get_Parent", weighed);
            Assert.DoesNotContain("FindAllBelow", weighed);
            Assert.Equal(0, pe.GetMetadataReader().GetTableRowCount(TableIndex.MethodSpec));
            var constructors = typeof(Node).GetConstructors(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance).Length;
            Assert.Equal(constructors, MembersOf(pe, "Engine.Core", "Node").Count(name => name == ".ctor"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The names of the profile's references to members of the type of that name.</summary>
    static IEnumerable<string> MembersOf(PEReader pe, string space, string type)
    {
        var reader = pe.GetMetadataReader();
        return reader.MemberReferences.Select(reader.GetMemberReference)
            .Where(member => member.Parent.Kind == HandleKind.TypeReference && reader.GetTypeReference((TypeReferenceHandle)member.Parent) is var parent
                && reader.GetString(parent.Namespace) == space && reader.GetString(parent.Name) == type)
            .Select(member => reader.GetString(member.Name)).ToList();
    }

    /// <summary>Each method that the profile's bodies name, with the weight that follows it.</summary>
    static List<(string Name, double Weight)> Weights(PEReader pe)
    {
        var reader = pe.GetMetadataReader();
        var weights = new List<(string, double)>();
        foreach (var handle in reader.MethodDefinitions)
        {
            var body = pe.GetMethodBody(reader.GetMethodDefinition(handle).RelativeVirtualAddress).GetILBytes()!;
            for (var at = 0; at < body.Length;)
            {
                switch (body[at])
                {
                    case 0xD0 when MetadataTokens.EntityHandle(BitConverter.ToInt32(body, at + 1)) is { Kind: HandleKind.MemberReference } token:
                        // ldtoken METHOD, ldstr "ExclusiveWeight", ldc.r8 WEIGHT, pop
                        weights.Add((reader.GetString(reader.GetMemberReference((MemberReferenceHandle)token).Name), BitConverter.ToDouble(body, at + 11)));
                        at += 20;
                        break;
                    case 0xD0 or 0x72:
                        at += 5;
                        break;
                    default:
                        at++;
                        break;
                }
            }
        }

        return weights;
    }

    /// <summary>Runs the writer over the names and reads back what the profile refers to, in order.</summary>
    static (int Code, string Output, List<string> Members) Write(params string[] names) =>
        Write([typeof(object).Assembly.Location, typeof(Dictionary<,>).Assembly.Location, typeof(Enumerable).Assembly.Location, typeof(Node).Assembly.Location],
            names, reader => Members(reader, scoped: false));

    /// <summary>The same over other assemblies, with the assembly that each generic type is referred to in.</summary>
    static (int Code, string Output, List<string> Members) Write(string[] assemblies, params string[] names) =>
        Write(assemblies, names, reader => Members(reader, scoped: true));

    static (int Code, string Output, List<string> Read) Write(string[] assemblies, string[] names, Func<MetadataReader, List<string>> read)
    {
        var folder = Directory.CreateTempSubdirectory("hot-profile-");
        try
        {
            var list = Path.Combine(folder.FullName, "methods.txt");
            var profile = Path.Combine(folder.FullName, "hot.mibc");
            File.WriteAllLines(list, names);
            using var writer = ChildProcess.Tool("Profile", [list, profile, .. assemblies.Distinct()]);
            var output = writer.ReadToEnd();
            var (code, errors) = writer.WaitForExit();
            if (code != 0)
                return (code, output + errors, []);
            using var pe = new PEReader(File.OpenRead(profile));
            return (code, output + errors, read(pe.GetMetadataReader()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The types that the profile's instances of generic methods are over.</summary>
    static List<string> Instances(MetadataReader reader) =>
        Enumerable.Range(1, reader.GetTableRowCount(TableIndex.MethodSpec))
            .SelectMany(row => reader.GetMethodSpecification(MetadataTokens.MethodSpecificationHandle(row)).DecodeSignature(new Kinds(), null))
            .ToList();

    static List<string> Members(MetadataReader reader, bool scoped) => Members(reader, scoped ? new ScopedNames(reader) : new Names(reader));

    static List<string> Members(MetadataReader reader, Kinds names)
    {
        var members = new List<string>();
        foreach (var handle in reader.MemberReferences)
        {
            var member = reader.GetMemberReference(handle);
            var parent = member.Parent.Kind == HandleKind.TypeSpecification
                ? reader.GetTypeSpecification((TypeSpecificationHandle)member.Parent).DecodeSignature<string, object?>(names, null)
                : reader.GetString(reader.GetTypeReference((TypeReferenceHandle)member.Parent).Name);
            var signature = member.DecodeMethodSignature(new Kinds(), null);
            members.Add($"{reader.GetString(member.Name)} {parent} ({string.Join(", ", signature.ParameterTypes)})");
        }

        return members;
    }

    /// <summary>The name of the generic type that an instance of it names, without its arguments.</summary>
    sealed class Names(MetadataReader reader) : Kinds
    {
        public override string GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) =>
            reader.GetString(reader.GetTypeReference(handle).Name);

        public override string GetGenericInstantiation(string generic, System.Collections.Immutable.ImmutableArray<string> arguments) => generic;
    }

    /// <summary>The same, with the assembly that the generic type is referred to in.</summary>
    sealed class ScopedNames(MetadataReader reader) : Kinds
    {
        public override string GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind)
        {
            var type = reader.GetTypeReference(handle);
            var scope = type.ResolutionScope.Kind == HandleKind.AssemblyReference
                ? reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
                : "?";
            return $"{scope}:{reader.GetString(type.Name)}";
        }

        public override string GetGenericInstantiation(string generic, System.Collections.Immutable.ImmutableArray<string> arguments) => generic;
    }

    /// <summary>An instance of a generic type with its arguments, each with the assembly that it is referred to in.</summary>
    sealed class InstanceNames(MetadataReader reader) : Kinds
    {
        public override string GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) => Named(handle, scoped: false);

        public override string GetGenericInstantiation(string generic, System.Collections.Immutable.ImmutableArray<string> arguments) =>
            $"{generic}[{string.Join(",", arguments)}]";

        string Named(TypeReferenceHandle handle, bool scoped)
        {
            var type = reader.GetTypeReference(handle);
            var name = reader.GetString(type.Name);
            return type.ResolutionScope.Kind switch
            {
                HandleKind.TypeReference => $"{Named((TypeReferenceHandle)type.ResolutionScope, scoped: true)}+{name}",
                HandleKind.AssemblyReference when scoped => $"{reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)}:{name}",
                _ => name,
            };
        }
    }

    /// <summary>Each type by the kind of its signature, which is enough to tell overloads apart.</summary>
    class Kinds : ISignatureTypeProvider<string, object?>
    {
        public string GetPrimitiveType(PrimitiveTypeCode code) => code.ToString();

        public virtual string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte kind) => "Type";

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte kind) => "Type";

        public string GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte kind) => "Type";

        public string GetSZArrayType(string element) => "SZArray";

        public string GetArrayType(string element, ArrayShape shape) => "Array";

        public string GetByReferenceType(string element) => "ByReference";

        public string GetPointerType(string element) => "Pointer";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "FunctionPointer";

        public virtual string GetGenericInstantiation(string generic, System.Collections.Immutable.ImmutableArray<string> arguments) =>
            "GenericTypeInstance";

        public string GetGenericMethodParameter(object? context, int index) => "!!" + index;

        public string GetGenericTypeParameter(object? context, int index) => "Object";

        public string GetModifiedType(string modifier, string unmodified, bool isRequired) => unmodified;

        public string GetPinnedType(string element) => element;
    }
}
