using System.Reflection;

namespace Server.Commands;

/// <summary>Finds the static methods that bear an attribute, so that features register themselves and share no list.</summary>
static class Marked
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Own = typeof(Marked).Assembly;

    /// <summary>
    /// Every attribute of the server's own on a static method, with the method, in the order of the types' names and then
    /// of the methods in their type. The assembly is searched once, however many kinds of mark are asked for.
    /// </summary>
    static readonly Lazy<(Attribute Mark, MethodInfo Method)[]> All = new(() =>
    [
        .. from type in Own.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
           from method in type.GetMethods(AnyStatic).OrderBy(method => method.MetadataToken)
           where method.CustomAttributes.Any(data => data.AttributeType.Assembly == Own)
           from mark in method.GetCustomAttributes()
           where mark.GetType().Assembly == Own
           select (mark, method),
    ]);

    /// <summary>The methods that bear a mark of this kind, one of the server's own.</summary>
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>() where T : Attribute =>
        from found in All.Value
        where found.Mark is T
        select ((T)found.Mark, found.Method);
}
