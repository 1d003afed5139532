using System.Reflection;
using Marks;

namespace Game.User.Records;

/// <summary>The class behind each record key.</summary>
/// <remarks>Plain dictionaries: a frozen one loads a family of some twenty types for each pair of key and value.</remarks>
public static class RecordTypes
{
    static readonly Dictionary<Type, string> KeyByClass = Marked.Types<RecordKeyAttribute>(typeof(RecordTypes).Assembly)
        .ToDictionary(type => type, type => type.GetCustomAttribute<RecordKeyAttribute>()!.Key);

    static readonly Dictionary<string, Type> ClassByKey = KeyByClass.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string Of<T>() where T : IPlayerData => KeyByClass[typeof(T)];

    public static IPlayerData CreateRecord(string key) => (IPlayerData)Activator.CreateInstance(ClassByKey[key])!;
}
