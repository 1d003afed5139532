using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Marks;

namespace Desktop.Tests;

/// <summary>The game's metadata, written with the types that a launch uses first.</summary>
public sealed class HotFirstTests
{
    static readonly System.Reflection.Assembly Client = typeof(Game.Startup.Launcher).Assembly;

    /// <summary>A launch's list in small: a method, an instance of a library's generic class over one of the game's
    /// classes, a method of a nested class, and a class that the game does not have.</summary>
    static readonly string[] Launch =
    [
        "Game.Startup.Launcher:Prepare(System.String)",
        "System.Collections.Generic.List`1[Game.Framework.Configuration.BuildSettings]:Add(Game.Framework.Configuration.BuildSettings)",
        "Game.Startup.Title.BuiltInText+Translations:get_en()",
        "Game.NoSuchThing:Run()",
    ];

    [Fact]
    public void The_types_that_the_launch_names_come_first_in_its_order_and_every_type_and_member_stays()
    {
        var folder = Directory.CreateTempSubdirectory("hot-first-").FullName;
        var path = Path.Combine(folder, Path.GetFileName(Client.Location));
        File.Copy(Client.Location, path);
        File.Copy(Path.ChangeExtension(Client.Location, ".pdb"), Path.ChangeExtension(path, ".pdb"));
        try
        {
            string[] lookIn = [Path.GetDirectoryName(Client.Location)!, RuntimeEnvironment.GetRuntimeDirectory()];
            // Shed first, so that only the order differs.
            Shedding.Shed(path, lookIn);
            var before = Read(path);
            Shedding.Shed(path, Launch, out var first, lookIn);
            var after = Read(path);

            // Each type keeps its members in their order, with their names and their parameters', and nested types stay
            // with the types that hold them; the references to other assemblies name what they named.
            Assert.Equal(before.Types.Order(StringComparer.Ordinal), after.Types.Order(StringComparer.Ordinal));
            Assert.Equal(before.Types.Count, after.Types.Count);
            Assert.Empty(after.NestedOutsideTheirHolder);
            Assert.Equal(before.References, after.References);
            // Its tokens have changed, and so has its version id, which a launch's profile of what the JIT compiled is kept by.
            Assert.NotEqual(before.VersionId, after.VersionId);
            // The names lie in the order of the types that they name, where the writer had sorted them by their ends.
            static double Middle(IEnumerable<int> offsets) => offsets.Average();
            Assert.True(Middle(after.NameOffsets.Take(100)) < Middle(after.NameOffsets.TakeLast(100)) / 2,
                "the names of the first types do not come first");

            var order = after.TopLevel;
            Assert.Equal("<Module>", order[0]);
            int At(string name) => order.IndexOf(name) is var at and >= 0 ? at : throw new Xunit.Sdk.XunitException($"{name} is missing.");
            var named = new[] { "Game.Startup.Launcher", "Game.Framework.Configuration.BuildSettings", "Game.Startup.Title.BuiltInText" }.Select(At).ToList();
            Assert.Equal(named.Order(), named);
            Assert.InRange(first, 3, before.Types.Count / 2);
            Assert.All(named, at => Assert.InRange(at, 1, first));
            // The rest keep the order that they had.
            var rest = order.Skip(first + 1).ToHashSet();
            Assert.Equal(before.TopLevel.Where(rest.Contains), order.Skip(first + 1));

            // Laid out once, it is left as it is.
            var written = File.GetLastWriteTimeUtc(path);
            Shedding.Shed(path, Launch, lookIn);
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The builders' marks are found in the order of the metadata, which the release lays out by what a launch uses, and
    /// a scene, a template or a family is found alike in any order: no two share an address, and no family's prefix
    /// begins another's.
    /// </summary>
    [Fact]
    public void The_builders_are_found_alike_in_any_order_of_the_metadata()
    {
        var marks = Marked.MarkedMethods<BuilderAttribute>(Client).Select(method => (BuilderAttribute)method.Mark).ToList();
        foreach (var kind in marks.GroupBy(mark => mark.GetType()))
        {
            var repeated = kind.GroupBy(mark => mark.Address).Where(same => same.Count() > 1).Select(same => same.Key);
            Assert.Empty(repeated);
        }

        var prefixes = marks.OfType<TemplateFamilyAttribute>().Select(mark => mark.Address).ToList();
        Assert.NotEmpty(prefixes);
        Assert.Empty(from one in prefixes
                     from other in prefixes
                     where one != other && other.StartsWith(one, StringComparison.Ordinal)
                     select (one, other));
    }

    sealed record Assembly(List<string> Types, List<string> TopLevel, List<string> NestedOutsideTheirHolder, List<string> References,
        List<int> NameOffsets, Guid VersionId);

    static Assembly Read(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var metadata = pe.GetMetadataReader();
        var types = new List<string>();
        var topLevel = new List<string>();
        var outside = new List<string>();
        var nameOffsets = new List<int>();
        // The types from a top-level one on that it holds, at any depth.
        var holders = new HashSet<TypeDefinitionHandle>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            types.Add(string.Join(" ", [
                FullNameOf(metadata, handle),
                .. type.GetFields().Select(field => "." + metadata.GetString(metadata.GetFieldDefinition(field).Name)),
                .. type.GetGenericParameters().Select(parameter => "<" + metadata.GetString(metadata.GetGenericParameter(parameter).Name) + ">"),
                .. type.GetMethods().Select(metadata.GetMethodDefinition).Select(method => metadata.GetString(method.Name) + "("
                    + string.Join(",", method.GetParameters().Select(parameter => metadata.GetString(metadata.GetParameter(parameter).Name))) + ")"),
                .. type.GetProperties().Select(property => metadata.GetString(metadata.GetPropertyDefinition(property).Name)),
                .. type.GetEvents().Select(@event => "!" + metadata.GetString(metadata.GetEventDefinition(@event).Name)),
            ]));
            nameOffsets.Add(MetadataTokens.GetHeapOffset(type.Name));
            if (!type.IsNested)
            {
                topLevel.Add(FullNameOf(metadata, handle));
                holders.Clear();
            }
            else if (!holders.Contains(type.GetDeclaringType()))
            {
                outside.Add(FullNameOf(metadata, handle));
            }

            holders.Add(handle);
        }

        List<string> references =
        [
            .. metadata.TypeReferences.Select(metadata.GetTypeReference)
                .Select(reference => metadata.GetString(reference.Namespace) + "." + metadata.GetString(reference.Name)),
            .. metadata.MemberReferences.Select(reference => metadata.GetString(metadata.GetMemberReference(reference).Name)),
            .. metadata.AssemblyReferences.Select(reference => metadata.GetString(metadata.GetAssemblyReference(reference).Name)),
            metadata.GetString(metadata.GetModuleDefinition().Name),
            metadata.GetString(metadata.GetAssemblyDefinition().Name),
        ];
        references.Sort(StringComparer.Ordinal);
        return new(types, topLevel, outside, references, nameOffsets, metadata.GetGuid(metadata.GetModuleDefinition().Mvid));
    }

    static string FullNameOf(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(type.Name);
        return type.IsNested ? FullNameOf(metadata, type.GetDeclaringType()) + "/" + name
            : metadata.GetString(type.Namespace) is { Length: > 0 } space ? space + "." + name : name;
    }
}
