using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;
using Chosen = System.Collections.Immutable.ImmutableSortedDictionary<string, (Assembly Assembly, System.Reflection.Metadata.TypeDefinitionHandle Type)>;

// Writes the profile that the ahead-of-time compiler lays out the image by: every method that a launch to the town and a
// while in it runs, marked as hot, so that their code and their tables lie together instead of among the hundreds of
// thousands that a launch never runs. A page of the image that one of them touches is then mostly theirs.
//
// usage: Profile METHODS OUT ASSEMBLY...
//   METHODS   one method a line, as the JIT names them ("Namespace.Type`1[System.__Canon]:Name[Args](int,byref)"); several
//             lists, separated by ';', are read one after the other, and the methods of the first weigh most
//   OUT       the profile to write
//   ASSEMBLY  the assemblies that the image is compiled from, where the methods are looked up
// or:    Profile --names SUMMARY MAP METHODS
//   writes the list of methods from what the JIT said it compiled in a run (SUMMARY) and the runtime's map of that
//   code (MAP); see RunNames.
// or:    Profile --unwind IMAGE
//   lays out the unwind information of the compiled image in the order of its code; see UnwindLayout.
// or:    Profile --bodies METHODS ASSEMBLY...
//   lays out the method bodies of each assembly with those of the methods listed first; see IlLayout.
if (args is ["--unwind", var compiled])
{
    Console.WriteLine(UnwindLayout.Apply(compiled));
    return 0;
}

if (args is ["--bodies", var hotList, .. var laidOut])
{
    var paths = laidOut.SelectMany(path => path.StartsWith('@') ? File.ReadLines(path[1..]) : [path]).Where(path => path.Length > 0).ToList();
    var own = new Index(paths);
    var firstRun = paths.ToDictionary(path => path, _ => new List<MethodDefinitionHandle>());
    foreach (var line in File.ReadLines(hotList))
    {
        if (MethodName.TryParse(line.Trim()) is { } name)
            foreach (var method in own.Find(name))
                firstRun[method.Assembly.Path].Add(method.Method);
    }

    own.Dispose();
    foreach (var (path, methods) in firstRun)
        Console.WriteLine(IlLayout.Apply(path, methods));
    return 0;
}

if (args is ["--names", var summary, var map, var methodList])
{
    var names = RunNames.Of(File.ReadLines(summary), File.ReadLines(map));
    File.WriteAllLines(methodList, names);
    Console.WriteLine($"{names.Count} methods written to {methodList}.");
    return 0;
}

if (args.Length < 3)
{
    Console.Error.WriteLine("usage: Profile METHODS OUT ASSEMBLY... | Profile --names SUMMARY MAP METHODS | Profile --unwind IMAGE");
    return 2;
}

// A long list of assemblies comes in a file, one a line, named as @FILE.
var index = new Index(args.Skip(2).SelectMany(path => path.StartsWith('@') ? File.ReadLines(path[1..]) : [path]).Where(path => path.Length > 0));
var writer = new ProfileWriter(index);
var (found, missed) = (0, 0);
foreach (var list in args[0].Split(';'))
{
    // "*NAME" stands for every method of the assembly NAME that is not generic, so that all of the game's own code is
    // compiled whatever the lists lack.
    if (list.StartsWith('*'))
    {
        foreach (var method in index.All(list[1..]))
            writer.AddIfNew(method);
        continue;
    }

    foreach (var line in File.ReadLines(list))
        Read(line);
}

void Read(string line)
{
    var text = line.Trim();
    if (text.Length == 0 || text.StartsWith('#'))
        return;
    var methods = MethodName.TryParse(text) is { } name ? index.Find(name) : [];
    foreach (var method in methods)
    {
        writer.Add(method);
        foreach (var instance in index.OverEnums(method))
            writer.Add(instance);
    }

    if (methods.Count > 0)
        found++;
    else
        missed++;
}

writer.Save(args[1]);
Console.WriteLine($"{found} methods written to the profile, {missed} not found.");
// Code that was renamed or moved since the list was made is only missing from the profile, but a list that has gone
// that stale lays out little of what a launch runs.
if (found < missed)
{
    Console.Error.WriteLine($"Most of the methods in {args[0]} are no longer in the assemblies. Make the list again.");
    return 1;
}

return 0;

/// <summary>
/// The methods that a run compiled, in the order in which they first ran, as the JIT names them. The JIT's summary names
/// an instance of a generic type over an enum by the enum's underlying type, so that the instances of
/// <c>Dictionary&lt;TKey, TValue&gt;</c> over a dozen of the game's enums all read
/// <c>Dictionary`2[int,System.__Canon]</c>, and the profile named only the one over <c>int</c>. The runtime's map of the
/// code that it compiled names the type in full, and each entry of the summary takes its type from the map's entry of the
/// same method, type and size of code. Neither says which instance of a generic method it compiled, so these keep the
/// summary's name.
/// </summary>
static partial class RunNames
{
    public static List<string> Of(IEnumerable<string> summary, IEnumerable<string> map)
    {
        var mapped = new Dictionary<(string Type, string Method, int Size), Queue<string>>();
        foreach (var line in map)
        {
            // "ADDRESS SIZE [RETURN] [ASSEMBLY] Namespace.Type`1[Arguments]::Name(Parameters)[Tier]", or a stub.
            var parts = line.Split(' ', 3);
            var members = parts.Length == 3 ? parts[2].IndexOf("::", StringComparison.Ordinal) : -1;
            if (members < 0 || !int.TryParse(parts[1], System.Globalization.NumberStyles.HexNumber, null, out var size))
                continue;
            var head = parts[2][..members];
            var assembly = AssemblyMark().Matches(head) is { Count: > 0 } marks ? marks[^1] : null;
            var type = assembly is null ? head : head[(assembly.Index + assembly.Length)..];
            var open = parts[2].IndexOf('(', members);
            if (open < 0)
                continue;
            var key = (Generic(type), parts[2][(members + 2)..open], size);
            if (!mapped.TryGetValue(key, out var queue))
                mapped[key] = queue = new();
            queue.Enqueue(PrimitiveNames.OfArguments(type));
        }

        // The helpers that look up a generic dictionary's slots for compiled code; code left to the JIT does that itself.
        List<string> names =
        [
            "System.Runtime.CompilerServices.GenericsHelpers:MethodWithSlotAndModule(nint,ptr)",
            "System.Runtime.CompilerServices.GenericsHelpers:ClassWithSlotAndModule(nint,ptr)",
        ];
        var seen = new HashSet<string>(names);
        foreach (var line in summary)
        {
            if (Compiled().Match(line) is not { Success: true } match || match.Groups[1].Value.StartsWith("(dynamicClass)", StringComparison.Ordinal))
                continue;
            var name = match.Groups[1].Value;
            var colon = name.IndexOf(':');
            var open = name.IndexOf('(', colon + 1);
            if (colon > 0 && open > colon)
            {
                var (type, method) = (name[..colon], name[(colon + 1)..open]);
                if (method.IndexOf('[') is var bracket and > 0)
                    method = method[..bracket];
                if (mapped.GetValueOrDefault((Generic(type), method, int.Parse(match.Groups[2].Value))) is { Count: > 0 } queue)
                    name = queue.Dequeue() + name[colon..];
            }

            if (seen.Add(name))
                names.Add(name);
        }

        return names;
    }

    /// <summary>The generic type that a name is an instance of: the name without its arguments.</summary>
    static string Generic(string type) => type.IndexOf('[') is var at and > 0 && !type.EndsWith("[]", StringComparison.Ordinal) ? type[..at] : type;


    [System.Text.RegularExpressions.GeneratedRegex(@"^\s*\d+: JIT compiled (.+) \[[^\]]*code size=(\d+)\]\s*$")]
    private static partial System.Text.RegularExpressions.Regex Compiled();

    [System.Text.RegularExpressions.GeneratedRegex(@"\[[^\[\]\s,]+\] ")]
    private static partial System.Text.RegularExpressions.Regex AssemblyMark();
}

/// <summary>A type as the JIT names it: a full name, with its arguments when it is an instance of a generic type.</summary>
sealed record TypeName(string Name, ImmutableArray<TypeName> Arguments, int Rank)
{
    /// <summary>Reads a name up to the end of the text or to a ',' or ']' outside brackets.</summary>
    public static TypeName Read(string text, ref int at)
    {
        var start = at;
        while (at < text.Length && text[at] is not ('[' or ',' or ']' or ':' or '(' or ')'))
            at++;
        var name = text[start..at];
        var arguments = ImmutableArray<TypeName>.Empty;
        if (at < text.Length && text[at] == '[' && at + 1 < text.Length && text[at + 1] != ']')
        {
            var list = ImmutableArray.CreateBuilder<TypeName>();
            at++;
            while (true)
            {
                list.Add(Read(text, ref at));
                if (text[at++] == ']')
                    break;
            }

            arguments = list.ToImmutable();
        }

        var rank = 0;
        while (at + 1 < text.Length && text[at] == '[' && text[at + 1] == ']')
        {
            rank++;
            at += 2;
        }

        return new TypeName(name, arguments, rank);
    }
}

/// <summary>"Type:Method[Arguments](Parameters)", as the JIT's summary of what it compiled names a method.</summary>
sealed record MethodName(TypeName Type, string Name, ImmutableArray<TypeName> Arguments, ImmutableArray<string> Parameters, string Text)
{
    public static MethodName? TryParse(string text)
    {
        try
        {
            var at = 0;
            var type = TypeName.Read(text, ref at);
            if (type.Rank != 0 || at >= text.Length || text[at] != ':')
                return null;
            var open = text.IndexOf('(', at);
            if (open < 0 || !text.EndsWith(')'))
                return null;
            var head = text[(at + 1)..open];
            var arguments = ImmutableArray<TypeName>.Empty;
            if (head.IndexOf('[') is var bracket and > 0)
            {
                var inner = 0;
                var list = TypeName.Read("x" + head[bracket..], ref inner).Arguments;
                (head, arguments) = (head[..bracket], list);
            }

            return new MethodName(type, head, arguments, SplitParameters(text[(open + 1)..^1]), text);
        }
        catch (IndexOutOfRangeException)
        {
            return null;
        }
    }

    static ImmutableArray<string> SplitParameters(string text)
    {
        var list = ImmutableArray.CreateBuilder<string>();
        var (depth, start) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '[')
                depth++;
            else if (text[i] == ']')
                depth--;
            else if (text[i] == ',' && depth == 0)
            {
                list.Add(text[start..i]);
                start = i + 1;
            }
        }

        if (text.Length > 0)
            list.Add(text[start..]);
        return list.ToImmutable();
    }
}

/// <summary>A method found in an assembly, with the instantiation that the JIT named.</summary>
sealed record FoundMethod(Assembly Assembly, MethodDefinitionHandle Method, TypeName Type, ImmutableArray<TypeName> Arguments, string Text)
{
    public int Order { get; set; }

    /// <summary>Whose type each name of those that several assemblies define means in this instance.</summary>
    public ImmutableSortedDictionary<string, (Assembly Assembly, TypeDefinitionHandle Type)> Chosen { get; init; } =
        ImmutableSortedDictionary.Create<string, (Assembly, TypeDefinitionHandle)>(StringComparer.Ordinal);
}

sealed class Assembly(string path)
{
    public string Path => path;

    public PEReader Pe { get; } = new(File.OpenRead(path));

    public MetadataReader Reader => Pe.GetMetadataReader();

    public string Name => Reader.GetString(Reader.GetAssemblyDefinition().Name);

    public string FullName(TypeDefinitionHandle handle)
    {
        var type = Reader.GetTypeDefinition(handle);
        var name = Reader.GetString(type.Name);
        if (type.GetDeclaringType() is { IsNil: false } outer)
            return FullName(outer) + "+" + name;
        var space = Reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    public bool IsValueType(TypeDefinitionHandle handle)
    {
        var baseType = Reader.GetTypeDefinition(handle).BaseType;
        if (baseType.IsNil)
            return false;
        var (space, name) = baseType.Kind switch
        {
            HandleKind.TypeReference => (Reader.GetString(Reader.GetTypeReference((TypeReferenceHandle)baseType).Namespace),
                Reader.GetString(Reader.GetTypeReference((TypeReferenceHandle)baseType).Name)),
            HandleKind.TypeDefinition => (Reader.GetString(Reader.GetTypeDefinition((TypeDefinitionHandle)baseType).Namespace),
                Reader.GetString(Reader.GetTypeDefinition((TypeDefinitionHandle)baseType).Name)),
            _ => ("", ""),
        };
        return space == "System" && (name == "Enum" || name == "ValueType" && FullName(handle) != "System.Enum");
    }
}

/// <summary>Every type definition of the assemblies, by the full name that the JIT gives it.</summary>
sealed class Index : IDisposable
{
    readonly Dictionary<string, List<(Assembly Assembly, TypeDefinitionHandle Type)>> types = [];
    readonly List<Assembly> assemblies = [];

    public void Dispose()
    {
        foreach (var assembly in assemblies)
            assembly.Pe.Dispose();
    }

    public Index(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            Assembly assembly;
            try
            {
                assembly = new Assembly(path);
                assemblies.Add(assembly);
                if (!assembly.Pe.HasMetadata || !assembly.Reader.IsAssembly)
                    continue;
            }
            catch (BadImageFormatException)
            {
                continue;
            }

            foreach (var type in assembly.Reader.TypeDefinitions)
            {
                var name = assembly.FullName(type);
                if (!types.TryGetValue(name, out var list))
                    types[name] = list = [];
                list.Add((assembly, type));
            }
        }
    }

    /// <summary>Every method with a body of the assembly of that name, neither generic nor of a generic type.</summary>
    public IEnumerable<FoundMethod> All(string name)
    {
        foreach (var assembly in assemblies.Where(assembly => assembly.Pe.HasMetadata && assembly.Reader.IsAssembly && assembly.Name == name))
        {
            var reader = assembly.Reader;
            foreach (var type in reader.TypeDefinitions)
            {
                if (reader.GetTypeDefinition(type).GetGenericParameters().Count > 0)
                    continue;
                var typeName = new TypeName(assembly.FullName(type), [], 0);
                foreach (var handle in reader.GetTypeDefinition(type).GetMethods())
                {
                    var method = reader.GetMethodDefinition(handle);
                    if (method.RelativeVirtualAddress != 0 && method.GetGenericParameters().Count == 0)
                        yield return new FoundMethod(assembly, handle, typeName, [], $"{typeName.Name}:{reader.GetString(method.Name)}");
                }
            }
        }
    }

    public (Assembly Assembly, TypeDefinitionHandle Type)? Type(string name) =>
        types.GetValueOrDefault(name) is [var only, ..] ? only : null;

    /// <summary>Every type of that name, in each assembly that defines one.</summary>
    public IReadOnlyList<(Assembly Assembly, TypeDefinitionHandle Type)> Types(string name) => types.GetValueOrDefault(name) ?? [];

    /// <summary>Each generic method's instances that the assemblies' code names, by type, method and number of arguments.</summary>
    Dictionary<(string Type, string Method, int Arguments), List<ImmutableArray<string>>>? instances;

    /// <summary>
    /// The instances over enums that a generic method named over integers may be. The JIT names an enum among a generic
    /// method's arguments by its underlying type, and neither it nor the runtime's map says which enum it was, so that
    /// the list's <c>Enum:GetNames[int]()</c> gave the image the instance over <c>int</c> and left the one over the
    /// game's enum to the JIT. These are the instances that the code of the assemblies asks for over enums of that
    /// underlying type, where the name's other arguments agree.
    /// </summary>
    public IEnumerable<FoundMethod> OverEnums(FoundMethod method)
    {
        if (!method.Arguments.Any(argument => Integer(argument)))
            yield break;
        instances ??= NamedInstances();
        var (type, name) = (method.Type.Name, method.Assembly.Reader.GetString(method.Assembly.Reader.GetMethodDefinition(method.Method).Name));
        // An overload over the same enum counts too: the list's Enum.Parse<TEnum>(string, bool) is called by
        // Parse<TEnum>(string), which is the one that the game's code names.
        var seen = new HashSet<string>();
        foreach (var arguments in instances.GetValueOrDefault((type, name, method.Arguments.Length)) ?? [])
        {
            var chosen = method.Arguments.ToBuilder();
            var (fits, overEnum) = (true, false);
            for (var i = 0; i < chosen.Count && fits; i++)
            {
                var (listed, named) = (method.Arguments[i], arguments[i]);
                if (Integer(listed) && named != listed.Name)
                {
                    fits = overEnum = UnderlyingOf(named) == listed.Name;
                    chosen[i] = new TypeName(named, [], 0);
                }
                else
                    fits = listed.Name == "System.__Canon" || named == listed.Name || Strip(named) == listed.Name;
            }

            if (fits && overEnum && seen.Add(string.Join(",", chosen)))
                yield return method with { Arguments = chosen.ToImmutable(), Text = $"{method.Text} over {string.Join(",", arguments)}" };
        }
    }

    static bool Integer(TypeName type) => type is { Arguments.Length: 0, Rank: 0, Name: "sbyte" or "byte" or "short" or "ushort" or "int" or "uint" or "long" or "ulong" };

    /// <summary>The underlying type of the enum of that name, as the JIT names it, or null if no assembly has such an enum.</summary>
    string? UnderlyingOf(string name)
    {
        foreach (var (assembly, handle) in Types(name))
        {
            var reader = assembly.Reader;
            var type = reader.GetTypeDefinition(handle);
            if (type.BaseType.Kind != HandleKind.TypeReference
                || reader.GetString(reader.GetTypeReference((TypeReferenceHandle)type.BaseType).Name) != "Enum")
                continue;
            foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
            {
                if ((field.Attributes & FieldAttributes.Static) == 0)
                    return field.DecodeSignature(new JitNames(assembly), null);
            }
        }

        return null;
    }

    Dictionary<(string, string, int), List<ImmutableArray<string>>> NamedInstances()
    {
        var found = new Dictionary<(string, string, int), List<ImmutableArray<string>>>();
        foreach (var assembly in assemblies.Where(assembly => assembly.Pe.HasMetadata && assembly.Reader.IsAssembly))
        {
            var reader = assembly.Reader;
            var names = new JitNames(assembly);
            for (var row = 1; row <= reader.GetTableRowCount(TableIndex.MethodSpec); row++)
            {
                var instantiation = reader.GetMethodSpecification(MetadataTokens.MethodSpecificationHandle(row));
                (string Type, string Name)? method = instantiation.Method.Kind switch
                {
                    HandleKind.MethodDefinition when reader.GetMethodDefinition((MethodDefinitionHandle)instantiation.Method) is var definition =>
                        (assembly.FullName(definition.GetDeclaringType()), reader.GetString(definition.Name)),
                    HandleKind.MemberReference when reader.GetMemberReference((MemberReferenceHandle)instantiation.Method) is var member
                        && member.Parent.Kind is HandleKind.TypeReference or HandleKind.TypeDefinition =>
                        (member.Parent.Kind == HandleKind.TypeReference
                                ? names.GetTypeFromReference(reader, (TypeReferenceHandle)member.Parent, 0)
                                : assembly.FullName((TypeDefinitionHandle)member.Parent),
                            reader.GetString(member.Name)),
                    _ => null,
                };
                if (method is not { } known)
                    continue;
                var arguments = instantiation.DecodeSignature(names, null);
                var key = (known.Type, known.Name, arguments.Length);
                if (!found.TryGetValue(key, out var list))
                    found[key] = list = [];
                list.Add(arguments);
            }
        }

        return found;
    }

    /// <summary>The methods that the name may mean: those of its name and number of parameters, narrowed by their types.</summary>
    public List<FoundMethod> Find(MethodName name)
    {
        var found = new List<FoundMethod>();
        foreach (var (assembly, type) in types.GetValueOrDefault(name.Type.Name) ?? [])
        {
            var reader = assembly.Reader;
            var candidates = new List<(MethodDefinitionHandle Handle, ImmutableArray<string> Parameters)>();
            foreach (var handle in reader.GetTypeDefinition(type).GetMethods())
            {
                var method = reader.GetMethodDefinition(handle);
                if (reader.GetString(method.Name) != name.Name)
                    continue;
                var signature = method.DecodeSignature(new JitNames(assembly), null);
                if (signature.ParameterTypes.Length == name.Parameters.Length
                    && signature.GenericParameterCount == name.Arguments.Length)
                    candidates.Add((handle, signature.ParameterTypes));
            }

            if (candidates.Count > 1)
                candidates = candidates.Where(candidate => Matches(candidate.Parameters, name.Parameters)).ToList() is { Count: > 0 } narrowed
                    ? narrowed
                    : candidates;
            found.AddRange(candidates.Select(candidate => new FoundMethod(assembly, candidate.Handle, name.Type, name.Arguments, name.Text)));
        }

        return found;
    }

    static bool Matches(ImmutableArray<string> declared, ImmutableArray<string> named)
    {
        for (var i = 0; i < declared.Length; i++)
        {
            var (mine, theirs) = (declared[i], named[i]);
            // A generic parameter is named by what it was instantiated over, and an instantiation's arguments may be
            // shared ones.
            if (mine == "?" || mine == theirs || mine.StartsWith('!') || theirs == "System.__Canon" || Strip(mine) == Strip(theirs))
                continue;
            return false;
        }

        return true;
    }

    static string Strip(string name) => name.IndexOf('[') is var at and > 0 && !name.EndsWith("[]") ? name[..at] : name;
}

/// <summary>A signature's types as the JIT names them, closely enough to tell overloads apart.</summary>
sealed class JitNames(Assembly assembly) : ISignatureTypeProvider<string, object?>
{
    public string GetPrimitiveType(PrimitiveTypeCode code) => code switch
    {
        PrimitiveTypeCode.Boolean => "bool",
        PrimitiveTypeCode.Char => "char",
        PrimitiveTypeCode.SByte => "sbyte",
        PrimitiveTypeCode.Byte => "byte",
        PrimitiveTypeCode.Int16 => "short",
        PrimitiveTypeCode.UInt16 => "ushort",
        PrimitiveTypeCode.Int32 => "int",
        PrimitiveTypeCode.UInt32 => "uint",
        PrimitiveTypeCode.Int64 => "long",
        PrimitiveTypeCode.UInt64 => "ulong",
        PrimitiveTypeCode.Single => "float",
        PrimitiveTypeCode.Double => "double",
        PrimitiveTypeCode.IntPtr => "nint",
        PrimitiveTypeCode.UIntPtr => "nuint",
        PrimitiveTypeCode.String => "System.String",
        PrimitiveTypeCode.Object => "System.Object",
        PrimitiveTypeCode.TypedReference => "System.TypedReference",
        _ => "void",
    };

    public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        assembly.FullName(handle);

    public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        if (type.ResolutionScope.Kind == HandleKind.TypeReference)
            return GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, rawTypeKind) + "+" + name;
        var space = reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    public string GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) => "?";

    public string GetSZArrayType(string element) => element + "[]";

    public string GetArrayType(string element, ArrayShape shape) => element + "[" + new string(',', shape.Rank - 1) + "]";

    public string GetByReferenceType(string element) => "byref";

    public string GetPointerType(string element) => "ptr";

    public string GetFunctionPointerType(MethodSignature<string> signature) => "ptr";

    public string GetGenericInstantiation(string generic, ImmutableArray<string> arguments) => generic + "[" + string.Join(",", arguments) + "]";

    public string GetGenericMethodParameter(object? context, int index) => "!!" + index;

    public string GetGenericTypeParameter(object? context, int index) => "!" + index;

    public string GetModifiedType(string modifier, string unmodified, bool isRequired) => unmodified;

    public string GetPinnedType(string element) => element;
}

/// <summary>
/// The profile: an assembly whose methods name the hot ones with <c>ldtoken</c>, grouped by the assemblies that each
/// involves, and listed by a method <c>AssemblyDictionary</c>. A method that the compiler cannot find is passed over.
/// </summary>
sealed class ProfileWriter(Index types)
{
    readonly MetadataBuilder metadata = new();
    readonly BlobBuilder code = new();
    readonly Dictionary<string, AssemblyReferenceHandle> assemblies = [];
    readonly Dictionary<(EntityHandle Scope, string Space, string Name), TypeReferenceHandle> typeReferences = [];
    readonly Dictionary<string, List<FoundMethod>> groups = [];
    readonly HashSet<(string, int, string)> seen = [];
    readonly HashSet<(string, int)> methods = [];


    /// <summary>The most instances that one name is written in, where it names types that several assemblies define.</summary>
    const int MostInstances = 16;

    public void Add(FoundMethod method)
    {
        // A type argument that several assemblies define under one name, such as each library's Interop+Error, does not
        // say whose it is: the instance is written over each of them, so that the one that runs is among them. The
        // first assembly's alone left the sockets' dictionaries of their errors to the JIT at every launch.
        IEnumerable<FoundMethod> instances = [method];
        foreach (var name in method.Type.Arguments.Concat(method.Arguments).SelectMany(Names).Distinct().Where(name => types.Types(name).Count > 1))
            instances = instances.SelectMany(instance => types.Types(name).Select(type => instance with { Chosen = instance.Chosen.Add(name, type) }));
        foreach (var instance in instances.Take(MostInstances))
            AddInstance(instance);
    }

    static IEnumerable<string> Names(TypeName type) => type.Arguments.SelectMany(Names).Prepend(type.Name);

    void AddInstance(FoundMethod method)
    {
        // The method's own type is the one of its assembly: a name such as the compiler's <>z__ReadOnlyArray`1 is
        // given to a type of its own in each assembly that uses it.
        var involved = new SortedSet<string>(StringComparer.Ordinal) { method.Assembly.Name };
        if (method.Type.Arguments.Any(argument => !Involves(argument, method.Chosen, involved))
            || method.Arguments.Any(argument => !Involves(argument, method.Chosen, involved)))
            return;
        var instance = method.Text + string.Concat(method.Chosen.Select(chosen => $";{chosen.Key}@{chosen.Value.Assembly.Name}"));
        if (!seen.Add((method.Assembly.Name, MetadataTokens.GetToken(method.Method), instance)))
            return;
        methods.Add((method.Assembly.Name, MetadataTokens.GetToken(method.Method)));
        method.Order = seen.Count;
        var group = method.Assembly.Name + ";" + string.Concat(involved.Where(name => name != method.Assembly.Name).Select(name => name + ";"));
        if (!groups.TryGetValue(group, out var list))
            groups[group] = list = [];
        list.Add(method);
    }

    /// <summary>Adds a method unless it is there already, by whatever name or in whatever instance.</summary>
    public void AddIfNew(FoundMethod method)
    {
        if (!methods.Contains((method.Assembly.Name, MetadataTokens.GetToken(method.Method))))
            Add(method);
    }

    /// <summary>Adds the assemblies whose types a name involves, and says whether all of them are known.</summary>
    bool Involves(TypeName type, Chosen chosen, SortedSet<string> involved)
    {
        if (Primitive(type.Name) is not null || type.Name == "System.__Canon")
            return type.Arguments.Length == 0;
        if (Lookup(type.Name, chosen) is not { } found)
            return false;
        involved.Add(found.Assembly.Name);
        return type.Arguments.All(argument => Involves(argument, chosen, involved));
    }

    (Assembly Assembly, TypeDefinitionHandle Type)? Lookup(string name, Chosen chosen) =>
        chosen.TryGetValue(name, out var type) ? type : types.Type(name);

    public void Save(string path)
    {
        // Written again from the same list and assemblies, the profile is the same to the byte, and the image needs no
        // compiling again.
        var identity = metadata.ReserveGuid();
        metadata.AddModule(0, metadata.GetOrAddString("hot.mibc"), identity.Handle, default, default);
        metadata.AddAssembly(metadata.GetOrAddString("hot"), new Version(1, 0, 0, 0), default, default, default, AssemblyHashAlgorithm.None);
        var voidSignature = new BlobBuilder();
        new BlobEncoder(voidSignature).MethodSignature().Parameters(0, returnType => returnType.Void(), _ => { });
        var signature = metadata.GetOrAddBlob(voidSignature);

        var bodies = new MethodBodyStreamEncoder(code);
        var methods = new List<(string Name, int Body)>();
        var dictionary = new InstructionEncoder(new BlobBuilder());
        var number = 0;
        foreach (var (group, list) in groups)
        {
            var il = new InstructionEncoder(new BlobBuilder());
            var count = 0;
            foreach (var method in list)
            {
                if (Token(method) is not { } token)
                    continue;
                il.OpCode(ILOpCode.Ldtoken);
                il.Token(token);
                // The earlier a method first runs, the heavier it weighs, so that a layout by weight follows the launch.
                il.LoadString(metadata.GetOrAddUserString("ExclusiveWeight"));
                il.LoadConstantR8(seen.Count - method.Order);
                il.OpCode(ILOpCode.Pop);
                count++;
            }

            if (count == 0)
                continue;
            il.OpCode(ILOpCode.Ret);
            var name = $"Assemblies_{group}_{++number}";
            methods.Add((name, bodies.AddMethodBody(il, maxStack: 8, localVariablesSignature: default, attributes: MethodBodyAttributes.None)));
            dictionary.LoadString(metadata.GetOrAddUserString(group));
            dictionary.OpCode(ILOpCode.Ldtoken);
            dictionary.Token(MetadataTokens.MethodDefinitionHandle(methods.Count + 1));
            dictionary.OpCode(ILOpCode.Pop);
        }

        dictionary.OpCode(ILOpCode.Ret);
        var dictionaryBody = bodies.AddMethodBody(dictionary, maxStack: 8, localVariablesSignature: default, attributes: MethodBodyAttributes.None);
        const MethodAttributes attributes = MethodAttributes.Public | MethodAttributes.Static;
        var first = metadata.AddMethodDefinition(attributes, MethodImplAttributes.IL, metadata.GetOrAddString("AssemblyDictionary"), signature, dictionaryBody, default);
        foreach (var (name, body) in methods)
            metadata.AddMethodDefinition(attributes, MethodImplAttributes.IL, metadata.GetOrAddString(name), signature, body, default);
        var config = new InstructionEncoder(new BlobBuilder());
        (string Key, string Value)[] settings = [("FormatVersion", "1.0"), ("Os", "Linux"), ("Arch", "x64"), ("Runtime", "CoreClr")];
        foreach (var (key, value) in settings)
        {
            config.LoadString(metadata.GetOrAddUserString(key));
            config.LoadString(metadata.GetOrAddUserString(value));
            config.OpCode(ILOpCode.Pop);
            config.OpCode(ILOpCode.Pop);
        }

        config.OpCode(ILOpCode.Ret);
        var configBody = bodies.AddMethodBody(config, maxStack: 8, localVariablesSignature: default, attributes: MethodBodyAttributes.None);
        metadata.AddMethodDefinition(attributes, MethodImplAttributes.IL, metadata.GetOrAddString("MibcConfig"), signature, configBody, default);
        metadata.AddTypeDefinition(default, default, metadata.GetOrAddString("<Module>"), default, MetadataTokens.FieldDefinitionHandle(1), first);

        var image = new BlobBuilder();
        var id = new ManagedPEBuilder(new PEHeaderBuilder(imageCharacteristics: Characteristics.Dll | Characteristics.ExecutableImage),
            new MetadataRootBuilder(metadata), code,
            deterministicIdProvider: content => BlobContentId.FromHash(SHA256.HashData(content.SelectMany(blob => blob.GetBytes()).ToArray()))).Serialize(image);
        new BlobWriter(identity.Content).WriteGuid(id.Guid);
        // A profile that has not changed keeps its time, so that the image is not compiled again for it.
        var bytes = image.ToArray();
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>A reference to the method in its instantiation, or null where one of its types cannot be written.</summary>
    EntityHandle? Token(FoundMethod method)
    {
        var reader = method.Assembly.Reader;
        var definition = reader.GetMethodDefinition(method.Method);
        var declaring = definition.GetDeclaringType();
        EntityHandle parent;
        if (method.Type.Arguments.Length > 0)
        {
            var blob = new BlobBuilder();
            var typeArguments = new SignatureTypeEncoder(blob).GenericInstantiation(
                Reference(method.Assembly, declaring), method.Type.Arguments.Length, method.Assembly.IsValueType(declaring));
            foreach (var argument in method.Type.Arguments)
            {
                if (!WriteType(typeArguments.AddArgument(), argument, method.Chosen))
                    return null;
            }

            parent = metadata.AddTypeSpecification(metadata.GetOrAddBlob(blob));
        }
        else
            parent = Reference(method.Assembly, declaring);

        var signature = new BlobBuilder();
        if (!CopySignature(method.Assembly, reader.GetBlobReader(definition.Signature), signature))
            return null;
        EntityHandle member = metadata.AddMemberReference(parent, metadata.GetOrAddString(reader.GetString(definition.Name)), metadata.GetOrAddBlob(signature));
        if (method.Arguments.Length == 0)
            return member;
        var instantiation = new BlobBuilder();
        var arguments = new BlobEncoder(instantiation).MethodSpecificationSignature(method.Arguments.Length);
        foreach (var argument in method.Arguments)
        {
            if (!WriteType(arguments.AddArgument(), argument, method.Chosen))
                return null;
        }

        return metadata.AddMethodSpecification(member, metadata.GetOrAddBlob(instantiation));
    }

    bool WriteType(SignatureTypeEncoder encoder, TypeName type, Chosen chosen)
    {
        if (type.Rank > 0)
        {
            var element = type with { Rank = type.Rank - 1 };
            return WriteType(encoder.SZArray(), element, chosen);
        }

        if (Primitive(type.Name) is { } primitive)
        {
            encoder.PrimitiveType(primitive);
            return true;
        }

        if (type.Name == "System.__Canon")
        {
            encoder.Type(TypeReference(AssemblyReference("System.Private.Canon"), "System", "__Canon"), isValueType: false);
            return true;
        }

        if (Lookup(type.Name, chosen) is not { } found)
            return false;
        var reference = Reference(found.Assembly, found.Type);
        var isValueType = found.Assembly.IsValueType(found.Type);
        if (type.Arguments.Length == 0)
        {
            encoder.Type(reference, isValueType);
            return true;
        }

        var arguments = encoder.GenericInstantiation(reference, type.Arguments.Length, isValueType);
        foreach (var argument in type.Arguments)
        {
            if (!WriteType(arguments.AddArgument(), argument, chosen))
                return false;
        }

        return true;
    }

    static PrimitiveTypeCode? Primitive(string name) => name switch
    {
        "bool" or "System.Boolean" => PrimitiveTypeCode.Boolean,
        "char" or "System.Char" => PrimitiveTypeCode.Char,
        // The JIT writes a byte as byte and a signed one as sbyte; lists written before named the byte ubyte.
        "sbyte" or "System.SByte" => PrimitiveTypeCode.SByte,
        "byte" or "ubyte" or "System.Byte" => PrimitiveTypeCode.Byte,
        "short" or "System.Int16" => PrimitiveTypeCode.Int16,
        "ushort" or "System.UInt16" => PrimitiveTypeCode.UInt16,
        "int" or "System.Int32" => PrimitiveTypeCode.Int32,
        "uint" or "System.UInt32" => PrimitiveTypeCode.UInt32,
        "long" or "System.Int64" => PrimitiveTypeCode.Int64,
        "ulong" or "System.UInt64" => PrimitiveTypeCode.UInt64,
        "float" or "System.Single" => PrimitiveTypeCode.Single,
        "double" or "System.Double" => PrimitiveTypeCode.Double,
        "nint" or "System.IntPtr" => PrimitiveTypeCode.IntPtr,
        "nuint" or "System.UIntPtr" => PrimitiveTypeCode.UIntPtr,
        "System.String" => PrimitiveTypeCode.String,
        "System.Object" => PrimitiveTypeCode.Object,
        _ => null,
    };

    AssemblyReferenceHandle AssemblyReference(string name)
    {
        if (!assemblies.TryGetValue(name, out var handle))
            assemblies[name] = handle = metadata.AddAssemblyReference(metadata.GetOrAddString(name), new Version(0, 0, 0, 0), default, default, default, default);
        return handle;
    }

    TypeReferenceHandle TypeReference(EntityHandle scope, string space, string name)
    {
        if (!typeReferences.TryGetValue((scope, space, name), out var handle))
            typeReferences[(scope, space, name)] = handle = metadata.AddTypeReference(scope, metadata.GetOrAddString(space), metadata.GetOrAddString(name));
        return handle;
    }

    /// <summary>A type defined in one of the assemblies, as this profile refers to it.</summary>
    TypeReferenceHandle Reference(Assembly assembly, TypeDefinitionHandle handle)
    {
        var reader = assembly.Reader;
        var type = reader.GetTypeDefinition(handle);
        var outer = type.GetDeclaringType();
        EntityHandle scope = outer.IsNil ? AssemblyReference(assembly.Name) : Reference(assembly, outer);
        return TypeReference(scope, outer.IsNil ? reader.GetString(type.Namespace) : "", reader.GetString(type.Name));
    }

    /// <summary>A type that one of the assemblies refers to, as this profile refers to it.</summary>
    EntityHandle? Reference(Assembly assembly, TypeReferenceHandle handle)
    {
        var reader = assembly.Reader;
        var type = reader.GetTypeReference(handle);
        EntityHandle scope;
        switch (type.ResolutionScope.Kind)
        {
            case HandleKind.AssemblyReference:
                scope = AssemblyReference(reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name));
                break;
            case HandleKind.TypeReference when Reference(assembly, (TypeReferenceHandle)type.ResolutionScope) is { } outer:
                scope = outer;
                break;
            case HandleKind.ModuleDefinition:
                scope = AssemblyReference(assembly.Name);
                break;
            default:
                return null;
        }

        return TypeReference(scope, reader.GetString(type.Namespace), reader.GetString(type.Name));
    }

    /// <summary>Copies a method's signature, writing the types it names as this profile's references.</summary>
    bool CopySignature(Assembly assembly, BlobReader source, BlobBuilder target)
    {
        var header = source.ReadSignatureHeader();
        target.WriteByte(header.RawValue);
        if (header.IsGeneric)
            target.WriteCompressedInteger(source.ReadCompressedInteger());
        var count = source.ReadCompressedInteger();
        target.WriteCompressedInteger(count);
        for (var i = 0; i <= count; i++)
        {
            if (!CopyType(assembly, ref source, target))
                return false;
        }

        return true;
    }

    bool CopyType(Assembly assembly, ref BlobReader source, BlobBuilder target)
    {
        var code = (SignatureTypeCode)source.ReadByte();
        target.WriteByte((byte)code);
        switch (code)
        {
            case SignatureTypeCode.Void or SignatureTypeCode.Boolean or SignatureTypeCode.Char or SignatureTypeCode.SByte
                or SignatureTypeCode.Byte or SignatureTypeCode.Int16 or SignatureTypeCode.UInt16 or SignatureTypeCode.Int32
                or SignatureTypeCode.UInt32 or SignatureTypeCode.Int64 or SignatureTypeCode.UInt64 or SignatureTypeCode.Single
                or SignatureTypeCode.Double or SignatureTypeCode.String or SignatureTypeCode.Object or SignatureTypeCode.IntPtr
                or SignatureTypeCode.UIntPtr or SignatureTypeCode.TypedReference or SignatureTypeCode.Sentinel:
                return true;
            case SignatureTypeCode.Pointer or SignatureTypeCode.ByReference or SignatureTypeCode.SZArray or SignatureTypeCode.Pinned:
                return CopyType(assembly, ref source, target);
            case SignatureTypeCode.GenericTypeParameter or SignatureTypeCode.GenericMethodParameter:
                target.WriteCompressedInteger(source.ReadCompressedInteger());
                return true;
            case SignatureTypeCode.RequiredModifier or SignatureTypeCode.OptionalModifier:
                return CopyToken(assembly, ref source, target) && CopyType(assembly, ref source, target);
            case (SignatureTypeCode)0x11 or (SignatureTypeCode)0x12: // a value type or a class
                return CopyToken(assembly, ref source, target);
            case SignatureTypeCode.GenericTypeInstance:
                {
                    target.WriteByte(source.ReadByte());
                    if (!CopyToken(assembly, ref source, target))
                        return false;
                    var count = source.ReadCompressedInteger();
                    target.WriteCompressedInteger(count);
                    for (var i = 0; i < count; i++)
                    {
                        if (!CopyType(assembly, ref source, target))
                            return false;
                    }

                    return true;
                }
            case SignatureTypeCode.Array:
                {
                    if (!CopyType(assembly, ref source, target))
                        return false;
                    target.WriteCompressedInteger(source.ReadCompressedInteger());
                    var sizes = source.ReadCompressedInteger();
                    target.WriteCompressedInteger(sizes);
                    for (var i = 0; i < sizes; i++)
                        target.WriteCompressedInteger(source.ReadCompressedInteger());
                    var bounds = source.ReadCompressedInteger();
                    target.WriteCompressedInteger(bounds);
                    for (var i = 0; i < bounds; i++)
                        target.WriteCompressedSignedInteger(source.ReadCompressedSignedInteger());
                    return true;
                }
            case SignatureTypeCode.FunctionPointer:
                {
                    var header = new SignatureHeader(source.ReadByte());
                    target.WriteByte(header.RawValue);
                    if (header.IsGeneric)
                        target.WriteCompressedInteger(source.ReadCompressedInteger());
                    var count = source.ReadCompressedInteger();
                    target.WriteCompressedInteger(count);
                    for (var i = 0; i <= count; i++)
                    {
                        if (!CopyType(assembly, ref source, target))
                            return false;
                    }

                    return true;
                }
            default:
                return false;
        }
    }

    bool CopyToken(Assembly assembly, ref BlobReader source, BlobBuilder target)
    {
        var handle = source.ReadTypeHandle();
        EntityHandle? translated = handle.Kind switch
        {
            HandleKind.TypeDefinition => Reference(assembly, (TypeDefinitionHandle)handle),
            HandleKind.TypeReference => Reference(assembly, (TypeReferenceHandle)handle),
            _ => null,
        };
        if (translated is not { } reference)
            return false;
        target.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(reference));
        return true;
    }
}
