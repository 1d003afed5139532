using System.Xml.Linq;
using Mono.Cecil;

/// <summary>
/// What the trimmer must keep of the game's own assemblies though no call reaches it: what their reflection finds. The
/// game and its server find their scenes, templates, tables, controllers, records, commands and endpoints by the marks
/// that they bear, read from the metadata, and make them through reflection; the saves are written and read member by
/// member. Read from the assemblies as their compiler wrote them, before the trimmer, so that the list never falls behind
/// the code.
/// </summary>
public static class Roots
{
    /// <summary>
    /// Writes the trimmer's list of roots: the constructors of each type that bears a mark of the game's own (an attribute
    /// whose class one of these assemblies declares), which its reflection makes; each method that bears one; and each
    /// type that derives from one of <paramref name="written"/>, whole, with the game's own types that its members and
    /// bases hold, the kinds that it names for what derives from it, and so on. Says how many types it keeps whole and
    /// how many methods it names.
    /// </summary>
    /// <param name="written">The full names of the classes whose kinds are written and read member by member.</param>
    public static (int Types, int Methods) Write(string output, IReadOnlyCollection<string> written, IReadOnlyList<string> paths)
    {
        using var resolver = new DefaultAssemblyResolver();
        foreach (var folder in paths.Select(path => Path.GetDirectoryName(Path.GetFullPath(path))!).Distinct())
            resolver.AddSearchDirectory(folder);
        var reading = new ReaderParameters { InMemory = true, AssemblyResolver = resolver };
        var modules = paths.Select(path => ModuleDefinition.ReadModule(path, reading)).ToList();
        try
        {
            var own = modules.Select(module => module.Assembly.Name.Name).ToHashSet();
            var methods = new HashSet<MethodDefinition>();
            var made = new HashSet<TypeDefinition>();
            var whole = new HashSet<TypeDefinition>();
            var pending = new Queue<TypeDefinition>();

            // A written kind's members, and the game's own types that they hold, are written and read member by member.
            void Hold(TypeReference? type)
            {
                switch (type)
                {
                    case null or GenericParameter:
                        return;
                    case TypeSpecification { ElementType: var element } composed:
                        Hold(element);
                        if (composed is GenericInstanceType generic)
                        {
                            foreach (var argument in generic.GenericArguments)
                                Hold(argument);
                        }
                        return;
                }

                if (own.Contains(ScopeOf(type)) && type.Resolve() is { } definition && whole.Add(definition))
                    pending.Enqueue(definition);
            }

            // Of the others reflection needs only their constructors: the rest is kept as any code keeps it.
            foreach (var type in modules.SelectMany(module => module.GetTypes()))
            {
                if (type.CustomAttributes.Any(attribute => IsOwnMark(attribute.AttributeType, own)))
                    made.Add(type);
                if (Derives(type, written, own) && whole.Add(type))
                    pending.Enqueue(type);
                foreach (var method in type.Methods)
                {
                    if (method.CustomAttributes.Any(attribute => IsOwnMark(attribute.AttributeType, own)))
                        methods.Add(method);
                }
            }

            while (pending.TryDequeue(out var type))
            {
                Hold(type.BaseType);
                foreach (var field in type.Fields)
                    Hold(field.FieldType);
                foreach (var property in type.Properties)
                    Hold(property.PropertyType);
                // The kinds that a class names for what derives from it.
                foreach (var attribute in type.CustomAttributes)
                {
                    foreach (var argument in attribute.ConstructorArguments)
                        Hold(argument.Value as TypeReference);
                }
            }

            made.ExceptWith(whole);
            foreach (var type in made)
                methods.UnionWith(type.Methods.Where(method => method.IsConstructor));
            var document = new XElement("linker",
                whole.Concat(methods.Select(method => method.DeclaringType)).Select(type => type.Module.Assembly.Name.Name)
                    .Distinct().Order(StringComparer.Ordinal)
                    .Select(assembly => new XElement("assembly", new XAttribute("fullname", assembly),
                        whole.Where(type => type.Module.Assembly.Name.Name == assembly)
                            .Select(type => type.FullName).Order(StringComparer.Ordinal)
                            .Select(name => new XElement("type", new XAttribute("fullname", name), new XAttribute("preserve", "all"))),
                        methods.Where(method => method.Module.Assembly.Name.Name == assembly && !whole.Contains(method.DeclaringType))
                            .GroupBy(method => method.DeclaringType.FullName).OrderBy(group => group.Key, StringComparer.Ordinal)
                            .Select(group => new XElement("type", new XAttribute("fullname", group.Key),
                                group.Select(method => method.Name).Distinct().Order(StringComparer.Ordinal)
                                    .Select(name => new XElement("method", new XAttribute("name", name))))))));
            var text = document.ToString();
            // Written only when it changes, so that the trimmer's inputs keep their times.
            if (!File.Exists(output) || File.ReadAllText(output) != text)
                File.WriteAllText(output, text);
            return (whole.Count, methods.Count);
        }
        finally
        {
            foreach (var module in modules)
                module.Dispose();
        }
    }

    /// <summary>Whether a class is an attribute that one of the game's own assemblies declares.</summary>
    static bool IsOwnMark(TypeReference attribute, HashSet<string> own)
    {
        for (TypeReference? type = attribute; type is not null;)
        {
            if (!own.Contains(ScopeOf(type)))
                return type.FullName == "System.Attribute" && type != attribute;
            type = type.Resolve()?.BaseType;
        }

        return false;
    }

    /// <summary>Whether a type is, or derives from, one of the named classes of the game's own assemblies.</summary>
    static bool Derives(TypeDefinition type, IReadOnlyCollection<string> bases, HashSet<string> own)
    {
        for (TypeReference? level = type; level is not null && own.Contains(ScopeOf(level));)
        {
            var definition = level.Resolve();
            if (definition is null)
                return false;
            if (bases.Contains(definition.FullName))
                return true;
            level = definition.BaseType;
        }

        return false;
    }

    /// <summary>The name of the assembly that declares a type.</summary>
    static string ScopeOf(TypeReference type) => type.Scope switch
    {
        ModuleDefinition module => module.Assembly.Name.Name,
        AssemblyNameReference assembly => assembly.Name,
        var other => other.Name,
    };
}
