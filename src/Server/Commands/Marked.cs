using System.Reflection;

namespace Server.Commands;

/// <summary>Finds the static methods that bear an attribute, so that features register themselves and share no list.</summary>
static class Marked
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
        from method in type.GetMethods(AnyStatic).OrderBy(method => method.MetadataToken)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);
}
