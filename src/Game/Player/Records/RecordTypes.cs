using System.Reflection;
using Marks;

namespace Game.User.Records;

/// <summary>The class behind each record key.</summary>
/// <remarks>
/// Plain dictionaries: a frozen one loads a family of some twenty types for each pair of key and value. The keys by class
/// are held as objects, in a table of the kind that the rest of the game keys by type.
/// </remarks>
public static class RecordTypes
{
    static readonly Dictionary<Type, object> KeyByClass = [];

    static readonly Dictionary<string, Type> ClassByKey = ClassesByKey();

    static Dictionary<string, Type> ClassesByKey()
    {
        var classes = new Dictionary<string, Type>();
        foreach (var type in Marked.Types<RecordKeyAttribute>(typeof(RecordTypes).Assembly))
        {
            var key = type.GetCustomAttribute<RecordKeyAttribute>()!.Key;
            KeyByClass.Add(type, key);
            classes.Add(key, type);
        }

        return classes;
    }

    public static string Of<T>() where T : IPlayerData => (string)KeyByClass[typeof(T)];

    public static IPlayerData CreateRecord(string key) => (IPlayerData)Activator.CreateInstance(ClassByKey[key])!;
}
