using System.Reflection;

namespace Server.Players;

/// <summary>The listeners of one kind of event, in the order of their types' names.</summary>
static class Listeners<TEvent>
{
    /// <summary>
    /// Only the listeners of this event are resolved: each marked method's parameters are read from its signature, so a
    /// feature that only hears events which a town never raises is not loaded for it.
    /// </summary>
    internal static readonly Action<Player, TEvent>[] All = Find();

    static Action<Player, TEvent>[] Find()
    {
        var methods = OnMethods.Of(typeof(TEvent));
        var listeners = new Action<Player, TEvent>[methods.Count];
        for (var i = 0; i < listeners.Length; i++)
            listeners[i] = methods[i].CreateDelegate<Action<Player, TEvent>>();
        return listeners;
    }

    public static void Tell(Player player, TEvent happened)
    {
        foreach (var listener in All)
            listener(player, happened);
    }
}

/// <summary>The methods that bear an <see cref="OnAttribute"/>, found once for every kind of event.</summary>
static class OnMethods
{
    /// <summary>Unresolved, in the order of their tokens.</summary>
    public static readonly List<Marks.MarkedMethod> All = Marked.Unresolved<OnAttribute>();

    const byte Void = 0x01, Class = 0x12, ValueType = 0x11;

    /// <summary>The listeners of one kind of event, in the order of their types' names and then of their tokens.</summary>
    public static List<MethodInfo> Of(Type happened)
    {
        var methods = new List<MethodInfo>();
        foreach (var marked in All)
        {
            if (Hears(marked, happened))
                methods.Add(marked.Resolve());
        }

        methods.Sort(ByTypeName);
        return methods;
    }

    static int ByTypeName(MethodInfo a, MethodInfo b) =>
        string.CompareOrdinal(a.DeclaringType!.FullName, b.DeclaringType!.FullName) is var byType and not 0
            ? byType
            : a.MetadataToken.CompareTo(b.MetadataToken);

    /// <summary>
    /// Whether the method's second parameter is of this type. A signature that is not the plain
    /// <c>static void (Player, TEvent)</c> over a type of the same module is answered by reflection.
    /// </summary>
    public static bool Hears(Marks.MarkedMethod method, Type happened)
    {
        var signature = method.Signature();
        var at = 0;
        if (happened.Module == method.Module
            && signature.Length > 3 && signature[at++] == 0 && Compressed(signature, ref at) == 2 && signature[at++] == Void
            && signature[at++] == Class)
        {
            Compressed(signature, ref at);
            if (at < signature.Length && signature[at] is Class or ValueType)
            {
                at++;
                var coded = Compressed(signature, ref at);
                // A type defined in this module; its token is its table's number over its row.
                if ((coded & 3) == 0)
                    return (0x02000000 | (coded >> 2)) == happened.MetadataToken;
            }
        }

        return method.Resolve().GetParameters()[1].ParameterType == happened;
    }

    /// <summary>An unsigned number of one, two or four bytes, as signatures store them.</summary>
    static int Compressed(byte[] data, ref int at)
    {
        if (at >= data.Length)
            return -1;
        var first = data[at];
        if ((first & 0x80) == 0)
        {
            at += 1;
            return first;
        }

        if ((first & 0xC0) == 0x80 && at + 1 < data.Length)
        {
            at += 2;
            return ((first & 0x3F) << 8) | data[at - 1];
        }

        if (at + 3 >= data.Length)
            return -1;
        at += 4;
        return ((first & 0x1F) << 24) | (data[at - 3] << 16) | (data[at - 2] << 8) | data[at - 1];
    }
}
