using Mono.Cecil;

/// <summary>
/// Puts the types that a launch uses first in an assembly's metadata, in the order in which it first uses them, and the
/// rest after them as they were. The writer lays out the rows of types, of their fields, methods and parameters, and most
/// of the names and signatures that these rows point to, in the order of the module's types, and the system maps the
/// 64 kB of a file around each page that the runtime reads: the rows of the few hundred types that a town loads lay among
/// those of the thousands that it never does, and a town held all of the metadata. The members of a type keep their
/// order, which is what reflection gives and what the saves read, and so do the fields of every structure.
/// </summary>
public static class HotFirst
{
    /// <summary>
    /// Orders the module's types by the methods that a launch runs, one a line as the JIT names them
    /// ("Namespace.Type+Nested`1[Arguments]:Name(Parameters)"). Each type that a line names, as the declaring type or
    /// among the arguments and parameters, and each that the method's code names, comes in the order of the first line
    /// that reaches it, after what the runtime loads with it: its base types and interfaces, the structures and enums
    /// that its fields hold, and the types that its marks name. A nested type stays with the type that holds it, among
    /// the others there in the same order. Says how many of the module's types come first, and whether any type moved.
    /// </summary>
    public static (int First, bool Moved) Apply(ModuleDefinition module, IEnumerable<string> hotMethods)
    {
        var byName = new Dictionary<string, TypeDefinition>(StringComparer.Ordinal);
        foreach (var type in module.GetTypes())
            byName[type.FullName.Replace('/', '+')] = type;

        var rank = new Dictionary<TypeDefinition, int>();
        void Use(TypeDefinition type)
        {
            if (rank.ContainsKey(type))
                return;
            // Marked first, so that a cycle through the fields or a generic base ends.
            rank[type] = -1;
            UseAll(type.BaseType);
            foreach (var implemented in type.Interfaces)
                UseAll(implemented.InterfaceType);
            // The runtime lays out a class with the structures and enums that its fields hold.
            foreach (var field in type.Fields)
            {
                if (Own(field.FieldType) is { IsValueType: true } held)
                    Use(held);
            }

            // A mark that names types, as the serializer's marks of a class's derived classes do, loads them as it is read.
            foreach (var attribute in type.CustomAttributes)
            {
                if (attribute.HasConstructorArguments)
                {
                    foreach (var argument in attribute.ConstructorArguments)
                        UseNamed(argument);
                }
            }

            rank[type] = rank.Count;
        }

        void UseNamed(CustomAttributeArgument argument)
        {
            switch (argument.Value)
            {
                case TypeReference named:
                    UseAll(named);
                    break;
                case CustomAttributeArgument[] several:
                    foreach (var one in several)
                        UseNamed(one);
                    break;
                case CustomAttributeArgument boxed:
                    UseNamed(boxed);
                    break;
            }
        }

        // A type and the types that it is made of: an instance's arguments, an array's elements.
        void UseAll(TypeReference? reference)
        {
            switch (reference)
            {
                case GenericInstanceType instance:
                    UseAll(instance.ElementType);
                    foreach (var argument in instance.GenericArguments)
                        UseAll(argument);
                    break;
                case TypeSpecification composed:
                    UseAll(composed.ElementType);
                    break;
                case TypeDefinition own:
                    Use(own);
                    break;
            }
        }

        void UseCalled(MethodReference method)
        {
            UseAll(method.DeclaringType);
            if (method is GenericInstanceMethod instance)
            {
                foreach (var argument in instance.GenericArguments)
                    UseAll(argument);
            }
        }

        foreach (var line in hotMethods)
        {
            foreach (var name in NamesIn(line))
            {
                if (byName.TryGetValue(name, out var type))
                    Use(type);
            }

            // What the method's code names is loaded as it first runs, though the list lacks the methods that were only
            // ever inlined, and the enums and interfaces that it names, whose methods are never compiled.
            foreach (var method in MethodsNamed(line, byName))
            {
                UseAll(method.ReturnType);
                foreach (var parameter in method.Parameters)
                    UseAll(parameter.ParameterType);
                if (!method.HasBody)
                    continue;
                foreach (var local in method.Body.Variables)
                    UseAll(local.VariableType);
                foreach (var instruction in method.Body.Instructions)
                {
                    switch (instruction.Operand)
                    {
                        case MethodReference called:
                            UseCalled(called);
                            break;
                        case FieldReference field:
                            UseAll(field.DeclaringType);
                            UseAll(field.FieldType);
                            break;
                        case TypeReference named:
                            UseAll(named);
                            break;
                    }
                }
            }
        }

        // A type that holds others comes as early as the first of them.
        int Rank(TypeDefinition type)
        {
            var first = rank.TryGetValue(type, out var own) ? own : int.MaxValue;
            foreach (var nested in type.NestedTypes)
                first = Math.Min(first, Rank(nested));
            return first;
        }

        var ranks = new Dictionary<TypeDefinition, int>();
        foreach (var type in module.GetTypes())
            ranks[type] = Rank(type);

        // <Module> stays first.
        var moved = Reorder(module.Types, 1, ranks);
        foreach (var type in module.GetTypes().ToList())
            moved |= Reorder(type.NestedTypes, 0, ranks);
        return (rank.Count, moved);
    }

    /// <summary>The module's own type that a reference names, or of which it names an instance.</summary>
    static TypeDefinition? Own(TypeReference? type) => type switch
    {
        GenericInstanceType instance => instance.ElementType as TypeDefinition,
        _ => type as TypeDefinition,
    };

    /// <summary>Lays out the types of a collection from a place in it by their ranks, those of the same keeping their order.</summary>
    static bool Reorder(Mono.Collections.Generic.Collection<TypeDefinition> types, int from, Dictionary<TypeDefinition, int> ranks)
    {
        if (types.Count - from < 2)
            return false;
        var ordered = types.Skip(from).Select((type, at) => (type, at)).OrderBy(entry => ranks[entry.type]).ThenBy(entry => entry.at)
            .Select(entry => entry.type).ToList();
        if (ordered.SequenceEqual(types.Skip(from)))
            return false;
        while (types.Count > from)
            types.RemoveAt(types.Count - 1);
        foreach (var type in ordered)
            types.Add(type);
        return true;
    }

    /// <summary>
    /// The names of the types in a method's name as the JIT writes it, the declaring type first: "A.B+C`1[D,E[]]:M[F](G,byref)"
    /// names A.B+C`1, D, E, F and G (and M, which no type is named).
    /// </summary>
    public static IEnumerable<string> NamesIn(string line) =>
        line.Trim().Split(['[', ']', ',', ':', '(', ')', ' '], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The module's methods of the name that a line of the list gives, all of its overloads.</summary>
    static IEnumerable<MethodDefinition> MethodsNamed(string line, Dictionary<string, TypeDefinition> byName)
    {
        var text = line.Trim();
        var arguments = text.IndexOf('[');
        var colon = text.IndexOf(':');
        // A method of an instance of a generic type has the type's arguments before the colon.
        if (arguments >= 0 && arguments < colon)
        {
            var depth = 0;
            for (colon = arguments; colon < text.Length; colon++)
            {
                if (text[colon] == '[')
                    depth++;
                else if (text[colon] == ']')
                    depth--;
                else if (text[colon] == ':' && depth == 0)
                    break;
            }
        }

        if (colon <= 0 || colon >= text.Length || !byName.TryGetValue(text[..Math.Min(colon, arguments is > 0 ? arguments : colon)], out var type))
            return [];
        var end = text.IndexOfAny(['[', '('], colon + 1);
        var name = end < 0 ? text[(colon + 1)..] : text[(colon + 1)..end];
        return type.Methods.Where(method => method.Name == name);
    }
}
