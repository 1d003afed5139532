using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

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
        return Bearers<T>(assembly, HandleKind.TypeDefinition).Select(token => module.ResolveType(token));
    }

    /// <summary>The methods that bear a <typeparamref name="T"/>, in the order of their declaration.</summary>
    public static IEnumerable<MethodInfo> Methods<T>(Assembly assembly) where T : Attribute
    {
        var module = assembly.ManifestModule;
        return Bearers<T>(assembly, HandleKind.MethodDefinition).Select(token =>
            module.ResolveMethod(token) as MethodInfo ?? throw new InvalidOperationException(
                $"{module.ResolveMethod(token)} in {assembly.GetName().Name} is a constructor and bears a {typeof(T).Name}."));
    }

    /// <summary>The tokens of what bears such an attribute, of one kind, in ascending order.</summary>
    static SortedSet<int> Bearers<T>(Assembly assembly, HandleKind kind) where T : Attribute
    {
        var reader = Reader(assembly);
        var module = assembly.ManifestModule;
        var wanted = new Dictionary<EntityHandle, bool>();
        var bearers = new SortedSet<int>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != kind)
                continue;
            var type = ClassOf(reader, attribute.Constructor);
            if (!wanted.TryGetValue(type, out var isWanted))
                wanted[type] = isWanted = module.ResolveType(MetadataTokens.GetToken(type)).IsAssignableTo(typeof(T));
            if (isWanted)
                bearers.Add(MetadataTokens.GetToken(attribute.Parent));
        }

        return bearers;
    }

    static EntityHandle ClassOf(MetadataReader reader, EntityHandle constructor) => constructor.Kind switch
    {
        HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
        HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
        _ => throw new BadImageFormatException($"An attribute's constructor is a {constructor.Kind}."),
    };

    static unsafe MetadataReader Reader(Assembly assembly) => assembly.TryGetRawMetadata(out var blob, out var length)
        ? new MetadataReader(blob, length)
        : throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");
}
