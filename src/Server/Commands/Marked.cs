using System.Reflection;

namespace Server.Commands;

/// <summary>Finds the static methods that bear an attribute, so that features register themselves and share no list.</summary>
static class Marked
{
    /// <summary>
    /// The methods that bear a mark of this kind, one of the server's own, with each such mark, in the order of the types'
    /// names and then of the methods in their type. It reads the server's metadata, so only what bears the mark is loaded.
    /// </summary>
    public static IReadOnlyList<Bearer<T>> With<T>() where T : Attribute => Found<T>.All;

    /// <summary>
    /// The methods that bear a mark of this kind, each with one mark, read from the server's metadata: neither a method
    /// nor its class is loaded until it is resolved. A mark may take no named arguments.
    /// </summary>
    public static List<Marks.MarkedMethod> Unresolved<T>() where T : Attribute
    {
        var found = Marks.Marked.MarkedMethods<T>(typeof(Marked).Assembly);
        foreach (var method in found)
        {
            if (!method.IsStatic)
                throw new InvalidOperationException($"{method.Resolve()} bears a {typeof(T).Name}, but only a static method may.");
        }

        return found;
    }

    /// <summary>A method and one of its marks.</summary>
    internal sealed class Bearer<T>(T mark, MethodInfo method) where T : Attribute
    {
        public T Mark => mark;

        public MethodInfo Method => method;
    }

    static class Found<T> where T : Attribute
    {
        public static readonly Bearer<T>[] All = Find();

        static Bearer<T>[] Find()
        {
            var methods = new List<MethodInfo>(Marks.Marked.Methods<T>(typeof(Marked).Assembly));
            methods.Sort((a, b) => string.CompareOrdinal(a.DeclaringType!.FullName, b.DeclaringType!.FullName) is var byType and not 0
                ? byType
                : a.MetadataToken.CompareTo(b.MetadataToken));
            // Grown by hand, so that no list is made for each kind of mark.
            var found = new Bearer<T>[methods.Count];
            var count = 0;
            foreach (var method in methods)
            {
                if (!method.IsStatic)
                    throw new InvalidOperationException($"{method.DeclaringType!.FullName}.{method.Name} bears a {typeof(T).Name}, but only a static method may.");
                foreach (var mark in Attribute.GetCustomAttributes(method, typeof(T), inherit: false))
                {
                    if (count == found.Length)
                        Array.Resize(ref found, 2 * count + 1);
                    found[count++] = new((T)mark, method);
                }
            }

            Array.Resize(ref found, count);
            return found;
        }
    }
}
