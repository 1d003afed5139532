using System.Reflection;

namespace Marks;

/// <summary>A type that bears a mark, known by its token until it is resolved.</summary>
public sealed class MarkedType(Attribute mark, Module module, int token)
{
    public Attribute Mark => mark;

    /// <summary>The type's token in its module, which <see cref="MemberInfo.MetadataToken"/> of the resolved type equals.</summary>
    public int Token => token;

    public Module Module => module;

    /// <summary>The type, which this loads.</summary>
    public Type Resolve() => module.ResolveType(token);
}
