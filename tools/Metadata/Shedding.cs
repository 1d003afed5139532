using Mono.Cecil;

/// <summary>What of an assembly's metadata is dropped, and how.</summary>
public static class Shedding
{
    /// <summary>
    /// The attributes that tell the compiler of other code about this one's nullability and required members, and that
    /// a method or field was made by the compiler. The last stays on types: the runtime's stack traces ask it of a type
    /// to name the method that an iterator or an asynchronous method's state machine stands for. The mark of a regular
    /// expression is read only by the generator that writes its code at build time; left in, it was the one attribute
    /// whose class the scan for the game's marks loaded the library of regular expressions for, at every launch. The
    /// others are read by the compilers of other code and by debuggers; the stack traces of the log ask none of them.
    /// </summary>
    static readonly HashSet<string> ForTheCompiler =
    [
        "System.Runtime.CompilerServices.NullableAttribute",
        "System.Runtime.CompilerServices.NullableContextAttribute",
        "System.Runtime.CompilerServices.NullablePublicOnlyAttribute",
        "System.Runtime.CompilerServices.RequiredMemberAttribute",
        "System.Runtime.CompilerServices.CompilerFeatureRequiredAttribute",
        "System.Text.RegularExpressions.GeneratedRegexAttribute",
        "System.Runtime.CompilerServices.TupleElementNamesAttribute",
        "System.Runtime.CompilerServices.ExtensionAttribute",
        "System.Runtime.CompilerServices.ExtensionMarkerAttribute",
        "System.ParamArrayAttribute",
        "System.Runtime.CompilerServices.ParamCollectionAttribute",
        "System.Runtime.CompilerServices.IsReadOnlyAttribute",
        "System.Runtime.CompilerServices.ScopedRefAttribute",
        "System.Runtime.CompilerServices.RefSafetyRulesAttribute",
        "System.Diagnostics.CodeAnalysis.NotNullWhenAttribute",
        "System.Diagnostics.CodeAnalysis.MaybeNullWhenAttribute",
        "System.Diagnostics.CodeAnalysis.NotNullIfNotNullAttribute",
        "System.Diagnostics.CodeAnalysis.MemberNotNullAttribute",
        "System.Diagnostics.CodeAnalysis.MemberNotNullWhenAttribute",
        "System.Diagnostics.CodeAnalysis.DoesNotReturnAttribute",
        "System.Diagnostics.CodeAnalysis.SetsRequiredMembersAttribute",
        "System.Diagnostics.DebuggerHiddenAttribute",
        "System.Diagnostics.DebuggerStepThroughAttribute",
        "System.Diagnostics.DebuggerBrowsableAttribute",
        "System.Diagnostics.DebuggerNonUserCodeAttribute",
    ];

    /// <summary>
    /// The compiler marks each constructor of a class with required members as obsolete, for compilers that do not know
    /// such members; only that mark goes.
    /// </summary>
    const string ObsoleteForOlderCompilers = "Constructors of types with required members are not supported in this version of your compiler.";

    const string MadeByTheCompiler = "System.Runtime.CompilerServices.CompilerGeneratedAttribute";

    const string BackingField = ">k__BackingField";

    /// <summary>Writes the assembly again in its place, with its symbols, and says how many attributes it kept, and how many
    /// attributes, names and constants it dropped.</summary>
    /// <param name="alsoLookIn">Folders that hold the assemblies that it refers to, beside its own.</param>
    public static (int Kept, int Dropped) Shed(string path, params string[] alsoLookIn) => Shed(path, null, alsoLookIn);

    /// <summary>
    /// The same, with the types that the methods of a launch's list use first (<see cref="HotFirst"/>), when it is given,
    /// and how many types came first.
    /// </summary>
    public static (int Kept, int Dropped) Shed(string path, IReadOnlyList<string>? hotMethods, params string[] alsoLookIn) =>
        Shed(path, hotMethods, out _, alsoLookIn);

    public static (int Kept, int Dropped) Shed(string path, IReadOnlyList<string>? hotMethods, out int first, params string[] alsoLookIn) =>
        Shed(path, hotMethods, null, out first, alsoLookIn);

    /// <summary>
    /// The same, and without the properties and events of all types but those that something reflects on, when the
    /// names of these are given (<see cref="ShedProperties"/>).
    /// </summary>
    public static (int Kept, int Dropped) Shed(string path, IReadOnlyList<string>? hotMethods, IReadOnlySet<string>? reflected, out int first,
        params string[] alsoLookIn)
    {
        first = 0;
        var symbols = File.Exists(Path.ChangeExtension(path, ".pdb"));
        int kept = 0, dropped = 0;
        // Writing the constants of enums that other assemblies declare asks for those assemblies, which lie beside it.
        using var resolver = new DefaultAssemblyResolver();
        resolver.AddSearchDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        foreach (var folder in alsoLookIn)
            resolver.AddSearchDirectory(folder);
        var reading = new ReaderParameters { InMemory = true, ReadSymbols = symbols, AssemblyResolver = resolver };
        using (var module = ModuleDefinition.ReadModule(path, reading))
        {
            foreach (var provider in Bearers(module))
            {
                var attributes = provider.CustomAttributes;
                for (var i = attributes.Count - 1; i >= 0; i--)
                {
                    if (Drops(provider, attributes[i]))
                    {
                        attributes.RemoveAt(i);
                        dropped++;
                    }
                    else
                    {
                        kept++;
                    }
                }
            }

            dropped += ShedNamesAndConstants(module);
            if (reflected is not null)
                dropped += ShedProperties(module, reflected);
            var moved = false;
            if (hotMethods is not null)
                (first, moved) = HotFirst.Apply(module, hotMethods);

            // An assembly that has been through this already is left as it is.
            if (dropped == 0 && !moved)
                return (kept, dropped);

            // Written beside it first, so that a failure leaves the assembly as it was.
            var written = path + ".new";
            // Laid out anew, the assembly takes a version id of its own, since its tokens are no longer those of the
            // assembly that the compiler wrote.
            module.Write(written, new WriterParameters { WriteSymbols = symbols, DeterministicMvid = hotMethods is not null });
            if (hotMethods is not null)
                StringLayout.Apply(written);
            if (symbols)
                File.Move(Path.ChangeExtension(written, ".pdb"), Path.ChangeExtension(path, ".pdb"), overwrite: true);
            File.Move(written, path, overwrite: true);
        }

        return (kept, dropped);
    }

    /// <summary>
    /// Writes a library again in its place without the mark that asks for a method to be compiled at full optimisation
    /// from its first call, and says how many methods bore it. The release runs without tiers, where every method is
    /// compiled so anyway, and the mark does only one thing more: the compiler of the image leaves such a method out, so
    /// that each launch compiled it at its first call (the web server's writer of request headers among them, whose
    /// compilation held some 2 MB for the town's first seconds). A method whose code needs instructions that the image's
    /// baseline lacks is still refused at run time and compiled then, as before.
    /// </summary>
    public static int Unmark(string path)
    {
        var marked = 0;
        using var resolver = new DefaultAssemblyResolver();
        resolver.AddSearchDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        using (var module = ModuleDefinition.ReadModule(path, new ReaderParameters { InMemory = true, AssemblyResolver = resolver }))
        {
            foreach (var method in module.GetTypes().SelectMany(type => type.Methods).Where(method => method.AggressiveOptimization))
            {
                method.AggressiveOptimization = false;
                marked++;
            }

            if (marked == 0)
                return 0;
            var written = path + ".new";
            module.Write(written);
            File.Move(written, path, overwrite: true);
        }

        return marked;
    }

    static bool Drops(ICustomAttributeProvider bearer, CustomAttribute attribute)
    {
        var type = attribute.AttributeType.FullName;
        return ForTheCompiler.Contains(type) || (type == MadeByTheCompiler && bearer is not TypeDefinition)
            || type == "System.ObsoleteAttribute" && attribute.ConstructorArguments is [{ Value: ObsoleteForOlderCompilers }, ..];
    }

    /// <summary>
    /// Drops the names of the parameters of methods other than constructors and the constants of classes other than
    /// enums, and shortens the names of the fields behind properties, and says how many of them went. A parameter
    /// without a name, attribute or default needs no row of its own; the saves match a record's constructor's
    /// parameters to its members by name, and stack traces still give each parameter's type. A constant is written
    /// into the code and the attributes that use it, and the runtime reads only those of enums, for their names.
    /// </summary>
    static int ShedNamesAndConstants(ModuleDefinition module)
    {
        var dropped = 0;
        var renamed = new Dictionary<(TypeDefinition, string), string>();
        foreach (var type in module.GetTypes())
        {
            foreach (var method in type.Methods)
            {
                if (method.IsConstructor)
                    continue;
                foreach (var parameter in method.Parameters)
                {
                    if (parameter.Name.Length > 0 && parameter.Attributes == ParameterAttributes.None && !parameter.HasConstant
                        && !parameter.HasCustomAttributes && !parameter.HasMarshalInfo)
                    {
                        parameter.Name = "";
                        dropped++;
                    }
                }
            }

            if (type.IsEnum)
                continue;
            for (var i = type.Fields.Count - 1; i >= 0; i--)
            {
                var field = type.Fields[i];
                if (field.IsLiteral && field.HasConstant && !field.HasCustomAttributes)
                {
                    type.Fields.RemoveAt(i);
                    dropped++;
                }
            }

            // The field that holds a property's value takes the property's name, which the metadata has already, in place
            // of a longer one of its own; no other field of the class can bear that name.
            foreach (var field in type.Fields)
            {
                if (field.Name.StartsWith('<') && field.Name.EndsWith(BackingField, StringComparison.Ordinal)
                    && field.Name[1..^BackingField.Length] is var property && type.Properties.Any(defined => defined.Name == property)
                    && !type.Fields.Any(other => other.Name == property))
                {
                    renamed[(type, field.Name)] = property;
                    field.Name = property;
                    dropped++;
                }
            }
        }

        // The code of a generic class reaches its own fields through references that name them.
        foreach (var method in module.GetTypes().SelectMany(type => type.Methods).Where(method => method.HasBody))
        {
            foreach (var instruction in method.Body.Instructions)
            {
                if (instruction.Operand is FieldReference { DeclaringType: GenericInstanceType { ElementType: TypeDefinition type } } reference
                    && renamed.TryGetValue((type, reference.Name), out var name))
                    reference.Name = name;
            }
        }

        return dropped;
    }

    /// <summary>
    /// The ways of reflection that find a type's properties or events. A method that calls one of them keeps the
    /// properties and events of the types that it names by their tokens, as the serializers' generated code does when it
    /// asks for a property's marks.
    /// </summary>
    static readonly HashSet<string> FindingMembers =
    [
        "GetProperty", "GetProperties", "GetEvent", "GetEvents", "GetMember", "GetMembers", "GetDefaultMembers",
        "GetRuntimeProperty", "GetRuntimeProperties", "GetRuntimeEvent", "GetRuntimeEvents", "FindMembers",
        "get_DeclaredProperties", "get_DeclaredEvents", "get_DeclaredMembers", "GetDeclaredProperty", "GetDeclaredEvent",
    ];

    /// <summary>
    /// Drops the properties and events of the types that nothing reflects on, with the rows that tie them to their
    /// accessors, and says how many went. Their accessors stay methods, called as before: the runtime reads these rows
    /// only when reflection asks for a type's properties or events. Kept whole are the types named in
    /// <paramref name="reflected"/> (what the trimmer keeps whole for reflection: the saves' kinds, which are written
    /// and read property by property, and the device's facts, listed by name), the classes of attributes (whose named
    /// arguments are set through their properties), the types that bear marks on a property or event (which a
    /// serializer reads), and those that a method naming them by token finds members of.
    /// </summary>
    static int ShedProperties(ModuleDefinition module, IReadOnlySet<string> reflected)
    {
        var kept = new HashSet<TypeDefinition>();
        foreach (var type in module.GetTypes())
        {
            if (reflected.Contains(type.FullName) || IsAttribute(type)
                || type.Properties.Any(property => property.HasCustomAttributes) || type.Events.Any(@event => @event.HasCustomAttributes))
                kept.Add(type);
            foreach (var method in type.Methods.Where(method => method.HasBody))
            {
                var instructions = method.Body.Instructions;
                if (!instructions.Any(instruction => instruction.Operand is MethodReference called && FindingMembers.Contains(called.Name)
                    && called.DeclaringType.Namespace is "System" or "System.Reflection"))
                    continue;
                foreach (var instruction in instructions)
                {
                    if (instruction.Operand is TypeReference named && OwnDefinition(module, named) is { } definition)
                        kept.Add(definition);
                }
            }
        }

        var dropped = 0;
        foreach (var type in module.GetTypes().Where(type => !kept.Contains(type)))
        {
            dropped += type.Properties.Count + type.Events.Count;
            type.Properties.Clear();
            type.Events.Clear();
        }

        return dropped;
    }

    /// <summary>The module's own definition of a type, or of the type that an instance, array or pointer is made of.</summary>
    static TypeDefinition? OwnDefinition(ModuleDefinition module, TypeReference type) => type switch
    {
        TypeDefinition definition when definition.Module == module => definition,
        TypeSpecification { ElementType: var element } => OwnDefinition(module, element),
        _ => null,
    };

    /// <summary>Whether a class derives from <see cref="Attribute"/>; a base that cannot be found counts as one.</summary>
    static bool IsAttribute(TypeDefinition type)
    {
        for (var level = type.BaseType; level is not null;)
        {
            if (level.FullName == "System.Attribute")
                return true;
            if (level.FullName is "System.Object" or "System.ValueType" or "System.Enum" or "System.Delegate" or "System.MulticastDelegate")
                return false;
            TypeDefinition? definition;
            try
            {
                definition = level.Resolve();
            }
            catch (AssemblyResolutionException)
            {
                return true;
            }

            if (definition is null)
                return true;
            level = definition.BaseType;
        }

        return false;
    }

    /// <summary>Everything of the module that may bear attributes.</summary>
    static IEnumerable<ICustomAttributeProvider> Bearers(ModuleDefinition module)
    {
        yield return module.Assembly;
        yield return module;
        foreach (var type in module.GetTypes())
        {
            yield return type;
            foreach (var parameter in type.GenericParameters)
            {
                yield return parameter;
                foreach (var constraint in parameter.Constraints)
                    yield return constraint;
            }

            foreach (var implemented in type.Interfaces)
                yield return implemented;
            foreach (var field in type.Fields)
                yield return field;
            foreach (var property in type.Properties)
                yield return property;
            foreach (var @event in type.Events)
                yield return @event;
            foreach (var method in type.Methods)
            {
                yield return method;
                yield return method.MethodReturnType;
                foreach (var parameter in method.Parameters)
                    yield return parameter;
                foreach (var parameter in method.GenericParameters)
                {
                    yield return parameter;
                    foreach (var constraint in parameter.Constraints)
                        yield return constraint;
                }

            }
        }
    }
}
