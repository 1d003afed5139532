using System.Reflection;
using Marks;

namespace Game.User.Records;

/// <summary>The class behind each record key.</summary>
/// <remarks>Plain dictionaries: a frozen one loads a family of some twenty types for each pair of key and value.</remarks>
public static class RecordTypes
{
    static readonly Dictionary<Type, string> KeyByClass = KeysByClass();

    static readonly Dictionary<string, Type> ClassByKey = ClassesByKey();

    static Dictionary<Type, string> KeysByClass()
    {
        var keys = new Dictionary<Type, string>();
        foreach (var type in Marked.Types<RecordKeyAttribute>(typeof(RecordTypes).Assembly))
            keys.Add(type, type.GetCustomAttribute<RecordKeyAttribute>()!.Key);
        return keys;
    }

    static Dictionary<string, Type> ClassesByKey()
    {
        var classes = new Dictionary<string, Type>(KeyByClass.Count);
        foreach (var (type, key) in KeyByClass)
            classes.Add(key, type);
        return classes;
    }

    public static string Of<T>() where T : IPlayerData => KeyByClass[typeof(T)];

    public static IPlayerData CreateRecord(string key) => (IPlayerData)Activator.CreateInstance(ClassByKey[key])!;
}
