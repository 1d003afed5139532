using System.Reflection;
using Marks;

namespace Game.User.Records;

/// <summary>The class behind each record key.</summary>
/// <remarks>
/// Plain dictionaries: a frozen one loads a family of some twenty types for each pair of key and value. The classes are
/// known by their marks, and a class by its token in the game's module, so that a class is loaded only when a record of
/// it is made: a login carries only the records that are not empty.
/// </remarks>
public static class RecordTypes
{
    static readonly Module Own = typeof(RecordTypes).Module;

    static readonly Dictionary<int, object> KeyByClass = [];

    static readonly Dictionary<string, object> ClassByKey = ClassesByKey();

    static Dictionary<string, object> ClassesByKey()
    {
        var classes = new Dictionary<string, object>();
        foreach (var marked in Marked.MarkedTypes<RecordKeyAttribute>(typeof(RecordTypes).Assembly))
        {
            var key = ((RecordKeyAttribute)marked.Mark).Key;
            KeyByClass.Add(marked.Token, key);
            classes.Add(key, marked);
        }

        return classes;
    }

    /// <exception cref="KeyNotFoundException">The class bears no record key.</exception>
    public static string Of<T>() where T : IPlayerData =>
        typeof(T).Module == Own
            ? (string)KeyByClass[typeof(T).MetadataToken]
            : throw new KeyNotFoundException($"{typeof(T).Name} bears no record key.");

    public static IPlayerData CreateRecord(string key) =>
        (IPlayerData)Activator.CreateInstance(((MarkedType)ClassByKey[key]).Resolve())!;
}
