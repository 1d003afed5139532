using System.Reflection;

namespace Server.Commands;

/// <summary>Finds the static methods that bear an attribute, so that features register themselves and share no list.</summary>
static class Marked
{
    /// <summary>
    /// The methods that bear a mark of this kind, one of the server's own, with each such mark, in the order of the types'
    /// names and then of the methods in their type. It reads the server's metadata, so only what bears the mark is loaded.
    /// </summary>
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>() where T : Attribute => Found<T>.All;

    static class Found<T> where T : Attribute
    {
        public static readonly (T Mark, MethodInfo Method)[] All =
        [
            .. from method in Marks.Marked.Methods<T>(typeof(Marked).Assembly)
                   .OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
                   .ThenBy(method => method.MetadataToken)
               from mark in method.GetCustomAttributes<T>(inherit: false)
               select (mark, Static(method)),
        ];

        static MethodInfo Static(MethodInfo method) => method.IsStatic
            ? method
            : throw new InvalidOperationException($"{method.DeclaringType!.FullName}.{method.Name} bears a {typeof(T).Name}, but only a static method may.");
    }
}
