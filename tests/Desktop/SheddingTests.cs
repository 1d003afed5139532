/*
 * Runs Shedding.Shed on a temporary copy of the game's assembly and compares the metadata from
 * before and after. The first test takes snapshots with Read, which turns definitions, constants,
 * parameter names, attributes and symbol ids into sorted text and counts, so that two builds of
 * the same types compare equal even when their tables are ordered differently. The second uses the
 * overload that is told which types reflection finds, and takes its smaller snapshots with
 * Members. Both read the copy before shedding and again after it, since Shed rewrites the file in
 * place.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>The game's assemblies, written again without the attributes, names and constants that nothing reads at run time.</summary>
public sealed class SheddingTests
{
    /// <summary>
    /// Names as Read writes them, expected to be gone afterwards. The ObsoleteAttribute entry
    /// carries its message, so one with any other message must survive. CompilerGeneratedAttribute
    /// is missing here because its fate depends on what it is attached to; the comparison in the
    /// test handles it.
    /// </summary>
    static readonly string[] ForTheCompiler =
    [
        "NullableAttribute", "NullableContextAttribute", "NullablePublicOnlyAttribute", "RequiredMemberAttribute",
        "CompilerFeatureRequiredAttribute", "GeneratedRegexAttribute", "TupleElementNamesAttribute", "ExtensionAttribute",
        "ExtensionMarkerAttribute", "ParamArrayAttribute", "ParamCollectionAttribute", "IsReadOnlyAttribute", "ScopedRefAttribute",
        "RefSafetyRulesAttribute", "NotNullWhenAttribute", "MaybeNullWhenAttribute", "NotNullIfNotNullAttribute",
        "MemberNotNullAttribute", "MemberNotNullWhenAttribute", "DoesNotReturnAttribute", "SetsRequiredMembersAttribute",
        "DebuggerHiddenAttribute", "DebuggerStepThroughAttribute", "DebuggerBrowsableAttribute", "DebuggerNonUserCodeAttribute",
        "ObsoleteAttribute: Constructors of types with required members are not supported in this version of your compiler.",
    ];

    [Fact]
    public void Only_what_nothing_reads_at_run_time_goes_and_every_other_definition_and_the_symbols_stay_as_they_were()
    {
        var built = typeof(Game.Startup.Launcher).Assembly.Location;
        var folder = Directory.CreateTempSubdirectory("shed-").FullName;
        var path = Path.Combine(folder, Path.GetFileName(built));
        File.Copy(built, path);
        // Read opens the symbols beside the assembly, so the copy needs its .pdb under the
        // matching name.
        File.Copy(Path.ChangeExtension(built, ".pdb"), Path.ChangeExtension(path, ".pdb"));
        try
        {
            var before = Read(path);
            // The copy stands alone in its folder, so the folder of the build and that of the
            // runtime are passed along.
            var (_, dropped) = Shedding.Shed(path, Path.GetDirectoryName(built)!, RuntimeEnvironment.GetRuntimeDirectory());
            var after = Read(path);

            // A floor and not an exact count, so the test does not depend on the precise number of
            // attributes in the game.
            Assert.True(dropped > 10_000, $"only {dropped} attributes were dropped");
            // Every type, method and property stays, and every field but the constants of classes other than enums; the
            // fields behind properties take the properties' names.
            Assert.Equal(before.Definitions, after.Definitions);
            // Shows that the input has such fields at all; without this the next check could pass
            // on an assembly that had none.
            Assert.Contains(before.Fields, field => field.EndsWith(">k__BackingField", StringComparison.Ordinal));
            Assert.DoesNotContain(after.Fields, field => field.EndsWith(">k__BackingField", StringComparison.Ordinal));
            // A field of a generic class is referred to by name, so renaming its definition
            // without the references would leave entries here.
            Assert.Empty(after.FieldsReferredToAndNotDefined);
            Assert.Contains(before.Constants, constant => !constant.StartsWith("enum ", StringComparison.Ordinal));
            Assert.Contains(after.Constants, constant => constant.StartsWith("enum Game.Data.Queries.DataManager/EManager.", StringComparison.Ordinal));
            // Filtering keeps the ordinal order that Read sorted into, so this shows both that
            // each enum constant stayed and that no other constant did.
            Assert.Equal(before.Constants.Where(constant => constant.StartsWith("enum ", StringComparison.Ordinal)), after.Constants);
            // A parameter keeps its name on a constructor, which the saves match to a record's members by name, and where it
            // has a row for its flags, default or attributes anyway.
            static bool OfConstructor(string parameter) => parameter.Contains(".ctor(", StringComparison.Ordinal);
            // Read puts "plain " before a parameter whose row holds nothing besides its name,
            // flags, default and attributes being absent.
            Assert.Contains(before.NamedParameters, parameter => parameter.StartsWith("plain ", StringComparison.Ordinal) && !OfConstructor(parameter));
            // This is judged on the rows after shedding, so a parameter that lost its last
            // attribute has to lose its name as well.
            Assert.DoesNotContain(after.NamedParameters, parameter => parameter.StartsWith("plain ", StringComparison.Ordinal) && !OfConstructor(parameter));
            // A constructor's parameter may become plain by losing its attributes: "N.T..ctor(1
            // id" before, "plain N.T..ctor(1 id" after. The prefix is therefore removed, and the
            // list sorted again because the prefix had influenced the order.
            static IEnumerable<string> OfConstructors(List<string> parameters) =>
                parameters.Where(OfConstructor).Select(parameter => parameter.Replace("plain ", "", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
            Assert.Equal(OfConstructors(before.NamedParameters), OfConstructors(after.NamedParameters));
            // The game's marks, the saves' attributes and all the others are still where they were.
            Assert.Equal(
                before.Attributes.Where(kind => !ForTheCompiler.Contains(kind.Key.Name)
                    && !(kind.Key.Name == "CompilerGeneratedAttribute" && kind.Key.On != HandleKind.TypeDefinition)),
                after.Attributes);
            // The filter above expects this attribute to go from everything except types; this
            // makes sure that there are types which bear it.
            Assert.Contains(after.Attributes, kind => kind.Key == ("CompilerGeneratedAttribute", HandleKind.TypeDefinition));
            Assert.Contains(after.Attributes, kind => kind.Key.Name == "RecordKeyAttribute");
            Assert.Contains(before.Attributes, kind => kind.Key.Name == "GeneratedRegexAttribute");
            Assert.DoesNotContain(after.Attributes, kind => kind.Key.Name == "GeneratedRegexAttribute");
            // The id in the assembly must match the one in the .pdb, or a debugger would not
            // accept the symbols. Both come from the later snapshot, so the id itself may change
            // as long as the two agree.
            Assert.Equal(after.SymbolsId, after.SymbolsFileId);

            // Shed once, it is left as it is.
            var written = File.GetLastWriteTimeUtc(path);
            Assert.Equal(0, Shedding.Shed(path, Path.GetDirectoryName(built)!, RuntimeEnvironment.GetRuntimeDirectory()).Dropped);
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Covers the overload that takes the set of reflected types and removes properties and events
    /// elsewhere. Members reads no symbols, so the .pdb is not copied here.
    /// </summary>
    [Fact]
    public void Only_the_types_that_reflection_finds_keep_their_properties_and_events_and_their_accessors_stay_methods()
    {
        var built = typeof(Game.Startup.Launcher).Assembly.Location;
        var folder = Directory.CreateTempSubdirectory("shed-").FullName;
        var path = Path.Combine(folder, Path.GetFileName(built));
        File.Copy(built, path);
        try
        {
            var before = Members(path);
            HashSet<string> reflected = ["Game.Framework.Saves.SVPlayerInfo"];
            Shedding.Shed(path, null, reflected, out _, Path.GetDirectoryName(built)!, RuntimeEnvironment.GetRuntimeDirectory());
            var after = Members(path);

            // Accessors such as get_Name are ordinary rows among the methods, so equal lists mean
            // that they outlive the properties they belonged to.
            Assert.Equal(before.Methods, after.Methods);
            Assert.True(before.Owners.Count > 1_000, $"only {before.Owners.Count} types had properties or events");
            // What is kept: a type named as reflected on, the classes of the game's marks (their named arguments are
            // properties), the contracts of the JSON replies, whose generated code asks for their properties, and the
            // kinds whose properties bear marks.
            Assert.Equal(before.Owners["Game.Framework.Saves.SVPlayerInfo"], after.Owners["Game.Framework.Saves.SVPlayerInfo"]);
            // This type and the two below are not in the set given to Shed, which has to recognise
            // them by itself.
            Assert.Equal(before.Owners["Game.User.Records.RecordKeyAttribute"], after.Owners["Game.User.Records.RecordKeyAttribute"]);
            Assert.Equal(before.Owners["Game.Startup.Recovery.RecoveryCodeModel"], after.Owners["Game.Startup.Recovery.RecoveryCodeModel"]);
            Assert.Equal(before.Owners["Game.Minigames.Merge.MergeSaveData"], after.Owners["Game.Minigames.Merge.MergeSaveData"]);
            // The division is between integers: of 1,005 types with properties or events, 1,005 /
            // 10 = 100, so at most 99 may keep theirs.
            Assert.True(after.Owners.Count < before.Owners.Count / 10, $"{after.Owners.Count} of {before.Owners.Count} types kept theirs");
            // Makes sure that the input has events too, and that the counts are not about
            // properties alone.
            Assert.Contains(before.Owners, owner => owner.Value.Contains("event ", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every method by type, and the properties and events of each type that has any.</summary>
    static (List<string> Methods, Dictionary<string, string> Owners) Members(string path)
    {
        // Disposing the reader closes the file, which Shed must be able to rewrite and the test to
        // delete. The metadata is read from it, so everything returned is copied into strings
        // first.
        using var pe = new PEReader(File.OpenRead(path));
        var metadata = pe.GetMetadataReader();
        var methods = new List<string>();
        var owners = new Dictionary<string, string>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            // Nested types are joined with "+", as reflection writes their names, where FullNameOf
            // uses "/".
            var name = FullNameOf(metadata, handle).Replace('/', '+');
            methods.AddRange(type.GetMethods().Select(method => name + "::" + metadata.GetString(metadata.GetMethodDefinition(method).Name)));
            // The two flags tell whether the getter and the setter are missing: a property Id with
            // only a getter becomes "Id{FalseTrue}". An accessor detached from a property that
            // stays would thus show as a difference.
            var members = string.Join(" ", [
                .. type.GetProperties().Select(metadata.GetPropertyDefinition)
                    .Select(property => metadata.GetString(property.Name) + "{" + property.GetAccessors().Getter.IsNil + property.GetAccessors().Setter.IsNil + "}"),
                .. type.GetEvents().Select(@event => "event " + metadata.GetString(metadata.GetEventDefinition(@event).Name)),
            ]);
            // Types without properties or events get no entry, so the number of owners is the
            // number of types that still have some.
            if (members.Length > 0)
                owners[name] = members;
        }

        // Sorting makes the lists independent of the order in which types are written; overloads
        // remain as repeated entries, so losing one still shows.
        methods.Sort(StringComparer.Ordinal);
        return (methods, owners);
    }

    /// <summary>
    /// A snapshot of one assembly and its symbols. SymbolsId is the id that the assembly asks for
    /// and SymbolsFileId the one that the .pdb bears. Attributes counts them by name and by the
    /// kind of thing they are attached to.
    /// </summary>
    sealed record Assembly(
        List<string> Definitions, HashSet<string> Fields, List<string> FieldsReferredToAndNotDefined, List<string> Constants,
        List<string> NamedParameters,
        SortedDictionary<(string Name, HandleKind On), int> Attributes, Guid SymbolsId, Guid SymbolsFileId);

    static Assembly Read(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var metadata = pe.GetMetadataReader();
        // Each type with its members in their order. The writer puts nested types after the type that holds them, so the
        // types themselves are compared in the order of their names.
        var definitions = new List<string>();
        var constants = new List<string>();
        var namedParameters = new List<string>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            // An enum is known by its base type, which lies in another assembly and is therefore a
            // reference. The name is compared without its namespace.
            var isEnum = type.BaseType.Kind == HandleKind.TypeReference
                && metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)type.BaseType).Name) == "Enum";
            // Literal marks const fields and the members of enums; a static readonly field does
            // not have it.
            bool IsConstant(FieldDefinitionHandle field) =>
                (metadata.GetFieldDefinition(field).Attributes & System.Reflection.FieldAttributes.Literal) != 0;
            foreach (var field in type.GetFields().Where(IsConstant))
                constants.Add((isEnum ? "enum " : "") + FullNameOf(metadata, handle) + "." + metadata.GetString(metadata.GetFieldDefinition(field).Name));
            foreach (var method in type.GetMethods().Select(metadata.GetMethodDefinition))
            {
                // A row without a name is passed over, so a parameter whose name was removed looks
                // the same as one whose row is gone.
                foreach (var parameter in method.GetParameters().Select(metadata.GetParameter).Where(parameter => !parameter.Name.IsNil))
                {
                    var plain = parameter.Attributes == 0 && parameter.GetDefaultValue().IsNil && parameter.GetCustomAttributes().Count == 0;
                    // The first parameter of N.T.Run gives "N.T.Run(1 count", with "plain " in
                    // front where it applies. The bracket after the method's name is what the test
                    // searches for to find constructors.
                    namedParameters.Add((plain ? "plain " : "") + FullNameOf(metadata, handle) + "." + metadata.GetString(method.Name) + "("
                        + parameter.SequenceNumber + " " + metadata.GetString(parameter.Name));
                }
            }

            // One line for each type, with its members in table order, so a member that moves
            // within its type counts as a change. Constants outside enums are left out because
            // they are meant to go, and backing fields are written under their property's name so
            // that the renaming does not show.
            definitions.Add(string.Join(" ", [
                FullNameOf(metadata, handle),
                .. type.GetFields().Where(field => isEnum || !IsConstant(field))
                    .Select(field => "." + BackedProperty(metadata.GetString(metadata.GetFieldDefinition(field).Name))),
                .. type.GetMethods().Select(method => metadata.GetString(metadata.GetMethodDefinition(method).Name) + "()"),
                .. type.GetProperties().Select(property => metadata.GetString(metadata.GetPropertyDefinition(property).Name)),
            ]));
        }

        definitions.Sort(StringComparer.Ordinal);

        var attributes = new SortedDictionary<(string, HandleKind), int>();
        foreach (var handle in metadata.CustomAttributes)
        {
            var attribute = metadata.GetCustomAttribute(handle);
            // The constructor is a definition when the attribute's class is in this assembly, and
            // otherwise a reference whose parent is the class.
            var type = attribute.Constructor.Kind == HandleKind.MethodDefinition
                ? metadata.GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor).GetDeclaringType()
                : metadata.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent;
            var name = NameOf(metadata, type);
            if (name == "ObsoleteAttribute")
            {
                // The value starts with a two-byte prolog, which is skipped; the first constructor
                // argument follows, here the message.
                var value = metadata.GetBlobReader(attribute.Value);
                value.ReadUInt16();
                name += ": " + value.ReadSerializedString();
            }

            var key = (name, attribute.Parent.Kind);
            // Counting, instead of noting presence, reveals the loss of a single attribute among
            // many of the same name.
            attributes[key] = attributes.GetValueOrDefault(key) + 1;
        }

        // The CodeView entry ties the assembly to its symbols. First throws if there is none, so
        // an assembly without it fails the test.
        var codeView = pe.ReadDebugDirectory().First(entry => entry.Type == DebugDirectoryEntryType.CodeView);
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(path, ".pdb")));
        // The .pdb's id is a GUID followed by a four-byte stamp; the GUID alone is compared.
        var symbolsId = new BlobContentId(symbols.GetMetadataReader().DebugMetadataHeader!.Id).Guid;
        constants.Sort(StringComparer.Ordinal);
        namedParameters.Sort(StringComparer.Ordinal);
        var fields = metadata.FieldDefinitions.Select(field => metadata.GetString(metadata.GetFieldDefinition(field).Name)).ToHashSet();
        // The fields of its own generic classes that its code names, as the runtime looks them up by name.
        var notDefined = new List<string>();
        foreach (var handle in metadata.MemberReferences)
        {
            var reference = metadata.GetMemberReference(handle);
            // Fields of a generic class are reached through a type specification and looked up by
            // name, whereas a field of an ordinary class in the same assembly can be referred to
            // by its row, which a renaming does not disturb.
            if (reference.GetKind() != MemberReferenceKind.Field || reference.Parent.Kind != HandleKind.TypeSpecification)
                continue;
            // For a generic instance the signature holds a marker, a byte for class or value type,
            // and then the generic type. The first two are read to get to the third.
            var signature = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)reference.Parent).Signature);
            signature.ReadSignatureHeader();
            signature.ReadByte();
            // Generic types of other assemblies come out as references and are skipped, since
            // their fields are not defined here.
            if (signature.ReadTypeHandle() is { Kind: HandleKind.TypeDefinition } owner
                && !metadata.GetTypeDefinition((TypeDefinitionHandle)owner).GetFields()
                    .Any(field => metadata.StringComparer.Equals(metadata.GetFieldDefinition(field).Name, metadata.GetString(reference.Name))))
                notDefined.Add(FullNameOf(metadata, (TypeDefinitionHandle)owner) + "." + metadata.GetString(reference.Name));
        }

        return new(definitions, fields, notDefined, constants, namedParameters, attributes, pe.ReadCodeViewDebugDirectoryData(codeView).Guid, symbolsId);
    }

    /// <summary>The field behind a property goes by the property's name.</summary>
    static string BackedProperty(string field) =>
        field.StartsWith('<') && field.EndsWith(">k__BackingField", StringComparison.Ordinal) ? field[1..^">k__BackingField".Length] : field;

    /// <summary>
    /// Climbs through the enclosing types, because a nested type's row has no namespace of its own:
    /// EManager inside DataManager becomes "Game.Data.Queries.DataManager/EManager".
    /// </summary>
    static string FullNameOf(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        return type.IsNested
            ? FullNameOf(metadata, type.GetDeclaringType()) + "/" + metadata.GetString(type.Name)
            : metadata.GetString(type.Namespace) + "." + metadata.GetString(type.Name);
    }

    /// <summary>The name of a type, or of the generic type that an instance is made of.</summary>
    static string NameOf(MetadataReader metadata, EntityHandle type)
    {
        // A generic attribute's parent is a specification, so its signature is walked as in Read
        // to reach the generic type, whose name has no type arguments.
        if (type.Kind == HandleKind.TypeSpecification)
        {
            var signature = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)type).Signature);
            signature.ReadSignatureHeader();
            signature.ReadByte();
            type = signature.ReadTypeHandle();
        }

        // The name comes without its namespace, so attributes of the same name from different
        // namespaces are counted together.
        return metadata.GetString(type.Kind == HandleKind.TypeDefinition
            ? metadata.GetTypeDefinition((TypeDefinitionHandle)type).Name
            : metadata.GetTypeReference((TypeReferenceHandle)type).Name);
    }
}
