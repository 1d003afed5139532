namespace Server.Commands;

/// <summary>Finds the static methods that bear an attribute, so that features register themselves and share no list.</summary>
static class Marked
{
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
}
