using Mono.Cecil;

/// <summary>What of an assembly's attributes is dropped, and how.</summary>
public static class Shedding
{
    /// <summary>
    /// The attributes that tell the compiler of other code about this one's nullability and required members, and that
    /// a method or field was made by the compiler. The last stays on types: the runtime's stack traces ask it of a type
    /// to name the method that an iterator or an asynchronous method's state machine stands for. The mark of a regular
    /// expression is read only by the generator that writes its code at build time; left in, it was the one attribute
    /// whose class the scan for the game's marks loaded the library of regular expressions for, at every launch.
    /// </summary>
    static readonly HashSet<string> ForTheCompiler =
    [
        "System.Runtime.CompilerServices.NullableAttribute",
        "System.Runtime.CompilerServices.NullableContextAttribute",
        "System.Runtime.CompilerServices.NullablePublicOnlyAttribute",
        "System.Runtime.CompilerServices.RequiredMemberAttribute",
        "System.Runtime.CompilerServices.CompilerFeatureRequiredAttribute",
        "System.Text.RegularExpressions.GeneratedRegexAttribute",
    ];

    const string MadeByTheCompiler = "System.Runtime.CompilerServices.CompilerGeneratedAttribute";

    /// <summary>Writes the assembly again in its place, with its symbols, and says how many attributes it kept and dropped.</summary>
    /// <param name="alsoLookIn">Folders that hold the assemblies that it refers to, beside its own.</param>
    public static (int Kept, int Dropped) Shed(string path, params string[] alsoLookIn)
    {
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
                    if (Drops(provider, attributes[i].AttributeType.FullName))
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

            // An assembly that has been through this already is left as it is.
            if (dropped == 0)
                return (kept, dropped);

            // Written beside it first, so that a failure leaves the assembly as it was.
            var written = path + ".new";
            module.Write(written, new WriterParameters { WriteSymbols = symbols });
            if (symbols)
                File.Move(Path.ChangeExtension(written, ".pdb"), Path.ChangeExtension(path, ".pdb"), overwrite: true);
            File.Move(written, path, overwrite: true);
        }

        return (kept, dropped);
    }

    static bool Drops(ICustomAttributeProvider bearer, string attribute) =>
        ForTheCompiler.Contains(attribute) || (attribute == MadeByTheCompiler && bearer is not TypeDefinition);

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
